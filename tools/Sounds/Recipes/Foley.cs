/*
 * Builds the percussive effects by layering short sounds from Instruments and Waves. Each recipe
 * shapes its layers, delays some with After, weighs them with a gain and puts the sum in a room,
 * so the layers share one echo. Only the balance between layers matters here, since SoundFiles
 * sets the final loudness. Seeds are fixed numbers or parameters, which lets a recipe be repeated.
 */
using static Gloomkin.Tools.Instruments;
using static Gloomkin.Tools.Waves;

namespace Gloomkin.Tools;

/// <summary>The knocks, puffs and footfalls.</summary>
static class Foley
{
    /// <summary>A boxing glove: a slap, a thud and a rubbery wobble.</summary>
    public static Sound Hit(double pitch, int seed)
    {
        // The glove scales with its pitch: at 190 the slap slides from 1710 down to 380 hertz.
        var slap = Puff(9 * pitch, 2 * pitch, 0.13, seed).Dying();
        var wobble = Tone(0.3, t => 1.8 * pitch * Semitones(-20 * t + 1.5 * Sin(22 * t)), 1, 0.25).Dying();
        return (slap + Thump(pitch, 0.26) + wobble.After(0.02) * 0.3).InRoom(0.35, wet: 0.1);
    }

    /// <summary>A blow that lands on a saucepan lid.</summary>
    public static Sound Block()
    {
        var lid = Struck(440, (1, 1, 0.45), (1.02, 0.5, 0.4), (1.59, 0.6, 0.3), (2.3, 0.4, 0.22), (3.9, 0.2, 0.1));
        return (lid * 0.5 + Thump(200, 0.12) * 0.7 + Puff(2400, 900, 0.05, seed: 5).Dying() * 0.5).InRoom(0.45);
    }

    /// <summary>A crack, and the pieces tinkling down.</summary>
    public static Sound Shatter()
    {
        var crack = Puff(2600, 700, 0.14, seed: 6).Dying() + Woodblock(330);
        var pieces = Score.Play(Shard, 0.045, "A6 D6 F6:1.4 G#5:0.8 D6:1.7 F5:1.3 A5:2.2 D5");
        return (crack + pieces.Map((t, x) => x * (0.7 - 0.6 * t)).After(0.02)).InRoom(0.6);

        // The length of a note is ignored, so the beats in the tune only space the pieces out, and
        // each rings for its own time.
        static Sound Shard(double hertz, double _) => Struck(hertz, (1, 1, 0.22), (2.32, 0.35, 0.1), (3.7, 0.1, 0.05));
    }

    public static Sound SmokeBomb()
    {
        var cloud = Puff(1700, 260, 1.1, seed: 7).Dying().Faded(0.03, 0.2);
        // The slide is given 0.7 seconds but the tone lasts 0.55, so the whistle is cut off while
        // it is still moving.
        var whistle = Tone(0.55, t => Slide(420, 1100, 0.7)(t) * Semitones(0.6 * Sin(9 * t)), 1).Faded(0.2, 0.3);
        return (Thump(130, 0.35) * 0.8 + cloud * 1.4 + whistle.After(0.14) * 0.07).InRoom(0.8);
    }

    /// <summary>Cloth rustles, the knot pops, and something glints inside.</summary>
    public static Sound BagOpening()
    {
        var rustle = Puff(700, 2000, 0.22, seed: 8).Map((t, x) => x * (0.6 + 0.4 * Sin(24 * t))).Faded(0.08, 0.06);
        var pop = Tone(0.14, Slide(220, 760, 0.09), 1, 0.15).Dying();
        var glint = Score.Play(Chime, 0.055, "D5 F5 A5 D6");
        return (rustle * 0.35 + pop.After(0.18) + glint.After(0.25) * 0.25).InRoom(0.6);
    }

    /// <summary>Four paces on cobbles, heel and toe, no two alike.</summary>
    public static Sound Steps()
    {
        const double Pace = 1 / 3.0;
        double[] heels = [250, 205, 265, 195];
        // The heels fall at about 0.02, 0.35, 0.69 and 1.02 seconds, each with a toe 0.065 later
        // at one and a half times its pitch.
        var paces = heels.Select((heel, i) => (0.02 + i * Pace,
            Woodblock(heel) + Thump(heel / 2, 0.1) * 0.6 + Puff(1500, 600, 0.07, seed: i).Dying() * 0.4
            + Woodblock(1.5 * heel).After(0.065) * 0.3));
        // The loop is cut after the room is added, so the echo of the last pace carries over into
        // the first. Four paces make 1.33 seconds.
        return Sound.Mix(paces).InRoom(0.5, wet: 0.12).Looped(heels.Length * Pace);
    }

    public static Sound Tap(string note)
    {
        // The knock sits at the note itself, while the tone under it rises to the note from 0.6 of
        // its pitch: from 264 to 440 hertz for A4.
        var hertz = Score.Hertz(note);
        return (Woodblock(hertz) + Tone(0.07, Slide(0.6 * hertz, hertz, 0.04), 0.6).Dying()).InRoom(0.15, wet: 0.06);
    }
}
