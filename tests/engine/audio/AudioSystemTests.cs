/*
 * Checks the audio system as a whole: its clock, the handing over of each frame's changes, the end
 * of a scene, warnings, the observer, allocation and threading. Most tests go through an AudioRig,
 * which ends a frame, renders its share of output and begins the next. Changes made during a frame
 * reach the output when it ends, so tests that call Render directly must call EndFrame themselves.
 * Sound comes out Mixer.Latency sample frames late, which comparisons with the source have to
 * skip.
 */
using static Mosswick.Tests.Signals;

namespace Mosswick.Tests;

public class AudioSystemTests
{
    private readonly AudioRig rig = new();

    [Fact]
    public void The_clock_counts_what_went_out_and_holds_still_through_a_frame()
    {
        // 333 rendered and 23,667 skipped frames make 24,000, half a second at 48,000 a second.
        // Both count, but Time takes them in only at BeginFrame.
        rig.Audio.Output.Render(new float[2 * 333]);
        rig.Audio.Output.Skip(23_667);
        Assert.Equal(0, rig.Audio.Time);
        rig.Audio.BeginFrame();
        Assert.Equal(0.5, rig.Audio.Time);
    }

    [Fact]
    public void Nothing_of_a_frame_is_heard_before_the_frame_ends()
    {
        rig.StartLoop(Clip(Steady(0.5f)));
        var early = new float[2000];
        rig.Audio.Output.Render(early);
        Assert.Equal(0, early.Peak());
        // Hear ends the frame before it renders, so the loop's first sample stands right after the
        // latency.
        Assert.Equal(0.5f, rig.Hear(1 / 60.0)[Mixer.Latency]);
    }

    [Fact]
    public void The_sound_does_not_depend_on_how_much_is_pulled_at_a_time()
    {
        static float[] Pull(int frames)
        {
            var rig = new AudioRig();
            // The 44,100 Hz clip has to be resampled and the flanger moves with time, so both
            // carry state from one pull to the next.
            rig.StartThroughEffects(Clip(Noise(2), 44_100)).Set("Lead_flange", 1);
            rig.Audio.EndFrame();
            // The length divides evenly by 77 and by 512 frames, so both ways of pulling fill the
            // same buffer to its end.
            var output = new float[2 * 77 * 512];
            for (var at = 0; at < output.Length; at += 2 * frames) rig.Audio.Output.Render(output.AsSpan(at, 2 * frames));
            return output;
        }

        Assert.Equal(Pull(512), Pull(77));
    }

    [Fact]
    public void The_end_of_a_scene_fades_its_sounds_and_reverb_but_not_what_the_next_scene_starts()
    {
        var mixer = rig.Audio.AddMixer("old", ["Organ"], new Room(1, 0.5f));
        var old = rig.StartLoop(Clip(Sine(200)), mixer.FindGroup("Organ"));
        rig.Hear(1);

        rig.Audio.EndScene();
        rig.StartLoop(Clip(Sine(50)));
        var heard = rig.Hear(0.2);
        Assert.False(old.IsPlaying);
        Assert.True(heard.LargestStep() < 0.02);
        // From one block after the latency the new sine must match its source exactly, so by then
        // nothing of the old sound or its reverb may be left.
        Assert.Equal(Sine(50)[Mixer.BlockFrames..4800], heard[Mixer.Latency..][Mixer.BlockFrames..4800]);
    }

    [Fact]
    public void A_scene_sounds_at_its_own_level_without_a_click_and_the_next_scene_at_its_own()
    {
        rig.StartLoop(Clip(Steady(0.5f)));
        rig.Hear(0.1);
        rig.Audio.SetLevel(-6);
        var turnedDown = rig.Hear(0.1);
        // A sudden change would jump by about 0.25; the limit of 0.01 forces a gradual one.
        Assert.True(turnedDown.LargestStep() < 0.01);
        // Decibels divided by 20 give the power of ten: -6 makes 10^-0.3, or 0.501, and 0.5
        // becomes about 0.2506.
        Assert.Equal(0.5f * MathF.Pow(10, -0.3f), turnedDown[^1], 4);

        rig.Audio.EndScene();
        rig.StartLoop(Clip(Steady(0.25f)));
        // The -6 dB went with the old scene; had it stayed, this would be about 0.125.
        Assert.Equal(0.25f, rig.HearSettled()[^1], 4);
    }

    [Fact]
    public void A_source_without_a_group_rings_on_in_the_room_of_its_own_scene_only()
    {
        // Returns the loudest sample in the second tenth of a second after the source stops, when
        // only a room could still be ringing.
        float RingAfterStop()
        {
            var source = rig.StartLoop(Clip(Noise()));
            rig.Hear(0.5);
            source.Stop();
            return rig.HearSettled().Max();
        }

        rig.Audio.AddRoom(new Room(1, 0.5f));
        Assert.True(RingAfterStop() > 0.01);
        rig.Audio.EndScene();
        Assert.Equal(0, RingAfterStop());
    }

    [Fact]
    public void An_unknown_group_or_parameter_warns_once()
    {
        var mixer = rig.Audio.AddMixer("rock", ["Soft"]);
        Assert.Null(mixer.FindGroup("soft"));
        // Six frames set the same unknown parameter with different values, and one warning is
        // expected for all of them.
        rig.Hear(0.1, frame => mixer.Set("Soft_filter", frame));
        Assert.Equal(["Missing mixer group \"soft\"", "Missing mixer parameter \"Soft_filter\""], rig.Warnings);
    }

    [Fact]
    public void The_observer_hears_of_real_starts_stops_and_changes_only()
    {
        var notes = new Notes();
        rig.Audio.Observer = notes;
        var mixer = rig.Audio.AddMixer("rock", ["Soft"]);
        var source = rig.Audio.AddSource();
        // Neither a source without a clip nor a null one-shot starts anything, so neither leaves a
        // note.
        source.Play();
        source.PlayOneShot(null);
        source.PlayOneShot(Clip(Steady(0.1f, 0.1)), 0.5f);
        // Twelve frames set the parameter, but its value changes just twice, so two notes are
        // expected.
        rig.Hear(0.2, frame => mixer.Set("Soft", frame < 5 ? -3 : -6));

        source.Clip = Clip(Steady(0.1f));
        source.PlayAt(5);
        // The scheduled start has not come yet, so calling it off is no stop. The one stop in the
        // list belongs to the Play that follows.
        source.Stop();
        source.Play();
        rig.Skip(0.1);
        source.Stop();
        source.Stop();
        Assert.Equal(["OneShot 0.5", "Soft -3", "Soft -6", "Scheduled 1", "Play 1", "stop"], notes);
    }

    [Fact]
    public void Steady_play_allocates_nothing_on_either_side()
    {
        var audio = rig.Audio;
        rig.BuiltIn["hits"] = [Clip(Noise(seconds: 0.05), 44_100)];
        var mixer = audio.AddMixer("test", [new GroupSetup("Lead", HasEffects: true)], new Room(0.5f, 0.3f));
        var source = rig.StartLoop(Clip(Noise()), mixer.FindGroup("Lead"));
        string[] parameters = ["Lead", "Lead_filter", "Lead_flange", "Lead_disto", "unknown"];
        var output = new float[2 * AudioRig.FrameLength];

        void RunOneSecond()
        {
            for (var frame = 0; frame < 60; frame++)
            {
                audio.BeginFrame();
                foreach (var name in parameters) mixer.Set(name, frame / 60f);
                source.Volume = 1 - frame / 100f;
                source.PlayOneShot(audio.Clips.Load("hits")[0]);
                if (frame % 20 == 0) source.Stop();
                if (frame % 10 == 0) source.Play();
                audio.EndFrame();
                audio.Output.Render(output);
            }
        }

        // The first second lets buffers, caches and the warning for the unknown parameter settle;
        // the second is measured. Allocation is counted per thread, so the scene calls and Render
        // both run on this one.
        RunOneSecond();
        var before = GC.GetAllocatedBytesForCurrentThread();
        RunOneSecond();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public async Task Batches_stay_whole_while_another_thread_pulls()
    {
        // The two clips are exact opposites and cancel when they start together. If a pull caught
        // one without the other, the peak would rise above zero.
        SoundClip up = Clip(Steady(0.25f, 0.01)), down = Clip(Steady(-0.25f, 0.01));
        using var done = new CancellationTokenSource();
        var pulling = Task.Factory.StartNew(() =>
        {
            var (output, peak) = (new float[2 * Mixer.BlockFrames], 0f);
            while (!done.IsCancellationRequested)
            {
                rig.Audio.Output.Render(output);
                peak = Math.Max(peak, output.Peak());
            }
            return peak;
        }, TaskCreationOptions.LongRunning);

        var source = rig.Audio.AddSource();
        for (var frame = 0; frame < 2000; frame++)
        {
            rig.Audio.BeginFrame();
            source.PlayOneShot(up);
            var blockLater = rig.Audio.Output.Clock + Mixer.BlockFrames;
            // Every twentieth frame waits between the two clips until the other thread has
            // rendered more than a block, giving a half-finished batch the time to be heard. The
            // check on the task keeps the wait from hanging if that thread fails.
            if (frame % 20 == 0) SpinWait.SpinUntil(() => pulling.IsCompleted || rig.Audio.Output.Clock > blockLater);
            source.PlayOneShot(down);
            rig.Audio.EndFrame();
        }
        await done.CancelAsync();
        // Awaiting the task returns its peak and also rethrows anything that went wrong on the
        // pulling thread.
        Assert.Equal(0, await pulling);
    }

    private sealed class Notes : List<string>, IAudioObserver
    {
        public void Started(SoundSource source, SoundClip clip, StartKind how, float gain) => Add($"{how} {gain}");
        public void Stopped(SoundSource source, SoundClip clip) => Add("stop");
        public void ParameterChanged(string name, float value) => Add($"{name} {value}");
    }
}
