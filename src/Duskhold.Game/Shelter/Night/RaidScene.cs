namespace Duskhold.Game.Shelter;

/// <summary>
/// What is seen of a raid: the camera leaves the sleeper for the fence, where a figure stands for each raider. The
/// figures are only actors; <see cref="DefendSystem"/> decides all that happens.
/// </summary>
public sealed class RaidScene : Component
{
    const int Abreast = 7;
    const float Spacing = 1.15f;
    const float ArmsLength = 0.9f;
    const float WallDepth = 1.1f;
    const float PanSeconds = 0.5f;
    const float LingerSeconds = 0.6f;

    /// <summary>Between the blows of two neighbours, so that they do not strike as one.</summary>
    const float Stagger = 0.13f;

    readonly List<Animator> raiders = [];
    readonly HashSet<int> fallen = [];
    CameraFollow? rig;

    /// <summary>Puts so many raiders before the fence; null when the home has no fence to show.</summary>
    public static RaidScene? Open(int count)
    {
        if (BuildingMenu.At(BuildingPosition.FENCE) is not { } gate)
            return null;
        var inward = (gate.standPoint.Position - gate.Node.Position).Flat;
        var scene = new Node(nameof(RaidScene))
        {
            Position = gate.Node.Position.Flat,
            Rotation = Quaternion.LookRotation(inward),
        }.Add<RaidScene>();
        scene.LineUp(count);
        scene.rig = CameraFollow.Instance;
        scene.rig?.Enabled = false;
        scene.StartRoutine(scene.PanTo(scene.Node.Position));
        return scene;
    }

    public void Strike(int raider) => StartRoutine(Striking(raider));

    public void Fall(int raider)
    {
        raiders[raider].SetTrigger(Role.ANIMATOR_DEAD);
        fallen.Add(raider);
    }

    /// <summary>The raid is over: a last look at the fence, and back to the sleeper.</summary>
    public void Close() => StartRoutine(Closing());

    /// <summary>Hands the camera back at once.</summary>
    public void Cut()
    {
        rig?.Enabled = true;
        rig?.FollowPosition(Player.Instance.pos);
        Node.SetActive(false);
        Node.Destroy();
    }

    void LineUp(int count)
    {
        var kinds = ResManager
            .Instance.GetData<Roles>()
            .roleDatas.Where(row => row.behaviorTree == LevelBuilder.SIEGE_TREE);
        var figures = kinds
            .Select(row => row.model)
            .Distinct()
            .Select(model => Content.Expect<Figure>($"Figures/{model}")!)
            .ToList();
        var front = ArmsLength + (ThingManager.GetBuilding(BuildingPosition.WALL) is null ? 0 : WallDepth);
        for (var i = 0; i < count; i++)
        {
            // From the gate outwards, to the left and the right by turns.
            var (rank, file) = Math.DivRem(i, Abreast);
            var side = (file + 1) / 2 * (file % 2 == 0 ? 1 : -1) + rank % 2 * 0.5f;
            var place = new Node("Raider", Node) { LocalPosition = new(side * Spacing, 0, -front - rank * Spacing) };
            raiders.Add(figures[i % figures.Count].AddTo(place));
            Strike(i);
        }
    }

    IEnumerator Striking(int raider)
    {
        yield return Wait.Seconds(raider % Abreast * Stagger);
        if (!fallen.Contains(raider))
            raiders[raider].SetTrigger(Role.ANIMATOR_ATTACK);
    }

    IEnumerator PanTo(Vector3 target)
    {
        if (rig is null)
            yield break;
        var start = rig.Position;
        for (var time = 0f; time < PanSeconds; time += Clock.Delta)
        {
            rig.Node.Position = Vector3.Lerp(start, target, time / PanSeconds);
            yield return null;
        }
        rig.Node.Position = target;
    }

    IEnumerator Closing()
    {
        yield return Wait.Seconds(LingerSeconds);
        yield return PanTo(rig?.LimitPos(Player.Instance.pos) ?? default);
        Cut();
    }
}
