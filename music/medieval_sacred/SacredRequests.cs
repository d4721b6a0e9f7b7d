/*
 * Turns each button click into a single request and the matching panel. The click methods go
 * through Select, which fades the intro out, the layer's panel in and the other panels out,
 * rewrites the request flags and then calls OnSelected. The flags say what is asked for and
 * playing says what sounds; Select itself writes only the flags.
 */
namespace Mosswick.Music;

/// <summary>The sacred demo's layers. There is no music for the last.</summary>
internal enum SacredLayer
{
    Choir, MedievalOrganMinor, MedievalOrganMajor, BaroqueOrganMajor, BaroqueOrganMinor,
    CelloMajor, Chant, DynamicOrgan, CelloMinor,
}

/// <summary>The sacred demo's buttons: each requests one layer and shows its panel.</summary>
public abstract class SacredRequests : MusicPlayer
{
    public bool choir_minor, medieval_organ_minor, medieval_organ_major, baroque_organ_major, baroque_organ_minor;
    public bool baroque_cello_major, gregorian_chant, dynamic_organ, baroque_cello_minor;

    /// <summary>
    /// Enum.GetValues sorts by value, which here is the order of declaration.
    /// </summary>
    private protected static readonly SacredLayer[] Layers = Enum.GetValues<SacredLayer>();

    private protected SacredLayer? playing;

    public bool choir_minor_isPlaying => playing == SacredLayer.Choir;
    public bool medieval_organ_minor_isPlaying => playing == SacredLayer.MedievalOrganMinor;
    public bool medieval_organ_major_isPlaying => playing == SacredLayer.MedievalOrganMajor;
    public bool baroque_organ_major_isPlaying => playing == SacredLayer.BaroqueOrganMajor;
    public bool baroque_organ_minor_isPlaying => playing == SacredLayer.BaroqueOrganMinor;
    public bool baroque_cello_major_isPlaying => playing == SacredLayer.CelloMajor;
    public bool gregorian_chant_isPlaying => playing == SacredLayer.Chant;
    public bool dynamic_organ_isPlaying => playing == SacredLayer.DynamicOrgan;
    public bool baroque_cello_minor_isPlaying => playing == SacredLayer.CelloMinor;

    public void Choir_minor_OnClick() => Select(SacredLayer.Choir, "Choir");

    /// <summary>
    /// The four organ layers other than the dynamic one share this panel, so a change between them
    /// asks it to fade in again while the other panels fade out.
    /// </summary>
    public void Medieval_Organ_Minor_OnClick() => Select(SacredLayer.MedievalOrganMinor, "Organ");

    public void Medieval_Organ_Major_OnClick() => Select(SacredLayer.MedievalOrganMajor, "Organ");

    public void Baroque_Organ_Minor_OnClick() => Select(SacredLayer.BaroqueOrganMinor, "Organ");

    public void Baroque_Organ_Major_OnClick() => Select(SacredLayer.BaroqueOrganMajor, "Organ");

    public void Baroque_Organ_Dynamic_OnClick() => Select(SacredLayer.DynamicOrgan, "Organ_dynamic");

    public void Baroque_Cello_Major_OnClick() => Select(SacredLayer.CelloMajor, "Cello");

    /// <summary>Only lets the playing layer end.</summary>
    public void Baroque_Cello_Minor_OnClick() => Select(SacredLayer.CelloMinor, panel: null);

    public void Gregorian_chant_OnClick() => Select(SacredLayer.Chant, "Chant");

    /// <summary>
    /// Called last in Select, when the flags already show the new choice, so an implementation can
    /// read them.
    /// </summary>
    private protected abstract void OnSelected(SacredLayer layer);

    private protected ref bool RequestOf(SacredLayer layer)
    {
        switch (layer)
        {
            case SacredLayer.Choir: return ref choir_minor;
            case SacredLayer.MedievalOrganMinor: return ref medieval_organ_minor;
            case SacredLayer.MedievalOrganMajor: return ref medieval_organ_major;
            case SacredLayer.BaroqueOrganMajor: return ref baroque_organ_major;
            case SacredLayer.BaroqueOrganMinor: return ref baroque_organ_minor;
            case SacredLayer.CelloMajor: return ref baroque_cello_major;
            case SacredLayer.Chant: return ref gregorian_chant;
            case SacredLayer.DynamicOrgan: return ref dynamic_organ;
            // CelloMinor lands here. A new layer without a case would share its flag, and the loop
            // in Select would then write that flag twice, the later value winning.
            default: return ref baroque_cello_minor;
        }
    }

    private void Select(SacredLayer layer, string? panel)
    {
        // Asked for at each click. Once the intro's alpha is down to 0, the fade has nothing left
        // to lower.
        FindPanel<FadeIntro>("Intro")?.FadeMe();
        foreach (var name in (ReadOnlySpan<string>)["Organ", "Organ_dynamic", "Choir", "Chant", "Cello"])
        {
            // A null panel matches no name, so all five panels fade out.
            if (name == panel) FindPanel<FadeOrgan>(name)?.FadeMeIn();
            else FindPanel<FadeOrgan>(name)?.FadeMeOut();
        }

        // Raises one flag and lowers the rest in a single pass: for Chant, gregorian_chant becomes
        // true and the other eight false.
        foreach (var other in Layers) RequestOf(other) = other == layer;
        OnSelected(layer);
    }

    private TFade? FindPanel<TFade>(string name) where TFade : PanelFade
    {
        var fade = Scene.FindNamed(name)?.Get<TFade>();
        // An object that is not found and one without the fade component are logged alike. The
        // callers skip a null, so a missing panel does not keep the layer from being requested.
        if (fade is null) Log.Missing("panel", name);
        return fade;
    }
}
