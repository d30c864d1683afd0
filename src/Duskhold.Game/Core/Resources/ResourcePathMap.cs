namespace Duskhold.Game.Core;

/// <summary>Where the asset of a rewritten path lies: in which data set, under which name and in which language.</summary>
public sealed record ResourcePath(string path, string assetBundlePath, string assetName, Language language);

/// <summary>The rewritten paths of one data set's own assets, derived from the content.</summary>
public sealed class ResourcePathMap
{
    readonly Dictionary<string, ResourcePath> map = [];

    public ResourcePathMap(ContentLibrary library, string dataSet, PathTranslator translator)
    {
        foreach (var entry in library.Entries.Where(entry => entry.DataSet == dataSet))
        {
            foreach (var language in translator.Translates(entry.Path) ? Language.All : [Language.Chinese])
            {
                var path = translator.Rewrite(entry.Path, language);
                map[path] = new ResourcePath(path, dataSet, entry.Path, language);
            }
        }
    }

    public ResourcePath? Find(string rewrittenPath) => map.GetValueOrDefault(rewrittenPath);
}
