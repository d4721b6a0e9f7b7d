using Mosswick.Desktop;

namespace Mosswick.Tests;

public class DeviceBufferTests
{
    private TimeSpan now;
    private readonly DeviceBuffer buffer;

    public DeviceBufferTests() => buffer = new DeviceBuffer(() => now);

    private static TimeSpan Playing(int frames) => TimeSpan.FromSeconds(frames / 48000.0);

    /// <summary>
    /// The card asks each time a buffer has played, plus the delay its thread had before it ran; the window looks at the
    /// buffer on each of its frames, and opens the card anew when the size changes.
    /// </summary>
    private int Play(double seconds, Func<int, TimeSpan> delay)
    {
        var (end, nextFrame, reopenings, n) = (now + TimeSpan.FromSeconds(seconds), now, 0, 0);
        while (now < end)
        {
            now += Playing(buffer.Frames) + delay(n++);
            buffer.Asked();
            for (; nextFrame <= now; nextFrame += TimeSpan.FromSeconds(1 / 60.0))
            {
                if (!buffer.Review()) continue;
                buffer.Reopened();
                reopenings++;
            }
        }
        return reopenings;
    }

    [Fact]
    public void A_card_that_keeps_time_within_a_buffer_is_never_late_and_its_buffer_stays_small()
    {
        var reopenings = Play(120, n => TimeSpan.FromMilliseconds(n % 7 * 1.1));

        Assert.Equal((0, 0, DeviceBuffer.SmallestFrames), (reopenings, buffer.LateCallbacks, buffer.Frames));
    }

    [Fact]
    public void A_busy_machine_is_heard_once_then_the_buffer_grows_to_cover_it_and_shrinks_back_when_it_is_quiet()
    {
        // Every tenth callback is held up by 20 ms: more than two buffers of 8 ms, less than one of 42 ms.
        var busy = (int n) => TimeSpan.FromMilliseconds(n % 10 == 0 ? 20 : 0.5);
        Play(1, busy);
        Assert.Equal(1, buffer.LateCallbacks);
        Assert.InRange(Playing(buffer.Frames).TotalMilliseconds, 40, 70);

        Play(300, busy);
        Assert.Equal(1, buffer.LateCallbacks);
        Assert.False(buffer.CannotKeepUp);

        // The first half-minute still saw the busy spell, then each half-minute halves the buffer.
        var reopenings = Play(4 * DeviceBuffer.SteadyFor.TotalSeconds + 1, _ => TimeSpan.FromMilliseconds(0.5));
        Assert.Equal((1, DeviceBuffer.SmallestFrames), (buffer.LateCallbacks, buffer.Frames));
        Assert.Equal(3, reopenings);
    }

    [Fact]
    public void After_the_first_gap_delays_several_times_longer_are_not_heard()
    {
        // A machine that holds the card up by 10 ms, just over a small buffer, soon holds it up by 40 ms.
        Play(5, n => TimeSpan.FromMilliseconds(n % 10 == 0 ? 10 : 0.5));
        Assert.Equal(1, buffer.LateCallbacks);

        Play(60, n => TimeSpan.FromMilliseconds(n % 10 == 0 ? 40 : 0.5));
        Assert.Equal((1, false), (buffer.LateCallbacks, buffer.CannotKeepUp));
    }

    [Fact]
    public void A_busy_machine_keeps_its_buffer_while_the_half_would_leave_too_little_margin()
    {
        Play(1, n => TimeSpan.FromMilliseconds(n % 10 == 0 ? 20 : 0.5));
        var grown = buffer.Frames;

        // Delays of 12 ms: a buffer of half the size would cover them less than three times over.
        var reopenings = Play(4 * DeviceBuffer.SteadyFor.TotalSeconds, n => TimeSpan.FromMilliseconds(n % 10 == 0 ? 12 : 0.5));

        Assert.Equal((0, grown, 1), (reopenings, buffer.Frames, buffer.LateCallbacks));
    }

    [Fact]
    public void Gaps_that_even_the_largest_buffer_cannot_cover_are_all_counted_and_said_to_be_too_many()
    {
        Play(10, n => n % 4 == 0 ? Playing(DeviceBuffer.LargestFrames) * 1.5 : TimeSpan.Zero);

        Assert.Equal(DeviceBuffer.LargestFrames, buffer.Frames);
        Assert.True(buffer.CannotKeepUp);
        Assert.InRange(buffer.LateCallbacks, 10, 60);
    }

    [Fact]
    public void The_wait_for_a_card_that_was_opened_anew_is_no_gap()
    {
        buffer.Asked();
        now += TimeSpan.FromSeconds(1);
        buffer.Reopened();
        buffer.Asked();

        Assert.Equal(0, buffer.LateCallbacks);
    }
}
