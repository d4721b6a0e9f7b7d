namespace Mosswick.Music;

/// <summary>
/// What the scene sees of the two horror players with moods: their mixer, requests and fade speeds. Each player keeps its
/// own steps; the band and the mood fader are theirs to call.
/// </summary>
public abstract class HorrorMoodPlayer : MusicPlayer
{
    public MixerAsset? korvex_mixer;
    public bool hits, reset;

    /// <summary>Decibels a second.</summary>
    public float fadein_speed = 60, fadeout_speed = 30;

    private protected readonly HorrorBand band = new();
    private protected readonly HorrorMoods moods;

    protected HorrorMoodPlayer() => moods = new HorrorMoods(band);

    public bool tension_long_bool { get => band.TensionLong.Requested; set => band.TensionLong.Requested = value; }
    public bool tension_short_bool { get => band.TensionShort.Requested; set => band.TensionShort.Requested = value; }
    public bool tension_percs_bool { get => band.TensionPercs.Requested; set => band.TensionPercs.Requested = value; }
    public bool terror_long_bool { get => band.TerrorLong.Requested; set => band.TerrorLong.Requested = value; }
    public bool terror_bass_bool { get => band.TerrorBass.Requested; set => band.TerrorBass.Requested = value; }
    public bool terror_percs_bool { get => band.TerrorPercs.Requested; set => band.TerrorPercs.Requested = value; }
    public bool terror_intense_bool { get => band.TerrorIntense.Requested; set => band.TerrorIntense.Requested = value; }
    public bool terror_background_bool { get => band.TerrorBackground.Requested; set => band.TerrorBackground.Requested = value; }

    protected override MixerAsset? Mixer => korvex_mixer;

    private protected float RiseStep => fadein_speed * Time.Delta;
    private protected float FallStep => fadeout_speed * Time.Delta;
}
