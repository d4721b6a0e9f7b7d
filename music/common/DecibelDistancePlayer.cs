namespace Mosswick.Music;

/// <summary>
/// A player that can give mixer levels by the decibel distance law. With the defaults that is full level up to 20 units,
/// one decibel less for each unit beyond, and silence from 100.
/// </summary>
public abstract class DecibelDistancePlayer : MusicPlayer
{
    public SceneObject? Player, ReferenceObject;
    public bool fade_to_distance;
    public float MinVolumeDistance = 20;

    /// <summary>The last distance measured, and the last level in decibels that the law gave.</summary>
    public float distance, volume;

    /// <summary>Without both objects the last distance stands.</summary>
    protected void MeasureDistance()
    {
        if (Player.Exists() && ReferenceObject.Exists()) distance = Vector3.Distance(Player.Position, ReferenceObject.Position);
    }

    /// <summary>Without the tracked object the last level stands.</summary>
    /// <param name="fadeOutSpeedToDistance">The decibels lost for each unit of distance.</param>
    protected void ComputeVolume(float fadeOutSpeedToDistance)
    {
        if (Player.Exists()) volume = MinVolumeDistance - distance * fadeOutSpeedToDistance;
        volume = Math.Clamp(volume, MixerLevel.Silent, MixerLevel.Full);
    }
}
