namespace Duskhold.Game.Tests;

/// <summary>Walking by the keys through the clinic's hall, where the rubble lies by the ward's wall.</summary>
public sealed class ClinicWalkTests
{
    /// <summary>The clinic's south-west corner, from which its places are counted.</summary>
    static readonly Vector3 Corner = new(20, 0, -40);

    [Theory]
    [InlineData(8.0f, 7.5f, Key.A)]
    [InlineData(8.1f, 7.4f, Key.A)]
    public void TheHeroWalksOnFromTheEndOfTheWardsWall(float east, float north, Key key)
    {
        using var box = Sandbox.In("Hospital_203991", 203991, story: false);
        foreach (var enemy in LevelBuilder.roles.OfType<Enemy>().ToList())
            enemy.Node.SetActive(false);
        var pilot = new Pilot(box);
        float walked = pilot.WalkedFrom(Corner + new Vector3(east, 0, north), 0.6f, key);

        Assert.True(walked > 1, $"the hero got {walked:0.00} m");
    }
}
