namespace Mosswick.Music;

/// <summary>The horror music under toggle buttons: one for the ambient mood, and one for each layer of the other two.</summary>
public sealed class Korvex_demo : HorrorMoodPlayer
{
    public bool ambiant { get => ambiantMood; set => ambiantMood = value; }
    public bool tension { get => tensionMood; set => tensionMood = value; }
    public bool terror { get => terrorMood; set => terrorMood = value; }

    public void Ambiant_OnClick()
    {
        start = true;
        (ambiant, tension, terror) = (!ambiant, false, false);
        Log.Write($"the ambiant on click was executed and the start boolean is {start}");
    }

    public void Tension_Long_OnClick() => Toggle(HorrorMood.Tension, TensionLong);

    public void Tension_Short_OnClick() => Toggle(HorrorMood.Tension, TensionShort);

    public void Tension_Percs_OnClick() => Toggle(HorrorMood.Tension, TensionPercs);

    public void Terror_Long_OnClick() => Toggle(HorrorMood.Terror, TerrorLong);

    public void Terror_Bass_OnClick() => Toggle(HorrorMood.Terror, TerrorBass);

    public void Terror_Percs_OnClick() => Toggle(HorrorMood.Terror, TerrorPercs);

    public void Terror_Intense_OnClick() => Toggle(HorrorMood.Terror, TerrorIntense);

    public void Terror_Background_OnClick() => Toggle(HorrorMood.Terror, TerrorBackground);

    public void Reset_OnClick() => reset = true;

    protected override void BeforeFirstFrame()
    {
        AddSources();
        RouteSources();
        SetLoopVolumes(playing: false);
    }

    private void Toggle(HorrorMood itsMood, HorrorLayer layer)
    {
        start = true;
        EnterMood(itsMood);
        layer.Requested = !layer.Requested;
    }
}
