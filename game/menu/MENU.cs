namespace Mosswick.Game;

/// <summary>The main menu: it shows one of four panels, and starts the game.</summary>
public sealed class MENU : Component
{
    /// <summary>The main, quit, play and settings panels.</summary>
    public required SceneObject AnaScene, ExitScene, OynaScene, AyarlarScene;

    /// <summary>1 if there was a saved game when the menu opened.</summary>
    public int kayit;

    /// <summary>Continue, in each language.</summary>
    public Button? LoadGameButton, LoadGameButton2;

    public void play() => Show(OynaScene);

    public void back() => Show(AnaScene);

    /// <summary>Asks whether to quit.</summary>
    public void exit_Scene_Ac() => Show(ExitScene);

    /// <summary>Opens the settings.</summary>
    public void Ayarlar() => Show(AyarlarScene);

    public void Exit() => World.Quit();

    /// <summary>Starts a new game.</summary>
    public void Yeni_Oyun()
    {
        kayit = 0;
        Progress.Forget(Settings);
        World.Load(SceneNames.Game);
    }

    /// <summary>Continues the saved game.</summary>
    public void load_Game() => World.Load(SceneNames.Game);

    protected override void BeforeFirstFrame() => kayit = Progress.Flag(Settings);

    protected override void OnFrame()
    {
        LoadGameButton?.Interactable = kayit == Progress.Saved;
        LoadGameButton2?.Interactable = kayit == Progress.Saved;
    }

    private void Show(SceneObject shown)
    {
        foreach (var panel in (ReadOnlySpan<SceneObject>)[AnaScene, OynaScene, ExitScene, AyarlarScene])
            panel.Active = panel == shown;
    }
}
