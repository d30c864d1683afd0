/*
 * Shows the achievements as a grid of medals, with an earned count, a progress bar and a bubble
 * for the clicked one. OnEnable hides the bubble, lists a cell per row through the base class,
 * then writes the totals. The base calls Fill as it binds a cell, and sets curIndex before it
 * calls OnCellClick, so Fill can pick the selected background by comparing indexes.
 */
namespace Duskhold.Game.Ui;

/// <summary>Every achievement's medal, grey until it is earned.</summary>
public sealed class AchievementView : CollectionView
{
    [Child]
    Label txt_Progress = null!;

    [Child]
    Image img_Progress = null!;

    [Child]
    Label txt_Description = null!;

    [Child]
    Node panel_Info = null!;

    /// <summary>Carries the bubble, and is put on the clicked cell.</summary>
    [Child]
    Rect anchor = null!;

    static List<Achievement> Rows => ResManager.Instance.GetData<Achievements>().achievements;

    public void OnPanel_InfoClick() => panel_Info.SetActive(false);

    protected override void OnEnable()
    {
        base.OnEnable();
        OnPanel_InfoClick();
        List(Rows.Count);
        int earned = GameHistory.AchievementCount;
        // Integer division rounds down, so 2 of 3 gives 66 and only a full set reaches 100; an
        // empty table gives 0 instead of dividing by zero.
        int percent = Rows.Count == 0 ? 0 : earned * 100 / Rows.Count;
        txt_Progress.Text = string.Format(GameText.ACHIEVEMENT_PROGRESS, earned, Rows.Count, percent);
        img_Progress.FillAmount = percent / 100f;
    }

    protected override void Fill(Node cell, int index)
    {
        var achievement = Rows[index];
        cell.Get<Image>()!
            .LoadSprite(index == curIndex ? "UI/Achievement/AchievementBgSelected" : "UI/Achievement/AchievementBg");
        cell.Part<Label>("Txt_Title").Text = achievement.name;
        var medal = cell.Part<Image>("Img_Icon");
        // Ids are padded to two digits: id 7 loads Medal_07.
        medal.LoadSprite($"UI/Achievement/Medal_{achievement.id:00}");
        medal.Finish = GameHistory.HasAchievement(achievement.id) ? Finish.Plain : Finish.Grey;
    }

    protected override void OnCellClick(Node cell, int index)
    {
        Grid.RefreshCurrent();
        panel_Info.SetActive(true);
        anchor.ScreenPosition = cell.Rect.ScreenCenter;
        txt_Description.Text = Rows[index].description;
    }
}
