/*
 * Checks box, polygon and volume colliders in small scenes. Two tests move, turn or mirror an
 * object and read queries and bounds at once, with no step between; the other two step frames
 * through ContactsOfOneFrame and read what Probe components wrote in the shared diary. There
 * "meets" marks a contact that begins and "touches" one that is present in a frame.
 */
namespace Mosswick.Tests;

public class PhysicsTests
{
    private readonly List<string> diary = [];

    [Fact]
    public void Queries_see_moves_turns_and_layers_at_once_and_pass_over_what_only_touches_is_disabled_or_lies_elsewhere()
    {
        var stage = Stage.Build(scene => scene.Add("box").Add(new BoxCollider(new Vector2(16, 16))).Owner.Layer = 3);
        var box = stage.The<BoxCollider>();
        bool FoundFrom(float x, int layer = 3) =>
            stage.Scene.Physics.Any(Bounds.Between(new Vector2(x, 1), new Vector2(x + 1, -1)), LayerMask.Of(layer));

        // The box's right edge is at 16 / 2 = 8: a query from 7.9 overlaps it, one from 8 shares
        // just the edge.
        Assert.Equal([true, false, false], [FoundFrom(7.9f), FoundFrom(8), FoundFrom(0, layer: 2)]);

        box.Owner.Point = new Vector2(-640, 0);
        Assert.Equal([false, true], [FoundFrom(0), FoundFrom(-640)]);
        Assert.Single(stage.Scene.Physics.All(box.Bounds, LayerMask.All, []));

        box.Owner.Layer = 2;
        Assert.Equal([false, true], [FoundFrom(-640), FoundFrom(-640, layer: 2)]);

        // Turned on its corner, the box leaves the corners of its bounds empty.
        box.Owner.TurnTo(45, Vector3.UnitZ);
        // The turned box reaches about 11.3 from its centre along each axis, but its sloped side
        // passes well clear of this unit square, so a query that tested bounds alone would fail
        // here.
        var corner = Bounds.Between(box.Bounds.Min, box.Bounds.Min + Vector2.One);
        Assert.Equal([false, true], [stage.Scene.Physics.Any(corner, LayerMask.Of(2)), FoundFrom(-640, layer: 2)]);
        box.Owner.TurnTo(0, Vector3.UnitZ);

        box.Enabled = false;
        box.Owner.Point = new Vector2(100, 0);
        Assert.False(FoundFrom(100));
        Assert.Equal(new Vector2(92, -8), box.Bounds.Min);
    }

    [Theory]
    [InlineData(0, 1, 1002, -1, 1010, 1)]
    [InlineData(0, -1, 990, -1, 998, 1)]
    [InlineData(90, 1, 999, 2, 1001, 10)]
    [InlineData(270, -1, 999, 2, 1001, 10)]
    public void A_box_follows_its_parents_turn_and_mirror_exactly(
        float degrees, float mirror, float left, float bottom, float right, float top)
    {
        var stage = Stage.Build(scene => scene.Add("body", new Vector2(1000, 0)).AddChild("arm", new Vector2(4, 0))
            .Add(new BoxCollider(new Vector2(8, 2), offset: new Vector2(2, 0))));
        var box = stage.The<BoxCollider>();

        // Along the arm the box spans 4 + 2 - 4 = 2 to 10. A mirror makes that -10 to -2, and a
        // turn of 270 degrees then brings it to 2 to 10 on y.
        box.Owner.Parent!.TurnTo(degrees, Vector3.UnitZ);
        box.Owner.Parent.LocalScale = new Vector3(mirror, 1, 1);

        Assert.Equal(new Bounds(new Vector2(left, bottom), new Vector2(right, top)), box.Bounds);
    }

    [Fact]
    public void A_contact_reaches_both_sides_and_begins_anew_with_a_new_shape()
    {
        Vector2[] triangle = [new(0, 0), new(10, 0), new(0, 10)];
        var stage = Stage.Build(scene =>
        {
            var blade = scene.Add("blade");
            blade.Add(new KinematicBody());
            blade.Add(new PolygonCollider { IsTrigger = true, Path = triangle });
            blade.Add(new Probe("blade", diary));
            scene.Add("worm", new Vector2(8, 8)).Add(new BoxCollider(new Vector2(2, 2))).Owner.Add(new Probe("worm", diary));
        });
        string[] begun = ["blade meets worm", "blade touches worm", "worm meets blade", "worm touches blade"];

        // The worm's box, 7 to 9 on both axes, lies within the triangle's bounds but beyond its
        // sloped side, x + y = 10.
        Assert.Empty(ContactsOfOneFrame(stage));

        stage.The<KinematicBody>().MoveTo(new Vector2(5, 5));
        stage.World.Time.Scale = 0;
        Assert.Empty(ContactsOfOneFrame(stage));

        stage.World.Time.Scale = 1;
        Assert.Equal(begun, ContactsOfOneFrame(stage));
        Assert.Equal(["blade touches worm", "worm touches blade"], ContactsOfOneFrame(stage));

        // Setting the same points again still counts as a new shape, so the contact begins anew.
        stage.The<PolygonCollider>().Path = triangle;
        Assert.Equal(begun, ContactsOfOneFrame(stage));
    }

    [Fact]
    public void A_volume_reports_each_entry_once()
    {
        var stage = Stage.Build(scene =>
        {
            scene.Add("zone").Add(new Volume(new Vector3(4)) { IsTrigger = true }).Owner.Add(new Probe("zone", diary));
            scene.Add("walker").Add(new Volume(Vector3.One));
        });

        // The half sizes add up to 2.5, so at 2.5 the volumes just touch. The walker enters at
        // 2.4, stays at 0, leaves at 9 and enters again at 1.
        var entries = new[] { 2.5f, 2.4f, 0, 9, 1 }.Select(z =>
        {
            stage.Scene.FindNamed("walker")!.Position = new Vector3(0, 0, z);
            return ContactsOfOneFrame(stage).Contains("zone meets walker");
        });

        Assert.Equal([false, true, false, false, true], entries);
    }

    private List<string> ContactsOfOneFrame(Stage stage)
    {
        diary.Clear();
        stage.Step();
        return diary.FindAll(entry => entry.Contains("meets") || entry.Contains("touches"));
    }
}
