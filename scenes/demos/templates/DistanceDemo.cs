using Mosswick.Music;

namespace Mosswick.Scenes;

/// <summary>What the scenes of the players that follow a distance law share.</summary>
internal static class DistanceDemo
{
    private const float FullWithin = 6, Start = 18, SilentFrom = 40;

    /// <summary>Stands a marker ahead of the walker, who starts within earshot of it.</summary>
    /// <param name="music">One short sentence that says what plays.</param>
    public static void FollowMarker<TPlayer>(
        this Demo<TPlayer> demo, string caption, string music, double leadIn, double? shortest = null)
        where TPlayer : MusicPlayer, IFollowsDistance
    {
        const float PausedFrom = SilentFrom + LinearDistancePlayer.PauseMargin;
        demo.Describe(
            $"{music} Walk up to the pillar and it grows louder; back away and it fades; beyond {PausedFrom} units it pauses.",
            leadIn,
            shortest);

        var marker = demo.Grounds.AddMarker("Marker", caption, Hues.Gold, ahead: Start);
        demo.Grounds.AddBands(marker, (FullWithin, "Full"), (SilentFrom, "Silent"), (PausedFrom, "Paused"));

        demo.Player.Follow(demo.Grounds.Walker, marker, SilentFrom, FullWithin);
    }

    /// <summary>
    /// Switches the decibel law. A level keeps the last value that the law gave it, so switching off flattens the law rather
    /// than dropping it.
    /// </summary>
    public static Button FadeSwitch(string text, medieval_master_script player) => ControlBar.Switch(
        text,
        () => player.fade_to_distance && player.FadeOutSpeedToDistance > 0,
        on => (player.fade_to_distance, player.FadeOutSpeedToDistance) = (true, on ? 1 : 0));
}
