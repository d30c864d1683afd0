namespace Duskhold.Tools;

// Looking after the hero.
public sealed partial class Pilot
{
    /// <summary>Cures a disease on the hero's page, with the drugs that are at hand.</summary>
    public void Treat(int index)
    {
        Note($"treat disease {PlayerData.Instance.GetDisease(index).id}");
        if (!OpenPage("Item_PlayerHead"))
            return;
        Click(Widget("Panel_Disease").Children[index]);
        Click("Btn_Treat");
        CloseView();
    }

    public void ListenToRadio()
    {
        Note("listen to the radio");
        Use(BuildingPosition.RADIO);
        Work("Btn_Listen");
        CloseView();
    }
}
