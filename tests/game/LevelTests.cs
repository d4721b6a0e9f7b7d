/*
 * Runs the real scenes from end to end: a recorded playthrough, the farewell, random play, memory
 * use and music. The tests open scenes by name and reach objects through `The` and `FindAll`, so
 * they depend on what the map holds, such as at least three checkpoints. `RunFor` takes a duration
 * in seconds and `RunUntil` a moment on the stage's clock.
 */
using Mosswick.Game;
using Mosswick.Scenes;

namespace Mosswick.Tests;

/// <summary>The level that ships.</summary>
public class LevelTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_recorded_run_goes_from_New_Game_to_the_door_and_back_to_the_menu(int seed)
    {
        var stage = Stage.Open(SceneNames.Menu, seed);
        stage.Play(File.ReadLines(Path.Combine(AppContext.BaseDirectory, "game", "playthrough.txt")));
        stage.Step();
        // A death would add "Player Respawn" to the lines, so this single entry also shows that
        // the run had none.
        Assert.Equal(["Next Level"], stage.Lines);
        Assert.DoesNotContain(stage.Scene.FindAll<Checkpoint>(), checkpoint => checkpoint.Pickable);

        stage.RunFor(2);
        Assert.Equal(Color.Black, stage.The<ScreenFader>().FadeImage.Color);
        stage.RunFor(2);
        Assert.Equal(SceneNames.Menu, stage.Scene.Name);
        Assert.Empty(stage.Warnings);
    }

    [Fact]
    public void The_farewell_speaks_one_language_from_its_first_frame()
    {
        var stage = Stage.Open(SceneNames.Game);
        stage.The<GameManager>().NextLevel();
        var shown = new HashSet<string>();
        for (var frame = 0; frame < 200; frame++)
        {
            stage.Step();
            var words = stage.Scene.FindAll<Label>().Where(label => label.IsShown).Select(label => label.Text).ToList();
            Assert.False(words.Contains("Home at last") && words.Contains("Sonunda evdesin"), $"both at frame {frame}");
            shown.UnionWith(words);
        }
        // Without this the check in the loop would pass even if the farewell never appeared.
        Assert.Contains("Home at last", shown);
    }

    [Fact]
    public void Random_keys_never_leave_the_player_in_a_wall_or_the_camera_outside_the_level()
    {
        Key[] keys = [Key.Left, Key.Right, Key.Right, Key.Up, Key.Down, Key.Space, Key.Shift, Key.X, Key.Z];
        // The fixed seed makes each run press the same keys, so a failure can be repeated. Right
        // is listed twice, which drives the player onwards through the level.
        var (stage, random) = (Stage.Open(SceneNames.Game), new Random(1));
        var (player, camera) = (stage.The<Player>(), stage.The<FlatCamera>().Owner);

        // The margins are half a picture less the strongest shake, and the depth of a pit.
        var level = LevelMap.Load(GameScene.MapFile).Area;
        var view = new Bounds(level.Min + new Vector2(150, 88), level.Max - new Vector2(150, 88));
        var reach = level with { Min = level.Min - new Vector2(0, 64) };
        foreach (var checkpoint in stage.Scene.FindAll<Checkpoint>())
        {
            player.Owner.Point = checkpoint.Owner.Point;
            for (var frame = 0; frame < 3000; frame++)
            {
                if (random.Next(3) == 0) stage.Input.Keys.Set(random.GetItems(keys, 1)[0], random.Next(2) == 0);
                stage.Step();

                // The way back after a death leads through walls, so the respawn state is exempt.
                Assert.True(player.fsm.State == Player.States.Respawn || !player.CollisionSelf(player.solid_layer));
                Assert.True(reach.Contains(player.Owner.Point) && view.Contains(camera.Point));
            }
        }
    }

    [Fact]
    public void A_frame_in_which_nothing_spawns_allocates_nothing()
    {
        var stage = Stage.Open(SceneNames.Game);
        stage.The<Player>().Owner.Point = stage.Scene.FindAll<Checkpoint>()[2].Owner.Point;
        // A minute of play comes first, so that memory taken once, on first use, is not counted.
        stage.Step(3600);

        // The counter covers this thread alone, so tests running beside this one do not disturb
        // it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        stage.Step(600);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void A_death_interrupts_the_music_for_the_length_of_the_lose_clip()
    {
        var stage = Stage.Open(SceneNames.Game);
        stage.RunUntil(1);
        stage.The<Player>().Die();
        var length = stage.The<seskontrol>().Lose_Clip!.Length;
        // The clip starts at second 1, so this leaves two seconds after its end in which the loop
        // has to start again.
        stage.RunUntil(length + 3);

        stage.Heard((0, "game/loop"), (1, "game/lose"), (1 + length, "game/loop"));
    }
}
