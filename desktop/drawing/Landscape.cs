using System.Runtime.Intrinsics;

namespace Mosswick.Desktop;

/// <summary>
/// Draws the sky, a ring of far hills and the chequered ground. The camera never rolls, so a row has one depth. While the
/// view stands still the last picture is copied instead, which is most of the time in a music scene.
/// </summary>
internal sealed class Landscape
{
    private const float SquareSize = 4;
    private const float HighestHill = 0.1f;

    /// <summary>Below this, a square's number is the same as a vector sum and as a plain one: far inside an int.</summary>
    private const float Exact = 1 << 22;

    private readonly KeptPicture kept = new();
    private (Vector3 Eye, Quaternion Turn, Color Sky, Color Horizon, Color Ground, int Width, int Height, (int, int) Rows)?
        lastView;

    /// <summary>Paints the <paramref name="rows"/> from the top one up to, but without, the bottom one.</summary>
    public void Paint(Bitmap target, FirstPersonCamera camera, in Lens lens, (int Top, int Bottom) rows)
    {
        var view = (camera.Owner.Position, camera.Owner.Rotation, camera.Sky, camera.Horizon, camera.Ground, target.Width,
            target.Height, rows);
        var same = lastView == view;
        lastView = view;
        if (kept.TryCopy(target, same)) return;

        PaintAnew(target, camera, lens, rows);
        kept.Keep(target, same);
    }

    private static void PaintAnew(Bitmap target, FirstPersonCamera camera, in Lens lens, (int Top, int Bottom) rows)
    {
        Span<float> hills = stackalloc float[target.Width];
        var hillsFound = false;
        var hillColor = Bitmap.Pack(Color.Lerp(camera.Horizon, camera.Ground, 0.45f));

        for (var y = rows.Top; y < rows.Bottom; y++)
        {
            var row = target.Row(y);
            var ray = lens.Ray(0.5f, y + 0.5f);
            if (ray.Y < 0)
            {
                PaintGround(row, camera, lens.Eye, ray, lens.Ray(1.5f, y + 0.5f) - ray);
                continue;
            }

            var sky = Bitmap.Pack(Color.Lerp(camera.Horizon, camera.Sky, MathF.Sqrt(ray.Y * 2)));
            if (!(ray.Y < HighestHill))
            {
                row.Fill(sky);
                continue;
            }

            // Only rows this low can meet a hill, and a view that looks down has none.
            if (!hillsFound)
            {
                for (var x = 0; x < hills.Length; x++) hills[x] = HillHeight(lens.Ray(x, lens.Middle.Y));
                hillsFound = true;
            }
            PaintHills(row, hills, ray.Y, sky, hillColor);
        }
    }

    /// <summary>Sky, with hill wherever the hill rises above the row's direction.</summary>
    private static void PaintHills(Span<uint> row, ReadOnlySpan<float> hills, float height, uint sky, uint hill)
    {
        var (heights, skyColors, hillColors) = (new Vector<float>(height), new Vector<uint>(sky), new Vector<uint>(hill));
        var x = 0;
        for (; x + Vector<float>.Count <= row.Length; x += Vector<float>.Count)
        {
            var under = Vector.AsVectorUInt32(Vector.LessThan(heights, new Vector<float>(hills[x..])));
            Vector.ConditionalSelect(under, hillColors, skyColors).CopyTo(row[x..]);
        }
        for (; x < row.Length; x++) row[x] = height < hills[x] ? hill : sky;
    }

    private static void PaintGround(Span<uint> row, FirstPersonCamera camera, Vector3 eye, Vector3 ray, Vector3 rayStep)
    {
        var depth = eye.Y / -ray.Y;
        var haze = Lens.Haze(depth);
        var plain = Color.Lerp(camera.Ground, camera.Horizon, haze * 0.5f);

        // The pattern dies away before its squares are small enough to flicker.
        var contrast = 0.07f * MathF.Max(1 - haze * 2.2f, 0);
        var (dark, light) = (Bitmap.Pack(plain), Bitmap.Pack(Color.Lerp(plain, Color.White, contrast)));

        var (first, step) = ((eye + ray * depth) / SquareSize, rayStep * depth / SquareSize);
        var x = 0;
        if (dark == light) row.Fill(dark);
        else if (Vector256.IsHardwareAccelerated && Reach(first, step, row.Length) < Exact)
            x = PaintSquares(row, first, step, dark, light);
        for (; x < row.Length && dark != light; x++)
        {
            var square = (int)MathF.Floor(first.X + step.X * x) + (int)MathF.Floor(first.Z + step.Z * x);
            row[x] = (square & 1) == 0 ? dark : light;
        }
    }

    /// <summary>How far from zero a square's number can get along the row.</summary>
    private static float Reach(Vector3 first, Vector3 step, int length) =>
        MathF.Abs(first.X) + MathF.Abs(first.Z) + (MathF.Abs(step.X) + MathF.Abs(step.Z)) * length;

    /// <summary>
    /// The same sums as the plain loop, eight pixels at a time, while every square's number fits an int; it returns where
    /// it stopped.
    /// </summary>
    private static int PaintSquares(Span<uint> row, Vector3 first, Vector3 step, uint dark, uint light)
    {
        var (firstX, firstZ) = (Vector256.Create(first.X), Vector256.Create(first.Z));
        var (stepX, stepZ) = (Vector256.Create(step.X), Vector256.Create(step.Z));
        var (darks, lights, one) = (Vector256.Create(dark), Vector256.Create(light), Vector256.Create(1));
        var (at, eight) = (Vector256.Create(0f, 1, 2, 3, 4, 5, 6, 7), Vector256.Create(8f));
        var x = 0;
        for (; x + Vector256<uint>.Count <= row.Length; x += Vector256<uint>.Count, at += eight)
        {
            // Whole numbers this small are exact as floats, and the floored sums lie well inside an int.
            var squares = Vector256.ConvertToInt32Native(Vector256.Floor(firstX + stepX * at))
                + Vector256.ConvertToInt32Native(Vector256.Floor(firstZ + stepZ * at));
            var odd = Vector256.Equals(squares & one, one).AsUInt32();
            Vector256.ConditionalSelect(odd, lights, darks).CopyTo(row[x..]);
        }
        return x;
    }

    private static float HillHeight(Vector3 direction)
    {
        var bearing = MathF.Atan2(direction.X, direction.Z);
        var ridge = 0.5f + 0.25f * MathF.Sin(bearing * 5 + 1) + 0.17f * MathF.Sin(bearing * 13) + 0.06f * MathF.Sin(bearing * 37);
        return ridge * HighestHill;
    }
}
