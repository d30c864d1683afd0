namespace Duskhold.Engine.Widgets;

/// <summary>A property that the game adds to the layout format. Every implementation is found by itself.</summary>
public interface ILayoutWord
{
    string Word { get; }

    /// <summary>Runs when the whole tree stands.</summary>
    void Apply(Node node, Yaml value);
}
