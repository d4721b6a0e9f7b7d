/*
 * Dresses a level with pictures. AddBackdrop lays the distant layers, AddPlants asks Plant about
 * each cell and fills one tile layer with the answers, and AddProp gives a single tile an object
 * of its own. No state is kept between calls, and the variety comes from Cell.Pick, so a map looks
 * the same on every run.
 */
namespace Mosswick.Scenes;

/// <summary>What is only there to be seen: the backdrop, the plants that grow by themselves, and the map's props.</summary>
internal static class Decoration
{
    /// <summary>
    /// Counts both the looks of a plant and the frames of a flicker, so a change has to suit the
    /// rows of both sheets.
    /// </summary>
    private const int Variants = 4;
    private const int TreeVariants = 3;

    // Rows of the decor sheet.
    private const int Grass = 0, Tufts = 1, Flowers = 2, Ferns = 3, Mushrooms = 4, Stones = 5;
    private const int HangingMoss = 6, Vine = 7, Firefly = 8;

    // Rows of the props sheet.
    private const int Ruins = 0, LanternPost = 1, HangingLantern = 2, Wayside = 3;

    /// <summary>
    /// Repeats are weights: five of the ten entries are grass, so about half of the outdoor picks
    /// are grass and one in ten is a fern.
    /// </summary>
    private static readonly int[] OutdoorPlants = [Grass, Grass, Grass, Grass, Grass, Tufts, Tufts, Flowers, Flowers, Ferns];
    private static readonly int[] IndoorPlants = [Grass, Grass, Grass, Grass, Stones, Ferns];
    private static readonly Color MushroomLight = Color.Hex(0x6fe3e0);

    /// <summary>Adds the sky and the hills, which lie as they were composed when the camera is at a height.</summary>
    public static void AddBackdrop(Scene scene, float eyeLevel)
    {
        const float VerticalShare = 0.2f;
        (SpriteSheet Sheet, float Parallax)[] layers =
            [(Sheets.Sky, 0), (Sheets.FarBackdrop, 0.1f), (Sheets.MiddleBackdrop, 0.25f), (Sheets.NearBackdrop, 0.45f)];
        foreach (var (sheet, parallax) in layers)
        {
            // The nearest layer gets 0.45 * 0.2 = 0.09, so at an eye level of 100 it is placed at
            // height 9. The sky gets 0 on both axes.
            var rise = parallax * VerticalShare;
            scene.Add(sheet.Name, new Vector2(0, eyeLevel * rise))
                .Add(new Backdrop(sheet[0]) { Parallax = new Vector2(parallax, rise), SortingOrder = Depths.Backdrop });
        }
    }

    public static void AddPlants(Scene scene, LevelMap map)
    {
        var plants = Terrain.AddLayer(scene, map, Depths.Plants);
        foreach (var cell in map.Cells) plants[cell.Column, cell.Row] = Plant(map, cell);
    }

    /// <summary>Adds the prop that a tile asks for, if it asks for one.</summary>
    public static void AddProp(SceneObject parent, LevelMap map, Cell cell)
    {
        switch (map[cell])
        {
            case Symbols.Tree: At(Sheets.Trees.Standing()).Show(Sheets.Trees[cell.Pick(TreeVariants)], Depths.Trees); break;
            case Symbols.Pillar: Stand(0, Ruins); break;
            case Symbols.BrokenPillar: Stand(1, Ruins); break;
            case Symbols.Rubble: Stand(2, Ruins); break;
            case Symbols.Statue: Stand(3, Ruins); break;
            case Symbols.Signpost: Stand(0, Wayside); break;
            case Symbols.Bush: Stand(2 + cell.Pick(2), Wayside); break;
            case Symbols.LanternPost: Burn(At(Sheets.Props.Standing()), LanternPost); break;
            case Symbols.HangingLantern: Burn(At(-Sheets.Props.Standing()), HangingLantern); break;
            // Only the glow is made here; Plant puts the mushrooms themselves into the plant
            // layer.
            case Symbols.Mushrooms: At(default).Show(Sheets.Glow[0], Depths.Props).Color = MushroomLight; break;
            case Symbols.Firefly: At(default).Flicker(Depths.Plants, OutOfStep(Sheets.Decor, Firefly), fps: 5); break;
        }

        SceneObject At(Vector2 offset) => parent.AddChild("Prop", map.MiddleOf(cell) + offset);

        void Stand(int column, int row) => At(Sheets.Props.Standing()).Show(Sheets.Props[column, row], Depths.Props);

        void Burn(SceneObject lantern, int row) => lantern.Flicker(Depths.Props, OutOfStep(Sheets.Props, row), fps: 6);

        // Starts the cycle at a frame that depends on the cell, so that neighbouring lights need
        // not flicker in step. A pick of 3 gives the frames 3, 0, 1, 2.
        Sprite[] OutOfStep(SpriteSheet sheet, int row) =>
            [.. Enumerable.Range(cell.Pick(Variants), Variants).Select(frame => sheet[frame % Variants, row])];
    }

    private static Sprite? Plant(LevelMap map, Cell cell)
    {
        var variant = cell.Pick(Variants, salt: 1);
        var symbol = map[cell];
        if (symbol == Symbols.Mushrooms) return Sheets.Decor[variant, Mushrooms];
        // Columns 0 and 1 are for a vine that goes on below, 2 and 3 for its lower end: variant 3
        // gives column 1 or 3.
        if (symbol == Symbols.Vine) return Sheets.Decor[variant % 2 + (map[cell.Below] == Symbols.Vine ? 0 : 2), Vine];

        // Nothing may hide spikes.
        if (symbol is Symbols.Rock or Symbols.SpikesUp or Symbols.SpikesDown) return null;
        // With no rock underfoot nothing grows upward, but about two in three of such cells get
        // moss if there is rock above.
        if (!map.IsRock(cell.Below))
            return map.IsRock(cell.Above) && cell.Pick(3, salt: 2) > 0 ? Sheets.Decor[variant, HangingMoss] : null;

        // A tile that holds something else gets plain grass at its foot.
        int[] kinds = symbol switch { Symbols.Sky => OutdoorPlants, Symbols.BackWall => IndoorPlants, _ => [Grass] };
        return Sheets.Decor[variant, kinds[cell.Pick(kinds.Length, salt: 2)]];
    }
}
