namespace Duskhold.Engine.Tests;

/// <summary>At size 20 the fixed-width font has letters 10 wide, ideographs 20 wide and rows 25 high.</summary>
public sealed class TextLayoutTests : IDisposable
{
    readonly Run run = new();

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData("one two three", "one two |three")]
    [InlineData("a\n\nb", "a\n|\n|b")]
    [InlineData("abcdefghijk", "abcdefgh|ijk")]
    [InlineData("well-meant", "well-|meant")]
    [InlineData("ab что-то", "ab |что-то")]
    [InlineData("abc Что-то", "abc |Что-то")]
    [InlineData("a всё-таки", "a |всё-таки")]
    [InlineData("ab по-моему", "ab |по-моему")]
    [InlineData("ab кое-что", "ab |кое-что")]
    [InlineData("abc из-за", "abc |из-за")]
    [InlineData("северо-западный", "северо-|западный")]
    [InlineData("你好世界再见", "你好世界|再见")]
    [InlineData("你好世界？", "你好|世界？")]
    [InlineData("你好世界再。", "你好世|界再。")]
    [InlineData("你好世？\u3000再见好", "你好世？\u3000|再见好")]
    [InlineData("你好世界\u3000再见好", "你好世界\u3000|再见好")]
    [InlineData("你好世界再”……", "你好世|界再”……")]
    [InlineData("你好世界再\n见", "你好世|界再\n|见")]
    [InlineData("你好世界再见好", "你好世界|再见好")]
    [InlineData("你好「世界", "你好|「世界")]
    [InlineData("あいうえお。", "あいう|えお。")]
    [InlineData("あいうえゝか", "あいう|えゝか")]
    [InlineData("あいうえヶ月", "あいう|えヶ月")]
    [InlineData("あいう〈えお〉", "あいう|〈えお〉")]
    [InlineData("Tu viens ?", "Tu |viens ?")]
    [InlineData("a b Mood +1.", "a b |Mood +1.")]
    [InlineData("a b cde — f", "a b |cde — f")]
    [InlineData("ab cd 50 %", "ab cd |50 %")]
    [InlineData("ab cd « ef »", "ab cd |« ef »")]
    [InlineData("你好世界·再见", "你好世|界·再见")]
    [InlineData("你好世界-6", "你好世|界-6")]
    [InlineData("<color=red>one two</color> six", "one two |six")]
    [InlineData("<size=40>one</size> two", "one |two")]
    public void RowsBreakWhereTheScriptAllows(string text, string rows)
    {
        Assert.Equal(rows, RowsOf(Box(text, 80, 1000).Layout));
    }

    /// <summary>
    /// The rule of setting Chinese and Japanese: no row begins with a closing bracket or quote, a stop, a comma or other
    /// mark, a small kana, the long vowel or a repeat mark, and no row ends with an opening bracket or quote. Each case
    /// would fall at the row's end in a box of three ideographs.
    /// </summary>
    [Theory]
    [InlineData("、。，．・：；？！‼⁇⁈⁉…‥")]
    [InlineData("）〕］｝〉》」』】〙〗〛｠〟”’｣")]
    [InlineData("ぁぃぅぇぉっゃゅょゎゕゖ")]
    [InlineData("ァィゥェォッャュョヮヵヶㇰㇷㇿｧｨｩｪｫｬｭｮｯ")]
    [InlineData("ーｰ々〻ゝゞヽヾ〜～‐゠–")]
    [InlineData("％‰℃°′″")]
    public void NoRowBeginsWithAClosingMarkOrASmallKana(string marks)
    {
        foreach (char mark in marks)
        {
            string text = $"一二三{mark}四";
            Assert.True(
                !RowsOf(Box(text, 60, 1000).Layout).Contains('|' + mark.ToString()),
                $"a row begins with {mark}: {RowsOf(Box(text, 60, 1000).Layout)}"
            );
        }
    }

    [Theory]
    [InlineData("（〔［｛〈《「『【〘〖〚｟〝“‘｢")]
    public void NoRowEndsWithAnOpeningMark(string marks)
    {
        foreach (char mark in marks)
        {
            string text = $"一二{mark}三四";
            Assert.True(
                !RowsOf(Box(text, 60, 1000).Layout).Contains(mark + "|"),
                $"a row ends with {mark}: {RowsOf(Box(text, 60, 1000).Layout)}"
            );
        }
    }

    /// <summary>
    /// Rows 20 letters wide: a paragraph's last word does not stand alone when it is short and the row above can give
    /// it company and still be full; a long last word, a last row of two, a row above with nothing to spare, or one
    /// that would be left emptier than a row reads well stay as they fall.
    /// </summary>
    [Theory]
    [InlineData("Cierra las puertas y vete.", "Cierra las puertas |y vete.")]
    [InlineData(
        "Haz clic para ir después.\nCierra las puertas y vete.",
        "Haz clic para ir |después.\n|Cierra las puertas |y vete."
    )]
    [InlineData("Cierra las puertas y sal ?", "Cierra las puertas |y sal ?")]
    [InlineData("Haz clic para ir enseguida.", "Haz clic para ir |enseguida.")]
    [InlineData("Haz clic para ir a casa.", "Haz clic para ir a |casa.")]
    [InlineData("Haz clic para ir ya a casa.", "Haz clic para ir ya |a casa.")]
    [InlineData("ab cdefghijklmnop qrstuv", "ab cdefghijklmnop |qrstuv")]
    [InlineData("abcdefghijklmnopqr st", "abcdefghijklmnopqr |st")]
    [InlineData("<b>Cierra las puertas</b> y vete.", "Cierra las puertas |y vete.")]
    [InlineData("Haz clic para ir allí.", "Haz clic para ir |allí.")]
    [InlineData("Un zombi que no te ha visto no cuesta nada.", "Un zombi que no te |ha visto no cuesta |nada.")]
    public void AParagraphsLastWordIsNotLeftAlone(string text, string rows) =>
        Assert.Equal(rows, RowsOf(Box(text, 200, 1000).Layout));

    /// <summary>
    /// A row ended on "contournez-" and on "rez-de-", and the reader took each for a word cut short. A hyphen that joins
    /// a pronoun to its verb, or a short part to its compound, holds the word whole; one between long parts breaks, and
    /// a word too long for a row of its own breaks at its last hyphen that the row holds, not inside a part.
    /// </summary>
    [Theory]
    [InlineData("ab contournez-le", 140, "ab |contournez-le")]
    [InlineData("le rez-de-chaussée", 160, "le |rez-de-chaussée")]
    [InlineData("ab va-t-il", 80, "ab |va-t-il")]
    [InlineData("ab dites-nous", 110, "ab |dites-nous")]
    [InlineData("ab encontrá-lo", 130, "ab |encontrá-lo")]
    [InlineData("ab Erste-Hilfe", 100, "ab Erste-|Hilfe")]
    [InlineData("rez-de-chaussée", 100, "rez-de-|chaussée")]
    [InlineData("contournez-le", 120, "contournez-|le")]
    public void AHyphenHoldsAPronounOrAShortPartToItsWord(string text, float width, string rows) =>
        Assert.Equal(rows, RowsOf(Box(text, width, 1000).Layout));

    /// <summary>
    /// Rows 6 ideographs wide. Without spaces, a row keeps whole a word of the list, and a word in katakana; the rules
    /// for marks that never begin or end a row still hold.
    /// </summary>
    [Theory]
    [InlineData("製作簡易柵欄。", "製作|簡易柵欄。")]
    [InlineData("全部放進置物櫃。", "全部放進|置物櫃。")]
    [InlineData("放進置物櫃，再製作簡易柵欄。", "放進置物櫃，|再製作|簡易柵欄。")]
    [InlineData("放進「置物櫃」裡了", "放進|「置物櫃」|裡了")]
    [InlineData("これはウォッカだ", "これは|ウォッカだ")]
    [InlineData("ハンター・ミラーだ", "ハンター・|ミラーだ")]
    public void AWordIsKeptWholeWhereNoSpacesPartWords(string text, string rows)
    {
        Typesetting.Words = new(["簡易柵欄", "置物櫃", "柵欄", "物"]);
        Assert.Equal(rows, RowsOf(Box(text, 120, 1000).Layout));
    }

    /// <summary>
    /// Rows 10 ideographs wide: a paragraph's last row of Chinese or Japanese is not a stub of three letters or fewer,
    /// marks aside, where the row above can give it letters and keep as many itself; the break it moves to still keeps
    /// a word of the list whole, and stays within its paragraph.
    /// </summary>
    [Theory]
    [InlineData("一二三四五六七八九十甲乙。", "一二三四五六七八|九十甲乙。")]
    [InlineData("一二三四五六七八九十甲，乙。", "一二三四五六七八|九十甲，乙。")]
    [InlineData("一二三四五六七八九十甲乙丙丁。", "一二三四五六七八九十|甲乙丙丁。")]
    [InlineData("一二三四五六七八九十甲乙\n丙", "一二三四五六七八|九十甲乙\n|丙")]
    [InlineData(
        "一二三四五六七八九十甲乙。\n一二三四五六七八九十。",
        "一二三四五六七八|九十甲乙。\n|一二三四五六|七八九十。"
    )]
    [InlineData("解决不了，但多少管点用。", "解决不了，|但多少管点用。")]
    [InlineData("あいうえおかきくけこさし。", "あいうえおかきく|けこさし。")]
    [InlineData("一二三按 C 切换奔跑和潜行。", "一二三按 C 切换|奔跑和潜行。")]
    public void AParagraphsLastRowWithoutSpacesIsNotAStub(string text, string rows)
    {
        Typesetting.Words = new(["多少", "奔跑"]);
        Assert.Equal(rows, RowsOf(Box(text, 200, 1000).Layout));
    }

    /// <summary>
    /// Texts such as the game shows, at the width, in ideographs, of the boxes that showed them. A full row does not carry a letter or
    /// two past a clause's mark, and a paragraph's last clause, or phrase of Japanese, goes down whole rather than have a
    /// word broken off it, where the row above keeps half its width or begins the paragraph. A row of Japanese does not
    /// end inside a word whose phrase begins near. A row still ends full where no clause or phrase ends near.
    /// </summary>
    [Theory]
    [InlineData(
        "城市沦陷的这一年里一直躲在家中，总在最要命的时候头晕。眼光敏锐：更擅长射击、搜索、学习和讨价还价。",
        17,
        "城市沦陷的这一年里一直躲在家中，|总在最要命的时候头晕。眼光敏锐：|更擅长射击、搜索、学习和讨价还价。"
    )]
    [InlineData("它解决不了问题，但多少管点用。", 14, "它解决不了问题，|但多少管点用。")]
    [InlineData("点击这里，把背包里的物资一次性放进储物柜。", 18, "点击这里，|把背包里的物资一次性放进储物柜。")]
    [InlineData(
        "再次点击选中的物品可移动一个，长按并拖动可移动整组。",
        23,
        "再次点击选中的物品可移动一个，|长按并拖动可移动整组。"
    )]
    [InlineData(
        "奔跑的声音很远就能听见。靠近还没发现你的僵尸时，你会自动蹲下；按 C 切换奔跑和潜行。",
        37.5,
        "奔跑的声音很远就能听见。靠近还没发现你的僵尸时，你会自动蹲下；|按 C 切换奔跑和潜行。"
    )]
    [InlineData(
        "点击敌人将其锁定；点击门或容器的图标，或点击人物，即可走过去。想用鼠标移动，请在左下角拖动。",
        42,
        "点击敌人将其锁定；点击门或容器的图标，或点击人物，即可走过去。想用鼠标移动，|请在左下角拖动。"
    )]
    [InlineData(
        "一二三四五六七八九十甲乙丙丁戊己，庚辛壬癸子丑寅卯。",
        12,
        "一二三四五六七八九十甲乙|丙丁戊己，庚辛壬癸|子丑寅卯。"
    )]
    [InlineData("甲乙丙，丁戊己庚辛壬癸子丑寅卯辰。", 10, "甲乙丙，丁戊己庚辛壬|癸子丑寅卯辰。")]
    [InlineData("ウォッカを飲んで、気分を上げよう。", 10, "ウォッカを飲んで、|気分を上げよう。")]
    [InlineData("研究室の作業台に残されていた。", 14.4, "研究室の作業台に|残されていた。")]
    [InlineData(
        "人物をクリックするとそこへ向かいます。マウスで歩く。",
        16,
        "人物をクリックするとそこへ|向かいます。マウスで歩く。"
    )]
    [InlineData(
        "ゾンビに近づくと自動で忍び足になる。走ると戻る。",
        17,
        "ゾンビに近づくと自動で|忍び足になる。走ると戻る。"
    )]
    [InlineData("あいうえおかきくけこさしすせそたちつてと", 10, "あいうえおかきくけこ|さしすせそたちつてと")]
    [InlineData("研究室が住んでいる。", 3.2, "研究室|が住ん|でい|る。")]
    [InlineData(
        "スミス病院の研究室に、風変わりな老人が住んでいる。一階のゾンビ五体を片づけたら、研究室へ報告に行く。",
        18.3,
        "スミス病院の研究室に、風変わりな|老人が住んでいる。一階のゾンビ五体を|片づけたら、研究室へ報告に行く。"
    )]
    [InlineData(
        "デュークの実験器材が病院のどこかにある。たぶん二階の東棟だ。それと引き換えに取引してくれるらしい。",
        18.3,
        "デュークの実験器材が病院のどこかに|ある。たぶん二階の東棟だ。それと|引き換えに取引してくれるらしい。"
    )]
    [InlineData(
        "两堂课都学完了。回去之前要把汽车旅馆每间屋子都搜一遍，最北头那间还没去看过。",
        18.5,
        "两堂课都学完了。回去之前要把汽车旅馆|每间屋子都搜一遍，|最北头那间还没去看过。"
    )]
    public void ARowOfChineseOrJapaneseEndsWithItsClause(string text, float ideographs, string rows)
    {
        Typesetting.Words = new(["多少", "奔跑", "储物柜"]);
        Assert.Equal(rows, RowsOf(Box(text, ideographs * 20, 1000).Layout));
    }

    /// <summary>
    /// While a text is typed out it grows past each row's end, so its last row is left as it falls till it is whole.
    /// </summary>
    [Theory]
    [InlineData("Cierra las puertas y vete.", 200, "Cierra las puertas y |vete.")]
    [InlineData("你好世界再。", 80, "你好世界|再。")]
    public void ATextBeingTypedLeavesItsLastRowAsItFalls(string text, float width, string rows)
    {
        var label = Box(text, width, 1000);
        label.Typing = true;
        Assert.Equal(rows, RowsOf(label.Layout));
        label.Typing = false;
        Assert.NotEqual(rows, RowsOf(label.Layout));
    }

    static string RowsOf(TextLayout layout) =>
        string.Join('|', layout.Rows.Select(row => layout.Characters.Substring(row.FirstCharacter, row.Length)));

    [Theory]
    [InlineData("1 < 2 <3", true, "1 < 2 <3")]
    [InlineData("a<b", true, "a<b")]
    [InlineData("<unknown>a</b>", true, "<unknown>a")]
    [InlineData("<color=#ff0000>a</color></color>b", true, "ab")]
    [InlineData("<b>a</b>", false, "<b>a</b>")]
    [InlineData("", true, "")]
    public void OnlyRealTagsAreTakenOut(string text, bool rich, string shown)
    {
        var label = Box(text, 1000, 100);
        label.RichText = rich;
        Assert.Equal(shown, label.Layout.Characters);
    }

    [Fact]
    public void PagesStayCurrentAsTheTextGrows()
    {
        var label = Box("<b>one</b> two", 40, 50);
        label.Paged = true;
        Assert.Equal(1, label.PageCount);

        label.Text += " six";
        Assert.Equal([(0, 7), (8, 10)], label.Layout.Pages.Select(page => (page.FirstCharacter, page.LastCharacter)));
        Assert.Equal([0, -25, 0], label.Layout.Rows.Select(row => row.Ascender));

        label.Rect.Height = 1;
        Assert.Equal(3, label.PageCount);
    }

    /// <summary>Pages three rows high, then two: a paragraph goes over whole, with its heading, only if a page holds it.</summary>
    [Theory]
    [InlineData("a\nb\none two six\nz", 75, "a\n|b\none two six\n|z")]
    [InlineData("a\nb\none two six\nz", 50, "a\nb\n|one two six\n|z")]
    [InlineData("a\none two six ten one", 50, "a\none two |six ten one")]
    public void AParagraphThatAPageHoldsIsNotBrokenAcrossTwo(string text, float height, string pages)
    {
        var label = Box(text, 80, height);
        label.Paged = true;
        var layout = label.Layout;
        Assert.Equal(
            pages,
            string.Join(
                '|',
                layout.Pages.Select(page => layout.Characters[page.FirstCharacter..(page.LastCharacter + 1)])
            )
        );
        Assert.All(layout.Pages, page => Assert.Equal(0, layout.Rows[page.FirstRow].Ascender));
    }

    [Fact]
    public void ALabelShrinksRatherThanSplitAWordAndOwnsUpWhenItCannot()
    {
        var label = Box("Einstellungen", 104, 100);
        label.MinFontSize = 12;
        Assert.Equal((16, 1, false), (label.Layout.FontSize, label.Layout.Rows.Count, label.Overflows));

        label.Rect.Width = 50;
        Assert.Equal((12, true), (label.Layout.FontSize, label.Overflows));
    }

    [Fact]
    public void ALabelSetAgainInPlaceIsFittedAgainToEachNewText()
    {
        var fitter = new Node().Add<TextFitter>();
        (fitter.FitsWidth, fitter.Padding) = (true, new(5));
        var label = Box("", 1000, 100);
        label.Node.SetParent(fitter.Node);
        var layout = label.Layout;
        List<Vector2> sizes = [];
        foreach (string text in (string[])["four", "a few more words", "", "four"])
        {
            label.Text = text;
            fitter.Fit();
            sizes.Add(fitter.Rect.Size);
        }
        Assert.Same(layout, label.Layout);
        Assert.Equal([new(51, 35), new(171, 35), new(11, 10), new(51, 35)], sizes);
    }

    /// <summary>
    /// A box made to a text's measure must hold it on as many rows, though a font draws a run of letters narrower than
    /// the letters one by one, as Japanese punctuation is.
    /// </summary>
    [Theory]
    [InlineData("ウォッカを飲んで、気分を上げよう。")]
    [InlineData("one two three")]
    public void ABoxMadeToItsTextsMeasureKeepsItsRows(string text)
    {
        Typesetting.Measurer = new Kerning();
        var label = Box(text, 1000, 1000);
        var measured = label.Extent;

        label.Rect.Width = MathF.Ceiling(measured.X) + 1;

        Assert.Equal((1, measured), (label.Layout.Rows.Count, label.Extent));
    }

    /// <summary>Each letter is 10 wide, and each pair in one run is drawn 1 closer.</summary>
    sealed class Kerning : ITextMeasurer
    {
        public float Width(ReadOnlySpan<char> text, float size, bool bold) =>
            text.Length * 10 - Math.Max(0, text.Length - 1);
    }

    static Label Box(string text, float width, float height)
    {
        var label = new Node().Add<Label>();
        (label.Text, label.FontSize, label.Rect.Size) = (text, 20, new(width, height));
        return label;
    }
}
