namespace Duskhold.Game.Tests;

/// <summary>Walking by the keys out of the places where a prop once held the hero up.</summary>
public sealed class WalkingSnagTests
{
    [Theory]
    // The gap between the park's pine and its north fence.
    [InlineData("Park_203001", 0, 10.8f, 30.6f, new[] { Key.A })]
    [InlineData("Park_203001", 0, 11.6f, 30.5f, new[] { Key.A })]
    // Behind the clinic's counter, past its north end and the trolley, both ways.
    [InlineData("Hospital_203991", 203991, 15.7f, 6.3f, new[] { Key.D })]
    [InlineData("Hospital_203991", 203991, 16.4f, 6f, new[] { Key.A })]
    // Out of the corner of the motel's lounge, between the sofa's end and the armchair.
    [InlineData("House_203990", 203990, 4.2f, 35f, new[] { Key.W })]
    public void TheHeroWalksOn(string scene, int room, float east, float north, Key[] chord)
    {
        using var box = Sandbox.In(scene, room, story: false);
        foreach (var enemy in LevelBuilder.roles.OfType<Enemy>().ToList())
            enemy.Node.SetActive(false);
        var pilot = new Pilot(box);
        var start = AreaPlan.Of(scene)[LevelBuilder.instance.roomID].Origin + new Vector3(east, 0, north);
        Player.Instance.Trans(start);
        box.Step();

        pilot.Hands.Hold(chord);
        box.StepSeconds(0.6f);
        pilot.Hands.LetGo();

        Assert.True(Pilot.DistanceTo(start) > 1, $"the hero got {Pilot.DistanceTo(start):0.00} m");
    }
}
