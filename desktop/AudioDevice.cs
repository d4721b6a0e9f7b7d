using System.Diagnostics;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Mosswick.Desktop;

/// <summary>
/// Plays a mixer on the default sound card. While there is none, a silent clock moves the mixer on in real time instead.
/// The card's thread asks for real-time priority, and its buffer grows while it is not given its turn in time.
/// </summary>
public sealed unsafe class AudioDevice : IDisposable
{
    private const int BufferFrames = DeviceBuffer.SmallestFrames;

    private const int Channels = 2;
    private const int BytesPerFrame = Channels * sizeof(float);

    /// <summary>A card that asks for nothing during this many of the window's frames counts as gone.</summary>
    private const int PatienceInFrames = 60;

    /// <summary>A few late buffers are normal while the code is still being compiled.</summary>
    private const int LateBuffersWorthAWarning = 20;

    private static readonly Lazy<Task> rehearsal = new(() => Task.Run(RunRehearsal));

    private readonly Mixer mixer;
    private readonly Log log;
    private readonly DeviceBuffer size;
    private readonly float[] buffer = new float[BufferFrames * Channels];
    private readonly bool hasSubsystem;
    private GCHandle<AudioDevice> self;
    private SDL_AudioStream* stream;

    /// <summary>Whoever sets this may pull the mixer. Nobody waits for it: the loser lets its turn go.</summary>
    private bool isPulling;

    private volatile bool isSilent, isRealTime;
    private bool hasAskedForRealTime;
    private volatile int callbacks;

    /// <summary>How many buffers took longer to mix than they take to play.</summary>
    private volatile int lateBuffers;

    private int callbacksSeen, lateCallbacksTold;
    private int framesUnasked;

    /// <summary>When the card last moved the clock, and what the clock then read.</summary>
    private (long Timestamp, long Clock) lastHeard;

    public AudioDevice(Mixer mixer, Log log)
    {
        (this.mixer, this.log) = (mixer, log);
        self = new GCHandle<AudioDevice>(this);
        lastHeard = (Stopwatch.GetTimestamp(), mixer.Clock);
        var started = Stopwatch.GetTimestamp();
        size = new DeviceBuffer(() => Stopwatch.GetElapsedTime(started));

        HushAlsa();
        rehearsal.Value.GetAwaiter().GetResult();
        hasSubsystem = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        if (hasSubsystem && Open()) return;

        isSilent = true;
        log.Warn($"No sound card, so going on in silence ({SDL_GetError()})");
    }

    /// <summary>How many times the card asked for sound too late, so that a gap was heard.</summary>
    public int LateCallbacks => size.LateCallbacks;

    /// <summary>The card's buffer, in frames.</summary>
    public int BufferSize => size.Frames;

    /// <summary>Whether the card's thread was granted real-time priority, once it has run.</summary>
    public bool IsRealTime => isRealTime;

    /// <summary>Call it once a frame, before the frame begins: it watches the card and drives the silent clock.</summary>
    public void Update()
    {
        if (stream is not null) WatchCard();
        if (isSilent) KeepTime();
        if (lateBuffers >= LateBuffersWorthAWarning) log.Warn("The sound cannot be mixed fast enough and may crackle");
        if (stream is not null && !isSilent && size.Review()) Reopen();
        if (size.CannotKeepUp) log.Warn("The sound card is not given its turn in time, so the sound may break up");
    }

    public void Dispose()
    {
        if (!self.IsAllocated) return;
        if (stream is not null) SDL_DestroyAudioStream(stream);
        stream = null;
        if (hasSubsystem) SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        self.Dispose();
    }

    private bool Open()
    {
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, $"{size.Frames}");
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = SoundClip.SampleRate };
        var handle = GCHandle<AudioDevice>.ToIntPtr(self);
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &OnAudioWanted, handle);
        return stream is not null && SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>The buffer's size is fixed when the card is opened, so a new size takes a new opening.</summary>
    private void Reopen()
    {
        SDL_DestroyAudioStream(stream);
        stream = null;
        size.Reopened();
        var (opened, late, milliseconds) = (Open(), size.LateCallbacks, size.Frames * 1000 / SoundClip.SampleRate);
        if (!opened) log.Warn($"The sound card cannot be opened again, so going on in silence ({SDL_GetError()})");
        else if (late > lateCallbacksTold)
            log.Write($"The sound card asked {late - lateCallbacksTold} time(s) too late, so its buffer grows to {milliseconds} ms");
        else log.Write($"The sound card keeps time again, so its buffer shrinks to {milliseconds} ms");
        (lateCallbacksTold, isSilent) = (late, !opened);
    }

    /// <summary>
    /// Starts compiling the card's path, and binding its one system call, on a pool thread, so that the work overlaps the
    /// rest of starting up. A device waits for it before it opens: done in the card's first calls, that work would make
    /// them late enough to be heard.
    /// </summary>
    public static void Rehearse() => _ = rehearsal.Value;

    private static void RunRehearsal()
    {
        RealTime.Prepare();
        MixerRehearsal.Run();
        var buffer = new DeviceBuffer(() => TimeSpan.Zero);
        buffer.Asked();
        buffer.Asked();
        var supply = typeof(AudioDevice).GetMethod(nameof(Supply), BindingFlags.NonPublic | BindingFlags.Instance)!;
        RuntimeHelpers.PrepareMethod(supply.MethodHandle);
    }

    /// <summary>On a machine without a card, ALSA would print a dozen lines of its own around our one warning.</summary>
    private static void HushAlsa()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out var alsa)) return;
        if (NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore()
        { }
    }

    private void WatchCard()
    {
        var seen = callbacks;
        framesUnasked = seen == callbacksSeen ? framesUnasked + 1 : 0;
        callbacksSeen = seen;
        if (framesUnasked == 0 && !isSilent) lastHeard = (Stopwatch.GetTimestamp(), mixer.Clock);

        isSilent = framesUnasked >= PatienceInFrames || !AnyCardIsLeft();
        if (isSilent) log.Warn("The sound card has gone away, so going on in silence");
    }

    /// <summary>SDL moves the stream to another card by itself. With none left it asks on, at a loose pace.</summary>
    private static bool AnyCardIsLeft()
    {
        var count = 0;
        SDL_free(SDL_GetAudioPlaybackDevices(&count));
        return count > 0;
    }

    private void KeepTime()
    {
        if (Interlocked.Exchange(ref isPulling, true)) return;
        var due = lastHeard.Clock + (long)(Stopwatch.GetElapsedTime(lastHeard.Timestamp).TotalSeconds * SoundClip.SampleRate);
        mixer.Skip((int)Math.Clamp(due - mixer.Clock, 0, int.MaxValue));
        Volatile.Write(ref isPulling, false);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnAudioWanted(nint handle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll) =>
        GCHandle<AudioDevice>.FromIntPtr(handle).Target.Supply(stream, (bytesWanted + BytesPerFrame - 1) / BytesPerFrame);

    private void Supply(SDL_AudioStream* target, int frames)
    {
        callbacks++;
        size.Asked();

        // Once, on the card's own thread: a system call, but the only one this thread ever makes.
        if (!hasAskedForRealTime) (hasAskedForRealTime, isRealTime) = (true, RealTime.TryRequest());
        if (frames == 0 || isSilent || Interlocked.Exchange(ref isPulling, true)) return;

        var began = Stopwatch.GetTimestamp();
        for (var left = frames; left > 0; left -= BufferFrames)
        {
            var count = Math.Min(left, BufferFrames);
            mixer.Render(buffer.AsSpan(0, count * Channels));
            fixed (float* samples = buffer) SDL_PutAudioStreamData(target, (nint)samples, count * BytesPerFrame);
        }
        Volatile.Write(ref isPulling, false);
        if (Stopwatch.GetElapsedTime(began).TotalSeconds * SoundClip.SampleRate > Math.Max(frames, BufferFrames)) lateBuffers++;
    }
}
