namespace Mosswick.Game;

/// <summary>Taking hold of a ladder and climbing it.</summary>
internal sealed class LadderMoves(Player owner) : PlayerMoves(owner)
{
    private const int Reach = 2;
    private const float Acceleration = 10_000;

    /// <summary>A fresh press of up or down takes hold of a ladder whose middle is within reach.</summary>
    public bool TryGrab()
    {
        var direction = Controls.moveY;
        if (direction == 0 || direction == Controls.oldMoveY) return false;
        if (!Player.CheckColAtPlace(new Vector2(0, Reach * direction), Player.ladder_layer)) return false;

        var body = Player.myCollider.Bounds;
        var (middle, span) = ((int)body.Center.X, (int)body.Extents.X + Reach);
        for (var x = middle - span; x <= middle + span; x++)
        {
            if (!CanClimbLadder(x, direction)) continue;
            ClimbLadder(x);
            return true;
        }
        return false;
    }

    public void Enter() => Player.Jumping.Forget();

    public void Update()
    {
        if (!KeepsClimbing()) ChangeTo(Player.States.Normal);
    }

    public void Exit() => Player.SpriteScale = new Vector2(1.2f, 0.8f);

    private bool KeepsClimbing()
    {
        var (x, direction) = ((int)Position.X, Controls.moveY);
        if (Controls.jumpIsInsideBuffer)
        {
            if (direction >= 0) Player.Jump();
            return false;
        }
        if (Player.onGround && direction < 0) return false;

        Player.Speed.Y = Calc.Approach(Player.Speed.Y, Player.LadderClimbSpeed * direction, Acceleration * Delta);
        if ((direction < 0 && !CanClimbLadder(x, -1)) || !CanClimbLadder(x, 0)) return false;
        if (direction <= 0 || CanClimbLadder(x, 1)) return true;

        // Hop off the top.
        Player.Jump();
        return false;
    }

    /// <summary>Whether a column is a ladder's middle: half a tile above the pivot (1), below it (-1) or at it (0).</summary>
    private bool CanClimbLadder(int targetX, int direction)
    {
        var rung = new Vector2(targetX, Position.Y + TileSize.Y / 2 * direction);
        var aside = new Vector2(TileSize.X / 2 + Reach, 0);
        return IsLadder(rung) && !IsLadder(rung - aside) && !IsLadder(rung + aside)
            && !Player.CollisionAtPlace(rung, Player.solid_layer);
    }

    private void ClimbLadder(int targetX)
    {
        // Speed that was carried in would take the player straight off the other side.
        Player.Speed = default;
        Position = Position with { X = targetX };
        Player.SpriteScale = new Vector2(0.8f, 1.2f);
        ChangeTo(Player.States.LadderClimb);
    }

    private bool IsLadder(Vector2 point) => Player.CollisionAtPlace(point, Player.ladder_layer);
}
