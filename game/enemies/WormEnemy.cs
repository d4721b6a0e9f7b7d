/*
 * Walks in a drawn direction and reverses when a wall touches its front or the ground ahead ends.
 * Both states move through Walk, so a dead worm still falls while it slows to a halt.
 */
namespace Mosswick.Game;

/// <summary>Patrols the ground, and turns at walls and ledges.</summary>
public sealed class WormEnemy : Enemy
{
    private const float LookAhead = 2;

    public float Gravity = 900;
    public float MaxFall = -160;
    public float MaxRun = 90;
    public float RunReduce = 400;
    public float AirMult = 0.65f;
    public StateMachine<States> fsm = null!;

    private int moveX;

    public enum States { Normal, Death }

    /// <summary>
    /// Null in the air leaves the last animation playing; death comes first, so it shows there too.
    /// </summary>
    protected override string? Pose => fsm.State == States.Death ? "Death" : !onGround ? null : moveX != 0 ? "Run" : "Idle";

    public override void Die() => fsm.Interrupt(States.Death);

    protected override void OnCreated()
    {
        base.OnCreated();
        fsm = new StateMachine<States>(this);
    }

    protected override void BeforeFirstFrame() => fsm.Change(States.Normal);

    protected override void OnFrame()
    {
        base.OnFrame();
        TestGround();
    }

    private void Normal_Update()
    {
        // A draw of 0 leaves the worm idle for this frame and is repeated on the next.
        if (moveX == 0) moveX = Random.Between(-1, 2);
        if (moveX != 0 && (TouchesSolid(Toward.Side(moveX)) || !HasGroundAhead())) moveX = -moveX;
        Walk(MaxRun * moveX);
    }

    private void Death_Update() => Walk(0);

    private void Walk(float speed)
    {
        // In the air the rate drops from 400 to 260.
        RunToward(speed, RunReduce * (onGround ? 1 : AirMult));
        if (!onGround) Fall(Gravity, MaxFall);
    }

    private bool HasGroundAhead()
    {
        var tile = GameManager.TileSizeIn(Scene);
        // With 16-pixel tiles the probe sits 10 pixels ahead and 16 down.
        var ahead = Owner.Point + new Vector2((tile.X / 2 + LookAhead) * moveX, -tile.Y);
        return CollisionAtPlace(ahead, solid_layer) || CollisionAtPlace(ahead, oneway_layer);
    }
}
