namespace Duskhold.Engine.Assets;

/// <summary>Turns one kind of content file into assets. Every implementation is found by itself.</summary>
public interface IImporter
{
    /// <summary>Enters the assets that it can make. This runs at start-up, so real work waits for the first load.</summary>
    void List(ContentLibrary library);
}
