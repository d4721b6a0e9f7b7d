/*
 * Steps a stage a set number of frames and checks which sprite an Animator or a sprite loop shows
 * and when events fire. The expected frames follow from sixty steps a second divided by the
 * animation's rate.
 */
namespace Mosswick.Tests;

public class AnimatorTests
{
    [Fact]
    public void Events_come_with_their_frames_and_a_parameter_holds_or_reverses_an_animation()
    {
        var (sheet, view, events) = (new SpriteSheet("any", 8, 8), new SpriteView(), new List<long>());
        var stage = Stage.Build(scene =>
        {
            void Note() => events.Add(scene.World.Time.Frame);
            scene.Add("hero").Add(view).Owner.Add(new Animator(
                view,
                new Animation("Strike", sheet.Row(0, 3), 10) { Loops = false, Events = [(1, Note), (3, Note)] },
                new Animation("Climb", sheet.Row(1, 4), 10) { SpeedParameter = "Speed" }));
        });
        var animator = stage.The<Animator>();

        stage.Step(60);
        // At 10 pictures a second each lasts 6 frames, so event 1 falls on frame 6. Event 3 is one
        // past the last picture and marks the end, on frame 18.
        Assert.Equal([6, 18], events);
        Assert.Equal(sheet[2, 0], view.Sprite);

        animator.Play("Climb");
        stage.Step(30);
        // Speed has not been set, which holds Climb on its first picture.
        Assert.Equal(sheet[0, 1], view.Sprite);

        animator.SetParameter("Speed", -1);
        stage.Step(8);
        animator.SwitchTo("Climb");
        // Eight frames backwards from the start pass column 3 and reach column 2. SwitchTo must
        // not restart the animation already playing.
        Assert.Equal(sheet[2, 1], view.Sprite);
    }

    [Fact]
    public void A_sprite_loop_steps_with_the_frames_and_goes_on_while_time_stands_still()
    {
        var sheet = new SpriteSheet("any", 8, 8);
        var stage = Stage.Build(scene => scene.Add("lantern").Add(new SpriteView { Loop = new(sheet.Row(0, 3), 6) }));
        var (view, shown) = (stage.The<SpriteView>(), new List<int>());

        for (var i = 0; i < 6; i++)
        {
            stage.World.Time.Scale = i < 3 ? 1 : 0;
            shown.Add(view.Sprite!.Value.Column);
            stage.Step(10);
        }

        var first = shown[0];
        // Ten frames make one picture at 6 a second. The starting picture is left open; only the
        // steps from it count.
        Assert.Equal([.. Enumerable.Range(first, 6).Select(n => n % 3)], shown);
    }
}
