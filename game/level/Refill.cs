/*
 * Alternates between offered and hidden. A player who accepts the dash hides it and starts the
 * timer, and OnFrame counts that down until it is offered again.
 */
namespace Mosswick.Game;

/// <summary>Gives the dash back to a player who is waiting for it, and then hides for a while.</summary>
public sealed class Refill : Component
{
    private const float HiddenTime = 2.5f;
    private const float ShakeTime = 0.1f;

    public SpriteView? Sprite;

    private float RespawnTimer;

    public bool Pickable { get; private set; } = true;

    protected override void OnCreated()
    {
        Sprite ??= Owner.Get<SpriteView>();
        if (Sprite is null) Log.Write("This refill has no sprite renderer attached to it");
    }

    protected override void OnContactStay(SceneObject other)
    {
        // UseRefillDash is asked last, and a refusal leaves the refill on offer.
        if (!Pickable || Player.On(other) is not { } player || !player.UseRefillDash()) return;

        Offer(false);
        RespawnTimer = HiddenTime;
        PixelCameraController.instance(Scene)?.Shake(ShakeTime);
    }

    protected override void OnFrame()
    {
        // At rest the timer is zero or below, so Offer(true) runs once, on the frame that crosses
        // zero.
        if (RespawnTimer <= 0) return;
        RespawnTimer -= Time.Delta;
        if (RespawnTimer <= 0) Offer(true);
    }

    private void Offer(bool available)
    {
        Pickable = available;
        Sprite?.Enabled = available;
    }
}
