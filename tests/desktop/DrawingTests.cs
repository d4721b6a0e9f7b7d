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
            scene.Add("front", new Vector2(500.3f, 499.8f)).Add(new SpriteView { Sprite = Spikes, SortingOrder = 1 });
        });
        var view = stage.The<SpriteView>();
        var plain = stage.Picture();
        var sheet = Png.Load(Assets.PathOf("sprites/spikes.png"))!;
        Assert.Equal(sheet.Pixels.Select(texel => texel >> 24 == 0 ? Black : texel), plain.Pixels);
        void Shows(Func<int, int, uint> pixel) =>
            Assert.Equal(Enumerable.Range(0, 256).Select(n => pixel(n % 16, n / 16)), stage.Picture().Pixels);

        view.FlipY = true;
        Shows((x, y) => plain[x, 15 - y]);

        view.FlipY = false;
        view.Owner.TurnTo(90, Vector3.UnitZ);
        Shows((x, y) => plain[15 - y, x]);

        view.Owner.TurnTo(0, Vector3.UnitZ);
        view.Color = new Color(1, 0, 0);
        stage.Scene.Add("behind", view.Owner.Point).Add(new SpriteView { Sprite = Spikes });
        Shows((x, y) => plain[x, y] & 0xFFFF0000);

        view.SetMaterialValue("_FlashAmount", 1);
        Shows((x, y) => plain[x, y] == Black ? Black : uint.MaxValue);
    }

    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(10, 0.01, 0.2)]
    [InlineData(-10, 0, 0)]
    public void A_see_through_box_tints_the_whole_view_from_inside_and_nothing_from_behind(float ahead, double least, double most)
    {
        var stage =
            Stage.Build(scene => scene.Add("eye", Vector3.UnitY).Add(new FirstPersonCamera()).Owner.TurnTo(20, Vector3.UnitY));
        stage.Scene.Add("zone", new Vector3(0, 1, ahead)).Add(new BoxView(new Vector3(4), new Color(1, 0, 0, 0.5f)));

        var share = stage.Picture().Pixels.Average(pixel => (pixel >> 16 & 255) > (pixel & 255) + 20 ? 1 : 0);

        Assert.InRange(share, least, most);
    }

    [Fact]
    public void The_font_has_a_shape_of_its_own_for_every_Turkish_letter()
    {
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
}
