namespace Gloomkin.Tools;

/// <summary>A room: eight echoes that feed each other, and grow duller as they go round.</summary>
static class Reverb
{
    const double Brightness = 0.7;

    /// <summary>In samples, with no common factor, so that no pitch rings longer than the rest.</summary>
    static readonly int[] Delays = [487, 613, 739, 887, 1021, 1201, 1373, 1559];

    /// <param name="seconds">How long the room takes to fall by 60 dB.</param>
    public static Sound InRoom(this Sound dry, double seconds, double wet = 0.2)
    {
        var lines = Delays.Select(delay => new Queue<double>(new double[delay])).ToArray();
        var losses = Delays.Select(delay => Math.Pow(0.001, delay / (seconds * Sound.Rate))).ToArray();
        var echoes = new double[lines.Length];
        return dry.Lasting(dry.Seconds + seconds / 2).Map((_, x) =>
        {
            for (var i = 0; i < lines.Length; i++)
                echoes[i] = double.Lerp(echoes[i], lines[i].Dequeue() * losses[i], Brightness);

            var sum = echoes.Sum();
            for (var i = 0; i < lines.Length; i++)
                lines[i].Enqueue((i % 2 == 0 ? x : -x) + echoes[i] - 2 * sum / lines.Length);
            return x + wet * sum / 2;
        }).Faded(0.001, seconds / 2);
    }
}
