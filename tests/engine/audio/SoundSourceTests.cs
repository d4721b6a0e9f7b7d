/*
 * Plays clips through sources on a rig and examines the samples that come out, to pin down timing,
 * looping, pitch, fades and mixing. Clips are made of simple signals whose exact output can be
 * worked out, and a probe clip records where it is asked to render. Hear returns the samples it
 * plays, while Skip moves time on without returning any; results taken from the very start must
 * allow for the mixer's latency.
 */
using static Mosswick.Tests.Signals;

namespace Mosswick.Tests;

public class SoundSourceTests
{
    private readonly AudioRig rig = new();

    [Fact]
    public void Stems_started_in_one_frame_still_cancel_after_ten_minutes_at_the_fast_pitch()
    {
        const float Fast = 1 / 0.9375f;
        var noise = Noise(seconds: 0.77);
        rig.Skip(0.5);
        rig.StartLoop(Clip(noise), pitch: Fast);
        var inverse = rig.StartLoop(Clip([.. noise.Select(sample => -sample)]), pitch: Fast);
        // Starts the inverse again at the current time, so a scheduled start must land on the same
        // sample as the plain start before it. A peak of exactly 0 allows no difference at all.
        inverse.PlayAt(rig.Audio.Time);
        Assert.Equal(0, rig.Hear(1).Peak());

        inverse.Volume = 0;
        // With the inverse muted the noise must be heard, at about 0.14 for a level of 0.25. This
        // rules out a silence that comes from nothing playing.
        Assert.True(rig.Hear(5).Rms() > 0.1);
        rig.Skip(600);
        inverse.Volume = 1;
        Assert.Equal(0, rig.HearSettled().Peak());
    }

    [Fact]
    public void A_scheduled_start_falls_on_its_sample_with_its_attack_whole()
    {
        var source = rig.Audio.AddSource();
        source.Clip = Clip(Steady(0.5f, 0.1));
        source.PlayAt(12_345.0 / AudioRig.Rate);
        Assert.True(source.IsPlaying);

        // Output lags by the mixer's latency, so dropping that many samples makes an index equal
        // the scheduled sample.
        var heard = rig.Hear(0.5)[Mixer.Latency..];
        // Looks for exactly 0.5, so a fade-in would push the index past 12,345.
        Assert.Equal(12_345, Array.IndexOf(heard, 0.5f));
        Assert.Equal(4800, heard.Count(sample => sample != 0));
    }

    [Theory]
    [InlineData(48_000, 1, 1000)]
    [InlineData(48_000, 1 / 0.9375f, 15_000)]
    [InlineData(48_000, 0.9375f, 12_800)]
    [InlineData(44_100, 1, 15_000)]
    [InlineData(22_050, 1, 5000)]
    [InlineData(96_000, 2, 4000)]
    public void A_looped_tone_stays_pure_across_its_seams_at_any_rate_and_pitch(int rate, float pitch, double hertz)
    {
        // In 0.02 s each tone completes a whole number of cycles, such as 300 at 15,000 Hz, so the
        // loop's ends meet and any impurity comes from playback.
        rig.StartLoop(Clip(Sine(hertz, seconds: 0.02, rate: rate), rate), pitch: pitch);
        var heard = rig.HearSettled();
        Assert.Equal(0.25, heard.LevelAt(hertz * pitch), 0.003);
        Assert.True(heard.ImpurityAround(hertz * pitch) < -65);
    }

    [Fact]
    public void What_a_high_pitch_pushes_out_of_range_does_not_fold_back()
    {
        // Pitch 2 moves 18,000 Hz to 36,000, above half the rig's rate; unfiltered, it would fold
        // back to 12,000 Hz.
        rig.StartLoop(Clip(Sine(18_000)), pitch: 2);
        Assert.True(Decibels(rig.HearSettled().Peak() / 0.25) < -70);
    }

    [Fact]
    public void Volume_changes_restarts_and_stops_make_no_step()
    {
        var source = rig.StartLoop(Clip(Sine(47, 0.8)));
        var heard = rig.Hear(1, frame =>
        {
            if (frame is > 10 and < 30) source.Volume = frame % 2;
            if (frame == 35) source.Play();
            if (frame == 50) source.Stop();
        });
        // The tone's own steepest step is about 0.0049, so the lower bound proves that it was
        // heard at full level, and the upper one leaves room for fades but not for a jump.
        Assert.InRange(heard.LargestStep(), 0.004, 0.01);
        // The stop comes at frame 50, so its fade has to end within that frame.
        Assert.Equal(0, heard[(51 * AudioRig.FrameLength)..].Peak());
    }

    [Fact]
    public void A_start_replaces_only_the_main_sound_and_a_stop_ends_the_one_shots_too()
    {
        var source = rig.StartLoop(Clip(Steady(0.1f)));
        var shot = Clip(Steady(0.01f, 5));
        for (var i = 0; i < 1500; i++) source.PlayOneShot(shot, 0.02f);
        source.Clip = Clip(Steady(0.2f));
        // 1,500 shots of 0.01 × 0.02 add up to 0.3, and the old clip still gives 0.1: setting Clip
        // changes nothing until Play.
        Assert.Equal(0.4, rig.HearSettled()[0], 0.001);

        source.Play();
        source.Volume = 0.5f;
        rig.Hear(0.05);
        // The new clip's 0.2 and the shots' 0.3, halved: the source's volume applies to shots
        // already sounding.
        Assert.Equal(0.25, rig.Hear(0.05)[0], 0.001);

        source.Stop();
        Assert.False(source.IsPlaying);
        Assert.Equal(0, rig.HearSettled().Peak());
    }

    [Fact]
    public void A_sound_is_playing_for_its_length_at_its_pitch_and_its_tail_rings_on()
    {
        var source = rig.Audio.AddSource();
        source.Play();
        Assert.False(source.IsPlaying);

        (source.Clip, source.Pitch) = (new Probe(), 2);
        source.Play();
        // One second at pitch 2 lasts 30 frames of a sixtieth, so the clip is still playing after
        // 29 and over after 30.
        rig.Skip(29 / 60.0);
        Assert.True(source.IsPlaying);
        rig.Skip(1 / 60.0);
        Assert.False(source.IsPlaying);
        // The tail of half a second is halved by the pitch too, which leaves a quarter of a
        // second.
        Assert.Equal(AudioRig.Rate / 4, rig.Hear(1).Count(sample => sample != 0));
    }

    [Fact]
    public void A_loop_that_is_let_go_finishes_its_round()
    {
        var source = rig.StartLoop(Clip(Steady(0.5f)));
        rig.Skip(2.5);
        source.Loop = false;
        // After 2.5 rounds of one second, half a round is left to play.
        Assert.Equal(AudioRig.Rate / 2, rig.Hear(1).Count(sample => sample != 0));
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_muted_voice_is_not_rendered_but_keeps_its_place()
    {
        var probe = new Probe();
        var mixer = rig.StartThroughEffects(probe);
        mixer.Set("Lead", -80);
        rig.Hear(2);
        Assert.Empty(probe.Blocks);

        mixer.Set("Lead", 0);
        Assert.True(rig.Hear(0.1).LargestStep() < 0.003);
        // 96,000 is two seconds at 48,000, the time spent muted. The first block does not continue
        // an earlier one; the next does.
        Assert.Equal([(96_000, false), (96_000 + Mixer.BlockFrames, true)], probe.Blocks[..2]);
    }

    [Fact]
    public void A_recording_started_before_it_is_decoded_fades_in_at_its_right_position()
    {
        var tone = Sine(47);
        // The length in frames is known from the start, while the samples arrive later through
        // Fill.
        var clip = new Recording("late", 0, tone.Length);
        rig.StartLoop(clip);
        Assert.Equal(0, rig.Hear(0.25).Peak());

        clip.Fill(new Waveform(tone, tone, AudioRig.Rate));
        var heard = rig.Hear(0.25);
        Assert.True(heard.LargestStep() < 0.004);
        // After 0.25 s, or 12,000 frames, of silence, the sample at 1,000 must be the tone's
        // 13,000th, at full level again.
        Assert.Equal(tone[13_000..14_000], heard[Mixer.Latency..][1000..2000]);
    }

    /// <summary>One second of a steady level with half a second of tail, which notes where it is asked to render.</summary>
    private sealed class Probe() : SoundClip("probe", 0)
    {
        public List<(double Position, bool Continues)> Blocks { get; } = [];
        public override double Frames => SampleRate;
        public override double TailFrames => SampleRate / 2;

        public override void Render(in Playhead head, Span<float> left, Span<float> right)
        {
            Blocks.Add((head.Position, head.Continues));
            left.Fill(0.5f);
            right.Fill(0.5f);
        }
    }
}
