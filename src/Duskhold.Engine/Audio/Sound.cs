namespace Duskhold.Engine.Audio;

/// <summary>A clip. The engine knows its length; whoever plays it aloud makes its samples from the recipe.</summary>
public sealed record Sound(string Name, float Length, Yaml? Recipe = null) : IAsset;
