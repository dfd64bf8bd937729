/*
 * Creates the boatman, ribbon, flare and particles of the victory pose and places them, with all
 * but the particles hidden until an animation activates them.
 */
namespace Brimlet;

public sealed partial class UIVictoryNoah
{
    /// <summary>
    /// Built small to be scaled up: 860 / 50 is 17.2 units, which FullScale brings back to 860.
    /// </summary>
    private readonly BoatmanPuppet _puppet = new(size: 860 / FullScale);
    private readonly UIFlareLightController _flareLight = Kit.Flare(1300);
    private readonly Particles _fireWorkPS = Kit.Sparks(60);
    private readonly Particles _rainPS = Kit.Confetti(perSecond: 18);
    private readonly Node _spriteRibbonRenderers =
        new Node("Ribbon").Add(Kit.Ribbon(Kit.Title(size: 88).WithTerm("txtWin")).Scaled(1 / RibbonScale));

    protected override Node Layout()
    {
        _flareLight.Node.Get<Visual>().Alpha = 0;
        return Kit.Layer(
            _flareLight.At(0, 40).Hidden(),
            Boatman.At(0, -530).Hidden(),
            _spriteRibbonRenderers.At(0, 800).Hidden(),
            _fireWorkPS.At(0, 200),
            _rainPS);
    }
}
