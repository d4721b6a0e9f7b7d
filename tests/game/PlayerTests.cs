/*
 * Drives the hero through the game scene with held keys, frame by frame, and checks speeds,
 * positions and states. Each test builds its own Yard from rows of map, in tiles of 16 px with the
 * hero's start at (0, 0), so no test depends on another. Hold and HoldUntil release every key they
 * are not given, so a key is newly pressed only if the call before left it out. A frame is a
 * sixtieth of a second, which turns the asserted frame counts into times.
 */
using Mosswick.Game;

namespace Mosswick.Tests;

public class PlayerTests
{
    [Fact]
    public void Running_reaches_full_speed_in_six_frames_and_only_a_full_deflection_counts()
    {
        var yard = Yard.Flat();
        // A deflection of 0.7 must leave the hero exactly where he stands, even after 10 frames.
        yard.Stage.Input.HoldAxis("Horizontal", 0.7f);
        yard.Hold(10);
        Assert.Equal(Vector2.Zero, yard.At);

        // The axis goes back to rest so that the run below comes from the key alone.
        yard.Stage.Input.HoldAxis("Horizontal", 0);
        // Speed changes by 15 px/s a frame, so 90 px/s takes 6 frames to reach and 6 to lose.
        Assert.Equal(6, yard.HoldUntil(() => yard.Player.Speed.X == -90, Key.A));
        Assert.Equal(("Run", -1), (yard.Player.animator!.State, yard.Player.Owner.LocalScale.X));
        Assert.Equal(6, yard.HoldUntil(() => yard.Player.Speed.X == 0));
    }

    // 135 px/s against 900 px/s² rises 10 px, and each frame of holding adds 2.25 px, for 0.2 s at most.
    [Theory]
    [InlineData(1, 11)]
    [InlineData(6, 22)]
    [InlineData(16, 37)]
    public void A_jump_is_higher_the_longer_it_is_held(int frames, int height)
    {
        // Of 16 frames of holding only the first 12, which make 0.2 s, add height: 10 + 12 × 2.25
        // = 37 px.
        var yard = Yard.Flat();
        yard.Hold(frames, Key.Space);
        // The rise is over once the upward speed is gone, so the height read next is the peak.
        yard.HoldUntil(() => yard.Player.Speed.Y <= 0);
        Assert.InRange(yard.At.Y, height - 1, height + 1);
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(7, false)]
    public void A_jump_is_granted_just_after_leaving_an_edge(int framesLate, bool jumps)
    {
        // The floor lies 48 px below the edge, so the hero is still in the air when Space goes
        // down and cannot jump from the ground instead.
        var yard = new Yard("      ", "@     ", "#     ", "      ", "      ", "######");
        yard.HoldUntil(() => !yard.Player.onGround, Key.Right);
        yard.Hold(framesLate, Key.Right);
        yard.Hold(1, Key.Right, Key.Space);
        Assert.Equal(jumps, yard.Player.Speed.Y == 135);
    }

    [Theory]
    [InlineData(8, true)]
    [InlineData(30, false)]
    public void A_jump_pressed_just_before_landing_is_kept(int height, bool jumps)
    {
        var yard = Yard.Flat();
        yard.At = new Vector2(0, 100);
        // Space goes down once, at this height, and stays down until the landing. From 8 px the
        // press is still remembered on touching the ground; from 30 px it has lapsed, and holding
        // the key does not renew it.
        yard.HoldUntil(() => yard.At.Y <= height);
        yard.HoldUntil(() => yard.Player.onGround, Key.Space);
        Assert.Equal(jumps, yard.Player.Speed.Y == 135);
    }

    [Fact]
    public void A_wall_slide_starts_slowly_and_a_jump_from_it_is_forced_away_from_the_wall()
    {
        // The wall is 17 tiles high, so a hero put at 200 px has it beside him all the way down.
        // At x = 4 he already touches it.
        var yard = new Yard([.. Enumerable.Repeat("     #", 16), "    @#", "######"]);
        yard.At = new Vector2(4, 200);

        // A quarter of the way from -20 to -160 px/s.
        yard.Hold(19, Key.Right);
        Assert.Equal(-55, yard.Player.Speed.Y, tolerance: 2);
        Assert.Equal("WallSlide", yard.Player.animator!.State);

        // The jump throws him left at 130 px/s although Right is held, and nine frames later that
        // key has still not brought him below running speed.
        yard.Hold(1, Key.Right, Key.Space);
        Assert.Equal(new Vector2(-130, 135), yard.Player.Speed);
        yard.Hold(9, Key.Right, Key.Space);
        Assert.True(yard.Player.Speed.X <= -90);
    }

    [Fact]
    public void Pressing_away_from_a_wall_clings_to_it_for_an_eighth_of_a_second()
    {
        var yard = new Yard([.. Enumerable.Repeat("  #", 16), " @#", "###"]);
        yard.At = new Vector2(4, 200);
        // An eighth of a second is 7.5 frames, so the first frame with any speed to the left is
        // the ninth.
        Assert.Equal(9, yard.HoldUntil(() => yard.Player.Speed.X < 0, Key.Left));
    }

    /// <summary>
    /// A dash runs at 240 px/s and leaves 160, of which an upward part keeps three quarters:
    /// straight up ends at 160 × 0.75 = 120. On the ground, Up alone goes diagonally, 240 / √2 =
    /// 169.7 each way, and Down with Left becomes a flat slide at twice 169.7. A dash straight down
    /// in the air keeps its full speed.
    /// </summary>
    [Theory]
    [InlineData(0, new Key[0], 240, 0, 160, 0)]
    [InlineData(0, new[] { Key.Up }, 169.7, 169.7, 113.1, 84.9)]
    [InlineData(0, new[] { Key.Down, Key.Left }, -339.4, 0, -160, 0)]
    [InlineData(100, new[] { Key.Up }, 0, 240, 0, 120)]
    [InlineData(100, new[] { Key.Down }, 0, -240, 0, -240)]
    public void A_dash_goes_where_it_is_aimed(int height, Key[] aim, float x, float y, float endX, float endY)
    {
        var yard = Yard.Flat();
        yard.At = new Vector2(0, height);

        yard.Hold(1, [Key.Shift, .. aim]);
        Assert.Equal(0, Vector2.Distance(new Vector2(x, y), yard.Player.Speed), tolerance: 0.1);
        Assert.Equal(10, yard.HoldUntil(() => yard.State == Player.States.Normal));
        Assert.Equal(0, Vector2.Distance(new Vector2(endX, endY), yard.Player.Speed), tolerance: 0.1);
    }

    /// <summary>
    /// The first dash is over after about 11 frames, so at 20 it is the cooldown alone that refuses
    /// the second. Shift is let go in between to make the second press a new one.
    /// </summary>
    [Theory]
    [InlineData(20, Player.States.Normal)]
    [InlineData(25, Player.States.Dash)]
    public void A_second_dash_waits_for_the_cooldown(int frames, Player.States state)
    {
        var yard = Yard.Flat();
        yard.Hold(1, Key.Shift);
        yard.Hold(frames);
        yard.Hold(1, Key.Shift);
        Assert.Equal(state, yard.State);
    }

    [Fact]
    public void The_player_stays_ducked_until_a_low_ceiling_has_passed()
    {
        var yard = new Yard("            ", "            ", "M     @     ", "############");
        var block = yard.Stage.The<MovingBlock>().Owner;
        // The block starts 96 px to the left and is right over the hero when Down is released.
        yard.HoldUntil(() => block.Point.X >= 0, Key.Down);

        yard.HoldUntil(() => yard.State == Player.States.Normal);
        // He stands up only with the block 20 px past him, and has been neither pushed nor
        // crushed.
        Assert.InRange(block.Point.X, 20, 21);
        Assert.Equal((Vector2.Zero, 0), (yard.At, yard.Deaths));
    }

    [Fact]
    public void A_ladder_caught_at_a_run_is_climbed_to_the_floor_above()
    {
        var yard = new Yard("     ", "     ", "##H##", "  H  ", "  H  ", "@ H  ", "#####");
        // The ladder stands at x = 32, so Up is pressed 4 px short of it while he is still
        // running. The climb has to pull him onto its middle and drop the sideways speed.
        yard.HoldUntil(() => yard.At.X >= 28, Key.Right);

        yard.Hold(20, Key.Up);
        Assert.Equal((Player.States.LadderClimb, 32, new Vector2(0, 60)), (yard.State, yard.At.X, yard.Player.Speed));
        yard.HoldUntil(() => yard.Player.onGround, Key.Up);
        Assert.Equal(new Vector2(32, 64), yard.At);
    }

    [Fact]
    public void A_ledge_is_caught_and_climbed_in_a_second()
    {
        var yard = new Yard("  ", "  ", " #", " #", "@#", "##");
        yard.HoldUntil(() => yard.State == Player.States.LedgeGrab, Key.Right, Key.Space);
        // Letting go of Space here makes the next press a new one. He hangs 16 px below the top of
        // the wall, which is at 48.
        yard.Hold(30, Key.Right);
        Assert.Equal(new Vector2(4, 32), yard.At);

        yard.Hold(1, Key.Right, Key.Space);
        // No key is held here, so the climb finishes by itself once begun.
        Assert.InRange(yard.HoldUntil(() => yard.State == Player.States.Normal), 60, 61);
        // The animator shows Idle one frame after the state returns to Normal.
        yard.Hold(1);
        Assert.Equal((new Vector2(14, 48), "Idle"), (yard.At, yard.Player.animator!.State));
    }

    [Fact]
    public void A_ledge_without_room_above_it_is_not_climbed()
    {
        var yard = new Yard("########", "        ", "        ", "@ M     ", "########");
        // The block is stopped and used as the ledge. The ceiling is too close above it for the
        // hero to stand there.
        var block = yard.Stage.The<MovingBlock>();
        (block.Speed, block.Owner.Point) = (default, block.Owner.Point with { X = 40 });
        yard.HoldUntil(() => yard.State == Player.States.LedgeGrab, Key.Right, Key.Space);
        yard.Hold(1, Key.Right);

        // A climb takes about 60 frames, so 90 would be enough to see one if it had begun.
        yard.Hold(90, Key.Right, Key.Space);

        Assert.Equal((Player.States.LedgeGrab, 0), (yard.State, yard.Deaths));
    }

    [Fact]
    public void A_death_cuts_a_dash_short_waits_and_glides_home_to_full_health()
    {
        var yard = KilledInADash();
        var fell = yard.At;

        // Left is held to show that a dead hero does not obey the keys while he waits.
        yard.Hold(28, Key.Left);
        Assert.Equal((fell, Player.States.Respawn), (yard.At, yard.State));
        yard.HoldUntil(() => yard.State == Player.States.Normal);
        Assert.Equal((Vector2.Zero, false, yard.Health.maxHealth), (yard.At, yard.Health.dead, yard.Health.health));
        Assert.Equal(["Player Dead", "Player Respawn"], yard.Stage.Lines);
    }

    [Fact]
    public void A_pause_holds_the_glide_home_where_it_is()
    {
        var yard = KilledInADash();
        var fell = yard.At;
        // The pause must come after the glide has begun, or it would only hold the wait before it.
        yard.HoldUntil(() => yard.At != fell);

        yard.Hold(1, Key.Escape);
        var paused = yard.At;
        yard.Hold(120);
        Assert.Equal((paused, Player.States.Respawn), (yard.At, yard.State));

        // Space presses Resume.
        yard.Hold(1, Key.Space);
        yard.HoldUntil(() => yard.State == Player.States.Normal);
        Assert.Equal(Vector2.Zero, yard.At);
    }

    [Fact]
    public void Keys_pressed_in_a_pause_never_reach_the_player()
    {
        var yard = Yard.Flat();
        yard.Hold(1, Key.Escape);
        // These keys go down during the pause and stay down after it. None may count then: no
        // dash, and not one step to the left in the frames that follow Resume.
        yard.Hold(5, Key.Shift, Key.X, Key.Left);
        Assert.True(yard.Stage.World.Time.IsStopped);

        // Space presses Resume.
        yard.Hold(20, Key.Shift, Key.X, Key.Left, Key.Space);
        Assert.Equal((false, Vector2.Zero, Player.States.Normal), (yard.Stage.World.Time.IsStopped, yard.At, yard.State));
    }

    [Fact]
    public void A_pause_in_the_middle_of_a_dash_raises_no_more_dust()
    {
        var yard = Yard.Flat();
        yard.Hold(4, Key.Shift);
        var dust = yard.Stage.Scene.FindAll<Particle>().Count;

        // Escape held for 100 frames is one press, so the game stays paused. The count must not
        // fall either, since particles do not age while time is stopped.
        yard.Hold(100, Key.Escape);

        Assert.InRange(dust, 1, 6);
        Assert.Equal(dust, yard.Stage.Scene.FindAll<Particle>().Count);
    }

    /// <summary>A player killed in the middle of a dash, on the spot from which the glide home begins.</summary>
    private static Yard KilledInADash()
    {
        var yard = Yard.Flat();
        yard.Hold(5, Key.Shift);
        yard.Health.TakeDamage(9999);
        yard.HoldUntil(() => yard.State == Player.States.Respawn);
        return yard;
    }
}
