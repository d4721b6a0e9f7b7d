namespace Mosswick.Desktop;

/// <summary>
/// Where a straight edge lies at the middles of whole pixels along an axis, a vector of pixels at a time. Each lane does
/// the sums of <see cref="float.Lerp"/> on one pixel, its estimated multiply-add included, so both give the same bits.
/// </summary>
internal static class EdgeSteps
{
    /// <summary>The middles of the pixels from <paramref name="first"/> on.</summary>
    public static Vector<float> Middles(int first) =>
        Vector.ConvertToSingle(new Vector<int>(first) + Vector<int>.Indices) + new Vector<float>(0.5f);

    /// <summary>
    /// <c>float.Lerp(from.Y, to.Y, (middle - from.X) / (to.X - from.X))</c> for each middle, where X runs along the axis
    /// and Y across it.
    /// </summary>
    public static Vector<float> Across(Vector<float> middles, Vector2 from, Vector2 to)
    {
        var amount = (middles - new Vector<float>(from.X)) / new Vector<float>(to.X - from.X);
        return Vector.MultiplyAddEstimate(new Vector<float>(from.Y), Vector<float>.One - amount, new Vector<float>(to.Y) * amount);
    }
}
