/*
 * Furnishes the scenes of two players that share the base VelmoraPlayer. Pro offers zones to walk
 * into as well as buttons, WithLists two drop-down lists and buttons. Both set up the mixer, the
 * walker and the enemy through AddMoodsAndLevels, then add their own groups, and close with
 * AddPlaceButtons. The order of these calls is the order of the rows on the bar.
 */
using Mosswick.Music;
using static Mosswick.Scenes.ControlBar;

namespace Mosswick.Scenes;

/// <summary>The scenes of the velmora mood score and of its twin with the drop-down lists.</summary>
internal static class VelmoraDemos
{
    /// <summary>
    /// Used both as the player's thresholds and as the distances of the drawn lines, so the two
    /// cannot drift apart.
    /// </summary>
    private const int MedWithin = 40, ForteWithin = 20;

    /// <summary>
    /// The position of a name is its place number: it picks the handler in AddPlaceButtons and is
    /// compared with BackgroundPosition. Reorder the names and the handlers together.
    /// </summary>
    private static readonly string[] Places =
        ["Birds", "Battlefield", "Castle", "Cave", "Docks", "Creek", "Crickets", "Tavern", "Torches", "Plains", "Winter"];

    public static DemoScene[] Scenes => [DemoScene.Of<velmora_pro>(Pro), DemoScene.Of<velmora_demo>(WithLists)];

    private static void Pro(Demo<velmora_pro> demo)
    {
        demo.Describe(
            "An orchestra in seven moods, or a bed that swells slowly. Levels change at once, moods after the 8-measure phrase. "
            + "Sad does not start it: add a level. Battle wants Forte.",
            leadIn: 1);
        var (p, bar) = (demo.Player, demo.Controls);

        demo.Zone(new collider_default2(), "Blank", Hues.Stop);
        demo.Zone(new ambiant_baroque_guitar(), "Guitar bed", Hues.Teal);
        demo.Zone(new ambiant_harp_collider(), "Harp bed", Hues.Teal);
        demo.Zone(new ambiant_dark_collider(), "Dark bed", Hues.Teal);
        demo.Zone(new ambiant_collider(), "Light bed,\nheld inside", Hues.Teal);
        demo.Zone(new sad_collider(), "Sad", Hues.Blue);
        demo.Zone(new dark_collider(), "Dark", Hues.Violet);
        // Lies straight ahead by its position alone: it has index 7 of 16 zones, and PlaceZones
        // centres (16 - 1) / 2 = 7. A seventeenth zone at the end would move the centre to Heroic.
        demo.Zone(new adventure_collider(), "Adventure", Hues.Green);
        demo.Zone(new heroic_collider(), "Heroic", Hues.Gold);
        demo.Zone(new happy_collider(), "Happy", Hues.Pink);
        demo.Zone(new mysterious_collider(), "Mysterious", Hues.Violet);
        demo.Zone(new battle_collider(), "Battle", Hues.Red);
        demo.Zone(new soft_collider2(), "Soft", Hues.Of(IntensityLevel.soft));
        demo.Zone(new med_collider2(), "Med", Hues.Of(IntensityLevel.med));
        demo.Zone(new forte_collider2(), "Forte", Hues.Of(IntensityLevel.forte));
        demo.Zone(new stop_collider2(), "Stop", Hues.Stop);

        AddMoodsAndLevels(demo);
        bar.Group(
            "Bed",
            [
                .. BedButtons(p),
                Button("Harp", p.Ambiant_Harp_onClick, () => p.harp_ambiant),
                Button("Guitar", p.Ambiant_Baroque_Guitar_onClick, () => p.baroque_guitar),
            ]);
        bar.Group("", Button("Stop", p.Stop_onClick, () => p.stop_music), Button("Stop all", p.StopAll), FollowSwitch(p));
        AddPlaceButtons(demo);
    }

    private static void WithLists(Demo<velmora_demo> demo)
    {
        demo.Describe(
            "The mood score under two lists. Choose a mood, then a level to start it (also after Off). "
            + "Moods change after the 8-measure phrase; Battle needs a press on Forte. A stop is final.",
            leadIn: 1);
        var (p, bar) = (demo.Player, demo.Controls);

        string[] music = ["Off", "Light bed", "Dark bed", "Adventure", "Heroic", "Mysterious", "Happy", "Sad", "Dark", "Battle"];
        // The player and the bar get the same DropDown. The bar makes it as wide as its longest
        // option plus a row's height, here 60 for "Mysterious" and 14, and it opens upward because
        // the bar stands on the bottom edge.
        bar.Group("Music", p.Music_Dropdown = new DropDown(music) { OpensUpward = true });
        // "Off" shifts the places by one: Castle is 2 in Places but option 3 here.
        bar.Group("Background", p.Background_Dropdown = new DropDown(["Off", .. Places]) { OpensUpward = true });
        bar.NewRow();
        AddMoodsAndLevels(demo);
        bar.Group("Bed", BedButtons(p));
        bar.Group("", FollowSwitch(p), Button("Stop", p.Stop_onClick, () => p.stop_music), bar.Reload());
        AddPlaceButtons(demo);
    }

    /// <summary>
    /// Reading Grounds.Walker creates the walker, so the scene with the lists has one too, though
    /// it has no zones. The last step ends the row, and the caller's next group starts a fresh one.
    /// </summary>
    private static void AddMoodsAndLevels<TPlayer>(Demo<TPlayer> demo) where TPlayer : VelmoraPlayer
    {
        var (p, bar) = (demo.Player, demo.Controls);
        p.velmora_mixer = demo.Mixer(new Room(0.62f, 0.35f), "End", "Soft", "Med", "Forte", "Background", "Ambiant");
        (p.Player, p.trigger_med, p.trigger_forte) = (demo.Grounds.Walker, MedWithin, ForteWithin);
        // The enemy stands 40 + 32 = 72 units ahead, which puts the Med line at 32 and the Forte
        // line at 52, both beyond the arc of zones at 24.
        p.enemy_1 = demo.Grounds.AddEnemy((MedWithin, "Med"), (ForteWithin, "Forte"));

        bar.Group(
            "Mood",
            Button("Adventure", p.Adventure_onClick, () => p.adventure),
            Button("Heroic", p.Heroic_onClick, () => p.heroic),
            Button("Mysterious", p.Mysterious_onClick, () => p.mysterious),
            Button("Happy", p.Happy_onClick, () => p.happy),
            Button("Sad", p.Sad_onClick, () => p.sad),
            Button("Dark", p.Dark_onClick, () => p.dark),
            Button("Battle", p.Battle_onClick, () => p.battle));
        bar.Group(
            "Level",
            Button("Soft", p.Soft_onClick, () => p.soft),
            Button("Med", p.Med_onClick, () => p.med),
            Button("Forte", p.Forte_onClick, () => p.forte));
        bar.NewRow();
    }

    private static Control[] BedButtons(VelmoraPlayer p) =>
    [
        Button("Light", p.Ambiant_Light_onClick, () => p.ambiant_light),
        Button("Dark", p.Ambiant_Dark_onClick, () => p.ambiant_dark),
    ];

    private static Button FollowSwitch(VelmoraPlayer p) =>
        Switch("Follow the enemy", () => p.use_triggers, on => p.use_triggers = on);

    private static void AddPlaceButtons<TPlayer>(Demo<TPlayer> demo) where TPlayer : VelmoraPlayer
    {
        var p = demo.Player;
        Action[] handlers =
        [
            p.Background_Forest_Birds, p.Background_Battle, p.Background_Castle, p.Background_Cave, p.Background_Docks,
            p.Background_Forest_Creek, p.Background_Crickets, p.Background_Tavern, p.Background_Torches, p.Background_Plains,
            p.Background_Winter,
        ];
        // The light needs both tests: once background is false, the places go dark whatever the
        // position says, and None lights up instead. A name without a handler at its index would
        // throw while the bar is being built.
        var places = Places.Select((name, n) => Button(name, handlers[n], () => p.background && p.BackgroundPosition == n));

        demo.Controls.NewRow();
        demo.Controls.Group("Place", [.. places, Button("None", p.Background_Stop, () => !p.background)]);
    }
}
