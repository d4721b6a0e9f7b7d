namespace Mosswick.Game;

/// <summary>A sprite's scale, knocked out of shape by an event, springs back by a fixed step on every frame.</summary>
internal static class SquashAndStretch
{
    private const float StepPerFrame = 0.04f;

    public static Vector2 Eased(Vector2 scale) =>
        new(Calc.Approach(scale.X, 1, StepPerFrame), Calc.Approach(scale.Y, 1, StepPerFrame));

    public static void Show(SceneObject? holder, Vector2 scale)
    {
        var wanted = new Vector3(scale, 1);
        if (holder is not null && holder.LocalScale != wanted) holder.LocalScale = wanted;
    }
}
