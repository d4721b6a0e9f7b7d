namespace Mosswick.Scenes;

/// <summary>Something to look at in scenes with nothing to walk to: a ring of stone arches round a lantern.</summary>
internal static class StoneRing
{
    private const int Arches = 7;
    private const float Radius = 13;
    private static readonly Vector3 Middle = new(0, 0, 17);

    public static void Add(Scene scene, Color light)
    {
        var stone = Color.Lerp(Color.Hex(0x4a5262), light, 0.25f);
        for (var arch = 0; arch < Arches; arch++)
        {
            // The far half of the ring, so that none of it stands between the eye and the lantern.
            var (sin, cos) = MathF.SinCos(MathF.PI * arch / (Arches - 1));
            var (foot, height) = (Middle + new Vector3(cos, 0, sin) * Radius, 4 + 2.5f * sin * sin);
            AddBox(foot - Vector3.UnitX * 1.3f, new Vector3(1, height, 1), stone);
            AddBox(foot + Vector3.UnitX * 1.3f, new Vector3(1, height, 1), stone);
            AddBox(foot with { Y = height }, new Vector3(4.2f, 0.8f, 1.2f), stone);
        }

        AddBox(Middle, new Vector3(3, 0.4f, 3), stone);
        AddBox(Middle with { Y = 0.4f, Z = Middle.Z - 0.1f }, new Vector3(1, 1.5f, 1), stone);
        AddBox(Middle with { Y = 2.15f }, new Vector3(0.4f, 0.7f, 0.4f), Palette.Lantern);
        AddBox(Middle with { Y = 1.9f, Z = Middle.Z - 0.2f }, new Vector3(1.2f, 1.3f, 1.2f), Palette.Lantern.Faded(0.2f));

        void AddBox(Vector3 foot, Vector3 size, Color color) =>
            scene.Add("Stone", foot + Vector3.UnitY * size.Y / 2).Add(new BoxView(size, color));
    }
}
