/*
 * Turns clicks and zone requests, or the distances of named enemies, into request flags on the
 * band's layers, and those flags into one mood. The handlers play nothing themselves: they set
 * flags, a mood, and start or reset, and OnFrame and Korvex_Play act on them. Each frame senses,
 * settles the mood, pushes the levels, steps the clock and then fades. BeforeFirstFrame has to
 * come first, since it gives the layers their sources and banks.
 */
namespace Mosswick.Music;

/// <summary>The full horror player. Zones and buttons choose its mood and layers, or else the enemies that are near do.</summary>
public sealed class Korvex_master : HorrorMoodPlayer
{
    private const float ResetPause = 2;

    public bool use_triggers;
    public SceneObject? Player, Ambiant_trigger;

    /// <summary>The radius within which an enemy, or the ambient marker, counts as near.</summary>
    public float trigger_sensitivity;

    /// <summary>The seconds for which an enemy's music outlasts it.</summary>
    public float reset_timer;

    /// <summary>The digit for the next enemy's name, which all spawners share.</summary>
    public int enemy_number;

    private readonly HorrorClock clock = new();
    private readonly EnemyKind grubbek = new("Grubbek"), mawtrol = new("Mawtrol"), tuskgrave = new("Tuskgrave");
    private float reset_time;
    private float reset_pause = ResetPause;
    private bool start;

    public bool ambiant_long_bool { get => band.AmbiantSynth.Requested; set => band.AmbiantSynth.Requested = value; }

    /// <summary>
    /// A patch is a position in the layer's bank, or -1 to draw one. AddSources sets -1 before the
    /// first frame, so a position has to be chosen after that, and it takes effect when ChooseLoops
    /// next runs.
    /// </summary>
    public int ambiant_patch_0_7 { get => band.AmbiantSynth.Patch; set => band.AmbiantSynth.Patch = value; }
    public int tension_main_patch_0_15 { get => band.TensionLong.Patch; set => band.TensionLong.Patch = value; }
    public int tension_short_patch_0_7 { get => band.TensionShort.Patch; set => band.TensionShort.Patch = value; }
    public int tension_percs_0_15 { get => band.TensionPercs.Patch; set => band.TensionPercs.Patch = value; }
    public int terror_main_patch_0_7 { get => band.TerrorLong.Patch; set => band.TerrorLong.Patch = value; }
    public int terror_bass_0_7 { get => band.TerrorBass.Patch; set => band.TerrorBass.Patch = value; }
    public int terror_percs_0_7 { get => band.TerrorPercs.Patch; set => band.TerrorPercs.Patch = value; }
    public int terror_intense_0_7 { get => band.TerrorIntense.Patch; set => band.TerrorIntense.Patch = value; }

    /// <summary>
    /// Measure puts the scene object named Grubbek0 here when it finds one. An object assigned by
    /// hand under another name is not measured.
    /// </summary>
    public SceneObject? enemy_grubbek0 { get => grubbek.Enemies[0]; set => grubbek.Enemies[0] = value; }
    public SceneObject? enemy_grubbek1 { get => grubbek.Enemies[1]; set => grubbek.Enemies[1] = value; }
    public SceneObject? enemy_grubbek2 { get => grubbek.Enemies[2]; set => grubbek.Enemies[2] = value; }
    public SceneObject? enemy_grubbek3 { get => grubbek.Enemies[3]; set => grubbek.Enemies[3] = value; }
    public SceneObject? enemy_grubbek4 { get => grubbek.Enemies[4]; set => grubbek.Enemies[4] = value; }
    public SceneObject? enemy_mawtrol0 { get => mawtrol.Enemies[0]; set => mawtrol.Enemies[0] = value; }
    public SceneObject? enemy_mawtrol1 { get => mawtrol.Enemies[1]; set => mawtrol.Enemies[1] = value; }
    public SceneObject? enemy_mawtrol2 { get => mawtrol.Enemies[2]; set => mawtrol.Enemies[2] = value; }
    public SceneObject? enemy_mawtrol3 { get => mawtrol.Enemies[3]; set => mawtrol.Enemies[3] = value; }
    public SceneObject? enemy_mawtrol4 { get => mawtrol.Enemies[4]; set => mawtrol.Enemies[4] = value; }
    public SceneObject? enemy_tuskgrave0 { get => tuskgrave.Enemies[0]; set => tuskgrave.Enemies[0] = value; }
    public SceneObject? enemy_tuskgrave1 { get => tuskgrave.Enemies[1]; set => tuskgrave.Enemies[1] = value; }
    public SceneObject? enemy_tuskgrave2 { get => tuskgrave.Enemies[2]; set => tuskgrave.Enemies[2] = value; }
    public SceneObject? enemy_tuskgrave3 { get => tuskgrave.Enemies[3]; set => tuskgrave.Enemies[3] = value; }
    public SceneObject? enemy_tuskgrave4 { get => tuskgrave.Enemies[4]; set => tuskgrave.Enemies[4] = value; }

    public float nearest_grubbek => grubbek.Nearest;
    public float nearest_mawtrol => mawtrol.Nearest;
    public float nearest_tuskgrave => tuskgrave.Nearest;

    public void Ambiant_onClick() => RequestAfterHold(HorrorMood.Ambiant, band.AmbiantSynth);

    public void Tension_Basic_onClick() => RequestAfterHold(HorrorMood.None, band.TensionLong);

    public void Tension_Synth_onClick() => Add(HorrorMood.None, band.TensionShort, leaving: band.TerrorLayers);

    public void Tension_Percs_onClick() => Add(HorrorMood.None, band.TensionPercs, leaving: band.TerrorLayers);

    public void Terror_Basic_onClick() => Request(HorrorMood.Terror, band.TerrorLong, band.TerrorBackground);

    public void Terror_Bass_onClick() => Add(HorrorMood.Terror, band.TerrorBass, leaving: band.TensionLayers);

    public void Terror_Intense_onClick() => Add(HorrorMood.Terror, band.TerrorIntense, leaving: band.TensionLayers);

    public void Terror_Percs_onClick() => Add(HorrorMood.Terror, band.TerrorPercs, leaving: band.TensionLayers);

    public void Hits_onClick() => hits = true;

    public void Stop_Horror_onClick()
    {
        reset = true;
        moods.Enter(HorrorMood.None);
        // OnFrame turns a flag left standing back into a mood and a start, which would begin the
        // music again after the reset.
        HorrorMoods.Withdraw(band.Loops);
    }

    /// <summary>The clock step: the clips settle at the first boundary, the stems start at the second.</summary>
    public void Korvex_Play()
    {
        if (!clock.IsRunning) return;

        var now = Audio.Time;
        var due = clock.IsDue(now);
        // Runs on every frame while the counter is 0, so the last draw before it advances is the
        // one that plays.
        if (clock.i == 0) band.ChooseLoops();
        if (due && clock.i > 0 && hits)
        {
            band.ChooseHit();
            hits = band.PlayHit(now);
        }
        if (due && clock.i == 1) band.StartLoops(now, withPercussion: false);
        // Ending comes before starting. If a waiting reset completes here, the counter returns to
        // 0 and start is cleared, so the steps below do nothing, and the reset pause is skipped.
        if (due && clock.IsOnGrid && moods.EndPercussion(now) && reset) CompleteReset();
        if (due && clock.IsOnGrid) moods.StartPercussion(now);
        clock.Fold();
        // The pause runs down only once the percussion is silent, because the conditions are
        // tested from left to right. Its 2 seconds let the other layers fall by 60 dB at the
        // default fade speed of 30. With frames of 0.5 seconds it goes 1.5, 1, 0.5, 0, -0.5, and
        // the fifth frame completes the reset.
        if (reset && moods.Reset() && (reset_pause -= Time.Delta) < 0) CompleteReset();
        if (!due || !start) return;

        clock.Advance();
        if (use_triggers) CheckDistanceToTrigger();
    }

    protected override void BeforeFirstFrame()
    {
        band.AddSources(() => AddSource());
        band.LoadBanks(LoadBank);
        band.RouteSources(Route);
        band.SetLoopVolumes(playing: false);
        // Looked up once and by name, replacing a marker assigned earlier. Switching the sensing
        // on later does not repeat the search.
        if (use_triggers) Ambiant_trigger = Scene.FindNamed("Ambiant_trigger");
    }

    protected override void OnFrame()
    {
        // During a reset, sensing would ask for layers again and undo the stop.
        if (use_triggers && !reset)
        {
            CheckDistanceToTrigger();
            SetMood();
        }

        // Nothing would count a hold down once the sensing is switched off, and it would block two handlers.
        if (!use_triggers) reset_time = 0;

        // Begin clears the other moods, so the last match wins: with both tension short and terror
        // bass requested, the mood ends as terror. With no flag set, the mood stays as it was.
        if (ambiant_long_bool) Begin(HorrorMood.Ambiant);
        if (Array.Exists(band.TensionLayers, layer => layer.Requested)) Begin(HorrorMood.Tension);
        if (Array.Exists(band.TerrorLayers, layer => layer.Requested)) Begin(HorrorMood.Terror);

        Push(moods.Levels);
        if (start) Korvex_Play();
        // The step above may have completed a reset and cleared start, and the clock must then
        // stay stopped.
        if (start) clock.Arm(Audio.Time);
        moods.CheckRelease();
        moods.Fade(clock.i, RiseStep, FallStep);
    }

    /// <summary>The stems are not stopped: they loop on at -80 dB until the next start gives them new clips.</summary>
    private void CompleteReset()
    {
        moods.Leave();
        // A start still booked would otherwise fire at the first grid boundary of the next run.
        moods.CancelPercussion();
        clock.Stop();
        reset = start = false;
        reset_pause = ResetPause;
    }

    private void CheckDistanceToTrigger()
    {
        grubbek.Measure(Scene, Player);
        mawtrol.Measure(Scene, Player);
        tuskgrave.Measure(Scene, Player);
    }

    private void SetMood()
    {
        grubbek.Judge(trigger_sensitivity);
        mawtrol.Judge(trigger_sensitivity);
        tuskgrave.Judge(trigger_sensitivity);

        // The first kind that is near decides, so a near Tuskgrave outranks a nearer Grubbek.
        if (tuskgrave.IsNear) RequestAndHold(HorrorMood.Terror, band.TerrorLayers);
        else if (mawtrol.IsNear) RequestAndHold(HorrorMood.Terror, band.TerrorLong, band.TerrorBass, band.TerrorBackground);
        else if (grubbek.IsNear) RequestAndHold(HorrorMood.None, band.TensionLayers);
        else FollowMarker();
    }

    private void FollowMarker()
    {
        if (!Player.Exists()) Log.Missing("scene reference", nameof(Player));
        if (!Ambiant_trigger.Exists()) Log.Missing("scene reference", nameof(Ambiant_trigger));

        var Ambiant_mood = EnemyProximity.Nearest(Player, Ambiant_trigger) ?? EnemyProximity.Absent;
        // Exactly on the radius neither handler is called: the requests stand and the hold does
        // not run down.
        if (Ambiant_mood < trigger_sensitivity) Ambiant_onClick();
        if (Ambiant_mood > trigger_sensitivity) Tension_Basic_onClick();
    }

    /// <summary>Asks for exactly these layers. Where the mood is none, the next frame step takes it from their flags.</summary>
    private void Request(HorrorMood newMood, params ReadOnlySpan<HorrorLayer> layers)
    {
        Begin(newMood);
        // Only flags change here, and the fade comes later in the frame, so repeating the same
        // request every frame causes no dip in level.
        HorrorMoods.Withdraw(band.Loops);
        foreach (var layer in layers) layer.Requested = true;
    }

    private void Begin(HorrorMood newMood)
    {
        start = true;
        moods.Enter(newMood);
    }

    private void RequestAndHold(HorrorMood newMood, params ReadOnlySpan<HorrorLayer> layers)
    {
        reset_time = reset_timer;
        Request(newMood, layers);
    }

    private void RequestAfterHold(HorrorMood newMood, HorrorLayer layer)
    {
        start = true;
        // The hold runs down once per call, which FollowMarker makes each frame when no enemy is
        // near. With a reset_timer of 3 and frames of 0.02 seconds, the enemy's layers stay
        // requested for about 150 frames.
        reset_time -= Time.Delta;
        if (reset_time < 0) Request(newMood, layer);
    }

    /// <summary>Asks for one more layer of a mood, and for none of the other moods.</summary>
    private void Add(HorrorMood newMood, HorrorLayer layer, HorrorLayer[] leaving)
    {
        Begin(newMood);
        ambiant_long_bool = false;
        // A terror flag left set would make OnFrame choose terror again over a tension layer added
        // here. Layers of the same group keep their flags, so requests within a mood add up.
        HorrorMoods.Withdraw(leaving);
        layer.Requested = true;
    }
}
