/*
 * Checks the order in which a scene runs its steps, and when hidden, destroyed or reloaded
 * objects, timed waits and state changes take effect. Probe and Lamp components write to a shared
 * diary as they are called, the tests step the stage by whole frames, and the order of entries is
 * then compared.
 */
namespace Mosswick.Tests;

public class SceneTests
{
    private readonly List<string> diary = [];

    [Fact]
    public void A_frame_runs_in_scene_order_with_late_steps_by_phase_and_newcomers_wait_for_the_next()
    {
        var stage = Stage.Build(scene =>
        {
            scene.Add("a").Add(new Probe("camera", diary, LatePhase.Camera));
            scene.Add("b").Add(new Probe("mover", diary, LatePhase.Movers));
        });
        var camera = stage.The<Probe>();
        camera.EachFrame = () =>
        {
            // Cleared first so that the second frame does not spawn another copy.
            camera.EachFrame = null;
            stage.Scene.Spawn(new ObjectTemplate("c", copy => copy.Add(new Probe("new", diary))), default);
        };

        stage.Step(2);

        // Late steps go by phase, so the mover comes before the camera although it was added
        // later. The new probe is created at once, but its first step waits for the second frame.
        Assert.Equal(
            "camera created, mover created, camera first, mover first, "
            + "camera frame, new created, mover frame, mover late, camera late, "
            + "new first, camera frame, mover frame, new frame, mover late, new late, camera late",
            string.Join(", ", diary));
    }

    [Fact]
    public void Hidden_objects_rest_and_are_not_found_and_destroyed_ones_are_absent_after_the_frame()
    {
        var stage = Stage.Build(scene => scene.Add("parent").AddChild("child").Add(new Probe("p", diary)).Owner.Tag = "EN");
        var (scene, probe) = (stage.Scene, stage.The<Probe>());
        var parent = scene.FindNamed("parent")!;

        parent.Active = false;
        stage.Step();
        Assert.Equal(["p created"], diary);
        Assert.All(new object?[] { scene.FindNamed("child"), scene.FindTagged("EN"), scene.Find<Probe>() }, Assert.Null);

        parent.Active = true;
        probe.Owner.Name = "renamed";
        Assert.Null(scene.FindNamed("child"));
        Assert.Same(probe.Owner, scene.FindNamed("renamed"));

        Assert.True(scene.Register(probe));
        parent.Destroy();
        Assert.True(probe.Exists());
        stage.Step();
        Assert.False(probe.Exists());
        Assert.All(new object?[] { scene.FindTagged("EN"), scene.Registered<Probe>() }, Assert.Null);
    }

    [Fact]
    public void A_load_waits_for_the_end_of_the_frame_and_an_unknown_scene_is_one_warning()
    {
        var stage = Stage.Build(scene => scene.Add("a").Add(new Probe("p", diary)));
        var old = stage.The<Probe>();
        old.EachFrame = () => stage.World.Load("nowhere");
        // The probe asks for the load in both frames, yet one warning comes.
        stage.Step(2);
        Assert.Contains("nowhere", Assert.Single(stage.Warnings));

        diary.Clear();
        old.EachFrame = () => stage.World.Load(stage.Scene.BuildIndex);
        stage.Step();

        // The old probe finishes its frame, late step included, before the scene is built again.
        Assert.Equal(["p frame", "p late", "p created"], diary);
        Assert.False(old.Exists());
    }

    [Fact]
    public void Waits_count_game_time_and_end_with_their_routine_or_their_object()
    {
        var stage = Stage.Build(scene => scene.Add("a").Add(new Probe("p", diary)));
        var (probe, calls) = (stage.The<Probe>(), new List<long>());
        void Note() => calls.Add(stage.World.Time.Frame);
        IEnumerable<Wait> Steps()
        {
            yield return Wait.For(0.15f);
            Note();
            yield return Wait.Frame;
            Note();
        }

        probe.Run(Steps());
        probe.Run(Steps()).Stop();
        probe.Later(0.5f, Note);
        probe.Later(1, Note);
        stage.Step(20);
        stage.World.Time.Scale = 0;
        stage.Step(100);
        stage.World.Time.Scale = 1;
        stage.Step(20);
        probe.Owner.Destroy();
        stage.Step(100);

        // 0.15 s is nine frames of 1/60 s, and the next wait ends a frame later. The 0.5 s call
        // needs 30 frames of running time: 20 before the pause, 100 stopped frames that count as
        // frames but not as time, then 10, which gives 130. The 1 s call would need 60, but its
        // object goes after 40.
        Assert.Equal([9, 10, 130], calls);
    }

    [Fact]
    public void A_state_change_waits_behind_an_enter_routine_or_interrupts_it()
    {
        var stage = Stage.Build(scene => scene.Add("a").Add(new Lamp(diary)));
        var fsm = stage.The<Lamp>().Fsm;

        fsm.Change(Lamp.States.Warming);
        fsm.Change(Lamp.States.Off);
        stage.Step(3);
        fsm.Interrupt(Lamp.States.Off);
        // The queued change to Off comes after "warm", and Off is entered once although Interrupt
        // asks for it too.
        Assert.Equal(["warming", "update", "update", "warm", "exit", "off"], diary);

        diary.Clear();
        fsm.Interrupt(Lamp.States.Warming);
        fsm.Interrupt(Lamp.States.Off);
        stage.Step(3);
        // There is no "warm" here, because the interrupt ends the enter routine at its wait.
        Assert.Equal(["warming", "exit", "off"], diary);
    }

    private sealed class Lamp(List<string> diary) : Component
    {
        public enum States { Off, Warming }

        public StateMachine<States> Fsm { get; private set; } = null!;

        protected override void OnCreated() => Fsm = new StateMachine<States>(this);

        /// <summary>
        /// The state machine finds these methods by name, state then event, so renaming a method or
        /// a state breaks the link.
        /// </summary>
        private void Off_Enter() => diary.Add("off");

        private IEnumerable<Wait> Warming_Enter()
        {
            diary.Add("warming");
            yield return Wait.For(2 / 60f);
            diary.Add("warm");
        }

        private void Warming_Update() => diary.Add("update");

        private void Warming_Exit() => diary.Add("exit");
    }
}
