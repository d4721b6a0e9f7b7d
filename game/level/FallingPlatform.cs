namespace Mosswick.Game;

/// <summary>Gives way soon after an actor stands on it, and stays away until it is reset. Only its animation falls.</summary>
public sealed class FallingPlatform : Component
{
    private static readonly LayerMask Riders = LayerMask.Of(0);

    public bool isTriggered;
    public float timeBeforeFalling = 0.5f;
    public float destroyAfterTime = 0.5f;
    public BoxCollider? myCollider;
    public Animator? myAnimator;

    private readonly List<Collider> found = [];

    /// <summary>Arms the platform again. A fall that is still waiting goes ahead.</summary>
    public void ResetPlatform()
    {
        isTriggered = false;
        myAnimator?.Play("Idle");
        myCollider?.Enabled = true;
    }

    public void startFalling() => Launch(FallRoutine());

    public bool CheckColAtPlace(Vector2 extraPos, LayerMask layer) =>
        myCollider is not null && Scene.Physics.Any(myCollider.InsetBox(extraPos), layer);

    /// <summary>The list is good until the next call.</summary>
    public List<Collider> CheckColsInDirAll(Vector2 dir, LayerMask layer) =>
        myCollider is null ? [] : Scene.Physics.All(myCollider.FaceStrip(dir), layer, found);

    protected override void OnCreated()
    {
        myCollider ??= Owner.Get<BoxCollider>();
        if (myCollider is null) Log.Write("This Falling Platform has no Collider Attached to it");

        myAnimator ??= Owner.GetBelow<Animator>();
        if (myAnimator is null) Log.Write("This falling platform has no animator attached to it");
    }

    protected override void OnFrame()
    {
        if (isTriggered || !CheckColAtPlace(Toward.Up, Riders)) return;

        isTriggered = CheckColsInDirAll(Toward.Up, Riders).Exists(rider => rider.Owner.Get<Actor>() is { onGround: true });
        if (isTriggered) startFalling();
    }

    private IEnumerable<Wait> FallRoutine()
    {
        yield return Wait.For(timeBeforeFalling);
        myAnimator?.Play("Fall");
        myCollider?.Enabled = false;
        yield return Wait.For(destroyAfterTime);
    }
}
