/*
 * Furnishes the scenes of two drum packs with one generic method. Each scene passes its own twelve
 * zones, which are matched by position with a shared table of captions and colours. The method
 * then gives the player its mixer, the walker and one enemy, and adds buttons for level, style,
 * tempo and flutes.
 */
using Mosswick.Music;
using static Mosswick.Scenes.ControlBar;

namespace Mosswick.Scenes;

/// <summary>The scenes of the drum ensemble's two packs.</summary>
internal static class DrumDemos
{
    /// <summary>From left to right, so that Forte lies straight ahead.</summary>
    private static readonly (string Caption, Color Color)[] Zones =
    [
        ("Stop", Hues.Stop),
        ("Ambiant", Hues.Of(IntensityLevel.ambiant)),
        ("Softer", Hues.Of(IntensityLevel.softer)),
        ("Soft", Hues.Of(IntensityLevel.soft)),
        ("Med", Hues.Of(IntensityLevel.med)),
        ("Forte", Hues.Of(IntensityLevel.forte)),
        ("Orchestral", Hues.Pink),
        ("Ethnic", Hues.Pink),
        ("Drums solo", Hues.Pink),
        ("Slow", Hues.Tempo),
        ("Normal", Hues.Tempo),
        ("Fast", Hues.Tempo),
    ];

    /// <summary>
    /// The zones must stand in the order of the caption table. The seventh argument, for instance,
    /// gets the caption Orchestral in either pack.
    /// </summary>
    public static DemoScene[] Scenes =>
    [
        DemoScene.Of<drums_script>(demo => Furnish(
            demo, leadIn: 2.8,
            new stop_drums_collider(), new ambiant_drums_collider(), new softer_drums_collider(),
            new soft_drums_collider(), new med_drums_collider(), new forte_drums_collider(),
            new orchestral_collider(), new ethnic_collider(), new drums_solo_collider(),
            new slow_tempo_drums_collider(), new normal_tempo_drums_collider(), new fast_tempo_drums_collider())),
        DemoScene.Of<drums_script_150>(demo => Furnish(
            demo, leadIn: 2.6,
            new stop_drums_collider_150(), new ambiant_drums_collider_150(), new softer_drums_collider_150(),
            new soft_drums_collider_150(), new med_drums_collider_150(), new forte_drums_collider_150(),
            new orchestral_collider_150(), new ethnic_collider_150(), new drums_solo_collider_150(),
            new slow_tempo_drums_collider_150(), new normal_drums_collider_150(), new fast_tempo_drums_collider_150())),
    ];

    /// <summary>
    /// The zones are typed by the demo's player, so the compiler checks that they belong to its
    /// pack. It cannot check their order or their number.
    /// </summary>
    private static void Furnish<TPlayer>(Demo<TPlayer> demo, double leadIn, params DrumZone<TPlayer>[] zones)
        where TPlayer : DrumEnsemble
    {
        demo.Describe(
            "War drums with strings, brass or folk instruments. Choose a level to start; a new one enters within four "
            + "measures. A style waits for the next piece: choose it first, or stop and start.",
            leadIn);
        var (p, bar) = (demo.Player, demo.Controls);
        p.drums_mixer = demo.Mixer(
            new Room(0.6f, 0.3f), "Drums", "Shakers", "Strings_stac", "Strings_long", "Brass", "Ethnic", "Crash");

        // Zip stops at the shorter list without an error: with eleven zones, Fast would go unused,
        // and a zone left out of the middle would shift every caption after it.
        foreach (var (zone, (caption, color)) in zones.Zip(Zones)) demo.Zone(zone, caption, color);
        p.Player = demo.Grounds.Walker;
        // Each distance is captioned with the level that begins inside it, going inwards. Were the
        // triggers 90, 70, 50 and 30, a walker at 60 would have passed Softer and Soft but not yet
        // Med.
        p.Enemy1 = demo.Grounds.AddEnemy(
            (p.trigger_ambiant, "Softer"), (p.trigger_softer, "Soft"), (p.trigger_soft, "Med"), (p.trigger_med, "Forte"));

        bar.Group(
            "Level",
            Button("Ambiant", p.Ambiant_onClick, () => p.ambiant),
            Button("Softer", p.Softer_onClick, () => p.softer),
            Button("Soft", p.Soft_onClick, () => p.soft),
            Button("Med", p.Med_onClick, () => p.med),
            Button("Forte", p.Forte_onClick, () => p.forte));
        // The walker and the enemy are assigned above whether or not this switch is on, so
        // following can be turned on at any time.
        bar.Group(
            "",
            Button("Stop", p.Reset_onClick, () => p.reset),
            Switch("Follow the enemy", () => p.use_player_distance, on => p.use_player_distance = on));
        bar.NewRow();
        bar.Group(
            "Style",
            Button("Orchestral", p.Orchestral_onClick, () => p.orchestral),
            Button("Ethnic", p.Ethnic_onClick, () => p.ethnic),
            Button("Drums solo", p.Drums_Solo_onClick, () => p.drums));
        bar.TempoGroup(p);
        // The flutes are switches because each has its own flag: either, both or neither can be
        // on, whatever the style.
        bar.Group(
            "Flutes",
            Switch("First", () => p.flute1, on => p.flute1 = on),
            Switch("Second", () => p.flute2, on => p.flute2 = on));
    }
}
