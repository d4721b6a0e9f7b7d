namespace Mosswick.Game;

/// <summary>One family of the player's moves, with the timers that belong to it.</summary>
internal abstract class PlayerMoves(Player owner)
{
    /// <summary>Where dust rises, from the pivot, and how far it scatters.</summary>
    protected static readonly Vector2 Heels = new(0, -5), DustRange = new(3, 3);

    protected Player Player => owner;
    protected PlayerControls Controls => owner.Controls;
    protected World World => owner.Scene.World;
    protected float Delta => World.Time.Delta;
    protected int Facing => (int)owner.Facing;
    protected Vector2 TileSize => GameManager.TileSizeIn(owner.Scene);
    protected PixelCameraController? Camera => PixelCameraController.instance(owner.Scene);

    /// <summary>The share of the horizontal acceleration that is left in the air.</summary>
    protected float Grip => owner.onGround ? 1 : owner.AirMult;

    protected Vector2 Position
    {
        get => owner.Owner.Point;
        set => owner.Owner.Point = value;
    }

    protected void ChangeTo(Player.States state) => owner.fsm.Interrupt(state);

    protected void CountDown(ref float timer)
    {
        if (timer > 0) timer -= Delta;
    }

    protected void EmitDust(ObjectTemplate? dust, int amount, Vector2 offset, Vector2 range)
    {
        // Particles do not age in a pause, so one that caught a dash or a wall slide would pile them up without end.
        if (dust is not null && !World.Time.IsStopped)
            GameManager.instance(owner.Scene)?.Emit(dust, amount, Position + offset, range);
    }
}
