/*
 * Plays the boatman's clips: idle from the start, and on SetHappy the happy clip, which leads back
 * to idle by itself.
 */
namespace Brimlet;

/// <summary>The boatman on board.</summary>
public sealed class NoahShaderController(float size) : Component
{
    private readonly Animator _animator = new BoatmanPuppet(size, SceneryOrder.Boatman).Animator;

    public void SetHappy() => _animator.SetTrigger(BoatmanPuppet.Happy);

    protected override Node Layout() => new Node().Add(_animator);

    protected override void OnStart() => _animator.SetTrigger(BoatmanPuppet.Idle);
}
