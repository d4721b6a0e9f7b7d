/*
 * Checks the camera's following and shaking, and the timed effects: particles, screen fades and
 * sprite flashes. Camera tests start from `CameraAt`, which stages a lone camera, except the one
 * that needs a running player and so uses a `Yard`. Time moves only through `Step` and `Hold`, at
 * 60 frames a second, so the frame counts stand for durations.
 */
using Mosswick.Game;

namespace Mosswick.Tests;

public class CameraTests
{
    [Theory]
    [InlineData(300, 1000, 277)]
    [InlineData(50, 1000, 50)]
    [InlineData(300, 150, 150)]
    [InlineData(-3.7f, 1000, 0)]
    public void The_camera_settles_short_of_a_larger_goal_on_a_smaller_one_and_within_its_bounds(float goal, int max, int rest)
    {
        var (stage, camera) = CameraAt(100);
        (camera.m_Target, camera.m_EnableBounds, camera.m_MaxX) = (stage.Scene.Add("Target", new Vector2(goal, 0)), true, max);
        // The 400 frames let the camera come to rest. From 100 it climbs to 277 for a goal of 300,
        // but comes all the way down to 50; the last two rows stop at the bounds 150 and 0.
        stage.Step(400);
        Assert.Equal(new Vector3(rest, 0, -10), camera.Owner.Position);
    }

    [Fact]
    public void Shakes_keep_to_their_steps_and_leave_the_camera_where_it_was()
    {
        var (stage, camera) = CameraAt(0);
        camera.DirectionalShake(new Vector2(5, 0), 0.1f);
        // `Distinct` yields values in the order they first appear, so this also fixes the
        // sequence: still, then left, then right.
        Assert.Equal([0, -1, 1], Offsets(8).Select(offset => offset.X).Distinct());

        camera.Shake(0.25f);
        // The second, far shorter shake follows before a frame has run. Offsets of more than a
        // pixel must still turn up in the next 15 frames, the length of the first.
        camera.Shake(0.01f);
        var offsets = Offsets(15);
        Assert.All(offsets, offset => Assert.True(MathF.Abs(offset.X) <= 9 && MathF.Abs(offset.Y) <= 1));
        Assert.Contains(offsets, offset => MathF.Abs(offset.X) > 1);
        Assert.Equal(Vector2.Zero, Offsets(2)[^1]);

        // Each call advances the stage, so the checks above depend on their order.
        List<Vector2> Offsets(int frames) => [.. Enumerable.Range(0, frames).Select(_ =>
        {
            stage.Step();
            return camera.Owner.Point;
        })];
    }

    [Fact]
    public void A_plain_shake_moves_both_ways_together()
    {
        var (stage, camera) = CameraAt(0);
        var offsets = new List<Vector2>();
        for (var shake = 0; shake < 4; shake++)
        {
            camera.Shake(0.25f);
            for (var frame = 0; frame < 16; frame++)
            {
                stage.Step();
                offsets.Add(camera.Owner.Point);
            }
        }

        // Up goes with right, down with left, and the picture never moves on one axis alone.
        Assert.All(offsets, offset => Assert.Equal(MathF.Sign(offset.X), MathF.Sign(offset.Y)));
        Assert.Contains(offsets, offset => offset.Y != 0);
    }

    [Fact]
    public void A_running_player_stands_still_in_the_picture()
    {
        var yard = new Yard("@".PadRight(80), new string('#', 80));
        var camera = yard.Stage.The<PixelCameraController>().Owner;
        yard.Hold(240, Key.Right);

        // After 240 frames the camera's lag has settled. From then on both must step by the same
        // whole pixels in each frame, or the difference changes.
        var place = yard.At - camera.Point;
        for (var frame = 0; frame < 8; frame++)
        {
            yard.Hold(1, Key.Right);
            Assert.Equal(place, yard.At - camera.Point);
        }
    }

    [Fact]
    public void A_particle_steps_fades_and_goes()
    {
        var particle =
            new Particle { Speed = new(1.5f, 0.25f), Life = 0.1f, startingColor = Color.White, finalColor = Color.Clear };
        var stage = Stage.Build(scene => scene.Add("Dust", new Vector2(2.5f, 0)).Add(new SpriteView()).Owner.Add(particle));

        stage.Step(3);
        // Speed counts per frame. The start 2.5 rounds to 2; the moves of 1.5 then give 2
        // (carrying -0.5), 1 and 2. Upwards, 0.25 and 0.5 round to 0 and 0.75 to 1.
        Assert.Equal(new Vector2(2 + (2 + 1 + 2), 1), particle.Owner.Point);
        Assert.Equal(0.5, particle.spriteRenderer!.Color.A, tolerance: 0.001);
        // A life of 0.1 seconds is 6 frames: three leave half the alpha, and the seventh is past
        // the end.
        stage.Step(4);
        Assert.False(particle.Exists());
    }

    [Fact]
    public void A_new_fade_or_flash_takes_over_from_the_running_one()
    {
        var (image, sprite) = (new Image { Color = Color.Clear }, new SpriteView());
        var (fader, flasher) = (new ScreenFader { FadeImage = image }, new SpriteFlasher { spriteRenderer = sprite });
        var stage = Stage.Build(scene => scene.Add("Effects").Add(sprite).Owner.Add(fader).Owner.Add(flasher));

        fader.FadeIn();
        stage.Step(35);
        flasher.FlashMe();
        stage.Step(10);
        fader.FadeOut();
        flasher.FlashMe();
        stage.Step(9);
        // The figures fit a fade of 90 frames that starts from the present colour: 45 frames in
        // reach 0.5, and 9 frames out take a tenth of that away. The second flash is still full 19
        // frames after the first began, so the first one's end must not cut it short.
        Assert.Equal(0.45, image.Color.A, tolerance: 0.001);
        Assert.Equal(1, sprite.FlashAmount);

        stage.Step(82);
        Assert.Equal((Color.Clear, 0), (image.Color, sprite.FlashAmount));
    }

    private static (Stage, PixelCameraController) CameraAt(float x)
    {
        var camera = new PixelCameraController();
        return (Stage.Build(scene => scene.Add("Camera", new Vector2(x, 0)).Add(camera)), camera);
    }
}
