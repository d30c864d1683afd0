namespace Duskhold.Game.World;

/// <summary>Shows the hero scouting a spot that he has reached for the first time.</summary>
public sealed class SpotSearchingView : BaseView
{
    [Child]
    Image img_SearchProgress = null!;

    [Child]
    Label txt_CostTime = null!;

    public void Show(int minutes)
    {
        txt_CostTime.Text = string.Format(GameText.FORMAT_COST, TimeManager.GetFormateTime1(minutes));
        ShowProgress(0);
    }

    public void ShowProgress(float share) => img_SearchProgress.FillAmount = share;
}
