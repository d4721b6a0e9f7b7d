namespace Mosswick.Engine;

/// <summary>
/// Carries commands from one writing thread to one reading thread without a lock. It is a ring of linked slots, so the
/// writer can widen it when it is full and no command is ever dropped.
/// </summary>
internal sealed class CommandQueue
{
    private const int InitialSlots = 1024;

    private Slot writeAt;
    private volatile Slot publishedUpTo;
    private volatile Slot readAt;

    public CommandQueue()
    {
        writeAt = publishedUpTo = readAt = new Slot();
        for (var i = 1; i < InitialSlots; i++) Widen();
    }

    public void Add(in Command command)
    {
        if (writeAt.Next == readAt) Widen();
        writeAt.Command = command;
        writeAt = writeAt.Next;
    }

    /// <summary>Shows the reader everything added so far, all at once.</summary>
    public void Publish() => publishedUpTo = writeAt;

    public bool TryTake(out Command command)
    {
        var slot = readAt;
        if (slot == publishedUpTo)
        {
            command = default;
            return false;
        }
        command = slot.Command;
        slot.Command = default;
        readAt = slot.Next;
        return true;
    }

    private void Widen() => writeAt.Next = new Slot { Next = writeAt.Next };

    private sealed class Slot
    {
        public Command Command;
        public Slot Next;

        public Slot() => Next = this;
    }
}
