namespace Duskhold.Game.Ui;

/// <summary>The customer-service button of the main story's home. It shows only when the game has a service address.</summary>
public sealed class DemoTipsView : BaseView
{
    [Child]
    Node btn_Assistant = null!;

    public void OnBtn_AssistantClick()
    {
        AudioManager.PlaySound(AudioManager.SOUND_ID_CLICK);
        SDKManager.Instance.Support();
    }

    public void AssistantIsVisible() => btn_Assistant.SetActive(SDKManager.Instance.SupportAddress != "");

    protected override void OnCreate()
    {
        btn_Assistant.SetActive(false);
        GameManager.sceneLoaded += OnSceneLoaded;
    }

    protected override void OnDestroy() => GameManager.sceneLoaded -= OnSceneLoaded;

    void OnSceneLoaded(string scene)
    {
        btn_Assistant.SetActive(false);
        if (ResManager.dlcId == ResManager.DLC_ID_MAIN && Player.InShelter && !Player.InPrologue)
            AssistantIsVisible();
    }
}
