namespace Mosswick.Engine;

/// <summary>One group of a mixer asset. A plain string stands for a group at full level without effects.</summary>
/// <param name="Name">The group's name, under which its level in dB is exposed too.</param>
/// <param name="HasEffects">Also exposes the name with "_filter" (Hz), "_flange" and "_disto" (0 to 1) added.</param>
/// <param name="Level">The level in dB until someone sets it.</param>
public sealed record GroupSetup(string Name, bool HasEffects = false, float Level = 0)
{
    public static implicit operator GroupSetup(string name) => new(name);
}

/// <summary>The space that a mixer asset sounds in.</summary>
/// <param name="Size">From 0, a small room that rings for 0.4 s, through 0.5, a hall (1.5 s), to 1, a cathedral (6 s).</param>
/// <param name="Mix">From 0 to 1: the reverb's level beside the direct sound, which stays as it is. 0.2 to 0.5 is usual.</param>
public sealed record Room(float Size, float Mix);
