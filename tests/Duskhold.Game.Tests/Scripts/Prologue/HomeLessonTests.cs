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
}
