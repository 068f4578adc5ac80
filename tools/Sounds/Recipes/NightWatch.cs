/*
 * Writes the music as two lists of bars, each a harmony and a tune, and turns them into note
 * strings that Score plays. Bass and chords run through all the bars, while the music box has the
 * theme and the saw the answer. The parts are rendered from time zero, so the second half is
 * shifted by the length of the theme before everything is mixed, given a room and looped.
 */
using static Gloomkin.Tools.Instruments;

namespace Gloomkin.Tools;

/// <summary>A slow waltz in D minor: a music box over plucked strings, answered by a bowed saw.</summary>
static class NightWatch
{
    /// <summary>
    /// A bar lasts 1.8 seconds, so the 32 bars loop after 57.6.
    /// </summary>
    const double Beat = 0.6, Bar = 3 * Beat;

    /// <summary>The bass on the first beat, and the chord on the other two.</summary>
    static readonly Dictionary<string, (string Bass, string Chord)> Harmony = new()
    {
        ["Dm"] = ("D2", "A3+D4+F4"),
        ["Dm/A"] = ("A2", "A3+D4+F4"),
        ["D7"] = ("D2", "A3+C4+F#4"),
        ["Eb"] = ("Eb2", "Bb3+Eb4+G4"),
        ["E7"] = ("E2", "G#3+D4+E4"),
        ["F"] = ("F2", "A3+C4+F4"),
        ["Gm"] = ("G2", "Bb3+D4+G4"),
        ["A7"] = ("A2", "G3+C#4+E4"),
        ["Bb"] = ("Bb2", "Bb3+D4+F4"),
        ["C7"] = ("C3", "G3+Bb3+E4"),
    };

    /// <summary>
    /// Each tune must fill exactly three beats, as in 1.5 + 0.5 + 1. Line joins the bars with
    /// nothing to realign them, so a short or long bar would shift all later notes of that part
    /// against the others. Each harmony must be a key of Harmony, or the lookup throws.
    /// </summary>
    static readonly (string Harmony, string Tune)[] Theme =
    [
        ("Dm", "A4 D5 F5"), ("Dm/A", "G#5:1.5 A5:0.5 F5"), ("Gm", "D5 G5 Bb5"), ("Dm", "G#5 A5:2"),
        ("Bb", "F5 Bb5 D6"), ("Gm", "C#6:1.5 D6:0.5 Bb5"), ("E7", "G#5 B5:0.5 G#5:0.5 E5"), ("A7", "A5:2 -"),
        ("Dm", "A4 D5 F5"), ("D7", "F#5:1.5 A5:0.5 C6"), ("Gm", "Bb5 A5:0.5 G5:0.5 D5"), ("Eb", "Eb5 G5 Bb5"),
        ("Dm/A", "A5:1.5 F5:0.5 D5"), ("A7", "E5 G5:0.5 E5:0.5 C#5"), ("Dm", "D5:3"), ("C7", "- E5 G5"),
    ];

    static readonly (string Harmony, string Tune)[] Answer =
    [
        ("F", "A4:2 C5"), ("A7", "C#5:2 A4"), ("Dm", "D5:1.5 E5:0.5 F5"), ("D7", "F#5:2 D5"),
        ("Gm", "G5:1.5 F5:0.5 D5"), ("C7", "E5 C5 Bb4"), ("F", "A4:1.5 Bb4:0.5 C5"), ("Bb", "D5:2.5 -:0.5"),
        ("Gm", "Bb4 D5 G5"), ("Dm", "F5:2 D5"), ("Eb", "Eb5 G4 Bb4"), ("Dm/A", "A4:2.5 -:0.5"),
        ("Gm", "G4 Bb4 D5"), ("E7", "G#4 B4 D5"), ("A7", "C#5:2 E5"), ("A7", "A4:2 -"),
    ];

    public static Sound Play()
    {
        (string Harmony, string Tune)[] bars = [.. Theme, .. Answer];
        // For "Dm" the bass reads "D2:3", one note held for the bar, and the chords read "-
        // A3+D4+F4 A3+D4+F4".
        var bass = Line(Pizzicato, bars, bar => $"{Harmony[bar.Harmony].Bass}:3");
        var chords = Line(Pizzicato, bars, bar => $"- {Harmony[bar.Harmony].Chord} {Harmony[bar.Harmony].Chord}");
        var theme = Line(MusicBox, Theme, bar => bar.Tune);
        var answer = Line(Saw, Answer, bar => bar.Tune);

        // While the saw sings, the music box picks out each chord two octaves up.
        var twinkle = Line(
            (hertz, seconds) => MusicBox(4 * hertz, seconds),
            Answer,
            bar => $"-:1.5 {Harmony[bar.Harmony].Chord.Replace("+", ":0.5 ")}:0.5");

        var secondHalf = answer * 0.22 + twinkle * 0.13;
        // Theme has 16 bars, so the answer and its twinkle enter at 28.8 seconds.
        var band = bass * 0.75 + chords * 0.17 + theme * 0.6 + secondHalf.After(Theme.Length * Bar);
        return band.InRoom(2.2, wet: 0.22).Looped(bars.Length * Bar);
    }

    /// <summary>
    /// Turns each bar into text and plays the whole part as one tune. The twinkle relies on chords
    /// of three notes: "A3+C4+F4" becomes "-:1.5 A3:0.5 C4:0.5 F4:0.5", which is again three beats.
    /// </summary>
    static Sound Line(
        Instrument instrument, (string, string)[] bars, Func<(string Harmony, string Tune), string> part) =>
        Score.Play(instrument, Beat, string.Join(' ', bars.Select(part)));
}
