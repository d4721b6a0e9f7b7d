/*
 * Keeps a count of hit points, reports changes through events and shakes the camera. TakeDamage
 * lowers the count, then either hands over to Die or may start a spell of invincibility that
 * OnFrame counts down. Die marks the object dead at once and raises the death event after a delay.
 */
namespace Mosswick.Game;

/// <summary>Hit points. What a hit, a heal or a death means for the object is up to the three event lists.</summary>
public sealed class Health : Component
{
    private const float HitShakeTime = 0.15f;
    private const float DeathShakeTime = 0.25f;
    private const float HealShakeTime = 0.1f;

    public int maxHealth;
    public int health;
    public bool dead;
    public bool invincible;
    public bool becomeInvincibleOnHit;
    public float invincibleTimeOnHit = 0.5f;

    /// <summary>Seconds from the lethal hit to <see cref="OnDeathEvent"/>.</summary>
    public float DieEventsAfterTime = 1;

    public SceneEvent OnTakeDamageEvent = [];
    public SceneEvent OnTakeHealEvent = [];
    public SceneEvent OnDeathEvent = [];

    private float invincibleTimer;

    /// <summary>False if the damage was refused.</summary>
    public bool TakeDamage(int amount)
    {
        if (dead || invincible) return false;

        health = Math.Max(0, health - amount);
        OnTakeDamageEvent.Invoke();
        // Health is read again after the listeners have run, so one that heals here can still
        // avert death.
        if (health <= 0)
        {
            Die();
            return true;
        }

        if (becomeInvincibleOnHit) (invincible, invincibleTimer) = (true, invincibleTimeOnHit);
        Shake(HitShakeTime);
        return true;
    }

    /// <summary>False if the healing was refused.</summary>
    public bool TakeHeal(int amount)
    {
        if (dead || health == maxHealth) return false;

        health = Math.Min(maxHealth, health + amount);
        OnTakeHealEvent.Invoke();
        Shake(HealShakeTime);
        return true;
    }

    public void Die()
    {
        // Set before the delay, so that hits and heals are refused while the death event is
        // pending.
        dead = true;
        Shake(DeathShakeTime);
        Launch(DeathEventsRoutine(DieEventsAfterTime));
    }

    public void SetUIHealthBar() => UIHealthBar.instance(Scene)?.setHealthBar(health);

    /// <summary>
    /// Replaces any health set before the first frame.
    /// </summary>
    protected override void BeforeFirstFrame() => health = maxHealth;

    protected override void OnFrame()
    {
        // Invincibility switched on without the timer is left alone, because the countdown below
        // never starts.
        if (invincibleTimer <= 0) return;
        invincibleTimer -= Time.Delta;
        if (invincibleTimer <= 0) invincible = false;
    }

    private IEnumerable<Wait> DeathEventsRoutine(float time)
    {
        yield return Wait.For(time);
        OnDeathEvent.Invoke();
    }

    private void Shake(float time) => PixelCameraController.instance(Scene)?.Shake(time);
}
