namespace Duskhold.Tools;

/// <summary>A story state in which a room is entered, and the keys that are then fired there, in order.</summary>
public sealed record Take
{
    public int Room { get; init; }
    public int Hero { get; init; } = 1;
    public int Difficulty { get; init; } = 1;
    public int Language { get; init; }
    public int Day { get; init; }
    public int Hour { get; init; } = 9;
    public int Minute { get; init; }
    public int Deaths { get; init; }
    public Dictionary<int, int> Missions { get; init; } = [];

    /// <summary>Temporary story values, which are set again before each key.</summary>
    public Dictionary<int, int> Values { get; init; } = [];

    /// <summary>Temporary story values that the hero brings from another room of the place.</summary>
    public Dictionary<int, int> Brought { get; init; } = [];

    /// <summary>The values that a save would drop are kept from key to key.</summary>
    public bool KeepValues { get; init; }

    /// <summary>What the bag holds, as counts by item id.</summary>
    public Dictionary<int, int> Items { get; init; } = [];

    /// <summary>Levels by disease id.</summary>
    public Dictionary<int, int> Diseases { get; init; } = [];

    /// <summary>A talk option that is chosen whenever it is offered, and leaves the rest of its menu untried.</summary>
    public int Answer { get; init; }

    /// <summary>What is keyed in at a keypad.</summary>
    public string Code { get; init; } = "";

    /// <summary>Whatever room is left in the bag is taken up.</summary>
    public bool FullBag { get; init; }

    public bool Gamepad { get; init; }

    /// <summary>The room's enemies die before the first key is fired.</summary>
    public bool Cleared { get; init; }

    public Circumstances Circumstances { get; init; } = new();

    /// <summary>Trigger keys without their room, such as "TriggerDoor01"; "MISSION_DUKE_GROUND_FLOOR=2" sets a mission in between.</summary>
    public List<string> Keys { get; init; } = [];

    /// <summary>How often the keys are gone through, for handlers that draw their lines or go on where they left off.</summary>
    public int Times { get; init; } = 1;

    /// <summary>The case that a script's first roll of a kind gives. Its later rolls give the following ones.</summary>
    public int FirstCase { get; init; }

    /// <summary>The takes of each scene that has a file beside this one.</summary>
    public static IEnumerable<(string Scene, Yaml Source)> All =>
        from resource in typeof(Take).Assembly.GetManifestResourceNames().Order()
        where resource.Contains(".Takes.")
        let scene = resource.Split('.')[^2]
        from source in Read(resource, $"{scene}.yaml").Items
        select (scene, source);

    static Yaml Read(string resource, string file)
    {
        using var reader = new StreamReader(typeof(Take).Assembly.GetManifestResourceStream(resource)!);
        return Yaml.Parse(reader.ReadToEnd(), file);
    }
}
