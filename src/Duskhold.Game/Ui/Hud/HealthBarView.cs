namespace Duskhold.Game.Ui;

/// <summary>A character's head and a bar that eases towards its hit points.</summary>
public abstract class HealthBarView : BaseView
{
    public float smoothTime = 0.05f;

    [Child]
    protected Image img_Head = null!;

    [Child]
    protected Image img_HP = null!;

    /// <summary>0 while nobody is shown.</summary>
    protected int maxHP;
    protected int hp;

    /// <summary>The next frame shows the true value at once.</summary>
    protected bool instant;

    /// <summary>The hit points that are shown.</summary>
    public int curHp { get; private set; }

    /// <summary>One critically damped step from rest. Rounding up would stall it above the target, so then it snaps.</summary>
    public static int Damp(int shown, int target, float smoothTime, float seconds)
    {
        float x = 2 * seconds / smoothTime;
        int next = Maths.CeilToInt(target + (shown - target) * (1 + x) / (1 + x + 0.48f * x * x + 0.235f * x * x * x));
        return next == shown && seconds > 0 ? target : next;
    }

    protected override void OnFrame()
    {
        if (maxHP <= 0 || (curHp == hp && !instant))
            return;
        curHp = instant ? hp : Damp(curHp, hp, smoothTime, Clock.Delta);
        instant = false;
        ShowBar();
    }

    protected virtual void ShowBar() => img_HP.FillAmount = (float)curHp / maxHP;

    protected void ShowHead(RoleData row) => img_Head.LoadSprite(ResManager.Instance.Join("UI/Head_Small/", row.head));
}
