/*
 * Runs a bar with a star at each end: StartFirstStage empties it and greys the right star, and
 * GoNextStage fills it to 0.95 in half a second, then whitens that star.
 */
namespace Brimlet;

/// <summary>Shows which half is being played of a level with two boards.</summary>
public sealed class UIStageSlider : Component
{
    private const float SecondStep = 0.95f;
    private const float StepSeconds = 0.5f;

    private static readonly Color _unreached = new(0.5f, 0.5f, 0.5f);

    private readonly Slider mySlider = Kit.Bar(130, 34);
    private readonly Picture subStage1Star = Kit.Picture("ui/star", 60);
    private readonly Picture subStage2Star = Kit.Picture("ui/star", 60);

    public void StartFirstStage()
    {
        // A fill still running would overwrite the zero and whiten the star afterwards.
        Tween.CancelAll(Node);
        mySlider.Value = 0;
        subStage2Star.Color = _unreached;
    }

    public void GoNextStage() =>
        Tween.Value(Node, 0, SecondStep, StepSeconds, value => mySlider.Value = value).Then(() => subStage2Star.Color = Color.White);

    protected override Node Layout() => mySlider.Holding(subStage1Star.At(Anchor.Left, 0, 0), subStage2Star.At(Anchor.Right, 0, 0));
}
