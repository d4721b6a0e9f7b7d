using Mosswick.Music;

namespace Mosswick.Scenes;

/// <summary>Spawns and names an enemy at each spawn point in turn. Each replaces the one before, and the last stays.</summary>
internal sealed class EnemySpawner(code_snippet_script naming) : Component
{
    protected override void BeforeFirstFrame()
    {
        if (naming.enemy is { } template) Launch(Spawn(template));
    }

    private IEnumerable<Wait> Spawn(ObjectTemplate template)
    {
        SceneObject? enemy = null;
        foreach (var point in naming.spawnPoints)
        {
            enemy?.Destroy();
            enemy = Scene.Spawn(template, point.Position);
            naming.HandOver(enemy);
            naming.Spawn_Enemies();
            enemy.GetBelow<Caption>()?.Text = enemy.Name;

            yield return Wait.For(naming.spawnTime);
        }
    }
}
