/*
 * Runs a dash as a timed sequence. Begin fixes direction, speed and cooldown once, Dash waits and
 * then hands back to the normal state, and Update only scatters dust meanwhile. Player.OnFrame
 * must keep calling Tick, or IsReady would stay false after the first dash.
 */
namespace Mosswick.Game;

/// <summary>A short burst in one of eight directions, during which neither gravity nor input acts.</summary>
internal sealed class Dashing(Player owner) : PlayerMoves(owner)
{
    private const float ShakeTime = 0.15f;
    private const float DustChance = 0.85f;
    private const float GroundDashBoost = 2;

    private Vector2 DashDir;
    private float dashCooldownTimer;

    public bool IsReady => dashCooldownTimer <= 0;

    public void Tick() => CountDown(ref dashCooldownTimer);

    public bool Refill()
    {
        if (IsReady) return false;
        dashCooldownTimer = 0;
        return true;
    }

    public IEnumerable<Wait> Dash()
    {
        Begin();
        yield return Wait.For(Player.DashTime);
        yield return Wait.Frame;

        // Level and upward dashes slow down here: straight up leaves 160 * 0.75 = 120. Downward
        // ones keep their full dash speed.
        if (DashDir.Y >= 0) Player.Speed = DashDir * Player.EndDashSpeed * new Vector2(1, Player.EndDashUpMult);
        ChangeTo(Player.States.Normal);
    }

    public void Update()
    {
        if (World.Random.Fraction() < DustChance) EmitDust(Player.DashDustParticle, World.Random.Between(1, 3), Heels, DustRange);
    }

    private void Begin()
    {
        dashCooldownTimer = Player.DashCooldown;
        DashDir = Aim();
        Player.Speed = DashDir * Player.DashSpeed;
        if (DashDir.X != 0) Player.Facing = (Facings)Calc.Sign(DashDir.X);

        // A dash into the ground turns into a fast one along it.
        if (DashDir.Y < 0 && Player.onGround)
        {
            DashDir = Toward.Side(Calc.Sign(DashDir.X));
            // A diagonal dash carries 240 * 0.707 = 170 sideways, so doubling it gives about 339.
            Player.Speed = new Vector2(Player.Speed.X * GroundDashBoost, 0);
        }

        if (DashDir is { X: not 0, Y: 0 }) Player.SpriteScale = new Vector2(1.2f, 0.8f);
        else if (DashDir is { X: 0, Y: not 0 }) Player.SpriteScale = new Vector2(0.8f, 1.2f);
        Camera?.DirectionalShake(DashDir, ShakeTime);
    }

    private Vector2 Aim()
    {
        var aim = new Vector2(Controls.moveX, Controls.moveY);
        // With no direction held the dash goes where the player faces. Straight up from the ground
        // becomes a diagonal, while in the air it stays vertical.
        if (aim == default || (aim is { X: 0, Y: > 0 } && Player.onGround)) aim.X = Facing;
        return aim == default ? aim : Vector2.Normalize(aim);
    }
}
