namespace Mosswick.Music;

/// <summary>The nine stems, in the order in which they are always handled. Each name is also a mixer group.</summary>
public enum Stem { Main_synth, Add_synth1, Add_synth2, Add_synth3, Add_synth4, Bass1, Bass2, Percs1, Percs2 }

/// <summary>How one stem is to sound.</summary>
public sealed class StemSetting
{
    /// <summary>A low-pass cutoff that lets everything through.</summary>
    public const float Open = 22000;

    public bool On;

    /// <summary>Decibels, from -80 to 0.</summary>
    public float Volume;

    /// <summary>The low-pass cutoff in hertz, from 0 to 22000. The percussion stems have none.</summary>
    public float Filter;

    /// <summary>From 0 to 1.</summary>
    public float Flange;

    /// <summary>From 0 to 0.9.</summary>
    public float Disto;
}

/// <summary>A setting for each of the nine stems: what a player is moving toward, or a zone's snapshot.</summary>
public sealed class StemMix(float volume)
{
    public static readonly Stem[] Stems = Enum.GetValues<Stem>();

    private readonly StemSetting[] settings = [.. Stems.Select(_ => new StemSetting { Volume = volume })];

    public StemSetting this[Stem stem] => settings[(int)stem];

    public static bool HasFilter(Stem stem) => stem < Stem.Percs1;

    public void CopyFrom(StemMix other)
    {
        foreach (var stem in Stems)
        {
            var (to, from) = (this[stem], other[stem]);
            (to.On, to.Volume, to.Filter, to.Flange, to.Disto) = (from.On, from.Volume, from.Filter, from.Flange, from.Disto);
        }
    }

    public void OpenFilters()
    {
        foreach (var setting in settings) setting.Filter = StemSetting.Open;
    }
}
