namespace Duskhold.Game.Tests;

/// <summary>The camp in the street park: its fire and its tent stand in the hero's way as far as they are drawn.</summary>
public sealed class CampTests
{
    const string Park = "Park_203001";

    /// <summary>Open lawn, where a chord is tried to learn which way it leads.</summary>
    static readonly Vector3 Lawn = new(15, 0, 16);

    /// <summary>
    /// Walking straight at the fire from any side, the hero's body stops at the ring of stones and does not stand in
    /// the embers; on the side of the tent's door he is not squeezed against the fire by the tent either.
    /// </summary>
    [Fact]
    public void TheHeroStopsAtTheFiresStones()
    {
        using var box = Sandbox.In(Park, 0, story: false);
        foreach (var enemy in LevelBuilder.roles.OfType<Enemy>().ToList())
            enemy.Node.SetActive(false);
        var pilot = new Pilot(box);
        var plan = AreaPlan.Of(Park)[LevelBuilder.instance.roomID];
        var drawn = plan.Props.Single(prop => prop.Model.Name == "camp-fire").Measure();
        var centre = (plan.Origin + drawn.Center).WithY(0);
        float reach = MathF.Max(drawn.Size.X, drawn.Size.Z) / 2 + Player.Instance.agent.radius;

        var tooNear = new List<string>();
        foreach (var (keys, _) in PlayerStateView.WalkingChords)
        {
            Player.Instance.Trans(plan.Origin + Lawn);
            box.Step();
            pilot.Hands.Hold(keys);
            box.StepSeconds(0.3f);
            pilot.Hands.LetGo();
            var way = (Player.Instance.pos - (plan.Origin + Lawn)).Flat.Normalized;

            Player.Instance.Trans(centre - way * (reach + 0.8f));
            box.Step();
            float nearest = float.MaxValue;
            pilot.Hands.Hold(keys);
            for (int frame = 0; frame < 45; frame++)
            {
                box.Step();
                nearest = MathF.Min(nearest, Vector3.Distance(Player.Instance.pos.Flat, centre.Flat));
            }
            pilot.Hands.LetGo();
            box.Step();

            if (nearest < reach - 0.05f)
                tooNear.Add(
                    $"{string.Join("+", keys)}, ending at {Player.Instance.pos - plan.Origin}: {nearest:0.00} m"
                );
        }
        Assert.True(
            tooNear.Count == 0,
            $"nearer the fire than its stones, {reach:0.00} m: {string.Join("; ", tooNear)}"
        );
    }
}
