/*
 * Registers three assets for each data set that has a world file, each built by a factory that
 * constructs its own WorldFile and so repeats its checks.
 */
namespace Duskhold.Game.World;

/// <summary>Makes a data set's clusters, spots and area libraries from its "world.yaml".</summary>
public sealed class WorldImporter : IImporter
{
    public void List(ContentLibrary library)
    {
        foreach (var dataSet in ContentLibrary.DataSets)
        {
            // A data set without the file adds nothing.
            if (library.File($"{dataSet}/world.yaml") is not { } file)
                continue;
            library.Add($"Data/{nameof(Worlds)}", () => new WorldFile(file.Yaml).Clusters(), dataSet);
            library.Add($"Data/{nameof(WorldSpot)}", () => new WorldFile(file.Yaml).Spots(), dataSet);
            // Area names are translated, so this asset is built per language, unlike the other
            // two.
            library.AddTranslated(
                $"Data/{nameof(WorldAreaLib)}",
                language => new WorldFile(file.Yaml).Libraries(new Labels(library, language)),
                dataSet
            );
        }
    }
}
