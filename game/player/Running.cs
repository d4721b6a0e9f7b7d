/*
 * Picks one action per frame: duck, dash, strike, shoot or, failing those, Move. Move settles
 * walls and running first, then ladders, ledges and falling, and jumps last. A successful grab
 * ends it early, since gravity or a jump would disturb the new hold.
 */
namespace Mosswick.Game;

/// <summary>The normal state: free movement, and the hand-over to every other move. Its order is their priority.</summary>
internal sealed class Running(Player owner) : PlayerMoves(owner)
{
    private const float FallLimitEasing = 300;

    private float maxFall;

    public void Update()
    {
        if (Player.CanDuck) ChangeTo(Player.States.Ducking);
        else if (Player.CanDash) ChangeTo(Player.States.Dash);
        else if (Player.CanAttack) Player.Weapons.Strike();
        else if (Player.CanShoot) Player.Weapons.Shoot();
        else Move();
    }

    private void Move()
    {
        Player.Walls.Cling();
        if (!Player.Walls.sticking) Run();
        // The limit eases by 300 per second, so from 0 it takes about 0.53 seconds to reach -160.
        maxFall = Calc.Approach(maxFall, Player.MaxFall, FallLimitEasing * Delta);

        if (Player.Ladders.TryGrab()) return;
        if (!Player.onGround)
        {
            if (Player.Ledges.TryGrab()) return;
            Player.Fall(Player.Gravity, Player.Walls.Slide() ?? maxFall);
        }

        if (Player.wallSlideDir != 0) Player.Walls.Scrape();
        else if (Controls.moveX != 0) Player.Facing = (Facings)Controls.moveX;

        // Sustain follows Fall so that it can restore the rise gravity has just reduced. The drop
        // precedes the jump because it clears the buffered press, which would otherwise be free to
        // trigger a jump as well.
        Player.Jumping.Sustain();
        if (Controls.moveY < 0) Player.Jumping.TryDropThrough();
        Player.Jumping.TakeBufferedJump();
    }

    private void Run()
    {
        // Speed above the limit fades gently if the player keeps pushing that way: after a wall
        // jump at 130, the rate in the air is 400 * 0.65 = 260, not 650.
        var coasting = MathF.Abs(Player.Speed.X) > Player.MaxRun && Calc.Sign(Player.Speed.X) == Controls.moveX;
        Player.RunToward(Player.MaxRun * Controls.moveX, Grip * (coasting ? Player.RunReduce : Player.RunAccel));
    }
}
