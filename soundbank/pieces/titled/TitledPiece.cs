namespace Mosswick.Soundbank;

/// <summary>Some measures of a song: their chords, and the tune over them.</summary>
internal sealed record Passage(string Chords, string Tune);

/// <summary>Four equal strains: the opening with a question, again with an answer, a bridge, and the second again.</summary>
internal sealed record Song(Scale Key, Passage Opening, Passage Question, Passage Answer, Passage Bridge)
{
    public const int Strains = 4;

    public string Written(Func<Passage, string> line) =>
        string.Join('|', new[] { Opening, Question, Opening, Answer, Bridge, Opening, Answer }.Select(line));
}

/// <summary>One song in a whole arrangement for each intensity. All share tune and chords, so any two crossfade.</summary>
internal abstract class TitledPiece(double bpm, Song song) : Piece(bpm)
{
    protected Scale Key => song.Key;
    protected Harmony Chords { get; } = song.Key.Harmony(song.Written(passage => passage.Chords));
    protected Score Tune { get; } = song.Key.Tune(song.Written(passage => passage.Tune)).Gate(0.95);

    /// <summary>A second voice below the tune.</summary>
    protected Score Second => Chords.Under(Tune);

    private int Strain => Chords.Measures / Song.Strains;

    /// <summary>Adds the arrangements from the softest upward, each at a gain that leaves room for a crossfade.</summary>
    protected void Stems(string path, params (Func<Score> Arrange, double Gain)[] levels) =>
        Folder(path, Chords.Measures, levels.Length, n => levels[n].Arrange().Gain(levels[n].Gain).Humanize(amount: 0.7));

    protected Score Beat(Groove groove, int intensity, int seed) => groove.Play(Chords.Measures, intensity, seed);

    protected Score Throughout(Instrument drum, string pattern, double gain = 0) =>
        drum.Play(pattern, gain).Fill(Chords.Measures);

    /// <summary>A stroke at the head of each strain.</summary>
    protected Score Opens(Instrument drum, double gain = 0) => drum.Hold(1, gain).Lasting(Strain).Repeat(Song.Strains);

    /// <summary>A swell through the last measure of each strain.</summary>
    protected Score LeadsOn(Instrument swell, double gain = 0) => swell.Hold(1, gain).After(Strain - 1).Repeat(Song.Strains);
}

internal static class SongStrains
{
    /// <summary>A part that plays only in some strains of a song, counted from 1. The bridge is the third.</summary>
    public static Score In(this Score part, params int[] strains) =>
        part.Where(note => strains.Contains(1 + (int)((note.Start + Score.Tolerance) * Song.Strains / part.Beats)));
}
