/*
 * Blade and bow each have a cooldown, which Strike or Shoot sets in full before changing state,
 * without testing readiness; that is left to the caller.
 */
namespace Mosswick.Game;

/// <summary>The strike and the shot. Their animations do the rest, and end them through <see cref="AnimatorEvents"/>.</summary>
internal sealed class Weapons(Player owner) : PlayerMoves(owner)
{
    private float meleeAttackCooldownTimer;
    private float bowAttackCooldownTimer;

    public bool IsBladeReady => meleeAttackCooldownTimer <= 0;
    public bool IsBowReady => bowAttackCooldownTimer <= 0;

    public void Tick()
    {
        CountDown(ref meleeAttackCooldownTimer);
        CountDown(ref bowAttackCooldownTimer);
    }

    public void Strike()
    {
        meleeAttackCooldownTimer = Player.MeleeAttackCooldownTime;
        ChangeTo(Player.States.Attack);
    }

    public void Shoot()
    {
        bowAttackCooldownTimer = Player.BowAttackCooldownTime;
        ChangeTo(Player.States.BowAttack);
    }

    public void Update()
    {
        // The target speed is 0 whatever the move input, so a run is braked here, and gravity is
        // applied only off the ground.
        Player.RunToward(0, Grip * Player.RunReduce);
        if (!Player.onGround) Player.Fall(Player.Gravity, Player.MaxFall);
    }
}
