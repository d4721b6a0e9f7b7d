namespace Mosswick.Music;

/// <summary>The horror music under toggle buttons: one for the ambient mood, and one for each layer of the other two.</summary>
public sealed class Korvex_demo : HorrorMoodPlayer
{
    public bool ambiant { get => mood == HorrorMood.Ambiant; set => Switch(HorrorMood.Ambiant, value); }
    public bool tension { get => mood == HorrorMood.Tension; set => Switch(HorrorMood.Tension, value); }
    public bool terror { get => mood == HorrorMood.Terror; set => Switch(HorrorMood.Terror, value); }

    public void Ambiant_OnClick()
    {
        start = true;
        mood = ambiant ? HorrorMood.None : HorrorMood.Ambiant;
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

    private void Toggle(HorrorMood itsMood, HorrorLayer layer)
    {
        start = true;
        mood = itsMood;
        layer.Requested = !layer.Requested;
    }

    private void Switch(HorrorMood which, bool on)
    {
        if (on) mood = which;
        else if (mood == which) mood = HorrorMood.None;
    }
}
