/*
 * Ties the hero's moves to one state machine and runs what they share. OnFrame refreshes ground
 * contact, timers and controls; the handlers at the end of the class pass each state's work to a
 * move object. The moves write Speed, SpriteScale and myCollider back here and change state
 * through fsm, which exists only once OnCreated has run. Die asks for the Respawn state, in which
 * OnFrame and OnLateFrame return early.
 */
namespace Mosswick.Game;

/// <summary>
/// The hero. This class holds the tuning and the order of a frame; each family of moves lives in a class of its own.
/// Speeds are in pixels per second and times in seconds.
/// </summary>
public sealed class Player : Creature
{
    public const string Tag = "Player";

    public float Gravity = 900;
    public float MaxFall = -160;
    public float FastFall = -240;
    public float MaxRun = 90;
    public float RunAccel = 1000;
    public float RunReduce = 400;
    public float AirMult = 0.65f;
    public float DuckingFrictionMultiplier = 0.5f;
    public float LadderClimbSpeed = 60;

    public float JumpSpeed = 135;
    public float JumpHBoost = 40;
    /// <summary>
    /// Holding the button keeps 135 pixels per second for 0.2 seconds, about 27 pixels of rise.
    /// Letting go ends it for the rest of that jump.
    /// </summary>
    public float VariableJumpTime = 0.2f;
    public float JumpGraceTime = 0.1f;
    public float JumpBufferTime = 0.1f;
    public float SpringJumpSpeed = 275;
    public float SpringJumpVariableTime = 0.05f;

    public float WallJumpForceTime = 0.16f;
    public float WallJumpHSpeed = 130;
    public int WallJumpCheckDist = 2;
    public float WallSlideStartMax = -20;
    public float WallSlideTime = 1.2f;
    public float clingTime = 0.125f;

    public float DashSpeed = 240;
    public float EndDashSpeed = 160;
    public float EndDashUpMult = 0.75f;
    public float DashTime = 0.15f;
    /// <summary>
    /// Counted from the start of the dash, so after a dash of 0.15 seconds about 0.25 remain.
    /// </summary>
    public float DashCooldown = 0.4f;

    public int MeleeAttackDamage = 1;
    public float MeleeAttackCooldownTime = 1;
    public float BowAttackCooldownTime = 1;

    /// <summary>How long the glide back to the respawn point takes.</summary>
    public float RespawnTime;

    public BoxCollider? myNormalCollider;
    public BoxCollider? myDuckingCollider;
    public ObjectTemplate? DustParticle;
    public ObjectTemplate? DashDustParticle;
    public seskontrol? Source;

    public StateMachine<States> fsm = null!;

    /// <summary>The side of the wall that is being slid down in this frame, or 0.</summary>
    public int wallSlideDir;
    public bool isInLadder;

    /// <summary>1 while a checkpoint is stored.</summary>
    public int testtt;

    /// <summary>
    /// The moves receive a player that has no fsm yet, so they should only keep the reference here
    /// and read through it when called.
    /// </summary>
    public Player()
    {
        (Controls, Running, Jumping, Walls, Dashing) = (new(this), new(this), new(this), new(this), new(this));
        (Ducking, Ladders, Ledges, Weapons, Respawning) = (new(this), new(this), new(this), new(this), new(this));
    }

    /// <summary>
    /// Each name is also the prefix of its handlers, as in Dash_Enter, so rename both together.
    /// </summary>
    public enum States { Normal, Ducking, LadderClimb, Dash, Respawn, LedgeGrab, LedgeClimb, Attack, BowAttack }

    /// <summary>
    /// A buffered jump rules out ducking, which leaves down plus jump to the drop through a one-way
    /// platform in Running.
    /// </summary>
    public bool CanDuck => onGround && Controls.moveX == 0 && Controls.moveY < 0 && !Controls.jumpIsInsideBuffer;
    public bool CanDash => Input.Virtual.WasPressed("Dash") && Dashing.IsReady;
    public bool CanAttack => Input.Virtual.WasPressed("Attack") && Weapons.IsBladeReady;
    public bool CanShoot => Input.Virtual.WasPressed("Shoot") && Weapons.IsBowReady;

    internal PlayerControls Controls { get; }
    internal Running Running { get; }
    internal Jumping Jumping { get; }
    internal WallMoves Walls { get; }
    internal Dashing Dashing { get; }
    internal Ducking Ducking { get; }
    internal LadderMoves Ladders { get; }
    internal LedgeMoves Ledges { get; }
    internal Weapons Weapons { get; }
    internal Respawning Respawning { get; }

    /// <summary>The player that an object is, if it is tagged as one.</summary>
    public static Player? On(SceneObject other) => other.Tag == Tag ? other.Get<Player>() : null;

    public void Jump() => Jumping.Jump();

    public void SpringBounce() => Jumping.SpringBounce();

    /// <summary>Ends the dash's cooldown. False if none was running.</summary>
    public bool UseRefillDash() => Dashing.Refill();

    /// <summary>
    /// Speed is cleared because nothing in Respawning resets it: the old speed would otherwise
    /// still be there when the normal state resumes.
    /// </summary>
    public void Die()
    {
        Source?.Lose();
        Speed = default;
        fsm.Interrupt(States.Respawn);
        GameManager.instance(Scene)?.PlayerDead();
    }

    public override void UpdateSprite()
    {
        // Easing pauses during a dash, so the stretch that Dashing sets at its start holds until
        // the end.
        if (fsm.State != States.Dash) SpriteScale = SquashAndStretch.Eased(SpriteScale);
        ShowScale((int)Facing);

        animator?.SwitchTo(Pose());
        if (fsm.State == States.LadderClimb) animator?.SetParameter("LadderSpeed", Controls.moveY);
    }

    /// <summary>
    /// myCollider is chosen here only if there is a ducking collider. Without one, it stays as the
    /// base class left it.
    /// </summary>
    protected override void OnCreated()
    {
        base.OnCreated();
        fsm = new StateMachine<States>(this);
        if (myDuckingCollider is null) return;

        if (myNormalCollider is null) Log.Write("The player has no Collider attached to it for the normal state");
        else myCollider = myNormalCollider;
    }

    protected override void BeforeFirstFrame()
    {
        testtt = Progress.Flag(Settings);

        // Without a ladder at hand, the first update lets go into the normal state.
        fsm.Change(States.LadderClimb);
        if (testtt == Progress.Saved) Owner.Position = Progress.SpawnPoint(Settings);
    }

    protected override void OnFrame()
    {
        testtt = Progress.Flag(Settings);
        base.OnFrame();
        if (fsm.State == States.Respawn) return;

        // The ground test comes before Jumping.Tick, which refills the grace time from onGround.
        // The other way round, the tick would work with the last frame's contact.
        TestGround();
        Jumping.Tick();
        Walls.Tick();
        Dashing.Tick();
        Controls.Read();
        Weapons.Tick();
    }

    protected override void OnLateFrame()
    {
        if (fsm.State == States.Respawn) return;

        // Only a change from air to ground while not rising counts as a landing.
        // LedgeMoves.EndClimb sets both flags, so that climbing up is not taken for one.
        if (onGround && !wasOnGround && Speed.Y <= 0) SpriteScale = new Vector2(1.35f, 0.65f);
        base.OnLateFrame();
    }

    protected override void OnCrushed() => Die();

    /// <summary>
    /// The first matching arm wins. The airborne arm stands before Ducking, so a ducking player who
    /// drops at -50 shows "Fall".
    /// </summary>
    private string Pose() => fsm.State switch
    {
        States.LedgeClimb => "LedgeClimb",
        States.LedgeGrab => "LedgeHang",
        States.LadderClimb => "LadderClimb",
        States.BowAttack => "Shoot",
        States.Attack => "Attack",
        States.Dash => "Dash",
        _ when !onGround => wallSlideDir != 0 ? "WallSlide" : Speed.Y > 0 ? "Jump" : "Fall",
        States.Ducking => "Ducking",
        _ when Controls.moveX != 0 => pushing ? "Push" : "Run",
        _ => "Idle",
    };

    // The state machine finds its handlers by these names.
    private void Normal_Update() => Running.Update();
    private void Ducking_Enter() => Ducking.Enter();
    private void Ducking_Update() => Ducking.Update();
    private void Ducking_Exit() => Ducking.Exit();
    private void LadderClimb_Enter() => Ladders.Enter();
    private void LadderClimb_Update() => Ladders.Update();
    private void LadderClimb_Exit() => Ladders.Exit();
    /// <summary>
    /// Being an iterator, Dash does nothing, not even Begin, until the state machine steps through
    /// it.
    /// </summary>
    private IEnumerable<Wait> Dash_Enter() => Dashing.Dash();
    private void Dash_Update() => Dashing.Update();
    private void Respawn_Enter() => Respawning.Enter();
    private void Respawn_Update() => Respawning.Update();
    private void Respawn_Exit() => Respawning.Exit();
    private void LedgeGrab_Enter() => Ledges.Hold();
    private void LedgeGrab_Update() => Ledges.Hang();
    private void LedgeClimb_Enter() => Ledges.BeginClimb();
    private void LedgeClimb_Update() => Ledges.Climb();
    /// <summary>
    /// The exit does the actual move, 10 pixels forward and 16 up, and enables the collider that
    /// the enter handler switched off.
    /// </summary>
    private void LedgeClimb_Exit() => Ledges.EndClimb();
    private void Attack_Update() => Weapons.Update();
    private void BowAttack_Update() => Weapons.Update();
}
