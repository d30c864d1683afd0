namespace Duskhold.Game.Tests;

/// <summary>
/// Spots of the first places where walking held the hero up: by the end of the clinic ward's wall, along the car in the
/// street park, and between the fire drum at home and the porch wall. Each is walked through by the keys and by a click.
/// </summary>
public sealed class SnagTests
{
    /// <summary>How long a chord is held: about as long as a player leans on it before he backs off.</summary>
    const int Frames = 36;

    /// <summary>
    /// Holding a chord from where the hero was held, he walks on along what he met. At the clinic's wall he starts where
    /// a walk to a clicked icon leaves him, nearer to the wall than steering keeps him.
    /// </summary>
    [Theory]
    [InlineData("the end of the clinic ward's wall", "Hospital_203991", 203991, 7.2f, 7.6f, "W")]
    [InlineData("the car's north side", "Park_203001", 0, 19.5f, 9.3f, "D")]
    [InlineData("the car's west end", "Park_203001", 0, 18.9f, 6.9f, "W")]
    [InlineData("the car's south side", "Park_203001", 0, 22.9f, 5.5f, "W")]
    [InlineData("the car's east end", "Park_203001", 0, 23.9f, 7.9f, "S")]
    public void TheHeroWalksOnByTheKeys(string what, string scene, int room, float x, float z, string chord)
    {
        using var box = Staged(scene, room, out var origin);
        Player.Instance.Trans(origin + new Vector3(x, 0, z));
        box.Step();
        var start = Player.Instance.pos;
        var hands = new Hands(box);

        hands.Hold([.. chord.Split('+').Select(Enum.Parse<Key>)]);
        box.Step(Frames);
        hands.LetGo();

        float moved = Vector3.Distance(start.Flat, Player.Instance.pos.Flat);
        Assert.True(moved > 1, $"at {what} the hero made {moved:0.00} m, to {Player.Instance.pos - origin}");
    }

    /// <summary>From each of those spots a click on the floor beyond what held him takes the hero there.</summary>
    [Theory]
    [InlineData("past the end of the clinic ward's wall", "Hospital_203991", 203991, 7.2f, 7.6f, 10, 11)]
    [InlineData("from the clinic's rubble into the lobby", "Hospital_203991", 203991, 7.6f, 7.5f, 4, 5)]
    [InlineData("round the park's car", "Park_203001", 0, 19.5f, 9.3f, 23.9f, 7.9f)]
    [InlineData("from the home's fire drum into the garden", "Sheltered_203000", 0, 12.4f, 15.95f, 8, 13)]
    [InlineData("from the home's fire drum into the house", "Sheltered_203000", 0, 12.4f, 15.95f, 16, 13)]
    public void TheHeroWalksOnByAClick(string what, string scene, int room, float x, float z, float toX, float toZ)
    {
        using var box = Staged(scene, room, out var origin);
        Player.Instance.Trans(origin + new Vector3(x, 0, z));
        box.Step();
        var goal = origin + new Vector3(toX, 0, toZ);

        Player.Instance.AddAction(Player.Instance.Get<ActionClickFloorMove>(goal));
        box.Until(() => Player.Instance.GetAction() is null, seconds: 6);

        float left = Vector3.Distance(goal.Flat, Player.Instance.pos.Flat);
        Assert.True(left < 0.3f, $"{what}: the hero stopped {left:0.00} m short, at {Player.Instance.pos - origin}");
    }

    /// <summary>
    /// The fire drum at home stands a step off the porch wall, with room to walk between, and the hero walking at it
    /// from any side stops where the drum is drawn.
    /// </summary>
    [Fact]
    public void TheHomesFireDrumStopsTheHeroWhereItIsDrawn()
    {
        using var box = Staged("Sheltered_203000", 0, out var origin);
        var plan = AreaPlan.Of("Sheltered_203000")[LevelBuilder.instance.roomID];
        var drawn = plan.Props.Single(prop => prop.Model.Name == "fire-drum").Measure();
        var centre = (plan.Origin + drawn.Center).WithY(0);
        float reach = MathF.Max(drawn.Size.X, drawn.Size.Z) / 2 + Player.Instance.agent.radius;
        var hands = new Hands(box);

        var tooNear = new List<string>();
        foreach (var (keys, way) in PlayerStateView.WalkingChords)
        {
            var ahead = ActionHandMove.ToWorld(way).Flat.Normalized;
            Player.Instance.Trans(centre - ahead * (reach + 0.8f));
            box.Step();
            float nearest = float.MaxValue;
            hands.Hold(keys);
            for (int frame = 0; frame < Frames; frame++)
            {
                box.Step();
                nearest = MathF.Min(nearest, Vector3.Distance(Player.Instance.pos.Flat, centre.Flat));
            }
            hands.LetGo();
            box.Step();
            if (nearest < reach - 0.05f)
                tooNear.Add($"{string.Join("+", keys)}: {nearest:0.00} m");
        }
        Assert.True(
            tooNear.Count == 0,
            $"nearer the drum than it is drawn, {reach:0.00} m: {string.Join("; ", tooNear)}"
        );

        // The drum's own collider is overlooked, since the ray starts in it.
        Assert.True(Collisions.Raycast(centre + Vector3.Up * 0.5f, Vector3.Right, out var hit, 2, Layers.BuildingMask));
        float gap = hit.Distance - drawn.Size.X / 2;
        float body = 2 * (Player.Instance.agent.radius + AIPathAgent.COLLIDE_GUARD);
        Assert.True(gap < 0.1f || gap > body, $"a gap of {gap:0.00} m between the drum and the wall");
    }

    static Sandbox Staged(string scene, int room, out Vector3 origin)
    {
        var box = Sandbox.In(scene, room, story: false);
        foreach (var enemy in LevelBuilder.roles.OfType<Enemy>().ToList())
            enemy.Node.SetActive(false);
        box.StepSeconds(1);
        origin = AreaPlan.Of(scene)[LevelBuilder.instance.roomID].Origin;
        return box;
    }
}
