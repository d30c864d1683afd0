using System.Reflection;

namespace Duskhold.Engine.Widgets;

/// <summary>
/// A layout's call by name. It goes to the nearest component at or above the widget that has such a method, which takes
/// nothing, or the layout's number, or the widget's node, value or pointer event.
/// </summary>
public readonly record struct Handler(string Name, int? Argument = null)
{
    const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public (Component Owner, MethodInfo Method)? Resolve(Node widget)
    {
        for (var node = widget; node is not null; node = node.Parent)
        {
            foreach (var component in node.Components)
            {
                if (MethodOf(component.GetType()) is { } method)
                    return (component, method);
            }
        }
        return null;
    }

    internal void Call(Node widget, object? value = null)
    {
        if (Resolve(widget) is not var (owner, method))
        {
            Faults.Miss("handler", $"{Name} of {widget.Name}");
            return;
        }
        object?[] arguments = method.GetParameters() is [var only]
            ? [only.ParameterType == typeof(Node) ? widget : Argument ?? value]
            : [];
        method.Invoke(owner, BindingFlags.DoNotWrapExceptions, null, arguments, null);
    }

    MethodInfo? MethodOf(Type? type)
    {
        int wanted = Argument is null ? 0 : 1;
        for (; type is not null; type = type.BaseType)
        {
            var methods = type.GetMember(Name, MemberTypes.Method, Declared)
                .Cast<MethodInfo>()
                .Where(method => method.GetParameters().Length <= 1);
            if (methods.MinBy(method => Math.Abs(method.GetParameters().Length - wanted)) is { } found)
                return found;
        }
        return null;
    }
}
