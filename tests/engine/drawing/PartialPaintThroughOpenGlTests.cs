namespace Brimlet.Tests;

/// <summary>The partial paint fixtures, painted through OpenGL, where what an area cuts cleanly is not what it is on the processor.</summary>
[Trait("Painter", "OpenGL")]
[Collection(nameof(PartialPaintThroughOpenGlTests))]
public sealed class PartialPaintThroughOpenGlTests
{
    [TheoryWithOpenGl]
    [MemberData(nameof(PartialPaintTests.Fixtures), MemberType = typeof(PartialPaintTests))]
    public void A_change_is_painted_where_it_shows(string what, DrawCommand[] before, DrawCommand[] after)
    {
        using var gl = GlContext.Open();
        using var painters = gl.NewPair();
        var (viewport, list) = (Viewport.Exactly(120, 160), new DrawList());
        foreach (var (frame, commands) in new[] { before, after, after, after }.Index())
        {
            list.Clear();
            Array.ForEach(commands, command => list.Add(command));
            var difference = painters.Paint(viewport, list);
            Assert.True(difference is null, $"{what}, frame {frame}: {difference?.Pixels} pixels differ, by up to {difference?.MostLevels} levels, the first at {difference?.First}");
        }
    }

    /// <summary>A display's context is opened by one test at a time, as opening two at once fails.</summary>
    [CollectionDefinition(nameof(PartialPaintThroughOpenGlTests), DisableParallelization = true)]
    public sealed class OneAtATime;
}
