namespace Mosswick.Music;

/// <summary>
/// An orchestral battle that repeats one structure until it is stopped. A change of level reaches the layered parts at
/// once, by a crossfade, and the others at the next phrase.
/// </summary>
/// <param name="forteCeiling">Where the crossfade stops raising a forte variant, in decibels.</param>
/// <param name="forteGain">The gain of everything at forte but the layered parts.</param>
public abstract class BattleScore(float forteCeiling, float forteGain) : MusicPlayer
{
    private protected const float default_bpm = 140;

    private const int PhraseLength = 4;
    private const float StopThreshold = -50;

    public MixerAsset? battle_mixer;
    public float fadeout_soft_speed = 7, fadein_soft_speed = 25;
    public float fadeout_med_speed = 7, fadein_med_speed = 25;
    public float fadeout_forte_speed = 15, fadein_forte_speed = 13;
    public bool start, reset;
    public bool soft, med, forte;

    private readonly MeasureClock clock = new();
    private BattleOrchestra orchestra = null!;
    private bool running;
    private int random_structure;

    /// <summary>The level of the latest phrase, which owes its end clips.</summary>
    private IntensityLevel? playing;

    // The measure within a phrase (0 in the lead-in), the next phrase to start, and the measure that the cue lists count.
    private int i, y, k;

    protected override MixerAsset? Mixer => battle_mixer;

    private protected float bpm { get; set; } = default_bpm;

    private BattleStructure Structure => BattleStructure.All[random_structure];

    public void Soft_onClick() => Request(IntensityLevel.soft);

    public void Med_onClick() => Request(IntensityLevel.med);

    public void Forte_onClick() => Request(IntensityLevel.forte);

    public void Reset_onClick() => reset = true;

    public void RandomStructure() => random_structure = Random.Below(BattleStructure.All.Length);

    /// <summary>The clock and phrase step.</summary>
    public void Battle_Play()
    {
        if (!running) return;

        var due = clock.IsDue(Audio.Time);
        if (i == 0) orchestra.DrawIndices();
        if (due && i == PhraseLength + 1)
        {
            i = 1;
            Pitch_Set();
        }

        // Three measures of the last phrase are still to come, and the first phrase must find the count at 1 again.
        if (y == Structure.Steps) (y, k) = (0, 2 - PhraseLength);

        var onPhrase = due && i == 1;
        if (due) PlayCues();
        if (onPhrase) StartPhrase();
        if (reset) WindDown(onPhrase);
        if (!due || !start) return;

        if (onPhrase) y++;
        i++;
        k++;
        clock.Advance(bpm);
    }

    protected override void BeforeFirstFrame()
    {
        RandomStructure();
        orchestra = new BattleOrchestra(AddSource, LoadBank, Random, forteGain);
    }

    protected override void OnFrame()
    {
        foreach (var part in orchestra.LayeredParts) Push(part.Levels);
        if (soft) Crossfade(IntensityLevel.soft, MixerLevel.Full, fadein_soft_speed);
        if (med) Crossfade(IntensityLevel.med, MixerLevel.Full, fadein_med_speed);
        if (forte) Crossfade(IntensityLevel.forte, forteCeiling, fadein_forte_speed);
        if (!start) return;

        if (!running)
        {
            Pitch_Set();
            running = true;
            clock.Start(Audio.Time);
            i = y = 0;
        }
        Battle_Play();
    }

    private protected virtual void Request(IntensityLevel level)
    {
        start = true;
        (soft, med, forte) = ThreeLevels.Only(level);
    }

    /// <summary>Where a tempo can change: at the start, and at every phrase but a run's first.</summary>
    private protected virtual void Pitch_Set() { }

    private void Crossfade(IntensityLevel selected, float ceiling, float riseSpeed)
    {
        var seconds = Time.Delta;
        ReadOnlySpan<float> falls = [fadeout_soft_speed * seconds, fadeout_med_speed * seconds, fadeout_forte_speed * seconds];
        foreach (var part in orchestra.LayeredParts) part.Crossfade(selected, ceiling, riseSpeed * seconds, falls);
    }

    private void PlayCues()
    {
        if (soft) orchestra.PlayCues(IntensityLevel.soft, Structure, k);
        if (med) orchestra.PlayCues(IntensityLevel.med, Structure, k);
        if (forte) orchestra.PlayCues(IntensityLevel.forte, Structure, k);
    }

    private void StartPhrase()
    {
        if (Structure.MainPad[y] == BattleStructure.FadeOut) orchestra.MainPad.IsFadingOut = true;
        if (soft) PlayPhrase(IntensityLevel.soft);
        if (med) PlayPhrase(IntensityLevel.med);
        if (forte) PlayPhrase(IntensityLevel.forte);
    }

    private void PlayPhrase(IntensityLevel level)
    {
        if (playing is { } last && last > level) orchestra.PlayDropEnding(last, level, Structure, y);
        playing = level;
        orchestra.PlayPhrase(level, Structure, y);
    }

    /// <summary>The graceful stop: end clips at the next phrase, and then the main pad's fade. The rest rings out.</summary>
    private void WindDown(bool onPhrase)
    {
        soft = med = forte = false;
        if (playing is { } level)
        {
            if (!onPhrase) return;
            orchestra.PlayStopEnding(level, Structure, y);
            playing = null;
        }

        var pads = orchestra.MainPad.Levels;
        foreach (var pad in pads) pad.Fall(fadeout_soft_speed * Time.Delta);
        if (Array.Exists(pads, static pad => pad.Decibels >= StopThreshold)) return;

        foreach (var pad in pads) pad.Decibels = MixerLevel.Silent;
        clock.Clear();
        i = y = k = 0;
        start = running = reset = false;
        RandomStructure();
    }
}
