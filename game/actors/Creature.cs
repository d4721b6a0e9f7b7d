namespace Mosswick.Game;

public enum Facings
{
    Left = -1,
    Right = 1,
}

/// <summary>An actor that is alive: it moves by its own speed, has an animated sprite, and can be crushed.</summary>
public abstract class Creature : Actor
{
    public Facings Facing;

    /// <summary>The child that carries the sprite and shows <see cref="SpriteScale"/>.</summary>
    public SceneObject? SpriteHolder;
    public Vector2 SpriteScale = Vector2.One;
    public Animator? animator;

    public abstract void UpdateSprite();

    protected abstract void OnCrushed();

    protected override void OnLateFrame()
    {
        if (MoveH(Speed.X * Time.Delta)) Speed.X = 0;
        if (MoveV(Speed.Y * Time.Delta)) Speed.Y = 0;
        UpdateSprite();
        if (CollisionSelf(solid_layer)) OnCrushed();
    }

    /// <summary>Shows the squash and stretch, and mirrors the whole object if <paramref name="xScale"/> is -1.</summary>
    protected void ShowScale(int xScale)
    {
        SquashAndStretch.Show(SpriteHolder, SpriteScale);
        if (Owner.LocalScale.X != xScale) Owner.LocalScale = Owner.LocalScale with { X = xScale };
    }
}
