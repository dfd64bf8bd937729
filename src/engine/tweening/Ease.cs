namespace Brimlet.Engine;

/// <summary>The named curves. Each family comes as in, out and in-out, in that order; <see cref="Easing"/> relies on it.</summary>
public enum Ease
{
    Linear,

    /// <summary>Swings to 1, through to -1 and comes back to 0.</summary>
    Shake,

    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InSine, OutSine, InOutSine,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InBack, OutBack, InOutBack,
    InElastic, OutElastic, InOutElastic,
    InBounce, OutBounce, InOutBounce,
}
