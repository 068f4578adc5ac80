using static Gloomkin.Tools.Waves;

namespace Gloomkin.Tools;

/// <summary>A wordless voice: a buzz shaped by three resonances that move from vowel to vowel.</summary>
/// <param name="Pace">Syllables a second.</param>
sealed record Speaker(int Seed, double Pitch, double Pace, string Vowels)
{
    const double PhraseSeconds = 1.7, PauseSeconds = 0.25;

    /// <summary>The resonances of a man's throat, in hertz.</summary>
    static readonly Dictionary<char, Vector3> Mouths = new()
    {
        ['a'] = new(730, 1150, 2500),
        ['e'] = new(500, 1800, 2500),
        ['i'] = new(320, 2150, 2900),
        ['o'] = new(480, 850, 2450),
        ['u'] = new(330, 780, 2300),
    };

    /// <summary>Where a syllable opens from: closed lips, the tongue on the teeth, or on the palate.</summary>
    static readonly Vector3[] Consonants = [new(240, 750, 2200), new(260, 1650, 2600), new(270, 2050, 2800)];

    /// <summary>Scales the resonances: above 1 is a smaller head.</summary>
    public double Throat { get; init; } = 1;

    /// <summary>How many semitones the syllables stray from the pitch.</summary>
    public double Range { get; init; } = 3;

    /// <summary>How many semitones each syllable bends on its way.</summary>
    public double Swoop { get; init; } = -1.2;

    public double Vibrato { get; init; } = 0.08;

    public double Breath { get; init; } = 0.06;

    public double Growl { get; init; }

    public bool IsMechanical { get; init; }

    public Func<Sound, Sound> Colour { get; init; } = voice => voice;

    /// <summary>A loop of two phrases: one that falls like a statement, and one that rises like a question.</summary>
    public Sound Babble()
    {
        var random = new Random(Seed);
        var speech = Phrase(random, ending: -3) + Phrase(random, ending: 4).After(PhraseSeconds);
        return Colour(speech).HighPassed(70).LowPassed(4200).Looped(2 * PhraseSeconds);
    }

    Sound Phrase(Random random, double ending)
    {
        const double Spoken = PhraseSeconds - PauseSeconds;
        var count = (int)Math.Round(Spoken * Pace);
        var beats = Enumerable.Range(1, count)
            .Select(n => n == count ? 1.7 : IsMechanical ? 1 : 0.7 + 0.7 * random.NextDouble())
            .ToList();

        var (syllables, at) = (new List<(double, Sound)>(), 0.0);
        foreach (var (i, share) in beats.Select(beat => beat / beats.Sum()).Index())
        {
            var isLast = i == count - 1;
            var step = Math.Round(Range * (2 * random.NextDouble() - 1) + 1 - 2 * at / Spoken);
            var syllable = Syllable(random, share * Spoken, step, IsMechanical ? 0 : isLast ? ending : Swoop);
            syllables.Add((at, syllable.AtLoudness(-20 - 4 * random.NextDouble())));
            at += share * Spoken;
        }

        return Sound.Mix(syllables);
    }

    Sound Syllable(Random random, double seconds, double step, double bend)
    {
        var (from, vowel) = (Consonants[random.Next(Consonants.Length)], Mouths[Vowels[random.Next(Vowels.Length)]]);
        var hertz = Pitch * Semitones(step);
        double Melody(double t) => hertz * Semitones(bend * (Sound.Ramp(t / seconds) - 0.5) + Vibrato * Sin(6 * t));

        // The buzz is made from half the pitch: its odd harmonics are the growl.
        var harmonics = Enumerable.Range(1, (int)(8000 / hertz)).Select(n => (n % 2 == 0 ? 2 : Growl) / Math.Max(n, 2));
        var length = seconds + (IsMechanical ? -0.02 : 0.025);
        var buzz = Tone(length, t => Melody(t) / 2, [.. harmonics]) + Noise(length, random.Next()) * Breath;

        Sound Resonance(int i, double q) =>
            buzz.BandPassed(t => Throat * double.Lerp(from[i], vowel[i], Sound.Ramp(t / (0.45 * seconds))), q);

        // Neighbouring resonances are opposed, or they would cancel in the valley between them.
        var voice = Resonance(0, q: 4.5) + Resonance(1, q: 9) * -0.9 + Resonance(2, q: 12) * 0.45;
        return (voice + buzz.LowPassed(1.2 * hertz) * 0.12).Faded(0.18 * seconds, 0.4 * seconds);
    }
}
