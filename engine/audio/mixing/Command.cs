namespace Mosswick.Engine;

internal enum CommandKind { StartVoice, ChangeVoice, StopVoice, SetControl, OpenSubmix, CloseSubmix, SetLevel }

/// <summary>One message from the frame thread to the mixer. Its kind says which of the fields count.</summary>
internal readonly record struct Command(CommandKind Kind)
{
    public Voice Voice { get; init; } = null!;
    public SoundClip Clip { get; init; } = null!;
    public VoiceSettings Settings { get; init; }

    /// <summary>The reading of the mixer's clock at which a voice begins.</summary>
    public long Frame { get; init; }

    public Bus Bus { get; init; } = null!;
    public BusControl Control { get; init; }
    public float Value { get; init; }

    public Submix Submix { get; init; } = null!;
}
