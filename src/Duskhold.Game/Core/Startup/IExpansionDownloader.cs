namespace Duskhold.Game.Core;

/// <summary>A store's service that delivers the game's data in a file of its own, after the program.</summary>
public interface IExpansionDownloader
{
    /// <summary>The folder that the file arrives in; empty while there is no storage for it.</summary>
    string Folder { get; }

    /// <summary>The path of the file in a folder; empty while it is not there.</summary>
    string FindMainFile(string folder);

    void Fetch();
}
