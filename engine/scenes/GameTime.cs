namespace Mosswick.Engine;

/// <summary>Game time: a fixed step for every frame, on every display, scaled by <see cref="Scale"/>.</summary>
public sealed class GameTime
{
    public const int FramesPerSecond = 60;

    /// <summary>1 runs game time and 0 stops it. Frames go on either way.</summary>
    public float Scale { get; set; } = 1;

    public bool IsStopped => Scale == 0;

    /// <summary>The frame time, in seconds.</summary>
    public float Delta => Scale / FramesPerSecond;

    /// <summary>Seconds of game time since the program started.</summary>
    public double Now { get; private set; }

    public long Frame { get; private set; }

    internal void Advance()
    {
        Frame++;
        Now += (double)Scale / FramesPerSecond;
    }
}
