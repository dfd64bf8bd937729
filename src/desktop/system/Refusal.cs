namespace Brimlet.Desktop;

/// <summary>Tells the player why the game will not start, and gives the exit code that says so.</summary>
internal static class Refusal
{
    public const int ExitCode = 1;

    /// <summary>
    /// The line always goes to the terminal. A player who started the game from a menu has none, so a refusal that they
    /// must see comes up in a box as well, wherever there is a display to put one on.
    /// </summary>
    public static int Tell(Exception problem, TextWriter terminal, Func<string, string?> environment, Action<string> showBox)
    {
        var line = $"Brimlet: {problem.Message}";
        terminal.WriteLine(line);
        terminal.Flush();
        if (problem is HostException { ShowsInBox: true } && HasDisplay(environment))
        {
            showBox(line);
        }

        return ExitCode;
    }

    private static bool HasDisplay(Func<string, string?> environment) =>
        !OperatingSystem.IsLinux() || !string.IsNullOrEmpty(environment("DISPLAY")) || !string.IsNullOrEmpty(environment("WAYLAND_DISPLAY"));
}
