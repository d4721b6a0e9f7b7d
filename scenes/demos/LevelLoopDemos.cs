/*
 * Turns twelve tracks into scenes with a single recipe, Track, which differs from track to track
 * only in a sentence of description and a function that makes the zones. When a scene opens, the
 * recipe gives the track a mixer that suits its type, then pairs the zones with the track's own
 * levels by position, and last adds a button for each level. Zones and buttons thus take their
 * names from the same list, and the order of the zones has to follow it.
 */
using Mosswick.Music;
using static Mosswick.Scenes.ControlBar;

namespace Mosswick.Scenes;

/// <summary>The scenes of the twelve titled tracks.</summary>
internal static class LevelLoopDemos
{
    /// <summary>
    /// Order matters within each zone list: the levels come first, from soft upward, and the stop
    /// zone comes last. For solvarine that is six zones, of which the first five are levels and the
    /// sixth is the stop. The compiler accepts any order, since all zones of a track share one base
    /// type.
    /// </summary>
    public static DemoScene[] Scenes =>
    [
        Track<lirenza>(
            "A quick reel for flute and harp.",
            () => [new lirenza_soft(), new lirenza_med(), new lirenza_forte(), new lirenza_stop()]),
        Track<bellomir>(
            "A slow hymn for bells and choir.",
            () => [new bellomir_soft(), new bellomir_med(), new bellomir_forte(), new bellomir_stop()]),
        Track<twinkora>(
            "A music box that grows into a parade.",
            () =>
            [
                new twinkora_soft(), new twinkora_med(), new twinkora_forte(),
                new twinkora_fortissimo(), new twinkora_stop(),
            ]),
        Track<solvarine>(
            "A sunrise for horns and strings.",
            () =>
            [
                new solvarine_soft(), new solvarine_med(), new solvarine_forte(),
                new solvarine_fortissimo(), new solvarine_sforzando(), new solvarine_stop(),
            ]),
        Track<miravette>(
            "A courtly dance for oboe and strings.",
            () =>
            [
                new miravette_soft(), new miravette_med(), new miravette_forte(),
                new miravette_fortissimo(), new miravette_sforzando(), new miravette_stop(),
            ]),
        Track<quillaby>(
            "A skipping tune for marimba and recorder.",
            () => [new quillaby_soft(), new quillaby_med(), new quillaby_forte(), new quillaby_stop()]),
        Track<grendor1>(
            "A hunt, with war drums and brass.",
            () =>
            [
                new grendor1_soft(), new grendor1_med(), new grendor1_forte(),
                new grendor1_fortissimo(), new grendor1_sforzando(), new grendor1_stop(),
            ]),
        Track<grendor2>(
            "The hunt's end, with organ and guitars.",
            () =>
            [
                new grendor2_soft(), new grendor2_med(), new grendor2_forte(),
                new grendor2_fortissimo(), new grendor2_stop(),
            ]),
        Track<morvanth>(
            "A funeral march under a tolling bell.",
            () =>
            [
                new morvanth_soft(), new morvanth_med(), new morvanth_forte(),
                new morvanth_fortissimo(), new morvanth_sforzando(), new morvanth_stop(),
            ]),
        Track<orvasten>(
            "A whirling dance for a devil's fiddle.",
            () =>
            [
                new orvasten_soft(), new orvasten_med(), new orvasten_forte(),
                new orvasten_fortissimo(), new orvasten_stop(),
            ]),
        Track<zeptoria>(
            "An infernal machine of synths and steel.",
            () =>
            [
                new zeptoria_soft(), new zeptoria_med(), new zeptoria_forte(),
                new zeptoria_fortissimo(), new zeptoria_stop(),
            ]),
        Track<kurnatha>(
            "The quieter stems of orvasten's dance.",
            () => [new kurnatha_soft(), new kurnatha_med(), new kurnatha_forte(), new kurnatha_stop()]),
    ];

    /// <param name="newZones">Makes the level zones from soft upward and then the stop zone, afresh for every opening.</param>
    private static DemoScene Track<TTrack>(string character, Func<TriggerZone<TTrack>[]> newZones)
        where TTrack : LevelLoopTrack, new() => DemoScene.Of<TTrack>(demo =>
    {
        demo.Describe(
            $"{character} Its arrangements loop in step: choose a level, and it fades in without losing the place. "
            + "Stop fades out, and the next level starts from the top.",
            leadIn: 0);
        var track = demo.Player;
        // A lazy query, run only when a mixer below goes through it. The groups bear the plain
        // enum names, such as "soft", and not the capitalised ones shown to the visitor.
        var groups = track.Levels.Select(level => new GroupSetup(level.ToString()));
        // Angel and demon tracks keep their mixer in members of different names, hence the two
        // type tests. A track of neither type would get no mixer here.
        if (track is AngelTrack angel) angel.angel_mixer = demo.Mixer(new Room(0.6f, 0.3f), groups);
        if (track is DemonTrack demon) demon.demon_mixer = demo.Mixer(new Room(0.55f, 0.25f), groups);

        // Called once for each opening, because the zones become part of the scene being built and
        // cannot be shared with the next one.
        var zones = newZones();
        // Zip ends with the shorter list and reports nothing. With three level zones and four
        // levels, the fourth level would have a button but no zone to walk into.
        foreach (var (zone, level) in zones[..^1].Zip(track.Levels)) demo.Zone(zone, NameOf(level), Hues.Of(level));
        demo.Zone(zones[^1], "Stop", Hues.Stop);

        // The "(silent)" mark is settled once, when the button is made, whereas the light asks the
        // track again through its indexer. A level without a stem keeps its button and can still
        // be selected.
        Button LevelButton(IntensityLevel level) =>
            Button(NameOf(level) + (track.HasStem(level) ? "" : " (silent)"), () => track.Select(level), () => track[level]);

        demo.Controls.Group("Level", [.. track.Levels.Select(LevelButton)]);
        demo.Controls.Group("", Button("Stop", track.Stop_OnClick));
    });

    /// <summary>
    /// Makes "Soft" from "soft": the first letter is raised and the rest, from index 1, is kept.
    /// The invariant form gives the same result under every system language.
    /// </summary>
    private static string NameOf(IntensityLevel level) => char.ToUpperInvariant(level.ToString()[0]) + level.ToString()[1..];
}
