namespace Duskhold.Game.Core;

/// <summary>Base of a manager that exists once in a run and is made at a fixed point of start-up.</summary>
public abstract class Singleton<T>
    where T : Singleton<T>
{
    public static T Instance =>
        Run.State<Slot>().Value ?? throw new InvalidOperationException($"{typeof(T).Name} has not been created yet.");

    public static bool HasInstance => Run.State<Slot>().Value is not null;

    /// <summary>Makes the instance, whether its constructor is public or not, replacing any earlier one.</summary>
    public static void Create() => Run.State<Slot>().Value = (T)Activator.CreateInstance(typeof(T), nonPublic: true)!;

    sealed class Slot
    {
        public T? Value;
    }
}
