/*
 * Renders the list of recipes to WAV files and prints a table of their measured length, loudness
 * and peak. All pairs each file name with a target level and a finished sound; Run scales the
 * sound to that level, converts it to 16-bit samples and writes it. A name doubles as a relative
 * path, so its part before the slash becomes a folder.
 */
namespace Gloomkin.Tools;

/// <summary>Makes every sound of the game from its recipe, at the loudness of its kind.</summary>
static class SoundFiles
{
    /// <summary>Of the loudest tenth of a second, in decibels below full scale.</summary>
    const double EffectLevel = -17, VoiceLevel = -19, MusicLevel = -23;

    /// <param name="args">The folder to write into, if not content/sounds.</param>
    public static int Run(string[] args)
    {
        var folder = args.FirstOrDefault() ?? Path.Combine("content", "sounds");
        // The check applies only to the default folder. A folder named by the caller is created
        // when it does not exist.
        if (args.Length == 0 && !Directory.Exists("content"))
        {
            Console.Error.WriteLine("Run this from the root of the repository, or name a folder to write into.");
            return 2;
        }

        Console.WriteLine($"{"sound",-42}{"seconds",8}{"level",8}{"peak",8}");
        // All builds its whole list before it returns, so every recipe is rendered before the
        // first file is written.
        foreach (var (name, level, recipe) in All())
        {
            // The peak can hold the gain back: a sound at loudness -30 with its peak at -6 and a
            // target of -17 would need 13 dB, but gets 4 and ends at -26. The resulting peak of at
            // most -2 dB also keeps ToPcm within the range of a short.
            var sound = recipe.AtLoudness(level);
            var path = Path.Combine(folder, name + ".wav");
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            WavFile.Write(path, Sound.Rate, sound.ToPcm());
            Console.WriteLine($"{name,-42}{sound.Seconds,8:0.00}{sound.Loudness(),8:0.0}{sound.Peak(),8:0.0}");
        }

        return 0;
    }

    /// <summary>
    /// Levels are in decibels, so a lower number is quieter: the steps and buttons have their own,
    /// well below the effects.
    /// </summary>
    static IEnumerable<(string Name, double Level, Sound Recipe)> All() =>
    [
        ("effects/" + SoundEffects.RewardPositive, EffectLevel, Jingles.Reward()),
        ("effects/" + SoundEffects.RewardNegative, EffectLevel, Jingles.Penalty()),
        ("effects/" + SoundEffects.RewardSpook, EffectLevel - 2, Jingles.Spook()),
        ("effects/" + SoundEffects.ButtonFinished, EffectLevel, Jingles.CaseClosed()),
        ("effects/" + SoundEffects.Blocked, EffectLevel, Foley.Block()),
        ("effects/" + SoundEffects.ItemLost, EffectLevel, Foley.Shatter()),
        ("effects/" + SoundEffects.SmokeBomb, EffectLevel, Foley.SmokeBomb()),
        ("effects/sfx_damage_1", EffectLevel, Foley.Hit(pitch: 190, seed: 1)),
        ("effects/sfx_damage_2", EffectLevel, Foley.Hit(pitch: 235, seed: 2)),
        ("effects/sfx_damage_3", EffectLevel, Foley.Hit(pitch: 160, seed: 3)),
        ("suspects/sfx_steps", -25, Foley.Steps()),
        ("ui/button_press", -24, Foley.Tap("A4")),
        ("ui/button_hover", -36, Foley.Tap("D5")),
        ("ui/button_release", -40, Foley.Tap("F4")),
        ("ui/reveal", EffectLevel, Jingles.Reveal()),
        ("ui/loot_show", EffectLevel, Jingles.Treasure()),
        ("ui/loot_open", EffectLevel, Foley.BagOpening()),
        ("music/night_watch", MusicLevel, NightWatch.Play()),
        .. Voices.All().Select(voice => ($"voices/sfx_suspect_{voice.Name}", VoiceLevel, voice.Speaker.Babble())),
    ];
}
