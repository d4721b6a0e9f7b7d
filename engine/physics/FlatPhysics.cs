namespace Mosswick.Engine;

/// <summary>The 2D physics of a scene: overlap queries and trigger contacts. It applies no forces.</summary>
public sealed class FlatPhysics
{
    private readonly List<Collider> nearby = [];
    private readonly ContactBook contacts = new();

    internal ColliderGrid Grid { get; } = new();
    internal OrderedList<KinematicBody> Bodies { get; } = new(body => body.SceneOrder);

    /// <summary>Whether any collider of some layers, other than <paramref name="except"/>, overlaps an area.</summary>
    public bool Any(Bounds area, LayerMask layers, Collider? except = null) => Grid.Any(area, layers, except);

    /// <summary>
    /// Refills <paramref name="found"/> with the colliders of some layers that overlap an area, in scene order.
    /// </summary>
    public List<Collider> All(Bounds area, LayerMask layers, List<Collider> found)
    {
        Grid.Collect(area, layers, found);
        return found;
    }

    internal void Step()
    {
        foreach (var body in Bodies) body.CarryOutMove();
        Grid.FileMoved();

        foreach (var body in Bodies)
        {
            foreach (var component in body.Owner.Components)
            {
                if (component is Collider { IsTangible: true } collider) FindContacts(collider);
            }
        }
        contacts.Report();
    }

    private void FindContacts(Collider collider)
    {
        foreach (var other in All(collider.Bounds, LayerMask.All, nearby))
        {
            if (other.Owner != collider.Owner && (collider.IsTrigger || other.IsTrigger) && collider.Overlaps(other))
                contacts.Note(collider, other, collider.Revision + other.Revision);
        }
    }
}

/// <summary>
/// Marks an object that moves: its colliders look for contacts on every physics step, and the scenery's need not.
/// </summary>
public sealed class KinematicBody : Component
{
    private Vector2? destination;

    /// <summary>Moves the object at the next physics step.</summary>
    public void MoveTo(Vector2 point) => destination = point;

    internal void CarryOutMove()
    {
        if (destination is { } point) Owner.Point = point;
        destination = null;
    }

    private protected override void OnRunningChanged() => Scene.Physics.Bodies.Keep(this, IsRunning);
}
