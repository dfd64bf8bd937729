/*
 * Animates a tile by two separate means: ChangeScale runs a routine on the level's host and keeps
 * it in _scaleRoutine, while the other methods use tweens bound to the tile's node. Cancelling the
 * node's tweens therefore leaves a scale routine running, and code that ends everything has to
 * stop both, as Retire does.
 */
namespace Brimlet;

public sealed partial class Cell
{
    private const float ScaleOverrun = 0.02f;
    private const float ClearTime = 0.2f;
    private const float FoldTime = 0.5f;
    private const float FaceSwapDelay = 0.1f;

    private Routine? _scaleRoutine;

    public void ChangeScale(float target, float time, Action? onCompleted = null)
    {
        // Two routines would both write the node's scale each frame. The replaced one does not
        // reach its onCompleted.
        _scaleRoutine?.Stop();
        _scaleRoutine = Level.Routines.StartRoutine(ScaleTo(target, time, onCompleted));
    }

    /// <summary>Shrinks and fades where it stands, as one of a triple.</summary>
    public void MoveToAnimationOnMatching(Action? onCompleted, Action? onCompletedAnimation = null)
    {
        Tween.CancelAll(Node, complete: true);
        // Queued after the cancel above, which would otherwise take this tween as well.
        Tween.After(Node, 0, () => AudioManager.Instance.PlayCellMatchSound());
        // Shrinking from the current size keeps the tile's proportions: a scale of 0.9 is 0.45
        // when half is left.
        var size = Node.LocalScale;
        Tween.Value(Node, 1, 0, ClearTime, left =>
            {
                Node.LocalScale = size * left;
                Face.Color = Back.Color = Color.White.WithAlpha(left);
            })
            .Ease(Ease.OutQuad)
            .Then(onCompletedAnimation)
            .Then(onCompleted)
            .Then(() => Active = false);
    }

    public void ScaleHide(Action? onCompleted) => Tween.Scale(Node, new Vector3(0, 1, 1), FoldTime).Then(onCompleted);

    public void ScaleShow(Action? onCompleted) => Tween.Scale(Node, 1, FoldTime).Then(onCompleted);

    /// <summary>
    /// TargetLocalPos is in board units, and tiles carry the board's scale themselves: at scale
    /// 0.8, a rest X of 2 becomes 1.6. MoveToLocalPos takes a position that is already scaled.
    /// </summary>
    public void MoveToMyLocalPos(float time, Action? onCompleted) => Glide(TargetLocalPos * BoardScale, time, Ease.OutBack, onCompleted);

    public void MoveToLocalPos(Vector3 localPos, float time, Action? onCompleted) => Glide(localPos, time, Ease.InBack, onCompleted);

    /// <summary>Shows another picture in a moment, whatever the tile's type.</summary>
    public void ChangeTexture(Sprite texture) => Tween.After(Node, FaceSwapDelay, () => Face.Sprite = texture);

    private void Glide(Vector3 localPosition, float time, Ease ease, Action? onCompleted)
    {
        // A tile accepted for the tray ignores the move, and onCompleted is not called either.
        if (!IsOnBar)
        {
            Tween.MoveLocal(Node, localPosition, time).Ease(ease).Then(onCompleted);
        }
    }

    private IEnumerator<Wait> ScaleTo(float target, float time, Action? onCompleted)
    {
        var from = Node.LocalScale;
        for (var elapsed = Time.Delta; elapsed < time + ScaleOverrun; elapsed += Time.Delta)
        {
            // From time onwards the share is 1, so a time of zero never divides; with a time of
            // 0.15, an elapsed 0.03 gives a fifth of the way.
            Node.LocalScale = Vector3.Lerp(from, new Vector3(target), elapsed < time ? elapsed / time : 1);
            yield return Wait.Frame;
        }

        // A long frame can step over the end.
        Node.Scale = target;
        onCompleted?.Invoke();
    }
}
