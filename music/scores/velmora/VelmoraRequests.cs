/*
 * Holds what the velmora score is being asked for: moods and beds as bits of one mask, the level
 * as three flags, and the background apart from both. The click handlers funnel into ChooseMood,
 * ChooseBed and ChooseLevel; the first two replace the whole mask and keep the bed and transition
 * flags in step, while the third leaves the mask alone. Code that plays or mixes reads the result
 * back through the Wants methods. Choosing a bed or a level also requests a start, but choosing a
 * mood does not do so here.
 */
using static Mosswick.Music.VelmoraMusic;

namespace Mosswick.Music;

/// <summary>The request flags of the two velmora players, and the handlers that they have in common.</summary>
public abstract class VelmoraRequests : ForteHoldPlayer
{
    /// <summary>A bed was chosen more recently than a mood.</summary>
    public bool ambiant_play;

    /// <summary>A bed's phrase has started, and no way in has begun since.</summary>
    public bool ambiant_isPlaying;

    /// <summary>A way-in clip is due before the requested mood's first phrase.</summary>
    public bool play_transition;

    private protected readonly VelmoraBackground Background = new();
    private protected VelmoraMusic requested;

    /// <summary>
    /// Setting one of these properties changes a single bit and bypasses ambiant_play and
    /// play_transition, so several moods can stand at once.
    /// </summary>
    public bool adventure { get => Wants(Adventure); set => Want(Adventure, value); }
    public bool dark { get => Wants(Dark); set => Want(Dark, value); }
    public bool heroic { get => Wants(Heroic); set => Want(Heroic, value); }
    public bool happy { get => Wants(Happy); set => Want(Happy, value); }
    public bool mysterious { get => Wants(Mysterious); set => Want(Mysterious, value); }
    public bool sad { get => Wants(Sad); set => Want(Sad, value); }
    public bool battle { get => Wants(Battle); set => Want(Battle, value); }
    public bool ambiant_light { get => Wants(LightBed); set => Want(LightBed, value); }
    public bool ambiant_dark { get => Wants(DarkBed); set => Want(DarkBed, value); }
    public bool background { get => Background.Requested; set => Background.Requested = value; }

    /// <summary>The position in its folder of the background that was chosen last.</summary>
    public int BackgroundPosition => Background.Position;

    private protected bool WantsAnyLevel => soft || med || forte;

    public void Soft_onClick() => ChooseLevel(IntensityLevel.soft);

    public void Med_onClick() => ChooseLevel(IntensityLevel.med);

    public void Forte_onClick() => ChooseLevel(IntensityLevel.forte);

    public void Adventure_onClick() => ChooseMood(Adventure);

    public void Dark_onClick() => ChooseMood(Dark);

    public void Heroic_onClick() => ChooseMood(Heroic);

    public void Mysterious_onClick() => ChooseMood(Mysterious);

    public void Happy_onClick() => ChooseMood(Happy);

    public void Sad_onClick() => ChooseMood(Sad);

    public abstract void Battle_onClick();

    public void Ambiant_Light_onClick() => ChooseBed(LightBed);

    public void Ambiant_Dark_onClick() => ChooseBed(DarkBed);

    /// <summary>
    /// Only raises a flag: the requested music and level stay as they were.
    /// </summary>
    public void Stop_onClick() => stop_music = true;

    /// <summary>
    /// Each handler ties a fixed position, 0 to 10, to its own target, so the numbers must keep
    /// matching the order of the backgrounds.
    /// </summary>
    public void Background_Forest_Birds() => Background.Choose(0, target: -22);

    public void Background_Battle() => Background.Choose(1, target: -15);

    public void Background_Castle() => Background.Choose(2, target: -20);

    public void Background_Cave() => Background.Choose(3, target: -15);

    public void Background_Docks() => Background.Choose(4, target: -20);

    public void Background_Forest_Creek() => Background.Choose(5, target: -20);

    public void Background_Crickets() => Background.Choose(6, target: -22);

    public void Background_Tavern() => Background.Choose(7, target: -22);

    public void Background_Torches() => Background.Choose(8, target: -17);

    public void Background_Plains() => Background.Choose(9, target: -15);

    public void Background_Winter() => Background.Choose(10, target: -15);

    public void Background_Stop() => background = false;

    /// <summary>Whether any of these is requested.</summary>
    private protected bool Wants(VelmoraMusic music) => (requested & music) != Nothing;

    /// <summary>
    /// With Battle (64) standing, switching Adventure (1) on gives 65, and switching it off again
    /// gives 64.
    /// </summary>
    private protected void Want(VelmoraMusic music, bool on) => requested = on ? requested | music : requested & ~music;

    /// <summary>
    /// Any value other than soft or med is answered with the forte flag.
    /// </summary>
    private protected bool Wants(IntensityLevel level) =>
        level == IntensityLevel.soft ? soft : level == IntensityLevel.med ? med : forte;

    /// <summary>
    /// Leaves stop_music untouched; an override that should lift a stop has to do that itself.
    /// </summary>
    private protected virtual void RequestStart() => start = true;

    private protected virtual void ChooseMood(VelmoraMusic mood)
    {
        (requested, ambiant_play) = (mood, false);
        // Or-ing keeps a way in that is already due, so a second mood chosen after
        // ambiant_isPlaying has dropped does not cancel it.
        play_transition |= ambiant_isPlaying;
    }

    /// <summary>
    /// A bed needs no way in, so one still due for an earlier mood is dropped.
    /// </summary>
    private protected void ChooseBed(VelmoraMusic bed)
    {
        (requested, ambiant_play, play_transition) = (bed, true, false);
        RequestStart();
    }

    private void ChooseLevel(IntensityLevel level)
    {
        RequestLevel(level);
        RequestStart();
    }
}
