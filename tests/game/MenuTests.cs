/*
 * Plays through the menus by clicks, keys and touches, and checks what is saved, shown and warned
 * of. `Open` and `Click` each let a frame pass, so that the scene has answered before the next
 * step looks at it. Tests that need stored settings write a JSON file or share one between two
 * stages, which stands for quitting and starting again. Buttons are found by their text, so a
 * click also depends on the language in use.
 */
using Mosswick.Game;

namespace Mosswick.Tests;

public class MenuTests
{
    [Fact]
    public void Continue_is_greyed_out_until_a_checkpoint_is_taken_and_resumes_there_in_the_next_run()
    {
        var folder = Directory.CreateTempSubdirectory();
        var file = Path.Combine(folder.FullName, "settings.json");
        var first = Open(SceneNames.Menu, file);
        Click(first, "Play");
        Assert.False(first.Button("Continue").Interactable);
        Click(first, "New Game");
        // The player is set on the checkpoint; the frame that follows lets it notice and save.
        var shrine = first.The<Player>().Owner.Point = first.The<Checkpoint>().Owner.Point;
        first.Step();

        // A second stage on the same file knows of the first only what was written to it.
        var second = Open(SceneNames.Menu, file);
        Click(second, "Play", "Continue");
        Assert.Equal(shrine, second.The<Player>().Owner.Point);
        Assert.InRange(Vector2.Distance(shrine, second.The<FlatCamera>().Owner.Point), 0, 50);

        second.Tap(Key.Escape);
        Click(second, "Main Menu", "Play", "New Game");
        // The game was left while paused, so a new one also has to set the clock going again.
        Assert.Equal((Vector2.Zero, 1), (second.The<Player>().Owner.Point, second.World.Time.Scale));
        folder.Delete(recursive: true);
    }

    [Theory]
    [InlineData("{\"ilkcheck\": 2.7, \"x\": 40, \"y\": 20}", "\"ilkcheck\" is 2.7; only 1 marks a saved game")]
    [InlineData("{\"ilkcheck\": 1.5, \"x\": 40, \"y\": 20}", "\"ilkcheck\" is 1.5; only 1 marks a saved game")]
    [InlineData("{\"ilkcheck\": -1}", "\"ilkcheck\" is -1; only 1 marks a saved game")]
    [InlineData("{\"ilkcheck\": 1, \"x\": 1e12, \"y\": 20}", "\"x\" is 1E+12; the saved checkpoint lies outside the level")]
    [InlineData("{\"ilkcheck\": 1, \"x\": 40, \"y\": -3e4}", "\"y\" is -30000; the saved checkpoint lies outside the level")]
    [InlineData("{\"ilkcheck\": 1, \"x\": 0, \"y\": -48}", "\"x\" is 0; the saved checkpoint is at none of the level's")]
    [InlineData("{\"ilkcheck\": 1, \"x\": 480, \"y\": -64}", "\"x\" is 480; the saved checkpoint is at none of the level's")]
    public void A_saved_game_that_makes_no_sense_is_warned_of_once_and_play_starts_where_a_new_game_does(
        string stored, string warning)
    {
        using var folder = new TempFolder();
        var file = folder["settings.json"];
        File.WriteAllText(file, stored);

        var stage = Open(SceneNames.Menu, file);
        Click(stage, "Play");
        // A rejected save may leave Continue usable or greyed out. Either way in must lead to the
        // usual start.
        Click(stage, stage.Button("Continue").Interactable ? "Continue" : "New Game");
        // A second of play gives a repeated warning the chance to show up; `Assert.Single` fails
        // on two.
        stage.Step(60);

        Assert.Equal(SceneNames.Game, stage.Scene.Name);
        Assert.Equal(Vector2.Zero, stage.The<Player>().Owner.Point);
        Assert.StartsWith($"Settings in {file}: {warning}", Assert.Single(stage.Warnings, w => w.StartsWith("Settings")));
    }

    [Fact]
    public void A_stored_language_that_names_none_shows_both_and_is_warned_of_once()
    {
        using var folder = new TempFolder();
        var file = folder["settings.json"];
        File.WriteAllText(file, "{\"DilPrefs\": 7}");

        var stage = Open(SceneNames.Menu, file);
        stage.Step(10);

        Assert.NotNull(stage.Scene.FindTagged("EN"));
        Assert.NotNull(stage.Scene.FindTagged("TR"));
        // The odd value is reported but stays as stored.
        Assert.Equal(7, stage.World.Settings.GetFloat("DilPrefs"));
        Assert.StartsWith($"Settings in {file}: \"DilPrefs\" is 7; it names no language",
            Assert.Single(stage.Warnings, w => w.StartsWith("Settings")));
    }

    [Fact]
    public void Turkish_shows_once_it_is_applied_and_then_everywhere()
    {
        var stage = Open(SceneNames.Menu);
        Assert.Equal(["Play", "Settings", "Quit"], Buttons(stage));
        // The language is picked but not applied, so the menus stay English until Apply is pressed
        // on the second visit.
        Click(stage, "Settings", "Türkçe", "Back", "Play");
        Assert.Equal(["Continue", "New Game", "Back"], Buttons(stage));

        Click(stage, "Back", "Settings", "Apply");
        Assert.Equal(["Oyna", "Ayarlar", "Çıkış"], Buttons(stage));
        Click(stage, "Oyna", "Yeni Oyun");
        // The pause menu belongs to another scene, which shows that the choice carries over.
        stage.Tap(Key.PadStart);
        Assert.Equal(["Devam Et", "Ana Menü"], Buttons(stage));
        Assert.Null(stage.Scene.FindTagged("EN"));
    }

    [Theory]
    [InlineData(SceneNames.Menu)]
    [InlineData(SceneNames.Game)]
    public void A_first_run_shows_English_alone_from_its_first_frame_in_letters_that_the_font_has(string scene)
    {
        var stage = Open(scene);
        Assert.NotNull(stage.Scene.FindTagged("EN"));
        Assert.Null(stage.Scene.FindTagged("TR"));

        var font = new Desktop.PixelFont();
        // Components are taken whether shown or not, so hidden texts are checked too. A part that
        // is none of the three kinds gives null, which `Concat` skips; line breaks need no letter
        // in the font.
        var texts = stage.Scene.Components
            .Select(part => (part as Label)?.Text ?? (part as Button)?.Text ?? (part as Caption)?.Text);
        Assert.All(string.Concat(texts).Replace("\n", ""), letter => Assert.True(font.Has(letter), $"No {letter}"));
    }

    [Fact]
    public void The_keys_alone_choose_a_scheme_back_out_and_quit()
    {
        var stage = Open(SceneNames.Menu);
        // The setting starts at 1, so the 0 below can only come from the choice made with the
        // keys.
        stage.World.Settings.SetFloat("TusCode", 1);
        Tap(Key.Down, Key.Enter, Key.Down, Key.Enter);
        Assert.Equal((0, false), (stage.World.Settings.GetFloat("TusCode"), stage.Button("Analog").Interactable));

        Tap(Key.Escape, Key.Down, Key.Down, Key.Enter);
        // The first Enter on Quit must not end the game yet; it takes a second one.
        Assert.False(stage.World.HasQuit);
        Tap(Key.Enter);
        Assert.True(stage.World.HasQuit);

        void Tap(params Key[] keys) => Array.ForEach(keys, stage.Tap);
    }

    [Fact]
    public void Two_fingers_run_and_jump_at_once()
    {
        var stage = Open(SceneNames.Game);
        stage.Scene.Add("Probe").Add(new wasd());
        var controls = stage.Scene.FindAll<TouchControl>();
        Assert.DoesNotContain(controls, control => control.IsShown);

        // `Zip` stops at the shorter list, so two fingers are used: one on the control for A, one
        // on that for Space.
        foreach (var (finger, key) in stage.Input.Fingers.Zip([Key.A, Key.Space]))
        {
            finger.Position = controls.Single(control => control.Key == key).Area.Center;
            finger.Press();
        }
        stage.Step(10);

        // A runs left and Space jumps, so both signs together prove that neither finger cancelled
        // the other.
        Assert.True(stage.The<Player>().Owner.Point is { X: < 0, Y: > 0 });
        Assert.Contains("Test", stage.Lines);
    }

    private static Stage Open(string scene, string? settings = null)
    {
        var stage = Stage.Open(scene, settings: settings);
        stage.Step();
        return stage;
    }

    private static void Click(Stage stage, params string[] texts)
    {
        foreach (var text in texts)
        {
            stage.Click(stage.Button(text));
            stage.Step();
        }
    }

    /// <summary>
    /// Hidden buttons are left out and the scene's order is kept, so the tests compare the menu as
    /// it is listed.
    /// </summary>
    private static IEnumerable<string> Buttons(Stage stage) =>
        stage.Scene.FindAll<Button>().Where(button => button.IsShown).Select(button => button.Text);
}
