/*
 * Builds the hero as one body with two children: a sprite holder at the feet and a weapons object
 * at the middle. Add assembles the parts and ties health to the hearts, the flash and the player's
 * death. Animations creates the weapons along with the animation list, because the frames of a
 * strike or a shot set them off. SetGhost later switches the finished hero between living and
 * dead, and finds the parts it needs on the body and below it.
 */
using Mosswick.Game;

namespace Mosswick.Scenes;

/// <summary>Builds the player: its body, its sprite and animations, its weapons and its health.</summary>
public static class Hero
{
    /// <summary>
    /// Sets both the hero's health and the number of hearts that GameOverlay draws, which keeps the
    /// two equal.
    /// </summary>
    public const int Hearts = 4;

    // With the feet 8 pixels below the pivot, a ledge climb ends exactly on the ledge.
    private static readonly Vector2 Feet = new(0, -8);
    /// <summary>
    /// Both boxes rise from the same feet: standing covers heights -8 to 6 about the pivot, ducked
    /// -8 to 0. Ducking therefore lowers the head and leaves the ground contact alone.
    /// </summary>
    private static readonly Vector2 Standing = new(8, 14), Ducked = new(8, 8);
    private static readonly Vector2 Middle = Feet + new Vector2(0, Standing.Y / 2);

    /// <summary>
    /// Measured from the weapons object, which sits at Middle, (0, -1). The sweep reaches 20 pixels
    /// ahead, from the feet at -8 up to 10, a little over the head.
    /// </summary>
    private static readonly Vector2[] BladeSweep = [new(0, -7), new(18, -7), new(20, 2), new(14, 11), new(0, 11)];
    private static readonly Vector2 Bow = new(8, 0);

    private static readonly ObjectTemplate Arrow = new("Arrow", arrow =>
    {
        arrow.Show(Sheets.Arrow[0], Depths.Enemies);
        arrow.AddBox(Layers.Intangible, new Vector2(12, 2));
        arrow.Add(new KinematicBody());
        arrow.Add(new Projectile { Speed = new Vector2(4, 0), DamageOnHit = 1, solid_layer = LayerMask.Of(Layers.Solid) });
    });

    /// <summary>Idle, as the menu shows it too.</summary>
    internal static Animation Idle => Sheets.Hero.Loop("Idle", 0, 8, 7);

    public static Player Add(Scene scene, Vector2 position = default)
    {
        var body = scene.Add("Player", position);
        body.Tag = Player.Tag;
        body.Add(new KinematicBody());

        // Squashing about the feet keeps them on the ground.
        var holder = body.AddChild("SpriteHolder", Feet);
        // The holder's offset is taken off again, so the sprite is centred on the standing box: -8
        // + 7 = -1.
        var sprite = holder.AddChild("Sprite", Middle - Feet);
        var player = body.AddActor(new Player
        {
            myNormalCollider = body.AddBox(Layers.Hero, Standing, Middle),
            myDuckingCollider = body.AddBox(Layers.Hero, Ducked, Feet + new Vector2(0, Ducked.Y / 2)),
            SpriteHolder = holder,
            animator = sprite.Animate(Depths.Hero, Animations(body.AddChild("Weapons", Middle))),
            DustParticle = Particles.Dust,
            DashDustParticle = Particles.DashDust,
            Facing = Facings.Right,
            canPushBlock = true,
            MeleeAttackCooldownTime = 0.4f,
            BowAttackCooldownTime = 0.6f,
            RespawnTime = 1,
        });
        // Both boxes exist from the start, and the hero begins upright, so the ducked one has to
        // be off.
        player.myDuckingCollider!.Enabled = false;

        var flasher = body.Add(new SpriteFlasher { spriteRenderer = sprite.Get<SpriteView>()! });
        var health = body.Add(new Health { maxHealth = Hearts, becomeInvincibleOnHit = true, invincibleTimeOnHit = 1.2f });
        health.DieEventsAfterTime = 0;
        // The hearts are redrawn on healing as well, but the flash belongs to damage alone.
        health.OnTakeDamageEvent = [health.SetUIHealthBar, flasher.FlashMe];
        health.OnTakeHealEvent = [health.SetUIHealthBar];
        health.OnDeathEvent = [player.Die];
        return player;
    }

    /// <summary>A dead player glides through the level as a ghost, which takes no checkpoint, no hit and no platform.</summary>
    internal static void SetGhost(Player player, bool isGhost)
    {
        var body = player.Owner;
        // Falling platforms feel only the Hero layer, so leaving it is what lets a ghost pass them
        // by. Each change made here for a ghost is undone by the call with false.
        body.Layer = isGhost ? Layers.Intangible : Layers.Hero;
        body.Get<KinematicBody>()!.Enabled = !isGhost;
        body.GetBelow<SpriteView>()!.Color = isGhost ? Color.Hex(0xbfeaff, 0.6f) : Color.White;

        // A death cuts a strike's animation off before it has put the blade away.
        body.GetBelow<HitBoxManager>()!.setHitBox(HitBoxManager.hitBoxes.clear);
    }

    private static Animation[] Animations(SceneObject weapons)
    {
        weapons.Layer = Layers.Intangible;
        // Starts disabled, so that the blade hurts nothing until a strike's event turns it on.
        var sweep = weapons.Add(new PolygonCollider { Path = BladeSweep, Enabled = false });
        var blade = weapons.Add(new HitBoxManager { attack1 = sweep });
        var bow = weapons.Add(new ProjectileSpawner { projectile = Arrow, gunBarrel = weapons.AddChild("Bow", Bow) });
        var events = weapons.Add(new AnimatorEvents());

        var sheet = Sheets.Hero;
        // In a strike the blade is live from event 1 to event 4; in a shot the arrow leaves at
        // event 3. Event 6 ends both by returning the player to its normal state, so an animation
        // that gains or loses frames needs its event numbers moved too.
        return
        [
            Idle,
            sheet.Loop("Run", 1, 8, 14),
            sheet.Once("Jump", 2, 3, 12),
            sheet.Loop("Fall", 3, 4, 12),
            sheet.Loop("Ducking", 4, 4, 5),
            sheet.Loop("Push", 5, 6, 8),
            sheet.Loop("WallSlide", 6, 4, 12),
            sheet.Loop("Dash", 7, 4, 20),
            sheet.Once("Attack", 8, 6, 18) with
            {
                Events =
                [
                    (1, () => blade.setHitBox(HitBoxManager.hitBoxes.AttackHitBox)),
                    (4, () => blade.setHitBox(HitBoxManager.hitBoxes.clear)),
                    (6, events.PlayerBackToNormalState),
                ],
            },
            sheet.Once("Shoot", 9, 6, 16) with { Events = [(3, bow.InstantiateProjectile), (6, events.PlayerBackToNormalState)] },
            sheet.Loop("LadderClimb", 10, 6, 10) with { SpeedParameter = "LadderSpeed" },
            sheet.Loop("LedgeHang", 11, 4, 5),
            sheet.Once("LedgeClimb", 12, 10, 10),
        ];
    }
}
