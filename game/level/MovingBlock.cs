namespace Mosswick.Game;

/// <summary>A mover that also shoves the actors in its way, and so crushes those that cannot give way.</summary>
public sealed class MovingBlock : Mover
{
    private readonly List<Actor> EntitiesOnBot = [];
    private readonly List<Actor> EntitiesOnLeft = [];
    private readonly List<Actor> EntitiesOnRight = [];

    protected override void CollectActors()
    {
        base.CollectActors();
        GetEntitiesOnDir(Toward.Down, entities_layer, EntitiesOnBot);
        GetEntitiesOnDir(Toward.Left, entities_layer, EntitiesOnLeft);
        GetEntitiesOnDir(Toward.Right, entities_layer, EntitiesOnRight);
    }

    protected override void MoveActors(Vector2 step)
    {
        base.MoveActors(step);
        if (step.X < 0) MoveAll(EntitiesOnLeft, step);
        else if (step.X > 0) MoveAll(EntitiesOnRight, step);
        else if (step.Y < 0) MoveAll(EntitiesOnBot, step);
    }
}
