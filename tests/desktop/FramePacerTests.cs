/*
 * Drives a FramePacer from a clock the test moves by hand: ten seconds at three refresh rates must
 * give about 600 frames.
 */
using Mosswick.Desktop;

namespace Mosswick.Tests;

public class FramePacerTests
{
    [Theory]
    [InlineData(30)]
    [InlineData(59.94)]
    [InlineData(144)]
    public void Any_display_gets_sixty_frames_a_second_and_a_stall_is_not_raced_through(double hertz)
    {
        var now = TimeSpan.Zero;
        var pacer = new FramePacer(() => now);
        var frames = 0;
        for (; now.TotalSeconds < 10; now += TimeSpan.FromSeconds(1 / hertz)) frames += pacer.TakeDueFrames(60);
        Assert.InRange(frames, 599, 601);

        now += TimeSpan.FromSeconds(5);
        // Five seconds would owe 300 frames; at most five may be made up, and the rest are
        // dropped.
        Assert.InRange(pacer.TakeDueFrames(60), 1, 5);
        Assert.Equal(0, pacer.TakeDueFrames(60));
        Assert.InRange(pacer.UntilNextFrame.TotalSeconds, 1e-7, 1 / 60.0);
    }
}
