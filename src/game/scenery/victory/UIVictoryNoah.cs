/*
 * Animates the ribbon and the boatman in and out, with each tween tied to the node it changes. A
 * showing scales both up while the boatman's paint goes from tinted to plain, then sets off the
 * particles and the flare; a hiding fades both and stops the confetti. The particles play once and
 * then stay locked until ResetTrigger, so a caller resets before each new showing.
 */
namespace Brimlet;

/// <summary>The boatman's part of the victory pose: he grows out of a white shape under a ribbon, with fireworks and confetti.</summary>
public sealed partial class UIVictoryNoah : Component
{
    private const float ShowTime = 1;
    private const float HideTime = 0.5f;
    private const float FlareTime = 0.5f;
    private const float RibbonScale = 75;
    private const float StartScale = 10;
    private const float FullScale = 50;

    private readonly TintMaterial _tintMat = TintMaterial.Plain;
    private bool _isTrigger;

    private IReadOnlyList<SpriteView> _spriteRenderers => _puppet.Parts;

    private Node Boatman => _puppet.Animator;

    public void ShowVictoryPose(Action? onCompleted = null)
    {
        RibbonShowUp(ShowTime);
        NoahShowUp(ShowTime, onCompleted);
    }

    public void HideVictoryPose(Action? onCompleted = null)
    {
        RibbonHide(HideTime);
        NoahHide(HideTime, onCompleted);
        HideRainCoffeti();
    }

    public void RibbonShowUp(float time, Action? onCompleted = null)
    {
        TakeOver(_spriteRibbonRenderers).Scale = 0;
        ResetAlpha();
        Tween.Scale(_spriteRibbonRenderers, RibbonScale, time).Ease(Ease.OutBack).Then(onCompleted);
    }

    public void NoahShowUp(float time, Action? onCompleted = null)
    {
        TakeOver(Boatman).Scale = StartScale;
        // Paints the first state at once, so that the boatman isn't seen in the paint of his last
        // animation before the tween takes its first step.
        Reveal(0);
        Tween.Scale(Boatman, FullScale, time).Ease(Ease.OutBack);
        // The delayed call is tied to the boatman, so hiding him early cancels the fireworks
        // together with his tweens.
        Tween.After(Boatman, time, PlayParticleAnimation);
        Tween.Value(Boatman, 0, 1, time, Reveal).Ease(Ease.OutBack).Then(ShowFlare).Then(onCompleted);
    }

    public void RibbonHide(float time, Action? onCompleted = null)
    {
        ResetAlpha();
        // TakeOver runs while the arguments are evaluated, so the growth is cancelled before the
        // fade begins.
        Tween.Fade(TakeOver(_spriteRibbonRenderers).Grouped(), 0, time).Ease(Ease.InQuad).Then(onCompleted);
    }

    public void NoahHide(float time, Action? onCompleted = null)
    {
        _flareLight.HideSprite(time);
        // Tint stays 0 while alpha falls, so he fades in his own colours and doesn't turn back
        // into a plain shape.
        Tween.Value(TakeOver(Boatman), 1, 0, time, alpha => Paint(new(alpha, Tint: 0))).Ease(Ease.InQuad).Then(onCompleted);
    }

    /// <summary>Lets the next showing have its fireworks.</summary>
    public void ResetTrigger() => _isTrigger = false;

    /// <summary>
    /// RibbonHide leaves the group at alpha 0; without this the ribbon would grow in unseen.
    /// </summary>
    public void ResetAlpha() => _spriteRibbonRenderers.Grouped().Alpha = 1;

    public void PlayParticleAnimation()
    {
        if (!_isTrigger)
        {
            _isTrigger = true;
            PlayParticleTest();
        }
    }

    public void PlayParticleTest()
    {
        _fireWorkPS.Play();
        _rainPS.Play();
    }

    public void HideRainCoffeti() => _rainPS.Stop();

    public void SetHappy() => _puppet.Animator.SetTrigger(BoatmanPuppet.Happy);

    /// <summary>Gives the boatman the authored material, in place of whatever an animation left on him.</summary>
    public void SetUpdateMaterialEditor() => Paint(_tintMat);

    /// <summary>Activates a node for a new animation, which takes the place of any that is running.</summary>
    private static Node TakeOver(Node node)
    {
        Tween.CancelAll(node);
        node.Active = true;
        return node;
    }

    private void ShowFlare() => _flareLight.ShowSprite(FlareTime);

    /// <summary>
    /// Alpha rises as tint falls: 0 is transparent and fully tinted, 0.25 gives alpha 0.25 with
    /// tint 0.75, and 1 is opaque with no tint.
    /// </summary>
    private void Reveal(float amount) => Paint(new(amount, Tint: 1 - amount));

    private void Paint(TintMaterial material)
    {
        for (var i = 0; i < _spriteRenderers.Count; i++)
        {
            material.ApplyTo(_spriteRenderers[i]);
        }
    }
}
