namespace Mosswick.Music;

/// <summary>
/// Plays one of six modes at a time: the folk dance, or phrases of church music, lute, flute, harp or gregorian choir.
/// The old mode ends first, with an end clip and a rest or with a fade, and the new one takes over its clock.
/// </summary>
public sealed class medieval_master_script : MedievalRequests
{
    public MixerAsset? medieval_mixer;
    public float fadeout_speed = 7, fadein_speed = 25;
    public float FadeOutSpeedToDistance = 1;

    private const float StopThreshold = -60;

    // A step of the folk dance spans the counts 2 to 5, the last of which is the pickup of the next step.
    private const int FirstPickup = 1, StepStart = 2, Pickup = 5, StepWrap = 6, RestAfterDance = 4;

    private readonly MixerLevel folk_vol = new("Folk"), ambiant_battle_vol = new("Ambiant_Battle");
    private readonly Dictionary<MedievalMode, PhraseModeLayer> layers = [];
    private FolkArranger folk = null!;

    protected override MixerAsset? Mixer => medieval_mixer;

    public void RandomStructure() => folk.TakeStructure();

    protected override void BeforeFirstFrame()
    {
        var band = new FolkBand();
        band.Add(FolkBand.SequencerSources, () => AddVoicePair());
        var pairs = PhraseMode.All.Select(_ => AddVoicePair()).ToArray();

        foreach (var (mode, pair) in PhraseMode.All.Zip(pairs)) Route(pair, mode.Group);
        foreach (var layer in FolkBand.SequencerSources) Route(band[layer], folk_vol.Group);

        foreach (var loader in FolkBand.SequencerLoaders) band.Load(loader, LoadBank);
        foreach (var (mode, pair) in PhraseMode.All.Zip(pairs)) layers[mode.Mode] = new PhraseModeLayer(mode, pair, LoadBank);

        folk = new FolkArranger(band);
        folk.SetRandom(Random);
        RandomStructure();
    }

    protected override void OnFrame()
    {
        PlayConditions();
        Volume_Control();
        if (!start) return;

        if (BeginRun())
        {
            Pitch_Set();
            folk.Rewind();
        }

        if (playing == MedievalMode.Folk) Medieval_Play();
        else if (playing is { } mode && layers.TryGetValue(mode, out var layer)) PlayPhrases(layer);
    }

    private void Medieval_Play()
    {
        if (i == 0)
        {
            folk.SetRandom(Random);
            RandomStructure();
            Pitch_Set();
        }
        if (i == StepWrap && IsTickDue)
        {
            i = StepStart;
            Pitch_Set();
        }
        if (folk.IsOver)
        {
            i = -RestAfterDance;
            folk.Rewind();
        }

        if (IsTickDue && i is FirstPickup or Pickup) folk.PlayPickup(switch_sources);
        if (IsTickDue && i == StepStart) folk.PlayStep(switch_sources = !switch_sources);
        CountMeasure();
    }

    private void PlayPhrases(PhraseModeLayer layer)
    {
        if (i == 0)
        {
            layer.DrawPiece(Random);
            bpm = layer.Music.Bpm;
        }

        if (BeginPhrase(layer.Music.Measures))
        {
            if (RequestOf(layer.Mode.Mode))
            {
                layer.PlayPhrase(switch_sources);
            }
            else if (layer.Mode.Rest is { } rest)
            {
                playing = null;
                i = -rest;
                layer.PlayEnding(switch_sources);
            }
        }
        CountMeasure();
    }

    /// <summary>The tempo variant, which only the folk dance follows.</summary>
    private void Pitch_Set()
    {
        if (ApplyTempoVariant(FolkBand.Bpm) is { } pitch) folk.Band.SetPitch(pitch);
    }

    /// <summary>Pushes, then moves, then measures, so a distance reaches the mixer in two frames.</summary>
    private void Volume_Control()
    {
        Push(folk_vol, LevelOf(MedievalMode.Lute), ambiant_battle_vol, LevelOf(MedievalMode.Church));
        Push(LevelOf(MedievalMode.Flute), LevelOf(MedievalMode.Harp), LevelOf(MedievalMode.Gregorian));

        Fade(MedievalMode.Folk);
        FollowDistance(MedievalMode.Folk);
        FollowDistance(MedievalMode.Church);
        FollowDistance(MedievalMode.Flute);
        FollowDistance(MedievalMode.Harp);
        FollowDistance(MedievalMode.Gregorian);
        Fade(MedievalMode.Lute);
        FollowDistance(MedievalMode.Lute);
    }

    /// <summary>Brings a mode in as soon as it is requested, and ends it once it has faded away.</summary>
    private void Fade(MedievalMode mode)
    {
        var level = LevelOf(mode);
        if (RequestOf(mode))
        {
            level.Rise(fadein_speed * Time.Delta);
            if (fade_to_distance) level.Decibels = volume;
        }
        else if (playing == mode)
        {
            level.Fall(fadeout_speed * Time.Delta);
            if (level.Decibels >= StopThreshold) return;

            playing = null;
            i = 0;
            folk.Rewind();
            level.Decibels = MixerLevel.Silent;
        }
    }

    private void FollowDistance(MedievalMode mode)
    {
        if (!fade_to_distance || playing != mode) return;

        MeasureDistance();
        if (RequestOf(mode)) LevelOf(mode).Decibels = volume;
        ComputeVolume(FadeOutSpeedToDistance);
    }

    private MixerLevel LevelOf(MedievalMode mode) => mode == MedievalMode.Folk ? folk_vol : layers[mode].Level;
}
