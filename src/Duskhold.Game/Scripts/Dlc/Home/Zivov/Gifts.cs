/*
 * Runs the giving of gifts, from the hero's offer to her reply. Sign_Zivov馈赠 leads up to OpenGift;
 * SignZivov送礼物 answers the gift itself, and either refuses it or hands on to Sign馈赠后反馈, which
 * takes it, counts it and plays a reaction. Both entry points ask HasHadEnoughGifts, which also
 * resets and marks the day's state as it answers.
 */
namespace Duskhold.Game.Scripts;

// Zivov takes two gifts a day.
public sealed partial class Sheltered_1203003
{
    const int GiftsInADay = 2;
    const int GiftsBeforeChat = 3;

    /// <summary>The hero has something for her.</summary>
    static IEnumerator Sign_Zivov馈赠()
    {
        // The first offer goes straight to OpenGift without asking about the daily limit;
        // SignZivov送礼物 still checks it before anything is taken. The flag is set only after the
        // talk, so it doesn't play again.
        if (Is(MISSION_FIRST_GIFT_TALK, 0))
        {
            yield return FirstGiftTalk();
            SetMissionState(MISSION_FIRST_GIFT_TALK, 1);
        }
        else if (HasHadEnoughGifts())
        {
            yield return Gesturing(NPC_Zivov_Raziviz, "Coquetry", RefuseGift());
            yield break;
        }
        else
            yield return ToZivov(
                Roll(TMP_OFFER, 2) == 1
                    ? Line("我有些小玩意儿要给你。", "I've brought you a few trifles.")
                    : Line("我看看有什么能当礼物送你。", "Let me see what would do for a present.")
            );
        yield return OpenGift();
    }

    static IEnumerator FirstGiftTalk() =>
        InTurn(
            ToZivov(Line("我在想，该给你点什么。", "I'm wondering what you've got coming to you.")),
            Zivov("Panic", Line("我……我做错什么了吗？", "Have I… done something wrong?")),
            Relaxed(
                ToZivov(
                    Line(
                        "紧张什么？我只是想送你点东西。天天辛苦做饭，总不能白干。",
                        "Why so nervous? I mean a present. You can't slave at that stove every day for nothing."
                    )
                )
            ),
            Zivov(
                "Coquetry",
                Line("不，不辛苦……其实我什么都没做好。", "Oh, it's no trouble… In truth I've done nothing well.")
            ),
            ToZivov(Line("我看看有什么拿得出手的。", "Let me see what I have that's fit to give.")),
            Zivov("Coquetry", Line("谢……谢谢。", "Th-thank you."))
        );

    /// <summary>A gift is held out to her.</summary>
    static IEnumerator SignZivov送礼物() => HasHadEnoughGifts() ? RefuseGift() : Sign馈赠后反馈();

    /// <summary>Brings the day's count up to date. The gifts of an earlier day never count against this one.</summary>
    static bool HasHadEnoughGifts()
    {
        if (IsPast(MISSION_DAY_OF_GIFTS))
        {
            SetMissionState(MISSION_GIFTS_TODAY, 0);
            SetMissionState(MISSION_DAY_OF_GIFTS, gameDay);
        }
        // The answer rests on the day stored here, not on the count, so it stays true for the rest
        // of the day and lapses by itself when gameDay moves on.
        if (Advance(MISSION_GIFTS_TODAY, GiftsInADay, 0))
            SetMissionState(MISSION_DAY_OF_ENOUGH_GIFTS, gameDay);
        return Is(MISSION_DAY_OF_ENOUGH_GIFTS, gameDay);
    }

    static IEnumerator RefuseGift() =>
        Roll(TMP_REFUSAL, 2) == 1
            ? InTurn(
                Zivov(Line("你对我太好了，好得让我有点不安。", "You are too good to me. It almost makes me uneasy.")),
                ToZivov(Line("你想多了。那今天就到这儿。", "You think too much. Enough for today, then."))
            )
            : InTurn(
                Zivov(
                    Line(
                        "要是能选，我宁愿每天都有一点惊喜。我也会让你每天都开心的。",
                        "Given the choice, I'd rather have a little surprise every day. And I shall make you happy every day, too."
                    )
                ),
                ToZivov(
                    Line("随你。女人在这种事上就是麻烦。", "As you like. Women make such a business of these things.")
                )
            );

    /// <summary>She takes the gift, and says what she thinks of it.</summary>
    static IEnumerator Sign馈赠后反馈()
    {
        DoGetGift();
        ChangeMissionState(MISSION_GIFTS_TODAY, 1);
        // Counts gifts across days until the third, then sets MISSION_GIFT_CHAT, which stops this
        // count for good. At two gifts a day, the third comes on the second day at the earliest.
        if (Is(MISSION_GIFT_CHAT, 0))
        {
            ChangeMissionState(MISSION_GIFTS_COUNTED, 1);
            if (Is(MISSION_GIFTS_COUNTED, GiftsBeforeChat))
                SetMissionState(MISSION_GIFT_CHAT, 1);
        }
        // Null means that the number has no reaction, 7 for instance; the gift has been taken and
        // counted all the same.
        if (ReactionTo(GetMissionState(MISSION_ID_GIFT_FRIENDSHIP)) is { } reaction)
            yield return reaction;
    }
}
