namespace Mosswick.Music;

/// <summary>One line of a timeline: a step to take, a clip to hand out or a source to start, at each of some rows.</summary>
internal sealed record Cue(Row Rows, Action? Step = null, Action? GiveClip = null, SoundSource? Source = null)
{
    public static Cue Do(Action step, params int[] rows) => new(Row.At(rows), step);

    /// <summary>Gives a source the clip for its next start. The clip is chosen when the row comes.</summary>
    public static Cue Give(SoundSource source, Func<SoundClip?> clip, params int[] rows) =>
        new(Row.At(rows), GiveClip: () => source.Clip = clip());

    public static Cue Give(VoicePair pair, Func<SoundClip?> clip, params int[] rows) =>
        new(Row.At(rows), GiveClip: () => pair.A.Clip = pair.B.Clip = clip());

    public static Cue Start(SoundSource source, params int[] rows) => new(Row.At(rows), Source: source);
}

/// <summary>
/// A hand-written score whose rows are the values of a measure counter. The cues of a row act in the order written.
/// </summary>
internal sealed class Timeline(params Cue[] cues)
{
    public void Play(int row, double time)
    {
        foreach (var cue in cues)
        {
            if (!cue.Rows.Has(row)) continue;
            cue.Step?.Invoke();
            cue.GiveClip?.Invoke();
            cue.Source?.PlayAt(time);
        }
    }

    /// <summary>Hands out the clips of the earlier rows, so that a timeline that is joined late has its tunes.</summary>
    public void JoinAt(int row)
    {
        for (var missed = 0; missed < row; missed++)
        {
            foreach (var cue in cues)
            {
                if (cue.Rows.Has(missed)) cue.GiveClip?.Invoke();
            }
        }
    }
}
