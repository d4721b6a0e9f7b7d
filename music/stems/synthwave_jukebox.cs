namespace Mosswick.Music;

/// <summary>Runs by itself: a random pack every 90 measures, its mix varied on the way by arrangement rows.</summary>
public sealed class synthwave_jukebox : StemPlayer
{
    private const int PickAt = 2;
    private const int SoundAt = 3;
    private const int PackEndsAt = 90;
    private const int Organ = 2;

    private static readonly Pack[] Packs =
    [
        Pack.At("action1"), Pack.At("action2"), Pack.At("organ"),
        Pack.At("strange3"), Pack.At("strange2"), Pack.At("strange1"),
        Pack.At("retro3"), Pack.At("retro2"), Pack.At("retro1"),
    ];

    private static readonly float[][] Rows =
    [
        // main  synths 1 to 4     basses   percussion
        [   0,  -80, -80, -80, -80,    0, 0,    0, -80],
        [ -80,    0,   0,   0,   0,    0, 0,    0,   0],
        [   0,    0,   0,   0,   0,    0, 0,    0,   0],
        [   0,    0,   0,   0, -80,  -80, 0,  -80,   0],
        [ -80,    0,   0,   0,   0,    0, 0,  -80,   0],
    ];

    public MixerAsset? synthwave_mixer;

    /// <summary>Ends the rotation for good. A reset only ends the current pack.</summary>
    public bool stop_music;

    private readonly SoundClip?[] drawn = new SoundClip?[StemMix.Stems.Length];
    private int random_array_select;

    /// <summary>No distortion reaches the mixer.</summary>
    public synthwave_jukebox() : base(distorts: false)
    {
    }

    protected override MixerAsset? Mixer => synthwave_mixer;

    public void Synthwave_Play()
    {
        if (!running) return;

        var now = Audio.Time;
        var due = clock.IsDue(now);
        if (i == PickAt && due)
        {
            Random_Array_Select();
            Pitch_Set();
            DetermineAudioMood();
        }
        if (i == SoundAt)
        {
            foreach (var stem in StemMix.Stems) Assign(stem, drawn[(int)stem]);
            if (due) StartStems(now);
        }
        if (i is 20 or 30 or 42 or 56 or 70 or 82 && due) DetermineAudioMood();

        if (i == PackEndsAt) reset = true;
        if (reset) SwitchStemsOff();

        if (stop_music)
        {
            ClearForStop();
            first_run = true;
            return;
        }

        if (!due || !start) return;
        i++;
        clock.Advance(bpm);
    }

    /// <summary>Picks the next pack, and one clip for each of its stems.</summary>
    public void Random_Array_Select()
    {
        random_array_select = Random.Below(Packs.Length);
        foreach (var stem in StemMix.Stems) drawn[(int)stem] = LoadBank(Packs[random_array_select][stem]).Draw();
    }

    protected override void BeforeFirstFrame()
    {
        start = true;
        AddStemSources();
        Fade_Normal_onClick();
        Normal_onClick();
    }

    /// <summary>It starts itself, so it begins on its first frame.</summary>
    protected override void OnFrame()
    {
        StopIfIdle();
        SetVolumes();
        if (!start) return;

        if (!first_run) Begin();
        first_run = true;
        Synthwave_Play();
    }

    /// <summary>Draws an arrangement row. The organ pack has one of its own: its first three stems, at full level.</summary>
    private void DetermineAudioMood()
    {
        var row = Rows[Random.Below(Rows.Length)];
        var isOrgan = random_array_select == Organ;
        foreach (var stem in StemMix.Stems)
        {
            Mix[stem].On = !isOrgan || stem <= Stem.Add_synth2;
            Mix[stem].Volume = isOrgan ? MixerLevel.Full : row[(int)stem];
        }
        Mix.OpenFilters();
    }
}
