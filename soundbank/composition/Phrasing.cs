namespace Mosswick.Soundbank;

/// <summary>How a score is played: dynamics, articulation, ornaments and feel.</summary>
public static class Phrasing
{
    private const double GraceBeats = 0.12, LongNoteBeats = 1;

    // A note swells by a share of its velocity, so it cannot grow from nothing at all.
    private const double Faintest = 0.02;

    /// <summary>Played harder or more gently: 0.6 is piano, 1.3 fortissimo.</summary>
    public static Score Dynamics(this Score score, double factor) => score.Crescendo(factor, factor);

    /// <summary>Dynamics that move from one factor to another over the score, within long notes too.</summary>
    public static Score Crescendo(this Score score, double from, double to)
    {
        double At(double beat) => Math.Max(Faintest, double.Lerp(from, to, Math.Min(1, beat / score.Beats)));
        return score.Map(note => note with
        {
            Velocity = note.Velocity * At(note.Start),
            Swell = (float)((1 + note.Swell) * At(note.End) / At(note.Start) - 1),
        });
    }

    /// <summary>Every note grows (or shrinks) from one factor of its velocity to another.</summary>
    public static Score Swell(this Score score, double from, double to)
    {
        double first = Math.Max(Faintest, from);
        return score.Map(note => note with { Velocity = note.Velocity * first, Swell = (float)(to / first - 1) });
    }

    /// <summary>Every note held for a share of its length: below 1 detached, above 1 left to ring.</summary>
    public static Score Gate(this Score score, double share) => score.Map(note => note with { Beats = note.Beats * share });

    /// <summary>Every note struck again and again, so many beats apart: a roll, a tremolo, a driving bass.</summary>
    public static Score Roll(this Score score, double beats) => score.Expand(note =>
        Enumerable.Range(0, Math.Max(1, (int)Math.Round(note.Beats / beats))).Select(n => note with
        {
            Start = note.Start + n * beats,
            Beats = beats,
            Velocity = note.Velocity * (1 + note.Swell * n * beats / note.Beats) * (n % 2 == 0 ? 1 : 0.85),
            Swell = 0,
        }));

    /// <summary>Chords spread by so many beats a string: downwards on the beat, upwards off it.</summary>
    public static Score Strum(this Score score, double beats = 0.03) => new(score.Beats,
        score.Notes.GroupBy(note => note.Start).SelectMany(chord => chord
            .OrderBy(note => chord.Key % 1 == 0 ? note.Pitch : -note.Pitch)
            .Select((note, n) => note with { Start = note.Start + n * beats })));

    /// <summary>The second of each pair of steps comes late; a delay of 1/3 makes triplets.</summary>
    public static Score Swing(this Score score, double delay = 1.0 / 3, double step = 0.5)
    {
        double Swung(double beat) => beat + delay * (step - Math.Abs(beat % (2 * step) - step));
        return score.Map(note => note with { Start = Swung(note.Start), Beats = Swung(note.End) - Swung(note.Start) });
    }

    /// <summary>A player's unevenness of touch and time. Do it last: the notes no longer lie on the grid.</summary>
    public static Score Humanize(this Score score, int seed = 0, double amount = 1)
    {
        var dice = new Dice(seed);
        return score.Map(note => note with
        {
            Start = Math.Max(0, note.Start + dice.Between(-0.008, 0.012) * amount),
            Velocity = note.Velocity * (1 + dice.Between(-0.08, 0.08) * amount),
        });
    }

    /// <summary>A piper's grace note from above, on some of the longer notes.</summary>
    public static Score Ornament(this Score score, Scale scale, int seed, double chance = 0.4)
    {
        var dice = new Dice(seed);
        return score.Expand(note => note.Beats < LongNoteBeats || !dice.Chance(chance) ? [note] :
        [
            note with { Beats = GraceBeats, Pitch = scale.Step(note.Pitch, 1), Velocity = note.Velocity * 0.85 },
            note with { Start = note.Start + GraceBeats, Beats = note.Beats - GraceBeats },
        ]);
    }

    /// <summary>A guitarist's bend from below, into some of the longer notes.</summary>
    public static Score Bend(this Score score, int seed, double chance = 0.5)
    {
        var dice = new Dice(seed);
        return score.Map(note => note.Beats >= LongNoteBeats && dice.Chance(chance) ? note with { Glide = Notation.Bend } : note);
    }
}
