using System.Globalization;

namespace Duskhold.Game.Ui;

/// <summary>A hero's file, as the choice of heroes and the battle scores show it.</summary>
public sealed class HeroCard : Component
{
    const string Art = "UI/ChoosePlayer/";

    /// <summary>Fills the card. Without a hero it shows a question mark and nothing else.</summary>
    public void Show(RoleIntroduce? hero)
    {
        Node.Find("Panel_Info")!.SetActive(hero is not null);
        SetField("Name", hero?.name);
        SetField("Profession", hero?.profession);
        SetField("Nationality", hero?.nationality);
        SetField("Sex", hero?.sex);
        SetField("Age", hero?.age.ToString(CultureInfo.InvariantCulture));
        SetPicture("Img_Photo", hero is null ? Art + "QuestionMark" : Art + "PhotoBW" + hero.roleID);
        if (hero is null)
            return;
        Node.Find("Panel_Info/Txt_Des")?.Get<Label>()!.Text = hero.file;
        SetPicture("Panel_Info/Img_Head", Art + "Photo" + hero.roleID);
        SetPicture("Panel_Info/Img_Six", Art + "SixDimOrange" + hero.roleID);
        SetPicture("Panel_Info/Img_Fingerprint", Art + "Fingerprint" + hero.roleID);
    }

    public void SetField(string name, string? value) =>
        Node.Find($"Panel_Background/Layout_{name}/Txt_{name}")!.Get<Label>()!.Text = value ?? "";

    /// <summary>Sets a picture, if this kind of card has it.</summary>
    void SetPicture(string child, string sprite) => Node.Find(child)?.Get<Image>()!.LoadSprite(sprite);
}
