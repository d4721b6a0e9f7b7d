/*
 * Holds rules that cover whole groups of scenes, so a new player or zone class is tested without
 * being listed. ClassesOf finds the concrete classes by reflection, and most tests open the scene
 * that carries a player's class name. They then try its zones and controls, measure its layout, or
 * compare it with a second opening. A class without a matching scene therefore fails here.
 */
using Mosswick.Desktop;
using Mosswick.Runner;
using Mosswick.Scenes;

namespace Mosswick.Tests;

/// <summary>What every demonstration scene must do. A player joins these tests by existing.</summary>
public class DemoSceneTests
{
    public static TheoryData<string> Players => [.. ClassesOf<MusicPlayer>().Select(type => type.Name)];

    /// <summary>
    /// Searches only the assembly that holds MusicPlayer, so classes declared elsewhere are not
    /// found.
    /// </summary>
    public static IEnumerable<Type> ClassesOf<T>() =>
        typeof(MusicPlayer).Assembly.GetTypes().Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)));

    [Theory]
    [MemberData(nameof(Players))]
    public void A_tour_of_every_zone_and_control_sounds_and_gives_no_warning(string player)
    {
        var stage = Stage.Open(player);
        Assert.Equal(player, Assert.Single(stage.Scene.FindAll<MusicPlayer>()).GetType().Name);
        stage.Step();

        var loudest = 0f;

        // Two idle steps at the end outlast the longest lead-in, even in a scene with nothing to try.
        foreach (var act in Tour.Of(stage.Scene).Append(() => { }).Append(() => { }))
        {
            act();
            stage.RunFor(12);
            // The peak is taken only during the 0.2 s after each 12 s wait, once fades and
            // lead-ins have had time to pass. One audible moment in the tour meets the lower
            // bound, while each moment listened to must keep below the upper one.
            stage.Run.Listener = sound => loudest = MathF.Max(loudest, sound.Max());
            stage.RunFor(0.2);
            stage.Run.Listener = null;
        }

        Assert.Empty(stage.Warnings);
        Assert.InRange(loudest, 0.02f, 0.9f);
    }

    [Fact]
    public void Every_scene_given_a_level_of_its_own_ships_and_sits_within_reach_of_the_others()
    {
        Assert.All(SceneLevels.Named, name => Assert.Contains(name, SceneCatalog.Names));
        Assert.All(SceneLevels.Named, name => Assert.InRange(SceneLevels.Of(name), -12, 12));
    }

    [Fact]
    public void Every_zone_class_stands_in_a_scene_where_the_walker_reaches_it_without_crossing_another()
    {
        var placed = new HashSet<Type>();
        foreach (var player in ClassesOf<MusicPlayer>())
        {
            var zones = Stage.Open(player.Name).Scene.FindAll<TriggerZone>();
            placed.UnionWith(zones.Select(zone => zone.GetType()));
            foreach (var zone in zones)
            {
                // The walk is a straight line from the origin in a hundred steps, leaving out the
                // zone's own centre. For a zone at X = 10 the points lie 0.1 apart, so the walk
                // cannot jump over another zone.
                var way = Enumerable.Range(0, 100).Select(step => zone.Owner.Position * step / 100).ToList();
                Assert.DoesNotContain(zones, other => other != zone && way.Any(point => IsNear(point, other.Owner.Position)));
            }
        }
        // Zones are collected over all scenes first, because a zone class needs to stand in only
        // one of them.
        Assert.Empty(ClassesOf<TriggerZone>().Except(placed));

        // Height is ignored, and two points are near when they differ by less than 2 along both X
        // and Z.
        static bool IsNear(Vector3 a, Vector3 b) => MathF.Abs(a.X - b.X) < 2 && MathF.Abs(a.Z - b.Z) < 2;
    }

    [Fact]
    public void A_scene_that_is_opened_again_shares_no_component_with_its_last_opening() =>
        Assert.All(ClassesOf<MusicPlayer>(), player =>
            Assert.Empty(Stage.Open(player.Name).Scene.Components.Intersect(Stage.Open(player.Name).Scene.Components)));

    [Fact]
    public void The_list_opens_every_player_and_each_has_a_way_back()
    {
        var stage = Stage.Open("music", clips: new FakeClips(16));
        foreach (var player in ClassesOf<MusicPlayer>())
        {
            stage.Step();
            stage.Click(stage.Button(player.Name));
            Assert.Equal(player.Name, stage.Scene.Name);

            stage.Tap(Key.Backspace);
            Assert.Equal("music", stage.Scene.Name);
        }
    }

    [Fact]
    public void In_every_music_scene_the_texts_fit_and_the_controls_lie_apart_inside_the_picture()
    {
        var font = new PixelFont();
        var faults = new List<string>();
        foreach (var name in SceneCatalog.Names.Except(["Menu", "game"]))
        {
            var stage = Stage.Open(name, clips: new FakeClips(16));
            stage.Step();
            var (picture, widgets) = (stage.Picture(), stage.Scene.FindAll<Widget>());
            var screen = new Bounds(default, new Vector2(picture.Width, picture.Height));
            faults.AddRange(stage.Warnings.Where(warning => warning.Contains("sprite")));

            foreach (var widget in widgets)
            {
                var (text, scale) = widget switch
                {
                    Label label => (label.Text, label.TextScale),
                    Button button => (button.Text, 1),
                    _ => ("", 0),
                };
                // Widgets without text must leave here, before their scale of 0 is used as a
                // divisor.
                if (text == "") continue;

                // The width is divided by the scale to wrap the text in unscaled font pixels, and
                // the result is scaled up again.
                var needed = font.Measure(text, (int)widget.Size.X / scale) * scale;
                // Only controls can cover one another, so a label may lie over a button.
                var covered = widget is Control
                    && widgets.Any(other => other is Control && other != widget && other.Area.Overlaps(widget.Area));
                // One pixel is taken off because a text 10 wide that begins at 0 ends at pixel 9.
                var fits = Vector2.LessThanOrEqualAll(needed, widget.Size)
                    && screen.Contains(widget.Area.Min + needed - Vector2.One);
                if (!fits || covered || text.Any(letter => letter != '\n' && !font.Has(letter))) faults.Add($"{name}: {text}");
            }
        }
        // Faults are gathered over all scenes, so one failure names every text that needs
        // attention.
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }
}
