/*
 * Plays a piece measure by measure in phrases of eight. OnFrame moves the two group levels, calls
 * Begin once per start and then Merrowen_Play, which acts when the clock is due and lets the
 * counter i decide whether to draw a row, play end clips or start a phrase. Each part has a pair
 * of phrase sources: switch_audio_source names the side in play while FillSources loads the other.
 * Soft_onClick and Med_onClick set flags and refill the waiting side, so new clips wait for the
 * next phrase, though the levels start to move at once.
 */
using static Mosswick.Music.MerrowenParts;

namespace Mosswick.Music;

/// <summary>A light piece in phrases of eight measures, each arranged anew. A part that drops out plays its end clip.</summary>
public sealed class merrowen_script() : MerrowenRows(default_bpm: 125)
{
    /// <summary>
    /// The row changes at tick 6, three ticks before the next phrase starts, because the guitar's
    /// end clip at tick 8 already depends on the new row.
    /// </summary>
    private const int RowChangesAt = 6;
    private const int PhraseLength = 8;
    private const float SoftInstruments = -5;
    private const float SoftPercussion = -13;
    private const float FadeSpeed = 1;

    private static readonly MerrowenParts[] PhraseOrder =
        [Guitar, GuitarSolo, Celesta, Strings, Conga, Tambourine, Shaker, Marimba, Sparkle];

    /// <summary>The crash comes between the celesta and the sparkle.</summary>
    private static readonly MerrowenParts[] SourceOrder =
        [Celesta, Sparkle, Guitar, GuitarSolo, Marimba, Strings, Conga, Tambourine, Shaker];

    /// <summary>The guitar is not among them: it ends a measure earlier.</summary>
    private static readonly MerrowenParts[] EndOrder = [GuitarSolo, Marimba, Conga, Tambourine, Shaker, Strings];

    public MixerAsset? merrowen_mixer;
    public bool start;

    private readonly MeasureClock clock = new();
    private readonly MixerLevel instruments_vol = new("Instruments"), percussion_vol = new("Percussion");
    private readonly Dictionary<MerrowenParts, VoicePair> voices = [];
    private readonly Dictionary<MerrowenParts, SoundSource> endSources = [];
    private SoundSource audio_crash = null!;
    private MerrowenClips? clips;
    private int i;
    private bool running, reset, first_run, switch_audio_source;

    /// <summary>Whether the piece will end with the current phrase.</summary>
    public bool IsStopping => reset && start;

    protected override MixerAsset? Mixer => merrowen_mixer;

    public void Soft_onClick()
    {
        (reset, start, soft, med) = (false, true, true, false);
        SetSamples();
    }

    public void Med_onClick()
    {
        (reset, start, soft, med) = (false, true, false, true);
        SetSamples();
    }

    public void Reset_onClick() => reset = true;

    public void SetRandom() => clips?.Draw();

    /// <summary>Fills the sources that the next phrase will play.</summary>
    public void SetSamples() => FillSources(side: !switch_audio_source);

    public void SetSamplesInitial()
    {
        // Both sides are filled, since an earlier run may have left switch_audio_source either
        // way.
        FillSources(side: false);
        FillSources(side: true);
    }

    public void Merrowen_Play()
    {
        if (!running || !clock.IsDue(Audio.Time)) return;

        // Only the first tick after Begin sees 0 here. Later i is set to 0 further down and raised
        // to 1 in the same call, so phrases run through ticks 1 to 8.
        if (i == 0) Random_Structure();
        if (i == RowChangesAt) ChangeRow();
        if (i == PhraseLength && guitar_end && !guitar)
        {
            PlayClipOf(endSources[Guitar]);
            guitar_end = false;
        }
        if (i == 1) StartPhrase();
        if (i == PhraseLength)
        {
            i = 0;
            Pitch_Set();
        }

        if (!start) return;
        i++;
        clock.Advance(bpm);
    }

    /// <summary>
    /// A tempo request withdraws a pending stop.
    /// </summary>
    protected override void OnTempoRequested() => reset = false;

    protected override void BeforeFirstFrame()
    {
        foreach (var part in SourceOrder)
        {
            if (part == Sparkle) audio_crash = AddSource();
            voices[part] = AddVoicePair();
            if (WithEndClips.HasFlag(part)) endSources[part] = AddSource();
        }

        clips = new MerrowenClips(LoadBank);

        Route(audio_crash, percussion_vol.Group);
        foreach (var part in SourceOrder)
        {
            var group = part is Conga or Tambourine or Shaker ? percussion_vol.Group : instruments_vol.Group;
            Route(voices[part], group);
            if (WithEndClips.HasFlag(part)) Route(endSources[part], group);
        }
        ending = None;
        SetRandom();
        SetSamples();
    }

    protected override void OnFrame()
    {
        Push(instruments_vol, percussion_vol);
        Fade(percussion_vol, SoftPercussion);
        Fade(instruments_vol, SoftInstruments);
        if (!start) return;

        if (!first_run) Begin();
        // Set before Merrowen_Play, because StartPhrase clears it on a stop and the next start
        // must go through Begin again.
        first_run = true;
        Merrowen_Play();
    }

    private static void PlayClipOf(SoundSource source) => source.PlayOneShot(source.Clip);

    /// <summary>
    /// With neither soft nor med set, the level holds where it is.
    /// </summary>
    private void Fade(MixerLevel level, float softLevel)
    {
        if (soft) level.Fall(FadeSpeed * Time.Delta, softLevel);
        if (med) level.Rise(FadeSpeed * Time.Delta);
    }

    private void Begin()
    {
        SetRandom();
        SetSamplesInitial();
        Pitch_Set();
        clock.Start(Audio.Time);
        running = true;
        i = 0;
        if (soft) (instruments_vol.Decibels, percussion_vol.Decibels) = (SoftInstruments, SoftPercussion);
        if (med) instruments_vol.Decibels = percussion_vol.Decibels = MixerLevel.Full;
    }

    /// <summary>Draws the next phrase's row. What plays now and not then is to end; before a stop, that is everything.</summary>
    private void ChangeRow()
    {
        // With guitar and marimba playing and guitar and strings drawn, only the marimba stays in
        // ending. Under reset the guitar leaves playing too, so both end.
        ending = playing & WithEndClips;
        Random_Structure();
        if (reset) playing &= ~WithEndClips;
        ending &= ~playing;
    }

    private void StartPhrase()
    {
        // End clips go first, because SetSamples below replaces the clips of their sources.
        foreach (var part in EndOrder)
        {
            if (Ends(part)) PlayClipOf(endSources[part]);
        }

        // If side false was playing, side true starts now and SetSamples refills false for the
        // phrase after. The crash below plays the clip that this refill gave it.
        switch_audio_source = !switch_audio_source;
        SetSamples();
        if (crash) PlayClipOf(audio_crash);

        // The end clips are already under way, so the piece goes idle here and the return below
        // keeps new parts from starting.
        if (reset)
        {
            (i, ending) = (0, None);
            start = running = first_run = soft = med = crash = false;
        }
        if (!start) return;

        foreach (var part in PhraseOrder)
        {
            if (Plays(part)) PlayClipOf(voices[part][switch_audio_source]);
        }
    }

    private void FillSources(bool side)
    {
        // A click can come before BeforeFirstFrame has built the clips; the SetSamples call there
        // then picks up the flags.
        if (clips is null) return;

        // Med wins if both flags are set.
        IntensityLevel? level = med ? IntensityLevel.med : soft ? IntensityLevel.soft : null;
        // Where the lookup yields null, the source keeps the clip it has.
        foreach (var (part, source) in endSources) source.Clip = clips.EndOf(part, level) ?? source.Clip;
        foreach (var (part, pair) in voices) pair[side].Clip = clips.PhraseOf(part, level) ?? pair[side].Clip;
        audio_crash.Clip = clips.CrashClip;
    }
}
