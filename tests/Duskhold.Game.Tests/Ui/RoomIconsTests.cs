namespace Duskhold.Game.Tests;

/// <summary>
/// The icons over the rooms that players have met beside the HUD, walked through on every screen that the game is
/// tried on: from each spot of the floor, once the camera has come round, every icon that shows keeps clear of the HUD.
/// One that lay well under the clock or the minimap once stayed there, and the part faded for it: the player saw
/// neither whole.
/// </summary>
public sealed class RoomIconsTests
{
    static readonly (int Width, int Height)[] Screens = [(1280, 720), (1024, 768), (1680, 720), (1280, 800)];

    /// <summary>The rooms, each with the place it lies in.</summary>
    static readonly (string Scene, int Room)[] Rooms =
    [
        // The way out of Miller's house lay on the day's box.
        ("House_203050", 204501),
        // The hospital's yard and lobby, its laboratory with the red door, whose icon lay over the minimap's edge, and
        // the ward behind it.
        ("Hospital_203010", 204101),
        ("Hospital_203010", 204102),
        ("Hospital_203010", 204108),
        ("Hospital_203010", 204103),
        ("Hospital_203010", 204104),
        // The clinic and the motel of the prologue, and home.
        ("Hospital_203991", 203991),
        ("Hospital_203991", 203992),
        ("House_203990", 203990),
        ("Sheltered_203000", 0),
    ];

    /// <summary>Metres between the spots that the hero is set down on.</summary>
    const float Spacing = 1.5f;

    public static TheoryData<int, int> ScreenSizes => [.. Screens.Select(screen => (screen.Width, screen.Height))];

    [Theory]
    [MemberData(nameof(ScreenSizes))]
    public void EveryIconShownKeepsClearOfTheHud(int width, int height)
    {
        using var box = Sandbox.In(
            Rooms[0].Scene,
            Rooms[0].Room,
            story: false,
            options: new() { Size = (width, height) }
        );
        List<string> faults = [];
        foreach (var (scene, room) in Rooms)
        {
            if ((scene, room) != Rooms[0])
                box.GoTo(scene, room);
            foreach (var enemy in LevelBuilder.roles.OfType<Enemy>().ToList())
                enemy.Node.SetActive(false);
            box.StepSeconds(0.5f);
            var origin = AreaPlan.Of(scene)[LevelBuilder.instance.roomID].Origin;
            foreach (var spot in Spots())
            {
                Player.Instance.Trans(spot);
                box.StepSeconds(0.4f);
                foreach (var fault in Faults())
                    faults.Add($"{scene} {room} from {(spot - origin).X:0.0} {(spot - origin).Z:0.0}: {fault}");
            }
        }
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults.Distinct().Take(20)));
    }

    /// <summary>Free spots of the floor, a few paces apart.</summary>
    static IEnumerable<Vector3> Spots()
    {
        var map = LevelMap.Instance;
        int step = (int)(Spacing / LevelMap.TILE_SIZE);
        for (int i = step / 2; i < map.mapHeight; i += step)
        for (int j = step / 2; j < map.mapWidth; j += step)
            if (!map.IsBlock(i, j))
                yield return map.Tile2pos(i, j);
    }

    /// <summary>The icons that show nearer a part of the HUD than their gap: by a button, or by a part that does not fade for them.</summary>
    static IEnumerable<string> Faults()
    {
        var parts = PlayerStateView.Instance.Parts.ToList();
        foreach (var icon in Stage.Live<ClearOfHud>())
        {
            if (!icon.Shows)
                continue;
            var shown = icon.Shown;
            float gap = MathF.Max(2, MathF.Min(shown.Width, shown.Height) / 2) - 0.5f;
            // A toast, which comes and goes, gives way to an icon under it; no part of the HUD itself lies on one.
            var near = parts
                .Where(part => HudTests.Gap(part.Area, shown) < gap && part.GivesWay?.Node.Name != "Plate")
                .ToList();
            if (near.Count == 0)
                continue;
            if (near.Any(part => part.GivesWay is null))
                yield return $"the icon at {shown.Center} lies by a button of the HUD";
            else if (near.Any(part => HudTests.Seen(part.GivesWay!.Node) == 1))
                yield return $"the icon at {shown.Center} lies by a part of the HUD that stays whole";
            else
                yield return $"the icon at {shown.Center} lies on a part of the HUD, which fades for it";
        }
    }
}
