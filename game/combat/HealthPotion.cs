/*
 * Offers its heal at each contact and is spent only when that heal is accepted.
 */
namespace Mosswick.Game;

/// <summary>Heals a hurt player who touches it, and is gone.</summary>
public sealed class HealthPotion : Component
{
    private const float ShakeTime = 0.1f;

    public int healAmount = 1;

    public bool Pickable { get; private set; } = true;

    protected override void OnContactStay(SceneObject other)
    {
        // TakeHeal stands last because it acts: it runs only for a player.
        if (!Pickable || Player.On(other) is null || other.Get<Health>()?.TakeHeal(healAmount) != true) return;

        Pickable = false;
        PixelCameraController.instance(Scene)?.Shake(ShakeTime);
        Owner.Destroy();
    }
}
