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
    // Between the clinic laboratory's stool and the bench behind it, a gap that only looked wide enough.
    [InlineData("Hospital_203991", 203991, 17.1f, 11.7f, new[] { Key.S, Key.A })]
    // Along the north walls of the motel's lobby and of its upper bedroom, past the clutches of eggs below them.
    [InlineData("House_203990", 203990, 5.1f, 25.5f, new[] { Key.W, Key.D })]
    [InlineData("House_203990", 203990, 6.6f, 55.5f, new[] { Key.W, Key.D })]
    // Diagonally into the wall beside the motel's two bedroom doorways, a body's width off them, from either side.
    [InlineData("House_203990", 203990, 11.5f, 51.7f, new[] { Key.S, Key.A })]
    [InlineData("House_203990", 203990, 11.5f, 56.5f, new[] { Key.S, Key.A })]
    [InlineData("House_203990", 203990, 10.5f, 53.5f, new[] { Key.W, Key.D })]
    [InlineData("House_203990", 203990, 10.5f, 58.3f, new[] { Key.W, Key.D })]
    // Out of the corner of the motel's lounge, between the sofa's end and the armchair.
    [InlineData("House_203990", 203990, 4.2f, 35f, new[] { Key.W })]
    // Up the side of the motel lobby's wardrobes that faces the noisy cabinet, where two open doors met in a pocket.
    [InlineData("House_203990", 203990, 5.2f, 20.6f, new[] { Key.W })]
    // Round the motel lounge's dining table by the piano, and along the nest's east wall past the sofa, each of which
    // stood askew.
    [InlineData("House_203990", 203990, 15.5f, 41.5f, new[] { Key.A })]
    [InlineData("House_203990", 203990, 14.9f, 73.3f, new[] { Key.D })]
    // Up the screen from the lounge's second stretch of the way across, by the east wall, where a clutch of eggs stood
    // a little less than a body's width off the wall and held the hero between the two.
    [InlineData("House_203990", 203990, 16.2f, 45.3f, new[] { Key.W })]
    // Down past the south pole of the washing line in the yard at home, which stood askew in the way to the shed.
    [InlineData("Sheltered_203000", 0, 23.9f, 4.9f, new[] { Key.S, Key.D })]
    // Along the clinic lobby's south wall past the gurney.
    [InlineData("Hospital_203991", 203991, 15.6f, 1.5f, new[] { Key.W, Key.D })]
    // Into the end of the ward's gurney by the wall, and between the wheelchair and the fire.
    [InlineData("Hospital_203991", 203992, 11.3f, 13.5f, new[] { Key.W, Key.D })]
    [InlineData("Hospital_203991", 203992, 4.6f, 15.6f, new[] { Key.S })]
    // At home, down onto the armchair by the kitchen's way.
    [InlineData("Sheltered_203000", 0, 20.7f, 17.1f, new[] { Key.S, Key.D })]
    // Out of the home's doorway and up the porch wall past the fire drum, where the heroine ran into it.
    [InlineData("Sheltered_203000", 0, 12.5f, 15.5f, new[] { Key.W })]
    // Down the terraced house's yard beside the bathroom wall, past the washing line's post.
    [InlineData("House_203051", 204511, 11.5f, 16.6f, new[] { Key.S, Key.D })]
    // Up the hospital laboratory's north wall, past the niche that the specimen tanks left beside the bench.
    [InlineData("Hospital_203010", 204102, 13.6f, 17.2f, new[] { Key.W, Key.D })]
    // Into the clinic ward's wall beside its gaps, a little short of the post: the hero shook to and fro by it.
    [InlineData("Hospital_203991", 203991, 8.5f, 8.5f, new[] { Key.S })]
    [InlineData("Hospital_203991", 203991, 8.5f, 13.5f, new[] { Key.S })]
    [InlineData("Hospital_203991", 203991, 11.5f, 12.5f, new[] { Key.W })]
    // Up from the hospital yard's gate into the low wall beside the gap, and along it past the yard's case, which stood
    // against the green wall and held him in the corner that the two made.
    [InlineData("Hospital_203010", 204101, 12.3f, 5.5f, new[] { Key.W })]
    public void TheHeroWalksOn(string scene, int room, float east, float north, Key[] chord)
    {
        using var box = Sandbox.In(scene, room, story: false);
        foreach (var enemy in LevelBuilder.roles.OfType<Enemy>().ToList())
            enemy.Node.SetActive(false);
        var pilot = new Pilot(box);
        var start = AreaPlan.Of(scene)[LevelBuilder.instance.roomID].Origin + new Vector3(east, 0, north);
        float walked = pilot.WalkedFrom(start, 0.6f, chord);

        Assert.True(walked > 1, $"the hero got {walked:0.00} m");
    }

    /// <summary>
    /// Walking up the back of the clinic's reception desk toward an office chair set closer to it than he is broad, the
    /// hero is held in the wedge between them. He stands there, and does not shake to and fro, half in the chair.
    /// </summary>
    [Fact]
    public void AHeroHeldInAWedgeStandsStill()
    {
        const string clinic = "main/areas/Hospital_203991/203991.yaml";
        string text = Sandbox.RealContent.File(clinic)!.Text;
        string narrowed = text.Replace("office-chair 16.8 4.2", "office-chair 16.9 4.2");
        Assert.NotEqual(text, narrowed);
        var options = new SandboxOptions { Content = Sandbox.ContentWith((clinic, narrowed)) };
        using var box = Sandbox.In("Hospital_203991", 203991, story: false, options: options);
        foreach (var enemy in LevelBuilder.roles.OfType<Enemy>().ToList())
            enemy.Node.SetActive(false);
        var pilot = new Pilot(box);
        Player.Instance.Trans(AreaPlan.Of("Hospital_203991")[203991].Origin + new Vector3(16.3f, 0, 2.8f));
        box.Step();

        pilot.Hands.Hold([Key.W, Key.A]);
        box.StepSeconds(0.6f);
        float shaken = 0;
        for (int frame = 0; frame < 20; frame++)
        {
            var before = Player.Instance.pos;
            box.Step();
            shaken += Vector3.Distance(before.Flat, Player.Instance.pos.Flat);
        }
        pilot.Hands.LetGo();

        Assert.True(Pilot.DistanceTo(AreaPlan.Of("Hospital_203991")[203991].Origin + new Vector3(16.3f, 0, 2.8f)) > 1);
        Assert.True(shaken < 0.02f, $"the hero shook {shaken:0.000} m in a third of a second");
    }
}
