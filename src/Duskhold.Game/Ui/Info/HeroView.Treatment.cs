namespace Duskhold.Game.Ui;

// The popup that shows what a cure costs, and cures.
public sealed partial class HeroView
{
    [Child]
    Node panel_Treat = null!;

    [Child]
    Node panel_Drugs = null!;

    [Child]
    Label txt_DiseaseName = null!;

    [Child]
    Label txt_DiseaseDiscription = null!;

    [Child]
    Label txt_DiseaseTime = null!;

    /// <summary>The layout's colour of the prognosis, which a countdown to worse keeps.</summary>
    Color? prognosisInk;

    /// <summary>The part of the health bar that the selected disease takes.</summary>
    [Child]
    Image img_Blink = null!;

    [Child]
    Node img_DrugNotEnough = null!;

    [Child]
    Node btn_Treat = null!;

    [Child]
    Node btn_Abort = null!;

    /// <summary>The popup's sheet, which opens to the left of the clicked disease.</summary>
    [Child]
    Rect sheet = null!;

    /// <summary>The column of life, health and the diseases, whose headings the sheet must leave whole.</summary>
    [Child]
    Rect condition = null!;

    /// <summary>Layout units between the sheet and the column of the hero's condition.</summary>
    const float SheetGap = 12;

    /// <summary>An injury's treatment is open on the sheet.</summary>
    public bool IsTreating => panel_Treat.Active;

    public void OnItem_DiseaseClick(Node slot)
    {
        AudioManager.PlaySound(AudioManager.SOUND_ID_TOUCH_ITEM);
        curIndex = slot.SiblingIndex;
        panel_Treat.SetActive(true);
        panel_Treat.Children[0].Rect.ScreenPosition = slot.Rect.ScreenCenter;
        // Hung from whichever disease was clicked, the sheet would cut the column's headings in two.
        sheet.ScreenPosition = new(condition.ScreenArea.Min.X - SheetGap * Canvas.Scale, sheet.ScreenPosition.Y);
        RefreshDiseaseInfo();
    }

    public void OnPanel_TreatClick()
    {
        AudioManager.PlaySound(AudioManager.SOUND_ID_CLOSE_UI);
        RefreshHero();
    }

    public void OnBtn_TreatClick()
    {
        AudioManager.PlaySound(AudioManager.SOUND_ID_CLICK);
        var disease = Data.GetDisease(curIndex);
        foreach (var (drug, count) in CureOf(disease))
            ThingManager.DeleteThings(drug, count, Player.InShelter ? Thing.InLocker : Thing.InBag);
        UIManager.ShowToast(string.Format(GameText.FORMAT_TREAT_SUCCESS, txt_DiseaseName.Text));
        Data.RemoveDisease(disease.id);
        RefreshHero();
    }

    public void RefreshDiseaseInfo()
    {
        if (curIndex < 0 || curIndex >= Data.GetDiseaseCount())
            return;
        var disease = Data.GetDisease(curIndex);
        var row = Data.GetDiseaseData(disease.id)!;
        txt_DiseaseName.Text = row.names[disease.level - 1];
        txt_DiseaseDiscription.Text = row.describes[disease.level - 1];
        // A wound at its worst is in red, as the health that it keeps low is: in the countdown's amber it read as mended.
        prognosisInk ??= txt_DiseaseTime.Color;
        (txt_DiseaseTime.Text, bool atWorst) = Prognosis(disease, row);
        txt_DiseaseTime.Color = atWorst ? Slots.Short : prognosisInk.Value;

        bool enough = ShowDrugs(CureOf(disease));
        img_DrugNotEnough.SetActive(!enough);
        btn_Treat.SetActive(enough);
        btn_Abort.SetActive(enough);

        float later = Enumerable
            .Range(0, Data.GetDiseaseCount())
            .Skip(curIndex + 1)
            .Sum(Data.GetDecreaseHealthPercentByDisease);
        img_Blink.Node.SetActive(true);
        img_Blink.FillAmount = Data.GetDecreaseHealthPercentByDisease(curIndex);
        img_Blink.Rect.AnchoredPosition = img_Blink.Rect.AnchoredPosition with { X = -later * img_Blink.Rect.Width };
    }

    static List<(int Drug, int Count)> CureOf(PlayerDisease disease) =>
        [
            .. from prescription in Data.GetDiseaseData(disease.id)!.prescriptions
            where prescription.drugs[disease.level - 1] != 0
            select (prescription.drugs[disease.level - 1], prescription.numbers[disease.level - 1]),
        ];

    /// <returns>Whether all of them are at hand.</returns>
    bool ShowDrugs(List<(int Drug, int Count)> cure)
    {
        panel_Drugs.HideChildren();
        bool enough = true;
        foreach (var ((drug, needed), line) in cure.Zip(panel_Drugs.Children))
        {
            // At home the locker's drugs are at hand too.
            int owned = ThingManager.GetThingCount(drug, Player.InShelter);
            enough &= owned >= needed;
            line.SetActive(true);
            line.Part<Image>("Img_Icon").LoadSprite("UI/Item/" + ThingManager.Item(drug).icon);
            line.Part<Label>("Txt_Name").Text = ThingManager.Item(drug).name;
            var amount = line.Part<Label>("Txt_Num");
            (amount.Text, amount.Color) = (
                string.Format(GameText.FORMAT_COUNT_AND_MAX, owned, needed),
                owned < needed ? Slots.Short : Slots.Enough
            );
        }
        return enough;
    }

    /// <returns>What time will do to the disease, and whether it is at its worst and will not heal by itself.</returns>
    static (string Text, bool AtWorst) Prognosis(PlayerDisease disease, DiseaseData row)
    {
        if (Data.GetSelfhealingPara() is not 0 and var healing)
        {
            int perLevel = (int)(healing * row.intervalTime);
            string cured = In(GameText.FORMAT_TO_SELFHEAL, disease.level * perLevel - disease.time);
            return (
                disease.level == 1 ? cured : $"{cured}\n{In(GameText.FORMAT_TO_RELIEF, perLevel - disease.time)}",
                false
            );
        }

        bool worsens =
            (row.calculateLimit == -1 || row.calculateLimit > disease.level)
            && disease.time < row.intervalTime * row.intervalTimeUpperlimit;
        return worsens
            ? (In(GameText.FORMAT_TO_DETERIORATE, row.intervalTime - disease.time % row.intervalTime), false)
            : (GameText.NO_LONGER_DETERIORATE, true);

        static string In(string format, int minutes) => string.Format(format, TimeManager.GetFormateTime(minutes));
    }
}
