namespace Mosswick.Game;

/// <summary>Catching a ledge, hanging from it and climbing onto it.</summary>
internal sealed class LedgeMoves(Player owner) : PlayerMoves(owner)
{
    private const int Reach = 2;
    private const float ledgeClimbTime = 1;
    private static readonly Vector2 extraPosOnClimb = new(10, 16);

    private float ledgeClimbTimer;

    private Vector2 WayUp => extraPosOnClimb with { X = extraPosOnClimb.X * Facing };

    /// <summary>A falling player who presses toward a wall catches its top, if that lies beside the upper body.</summary>
    public bool TryGrab()
    {
        var direction = Controls.moveX;
        if (Player.Speed.Y > 0 || direction == 0 || Controls.moveY == -1) return false;
        if (!Player.IsSolidAt(Toward.Side(Reach * direction))) return false;

        var body = Player.myCollider.Bounds;
        for (var rise = 0; rise < body.Extents.Y + Reach; rise++)
        {
            var targetY = (int)body.Center.Y + rise;
            if (!CanGrabLedge(targetY, direction)) continue;
            GrabLedge(targetY, direction);
            return true;
        }
        return false;
    }

    public void Hold() => (Player.Speed, Player.wallSlideDir) = (default, 0);

    public void Hang()
    {
        if (Controls.moveY < 0 || Controls.moveX != Facing)
        {
            Player.Jumping.jumpGraceTimer = Player.JumpGraceTime;
            ChangeTo(Player.States.Normal);
        }
        else if (Controls.jumpIsInsideBuffer && !Player.IsSolidAt(WayUp))
        {
            // Without room to stand up there, the climb would end in a crush.
            ChangeTo(Player.States.LedgeClimb);
        }
    }

    public void BeginClimb()
    {
        (Player.myCollider.Enabled, ledgeClimbTimer) = (false, 0);
        Hold();
    }

    /// <summary>Only the animation moves; the body follows in one step at the end.</summary>
    public void Climb()
    {
        ledgeClimbTimer += Delta;
        if (ledgeClimbTimer >= ledgeClimbTime) ChangeTo(Player.States.Normal);
    }

    public void EndClimb()
    {
        Position += WayUp;
        (Player.myCollider.Enabled, Player.onGround, Player.wasOnGround) = (true, true, true);
        Player.animator?.SwitchTo("Idle");
    }

    private bool CanGrabLedge(int targetY, int direction) =>
        Player.IsEdgeAt(new Vector2(Position.X + TileSize.X / 2 * direction, targetY), Toward.Up);

    private void GrabLedge(int targetY, int direction)
    {
        Player.Facing = (Facings)direction;
        Position = Position with { Y = targetY - (Player.myCollider.Bounds.Extents.Y + 1) };
        Player.CloseUpTo(Toward.Side(direction));
        Player.SpriteScale = new Vector2(1.3f, 0.7f);
        ChangeTo(Player.States.LedgeGrab);
    }
}
