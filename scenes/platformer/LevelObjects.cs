/*
 * Turns one tile of a map into an object of the scene, with its sprite, its box and its behaviour.
 * Add picks a case by the tile's symbol, makes a bare object at the cell, either loose in the
 * scene or under its stretch, and hands it to a private builder that fits it out. Platforms and
 * blocks share a last step, AddMover, which sets the layers they look for. Enemies and props are
 * left to their own classes.
 */
using Mosswick.Game;

namespace Mosswick.Scenes;

/// <summary>Builds the things in a map that the player deals with.</summary>
internal static class LevelObjects
{
    private const int Tile = LevelMap.TileSize;
    private const float PlatformSpeed = 40;
    private const float BlockSpeed = 50;

    /// <summary>A block that moves sideways hovers this high: over a ducking player, into a standing one.</summary>
    private const int SweeperClearance = 10;

    /// <summary>Adds what a tile asks for. Whatever has work to do in a frame goes under its stretch, to rest with it.</summary>
    public static void Add(SceneObject stretch, LevelMap map, Cell cell)
    {
        switch (map[cell])
        {
            case Symbols.SpikesUp: AddSpike(Fixed("Spike"), Spike.Directions.Up); break;
            case Symbols.SpikesDown: AddSpike(Fixed("Spike"), Spike.Directions.Down); break;
            case Symbols.SpikesLeft: AddSpike(Fixed("Spike"), Spike.Directions.Left); break;
            case Symbols.SpikesRight: AddSpike(Fixed("Spike"), Spike.Directions.Right); break;
            // A bumper has no sprite and no behaviour: it is only a box, on a layer that AddMover
            // puts in the bumper mask of platforms and blocks.
            case Symbols.Bumper: Fixed("Bumper").AddBox(Layers.Bumper, new Vector2(Tile)); break;
            case Symbols.Checkpoint: AddCheckpoint(Fixed("Checkpoint"), Resting("Shrine", Sheets.Checkpoint.Standing())); break;
            case Symbols.Door: AddDoor(Resting("Door")); break;
            case Symbols.Spring: AddSpring(Resting("Spring")); break;
            case Symbols.Refill: AddRefill(Resting("Refill")); break;
            case Symbols.Potion: AddPotion(Resting("Potion")); break;
            case Symbols.PushBlock: AddPushBlock(Resting("PushBlock")); break;
            case Symbols.FallingPlatform: AddFallingPlatform(Resting("FallingPlatform", new(0, Tile / 4))); break;
            // The platform's box is two tiles wide and half a tile high, so this offset makes it
            // cover the upper half of its own tile and of the next one to the right.
            case Symbols.Ferry: AddPlatform(Resting("Ferry", new(Tile / 2, Tile / 4)), Vector2.UnitX); break;
            case Symbols.Lift: AddPlatform(Resting("Lift", new(Tile / 2, Tile / 4)), Vector2.UnitY); break;
            // The block's box is two tiles square. Half a tile up would rest it on the floor of
            // its tile, and the clearance then lifts its lower edge to 10 above that floor.
            case Symbols.Sweeper: AddBlock(Resting("Sweeper", new(Tile / 2, Tile / 2 + SweeperClearance)), Vector2.UnitX); break;
            case Symbols.Crusher: AddBlock(Resting("Crusher", new(Tile / 2)), Vector2.UnitY); break;
            case Symbols.Worm: Enemies.AddWorm(stretch, map, cell); break;
            case Symbols.Crawler: Enemies.AddCrawler(stretch, map, cell); break;
            default: Decoration.AddProp(stretch, map, cell); break;
        }

        SceneObject Fixed(string name) => stretch.Scene.Add(name, map.MiddleOf(cell));

        SceneObject Resting(string name, Vector2 offset = default) => stretch.AddChild(name, map.MiddleOf(cell) + offset);
    }

    /// <summary>
    /// The sprite goes on a raised child, which leaves the door's own point in the middle of its
    /// tile, where AddDoor measures its box from. The menu calls this too, for a door that is only
    /// a picture.
    /// </summary>
    public static void DrawDoor(SceneObject door) =>
        door.AddChild("Sprite", Sheets.Door.Standing()).Flicker(Depths.Objects, Sheets.Door.Row(0, 6), fps: 6);

    /// <summary>
    /// Measured from the middle of the tile, the box lies from 8 to 2 below it, or for Down from 2
    /// to 8 above it.
    /// </summary>
    private static void AddSpike(SceneObject spike, Spike.Directions direction)
    {
        // A little smaller than they look. Hanging spikes flip only their sprite, so their box is moved here.
        spike.AddBox(Layers.Intangible, new Vector2(12, 6), new Vector2(0, direction == Spike.Directions.Down ? 5 : -5));
        spike.Show(Sheets.Spikes[0], Depths.Objects);
        spike.Add(new Spike { direction = direction });
    }

    // The checkpoint itself never rests, so that a later one can always find it and put its flame out.
    private static void AddCheckpoint(SceneObject checkpoint, SceneObject shrine)
    {
        var sheet = Sheets.Checkpoint;
        // An animator begins in its first state, so the order matters: "Disabled" has to lead for
        // a checkpoint to start out unlit.
        var animator = shrine.Animate(Depths.Objects, sheet.Loop("Disabled", 0, 1, 1), sheet.Loop("Enabled", 1, 6, 8));

        // Too tall to be jumped over by accident.
        checkpoint.AddBox(Layers.Intangible, new Vector2(Tile, 5 * Tile), new Vector2(0, 2 * Tile));
        // The spawn point is the checkpoint, in the middle of its tile, and not the shrine, which
        // is raised to suit its tall sprite.
        checkpoint.Add(new Checkpoint { SpawnPoint = checkpoint, myAnimator = animator });
    }

    private static void AddDoor(SceneObject door)
    {
        DrawDoor(door);
        // Two tiles tall from the floor of its tile but only 4 wide, so that brushing the edge of
        // the wide sprite does not count as reaching the door.
        door.AddBox(Layers.Intangible, new Vector2(4, 2 * Tile), new Vector2(0, Tile / 2));
        door.Add(new Door());
    }

    private static void AddSpring(SceneObject spring)
    {
        var sheet = Sheets.Spring;
        spring.AddBox(Layers.Intangible, new Vector2(Tile, 12), new Vector2(0, -2));
        var animator = spring.Animate(Depths.Objects, sheet.Loop("Idle", 0, 1, 1), sheet.Once("Spring-Bounce", 1, 6, 18));
        spring.Add(new Spring { animator = animator });
    }

    private static void AddRefill(SceneObject refill)
    {
        refill.Animate(Depths.Objects, Sheets.Refill.Loop("Idle", 0, 8, 8));
        refill.AddBox(Layers.Intangible, new Vector2(18, 22));
        refill.Add(new Refill());
    }

    private static void AddPotion(SceneObject potion)
    {
        potion.Animate(Depths.Objects, Sheets.Potion.Loop("Idle", 0, 6, 6));
        potion.AddBox(Layers.Intangible, new Vector2(10, 12));
        potion.Add(new HealthPotion { healAmount = 2 });
    }

    private static void AddPushBlock(SceneObject block)
    {
        block.Show(Sheets.PushBlock[0], Depths.Objects);
        block.AddBox(Layers.Solid, new Vector2(Tile));

        // It drops out of reach before its pusher, following over the edge, can catch it as a ledge.
        block.AddActor(new PushBlock { Gravity = 2400 });
    }

    private static void AddFallingPlatform(SceneObject platform)
    {
        var sheet = Sheets.FallingPlatform;
        platform.Animate(Depths.Objects, sheet.Loop("Idle", 0, 1, 1), sheet.Once("Fall", 1, 7, 14));
        platform.AddBox(Layers.OneWay, new Vector2(Tile, Tile / 2));
        platform.Add(new FallingPlatform());
    }

    private static void AddPlatform(SceneObject platform, Vector2 direction)
    {
        // The sprite sits on a child, and MovingPlatform is given that child, so it can be shifted
        // without moving the box that the player stands on.
        var sprite = platform.AddChild("SpriteHolder").Show(Sheets.MovingPlatform[0], Depths.Objects);
        platform.AddBox(Layers.OneWay, new Vector2(2 * Tile, Tile / 2));
        AddMover(platform, new MovingPlatform { Speed = direction * PlatformSpeed, SpriteHolder = sprite.Owner });
    }

    private static void AddBlock(SceneObject block, Vector2 direction)
    {
        block.Show(Sheets.MovingBlock[0], Depths.Objects);
        block.AddBox(Layers.Solid, new Vector2(2 * Tile));
        AddMover(block, new MovingBlock { Speed = direction * BlockSpeed });
    }

    private static void AddMover(SceneObject body, Mover mover)
    {
        // Solid is in both masks, so rock, push blocks and other moving blocks count as bumpers
        // and as entities alike.
        mover.bumper_layer = LayerMask.Of(Layers.Bumper, Layers.Solid);
        mover.entities_layer = LayerMask.Of(Layers.Hero, Layers.Enemy, Layers.Solid);
        body.Add(mover);
    }
}
