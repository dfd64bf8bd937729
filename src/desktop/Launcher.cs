using System.Reflection;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Brimlet.Desktop;

/// <summary>Takes the game from nothing to its first frame, with a picture up as early as possible.</summary>
internal static class Launcher
{
    public const string FirstPicture = "The first picture is up.";
    public const string FirstFrame = "The game's first frame is up.";

    public static WindowHost Open(
        WorldOptions options, Action<LogEntry> log, (int Width, int Height)? size = null, Painting painting = Painting.Automatic,
        bool checksPainting = false)
    {
        var host = new WindowHost(options, log, size, painting: painting, checksPainting: checksPainting, onWindowOpen: window =>
        {
            ShowSplash(window);
            Log.Info(FirstPicture);
            WarmUp();
        });
        try
        {
            Painter.Rehearse(host.Window.BeginFrame(), host.World.Viewport);
            BrimletGame.Start(host.World);
            host.RunFrame(0);
            Log.Info(FirstFrame);
            return host;
        }
        catch
        {
            host.Dispose();
            throw;
        }
    }

    // The loading screen's backdrop as a JPEG, drawn without the engine, all of which has yet to be compiled.
    private static void ShowSplash(Window window)
    {
        const string File = "art/backdrops/splash.jpg";
        using var picture = SKImage.FromEncodedData(ContentFolder.Current.ReadBytes(File))
            ?? throw new ContentException(File, 0, "not a JPEG image");
        var (canvas, size) = (window.BeginFrame(), window.PixelSize);
        var cover = MathF.Max((float)size.Width / picture.Width, (float)size.Height / picture.Height);
        var (width, height) = (picture.Width * cover, picture.Height * cover);
        canvas.DrawImage(picture, SKRect.Create((size.Width - width) / 2, (size.Height - height) / 2, width, height), new SKSamplingOptions(SKFilterMode.Linear));
        window.Present();
    }

    // Work that the first frames and first showings would otherwise wait for. A bad file fails again where it is needed.
    private static void WarmUp()
    {
        _ = Task.Run(ReadArt);
        _ = Task.Run(SOListStage.Load);
        _ = Task.Run(() => Locales.Available.Select(locale => (locale.Culture.DateTimeFormat.MonthNames, locale.Culture.TextInfo.ToUpper('a'))).ToList());
        _ = Task.Run(() => RecordJson.Prepare(BaseUserStorage.RecordTypes));
        _ = Task.Run(CalendarRehearsal.Run);
        _ = Task.Run(() => Array.ForEach([typeof(World).Assembly, typeof(BrimletGame).Assembly], Compile));
    }

    private static async Task ReadArt()
    {
        await Sprite.Preload(Sprite.AllPaths().Prepend("backdrops/loading"));

        // Parsing leaves many times the game's own size in garbage. Better now, behind the loading screen, than during play.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    private static void Compile(Assembly assembly)
    {
        const BindingFlags Own =
            BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        var methods = assembly.GetTypes().Where(type => !type.IsSubclassOf(typeof(Delegate))).SelectMany(type => type.GetMethods(Own));
        foreach (var method in methods.Where(method => method is { IsAbstract: false, ContainsGenericParameters: false }))
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    }
}
