/*
 * Lays out the reward dialog and scales its row of items to the card. ShowPanel calls FitRow last,
 * once the items are in the row.
 */
namespace Brimlet;

public sealed partial class UIPopupReward
{
    private const float LargestRowScale = 1.35f;
    private readonly Node _rootItemReward = Kit.Row(0);

    protected override Node Layout() =>
        Kit.Dialog("reward.title", onClose: null,
            Kit.Card(Theme.ContentWidth, 540, Theme.TodayCard).Holding(Kit.Rays(900), _rootItemReward),
            Kit.Button("common.collect", Tone.Go, Hide));

    private void FitRow()
    {
        // Arranged first, so that the width read below counts the items just shown.
        _rootItemReward.Get<Stack>().Arrange();
        _rootItemReward.Scale = MathF.Min(LargestRowScale, Theme.ContentWidth / _rootItemReward.Size.X);
    }
}
