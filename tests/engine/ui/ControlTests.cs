/*
 * Drives a menu of buttons, a slider, a drop-down list and touch controls through the stage's
 * keys, mouse and fingers. The constructor builds the menu anew for each test and steps one frame;
 * the buttons, slider and list report to the diary, whose order shows which of them acted. The
 * later tests read Game, the axes and actions that the game gets from the same input, such as Jump
 * from Space.
 */
using Mosswick.Scenes;

namespace Mosswick.Tests;

public class ControlTests
{
    private readonly List<string> diary = [];
    private readonly Stage stage;

    public ControlTests()
    {
        stage = Stage.Build(scene =>
        {
            var menu = scene.AddCanvas("menu", isMenu: true).Owner;
            foreach (var (row, name) in new[] { "one", "grey", "two" }.Index())
                menu.Place(new Button(name, () => diary.Add(name)) { Interactable = name != "grey" }, 0, row * 20, 60, 14);
            menu.Place(new Slider(1, 4, value => diary.Add($"slider {value}")), 0, 60, 60, 14);
            menu.Place(new DropDown("a", "b", "c"), 100, 0, 60, 14).Changed += index => diary.Add($"list {index}");
            // Lies under the drop-down's options once the list is open: the closed list ends at 14
            // and this button begins at 28.
            menu.Place(new Button("covered", () => diary.Add("covered")), 100, 28, 60, 14);

            var icon = new SpriteSheet("any", 24, 24)[0];
            menu.Place(new TouchControl(Key.A, icon), 0, 150, 24, 24);
            menu.Place(new TouchControl(Key.Space, icon), 280, 150, 24, 24);
        });
        stage.Step();
    }

    private VirtualInput Game => stage.Input.Virtual;

    [Fact]
    public void Keys_and_gamepad_work_every_kind_of_control_while_time_is_stopped()
    {
        stage.World.Time.Scale = 0;
        // Enter works "one", Down skips "grey" to reach "two", and the slider goes from 1 to 2, 3
        // and back to 2. Tab reaches the list, where Escape closes it without a choice. Opened
        // again, it stops at the last option, index 2, after three moves down.
        Key[] keys =
        [
            Key.Enter, Key.Down, Key.PadSouth, Key.PadDown, Key.Right, Key.Right, Key.Left, Key.Tab,
            Key.Enter, Key.Down, Key.Escape, Key.Enter, Key.Down, Key.Down, Key.Down, Key.Space,
        ];
        foreach (var key in keys) stage.Tap(key);

        Assert.Equal(["one", "two", "slider 2", "slider 3", "slider 2", "list 2"], diary);
    }

    [Fact]
    public void A_click_counts_only_where_it_began_and_ended_on_a_control_within_reach()
    {
        stage.Click(stage.Button("two"));
        stage.Click(stage.Button("grey"));

        stage.Input.Mouse.Position = stage.Button("one").Area.Center;
        stage.Input.Mouse.Press();
        stage.Step();
        Assert.True(stage.Button("one").IsPressed);
        stage.Input.Mouse.Position = stage.Button("two").Area.Center;
        stage.Input.Mouse.Release();
        stage.Step();

        stage.Click(stage.The<DropDown>());
        // The open list takes this click as its option 1, and the button below gets nothing.
        stage.Click(stage.Button("covered"));

        var one = stage.Button("one");
        stage.Input.CursorLocked = true;
        stage.Click(one);
        stage.Input.CursorLocked = false;
        stage.The<Canvas>().Enabled = false;
        stage.Click(one);

        Assert.Equal(["two", "list 1"], diary);
    }

    [Fact]
    public void Touch_controls_appear_with_the_first_touch_and_take_several_fingers()
    {
        Assert.False(stage.The<TouchControl>().IsShown);
        // Zip pairs the first finger with A and the second with Space, in the order they were
        // placed.
        foreach (var (finger, control) in stage.Input.Fingers.Zip(stage.Scene.FindAll<TouchControl>()))
        {
            finger.Position = control.Area.Center;
            finger.Press();
        }
        stage.Step();
        Assert.Equal((-1, true, true), (Game.Axis("Horizontal"), Game.WasPressed("Jump"), stage.Input.TouchLayer.IsHeld(Key.A)));

        stage.Input.Fingers[0].Release();
        stage.Step();
        // The second finger still holds Jump, but its press belongs to the frame before.
        Assert.Equal((0, false, true), (Game.Axis("Horizontal"), Game.WasPressed("Jump"), Game.IsHeld("Jump")));
    }

    [Fact]
    public void A_short_press_lasts_one_frame_and_losing_focus_releases_held_keys()
    {
        stage.Input.Keys.Set(Key.D, true);
        stage.Tap(Key.X);
        Assert.Equal((1, true, true), (Game.Axis("Horizontal"), Game.WasPressed("Attack"), Game.IsHeld("Attack")));

        // D is still down here, so the axis returns to 0 only through ReleaseAll.
        stage.Input.ReleaseAll();
        stage.Step();
        Assert.Equal((0, false, false), (Game.Axis("Horizontal"), Game.WasPressed("Attack"), Game.IsHeld("Attack")));
    }

    [Fact]
    public void A_key_pressed_in_a_pause_does_not_reach_the_game_until_it_is_pressed_again()
    {
        stage.World.Time.Scale = 0;
        stage.Input.Keys.Set(Key.X, true);
        stage.Step();
        Assert.False(Game.WasPressed("Attack"));

        stage.World.Time.Scale = 1;
        stage.Step();
        // The key has been down since the pause, and that is not enough: the game waits for a
        // release and a new press.
        Assert.False(Game.IsHeld("Attack"));

        stage.Input.Keys.Set(Key.X, false);
        stage.Tap(Key.X);
        Assert.True(Game.WasPressed("Attack"));
    }
}
