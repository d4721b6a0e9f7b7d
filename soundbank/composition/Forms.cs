namespace Mosswick.Soundbank;

/// <summary>Ways to make a long tune of a short text.</summary>
public static class Forms
{
    private const double SecondVoice = -5;

    /// <summary>Three lines: a call, an open answer and a closing one. The call comes before each answer.</summary>
    public static Score Period(this Scale key, string threeLines) => threeLines.Split('\n') is [var call, var open, var close]
        ? key.Tune(string.Join('|', call, open, call, close))
        : throw new FormatException("A period is written on three lines.");

    /// <summary>A tune played twice, the second time with a voice under it.</summary>
    public static Score Twice(this Harmony chords, string tune)
    {
        var line = chords.Key.Tune(tune);
        return line.Then(line + chords.Under(line).Gain(SecondVoice));
    }
}
