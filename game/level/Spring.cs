/*
 * Reacts as contact begins, and only to downward speed, so a player who rises through it or walks
 * in is not launched.
 */
namespace Mosswick.Game;

/// <summary>Launches a player who falls onto it.</summary>
public sealed class Spring : Component
{
    public bool playerCanUse = true;
    public Animator? animator;

    protected override void OnContactBegin(SceneObject other)
    {
        if (!playerCanUse || Player.On(other) is not { Speed.Y: < 0 } player) return;
        player.SpringBounce();
        animator?.Play("Spring-Bounce");
    }
}
