using System.Collections.Concurrent;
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

    /// <summary>The method that each class has for a name, found once, as buttons are pressed in the middle of play.</summary>
    static readonly ConcurrentDictionary<(Type, string, bool), Callee?> Callees = new();

    static readonly ConcurrentDictionary<int, object> Numbers = new();

    public (Component Owner, MethodInfo Method)? Resolve(Node widget) =>
        Find(widget) is var (owner, callee) ? (owner, callee.Method) : null;

    internal void Call(Node widget, object? value = null)
    {
        if (Find(widget) is not var (owner, callee))
        {
            Faults.Miss("handler", $"{Name} of {widget.Name}");
            return;
        }
        if (!callee.TakesOne)
            callee.Invoker.Invoke(owner);
        else if (callee.TakesNode)
            callee.Invoker.Invoke(owner, widget);
        else
            callee.Invoker.Invoke(
                owner,
                Argument is { } number ? Numbers.GetOrAdd(number, static number => number) : value
            );
    }

    (Component Owner, Callee Callee)? Find(Node widget)
    {
        for (var node = widget; node is not null; node = node.Parent)
        {
            foreach (var component in node.Components)
            {
                var key = (component.GetType(), Name, Argument is not null);
                if (Callees.GetOrAdd(key, static key => Look(key.Item1, key.Item2, key.Item3)) is { } callee)
                    return (component, callee);
            }
        }
        return null;
    }

    static Callee? Look(Type? type, string name, bool hasArgument)
    {
        int wanted = hasArgument ? 1 : 0;
        for (; type is not null; type = type.BaseType)
        {
            var methods = type.GetMember(name, MemberTypes.Method, Declared)
                .Cast<MethodInfo>()
                .Where(method => method.GetParameters().Length <= 1);
            if (methods.MinBy(method => Math.Abs(method.GetParameters().Length - wanted)) is { } found)
                return new(found);
        }
        return null;
    }

    sealed class Callee(MethodInfo method)
    {
        public MethodInfo Method { get; } = method;
        public MethodInvoker Invoker { get; } = MethodInvoker.Create(method);
        public bool TakesOne { get; } = method.GetParameters().Length == 1;
        public bool TakesNode { get; } =
            method.GetParameters() is [{ ParameterType: var only }] && only == typeof(Node);
    }
}
