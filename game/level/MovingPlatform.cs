/*
 * Adds a sprite effect to the shared movement: a turn sets the scale to 1.2, and each late frame
 * eases and shows it.
 */
namespace Mosswick.Game;

/// <summary>A mover whose sprite pops when it turns back.</summary>
public sealed class MovingPlatform : Mover
{
    public SceneObject? SpriteHolder;
    public Vector2 SpriteScale = Vector2.One;

    public void UpdateSprite()
    {
        SpriteScale = SquashAndStretch.Eased(SpriteScale);
        SquashAndStretch.Show(SpriteHolder, SpriteScale);
    }

    protected override void OnLateFrame()
    {
        // Moving first lets a turn show in the same frame.
        base.OnLateFrame();
        UpdateSprite();
    }

    protected override void Reverse(ref float speed)
    {
        base.Reverse(ref speed);
        SpriteScale = new Vector2(1.2f);
    }
}
