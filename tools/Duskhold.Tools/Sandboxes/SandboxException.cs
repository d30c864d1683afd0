namespace Duskhold.Tools;

/// <summary>A run did not get where it should have, or asked for content that is not there.</summary>
public sealed class SandboxException(string message) : Exception(message);
