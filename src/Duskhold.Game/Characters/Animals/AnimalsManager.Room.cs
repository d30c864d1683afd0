namespace Duskhold.Game.Characters;

// The animals and traps of the room that the hero is in.
public sealed partial class AnimalsManager
{
    const string TemplateFolder = "Prefabs/NPC/";

    /// <summary>A new trap is moved aside in steps until it is this far from all others.</summary>
    const float TrapClearance = 0.39f;
    const float TrapStep = 0.4f;
    const float FloorSearchRadius = 5;

    // The spawned nodes, index for index with the location's records.
    readonly List<Node> animals = [];
    readonly List<Node?> traps = [];

    string sceneName = "";
    Node? animalRoot;
    Node? trapRoot;

    /// <summary>The row of the current location.</summary>
    public RoomHunt? roomHunt { get; private set; }

    public bool CanHunt => roomHunt != null;

    /// <summary>Fills a newly built room with its location's animals and traps.</summary>
    public void Generate(string location, Node cellRoot)
    {
        Clear();
        if (GetRoomHunt(location) is not { } row)
            return;
        (sceneName, roomHunt) = (location, row);
        if (!animalsDict.ContainsKey(location))
            InitAnimals(animalsDict[location] = [], row);
        trapsDict.TryAdd(location, []);
        GenerateAnimals(row, cellRoot);
        foreach (var trap in trapsDict[location])
            AddTrap(trap);
    }

    /// <summary>Removes what has been spawned. The records stay.</summary>
    public void Clear()
    {
        foreach (var root in new[] { animalRoot, trapRoot })
        {
            foreach (var animal in root?.GetAllInChildren<Animal>(true) ?? [])
            {
                animal.OnRecycle();
                LevelBuilder.roles.Remove(animal);
            }
            root?.DestroyChildren();
        }
        animals.Clear();
        traps.Clear();
        roomHunt = null;
    }

    /// <summary>Sets a trap in the current location, which must be one that can be hunted in.</summary>
    public void AddTraps(int itemID, float x, float y, float z)
    {
        var trap = new TrapData
        {
            itemID = itemID,
            bornTime = Now,
            position = AdjustTrapPosition(new Vector3(x, y, z)),
            roomAnimalCount = animalsDict[sceneName].Count,
        };
        AddTrap(trap);
        trapsDict[sceneName].Add(trap);
    }

    public void RemoveTrap(TrapData trap)
    {
        if (!CanHunt || trapsDict[sceneName].IndexOf(trap) is not (>= 0 and var index))
            return;
        traps[index]?.SetActive(false);
        traps.RemoveAt(index);
        trapsDict[sceneName].RemoveAt(index);
    }

    /// <summary>An animal has been caught by something that eats it.</summary>
    public void BossEat(Node animal)
    {
        animal.SetActive(false);
        bossEatCountDict[sceneName] = GetBossEatCount(sceneName) + 1;
        if (animals.IndexOf(animal) is not (>= 0 and var index))
            return;
        animals.RemoveAt(index);
        if (index < animalsDict[sceneName].Count)
            animalsDict[sceneName].RemoveAt(index);
    }

    static Node? Spawn(string template, ref Node? root, string rootName, Vector3 position)
    {
        if (root == null)
            (root = new Node(rootName)).Keep();
        var spawned = GOPoolManager.Instance.Get(TemplateFolder + template);
        spawned?.SetParent(root);
        spawned?.Position = position;
        return spawned;
    }

    void GenerateAnimals(RoomHunt row, Node cellRoot)
    {
        List<Node> points = [.. cellRoot.Children.SelectMany(cell => cell.Find(KEY_ANIMALS)?.Children ?? [])];
        foreach (var record in animalsDict[sceneName].Take(points.Count))
        {
            var point = points[Rand.Range(0, points.Count)];
            points.Remove(point);
            if (Spawn(row.animals[record.id - 1], ref animalRoot, KEY_ANIMALS, point.Position) is not { } animal)
                continue;
            animal.Rotation = point.Rotation;
            animal.Get<Role>()?.Restart();
            animals.Add(animal);
        }
    }

    void AddTrap(TrapData trap)
    {
        trap.position = NavQuery.Nearest(trap.position, FloorSearchRadius, out var floor)
            ? floor
            : AdjustTrapPosition(Player.Instance.pos);
        var spawned = Spawn("Trap", ref trapRoot, KEY_TRAPS, trap.position);
        traps.Add(spawned);
        if (spawned?.Get<Actor>() is not { } actor)
            return;
        actor.interactionWay = trap.Show;
        actor.SetDefaultBlurOutlineMat(trap.HasCatch ? ResManager.Instance.Load<Material>("Materials/BoxColor") : null);
    }

    Vector3 AdjustTrapPosition(Vector3 position)
    {
        while (trapsDict[sceneName].Exists(other => Vector3.Distance(other.position, position) < TrapClearance))
            position.X += TrapStep;
        return position;
    }
}
