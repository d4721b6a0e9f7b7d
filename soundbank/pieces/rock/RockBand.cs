namespace Mosswick.Soundbank;

/// <summary>
/// How a rock band plays a line. A riff is written as single notes, which the guitars turn into power chords and the bass
/// doubles; those marked soft ("1?") are played with the palm on the strings.
/// </summary>
internal static class RockBand
{
    private const double EchoBeats = 0.75;

    /// <summary>The whole wall of guitars.</summary>
    public static Score Heavy(this Score riff) =>
        Open(riff).Stack(0, 7, 12).On(Electric.Distorted, 2.5) + Palmed(riff).Stack(0, 7).On(Electric.Muted, 2)
        + BassUnder(riff).On(Electric.PickedBass);

    /// <summary>The same riff with the amplifier turned down.</summary>
    public static Score Crunchy(this Score riff) =>
        Open(riff).Stack(0, 7).On(Electric.Crunch, -2) + Palmed(riff).On(Electric.Muted, -1.5)
        + BassUnder(riff).On(Electric.Bass, -1.5);

    /// <summary>A clean guitar that lets each string ring, over a bass.</summary>
    public static Score Picked(this Harmony chords, string picking, string bass) =>
        chords.Follow(picking).Gate(1.8).Octave(-1).On(Electric.Clean, -2)
        + chords.Follow(bass).Gate(0.92).Dynamics(0.85).On(Electric.Bass, -1);

    /// <summary>A tune on the clean guitar.</summary>
    public static Score Chiming(this Score tune) => tune.Octave(1).Pan(0.2).Echo(EchoBeats, 1, -13).On(Electric.Clean, 1);

    /// <summary>A tune on the lead guitar, with one echo of it from the side.</summary>
    public static Score Soaring(this Score tune, double gain = 0) =>
        tune.Gate(0.96).Echo(EchoBeats, 1, -15).On(Electric.Lead, 2 + gain);

    /// <summary>Two lead guitars in harmony, left and right.</summary>
    public static Score Twinned(this Score tune, Harmony chords) =>
        tune.Gate(0.96).Pan(-0.45).On(Electric.Lead, 1.5) + chords.Under(tune).Gate(0.96).Pan(0.35).On(Electric.Lead, -1);

    public static Score Organ(this Harmony chords, double gain = -4) =>
        chords.Chords().Octave(1).Pan(-0.2).On(Organs.Drawbar, gain);

    /// <summary>A last chord that dies away while it is held.</summary>
    public static Score RingingOut(this Score line)
    {
        double last = line.Notes.Max(note => note.Start);
        return line.Map(note => note.Start < last ? note : note with { Swell = -0.95f });
    }

    /// <summary>The drummer's part in an ending: the kick with every note, and a cymbal with the accents.</summary>
    public static Score Hits(this Score riff) =>
        Struck(riff).On(Drums.Kick, -7) + Struck(riff).Where(note => note.Velocity < Note.Accented).On(Drums.Snare, -3)
        + Struck(riff).Where(note => note.Velocity >= Note.Accented).On(Percussion.Crash, -3);

    private static Score Struck(Score riff) => Open(riff).Map(note => new Note(note.Start, 1, Velocity: note.Velocity));

    private static Score Open(Score riff) => riff.Where(note => note.Velocity > Note.Soft).Gate(0.95);

    private static Score Palmed(Score riff) =>
        riff.Where(note => note.Velocity <= Note.Soft).Map(note => note with { Velocity = Note.Moderate });

    private static Score BassUnder(Score riff) =>
        riff.Gate(0.9).Map(note => note with { Velocity = (note.Velocity + 2 * Note.Moderate) / 3 });
}
