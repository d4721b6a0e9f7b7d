namespace Mosswick.Game;

/// <summary>Fades an image that covers the screen. A new fade takes over from the colour that the last one has reached.</summary>
public sealed class ScreenFader : Component
{
    public required Image FadeImage;

    /// <summary>The seconds that a fade takes.</summary>
    public float fadeSpeed = 1.5f;

    private Routine? fadeRoutine;

    /// <summary>Brings the black in.</summary>
    public void FadeIn() => FadeTo(Color.Black);

    /// <summary>Takes the black away.</summary>
    public void FadeOut() => FadeTo(Color.Clear);

    private void FadeTo(Color targetColor)
    {
        fadeRoutine?.Stop();
        fadeRoutine = Launch(Fade(targetColor));
    }

    private IEnumerable<Wait> Fade(Color targetColor)
    {
        var startingColor = FadeImage.Color;
        for (var t = 0f; t < 1; t += Time.Delta / fadeSpeed)
        {
            FadeImage.Color = Color.Lerp(startingColor, targetColor, t);
            yield return Wait.Frame;
        }
        FadeImage.Color = targetColor;
    }
}
