namespace Mosswick.Soundbank;

/// <summary>A chord of a key.</summary>
public sealed class Chord
{
    internal const int PerfectFifth = 7;

    private const int MinorThird = 3, MajorThird = 4, DiminishedFifth = 6, MinorSeventh = 10, MajorSeventh = 11;

    private static readonly string[] Numerals = ["I", "II", "III", "IV", "V", "VI", "VII"];

    private readonly int root;
    private readonly int[] tones;

    /// <param name="symbol">
    /// A degree of the key's own mode, upper case for major and lower for minor; "b" or "#" before it; and after it "o"
    /// (diminished), "7", "maj7", "add9", "sus2", "sus4" or "5".
    /// </param>
    internal Chord(Scale key, string symbol)
    {
        string name = symbol.TrimStart('b', '#'), suffix = name.TrimStart('I', 'V', 'i', 'v');
        root = Array.IndexOf(Numerals, name[..^suffix.Length].ToUpperInvariant());
        if (root < 0) throw new FormatException($"\"{symbol}\" is not a chord.");

        tones = suffix switch
        {
            "" or "o" => [0, 2, 4],
            "7" or "maj7" => [0, 2, 4, 6],
            "add9" => [0, 1, 2, 4],
            "sus2" => [0, 1, 4],
            "sus4" => [0, 3, 4],
            "5" => [0, 4],
            _ => throw new FormatException($"\"{symbol}\" is not a chord."),
        };

        int pitch = key.Pitch(root) + Notation.Accidental(symbol[0]);
        Scale = key.With(root, pitch).With(root + 4, pitch + (suffix == "o" ? DiminishedFifth : PerfectFifth));
        if (tones.Contains(2)) Scale = Scale.With(root + 2, pitch + (char.IsUpper(name[0]) ? MajorThird : MinorThird));
        if (tones.Contains(6)) Scale = Scale.With(root + 6, pitch + (suffix == "7" ? MinorSeventh : MajorSeventh));
        if (pitch >= Scale.LowestRoot + Arranging.SemitonesPerOctave) root -= Scale.Degrees;
    }

    /// <summary>The key, bent to agree with the chord: over V in a minor key it has the leading note.</summary>
    public Scale Scale { get; }

    internal int Size => tones.Length;

    /// <summary>The pitch so many degrees above the root. A suspended chord gives its suspension for the third.</summary>
    public int Pitch(int degree) => Scale.Pitch(root + degree + (Scale.Wrap(degree) == 2 && Size == 3 ? tones[1] - 2 : 0));

    /// <summary>Whether a degree of the key belongs to the chord.</summary>
    public bool Has(int degree) => Array.IndexOf(tones, Scale.Wrap(degree - root)) >= 0;

    internal bool HasRoot(int degree) => Scale.Wrap(degree - root) == 0;

    /// <summary>The chord's own tones counted upwards through the octaves, 0 being the root.</summary>
    internal int Tone(int index)
    {
        int octave = (int)Math.Floor((double)index / Size);
        return Pitch(tones[index - octave * Size] + octave * Scale.Degrees);
    }
}
