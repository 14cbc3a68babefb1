/*
 * Simulates and draws a list of short-lived sprites. Play restarts the clock and throws the burst;
 * each Update then throws what the rate owes, ages and moves the particles and removes those whose
 * life is over, while Draw only reads the result. Positions are in the node's own space, so the
 * attractor's world position is converted on each update. Being disabled stops the emitter and
 * empties it.
 */
using System.Runtime.InteropServices;
using Wickerfell.Engine.Drawing;
using Wickerfell.Engine.Geometry;
using Wickerfell.Engine.Hosting;
using Wickerfell.Engine.Scenes;
using Wickerfell.Engine.Tweening;

namespace Wickerfell.Engine.Particles;

/// <summary>Throws sprites from its node, on a canvas or in the world. They live in the node's space and move with it.</summary>
public sealed class ParticleEmitter(Node node, ParticleSettings settings) : Graphic(node), IUpdatable
{
    private readonly List<Particle> _particles = [];
    private float _age;
    /// <summary>
    /// The fraction of a particle carried to the next frame. At a rate of 30 and a delta of 0.05,
    /// 1.5 are owed: one is thrown and 0.5 stays.
    /// </summary>
    private float _owed;

    public ParticleSettings Settings { get; set; } = settings;

    /// <summary>Starts afresh whenever the node becomes active.</summary>
    public bool PlaysWhenEnabled { get; init; }

    public bool IsEmitting { get; private set; }

    public bool IsPaused { get; set; }

    /// <summary>Emitting, or with particles still in flight.</summary>
    public bool IsAlive => IsEmitting || Count > 0;

    public int Count => _particles.Count;

    internal ParticleAttractor? Attractor { get; set; }

    /// <summary>
    /// Particles already in flight stay. With a rate of 0 only the burst is thrown, and IsAlive
    /// holds until the last particle ends.
    /// </summary>
    public void Play()
    {
        (_age, _owed, IsPaused, IsEmitting) = (0, 0, false, Settings.Rate > 0);
        Emit(Settings.Burst);
    }

    /// <summary>Stops emitting; what is in flight lives on.</summary>
    public void Stop() => IsEmitting = false;

    public void Clear() => _particles.Clear();

    public void Emit(int count)
    {
        for (var i = 0; i < count; i++)
        {
            _particles.Add(new Particle
            {
                Sprite = Dice.Pick(Settings.Sprites),
                Color = Dice.Pick(Settings.Colors),
                Position = Settings.Area * new Vector2(Dice.Value - 0.5f, Dice.Value - 0.5f),
                Velocity = MathX.Direction(Settings.Direction.Draw()) * Settings.Speed.Draw(),
                Lifetime = Settings.Lifetime.Draw(),
                Size = Settings.Size.Draw(),
                Rotation = Settings.Rotation.Draw(),
                Spin = Settings.Spin.Draw(),
            });
        }
    }

    public void Update()
    {
        if (IsPaused || !IsAlive)
        {
            return;
        }

        var delta = Time.Delta;
        if (IsEmitting)
        {
            _owed += Settings.Rate * delta;
            Emit((int)_owed);
            _owed %= 1;
            // The age is tested after emitting, so the frame that crosses the duration still emits
            // in full.
            IsEmitting = (_age += delta) < Settings.Duration;
        }

        var attractor = Attractor is { IsDestroyed: false } ? Attractor : null;
        var target = attractor is null ? default : Node.ToLocal(attractor.Node.WorldPosition);
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Age += delta;
            particle.Rotation += particle.Spin * delta;
            if (attractor is not null && particle.Life > attractor.Delay)
            {
                // Position stays where free flight ended and only Shown moves, so the path has a
                // fixed start yet follows a moving target. With a delay of 0.4, a life of 0.7
                // gives a pull of 0.5, which the quadratic ease turns into a quarter of the way.
                var pull = MathX.InverseLerp(attractor.Delay, 1, particle.Life);
                particle.Shown = Vector2.Lerp(particle.Position, target, Ease.InQuad.Apply(pull));
                continue;
            }

            // The exponential makes drag by itself slow a particle equally over one long frame or
            // several short ones.
            particle.Velocity = (particle.Velocity + Settings.Gravity * delta) * MathF.Exp(-Settings.Drag * delta);
            particle.Shown = particle.Position += particle.Velocity * delta;
        }

        // Arrivals are raised after the removal, so a handler may call Emit or Clear without
        // disturbing a walk over the list.
        for (var ended = _particles.RemoveAll(static particle => particle.Life >= 1); ended > 0; ended--)
        {
            attractor?.NotifyArrival();
        }
    }

    public override void Draw(Painter painter)
    {
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            // One factor serves both axes, so Size sets the width and the height keeps the
            // sprite's proportions.
            var scale = particle.Size / particle.Sprite.Size.X * (Settings.SizeOverLife?.Evaluate(particle.Life) ?? 1);
            var placement = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Rotation));
            // Until an update has aged a particle, Shown is still zero, so its starting position
            // is drawn instead.
            placement.Translation = particle.Age > 0 ? particle.Shown : particle.Position;
            var color = particle.Color * Color;
            painter.DrawSprite(
                particle.Sprite, placement, color.WithAlpha(color.A * (Settings.AlphaOverLife?.Evaluate(particle.Life) ?? 1)));
        }
    }

    protected override void OnEnabled()
    {
        if (PlaysWhenEnabled)
        {
            Play();
        }
    }

    protected override void OnDisabled()
    {
        Stop();
        Clear();
    }

    private struct Particle
    {
        public Sprite Sprite;
        public Color Color;
        public Vector2 Position;
        public Vector2 Shown;
        public Vector2 Velocity;
        public float Age;
        public float Lifetime;
        public float Size;
        public float Rotation;
        public float Spin;

        public readonly float Life => Age / Lifetime;
    }
}
