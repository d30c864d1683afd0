namespace Duskhold.Game.Shelter;

/// <summary>A screen of life in the shelter. Each closes the same way.</summary>
public abstract class ShelterView : BaseView
{
    protected const string YellowButton = "UI/Common/Btn_Yellow";
    protected const string GreyButton = "UI/Common/Btn_Gray";

    public override void OnBtn_CloseClick() => Dismiss();

    /// <summary>A grey button can still be pressed, and then says why it does nothing.</summary>
    protected static void ShowReady(Image button, bool ready) => button.LoadSprite(ready ? YellowButton : GreyButton);

    protected static void Toast(string text) => UIManager.ShowToast(text);

    protected static void Toast(string format, object argument) => Toast(string.Format(format, argument));
}
