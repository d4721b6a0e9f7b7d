using Mosswick.Music;

namespace Mosswick.Scenes;

/// <summary>A family of players as the list of music scenes shows it, and the light that its scenes stand in.</summary>
internal sealed record DemoFamily(string Title, Scenery Scenery, DemoScene[] Scenes);

/// <summary>The colours of the first-person view.</summary>
internal sealed record Scenery(int Sky, int Horizon, int Ground);

/// <summary>The demonstration scene of one player class, whose name it bears.</summary>
internal sealed record DemoScene(string Name, Action<Scene, Scenery> Build)
{
    public static DemoScene Of<TPlayer>(Action<Demo<TPlayer>> furnish) where TPlayer : MusicPlayer, new() =>
        new(typeof(TPlayer).Name, (scene, scenery) =>
        {
            var demo = new Demo<TPlayer>(scene, scene.Add(scene.Name).Add(new TPlayer()));
            furnish(demo);
            demo.Finish(scenery);
        });
}
