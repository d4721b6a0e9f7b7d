using static Mosswick.Music.FolkChoice;

namespace Mosswick.Music;

/// <summary>Starts by itself and dances for ever: one timeline after another, each with newly drawn tunes.</summary>
public abstract class FolkTimelinePlayer : LinearDistancePlayer
{
    public float bpm = FolkBand.Bpm;
    public int beatsPerMeasure = MeasureClock.BeatsPerMeasure;

    private protected readonly MeasureClock clock = new();
    private protected int i;

    private const float SecondsPerBeat = 0.5f;
    private const int DroneFadesAt = 8, DroneStopsAt = 10;

    private FolkBand band = null!;
    private bool fadeOut;

    private VoicePair Drone => band[FolkLayer.acc_bagpipe];

    protected sealed override void BeforeFirstFrame()
    {
        band = new FolkBand(() => AddVoicePair(), LoadBank);
        (bpm, beatsPerMeasure) = (FolkBand.Bpm, MeasureClock.BeatsPerMeasure);
        clock.Start(Audio.Time);
        SetRandom();
    }

    protected sealed override void OnFrame()
    {
        if (fadeOut) fadeOutFunc();
        FollowDistance();
        if (!clock.IsDue(Audio.Time)) return;

        if (!StopSound) PlayMeasure(FolkTimeline.Structures[band[structure]]);

        bpm = FolkBand.Bpm;
        i++;
        clock.AdvanceBy(beatsPerMeasure * SecondsPerBeat);
        AfterTick();
    }

    protected override void OnOutOfRange() => i = 1;

    /// <summary>The measure at which this player gives a cue's source its clip.</summary>
    private protected abstract int AssignmentOf(FolkCue cue);

    private protected virtual void BeforeStart() { }

    private protected virtual void AfterTick() { }

    private protected void SetRandom()
    {
        band.Draw(
            Random, structure, melody_long_1, melody_long_2, melody_short_1,
            acc_1, acc_2, acc_guitar_1, acc_guitar_2, percs, tambourine);
        Log.Write($"The melody long 1 value is {band[melody_long_1]}");
        Log.Write($"The melody long 2 value is {band[melody_long_2]}");
        Log.Write($"The melody short 1 value is {band[melody_short_1]}");
        Log.Write($"The acc 1 value is {band[acc_1]}");
        Log.Write($"The acc 2 value is {band[acc_2]}");
        Log.Write($"The structure value is {band[structure]}");
    }

    private void PlayMeasure(FolkTimeline timeline)
    {
        foreach (var cue in timeline.Cues)
        {
            if (AssignmentOf(cue) == i) band[cue.Layer][cue.Side].Clip = band.Clip(cue.Layer, cue.Clip);
        }

        if (timeline.HandsDroneOver) HandDroneOver();

        foreach (var cue in timeline.Cues)
        {
            if (!cue.Starts.Has(i)) continue;
            BeforeStart();
            band[cue.Layer][cue.Side].PlayAt(Audio.Time);
        }

        if (i != timeline.LastMeasure) return;
        SetRandom();
        i = 0;
    }

    private void HandDroneOver()
    {
        if (i == DroneFadesAt)
        {
            fadeOut = true;
            Drone.B.Volume = band[FolkLayer.percs_main].A.Volume = 1;
        }
        if (i == DroneStopsAt)
        {
            // The distance law keeps lifting the volume; a fade left running would make the drone flutter for good.
            fadeOut = false;
            Drone.A.Stop();
            Drone.A.Volume = 1;
        }
    }

    private void fadeOutFunc()
    {
        Drone.A.Volume -= Time.Delta;
        if (Drone.A.Volume == 0) fadeOut = false;
    }
}
