/*
 * Chooses what Miller says when the hero speaks to him, going by the states of the missions. The
 * first meeting ends in a question whose answer is kept in Mission_Miller交易价格判定; a later visit
 * starts with a random greeting. Both then pass through Sign110, which adds the options for his
 * wishes, and Sign125, which sets the prices, adds the trade and opens the menu. Options have to
 * be added before the menu opens, so the order of these steps matters.
 */
namespace Duskhold.Game.Scripts;

// Talking to Miller: the first meeting, his greetings and his menu.
public sealed partial class House_203050
{
    /// <summary>The first meeting's menu.</summary>
    const int CHOOSE_Miller分享食物 = 505100;

    /// <summary>The hero wonders at the hoard.</summary>
    const int DIALOG_Miller分享食物1 = 506100;

    /// <summary>The hero wonders at the price.</summary>
    const int DIALOG_Miller分享食物2 = 506101;

    protected override StoryLine ThanksForConsole =>
        Line(
            "哇，谢谢你！这下我就不会那么无聊了。以后交易，我给你算便宜点。",
            "Wow, thank you! Now I won't be so bored. From now on you get a better price."
        );

    /// <summary>
    /// Goes to Sign125 and not to Sign110, so coming back to the menu does not run OfferTeddy and
    /// OfferConsole a second time.
    /// </summary>
    protected override IEnumerator BackToMenu() => Sign125();

    /// <summary>
    /// The first test that holds wins, so the order is a ranking: death, then the teddy, then
    /// Loke's second visit before his first. With the teddy on his mind and Loke's second visit at
    /// 2, for example, he speaks of the teddy first; that talk moves the teddy mission on, and the
    /// next one reaches Loke's visit.
    /// </summary>
    IEnumerator DialogHUNTER_MILLERInRoom204501() =>
        IsDead ? AtHisBody()
        : Is(MISSION_MILLERS_TEDDY, TeddyOnHisMind) ? TellsOfLokesVisit()
        : Is(MISSION_LOKES_SECOND_VISIT, 2) ? Sign第二次Loke来劝()
        : Is(MISSION_LOKES_FIRST_VISIT, 2) ? Sign第一次Loke来劝()
        : !Is(MISSION_MILLER_MET, 1) ? FirstMeeting()
        : GetTmpValue(TMP_Miller一天交易一次) == 1 ? Refusal()
        : Sign106();

    IEnumerator FirstMeeting()
    {
        // Set before the first line is spoken, so a later talk passes this branch even if this one
        // is not heard to its end.
        SetMissionState(MISSION_MILLER_MET, 1);
        yield return He(Line("你……你！天哪，别过来！", "You! You! Oh no, stay away!"));
        yield return Hero(Line("冷静点，我不是僵尸。", "Calm down. I'm not a zombie."));
        yield return He(
            Line(
                "太好了，终于见到活人了！我好高兴，我叫米勒。",
                "A live person! At last! Oh, I'm so happy. I'm Miller."
            )
        );
        yield return Hero(Line("呃，我也很高兴……", "Er… me too."));
        yield return Fidgeting(
            He(
                Line(
                    "我好久没见过别人了。我很高兴，真的很高兴！",
                    "I haven't seen anybody in ever so long. I'm happy. Really happy!"
                )
            )
        );
        yield return Hero(Line("你还知道有别的人吗？", "Do you know of anyone else?"));
        yield return He(
            Line(
                "有啊！有个救过我的叔叔，有个很漂亮的姐姐，还有……还有……我忘了……",
                "Oh, yes! There's a man who saved me once, and a very pretty lady, and… and… I forget."
            )
        );
        yield return He(
            Line(
                "反正活着的人不多了，不过大家都对我很好。",
                "Anyway, there aren't many left. But they're all nice to me."
            )
        );
        yield return Hero(Line("好吧。（他说话有点怪。）", "I see. (He has an odd way of talking.)"));
        yield return Fidgeting(
            He(
                Line(
                    "嘿嘿！我有好多好吃的，随时都可以分给你。不过你得拿东西来换。",
                    "Hee hee! I've got lots of good food, and I'll share it any time. Only you have to give me things for it."
                )
            )
        );
        SetAchievement(Achic_末日吃货);
        // Both options go under the same menu number before BeginTalk opens it. Each carries its
        // routine as a method still to be called, so adding an option does not yet write a price
        // value.
        AddTalk(
            CHOOSE_Miller分享食物,
            DIALOG_Miller分享食物1,
            Line("你怎么会有这么多吃的？", "Why do you have so much food?"),
            Sign100,
            0
        );
        AddTalk(
            CHOOSE_Miller分享食物,
            DIALOG_Miller分享食物2,
            Line("分给我？那为什么还要换？", "Share? Then why must I trade for it?"),
            Sign101,
            0
        );
        yield return BeginTalk(CHOOSE_Miller分享食物);
    }

    /// <summary>Why he hoards.</summary>
    IEnumerator Sign100()
    {
        yield return Hero(Line("你为什么存了这么多食物？", "Why have you stored up all this food?"));
        yield return He(
            Line(
                "没有吃的怎么活呀？所以我收集了好多好多，这样就能一直一直活下去。我聪明吧？",
                "You can't live without food. So I collected lots and lots, and now I can live on and on. Clever, aren't I?"
            )
        );
        yield return Hero(Line("你不怕我抢你的吗？", "Aren't you afraid I'll rob you?"));
        yield return Fidgeting(
            He(
                Line(
                    "你不拿东西换，我就什么都不给。这是好心的叔叔教我的。",
                    "You can't have any unless you trade for it. The kind man taught me that."
                )
            )
        );
        yield return Hero(
            Line("好吧，我跟你换……（他好像不太聪明。）", "Fine, I'll trade. (He seems a little simple.)")
        );
        // The hero's question decides this value: 1 on this path, 2 in Sign101. It is written
        // before Sign110 so that it stands by the time SetPrices runs.
        SetMissionState(Mission_Miller交易价格判定, 1);
        yield return Sign110();
    }

    /// <summary>Why he trades.</summary>
    IEnumerator Sign101()
    {
        yield return Hero(
            Line(
                "既然是分享食物，为什么还要我拿东西换？",
                "If you're sharing your food, why do I have to give you things for it?"
            )
        );
        yield return He(
            Line(
                "救过我的那个好心叔叔教我的：多出来的食物，要拿去换别的东西。",
                "The kind man who saved me said so. Spare food is for swapping."
            )
        );
        yield return Hero(
            Line("明白了。我会常来跟你换吃的，做个好伙伴。", "I see. Then I'll come often, and I'll be a good partner.")
        );
        yield return Fidgeting(He(Line("嘿，我就知道你是好人！", "Hey, I knew you were a nice person!")));
        yield return Hero(Line("多谢夸奖。", "Kind of you to say."));
        SetMissionState(Mission_Miller交易价格判定, 2);
        yield return Sign110();
    }

    static IEnumerator Refusal()
    {
        // The last arm takes whatever is not 0, 1 or 2, so a roll of 3 gives the line about
        // getting thinner. A new line needs a higher bound in Roll as well.
        yield return He(
            Roll(TMP_Miller随机对话, 4) switch
            {
                0 => Line(
                    "不行！再给你那么多，我自己就不够吃了。",
                    "No! If I give you that much, there won't be enough for me."
                ),
                1 => Line(
                    "外面这么乱，只有吃饱了才能活下去。",
                    "It's all such a mess outside. You only stay alive on a full tummy."
                ),
                2 => Line("我……我忘了要说什么了……", "I… I forgot what I was going to say."),
                _ => Line("我觉得我最近瘦了……真的！", "I think I've got thinner lately. Honest!"),
            }
        );
        // Goes straight on without Sign110 or Sign125, so a refusal does not pass through the
        // steps that offer the teddy, the console or a trade.
        yield return Sign199();
    }

    /// <summary>His greeting.</summary>
    IEnumerator Sign106()
    {
        yield return He(
            Roll(TMP_Miller交易前随机对话, 3) switch
            {
                0 => Line("你又来啦！欢迎欢迎。", "You're back! Come in, come in."),
                1 => Line(
                    "幸好你常来看我，不然我要无聊死了。",
                    "It's lucky you visit so often, or I'd be bored to death."
                ),
                _ => Line("有什么我能帮忙的吗，朋友？", "Can I do something for you, friend?"),
            }
        );
        yield return Sign110();
    }

    /// <summary>His wishes, and then his menu. The console is not asked after in the talk in which he wishes for it.</summary>
    IEnumerator Sign110()
    {
        OfferTeddy();
        // Tested once, before Sign126 runs. Whatever Sign126 changes, this pass skips
        // OfferConsole, which has to wait for the next pass through Sign110.
        if (IsAboutToWish)
            yield return Sign126();
        else
            OfferConsole();
        yield return Sign125();
    }

    /// <summary>His menu.</summary>
    static IEnumerator Sign125()
    {
        // Runs at each opening of the menu, also on the way back through BackToMenu, and before
        // the trade is offered.
        SetPrices();
        // The bound is strict: with a hoard of 3 trades, he would offer one at counts 0, 1 and 2,
        // and at 3 the menu would open without it.
        if (Trades < TradesInHoard)
            OfferTrade(Sign112);
        yield return OpenMenu(() => InTurn(JustSayingHello(), Sign199()));
    }
}
