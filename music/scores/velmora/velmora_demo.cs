using static Mosswick.Music.VelmoraMusic;

namespace Mosswick.Music;

/// <summary>
/// The velmora score under two drop-down lists, without the harp and guitar beds. A mood only chooses: it takes a level or
/// a bed to start the music. A stop is final.
/// </summary>
public sealed class velmora_demo() : VelmoraPlayer(isDemo: true)
{
    public DropDown? Music_Dropdown, Background_Dropdown;

    /// <summary>Adventure fills the two levels that battle lacks. The level that stands is left to stand beside forte.</summary>
    public override void Battle_onClick()
    {
        ChooseMood(Adventure | Battle);
        forte = true;
    }

    public void MusicDropdownValueChangedHandler(DropDown list) => RunChosen(
        list, MusicOff, Ambiant_Light_onClick, Ambiant_Dark_onClick,
        Adventure_onClick, Heroic_onClick, Mysterious_onClick, Happy_onClick, Sad_onClick, Dark_onClick, Battle_onClick);

    public void BackgroundDropdownValueChangedHandler(DropDown list) => RunChosen(
        list, Background_Stop, Background_Forest_Birds, Background_Battle, Background_Castle, Background_Cave, Background_Docks,
        Background_Forest_Creek, Background_Crickets, Background_Tavern, Background_Torches,
        Background_Plains, Background_Winter);

    protected override void BeforeFirstFrame()
    {
        base.BeforeFirstFrame();
        Listen(Music_Dropdown, nameof(Music_Dropdown), MusicDropdownValueChangedHandler);
        Listen(Background_Dropdown, nameof(Background_Dropdown), BackgroundDropdownValueChangedHandler);
    }

    private static void RunChosen(DropDown list, params ReadOnlySpan<Action> options)
    {
        if (list.Selected < options.Length) options[list.Selected]();
    }

    private void MusicOff()
    {
        RequestLevel(null);
        requested = Nothing;
    }

    private void Listen(DropDown? list, string name, Action<DropDown> handler)
    {
        if (list is null) Log.Missing("scene reference", name);
        else list.Changed += _ => handler(list);
    }
}
