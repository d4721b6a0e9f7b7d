/*
 * Puts a playable level together from a LevelMap. Build first drops saved progress that doesn't
 * fit the map, then adds the manager, the hero, the camera, the level, the music and the overlay,
 * and last hands the manager the calls for death, respawn and exit. These calls capture the player
 * and the overlay, so both must exist by then. World positions come from the map, whose start tile
 * is the origin, where the hero is placed too.
 */
using Mosswick.Game;

namespace Mosswick.Scenes;

/// <summary>The scene "game": a map, the hero in it, the camera, the music, and what each death and the exit set off.</summary>
public static class GameScene
{
    public const string MapFile = "level.txt";

    private static readonly Vector2 CameraOffset = new(36, 14);

    /// <summary>The level's music sounds among the ruins, as if the band stood in them.</summary>
    private static readonly Room Ruins = new(0.45f, 0.8f);

    /// <summary>Loads the level's loop. Doing so early lets it be composed in the background before it must start.</summary>
    public static SoundClip? LoadLoop(Scene scene) => FirstClipOf("game/loop", scene);

    public static void Build(Scene scene, LevelMap map)
    {
        var checkpoints = map.Cells.Where(cell => map[cell] == Symbols.Checkpoint).Select(map.MiddleOf).ToList();
        // Must come before AddCamera, which reads the saved spawn point and would otherwise open
        // on a place that this map may not have.
        Progress.ForgetIfAstray(scene.World.Settings, map.Area, checkpoints);
        LoadLoop(scene);
        Bilingual.AddSwitcher(scene);
        var manager = scene.Add("GameManager").Add(new GameManager { TileSize = new Vector2(LevelMap.TileSize) });
        var player = Hero.Add(scene);
        AddCamera(player, map.Area);

        AddLevel(scene, map);
        player.Source = AddMusic(scene);

        var overlay = new GameOverlay(scene);
        // Death leaves the player's object in the scene as a ghost; the respawn list below turns
        // it back and resets the falling platforms.
        manager.OnPlayerDeadEvents =
        [
            () => Hero.SetGhost(player, true),
            () => Particles.Burst(player.Owner),
            player.Owner.Get<SpriteFlasher>()!.FlashMe,
        ];
        manager.OnPlayerRespawnEvents =
        [
            () => Hero.SetGhost(player, false),
            manager.ResetFallingPlatforms,
        ];
        // The burst is listed before the hero is switched off, since it takes the hero's object.
        // The menu loads only once the farewell has run its time.
        manager.NextLevelEvents =
        [
            () => Particles.Burst(player.Owner),
            () => (player.Owner.Active, player.Speed) = (false, default),
            () => overlay.BidFarewell(() => scene.World.Load(SceneNames.Menu)),
        ];
    }

    private static seskontrol AddMusic(Scene scene)
    {
        scene.World.Audio.AddRoom(Ruins);
        var source = scene.World.Audio.AddSource();
        source.Loop = true;
        var sound = new seskontrol { A_Source = source, Loop = LoadLoop(scene), Lose_Clip = FirstClipOf("game/lose", scene) };
        sound.Normal();
        return scene.Add("Sound").Add(sound);
    }

    /// <summary>
    /// Gives null for a folder without clips, so callers must be ready for a missing sound.
    /// </summary>
    private static SoundClip? FirstClipOf(string folder, Scene scene) =>
        scene.World.Audio.Clips.Load(folder) is [var first, ..] ? first : null;

    private static void AddCamera(Player player, Bounds level)
    {
        var (scene, lens) = (player.Scene, new FlatCamera());
        var halfPicture = new Vector2(lens.Resolution.Width, lens.Resolution.Height) / 2;
        // Limits the camera's centre, not its edges, so it stays half a picture inside the level.
        // In a level narrower than the picture the upper limit would fall below the lower: 200
        // wide against 320 gives 160 and 40 from the left edge. Taking the larger makes both 160
        // and holds the camera still on that axis.
        var min = level.Min + halfPicture;
        var max = Vector2.Max(min, level.Max - halfPicture);

        // Starting on the hero spares a continued game a rush across the whole level.
        var settings = scene.World.Settings;
        // Without a saved game the default is the origin, which is the map's start tile.
        var start = Progress.Flag(settings) == Progress.Saved ? Progress.SpawnPoint(settings).AsVector2() : default;

        var lead = scene.Add("CameraLead").Add(new CameraLead(player));
        var camera = scene.Add("Camera", Vector2.Clamp(start + CameraOffset, min, max));
        camera.Add(lens);
        camera.Add(new PixelCameraController
        {
            m_Target = lead.Owner,
            m_XOffset = (int)CameraOffset.X,
            m_YOffset = (int)CameraOffset.Y,
            m_DampTime = 0.16f,
            m_EnableBounds = true,
            m_MinX = (int)min.X,
            m_MaxX = (int)max.X,
            m_MinY = (int)min.Y,
            m_MaxY = (int)max.Y,
        });
        Decoration.AddBackdrop(scene, eyeLevel: min.Y);
    }

    private static void AddLevel(Scene scene, LevelMap map)
    {
        Terrain.Draw(scene, map);
        Terrain.AddColliders(scene, map);
        Decoration.AddPlants(scene, map);
        Enclose(scene, map.Area);

        var signs = new Bilingual(scene.Add("Signs"));
        // Counts the columns of the stretches already done: after stretches 40 and 30 wide, the
        // third begins at column 70.
        var column = 0;
        foreach (var stretch in map.Stretches)
        {
            var contents = scene.Add(stretch.Name);
            foreach (var cell in map.CellsOf(column, stretch.Width))
            {
                // Signs go under one shared pair of language groups instead of under their
                // stretch, so that a language can be shown or hidden as a whole. A sign's symbol
                // needs a text in its own stretch, or the lookup throws.
                if (Symbols.IsSign(map[cell])) AddSign(signs, map.SignAt(cell), map.MiddleOf(cell));
                else LevelObjects.Add(contents, map, cell);
            }
            column += stretch.Width;
        }
    }

    private static void AddSign(Bilingual signs, Phrase phrase, Vector2 foot) =>
        signs.Add(phrase, (group, text) => group.AddChild("Sign", foot).Add(new Caption(text) { SortingOrder = Depths.Signs }));

    /// <summary>Walls the level in, out of sight. Below it, one unseen spike makes every pit deadly.</summary>
    private static void Enclose(Scene scene, Bounds level)
    {
        const int Wall = LevelMap.TileSize, PitDepth = 4 * LevelMap.TileSize;
        // With the level's lower edge at -40, the bottom lies at -104. The side walls reach down
        // to it, and the floor below spans -120 to -104.
        var (left, right, top, bottom) = (level.Min.X, level.Max.X, level.Max.Y, level.Min.Y - PitDepth);
        Terrain.AddBox(scene, Layers.Solid, new Bounds(new(left - Wall, bottom), new(left, top)));
        Terrain.AddBox(scene, Layers.Solid, new Bounds(new(right, bottom), new(right + Wall, top)));
        Terrain.AddBox(scene, Layers.Solid, new Bounds(new(left, top), new(right, top + Wall)));
        Terrain.AddBox(scene, Layers.Solid, new Bounds(new(left, bottom - Wall), new(right, bottom)));

        // The spike's box starts a tile below the level, so the hero has dropped out of the level
        // before it strikes: from -104 up to -56 in the example above.
        var pit = Terrain.AddBox(scene, Layers.Intangible, new Bounds(new(left, bottom), new(right, level.Min.Y - Wall)));
        // Spike is given a sprite view, here one without a picture.
        pit.Add(new Spike { Sprite = pit.Show(null, Depths.Objects) });
    }
}
