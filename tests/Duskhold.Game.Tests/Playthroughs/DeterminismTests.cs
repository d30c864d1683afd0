/*
 * Plays a random brawl several times in parallel and compares the digests gathered after each
 * step, expecting equal seeds to match and different ones to differ.
 */
namespace Duskhold.Game.Tests;

public sealed class DeterminismTests
{
    [Fact]
    public void TheSameSeedAndInputGiveTheSameFramesEvenSideBySide()
    {
        // AsOrdered keeps the input order, so trails 0 and 1 have seed 5 and trail 2 has seed 6.
        var trails = ((int[])[5, 5, 6]).AsParallel().AsOrdered().Select(Trail).ToList();
        Assert.Equal(trails[0], trails[1]);
        Assert.NotEqual(trails[0], trails[2]);
    }

    /// <summary>A digest of every character's pose and health, for each frame of a random brawl.</summary>
    static List<int> Trail(int seed)
    {
        using var box = Monkey.StartAt("fight", new() { Seed = seed });
        List<int> trail = [];
        box.Stepped += () =>
            trail.Add(
                Stage
                    .Live<Role>()
                    .Aggregate(0, (digest, role) => HashCode.Combine(digest, role.Node.WorldMatrix, role.hp))
            );
        // The input seed is fixed, so only the game's seed varies between trails.
        new Monkey(box, seed: 1).Play(frames: 2000);
        return trail;
    }
}
