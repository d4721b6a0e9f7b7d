/*
 * Builds the level's two kinds of enemy. AddWorm and AddCrawler place a body against the rock and
 * choose its size, hit points and animations; the private Add then gives it a sprite, a trigger
 * box, the actor and its health, and wires damage to a flash and death to the enemy's Die.
 */
using Mosswick.Game;

namespace Mosswick.Scenes;

internal static class Enemies
{
    public static void AddWorm(SceneObject parent, LevelMap map, Cell cell)
    {
        var (size, sheet) = (new Vector2(14, 10), Sheets.Worm);
        // Lowers the body by (16 - 10) / 2 = 3 pixels, so that its box stands on the bottom of the
        // tile and not in mid-air.
        var body = parent.AddChild("Worm", map.MiddleOf(cell) - new Vector2(0, (LevelMap.TileSize - size.Y) / 2));
        Add(body, new WormEnemy { MaxRun = 32 }, size, hitPoints: 2,
            sheet.Loop("Idle", 0, 4, 5), sheet.Loop("Run", 1, 6, 10), sheet.Once("Death", 2, 7, 14));
    }

    public static void AddCrawler(SceneObject parent, LevelMap map, Cell cell)
    {
        var (size, sheet) = (new Vector2(12), Sheets.Crawler);
        // The first rock found below, above or to the right becomes the crawler's floor; failing
        // these, the left is taken without a check. The angle turns its feet that way.
        var (feet, degrees) = map.IsRock(cell.Below) ? (-Vector2.UnitY, 0)
            : map.IsRock(cell.Above) ? (Vector2.UnitY, 180)
            : map.IsRock(cell.Right) ? (Vector2.UnitX, 90)
            : (-Vector2.UnitX, -90);

        var body = parent.AddChild("Crawler", map.MiddleOf(cell) + feet * (LevelMap.TileSize - size.Y) / 2);
        body.TurnTo(degrees, Vector3.UnitZ);
        Add(body, new WallCrawlerEnemy { MaxRun = 30 }, size, hitPoints: 1,
            sheet.Loop("Normal", 0, 6, 10), sheet.Once("Death", 1, 7, 14));
    }

    private static void Add(SceneObject body, Enemy enemy, Vector2 size, int hitPoints, params Animation[] states)
    {
        var sprite = body.AddChild("SpriteHolder");
        (enemy.Facing, enemy.SpriteHolder, enemy.animator) = (Facings.Left, sprite, sprite.Animate(Depths.Enemies, states));
        body.AddBox(Layers.Enemy, size);
        body.AddActor(enemy);

        var flasher = body.Add(new SpriteFlasher { spriteRenderer = sprite.Get<SpriteView>()! });
        var health = body.Add(new Health { maxHealth = hitPoints, DieEventsAfterTime = 0 });
        health.OnTakeDamageEvent = [flasher.FlashMe];
        health.OnDeathEvent = [enemy.Die];
    }
}
