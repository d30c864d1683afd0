namespace Duskhold.Game.Ui;

/// <summary>The health of the locked enemy, or for a while of the one last aimed at. A tougher enemy has a longer bar.</summary>
public sealed class ZombieView : HealthBarView
{
    public float lengthFactor = 1;
    public float maxLength = 1200;
    public float overEnemyShowTime = 5;

    [Child]
    Rect img_HPBg = null!;

    Enemy? shown;
    double hideAt = double.PositiveInfinity;

    public void OnHPChanged()
    {
        var hero = Player.Instance;
        var enemy = hero.focus ?? hero.overViewEnemy;
        if (enemy is Boss || enemy?.roleData is not { head: not "" } row)
        {
            Hide();
            return;
        }

        hideAt = hero.focus is null ? Clock.Time + overEnemyShowTime : double.PositiveInfinity;
        hp = enemy.hp;
        if (enemy == shown)
            return;
        (shown, instant, maxHP) = (enemy, true, row.hp);
        Node.SetActive(true);
        ShowHead(row);
        img_HPBg.Width = MathF.Min(maxLength, lengthFactor * maxHP);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (Clock.Time >= hideAt)
            Hide();
    }

    void Hide()
    {
        (shown, hideAt, maxHP) = (null, double.PositiveInfinity, 0);
        Node.SetActive(false);
    }
}
