/*
 * Runs seven loops side by side and arranges them by moving their levels, while percussion is
 * triggered anew every four measures. OnFrame first steps the faders through SetVolumes, then
 * tries a pending hit, handles a stop, and lets Counter advance the clock. Counter raises i on
 * each tick and y on every fourth, and ActOnTick reads both to draw a row, launch the loops or
 * play percussion. The drawn row is the shared state: it tells SetVolumes which layers to raise
 * and Percs_Play which parts to trigger.
 */
using static Mosswick.Music.VantrellParts;

namespace Mosswick.Music;

/// <summary>A dark piece of seven loops and four percussion parts, arranged anew every sixteen measures.</summary>
public sealed class vantrell_script : MusicPlayer
{
    private const float bpm = 140;
    /// <summary>
    /// The first row is drawn two ticks before the loops launch at 4, so the faders of its layers
    /// can already rise.
    /// </summary>
    private const int FirstRowAt = 2;
    private const int CycleStart = 4;
    private const int CycleEnd = 19;
    private const int PercussionLength = 4;
    private const float StopThreshold = -79;

    /// <summary>
    /// Clip is the position in the percs bank, which differs from the order of the parts.
    /// </summary>
    private static readonly (VantrellParts Part, int Clip)[] Percussion =
        [(percs_main, 2), (percs_add, 1), (percs_strong, 0), (percs_hihat, 3)];

    // The score takes its parts in several orders, each kept as it was written.
    private static readonly VantrellParts[] SourceOrder =
        [acc_brass, acc_rock, melody_violin, melody_violin_var, acc_bass, melody_horn, melody_brass];
    private static readonly VantrellParts[] PercussionSourceOrder = [percs_strong, percs_main, percs_add, percs_hihat];
    private static readonly VantrellParts[] PushOrder =
        [melody_violin, melody_violin_var, melody_horn, melody_brass, acc_bass, acc_brass, acc_rock];
    private static readonly VantrellParts[] StopOrder =
        [acc_bass, acc_brass, acc_rock, melody_brass, melody_horn, melody_violin, melody_violin_var];

    public MixerAsset? vantrell_mixer;
    public bool start, stop_music, soft, med, forte, hits;
    public float fadein_speed = 4, fadeout_speed = 10;

    private readonly Layer[] layers =
    [
        new(acc_bass, "acc_bass", "acc", Clip: 0),
        new(acc_brass, "acc_brass", "acc", Clip: 1),
        new(acc_rock, "acc_rock", "acc", Clip: 2),
        new(melody_violin, "mel_violin_main", "mel", Clip: 2),
        new(melody_violin_var, "mel_violin_var", "mel", Clip: 3),
        new(melody_horn, "mel_horn", "mel", Clip: 1),
        new(melody_brass, "mel_brass", "mel", Clip: 0),
    ];

    /// <summary>
    /// These hold the same Layer objects as layers, only in another order, so a fader moved through
    /// one array is moved in all.
    /// </summary>
    private readonly Layer[] pushed, stopped;
    private readonly MeasureClock clock = new();
    private readonly VantrellFader audio_percs_vol = new("percs", catchUpBelow: -20);
    private readonly MixerLevel audio_hits_vol = new("hits"), audio_end_vol = new("end");
    private readonly Dictionary<VantrellParts, VoicePair> percussionVoices = [];
    private SoundSource audio_hits = null!;
    private ClipBank AudioArray_percs, AudioArray_hits;
    private VantrellParts row;
    private int i, y;
    private bool running, first_run, switch_audio_source;
    private bool first_play = true;

    public vantrell_script() => (pushed, stopped) = ([.. PushOrder.Select(LayerOf)], [.. StopOrder.Select(LayerOf)]);

    protected override MixerAsset? Mixer => vantrell_mixer;

    /// <summary>
    /// The first flag set wins, in the order soft, med, forte. It is null before the first request
    /// and after a stop, and callers then leave targets and row alone.
    /// </summary>
    private VantrellLevel? Level => soft ? VantrellLevel.Soft : med ? VantrellLevel.Med : forte ? VantrellLevel.Forte : null;

    /// <summary>
    /// The target levels change on the next frame, but the row stays until tick 2 or 19 draws from
    /// the new level.
    /// </summary>
    public void Soft_OnClick() => (stop_music, start, soft, med, forte) = (false, true, true, false, false);

    public void Med_OnClick() => (stop_music, start, soft, med, forte) = (false, true, false, true, false);

    public void Forte_OnClick() => (stop_music, start, soft, med, forte) = (false, true, false, false, true);

    public void Hits_OnClick() => hits = true;

    public void Stop_OnClick() => stop_music = true;

    /// <summary>Forgets the clock and the row, but stops no source: the loops fade and run on unheard.</summary>
    public void StopAll()
    {
        (i, y, row) = (0, 0, None);
        clock.Clear();
        start = running = first_run = false;
        // Makes the next run launch all the loops again, together.
        first_play = true;
    }

    public void SetVolumes()
    {
        foreach (var layer in pushed) Push(layer.Fader.Level);
        Push(audio_end_vol, audio_percs_vol.Level, audio_hits_vol);

        var (rise, fall) = (fadein_speed * Time.Delta, fadeout_speed * Time.Delta);
        // A dropped layer fades while i is 19, just after the new row is drawn, and through the
        // first four measures of the cycle. Between those times an unselected layer holds its
        // level.
        var droppedLayersFade = y <= 1 || i == CycleEnd || stop_music;
        foreach (var layer in layers)
        {
            var top = layer.Part == acc_bass ? Level?.Bass : Level?.Layers;
            if (Selects(layer.Part)) layer.Fader.Seek(top, Level?.CatchUp, rise, fall);
            else if (droppedLayersFade) layer.Fader.Level.Fall(fall);
        }

        // The percussion parts share one fader, which falls only when the row has none of them. A
        // single part that drops out is simply not triggered again.
        if (!Selects(AllPercussion)) audio_percs_vol.Level.Fall(fall);
        else if (Level is { } level) audio_percs_vol.Seek(level.Percussion, level.CatchUp, rise, fall);
    }

    public void Counter()
    {
        if (!running) return;

        // Acting before the tick means that ActOnTick sees the i and y raised by an earlier call.
        if (clock.in_time) ActOnTick();
        if (!clock.Tick(Audio.Time, bpm, mayTick: start)) return;

        i++;
        // The first y of 1 comes with i at 4, which is what launches the loops.
        if (i % PercussionLength == 0) y++;
        Log.Write($"The y int equals  {y}");
        Log.Write($"The i int equals  {i}");
    }

    protected override void BeforeFirstFrame()
    {
        stop_music = false;
        foreach (var part in SourceOrder) LayerOf(part).Source = AddSource();
        foreach (var part in PercussionSourceOrder) percussionVoices[part] = AddVoicePair();
        audio_hits = AddSource();

        var (AudioArray_mel, AudioArray_acc) = (LoadBank("mel"), LoadBank("acc"));
        AudioArray_percs = LoadBank("percs");
        AudioArray_hits = LoadBank("hits");

        // The folder belongs to the set, though this score plays no ending.
        LoadBank("end");

        foreach (var part in SourceOrder) Route(LayerOf(part).Source, LayerOf(part).Group);
        foreach (var part in PercussionSourceOrder) Route(percussionVoices[part], audio_percs_vol.Level.Group);
        Route(audio_hits, audio_hits_vol.Group);

        // The loops get their clips here but stay stopped until LaunchLoops.
        foreach (var layer in layers)
        {
            layer.Source.Clip = (layer.Folder == "mel" ? AudioArray_mel : AudioArray_acc)[layer.Clip];
            layer.Source.Loop = true;
        }
    }

    protected override void OnFrame()
    {
        SetVolumes();
        Hits_Play();
        if (stop_music)
        {
            // These run on each frame until a level is requested, so the fades go on and
            // StopAllMusic can catch each layer once it is quiet enough.
            soft = med = forte = false;
            StopAll();
            StopAllMusic();
        }
        if (!start) return;

        if (!first_run)
        {
            clock.Start(Audio.Time);
            (running, i, y) = (true, 0, 0);
        }
        first_run = true;
        Counter();
    }

    private Layer LayerOf(VantrellParts part) => layers.Single(layer => layer.Part == part);

    private bool Selects(VantrellParts anyOf) => (row & anyOf) != None;

    private void ActOnTick()
    {
        // The row drawn at 19 is in place one tick before the percussion of the next cycle is
        // chosen.
        if (i is FirstRowAt or CycleEnd) Vantrell_Play();
        if (y == 1 && first_play) LaunchLoops();
        // Tick 20 becomes 4, which gives a cycle of sixteen ticks. It must come before the
        // percussion check, which then fires for the new cycle's first measure.
        if (i == CycleEnd + 1) (i, y) = (CycleStart, 1);
        if (i < CycleStart || i % PercussionLength != 0) return;

        Log.Write($"Percussion Play executed  {i}");
        Percs_Play();
    }

    private void Vantrell_Play()
    {
        // Without a level the old row stays.
        if (Level is { } level) row = level.Rows[Random.Below(level.Rows.Length)];
    }

    private void LaunchLoops()
    {
        // The loops start together, including those not in the row, so a layer that is raised
        // later is already in step.
        foreach (var layer in layers) layer.Source.PlayAt(Audio.Time);
        first_play = false;
    }

    private void Percs_Play()
    {
        // Successive clips of a part go to alternate sources of its pair.
        switch_audio_source = !switch_audio_source;
        foreach (var (part, clip) in Percussion)
        {
            if (Selects(part)) percussionVoices[part][switch_audio_source].PlayOneShot(AudioArray_percs[clip]);
        }
    }

    private void Hits_Play()
    {
        // A hit waits for an odd tick from 3 on: asked for after tick 6 has passed, it sounds at
        // 7. Requests made while one is waiting merge into a single hit.
        if (!hits || !clock.in_time || i < CycleStart - 1 || i % 2 == 0) return;

        // Without a level, the hit keeps the volume of the one before.
        audio_hits_vol.Decibels = Level?.Hits ?? audio_hits_vol.Decibels;
        audio_hits.PlayOneShot(AudioArray_hits.Draw());
        hits = false;
    }

    private void StopAllMusic()
    {
        foreach (var layer in stopped)
        {
            // A layer still fading is left to run and is tested again on the next frame.
            if (layer.Fader.Level.Decibels < StopThreshold) layer.Source.Stop();
        }
    }

    private sealed record Layer(VantrellParts Part, string Group, string Folder, int Clip)
    {
        public VantrellFader Fader { get; } = new(Group, catchUpBelow: -15);
        public SoundSource Source { get; set; } = null!;
    }
}
