namespace Mosswick.Engine;

/// <summary>A set of the 32 physics layers, one bit for each.</summary>
public readonly record struct LayerMask(int Value)
{
    public static LayerMask All => new(~0);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0;
        foreach (var layer in layers) bits |= 1 << layer;
        return new LayerMask(bits);
    }

    public bool Contains(int layer) => (Value & (1 << layer)) != 0;
}
