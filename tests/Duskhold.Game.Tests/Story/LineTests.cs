/*
 * Checks which wording of a story line the player reads, by language and by the hero's sex, and
 * that the script check reports faulty lines. The first two tests open a game with the given
 * settings and pass lines through T; the last hands gathered lines straight to StoryLineCheck.
 */
namespace Duskhold.Game.Tests;

public sealed class LineTests : Theatre
{
    [Theory]
    [InlineData(Setting.LAN_ENGLISH, 1, "Okay. Bye-bye, buddy.")]
    [InlineData(Setting.LAN_ENGLISH, 2, "Okay. Bye-bye, sis.")]
    [InlineData(Setting.LAN_GERMAN, 2, "Okay. Tschüss, Freundin.")]
    [InlineData(Setting.LAN_SCHINESE, 2, "好的，再见，姐们儿。")]
    [InlineData(Setting.LAN_TCHINESE, 1, "好的，再见，哥们儿。")]
    public void ALineFollowsTheHerosSexAndOnlyAChinesePlayerSeesChinese(int language, int hero, string expected)
    {
        Open(new() { Language = language, Hero = hero });
        // The line is given no English of its own, so the translations expected here are found by
        // its Chinese text. Hero 2 gets the Female wording, hero 1 the plain one.
        Assert.Equal(expected, T(Line("好的，再见，哥们儿。", "").Female("好的，再见，姐们儿。", "")));
    }

    /// <summary>Lines that no scene says, in a German file of their own: one with a heroine's wording of its own, and one with the script's variant.</summary>
    static readonly ContentLibrary German = Sandbox.ContentWith(
        (
            "text/de/story/Test.yaml",
            """
            - { zh: 好的，回头见，哥们儿。, en: "Okay. See you, buddy.", de: "Gut. Tschüss, Kumpel." }
            - { zh: 好的，回头见，姐们儿。, en: "Okay. See you, sis.", variant: female, de: "Gut. Tschüss, Schwester." }
            - { zh: 我准备好了。, en: "I'm ready.", de: Ich bin bereit., female: "" }
            - { zh: 你准备好了吗？, en: "Are you ready?", de: Bist du bereit?, female: Bist du so weit? }
            - { zh: 走吧。, en: "Let's go.", de: "", female: Gehen wir. }
            """
        )
    );

    /// <summary>
    /// An empty text in the file falls back: the heroine reads "Ich bin bereit." where female is
    /// empty, and the hero reads the Chinese where de is empty. The heroine still gets "Gehen wir."
    /// for that same line, since her own wording is filled in.
    /// </summary>
    [Theory]
    [InlineData(1, "Gut. Tschüss, Kumpel.|Ich bin bereit.|Bist du bereit?|走吧。")]
    [InlineData(2, "Gut. Tschüss, Schwester.|Ich bin bereit.|Bist du so weit?|Gehen wir.")]
    public void AStoryFileTranslatesALineForEitherHero(int hero, string expected)
    {
        Open(
            new()
            {
                Language = Setting.LAN_GERMAN,
                Hero = hero,
                Content = German,
            }
        );
        Assert.Equal(
            expected.Split('|'),
            (string[])
                [
                    T(Line("好的，回头见，哥们儿。", "").Female("好的，回头见，姐们儿。", "")),
                    T(Line("我准备好了。", "")),
                    T(Line("你准备好了吗？", "")),
                    T(Line("走吧。", "")),
                ]
        );
    }

    /// <summary>
    /// English that is empty or itself Chinese counts as missing, and tags must match on both
    /// sides. In the last case "是" already has "Yes" at A.cs:1, so "Indeed" is reported as a
    /// conflict that names that place.
    /// </summary>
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
        // Exactly one problem may come back, so the heroine's "Aye" beside "Yes" for the same
        // Chinese must pass: her wording may differ from the hero's.
        Assert.Contains(problem, Assert.Single(StoryLineCheck.ProblemsIn(lines)));
    }
}
