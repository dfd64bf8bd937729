namespace Brimlet;

/// <summary>An animal that stands on its node. The theme keeps one of each kind as a template, and the scenery spawns copies.</summary>
public sealed class PetController(Sprite? head, Sprite? body) : Component
{
    private const float Size = 5;
    private const float AppearDelay = 0.05f;
    private const float GrowTime = 0.15f;
    private const float FlashTime = 0.1f;
    private const float HideTime = 0.5f;

    private readonly TintMaterial _tintMat = TintMaterial.Plain;
    private readonly SpriteView bodySpr = Standing(body);
    private readonly SpriteView headSpr = Standing(head);

    // On a node of its own, so that clips and tweens never pull at the same pose.
    private readonly Animator _animator = new();
    private Pool<PetController>? _pool;

    public int SortingOrder
    {
        get => bodySpr.SortingOrder;
        set => bodySpr.SortingOrder = headSpr.SortingOrder = value;
    }

    /// <summary>How far it is through its clip, from 0 to 1.</summary>
    public float AnimationTime => _animator.NormalizedTime % 1;

    /// <summary>A pooled copy of this template.</summary>
    public PetController Spawn(Node parent)
    {
        _pool ??= new(() => new PetController(head, body) { _pool = _pool });
        var pet = _pool.Spawn(parent);
        pet.InitStatus();
        return pet;
    }

    public void Despawn()
    {
        Tween.CancelAll(Node);
        _pool?.Despawn(this);
    }

    /// <summary>Opaque, in its own colours and at rest, whatever it did last.</summary>
    public void InitStatus()
    {
        SetUpdateMaterialEditor();
        ResetAnimationStage(null);
        _animator.At(0, 0).Turned(0);
    }

    public void ResetAnimationStage(ClipSet? controller) => ContinueAnimationStage(0, controller);

    public void ContinueAnimationStage(float time, ClipSet? controller)
    {
        if (Node.IsActiveInScene)
        {
            _animator.Clips = controller;
            _animator.Rebind();
            _animator.Advance(time);
        }
    }

    /// <summary>It shoots up as a white shape, then takes its colours.</summary>
    public void PlayAppearAniamtion()
    {
        var scale = Node.Scale;
        TestChangeAlpha(1);
        Node.LocalScale = new Vector3(scale, 0, scale);
        Tween.Sequence(Node,
            Tween.After(Node, AppearDelay, () => Flash(1)),
            Tween.Scale(Node, scale, GrowTime),
            Tween.Value(Node, 1, 0, FlashTime, Flash));
    }

    public void Hide(Action? onCompleted = null) => Tween.Value(Node, 1, 0, HideTime, TestChangeAlpha).Then(onCompleted);

    public void TestChangeAlpha(float alpha) => headSpr.Alpha = bodySpr.Alpha = alpha;

    /// <summary>Gives head and body the authored material, in place of whatever an animation left on them.</summary>
    public void SetUpdateMaterialEditor()
    {
        _tintMat.ApplyTo(headSpr);
        _tintMat.ApplyTo(bodySpr);
    }

    protected override Node Layout() => new Node().Add(_animator.Holding(bodySpr, headSpr));

    private static SpriteView Standing(Sprite? sprite) => new(sprite?.WithPivot(Anchor.Bottom)) { Size = new Vector2(Size), Upright = true };

    private void Flash(float amount) => headSpr.Flash = bodySpr.Flash = amount;
}
