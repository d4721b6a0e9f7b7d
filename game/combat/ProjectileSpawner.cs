/*
 * Spawns a projectile at the barrel, turns it to the side the shooter faces and shakes the camera
 * that way. The owner found at creation is handed to the arrow, which skips that health when it
 * hits.
 */
namespace Mosswick.Game;

/// <summary>The bow. It sits on a child of the shooter, whose x scale says which way it faces.</summary>
public sealed class ProjectileSpawner : Component
{
    private const float ShakeTime = 0.05f;

    public Health? owner;
    public required ObjectTemplate projectile;
    public required SceneObject gunBarrel;

    public void InstantiateProjectile()
    {
        var copy = Scene.Spawn(projectile, gunBarrel.Position);
        // A parent x scale of -1 mirrors both the copy's scale and its speed, so 4 becomes -4.
        var sign = Calc.Sign(Owner.Parent?.LocalScale.X ?? 1);
        copy.LocalScale *= new Vector3(sign, 1, 1);
        if (copy.Get<Projectile>() is { } arrow)
        {
            arrow.owner = owner ?? arrow.owner;
            arrow.Speed.X *= sign;
        }
        PixelCameraController.instance(Scene)?.DirectionalShake(Toward.Side(sign), ShakeTime);
    }

    protected override void OnCreated()
    {
        owner ??= Owner.GetAbove<Health>();
        if (owner is null) Log.Write("This projectileSpawner has no owner/health attached to it");
    }
}
