/*
 * Proves that each content check notices the mistake it is there for. Each case lays one or two
 * broken files over the real content, and ContentChecks opens a sandbox on the result, creates the
 * check from its type and collects its problems. A case passes when some problem contains the
 * expected words, so other problems that the same file causes do no harm. A check named here needs
 * a constructor without parameters and has to implement IContentCheck, because it is made through
 * Activator.
 */
namespace Duskhold.Game.Tests;

/// <summary>
/// A file given under a path that the content already has replaces the whole file, so a single line
/// is enough to make all the other entries missing: a French GText with only MAKE lacks REPAIR, and
/// Chinese tips with only row 1 have no Chinese for row 2. A path that is new adds to the content,
/// as with the second Backpack label, which clashes with the one in hud.yaml.
/// </summary>
public sealed class WordingCheckTests
{
    /// <summary>
    /// The expected text is a part of the message, so rewording a message in a check means changing
    /// its row here. Some rows differ in one detail only: '{1}{0}' has both placeholders but in the
    /// wrong order, and the Turkish ending after a key is found with the straight apostrophe as
    /// well as with the curved one. The formula ends in an operator with nothing to its right, and
    /// the second tip repeats an ID that the table already has.
    /// </summary>
    [Theory]
    [InlineData(typeof(GameTextCheck), "text/fr/GText.yaml", "MAKE: Fabriquer", "fr: GText lacks REPAIR")]
    [InlineData(
        typeof(GameTextCheck),
        "text/fr/GText.yaml",
        "FORMAT_DAY: Jour {1}",
        "fr: FORMAT_DAY has other placeholders"
    )]
    [InlineData(
        typeof(GameTextCheck),
        "text/fr/GText.yaml",
        "FORMAT_NOTE_DAY_TITLE: Jour {0}",
        "must begin with NOTE_DAY_TITLE"
    )]
    [InlineData(typeof(GameTextCheck), "text/fr/GText.yaml", "DIGIT: I  II", "single spaces")]
    [InlineData(
        typeof(GameTextCheck),
        "text/fr/GText.yaml",
        "FORMAT_SHOW_STATE_CHANGED: '{1}{0}'",
        "must begin with {0}"
    )]
    [InlineData(typeof(GameTextCheck), "main/tables/GText.yaml", "MAKE: Make", "MAKE is not at the position")]
    [InlineData(typeof(TableWordingCheck), "text/zh/Tips.yaml", "1: 一", "2.tipsContent has no Chinese")]
    [InlineData(typeof(TableWordingCheck), "text/ru/Tips.yaml", "999: нет", "Tips has no such row")]
    [InlineData(
        typeof(TranslationCheck),
        "text/fr/story/Old.yaml",
        "- { zh: 从来没有, fr: Jamais }",
        "no script has the line \"从来没有\""
    )]
    [InlineData(
        typeof(TranslationCheck),
        "text/fr/labels/more.yaml",
        "Go in: Entrer dans l'abri",
        "labels/more.yaml: Go in writes ' for the apostrophe \u2019"
    )]
    [InlineData(
        typeof(TranslationCheck),
        "text/fr/GText.yaml",
        "BAG_FULL: Il n'y a plus de place",
        "GText.yaml: BAG_FULL writes ' for the apostrophe \u2019"
    )]
    [InlineData(
        typeof(TranslationCheck),
        "text/fr/Tips.yaml",
        "1: { tipsContent: { fr: L'ombre cache les morts } }",
        "Tips 1.tipsContent writes ' for the apostrophe \u2019"
    )]
    [InlineData(
        typeof(TranslationCheck),
        "text/tr/labels/more.yaml",
        "Open the map: Haritayı açmak için <key=M>'ye bas",
        "labels/more.yaml: Open the map joins an ending to a key"
    )]
    [InlineData(
        typeof(TranslationCheck),
        "text/tr/GText.yaml",
        "BAG_FULL: Çantayı açmak için <key=B>’ye bas",
        "GText.yaml: BAG_FULL joins an ending to a key"
    )]
    [InlineData(
        typeof(LabelCheck),
        "ui/layouts/Test.yaml",
        "Sign label: { text: Unheard of }",
        "\"Unheard of\" is missing in zh zh-Hant"
    )]
    [InlineData(
        typeof(LabelCheck),
        "text/de/labels/more.yaml",
        "Backpack: Tornister",
        "de: \"Backpack\" is translated differently in text/de/labels/hud.yaml (\"Rucksack\"), text/de/labels/more.yaml"
    )]
    [InlineData(
        typeof(RepeatedRowCheck),
        "main/tables/Tips/More.yaml",
        "- { tipsID: 1 }",
        "Tips: the row 1 stands twice"
    )]
    [InlineData(typeof(FormulaCheck), "main/tables/Skills/More.yaml", "- { atkFormula: [atk, '*'] }", "lacks a value")]
    [InlineData(
        typeof(MenuPictureCheck),
        "main/tables/Chapters.yaml",
        "- { cover: Unpainted }",
        "UI/ChooseChapter/Unpainted"
    )]
    public void ABrokenFileIsFound(Type check, string path, string text, string problem) =>
        Assert.Contains(ContentChecks.Problems(check, (path, text)), line => line.Contains(problem));

    /// <summary>A language that has chosen the straight apostrophe is held to that one.</summary>
    [Fact]
    public void ALanguageIsHeldToTheApostropheThatItChose() =>
        Assert.Contains(
            ContentChecks.Problems(
                typeof(TranslationCheck),
                ("text/tr/Glossary.yaml", "apostrophe: \"'\""),
                ("text/tr/labels/more.yaml", "Go in: Ankara\u2019ya gir")
            ),
            line => line.Contains("labels/more.yaml: Go in writes \u2019 for the apostrophe '")
        );
}
