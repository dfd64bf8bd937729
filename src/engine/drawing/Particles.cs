/*
 * Simulates short-lived pictures in the node's own space and lists them for drawing. Play emits
 * the burst and starts the steady flow; OnFrame then emits what the rate owes, moves and ages each
 * particle and drops the expired ones. Draw only reads the list, so all motion happens in OnFrame.
 * The generator is seeded from the burst size, so equal styles played alike scatter alike.
 */
using System.Runtime.InteropServices;

namespace Brimlet.Engine;

/// <summary>
/// Sparks, splashes and confetti, on a canvas or in the world. They move in game time and fade at the end of their lives.
/// </summary>
public sealed class Particles(ParticleStyle style) : WorldVisual
{
    private const float FadingShare = 0.3f;
    /// <summary>
    /// Room for one burst and a full life of steady flow: a burst of 10 at 20 a second, living up
    /// to 1 second, reserves 31. Playing again sooner just lets the list grow.
    /// </summary>
    private readonly List<Particle> _particles = new(style.Burst + (int)(style.Rate * style.Life.Max) + 1);

    // Its own generator, so that decoration never changes what the game deals.
    private readonly Random _random = new(style.Burst);
    private float _owed;

    public bool IsEmitting { get; private set; }

    public int Count => _particles.Count;

    public void Play()
    {
        IsEmitting = style.Rate > 0;
        for (var i = 0; i < style.Burst; i++)
        {
            Emit();
        }
    }

    /// <summary>Emits no more. Those in the air live on.</summary>
    public void Stop() => IsEmitting = false;

    protected internal override void OnFrame()
    {
        var delta = Time.Delta;
        // The fraction left over waits for the next frame. At 50 a second and 60 frames a second
        // each frame adds about 0.83: the first emits none, the second reaches 1.67, emits one and
        // keeps 0.67.
        for (_owed += IsEmitting ? style.Rate * delta : 0; _owed >= 1; _owed--)
        {
            Emit();
        }

        // Particles are structs, so they are changed by reference in the list's own storage;
        // nothing may be added or removed during this loop.
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Age += delta;
            // Exponential decay makes drag independent of the frame rate: a drag of 1 leaves about
            // 37% of the speed after a second, however many steps that took.
            particle.Velocity = (particle.Velocity - new Vector2(0, style.Gravity * delta)) * MathF.Exp(-style.Drag * delta);
            particle.Position += particle.Velocity * delta;
        }

        _particles.RemoveAll(particle => particle.Age >= particle.Life);
    }

    protected internal override void Draw(DrawList list, in Matrix3x2 transform, in Rect rect, Color tint)
    {
        foreach (var particle in _particles)
        {
            // Opaque until the last 0.3 of its life: with a life of 1, at age 0.85 the remaining
            // 0.15 gives an alpha of 0.5.
            var alpha = MathF.Min(1, (1 - (particle.Age / particle.Life)) / FadingShare);
            // Size sets the width and the height keeps the picture's proportions. Adding 1 to the
            // age gives each particle a tilt of its own from birth.
            list.Add(new DrawCommand
            {
                Kind = DrawKind.Picture,
                Transform = Matrix3x2.CreateRotation(particle.Spin * (particle.Age + 1))
                    * Matrix3x2.CreateTranslation(particle.Position) * transform,
                Rect = Rect.Around(default, style.Sprite.Size * (particle.Size / style.Sprite.Size.X)),
                Sprite = style.Sprite,
                Color = particle.Color.WithAlpha(alpha) * Color * tint,
            });
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop();
        _particles.Clear();
    }

    private void Emit()
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Within(style.Direction)));
        // The area is centred on the node: a width of 10 places particles from -5 to 5.
        _particles.Add(new Particle
        {
            Position = style.Area * new Vector2(Within((-0.5f, 0.5f)), Within((-0.5f, 0.5f))),
            Velocity = new Vector2(cos, sin) * Within(style.Speed),
            Size = Within(style.Size),
            Life = Within(style.Life),
            Spin = Within((-style.Spin, style.Spin)),
            Color = style.Colors[_random.Next(style.Colors.Count)],
        });
    }

    private float Within((float Min, float Max) range) => float.Lerp(range.Min, range.Max, _random.NextSingle());

    private struct Particle
    {
        public Vector2 Position, Velocity;
        public float Size, Life, Age, Spin;
        public Color Color;
    }
}
