namespace Mosswick.Soundbank;

/// <summary>A chord progression, and the accompaniments that follow it. Patterns repeat until it ends.</summary>
public sealed class Harmony
{
    private const double VoicingCentre = 63.5, PullToCentre = 0.6;

    // Lowest is the chord tone at the bottom of the voicing.
    private readonly List<(double Start, double Beats, Chord Chord, int Lowest)> changes = [];

    internal Harmony(Scale key, string numerals)
    {
        Key = key;
        double previous = VoicingCentre;
        foreach (string measure in numerals.Split([' ', '|', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries))
        {
            string[] symbols = measure.Split(',');
            double beats = (double)Score.BeatsPerMeasure / symbols.Length;
            for (int i = 0; i < symbols.Length; i++)
            {
                var chord = new Chord(key, symbols[i]);
                int lowest = NearestVoicing(chord, previous);
                previous = Middle(chord, lowest);
                changes.Add((Measures * Score.BeatsPerMeasure + i * beats, beats, chord, lowest));
            }
            Measures++;
        }
    }

    public Scale Key { get; }

    public int Measures { get; }

    public Chord At(double beat) => changes[IndexAt(beat)].Chord;

    /// <summary>Each chord held until the next, in the inversion nearest to the one before. As loud as a single line.</summary>
    public Score Chords(int voices = 3) => Voiced(Held(), voices);

    /// <summary>The same voicings struck in a rhythm; see <see cref="Rhythm"/>.</summary>
    public Score Chords(string rhythm, int voices = 3) => Voiced(Rhythm.Parse(rhythm).Fill(Measures), voices);

    /// <summary>Each chord's root, held until the next.</summary>
    public Score Roots() => Held().Map(note => note with { Pitch = At(note.Start).Pitch(0) });

    /// <summary>A bass line or riff whose degrees count from the root of the chord of the moment: "1 . 5 8".</summary>
    public Score Follow(string pattern) => Repeated(pattern, (beat, degree) => At(beat).Pitch(degree));

    /// <summary>A figure whose numbers count the notes of the voicing from the bottom, on up through the octaves.</summary>
    public Score Arpeggio(string pattern) => Repeated(pattern, Voice);

    /// <summary>A second voice: the chord tone a third or more below the melody, or a third below its passing notes.</summary>
    public Score Under(Score melody) => melody.Map(note =>
    {
        var chord = At(note.Start);
        int above = chord.Scale.DegreeOf(note.Pitch), degree = above - 2;
        while (chord.Has(above) && !chord.Has(degree)) degree--;
        return note with { Pitch = chord.Scale.Pitch(degree) };
    });

    private static double Middle(Chord chord, int lowest) => (chord.Tone(lowest) + chord.Tone(lowest + chord.Size - 1)) / 2.0;

    private static int NearestVoicing(Chord chord, double previous)
    {
        double aim = double.Lerp(previous, VoicingCentre, PullToCentre);
        int lowest = -chord.Size;
        while (Math.Abs(Middle(chord, lowest + 1) - aim) < Math.Abs(Middle(chord, lowest) - aim)) lowest++;
        return lowest;
    }

    private int IndexAt(double beat)
    {
        double within = (beat + Score.Tolerance) % (Measures * Score.BeatsPerMeasure);
        int index = changes.Count - 1;
        while (index > 0 && changes[index].Start > within) index--;
        return index;
    }

    private int Voice(double beat, int voice)
    {
        var change = changes[IndexAt(beat)];
        return change.Chord.Tone(change.Lowest + voice);
    }

    private Score Held() => new(Measures * Score.BeatsPerMeasure, changes.Select(change => new Note(change.Start, change.Beats)));

    private Score Voiced(Score strokes, int voices) => strokes.Expand(stroke =>
    {
        int count = Math.Max(voices, At(stroke.Start).Size);
        return Enumerable.Range(0, count)
            .Select(voice => stroke with { Pitch = Voice(stroke.Start, voice), Gain = -10 * MathF.Log10(count) });
    });

    private Score Repeated(string pattern, Func<double, int, int> pitchOf)
    {
        int times = (int)Math.Ceiling((double)Measures / Notation.MeasuresOf(pattern).Length);
        return Notation.Parse(string.Join('|', Enumerable.Repeat(pattern, times)), pitchOf).Slice(0, Measures);
    }
}
