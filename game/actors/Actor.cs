namespace Mosswick.Game;

/// <summary>
/// A body that moves through the level one whole pixel at a time, testing the ground before each step. Every move
/// answers whether it was blocked.
/// </summary>
public class Actor : Component
{
    public bool onGround = true;
    public bool wasOnGround = true;
    public bool canPushBlock;

    /// <summary>Whether a push has moved a block since the last frame step.</summary>
    public bool pushing;

    /// <summary>Pixels per second.</summary>
    public Vector2 Speed;

    /// <summary>Movement that has not yet added up to a whole pixel.</summary>
    public Vector2 movementCounter;

    public LayerMask solid_layer;
    public LayerMask oneway_layer;
    public LayerMask ladder_layer;

    /// <summary>The collider that every probe measures.</summary>
    protected internal Collider myCollider = null!;

    private readonly List<Collider> found = [];

    public bool MoveH(float moveH) => SubPixels.Take(ref movementCounter.X, moveH) is not 0 and var pixels && MoveHExact(pixels);

    public bool MoveV(float moveV) => SubPixels.Take(ref movementCounter.Y, moveV) is not 0 and var pixels && MoveVExact(pixels);

    public virtual bool MoveHExact(int moveH)
    {
        var step = Toward.Side(Math.Sign(moveH));
        for (var remaining = Math.Abs(moveH); remaining > 0; remaining--)
        {
            FollowSlope(step);
            if (canPushBlock && onGround && IsSolidAt(step))
            {
                // A block gives way by one pixel a call, which is what makes it heavy.
                remaining = 1;
                PushBlocks(step);
            }
            if (IsSolidAt(step))
            {
                movementCounter.X = 0;
                return true;
            }
            Owner.Point += step;
        }
        return false;
    }

    public bool MoveVExact(int moveV)
    {
        var rising = moveV > 0;
        for (var remaining = Math.Abs(moveV); remaining > 0; remaining--)
        {
            if (rising ? IsSolidAt(Toward.Up) : OnGround())
            {
                movementCounter.Y = 0;
                return true;
            }
            Owner.Point += rising ? Toward.Up : Toward.Down;
        }
        return false;
    }

    /// <summary>A one-way platform is ground only to an actor that is wholly above it.</summary>
    public virtual bool OnGround() =>
        IsSolidAt(Toward.Down) || (CheckColAtPlace(Toward.Down, oneway_layer) && !CollisionSelf(oneway_layer));

    /// <summary>Whether the body, shifted, would overlap something. Only this probe leaves the actor itself out.</summary>
    public bool CheckColAtPlace(Vector2 extraPos, LayerMask layer) =>
        Scene.Physics.Any(myCollider.InsetBox(extraPos), layer, except: myCollider);

    /// <summary>The list is good until the next call.</summary>
    public List<Collider> CheckColAtPlaceAll(Vector2 extraPos, LayerMask layer) =>
        Scene.Physics.All(myCollider.InsetBox(extraPos), layer, found);

    public bool CheckColAtPlaceOld(Vector2 extraPos, LayerMask layer) => Scene.Physics.Any(myCollider.InsetBox(extraPos), layer);

    public bool CollisionSelf(LayerMask layer) => Scene.Physics.Any(myCollider.InsetBox(), layer);

    /// <summary>Whether something touches one face of the body.</summary>
    public bool CheckColInDir(Vector2 dir, LayerMask layer) => Scene.Physics.Any(myCollider.FaceStrip(dir), layer);

    /// <inheritdoc cref="CheckColAtPlaceAll"/>
    public List<Collider> CheckColsInDirAll(Vector2 dir, LayerMask layer) =>
        Scene.Physics.All(myCollider.FaceStrip(dir), layer, found);

    public bool CollisionAtPlace(Vector2 position, LayerMask layer) => Scene.Physics.Any(Probes.BoxAt(position), layer);

    internal bool IsSolidAt(Vector2 offset) => CheckColAtPlace(offset, solid_layer);

    internal bool TouchesSolid(Vector2 face) => CheckColInDir(face, solid_layer);

    /// <summary>Whether solid ground ends at a point, with open space one step further on.</summary>
    internal bool IsEdgeAt(Vector2 point, Vector2 step) =>
        !CollisionAtPlace(point + step, solid_layer) && CollisionAtPlace(point, solid_layer);

    /// <summary>Slides up to a surface that a probe has found nearby. With none within a tile, the actor stays put.</summary>
    internal void CloseUpTo(Vector2 step)
    {
        const int Reach = 16;
        for (var gap = 0; gap <= Reach; gap++)
        {
            if (!IsSolidAt(step * (gap + 1))) continue;
            Owner.Point += step * gap;
            return;
        }
    }

    internal void Fall(float gravity, float limit) => Speed.Y = Calc.Approach(Speed.Y, limit, gravity * Time.Delta);

    internal void RunToward(float speed, float rate) => Speed.X = Calc.Approach(Speed.X, speed, rate * Time.Delta);

    protected override void OnCreated()
    {
        myCollider ??= Owner.Get<Collider>()!;
        if (myCollider is not null) return;

        Log.Write("This actor has no 2D collider component");
        Enabled = false;
    }

    protected override void OnFrame() => pushing = false;

    protected void TestGround() => (wasOnGround, onGround) = (onGround, OnGround());

    /// <summary>Climbs a step of one pixel, and follows a drop of one pixel down.</summary>
    private void FollowSlope(Vector2 step)
    {
        if (IsSolidAt(step) && !IsSolidAt(step + Toward.Up)) Owner.Point += Toward.Up;
        if (!IsSolidAt(step) && !IsSolidAt(step + Toward.Down) && IsSolidAt(step + 2 * Toward.Down)) Owner.Point += Toward.Down;
    }

    private void PushBlocks(Vector2 step)
    {
        foreach (var collider in CheckColAtPlaceAll(step, solid_layer))
        {
            if (collider.Owner.Get<PushBlock>() is { } block && !block.MoveHExact((int)step.X)) pushing = true;
        }
    }
}
