namespace Mosswick.Game;

/// <summary>Lets an animation at or below the player hand it back to the normal state.</summary>
public sealed class AnimatorEvents : Component
{
    public void PlayerBackToNormalState() => Owner.GetAbove<Player>()?.fsm.Interrupt(Player.States.Normal);
}
