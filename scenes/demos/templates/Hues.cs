using Mosswick.Music;

namespace Mosswick.Scenes;

/// <summary>The colours of zones and markers: the same kind of request has the same colour in every scene.</summary>
internal static class Hues
{
    public static readonly Color Blue = Color.Hex(0x6aa9ff);
    public static readonly Color Teal = Color.Hex(0x4fd6c8);
    public static readonly Color Green = Color.Hex(0x86e06a);
    public static readonly Color Gold = Color.Hex(0xffd75e);
    public static readonly Color Orange = Color.Hex(0xff9a4a);
    public static readonly Color Red = Color.Hex(0xff5c5c);
    public static readonly Color Pink = Color.Hex(0xff7ad1);
    public static readonly Color Violet = Color.Hex(0xb18aff);

    public static readonly Color Stop = Color.Hex(0xc9ced6);
    public static readonly Color Tempo = Violet;
    public static readonly Color Enemy = Red;

    /// <summary>From cool and quiet to hot and loud.</summary>
    public static Color Of(IntensityLevel level) => new[] { Blue, Teal, Green, Gold, Orange, Red, Pink }[(int)level];
}
