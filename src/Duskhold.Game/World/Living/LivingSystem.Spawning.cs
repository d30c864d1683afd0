/*
 * Rebuilds a scene's remembered livings each time its room is built. For each type, Generate
 * collects the born points, starts the growth record and first population on a first visit, lets
 * PlaceNewcomers turn waiting kinds into placed bodies and loot, and has GenerateLivings create
 * the nodes. Places are stored as indices into the list from BornPoints, so the order of cells and
 * points has to stay the same between visits.
 */
namespace Duskhold.Game.World;

public sealed partial class LivingSystem
{
    /// <summary>Puts the scene's livings into the room that is being built, finding places for those born since.</summary>
    public void Generate(Node cells)
    {
        var sceneName = Stage.SceneName;
        if (!livingBreed.HasLivingData(sceneName))
            return;
        var isFirstVisit = livingBuildDataDict.TryAdd(sceneName, []);
        livingBuildDataList = livingBuildDataDict[sceneName];
        toCollectDict.Clear();
        for (var type = 0; type < LIVING_TYPE_MAX; type++)
        {
            var bornPoints = BornPoints(cells, type);
            // A type without active born points on the first visit gets no growth record, so
            // StageOf finds nothing for it on later visits and at midnight.
            if (bornPoints.Count == 0)
                continue;
            if (isFirstVisit)
                grownDict[GrownKey(sceneName, type)] = new GrownData { startDay = TimeManager.instance.GetCurDay() };
            if (StageOf(sceneName, type) is not var (_, row))
                continue;
            if (isFirstVisit)
                InitLivings(livingBuildDataList, row);
            // The new list holds the same objects as livingBuildDataList, so the places given
            // below are remembered with the scene.
            var livings = livingBuildDataList.FindAll(living => living.type == type);
            PlaceNewcomers(livings, row, bornPoints);
            GenerateLivings(livings, type, bornPoints);
        }
    }

    /// <summary>
    /// The cells' points are joined into one list: cells with 3 and 2 points give indices 0 to 2
    /// and 3 to 4. An inactive root adds none.
    /// </summary>
    static List<Node> BornPoints(Node cells, int type) =>
        [
            .. cells
                .Children.Select(cell => cell.Find(BORN_ROOT_NAMES[type]))
                .Where(root => root is { Active: true })
                .SelectMany(root => root!.Children),
        ];

    /// <summary>Adds the livings that a stage starts with, still without places.</summary>
    static void InitLivings(List<LivingBuildData> livings, LivingData row)
    {
        foreach (var (kind, count) in row.livingNums.Index())
        {
            for (var i = 0; i < count; i++)
                livings.Add(new LivingBuildData(row.type, kind));
        }
    }

    static void PlaceNewcomers(List<LivingBuildData> livings, LivingData row, List<Node> bornPoints)
    {
        // Waiting livings hold negative indices, so only placed ones block a point. If 5 wait for
        // 3 free points, 2 keep waiting until a later visit.
        var free = Enumerable.Range(0, bornPoints.Count).Except(livings.Select(living => living.bornIndex)).ToList();
        foreach (var living in livings.Where(living => !living.generated).Take(free.Count))
        {
            // Kind and born point share one field, so the kind must be read before the point
            // overwrites it: a bornIndex of -3 gives kind 2.
            var kind = living.livingIndex;
            var paras = row.ParasOf(kind);
            living.bornIndex = Draw.Take(free);
            if (living.type != LIVING_TYPE_PLANT)
                living.ebd = LevelBuilder.instance.CreateEnemyBuildData(bornPoints[living.bornIndex], paras[0]);
            if (living.type == LIVING_TYPE_ZOMBIE)
                continue;
            // Counting from the end serves both layouts: an animal's "5|12|3" and a plant's "12|3"
            // both give set 12 and index 3.
            living.fbd = new FurnitureBuildData(paras[^2], paras[^1], isResourcePoint: true);
            living.fbd.AddResources(row.DropsOf(kind));
        }
    }

    /// <summary>The growth of a scene's type and the row of its stage, if it has both.</summary>
    (GrownData Growth, LivingData Row)? StageOf(string sceneName, int type) =>
        grownDict.TryGetValue(GrownKey(sceneName, type), out var growth)
        && livingBreed.GetLivingData(sceneName, type, growth.grownID) is { } row
            ? (growth, row)
            : null;

    void GenerateLivings(List<LivingBuildData> livings, int type, List<Node> bornPoints)
    {
        var root = roots[type] ??= new Node(BORN_ROOT_NAMES[type]);
        root.Keep();
        root.DestroyChildren();
        foreach (var living in livings.Where(living => living.generated))
        {
            // A body goes first, alive or dead, so an animal's carcass is not built here but
            // through CreateAnimalDrop.
            if (living.ebd is { } body)
            {
                var enemy = LevelBuilder.instance.CreateEnemy(body.id, body.position, body.rotation);
                enemy?.Node.SetParent(root, keepWorldPose: true);
                enemy?.Restore(body);
            }
            else if (living.fbd != null && living.bornIndex < bornPoints.Count)
            {
                BuildCollect(living.fbd, bornPoints[living.bornIndex], type);
            }
        }
    }
}
