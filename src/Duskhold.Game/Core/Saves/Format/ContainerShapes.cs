namespace Duskhold.Game.Core;

sealed class ListShape<T>()
    : RecordShape(new("_items", typeof(T[])), new("_size", typeof(int)), new("_version", typeof(int)))
{
    public override object Create() => new List<T>();

    public override object?[] GetObjectData(object value)
    {
        var list = (List<T>)value;
        return [list.ToArray(), list.Count, 0];
    }

    /// <summary>Another writer's backing array may be longer than its list.</summary>
    public override object SetObjectData(object instance, object?[] data)
    {
        ((List<T>)instance).AddRange(((T[]?)data[0]).AsSpan(0, (int)data[1]!));
        return instance;
    }
}

/// <summary>Only the pairs are content; an empty dictionary may come without them.</summary>
sealed class DictionaryShape<TKey, TValue>()
    : RecordShape(
        new("Version", typeof(int)),
        new("Comparer", typeof(DefaultComparer<TKey>)),
        new("HashSize", typeof(int)),
        new("KeyValuePairs", typeof(KeyValuePair<TKey, TValue>[]), Optional: true)
    )
    where TKey : notnull
{
    readonly DefaultComparer<TKey> comparer = new();

    public override object Create() => new Dictionary<TKey, TValue>();

    public override object?[] GetObjectData(object value)
    {
        var dictionary = (Dictionary<TKey, TValue>)value;
        return [0, comparer, dictionary.Count, dictionary.ToArray()];
    }

    public override object SetObjectData(object instance, object?[] data)
    {
        foreach (var (key, value) in (KeyValuePair<TKey, TValue>[]?)data[3] ?? [])
            ((Dictionary<TKey, TValue>)instance).Add(key, value);
        return instance;
    }
}

/// <summary>Stands for the default comparer of keys, which the format wants named and the game never reads back.</summary>
abstract class DefaultComparer;

sealed class DefaultComparer<TKey> : DefaultComparer;
