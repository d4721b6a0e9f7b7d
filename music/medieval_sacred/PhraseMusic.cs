/*
 * Names the folders, the tempo and the phrase length of each random-phrase piece, as plain data
 * that the loops, modes and sacred layers refer to. A player passes its own bank loader to Load
 * and gets the banks back. PhraseMusic itself keeps no clips, while a DynamicOrganMusic is the set
 * of loaded banks.
 */
namespace Mosswick.Music;

/// <summary>Music whose phrases follow one another in any order. Several players draw on the same pieces.</summary>
/// <param name="Measures">The length of a phrase.</param>
internal sealed record PhraseMusic(string Folder, string? EndFolder, float Bpm, int Measures)
{
    /// <summary>
    /// SacredPiece picks its pass by whether Measures is 2, whereas a PhraseLoop writes its phrase
    /// starts out in rows, which have to be changed along with a length given here.
    /// </summary>
    public static readonly PhraseMusic
        Choir              = new("random/minor/4-4/70/choir",       "random/minor/4-4/70/choir_end",      Bpm: 70,  Measures: 4),
        MedievalOrganMinor = new("random/minor/4-4/130/organ/main", "random/minor/4-4/130/organ/end",     Bpm: 130, Measures: 4),
        MedievalOrganMajor = new("random/major/4-4/80/organ/main",  "random/major/4-4/80/organ/end",      Bpm: 80,  Measures: 4),
        BaroqueOrganMinor  = new("random/minor/4-4/100/organ/main", "random/minor/4-4/100/organ/end",     Bpm: 100, Measures: 4),
        BaroqueOrganMajor  = new("random/major/4-4/110/organ/main", "random/major/4-4/110/organ/end",     Bpm: 110, Measures: 4),
        Cello              = new("random/major/4-4/90/cello/main",  "random/major/4-4/90/cello/end",      Bpm: 90,  Measures: 2),
        Chant              = new("random/minor/4-4/90/chant",       "random/minor/4-4/90/end",            Bpm: 90,  Measures: 2),
        Gregorian          = new("random/minor/4-4/100/gregorian",  "random/minor/4-4/100/gregorian_end", Bpm: 100, Measures: 8),
        Lute               = new("random/minor/4-4/100/guitar",     null,                                 Bpm: 100, Measures: 4),
        Flute              = new("random/major/4-4/120/flute",      "random/major/4-4/120/flute_end",     Bpm: 120, Measures: 4),
        Harp               = new("random/major/4-4/100/harp",       "random/major/4-4/100/harp_end",      Bpm: 100, Measures: 4);

    /// <summary>
    /// A piece without an end folder, here Lute, gets a default bank. The Lute mode accordingly
    /// declares 0 endings and no rest.
    /// </summary>
    public (ClipBank Phrases, ClipBank Endings) Load(Func<string, ClipBank> load) =>
        (load(Folder), EndFolder is null ? default : load(EndFolder));
}

/// <summary>One organ piece at four intensities. Soft phrases last eight measures, the others four.</summary>
internal readonly record struct DynamicOrganMusic(ClipBank Soft, ClipBank Medium, ClipBank High, ClipBank Final, ClipBank Endings)
{
    public const float Bpm = 140;

    /// <summary>
    /// The five banks have one type and are matched by position, so two swapped lines would still
    /// compile but play at the wrong intensity.
    /// </summary>
    public static DynamicOrganMusic Load(Func<string, ClipBank> load) => new(
        load("random/dynamic/soft"),
        load("random/dynamic/medium"),
        load("random/dynamic/high"),
        load("random/dynamic/final"),
        load("random/dynamic/final_end"));
}
