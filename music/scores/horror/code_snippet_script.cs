namespace Mosswick.Music;

/// <summary>
/// An example of how a spawner names its enemies so that <see cref="Korvex_master"/> finds them. The scene's own code creates
/// the enemy, hands it over and calls <see cref="Spawn_Enemies"/>.
/// </summary>
public sealed class code_snippet_script : Component
{
    private const int NamesPerCycle = 4;

    public Korvex_master? korvex_script;
    public ObjectTemplate? enemy;
    public float spawnTime = 3;
    public SceneObject[] spawnPoints = [];

    private SceneObject? enemy_gameobject;

    public void HandOver(SceneObject spawned) => enemy_gameobject = spawned;

    /// <summary>Names the enemy that was handed over after its template, with the player's next digit.</summary>
    public void Spawn_Enemies()
    {
        if (!korvex_script.Exists()) Log.Missing("scene reference", nameof(korvex_script));
        else if (enemy is null) Log.Missing("scene reference", nameof(enemy));
        else if (!enemy_gameobject.Exists()) Log.Missing("scene reference", nameof(enemy_gameobject));
        else
        {
            enemy_gameobject.Name = enemy.Name + korvex_script.enemy_number;
            if (++korvex_script.enemy_number == NamesPerCycle) korvex_script.enemy_number = 0;
        }
    }
}
