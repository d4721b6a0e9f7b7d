/*
 * Compares the player's speed with the way the spike points, and kills on contact only if the two
 * are opposed. The direction is applied to the sprite or the object shortly after the start,
 * unless SetUp was called sooner.
 */
namespace Mosswick.Game;

/// <summary>Kills a player who moves into its point. From any other side it is harmless.</summary>
public sealed class Spike : Component
{
    private const float SetUpDelay = 0.1f;

    public Directions direction;
    public SpriteView? Sprite;

    private bool isSetup;

    public enum Directions { Up, Down, Left, Right }

    public void SetUp(Directions dir)
    {
        direction = dir;
        // Down only flips the sprite; Left and Right turn the whole object, and Up needs no
        // change.
        if (dir == Directions.Down) Sprite?.FlipY = true;
        else if (dir != Directions.Up) Owner.TurnTo(dir == Directions.Left ? 90 : 270, Vector3.UnitZ);
        isSetup = true;
    }

    public void DelayedStart()
    {
        if (!isSetup) SetUp(direction);
    }

    protected override void OnCreated()
    {
        Sprite ??= Owner.Get<SpriteView>();
        if (Sprite is null) Log.Write("There is no sprite renderer attached/Assigned to this spike");
    }

    protected override void BeforeFirstFrame()
    {
        Owner.Position = new Vector3(Vector2.Round(Owner.Point), 1);
        CallAfter(SetUpDelay, DelayedStart);
    }

    protected override void OnContactBegin(SceneObject other)
    {
        if (Player.On(other) is { } player && MeetsPoint(player.Speed)) player.Die();
    }

    /// <summary>
    /// An upward spike kills at a vertical speed of -5, but not at 0 or 5.
    /// </summary>
    private bool MeetsPoint(Vector2 speed) => direction switch
    {
        Directions.Up => speed.Y < 0,
        Directions.Down => speed.Y > 0,
        Directions.Left => speed.X > 0,
        _ => speed.X < 0,
    };
}
