/*
 * Builds three horror scenes, one for each player type, from one room and one list of mixer
 * groups. Each builder describes its scene, gives the player a mixer and then ties buttons to it:
 * a button gets an action to run and a function that reads a flag of the player, so its light
 * follows the player's state and not the click. Master also lays out zones to walk into, a
 * sanctuary and three enemy lairs. A lair joins a naming script to an EnemySpawner, which reads
 * its template and spawn points from that script.
 */
using Mosswick.Music;
using static Mosswick.Scenes.ControlBar;

namespace Mosswick.Scenes;

/// <summary>The scenes of the three horror players.</summary>
internal static class HorrorDemos
{
    private const double LeadIn = 2.5;
    /// <summary>
    /// Used twice: as the player's trigger_sensitivity and as the size of the band drawn round each
    /// lair. Keeping both on one constant makes the band on the ground agree with the distance
    /// given to the player.
    /// </summary>
    private const float Radius = 14;
    private const float HoldSeconds = 3;

    private static readonly Room Vault = new(0.7f, 0.35f);

    /// <summary>The groups, with the levels that balance them for the basic player, which plays all and sets none.</summary>
    private static readonly GroupSetup[] Groups =
    [
        new("ambiant_synth", Level: -5),
        new("tension_synth_long", Level: -7),
        new("tension_synth_short", Level: -2),
        new("tension_percs", Level: -3),
        new("terror_synth_long", Level: -2),
        new("terror_bass", Level: -1),
        new("terror_percs"),
        new("terror_intense", Level: -2),
        new("terror_background", Level: -7),
        new("hits"),
    ];

    /// <summary>
    /// Makes a new array of scenes at each read. The type argument fixes which player a scene gets,
    /// and its builder must accept a Demo of that same type.
    /// </summary>
    public static DemoScene[] Scenes =>
        [DemoScene.Of<Korvex_master>(Master), DemoScene.Of<Korvex_demo>(Toggles), DemoScene.Of<Korvex_basic>(Basic)];

    private static void Master(Demo<Korvex_master> demo)
    {
        demo.Describe(
            "Horror in three moods; the + zones add layers. Or switch on Follow the enemies and walk past the sanctuary to their "
            + "lairs. A Stop while idle cancels the next start.",
            LeadIn);
        var (p, bar) = (demo.Player, demo.Controls);
        // The mixer is set before any control is added, as in the other two builders. All three
        // pass the same Groups, so a changed level there is heard in every scene, not only in the
        // basic one.
        p.korvex_mixer = demo.Mixer(Vault, Groups);

        demo.Zone(new horror_stop(), "Stop", Hues.Stop);
        demo.Zone(new horror_ambiant(), "Ambient", Hues.Blue);
        demo.Zone(new horror_tension_percs(), "+ Ticking", Hues.Gold);
        demo.Zone(new horror_tension_synth(), "+ Pulse", Hues.Gold);
        demo.Zone(new horror_tension(), "Tension", Hues.Gold);
        demo.Zone(new horror_terror(), "Terror", Hues.Red);
        demo.Zone(new horror_terror_bass(), "+ Bass", Hues.Red);
        demo.Zone(new horror_terror_percs(), "+ Drums", Hues.Red);
        demo.Zone(new horror_terror_intense(), "+ Shrieks", Hues.Red);
        demo.Zone(new horror_hits(), "Hit", Hues.Violet);

        (p.Player, p.trigger_sensitivity, p.reset_timer) = (demo.Grounds.Walker, Radius, HoldSeconds);
        p.Ambiant_trigger = demo.Grounds.AddMarker("Ambiant_trigger", "Sanctuary", Hues.Blue, ahead: 44, right: -10);
        // The lairs stand 22 apart and their bands reach 14, so neighbours overlap: the first
        // covers 70 to 98 and the second 92 to 120, which leaves 6 units that belong to both.
        // Moving a lair or raising Radius changes that overlap.
        AddLair(demo, "Grubbek", "Tension", Hues.Gold, ahead: 84, height: 19);
        AddLair(demo, "Mawtrol", "Terror", Hues.Orange, ahead: 106, height: 30);
        AddLair(demo, "Tuskgrave", "All terror", Hues.Enemy, ahead: 128, height: 43);

        bar.Group("", Button("Ambient", p.Ambiant_onClick, () => p.ambiant_long_bool));
        bar.Group(
            "Tension",
            Button("Basic", p.Tension_Basic_onClick, () => p.tension_long_bool),
            Button("+ Pulse", p.Tension_Synth_onClick, () => p.tension_short_bool),
            Button("+ Ticking", p.Tension_Percs_onClick, () => p.tension_percs_bool));
        bar.Group(
            "Terror",
            Button("Basic", p.Terror_Basic_onClick, () => p.terror_long_bool),
            Button("+ Bass", p.Terror_Bass_onClick, () => p.terror_bass_bool),
            Button("+ Drums", p.Terror_Percs_onClick, () => p.terror_percs_bool),
            Button("+ Shrieks", p.Terror_Intense_onClick, () => p.terror_intense_bool));
        bar.NewRow();
        // Hit and Stop call the player's own handlers, while the switch reads and writes
        // use_triggers directly. Because it reads the property back, it also shows a change made
        // elsewhere.
        bar.Group(
            "",
            Button("Hit", p.Hits_onClick, () => p.hits),
            Button("Stop", p.Stop_Horror_onClick, () => p.reset),
            Switch("Follow the enemies", () => p.use_triggers, on => p.use_triggers = on));
    }

    /// <summary>The further lairs have taller enemies, so that their names show one above the other.</summary>
    private static void AddLair(Demo<Korvex_master> demo, string kind, string music, Color color, float ahead, float height)
    {
        // Measured along Z from where the walker stands while the scene is being built. The sum is
        // taken once, so the lair stays put when the walker moves on.
        var lair = demo.Scene.Add(kind + " lair", demo.Grounds.Walker.Position + Vector3.UnitZ * ahead);
        // Holds all that the spawner needs: the player to inform, the template and the two places,
        // 4 units to either side of the lair. The spawner takes them in array order, so the left
        // enemy comes first and the right one replaces it after the wait.
        var naming = lair.Add(new code_snippet_script
        {
            korvex_script = demo.Player,
            enemy = new ObjectTemplate(kind, enemy => Grounds.Decorate(enemy, kind, color, height)),
            spawnPoints = [lair.AddChild("Left", new Vector3(-4, 0, 0)), lair.AddChild("Right", new Vector3(4, 0, 0))],
        });
        // Gets the very script made above, with its template already set. The spawner looks at the
        // template once, before its first frame, and spawns nothing if it is null then.
        lair.Add(new EnemySpawner(naming));
        demo.Grounds.AddBands(lair, (Radius, music));
    }

    private static void Toggles(Demo<Korvex_demo> demo)
    {
        demo.Describe(
            "Horror layer by layer: each button switches one on or off, and brings its mood with it. "
            + "The drums come and go on every second measure. A Reset while idle cancels the next start.",
            LeadIn);
        var (p, bar) = (demo.Player, demo.Controls);
        p.korvex_mixer = demo.Mixer(Vault, Groups);

        bar.Group("", Button("Ambient", p.Ambiant_OnClick, () => p.ambiant));
        bar.Group(
            "Tension",
            Button("Drone", p.Tension_Long_OnClick, () => p.tension_long_bool),
            Button("Pulse", p.Tension_Short_OnClick, () => p.tension_short_bool),
            Button("Ticking", p.Tension_Percs_OnClick, () => p.tension_percs_bool));
        bar.Group(
            "Terror",
            Button("Clusters", p.Terror_Long_OnClick, () => p.terror_long_bool),
            Button("Bass", p.Terror_Bass_OnClick, () => p.terror_bass_bool),
            Button("Drums", p.Terror_Percs_OnClick, () => p.terror_percs_bool),
            Button("Shrieks", p.Terror_Intense_OnClick, () => p.terror_intense_bool),
            Button("Background", p.Terror_Background_OnClick, () => p.terror_background_bool));
        bar.NewRow();
        // Hit sets the flag to true instead of flipping it, so a second press while the hit still
        // waits does not call it off.
        bar.Group("", HitButton(() => p.hits = true, () => p.hits), Button("Reset", p.Reset_OnClick, () => p.reset));
    }

    private static void Basic(Demo<Korvex_basic> demo)
    {
        demo.Describe(
            "All nine horror loops at once, drawn anew at every start. A hit sounds on the next measure. "
            + "Reset cuts the loops off; while idle, it cancels the next start.",
            LeadIn);
        var p = demo.Player;
        p.korvex_mixer = demo.Mixer(Vault, Groups);
        // Start and Hit write the player's flags themselves, and only Reset goes through a
        // handler. Each light stays on for as long as its flag reads true, which shows a start or
        // hit that is still waiting.
        demo.Controls.Group(
            "",
            Button("Start", () => p.start = true, () => p.start),
            HitButton(() => p.hits = true, () => p.hits),
            Button("Reset", p.Reset_OnClick, () => p.reset));
    }

    /// <summary>
    /// Takes two functions and not a player, so that the demo and the basic scene can share it
    /// although their players are of different types.
    /// </summary>
    private static Button HitButton(Action hit, Func<bool> isWaiting) => Button("Hit", hit, isWaiting);
}
