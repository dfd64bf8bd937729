using Brimlet.Desktop;

namespace Brimlet.Tools;

/// <summary>A real window for a tool. Its data folder is thrown away afterwards, so the player's saves are never touched.</summary>
public sealed class ToolWindow : IDisposable
{
    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("brimlet-window-");

    public ToolWindow((int Width, int Height)? size = null) =>
        Host = new WindowHost(new WorldOptions { DataFolder = _data.FullName }, Report, size);

    public WindowHost Host { get; }

    /// <summary>How many the run has logged. Each is also printed.</summary>
    public int Exceptions { get; private set; }

    /// <summary>Replaces what the window shows with a scene of these nodes.</summary>
    public void Show(Func<IEnumerable<Node>> scene)
    {
        Host.World.Scenes.Register(nameof(ToolWindow), scene);
        Host.World.Scenes.Load(nameof(ToolWindow));
    }

    /// <summary>Hands the window to the user. False if the run logged an exception.</summary>
    public bool RunUntilClosed()
    {
        Host.Run();
        Console.WriteLine($"closed, with {Exceptions} exceptions logged");
        return Exceptions == 0;
    }

    public void Dispose()
    {
        Host.Dispose();
        _data.Delete(recursive: true);
    }

    private void Report(LogEntry entry)
    {
        if (entry.Kind == LogKind.Exception)
        {
            Exceptions++;
            Console.Error.WriteLine($"{entry.Message}\n{entry.StackTrace}");
        }
    }
}
