namespace Mosswick.Music;

/// <summary>One pass through a piece, as values of the measure counter: the phrases, an end clip and a rest.</summary>
/// <param name="Ending">The end clip starts on the tick that reaches this count.</param>
/// <param name="Over">The tick that reaches this count ends the rest.</param>
internal sealed record SacredPass(Row OnA, Row OnB, int Ending, int Over)
{
    public static readonly SacredPass
        FourMeasurePhrases = new(Row.At(1, 9, 17, 25, 33), Row.At(5, 13, 21, 29, 37), Ending: 42, Over: 46),
        TwoMeasurePhrases = new(Row.At(4, 8, 12, 16, 20, 24, 28), Row.At(2, 6, 10, 14, 18, 22, 26, 30), Ending: 33, Over: 37);
}

/// <summary>What one of the sacred demo's seven fixed layers plays.</summary>
/// <param name="IsOrgan">The organs tell the debug log the count before a tick, the others the count after it.</param>
internal sealed record SacredPiece(PhraseMusic Music, bool IsOrgan)
{
    public static readonly IReadOnlyDictionary<SacredLayer, SacredPiece> Of = new Dictionary<SacredLayer, SacredPiece>
    {
        [SacredLayer.Choir]              = new(PhraseMusic.Choir,              IsOrgan: false),
        [SacredLayer.MedievalOrganMinor] = new(PhraseMusic.MedievalOrganMinor, IsOrgan: true),
        [SacredLayer.MedievalOrganMajor] = new(PhraseMusic.MedievalOrganMajor, IsOrgan: true),
        [SacredLayer.BaroqueOrganMajor]  = new(PhraseMusic.BaroqueOrganMajor,  IsOrgan: true),
        [SacredLayer.BaroqueOrganMinor]  = new(PhraseMusic.BaroqueOrganMinor,  IsOrgan: true),
        [SacredLayer.CelloMajor]         = new(PhraseMusic.Cello,              IsOrgan: false),
        [SacredLayer.Chant]              = new(PhraseMusic.Chant,              IsOrgan: false),
    };

    public SacredPass Pass => Music.Measures == 2 ? SacredPass.TwoMeasurePhrases : SacredPass.FourMeasurePhrases;
}
