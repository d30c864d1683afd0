/*
 * Lays the whole diary out in two labels and shows a different page of it in each. Open first
 * shifts day titles off the page ends, then picks the last pair of pages; Turn moves by two, so
 * curPageIndex stays even. Both end in ShowPages, which rebuilds the marks and the arrows for the
 * pair in view.
 */
namespace Duskhold.Game.Ui;

/// <summary>The journal: an open book that shows its newest two pages first, with a mark behind each day's title.</summary>
public sealed class NoteView : BaseView
{
    /// <summary>How much longer a mark is than its title.</summary>
    const float MarkOverhang = 30;

    [Child]
    Node img_NoteBg = null!;

    [Child]
    Label txt_Left = null!;

    [Child]
    Label txt_Right = null!;

    [Child]
    Node txt_Empty = null!;

    [Child]
    Node btn_Left = null!;

    [Child]
    Node btn_Right = null!;

    /// <summary>The left page, counted from 0.</summary>
    int curPageIndex;

    public void OnBtn_LeftClick() => Turn(-2);

    public void OnBtn_RightClick() => Turn(2);

    public void Open(string diary)
    {
        txt_Left.Text = txt_Right.Text = WithTitlesOnTheirDaysPages(diary);
        txt_Empty.SetActive(diary == "");
        // Rounds the last page down to an even one: 5 pages give 4, with the right side blank, and
        // 4 pages give 2. An empty layout gives 0.
        curPageIndex = Math.Max(0, txt_Left.PageCount - 1) / 2 * 2;
        ShowPages();
    }

    protected override void OnEnable() => Open(NoteSystem.GetNoteStr());

    /// <summary>A day's title that would be the last row of a page is sent on to the next, where its day begins.</summary>
    string WithTitlesOnTheirDaysPages(string diary)
    {
        for (int page = 0; ; page++)
        {
            // Each inserted line break moves all that follows, so the text is laid out again
            // before the next page is checked.
            txt_Left.Text = diary;
            var layout = txt_Left.Layout;
            if (page >= layout.Pages.Count - 1)
                return diary;
            var (pageShown, last) = (layout.Pages[page], layout.Rows[layout.Pages[page].LastRow]);
            string row = layout.Characters.Substring(last.FirstCharacter, last.Length);
            // A title alone on its page is left there. The break goes in before the title and
            // takes up its row, which pushes the title to the next page.
            if (
                pageShown.LastRow > pageShown.FirstRow
                && row.StartsWith(GameText.NOTE_DAY_TITLE)
                && diary.IndexOf(row) is >= 0 and var at
            )
                diary = diary.Insert(at, "\n");
        }
    }

    protected override void OnDisable() => img_NoteBg.DestroyChildren();

    void Turn(int pages)
    {
        AudioManager.PlaySound(AudioManager.SOUND_ID_TOUCHTAG);
        // A turn past either end keeps the page.
        if (curPageIndex + pages >= 0 && curPageIndex + pages < txt_Left.PageCount)
            curPageIndex += pages;
        ShowPages();
    }

    void ShowPages()
    {
        img_NoteBg.DestroyChildren();
        ShowPage(txt_Left, curPageIndex);
        ShowPage(txt_Right, curPageIndex + 1);
        btn_Left.SetActive(curPageIndex > 0);
        btn_Right.SetActive(curPageIndex + 2 < txt_Left.PageCount);
    }

    void ShowPage(Label box, int index)
    {
        var layout = box.Layout;
        // A missing right page is hidden, and the return below keeps Pages from being read out of
        // range.
        box.Node.SetActive(index < layout.Pages.Count);
        // The label counts its pages from 1, the index from 0.
        box.Page = index + 1;
        if (!box.Node.Active)
            return;
        foreach (var row in layout.Rows.Take(layout.Pages[index].FirstRow..(layout.Pages[index].LastRow + 1)))
        {
            if (layout.Characters.AsSpan(row.FirstCharacter).StartsWith(GameText.NOTE_DAY_TITLE))
                Mark(box.Rect, row);
        }
    }

    void Mark(Rect box, TextRow title)
    {
        var mark = GOPoolManager.Instance.Get("Prefabs/UI/NoteTab")!;
        mark.SetParent(img_NoteBg);
        mark.Rect.Width = title.Width + MarkOverhang;
        // Aims at the title's middle, from the box's top left corner: width 200, ascender -40 and
        // height 30 give an offset of (100, -55).
        mark.Rect.ScreenPosition = box.LocalToScreen(
            box.Area.At(Vector2.UnitY) + new Vector2(title.Width / 2, title.Ascender - title.Height / 2)
        );
    }
}
