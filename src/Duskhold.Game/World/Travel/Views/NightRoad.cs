namespace Duskhold.Game.World;

/// <summary>The attacks on one trip through the dark.</summary>
/// <param name="token">The hero's token, around which the attackers are shown.</param>
public sealed class NightRoad(Rect token)
{
    const float ATTACK_SHOW_TIME = 1.2f;

    /// <summary>What the death card gives as the cause of a death on the road.</summary>
    public const string Cause = "Zombies on the road";

    readonly List<ChapterNight> chapterNightList = WorldMapSystem.Instance.GetChapterNight(
        TimeManager.instance.chapterId
    );

    Node? attackView;
    double showTime;

    /// <summary>One game minute. Tells whether any rule fired.</summary>
    public bool TickNight()
    {
        var clock = TimeManager.instance;
        var due = clock.IsNight() ? chapterNightList.FindAll(row => row.FiresAt(clock.GetCurNightTime())) : [];
        due.ForEach(OpenNight);
        return due.Count > 0;
    }

    /// <summary>One fixed step of the trip.</summary>
    public void Step()
    {
        if (showTime > 0 && (showTime -= Clock.Step) <= 0)
            HideAttack();
    }

    public void HideAttack() => attackView.IfExists()?.SetActive(false);

    void OpenNight(ChapterNight row)
    {
        if (Draw.IndexAt(Rand.Range(0, 100), row.eventChances, chance => chance) is not (>= 0 and var attack))
            return;
        var hurt = Draw.Between(row.eventHurtMins[attack], row.eventHurtMaxs[attack]);
        // The blow that wrecks the car also reaches the hero in full.
        if (ThingManager.AttackCar(-hurt) == 0 && PlayerData.Instance.AddPower(-hurt) <= 0 && Player.HasInstance)
            Player.Instance.FelledBy(Content.Load<Labels>(Labels.Path)!.Translate(Cause));
        if (row.eventZombieNums[attack] > 0)
            ShowAttack(row.eventZombieNums[attack]);
    }

    void ShowAttack(int zombies)
    {
        attackView = UIManager.Instance.GetSingleUI(UIType.WorldNightView);
        if (attackView?.Children is not [var pack, ..])
            return;
        attackView.SetActive(true);
        attackView.SiblingIndex = int.MaxValue;
        UIManager.Instance.SetCanvasSortingOrder(attackView);
        pack.Rect.ScreenPosition = token.ScreenPosition;
        foreach (var (index, figure) in pack.Children.Index())
            figure.SetActive(index < zombies);
        showTime = ATTACK_SHOW_TIME;
    }
}
