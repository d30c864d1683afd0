namespace Duskhold.Game.Ui;

/// <summary>Asks the player to rate the game, where the host has a store.</summary>
public sealed class PraiseView : BaseView
{
    public const string KEY_PRAISE_HIDE_HINT = "PraiseHint";

    public void OnBtn_TipOKClick()
    {
        OnBtn_TipCancelClick();
        Launcher.Host.OpenAddress(SDKManager.Instance.StoreAddress);
    }

    public void OnBtn_TipHideClick()
    {
        Prefs.SetInt(KEY_PRAISE_HIDE_HINT, 1);
        OnBtn_TipCancelClick();
        EventManager.Instance.FireEvent(EventManager.EVENT_ID_SUPPLIES_CHANGED);
    }

    public void OnBtn_TipCancelClick() => Dismiss();

    public override void OnBtn_CloseClick() => OnBtn_TipCancelClick();
}
