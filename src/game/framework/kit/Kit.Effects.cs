namespace Brimlet;

public static partial class Kit
{
    private static readonly Color[] _confetti = [Theme.Go, Theme.Stop, Theme.Gold, Theme.Sea, Color.Hex(0xff8fc0), Color.White];

    /// <summary>Slowly turning rays, to put behind a prize.</summary>
    public static UIFlareLightController Flare(float size) =>
        Picture("ui/flare", size).Node.With(new UIFlareLightController()).Get<UIFlareLightController>();

    /// <summary>A flare that fills a card and stays within its edge.</summary>
    public static Node Rays(float size) => Layer(Flare(size)).Stretched(6).With(new Mask());

    /// <summary>Stars that come and go all over an area, from play to stop.</summary>
    public static Particles Twinkles(float width, float height) => new(new ParticleStyle(Sprite.Load("ui/sparkle"))
    {
        Rate = 12,
        Area = new Vector2(width, height),
        Speed = (10, 50),
        Size = (24, 60),
        Spin = 1,
        Colors = [Theme.TodayCard, Color.White],
    });

    /// <summary>A burst of golden sparks on every play.</summary>
    public static Particles Sparks(int count = 28) => new(new ParticleStyle(Sprite.Load("ui/sparkle"))
    {
        Burst = count,
        Speed = (400, 1300),
        Size = (36, 84),
        Drag = 3,
        Gravity = 300,
        Spin = 4,
        Colors = [Theme.Gold, Theme.TodayCard, Color.White],
    });

    /// <summary>One shower of confetti from the top of its parent on every play, and then a drizzle if it has a rate.</summary>
    public static Particles Confetti(float perSecond = 0) => new Particles(new ParticleStyle(Sprite.Load("ui/confetti"))
    {
        Burst = 70,
        Rate = perSecond,
        Area = new Vector2(1400, 500),
        Direction = (230, 310),
        Speed = (150, 700),
        Size = (22, 40),
        Life = (2.2f, 3.4f),
        Gravity = 700,
        Drag = 1.2f,
        Spin = 7,
        Colors = _confetti,
    }).At(Anchor.Top, 0, 250);
}
