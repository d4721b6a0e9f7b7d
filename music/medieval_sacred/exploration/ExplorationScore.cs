using static Mosswick.Music.ExplorationTimelines;

namespace Mosswick.Music;

/// <summary>One piece in two moods, exploration and battle, which transition clips bridge at the old mood's next exit.</summary>
public abstract class ExplorationScore : MusicPlayer
{
    public float bpm = Tempo;
    public int beatsPerMeasure = MeasureClock.BeatsPerMeasure;
    public SoundSource audio_A = null!, audio_B = null!, audio_A_flute = null!, audio_B_flute = null!;
    public SoundSource audio_A_battle = null!, audio_B_battle = null!, audio_A_transition = null!, audio_B_transition = null!;

    private protected readonly MeasureClock clock = new();
    private protected int i;

    private const float Tempo = 100;

    private ExplorationTimelines timelines = null!;

    /// <summary>The mood flags, one for each timeline.</summary>
    public bool exploration { get; private set; }
    public bool exploration_end { get; private set; }
    public bool battle_start { get; private set; }
    public bool battle { get; private set; }
    public bool battle_end { get; private set; }

    /// <summary>The mixer group of all eight sources, if there is a mixer.</summary>
    private protected virtual string? Group => null;

    /// <summary>Explores from the first measure.</summary>
    public void Exploration_Initial()
    {
        i = 0;
        Exploration();
    }

    /// <summary>Explores from wherever the counter stands.</summary>
    public void Exploration() => Request(explore: true);

    public void ExplorationToBattle() => Request(toBattle: true);

    public void BattleToExploration() => Request(toExploration: true);

    protected override void BeforeFirstFrame()
    {
        (bpm, beatsPerMeasure) = (Tempo, MeasureClock.BeatsPerMeasure);
        timelines = new ExplorationTimelines(
            LoadBank,
            Random,
            new VoicePair(audio_A = AddSource(Group), audio_B = AddSource(Group)),
            new VoicePair(audio_A_flute = AddSource(Group), audio_B_flute = AddSource(Group)),
            new VoicePair(audio_A_battle = AddSource(Group), audio_B_battle = AddSource(Group)),
            new VoicePair(audio_A_transition = AddSource(Group), audio_B_transition = AddSource(Group)));
    }

    /// <summary>Sets the mood flags, all but that of the battle's intro, which only its own last row ends.</summary>
    private protected virtual void Request(bool explore = false, bool toBattle = false, bool toExploration = false) =>
        (exploration, exploration_end, battle, battle_end) = (explore, toBattle, false, toExploration);

    /// <summary>
    /// Plays a due measure. A timeline sees what those before it did, so a new mood starts on the measure that calls
    /// it.
    /// </summary>
    private protected void AmbiantBattle()
    {
        if (exploration) Explore();
        if (exploration_end) LeaveExploration();
        if (battle_start) IntroduceBattle();
        if (battle) Fight();
        if (battle_end) LeaveBattle();

        i++;
        clock.Advance(bpm, beatsPerMeasure);
    }

    private void Explore()
    {
        timelines.Exploration.Play(i, Audio.Time);
        if (i == ExplorationLastRow) i = 3;
    }

    private void LeaveExploration()
    {
        timelines.ExplorationToBattle.Play(i, Audio.Time);
        if (ExitsToBattle.Has(i)) i = ExitMark;
        if (i == BattleIntroFollows) (exploration_end, battle_start, i) = (false, true, 0);
    }

    private void IntroduceBattle()
    {
        timelines.BattleIntro.Play(i, Audio.Time);
        if (i != IntroLastRow) return;

        (battle_start, battle, i) = (false, true, 0);

        // The battle follows whatever was asked for meanwhile, but the two moods must not go on side by side.
        if (exploration) (exploration, battle_end) = (false, true);
    }

    private void Fight()
    {
        timelines.BattleLoop.Play(i, Audio.Time);
        if (i == BattleLastRow) i = 0;
        if (battle_end) battle = false;
    }

    private void LeaveBattle()
    {
        timelines.BattleToExploration.Play(i, Audio.Time);
        if (ExitsToExploration.Has(i)) i = ExitMark;
        if (i == ExplorationFollows) (battle_end, exploration, i) = (false, true, 0);
    }
}

/// <summary>
/// The score without mixer, start or stop: its counter runs from the first frame, whether or not a mood is set.
/// </summary>
public sealed class Exploration_and_Battle_legacy : ExplorationScore
{
    protected override void BeforeFirstFrame()
    {
        base.BeforeFirstFrame();
        clock.Start(Audio.Time);
    }

    protected override void OnFrame()
    {
        if (!clock.IsDue(Audio.Time)) return;
        AmbiantBattle();
        Log.TraceCounter(i);
    }
}
