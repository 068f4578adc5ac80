namespace Gloomkin.Engine;

/// <summary>One particle's whole life, settled at birth, so that drawing it needs only the time.</summary>
readonly struct Particle
{
    /// <summary>Turning by this for each in turn spreads any number of points evenly over a disc.</summary>
    const float GoldenAngle = 2.39996f;

    readonly Emitter emitter;
    readonly Vector2 start, travel;
    readonly float born, life, scale, tilt, spin, phase;

    public Particle(Emitter emitter, int index)
    {
        this.emitter = emitter;
        var share = emitter.Count > 1 ? index / (emitter.Count - 1f) : 0;
        var outwards = (index + emitter.Count) * GoldenAngle;
        var heading = emitter.Heading is [var from, var to]
            ? float.DegreesToRadians(float.Lerp(from, to, (outwards / MathF.Tau + 0.5f) % 1))
            : outwards;
        start = new Vector2(emitter.At) + Direction(outwards) * MathF.Sqrt(share) * new Vector2(emitter.Area);
        travel = Direction(heading) * Draw(emitter.Travel);
        born = float.Lerp(emitter.Born[0], emitter.Born[1], share);
        life = Draw(emitter.Life);
        scale = Draw(emitter.Size) / emitter.Size[1];
        tilt = emitter.Aligned ? heading : 0;
        spin = float.DegreesToRadians(Dice.Cosmetic(-emitter.Spin, emitter.Spin));
        phase = Dice.Cosmetic(0, MathF.Tau);
    }

    /// <summary>
    /// Where its picture's centre is and how it is turned and scaled; false before its birth and after its end.
    /// </summary>
    public bool IsAlive(float time, out Matrix3x2 placement, out float opacity)
    {
        var t = (time - born) / life;
        var size = scale * Ease.OutBack(Ramp(t, emitter.Grow)) * Ease.Out(Ramp(1 - t, emitter.Shrink));
        var drift = new Vector2(emitter.Sway * MathF.Sin(phase + t * MathF.Tau), emitter.Fall * t * t);
        placement = Matrix3x2.CreateScale(size) * Matrix3x2.CreateRotation(tilt + spin * t);
        placement.Translation = start + travel * Ease.Out(t) + drift;
        opacity = Ramp(1 - t, emitter.Fade);
        return t is > 0 and < 1;
    }

    static float Ramp(float t, float length) => t < length ? t / length : 1;

    static float Draw(float[] range) => Dice.Cosmetic(range[0], range[1]);

    static Vector2 Direction(float radians) => new(MathF.Cos(radians), MathF.Sin(radians));
}
