namespace Duskhold.Engine.Scenes;

/// <summary>Marks a plain class or struct that is part of a template, and is copied deeply with it.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct)]
public sealed class AuthoredAttribute : Attribute;

/// <summary>Marks a field that a copy of the component starts afresh.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotCopiedAttribute : Attribute;

/// <summary>
/// Fills a field from the descendant that has the field's name, in any case, or the given name or path. The field
/// takes the node or one of its components; a list or array takes one from each of that node's children.
/// A field that is declared nullable may go without.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ChildAttribute(string? path = null) : Attribute
{
    public string? Path => path;
}
