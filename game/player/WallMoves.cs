namespace Mosswick.Game;

/// <summary>Sliding down a wall, and clinging to it for a moment so that there is time to jump off.</summary>
internal sealed class WallMoves(Player owner) : PlayerMoves(owner)
{
    private const float DustChance = 0.35f;
    private static readonly Vector2 Hand = new(2.5f, 4);

    public bool sticking;

    private bool canStick;
    private float stickTimer;
    private float wallSlideTimer;

    public void Tick()
    {
        if (Player.wallSlideDir != 0) (wallSlideTimer, Player.wallSlideDir) = (MathF.Max(wallSlideTimer - Delta, 0), 0);

        if (Player.onGround) RenewSlide();
        if (Player.onGround || !(Player.TouchesSolid(Toward.Right) || Player.TouchesSolid(Toward.Left)))
            (canStick, sticking) = (true, false);

        if (!sticking || stickTimer <= 0) return;
        stickTimer -= Delta;
        sticking = stickTimer > 0;
    }

    public void RenewSlide() => wallSlideTimer = Player.WallSlideTime;

    public void Cling()
    {
        if (canStick && !Player.onGround && Controls.moveX != 0 && Player.TouchesSolid(Toward.Side(-Controls.moveX)))
            (canStick, sticking, stickTimer) = (false, true, Player.clingTime);
    }

    /// <summary>Slides if a falling player leans on a wall, and gives the fall speed: the grip weakens with time.</summary>
    public float? Slide()
    {
        if (Controls.moveX != Facing || Controls.moveY == -1) return null;

        if (Player.Speed.Y <= 0 && wallSlideTimer > 0 && Player.TouchesSolid(Toward.Side(Facing))) Player.wallSlideDir = Facing;
        if (Player.wallSlideDir == 0) return null;
        return float.Lerp(Player.MaxFall, Player.WallSlideStartMax, Math.Clamp(wallSlideTimer / Player.WallSlideTime, 0, 1));
    }

    public void Scrape()
    {
        if (World.Random.Fraction() < DustChance)
            EmitDust(Player.DashDustParticle, 1, Hand with { X = Hand.X * Player.wallSlideDir }, Vector2.One);
    }

    /// <summary>Whether a wall on one side is near enough to jump from.</summary>
    public bool WallJumpCheck(int dir)
    {
        var (min, max) = Player.myCollider.Bounds;
        var (face, reach) = (dir > 0 ? max.X : min.X, 0.5f + Player.WallJumpCheckDist);
        var beside = Bounds.Between(new Vector2(face, max.Y - 1), new Vector2(face + dir * reach, min.Y + 1));
        return Player.Scene.Physics.Any(beside, Player.solid_layer);
    }
}
