namespace Mosswick.Desktop;

/// <summary>
/// Tints and flashes texels by looking each channel up. Every channel's result hangs on that channel alone, so a table of
/// 256 entries a channel, worked out with the arithmetic of a single texel, gives the very same bytes.
/// </summary>
internal sealed class TintTable
{
    private const int Channels = 4;

    private readonly byte[] table = new byte[Channels * 256];
    private (Color Tint, float Flash)? madeFor;

    /// <summary>White with no flash leaves every texel as it is.</summary>
    public static bool IsPlain(Color tint, float flash) => tint == Color.White && flash == 0;

    /// <summary>A sprite is drawn in the same tint as the one before it, as a rule, so the table is kept.</summary>
    public void Prepare(Color tint, float flash)
    {
        if (madeFor == (tint, flash)) return;
        madeFor = (tint, flash);
        for (var value = 0u; value < 256; value++)
        {
            var shaded = Shade(value * 0x01010101, tint, flash);
            for (var channel = 0; channel < Channels; channel++) table[channel * 256 + value] = (byte)(shaded >> channel * 8);
        }
    }

    public uint Apply(uint texel) =>
        (uint)table[3 * 256 + (texel >> 24)] << 24 | (uint)table[2 * 256 + (texel >> 16 & 255)] << 16
        | (uint)table[256 + (texel >> 8 & 255)] << 8 | table[texel & 255];

    private static uint Shade(uint texel, Color tint, float flash)
    {
        var own = Bitmap.Unpack(texel);
        var tinted = new Color(own.R * tint.R, own.G * tint.G, own.B * tint.B, own.A * tint.A);
        return Bitmap.Pack(Color.Lerp(tinted, Color.White.Faded(tinted.A), flash));
    }
}
