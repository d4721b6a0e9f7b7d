namespace Mosswick.Game;

/// <summary>
/// A camera target that stands where an actor is about to move in this frame. The camera reads its target before actors
/// move; a frame behind one that runs one and two pixels by turns, it would make the runner flicker by a pixel.
/// </summary>
public sealed class CameraLead(Actor actor) : Component
{
    protected override void OnFrame() =>
        Owner.Point = actor.Owner.Point + Vector2.Round(actor.movementCounter + actor.Speed * Time.Delta);
}
