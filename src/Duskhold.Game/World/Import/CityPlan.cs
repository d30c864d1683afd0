namespace Duskhold.Game.World;

/// <summary>The city as "city.yaml" describes it, in map units from the south-west corner.</summary>
public sealed class CityPlan
{
    public Vector2 Size;
    public Dictionary<string, DistrictStyle> Styles = [];

    /// <summary>Later districts lie over earlier ones.</summary>
    public Dictionary<string, District> Districts = [];
    public List<Course> Waters = [];
    public List<Course> Roads = [];
    public List<Course> Railways = [];
    public Course Fence = new();
    public List<Vector2> Fires = [];

    /// <summary>The centre and the radius of what is known during the prologue.</summary>
    public Vector3 Neighbourhood;
}

/// <summary>A part of the city with one kind of building and one grid of streets.</summary>
public sealed class District
{
    public string Style = "";

    /// <summary>How far its streets are turned, in degrees.</summary>
    public float Angle;
    public List<Vector2> Outline = [];

    public bool Contains(Vector2 point)
    {
        var inside = false;
        foreach (var (a, b) in Outline.Zip([.. Outline.Skip(1), Outline[0]]))
            inside ^= a.Y > point.Y != b.Y > point.Y && point.X < a.X + (point.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X);
        return inside;
    }
}

/// <summary>How a district is built up.</summary>
public sealed class DistrictStyle
{
    /// <summary>The colour between the blocks, and the colours that a block may have.</summary>
    public Color Street;
    public List<Color> Blocks = [];
    public float StreetWidth;

    /// <summary>The size of a lot, and how many lots make a block.</summary>
    public Vector2 Lot = new(30);
    public Vector2 Lots = new(3, 2);

    /// <summary>The shares of the lots that hold a building and a tree.</summary>
    public float Built;
    public float Wooded;

    /// <summary>The least and the most storeys.</summary>
    public Vector2 Storeys = Vector2.One;
    public bool Gabled;
    public List<Color> Roofs = [];
}

/// <summary>A road, a river or a fence: a smooth line through some points.</summary>
public sealed class Course
{
    const int SmoothingRounds = 3;

    public float Width;
    public List<Vector2> Through = [];

    /// <summary>The points with their corners cut off, again and again.</summary>
    public List<Vector2> Line =>
        field ??= Enumerable
            .Range(0, SmoothingRounds)
            .Aggregate(Through, (line, _) => [line[0], .. line.Zip(line.Skip(1)).SelectMany(Quarters), line[^1]]);

    /// <summary>Whether a point lies on it, or no farther than a margin from its edge.</summary>
    public bool Covers(Vector2 point, float margin)
    {
        for (var i = 1; i < Line.Count; i++)
        {
            var (start, run) = (Line[i - 1], Line[i] - Line[i - 1]);
            var nearest = start + run * Maths.Clamp01(Vector2.Dot(point - start, run) / run.LengthSquared());
            if (Vector2.Distance(point, nearest) < Width / 2 + margin)
                return true;
        }
        return false;
    }

    static Vector2[] Quarters((Vector2 From, Vector2 To) leg) =>
        [Vector2.Lerp(leg.From, leg.To, 0.25f), Vector2.Lerp(leg.From, leg.To, 0.75f)];
}
