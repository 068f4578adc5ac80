using static Gloomkin.Tools.Waves;

namespace Gloomkin.Tools;

/// <summary>How each type of suspect talks.</summary>
static class Voices
{
    static readonly (string Type, Speaker Man)[] Types =
    [
        // Chatty and plain.
        ("human", new(Seed: 1, Pitch: 135, Pace: 7, Vowels: "aeiou")),

        // Even ticks on a few fixed notes, through a tin throat.
        ("animatronic", new(Seed: 2, Pitch: 147, Pace: 8, Vowels: "eiio")
        {
            IsMechanical = true,
            Colour = voice => voice.Map((t, x) => x * (0.6 + 0.6 * Sin(73 * t))) + voice.After(0.003) * 0.5,
        }),

        // A theatrical drawl in a large hall.
        ("vampire", new(Seed: 3, Pitch: 112, Pace: 4.6, Vowels: "aaeu")
        {
            Range = 5, Swoop = -4, Vibrato = 0.3, Breath = 0.15, Colour = voice => voice.InRoom(1, wet: 0.18),
        }),

        // Long wavering moans, as much air as voice.
        ("ghost", new(Seed: 4, Pitch: 205, Pace: 2.7, Vowels: "uuo")
        {
            Swoop = 3.5, Vibrato = 0.8, Breath = 0.6, Colour = voice => voice.InRoom(1.8, wet: 0.45),
        }),

        // Nearly human, but it says everything twice.
        ("doppelganger", new(Seed: 5, Pitch: 145, Pace: 6, Vowels: "aeiou")
        {
            Swoop = 2, Colour = voice => voice + voice.After(0.013) * 0.5 + voice.After(0.1) * 0.55,
        }),

        // A fast talker with a growl an octave down.
        ("demon", new(Seed: 6, Pitch: 98, Pace: 7.6, Vowels: "aaoe")
        {
            Throat = 0.86, Growl = 0.75, Breath = 0.2, Colour = voice => voice.InRoom(0.6, wet: 0.15),
        }),

        // Slow, sagging groans through a loose jaw.
        ("undead", new(Seed: 7, Pitch: 92, Pace: 3.4, Vowels: "oua")
        {
            Throat = 0.92, Range = 2, Swoop = -3, Growl = 0.35, Breath = 0.4,
            Colour = voice => voice.Map((t, x) => x * (1 + 0.4 * Sin(19 * t))),
        }),
    ];

    public static IEnumerable<(string Name, Speaker Speaker)> All() =>
        Types.SelectMany(each => new[] { ($"{each.Type}_male", each.Man), ($"{each.Type}_female", Woman(each.Man)) });

    static Speaker Woman(Speaker man) =>
        man with { Seed = man.Seed + 100, Pitch = man.Pitch * 1.8, Pace = man.Pace * 1.08, Throat = man.Throat * 1.17 };
}
