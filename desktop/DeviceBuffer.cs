namespace Mosswick.Desktop;

/// <summary>
/// Sizes the sound card's buffer by when the card asks for sound. A card that waits longer than two buffers has run
/// dry, and the listener heard a gap: the buffer grows. Once the delays have long been small enough for half the
/// buffer, it shrinks back, so that sound answers play as soon as it can.
/// </summary>
public sealed class DeviceBuffer(Func<TimeSpan> clock)
{
    /// <summary>Two of the mixer's blocks, about 8 ms.</summary>
    public const int SmallestFrames = 2 * Mixer.BlockFrames;

    /// <summary>About 67 ms: beyond that the sound would lag behind the picture.</summary>
    public const int LargestFrames = 8 * SmallestFrames;

    /// <summary>How long the card must keep time before the buffer shrinks.</summary>
    public static readonly TimeSpan SteadyFor = TimeSpan.FromSeconds(30);

    /// <summary>
    /// How many times over a buffer is to cover the worst delay seen. A buffer covers a delay of up to its own length,
    /// but on a busy machine the next delays come several times longer than the first one that was heard.
    /// </summary>
    private const int Margin = 4;

    private TimeSpan? lastAsked;
    private int wanted = SmallestFrames;
    private long worstDelayTicks;
    private int lateCallbacks, lateCallbacksSeen;
    private TimeSpan steadySince = clock();

    /// <summary>The buffer's size in frames, which the device is opened with.</summary>
    public int Frames { get; private set; } = SmallestFrames;

    /// <summary>How many times the card asked too late, so that the listener heard a gap.</summary>
    public int LateCallbacks => Volatile.Read(ref lateCallbacks);

    /// <summary>The largest buffer came late too: the machine is too busy to give the sound its turn.</summary>
    public bool CannotKeepUp { get; private set; }

    private TimeSpan Playing => Duration(Frames);

    /// <summary>Called from the card's thread each time it asks. Allocates nothing and waits for nobody.</summary>
    public void Asked()
    {
        var now = clock();
        if (lastAsked is { } last)
        {
            var waited = now - last;
            if (waited > 2 * Playing) Interlocked.Increment(ref lateCallbacks);

            var (delay, worst) = ((waited - Playing).Ticks, Volatile.Read(ref worstDelayTicks));
            while (delay > worst)
            {
                var seen = Interlocked.CompareExchange(ref worstDelayTicks, delay, worst);
                if (seen == worst) break;
                worst = seen;
            }
        }
        lastAsked = now;
    }

    /// <summary>Once a frame: whether the buffer is to change its size, so that the device must be opened anew.</summary>
    public bool Review()
    {
        var now = clock();
        var late = LateCallbacks;
        var worstDelay = TimeSpan.FromTicks(Volatile.Read(ref worstDelayTicks));
        if (late > lateCallbacksSeen)
        {
            lateCallbacksSeen = late;
            CannotKeepUp = Frames == LargestFrames;
            return !CannotKeepUp && Resize(FramesToCover(worstDelay), now);
        }
        if (now - steadySince < SteadyFor) return false;

        steadySince = now;
        Interlocked.Exchange(ref worstDelayTicks, 0);
        return Frames > SmallestFrames && Duration(Frames / 2) > Margin * worstDelay && Resize(Frames / 2, now);
    }

    /// <summary>At least twice the present size, and enough to cover the worst delay with the margin, in one step.</summary>
    private int FramesToCover(TimeSpan delay)
    {
        var frames = Frames * 2;
        while (frames < LargestFrames && Duration(frames) < Margin * delay) frames *= 2;
        return Math.Min(frames, LargestFrames);
    }

    /// <summary>
    /// The device was closed, to be opened anew with the new size. The old one's last callbacks are judged by the old
    /// size, and the wait before the new one's first callback says nothing.
    /// </summary>
    public void Reopened() => (Frames, lastAsked) = (wanted, null);

    private bool Resize(int frames, TimeSpan now)
    {
        (wanted, steadySince) = (frames, now);
        Interlocked.Exchange(ref worstDelayTicks, 0);
        return true;
    }

    private static TimeSpan Duration(int frames) => TimeSpan.FromSeconds((double)frames / SoundClip.SampleRate);
}
