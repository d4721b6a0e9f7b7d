using Mosswick.Music;

namespace Mosswick.Scenes;

/// <summary>The on-screen controls of a demonstration scene, in headed groups along the bottom of the picture.</summary>
internal sealed class ControlBar
{
    private const int Margin = 6;

    private readonly Scene scene;
    private readonly Panel plate;
    private readonly Flow flow;

    public ControlBar(Scene scene)
    {
        this.scene = scene;
        plate = scene.AddCanvas("Controls").Owner.Place(new Panel(), 0, 0, 0, 0);
        flow = new Flow(plate.Owner.AddChild("Rows", new Vector2(Margin + 1, Margin)), DemoHeader.Screen.X - 2 * Margin);
    }

    /// <summary>A button that calls a handler, and is lit while its request stands.</summary>
    public static Button Button(string text, Action handler, Func<bool>? isLit = null) => new(text, handler) { IsLit = isLit };

    /// <summary>A button that turns a flag on and off, for flags that no handler sets.</summary>
    public static Button Switch(string text, Func<bool> get, Action<bool> set) => Button(text, () => set(!get()), get);

    /// <summary>A button that loads the scene afresh, for players whose stop is final.</summary>
    public Button Reload() => Button("Reload scene", () => scene.World.Load(scene.BuildIndex));

    /// <summary>Adds controls behind a heading, which may be empty. They stay in one row if one can hold them.</summary>
    public void Group(string heading, params Control[] controls)
    {
        var headingWidth = heading.Length == 0 ? 0 : MathF.Max(Flow.WidthOf(heading) - 6, 24);
        flow.Space(8);
        flow.KeepTogether([headingWidth, .. controls.Select(WidthOf)]);

        if (headingWidth > 0)
            flow.Add(new Label(heading) { Color = Palette.DimText }, headingWidth).Owner.LocalPosition += Vector3.UnitY;
        foreach (var control in controls) flow.Add(control, WidthOf(control));
    }

    public void TempoGroup(TempoVariantPlayer p) =>
        TempoGroup((p.Slow_onClick, () => p.slow), (p.Normal_onClick, () => p.normal), (p.Fast_onClick, () => p.fast));

    public void TempoGroup(StemPlayer p) =>
        TempoGroup((p.Slow_onClick, () => p.slow), (p.Normal_onClick, () => p.normal), (p.Fast_onClick, () => p.fast));

    public void NewRow() => flow.NewRow();

    private void TempoGroup(
        (Action Press, Func<bool> IsOn) slow, (Action Press, Func<bool> IsOn) normal, (Action Press, Func<bool> IsOn) fast) =>
        Group(
            "Tempo",
            Button("Slow", slow.Press, slow.IsOn),
            Button("Normal", normal.Press, normal.IsOn),
            Button("Fast", fast.Press, fast.IsOn));

    /// <summary>Sets the bar on the bottom edge, with its frame just outside the picture at the sides.</summary>
    public void Finish()
    {
        plate.Owner.Active = flow.Height > 0;
        plate.Size = new Vector2(DemoHeader.Screen.X + 2, flow.Height + 2 * Margin + 1);
        plate.Owner.Point = new Vector2(-1, DemoHeader.Screen.Y - plate.Size.Y + 1);
    }

    private static float WidthOf(Control control) => control switch
    {
        Button button => Flow.WidthOf(button.Text),
        DropDown list => list.Options.Max(Flow.WidthOf) + Flow.RowHeight,
        _ => 90,
    };
}
