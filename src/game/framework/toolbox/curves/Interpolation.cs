/*
 * Gathers the ready-made curves as shared instances and sets the contract that tweens use to shape
 * progress. A tween hands its progress to Apply through a blend method and scales the distance to
 * the target by the result. CircleIn_Interpolation and Smoother_Interpolation read the shared
 * circle and smooth fields inside Apply, not while being constructed, so the order of the fields
 * does not matter to them.
 */
namespace TweeningExtension;

/// <summary>An easing curve: it maps progress from 0 to 1 to a fraction of the way, which may leave that range in between.</summary>
public abstract class Interpolation
{
    public static readonly Interpolation linear = new Linear_Interpolation();
    public static readonly Interpolation smooth = new Smooth_Interpolation();
    public static readonly Interpolation smoother = new Smoother_Interpolation();
    public static readonly Interpolation fade = new Fade_Interpolation();
    public static readonly Interpolation circle = new Circle_Interpolation();
    public static readonly Interpolation circleIn = new CircleIn_Interpolation();
    public static readonly Interpolation circleOut = new CircleOut_Interpolation();
    public static readonly Interpolation elastic = new Elastic_Interpolation(2, 10, 7, 1);
    public static readonly Interpolation elasticIn = new ElasticIn_Interpolation(2, 10, 6, 1);
    public static readonly Interpolation elasticOut = new ElasticOut_Interpolation(2, 10, 7, 1);
    public static readonly Interpolation swing = new Swing_Interpolation(1.5f);
    public static readonly Interpolation swingIn = new SwingIn_Interpolation(2);
    public static readonly Interpolation swingOut = new SwingOut_Interpolation(2);
    public static readonly Interpolation bounce = new Bounce(4);
    public static readonly Interpolation bounceIn = new BounceIn(4);
    public static readonly Interpolation bounceOut = new BounceOut(4);

    /// <summary>
    /// The result may overshoot: swingIn at 0.5 gives 0.25 * (1.5 - 2) = -0.125, a step backwards.
    /// </summary>
    public abstract float Apply(float a);
}
