namespace Duskhold.Game.World;

/// <summary>The attacks on one trip through the dark.</summary>
/// <param name="token">The hero's token, around which the attackers are shown.</param>
public sealed class NightRoad(Rect token)
{
    const float ATTACK_SHOW_TIME = 1.2f;

    /// <summary>Seconds for which the cost of an attack is told, long enough to read it as the trip goes on.</summary>
    const float TOLD_TIME = 2.5f;

    /// <summary>What the death card gives as the cause of a death on the road.</summary>
    public const string Cause = "Zombies on the road";

    readonly List<ChapterNight> chapterNightList = WorldMapSystem.Instance.GetChapterNight(
        TimeManager.instance.chapterId
    );

    /// <summary>What the hero told of a hurt on the road: the attack itself shows only for a moment, and no words.</summary>
    public const string HeroHurt = "On the road, zombies cost you {0} life.";

    public const string CarHurt = "On the road, zombies did {0} damage to the car.";

    Node? attackView;
    double showTime;

    /// <summary>The power that the attacks of this trip have taken from the hero, and the durability from the car.</summary>
    public int HeroLost { get; private set; }

    public int CarLost { get; private set; }

    /// <summary>Says what the road cost, in a line to each loss; empty when it was quiet.</summary>
    public string Told()
    {
        var labels = Content.Load<Labels>(Labels.Path)!;
        return string.Join(
            "\n",
            new[] { (HeroHurt, HeroLost), (CarHurt, CarLost) }
                .Where(loss => loss.Item2 > 0)
                .Select(loss => string.Format(null, labels.Translate(loss.Item1), loss.Item2))
        );
    }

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
        if (ThingManager.AttackCar(-hurt) != 0)
        {
            CarLost += hurt;
            UIManager.ShowToast(Told(), showTime: TOLD_TIME);
            return;
        }
        var before = PlayerData.Instance.curPower;
        bool felled = PlayerData.Instance.AddPower(-hurt) <= 0;
        HeroLost += Maths.RoundToInt(before - PlayerData.Instance.curPower);
        if (felled && Player.HasInstance)
            Player.Instance.FelledBy(Content.Load<Labels>(Labels.Path)!.Translate(Cause));
        else if (HeroLost > 0)
            UIManager.ShowToast(Told(), showTime: TOLD_TIME);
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
