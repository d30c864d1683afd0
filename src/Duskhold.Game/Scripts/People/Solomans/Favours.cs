/*
 * Runs Catherine's massages from the offer in her menu to the reward. OfferFavour adds the entry
 * unless TMP_FAVOUR_SPENT is set; the request then checks the hour and opens a second menu with
 * three ways to pay. Enough food or cloth, or a lucky roll for a friend, leads to Sign啪啪啪结果, which
 * gives mood, moves the clock and withdraws the offer. Too little food or cloth leaves the offer
 * open, but coming empty-handed without success withdraws it too.
 */
namespace Duskhold.Game.Scripts;

// Catherine lives by her massages: one between two saves, for potatoes or cloth.
public abstract partial class SolomanHomeScript
{
    /// <summary>
    /// Added to gameTime, which counts in minutes: a massage begun at 960 ends at 1000.
    /// </summary>
    protected const int FavourMinutes = 40;

    /// <summary>
    /// The entry's id within the CHOOSE_CATHERINE menu. OfferFavour and WithdrawFavour must use the
    /// same pair of ids, or the entry would not be found again.
    /// </summary>
    const int DIALOG_FAVOUR = 506503;
    /// <summary>
    /// The menu of payments, which BeginTalk opens after the three entries below have been added to
    /// it.
    /// </summary>
    const int CHOOSE_PAYMENT = 505502;
    const int DIALOG_PAY_FOOD = 506510;
    const int DIALOG_PAY_CLOTH = 506511;
    const int DIALOG_PAY_NOTHING = 506512;

    /// <summary>
    /// 960 minutes. The test is a strict "greater than", so a request at exactly 960 is still
    /// granted.
    /// </summary>
    const int ClosingTime = 16 * 60;
    /// <summary>
    /// The lowest Goodwill that earns a roll when the hero brings nothing: 3 may roll, 2 is turned
    /// down outright.
    /// </summary>
    const int GoodwillForFreeFavour = 3;

    const int THING_CLOTH = 601006;
    const int THING_COAT = 604023;
    const int THING_BLACK_BREAD = 605015;

    /// <summary>Raw, tinned and cooked.</summary>
    static readonly IReadOnlyList<int> Meats =
    [
        THING_RAT_MEAT,
        THING_RABBIT_MEAT,
        THING_CANNED_MEAT,
        605017,
        605019,
        605020,
        605022,
        605023,
        605024,
        THING_食物炖鼠肉,
        605026,
        605027,
    ];

    /// <summary>
    /// Starts at 36 and grows by 6 for each point of Goodwill from 1 to 4. A Goodwill of 0 or less
    /// gives 36, 2 gives 48, and 4 or more gives 60.
    /// </summary>
    static int MoodOfFavour =>
        Goodwill switch
        {
            > 3 => 60,
            3 => 54,
            2 => 48,
            1 => 42,
            _ => 36,
        };

    /// <summary>
    /// Shared by both refusals in Sign啪啪判断脸大. As a property it calls Line at each use, not once
    /// when the class is loaded.
    /// </summary>
    static StoryLine MissesHerMassages => Line("这个……我只是想念你的按摩了。", "Well… I just miss your massages.");
    static StoryLine TakesThePoint => Line("好的，我明白了。", "All right. I see.");

    /// <summary>
    /// Sets the flag that OfferFavour reads, and asks for it to be cleared at the next save. It
    /// does not touch a menu that already shows the entry; WithdrawFavour does both.
    /// </summary>
    protected static void SpendFavour() => SetTmpValue(TMP_FAVOUR_SPENT, 1, CLEAR_WHEN_SAVE);

    /// <summary>The screen goes dark, and stays so.</summary>
    protected static IEnumerator TimePassesPleasantly()
    {
        // Nothing in this method turns the camera on again. Whoever runs it has to, as Sign啪啪啪结果
        // does once the rewards are in.
        OnOffCamera(false);
        yield return Caption(Line("愉快的时光总是过得很快……", "A pleasant while goes quickly by…"), 1.8f, fade: 0.8f);
    }

    /// <summary>The massage itself, which ends with the screen still dark.</summary>
    protected virtual IEnumerator Massage() => TimePassesPleasantly();

    /// <summary>
    /// Adds the entry only while the flag is 0, so a menu rebuilt after a massage does not offer a
    /// second one before the next save.
    /// </summary>
    void OfferFavour()
    {
        if (GetTmpValue(TMP_FAVOUR_SPENT) == 0)
            AddTalk(
                CHOOSE_CATHERINE,
                DIALOG_FAVOUR,
                Line("能帮我放松一下吗？", "Could you help me unwind?"),
                Sign关于啪啪啪,
                2
            );
    }

    /// <summary>
    /// Needs both steps: the flag stops OfferFavour from adding the entry again, and DelTalk takes
    /// away the one already there.
    /// </summary>
    static void WithdrawFavour()
    {
        SpendFavour();
        DelTalk(CHOOSE_CATHERINE, DIALOG_FAVOUR);
    }

    /// <summary>The hero asks for a massage.</summary>
    IEnumerator Sign关于啪啪啪()
    {
        yield return ToCatherine(
            Line("我可盼了好久了，能帮我放松放松吗？", "I've been looking forward to this. Would you help me unwind?")
        );
        // The hour is checked before any payment is asked for, so a late hero loses nothing. Only
        // the start counts, and the massage itself may run past closing time.
        if (gameTime > ClosingTime)
        {
            yield return Catherine(
                "Kiss",
                Line(
                    "今天太晚了，亲爱的。早点回去吧，夜里不安全。",
                    "It's too late today, dear. Get home early. The night isn't safe."
                )
            );
            // Leaves without WithdrawFavour, so the entry stays and the hero can try again at a
            // better hour.
            yield break;
        }

        yield return Catherine(
            "Relax",
            Line("别急，先让我看看你带了什么。", "Not so fast. First let me see what you've brought.")
        );
        // Only registers the handlers. None of the three runs until the hero picks its entry, so
        // nothing is taken from the bag here.
        AddTalk(
            CHOOSE_PAYMENT,
            DIALOG_PAY_FOOD,
            Line("我带了些吃的。", "I've brought something to eat."),
            Sign啪啪判断食物,
            2
        );
        AddTalk(
            CHOOSE_PAYMENT,
            DIALOG_PAY_CLOTH,
            Line("我带了些布料。", "I've brought some cloth."),
            Sign啪啪判断布料,
            1
        );
        AddTalk(
            CHOOSE_PAYMENT,
            DIALOG_PAY_NOTHING,
            Line("我没什么拿得出手的。", "I've nothing worth offering."),
            Sign啪啪判断脸大,
            0
        );
        // Must come after the three entries above, which make up this menu. The story goes on in
        // the handler of the chosen one.
        yield return BeginTalk(CHOOSE_PAYMENT);
    }

    /// <summary>The hero pays with food.</summary>
    IEnumerator Sign啪啪判断食物() =>
        GiveAnyItem(
            THING_BLACK_BREAD,
            1,
            THING_食物精致面包,
            1,
            THING_PLAIN_BAKED_POTATO,
            2,
            THING_FINE_BAKED_POTATO,
            1,
            THING_POTATO,
            5
        )
            ? AcceptsPayment(
                Line(
                    "谢谢，我们正缺这些吃的。来，让我给你松松僵硬的筋骨。",
                    "Thank you. This is just the food we need. Now, let me see to those stiff muscles."
                )
            )
            : Sign食物不足判断();

    /// <summary>The hero pays with cloth.</summary>
    IEnumerator Sign啪啪判断布料() =>
        GiveAnyItem(THING_CLOTH, 10, THING_COAT, 2)
            ? AcceptsPayment(
                Line(
                    "正是我们需要的，能做几件漂亮衣服呢。谢谢。来，让我给你松松僵硬的筋骨。",
                    "Just what we need. I can make something pretty out of this. Thank you. Now, let me see to those stiff muscles."
                )
            )
            : Sign布料不足判断();

    /// <summary>
    /// Reached only when GiveAnyItem has returned true. The last argument merely creates the
    /// iterator, so mood and clock stay as they are until the sequence steps into it, after the
    /// thanks.
    /// </summary>
    IEnumerator AcceptsPayment(StoryLine thanks) =>
        InTurn(
            Playing(Mother, "Kiss"),
            Catherine(thanks),
            Hero(Line("我都等不及了。", "I can hardly wait.")),
            Sign啪啪啪结果()
        );

    /// <summary>The hero has the cheek to come empty-handed. A friend gets away with it four times in ten.</summary>
    IEnumerator Sign啪啪判断脸大()
    {
        // The odds follow from these two numbers. If the roll runs from 0 to 9, then 6, 7, 8 and 9
        // win, which makes four in ten.
        const int Faces = 10;
        const int LowestLuckyFace = 6;
        yield return Catherine(
            Line("想得美。两手空空，还想让我招待你？", "You wish. Nothing to give, and still you want my services?")
        );
        if (Goodwill < GoodwillForFreeFavour)
        {
            yield return Catherine("Angry", Line("你在做白日梦吗？", "Are you daydreaming?"));
            yield return Hero(MissesHerMassages);
            yield return KeepsToHerRule(
                Line(
                    "还是这么害羞。我也想招待你，可规矩不能坏。",
                    "As shy as ever. I'd like to oblige, dear, but I can't break my rule."
                )
            );
            // Asking for a free massage has a price: the offer is gone until the next save, even
            // if the hero then finds something to pay with.
            WithdrawFavour();
        }
        else if (Roll(TMP_FREE_FAVOUR_ROLL, Faces) >= LowestLuckyFace)
        {
            yield return Catherine(
                "Relax",
                Line("算了，今天我心情好，便宜你了。", "Oh, well. I'm in a good mood today. Lucky you.")
            );
            yield return Hero(Line("放心，我这人知恩图报。", "You can count on me. I always repay a kindness."));
            yield return Catherine(Line("就会说大话。", "Big words."));
            // No WithdrawFavour is needed in this branch, because Sign啪啪啪结果 calls it itself.
            yield return Sign啪啪啪结果();
        }
        else
        {
            yield return Catherine(
                "Angry",
                Line("今天我可没那个心情，别做梦了。", "I'm in no mood today, so you can stop dreaming.")
            );
            yield return Hero(MissesHerMassages);
            yield return Catherine(
                Line(
                    "哪有这样说想我的。走吧走吧，我没心情。",
                    "What a way to say you miss me. Off with you. I'm not in the mood."
                )
            );
            // A lost roll also ends the offer, so the hero cannot simply ask again until he wins.
            WithdrawFavour();
        }
    }

    /// <summary>She grants the massage.</summary>
    IEnumerator Sign啪啪啪结果()
    {
        // Paid and free massages both come through here. The next lines rely on Massage ending
        // with the screen dark, a rule that an override has to keep.
        yield return Massage();
        // Goodwill is read at this moment, after the massage: 3 adds 54.
        mood += MoodOfFavour;
        gameTime += FavourMinutes;
        WithdrawFavour();
        // Turned on only after mood, clock and menu have changed. Without it the closing talk
        // would play on a dark screen.
        OnOffCamera(true);
        // Counts free massages as well as paid ones.
        ChangeMissionState(MISSION_FAVOURS_GRANTED, 1);
        yield return Catherine("Relax", Line("按得怎么样？", "And how was that?"));
        yield return Hero(Line("太棒了，浑身都松快了。", "Wonderful. There isn't a knot left in me."));
        yield return Catherine(
            "Kiss",
            Line("哪有那么夸张。你喜欢就好。", "You exaggerate. But I'm glad you liked it.")
        );
    }

    /// <summary>The bag holds no food that she takes.</summary>
    static IEnumerator Sign食物不足判断()
    {
        // One piece of any listed meat is enough for this answer, and the search stops at the
        // first one found. The hero hears it even if he also carries potatoes, but too few of
        // them.
        if (Meats.Any(meat => HasItem(meat, 1)))
        {
            yield return Catherine(
                Line(
                    "抱歉，我们母女一点肉都吃不了。见过那么多人被僵尸撕碎，光是提到肉就想吐。",
                    "I'm sorry, we can't eat meat at all. We've seen so many people torn apart that the very word makes us sick."
                )
            );
            yield return Hero(
                Line(
                    "该道歉的是我，没顾及你们的感受。我会记住的。",
                    "I'm the one who should be sorry. I didn't think. I'll remember."
                )
            );
            // The amounts she names must match those in Sign啪啪判断食物: five raw potatoes, two plain
            // baked ones or one fine one.
            yield return Catherine(
                Line(
                    "五个土豆就够了，做熟的话还可以少一些。",
                    "Five potatoes would do, or rather fewer if they're cooked."
                )
            );
            yield return Hero(Line("我记下了。", "I'll make a note of that."));
        }
        else
        {
            yield return Catherine(
                Line(
                    "你带的吃的呢？五个土豆就够，做熟的还可以少一些，真的不能再少了。",
                    "And where is this food? Five potatoes would do, or rather fewer if they're cooked. But really no less."
                )
            );
            yield return Hero(TakesThePoint);
        }
        // Both branches end in the mild refusal. The offer is not withdrawn, so the hero can come
        // back with enough food before the next save.
        yield return RegretsHerRule();
    }

    /// <summary>The bag holds too little cloth.</summary>
    static IEnumerator Sign布料不足判断() =>
        InTurn(
            Catherine(
                Line(
                    "你真的带布料了吗？只要十块布，或者两件旧外套。不然我们真要没衣服穿了。",
                    "Did you bring any? I only ask ten pieces of cloth, or two old coats. Otherwise we'll really have nothing to wear."
                )
            ),
            Hero(TakesThePoint),
            RegretsHerRule()
        );

    static IEnumerator RegretsHerRule() =>
        KeepsToHerRule(
            Line("对不起，我也想招待你，可规矩不能坏。", "I'm sorry. I'd like to oblige, but I can't break my rule.")
        );

    /// <summary>
    /// Changes no state, so each caller decides whether the offer stays. The shortages of food and
    /// cloth keep it, and the empty-handed hero loses it.
    /// </summary>
    static IEnumerator KeepsToHerRule(StoryLine refusal) =>
        InTurn(
            Catherine(refusal),
            Hero(
                Line(
                    "没关系，我理解。等找到你要的东西我再来。",
                    "Never mind, I understand. I'll be back when I've found what you need."
                )
            ),
            Catherine("Relax", Line("好，我等着你。", "Good. I'll be waiting."))
        );
}
