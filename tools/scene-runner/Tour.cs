using Mosswick.Music;

namespace Mosswick.Runner;

public static class Tour
{
    /// <summary>Everything that a visitor can do without leaving the scene: enter each zone and work each control.</summary>
    public static List<Action> Of(Scene scene) =>
    [
        .. scene.FindAll<TriggerZone>().Select(zone => (Action)(() => Director.Enter(zone))),
        .. scene.FindAll<Control>().SelectMany(control => control switch
        {
            Button { Text: "← Music" or "Reload scene" } => [],
            Button button => [button.Press],
            Slider slider =>
                Enumerable.Range(slider.Min, slider.Max - slider.Min + 1).Select(n => (Action)(() => slider.Choose(n))),
            DropDown list => Enumerable.Range(0, list.Options.Count).Select(n => (Action)(() => list.Choose(n))),
            _ => throw new InvalidOperationException($"No way to try a {control.GetType().Name}"),
        }),
    ];
}
