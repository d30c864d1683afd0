namespace Duskhold.Game.Tests;

/// <summary>The lessons at the home's furniture, which open a view and then speak.</summary>
public sealed class HomeLessonTests
{
    /// <summary>Her line once opened over the desk, on its grid and its learn button.</summary>
    [Fact]
    public void AfterLearningTheFenceTheHeroSpeaksOnlyOnceTheDeskIsClosed()
    {
        using var box = Sandbox.In("Sheltered_203000");
        StoryManager.instance.StartTrigger("ReadingDeskCallback");
        box.StepSeconds(1);
        Assert.True(box.Shows(UIType.GuideView));
        box.Click(Stage.Live<GuidView>()[0].Hole.Rect.ScreenCenter);

        box.StepSeconds(10);
        Assert.False(box.Shows(UIType.DialogView));
        Assert.Equal("Btn_Close", Stage.Live<GuidView>()[0].target!.Name);
        Assert.Equal(UIType.LearnView, Stage.Live<GuidView>()[0].target!.GetInParent<BaseView>()!.Node.Name);

        box.Press(Key.Escape);
        box.StepSeconds(1);
        Assert.True(box.Shows(UIType.DialogView));
    }

    /// <summary>
    /// The lesson ends as the guide to the close button comes up. Its word showed for a moment under the guide's shade,
    /// and the player saw the lesson leave the list without a word.
    /// </summary>
    [Fact]
    public void TheLessonsEndIsSaidOverTheGuideThatFollowsIt()
    {
        using var box = Sandbox.In("Sheltered_203000");
        StoryManager.instance.StartTrigger("ReadingDeskCallback");
        box.StepSeconds(1);
        box.Click(Stage.Live<GuidView>()[0].Hole.Rect.ScreenCenter);
        string learned = string.Format(GameText.FORMAT_LEARNED_MAKE_ITEM, LearnSystem.GetLearnData(600306)!.name);

        box.Until(() => box.Shows("Toast") && box.TextOf("Toast") == learned, seconds: 10);
        box.Until(() => Stage.Live<GuidView>().Any(guide => guide.target?.Name == "Btn_Close"), seconds: 2);
        box.StepSeconds(1.5f);

        Assert.True(box.Shows("Toast") && box.TextOf("Toast") == learned);
        Assert.True(
            box.Find("Toast").Get<Canvas>()!.Order > box.Find(UIType.GuideView).Get<Canvas>()!.Order,
            "the word is drawn under the guide's shade"
        );
    }
}
