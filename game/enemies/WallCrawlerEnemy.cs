namespace Mosswick.Game;

/// <summary>Crawls round the outline of solid ground: along floors, walls and ceilings, without gravity.</summary>
public sealed class WallCrawlerEnemy : Enemy
{
    private const int LookAhead = 2;

    public float MaxRun = 70;
    public float RunAccel = 1000;
    public StateMachine<States> fsm = null!;

    private int moveX;
    private int moveY;

    /// <summary>Where the crawler's back points. It is <see cref="Normal"/> until it has found a surface.</summary>
    public enum States { Left = -2, Right = 0, Normal = 1, Up = 2, Down = 3, Death = 4 }

    protected override string Pose => fsm.State == States.Death ? "Death" : "Normal";

    private Vector2 HalfTile => GameManager.TileSizeIn(Scene) / 2;

    /// <summary>One-way platforms do not exist for it.</summary>
    public override bool OnGround() => IsSolidAt(Toward.Down);

    public override void Die()
    {
        fsm.Interrupt(States.Death);
        (myCollider.Enabled, moveX, moveY, Speed) = (false, 0, 0, default);
    }

    /// <summary>Whether a wall that faces <paramref name="hDirection"/> stands at a column, half a tile above or below.</summary>
    public bool CanCrawlVertical(int targetX, int hDirection, int vDirection) =>
        IsEdgeAt(new Vector2(targetX, Owner.Point.Y + vDirection * HalfTile.Y), Toward.Side(hDirection));

    /// <summary>Whether a surface that faces <paramref name="vDirection"/> lies at a row, half a tile to one side.</summary>
    public bool CanCrawlHorizontal(int targetY, int hDirection, int vDirection) =>
        IsEdgeAt(new Vector2(Owner.Point.X + hDirection * HalfTile.X, targetY), Toward.Up * vDirection);

    /// <summary>Turns onto a wall; round an outside corner if <paramref name="ledge"/> is set.</summary>
    public void CrawlVertical(int targetX, int hDirection, int vDirection, bool ledge)
    {
        var extents = myCollider.Bounds.Extents;
        Owner.Point = new Vector2(targetX + hDirection * (extents.Y + 1), Owner.Point.Y + vDirection * (ledge ? extents.X : 1));
        (moveX, moveY) = (0, vDirection);
        Turn(-90 * hDirection, Toward.Side(-hDirection), hDirection == -1 ? States.Left : States.Right);
    }

    /// <summary>Turns onto a floor or a ceiling; round an outside corner if <paramref name="ledge"/> is set.</summary>
    public void CrawlHorizontal(int targetY, int hDirection, int vDirection, bool ledge)
    {
        var extents = myCollider.Bounds.Extents;
        Owner.Point = new Vector2(Owner.Point.X + hDirection * (ledge ? extents.X : 1), targetY + vDirection * (extents.Y + 1));
        (moveX, moveY) = (hDirection, 0);
        Turn(vDirection == 1 ? 0 : 180, Toward.Down * vDirection, vDirection == -1 ? States.Down : States.Up);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        fsm = new StateMachine<States>(this);
    }

    protected override void BeforeFirstFrame() => fsm.Change(States.Normal);

    protected override void OnFrame()
    {
        base.OnFrame();
        wasOnGround = onGround;
    }

    private void Normal_Update()
    {
        if (moveX == 0) moveX = DrawDirection();

        if (IsSolidAt(Toward.Down)) fsm.Interrupt(States.Up);
        else if (IsSolidAt(Toward.Up)) fsm.Interrupt(States.Down);
        else if (IsSolidAt(Toward.Right)) StartOnWall(States.Left);
        else if (IsSolidAt(Toward.Left)) StartOnWall(States.Right);
    }

    private void Up_Update() => CrawlSideways(back: 1);

    private void Down_Update() => CrawlSideways(back: -1);

    private void Left_Update() => CrawlUpOrDown(wall: 1);

    private void Right_Update() => CrawlUpOrDown(wall: -1);

    private void StartOnWall(States state)
    {
        (moveX, moveY) = (0, DrawDirection());
        fsm.Interrupt(state);
    }

    private int DrawDirection() => Random.Fraction() < 0.5f ? -1 : 1;

    private void CrawlSideways(int back)
    {
        if (moveX != 0 && TouchesSolid(Toward.Down * back))
        {
            var (body, inside) = (myCollider.Bounds, IsSolidAt(Toward.Side(LookAhead * moveX)));
            var (h, v, reach) = inside ? (-moveX, back, body.Extents.X + 1) : (moveX, -back, LookAhead);
            for (var i = 0; i <= reach; i++)
            {
                var column = (int)body.Center.X + moveX * i;
                if (!CanCrawlVertical(column, h, v)) continue;
                CrawlVertical(column, h, v, ledge: !inside);
                return;
            }
        }
        RunToward(MaxRun * moveX, RunAccel);
    }

    private void CrawlUpOrDown(int wall)
    {
        if (moveY != 0 && TouchesSolid(Toward.Side(wall)))
        {
            var (body, inside) = (myCollider.Bounds, IsSolidAt(Toward.Up * LookAhead * moveY));
            var (h, v, reach) = inside ? (-wall, -moveY, body.Extents.Y + 1) : (wall, moveY, LookAhead);
            for (var i = 0; i <= reach; i++)
            {
                var row = (int)body.Center.Y + moveY * i;
                if (!CanCrawlHorizontal(row, h, v)) continue;
                CrawlHorizontal(row, h, v, ledge: !inside);
                return;
            }
        }
        Speed.Y = Calc.Approach(Speed.Y, MaxRun * moveY, RunAccel * Time.Delta);
    }

    private void Turn(float degrees, Vector2 towardSurface, States state)
    {
        Speed = default;
        Owner.TurnTo(degrees, Vector3.UnitZ);
        CloseUpTo(towardSurface);
        SpriteScale = new Vector2(1.2f, 0.8f);
        fsm.Interrupt(state);
    }
}
