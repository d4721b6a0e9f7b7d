namespace Mosswick.Game;

/// <summary>What the user asks of the player in this frame, with the jump press kept for a moment.</summary>
internal sealed class PlayerControls(Player player)
{
    /// <summary>-1, 0 or 1: only a full deflection counts.</summary>
    public int moveX, moveY, oldMoveY;
    public bool jumpIsInsideBuffer;
    public float jumpBufferTimer;

    private int forceMoveX;
    private float forceMoveXTimer;

    public bool HoldsJump => Input.IsHeld("Jump");

    private VirtualInput Input => player.Scene.World.Input.Virtual;

    public void Read()
    {
        var delta = player.Scene.World.Time.Delta;
        var jumpPressed = Input.WasPressed("Jump");
        if (jumpIsInsideBuffer) jumpBufferTimer -= delta;
        if (jumpPressed) jumpBufferTimer = player.JumpBufferTime;
        jumpIsInsideBuffer = player.JumpBufferTime > 0 ? jumpBufferTimer > 0 : jumpPressed;

        if (forceMoveXTimer > 0)
        {
            forceMoveXTimer -= delta;
            moveX = forceMoveX;
        }
        else
        {
            moveX = (int)Input.Axis("Horizontal");
        }
        (oldMoveY, moveY) = (moveY, (int)Input.Axis("Vertical"));
    }

    /// <summary>Overrides the horizontal input for a while.</summary>
    public void Force(int direction, float seconds) => (forceMoveX, forceMoveXTimer) = (direction, seconds);

    public void ClearJumpBuffer() => (jumpIsInsideBuffer, jumpBufferTimer) = (false, 0);
}
