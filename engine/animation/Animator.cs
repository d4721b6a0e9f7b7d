namespace Mosswick.Engine;

/// <summary>One state of an animator: frames at a steady rate, with events on the way.</summary>
public sealed record Animation(string Name, Sprite[] Frames, float FramesPerSecond)
{
    /// <summary>An animation that does not loop rests on its last frame.</summary>
    public bool Loops { get; init; } = true;

    /// <summary>A float parameter of the animator that scales the rate: 0 holds the frame, -1 plays backward.</summary>
    public string? SpeedParameter { get; init; }

    /// <summary>Calls that are made as a frame begins, in order of frame. The frame after the last is the end.</summary>
    public (int Frame, Action Call)[] Events { get; init; } = [];
}

/// <summary>Plays animations by name on a sprite, beginning with the first that it is given.</summary>
public sealed class Animator(SpriteView view, params Animation[] states) : Component
{
    // Keeps rounding from showing a frame one step late.
    private const float Tolerance = 1e-4f;

    private readonly Dictionary<string, float> parameters = [];
    private Animation current = states[0];
    private float position;
    private int nextEvent;

    public string State => current.Name;

    /// <summary>Plays a state from its start, also if it is the current one.</summary>
    public void Play(string state)
    {
        foreach (var animation in states)
        {
            if (animation.Name != state) continue;
            (current, position, nextEvent) = (animation, 0, 0);
            Show();
            return;
        }
        Log.Missing("animator state", state);
    }

    /// <summary>Plays a state unless it is the current one already.</summary>
    public void SwitchTo(string state)
    {
        if (State != state) Play(state);
    }

    public void SetParameter(string name, float value) => parameters[name] = value;

    protected override void OnCreated() => Show();

    internal void Advance(float seconds)
    {
        if (seconds == 0) return;

        var speed = current.SpeedParameter is { } name ? parameters.GetValueOrDefault(name) : 1;
        position += seconds * speed * current.FramesPerSecond;

        // An event may play another state, which starts position and events afresh.
        while (nextEvent < current.Events.Length && current.Events[nextEvent].Frame <= position + Tolerance && position > 0)
            current.Events[nextEvent++].Call();

        var length = current.Frames.Length;
        if (!current.Loops) position = Math.Clamp(position, 0, length);
        else if (position + Tolerance >= length) (position, nextEvent) = (MathF.Max(position - length, 0), 0);
        else if (position < 0) position += length;
        Show();
    }

    private void Show() => view.Sprite = current.Frames[Math.Min((int)(position + Tolerance), current.Frames.Length - 1)];
}
