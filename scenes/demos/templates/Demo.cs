using Mosswick.Music;

namespace Mosswick.Scenes;

/// <summary>A demonstration scene under construction: one player, and what there is to try on it.</summary>
internal sealed class Demo<TPlayer>(Scene scene, TPlayer player) where TPlayer : MusicPlayer
{
    private string description = "";

    public Scene Scene => scene;
    public TPlayer Player => player;

    /// <summary>Where the walker, its zones and its markers stand.</summary>
    public Grounds Grounds { get; } = new(scene);

    public ControlBar Controls { get; } = new(scene);

    /// <summary>Says what the player does and what to try. There is room for about 200 letters.</summary>
    /// <param name="leadIn">The seconds of silence before the first sound.</param>
    /// <param name="shortest">Where the lead-in depends on what is chosen or drawn, the least that it can be.</param>
    public void Describe(string text, double leadIn, double? shortest = null)
    {
        var from = shortest is null ? "" : $"{shortest:0.#} to ";
        description = leadIn > 0 ? $"{text} Silent lead-in: {from}{leadIn:0.#} s." : $"{text} No silent lead-in.";
    }

    public MixerAsset Mixer(Room? room, params IEnumerable<GroupSetup> groups) =>
        scene.World.Audio.AddMixer(scene.Name, groups, room);

    /// <summary>The room of a player that has no mixer.</summary>
    public void SoundsIn(Room room) => scene.World.Audio.AddRoom(room);

    /// <summary>Adds the next zone, from left to right. The middle one lies straight ahead, on the way to any marker.</summary>
    public TZone Zone<TZone>(TZone zone, string caption, Color color) where TZone : TriggerZone<TPlayer>
    {
        zone.Target = player;
        return Grounds.AddZone(caption, color).Add(zone);
    }

    public void Finish(Scenery scenery)
    {
        Grounds.Finish(scenery);
        Controls.Finish();
        DemoHeader.Add(scene, description, Grounds.HasWalker);
    }
}
