/*
 * Composes eleven looping backgrounds of 32 seconds, such as a forest, a battlefield and a tavern.
 * Each place is a method that adds continuous air from Steady to calls strewn over the loop by
 * Often, and the constructor gives Folder one entry for each row of Places. Song shapes a short
 * call from notes, while Crowd and Chirring build voices and insects. Lengths are easy to read
 * because a beat is a second: a measure lasts four.
 */
using static Mosswick.Soundbank.Nature;

namespace Mosswick.Soundbank;

/// <summary>The places behind the velmora score. The player holds them 15 to 22 dB down, so they are written loud.</summary>
internal sealed class Backgrounds : Piece
{
    // At 60 beats a minute a beat is a second, and a loop 32 seconds.
    private const int Length = 8;
    /// <summary>
    /// The pitch against which Tuned turns a fixed frequency into a ratio.
    /// </summary>
    private const double MiddleCHz = 261.6;

    /// <summary>
    /// Tuned divides each mode's fixed frequency by middle C: a mode at 523.2 Hz with ratio 1.5
    /// becomes 523.2 / 261.6 * 1.5 = 3 times the note. It reads Hz without a check, so a metal with
    /// a mode that has no fixed frequency would throw here, as the class is initialized.
    /// </summary>
    private static readonly Instrument Clash = Tuned(Percussion.Anvil, 1.5), Clink = Tuned(Percussion.Triangle, 0.8);
    private static readonly Instrument Step = new(-24, Drums.Skin(95, 0.7, 0.1), Oscillator.Burst(Noise.Wide, 700, 1, 0.09));
    private static readonly Instrument Flame = Rumble.Reshaped(air => air with { Ratio = 0.6, Flutter = new(0.55, 6) });

    /// <summary>
    /// The row's position is the index Folder asks for, so reordering rows changes which place an
    /// index gives. The gain adds to those inside the method: leaves at -7 in ForestBirds end at
    /// +12.
    /// </summary>
    private static readonly (Func<Score> Compose, double Gain)[] Places =
    [
        (ForestBirds, 19), (Battlefield, 6), (Castle, 13.5), (Cave, 12), (Docks, 12), (Creek, 13),
        (Crickets, 19), (Tavern, 12), (Torches, 9), (Plains, 9), (Winter, 8),
    ];

    public Backgrounds() : base(bpm: 60) =>
        Folder("background", Length, Places.Length, i => Places[i].Compose().Gain(Places[i].Gain));

    /// <summary>
    /// Steady beds run the length of the loop and, with a gate of 1.02, 0.64 seconds beyond it. The
    /// seeds of Often and Crowd run from 1 here to 36 in Winter without a repeat; a new call should
    /// take an unused number.
    /// </summary>
    private static Score ForestBirds() =>
        Steady(Leaves, -7) + Steady(Wind, -18)
        + Often(Song(Chirp, "1 . 1 . 1 . 3 1", seconds: 0.9), 13, seed: 1)
        + Often(Song(Chirp, "8 7 6 5 4 3 2 1 1 . 5 -", seconds: 1.3).Gain(-3), 6, seed: 2)
        + Often(Song(Whistle, "5 - . 3 - . 6 5", seconds: 1.4), 9, seed: 3)
        + Often(Song(Owl, "8 . 6 -", seconds: 0.8).Gain(-10), 3, seed: 4, semitones: 0.3);

    /// <summary>
    /// Stretch sets the pace of a stroke pattern: a measure of four seconds at 0.15 lasts 0.6, so
    /// the two blows of a clash fall 0.3 seconds apart.
    /// </summary>
    private static Score Battlefield() =>
        Steady(Rumble, -2) + Crowd(170, seed: 5).Transpose(7).Gain(-1)
        + Often(Song(Choir.Men, "/8! - ~5 .", seconds: 1.2).Gain(-5), 22, seed: 6, semitones: 5)
        + Often(Clash.Play("X.x.").Stretch(0.15).Gain(-2), 34, seed: 7, semitones: 5)
        + Often(Drums.FrameDrum.Play("oox. oox. oox. oox.", -7).Stretch(0.5), 7, seed: 8)
        + Often(Effects.Impact.Play("x", -9), 4, seed: 9)
        + Often(Song(Brass.WarHorn, "1 5 - -", seconds: 3).Gain(-5), 2, seed: 10, semitones: 0);

    /// <summary>
    /// Creak and drum are joined with Then before they are scattered, so the thud stays at the end
    /// of its creak. The bell waits one measure and then strikes at 4, 6.4 and 8.8 seconds, its
    /// measures being cut to 2.4.
    /// </summary>
    private static Score Castle() =>
        Steady(Rumble, -7) + Steady(Howl, -12) + Crowd(30, seed: 11).Gain(-8)
        + Often(Step.Play("xoxoxoxo", -4).Echo(0.19), 4, seed: 12)
        + Often(Percussion.Anvil.Play("x.oo x.oo", -9).Stretch(0.7), 2, seed: 13)
        + Often(Song(Creak, "1 ~4", seconds: 1.4).Then(Drums.BassDrum.Play("x", -13)), 2, seed: 14)
        + Mallets.ChurchBell.Play("x|x|x", -3).Stretch(0.6).Transpose(-5).After(1);

    /// <summary>
    /// The echo is part of the drip before scattering, so each of the 34 drips carries its own.
    /// </summary>
    private static Score Cave() =>
        Steady(Rumble, -6) + Steady(Howl, -10).Transpose(-12)
        + Often(Drip.Play("x").Echo(0.31, 3, -7), 34, seed: 15, semitones: 7)
        + Often(Song(Chirp, "8 . 8 8", seconds: 0.3).Transpose(5).Gain(-12), 4, seed: 16);

    /// <summary>
    /// The bell enters after four measures, at 16 seconds, with two pairs of strokes 2.1 seconds
    /// apart.
    /// </summary>
    private static Score Docks() =>
        Steady(Wind, -8) + Often(Surf.Hold(0.6, 1), 9, seed: 17)
        + Often(Bubble.Play("xo.o", -9).Stretch(0.12).Octave(-1), 20, seed: 18)
        + Often(Song(Gull, "3 - . 2 . 1 . 1", seconds: 1.8), 7, seed: 19)
        + Often(Song(Creak, "1 . 2_ -", seconds: 2).Gain(-2), 6, seed: 20)
        + Mallets.ChurchBell.Play("xx....xx", -12).Stretch(0.7).Transpose(19).After(4);

    /// <summary>
    /// 420 bubbles in 32 seconds are about 13 a second, close enough to blend into the water.
    /// </summary>
    private static Score Creek() =>
        Steady(Nature.Stream, -1) + Often(Bubble.Play("x", -3), 420, seed: 21, semitones: 10)
        + Often(Song(Whistle, "3 . 5 3", seconds: 0.9).Gain(-5), 5, seed: 22);

    /// <summary>
    /// The three insects repeat every 1, 0.8 and 1.6 seconds, so their chirps drift against one
    /// another; pitch and pan keep them apart.
    /// </summary>
    private static Score Crickets() =>
        Steady(Wind, -21)
        + Chirring("xxx..... xxx.....", seconds: 1, pitch: 0, pan: -0.6)
        + Chirring("xxxx.... ........", seconds: 0.8, pitch: 1.5, pan: 0.7).Gain(-3)
        + Chirring("..xx..xx ..xx....", seconds: 1.6, pitch: -2, pan: 0.1).Gain(-6)
        + Often(Song(Owl, "2 - . . 1 1 - -", seconds: 1.8).Gain(-6), 3, seed: 23, semitones: 0.5);

    /// <summary>
    /// Two crowds of 110 and 50 remarks, the smaller one ten semitones up, give about five remarks
    /// a second.
    /// </summary>
    private static Score Tavern() =>
        Steady(Rumble, -12) + Crowd(110, seed: 24) + Crowd(50, seed: 25).Transpose(10).Gain(-3)
        + Often(Song(Murmur, "10! . 9! . 8 . 7 . 6 . 5? .", seconds: 1.3).Gain(-1), 5, seed: 26, semitones: 5)
        + Often(Clink.Play("xo").Stretch(0.06), 14, seed: 27, semitones: 5)
        + Often(Step.Play("x", -6), 12, seed: 28) + Often(Crackle.Play("x", -10), 60, seed: 29);

    private static Score Torches() =>
        Steady(Flame, -2) + Steady(Leaves, -11)
        + Often(Crackle.Play("x", -3), 330, seed: 30, semitones: 12)
        + Often(Crackle.Play("X.xo", 2).Stretch(0.04), 26, seed: 31, semitones: 8);

    private static Score Plains() =>
        Steady(Wind, 0) + Steady(Leaves, 0)
        + Often(Song(Chirp, "5 8 6 8 5 9 6 8 7 9 5 8", seconds: 1.2).Gain(-9), 6, seed: 32)
        + Often(Song(Gull, "10 - ~8 -", seconds: 1.2).Gain(-9), 2, seed: 33);

    private static Score Winter() =>
        Steady(Wind, -1) + Steady(Howl, -1) + Often(Howl.Hold(1, -2).Transpose(7).Swell(0.3, 1.2), 5, seed: 34, semitones: 4)
        + Often(Leaves.Hold(0.7, 3).Transpose(8), 6, seed: 35) + Often(Song(Creak, "1_", seconds: 0.9).Gain(-8), 3, seed: 36);

    /// <summary>Percussion that follows the note's pitch, so that no two strokes ring alike, and is damped by the hand.</summary>
    private static Instrument Tuned(Instrument metal, double ratio) => metal.Reshaped(mode => mode with
    {
        Hz = null,
        Ratio = mode.Hz!.Value / MiddleCHz * ratio,
        Envelope = Envelope.Struck(mode.Envelope.Decay * 0.4),
    });

    /// <summary>Held a little past the seam, over the next lap's fade-in.</summary>
    private static Score Steady(Instrument air, double gain) => air.Hold(Length, gain).Gate(1.02);

    /// <summary>
    /// Here seconds is the length of one measure of notes: for 0.9 the stretch is 0.9 / 4 = 0.225,
    /// and four beats become 0.9 seconds. A call written over two measures would last twice as
    /// long.
    /// </summary>
    private static Score Song(Instrument voice, string notes, double seconds) =>
        Scale.Major("C").Tune(notes).Stretch(seconds / Score.BeatsPerMeasure).Gate(0.8).On(voice);

    /// <summary>
    /// Semitones sets how far the pitch may vary between calls; the war horn passes 0 to stay on
    /// its notes.
    /// </summary>
    private static Score Often(Score call, int times, int seed, double semitones = 3) =>
        call.Scatter(Length, times, seed, semitones);

    /// <summary>
    /// Half the remarks use each phrase, and the negated seed gives the second half its own
    /// placing. The division drops a remainder, so 31 remarks would give 30.
    /// </summary>
    private static Score Crowd(int remarks, int seed) =>
        Often(Song(Murmur, "3 2 . 4 2 1", seconds: 1.1), remarks / 2, seed, semitones: 5)
        + Often(Song(Murmur, "1 3 - 2", seconds: 0.7), remarks / 2, -seed, semitones: 5);

    /// <summary>
    /// Stretch has to come before Fill, which then repeats the short pattern up to the loop's
    /// length. The periods in use divide 32 seconds evenly, as 32 / 1.6 = 20, so no pattern is cut
    /// at the seam.
    /// </summary>
    private static Score Chirring(string pattern, double seconds, double pitch, double pan) =>
        Cricket.Play(pattern, 4).Gate(0.6).Stretch(seconds / Score.BeatsPerMeasure).Fill(Length)
            .Transpose(pitch).Pan(pan).Humanize();
}
