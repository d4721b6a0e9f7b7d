namespace Mosswick.Engine;

/// <summary>
/// What stands at a path. Only a <see cref="File"/> is safe to read: a pipe waits for a writer, a device never ends.
/// </summary>
public enum FileKind
{
    None,
    File,
    Folder,
    Pipe,
    Device,
    Socket,
    Other,
}
