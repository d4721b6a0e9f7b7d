namespace Mosswick.Soundbank;

/// <summary>What a composed melody is made of: rhythms of one measure, in the notation of <see cref="Rhythm"/>.</summary>
/// <param name="Rhythms">The motifs draw from these.</param>
/// <param name="Cadences">The measures that close a line draw from these.</param>
/// <param name="Leaps">How often a motif leaps where it could step, from 0 to 1.</param>
public sealed record MelodyStyle(string Rhythms, string Cadences, double Leaps)
{
    /// <summary>The range, in degrees from the tonic (0).</summary>
    public int Lowest { get; init; } = -2;

    public int Highest { get; init; } = 9;

    public static MelodyStyle Slow { get; } = new("x-x- | x--x | x-xx | xxx- | x---x--x", "x--- | x-x- | xx--", 0.3);

    public static MelodyStyle Chant { get; } =
        new("xxxx | x-xx | x-xxx-x- | xxx-x-x- | x-x-xxx-", "x-x-x--. | xxx-x--. | x---x--.", 0.05) { Lowest = -1, Highest = 6 };

    public static MelodyStyle Lyrical { get; } =
        new("x--xx-x- | x-xxx--- | x---xxxx | x-x-x--x | x--xx--- | x---x-xx", "x-----.. | x-x----. | xxx----.", 0.35);

    public static MelodyStyle Heroic { get; } = new(
        "x-----xxx---x--- | x--x--x- | x-----x--xxx | x---x--xx------- | x--xx-x- | x--xxxx-----",
        "x------. | x--xx-------.... | x-x----.", 0.7);

    public static MelodyStyle Dance { get; } = new(
        "x-xxx-xx | xxxxx-x- | x-x-xxxx | x--xxxxx | xxx-xxx- | x-xxx-x-x-x-x---", "x-x-x--. | xxxxx--. | x-xxx-..",
        0.25)
    { Lowest = -1, Highest = 8 };

    public static MelodyStyle Jig { get; } =
        new("x-xx-xxxxx-x | xxxx-xxxxx-- | x-xxxxx-xxxx | xxxxxxx-xx-x", "x-xx-xx----. | xxxx--x----.", 0.3)
        {
            Lowest = -1, Highest = 8,
        };

    /// <summary>Running figures, as for a baroque keyboard or cello.</summary>
    public static MelodyStyle Running { get; } = new(
        "xxxxxxxx | x-xxx-xxx-x-x-x- | xxxxxxxxx-x-x-x- | x-x-xxxxx-x-xxxx | x-xxxxxx", "xxxxx--- | x-xxx--- | xxxxx-x-x-------",
        0.45);

    /// <summary>A syncopated hook.</summary>
    public static MelodyStyle Hook { get; } = new(
        "x--x--x- | x-.x-.xx | x--x--x-x--x--x- | .xxx-xx- | x-xx-x-x | x--x--x---x-x---", "x--x---. | x-x--... | xx-x---.", 0.4);

    public static MelodyStyle Solo { get; } = new(
        "x---xxxxx-x-x--- | x--xxxxx | xxxxxxxxx---x--- | x-----xxxxxx | .xxxx--x | xxxxxxx--x-- | x---x-xx",
        "x------. | xxx----- | xxxxx-----------", 0.35)
    {
        Lowest = 0, Highest = 11,
    };
}
