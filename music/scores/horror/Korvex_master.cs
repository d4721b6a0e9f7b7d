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

    private readonly EnemyKind grubbek = new("Grubbek"), mawtrol = new("Mawtrol"), tuskgrave = new("Tuskgrave");
    private float reset_time;
    private float reset_pause = ResetPause;

    public bool ambiant_long_bool { get => AmbiantSynth.Requested; set => AmbiantSynth.Requested = value; }

    public int ambiant_patch_0_7 { get => AmbiantSynth.Patch; set => AmbiantSynth.Patch = value; }
    public int tension_main_patch_0_15 { get => TensionLong.Patch; set => TensionLong.Patch = value; }
    public int tension_short_patch_0_7 { get => TensionShort.Patch; set => TensionShort.Patch = value; }
    public int tension_percs_0_15 { get => TensionPercs.Patch; set => TensionPercs.Patch = value; }
    public int terror_main_patch_0_7 { get => TerrorLong.Patch; set => TerrorLong.Patch = value; }
    public int terror_bass_0_7 { get => TerrorBass.Patch; set => TerrorBass.Patch = value; }
    public int terror_percs_0_7 { get => TerrorPercs.Patch; set => TerrorPercs.Patch = value; }
    public int terror_intense_0_7 { get => TerrorIntense.Patch; set => TerrorIntense.Patch = value; }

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

    public void Ambiant_onClick() => RequestAfterHold(HorrorMood.Ambiant, AmbiantSynth);

    public void Tension_Basic_onClick() => RequestAfterHold(HorrorMood.None, TensionLong);

    public void Tension_Synth_onClick() => Add(HorrorMood.None, TensionShort, leaving: TerrorLayers);

    public void Tension_Percs_onClick() => Add(HorrorMood.None, TensionPercs, leaving: TerrorLayers);

    public void Terror_Basic_onClick() => Request(HorrorMood.Terror, TerrorLong, TerrorBackground);

    public void Terror_Bass_onClick() => Add(HorrorMood.Terror, TerrorBass, leaving: TensionLayers);

    public void Terror_Intense_onClick() => Add(HorrorMood.Terror, TerrorIntense, leaving: TensionLayers);

    public void Terror_Percs_onClick() => Add(HorrorMood.Terror, TerrorPercs, leaving: TensionLayers);

    public void Hits_onClick() => hits = true;

    public void Stop_Horror_onClick()
    {
        reset = true;
        EnterMood(HorrorMood.None);
        Withdraw(Loops);
    }

    protected override void BeforeFirstFrame()
    {
        AddSources();
        LoadBanks();
        RouteSources();
        SetLoopVolumes(playing: false);
        if (use_triggers) Ambiant_trigger = Scene.FindNamed("Ambiant_trigger");
    }

    protected override void OnFrame()
    {
        if (use_triggers && !reset)
        {
            CheckDistanceToTrigger();
            SetMood();
        }

        // Nothing would count a hold down once the sensing is switched off, and it would block two handlers.
        if (!use_triggers) reset_time = 0;

        if (ambiant_long_bool) Begin(HorrorMood.Ambiant);
        if (Array.Exists(TensionLayers, layer => layer.Requested)) Begin(HorrorMood.Tension);
        if (Array.Exists(TerrorLayers, layer => layer.Requested)) Begin(HorrorMood.Terror);
        base.OnFrame();
    }

    private protected override void ChooseClips() => ChooseLoops();

    private protected override void PlayHit(double now)
    {
        ChooseHit();
        base.PlayHit(now);
    }

    private protected override void OnMeasureEnd()
    {
        if (use_triggers) CheckDistanceToTrigger();
    }

    private protected override bool CountDownReset() => (reset_pause -= Time.Delta) < 0;

    private protected override void CompleteReset()
    {
        base.CompleteReset();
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

        if (tuskgrave.IsNear) RequestAndHold(HorrorMood.Terror, TerrorLayers);
        else if (mawtrol.IsNear) RequestAndHold(HorrorMood.Terror, TerrorLong, TerrorBass, TerrorBackground);
        else if (grubbek.IsNear) RequestAndHold(HorrorMood.None, TensionLayers);
        else FollowMarker();
    }

    private void FollowMarker()
    {
        if (!Player.Exists()) Log.Missing("scene reference", nameof(Player));
        if (!Ambiant_trigger.Exists()) Log.Missing("scene reference", nameof(Ambiant_trigger));

        var Ambiant_mood = EnemyProximity.Nearest(Player, Ambiant_trigger) ?? EnemyProximity.Absent;
        if (Ambiant_mood < trigger_sensitivity) Ambiant_onClick();
        if (Ambiant_mood > trigger_sensitivity) Tension_Basic_onClick();
    }

    /// <summary>Asks for exactly these layers. Where the mood is none, the next frame step takes it from their flags.</summary>
    private void Request(HorrorMood newMood, params ReadOnlySpan<HorrorLayer> layers)
    {
        Begin(newMood);
        Withdraw(Loops);
        foreach (var layer in layers) layer.Requested = true;
    }

    private void Begin(HorrorMood newMood)
    {
        start = true;
        EnterMood(newMood);
    }

    private void RequestAndHold(HorrorMood newMood, params ReadOnlySpan<HorrorLayer> layers)
    {
        reset_time = reset_timer;
        Request(newMood, layers);
    }

    private void RequestAfterHold(HorrorMood newMood, HorrorLayer layer)
    {
        start = true;
        reset_time -= Time.Delta;
        if (reset_time < 0) Request(newMood, layer);
    }

    /// <summary>Asks for one more layer of a mood, and for none of the other moods.</summary>
    private void Add(HorrorMood newMood, HorrorLayer layer, HorrorLayer[] leaving)
    {
        Begin(newMood);
        ambiant_long_bool = false;
        Withdraw(leaving);
        layer.Requested = true;
    }
}
