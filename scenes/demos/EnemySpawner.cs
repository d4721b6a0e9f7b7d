using Mosswick.Music;

namespace Mosswick.Scenes;

/// <summary>Keeps one enemy in a lair, replacing it at each spawn point in turn, and has every new one named.</summary>
internal sealed class EnemySpawner(code_snippet_script naming) : Component
{
    protected override void BeforeFirstFrame()
    {
        if (naming.enemy is { } template && naming.spawnPoints.Length > 0) Launch(Spawn(template));
    }

    private IEnumerable<Wait> Spawn(ObjectTemplate template)
    {
        for (var turn = 0; ; turn = (turn + 1) % naming.spawnPoints.Length)
        {
            var enemy = Scene.Spawn(template, naming.spawnPoints[turn].Position);
            naming.HandOver(enemy);
            naming.Spawn_Enemies();
            enemy.GetBelow<Caption>()?.Text = enemy.Name;

            yield return Wait.For(naming.spawnTime);
            enemy.Destroy();
        }
    }
}
