/*
 * Checks the parts of the music demo scenes that move: the walker steered by mouse and keys, and
 * the panels that drift to and fro. Both tests open a whole scene with fake clips and step its
 * clock, then compare positions with values worked out by hand.
 */
namespace Mosswick.Tests;

public class WalkerTests
{
    [Theory]
    [InlineData("electro_140_script")]
    [InlineData("orchestral_script")]
    public void The_mouse_turns_the_walker_and_it_walks_level_where_it_looks(string scene)
    {
        var stage = Stage.Open(scene, clips: new FakeClips(4));
        var (body, eye) = (stage.The<characterController>().Owner, stage.The<camMouseLook>().Owner);

        // Nine units of movement are 90 degrees in all.
        stage.Play(["0 axis Mouse X 9", "0 axis Mouse Y 3", "0.01 axis Mouse X 0", "0.01 axis Mouse Y 0", "1 axis Vertical 1"]);
        Assert.Equal(0, Vector3.Distance(new Vector3(0.866f, 0.5f, 0), Vector3.Transform(Vector3.UnitZ, eye.Rotation)), 0.001);

        stage.RunUntil(1.5);
        var before = body.Position;
        stage.RunUntil(2.5);
        // One second of walking covers 10 units along X with no rise, although the eye looks 30
        // degrees upwards.
        Assert.Equal(0, Vector3.Distance(before + 10 * Vector3.UnitX, body.Position), 0.01);

        Assert.True(stage.Input.CursorLocked);
        stage.Tap(Key.Escape);
        Assert.False(stage.Input.CursorLocked);
    }

    [Fact]
    public void The_panels_drift_between_their_bounds_and_the_clocked_one_turns_after_45_measures()
    {
        var stage = Stage.Open("electro_140_script", clips: new FakeClips(1));
        var panels = new Component[] { stage.The<scroll>(), stage.The<scroll2>(), stage.The<scroll4>() };
        var tracks = Array.ConvertAll(panels, _ => new List<float>());
        // 530 seconds are long enough for the second and third panels to reach both of their
        // bounds.
        while (stage.Now < 530)
        {
            stage.Step();
            foreach (var (panel, track) in panels.Zip(tracks)) track.Add(panel.Owner.Point.X);
        }

        // There are 60 samples a second. The first panel rests for a second, then takes 120
        // seconds for 720 units to the left and as long again to come back.
        Assert.Equal(tracks[0][0], tracks[0][59]);
        Assert.Equal(tracks[0][0] - 720, tracks[0][121 * 60], 1f);
        Assert.Equal(tracks[0][0], tracks[0][241 * 60], 1f);
        float[] turns = [tracks[1].Min(), tracks[1].Max(), tracks[2].Min(), tracks[2].Max()];
        Assert.Equal([150, 950, 0, 1250], turns.Select(x => (int)MathF.Round(x)));
    }
}
