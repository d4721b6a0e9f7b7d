/*
 * Checks how bodies move through solids in whole pixels, carry fractions over, climb steps, push
 * blocks and crawl. Two tests place bare boxes through `ActorAmong`; the others draw a `Yard` of
 * 16-pixel tiles and drive it with keys or direct calls. Each test builds its own stage, so none
 * depends on another.
 */
using Mosswick.Game;
using Mosswick.Scenes;

namespace Mosswick.Tests;

public class ActorTests
{
    [Theory]
    [InlineData(new[] { 0.5f }, 0, 0.5f)]
    [InlineData(new[] { 0.5f, 1 }, 2, -0.5f)]
    [InlineData(new[] { 2.5f }, 2, 0.5f)]
    [InlineData(new[] { -1.5f }, -2, 0.5f)]
    public void Movement_is_stepped_in_whole_pixels_with_halves_going_to_the_even_one(float[] moves, int x, float rest)
    {
        // In the second row 0.5 rounds to 0 and is carried over; then 0.5 + 1 = 1.5 rounds to 2
        // and leaves -0.5.
        var actor = ActorAmong();
        foreach (var move in moves) Assert.False(actor.MoveH(move));
        Assert.Equal((x, rest), (actor.Owner.Point.X, actor.movementCounter.X));
    }

    [Theory]
    [InlineData(1, 12, 1, false)]
    [InlineData(-1, 12, -1, false)]
    [InlineData(-2, 12, 0, false)]
    [InlineData(2, 3, 0, true)]
    public void A_step_of_one_pixel_is_followed_and_one_of_two_is_not(int rise, int x, int y, bool blocked)
    {
        // The actor spans -4 to 4, so the second floor's top lies `rise` above its feet. At rise 2
        // its right edge meets that floor at 7, which stops it at x 3 and drops the fraction.
        var actor = ActorAmong(new Bounds(new(-20, -20), new(7, -4)), new Bounds(new(7, -20), new(40, -4 + rise)));

        Assert.Equal(blocked, actor.MoveH(12.25f));
        Assert.Equal(new Vector2(x, y), actor.Owner.Point);
        Assert.Equal(blocked ? 0 : 0.25f, actor.movementCounter.X);
    }

    [Fact]
    public void A_block_gives_way_by_a_pixel_to_a_pusher_on_the_ground_and_falls_into_a_hole()
    {
        var yard = new Yard("@B     ", "###  ##", "#######");
        var (player, block) = (yard.Player, yard.Stage.The<PushBlock>().Owner);
        player.MoveHExact(4);

        player.onGround = false;
        Assert.True(player.MoveHExact(3));
        player.onGround = true;
        // A push ends the call after one pixel and returns false, though three were asked for.
        Assert.False(player.MoveHExact(3));
        Assert.Equal((5, 17, true), (yard.At.X, block.Point.X, player.pushing));

        yard.HoldUntil(() => yard.At.X > 80, Key.Right);
        Assert.Equal(-16, block.Point.Y);
    }

    [Fact]
    public void A_plank_is_passed_from_below_stood_on_and_dropped_through()
    {
        var yard = new Yard(" ", " ", "=", "@", "#");
        yard.Hold(60, Key.Space);
        Assert.Equal(32, yard.At.Y);

        yard.Hold(5, Key.Down);
        yard.Hold(40, Key.Down, Key.Space);
        Assert.Equal(0, yard.At.Y);
    }

    [Fact]
    public void Closing_up_to_a_wall_that_is_not_there_does_not_hang()
    {
        var yard = new Yard("   ", "  c", "@ #", "###");
        var crawler = yard.Stage.The<WallCrawlerEnemy>();
        crawler.Owner.Point = new Vector2(0, 500);

        // Nothing solid is near y 500, so the search sideways has to give up by itself, here after
        // 7 pixels.
        crawler.CrawlVertical(0, 1, 1, ledge: false);

        Assert.Equal(new Vector2(7, 501), crawler.Owner.Point);
    }

    private static Actor ActorAmong(params Bounds[] solids) => Stage.Build(scene =>
    {
        foreach (var solid in solids) scene.Add("Rock", solid.Center).AddBox(Layers.Solid, solid.Size);
        scene.Add("Actor").AddBox(Layers.Hero, new Vector2(8)).Owner.AddActor(new Actor());
    }).The<Actor>();
}
