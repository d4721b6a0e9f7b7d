/*
 * Furnishes five scenes, of which four need only a room and a short text, written in place. The
 * church scene is the large one: it builds a mixer, thirteen zones, a marker for the organ loft
 * with distance bands around it, and two rows of buttons. Its zones and buttons steer the same
 * player, and that player is also given the walker and the marker, from which the distance fade
 * can be worked out.
 */
using Mosswick.Music;
using static Mosswick.Scenes.ControlBar;

namespace Mosswick.Scenes;

/// <summary>The scenes of the church layers, the two distant organs, the title theme and the town's dance.</summary>
internal static class ChurchDemos
{
    /// <summary>The church's layers and its distant organs ring in its nave; the title theme's orchestra plays in a concert
    /// hall, and the town dances in its square.</summary>
    private static readonly Room Nave = new(0.85f, 0.4f), Hall = new(0.6f, 0.8f), Square = new(0.4f, 0.4f);

    public static DemoScene[] Scenes =>
    [
        DemoScene.Of<church_music_master_script>(Church),
        DemoScene.Of<church_organ_major_volume_distance>(demo =>
        {
            // The room is set directly because this scene builds no mixer that would carry it.
            demo.SoundsIn(Nave);
            demo.FollowMarker("Organ", "An organ plays calm phrases in a major key.", leadIn: 13);
        }),
        DemoScene.Of<church_organ_minor_volume_distance>(demo =>
        {
            // The same nave as the major organ's, so the two scenes differ in their player, text
            // and lead-in only.
            demo.SoundsIn(Nave);
            demo.FollowMarker("Organ", "An organ plays lively phrases in a minor key.", leadIn: 8.4);
        }),
        DemoScene.Of<title>(demo =>
        {
            demo.SoundsIn(Hall);
            demo.Describe(
                "The title theme: 52 measures that play by themselves, each round beginning while the last rings out. "
                + "Just listen.",
                leadIn: 1);
        }),
        DemoScene.Of<pollenby>(demo =>
        {
            demo.SoundsIn(Square);
            demo.Describe(
                "The dance of the town of Pollenby: 78 measures that play by themselves. Its last chord falls on the first "
                + "beat of the next round. Just listen.",
                leadIn: 1);
        }),
    ];

    private static void Church(Demo<church_music_master_script> demo)
    {
        // The text promises one layer at a time with a gap of four measures between them. Keep it
        // in step with the player, since a listener who hears silence after entering a zone has
        // only this to explain it.
        demo.Describe(
            "Nine church layers, one at a time: the old one ends its phrase, and the new one follows four measures later. "
            + "Walk into a zone. Medieval, Baroque and Dynamic are organs; without the distance fade they keep their last level.",
            leadIn: 4.4,
            shortest: 2.7);
        var church = demo.Player;
        // There are twelve groups for nine layers, because the dynamic organ has a group for each
        // of its four levels: 8 + 4 = 12.
        church.church_mixer = demo.Mixer(
            Nave,
            "baroque_choir", "medieval_organ_minor", "medieval_organ_major", "baroque_organ_minor", "baroque_organ_major",
            "baroque_cello_major", "gregorian_chant", "gregorian_ensemble",
            "dynamic_organ_soft", "dynamic_organ_medium", "dynamic_organ_forte", "dynamic_organ_fortissimo");

        // One zone for each mixer group and one for Stop makes thirteen. The colours mark
        // families, such as violet for the medieval organs and teal for the Gregorian voices.
        demo.Zone(new collider_medieval_organ_minor(), "Medieval\nminor", Hues.Violet);
        demo.Zone(new collider_medieval_organ_major(), "Medieval\nmajor", Hues.Violet);
        demo.Zone(new collider_gregorian_chant(), "Chant", Hues.Teal);
        demo.Zone(new collider_gregorian_ensemble(), "Ensemble", Hues.Teal);
        demo.Zone(new collider_cello_major(), "Cello", Hues.Green);
        demo.Zone(new collider_baroque_choir(), "Choir", Hues.Blue);
        demo.Zone(new collider_baroque_organ_minor(), "Baroque\nminor", Hues.Pink);
        demo.Zone(new collider_baroque_organ_major(), "Baroque\nmajor", Hues.Pink);
        // The four dynamic zones are levels of a single layer, so they are coloured by intensity
        // and not by family.
        demo.Zone(new collider_dynamic_organ_soft(), "Dynamic\nsoft", Hues.Of(IntensityLevel.soft));
        demo.Zone(new collider_dynamic_organ_medium(), "Dynamic\nmedium", Hues.Of(IntensityLevel.med));
        demo.Zone(new collider_dynamic_organ_fort(), "Dynamic\nforte", Hues.Of(IntensityLevel.forte));
        demo.Zone(new collider_dynamic_organ_fortissimo(), "Dynamic\nfortissimo", Hues.Of(IntensityLevel.fortissimo));
        demo.Zone(new collider_stop_church_music(), "Stop", Hues.Stop);

        church.Player = demo.Grounds.Walker;
        // The marker has to exist before the bands are added, because they are drawn around it.
        church.ReferenceObject = demo.Grounds.AddMarker("Organ", "Organ loft", Hues.Gold, ahead: 54);
        // The radii come from the player, so the bands move with its setting. The captions imply a
        // fall of 1 dB for each unit: with a minimum of 10, 0 dB would lie at 10 and -20 dB at 30.
        demo.Grounds.AddBands(
            church.ReferenceObject, (church.MinVolumeDistance + 20, "-20 dB"), (church.MinVolumeDistance, "0 dB"));
        AddButtons(demo.Controls, church);
    }

    private static void AddButtons(ControlBar bar, church_music_master_script church)
    {
        // These four and the five in the next row are the nine layers. The dynamic organ has one
        // button here, although it has four zones.
        bar.Group(
            "Organs",
            Button("Medieval minor", church.Medieval_Organ_Minor_OnClick, () => church.medieval_organ_minor),
            Button("Medieval major", church.Medieval_Organ_Major_OnClick, () => church.medieval_organ_major),
            Button("Baroque minor", church.Baroque_Organ_Minor_OnClick, () => church.baroque_organ_minor),
            Button("Baroque major", church.Baroque_Organ_Major_OnClick, () => church.baroque_organ_major),
            Switch("Fade these with distance", () => church.fade_to_distance, on => church.fade_to_distance = on));
        bar.NewRow();
        bar.Group(
            "Others",
            Button("Choir", church.Choir_minor_OnClick, () => church.choir_minor),
            Button("Cello", church.Baroque_Cello_Major_OnClick, () => church.baroque_cello_major),
            Button("Chant", church.Gregorian_chant_OnClick, () => church.gregorian_chant),
            Button("Ensemble", church.Gregorian_music_OnClick, () => church.gregorian_music),
            Button("Dynamic organ", church.Baroque_Organ_Dynamic_OnClick, () => church.dynamic_organ));
        // The ending is wired to Baroque_Cello_Minor_OnClick, a handler whose name does not match
        // the caption. Neither button is given a flag to show, so neither reflects the player's
        // state.
        bar.Group("", Button("Play the ending", church.Baroque_Cello_Minor_OnClick), Button("Stop", church.Stop_OnClick));
    }
}
