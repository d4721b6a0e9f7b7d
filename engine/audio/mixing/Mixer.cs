using System.Runtime.CompilerServices;

namespace Mosswick.Engine;

/// <summary>
/// The audio thread's side of a world: it mixes voices through groups and rooms into a limited 48 kHz stereo output. It
/// works in fixed blocks, so the sound does not depend on how much is pulled at a time. One thread at a time may pull.
/// </summary>
/// <remarks>
/// The loops of the audio thread are compiled fully at their first call. Left to start unoptimised, they would wait to be
/// promoted until the frame thread stopped compiling code of its own, which in a busy scene takes many seconds of slow sound.
/// </remarks>
public sealed class Mixer
{
    /// <summary>Sample frames in a block: a quarter of a game frame. Ramps and the fade of a stop take one block.</summary>
    public const int BlockFrames = 200;

    /// <summary>Sample frames by which the limiter's look-ahead delays the output.</summary>
    public const int Latency = Limiter.LookAhead;

    private readonly StereoBlock mix = new();
    private readonly StereoBlock scratch = new();
    private readonly Limiter limiter = new();

    // Chains through the items themselves, so that there is no collection for the audio thread to grow.
    private Voice? voices;
    private Submix? submixes;

    // The scene's own level, which glides across a block like every other gain.
    private Ramp level = new(1);

    private long framesMixed;
    private long clock;

    /// <summary>The sample frames that have gone out, rendered or skipped. Any thread may read it.</summary>
    public long Clock => Volatile.Read(ref clock);

    internal CommandQueue Commands { get; } = new();

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Render(Span<float> interleavedStereo)
    {
        while (interleavedStereo.Length >= 2)
        {
            if (clock == framesMixed) NextBlock(audible: true);
            var ready = (int)(framesMixed - clock);
            var frames = Math.Min(ready, interleavedStereo.Length / 2);
            mix.Interleave(BlockFrames - ready, interleavedStereo[..(2 * frames)]);
            interleavedStereo = interleavedStereo[(2 * frames)..];
            Volatile.Write(ref clock, clock + frames);
        }
    }

    /// <summary>Moves the clock and the voices on as <see cref="Render"/> would, without making any sound.</summary>
    public void Skip(int frames)
    {
        while (framesMixed < clock + frames) NextBlock(audible: false);
        Volatile.Write(ref clock, clock + Math.Max(frames, 0));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void NextBlock(bool audible)
    {
        while (Commands.TryTake(out var command)) Apply(command);

        mix.Clear();
        RunVoices(audible);
        RunSubmixes(audible);
        if (audible)
        {
            mix.Scale(level);
            limiter.Process(mix.Left, mix.Right);
        }
        else
        {
            limiter.Reset();
        }
        level.Settle();
        framesMixed += BlockFrames;
    }

    private void Apply(in Command command)
    {
        switch (command.Kind)
        {
            case CommandKind.StartVoice:
                command.Voice.Start(command.Clip, command.Settings, Math.Max(command.Frame - framesMixed, 0));
                (command.Voice.Next, voices) = (voices, command.Voice);
                break;
            case CommandKind.ChangeVoice:
                command.Voice.Change(command.Settings);
                break;
            case CommandKind.StopVoice:
                command.Voice.Stop();
                break;
            case CommandKind.SetControl:
                command.Bus.Set(command.Control, command.Value);
                break;
            case CommandKind.OpenSubmix:
                (command.Submix.Next, submixes) = (submixes, command.Submix);
                break;
            case CommandKind.CloseSubmix:
                command.Submix.IsClosing = true;
                break;
            case CommandKind.SetLevel:
                level.To = command.Value;
                break;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void RunVoices(bool audible)
    {
        ref var link = ref voices;
        while (link is { } voice)
        {
            if (audible) voice.MixInto(mix, scratch);
            else voice.PassSilently();

            if (voice.Advance()) link = ref voice.Next;
            else link = voice.Next;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void RunSubmixes(bool audible)
    {
        ref var link = ref submixes;
        while (link is { } submix)
        {
            if (audible) submix.MixInto(mix, scratch);
            else submix.Reset();

            if (submix.IsClosing) link = submix.Next;
            else link = ref submix.Next;
        }
    }
}
