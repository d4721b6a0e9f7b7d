namespace Mosswick.Music;

/// <summary>
/// Plays one synth pack, steered by zones and by the nearness of enemies. Every start draws a new clip for each stem; the
/// first boundary after it is silent, the second starts the stems, and the later ones only count.
/// </summary>
public abstract class SynthStemPlayer(Pack pack) : StemPlayer
{
    public MixerAsset? synthwave_mixer;
    public bool use_player_distance;
    public SceneObject? Player, Enemy1, Enemy2, Enemy3, Enemy4;
    public int trigger_forte = 10, trigger_med = 30, trigger_soft = 50, trigger_softer = 70, trigger_ambiant = 90;

    private readonly StemSteering steering = new();
    private readonly ClipBank[] banks = new ClipBank[StemMix.Stems.Length];
    private readonly int[] drawn = new int[StemMix.Stems.Length];

    protected override MixerAsset? Mixer => synthwave_mixer;

    /// <summary>The clock step.</summary>
    public void Synthwave_Play()
    {
        if (!running) return;

        var now = Audio.Time;
        if (i == 0) AssignClips();
        var due = clock.IsDue(now);
        if (i == 1 && due) StartStems(now);
        if (reset) ClearForStop();
        else CountMeasure(due);
    }

    protected override void BeforeFirstFrame()
    {
        AddStemSources();
        foreach (var stem in StemMix.Stems) banks[(int)stem] = LoadBank(pack[stem]);
    }

    protected override void OnFrame()
    {
        StopIfIdle();
        if (use_player_distance)
        {
            start = steering.Follow(
                Mix, Player, [Enemy1, Enemy2, Enemy3, Enemy4], trigger_ambiant, trigger_softer, trigger_soft, trigger_med);
        }
        SetVolumes();
        if (!start) return;

        if (!first_run)
        {
            for (var stem = 0; stem < banks.Length; stem++) drawn[stem] = banks[stem].DrawIndex();
            Pitch_Set();
            Begin();
        }
        first_run = true;
        Synthwave_Play();
    }

    private void AssignClips()
    {
        for (var stem = 0; stem < banks.Length; stem++) Assign((Stem)stem, banks[stem][drawn[stem]]);
    }
}
