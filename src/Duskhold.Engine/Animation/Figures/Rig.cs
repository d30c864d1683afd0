namespace Duskhold.Engine.Animation;

/// <summary>A bone as it stands in the rig's rest pose, in which no bone is turned.</summary>
/// <param name="Parent">The index of its parent, or -1.</param>
/// <param name="Tip">Where it ends; skin near the line to there follows it.</param>
/// <param name="Hidden">It is shrunk to nothing unless a clip scales it: a holstered gun, a drawn-in tongue.</param>
/// <param name="Bend">For the end of a limb, the way in which its elbow or knee points.</param>
/// <param name="Planted">A foot, which stays where a pose has put it whatever the body does afterwards.</param>
public sealed record RigBone(
    string Name,
    int Parent,
    Vector3 Position,
    Vector3 Tip,
    bool Hidden,
    Vector3? Bend,
    bool Planted
)
{
    /// <summary>1 on the right, -1 on the left and 0 in the middle.</summary>
    public int Side =>
        Name[^1] switch
        {
            'R' => 1,
            'L' => -1,
            _ => 0,
        };

    /// <summary>Its name without the side.</summary>
    public string Kind => Side == 0 ? Name : Name[..^1];
}

/// <summary>The skeleton that a family of figures shares, and with it their clips. A name with * is a pair of bones.</summary>
public sealed class Rig
{
    static readonly Vector3 Reflection = new(-1, 1, 1);

    readonly List<RigBone> bones = [];
    readonly Dictionary<string, int[]> regions = [];
    readonly List<(int Bone, Vector3 Centre, float Radius)> contacts = [];

    public Rig(Yaml description)
    {
        description.Only("extends", "bones", "regions", "contacts");
        foreach (var (name, text) in description.Required("bones").Entries)
        foreach (string side in name.EndsWith('*') ? (string[])["R", "L"] : [""])
            bones.Add(ReadBone(name.TrimEnd('*'), side, new Phrase(text)));
        foreach (var (name, members) in description["regions"]?.Entries ?? [])
            regions[name] = [.. members.Words().SelectMany(member => Find(member.Text, member))];
        foreach (var text in description["contacts"]?.Items ?? [])
            ReadContact(new Phrase(text));
    }

    /// <summary>Parents come before their children.</summary>
    public IReadOnlyList<RigBone> Bones => bones;

    /// <summary>The balls that rest on the floor.</summary>
    public IReadOnlyList<(int Bone, Vector3 Centre, float Radius)> Contacts => contacts;

    /// <summary>Numbers are written for the right side; the left is their mirror image.</summary>
    public static Vector3 OnSide(Vector3 vector, int side) => side < 0 ? vector * Reflection : vector;

    /// <summary>The bone of a name, or both bones of a pair.</summary>
    public int[] Find(string name, Yaml source) =>
        Matching(name) is { Length: > 0 } found ? found : throw source.Error($"the rig has no bone '{name}'");

    /// <summary>The bones among which a region's skin is shared; a bone's name is a region too.</summary>
    public int[] Region(string name) => regions.GetValueOrDefault(name) ?? Matching(name);

    /// <summary>The same bone on the other side, or the bone itself in the middle.</summary>
    public int Opposite(int bone) => bone + bones[bone].Side;

    int[] Matching(string name) =>
        [.. Enumerable.Range(0, bones.Count).Where(i => bones[i].Name == name || bones[i].Kind == name)];

    RigBone ReadBone(string name, string side, Phrase line)
    {
        var (hidden, planted, sign) = (line.Flag("hidden"), line.Flag("planted"), side == "L" ? -1 : 1);
        int parent = line.OptionalWord() is { } parentName
            ? Find(parentName, line.Source).First(index => bones[index].Side != -sign || bones[index].Side == 0)
            : -1;
        var position = OnSide(line.Triple("a place"), sign);
        var tip = line.NumbersLeft > 0 ? OnSide(line.Triple("a tip"), sign) : position;
        Vector3? bend = line.Options("bend", 3) is { } way ? OnSide(new Vector3(way), sign) : null;
        line.End();
        return new RigBone(name + side, parent, position, tip, hidden, bend, planted);
    }

    void ReadContact(Phrase line)
    {
        var (name, centre, radius) = (line.Word("a bone"), line.Triple("a place"), line.Number("a radius"));
        line.End();
        foreach (int bone in Find(name, line.Source))
            contacts.Add((bone, OnSide(centre, bones[bone].Side), radius));
    }
}
