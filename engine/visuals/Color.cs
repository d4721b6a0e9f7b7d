namespace Mosswick.Engine;

/// <summary>Red, green, blue and opacity, each from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>A colour written as 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float opacity = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, opacity);

    /// <summary>Blends all four channels; the fraction is held to 0..1.</summary>
    public static Color Lerp(Color from, Color to, float fraction)
    {
        var t = Math.Clamp(fraction, 0, 1);
        return new Color(
            float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));
    }

    public Color Faded(float opacity) => this with { A = A * opacity };
}
