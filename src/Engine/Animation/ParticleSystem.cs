namespace Gloomkin.Engine;

/// <summary>Plays an effect once, round its own position, from the moment that it joins the scene.</summary>
public sealed class ParticleSystem : Node
{
    readonly ParticleEffect effect;
    readonly Batch[] batches;
    float time;

    public ParticleSystem(ParticleEffect effect, string name = "Particles") : base(name)
    {
        this.effect = effect;
        batches = [.. effect.Emitters.Select(emitter => new Batch(emitter, effect.Units))];
        Place = Place.Sized(0, 0);
    }

    /// <summary>The seconds during which particles may be born.</summary>
    public float Duration => effect.Duration;

    /// <summary>The longest that a particle lives, in seconds.</summary>
    public float StartLifetime => effect.Emitters.Max(emitter => emitter.Life[1]);

    protected override void Update(float dt) => time += effect.RealTime ? Clock.UnscaledDeltaTime : dt;

    protected override void Paint(Painter painter)
    {
        var (matrix, opacity) = (painter.Matrix, painter.Opacity);
        foreach (var batch in batches)
            batch.Draw(painter, time, matrix, opacity);
        (painter.Matrix, painter.Opacity) = (matrix, opacity);
    }

    /// <summary>The particles of one emitter, all copied from one picture at their largest size.</summary>
    sealed class Batch(Emitter emitter, float units)
    {
        readonly Particle[] particles = [.. Enumerable.Range(0, emitter.Count).Select(i => new Particle(emitter, i))];
        readonly Sprite sprite = Sprite.Load(emitter.Art);
        readonly Vector2 size = new(emitter.Size[1] / units);
        readonly Stamp stamp = new();

        readonly Color tint = Color.TryParse(emitter.Tint, out var color)
            ? color
            : throw new InvalidDataException($"{emitter.Tint} is not a colour.");

        public void Draw(Painter painter, float time, Matrix3x2 matrix, float opacity)
        {
            if (!stamp.Prepare(painter, sprite, size, tint, 0))
                return;

            foreach (ref readonly var particle in particles.AsSpan())
            {
                if (!particle.IsAlive(time, out var placement, out var alpha))
                    continue;

                placement.Translation /= units;
                painter.Matrix = Matrix3x2.CreateTranslation(-size / 2) * placement * matrix;
                painter.Opacity = opacity * alpha;
                stamp.Draw(painter, sprite, size, tint, 0);
            }
        }
    }
}
