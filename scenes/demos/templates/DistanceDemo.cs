using Mosswick.Music;

namespace Mosswick.Scenes;

/// <summary>The scene of a player that follows the linear distance law.</summary>
internal static class DistanceDemo
{
    private const float FullWithin = 6, Start = 18, SilentFrom = 40;

    /// <summary>Stands a marker ahead of the walker, who starts within earshot of it.</summary>
    /// <param name="music">One short sentence that says what plays.</param>
    public static void FollowMarker<TPlayer>(
        this Demo<TPlayer> demo, string caption, string music, double leadIn, double? shortest = null)
        where TPlayer : LinearDistancePlayer
    {
        const float PausedFrom = SilentFrom + LinearDistancePlayer.PauseMargin;
        demo.Describe(
            $"{music} Walk up to the pillar and it grows louder; back away and it fades; beyond {PausedFrom} units it pauses.",
            leadIn,
            shortest);

        var marker = demo.Grounds.AddMarker("Marker", caption, Hues.Gold, ahead: Start);
        demo.Grounds.AddBands(marker, (FullWithin, "Full"), (SilentFrom, "Silent"), (PausedFrom, "Paused"));

        var player = demo.Player;
        (player.Player, player.Reference) = (demo.Grounds.Walker, marker);
        (player.MinVolumeDistance, player.MaxVolumeDistance) = (SilentFrom, FullWithin);
    }
}
