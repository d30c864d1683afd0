namespace Duskhold.Game.Tests;

/// <summary>The yard with a hero who stands and takes it, and a record of what he suffers and what the story hears.</summary>
sealed class Arena : IDisposable
{
    const float FullPower = 100;
    const int Overkill = 1_000_000;

    readonly Yard yard;
    readonly List<string> keys = [];

    public Arena(int dataSet = ResManager.DLC_ID_MAIN)
    {
        yard = new Yard(dataSet: dataSet, hero: dataSet == ResManager.DLC_ID_BB ? 3 : 1);
        StoryManager.instance.KeyFired += keys.Add;
        PlayerData.Instance.SetPower(FullPower);
        Box.Stepped += () =>
        {
            Suffered += FullPower - PlayerData.Instance.curPower;
            PlayerData.Instance.SetPower(FullPower);
        };
    }

    public Sandbox Box => yard.Box;

    /// <summary>The damage that the hero has taken.</summary>
    public float Suffered { get; private set; }

    /// <summary>The living enemies whose names begin with a text.</summary>
    public static List<Enemy> Named(string start) =>
        [.. LevelBuilder.roles.OfType<Enemy>().Where(enemy => enemy.Alive && enemy.Node.Name.StartsWith(start))];

    public static void Kill(Enemy enemy)
    {
        enemy.SetBool(Role.KEY_NO_DEFEND, true);
        enemy.OnHurt(Overkill, true, true);
    }

    /// <summary>A character or an animal, north of the hero.</summary>
    public static NPC Friend(string name, string tree, float north, float east = 0)
    {
        var npc = Content.Load<Node>($"Prefabs/NPC/{name}")!.Instantiate().Get<NPC>()!;
        npc.Node.Position = Yard.Middle + new Vector3(east, 0, north);
        npc.SetAI(tree);
        return npc;
    }

    /// <summary>An enemy north of the hero that faces him, unless it is turned otherwise.</summary>
    public Enemy Place(int id, float north, float yaw = 180, float east = 0) => yard.Place(id, east, north, yaw);

    /// <summary>How often a story trigger has been fired.</summary>
    public int Fired(string trigger) => keys.Count(key => key.StartsWith($"Trigger{trigger}InRoom"));

    /// <summary>Plays for a time, and gives the states that a role has been in.</summary>
    public HashSet<string> Watch(Role role, float seconds)
    {
        HashSet<string> states = [];
        for (int frame = 0; frame < seconds * Clock.FramesPerSecond; frame++)
        {
            Box.Step();
            states.Add(role.animator.Current().Name);
        }
        return states;
    }

    public void Dispose() => yard.Dispose();
}
