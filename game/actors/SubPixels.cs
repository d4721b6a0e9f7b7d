namespace Mosswick.Game;

/// <summary>Turns movement into whole pixels, and keeps the rest in a counter. Halves go to the even neighbour.</summary>
internal static class SubPixels
{
    public static int Take(ref float counter, float amount)
    {
        counter += amount;
        var whole = MathF.Round(counter);
        counter -= whole;
        return (int)whole;
    }

    public static Vector2 Take(ref Vector2 counter, Vector2 amount) =>
        new(Take(ref counter.X, amount.X), Take(ref counter.Y, amount.Y));
}
