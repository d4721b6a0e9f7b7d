/*
 * Plays a piece whose clips depend on four mood flags, and lets zones set those flags. Each frame
 * the player settles whether it should sound and sets its volumes; the first frame of a start also
 * sets the pitch and begins. The clock step then hands over the clips and starts the stems. The
 * banks are loaded before the first frame because that step reads them.
 */
namespace Mosswick.Music;

/// <summary>One orchestral piece in four moods, on the first three or four stems. A mood takes effect only at a start.</summary>
public sealed class orchestral_script : StemPlayer
{
    public MixerAsset? orchestral_mixer;
    public bool tension, action, church, panic;
    public bool use_player_distance;
    public SceneObject? Player, Enemy1, Enemy2, Enemy3, Enemy4;
    public int trigger_forte = 10, trigger_med = 30, trigger_soft = 50, trigger_softer = 70, trigger_ambiant = 90;

    private readonly StemSteering steering = new();
    private ClipBank AudioArray_action, AudioArray_tension, AudioArray_church, AudioArray_panic;

    protected override MixerAsset? Mixer => orchestral_mixer;

    /// <summary>The clock step, as the synth packs': the mood's clips are given while the counter is 0.</summary>
    public void orchestral_Play()
    {
        if (!running) return;

        var now = Audio.Time;
        if (i == 0) AssignClips();
        // The boundary is tested once a frame, so the start of the stems and the count act on the
        // same answer.
        var due = clock.IsDue(now);
        if (i == 1 && due) StartStems(now);
        if (reset) ClearForStop();
        else CountMeasure(due);
    }

    protected override void BeforeFirstFrame()
    {
        AddStemSources();
        AudioArray_action = LoadBank("action");
        AudioArray_tension = LoadBank("tension");
        AudioArray_church = LoadBank("church");
        AudioArray_panic = LoadBank("panic");
    }

    protected override void OnFrame()
    {
        StopIfIdle();
        // While distance steers, start is overwritten every frame, so a start set elsewhere lasts
        // only until here.
        if (use_player_distance)
        {
            start = steering.Follow(
                Mix, Player, [Enemy1, Enemy2, Enemy3, Enemy4], trigger_ambiant, trigger_softer, trigger_soft, trigger_med);
        }
        SetVolumes();
        if (!start) return;

        if (!first_run)
        {
            Pitch_Set();
            Begin();
        }
        first_run = true;
        orchestral_Play();
    }

    private void AssignClips()
    {
        // The flags are not exclusive here, and a later line overwrites the stems of an earlier
        // one. With panic and tension both on, positions 0 to 2 come from tension and position 3
        // from panic. With no flag on, nothing is assigned.
        if (action) AssignMood(AudioArray_action, stems: 3);
        if (panic) AssignMood(AudioArray_panic, stems: 4);
        if (church) AssignMood(AudioArray_church, stems: 3);
        if (tension) AssignMood(AudioArray_tension, stems: 3);
    }

    private void AssignMood(ClipBank bank, int stems)
    {
        for (var position = 0; position < stems; position++) Assign((Stem)position, bank[position]);
    }
}

/// <summary>A mix snapshot with a choice of mood. A zone that names no mood clears the player's.</summary>
public sealed class orchestral_triggers : SnapshotZone<orchestral_script>
{
    public bool action_music, tension_music, panic_music, church_music;

    public orchestral_script? orchestral_script_object { get => Target; set => Target = value; }

    protected override void OnEntered(orchestral_script player)
    {
        base.OnEntered(player);
        player.panic = panic_music;
        // Each flag yields to those above it, so at most one is on: a zone with tension and action
        // gives tension alone.
        player.tension = tension_music && !panic_music;
        player.church = church_music && !tension_music && !panic_music;
        player.action = action_music && !church_music && !tension_music && !panic_music;
    }
}
