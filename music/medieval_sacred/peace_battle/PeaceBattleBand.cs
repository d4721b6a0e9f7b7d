/*
 * Owns the sources that the peace and battle timelines play on, and decides which clip each can be
 * given. The constructor loads the folders, ties each to a drawn index and adds the sources.
 * SetRandom then moves the indices, which changes no source by itself: a clip arrives when a
 * timeline gives it or when one of the methods here assigns it. The player calls SetRandom and
 * then FixedAudioInitialisation before the first row, so that the first clips come from a real
 * draw.
 */
namespace Mosswick.Music;

/// <summary>
/// The thirty sources of the peace/battle score, its thirty folders, and the clip that each folder currently offers.
/// Folders that share an index hold the same ideas on different instruments.
/// </summary>
internal sealed class PeaceBattleBand
{
    public readonly VoicePair mel_highflute, mel_altoflute, mel_bagpipe, mel_recorder, mel_highrecorder;
    public readonly VoicePair percs_loud, percs_soft, percs_tambourine_loud, percs_tambourine_soft, acc_shofar, acc_bagpipe_loud;
    public readonly SoundSource percs_start, percs_end, trans_crash, acc_bagpipe_soft_A;
    public readonly SoundSource trans_bagpipe_loud_end, trans_bagpipe_soft_end, trans_altoflute_end, trans_highflute_end;

    /// <summary>
    /// These are functions, not clips: each reads its folder when it is called. A timeline can
    /// therefore keep one for good and still get the clip of the latest draw.
    /// </summary>
    public readonly Func<SoundClip?> highflute_long, highflute_short, highflute_soft, end_highflute;
    public readonly Func<SoundClip?> altoflute_long, altoflute_short, end_altoflute;
    public readonly Func<SoundClip?> bagpipe_long, bagpipe_short, bagpipe_soft, shofar;
    public readonly Func<SoundClip?> recorder_loud_A, recorder_loud_B, recorder_soft;
    public readonly Func<SoundClip?> highrecorder_loud_A, highrecorder_loud_B, highrecorder_soft;

    /// <summary>The two indices that a timeline draws again by themselves.</summary>
    public readonly ClipIndex melody_soft_high_flute, melody_soft_bagpipe;

    private const string Root = "random/minor/4-4/140/";
    /// <summary>
    /// Fixed positions in the two bagpipe drone and ending folders, which are not drawn, so the
    /// order of the clips in those folders matters.
    /// </summary>
    private const int Loud = 0, Soft = 1;

    private readonly Func<string, ClipBank> load;
    private readonly SeededRandom random;
    private readonly ClipIndex[] melodyIndices, percussionIndices;
    private readonly Func<SoundClip?> tambourine_loud, tambourine_soft, crash;
    private readonly ClipBank bagpipe, end_bagpipe;
    private readonly DrumKit[] kits;

    /// <summary>
    /// Position in kits, 0 for the snare and 1 for the lion drums. It is read when grooves, rolls
    /// and fills are assigned, so a new value is not heard before that.
    /// </summary>
    private int percs_type;

    public PeaceBattleBand(Func<string, ClipBank> loadBank, Func<SoundSource> addSource, SeededRandom random)
    {
        this.random = random;
        // Index loads through this field, so it must be set before the first call below.
        load = folder => loadBank(Root + folder);

        var longFlute = Index("melody/highflute_long", out highflute_long);
        var shortFlute = Index("melody/highflute_short", out highflute_short);
        melody_soft_high_flute = Index("melody/highflute_soft", out highflute_soft);
        var fluteEnd = Index("trans/end_highflute", out end_highflute);
        // The high flute's folder sets the range of the draw, and the alto flute is read at the
        // same position. Both instruments then play the same idea, provided that the two folders
        // keep their clips in the same order and number. The other uses of Into below rely on this
        // too.
        altoflute_long = longFlute.Into(load("melody/altoflute_long"));
        altoflute_short = shortFlute.Into(load("melody/altoflute_short"));
        end_altoflute = fluteEnd.Into(load("trans/end_altoflute"));

        var longBagpipe = Index("melody/bagpipe_long", out bagpipe_long);
        var shortBagpipe = Index("melody/bagpipe_short", out bagpipe_short);
        melody_soft_bagpipe = Index("melody/bagpipe_soft", out bagpipe_soft);
        end_bagpipe = load("trans/end_bagpipe");

        var recorderA = Index("melody/recorder_loud_A", out recorder_loud_A);
        var recorderB = Index("melody/recorder_loud_B", out recorder_loud_B);
        var softRecorder = Index("melody/recorder_soft", out recorder_soft);
        highrecorder_loud_A = recorderA.Into(load("melody/highrecorder_loud_A"));
        highrecorder_loud_B = recorderB.Into(load("melody/highrecorder_loud_B"));
        highrecorder_soft = softRecorder.Into(load("melody/highrecorder_soft"));

        var soft = Index("percs/snare_soft", out var snare_soft);
        var loud = Index("percs/snare_loud", out var snare_loud);
        var start = Index("trans/start_snare", out var start_snare);
        var end = Index("trans/end_snare", out var end_snare);
        // Both kits share the four indices. If soft stands at 3, RandomReset takes clip 3 of
        // snare_soft or of lion_soft, depending on percs_type.
        kits =
        [
            new(snare_soft, snare_loud, start_snare, end_snare),
            new(soft.Into(load("percs/lion_soft")), loud.Into(load("percs/lion_loud")),
                start.Into(load("trans/start_lion")), end.Into(load("trans/end_lion"))),
        ];

        var softTambourine = Index("percs/tambourine_soft", out tambourine_soft);
        var loudTambourine = Index("percs/tambourine_loud", out tambourine_loud);
        var cymbal = Index("trans/crash", out crash);
        var horn = Index("acc/shofar", out shofar);
        bagpipe = load("acc/bagpipe");

        // SetRandom draws what is in this list and the next one. A new index has to be added to
        // one of them, or it stays at position 0 unless something else draws it.
        melodyIndices =
        [
            longFlute, shortFlute, melody_soft_high_flute, longBagpipe, shortBagpipe, melody_soft_bagpipe,
            recorderA, recorderB, softRecorder, fluteEnd, horn,
        ];
        percussionIndices = [loud, soft, loudTambourine, softTambourine, start, end, cymbal];

        VoicePair Pair() => new(addSource(), addSource());
        (mel_highflute, mel_altoflute, mel_bagpipe, mel_recorder, mel_highrecorder) = (Pair(), Pair(), Pair(), Pair(), Pair());
        (percs_loud, percs_soft, percs_start, percs_end) = (Pair(), Pair(), addSource(), addSource());
        (percs_tambourine_loud, percs_tambourine_soft, trans_crash) = (Pair(), Pair(), addSource());
        (acc_shofar, acc_bagpipe_loud, acc_bagpipe_soft_A) = (Pair(), Pair(), addSource());
        (trans_bagpipe_loud_end, trans_bagpipe_soft_end) = (addSource(), addSource());
        (trans_altoflute_end, trans_highflute_end) = (addSource(), addSource());
    }

    /// <summary>Draws every index and the kind of drums. They reach a source only when it is next given a clip.</summary>
    public void SetRandom()
    {
        foreach (var index in melodyIndices) index.Draw();
        percs_type = random.Below(kits.Length);
        foreach (var index in percussionIndices) index.Draw();
    }

    /// <summary>Gives the grooves and the drones their clips.</summary>
    public void RandomReset()
    {
        // Nothing is drawn here: the positions last drawn are read, so a second call without a
        // draw gives the same clips. Both voices of a pair get one clip, which lets a timeline
        // alternate A and B on the same groove.
        percs_soft.A.Clip = percs_soft.B.Clip = kits[percs_type].Soft();
        percs_loud.A.Clip = percs_loud.B.Clip = kits[percs_type].Loud();
        percs_tambourine_loud.A.Clip = percs_tambourine_loud.B.Clip = tambourine_loud();
        percs_tambourine_soft.A.Clip = percs_tambourine_soft.B.Clip = tambourine_soft();
        acc_bagpipe_loud.A.Clip = acc_bagpipe_loud.B.Clip = bagpipe[Loud];
        acc_bagpipe_soft_A.Clip = bagpipe[Soft];
    }

    /// <summary>A fresh draw, with the grooves following at once.</summary>
    public void Redraw()
    {
        // The draw has to come first, or the grooves would be given the clips of the previous one.
        SetRandom();
        RandomReset();
    }

    /// <summary>Gives the roll into a battle and the fill out of it their clips.</summary>
    public void AssignPercussionTransitions()
    {
        // RandomReset leaves these two sources alone, so after a change of kit they keep the old
        // drums until this runs. In the first battle the redraw is at row 1 and this follows at
        // row 4, where the roll also starts.
        percs_end.Clip = kits[percs_type].End();
        percs_start.Clip = kits[percs_type].Start();
    }

    public void FixedAudioInitialisation()
    {
        // Expects SetRandom to have run, since undrawn indices all stand at 0. The crash and the
        // two bagpipe endings get their clips here and not in RandomReset, so a redraw leaves them
        // as they are.
        RandomReset();
        AssignPercussionTransitions();
        trans_crash.Clip = crash();
        trans_bagpipe_loud_end.Clip = end_bagpipe[Loud];
        trans_bagpipe_soft_end.Clip = end_bagpipe[Soft];
    }

    /// <summary>An index that is drawn over a folder, and that folder's clip at it.</summary>
    private ClipIndex Index(string folder, out Func<SoundClip?> clip)
    {
        var bank = load(folder);
        var index = new ClipIndex(bank);
        // The bank that sets the range of the draw is also the first to be read at it; partner
        // folders are added by calling Into on the returned index.
        clip = index.Into(bank);
        return index;
    }

    /// <summary>
    /// Holds functions, so a kit built once in the constructor follows every later draw.
    /// </summary>
    private sealed record DrumKit(Func<SoundClip?> Soft, Func<SoundClip?> Loud, Func<SoundClip?> Start, Func<SoundClip?> End);
}

/// <summary>A position drawn over one bank, which other banks may be read at too.</summary>
internal sealed class ClipIndex(ClipBank drawnOver)
{
    /// <summary>
    /// Shared by all the functions that Into has returned, which is what keeps paired folders in
    /// step: one Draw moves them together.
    /// </summary>
    private int position;

    public void Draw() => position = drawnOver.DrawIndex();

    /// <summary>Reads a bank at whatever position has last been drawn.</summary>
    public Func<SoundClip?> Into(ClipBank bank) => () => bank[position];
}
