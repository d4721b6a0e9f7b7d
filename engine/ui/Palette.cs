/*
 * Holds the opaque colours that widgets share, such as the Text colour a Label starts with.
 */
namespace Mosswick.Engine;

/// <summary>The colours of the user interface.</summary>
public static class Palette
{
    /// <summary>
    /// Hex splits the number into bytes: 0x10141f gives red 16/255, green 20/255 and blue 31/255.
    /// </summary>
    public static readonly Color Night = Color.Hex(0x10141f);
    public static readonly Color Plate = Color.Hex(0x1b2430);
    public static readonly Color Frame = Color.Hex(0x3d5a52);
    public static readonly Color Moss = Color.Hex(0x2f4f45);
    public static readonly Color BrightMoss = Color.Hex(0x48785a);
    public static readonly Color Lantern = Color.Hex(0xffcf6b);
    public static readonly Color Ember = Color.Hex(0x7a4a26);
    public static readonly Color Text = Color.Hex(0xf2ecd8);
    public static readonly Color DimText = Color.Hex(0x9db3a5);
    public static readonly Color DisabledText = Color.Hex(0x5c6770);
}
