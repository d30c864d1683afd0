namespace Duskhold.Game.Core;

/// <summary>Marks the field by which a table file names a row, to inherit from it or to translate it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class RowKeyAttribute : Attribute;
