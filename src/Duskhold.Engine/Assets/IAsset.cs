namespace Duskhold.Engine.Assets;

/// <summary>Content that never changes once it is made, so that copies of a node, and whole runs, share it.</summary>
public interface IAsset;
