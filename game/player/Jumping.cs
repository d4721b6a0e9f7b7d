namespace Mosswick.Game;

/// <summary>Jumps from the ground, from walls and from springs, and the drop through a one-way platform.</summary>
internal sealed class Jumping(Player owner) : PlayerMoves(owner)
{
    private const int DustPerJump = 5;
    private const float WallDustOffset = 2;
    private const float SpringShakeTime = 0.1f;

    /// <summary>While this runs, a jump from the air still counts as one from the ground.</summary>
    public float jumpGraceTimer;

    private float varJumpSpeed;
    private float varJumpTimer;

    public void Tick()
    {
        CountDown(ref varJumpTimer);
        if (Player.onGround) jumpGraceTimer = Player.JumpGraceTime;
        else CountDown(ref jumpGraceTimer);
    }

    /// <summary>Keeps the take-off speed for as long as the button is held, up to a limit.</summary>
    public void Sustain()
    {
        if (varJumpTimer <= 0) return;

        if (Controls.HoldsJump) Player.Speed.Y = MathF.Max(Player.Speed.Y, varJumpSpeed);
        else varJumpTimer = 0;
    }

    public bool TryDropThrough()
    {
        if (!Player.onGround || !Controls.jumpIsInsideBuffer) return false;
        if (!Player.CheckColInDir(Toward.Down, Player.oneway_layer) || Player.TouchesSolid(Toward.Down)) return false;

        Player.onGround = false;
        Forget();
        Player.Owner.Position -= Vector3.UnitY;
        return true;
    }

    /// <summary>Clears the buffered press and the grace time.</summary>
    public void Forget()
    {
        Controls.ClearJumpBuffer();
        jumpGraceTimer = 0;
    }

    public void TakeBufferedJump()
    {
        if (!Controls.jumpIsInsideBuffer) return;

        if (Player.onGround || jumpGraceTimer > 0) Jump();
        else if (Player.Walls.WallJumpCheck(-1)) WallJump(1);
        else if (Player.Walls.WallJumpCheck(1)) WallJump(-1);
    }

    public void Jump()
    {
        Player.Speed.X += Player.JumpHBoost * Controls.moveX;
        Leap(Heels);
    }

    public void SpringBounce()
    {
        Player.Speed.X = 0;
        TakeOff(Player.SpringJumpSpeed, Player.SpringJumpVariableTime);
        Camera?.DirectionalShake(Toward.Up, SpringShakeTime);
    }

    private void WallJump(int dir)
    {
        if (Controls.moveX != 0) Controls.Force(dir, Player.WallJumpForceTime);
        Player.Speed.X = Player.WallJumpHSpeed * dir;
        Leap(Heels with { X = -dir * WallDustOffset });
    }

    private void Leap(Vector2 dustOffset)
    {
        Controls.jumpBufferTimer = 0;
        TakeOff(Player.JumpSpeed, Player.VariableJumpTime);
        EmitDust(Player.DustParticle, DustPerJump, dustOffset, DustRange);
    }

    private void TakeOff(float speed, float sustainTime)
    {
        Player.Walls.RenewSlide();
        jumpGraceTimer = 0;
        (Player.Speed.Y, varJumpSpeed, varJumpTimer) = (speed, speed, sustainTime);
        Player.SpriteScale = new Vector2(0.6f, 1.4f);
    }
}
