namespace Mosswick.Game;

/// <summary>Keeps the choice of language stored; English if there is none. It must run before <see cref="dil"/>.</summary>
public sealed class dilMainmenu : Component
{
    public Button? EN;
    public Button? TR;
    public float Dil;

    public void turkish() => Choose(Languages.Turkish);

    public void english() => Choose(Languages.English);

    /// <summary>There are no Spanish texts: the next frame falls back on English.</summary>
    public void espanol() => Store(Languages.None);

    /// <summary>Applies the choice by loading the scene again.</summary>
    public void appyl() => World.Load(Scene.BuildIndex);

    protected override void BeforeFirstFrame() => Store(Languages.Stored(Settings));

    protected override void OnFrame() => Store(Dil == Languages.None ? Languages.English : Dil);

    private void Choose(float language)
    {
        Store(language);
        TR?.Interactable = language != Languages.Turkish;
        EN?.Interactable = language != Languages.English;
    }

    private void Store(float language)
    {
        Dil = language;
        Settings.SetFloat(Languages.Key, language);
    }
}
