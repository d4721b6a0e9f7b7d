/*
 * Builds five scenes for rock tracks that are steered by zones, buttons or the distance to an
 * enemy, and a sixth that is steered by buttons alone. The five share the recipe Track and differ
 * in their description and zones. AddMixer and AddLevels serve all six, as they ask only for the
 * common base type RockPlayer.
 */
using Mosswick.Music;
using static Mosswick.Scenes.ControlBar;

namespace Mosswick.Scenes;

/// <summary>The scenes of the five rock tracks and of the button demo.</summary>
internal static class RockDemos
{
    private const double LeadIn = 1;

    public static DemoScene[] Scenes =>
    [
        Track<rock_100>("Slow, heavy blues rock.", () => [new soft_100(), new med_100(), new forte_100(), new stop_100()]),
        Track<rock_120>("Driving hard rock.", () => [new soft_120(), new med_120(), new forte_120(), new stop_120()]),
        Track<rock_A_135>("Sunny open-road rock.", () => [new soft_135A(), new med_135A(), new forte_135A(), new stop_135A()]),
        Track<rock_B_135>("Galloping metal.", () => [new soft_135B(), new med_135B(), new forte_135B(), new stop_135B()]),
        Track<rock_180>("Breakneck punk.", () => [new soft_180(), new med_180(), new forte_180(), new stop_180()]),
        DemoScene.Of<rock_demo>(ButtonDemo),
    ];

    /// <param name="newZones">Makes the zones of soft, med, forte and the stop, afresh for every opening.</param>
    private static DemoScene Track<TPlayer>(string character, Func<TriggerZone<TPlayer>[]> newZones)
        where TPlayer : SteeredRockPlayer, new() => DemoScene.Of<TPlayer>(demo =>
    {
        demo.Describe(
            $"{character} A new level comes within four measures, and a drop to Soft rests while the ending rings out. "
            + "Stay in Forte for the solos. A stop is final: reload the scene.",
            LeadIn);
        var rock = demo.Player;
        AddMixer(demo);

        var zones = newZones();
        // Zones are taken by position: soft, med, forte, stop. Two in the wrong order would still
        // compile but carry each other's captions, and a list of fewer than four fails when the
        // scene is built.
        demo.Zone(zones[0], "Soft", Hues.Of(IntensityLevel.soft));
        demo.Zone(zones[1], "Med", Hues.Of(IntensityLevel.med));
        demo.Zone(zones[2], "Forte", Hues.Of(IntensityLevel.forte));
        demo.Zone(zones[3], "Stop\nfor good", Hues.Stop);

        (rock.trigger_med, rock.trigger_forte) = (30, 12);
        rock.Player = demo.Grounds.Walker;
        // Reads back the two distances set above, so they must be set first. The smaller ring lies
        // inside the larger one: coming from 40 away, the walker crosses Med at 30 and then Forte
        // at 12.
        rock.enemy_1 = demo.Grounds.AddEnemy((rock.trigger_med, "Med"), (rock.trigger_forte, "Forte, held for 5 s"));

        AddLevels(demo, rock.Soft_onClick, rock.Med_onClick, rock.Forte_onClick);
        demo.Controls.Group("", Switch("Follow the enemy", () => rock.use_triggers, on => rock.use_triggers = on));
        // Reload sits next to Stop because nothing else brings the music back after a stop.
        demo.Controls.Group("", Button("Stop", rock.Stop_onClick, () => rock.stop_music), demo.Controls.Reload());
    });

    private static void ButtonDemo(Demo<rock_demo> demo)
    {
        demo.Describe(
            "The 120 bpm track on buttons. Press the lit level again and the music ends within four measures; "
            + "any level starts it anew. Reset is final: only endings sound until you reload.",
            LeadIn);
        var rock = demo.Player;
        AddMixer(demo);

        AddLevels(demo, rock.Soft_onClick, rock.Med_onClick, rock.Forte_onClick);
        demo.Controls.Group("", Button("Reset", rock.Reset_onClick, () => rock.reset), demo.Controls.Reload());
    }

    /// <summary>
    /// The five group names are the same for every track, with the solos and endings apart from the
    /// three levels.
    /// </summary>
    private static void AddMixer<TPlayer>(Demo<TPlayer> demo) where TPlayer : RockPlayer =>
        demo.Player.rock_mixer = demo.Mixer(new Room(0.3f, 0.23f), "Soft", "Med", "Forte", "Solo", "End");

    /// <summary>
    /// The lights read flags of the base type, while the click handlers are passed in by the
    /// caller, so that both kinds of player can use the same group.
    /// </summary>
    private static void AddLevels<TPlayer>(Demo<TPlayer> demo, Action soft, Action med, Action forte)
        where TPlayer : RockPlayer => demo.Controls.Group(
            "Level",
            Button("Soft", soft, () => demo.Player.soft),
            Button("Med", med, () => demo.Player.med),
            Button("Forte", forte, () => demo.Player.forte));
}
