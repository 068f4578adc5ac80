/*
 * Checks the shipped sound clips by their samples: single sounds must begin and end near zero, and
 * loops must run from their end into their start without a click. The paths come from the shipped
 * JSON plus fixed names, and each path becomes a test case. Both theories go through Audible,
 * which loads the clip and checks its peak before they look at its ends.
 */
namespace Gloomkin.Tests;

public sealed class SoundContentTests : IDisposable
{
    const string Music = "music/night_watch";

    readonly SteppedHost host = new();

    public static TheoryData<string> Loops => [.. LoopPaths()];

    public static TheoryData<string> OneShots => [.. OneShotPaths()];

    public void Dispose() => host.Dispose();

    [Theory]
    [MemberData(nameof(OneShots))]
    public void A_one_shot_is_heard_unclipped_and_starts_and_ends_in_silence(string path)
    {
        var samples = Audible(path);

        Assert.InRange(samples[0], -30, 30);
        Assert.InRange(samples[^1], -30, 30);
    }

    [Theory]
    [MemberData(nameof(Loops))]
    public void A_loop_is_heard_unclipped_and_is_no_rougher_at_its_join_than_beside_it(string path)
    {
        var samples = Audible(path);
        // The last 100 samples run straight into the first 100, as in playback, so the join lies
        // between indices 99 and 100.
        short[] across = [.. samples[^100..], .. samples[..100]];

        // Four samples have two inner points, 99 and 100, so this measures the bends on either
        // side of the join.
        var join = Roughness(across[98..102]);
        var beside = Math.Max(Roughness(across[..100]), Roughness(across[100..]));

        Assert.InRange(join, 0, beside + 4);
    }

    [Fact]
    public void The_music_is_long_and_all_the_sounds_together_are_small()
    {
        var files = new DirectoryInfo(ContentFiles.FullPath("sounds")).GetFiles("*", SearchOption.AllDirectories);

        Assert.InRange(AudioClip.Load(Music).Length, 40, 120);
        Assert.InRange(files.Sum(file => file.Length), 0, 8_000_000);
    }

    /// <summary>
    /// Union drops repeats, so suspects that share a type and gender give one case.
    /// </summary>
    static IEnumerable<string> LoopPaths() => ShippedJson.AllSuspects()
        .Select(suspect => $"voices/sfx_suspect_{suspect.Text("type")}_{suspect.Text("gender")}")
        .Union(["suspects/sfx_steps", Music]);

    static IEnumerable<string> OneShotPaths() => ShippedJson.Read("data/AudioManagerSettings.json")
        .Each("soundEffectConfigs")
        .Select(effect => effect["poolableAudio"]!.Text("clip"))
        .Concat(["ui/button_press", "ui/button_hover", "ui/button_release"])
        .Concat(["ui/reveal", "ui/loot_show", "ui/loot_open"]);

    static short[] Audible(string path)
    {
        var samples = AudioClip.Load(path).Samples;
        Assert.NotEmpty(samples);
        // Dividing first turns the sample into a double, because Math.Abs of the short -32768
        // would overflow.
        Assert.InRange(samples.Max(sample => Math.Abs(sample / 32768.0)), 0.02, 0.9);
        return samples;
    }

    /// <summary>The sharpest bend in the wave, which is what the ear hears as a click.</summary>
    static int Roughness(short[] wave) =>
        Enumerable.Range(1, wave.Length - 2).Max(i => Math.Abs(wave[i - 1] - 2 * wave[i] + wave[i + 1]));
}
