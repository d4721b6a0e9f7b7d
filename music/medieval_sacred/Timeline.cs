namespace Mosswick.Music;

/// <summary>One line of a timeline: a step to take, a clip to hand out or a source to start, at each of some rows.</summary>
/// <param name="Takers">The sources that get the <paramref name="Clip"/>.</param>
internal sealed record Cue(
    Row Rows, Action? Step = null, SoundSource[]? Takers = null, Func<SoundClip?>? Clip = null, SoundSource? Source = null)
{
    public static Cue Do(Action step, params int[] rows) => new(Row.At(rows), step);

    /// <summary>Gives a source the clip for its next start. The clip is chosen when the row comes.</summary>
    public static Cue Give(SoundSource source, Func<SoundClip?> clip, params int[] rows) =>
        new(Row.At(rows), Takers: [source], Clip: clip);

    public static Cue Give(VoicePair pair, Func<SoundClip?> clip, params int[] rows) =>
        new(Row.At(rows), Takers: [pair.A, pair.B], Clip: clip);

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
            if (cue.Clip is { } clip) GiveTo(cue.Takers!, clip());
            cue.Source?.PlayAt(time);
        }
    }

    /// <summary>
    /// Hands out the clips of the earlier rows, so that a timeline that is joined late has its tunes; but only to sources
    /// that have none, since a clip that a source holds is the one that its next start is meant to play.
    /// </summary>
    public void JoinAt(int row)
    {
        var empty = cues.Where(cue => cue.Takers is not null).SelectMany(cue => cue.Takers!)
            .Where(source => source.Clip is null).ToHashSet();
        for (var missed = 0; missed < row; missed++)
        {
            foreach (var cue in cues)
            {
                if (cue.Clip is not { } clip || !cue.Rows.Has(missed)) continue;
                var takers = cue.Takers!.Where(empty.Contains).ToArray();
                if (takers.Length > 0) GiveTo(takers, clip());
            }
        }
    }

    private static void GiveTo(SoundSource[] takers, SoundClip? clip)
    {
        foreach (var source in takers) source.Clip = clip;
    }
}
