using static Mosswick.Music.VelmoraMusic;

namespace Mosswick.Music;

/// <summary>The velmora score with all four beds. Any request lifts a stop, and all but sad start the music.</summary>
public sealed class velmora_pro() : VelmoraPlayer(isDemo: false)
{
    public bool harp_ambiant { get => Wants(HarpBed); set => Want(HarpBed, value); }
    public bool baroque_guitar { get => Wants(GuitarBed); set => Want(GuitarBed, value); }

    public override void Battle_onClick()
    {
        ChooseMood(Battle);
        RequestLevel(IntensityLevel.forte);
    }

    public void Ambiant_Harp_onClick() => ChooseBed(HarpBed);

    public void Ambiant_Baroque_Guitar_onClick() => ChooseBed(GuitarBed);
}
