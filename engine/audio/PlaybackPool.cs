using System.Runtime.InteropServices;

namespace Mosswick.Engine;

/// <summary>Hands out voices and takes them back when they have died away. It grows at a new peak and never steals.</summary>
internal sealed class PlaybackPool(CommandQueue commands)
{
    private const int InitialVoices = 32;

    private readonly List<Playback> active = new(InitialVoices);
    private readonly Stack<Playback> idle = new(Enumerable.Range(0, InitialVoices).Select(_ => new Playback(commands)));

    /// <summary>In the order of their starts.</summary>
    public ReadOnlySpan<Playback> Active => CollectionsMarshal.AsSpan(active);

    public Playback Take()
    {
        var playback = idle.Count > 0 ? idle.Pop() : new Playback(commands);
        active.Add(playback);
        idle.EnsureCapacity(active.Count + idle.Count);
        return playback;
    }

    public void Collect()
    {
        for (var i = active.Count - 1; i >= 0; i--)
        {
            if (!active[i].PollFinished()) continue;
            idle.Push(active[i]);
            active.RemoveAt(i);
        }
    }

    public void SendChanges()
    {
        foreach (var playback in active) playback.SendChanges();
    }
}
