namespace Mosswick.Game;

/// <summary>The blade: a trigger that the strike's animation gives a shape. It hurts each target once in a swing.</summary>
public sealed class HitBoxManager : Component
{
    /// <summary>Only lends its shape, and touches nothing itself.</summary>
    public PolygonCollider? attack1;
    public Health? owner;

    private readonly List<Health> healthsDamaged = [];
    private PolygonCollider?[] colliders = [];
    private PolygonCollider localCollider = null!;

    public enum hitBoxes { AttackHitBox, clear }

    /// <summary>Begins a new swing with a shape, or with none.</summary>
    public void setHitBox(hitBoxes val)
    {
        healthsDamaged.Clear();
        localCollider.Path = val == hitBoxes.clear ? default : colliders[(int)val]?.Path ?? default;
    }

    protected override void OnCreated()
    {
        if (Owner.Get<KinematicBody>() is null) Owner.Add(new KinematicBody());
    }

    protected override void BeforeFirstFrame()
    {
        owner ??= Owner.GetAbove<Health>();
        if (owner is null) Log.Write("There is no owner health component asigned to this HitBoxManager");

        colliders = [attack1];
        localCollider = Owner.Add(new PolygonCollider { IsTrigger = true });
    }

    protected override void OnContactBegin(SceneObject other)
    {
        if (other.Get<Health>() is not { } target || target == owner || healthsDamaged.Contains(target)) return;
        if (target.TakeDamage(Owner.GetAbove<Player>()?.MeleeAttackDamage ?? 1)) healthsDamaged.Add(target);
    }
}
