namespace Mosswick.Game;

/// <summary>A box that falls, and moves sideways only when it is pushed.</summary>
public sealed class PushBlock : Actor
{
    public float Gravity = 900;
    public float MaxFall = -240;

    protected override void OnFrame()
    {
        TestGround();
        if (!onGround) Fall(Gravity, MaxFall);
    }

    protected override void OnLateFrame()
    {
        if (MoveV(Speed.Y * Time.Delta)) Speed.Y = 0;
    }
}
