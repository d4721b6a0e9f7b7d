namespace Mosswick.Music;

/// <summary>
/// Nine stems that start together and loop for ever. The music changes only through the mixer, whose 34 parameters are
/// moved toward their targets on every frame.
/// </summary>
public abstract class StemPlayer : StemRequests
{
    public float fadein_slow_speed = 0.3f, fadeout_slow_speed = 0.3f;
    public float fadein_normal_speed = 0.7f, fadeout_normal_speed = 0.7f;
    public float fadein_fast_speed = 1.5f, fadeout_fast_speed = 1.5f;

    private protected readonly MeasureClock clock = new();
    private protected int i;
    private protected bool running, first_run;

    private readonly StemFader[] faders = [.. StemMix.Stems.Select(stem => new StemFader(stem))];
    private readonly SoundSource[] stemSources = new SoundSource[StemMix.Stems.Length];
    private float fade_in_main, fade_out_main;

    /// <summary>Whether the distortion targets reach the mixer.</summary>
    private protected virtual bool Distorts => true;

    /// <summary>The stem fader. It pushes before it moves, so the mixer gets each step one frame later.</summary>
    public void SetVolumes()
    {
        foreach (var stem in StemMix.Stems)
        {
            if (!Mix[stem].On) Mix[stem].Volume = MixerLevel.Silent;
            if (!Distorts) faders[(int)stem].Disto = 0;
        }

        foreach (var fader in faders) Push(fader.VolumeName, fader.Volume);
        foreach (var fader in faders)
        {
            if (fader.HasFilter) Push(fader.FilterName, fader.Filter);
        }
        foreach (var fader in faders) Push(fader.FlangeName, fader.Flange);
        foreach (var fader in faders) Push(fader.DistoName, fader.Disto);

        if (fade_slow) (fade_in_main, fade_out_main) = (fadein_slow_speed, fadeout_slow_speed);
        if (fade_normal) (fade_in_main, fade_out_main) = (fadein_normal_speed, fadeout_normal_speed);
        if (fade_fast) (fade_in_main, fade_out_main) = (fadein_fast_speed, fadeout_fast_speed);

        foreach (var stem in StemMix.Stems)
            faders[(int)stem].MoveToward(Mix[stem], fade_in_main * Time.Delta, fade_out_main * Time.Delta);
    }

    protected override void BeforeFirstFrame()
    {
        foreach (var stem in StemMix.Stems)
        {
            stemSources[(int)stem] = AddSource(stem.ToString());
            stemSources[(int)stem].Loop = true;
        }

        // audio_crash: a tenth source, routed and pitched like the others, for which no pack has a clip.
        AddSource(nameof(Stem.Percs1));
    }

    protected sealed override void OnFrame()
    {
        if (!start && reset)
        {
            foreach (var source in stemSources) source.Stop();
            ClearForStop();
        }
        FollowEnemies();
        SetVolumes();
        if (!start) return;

        if (!first_run)
        {
            OnStart();
            running = true;
            clock.Start(Audio.Time);
            i = 0;
        }
        first_run = true;
        ClockStep();
    }

    private protected virtual void FollowEnemies() { }

    /// <summary>The choices that are made once, on the frame that takes a start request.</summary>
    private protected virtual void OnStart() { }

    private protected abstract void ClockStep();

    /// <summary>Gives a stem its next clip. Without one it keeps the clip that it has.</summary>
    private protected void Assign(Stem stem, SoundClip? clip)
    {
        if (clip is not null) stemSources[(int)stem].Clip = clip;
    }

    private protected void StartStems(double now)
    {
        foreach (var source in stemSources) source.PlayAt(now);
    }

    /// <summary>Stops no source: the stems loop on while the fader takes them down.</summary>
    private protected void SwitchStemsOff()
    {
        i = 0;
        reset = false;
        foreach (var stem in StemMix.Stems) Mix[stem].On = false;
        Fade_Normal_onClick();
    }

    private protected void ClearForStop()
    {
        SwitchStemsOff();
        first_run = start = running = false;
    }
}
