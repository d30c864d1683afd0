using System.Diagnostics.CodeAnalysis;

namespace Duskhold.Engine.Scenes;

/// <summary>A node or a component: something that can be gone while references to it remain.</summary>
public abstract class Destructible
{
    public bool IsDestroyed { get; private protected set; }

    /// <summary>Has it removed at the end of the frame.</summary>
    public void Destroy() => Stage.Doom(this);

    internal abstract void Remove();
}

public static class Existence
{
    /// <summary>False for null, and for a node or component that has been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this Destructible? thing) => thing is { IsDestroyed: false };

    /// <summary>The node or component itself while it exists, and null from then on.</summary>
    public static T? IfExists<T>(this T? thing)
        where T : Destructible => thing.Exists() ? thing : null;
}
