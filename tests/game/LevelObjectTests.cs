/*
 * Checks the things a level is furnished with: spikes, springs, refills, potions, platforms,
 * blocks and checkpoints. Most tests draw a `Yard`, set the player down by assigning `At` and let
 * frames pass until the object has answered. Those about distance open the real game scene
 * instead, and one leaves out the game manager on purpose. Positions count from the player's start
 * tile, with y growing upwards.
 */
using Mosswick.Game;
using Mosswick.Scenes;

namespace Mosswick.Tests;

public class LevelObjectTests
{
    [Theory]
    [InlineData('^', 0, -1)]
    [InlineData('v', 0, 1)]
    [InlineData('<', 1, 0)]
    [InlineData('>', -1, 0)]
    public void Spikes_kill_only_what_moves_into_their_points(char spikes, int x, int y)
    {
        foreach (var heading in new Vector2[] { new(1, 0), new(-1, 0), new(0, 1), new(0, -1) })
        {
            // The case's x and y are the one deadly heading, and the player is set 4 pixels off
            // the tile's centre that way, into the spikes. For '^' that is (32, 28) and falling;
            // the other three headings must do no harm from the same place.
            var yard = new Yard("     ", $"  {spikes}  ", "     ", "@    ", "#####");
            (yard.At, yard.Player.Speed) = (new Vector2(32 + 4 * x, 32 + 4 * y), heading * 50);
            yard.Hold(1);
            Assert.Equal(heading == new Vector2(x, y) ? 1 : 0, yard.Deaths);
        }
    }

    [Fact]
    public void A_spring_is_walked_through_and_launches_a_player_who_lands_on_it()
    {
        var yard = new Yard("    ", "    ", "    ", "    ", "@S  ", "####");
        yard.Hold(30, Key.Right);
        Assert.Equal(0, yard.At.Y);

        yard.At = new Vector2(16, 30);
        yard.HoldUntil(() => yard.Player.Speed.Y > 0);
        // The launch speed is 275, and one frame's slowing of 15 has already come off when it can
        // first be read.
        Assert.Equal(275 - 15, yard.Player.Speed.Y, tolerance: 0.01);
        Assert.Equal("Spring-Bounce", yard.Stage.The<Spring>().animator!.State);
    }

    [Fact]
    public void A_refill_waits_for_a_spent_dash_gives_it_back_and_returns()
    {
        var yard = new Yard("@*      ", "########");
        var refill = yard.Stage.The<Refill>();
        yard.At = new Vector2(16, 0);
        yard.Hold(5);
        Assert.True(refill.Sprite!.Enabled);

        yard.Hold(2, Key.Shift);
        Assert.False(refill.Sprite.Enabled);
        // A refusal here shows that the dash is whole again, since a refill is taken only for a
        // spent one.
        Assert.False(yard.Player.UseRefillDash());
        // The refill is gone for 150 frames, or 2.5 seconds. It may have been taken in the first
        // of the two frames above, which leaves 149.
        Assert.InRange(yard.HoldUntil(() => refill.Sprite.Enabled), 149, 150);
    }

    [Fact]
    public void A_potion_keeps_until_it_is_needed()
    {
        var yard = new Yard("@+", "##");
        var potion = yard.Stage.The<HealthPotion>();
        yard.Hold(30, Key.Right);
        Assert.True(potion.Exists());

        yard.Health.TakeDamage(3);
        yard.Hold(1);
        // Three of four hearts are lost, so one remains before the potion adds its amount.
        Assert.Equal((1 + potion.healAmount, false), (yard.Health.health, potion.Exists()));
    }

    [Theory]
    [InlineData('P', 32, 0)]
    [InlineData('L', 0, 56)]
    public void A_platform_carries_its_rider_to_a_bumper_and_back(char kind, int x, int y)
    {
        var yard = new Yard("      ", " x    ", "      ", "      ", "      ", $"x{kind}   x", " x   @", "######");
        var platform = yard.Stage.The<MovingPlatform>();
        var seat = new Vector2(0, 12);
        yard.At = platform.Owner.Point + seat;

        // A platform moves along one axis, so the sum of its speeds turns negative when it leaves
        // the far bumper, and positive again at the near one.
        yard.HoldUntil(() => platform.Speed.X + platform.Speed.Y < 0);
        var end = platform.Owner.Point;
        Assert.Equal(end + seat, yard.At);

        yard.HoldUntil(() => platform.Speed.X + platform.Speed.Y > 0);
        Assert.Equal(platform.Owner.Point + seat, yard.At);
        Assert.Equal(new Vector2(x, y), end - platform.Owner.Point);
    }

    [Fact]
    public void A_block_shoves_a_standing_player_along()
    {
        var yard = new Yard("           ", "           ", "M    @  x  ", "###########");
        var block = yard.Stage.The<MovingBlock>();
        yard.HoldUntil(() => block.Speed.X < 0);
        // The bumper is centred on 48 and begins at 40. The block's face stops there, and the
        // player, 8 pixels wide, ends beside it at 44 without being held back by the bumper.
        Assert.Equal((new Vector2(44, 0), 0), (yard.At, yard.Deaths));
    }

    [Fact]
    public void A_platform_falls_half_a_second_after_it_is_stood_on_and_the_pit_brings_both_back()
    {
        var yard = new Yard("@  ", "#F ");
        var platform = yard.Stage.The<FallingPlatform>();
        yard.At = new Vector2(16, 0);
        // Half a second is 30 frames; the wait takes one more.
        Assert.Equal(31, yard.HoldUntil(() => !platform.myCollider!.Enabled));

        yard.HoldUntil(() => yard.Stage.Lines.Contains("Player Respawn"));
        yard.Hold(60);
        Assert.Equal((Vector2.Zero, true, "Idle"), (yard.At, platform.myCollider!.Enabled, platform.myAnimator!.State));
    }

    [Fact]
    public void Movers_and_crawlers_far_from_the_player_are_on_their_way_from_the_first_frame()
    {
        var stage = Stage.Open(SceneNames.Game);
        var start = stage.The<Player>().Owner.Point;
        var far = stage.Scene.Components
            .Where(component => component is Mover or WallCrawlerEnemy)
            .Where(component => Vector2.Distance(component.Owner.Point, start) > 480)
            .Select(component => (component.Owner, First: component.Owner.Point))
            .ToList();

        stage.Step(30);

        // `Assert.All` passes on an empty list, so this makes sure that something was far away.
        Assert.NotEmpty(far);
        Assert.All(far, thing => Assert.NotEqual(thing.First, thing.Owner.Point));
    }

    [Fact]
    public void A_platform_left_far_behind_still_falls_and_a_respawn_puts_it_back()
    {
        var stage = Stage.Open(SceneNames.Game);
        var player = stage.The<Player>();
        var platform = stage.The<FallingPlatform>();
        var (first, last) = (stage.The<Checkpoint>(), stage.Scene.FindAll<Checkpoint>()[^1]);
        // The player visits the first checkpoint, stands 12 pixels above the platform's centre,
        // which is on top of it, and leaves for the last checkpoint. The 35 frames at each stop
        // outlast the 31 before a fall.
        foreach (var place in new[] { first.Owner.Point, platform.Owner.Point + new Vector2(0, 12), last.Owner.Point })
        {
            player.Owner.Point = place;
            stage.Step(35);
        }
        stage.Step(30);
        Assert.Equal((true, false), (platform.isTriggered, platform.myCollider!.Enabled));
        Assert.Equal(("Disabled", "Enabled"), (first.myAnimator!.State, last.myAnimator!.State));

        player.Die();
        stage.Step(120);
        Assert.Equal((false, true), (platform.isTriggered, platform.myCollider.Enabled));
    }

    [Fact]
    public void The_respawn_point_never_moves_back_to_an_earlier_checkpoint()
    {
        var yard = new Yard("@ C  C ", "#######");
        yard.Hold(70, Key.Right);
        // Running back crosses the first checkpoint again, so it is the last one touched, yet the
        // later one at 80 must stay stored.
        yard.Hold(80, Key.Left);
        yard.Player.Die();
        yard.HoldUntil(() => yard.State == Player.States.Normal);

        var settings = yard.Stage.World.Settings;
        Assert.Equal(new Vector2(80, 0), yard.At);
        Assert.Equal((1, 80, 0), (settings.GetInt("ilkcheck"), settings.GetFloat("x"), settings.GetFloat("y")));
    }

    [Fact]
    public void The_glide_home_touches_nothing_on_its_way()
    {
        var yard = new Yard("@ C #w#  ", "#########");
        // From 128 the way home to 0 leads over the worm at 80 and the checkpoint at 32. A touch
        // would show as a hit's invincibility or as a checkpoint no longer pickable.
        yard.At = new Vector2(128, 0);
        yard.Player.Die();
        yard.HoldUntil(() => yard.State == Player.States.Normal);
        Assert.Equal((true, false), (yard.Stage.The<Checkpoint>().Pickable, yard.Health.invincible));
    }

    [Fact]
    public void Without_a_game_manager_a_checkpoint_says_so_and_stores_nothing()
    {
        var stage = Stage.Build(scene =>
            scene.Add("Checkpoint").AddBox(Layers.Intangible, new Vector2(64)).Owner.Add(new Checkpoint()));
        Hero.Add(stage.Scene);
        stage.Step(2);

        // One line for each of the two frames: the checkpoint complains again for as long as the
        // player stands in it.
        Assert.Equal(2, stage.Lines.Count("There is no instance of the GameManager so the checkpoint won't work".Equals));
        Assert.Equal(0, stage.World.Settings.GetInt("ilkcheck"));
    }
}
