using System.Runtime.CompilerServices;

namespace Mosswick.Engine;

/// <summary>
/// The first echoes, from the nearest walls. They come close enough after the sound to be heard as part of it, and at
/// other times in each ear, so they give even a centred instrument some breadth and tell how large the room is.
/// </summary>
internal sealed class EarlyReflections
{
    private const float FirstWall = 0.0017f;
    private const float WallCutoff = 7000;

    /// <summary>
    /// Each echo's time as a share of the span, and its level before the walls take their toll. The even echoes come off
    /// the near side's sound and the odd ones off the far side's. Some walls turn an echo over, and the levels of each kind
    /// add to nothing, so that the bass, which every echo repeats alike, is neither doubled nor hollowed.
    /// </summary>
    private static readonly (float Time, float Level)[] LeftEchoes =
        [(0, 0.9f), (0.09f, 0.75f), (0.22f, -0.6f), (0.31f, -0.7f), (0.47f, -0.5f), (0.6f, 0.45f), (0.78f, 0.2f), (1, -0.5f)];

    private static readonly (float Time, float Level)[] RightEchoes =
        [(0.04f, 0.85f), (0.14f, -0.8f), (0.19f, -0.5f), (0.38f, 0.7f), (0.52f, 0.3f), (0.69f, -0.4f), (0.86f, -0.65f), (0.95f, 0.5f)];

    private readonly DelayLine leftHeard, rightHeard;
    private readonly Side left, right;

    /// <param name="span">Seconds from the first echo to the last.</param>
    public EarlyReflections(float span)
    {
        Frames = (int)((FirstWall + span) * SoundClip.SampleRate) + 1;
        (leftHeard, rightHeard) = (new(Frames + Mixer.BlockFrames), new(Frames + Mixer.BlockFrames));
        left = new Side(Taps(LeftEchoes, span), leftHeard, rightHeard);
        right = new Side(Taps(RightEchoes, span), rightHeard, leftHeard);
    }

    /// <summary>How long the last echo comes after the sound.</summary>
    public int Frames { get; }

    public float[] Left => left.Block;
    public float[] Right => right.Block;

    /// <summary>Takes one block of both sides and makes its echoes, before anything has been added to it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Take(ReadOnlySpan<float> leftIn, ReadOnlySpan<float> rightIn)
    {
        leftHeard.Write(leftIn);
        rightHeard.Write(rightIn);
        left.Echo();
        right.Echo();
    }

    public void Clear()
    {
        leftHeard.Clear();
        rightHeard.Clear();
        left.Clear();
        right.Clear();
    }

    /// <summary>Levels scaled so that the echoes of a steady sound, on each side, have the power of the sound itself.</summary>
    private static (int Delay, float Level)[] Taps((float Time, float Level)[] echoes, float span)
    {
        var power = echoes.Sum(echo => echo.Level * echo.Level);
        return [.. echoes.Select(echo =>
            ((int)((FirstWall + echo.Time * span) * SoundClip.SampleRate), echo.Level / MathF.Sqrt(power)))];
    }

    private sealed class Side((int Delay, float Level)[] taps, DelayLine near, DelayLine far)
    {
        private OnePole walls = new(WallCutoff);

        public float[] Block { get; } = new float[Mixer.BlockFrames];

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public void Echo()
        {
            Array.Clear(Block);
            for (var t = 0; t < taps.Length; t++) (t % 2 == 0 ? near : far).AddEarlier(Block, taps[t].Delay, taps[t].Level);
            for (var i = 0; i < Block.Length; i++) Block[i] = walls.Next(Block[i]);
        }

        public void Clear() => walls.Reset();
    }
}
