/*
 * Builds two sets of clips for a quiet, uneasy background: sixteen-measure pads with distant
 * notes, and four-measure loops of small percussion. A clip's index picks its material from the
 * tables and, through InTurn, its instruments.
 */
using static Mosswick.Soundbank.Drums;
using static Mosswick.Soundbank.Percussion;

namespace Mosswick.Soundbank;

/// <summary>An empty house: a hollow chord with a few far-off notes, and the small noises that keep time in it.</summary>
[Root("random/ambiant")]
internal sealed class HorrorAmbience : HorrorPiece
{
    /// <summary>
    /// Chords may be of any length, as Slowly fits them to the loop, but Notes must come to four
    /// measures, because a fixed Stretch(4) takes them to sixteen.
    /// </summary>
    private static readonly (string Chords, string Notes)[] Rooms =
    [
        ("1+5 1+6", "5 . 3 . | 2 - . . | . . 5 6 | 5 - . ."),
        ("1+3 1+2", ". 8 . 5 | b5 - . . | . 3 . 2 | 1 - . ."),
        ("5_+1 6_+1", "3 2 1 . | . . 5_ . | 3 2 b5 . | ."),
        ("1+5 7_+4", ". . 9 8 | . . 5 . | . . 7 6 | . 2 . ."),
        ("1+5 1+b5", "1 . 5 . | 6 . . . | 1 . b5 . | 4 . 3 ."),
        ("3+5 2+4", ". 5 5 . | . 6 3 . | . 4 4 . | . 2 . ."),
        ("5_+3 6_+3", "8 . . #7 | . . 5 . | 6 . . 3 | ."),
        ("1+4 1+5", ". 2 . 1 | . 6 . 5 | . 9 . 8 | b5 . . ."),
    ];

    private static readonly string[] Heartbeats = ["Xx......", "X.x.....|Xx......", "Xx..Xx..", "X..x....|X..x..o."];

    private static readonly (Instrument Noise, string Pattern, double Gain)[] Tickings =
    [
        (Woodblock, "x.o.", -7),
        (Sticks, "x.oo..o. | ..o.x..r", -3),
        (Hat, "xooxooxo | xooxoorr", 1),
        (Rim, "..x...o. | .o...x..", -4),
    ];

    public HorrorAmbience()
    {
        // Three pads and four solo instruments turn at different rates, so no pair of them recurs
        // within the eight clips.
        Folder("synth", LongLoop, Rooms.Length, i => (
            Slowly(Rooms[i].Chords).On(InTurn(i, Synths.HollowPad, Choir.Oo, Synths.GlassPad), -5).Dynamics(0.8)
            + Slowly("1").On(Effects.Drone, -5) + Nature.Howl.Hold(LongLoop, -4).Gate(1.02).Transpose(2)
            + Key.Tune(Rooms[i].Notes).Stretch(4)
                .On(InTurn(i, Mallets.MusicBox, Plucked.Piano, Mallets.Celesta, Plucked.Dulcimer), -3)
                .Transpose(-0.08).Echo(3, 2, -9)).Lasting(LongLoop));

        // The player halves this layer's volume.
        Folder("percs", ShortLoop, Heartbeats.Length * Tickings.Length, i =>
        {
            // Heartbeats change with each clip and noises after every four, so the sixteen clips
            // hold each pairing once: clip 6 has the sticks over Xx..Xx..
            var (noise, pattern, gain) = Tickings[i / Heartbeats.Length];
            return (Looped(Effects.Heartbeat, InTurn(i, Heartbeats), -1) + Looped(noise, pattern, gain)
                + Looped(InTurn(i, FrameDrum, LowTom, Tabor), ".|......o.|.|....o.oo", -2)).Gain(4).Humanize(i);
        });
    }
}
