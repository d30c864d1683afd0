/*
 * Shows the dog's progress on two parallel strips and keeps both on the same page. Everything goes
 * through ShowLevel: the arrow buttons ask it for a neighbouring level, and feeding calls it on
 * entry and at each step of the experience count. Each call refreshes all the pages from Pet, so
 * bars and colours are right whichever page is in view.
 */
namespace Duskhold.Game.Dlc;

// Two strips with a page for each of the dog's levels: one for the badge and the bar, one for what the level brings.
public sealed partial class FeedView
{
    const float PageTurnSeconds = 0.3f;

    static readonly Color GOLD_COLOR = Color.Parse("#f0a818");
    static readonly Color UnreachedColor = Color.Parse("#808080");

    [Child]
    Node btn_PrevPage = null!;

    [Child]
    Node btn_NextPage = null!;

    [Child]
    ScrollView scrollView_DogState = null!;

    [Child]
    ScrollView scrollView_DogDescription = null!;

    int curLevel;

    public void OnBtn_PrevPageClick() => ShowLevel(curLevel - 1);

    public void OnBtn_NextPageClick() => ShowLevel(curLevel + 1);

    /// <summary>The rows for this difficulty, from level 1 up.</summary>
    static List<DogData> Levels() =>
        [
            .. ResManager
                .Instance.GetData<Dogs>()
                .dogDatas.Where(row => row.Applies)
                .DistinctBy(row => row.level)
                .OrderBy(row => row.level),
        ];

    /// <summary>
    /// Thresholds of 100 and 300 with 150 experience give 50 / 200, a quarter of the bar. The last
    /// level has no next threshold to measure against.
    /// </summary>
    static float Progress(DogData level, DogData? next) =>
        level.level < Pet.level ? 1
        : level.level == Pet.level && next is not null ? (float)(Pet.exp - level.exp) / (next.exp - level.exp)
        : 0;

    /// <summary>A strip's page, which is made from its first when it is not there yet.</summary>
    static Node Page(ScrollView strip, int index)
    {
        var pages = strip.Content.Node;
        if (index < pages.Children.Count)
            return pages.Children[index];
        // Copies are appended, so pages must be asked for in ascending order for an index to match
        // its child. With a width of 600, index 2 lies 1200 along and the content grows to 1800.
        var page = pages.Children[0].Instantiate(pages);
        page.Rect.AnchoredPosition += new Vector2(index * page.Rect.Width, 0);
        strip.Content.Width = (index + 1) * page.Rect.Width;
        return page;
    }

    void ShowLevel(int level)
    {
        var levels = Levels();
        // Level n is on page n - 1. Clamp throws if no rows apply, as its upper bound would be 0.
        curLevel = Math.Clamp(level, 1, levels.Count);
        btn_PrevPage.SetActive(curLevel > 1);
        btn_NextPage.SetActive(curLevel < levels.Count);
        foreach (var (index, row) in levels.Index())
        {
            var state = Page(scrollView_DogState, index);
            state.Image("Img_Level").LoadSprite($"UI/Feed/{row.level}");
            state.Image("Img_Exp").FillAmount = Progress(row, levels.ElementAtOrDefault(index + 1));
            var description = Page(scrollView_DogDescription, index).Label("Txt_Description");
            description.Text = row.description;
            description.Color = row.level <= Pet.level ? GOLD_COLOR : UnreachedColor;
        }

        // Scrolling takes a share from 0 to 1: level 3 of 5 gives 2 / 4. The Max avoids dividing
        // by zero when there is one level.
        var position = new Vector2((curLevel - 1f) / Math.Max(1, levels.Count - 1), 0);
        scrollView_DogState.ScrollTo(position, PageTurnSeconds);
        scrollView_DogDescription.ScrollTo(position, PageTurnSeconds);
    }
}
