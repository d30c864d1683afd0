namespace Duskhold.Game.Story;

/// <summary>Says that a task was failed for good, and offers the same retry as a death.</summary>
public sealed class MissionFailView : BaseView
{
    /// <summary>The card comes up in the middle of play, where the player's clicks are still landing.</summary>
    protected override void OnCreate() => Node.Add<PressGuard>();

    public void OnBtn_RetryClick()
    {
        AudioManager.PlaySound(AudioManager.SOUND_ID_CLOSE_UI);
        UIManager.Instance.Pop(UIType.MissionFailView);
        DeadView.OnRetry();
    }
}
