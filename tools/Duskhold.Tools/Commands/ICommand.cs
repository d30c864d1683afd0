namespace Duskhold.Tools;

/// <summary>A command of the tools. Every implementation is found by itself.</summary>
public interface ICommand
{
    string Name { get; }

    /// <summary>What follows the name, such as "&lt;name&gt; [--seed N] [--window]". Only these options are accepted.</summary>
    string Usage { get; }

    /// <summary>Does the work, prints the result last, and says whether it succeeded.</summary>
    bool Execute(Arguments arguments);
}
