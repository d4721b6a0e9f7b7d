namespace Mosswick.Music;

/// <summary>A component on a trigger volume that makes a request of its player whenever anything enters.</summary>
public abstract class TriggerZone : Component;

/// <inheritdoc/>
/// <remarks>A family of zones gives <see cref="Target"/> the name under which its scenes know it.</remarks>
public abstract class TriggerZone<TPlayer>(Action<TPlayer>? request = null) : TriggerZone where TPlayer : MusicPlayer
{
    public TPlayer? Target { get; set; }

    /// <summary>Makes the zone's request. Zones that do more than make one call override it.</summary>
    protected virtual void OnEntered(TPlayer player) => request?.Invoke(player);

    protected sealed override void OnContactBegin(SceneObject other)
    {
        if (Target.Exists()) OnEntered(Target);
        else Log.Missing("player of the zone", GetType().Name);
    }
}
