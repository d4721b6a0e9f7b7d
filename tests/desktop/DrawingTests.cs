/*
 * Paints small scenes and bitmaps and compares them pixel by pixel with pictures worked out
 * independently in the test. Scene tests build a Stage, change its objects and take a new picture
 * after each change; bitmap and font tests draw straight into a Bitmap. The expected side comes
 * from a simpler route: the sprite sheet's own texels, single-pixel blends, lines drawn one at a
 * time, or plates laid over a bare view.
 */
using Mosswick.Desktop;
using Mosswick.Scenes;

namespace Mosswick.Tests;

public class DrawingTests
{
    private const uint Black = 0xFF000000;

    private static readonly Sprite Spikes = new SpriteSheet("spikes", 16, 16)[0];

    [Fact]
    public void Sprites_are_flipped_turned_tinted_flashed_and_sorted()
    {
        var stage = Stage.Build(scene =>
        {
            scene.Add("camera", new Vector2(500, 500)).Add(new FlatCamera { Resolution = (16, 16) });
            // The sprite stands a fraction off the camera's centre, yet the picture must match the
            // sheet texel for texel, so the fraction may not shift or blur it.
            scene.Add("front", new Vector2(500.3f, 499.8f)).Add(new SpriteView { Sprite = Spikes, SortingOrder = 1 });
        });
        var view = stage.The<SpriteView>();
        var plain = stage.Picture();
        var sheet = Png.Load(Assets.PathOf("sprites/spikes.png"))!;
        // A texel with zero alpha lets the black background through; the others must arrive
        // unchanged.
        Assert.Equal(sheet.Pixels.Select(texel => texel >> 24 == 0 ? Black : texel), plain.Pixels);
        void Shows(Func<int, int, uint> pixel) =>
            Assert.Equal(Enumerable.Range(0, 256).Select(n => pixel(n % 16, n / 16)), stage.Picture().Pixels);

        view.FlipY = true;
        Shows((x, y) => plain[x, 15 - y]);

        view.FlipY = false;
        view.Owner.TurnTo(90, Vector3.UnitZ);
        // Pixel (0, 0) now shows what was at (15, 0): the top right corner has moved to the top
        // left, a quarter turn counterclockwise.
        Shows((x, y) => plain[15 - y, x]);

        view.Owner.TurnTo(0, Vector3.UnitZ);
        view.Color = new Color(1, 0, 0);
        // An untinted copy is added later at the same point. The red sprite must still cover it,
        // so SortingOrder has to outweigh the order of adding.
        stage.Scene.Add("behind", view.Owner.Point).Add(new SpriteView { Sprite = Spikes });
        // The mask keeps alpha and red, since the tint multiplies green and blue by zero.
        Shows((x, y) => plain[x, y] & 0xFFFF0000);

        view.SetMaterialValue("_FlashAmount", 1);
        // A full flash turns the inked pixels white whatever their tint, and leaves the background
        // alone.
        Shows((x, y) => plain[x, y] == Black ? Black : uint.MaxValue);
    }

    /// <summary>
    /// At 0 the eye is inside the box and each pixel is tinted; at 10 the box covers between a
    /// hundredth and a fifth of the view; at -10 it lies behind the eye and must leave no trace.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(10, 0.01, 0.2)]
    [InlineData(-10, 0, 0)]
    public void A_see_through_box_tints_the_whole_view_from_inside_and_nothing_from_behind(float ahead, double least, double most)
    {
        var stage =
            Stage.Build(scene => scene.Add("eye", Vector3.UnitY).Add(new FirstPersonCamera()).Owner.TurnTo(20, Vector3.UnitY));
        stage.Scene.Add("zone", new Vector3(0, 1, ahead)).Add(new BoxView(new Vector3(4), new Color(1, 0, 0, 0.5f)));

        // A pixel counts as tinted when its red exceeds its blue by more than 20, so the average
        // is the tinted share of the picture.
        var share = stage.Picture().Pixels.Average(pixel => (pixel >> 16 & 255) > (pixel & 255) + 20 ? 1 : 0);

        Assert.InRange(share, least, most);
    }

    [Fact]
    public void The_font_has_a_shape_of_its_own_for_every_Turkish_letter()
    {
        // The question mark is in the list so that a letter drawn as one would repeat its shape
        // and bring the count of distinct shapes down.
        const string Letters = "cçgğiıoösşuüCÇGĞIİOÖSŞUÜ?";
        var font = new PixelFont();
        var shapes = Letters.Select(letter =>
        {
            var cell = new Bitmap(8, 13);
            font.Draw(cell, [letter], new Bounds(default, new Vector2(8, 13)), Color.White);
            return string.Join(',', cell.Pixels);
        });

        Assert.Equal(Letters.Length, shapes.Distinct().Count());
    }

    [Fact]
    public void A_run_blends_each_of_its_pixels_as_one_pixel_alone_blends()
    {
        // The fixed seed gives the same noise on each run, so a failure can be repeated.
        var random = new Random(3);
        var noise = Enumerable.Range(0, 40).Select(_ => (uint)random.Next() | 0xFF000000).ToArray();
        foreach (var color in (uint[])[0x80C04020, 0x01FFFFFF, 0xFE102030])
        {
            // Runs of 0 to 35 pixels start left of the bitmap, on its edge and inside it. The
            // empty run and the run from -2 to -1, wholly outside, must change nothing.
            foreach (var (left, right) in Enumerable.Range(0, 36).SelectMany(length => (int[])[-2, 0, 3], (length, left) => (left, left + length)))
            {
                var (run, alone) = (new Bitmap(40, 1), new Bitmap(40, 1));
                noise.CopyTo(run.Pixels);
                noise.CopyTo(alone.Pixels);

                run.BlendRun(left, right, 0, color);
                for (var x = left; x < right; x++) alone.Blend(x, 0, color);

                Assert.Equal(alone.Pixels, run.Pixels);
            }
        }
    }

    /// <summary>
    /// Wrapped text breaks at the last space before which a line fits, or at the first when none does, never at a leading
    /// space, and always at a newline: it draws as its lines drawn one under another.
    /// </summary>
    [Theory]
    [InlineData("aa aa aa", "aa aa", "aa aa|aa")]
    [InlineData("aa aa aa", "aa aaa", "aa aa|aa")]
    [InlineData("aa aa aa", "aa a", "aa|aa|aa")]
    [InlineData("aa aa aa aa", "aa aa", "aa aa|aa aa")]
    [InlineData("aaaa aa", "a", "aaaa|aa")]
    [InlineData("aaaa", "a", "aaaa")]
    [InlineData(" aa aa", "a", " aa|aa")]
    [InlineData("aa  aa", "aa", "aa| aa")]
    [InlineData("aa\naa aa", "aa aa aa", "aa|aa aa")]
    public void Text_wraps_at_spaces_to_the_width(string text, string widest, string lines)
    {
        var font = new PixelFont();
        // The area is exactly as wide as the font measures the widest text, so a line of that text
        // just fits and one more letter does not.
        var area = new Bounds(default, new Vector2(font.Width(widest), 60));
        var (wrapped, expected) = (new Bitmap(60, 60), new Bitmap(60, 60));

        font.Draw(wrapped, text, area, Color.White);
        foreach (var (row, line) in lines.Split('|').Index())
            font.Draw(expected, line, area.Shifted(new Vector2(0, row * PixelFont.LineHeight)), Color.White);

        Assert.Equal(expected.Pixels, wrapped.Pixels);
    }

    /// <summary>
    /// The second case starts left of the picture and reaches below its 20 rows, and the third runs
    /// past its right edge, so clipping must not disturb the shadow.
    /// </summary>
    [Theory]
    [InlineData(2, 2)]
    [InlineData(-3, 12)]
    [InlineData(30, 10)]
    public void Opaque_text_stands_on_a_shadow_one_pixel_below_it(int left, int top)
    {
        const uint Ground = 0xFF608040;
        var picture = new Bitmap(48, 20);
        picture.Pixels.AsSpan().Fill(Ground);

        new PixelFont().Draw(picture, "Šgk|İy ▼", new Bounds(new Vector2(left, top), new Vector2(left + 60, top + 12)), Color.White);

        var shadow = Bitmap.Over(Bitmap.Pack(Palette.Night.Faded(0.8f)), Ground);
        var inked = picture.Pixels.Select(pixel => pixel == uint.MaxValue).ToArray();
        Assert.Contains(true, inked);
        // The picture is 48 wide, so n - 48 is the pixel straight above: pixel 100 looks at pixel
        // 52. Ink wins over shadow, and the top row has nothing above it to cast one.
        for (var n = 0; n < inked.Length; n++)
            Assert.Equal(inked[n] ? uint.MaxValue : n >= 48 && inked[n - 48] ? shadow : Ground, picture.Pixels[n]);
    }

    /// <summary>
    /// A first-person view under plates at its top and bottom, nodding up and down and now and then standing still. Each
    /// picture is the bare view with the plates put over it, however the painter takes shortcuts under them.
    /// </summary>
    [Theory]
    [InlineData(-1, 97, 1)]
    [InlineData(0, 96, 1)]
    [InlineData(-1, 97, 0.5)]
    [InlineData(4, 90, 1)]
    public void A_view_under_plates_is_the_bare_view_with_the_plates_over_it(float left, float right, float opacity)
    {
        // Both stages hold the same objects; the bare one has its plates at zero opacity, so the
        // plates are the one difference between the pictures.
        var (plated, bare) = (PlatedView(left, right, opacity), PlatedView(left, right, 0));
        // One painter serves the whole sequence, so anything it carried over from the previous
        // picture would show up when the pitch changes or repeats.
        var painter = new ScenePainter(plated.World.Log);
        foreach (var pitch in (float[])[0, 0, 0, 12, 12, 0, -9, -9, -9, 0])
        {
            plated.The<FirstPersonCamera>().Owner.TurnTo(pitch, Vector3.UnitX);
            bare.The<FirstPersonCamera>().Owner.TurnTo(pitch, Vector3.UnitX);
            var expected = bare.Picture();
            foreach (var plate in plated.Scene.Components.OfType<Panel>()) PutOver(expected, plate.Area, opacity);

            Assert.Equal(expected.Pixels, painter.Paint(plated.Scene).Pixels);
        }
    }

    private static Stage PlatedView(float left, float right, float opacity) => Stage.Build(scene =>
    {
        var eye = scene.Add("eye", Vector3.UnitY).Add(new FirstPersonCamera
        {
            Resolution = (96, 54), Sky = new Color(0.3f, 0.5f, 0.9f), Horizon = new Color(0.9f, 0.8f, 0.7f),
            Ground = new Color(0.2f, 0.5f, 0.2f),
        });
        eye.Owner.TurnTo(-4, Vector3.UnitX);
        scene.Add("zone", new Vector3(1, 2, 9)).Add(new BoxView(new Vector3(3, 5, 3), new Color(1, 0, 0, 0.5f)));
        var canvas = scene.AddCanvas("plates");
        canvas.Owner.Add(new CanvasGroup { Alpha = opacity });
        // The view has rows 0 to 53. This plate covers rows -1 to 10 and the next 44 to 54, so the
        // outer frame line of each falls just outside the picture.
        canvas.Owner.Place(new Panel(), left, -1, right - left, 12);
        canvas.Owner.Place(new Panel(), left, 44, right - left, 11);
    });

    /// <summary>What a plate paints, without its corners: its fill inside a frame.</summary>
    private static void PutOver(Bitmap picture, Bounds area, float opacity)
    {
        var (fill, frame) = (Bitmap.Pack(Palette.Plate.Faded(opacity)), Bitmap.Pack(Palette.Frame.Faded(opacity)));
        // Max is exclusive, so the last column and row are one less. These edges stay unclamped,
        // because a frame line outside the picture must not be drawn on the nearest visible row or
        // column instead.
        var (left, top, right, bottom) = ((int)area.Min.X, (int)area.Min.Y, (int)area.Max.X - 1, (int)area.Max.Y - 1);
        for (var y = Math.Max(top, 0); y <= Math.Min(bottom, picture.Height - 1); y++)
        {
            for (var x = Math.Max(left, 0); x <= Math.Min(right, picture.Width - 1); x++)
            {
                var (edgeX, edgeY) = (x == left || x == right, y == top || y == bottom);
                if (edgeX && edgeY) continue;
                picture.Pixels[y * picture.Width + x] = Bitmap.Over(edgeX || edgeY ? frame : fill, picture[x, y]);
            }
        }
    }
}
