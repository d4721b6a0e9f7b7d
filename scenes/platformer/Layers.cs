namespace Mosswick.Scenes;

/// <summary>The platformer's physics layers.</summary>
public static class Layers
{
    /// <summary>Falling platforms feel this layer alone.</summary>
    public const int Hero = 0;
    public const int Solid = 1, OneWay = 2, Ladder = 3, Bumper = 4, Enemy = 5;

    /// <summary>For triggers and whatever else no probe should find.</summary>
    public const int Intangible = 6;

    /// <summary>Gives an object a box on a layer.</summary>
    public static BoxCollider AddBox(this SceneObject target, int layer, Vector2 size, Vector2 offset = default)
    {
        target.Layer = layer;
        return target.Add(new BoxCollider(size, offset) { IsTrigger = layer is Enemy or Intangible });
    }

    /// <summary>Gives an actor the layers that it stands on and climbs.</summary>
    public static T AddActor<T>(this SceneObject target, T actor) where T : Game.Actor
    {
        actor.solid_layer = LayerMask.Of(Solid);
        actor.oneway_layer = LayerMask.Of(OneWay);
        actor.ladder_layer = LayerMask.Of(Ladder);
        return target.Add(actor);
    }
}

/// <summary>The order in which the platformer is drawn. The player moves itself to 1 for its glide, and back to -1.</summary>
internal static class Depths
{
    public const int Backdrop = -10, Trees = -9, BackWall = -8, Props = -7, Plants = -6, Fixtures = -5, Signs = -4;
    public const int Objects = -3, Enemies = -2, Hero = -1, Terrain = 0, Effects = 2;
}
