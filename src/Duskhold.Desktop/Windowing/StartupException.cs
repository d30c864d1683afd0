namespace Duskhold.Desktop.Windowing;

/// <summary>The machine lacks something that the game needs. The message is one sentence that tells the player what to do.</summary>
public sealed class StartupException(string message) : Exception(message);
