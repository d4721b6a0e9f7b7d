namespace Mosswick.Soundbank;

/// <summary>
/// Where the players of one band sit, from -1 (left) to 1 (right), in place of the seats that their instruments take on
/// their own. A part that a score moved aside stays that far from its player's seat; an instrument not named keeps its own.
/// </summary>
public sealed class Seating
{
    private readonly Dictionary<Instrument, double> seats = new(ReferenceEqualityComparer.Instance);

    public Seating(params (Instrument Instrument, double Pan)[] players)
    {
        foreach (var (instrument, pan) in players) seats[instrument] = pan;
    }

    public Score Seat(Score score) => score.Map(note =>
        note.Instrument is { } instrument && seats.TryGetValue(instrument, out var seat)
            ? note with { Pan = note.Pan + (float)(seat - instrument.Pan) }
            : note);
}
