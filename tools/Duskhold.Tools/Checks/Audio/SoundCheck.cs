/*
 * Renders each sound under `Audio/` and reports at most one problem for each: a bad level, silence
 * or a click at the seam. A failed test throws a content error, whose message becomes the problem,
 * so the other sounds are still checked.
 */
using Duskhold.Desktop.Audio;

namespace Duskhold.Tools;

/// <summary>Every clip can be synthesised, is heard, does not clip, and has no click where it loops.</summary>
public sealed class SoundCheck : IContentCheck
{
    const float Quietest = 0.05f;

    /// <summary>The frames on each side of a seam with whose steps its own is compared.</summary>
    const int Neighbours = 64;
    const float InaudibleStep = 0.004f;

    public IEnumerable<string> FindProblems()
    {
        var synthesiser = new Synthesiser(Content.Library);
        var sounds = IFamily.Paths<Sound>("Audio/").Select(path => Content.Load<Sound>(path)!).ToList();
        // The sounds share one synthesiser across threads, so rendering must bear parallel calls.
        // Problems keep the order of the paths.
        return [.. sounds.AsParallel().AsOrdered().Select(sound => ProblemOf(sound, synthesiser)).OfType<string>()];
    }

    static string? ProblemOf(Sound sound, Synthesiser synthesiser)
    {
        try
        {
            if (sound.Recipe!.Required("level") is { Float: < Quietest or > 1 } level)
                throw level.Expected($"a level from {Quietest} to 1");
            var recording = synthesiser.Render(sound);
            // An empty recording counts as silent too, which keeps a length of zero out of the
            // remainders in `Clicks`.
            if (Enumerable.Range(0, recording.Length).All(frame => recording[frame].Length() < Quietest / 2))
                throw sound.Recipe.Error($"sound {sound.Name} is silent");
            return Clicks(recording)
                ? throw sound.Recipe.Error($"sound {sound.Name} clicks where its end meets its start")
                : null;
        }
        catch (ContentException error)
        {
            return error.Message;
        }
    }

    static bool Clicks(Recording recording)
    {
        float StepInto(int frame) =>
            Vector2.Distance(
                recording[(frame + recording.Length) % recording.Length],
                recording[(frame - 1 + recording.Length) % recording.Length]
            );

        // The seam is judged against the sound around it: if the largest step nearby is 0.01, the
        // seam may reach 0.024.
        return StepInto(0)
            > InaudibleStep
                + 2 * Enumerable.Range(1, Neighbours).Max(frame => MathF.Max(StepInto(frame), StepInto(-frame)));
    }
}
