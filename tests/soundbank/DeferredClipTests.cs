using Mosswick.Soundbank;

namespace Mosswick.Tests;

public class DeferredClipTests
{
    [Fact]
    public void A_clip_started_before_it_is_composed_is_composed_by_the_start_and_sounds_from_its_first_block()
    {
        var clip = new BuiltInLibrary().Load("game/loop")[0];
        var rig = new AudioRig();

        // The card's thread only plays: a clip that nobody has started yet gives silence at once, rather than composing.
        Assert.All(clip.Listen(0, 0.5), sample => Assert.Equal(0, sample));

        rig.StartLoop(clip);
        var heard = rig.Hear(1.0 / 60);

        Assert.Contains(heard, sample => Math.Abs(sample) > 0.001);
    }
}
