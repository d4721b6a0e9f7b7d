/*
 * Gathers the demo scenes of all players into four families and offers them as a menu. The family
 * table feeds both sides: Recipes turns each entry into a scene that can be loaded by name, and
 * Build makes a button that loads that same name. A scene added to a family therefore gets its
 * recipe and its button together.
 */
namespace Mosswick.Scenes;

/// <summary>The scene "music": every player's demonstration scene, by family.</summary>
internal static class MusicList
{
    public const string Name = "music";

    private const int Margin = 12;

    /// <summary>
    /// Filled once, when the class is first used, so the same DemoScene objects serve every
    /// opening. That is why their builders must make zones and other parts anew each time. Families
    /// and scenes appear in this order.
    /// </summary>
    private static readonly DemoFamily[] Families =
    [
        new("Stem mixing", new Scenery(Sky: 0x120d2e, Horizon: 0x7a3f78, Ground: 0x1c1a38), StemDemos.Scenes),
        new("Drums and rock", new Scenery(Sky: 0x1d1020, Horizon: 0xa5532e, Ground: 0x2b1c1c),
        [
            .. DrumDemos.Scenes,
            .. RockDemos.Scenes,
        ]),
        new("Medieval, church and sacred", new Scenery(Sky: 0x14263f, Horizon: 0x8c8a66, Ground: 0x1d3328),
        [
            .. MedievalDemos.Scenes,
            .. ChurchDemos.Scenes,
            .. MedievalBattleDemos.Scenes,
        ]),
        new("Intensity and mood scores", new Scenery(Sky: 0x0a1424, Horizon: 0x3c6c80, Ground: 0x16222e),
        [
            .. BattleDemos.Scenes,
            .. LevelLoopDemos.Scenes,
            .. VelmoraDemos.Scenes,
            .. HorrorDemos.Scenes,
            .. ArrangerDemos.Scenes,
        ]),
    ];

    /// <summary>The list itself, and then the scenes that it opens.</summary>
    public static IEnumerable<SceneRecipe> Recipes =>
    [
        new(Name, Build),
        .. Families.SelectMany(
            family => family.Scenes, (family, demo) => new SceneRecipe(demo.Name, scene => demo.Build(scene, family.Scenery))),
    ];

    private static void Build(Scene scene)
    {
        var screen = DemoHeader.Screen;
        scene.Add("Camera").Add(new FlatCamera { Resolution = ((int)screen.X, (int)screen.Y), Background = Palette.Night });

        var canvas = scene.AddCanvas("List", isMenu: true).Owner;
        canvas.Place(new Label("Mosswick music") { Color = Palette.Lantern, TextScale = 2 }, Margin, 4, 200, 24);
        var subtitle = new Label("Each player has a scene in which the music follows what you do.") { Color = Palette.DimText };
        canvas.Place(subtitle, 190, 13, 360, 12);

        // A margin is left on both sides, so the rows are 24 units narrower than the screen.
        var flow = new Flow(canvas.AddChild("Families", new Vector2(Margin, 32)), screen.X - 2 * Margin);
        foreach (var family in Families)
        {
            flow.Add(new Label(family.Title) { Color = Palette.Lantern }, Flow.WidthOf(family.Title));
            flow.NewRow(-3);
            // The loop variable is new in each round, so every button keeps the name of its own
            // scene.
            foreach (var demo in family.Scenes)
                flow.Add(new Button(demo.Name, () => scene.World.Load(demo.Name)), Flow.WidthOf(demo.Name));
            flow.NewRow(4);
        }

        // The left edge is 72 units from the right of the screen, so a button 60 wide ends exactly
        // at the margin.
        canvas.Place(new Button("The game", () => scene.World.Load("Menu")), screen.X - Margin - 60, 11, 60, Flow.RowHeight);
    }
}
