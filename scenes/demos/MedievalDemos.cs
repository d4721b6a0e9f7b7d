using Mosswick.Music;

namespace Mosswick.Scenes;

/// <summary>The scenes of the medieval mode sequencer, the folk dances and the phrase loops.</summary>
internal static class MedievalDemos
{
    public static DemoScene[] Scenes =>
    [
        DemoScene.Of<random_chant>(demo => demo.Describe(
            "Plays by itself: fifteen phrases of plainchant drawn at random, then an amen and a rest, and round again.", leadIn: 6.4)),
        DemoScene.Of<random_chant_volume_distance>(demo => demo.FollowMarker("Monks", "Random phrases of plainchant.", leadIn: 6.4)),
        DemoScene.Of<random_guitar>(demo => demo.Describe(
            "Plays by itself: a lute that draws a new phrase at random every four measures, while the last one rings out.", leadIn: 1)),
        DemoScene.Of<random_guitar_volume_distance>(demo => demo.FollowMarker("Lute", "Random phrases on a lute.", leadIn: 1)),
    ];
}
