/*
 * Checks the parts of the desktop host that work without opening a window: the folder lock, the
 * choice of painting on the processor, the message for a failed start, the log file and the frame
 * pacer. Each test gets its own temporary folder, which Dispose deletes. Time, terminal,
 * environment and message box are passed in as arguments, so a test can steer them and read what
 * came out.
 */
using Brimlet.Desktop;

namespace Brimlet.Tests;

public sealed class HostTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so no lock or log from one test reaches another.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("brimlet-host-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void AFolderIsHeldByOneCopyAtATime()
    {
        using (FolderLock.Take(_folder))
        {
            Assert.Contains("already running", Assert.Throws<HostException>(() => FolderLock.Take(_folder)).Message);
        }

        // Succeeds only because leaving the using block above released the lock.
        using var next = FolderLock.Take(_folder);
        Assert.NotNull(next);
    }

    /// <summary>
    /// Both conditions are needed: llvmpipe at 540 by 960 (518,400 pixels) stays with OpenGL, and
    /// so does another renderer at 1080 by 1920 (2,073,600 pixels).
    /// </summary>
    [Theory]
    [InlineData("llvmpipe (LLVM 15.0.7, 256 bits)", 1080, 1920, true)]
    [InlineData("llvmpipe (LLVM 15.0.7, 256 bits)", 1440, 2400, true)]
    [InlineData("llvmpipe (LLVM 15.0.7, 256 bits)", 540, 960, false)]
    [InlineData("Example Graphics 3000", 1080, 1920, false)]
    [InlineData("", 1080, 1920, false)]
    public void OnlyALargeWindowUnderSoftwareOpenGlIsPaintedOnTheProcessor(string renderer, int width, int height, bool onProcessor) =>
        Assert.Equal(onProcessor, Window.DrawsBetterOnProcessor(renderer, new SkiaSharp.SKSizeI(width, height)));

    [Theory]
    [InlineData(true, ":1", null, true)]
    [InlineData(true, null, "wayland-0", true)]
    [InlineData(true, "", null, false)]
    [InlineData(false, ":1", null, false)]
    public void ASecondStartSaysSoInABoxWhereThereIsADisplay(bool isSecondStart, string? x11, string? wayland, bool isBoxed)
    {
        var (terminal, boxes) = (new StringWriter(), new List<string>());
        var environment = new Dictionary<string, string?> { ["DISPLAY"] = x11, ["WAYLAND_DISPLAY"] = wayland };
        // Held in every case, but only a second Take turns it into the "already running" problem.
        // The other problem must not raise a box even though DISPLAY is set.
        using var first = FolderLock.Take(_folder);
        var problem = isSecondStart ? Assert.Throws<HostException>(() => FolderLock.Take(_folder)) : new HostException("no window would open.");

        Assert.Equal(1, Refusal.Tell(problem, terminal, name => environment.GetValueOrDefault(name), boxes.Add));
        Assert.Equal($"Brimlet: {problem.Message}", terminal.ToString().TrimEnd());
        // The box carries the same line as the terminal, and appears once.
        Assert.Equal(isBoxed ? [terminal.ToString().TrimEnd()] : [], boxes);
    }

    [Fact]
    public void AFolderThatCannotBeWrittenStopsNeitherTheLockNorTheLog()
    {
        // This folder is never created, so the lock has nowhere to go and Take answers null
        // instead of throwing. The log must still reach the terminal.
        var missing = Path.Combine(_folder, "missing");
        var terminal = new StringWriter();

        Assert.Null(FolderLock.Take(missing));
        new LogFile(missing, TimeProvider.System, terminal).Write(new LogEntry("still here", "", LogKind.Error));
        Assert.Contains("Error: still here", terminal.ToString());
    }

    [Fact]
    public void TheLogStaysBoundedAndKeepsItsLatestLines()
    {
        var log = new LogFile(_folder, TimeProvider.System, TextWriter.Null);
        // One entry of twice the limit comes first, to show that even a single oversized message
        // cannot push a file past MostBytes.
        log.Write(new LogEntry(new string('x', 2 * LogFile.MostBytes), "", LogKind.Log));
        for (var i = 1; i <= 400; i++)
        {
            log.Write(new LogEntry($"line {i}", new string('x', 5000), LogKind.Log));
            // Checked after every write, so a file that is too large or empty for only a moment
            // between two entries is caught as well.
            Assert.All(new DirectoryInfo(_folder).GetFiles(), file => Assert.InRange(file.Length, 1, LogFile.MostBytes));
        }

        Assert.Equal(2, Directory.GetFiles(_folder).Length);
        Assert.Contains("line 400", File.ReadAllText(Path.Combine(_folder, "brimlet.log")));
    }

    [Fact]
    public void FramesKeepTheirRateThroughOversleepingStallsAndPauses()
    {
        var clock = new HandClock();
        // The fake sleep advances the clock by 2 milliseconds more than it was asked for, as a
        // real sleep may.
        var pacer = new FramePacer(clock, time => clock.Elapsed += time + TimeSpan.FromMilliseconds(2));

        // Fifty frames at 50 a second must take 1 second. If each oversleep added up, they would
        // take 50 times 0.022, or 1.1 seconds.
        Assert.Equal(1, Enumerable.Range(0, 50).Sum(_ => pacer.AwaitFrame(50)), 0.003);

        // A stall is reported in full by one frame, and the next is back to 0.02: the pacer does
        // not rush through frames to catch up.
        clock.Elapsed += TimeSpan.FromSeconds(1);
        Assert.Equal(1, pacer.AwaitFrame(50), 0.003);
        Assert.Equal(0.02, pacer.AwaitFrame(50), 0.003);

        clock.Elapsed += TimeSpan.FromHours(1);
        // Without the restart, the hour would count as one long frame like the stall above.
        pacer.Restart();
        Assert.Equal(0.02, pacer.AwaitFrame(50), 0.003);
    }

    private sealed class HandClock : TimeProvider
    {
        public TimeSpan Elapsed { get; set; }

        /// <summary>
        /// One timestamp unit is one tick, so GetTimestamp can return Elapsed.Ticks unconverted.
        /// </summary>
        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => Elapsed.Ticks;
    }
}
