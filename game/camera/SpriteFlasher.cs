/*
 * Raises the sprite's flash amount to 1 and, after a wait, returns it to 0.
 */
namespace Mosswick.Game;

/// <summary>Turns a sprite white for a moment.</summary>
public sealed class SpriteFlasher : Component
{
    private const float timeToFlashFor = 0.2f;
    private const string Parameter = "_FlashAmount";

    public required SpriteView spriteRenderer;

    private Routine? flashRoutine;

    public void FlashMe()
    {
        // Left running, the earlier routine would reset the amount to 0 partway through the new
        // flash.
        flashRoutine?.Stop();
        flashRoutine = Launch(FlashRoutine());
    }

    private IEnumerable<Wait> FlashRoutine()
    {
        spriteRenderer.SetMaterialValue(Parameter, 1);
        yield return Wait.For(timeToFlashFor);
        spriteRenderer.SetMaterialValue(Parameter, 0);
    }
}
