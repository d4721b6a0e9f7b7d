/*
 * Holds what the arranger and the timeline player both play from: a pair of sources and a clip
 * bank for each layer, and the last number drawn for each choice. Setup calls Add and Load for the
 * layers in use. Draw then stores the numbers, and Clip joins the two sides by using a choice's
 * number as the index into a layer's bank. Sources, banks and numbers sit in arrays indexed by
 * enum value, so they depend on FolkLayer and FolkChoice counting up from 0 without gaps.
 */
using static Mosswick.Music.FolkChoice;
using static Mosswick.Music.FolkLayer;

namespace Mosswick.Music;

/// <summary>The folk dance's voice pairs and clip banks, and the random choices that say which clips they play.</summary>
internal sealed class FolkBand
{
    /// <summary>
    /// At 120 beats a minute a beat lasts 60 / 120 = 0.5 seconds. FolkTimelinePlayer keeps that
    /// half second as its own constant, and Load spells 120 in its path, so neither follows a
    /// change made here.
    /// </summary>
    public const float Bpm = 120;

    /// <summary>
    /// Enum.GetValues returns the values in ascending order, which here is the order of
    /// declaration, 0 to 19. The length therefore sizes each array that is indexed by layer,
    /// including the rows of a FolkGrid.
    /// </summary>
    public static readonly FolkLayer[] Layers = Enum.GetValues<FolkLayer>();

    /// <summary>
    /// Each layer needs an entry, because Load looks its folder up with the indexer, which throws
    /// for a missing key.
    /// </summary>
    private static readonly Dictionary<FolkLayer, string> Folders = new()
    {
        [mel_long_highflute]  = "melody/highflute_long",  [mel_short_highflute]  = "melody/highflute_short",
        [mel_long_altoflute]  = "melody/altoflute_long",  [mel_short_altoflute]  = "melody/altoflute_short",
        [mel_long_crumhorn]   = "melody/crumhorn_long",   [mel_short_crumhorn]   = "melody/crumhorn_short",
        [mel_long_hurdygurdy] = "melody/hurdygurdy_long", [mel_short_hurdygurdy] = "melody/hurdygurdy_short",
        [mel_long_bagpipe]    = "melody/bagpipe_long",    [mel_short_bagpipe]    = "melody/bagpipe_short",
        [mel_long_zourna]     = "melody/zourna_long",     [mel_short_zourna]     = "melody/zourna_short",
        [acc_long_crumhorn]   = "acc/crumhorns_long",     [acc_short_crumhorn]   = "acc/crumhorns_short",
        [acc_bagpipe]         = "acc/bagpipe",
        [acc_hurdygurdy]      = "acc/hurdygurdy",
        [acc_guitar]          = "acc/guitar",
        [percs_main]          = "percs/drums_main",
        [percs_add]           = "percs/percs_add",
        [percs_tambourine]    = "percs/tambourine",
    };

    /// <summary>The sequencer's order of sources: each melody instrument's long pair and then its short pair.</summary>
    public static readonly FolkLayer[] SequencerSources =
    [
        mel_long_highflute, mel_short_highflute, mel_long_altoflute, mel_short_altoflute,
        mel_long_crumhorn, mel_short_crumhorn, mel_long_hurdygurdy, mel_short_hurdygurdy,
        mel_long_bagpipe, mel_short_bagpipe, mel_long_zourna, mel_short_zourna,
        percs_main, percs_add, percs_tambourine, acc_bagpipe, acc_long_crumhorn, acc_short_crumhorn, acc_hurdygurdy, acc_guitar,
    ];

    /// <summary>The sequencer's loaders, in the order in which it calls them.</summary>
    public static readonly FolkLayer[][] SequencerLoaders =
    [
        [mel_long_highflute, mel_short_highflute], [mel_long_altoflute, mel_short_altoflute],
        [mel_long_crumhorn, mel_short_crumhorn], [mel_long_zourna, mel_short_zourna],
        [mel_long_bagpipe, mel_short_bagpipe], [mel_long_hurdygurdy, mel_short_hurdygurdy],
        [percs_main], [percs_add], [percs_tambourine],
        [acc_long_crumhorn, acc_short_crumhorn], [acc_bagpipe], [acc_guitar], [acc_hurdygurdy],
    ];

    /// <summary>The timeline players' instruments, each of which adds its sources and then loads its folders.</summary>
    public static readonly FolkLayer[][] Instruments =
    [
        [mel_long_highflute, mel_short_highflute], [mel_long_altoflute, mel_short_altoflute],
        [mel_long_crumhorn, mel_short_crumhorn], [mel_long_bagpipe, mel_short_bagpipe],
        [mel_long_hurdygurdy, mel_short_hurdygurdy], [mel_long_zourna, mel_short_zourna],
        [acc_bagpipe], [acc_long_crumhorn, acc_short_crumhorn], [acc_hurdygurdy], [acc_guitar],
        [percs_main], [percs_add], [percs_tambourine],
    ];

    private readonly VoicePair[] voices = new VoicePair[Layers.Length];
    private readonly ClipBank[] banks = new ClipBank[Layers.Length];
    /// <summary>
    /// A choice that no Draw call names stays at 0. That is how the drone gets its clip: neither
    /// caller draws bagpipe, so Clip takes index 0.
    /// </summary>
    private readonly int[] choices = new int[Enum.GetValues<FolkChoice>().Length];

    /// <summary>
    /// The factory runs once per layer, in the order given, so the caller's list decides the order
    /// in which the pairs are created. Adding a layer again replaces its pair here.
    /// </summary>
    public void Add(IEnumerable<FolkLayer> layers, Func<VoicePair> addVoicePair)
    {
        foreach (var layer in layers) voices[(int)layer] = addVoicePair();
    }

    public void Load(IEnumerable<FolkLayer> layers, Func<string, ClipBank> load)
    {
        // For acc_bagpipe the path becomes random/major/4-4/120/acc/bagpipe.
        foreach (var layer in layers) banks[(int)layer] = load("random/major/4-4/120/" + Folders[layer]);
    }

    public VoicePair this[FolkLayer layer] => voices[(int)layer];

    /// <summary>The value last drawn.</summary>
    public int this[FolkChoice choice] => choices[(int)choice];

    /// <summary>
    /// Two layers given the same choice read the same index in their own banks. If melody_long_1 is
    /// 3, the high flute and the alto flute both play entry 3, which keeps them on one tune. The
    /// layer's bank must be loaded first.
    /// </summary>
    public SoundClip? Clip(FolkLayer layer, FolkChoice choice) => banks[(int)layer][this[choice]];

    /// <summary>
    /// One number is taken per choice, in the order listed, so with a seeded generator the order is
    /// part of the result: moving, adding or dropping a choice changes what the later ones receive.
    /// Choices left out keep their earlier value.
    /// </summary>
    public void Draw(SeededRandom random, params ReadOnlySpan<FolkChoice> order)
    {
        foreach (var choice in order) choices[(int)choice] = random.Below(CountOf(choice));
    }

    public void SetPitch(float pitch)
    {
        // Covers the pairs of all twenty layers, so each layer must have been through Add before
        // this is called.
        foreach (var pair in voices) pair.A.Pitch = pair.B.Pitch = pitch;
    }

    /// <summary>
    /// The bound given to the generator for each choice. The 6 for structure has to match the
    /// length of both FolkGrid.Structures and FolkTimeline.Structures, which are indexed with the
    /// drawn number. The other bounds limit the index that Clip uses in a bank.
    /// </summary>
    private static int CountOf(FolkChoice choice) => choice switch
    {
        structure => 6,
        melody_long_1 or melody_long_2 => 10,
        acc_guitar_1 or acc_guitar_2 or tambourine => 9,
        bagpipe => 1,
        _ => 8,
    };
}
