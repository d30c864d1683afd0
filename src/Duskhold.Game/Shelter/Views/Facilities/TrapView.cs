namespace Duskhold.Game.Shelter;

/// <summary>A hunting trap in a park: its chances while it waits, and its catch.</summary>
public sealed class TrapView : ShelterView
{
    [Child]
    Image img_Label_Get = null!;

    [Child]
    Node txt_WaitTip = null!;

    [Child]
    Node panel_Result = null!;

    [Child]
    Label txt_Title = null!;

    [Child]
    Label txt_Probability = null!;

    TrapData trapData = null!;
    int dropItemID;

    /// <summary>The age of the catch, in game minutes.</summary>
    int costTime;

    bool HasCaught => trapData.animalID > 0;

    public void SetInfo(TrapData trap)
    {
        trapData = trap;
        txt_Title.Text = HasCaught ? GameText.GET_ITEM : GameText.NOT_CAPTURE_SUCCESS;
        txt_Probability.Text = HasCaught
            ? GameText.CAPTURE_SUCCESS
            : string.Format(GameText.FORMAT_SUCCESS_PROBABILITY, trap.huntProbability);
        img_Label_Get.LoadSprite(HasCaught ? "UI/Trap/Label_Get" : "UI/Trap/Label_Close");
        txt_WaitTip.SetActive(!HasCaught);
        panel_Result.SetActive(HasCaught);
        if (!HasCaught)
            return;
        InspectCatch();
        panel_Result.ShowEach(
            Enumerable.Repeat(ThingManager.Item(dropItemID), trap.dropNum).ToList(),
            (slot, meat) =>
            {
                slot.ShowItem(meat, meat.name);
                slot.ShowFreshness(dropItemID, costTime);
            }
        );
    }

    /// <summary>What the bag can not take stays in the trap.</summary>
    public void OnBtn_GetClick()
    {
        if (HasCaught)
        {
            var caught = Thing.Get(dropItemID, trapData.dropNum, Thing.InBag);
            caught.costTime = costTime;
            trapData.dropNum = ThingManager.AddThings(caught, checkBagFull: true) ? 0 : caught.count;
            if (trapData.dropNum == 0)
                AnimalsManager.Instance.RemoveTrap(trapData);
        }
        AudioManager.PlaySound(AudioManager.SOUND_ID_GET);
        UIManager.Instance.Pop(Node.Name);
    }

    /// <summary>A trap's first function says which drop it yields, its second how long the animal lives in it.</summary>
    void InspectCatch()
    {
        var functions = ThingManager.GetItemLifeData(trapData.itemID)!.functions;
        var animal = AnimalsManager.Instance.roomHunt!.dropInfos[trapData.animalID - 1];
        dropItemID = animal.animalDrops[functions[0].Int(0) - 1];
        costTime = (int)Math.Max(0, TimeManager.instance.curTime - trapData.checkTime - functions[1].Int(0));
        if (ThingManager.GetItemEdibleData(dropItemID) is { Spoils: true } meat && costTime >= meat.goBadTime)
            (dropItemID, costTime) = (meat.goBadItemID, 0);
    }
}
