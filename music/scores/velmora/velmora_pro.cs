using static Mosswick.Music.VelmoraMusic;

namespace Mosswick.Music;

/// <summary>The velmora score with all four beds. Any request lifts a stop, and all but sad start the music.</summary>
public sealed class velmora_pro : VelmoraPlayer
{
    public bool harp_ambiant { get => Wants(HarpBed); set => Want(HarpBed, value); }
    public bool baroque_guitar { get => Wants(GuitarBed); set => Want(GuitarBed, value); }

    private protected override VelmoraMusic Repertoire => AnyMood | AnyBed;
    private protected override bool RestsWithoutEnding => true;
    private protected override bool BattleForcesForte => true;

    public override void Battle_onClick()
    {
        ChooseMood(Battle);
        RequestLevel(IntensityLevel.forte);
    }

    public void Ambiant_Harp_onClick() => ChooseBed(HarpBed);

    public void Ambiant_Baroque_Guitar_onClick() => ChooseBed(GuitarBed);

    /// <summary>Stops the clock and withdraws the music at once, without leaving a stop request standing.</summary>
    public override void StopAll()
    {
        RequestLevel(IntensityLevel.soft);
        requested = Nothing;
        StopClock();
    }

    private protected override void RequestStart() => (start, stop_music) = (true, false);

    private protected override void ChooseMood(VelmoraMusic mood)
    {
        base.ChooseMood(mood);
        stop_music = false;
        start |= mood != Sad;
    }

    private protected override void OnStopRequested()
    {
        ambiant_play = false;
        StopAll();
    }

    private protected override void OnTick() => Log.Write($"The y int equals  {y} {bpm}");
}
