namespace Duskhold.Game.Tests;

public sealed class LineTests : Theatre
{
    [Theory]
    [InlineData(Setting.LAN_ENGLISH, 1, "Okay. Bye-bye, buddy.")]
    [InlineData(Setting.LAN_ENGLISH, 2, "Okay. Bye-bye, sis.")]
    [InlineData(Setting.LAN_GERMAN, 2, "Okay. Bye-bye, sis.")]
    [InlineData(Setting.LAN_SCHINESE, 2, "好的，再见，姐们儿。")]
    [InlineData(Setting.LAN_TCHINESE, 1, "好的，再见，哥们儿。")]
    public void ALineFollowsTheHerosSexAndOnlyAChinesePlayerSeesChinese(int language, int hero, string expected)
    {
        Open(new() { Language = language, Hero = hero });
        Assert.Equal(expected, T(Line("好的，再见，哥们儿。", "").Female("好的，再见，姐们儿。", "")));
    }

    [Theory]
    [InlineData("好", "", "no English")]
    [InlineData("好", "好的", "no English")]
    [InlineData("<b>好</b>", "Good", "tags")]
    [InlineData("是", "Indeed", "\"Yes\" at A.cs:1")]
    public void TheCheckFindsABadLine(string chinese, string english, string problem)
    {
        GatheredLine good = new(Script: "A", Place: "A.cs:1", Chinese: "是", English: "Yes", IsFemale: false);
        GatheredLine[] lines =
        [
            good,
            good with
            {
                IsFemale = true,
                English = "Aye",
            },
            good with
            {
                Chinese = chinese,
                English = english,
            },
        ];
        Assert.Contains(problem, Assert.Single(StoryLineCheck.ProblemsIn(lines)));
    }
}
