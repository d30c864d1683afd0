namespace Duskhold.Game.Core;

/// <summary>Marks a text, or a list of texts, that the player reads and that is therefore translated.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class WordingAttribute : Attribute;
