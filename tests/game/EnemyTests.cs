/*
 * Checks the paths that crawlers and worms take, and the harm that worms and falling blocks do.
 * Each test draws a small `Yard` around one enemy and watches it frame by frame through
 * `HoldUntil`, whose condition doubles as a recorder of speeds or positions. The tests then
 * compare the path, the states or the health left over.
 */
using Mosswick.Game;

namespace Mosswick.Tests;

public class EnemyTests
{
    [Fact]
    public void Crawlers_take_all_sixteen_turns_round_a_cross()
    {
        var turns = new HashSet<string>();
        for (var seed = 0; seed < 6; seed++)
        {
            // The cross has twelve corners, eight outer and four inner, so 14 turns lead all the
            // way round. One direction gives 8 different turns, four outer and four inner; the
            // seeds have to bring up both directions to make 16.
            var yard = new Yard(seed, "    c   ", "    #   ", "   ###  ", "    #   ", "        ", "@       ", "########");
            var crawler = yard.Stage.The<WallCrawlerEnemy>();
            for (var turn = 0; turn < 14; turn++)
            {
                var (before, heading) = (crawler.fsm.State, Vector2.Zero);
                yard.HoldUntil(() =>
                {
                    // The last speed other than zero is kept, because the speed may be zero in the
                    // frame of the turn. A crawler moves along one axis, so the sum of both parts
                    // gives the sign.
                    if (crawler.Speed != default) heading = crawler.Speed;
                    return crawler.fsm.State != before;
                });
                turns.Add($"{before} {Math.Sign(heading.X + heading.Y)} {crawler.fsm.State}");
                Assert.False(crawler.CollisionSelf(crawler.solid_layer));
                // The crawler's own downward direction, turned into the scene's, must point at the
                // surface it clings to.
                var towardFeet = Vector2.TransformNormal(-Vector2.UnitY, crawler.Owner.ToWorld);
                Assert.True(crawler.CheckColInDir(towardFeet, crawler.solid_layer));
            }
        }
        Assert.Equal(16, turns.Count);
    }

    [Fact]
    public void A_crawler_that_starts_on_a_wall_sets_off_along_it()
    {
        var yard = new Yard("   #", "   #", "  c#", "   #", "@  #", "####");
        var crawler = yard.Stage.The<WallCrawlerEnemy>();
        Assert.Equal((WallCrawlerEnemy.States.Left, crawler.MaxRun), (crawler.fsm.State, MathF.Abs(crawler.Speed.Y)));
    }

    [Fact]
    public void A_worm_patrols_between_a_wall_and_the_end_of_a_plank()
    {
        var yard = new Yard("  #w     ", "  ###==  ", "@        ", "#########");
        var worm = yard.Stage.The<WormEnemy>().Owner;
        var path = new List<Vector2>();
        yard.HoldUntil(() =>
        {
            path.Add(worm.Point);
            return path.Count == 600;
        });

        // The wall ends at 40, so 47 is the worm's closest approach. The plank ends at 104, and
        // the worm has to turn before its middle gets there.
        Assert.Equal(47, path.Min(point => point.X));
        Assert.InRange(path.Max(point => point.X), 92, 100);
        Assert.Single(path.DistinctBy(point => point.Y));
    }

    [Fact]
    public void A_touch_hurts_at_the_pace_of_the_invincibility_until_the_enemy_is_dead()
    {
        var yard = new Yard("@ #w#", "#####");
        var worm = yard.Stage.The<WormEnemy>();
        yard.At = new Vector2(48, 0);

        // One heart of four is gone after 60 frames and a second by frame 80, so lasting contact
        // does not hurt in each frame.
        yard.Hold(60);
        Assert.Equal(3, yard.Health.health);
        yard.Hold(20);
        var bar = yard.Stage.The<UIHealthBar>();
        Assert.Equal([bar.redHeart, bar.redHeart, bar.greyHeart, bar.greyHeart], bar.hearts.Select(heart => heart!.Sprite));

        worm.Owner.Get<Health>()!.TakeDamage(9999);
        yard.Hold(200);
        Assert.Equal((2, "Death"), (yard.Health.health, worm.animator!.State));
    }

    [Fact]
    public void A_block_crushes_a_worm_and_the_player_alike()
    {
        var yard = new Yard("#  ##  #", "#N ##N #", "#  ##  #", "#  ##  #", "#@ ##w #", "########");
        yard.HoldUntil(() => yard.Deaths > 0);
        // Only the player's death was waited for; these frames give the other block time to land.
        yard.Hold(20);
        Assert.Equal(WormEnemy.States.Death, yard.Stage.The<WormEnemy>().fsm.State);
    }
}
