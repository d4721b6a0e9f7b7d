/*
 * Runs each scene with a MusicPlayer, and the level, long enough to start sources, then checks
 * that those sources have a room.
 */
using Mosswick.Runner;

namespace Mosswick.Tests;

public class MusicRoomTests
{
    public static TheoryData<string> MusicScenes => [.. DemoSceneTests.ClassesOf<MusicPlayer>().Select(type => type.Name), "game"];

    [Theory]
    [MemberData(nameof(MusicScenes))]
    public void Every_music_scene_and_the_level_sound_in_a_room(string scene)
    {
        var stage = Stage.Open(scene);
        stage.Step();
        // The level gets no acts, just its 20 seconds.
        foreach (var act in scene == "game" ? [] : Tour.Of(stage.Scene))
        {
            act();
            stage.RunFor(9);
        }
        stage.RunFor(20);

        // Assert.All passes on an empty list.
        Assert.NotEmpty(stage.Sources);
        Assert.All(stage.Sources, source => Assert.NotNull(source.Room));
    }
}
