namespace Mosswick.Engine;

/// <summary>A group of a mixer asset, which sources are routed to.</summary>
public sealed class MixerGroup
{
    internal MixerGroup(GroupSetup setup, Room? room) =>
        (Name, Room, Bus) = (setup.Name, room is { Mix: > 0 } ? room : null, new Bus(setup));

    public string Name { get; }

    /// <summary>The room of its mixer asset, if that has one that is heard.</summary>
    public Room? Room { get; }

    internal Bus Bus { get; }
}
