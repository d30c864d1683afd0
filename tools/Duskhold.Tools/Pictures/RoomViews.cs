namespace Duskhold.Tools;

/// <summary>Ways of looking at a room other than from where the hero came in.</summary>
static class RoomViews
{
    /// <summary>The distance from which a room fills the picture, for each unit of its diagonal.</summary>
    const float DistancePerUnit = 1.85f;

    /// <summary>Puts the hero on a point of the room's plan, and the camera over him.</summary>
    public static void StandAt(RoomPlan room, Vector2 point)
    {
        var place = room.Origin + new Vector3(point.X, 0, point.Y);
        Player.Instance.Trans(place);
        LookAt(place, distance: null);
    }

    /// <summary>Turns the hero to a heading in degrees, 0 being along +z of the room's plan; the camera looks along 33, so 213 faces it.</summary>
    public static void Face(float degrees) => Player.Instance.Node.Rotation = Quaternion.Euler(0, degrees, 0);

    /// <summary>All of the room, without the HUD and the markers, and with the fog pushed back to its edge.</summary>
    public static void ShowWhole(RoomPlan room)
    {
        var plots = room.Floor.Spaces.Select(space => space.Plot).ToList();
        var (min, max) = (
            plots.Select(plot => plot.Min).Aggregate(Vector2.Min),
            plots.Select(plot => plot.Max).Aggregate(Vector2.Max)
        );
        float diagonal = Vector2.Distance(min, max);
        LookAt(room.Origin + new Vector3(min.X + max.X, 0, min.Y + max.Y) / 2, diagonal * DistancePerUnit);
        foreach (var air in Stage.Live<Atmosphere>())
            (air.FogStart, air.FogEnd) = (diagonal / 2, diagonal);
        foreach (var canvas in Stage.Live<Canvas>().ToArray())
            canvas.Node.SetActive(false);
    }

    static void LookAt(Vector3 point, float? distance)
    {
        var camera = Camera.Main!;
        camera.GetInParent<CameraFollow>()!.Enabled = false;
        float back = distance ?? camera.Node.LocalPosition.Length();
        camera.Node.Position = point - camera.Forward * back;
        camera.Far = 3 * back;
    }
}
