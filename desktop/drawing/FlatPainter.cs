/*
 * Paints a 2D scene in layers. Paint fills the background, collects the running views, sorts them
 * and passes each to the Draw overload for its kind. It first stores the target and the camera's
 * position, which the overloads and OnScreen rely on. OnScreen puts the camera's point in the
 * middle of the picture and turns the upward y of the world into downward rows.
 */
namespace Mosswick.Desktop;

/// <summary>Draws what the 2D camera sees. Everything lands on whole pixels, so nothing shimmers as the camera moves.</summary>
internal sealed class FlatPainter(SpritePainter sprites, PixelFont font)
{
    private readonly List<FlatView> views = [];
    private readonly List<(int Order, int Index)> drawOrder = [];
    private Bitmap target = null!;
    private Vector2 eye;

    public void Paint(Bitmap picture, FlatCamera camera)
    {
        (target, eye) = (picture, camera.Owner.Point);
        picture.Pixels.AsSpan().Fill(Bitmap.Pack(camera.Background));

        drawOrder.Clear();
        camera.Scene.FindAll(views);
        for (var i = 0; i < views.Count; i++)
        {
            // The index breaks ties, so views with equal sorting order are drawn as the scene
            // listed them; higher orders cover lower ones.
            if (views[i].IsRunning) drawOrder.Add((views[i].SortingOrder, i));
        }
        drawOrder.Sort();

        foreach (var (_, index) in drawOrder)
        {
            switch (views[index])
            {
                case SpriteView view: Draw(view); break;
                case TileLayer tiles: Draw(tiles); break;
                case Backdrop backdrop: Draw(backdrop); break;
                case Caption caption: Draw(caption); break;
            }
        }
    }

    private void Draw(SpriteView view)
    {
        if (view.Sprite is not { } sprite) return;

        var (world, origin) = (view.Owner.ToWorld, OnScreen(view.Owner.Point));
        // Applied from left to right: pivot to the origin, flips, then the owner's transform.
        // Sheet rows run down and the world's y runs up, so an unflipped sprite is scaled by -1
        // and the negated second column turns it back.
        var toTarget = Matrix3x2.CreateTranslation(-sprite.Sheet.Pivot)
            * Matrix3x2.CreateScale(view.FlipX ? -1 : 1, view.FlipY ? 1 : -1)
            * new Matrix3x2(world.M11, -world.M12, world.M21, -world.M22, origin.X, origin.Y);
        sprites.Draw(target, sprite, toTarget, view.Color, view.FlashAmount);
    }

    private void Draw(TileLayer tiles)
    {
        var origin = OnScreen(tiles.Owner.Point);
        var (left, bottom, size) = ((int)origin.X, (int)origin.Y, tiles.TileSize);
        // Visits only tiles that can show; row 0 is the lowest. With a bottom of 200, a height of
        // 180 and tiles of 16, rows 1 to 12 are drawn, as row 0 begins at 184.
        var (lastColumn, lastRow) =
            (Math.Min(tiles.Columns - 1, (target.Width - left) / size), Math.Min(tiles.Rows - 1, bottom / size));
        for (var row = Math.Max(0, (bottom - target.Height) / size); row <= lastRow; row++)
        {
            for (var column = Math.Max(0, -left / size); column <= lastColumn; column++)
            {
                if (tiles[column, row] is { } tile)
                    sprites.Draw(target, tile, left + column * size, bottom - (row + 1) * size, Color.White);
            }
        }
    }

    private void Draw(Backdrop backdrop)
    {
        var sheet = backdrop.Sprite.Sheet;
        // OnScreen subtracts the eye again, which leaves a shift of eye times parallax: 0 stands
        // still on screen, 1 moves with the world.
        var corner = OnScreen(backdrop.Owner.Point + eye * (Vector2.One - backdrop.Parallax)) - sheet.Pivot;
        // The remainder keeps its sign, so taking off one more width starts left of the edge: with
        // cells of 100, a corner at 250 starts at -50, one at -30 at -130.
        for (var left = (int)corner.X % sheet.CellWidth - sheet.CellWidth; left < target.Width; left += sheet.CellWidth)
            sprites.Draw(target, backdrop.Sprite, left, (int)corner.Y, Color.White);

        // Continues the backdrop to the picture's lower edge; if it reaches that far already, the
        // area has no rows to fill.
        var below = new Bounds(new Vector2(0, corner.Y + sheet.CellHeight), new Vector2(target.Width, target.Height));
        target.Fill(below, sprites.BottomColor(backdrop.Sprite));
    }

    private void Draw(Caption caption)
    {
        var foot = OnScreen(caption.Owner.Point);
        // Allows half a picture's width beyond either side, so that a caption whose foot is just
        // outside can still reach in.
        if (MathF.Abs(foot.X - target.Width / 2) > target.Width) return;

        var (text, shade) = (Plates.Above(foot, font.Measure(caption.Text)), Palette.Night.Faded(0.55f * caption.Color.A));
        Plates.Draw(target, Plates.Around(text), shade, shade);
        font.Draw(target, caption.Text, text, caption.Color, centered: true);
    }

    private Vector2 OnScreen(Vector2 point)
    {
        var offset = Vector2.Round(point - eye);
        return new Vector2(target.Width / 2 + offset.X, target.Height / 2 - offset.Y);
    }
}
