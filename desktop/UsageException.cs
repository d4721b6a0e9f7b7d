namespace Mosswick.Desktop;

/// <summary>A mistake in the arguments that the parser could not see, such as a scene that does not exist.</summary>
public sealed class UsageException(string message) : Exception(message);
