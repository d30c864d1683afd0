namespace Duskhold.Game.Ui;

/// <summary>The health of the companion whose place in the team is this panel's among its siblings.</summary>
public sealed class NPCView : HealthBarView
{
    string npcName = "";

    public void OnHPChanged()
    {
        var member = Player.Instance.GetNPC(Node.SiblingIndex);
        Node.SetActive(member?.roleData is not null);
        if (member?.roleData is not { } row)
        {
            (maxHP, npcName) = (0, "");
            return;
        }

        if (member.Node.Name != npcName)
        {
            (instant, npcName) = (true, member.Node.Name);
            ShowHead(row);
            img_HP.LoadSprite(member is Dog ? "UI/Hero/NPCPower" : "UI/Hero/NPCHP");
        }
        (maxHP, hp) = member is Dog dog ? (dog.maxPower, dog.GetPower()) : (row.hp, member.hp);
        img_HP.Node.Parent!.SetActive(!member.undead);
    }
}
