namespace Duskhold.Engine.Text;

/// <summary>One row. Indices count characters without tags; the ascender is its top, measured upward from its page's top.</summary>
public readonly record struct TextRow(int FirstCharacter, int LastCharacter, float Ascender, float Height, float Width)
{
    public int Length => LastCharacter - FirstCharacter + 1;
}

public readonly record struct TextPage(int FirstCharacter, int LastCharacter, int FirstRow, int LastRow, float Height);

/// <summary>Characters of one row that are set alike. <paramref name="X"/> counts from the row's start.</summary>
public readonly record struct TextPiece(string Text, int FirstCharacter, int Row, float X, Lettering Lettering);

/// <summary>A text broken into rows and pages.</summary>
public sealed class TextLayout
{
    /// <summary>A row's height as a multiple of its font size. The same for every script, so mixed rows line up.</summary>
    public const float RowHeight = 1.25f;

    /// <summary>How far below a row's top its baseline lies, as a share of the row's height.</summary>
    public const float Baseline = 0.79f;

    /// <summary>Rounding must not push out a text whose box was made to its measure.</summary>
    const float Slack = 0.01f;

    /// <summary>
    /// A paragraph's last row that holds one word alone holds too little when the word is narrower than this share of
    /// a row.
    /// </summary>
    const float ShortWord = 1 / 3f;

    /// <summary>
    /// The share of a row that a row must still fill once it has given up its last word to the paragraph's last row.
    /// A row left emptier than this reads as broken early, which is worse than one short word alone below it; in a
    /// narrow box a word is a large share of a row, so there the last word mostly stays alone.
    /// </summary>
    const float FullEnough = 5 / 6f;

    /// <summary>
    /// In Chinese and Japanese a paragraph's last row holds too little when it has fewer letters than this, leaving out
    /// the marks.
    /// </summary>
    const int FewLetters = 4;

    /// <summary>
    /// The most letters of Chinese or Japanese that a full row carries past the mark that ends a clause: so few read as
    /// broken off the next clause ("…家中，总 / 在…"), so they go down to the row that holds the rest of it.
    /// </summary>
    const int ClauseTail = 2;

    /// <summary>
    /// The least share of its width that a row keeps when it gives the paragraph's last clause to the row below: a row
    /// of nine letters in a box of eighteen and a half, ended by its comma, reads better than a word broken off the end.
    /// </summary>
    const float KeptShare = 0.45f;

    /// <summary>How many letters back a row of Japanese that would end inside a word looks for the word's phrase to begin.</summary>
    const int PhraseReach = 6;

    /// <summary>The most letters of a word of kanji or katakana that a row gives to the next to keep it with its particle.</summary>
    const int ShortWordLetters = 4;

    readonly List<TextRow> rows = [];
    readonly List<TextPage> pages = [];
    readonly List<TextPiece> pieces = [];
    RichText text = null!;
    ITextMeasurer measurer = null!;

    /// <summary>For each character, whether a row that ended before it would split a word of the word list.</summary>
    bool[] insideAWord = [];

    /// <param name="room">The width of a row and the height of a page; either may be infinite.</param>
    /// <param name="words">Words that a row keeps whole where the script has no spaces; none when null.</param>
    /// <param name="typing">The text is typed out and not yet whole, so its last row is left as it falls.</param>
    public TextLayout(
        RichText text,
        float fontSize,
        Vector2 room,
        float rowSpacing,
        ITextMeasurer measurer,
        WordList? words = null,
        bool typing = false
    ) => Set(text, fontSize, room, rowSpacing, measurer, words, typing);

    public float FontSize { get; private set; }

    /// <summary>Counts the times it has been set, so that what depends on it can tell that it has changed.</summary>
    public int Version { get; private set; }
    public string Characters => text.Characters;
    public IReadOnlyList<TextRow> Rows => rows;
    public IReadOnlyList<TextPage> Pages => pages;
    public IReadOnlyList<TextPiece> Pieces => pieces;

    /// <summary>The widest row and the highest page.</summary>
    public Vector2 Extent { get; private set; }

    /// <summary>Whether some word was too long for a row of its own.</summary>
    public bool SplitsAWord { get; private set; }

    /// <summary>Sets another text, or the same at another size, in place of what it held.</summary>
    public void Set(
        RichText text,
        float fontSize,
        Vector2 room,
        float rowSpacing,
        ITextMeasurer measurer,
        WordList? words = null,
        bool typing = false
    )
    {
        (this.text, FontSize, this.measurer) = (text, fontSize, measurer);
        (Extent, SplitsAWord) = (Vector2.Zero, false);
        rows.Clear();
        pages.Clear();
        pieces.Clear();
        Version++;
        if (insideAWord.Length < Characters.Length)
            insideAWord = new bool[Characters.Length];
        insideAWord.AsSpan(0, Characters.Length).Clear();
        words?.MarkInside(Characters, insideAWord);
        for (int start = 0; start < Characters.Length; )
        {
            int end = RowEnd(start, room.X);
            if (!typing)
                end = KeepCompany(start, end, room.X);
            AddRow(start, end);
            start = end;
        }
        Paginate(room.Y, rowSpacing);
    }

    public bool Fits(Vector2 room) => !SplitsAWord && Extent.X <= room.X + Slack && Extent.Y <= room.Y + Slack;

    /// <summary>
    /// Where the row that begins at a character ends. The row so far is measured whole, as it is drawn: a font sets a run
    /// of letters closer than the letters one by one, and a box made to a row's measure must hold that row again.
    /// </summary>
    int RowEnd(int start, float room)
    {
        for (int word = start; ; )
        {
            int end = WordEnd(word);
            if (Width(start, WithoutBlanks(word, end)) > room + Slack)
                return word > start ? AtClause(start, word) : Split(word, end, room);
            if (end == Characters.Length || Characters[end - 1] == '\n')
                return end;
            word = end;
        }
    }

    /// <summary>
    /// Where a full row of Chinese or Japanese that ends a letter or two past the end of a clause ends instead: at that
    /// clause's mark, so that the letters begin the next row with the rest of their clause. A row of Japanese that would
    /// end inside a word, before the kana of its ending or its particle ("向かい / ます"), ends instead where that
    /// word's phrase begins, if it begins near; failing that, before the short word of kanji or katakana whose particle
    /// it would put on the next row ("風変わりな / 老人が"), or after the nearest particle that a word of kana follows
    /// ("どこかに / ある。"). A kana alone between two kanji counts as inside a word ("引き / 換え"). The row keeps a few
    /// letters.
    /// </summary>
    int AtClause(int start, int end)
    {
        if (!LineBreaks.IsWide(Characters[end - 1]) && !LineBreaks.IsWide(Characters[end]))
            return end;
        bool inWord =
            LineBreaks.ContinuesAWord(Characters[end - 1], Characters[end])
            || (end >= 2 && LineBreaks.JoinsKanji(Characters[end - 2], Characters[end - 1], Characters[end]));
        int letters = 0;
        int afterAParticle = -1;
        for (int earlier = end - 1; earlier > start; earlier--)
        {
            if (IsLetter(Characters[earlier]) && ++letters > (inWord ? PhraseReach : ClauseTail))
                break;
            if (!BreaksAt(earlier) || Letters(start, earlier) < FewLetters)
                continue;
            if ((letters <= ClauseTail && EndsAClause(earlier)) || (inWord && EndsAPhrase(earlier)))
                return earlier;
            if (
                afterAParticle < 0
                && inWord
                && LineBreaks.FollowsAParticle(Characters[earlier - 1], Characters[earlier])
            )
                afterAParticle = earlier;
        }
        if (inWord && LineBreaks.StrandsAParticle(Characters[end - 1], Characters[end]))
            return WithItsParticle(start, end);
        return afterAParticle >= 0 ? afterAParticle : end;
    }

    /// <summary>
    /// Where a row that would end between a word of kanji or katakana and its particle ends instead: before the word,
    /// where it is short and the row keeps a few letters; else where it would.
    /// </summary>
    int WithItsParticle(int start, int end)
    {
        bool kanji = LineBreaks.IsKanji(Characters[end - 1]);
        bool InTheWord(char character) => kanji ? LineBreaks.IsKanji(character) : LineBreaks.IsKatakana(character);
        int word = end - 1;
        while (word > start && InTheWord(Characters[word - 1]))
            word--;
        return word > start && end - word <= ShortWordLetters && BreaksAt(word) && Letters(start, word) >= FewLetters
            ? word
            : end;
    }

    /// <summary>Whether a row that ended before a character would end at a clause's mark of Chinese or Japanese.</summary>
    bool EndsAClause(int at)
    {
        int mark = WithoutBlanks(0, at) - 1;
        return mark >= 0
            && LineBreaks.EndsAClause(Characters[mark])
            && (LineBreaks.IsWide(Characters[mark]) || LineBreaks.IsWide(Characters[at]));
    }

    /// <summary>Whether a row that ended before a character would end a clause, or a phrase of Japanese.</summary>
    bool EndsAPhrase(int at) => EndsAClause(at) || LineBreaks.BeginsAPhrase(Characters[at - 1], Characters[at]);

    /// <summary>
    /// Whether a row may end before the character at a place: where the script allows, and not inside a word of the
    /// list.
    /// </summary>
    bool BreaksAt(int at) => LineBreaks.AllowedAt(Characters, at) && !insideAWord[at];

    /// <summary>
    /// The last row of a paragraph does not hold too little: in Chinese and Japanese a few letters, with or without the
    /// marks that close them; elsewhere one short word. The row before gives up its own last word to keep it company,
    /// where a row may end there, the last row still holds them both and the row before stays full enough; in Chinese
    /// and Japanese it gives up letters till the last row holds enough, but only while it keeps as many itself.
    /// </summary>
    int KeepCompany(int start, int end, float room)
    {
        if (end >= Characters.Length || Characters[end - 1] == '\n')
            return end;
        if (LineBreaks.IsWide(Characters[end - 1]) || LineBreaks.IsWide(Characters[end]))
            return GiveLetters(start, end, room);
        if (!IsLastAlone(end, room))
            return end;
        for (int earlier = end - 1; earlier > start + 1; earlier--)
            if (BreaksAt(earlier))
                return
                    Width(earlier, WithoutBlanks(earlier, ParagraphEnd(earlier))) <= room + Slack
                    && Width(start, WithoutBlanks(start, earlier)) >= room * FullEnough
                    ? earlier
                    : end;
        return end;
    }

    /// <summary>
    /// Where a row of Chinese or Japanese ends so that the paragraph's last row, which begins where it would end, holds
    /// enough letters. It gives up the paragraph's whole last clause, or phrase of Japanese, where the last row holds it
    /// and the row keeps a fair share of its width or begins the paragraph, rather than break a word off inside it ("…放 /
    /// 进储物柜。"); else the fewest letters that are enough. Where the row cannot spare so many, one letter alone still takes the one before it.
    /// </summary>
    int GiveLetters(int start, int end, float room)
    {
        int last = WithoutBlanks(end, ParagraphEnd(end));
        if (Letters(end, last) >= FewLetters)
            return end;
        bool opens = start == 0 || Characters[start - 1] == '\n';
        int fallback = end;
        int enough = -1;
        for (int earlier = end - 1; earlier > start + 1; earlier--)
        {
            if (!BreaksAt(earlier))
                continue;
            if (Width(earlier, last) > room + Slack)
                break;
            if (fallback == end && IsLastAlone(end))
                fallback = earlier;
            bool kept = Letters(start, earlier) >= FewLetters;
            if (enough < 0 && Letters(earlier, last) >= FewLetters)
                enough = kept ? earlier : fallback;
            if (kept && EndsAPhrase(earlier) && (opens || Width(start, earlier) >= room * KeptShare))
                return earlier;
        }
        return enough >= 0 ? enough : fallback;
    }

    /// <summary>The letters from one character to another, leaving out marks and blanks, and up to a few.</summary>
    int Letters(int start, int end)
    {
        int letters = 0;
        for (int at = start; at < end && letters < FewLetters; at++)
            if (IsLetter(Characters[at]))
                letters++;
        return letters;
    }

    static bool IsLetter(char character) =>
        !char.IsPunctuation(character) && !char.IsWhiteSpace(character) && !char.IsLowSurrogate(character);

    /// <summary>Whether what is left of the paragraph from the start of a row is one word too short to stand alone.</summary>
    bool IsLastAlone(int start, float room)
    {
        if (Characters[start - 1] != ' ')
            return false;
        int end = WithoutBlanks(start, ParagraphEnd(start));
        for (int at = start + 1; at < end; at++)
            if (BreaksAt(at))
                return false;
        return end > start && Width(start, end) < room * ShortWord;
    }

    /// <summary>
    /// Whether what is left of the paragraph from a character is one wide letter and the marks that close it; it looks
    /// no further than the next letter.
    /// </summary>
    bool IsLastAlone(int start)
    {
        char first = Characters[start];
        if (!LineBreaks.IsWide(first) || char.IsPunctuation(first))
            return false;
        for (int at = start + (char.IsHighSurrogate(first) ? 2 : 1); at < Characters.Length; at++)
        {
            char next = Characters[at];
            if (next == '\n')
                return true;
            if (!LineBreaks.Closes(next) && !LineBreaks.IsBlank(next) && next != '\r')
                return false;
        }
        return true;
    }

    /// <summary>Where the paragraph that holds a character ends: at its line break, or at the end of the text.</summary>
    int ParagraphEnd(int start)
    {
        int end = Characters.IndexOf('\n', start);
        return end < 0 ? Characters.Length : end;
    }

    int WordEnd(int start)
    {
        int end = start + 1;
        while (end < Characters.Length && Characters[end - 1] != '\n' && !BreaksAt(end))
            end++;
        return end;
    }

    /// <summary>
    /// Where a word too long for a row of its own ends its first row: after the last of its hyphens that the row holds,
    /// even one that joins a short part, since the word must break somewhere; else at the row's last letter.
    /// </summary>
    int Split(int start, int end, float room)
    {
        for (int hyphen = end - 1; hyphen > start + 1; hyphen--)
            if (
                Characters[hyphen - 1] == '-'
                && char.IsLetter(Characters[hyphen])
                && Width(start, hyphen) <= room + Slack
            )
                return hyphen;
        SplitsAWord = true;
        int split = start + 1;
        while (split < end && (char.IsLowSurrogate(Characters[split]) || Width(start, split + 1) <= room))
            split++;
        return split;
    }

    int WithoutBlanks(int start, int end)
    {
        while (end > start && (LineBreaks.IsBlank(Characters[end - 1]) || Characters[end - 1] is '\n' or '\r'))
            end--;
        return end;
    }

    int PieceEnd(int start, int limit)
    {
        int end = start + 1;
        while (end < limit && text.Letterings[start].Sprite is null && text.Letterings[end] == text.Letterings[start])
            end++;
        return end;
    }

    float Width(int start, int limit)
    {
        float width = 0;
        for (int end; start < limit; start = end)
        {
            end = PieceEnd(start, limit);
            var lettering = text.Letterings[start];
            float size = FontSize * lettering.Scale;
            width += lettering.Sprite is null
                ? measurer.Width(Characters, start..end, size, lettering.Bold)
                : size * RowHeight;
        }
        return width;
    }

    void AddRow(int start, int end)
    {
        float width = 0;
        float scale = text.Letterings[start].Scale;
        int shown = WithoutBlanks(start, end);
        for (int from = start, to; from < shown; from = to)
        {
            to = PieceEnd(from, shown);
            pieces.Add(new(Characters[from..to], from, rows.Count, width, text.Letterings[from]));
            width += Width(from, to);
            scale = MathF.Max(scale, text.Letterings[from].Scale);
        }
        rows.Add(new(start, end - 1, 0, FontSize * scale * RowHeight, width));
    }

    /// <summary>
    /// Puts the rows on pages. A paragraph that one page can hold is not broken across two but goes over whole, and a
    /// line of its own just before it, such as a heading, goes with it if there is room.
    /// </summary>
    void Paginate(float pageHeight, float spacing)
    {
        int paragraph = 0;
        for (int i = 0; i < rows.Count; i++)
        {
            if (i > 0 && EndsParagraph(i - 1))
                paragraph = i;
            if (pages.Count > 0 && TopOf(i, spacing) + rows[i].Height <= pageHeight + Slack)
            {
                Place(i, TopOf(i, spacing));
                continue;
            }
            if (
                pages.Count > 0
                && paragraph < i
                && paragraph > pages[^1].FirstRow
                && HeightOf(paragraph, paragraph, spacing) <= pageHeight + Slack
            )
            {
                int lead = paragraph - 1;
                bool leadGoesToo =
                    lead > pages[^1].FirstRow
                    && EndsParagraph(lead - 1)
                    && HeightOf(lead, paragraph, spacing) <= pageHeight + Slack;
                i = leadGoesToo ? lead : paragraph;
                var last = rows[i - 1];
                pages[^1] = pages[^1] with
                {
                    LastCharacter = last.LastCharacter,
                    LastRow = i - 1,
                    Height = last.Height - last.Ascender,
                };
            }
            pages.Add(new(rows[i].FirstCharacter, rows[i].FirstCharacter, i, i, 0));
            Place(i, 0);
        }
        foreach (var row in rows)
            Extent = Vector2.Max(Extent, new(row.Width, row.Height - row.Ascender));
    }

    bool EndsParagraph(int row) => Characters[rows[row].LastCharacter] == '\n';

    /// <summary>Where a row would begin below the rows already on the last page.</summary>
    float TopOf(int row, float spacing) => pages[^1].Height + rows[row - 1].Height * (spacing - 1);

    /// <summary>The height of the rows from the first to the end of the paragraph that begins at another.</summary>
    float HeightOf(int first, int paragraph, float spacing)
    {
        float top = 0;
        for (int i = first; ; i++)
        {
            if (i >= paragraph && (i == rows.Count - 1 || EndsParagraph(i)))
                return top + rows[i].Height;
            top += rows[i].Height * spacing;
        }
    }

    void Place(int row, float top)
    {
        rows[row] = rows[row] with { Ascender = -top };
        pages[^1] = pages[^1] with
        {
            LastCharacter = rows[row].LastCharacter,
            LastRow = row,
            Height = top + rows[row].Height,
        };
    }
}
