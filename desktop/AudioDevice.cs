using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Mosswick.Desktop;

/// <summary>
/// Plays a mixer on the default sound card. While there is none, a silent clock moves the mixer on in real time instead.
/// </summary>
public sealed unsafe class AudioDevice : IDisposable
{
    /// <summary>Two of the mixer's blocks, about 8 ms.</summary>
    private const int BufferFrames = 2 * Mixer.BlockFrames;

    private const int Channels = 2;
    private const int BytesPerFrame = Channels * sizeof(float);

    /// <summary>A card that asks for nothing during this many of the window's frames counts as gone.</summary>
    private const int PatienceInFrames = 60;

    /// <summary>A few late buffers are normal while the code is still being compiled.</summary>
    private const int LateBuffersWorthAWarning = 20;

    private readonly Mixer mixer;
    private readonly Log log;
    private readonly float[] buffer = new float[BufferFrames * Channels];
    private readonly bool hasSubsystem;
    private GCHandle<AudioDevice> self;
    private SDL_AudioStream* stream;

    /// <summary>Whoever sets this may pull the mixer. Nobody waits for it: the loser lets its turn go.</summary>
    private bool isPulling;

    private volatile bool isSilent;
    private volatile int callbacks;

    /// <summary>How many buffers took longer to mix than they take to play.</summary>
    private volatile int lateBuffers;

    private int callbacksSeen;
    private int framesUnasked;

    /// <summary>When the card last moved the clock, and what the clock then read.</summary>
    private (long Timestamp, long Clock) lastHeard;

    public AudioDevice(Mixer mixer, Log log)
    {
        (this.mixer, this.log) = (mixer, log);
        self = new GCHandle<AudioDevice>(this);
        lastHeard = (Stopwatch.GetTimestamp(), mixer.Clock);

        HushAlsa();
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, $"{BufferFrames}");
        hasSubsystem = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        if (hasSubsystem)
        {
            var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = SoundClip.SampleRate };
            var handle = GCHandle<AudioDevice>.ToIntPtr(self);
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &OnAudioWanted, handle);
        }
        if (stream is not null && SDL_ResumeAudioStreamDevice(stream)) return;

        isSilent = true;
        log.Warn($"No sound card, so going on in silence ({SDL_GetError()})");
    }

    /// <summary>Call it once a frame, before the frame begins: it watches the card and drives the silent clock.</summary>
    public void Update()
    {
        if (stream is not null) WatchCard();
        if (isSilent) KeepTime();
        if (lateBuffers >= LateBuffersWorthAWarning) log.Warn("The sound cannot be mixed fast enough and may crackle");
    }

    public void Dispose()
    {
        if (!self.IsAllocated) return;
        if (stream is not null) SDL_DestroyAudioStream(stream);
        stream = null;
        if (hasSubsystem) SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        self.Dispose();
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
