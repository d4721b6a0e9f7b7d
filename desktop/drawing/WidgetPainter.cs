/*
 * Paints widgets in the order the scene gives them, so a later one lies over an earlier one, and
 * an open drop-down's rows come last. Paint keeps the picture and the current widget's opacity in
 * fields that the drawing helpers read, so those helpers only work from within Paint. OpenRows
 * draws nothing and needs no earlier Paint, but it refills the same widget list, so it must not
 * run while Paint walks it.
 */
namespace Mosswick.Desktop;

/// <summary>Draws the canvases' widgets over the camera's picture.</summary>
internal sealed class WidgetPainter(SpritePainter sprites, PixelFont font)
{
    private const int TextMargin = 4;

    /// <summary>
    /// Shared by Draw and OpenRows, so that covered rows are worked out from the colours that are
    /// really painted.
    /// </summary>
    private static readonly (Color Fill, Color Frame) PanelColors = (Palette.Plate, Palette.Frame);

    private readonly List<Widget> widgets = [];
    private Bitmap target = null!;
    private float opacity;

    public void Paint(Bitmap picture, Scene scene)
    {
        target = picture;
        foreach (var widget in scene.FindAll(widgets))
        {
            if (!widget.IsShown) continue;
            opacity = widget.Opacity;
            Draw(widget, widget.Area);
        }
        if (scene.Controls.Focused is DropDown { IsOpen: true } list) DrawRows(list);
    }

    /// <summary>
    /// The rows of the picture that the widgets leave to the camera: all but those that shown plates cover wholly from
    /// the top edge down and from the bottom edge up, whatever lies beneath them.
    /// </summary>
    public (int Top, int Bottom) OpenRows(Scene scene, int width, int height)
    {
        scene.FindAll(widgets);
        var (top, bottom) = (0, height);
        // A plate may meet the edge only once another has moved it, so one pass is not enough.
        // With plates over rows 20 to 40 and then 0 to 20, the first pass takes top to 20, the
        // second to 40. Top only rises and bottom only falls, so the loop ends.
        for (var changed = true; changed && top < bottom;)
        {
            changed = false;
            foreach (var widget in widgets)
            {
                if (widget is not Panel || !widget.IsShown) continue;
                var (fill, frame, faded) = (PanelColors.Fill, PanelColors.Frame, widget.Opacity);
                var (from, to) = Plates.CoveredRows(widget.Area, width, fill.Faded(faded), frame.Faded(faded));
                if (from <= top && top < to) (top, changed) = (to, true);
                if (from < bottom && bottom <= to) (bottom, changed) = (from, true);
            }
        }
        // One plate over all of 180 rows sets top to 180 and bottom to 0; taking the larger makes
        // that the empty range (180, 180).
        return (top, Math.Max(top, bottom));
    }

    /// <summary>
    /// The first matching case wins, so narrower patterns must stay ahead: an image with a sprite
    /// before a bare one, a button with an icon before one with text.
    /// </summary>
    private void Draw(Widget widget, Bounds area)
    {
        switch (widget)
        {
            case Image { Sprite: { } sprite, SpriteScale: > 1 } image:
                // Scaling comes first, so the corner itself is not scaled: at scale 2 and corner
                // (10, 5), sprite point (3, 0) lands on (16, 5).
                var magnified = Matrix3x2.CreateScale(image.SpriteScale) * Matrix3x2.CreateTranslation(area.Min);
                sprites.Draw(target, sprite, magnified, image.Color.Faded(opacity), flash: 0);
                break;
            case Image { Sprite: { } sprite } image:
                DrawSprite(sprite, area, image.Color);
                break;
            case Image image:
                target.Fill(area, image.Color.Faded(opacity));
                break;
            case Panel:
                DrawPlate(area, PanelColors.Fill, PanelColors.Frame);
                break;
            case Label label:
                font.Draw(target, label.Text, area, label.Color.Faded(opacity), label.Centered, label.TextScale);
                break;
            case TouchControl control:
                DrawSprite(control.Sprite, area, control.IsHeld ? Palette.Lantern : Color.White.Faded(0.6f));
                break;
            case Button { Icon: { } icon } button:
                DrawSprite(icon, area, button.IsHovered || button.IsPressed || button.IsFocused ? Palette.Lantern : Color.White);
                break;
            case Button button:
                var lit = button.IsLit?.Invoke() ?? false;
                DrawText(button.Text, DrawFace(button, area, lit), InkOf(button, lit), centered: true);
                break;
            case DropDown list:
                var face = DrawFace(list, area);
                DrawText(list.Options[list.Selected], face, InkOf(list));
                DrawText("▼", face with { Min = face.Min with { X = face.Max.X - face.Size.Y } }, InkOf(list), centered: true);
                break;
            case Slider slider:
                DrawSlider(slider, area);
                break;
        }
    }

    /// <summary>Draws a control's plate in its state, and returns where it lies: a pressed control sinks by a pixel.</summary>
    private Bounds DrawFace(Control control, Bounds area, bool lit = false)
    {
        var (fill, frame) = control switch
        {
            { Interactable: false } => (Palette.Plate, Palette.Frame.Faded(0.5f)),
            { IsPressed: true } => (Palette.Night, Palette.Lantern),
            { IsFocused: true } => (control.IsHovered ? Palette.BrightMoss : Palette.Moss, Palette.Lantern),
            { IsHovered: true } => (Palette.BrightMoss, Palette.DimText),
            _ => (Palette.Moss, Palette.BrightMoss),
        };
        if (lit) fill = Color.Lerp(fill, Palette.Ember, 0.75f);

        var sunk = area.Shifted(Vector2.UnitY);
        // An unpressed control that can be used first lays a dark plate one pixel lower, which the
        // face then covers but for its lowest row. A pressed face takes that lower place itself.
        if (control.IsPressed) area = sunk;
        else if (control.Interactable) DrawPlate(sunk, Palette.Night, Palette.Night);
        DrawPlate(area, fill, frame);
        return area;
    }

    private void DrawSlider(Slider slider, Bounds area)
    {
        const int KnobWidth = 14;
        DrawPlate(area.Inset(MathF.Floor(area.Size.Y / 2) - 2), Palette.Night, Palette.Frame);

        var share = (float)(slider.Value - slider.Min) / (slider.Max - slider.Min);
        // The range stops a knob's width short of the right end, which keeps the knob inside the
        // area. Across X 10 to 124, a value of 3 between 1 and 5 gives a share of 0.5 and a knob
        // from 60 to 74.
        var left = MathF.Round(float.Lerp(area.Min.X, area.Max.X - KnobWidth, share));
        var knob = DrawFace(slider, new Bounds(area.Min with { X = left }, area.Max with { X = left + KnobWidth }));
        DrawText(slider.Value.ToString(), knob, InkOf(slider), centered: true);
    }

    private void DrawRows(DropDown list)
    {
        // The field still holds the opacity of the last widget drawn, which need not be this list.
        opacity = 1;
        DrawPlate(new Bounds(list.RowArea(0).Min, list.RowArea(list.Options.Count - 1).Max), Palette.Plate, Palette.Lantern);
        for (var row = 0; row < list.Options.Count; row++)
        {
            if (row == list.Highlighted) target.Fill(list.RowArea(row).Inset(1), Palette.BrightMoss);
            DrawText(list.Options[row], list.RowArea(row), row == list.Selected ? Palette.Lantern : Palette.Text);
        }
    }

    private static Color InkOf(Control control, bool lit = false) =>
        lit ? Palette.Lantern : !control.Interactable ? Palette.DisabledText : control.IsFocused ? Color.White : Palette.Text;

    private void DrawText(string text, Bounds area, Color color, bool centered = false)
    {
        // Spare height is halved and rounded up to a whole pixel, so 3 spare rows push the text
        // down by 2. Centred text gets no margin, which would shift it sideways.
        var indent = new Vector2(centered ? 0 : TextMargin, MathF.Ceiling((area.Size.Y - PixelFont.LineHeight) / 2));
        font.Draw(target, text, area.Shifted(indent), color.Faded(opacity), centered);
    }

    private void DrawPlate(Bounds area, Color fill, Color frame) =>
        Plates.Draw(target, area, fill.Faded(opacity), frame.Faded(opacity));

    /// <summary>
    /// Only the area's corner counts, cut to whole pixels; its size does not stretch the sprite.
    /// </summary>
    private void DrawSprite(Sprite sprite, Bounds area, Color tint) =>
        sprites.Draw(target, sprite, (int)area.Min.X, (int)area.Min.Y, tint.Faded(opacity));
}
