using Mosswick.Game;
using Mosswick.Scenes;

namespace Mosswick.Tests;

/// <summary>The game scene around a few rows of map, with the hero at (0, 0) and the fall limit eased in.</summary>
internal sealed class Yard
{
    public Yard(params string[] rows) : this(seed: 1, rows) { }

    public Yard(int seed, params string[] rows)
    {
        var map = new LevelMap([new Stretch("Yard", rows, new Dictionary<char, Phrase>())]);
        Stage = Stage.Build(scene => GameScene.Build(scene, map), seed);
        Player = Stage.The<Player>();
        Stage.Step(40);
    }

    public Stage Stage { get; }
    public Player Player { get; }
    public Health Health => Player.Owner.Get<Health>()!;
    public Player.States State => Player.fsm.State;
    public int Deaths => Stage.Lines.Count(line => line == "Player Dead");

    public Vector2 At
    {
        get => Player.Owner.Point;
        set => Player.Owner.Point = value;
    }

    /// <summary>Level ground with room all round.</summary>
    public static Yard Flat() => new([.. Enumerable.Repeat(new string(' ', 17), 12), "        @        ", "#################"]);

    /// <summary>Holds exactly these keys for some frames.</summary>
    public void Hold(int frames, params Key[] keys)
    {
        foreach (var key in Enum.GetValues<Key>()) Stage.Input.Keys.Set(key, keys.Contains(key));
        Stage.Step(frames);
    }

    /// <summary>Holds exactly these keys until something comes true, and counts the frames.</summary>
    public int HoldUntil(Func<bool> done, params Key[] keys)
    {
        const int Patience = 1200;
        for (var frames = 1; frames <= Patience; frames++)
        {
            Hold(1, keys);
            if (done()) return frames;
        }
        Assert.Fail($"It never happened; the player is at {At}, in the state {State}");
        return Patience;
    }
}
