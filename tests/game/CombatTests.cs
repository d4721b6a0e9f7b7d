/*
 * Checks who gets hurt, how often and when, by health itself, by the blade and by arrows. `Target`
 * puts bare boxes with five health on the enemy layer of a running `Yard`, and the tests compare
 * what is left after the player has acted. Health is also tested alone, through its return values
 * and its events.
 */
using Mosswick.Game;
using Mosswick.Scenes;

namespace Mosswick.Tests;

public class CombatTests
{
    [Fact]
    public void Health_refuses_what_it_cannot_take_and_tells_of_a_death_a_second_later()
    {
        var told = "";
        var health = new Health { maxHealth = 3, becomeInvincibleOnHit = true };
        health.OnTakeDamageEvent.Add(() => told += $"hit{health.health} ");
        health.OnTakeHealEvent.Add(() => told += $"heal{health.health} ");
        health.OnDeathEvent.Add(() => told += "dead");
        var stage = Stage.Build(scene => scene.Add("Target").Add(health));
        // Health is full only once the stage has run a frame; the refused heal below relies on
        // that.
        stage.Step();

        // Full health refuses a heal, the first hit starts the invincibility and so blocks the
        // second, and a heal of 5 stops at the maximum of 3.
        Assert.Equal([false, true, false, true],
            [health.TakeHeal(1), health.TakeDamage(1), health.TakeDamage(1), health.TakeHeal(5)]);
        stage.Step(29);
        Assert.False(health.TakeDamage(1));
        // This makes 31 frames since the hit, just past half a second, so damage counts again.
        stage.Step(2);
        Assert.Equal([true, false, false], [health.TakeDamage(9999), health.TakeDamage(1), health.TakeHeal(1)]);

        stage.Step(59);
        Assert.Equal("hit2 heal3 hit0 ", told);
        stage.Step(100);
        Assert.Equal("hit2 heal3 hit0 dead", told);
    }

    [Fact]
    public void A_swing_hurts_each_target_in_front_once_and_ends_by_itself()
    {
        var yard = Yard.Flat();
        Health[] targets = [Target(yard, 10), Target(yard, 16), Target(yard, -14), Target(yard, 40)];

        yard.Hold(1, Key.X);
        yard.HoldUntil(() => yard.State == Player.States.Normal);

        Assert.Equal([4, 4, 5, 5], targets.Select(target => target.health));
        Assert.Equal(Hero.Hearts, yard.Health.health);
    }

    [Fact]
    public void A_death_in_the_middle_of_a_swing_puts_the_blade_away()
    {
        var yard = Yard.Flat();
        yard.Hold(8, Key.X);
        yard.Player.Die();
        yard.HoldUntil(() => yard.State == Player.States.Normal);

        // The target is added only after the respawn, so any loss of health would come from a
        // blade still out.
        var target = Target(yard, 10);
        yard.Hold(5);

        Assert.Equal(5, target.health);
    }

    [Fact]
    public void An_arrow_flies_the_way_the_player_faces_through_the_invincible_and_ends_in_the_first_it_hurts()
    {
        var yard = Yard.Flat();
        Health[] targets = [Target(yard, 30), Target(yard, -30), Target(yard, -60), Target(yard, -90)];
        targets[1].invincible = true;

        yard.Hold(1, Key.Left);
        yard.Hold(60, Key.Z);

        // The target at -60 loses one health, not more, so a held key looses a single arrow. The
        // invincible one at -30 does not stop it.
        Assert.Equal([5, 5, 4, 5], targets.Select(target => target.health));
        Assert.Null(yard.Stage.Scene.Find<Projectile>());
    }

    [Fact]
    public void An_arrow_holds_still_in_a_pause_and_then_ends_at_the_wall()
    {
        var yard = new Yard("@    #          ", "################");
        yard.HoldUntil(() => yard.Stage.Scene.Find<Projectile>() is { Position.X: > 20 }, Key.Z);
        var arrow = yard.Stage.The<Projectile>();
        var held = arrow.Position;

        yard.Hold(25, Key.Escape);
        Assert.Equal(held, arrow.Position);

        yard.HoldUntil(() => !arrow.Exists(), Key.Enter);
        // The wall's tile is centred on 80 and begins at 72, so the arrow has to end near that
        // face.
        Assert.InRange(arrow.Position.X, 64, 80);
    }

    private static Health Target(Yard yard, int x) =>
        yard.Stage.Scene.Add("Target", new Vector2(x, 0)).AddBox(Layers.Enemy, new Vector2(8))
            .Owner.Add(new Health { maxHealth = 5 });
}
