/*
 * Runs the two favours Float asks for, medicine and then meat, through one set of shared steps. A
 * Wish holds what differs between them and tells from the mission states whether it is due or
 * promised; a WishMenu holds the ids of one question. AnswerWish shows the choices, and Grant,
 * PutOff or Refuse plays the answer and writes the new state. A promise brings the wish back as an
 * entry in Float's menu, where the hero can give or refuse. Giving raises BB's goodwill and
 * refusing lowers it.
 */
namespace Duskhold.Game.Scripts;

// Float asks a good customer for two presents, and reports the answers to his brother.
public sealed partial class Park_203002
{
    const int Achic_BOTH_PRESENTS_FOR_FLOAT = 74;

    /// <summary>
    /// A wish goes from 0 or below, not asked, to promised or straight to settled. Settled covers
    /// both a gift and a refusal, so it cannot tell whether Float got anything; for the medicine,
    /// MISSION_FLOAT_GOT_MEDICINE keeps that.
    /// </summary>
    const int WishPromised = 1;
    const int WishSettled = 2;

    /// <summary>
    /// Asked for from the third counted trade on. If five trades have already been made before
    /// Float asks at all, the medicine still comes first, because SignFloat默认对话 tests it first, and
    /// the meat waits for a later talk.
    /// </summary>
    static readonly Wish FirstAidWish = new(
        MISSION_FLOAT_FIRST_REQUEST,
        Trades: 3,
        THING_FIRST_AID_MEDICINE,
        Option: 506401
    );
    static readonly Wish MeatWish = new(MISSION_FLOAT_SECOND_REQUEST, Trades: 5, THING_CANNED_MEAT, Option: 506402);

    /// <summary>
    /// The two menus for a first request offer a delay, while the two for a recalled promise have
    /// null there, so the hero must give or refuse. Each has its own Id, which keeps the entries of
    /// one question out of another.
    /// </summary>
    static readonly WishMenu FirstAidAsked = new(Id: 505402, Give: 506410, Later: 506411, Refuse: 506412);
    static readonly WishMenu MeatAsked = new(Id: 505403, Give: 506420, Later: 506421, Refuse: 506422);
    static readonly WishMenu FirstAidRecalled = new(Id: 505404, Give: 506430, Later: null, Refuse: 506432);
    static readonly WishMenu MeatRecalled = new(Id: 505405, Give: 506440, Later: null, Refuse: 506442);

    /// <summary>Float asks for medicine.</summary>
    static IEnumerator SignFloat第一次索要东西() =>
        InTurn(
            FloatAdds(
                Line(
                    "你跟我做了这么多次买卖，我给的折扣可不少。该回报一下了吧？",
                    "All that trading, and at such a discount. Time you did something for me, don't you think?"
                )
            ),
            Hero(Line("你想要什么？", "What do you want?")),
            FloatAdds(
                Line(
                    "一瓶急救药，受伤的时候能救命。我要是没了，也是你的损失。",
                    "A bottle of first-aid medicine, in case I get hurt. Lose me and it's your loss too."
                )
            ),
            AnswerAboutFirstAid(FirstAidAsked)
        );

    /// <summary>Float asks for meat.</summary>
    static IEnumerator SignFloat第二次索要东西() =>
        InTurn(
            FloatAdds(
                Line(
                    "你日子过得这么滋润，也该接济我一点了。",
                    "You're living very comfortably. You could spare a little for me."
                )
            ),
            Hero(Line("这回又想要什么？", "What is it this time?")),
            FloatAdds(
                Line(
                    "一个肉罐头而已。我要是饿死了，也是你的损失。",
                    "Only a can of meat. If I starve, that's your loss too."
                )
            ),
            AnswerAboutMeat(MeatAsked)
        );

    /// <summary>The promised medicine comes up again.</summary>
    static IEnumerator SignFloat索要1续() =>
        InTurn(
            FloatAdds(Line("急救药带来了吗？", "Did you bring the first-aid medicine?")),
            AnswerAboutFirstAid(FirstAidRecalled)
        );

    /// <summary>The promised meat comes up again.</summary>
    static IEnumerator SignFloat索要2续() =>
        InTurn(FloatAdds(Line("肉罐头带来了吗？", "Did you bring the can of meat?")), AnswerAboutMeat(MeatRecalled));

    static IEnumerator AnswerAboutFirstAid(WishMenu menu) =>
        AnswerWish(menu, SignFloat索要1同意给予, SignFloat索要1延时给予, SignFloat索要1拒绝给予);

    static IEnumerator AnswerAboutMeat(WishMenu menu) =>
        AnswerWish(menu, SignFloat索要2同意, SignFloat索要2延时, SignFloat索要2拒绝);

    /// <summary>
    /// Fills and opens one menu. The delegates are only handed over here, so an answer's scene is
    /// not even created before it is chosen. Without a Later id, putOff is passed in but gets no
    /// entry.
    /// </summary>
    static IEnumerator AnswerWish(
        WishMenu menu,
        Func<IEnumerator> give,
        Func<IEnumerator> putOff,
        Func<IEnumerator> refuse
    )
    {
        // The last argument runs down to 0 without a gap: 2, 1, 0 when a delay is offered, and 1,
        // 0 when it is not.
        AddTalk(menu.Id, menu.Give, Line("可以给你。", "You can have it."), give, menu.Later is null ? 1 : 2);
        if (menu.Later is { } later)
            AddTalk(menu.Id, later, Line("下次给你带来。", "I'll bring one next time."), putOff, 1);
        AddTalk(menu.Id, menu.Refuse, Line("这不可能。", "Out of the question."), refuse, 0);
        yield return BeginTalk(menu.Id);
    }

    /// <summary>The hero agrees to the medicine.</summary>
    static IEnumerator SignFloat索要1同意给予() =>
        Grant(
            FirstAidWish,
            InTurn(
                Hero(Line("希望你懂得适可而止，人心不足啊。", "I hope you know where to stop. Greed never does.")),
                FloatAdds(
                    Line(
                        "没问题，朋友！我会在大哥面前替你美言的。",
                        "No problem, pal! I'll put in a word with my big brother."
                    )
                ),
                AtOnce(() => SetMissionState(MISSION_FLOAT_GOT_MEDICINE, 1))
            ),
            SignFloat索要1延时给予()
        );

    /// <summary>The hero agrees to the meat.</summary>
    static IEnumerator SignFloat索要2同意() => Grant(MeatWish, FloatGetsMeat(), SignFloat索要2延时());

    /// <summary>
    /// Written as an iterator so that the check for the achievement waits until the meat has really
    /// been handed over; Grant never runs this body if the hero has no can.
    /// </summary>
    static IEnumerator FloatGetsMeat()
    {
        yield return Hero(Line("这是第二次了，别得寸进尺。", "That's twice now. Don't push it."));
        yield return FloatAdds(
            Line(
                "好好好，最后一次。我大哥会报答你的。",
                "All right, all right, last time. My big brother will make it up to you."
            )
        );
        // Asks for the gift of the medicine and not for a settled wish, since a refusal settles it
        // too.
        if (Is(MISSION_FLOAT_GOT_MEDICINE, 1))
            SetAchievement(Achic_BOTH_PRESENTS_FOR_FLOAT);
    }

    /// <summary>The medicine is promised for later.</summary>
    static IEnumerator SignFloat索要1延时给予() =>
        PutOff(FirstAidWish, Hero(Line("你还真是不客气。", "You're not shy, are you?")));

    /// <summary>The meat is promised for later.</summary>
    static IEnumerator SignFloat索要2延时() =>
        PutOff(
            MeatWish,
            InTurn(
                Hero(Line("你的脸皮还是这么厚。", "Shameless as ever.")),
                FloatAdds(Line("我向来不客气。", "I never was shy."))
            )
        );

    /// <summary>The medicine is refused.</summary>
    static IEnumerator SignFloat索要1拒绝给予() =>
        Refuse(FirstAidWish, Line("狐假虎威。", "A fox in a tiger's shadow, that's all you are."));

    /// <summary>The meat is refused.</summary>
    static IEnumerator SignFloat索要2拒绝() => Refuse(MeatWish, Line("你也就会耍耍嘴皮子。", "You're all talk."));

    /// <summary>
    /// Both continuations are built before the outcome is known, but only one is run. State changes
    /// inside them must therefore wait for their turn, which is why the medicine's thanks wrap
    /// SetMissionState in AtOnce; a direct call among the arguments would mark the medicine as
    /// received even if the hero had none.
    /// </summary>
    static IEnumerator Grant(Wish wish, IEnumerator thanks, IEnumerator without)
    {
        yield return Hero(Line("好吧，可以给你，不过……", "Fine, you can have it. But…"));
        // Agreeing without having the thing turns into a promise. The early exit skips the
        // goodwill and the settled state, so the wish stays open and can be granted later.
        if (!GiveItem(wish.Thing, 1))
        {
            yield return without;
            yield break;
        }
        yield return thanks;
        // Takes the reminder out of Float's menu, where a promised wish had put it, before the
        // wish is marked as settled.
        DelTalk(CHOOSE_FLOAT, wish.Option);
        ChangeMissionState(MISSION_BB_GOODWILL, 2);
        SetMissionState(wish.Mission, WishSettled);
    }

    /// <summary>
    /// Costs and earns no goodwill. It also serves as the fallback of Grant, so it may run on a
    /// wish that is already promised and then leaves the state at 1.
    /// </summary>
    static IEnumerator PutOff(Wish wish, IEnumerator lastWord)
    {
        yield return Hero(Line("我现在手头没有，下次带给你。", "I haven't one on me. I'll bring it next time."));
        yield return FloatAdds(Line("行，可别忘了。", "Fine. Don't forget."));
        yield return lastWord;
        SetMissionState(wish.Mission, WishPromised);
    }

    static IEnumerator Refuse(Wish wish, StoryLine lastWord)
    {
        yield return Hero(Line("做梦吧，我凭什么给你？", "Dream on. Why should I?"));
        yield return FloatAdds(Line("等我大哥来了，有你好看的。", "Just you wait till my big brother gets here."));
        yield return Hero(lastWord);
        // A refusal takes 1 where a gift adds 2. Settling the wish makes both IsDue and IsPromised
        // false, so Float does not ask again.
        ChangeMissionState(MISSION_BB_GOODWILL, -1);
        SetMissionState(wish.Mission, WishSettled);
    }

    /// <param name="Trades">After how many trades he asks.</param>
    /// <param name="Option">Its place in his menu while it is promised.</param>
    sealed record Wish(int Mission, int Trades, int Thing, int Option)
    {
        /// <summary>
        /// Zero or below counts as never asked. With 4 trades and both states at 0, the medicine is
        /// due (4 &gt;= 3) but the meat is not (4 &lt; 5). Once promised or settled, a wish is no
        /// longer due, however many trades follow.
        /// </summary>
        public bool IsDue => GetMissionState(Mission) <= 0 && GetMissionState(MISSION_FLOAT_TRADES) >= Trades;
        public bool IsPromised => Is(Mission, WishPromised);
    }

    /// <summary>
    /// Later is nullable because a recalled promise has no such choice; AnswerWish takes null as
    /// "leave the entry out".
    /// </summary>
    sealed record WishMenu(int Id, int Give, int? Later, int Refuse);
}
