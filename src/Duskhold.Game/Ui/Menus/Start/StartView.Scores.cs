/*
 * Opens the record panel from its menu entry and fills the cards in order, the first with
 * difficulty 1. A card is given a hero only when a score is found, its ticks make a valid date and
 * its role is known; otherwise its fields stay null.
 */
using System.Globalization;

namespace Duskhold.Game.Ui;

// The challenge mode's records, one card for each difficulty.
public sealed partial class StartView
{
    [Child]
    Node panel_BattleScore = null!;

    [Child("Panel_BattleScore/Panel_Scores")]
    HeroCard[] scoreCards = [];

    public void OnBtn_RecordClick(Node entry)
    {
        OpenFrom(entry);
        panel_BattleScore.SetActive(true);
        for (var i = 0; i < scoreCards.Length; i++)
            ShowScore(scoreCards[i], difficulty: i + 1);
    }

    public void OnBtn_BattleScoreCancelClick()
    {
        AudioManager.PlaySound(AudioManager.SOUND_ID_CLOSE_UI);
        panel_BattleScore.SetActive(false);
    }

    static void ShowScore(HeroCard card, int difficulty)
    {
        // DateTime's constructor throws on ticks outside this range, so such a record is treated
        // as if there were none.
        var hero =
            PlayerData.GetBattleScore(difficulty, out var roleID, out var minutes, out var ticks)
            && ticks >= 0
            && ticks <= DateTime.MaxValue.Ticks
                ? ResManager.Instance.GetData<HeroIntroduce>().GetRoleIntroduce(roleID)
                : null;
        card.Show(hero);
        foreach (var field in (string[])["Mode", "Day", "Time"])
            card.SetField(field, null);
        if (hero is null)
            return;
        card.SetField("Mode", DIFFICULTY_TEXTS[difficulty - 1]);
        card.SetField("Day", TimeManager.GetFormateSurviveTime(minutes));
        card.SetField("Time", new DateTime(ticks).ToString("yyyy/MM/dd - HH:mm", CultureInfo.InvariantCulture));
        // Days count from 1: 1439 minutes give day 1, 1500 give day 2.
        var day = (int)(minutes / TimeSpan.MinutesPerDay) + 1;
        DeadView.ShowMedal(card.Node.Find("Panel_Info/Img_Score")!.Get<Image>()!, day);
    }
}
