namespace Mosswick.Game;

public static class Calc
{
    /// <summary>Moves a value toward another by a shift, without passing it.</summary>
    public static float Approach(float start, float end, float shift) =>
        start < end ? MathF.Min(start + shift, end) : MathF.Max(start - shift, end);

    /// <summary>The sign of a value, with 0 counting as positive.</summary>
    public static int Sign(float value) => value < 0 ? -1 : 1;
}
