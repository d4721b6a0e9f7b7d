namespace Mosswick.Game;

/// <summary>
/// Travels at a steady speed in whole pixels, carries the actors on its top, and turns back at bumpers. It never stops
/// for an actor. Every move answers whether it met a bumper.
/// </summary>
public abstract class Mover : Component
{
    /// <summary>Pixels per second.</summary>
    public Vector2 Speed;
    public Vector2 movementCounter;
    public LayerMask bumper_layer;
    public LayerMask entities_layer;

    private readonly List<Actor> EntitiesOnTop = [];
    private readonly List<Collider> found = [];
    private Collider myCollider = null!;

    protected override LatePhase LatePhase => LatePhase.Movers;

    public bool MoveHPlatform(float moveH) => MoveHExactPlatform(SubPixels.Take(ref movementCounter.X, moveH));

    public bool MoveVPlatform(float moveV) => MoveVExactPlatform(SubPixels.Take(ref movementCounter.Y, moveV));

    public bool MoveHExactPlatform(int moveH) => Travel(Toward.Right, moveH, ref movementCounter.X);

    public bool MoveVExactPlatform(int moveV) => Travel(Toward.Up, moveV, ref movementCounter.Y);

    /// <summary>The actors that touch one face, each once. A list that is passed in is refilled.</summary>
    public List<Actor> GetEntitiesOnDir(Vector2 dir, LayerMask layer, List<Actor>? actors = null)
    {
        actors ??= [];
        actors.Clear();
        foreach (var collider in CheckColsInDirAll(dir, layer))
        {
            if (collider.Owner.Get<Actor>() is { } actor && !actors.Contains(actor)) actors.Add(actor);
        }
        return actors;
    }

    public bool CheckColInDir(Vector2 dir, LayerMask layer) => Scene.Physics.Any(myCollider.FaceStrip(dir), layer);

    /// <summary>The list is good until the next call.</summary>
    public List<Collider> CheckColsInDirAll(Vector2 dir, LayerMask layer) =>
        Scene.Physics.All(myCollider.FaceStrip(dir), layer, found);

    protected static void MoveAll(List<Actor> actors, Vector2 step)
    {
        foreach (var actor in actors)
        {
            if (step.X != 0) actor.MoveHExact((int)step.X);
            else actor.MoveVExact((int)step.Y);
        }
    }

    protected override void OnCreated()
    {
        myCollider = Owner.Get<Collider>()!;
        if (myCollider is null) Enabled = false;
    }

    protected override void OnLateFrame()
    {
        CollectActors();
        if (Speed.X != 0 && MoveHPlatform(Speed.X * Time.Delta)) Reverse(ref Speed.X);
        if (Speed.Y != 0 && MoveVPlatform(Speed.Y * Time.Delta)) Reverse(ref Speed.Y);
    }

    protected virtual void CollectActors() => GetEntitiesOnDir(Toward.Up, entities_layer, EntitiesOnTop);

    /// <summary>Takes actors along after one pixel of the mover's own.</summary>
    protected virtual void MoveActors(Vector2 step) => MoveAll(EntitiesOnTop, step);

    protected virtual void Reverse(ref float speed) => speed = -speed;

    private bool Travel(Vector2 axis, int pixels, ref float counter)
    {
        var step = axis * Math.Sign(pixels);
        for (var remaining = Math.Abs(pixels); remaining > 0; remaining--)
        {
            if (CheckColInDir(step, bumper_layer))
            {
                counter = 0;
                return true;
            }
            Owner.Point += step;
            MoveActors(step);
        }
        return false;
    }
}
