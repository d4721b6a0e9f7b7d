namespace Mosswick.Engine;

/// <summary>A group of a mixer asset, which sources are routed to.</summary>
public sealed class MixerGroup
{
    internal MixerGroup(GroupSetup setup) => (Name, Bus) = (setup.Name, new Bus(setup));

    public string Name { get; }

    internal Bus Bus { get; }
}
