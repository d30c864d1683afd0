using System.Collections.Concurrent;

namespace Duskhold.Engine.Assets;

/// <summary>One asset that the content offers, and how to make it.</summary>
public sealed class AssetEntry(string dataSet, string path, Type kind, bool isTranslated, Func<string, object> import)
{
    readonly ConcurrentDictionary<string, Lazy<object>> shared = new();

    public string DataSet => dataSet;

    /// <summary>The logical path by which code asks for it.</summary>
    public string Path => path;

    public Type Kind => kind;

    /// <summary>It has a variant for each language.</summary>
    public bool IsTranslated => isTranslated;

    public override string ToString() => $"{dataSet}:{path}";

    /// <summary>Makes the asset anew. Templates are made so, once in each run, because nodes belong to a run.</summary>
    internal object Import(string language) => import(language);

    internal object ImportShared(string language) => shared.GetOrAdd(language, key => new(() => import(key))).Value;
}
