/*
 * Paints a first-person scene into a bitmap, or reuses the previous painting. Paint gathers the
 * boxes and captions, and IsAsLastPainted reduces them and the camera to a list of looks to
 * compare with the last one. If that or the kept picture fails to serve, PaintAnew sets the target
 * and lens, then paints landscape, boxes and captions in that order. There is no depth buffer, so
 * the order alone decides what covers what. The lists are shared working space: nearToFar serves
 * boxes first and captions second, so one loop must end before the next sort.
 */
using System.Runtime.InteropServices;

namespace Mosswick.Desktop;

/// <summary>
/// Draws what the first-person camera sees: the landscape, boxes from far to near, and their captions. While none of it
/// has changed, which is most of a music scene, the last picture is copied instead.
/// </summary>
internal sealed class FirstPersonPainter(PixelFont font)
{
    /// <summary>
    /// The outward normal of each face, one direction along it, and the share of the box's colour
    /// it keeps. The normals are world axes, because a box's rotation is not applied.
    /// </summary>
    private static readonly (Vector3 Normal, Vector3 Across, float Light)[] Faces =
    [
        (Vector3.UnitY, Vector3.UnitX, 1), (-Vector3.UnitY, Vector3.UnitX, 1),
        (Vector3.UnitZ, Vector3.UnitY, 0.85f), (-Vector3.UnitZ, Vector3.UnitY, 0.85f),
        (Vector3.UnitX, Vector3.UnitY, 0.65f), (-Vector3.UnitX, Vector3.UnitY, 0.65f),
    ];

    private readonly Landscape landscape = new();
    private readonly List<BoxView> boxes = [];
    private readonly List<Caption> captions = [];
    private readonly List<(float Distance, int Index)> nearToFar = [];
    private readonly List<Bounds> taken = [];
    private readonly List<Look> looks = [], lastLooks = [];
    private readonly KeptPicture kept = new();
    private Bitmap target = null!;
    private Lens lens;
    private (int Top, int Bottom) rows;

    /// <summary>Paints the view; of the landscape and the boxes' faces, only the <paramref name="rows"/> that will show.</summary>
    public void Paint(Bitmap picture, FirstPersonCamera camera, (int Top, int Bottom) rows)
    {
        this.rows = rows;
        camera.Scene.FindAll(boxes);
        camera.Scene.FindAll(captions);
        var same = IsAsLastPainted(picture, camera);
        if (kept.TryCopy(picture, same)) return;

        PaintAnew(picture, camera);
        kept.Keep(picture, same);
    }

    /// <summary>Everything the picture is drawn from, in the order it is drawn in, compared with the last picture's.</summary>
    private bool IsAsLastPainted(Bitmap picture, FirstPersonCamera camera)
    {
        looks.Clear();
        // The camera's entry also carries the picture's size, in Size, and the sky, in Color.
        // Whatever else the painting comes to depend on must join a look too, or an outdated
        // picture would be copied.
        looks.Add(new Look(camera.Owner.Position, new Vector3(picture.Width, picture.Height, 0), camera.Sky, null, 0)
        {
            Turn = camera.Owner.Rotation, Horizon = camera.Horizon, Ground = camera.Ground, Rows = rows,
        });
        foreach (var box in boxes)
        {
            // Stopped components leave no entry, so starting or stopping one changes the list and
            // forces a repaint.
            if (box.IsRunning) looks.Add(new Look(box.Owner.Position, box.Size, box.Color, null, 0));
        }
        foreach (var caption in captions)
        {
            if (caption.IsRunning)
                looks.Add(new Look(caption.Owner.Position, default, caption.Color, caption.Text, caption.Range));
        }

        // Records compare field by field and floats exactly, so the slightest turn of the camera
        // counts as a change, as does a different number of entries.
        var same = CollectionsMarshal.AsSpan(looks).SequenceEqual(CollectionsMarshal.AsSpan(lastLooks));
        if (!same)
        {
            lastLooks.Clear();
            lastLooks.AddRange(looks);
        }
        return same;
    }

    private void PaintAnew(Bitmap picture, FirstPersonCamera camera)
    {
        (target, lens) = (picture, new Lens(camera));
        landscape.Paint(target, camera, lens, rows);

        SortByDistance(boxes);
        // Walks the list backwards, so that nearer boxes are painted over farther ones.
        for (var i = nearToFar.Count - 1; i >= 0; i--)
            Draw(boxes[nearToFar[i].Index], Lens.Haze(nearToFar[i].Distance), camera.Horizon);

        taken.Clear();
        SortByDistance(captions);
        // Nearest first, so that a near caption keeps its place and the farther ones have to move.
        foreach (var (_, index) in nearToFar) Draw(captions[index]);
    }

    /// <summary>
    /// Measures from the lens's eye, so the lens must be set first. The stored indices point into
    /// the list given here.
    /// </summary>
    private void SortByDistance<T>(List<T> things) where T : Component
    {
        nearToFar.Clear();
        for (var i = 0; i < things.Count; i++)
        {
            if (things[i].IsRunning) nearToFar.Add((Vector3.Distance(things[i].Owner.Position, lens.Eye), i));
        }
        // Tuples compare distance first and index second, so things equally far away keep their
        // order from one picture to the next.
        nearToFar.Sort();
    }

    private void Draw(BoxView box, float haze, Color horizon)
    {
        // A haze of 1 goes only half way to the horizon's colour. The horizon borrows the box's
        // alpha, so haze does not alter how see-through it is.
        var color = Color.Lerp(box.Color, horizon with { A = box.Color.A }, haze * 0.5f);

        // A see-through box shows its far faces too; from inside, those are all that there is.
        if (color.A < 1) DrawFaces(box, color, facingEye: false);
        DrawFaces(box, color, facingEye: true);
    }

    private void DrawFaces(BoxView box, Color color, bool facingEye)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        // Cutting a four-cornered face along one plane can leave five corners, hence the longer
        // buffers.
        Span<Vector3> kept = stackalloc Vector3[5];
        Span<Vector2> onScreen = stackalloc Vector2[5];
        var half = box.Size / 2;
        foreach (var (normal, across, light) in Faces)
        {
            var middle = box.Owner.Position + normal * half;
            // Positive when the eye is on the outer side of the face. For a box of size 2 at the
            // origin and an eye at z = 5, the +Z face gives 4 and the -Z face -6; from inside, all
            // six are negative.
            if (Vector3.Dot(normal, lens.Eye - middle) > 0 != facingEye) continue;

            // Half the face's extent along each of its two directions; the corners below go round
            // in order, so the outline does not cross itself.
            var (u, v) = (across * half, Vector3.Cross(normal, across) * half);
            corners[0] = lens.ToView(middle - u - v);
            corners[1] = lens.ToView(middle + u - v);
            corners[2] = lens.ToView(middle + u + v);
            corners[3] = lens.ToView(middle - u + v);
            var count = Polygons.CutBehindEye(corners, kept);
            if (count == 0) continue;

            for (var i = 0; i < count; i++) onScreen[i] = lens.Project(kept[i]);
            // A light of 0.65 mixes 65% of the box's colour with 35% night, at unchanged alpha.
            Polygons.Fill(target, onScreen[..count], Color.Lerp(Palette.Night with { A = color.A }, color, light), rows);
            Polygons.Outline(
                target, onScreen[..count], Color.Lerp(color, Color.White, 0.25f) with { A = facingEye ? 0.8f : 0.35f });
        }
    }

    /// <summary>Draws a caption, raised above any nearer one that is in its way.</summary>
    private void Draw(Caption caption)
    {
        var at = lens.ToView(caption.Owner.Position);
        // The eye is the origin of view space, so the length is the caption's distance from it.
        if (at.Z < Lens.Near || at.Length() > caption.Range) return;

        // The loop below lifts the text a pixel at a time, as y grows downwards. It ends because
        // the taken plates are finite in number.
        var text = Plates.Above(lens.Project(at), font.Measure(caption.Text));
        while (IsTaken(Plates.Around(text))) text = text.Shifted(-Vector2.UnitY);

        var plate = Plates.Around(text);
        taken.Add(plate);
        Plates.Draw(target, plate, Palette.Night.Faded(0.75f), caption.Color.Faded(0.6f));
        font.Draw(target, caption.Text, text, Color.Lerp(caption.Color, Color.White, 0.55f), centered: true);
    }

    private bool IsTaken(Bounds area)
    {
        foreach (var other in taken)
        {
            if (other.Overlaps(area)) return true;
        }
        return false;
    }

    /// <summary>What one thing in the picture looks like: the camera, a box or a caption.</summary>
    private readonly record struct Look(Vector3 Position, Vector3 Size, Color Color, string? Text, float Range)
    {
        /// <summary>
        /// Only the camera's look sets these four; elsewhere they keep their defaults and compare
        /// equal.
        /// </summary>
        public Quaternion Turn { get; init; }
        public Color Horizon { get; init; }
        public Color Ground { get; init; }
        public (int Top, int Bottom) Rows { get; init; }
    }
}
