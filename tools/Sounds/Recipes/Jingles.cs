using static Gloomkin.Tools.Instruments;
using static Gloomkin.Tools.Score;

namespace Gloomkin.Tools;

/// <summary>The tuneful effects. They keep to D minor and F major, so that they sit well over the music.</summary>
static class Jingles
{
    public static Sound Reward() =>
        (Play(Chime, 0.075, "F5 A5 C6 F6") + Play(Pizzicato, 0.075, "F4:3 A4+C5") * 0.6).InRoom(0.7);

    public static Sound Penalty() =>
        (Play(MutedHorn, 0.19, "F3 E3 D3:2.6") + Play(Pizzicato, 0.19, "-:2 D2") * 0.8).InRoom(0.5, wet: 0.12);

    public static Sound Spook() =>
        (Play(Saw, 0.16, "D5 A5 G#5:1.8") * 0.5 + Play(Chime, 0.16, "D5+F5 -:1 D6") * 0.4).InRoom(0.9, wet: 0.3);

    /// <summary>A rubber stamp comes down, and the band says "that's that".</summary>
    public static Sound CaseClosed()
    {
        var stamp = Thump(150, 0.22) + Woodblock(420) * 0.7;
        var band = Play(Pizzicato, 0.14, "- A3+C#4+E4 D3+A3+D4+F4") * 0.45 + Play(Chime, 0.14, "- A5 D6") * 0.4;
        return (stamp + band).InRoom(0.7);
    }

    public static Sound Reveal()
    {
        var rush = Puff(400, 2600, 0.4, seed: 4).Faded(0.25, 0.15) * 0.35;
        var run = Play(Chime, 0.05, "F4 A4 C5 F5 A5 C6") * 0.45;
        var chord = Play(MusicBox, 1, "A5+C6+F6") * 0.5 + Play(Pizzicato, 1, "F2+F3+C4") * 0.5;
        return (rush + run + chord.After(0.32)).InRoom(0.8, wet: 0.25);
    }

    public static Sound Treasure()
    {
        var coins = Play(Chime, 0.06, "C6 F6 D6 A6:1.5 F6 C7:2 A6").Dying() * 0.6;
        return (coins + Play(Chime, 0.18, "Bb4+D5+F5 C5+F5+A5") * 0.4 + Play(Pizzicato, 0.18, "Bb2 F3")).InRoom(0.9);
    }
}
