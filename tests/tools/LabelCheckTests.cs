/*
 * Checks that the survey of seen texts reports two labels that stand too close, unless both belong
 * to one button. The nested shot list builds such a pair in a running game, and the survey takes
 * its pictures and returns the texts with their faults.
 */
namespace Brimlet.Tests;

public sealed class LabelCheckTests
{
    [Theory]
    [InlineData(12, false, true)]
    [InlineData(40, false, false)]
    [InlineData(12, true, false)]
    public void TextsSideBySideNeedAClearGapUnlessTheyArePartsOfOneControl(float apart, bool inOneButton, bool isCrowded)
    {
        var faults = SeenText.Survey(new Pair(apart, inOneButton), "en")
            .Where(text => text.Text == "Left words")
            .Select(text => text.Fault)
            .Distinct();

        // The single expected entry also proves that the left text was seen at all, and null
        // stands for no fault.
        Assert.Equal([isCrowded ? "runs into \"Right words\"" : null], faults);
    }

    // Two texts of size 40 that end and begin where their boxes do, so they are as far apart as those.
    private sealed class Pair(float apart, bool inOneButton) : IShotList
    {
        private const float BoxWidth = 400;

        public void Take(Studio studio)
        {
            using var game = studio.Start(Saves.AtLevel(12));
            game.WaitForFirstScreen();
            var pair = Kit.Layer(Side("Left words", Anchor.Right, -1), Side("Right words", Anchor.Left, 1));
            game.OnCanvas(inOneButton ? Kit.Button(pair, Tone.Go, width: 1000, height: 200).Node : pair.Sized(1000, 200));
            game.Step();
            studio.Shoot(game, "pair");
        }

        /// <summary>
        /// With a gap of 12 the boxes' centres lie at -206 and 206. Half a width of 200 leaves
        /// their inner edges at -6 and 6.
        /// </summary>
        private Label Side(string text, Vector2 alignment, int side) =>
            Kit.Text(size: 40, width: BoxWidth).Saying(text).Aligned(alignment).At(side * (BoxWidth + apart) / 2, 0);
    }
}
