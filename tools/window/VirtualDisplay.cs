using System.Diagnostics;

namespace Brimlet.Tools;

/// <summary>Gives a verb that opens a window a display on a machine that has none.</summary>
public static class VirtualDisplay
{
    public static bool IsNeeded => OperatingSystem.IsLinux() && IsUnset("DISPLAY") && IsUnset("WAYLAND_DISPLAY");

    /// <summary>Runs the same command line again under Xvfb, and says whether it succeeded.</summary>
    public static bool RunThisCommand()
    {
        string[] command = ["dotnet", .. Environment.GetCommandLineArgs()];
        using var child = Process.Start("xvfb-run", ["-a", "-s", "-screen 0 1280x1080x24 -noreset", .. command]);
        child.WaitForExit();
        return child.ExitCode == 0;
    }

    private static bool IsUnset(string variable) => string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));
}
