using Mosswick.Music;

namespace Mosswick.Scenes;

/// <summary>
/// The top of a demonstration scene: the way back, the name, the keys, the description and a stave of drifting notes.
/// </summary>
internal static class DemoHeader
{
    public static readonly Vector2 Screen = new(640, 360);

    private const int Height = 49;
    private const int Margin = 7;
    private const int LineSpacing = 3;

    public static void Add(Scene scene, string description, bool hasWalker)
    {
        var canvas = scene.AddCanvas("Header").Owner;
        var plate = canvas.Place(new Panel(), -1, -1, Screen.X + 2, Height + 1).Owner;

        var back = new Button("← Music", () => scene.World.Load(MusicList.Name)) { Shortcuts = [Key.Backspace, Key.PadBack] };
        plate.Place(back, Margin, 5, 52, Flow.RowHeight);
        plate.Place(new Label(scene.Name) { Color = Palette.Lantern }, 66, 6, Flow.WidthOf(scene.Name), 12);

        var keys = hasWalker ? "WASD walks · the cursor is locked until Esc · Backspace leaves" : "Backspace leaves";
        var keysLeft = Screen.X - (hasWalker ? 294 : 88);
        plate.Place(new Label(keys) { Color = Palette.DimText }, keysLeft, 6, Screen.X - keysLeft, 12);
        plate.Place(new Label(description), Margin, 22, Screen.X - 2 * Margin, 24);

        AddStave(scene, canvas);
    }

    /// <summary>Five lines, with one of the drifting panels as a note on each.</summary>
    private static void AddStave(Scene scene, SceneObject canvas)
    {
        // The panels drift over 1280 units from side to side.
        var notes = scene.Add("Drifting panels").Add(new Canvas { Zoom = Screen.X / 1280 });
        (Component Drift, float X)[] panels =
            [(new scroll(), 1100), (new scroll2(), 180), (new scroll3(), 520), (new scroll4(), 40), (new scroll6(), 800)];

        foreach (var (line, (drift, x)) in panels.Index())
        {
            var y = Height + 4 + line * LineSpacing;
            canvas.Place(new Image { Color = Palette.Text.Faded(0.12f) }, 0, y, Screen.X, 1);

            var note = notes.Owner.Place(new Label("♪") { Color = Palette.Lantern.Faded(0.7f) }, x, (y - 7) / notes.Zoom, 8, 12);
            note.Owner.Add(drift);
        }
    }
}
