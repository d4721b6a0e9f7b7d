namespace Mosswick.Game;

/// <summary>An arrow. It flies until it meets solid ground or hurts something.</summary>
public sealed class Projectile : Component
{
    /// <summary>Pixels per frame.</summary>
    public Vector2 Speed;
    public int DamageOnHit;
    public LayerMask solid_layer;
    public Health? owner;
    public Vector2 Position;

    private readonly List<Health> healthsDamaged = [];
    private Vector2 movementCounter;
    private KinematicBody? rb2D;

    protected override void OnCreated() => rb2D = Owner.Get<KinematicBody>();

    protected override void BeforeFirstFrame() => Owner.Point = Position = Vector2.Round(Owner.Point);

    protected override void OnFrame()
    {
        // Physics rests in a pause; an arrow that flew on would come out of it beyond the walls in its way.
        if (Time.IsStopped) return;

        Position += SubPixels.Take(ref movementCounter, Speed);
        rb2D?.MoveTo(Position);
    }

    protected override void OnContactBegin(SceneObject other)
    {
        if (solid_layer.Contains(other.Layer) || Hurts(other)) Owner.Destroy();
    }

    private bool Hurts(SceneObject other)
    {
        if (other.Get<Health>() is not { } target || target == owner || healthsDamaged.Contains(target)) return false;
        healthsDamaged.Add(target);
        return target.TakeDamage(DamageOnHit);
    }
}
