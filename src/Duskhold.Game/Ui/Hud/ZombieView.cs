namespace Duskhold.Game.Ui;

/// <summary>
/// The health of the locked enemy, or for a while of the one last aimed at, over its head, where the player looks during a
/// fight. A tougher enemy has a longer bar.
/// </summary>
public sealed class ZombieView : HealthBarView
{
    /// <summary>How far above the enemy's feet the bar stands: clear of the head of a standing figure.</summary>
    const float OverHead = 2.2f;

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

    /// <summary>Follows the enemy, as the camera draws it this frame, but stays whole on the screen.</summary>
    protected override void OnLateFrame()
    {
        if (shown is null || !shown.Exists() || Camera.Main is not { } camera)
            return;
        var rect = Node.Rect;
        var above = camera.WorldToScreen(shown.pos + Vector3.Up * OverHead).AsVector2();
        var area = rect.ScreenArea;
        var (left, right) = (rect.ScreenPosition - area.Min, area.Max - rect.ScreenPosition);
        rect.ScreenPosition = Vector2.Clamp(above, left, Vector2.Max(left, Screen.Size - right));
    }

    void Hide()
    {
        (shown, hideAt, maxHP) = (null, double.PositiveInfinity, 0);
        Node.SetActive(false);
    }
}
