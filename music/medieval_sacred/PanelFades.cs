namespace Mosswick.Music;

/// <summary>Fades the canvas group of its own object in a quarter of a second.</summary>
public abstract class PanelFade : Component
{
    private const float Speed = 4;

    private readonly List<Routine> fades = [];
    private bool rising;

    /// <summary>Fades the same way add up. One the other way ends them, or the panel would stick half visible.</summary>
    private protected void Fade(bool fadeIn)
    {
        if (fadeIn != rising) fades.ForEach(fade => fade.Stop());
        fades.RemoveAll(fade => !fade.IsRunning);
        rising = fadeIn;

        if (Owner.Get<CanvasGroup>() is { } group) fades.Add(Launch(DoFade(group, fadeIn)));
        else Log.Missing("canvas group of", Owner.Name);
    }

    private IEnumerable<Wait> DoFade(CanvasGroup group, bool fadeIn)
    {
        while (fadeIn ? group.Alpha < 1 : group.Alpha > 0)
        {
            group.Alpha += (fadeIn ? Speed : -Speed) * Time.Delta;
            yield return Wait.Frame;
        }
        yield return Wait.Frame;
    }
}

/// <summary>The sacred demo's opening panel, which never comes back.</summary>
public sealed class FadeIntro : PanelFade
{
    public void FadeMe() => Fade(fadeIn: false);
}

/// <summary>The panel of one of the sacred demo's layers.</summary>
public sealed class FadeOrgan : PanelFade
{
    public void FadeMeIn() => Fade(fadeIn: true);

    public void FadeMeOut() => Fade(fadeIn: false);
}
