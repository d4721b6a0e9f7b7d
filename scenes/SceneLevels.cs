namespace Mosswick.Scenes;

/// <summary>
/// How far each scene is turned up or down so that all of them sit at one loudness: about -18 LUFS over a minute of play
/// with every zone visited and every control tried. That is where a player leaves the volume alone going from the level
/// to the menus to any music scene. A scene not named here plays as its mixer leaves it.
/// </summary>
public static class SceneLevels
{
    private static readonly Dictionary<string, float> Decibels = new(StringComparer.Ordinal)
    {
        ["Exploration_and_Battle"] = 7.5f,
        ["Exploration_and_Battle_legacy"] = 3.5f,
        ["Korvex_basic"] = -1.5f,
        ["Korvex_demo"] = 1f,
        ["Korvex_master"] = 1.5f,
        ["Main"] = 2f,
        ["Main1a"] = 2f,
        ["Main2"] = 1.5f,
        ["Main2a"] = 1.5f,
        ["Medieval_battle_drums_horn"] = 2f,
        ["Medieval_battle_music_script_lite"] = 8f,
        ["Medieval_battle_music_script_pro"] = 3f,
        ["action1_script"] = 3f,
        ["action2_script"] = 3f,
        ["audio_script"] = 2f,
        ["battle_master"] = 1f,
        ["battle_pitch_bend"] = 0.5f,
        ["bellomir"] = 4f,
        ["church_organ_major_volume_distance"] = 3.5f,
        ["church_organ_minor_volume_distance"] = 4.5f,
        ["drums_script"] = 3f,
        ["drums_script_150"] = 1.5f,
        ["electro_120_script"] = 2.5f,
        ["electro_130_script"] = 3f,
        ["electro_140_script"] = 2.5f,
        ["electro_145_script"] = 2.5f,
        ["electro_160_script"] = 3f,
        ["game"] = -1f,
        ["grendor1"] = 4f,
        ["grendor2"] = 4f,
        ["happy_140_script"] = 3f,
        ["happy_150_script"] = 3f,
        ["horror_audio_script"] = 1.5f,
        ["kurnatha"] = 4.5f,
        ["lirenza"] = 4f,
        ["medieval_master_script"] = 2.5f,
        ["merrowen_script"] = -0.5f,
        ["miravette"] = 4f,
        ["morvanth"] = 3.5f,
        ["orchestral_script"] = 0.5f,
        ["organ_script"] = 1.5f,
        ["orvasten"] = 2.5f,
        ["pollenby"] = -0.5f,
        ["quillaby"] = 3f,
        ["random_chant"] = 0.5f,
        ["random_chant_volume_distance"] = 4f,
        ["random_folk_dance_legacy"] = 2f,
        ["random_folk_dance_volume_distance"] = 5.5f,
        ["random_guitar"] = 0.5f,
        ["random_guitar_volume_distance"] = 4.5f,
        ["retro1_script"] = 3f,
        ["retro2_script"] = 3f,
        ["retro3_script"] = 3f,
        ["rock_100"] = 5.5f,
        ["rock_120"] = 3f,
        ["rock_180"] = 3.5f,
        ["rock_A_135"] = 2f,
        ["rock_B_135"] = 2.5f,
        ["rock_demo"] = 2f,
        ["sacred_music"] = 0.5f,
        ["solvarine"] = 4f,
        ["strange1_script"] = 2.5f,
        ["strange2_script"] = 3.5f,
        ["strange3_script"] = 3f,
        ["synthwave_jukebox"] = 2.5f,
        ["synthwave_script"] = 2.5f,
        ["title"] = -0.5f,
        ["twinkora"] = 3.5f,
        ["vantrell_script"] = 3f,
        ["velmora_demo"] = 6f,
        ["velmora_pro"] = 2.5f,
        ["zeptoria"] = 3f,
    };

    public static float Of(string scene) => Decibels.GetValueOrDefault(scene);

    /// <summary>The same scene, which sets its level before anything in it sounds.</summary>
    internal static SceneRecipe Levelled(SceneRecipe recipe) => recipe with
    {
        Build = scene =>
        {
            scene.World.Audio.SetLevel(Of(recipe.Name));
            recipe.Build(scene);
        },
    };

    public static IEnumerable<string> Named => Decibels.Keys;
}
