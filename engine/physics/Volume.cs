/*
 * Running volumes list themselves as triggers or visitors, and each step tests every pair across
 * the two lists, so two triggers never report each other.
 */
namespace Mosswick.Engine;

/// <summary>An upright 3D box around its object's position. A trigger volume reports the other volumes that enter it.</summary>
public sealed class Volume(Vector3 size) : Component
{
    public bool IsTrigger { get; init; }

    /// <summary>
    /// Centres must be nearer than half the summed sizes on all three axes: sizes 2 and 4 overlap
    /// below a distance of 3, not at it. Rotation and scale play no part.
    /// </summary>
    internal bool Overlaps(Volume other) =>
        Vector3.LessThanAll(Vector3.Abs(Owner.Position - other.Owner.Position), (size + other.Size) / 2);

    private Vector3 Size => size;

    private protected override void OnRunningChanged() =>
        (IsTrigger ? Scene.Volumes.Triggers : Scene.Volumes.Visitors).Keep(this, IsRunning);
}

internal sealed class VolumeSpace
{
    private readonly ContactBook contacts = new();

    public OrderedList<Volume> Triggers { get; } = new(volume => volume.SceneOrder);
    public OrderedList<Volume> Visitors { get; } = new(volume => volume.SceneOrder);

    public void Step()
    {
        foreach (var visitor in Visitors)
        {
            foreach (var trigger in Triggers)
            {
                if (trigger.Overlaps(visitor)) contacts.Note(trigger, visitor);
            }
        }
        contacts.Report();
    }
}
