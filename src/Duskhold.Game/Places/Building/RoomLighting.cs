/*
 * Makes one child node for each of a room's light variants, with its sun, props and window beams,
 * and starts with only the ordinary one active. The Lighting component on their parent switches
 * between them. A roof that only casts shadows is shared by all variants, and its shape is drawn
 * from the room's seed.
 */
namespace Duskhold.Game.Places;

/// <summary>Gives a room its sun, the beams at its windows and the unseen remains of its roof.</summary>
static class RoomLighting
{
    const float WindowMiddle = 1.75f;
    const float ShaftHalfWidth = 0.65f;
    const float RafterGap = 3.1f;

    public static void Build(RoomPlan room, Node cell)
    {
        var lighting = new Node("Lighting", cell);
        lighting.Add<Lighting>();
        // Nightfall asks Lighting for the variant of this name, so it is added only where the room
        // has one.
        if (room.Variants.Any(variant => variant.Key == Nightfall.Variant))
            lighting.Add<Nightfall>();
        foreach (var variant in room.Variants.Prepend(new LightVariant("Ordinary", room.Light, [])))
        {
            var node = new Node(variant.Key, lighting);
            // The new node is already counted, so the count is 1 for the first variant alone. This
            // is why the ordinary light is prepended.
            node.SetActive(lighting.Children.Count == 1);
            variant.Light.AddTo(node);
            if (variant.Props.Count > 0)
                node.AddModels(variant.Props, scenery: true, solid: false);
            foreach (var window in room.Windows)
                AddShaft(node, window, variant.Light);
        }

        if (Roof(room) is [_, ..] roof)
            WallBuilder.AddBoxes(
                new Node("Roof", cell),
                [.. roof.Select(box => (box, Color.White))],
                Presence.ShadowOnly
            );
    }

    static void AddShaft(Node parent, FloorPose window, Daylight light)
    {
        var direction = light.Rotation * Vector3.Forward;
        // Leaves out windows that the light does not enter, or enters too steeply. Sunlight
        // falling straight in at 60 degrees gives 0.5 and passes; at 80 degrees it gives 0.17 and
        // does not.
        if (Vector3.Dot(direction, window.Forward.Raised()) < 0.3f)
            return;
        var node = new Node("Shaft", parent)
        {
            LocalPosition = window.At.Raised(WindowMiddle),
            LocalRotation = light.Rotation,
        };
        var shaft = node.Add<Light>();
        (shaft.Kind, shaft.Color, shaft.Halo) = (LightKind.Shaft, light.Sun, ShaftHalfWidth);
        // Long enough to reach the floor from the window's middle: a downward part of 0.5 gives
        // 1.75 / 0.5 = 3.5. The light must point downwards for this to be positive.
        shaft.Range = WindowMiddle / -direction.Y;
    }

    /// <summary>Ragged eaves along the far walls and a few broken rafters, whose shadows break up the sunlight on the floor.</summary>
    static List<Bounds> Roof(RoomPlan room)
    {
        // All pieces share one run of draws, so an added or removed draw changes every piece after
        // it.
        var dice = new Dice(room.Seed);
        List<Plot> pieces = [];
        foreach (var wall in room.Floor.Walls.Where(wall => wall is { Stands: true, Near.Style.IsOutdoors: false }))
            for (var step = 0; step < wall.Length; step++)
                pieces.Add(
                    new Plot(wall.PointAt(step) - wall.Across * dice.Range(0.15f, 0.8f), wall.PointAt(step + 1))
                );
        // Rafters start at the plot's greatest Y and cover 0.3 to all of its depth. The gaps
        // between them vary from 1.86 to 4.65.
        foreach (var (plot, _, _) in room.Floor.Spaces.Where(space => !space.Style.IsOutdoors))
            for (var x = plot.Min.X + dice.Range(1, 2); x < plot.Max.X - 1; x += RafterGap * dice.Range(0.6f, 1.5f))
                pieces.Add(
                    new Plot(new(x, plot.Max.Y - plot.Size.Y * dice.Range(0.3f, 1)), new(x + 0.16f, plot.Max.Y))
                );
        return [.. pieces.Select(piece => piece.Between(WallRun.Height, WallRun.Height + 0.2f))];
    }
}
