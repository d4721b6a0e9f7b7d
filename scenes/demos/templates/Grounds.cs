using Mosswick.Music;

namespace Mosswick.Scenes;

/// <summary>
/// The 3D side of a demonstration scene. Zones stand on an arc round the start, so the way to one never crosses another.
/// A scene with nothing to walk to gets no walker, and leaves the cursor free.
/// </summary>
internal sealed class Grounds(Scene scene)
{
    private const float EyeHeight = 1.7f;
    private const float ArcRadius = 24;
    private static readonly Vector3 ZoneSize = new(3.2f, 3.6f, 3.2f);

    private readonly List<(SceneObject Zone, SceneObject Sign)> zones = [];
    private SceneObject? walker;

    /// <summary>The walker's body, which starts at the origin and faces along z.</summary>
    public SceneObject Walker => walker ??= scene.Add("Walker", new Vector3(0, 1, 0));

    public bool HasWalker => walker is not null || zones.Count > 0;

    /// <summary>Walk with the twins of the walker's two components.</summary>
    public bool UsesTwinWalker { get; set; }

    public SceneObject AddZone(string caption, Color color)
    {
        var zone = scene.Add(caption + " zone");
        zone.Add(new Volume(ZoneSize) { IsTrigger = true });
        zone.Add(new BoxView(ZoneSize, color.Faded(0.22f)));

        var sign = zone.AddChild("Sign");
        sign.Add(new Caption(caption) { Color = color });
        zones.Add((zone, sign));
        return zone;
    }

    /// <summary>Moves a zone to the middle of the arc, once all zones have been added.</summary>
    public void PutStraightAhead(SceneObject zone)
    {
        var entry = zones.Single(candidate => candidate.Zone == zone);
        zones.Remove(entry);
        zones.Insert(zones.Count / 2, entry);
    }

    /// <summary>
    /// A captioned pillar to walk to and from, level with the walker so that distances are those on the ground.
    /// </summary>
    public SceneObject AddMarker(string name, string caption, Color color, float ahead, float right = 0)
    {
        var marker = scene.Add(name, Walker.Position + new Vector3(right, 0, ahead));
        Decorate(marker, caption, color, height: MathF.Max(ahead / 4, 5));
        return marker;
    }

    /// <summary>Makes an object show as a marker's pillar.</summary>
    public static void Decorate(SceneObject marker, string caption, Color color, float height)
    {
        marker.AddChild("Pillar", new Vector3(0, height / 2 - 1, 0)).Add(new BoxView(new Vector3(1.6f, height, 1.6f), color));
        marker.AddChild("Sign", new Vector3(0, height - 0.6f, 0)).Add(new Caption(caption) { Color = color });
    }

    /// <summary>
    /// An enemy straight ahead, with a captioned line on the ground at each distance where the music changes. The walker
    /// starts outside them all.
    /// </summary>
    public SceneObject AddEnemy(params (float Distance, string Caption)[] bands)
    {
        var enemy = AddMarker("Enemy", "Enemy", Hues.Enemy, ahead: bands.Max(band => band.Distance) + ArcRadius + 8);
        AddBands(enemy, bands);
        return enemy;
    }

    /// <summary>Draws a captioned line across the way to a marker at each of some distances from it.</summary>
    public void AddBands(SceneObject marker, params (float Distance, string Caption)[] bands)
    {
        foreach (var (distance, caption) in bands)
        {
            var line = scene.Add(caption + " line", marker.Position with { Y = 0.05f } - Vector3.UnitZ * distance);
            line.Add(new BoxView(new Vector3(5, 0.1f, 0.3f), Palette.DimText));
            line.AddChild("Sign", new Vector3(0, 0.1f, 0))
                .Add(new Caption(caption) { Color = Palette.DimText, Range = ArcRadius });
        }
    }

    public void Finish(Scenery scenery)
    {
        PlaceZones();

        var eye = HasWalker ? Walker.AddChild("Eye") : scene.Add("Eye");
        eye.Position = new Vector3(0, EyeHeight, 0);
        eye.Add(new FirstPersonCamera
        {
            Sky = Color.Hex(scenery.Sky),
            Horizon = Color.Hex(scenery.Horizon),
            Ground = Color.Hex(scenery.Ground),
        });
        if (!HasWalker)
        {
            StoneRing.Add(scene, Color.Hex(scenery.Horizon));
            return;
        }

        eye.Add(UsesTwinWalker ? new camMouseLook2() : new camMouseLook());
        Walker.Add(UsesTwinWalker ? new characterController2() : new characterController());
        Walker.Add(new Volume(new Vector3(0.6f, 2, 0.6f)));
    }

    private void PlaceZones()
    {
        var spacing = float.DegreesToRadians(zones.Count <= 5 ? 18 : 12.5f);
        foreach (var (index, (zone, sign)) in zones.Index())
        {
            var (sin, cos) = MathF.SinCos((index - (zones.Count - 1) / 2) * spacing);
            zone.Position = new Vector3(sin * ArcRadius, ZoneSize.Y / 2, cos * ArcRadius);

            // Neighbours carry their signs at two heights, so that long ones do not hide each other.
            var raised = zones.Count > 5 && (index - (zones.Count - 1) / 2) % 2 != 0;
            sign.LocalPosition = new Vector3(0, ZoneSize.Y / 2 + (raised ? 1.7f : 0.4f), 0);
        }
    }
}
