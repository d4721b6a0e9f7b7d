/*
 * Furnishes eight demo scenes, each by a method that takes the scene's demo and wires up its
 * player. Such a method describes the piece, gives the player a mixer with named groups, and then
 * adds the controls, and in the two arranged scores also zones to walk into. Buttons call the
 * player's own methods and take their state from its flags, so the bar shows what the player holds
 * and not what was last pressed. The methods share no changing state, so each scene can be altered
 * alone, except where two players share a method.
 */
using Mosswick.Music;
using static Mosswick.Scenes.ControlBar;

namespace Mosswick.Scenes;

/// <summary>The scenes of the two arranged scores, the two-mood mixers and the three-channel crossfaders.</summary>
internal static class ArrangerDemos
{
    /// <summary>
    /// Shared by the two-mood mixers and by Channels; the other scenes make rooms of their own, so
    /// a change here is heard in five scenes.
    /// </summary>
    private static readonly Room Studio = new(0.45f, 0.22f);

    /// <summary>
    /// The array is built anew at each read. Main and Main1a share one generic method, as do Main2
    /// and Main2a: the type given to Of settles the method's type parameter.
    /// </summary>
    public static DemoScene[] Scenes =>
    [
        DemoScene.Of<merrowen_script>(Merrowen),
        DemoScene.Of<vantrell_script>(Vantrell),
        DemoScene.Of<Main>(IndependentMoods),
        DemoScene.Of<Main1a>(IndependentMoods),
        DemoScene.Of<Main2>(ExclusiveMoods),
        DemoScene.Of<Main2a>(ExclusiveMoods),
        DemoScene.Of<audio_script>(Channels),
        DemoScene.Of<horror_audio_script>(SunAndMoon),
    ];

    private static void Merrowen(Demo<merrowen_script> demo)
    {
        demo.Describe(
            "A light piece, arranged anew every 8 measures (15 s). Start with Soft or Medium. New tunes, a new tempo and "
            + "a stop wait for the end of the phrase; any other request cancels a stop.",
            leadIn: 2.9);
        var player = demo.Player;
        player.merrowen_mixer = demo.Mixer(new Room(0.45f, 0.28f), "Instruments", "Percussion");

        // The zones and the buttons below are two ways to the same requests. The tempo zones share
        // one colour, while the levels take theirs from the intensity scale.
        demo.Zone(new merrowen_stop(), "Stop", Hues.Stop);
        demo.Zone(new merrowen_soft(), "Soft", Hues.Of(IntensityLevel.soft));
        demo.Zone(new merrowen_med(), "Medium", Hues.Of(IntensityLevel.med));
        demo.Zone(new merrowen_slow(), "Slow", Hues.Tempo);
        demo.Zone(new merrowen_normal(), "Normal", Hues.Tempo);
        demo.Zone(new merrowen_fast(), "Fast", Hues.Tempo);

        demo.Controls.Group(
            "Level",
            Button("Soft", player.Soft_onClick, () => player.soft),
            Button("Medium", player.Med_onClick, () => player.med));
        demo.Controls.TempoGroup(player);
        // A stop waits for the end of the phrase and another request can cancel it, so the button
        // asks the player whether it is stopping instead of remembering the press.
        demo.Controls.Group("", Button("Stop", player.Reset_onClick, () => player.IsStopping));
    }

    private static void Vantrell(Demo<vantrell_script> demo)
    {
        demo.Describe(
            "A dark piece of seven loops and percussion. A level changes the loudness at once, and the arrangement "
            + "within 16 measures (27 s). A hit sounds on the next odd measure.",
            leadIn: 6.2);
        var player = demo.Player;
        // The first seven groups are the seven loops of the description, three accompaniments and
        // four melodies. With percs, hits and end that makes ten.
        player.vantrell_mixer = demo.Mixer(
            new Room(0.55f, 0.28f),
            "acc_bass", "acc_brass", "acc_rock", "mel_violin_main", "mel_violin_var", "mel_horn", "mel_brass",
            "percs", "hits", "end");

        demo.Zone(new vantrell_soft_collider(), "Soft", Hues.Of(IntensityLevel.soft));
        demo.Zone(new vantrell_med_collider(), "Medium", Hues.Of(IntensityLevel.med));
        demo.Zone(new vantrell_forte_collider(), "Forte", Hues.Of(IntensityLevel.forte));
        demo.Zone(new vantrell_hits_collider(), "Hit", Hues.Pink);
        demo.Zone(new vantrell_stop_collider(), "Stop", Hues.Stop);

        demo.Controls.Group(
            "Level",
            Button("Soft", player.Soft_OnClick, () => player.soft),
            Button("Medium", player.Med_OnClick, () => player.med),
            Button("Forte", player.Forte_OnClick, () => player.forte));
        // A hit waits for the next odd measure, so its button follows the player's flag and not
        // the moment of the press.
        demo.Controls.Group(
            "",
            Button("Hit", player.Hits_OnClick, () => player.hits),
            Button("Stop", player.Stop_OnClick, () => player.stop_music));
    }

    /// <summary>
    /// The constraint lets one method reach the mixer and moods of both players while the demo
    /// keeps its exact player type.
    /// </summary>
    private static void IndependentMoods<TPlayer>(Demo<TPlayer> demo) where TPlayer : IndependentMoodMixer
    {
        demo.Describe(
            "Two moods loop in step, unheard until you switch one on: a calm one and a chase. "
            + "Each fades in and out by itself, so try both together.",
            leadIn: 0);
        var player = demo.Player;
        player.main_mixer = demo.Mixer(Studio, "Mood1", "Mood2");

        // On and off are separate requests, and only the on button shows the flag. Nothing here
        // touches the other mood, so both can be lit together.
        demo.Controls.Group(
            "Mood 1, calm",
            Button("Calm on", player.Enable_Mood1_onClick, () => player.mood1),
            Button("Calm off", player.Disable_Mood1_onClick));
        demo.Controls.Group(
            "Mood 2, chase",
            Button("Chase on", player.Enable_Mood2_onClick, () => player.mood2),
            Button("Chase off", player.Disable_Mood2_onClick));
    }

    private static void ExclusiveMoods<TPlayer>(Demo<TPlayer> demo) where TPlayer : ExclusiveMoodSwitcher
    {
        demo.Describe(
            "One of two moods at a time. Choose one, then the other: the change waits for the next fourth measure, "
            + "at most 6 s. Stop fades out.",
            leadIn: 1);
        var player = demo.Player;
        player.main_mixer2 = demo.Mixer(Studio, "Mood1", "Mood2");

        // Both buttons only make a request. The player decides when the moods change over, which
        // the description puts at the next fourth measure.
        demo.Controls.Group(
            "Mood",
            Button("1, calm", player.Mood1_onClick, () => player.mood1),
            Button("2, chase", player.Mood2_onClick, () => player.mood2));
        demo.Controls.Group("", Button("Stop", player.Stop_onClick, () => player.stop_music));
    }

    private static void Channels(Demo<audio_script> demo)
    {
        demo.Describe(
            "Three channels loop in step, unheard until you switch them on. Each fades by itself and takes about 2 s "
            + "to be heard, so build the piece up and take it apart. A stop is final.",
            leadIn: 0);
        var player = demo.Player;
        player.audio_mixer = demo.Mixer(Studio, "channel_1", "channel_2", "channel_3");

        // These are switches that write the flags directly, because the channels are independent:
        // with 1 and 3 on, turning 2 on leaves the others alone.
        demo.Controls.Group(
            "Channels",
            Switch("1, harmony", () => player.channel_1, on => player.channel_1 = on),
            Switch("2, rhythm", () => player.channel_2, on => player.channel_2 = on),
            Switch("3, tune", () => player.channel_3, on => player.channel_3 = on));
        AddFinalStop(demo);
    }

    private static void SunAndMoon(Demo<horror_audio_script> demo)
    {
        demo.Describe(
            "One eerie piece in three lights, all looping in step. Choose one: it takes about 2 s to be heard, "
            + "and only then does the last one fade. A stop is final.",
            leadIn: 0);
        var player = demo.Player;
        // These group names have no underscore, unlike those in Channels and unlike the player's
        // own flags, so the names cannot be copied from one to the other.
        player.audio_mixer3 = demo.Mixer(new Room(0.75f, 0.4f), "channel1", "channel2", "channel3");

        // One light is chosen at a time, so these are buttons that go through the player's methods
        // and not switches on the flags. Channel 1 is both lights together, 2 the sun and 3 the
        // moon.
        demo.Controls.Group(
            "Channel",
            Button("Sun and moon", player.PlaySunAndMoon, () => player.channel_1),
            Button("Sun", player.PlaySun, () => player.channel_2),
            Button("Moon", player.PlayMoon, () => player.channel_3));
        AddFinalStop(demo);
    }

    /// <summary>
    /// Reload stands beside Stop because a stop is final in these players: without it the scene
    /// would offer no way on this bar to hear the piece again.
    /// </summary>
    private static void AddFinalStop<TPlayer>(Demo<TPlayer> demo) where TPlayer : ChannelCrossfader =>
        demo.Controls.Group("", Button("Stop", demo.Player.StopMusic, () => demo.Player.stop), demo.Controls.Reload());
}
