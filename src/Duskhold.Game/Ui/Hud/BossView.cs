namespace Duskhold.Game.Ui;

/// <summary>
/// A boss's hit points, as layers that are worn away one after the other, under its name: the journal and the death card
/// call it by that name, and the player should have seen it before they do.
/// </summary>
public sealed class BossView : HealthBarView
{
    public int maxLayer = 4;

    [Child]
    Image img_Layer = null!;

    [Child]
    Image img_HPNext = null!;

    [Child]
    Label txt_BossName = null!;

    readonly Subscriptions events = new();
    int shownLayers;

    public void OnHPChanged(string bossName)
    {
        if (LevelBuilder.instance.GetEnemy(bossName) is not Boss { roleData: { } row } boss)
            return;
        ShowHead(row);
        txt_BossName.Text = row.name;
        Show(boss.hp, row.hp);
    }

    public void Show(int points, int maxPoints) => (hp, maxHP) = (Math.Max(0, points), maxPoints);

    /// <summary>How much of the boss's hit points the bar shows, from 0 to 1, counting the layers still to wear away.</summary>
    public float Shown => maxHP > 0 ? (float)curHp / maxHP : 0;

    protected override void OnEnable()
    {
        instant = true;
        events.Add(EventManager.EVENT_ID_BOSS_HP_CHANGED, OnHPChanged);
    }

    protected override void OnDisable() => events.Clear();

    protected override void ShowBar()
    {
        float layer = (float)maxHP / maxLayer;
        int left = Math.Clamp(Maths.CeilToInt(curHp / layer), 1, maxLayer);
        img_HP.FillAmount = (curHp - layer * (left - 1)) / layer;
        if (left == shownLayers)
            return;

        shownLayers = left;
        img_HP.LoadSprite($"UI/Boss/HP{maxLayer - left + 1}");
        img_Layer.Node.SetActive(left > 1);
        img_HPNext.Node.SetActive(left > 1);
        if (left == 1)
            return;
        img_Layer.Sprite = ResManager.Instance.GetNumSprite("UI/Boss/HPLayerNum", left);
        img_HPNext.LoadSprite($"UI/Boss/HP{maxLayer - left + 2}");
    }
}
