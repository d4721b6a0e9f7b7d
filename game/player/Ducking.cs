/*
 * Swaps the standing collider for the ducking one on entry and back on exit. In between, Update
 * brakes the player and decides when to stand up. If either collider is missing, no swap happens
 * and myCollider stays as it was.
 */
namespace Mosswick.Game;

/// <summary>Crouching in a smaller collider, sliding to rest.</summary>
internal sealed class Ducking(Player owner) : PlayerMoves(owner)
{
    private bool HasHeadroom =>
        Player.myNormalCollider is not { } standing
        || !Player.Scene.Physics.Any(standing.InsetBox(), Player.solid_layer);

    public void Enter()
    {
        Swap(Player.myNormalCollider, Player.myDuckingCollider);
        Player.SpriteScale = new Vector2(1.3f, 0.7f);
    }

    public void Update()
    {
        // The order matters: TryDropThrough moves the player and clears onGround when it succeeds,
        // so it may run only while down is held on the ground.
        var staysDown = Controls.moveY == -1 && Player.onGround && !Player.Jumping.TryDropThrough();

        // Standing up under a low ceiling would crush the player.
        if (!staysDown && HasHeadroom)
        {
            ChangeTo(Player.States.Normal);
            return;
        }
        Player.RunToward(0, Player.DuckingFrictionMultiplier * Player.RunReduce);
        // Under a low ceiling the player can stay ducked after leaving the ground, so gravity has
        // to be applied here too.
        if (!Player.onGround) Player.Fall(Player.Gravity, Player.MaxFall);
    }

    public void Exit()
    {
        Swap(Player.myDuckingCollider, Player.myNormalCollider);
        Player.SpriteScale = new Vector2(0.7f, 1.3f);
    }

    private void Swap(BoxCollider? from, BoxCollider? to)
    {
        if (from is null || to is null) return;
        (to.Enabled, from.Enabled, Player.myCollider) = (true, false, to);
    }
}
