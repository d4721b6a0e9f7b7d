namespace Mosswick.Game;

/// <summary>A creature that hurts the player by touch for as long as its <see cref="Health"/> lives.</summary>
public abstract class Enemy : Creature
{
    private const int CrushDamage = 9999;

    public int DamageOnTouch = 1;

    /// <summary>The animator state to show, or null to leave the animator alone.</summary>
    protected abstract string? Pose { get; }

    /// <summary>For the death list of the enemy's health.</summary>
    public abstract void Die();

    public void OnPlayerTrigger(Player player) => player.Owner.Get<Health>()?.TakeDamage(DamageOnTouch);

    public override void UpdateSprite()
    {
        SpriteScale = SquashAndStretch.Eased(SpriteScale);
        ShowScale(-(int)Facing);
        if (Pose is { } pose) animator?.SwitchTo(pose);
    }

    protected override void OnContactStay(SceneObject other)
    {
        if (Player.On(other) is { } player && Owner.Get<Health>() is not { dead: true }) OnPlayerTrigger(player);
    }

    protected override void OnCrushed() => Owner.Get<Health>()?.TakeDamage(CrushDamage);
}
