/*
 * Holds the templates for specks of dust and sparks, which differ in colour, life, speed and row
 * of the sheet. Burst asks the scene's game manager to emit sparks around an object, and does
 * nothing in a scene that has none.
 */
using Mosswick.Game;

namespace Mosswick.Scenes;

internal static class Particles
{
    private const int Variants = 4;

    public static readonly ObjectTemplate
        Dust = Template("Dust", row: 0, Color.Hex(0xf2ecd8, 0.9f), life: 0.3f, new Vector2(0.4f, 0.15f), scattersY: false),
        DashDust = Template("DashDust", row: 1, Color.Hex(0xffe2a0), life: 0.3f, new Vector2(0.15f), scattersY: true),
        Sparks = Template("Sparks", row: 1, Palette.Lantern, life: 0.55f, new Vector2(1.3f), scattersY: true);

    /// <summary>A burst of sparks, for a death or the exit.</summary>
    public static void Burst(SceneObject around) =>
        GameManager.instance(around.Scene)?.Emit(Sparks, 18, around.Point, new Vector2(3));

    private static ObjectTemplate Template(string name, int row, Color color, float life, Vector2 speed, bool scattersY) =>
        new(name, speck =>
        {
            // The random pick is made inside the callback, so that specks of one template can
            // differ in shape. The row stays fixed.
            speck.Show(Sheets.Particles[speck.Scene.World.Random.Below(Variants), row], Depths.Effects).Color = color;
            speck.Add(new Particle
            {
                Life = life,
                Speed = speed,
                randomRangeXSpeed = true,
                randomRangeYSpeed = scattersY,
                startingColor = color,
                finalColor = color.Faded(0),
            });
        });
}
