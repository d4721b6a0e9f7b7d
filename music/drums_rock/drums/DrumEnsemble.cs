namespace Mosswick.Music;

/// <summary>
/// Cinematic percussion with strings, brass and folk instruments. It walks through a structure one grid step of two
/// measures at a time, and plays that step's cells at the level that is requested then.
/// </summary>
/// <param name="pack">The pack's tempo, which is also the name of its root folder.</param>
public abstract class DrumEnsemble(int pack) : DrumRequests(pack)
{
    private const int MeasuresPerStep = 2;

    private static readonly IntensityLevel[] PhraseOrder =
        [IntensityLevel.soft, IntensityLevel.med, IntensityLevel.forte, IntensityLevel.softer, IntensityLevel.ambiant];

    public MixerAsset? drums_mixer;
    public SceneObject? Player, Enemy1, Enemy2, Enemy3, Enemy4;
    public int trigger_med = 30, trigger_soft = 50, trigger_softer = 70, trigger_ambiant = 90;
    public bool use_player_distance;
    public bool flute1 = true, flute2;
    public float fadein_soft_speed = 5, fadeout_soft_speed = 5, fadein_forte_speed = 5, fadeout_forte_speed = 5;

    private readonly MeasureClock clock = new();
    private readonly MixerLevel stringsLong = new("Strings_long"), brass = new("Brass");
    private readonly MixerLevel folk = new("Ethnic"), shakers = new("Shakers"), crash = new("Crash");
    private readonly MixerLevel percussion = new("Drums"), stringsStac = new("Strings_stac");
    private DrumBanks banks = null!;
    private DrumPhrases phrases = null!;
    private bool running;
    private int random_structure;
    private float nearest_enemy;

    // The measure within a grid step (0 only on a structure's first tick), the grid step, and the ticks of this structure.
    private int i, y, k;

    protected override MixerAsset? Mixer => drums_mixer;

    private DrumStructure Structure => DrumStructures.All[random_structure];

    /// <summary>Of several styles the last wins; with none, the structure stays.</summary>
    public void RandomStructure()
    {
        if (drums) random_structure = DrumStructures.DrumsSolo;
        if (orchestral) random_structure = DrumStructures.FirstOrchestral + Random.Below(2);
        if (ethnic) random_structure = DrumStructures.FirstEthnic + Random.Below(2);
    }

    /// <summary>Pushes the levels and then fades them. While no level is requested they hold.</summary>
    public void SetVolumes()
    {
        Push(stringsLong, brass, folk, shakers, percussion, stringsStac, crash);
        for (var level = IntensityLevel.ambiant; level <= IntensityLevel.forte; level++)
        {
            if (!IsRequested(level)) continue;
            Fade([stringsLong, brass], DrumLevel.Of(level).SustainedTarget, atForteSpeed: level >= IntensityLevel.med);
            Fade([folk, shakers, crash], DrumLevel.Of(level).ColourTarget, atForteSpeed: level == IntensityLevel.forte);
        }
    }

    /// <summary>The step clock.</summary>
    public void Drums_Play()
    {
        if (!running) return;

        var due = clock.IsDue(Audio.Time);
        if (due && i == 0) banks.DrawIndices();
        if (due && i == MeasuresPerStep + 1)
        {
            i = 1;
            Pitch_Set();
        }
        if (y == Structure.Steps) Rewind();

        var onStep = due && i == 1;
        if (due && (forte || med) && Structure.CrashUp.Has(k)) phrases.PlayReversedCrash();
        if (onStep) PlayStep();
        if (reset) WindDown(onStep);
        if (!due || !start) return;

        if (onStep) y++;
        i++;
        k++;
        clock.Advance(bpm);
    }

    protected override void BeforeFirstFrame()
    {
        RandomStructure();
        banks = new DrumBanks(folder => LoadBank($"{pack}/{folder}"));
        var routes = new List<(SoundSource Source, string Group)>();
        phrases = new DrumPhrases(banks, group => AddUnrouted(routes, group), Random);
        banks.Load();
        foreach (var (source, group) in routes) Route(source, group);
    }

    /// <summary>Sources are added first and routed once the folders are loaded.</summary>
    private SoundSource AddUnrouted(List<(SoundSource Source, string Group)> routes, string group)
    {
        var source = AddSource();
        routes.Add((source, group));
        return source;
    }

    protected override void OnFrame()
    {
        if (use_player_distance)
        {
            CheckDistanceToTrigger();
            DetermineAudioMood();
            start = true;
        }
        SetVolumes();
        if (!start) return;

        if (!running)
        {
            Rewind();
            Pitch_Set();
            running = true;
            clock.Start(Audio.Time);
        }
        Drums_Play();
    }

    private void Rewind()
    {
        i = y = k = 0;
        RandomStructure();
    }

    private void PlayStep()
    {
        if (random_structure == DrumStructures.DrumsSolo) banks.random_drums = DrumStructures.VarySolo(banks.random_drums, y);
        foreach (var level in PhraseOrder)
        {
            if (IsRequested(level)) phrases.Play(level, Structure, y, flute1, flute2);
        }
    }

    /// <summary>The stop, which is complete as soon as no level owes its end clips.</summary>
    private void WindDown(bool onStep)
    {
        RequestOnly(null);
        if (onStep) phrases.PlayStop(Structure, y);
        if (phrases.OwesEndClips) return;

        Rewind();
        clock.Clear();
        start = running = reset = false;
    }

    private void Fade(ReadOnlySpan<MixerLevel> levels, float target, bool atForteSpeed)
    {
        var (rise, fall) = atForteSpeed ? (fadein_forte_speed, fadeout_forte_speed) : (fadein_soft_speed, fadeout_soft_speed);
        foreach (var level in levels) level.FadeTo(target, rise * Time.Delta, fall * Time.Delta);
    }

    private void CheckDistanceToTrigger() =>
        nearest_enemy = EnemyProximity.Nearest(Player, Enemy1, Enemy2, Enemy3, Enemy4) ?? nearest_enemy;

    private void DetermineAudioMood() =>
        RequestOnly(EnemyProximity.LevelAt(nearest_enemy, trigger_ambiant, trigger_softer, trigger_soft, trigger_med));
}
