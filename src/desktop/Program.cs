using Brimlet;
using Brimlet.Desktop;

#if DEBUG
const bool IsDevelopmentBuild = true;
#else
const bool IsDevelopmentBuild = false;
#endif

NativeHeap.Tune();
try
{
    var folder = UserProfile.DataFolder();
    using var soleCopy = FolderLock.Take(folder);
    var log = new LogFile(folder, TimeProvider.System, echo: IsDevelopmentBuild ? Console.Out : TextWriter.Null);
    AppDomain.CurrentDomain.UnhandledException += (_, crash) => log.Write(new($"{crash.ExceptionObject}", "", LogKind.Exception));

    var options = new WorldOptions
    {
        DataFolder = folder,
        Seed = Random.Shared.Next(),
        IsDevelopmentBuild = IsDevelopmentBuild,
        DeviceLanguage = UserProfile.Language(),
    };
    // The window chooses its painter, unless BRIMLET_PAINTING names one: OpenGl or Processor.
    var painting = Enum.TryParse<Painting>(Environment.GetEnvironmentVariable("BRIMLET_PAINTING"), ignoreCase: true, out var chosen)
        ? chosen
        : Painting.Automatic;

    // With BRIMLET_PAINT_CHECK set, the log says now and then whether the window matches a whole paint of its frame.
    var checksPainting = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("BRIMLET_PAINT_CHECK"));
    using var host = Launcher.Open(options, log.Write, painting: painting, checksPainting: checksPainting);
    host.Run();
    return 0;
}
catch (Exception problem) when (problem is HostException or ContentException)
{
    return Refusal.Tell(problem, Console.Error, Environment.GetEnvironmentVariable, MessageBox.Show);
}
