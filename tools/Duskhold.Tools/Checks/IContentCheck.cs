namespace Duskhold.Tools;

/// <summary>Looks for one kind of mistake in the content. Every implementation is found by itself.</summary>
public interface IContentCheck
{
    /// <summary>
    /// One line for each mistake. A run of its own is current, booted to the start menu on the content to be checked;
    /// the misses that the check leaves in it, and a <see cref="ContentException"/>, count as problems too.
    /// </summary>
    IEnumerable<string> FindProblems();
}
