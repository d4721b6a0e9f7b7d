namespace Mosswick.Game;

/// <summary>Stops game time behind the pause panel.</summary>
public sealed class Pause_Menu : Component
{
    public required Canvas Main_Canvas;
    public required SceneObject Pause_Canvas;

    public void Pause() => (Main_Canvas.Enabled, Pause_Canvas.Active, Time.Scale) = (false, true, 0);

    public void Resume() => (Time.Scale, Main_Canvas.Enabled, Pause_Canvas.Active) = (1, true, false);

    /// <summary>Returns to the main menu. Game time stays stopped until the game is loaded again.</summary>
    public void ana_Menu() => World.Load(SceneNames.Menu);

    protected override void BeforeFirstFrame() => Time.Scale = 1;
}
