/*
 * Builds the scenes of the medieval players, most of them through two small recipes: ByItself for
 * a player that needs no controls, and AtMarker for one whose sound depends on the distance to a
 * marker. Three rooms are shared out by kind of music, so a piece sounds alike in both of its
 * scenes. The sequencer has a builder of its own, with zones, buttons and a distance fade that all
 * act on one player, and the sacred scene is furnished by SacredDemo.
 */
using Mosswick.Music;
using static Mosswick.Scenes.ControlBar;

namespace Mosswick.Scenes;

/// <summary>The scenes of the medieval mode sequencer, the folk dances and the phrase loops.</summary>
internal static class MedievalDemos
{
    private static readonly Room Courtyard = new(0.4f, 0.22f), Chamber = new(0.5f, 0.34f), Abbey = new(0.85f, 0.55f);

    public static DemoScene[] Scenes =>
    [
        DemoScene.Of<medieval_master_script>(Sequencer),
        ByItself<random_folk_dance_legacy>(
            Courtyard, leadIn: 9, "a village band dances one of six arrangements, rests, and draws another.", shortest: 7),
        DemoScene.Of<random_folk_dance_volume_distance>(demo =>
        {
            // Written out in full because AtMarker passes no shortest value and sets nothing on
            // the player, and this dance needs both.
            demo.SoundsIn(Courtyard);
            demo.FollowMarker("Band", "An endless folk dance, a new one after each pause.", leadIn: 9, shortest: 7);
            demo.Player.volume = 1;
        }),
        ByItself<random_chant>(Abbey, leadIn: 6.4, "fifteen phrases of plainchant, then an amen and a rest, and round again."),
        AtMarker<random_chant_volume_distance>(Abbey, leadIn: 6.4, "Monks", "Random phrases of plainchant."),
        ByItself<random_guitar>(Chamber, leadIn: 1, "a lute that draws a new phrase at random every four measures."),
        AtMarker<random_guitar_volume_distance>(Chamber, leadIn: 1, "Lute", "Random phrases on a lute."),
        DemoScene.Of<sacred_music>(SacredDemo.Furnish),
    ];

    /// <summary>
    /// The music text follows a colon, so it starts in lower case and brings its own full stop. A
    /// shortest of null is handed on as it is.
    /// </summary>
    private static DemoScene ByItself<TPlayer>(Room room, double leadIn, string music, double? shortest = null)
        where TPlayer : MusicPlayer, new() => DemoScene.Of<TPlayer>(demo =>
    {
        demo.SoundsIn(room);
        demo.Describe($"Plays by itself: {music}", leadIn, shortest);
    });

    /// <summary>
    /// The IFollowsDistance constraint lets the compiler turn away a player that cannot follow a
    /// marker.
    /// </summary>
    private static DemoScene AtMarker<TPlayer>(Room room, double leadIn, string caption, string music)
        where TPlayer : MusicPlayer, IFollowsDistance, new() => DemoScene.Of<TPlayer>(demo =>
    {
        demo.SoundsIn(room);
        demo.FollowMarker(caption, music, leadIn);
    });

    private static void Sequencer(Demo<medieval_master_script> demo)
    {
        demo.Describe(
            "Six kinds of medieval music, one at a time: walk into a zone or press a button. "
            + "The old one ends its phrase and rests, or fades, so a change can take half a minute.",
            leadIn: 5,
            shortest: 2.8);
        var p = demo.Player;
        p.medieval_mixer = demo.Mixer(
            new Room(0.6f, 0.5f), "Folk", "LuteAmbiant", "Ambiant_Battle", "Church", "Flute", "Harp", "Gregorian");

        demo.Zone(new lute_music_collider(), "Lute", Hues.Orange);
        demo.Zone(new flute_music_collider(), "Flute", Hues.Green);
        demo.Zone(new harp_music_collider(), "Harp", Hues.Teal);
        demo.Zone(new folk_dance_collider(), "Folk dance", Hues.Gold);
        demo.Zone(new church_music_collider(), "Church", Hues.Blue);
        demo.Zone(new gregorian_music_collider(), "Gregorian", Hues.Violet);
        demo.Zone(new stop_medieval_music_collider(), "Stop", Hues.Stop);
        demo.Zone(new collider_default(), "No effect", Palette.DimText);

        p.Player = demo.Grounds.Walker;
        // Set before the bands are drawn, as they are laid round this object. An ahead of 50 falls
        // between the rings of 40 and 60.
        p.ReferenceObject = demo.Grounds.AddMarker("Marker", "Musicians", Hues.Pink, ahead: 50);
        // The distances and decibels are typed in by hand and not read from the player. If its
        // fade changes, these captions must be changed with it.
        demo.Grounds.AddBands(p.ReferenceObject, (20, "0 dB"), (40, "-20 dB"), (60, "-40 dB"), (100, "Silent"));

        demo.Controls.Group(
            "Mode",
            Button("Folk dance", p.Folk_Music_Play, () => p.folk_music),
            Button("Church", p.Church_Music_Play, () => p.church_music),
            Button("Lute", p.Lute_Music_Play, () => p.lute_music),
            Button("Flute", p.Flute_Music_Play, () => p.flute_music),
            Button("Harp", p.Harp_Music_Play, () => p.harp_music),
            Button("Gregorian", p.Gregorian_Music_Play, () => p.gregorian_music),
            Button("Stop", p.Stop_onClick));
        demo.Controls.NewRow();
        // Each button writes all three flags at once, so exactly one is true afterwards. Going
        // from Slow to Fast turns (true, false, false) into (false, false, true); setting only
        // fast would leave slow on as well, with two buttons lit.
        demo.Controls.Group(
            "Dance tempo",
            Button("Slow", () => (p.slow, p.normal, p.fast) = (true, false, false), () => p.slow),
            Button("Normal", () => (p.slow, p.normal, p.fast) = (false, true, false), () => p.normal),
            Button("Fast", () => (p.slow, p.normal, p.fast) = (false, false, true), () => p.fast));
        demo.Controls.Group("", DistanceDemo.FadeSwitch("Fade with distance", p));
    }
}
