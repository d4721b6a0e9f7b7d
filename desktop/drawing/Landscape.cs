namespace Mosswick.Desktop;

/// <summary>
/// Draws the sky, a ring of far hills and the chequered ground. The camera never rolls, so a row has one depth. While the
/// view stands still the last picture is copied instead, which is most of the time in a music scene.
/// </summary>
internal sealed class Landscape
{
    private const float SquareSize = 4;
    private const float HighestHill = 0.1f;

    private Bitmap last = new(1, 1);
    private (Vector3 Eye, Quaternion Turn, Color Sky, Color Horizon, Color Ground)? lastView;

    public void Paint(Bitmap target, FirstPersonCamera camera, in Lens lens)
    {
        var view = (camera.Owner.Position, camera.Owner.Rotation, camera.Sky, camera.Horizon, camera.Ground);
        if (lastView == view && last.Width == target.Width && last.Height == target.Height)
        {
            last.Pixels.CopyTo(target.Pixels);
            return;
        }

        PaintAnew(target, camera, lens);
        if (last.Width != target.Width || last.Height != target.Height) last = new Bitmap(target.Width, target.Height);
        target.Pixels.CopyTo(last.Pixels);
        lastView = view;
    }

    private static void PaintAnew(Bitmap target, FirstPersonCamera camera, in Lens lens)
    {
        Span<float> hills = stackalloc float[target.Width];
        for (var x = 0; x < hills.Length; x++) hills[x] = HillHeight(lens.Ray(x, lens.Middle.Y));
        var hillColor = Bitmap.Pack(Color.Lerp(camera.Horizon, camera.Ground, 0.45f));

        for (var y = 0; y < target.Height; y++)
        {
            var row = target.Row(y);
            var ray = lens.Ray(0.5f, y + 0.5f);
            if (ray.Y < 0)
            {
                PaintGround(row, camera, lens.Eye, ray, lens.Ray(1.5f, y + 0.5f) - ray);
                continue;
            }

            row.Fill(Bitmap.Pack(Color.Lerp(camera.Horizon, camera.Sky, MathF.Sqrt(ray.Y * 2))));
            for (var x = 0; ray.Y < HighestHill && x < row.Length; x++)
            {
                if (ray.Y < hills[x]) row[x] = hillColor;
            }
        }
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
        for (var x = 0; x < row.Length; x++)
        {
            var square = (int)MathF.Floor(first.X + step.X * x) + (int)MathF.Floor(first.Z + step.Z * x);
            row[x] = (square & 1) == 0 ? dark : light;
        }
    }

    private static float HillHeight(Vector3 direction)
    {
        var bearing = MathF.Atan2(direction.X, direction.Z);
        var ridge = 0.5f + 0.25f * MathF.Sin(bearing * 5 + 1) + 0.17f * MathF.Sin(bearing * 13) + 0.06f * MathF.Sin(bearing * 37);
        return ridge * HighestHill;
    }
}
