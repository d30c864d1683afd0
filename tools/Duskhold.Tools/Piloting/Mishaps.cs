namespace Duskhold.Tools;

/// <summary>The pilot cannot go on, and so neither could a player.</summary>
public sealed class PilotStuckException(string message) : Exception(message);

/// <summary>The hero has died or failed the mission, and the view that offers a retry is open.</summary>
public sealed class GameOverException(string message) : Exception(message);
