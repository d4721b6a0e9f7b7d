namespace Mosswick.Music;

/// <summary>A mode of the medieval sequencer that strings phrases together on one voice pair.</summary>
/// <param name="Rest">The rest measures after an end clip. A mode without end clips fades out instead.</param>
/// <param name="Pieces">One of these is drawn for each run of the mode, and its clips are drawn below the two counts.</param>
internal sealed record PhraseMode(
    MedievalMode Mode, string Group, float Gain, int? Rest, params (PhraseMusic Music, int Phrases, int Endings)[] Pieces)
{
    public static readonly PhraseMode[] All =
    [
        new(MedievalMode.Church,    "Church",      Gain: 1,    Rest: 1,
            (PhraseMusic.MedievalOrganMajor, 16, 4), (PhraseMusic.MedievalOrganMinor, 16, 4), (PhraseMusic.Chant, 16, 2)),
        new(MedievalMode.Lute,      "LuteAmbiant", Gain: 1,    Rest: null, (PhraseMusic.Lute, 16, 0)),
        new(MedievalMode.Flute,     "Flute",       Gain: 0.5f, Rest: 3,    (PhraseMusic.Flute, 16, 1)),
        new(MedievalMode.Harp,      "Harp",        Gain: 1,    Rest: 1,    (PhraseMusic.Harp, 16, 1)),
        new(MedievalMode.Gregorian, "Gregorian",   Gain: 1,    Rest: 5,    (PhraseMusic.Gregorian, 8, 1)),
    ];
}

/// <summary>The voices, the banks and the level of one <see cref="PhraseMode"/>.</summary>
internal sealed class PhraseModeLayer(PhraseMode mode, VoicePair voices, Func<string, ClipBank> load)
{
    private readonly (ClipBank Phrases, ClipBank Endings)[] banks = [.. mode.Pieces.Select(piece => piece.Music.Load(load))];
    private int piece;

    public PhraseMode Mode => mode;
    public MixerLevel Level { get; } = new(mode.Group);
    public PhraseMusic Music => mode.Pieces[piece].Music;

    public void DrawPiece(SeededRandom random) => piece = random.Below(banks.Length);

    public void PlayPhrase(bool side) =>
        voices[side].PlayOneShot(banks[piece].Phrases.DrawBelow(mode.Pieces[piece].Phrases), mode.Gain);

    public void PlayEnding(bool side) =>
        voices[side].PlayOneShot(banks[piece].Endings.DrawBelow(mode.Pieces[piece].Endings), mode.Gain);
}
