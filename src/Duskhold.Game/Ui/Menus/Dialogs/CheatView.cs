namespace Duskhold.Game.Ui;

/// <summary>A developer's panel, which nothing in the game opens. Digits go into the field that was clicked last.</summary>
public sealed class CheatView : BaseView
{
    const int MostDigits = 8;

    [Child]
    Label txt_ItemID = null!;

    [Child]
    Label txt_ItemNum = null!;

    Label? focus;

    public void OnField_Click(Node field) => (focus = field.GetInChildren<Label>()!).Text = "";

    /// <summary>Gives the hero the buff or the disease of that id, or else so many of that item.</summary>
    public void OnBtn_OKClick()
    {
        var id = int.TryParse(txt_ItemID.Text, out var number) ? number : 0;
        var answer = GameText.GET_SUCCESS;
        if (ResManager.Instance.GetData<Buffs>().GetBuffData(id) is not null)
            PlayerData.Instance.AddBuff(id);
        else if (ResManager.Instance.GetData<DiseaseLibrary>().GetDiseaseData(id) is not null)
            PlayerData.Instance.AddDisease(new PlayerDisease(id, level: 0, time: 0));
        else if (ThingManager.GetItemData(id) is null)
            answer = GameText.PLEASE_INPUT_RIGHT_ITEMID;
        else if (!int.TryParse(txt_ItemNum.Text, out var count) || count == 0)
            answer = GameText.PLEASE_INPUT_ITEMNUM;
        else
            ThingManager.AddThings(Thing.Get(id, count, Thing.InBag));
        UIManager.ShowToast(answer);
    }

    public void OnBtn_SaveClick() => GameSave.SaveAllDatas(GameSave.RunningGame, showIndicator: true);

    public void OnBtn_ClearAchievementClick()
    {
        GameHistory.achievementList.Clear();
        GameHistory.Save();
    }

    public override void OnBtn_CloseClick() => Dismiss();

    protected override void OnFrame()
    {
        for (var key = Key.D0; key <= Key.D9 && focus is { Text.Length: < MostDigits }; key++)
        {
            if (Controls.WasPressed(key))
                focus.Text += key - Key.D0;
        }
    }
}
