/*
 * Decides what Float says when the hero speaks to him, and runs his menu and shop.
 * Dialog_FLOAT对话内容 tries the urgent talk first, then a scene from DueScene, and falls back on
 * SignFloat默认对话. That one goes through sulking, reproaches, news of Duke and the two wishes before
 * it reaches a greeting and the menu. Scenes meant to be heard once move their mission state from
 * 1 to 2, so the next talk gets further down the list. Trades made in the shop are counted and
 * bring the wishes on.
 */
namespace Duskhold.Game.Scripts;

// Float's small talk and his shop, and what he has to say after an escort.
public sealed partial class Park_203002
{
    const int DIALOG_ASK_ABOUT_BOMB = 506403;

    const int SHOP_FLOAT = 504007;

    /// <summary>
    /// Holds from the moment MISSION_BOMB is 1 until the handover sets it to 2, which includes the
    /// time Float spends building. The menu needs that: the hero has to be able to ask while he
    /// waits and when the bomb is ready.
    /// </summary>
    static bool IsBombWanted => Is(MISSION_BOMB, 1);

    /// <summary>
    /// Result 2 of the escort means that the hero left Float behind. Any other result gets the
    /// milder reproach and the smaller loss of goodwill.
    /// </summary>
    static bool WasFloatAbandoned => Is(MISSION_FLOAT_ESCORT_RESULT, 2);

    /// <summary>Float is spoken to.</summary>
    static IEnumerator Dialog_FLOAT对话内容() =>
        Is(Mission_BB二章后通知玩家参加集会1开启2结束, 1) ? FloatSendsHeroHome() : DueScene() ?? SignFloat默认对话();

    /// <summary>
    /// Sets no state, so Float repeats it at each talk for as long as the mission that leads here
    /// stays at 1. Until then neither his menu nor his shop can be reached, as this branch comes
    /// before all others.
    /// </summary>
    static IEnumerator FloatSendsHeroHome() =>
        InTurn(
            Float(
                Line(
                    "多亏你帮忙，这该死的电网总算倒了。我大哥去你家找你了，你们见到了吗？",
                    "That cursed fence is down at last, thanks to you. My big brother went to find you at home. Have you seen him?"
                )
            ),
            Hero(
                Line(
                    "还没有。没想到电厂里有那么厉害的怪物，要不是倒计时够长，我就没命了。",
                    "Not yet. I never expected a monster like that in the plant. With a shorter fuse I'd be dead."
                )
            ),
            Float(
                Line(
                    "结果好就行。快回家见我大哥吧，可别让他久等。",
                    "All's well that ends well. Get along home. You don't keep my brother waiting."
                )
            )
        );

    /// <summary>Float's everyday talk.</summary>
    static IEnumerator SignFloat默认对话() =>
        GetTmpValue(TMP_FLOAT_SULKS) == 1
            ? InTurn(
                ToFloat(Silence),
                FloatAdds(Line("杵在那儿看我笑话吗？走开！", "Come to gloat, have you? Get lost!"))
            )
        : Is(MISSION_FLOAT_REPROACHES, 1) ? FloatShowsHisWound()
        : Is(MISSION_FLOAT_TELLS_OF_DUKE, 1) ? FloatTellsOfDuke()
        : FirstAidWish.IsDue ? SignFloat第一次索要东西()
        : MeatWish.IsDue ? SignFloat第二次索要东西()
        : InTurn(Float(FloatsGreeting()), SignFloat默认对话End());

    /// <summary>
    /// Roll gives the number of the greeting. 0 and 1 have lines of their own and the discard arm
    /// takes the rest, so a fourth greeting needs both a new arm and a 4 in place of the 3. The
    /// roll is made while the sequence is being put together, before Float starts to speak.
    /// </summary>
    static StoryLine FloatsGreeting() =>
        Roll(TMP_FLOAT_GREETING, 3) switch
        {
            0 => Line(
                "我看你缺武器。再贵也得买，这可是必需品。",
                "You look short of weapons. Pricey, yes, but you can't do without them."
            ),
            1 => Line(
                "没见过我大哥的人，不知道什么叫真正的强大。",
                "Until you've met my big brother, you don't know what strong is."
            ),
            _ => Line(
                "做好自己的事，别的少管。这是我的信条，现在看来真是明智。",
                "Do your own job and let the rest be. That's my motto, and hasn't it turned out wise?"
            ),
        };

    /// <summary>Float's menu.</summary>
    static IEnumerator SignFloat默认对话End()
    {
        // The menu is put together from the mission states each time it opens. A wish gets its
        // entry only while it is promised; one that has not been asked yet comes up through
        // SignFloat默认对话 instead.
        if (FirstAidWish.IsPromised)
            AddTalk(
                CHOOSE_FLOAT,
                FirstAidWish.Option,
                Line("你要的急救药……", "About that first-aid medicine…"),
                SignFloat索要1续,
                3
            );
        if (MeatWish.IsPromised)
            AddTalk(
                CHOOSE_FLOAT,
                MeatWish.Option,
                Line("那个肉罐头……", "About that can of meat…"),
                SignFloat索要2续,
                3
            );
        // Offered in every stage of the making, as SignFloat造炸弹 itself sorts out whether Float
        // lacks materials, is at work or has finished.
        if (IsBombWanted)
            AddTalk(
                CHOOSE_FLOAT,
                DIALOG_ASK_ABOUT_BOMB,
                Line("那个定时炸弹……", "About the time bomb…"),
                SignFloat造炸弹,
                2
            );
        // Trade and goodbye are added without a condition, so the menu has a way out even when
        // Float wants nothing and no bomb is due.
        AddTalk(CHOOSE_FLOAT, DIALOG_TRADE_WITH_FLOAT, Line("来做笔交易。", "Let's trade."), SignFloat交易, 1);
        AddTalk(CHOOSE_FLOAT, DIALOG_LEAVE_FLOAT, Line("再见。", "Goodbye."), SignFloat结束对话, 0);
        yield return BeginTalk(CHOOSE_FLOAT);
    }

    /// <summary>Float's shop.</summary>
    static IEnumerator SignFloat交易()
    {
        yield return ToFloat(Line("我想跟你换点东西。", "I'd like to trade with you."));
        yield return FloatAdds(Line("没问题，随便看。", "No problem. Have a look."));
        // The ratio is set before the shop opens, so that Float's own prices apply in it.
        SetPriceRatio(FloatsPrices);
        yield return BeginShop(NAME_AVERY_FLOAT, Avery, SHOP_FLOAT);
        // Checked only after BeginShop has been yielded, when the visit is over. It adds one per
        // visit, not one per article: three things bought in one visit raise MISSION_FLOAT_TRADES
        // by 1. Wish.IsDue compares that count with 3 for the medicine and 5 for the meat.
        if (HasShopTradeToday(SHOP_FLOAT))
            ChangeMissionState(MISSION_FLOAT_TRADES, 1);
    }

    /// <summary>The hero takes leave of Float.</summary>
    static IEnumerator SignFloat结束对话() =>
        InTurn(
            ToFloat(Line("嗯，好像没别的事了。", "Well, I think that's everything.")),
            FloatAdds(Line("回见，我现在可没空闲聊。", "See you, then. I've no time to chat."))
        );

    /// <summary>
    /// The hero learns of the wound from Float himself here, and the state written afterwards keeps
    /// the two cases apart: 1 if he had abandoned Float, 2 if not.
    /// </summary>
    static IEnumerator FloatShowsHisWound()
    {
        // IsBombWanted is read before the scene starts and handed in, so it settles Float's
        // closing line: hunt for the materials, or plain hope of getting home.
        yield return FloatReproaches(IsBombWanted);
        SetMissionState(MISSION_LEARNT_OF_FLOATS_WOUND, WasFloatAbandoned ? 1 : 2);
    }

    /// <summary>Float has come back hurt from the plant, and BB will hear whose fault that is.</summary>
    static IEnumerator FloatReproaches(bool urgesBomb)
    {
        // Both versions end with Loke as the rescuer, because Loke's modest interruption below
        // follows either of them.
        yield return WasFloatAbandoned
            ? InTurn(
                ToFloat(Line("你……你……", "You… you're…")),
                FloatAdds(Line("看见我活着出来，很意外吧？", "Surprised I got out alive?")),
                ToFloat(Line("当时太危险了，我也没办法。", "It was too dangerous. I had no choice.")),
                FloatAdds(
                    Line(
                        "这事我会告诉我大哥的。要不是洛克，我早死了。",
                        "My big brother is going to hear about this. If it weren't for Loke I'd be dead."
                    )
                )
            )
            : InTurn(
                ToFloat(Line("你这是怎么弄的？", "What's happened to you?")),
                FloatAdds(
                    Line(
                        "怎么弄的？还不是你们非要我去破解什么密码，害我伤成这样！",
                        "What's happened? You lot made me go and crack a password, that's what. Look at the state of me!"
                    )
                ),
                ToFloat(Line("这么说，失败了？", "So it didn't work?")),
                FloatAdds(
                    Line(
                        "废话。十六位的密码，我一个新手哪解得开？还招来一大群僵尸。要不是洛克，我早死了。",
                        "Of course not. Sixteen digits, and me a beginner! And it brought every zombie in the place. If it weren't for Loke I'd be dead."
                    )
                )
            );
        yield return LokeCutsIn("Speak2", Line("应该的，应该的。", "Least I could do."));
        yield return Float(
            urgesBomb
                ? Line(
                    "算了。快去找炸弹的材料吧，那是我们唯一的出路。",
                    "Oh, forget it. Go and find the things for the bomb. It's our only way out."
                )
                : Line(
                    "不管怎样，能回北城我就知足了。",
                    "Whatever happens, I'll be happy just to get back to the North City."
                )
        );
        // Moving from 1 to 2 keeps the reproach from being played again.
        SetMissionState(MISSION_FLOAT_REPROACHES, 2);
        // The loss is heavier if Float was abandoned: a goodwill of 5 drops to 2 in that case, and
        // to 4 otherwise.
        ChangeMissionState(MISSION_BB_GOODWILL, WasFloatAbandoned ? -3 : -1);
        // Makes Float turn the hero away at the next talk, ahead of wishes, greeting and menu. It
        // is a temporary value cleared on leaving the area, so the hero gets the shop back by
        // going away and returning.
        SetTmpValue(TMP_FLOAT_SULKS, 1, CLEAR_WHEN_LEAVE_AREA);
    }

    /// <summary>
    /// Tells the news in one of two versions, then adds a closing line that depends on the bomb.
    /// The question about the materials goes before the rest; only without a wanted bomb does
    /// Duke's fate choose the words.
    /// </summary>
    static IEnumerator FloatTellsOfDuke()
    {
        // Kept in a local because it is needed twice, for the news and for the closing line, which
        // must agree.
        bool isDead = Is(MISSION_DUKE_ESCORT_RESULT, 1);
        yield return isDead ? FloatOnDukesDeath() : FloatOnDukesFailure();
        if (IsBombWanted)
            yield return FloatAdds(
                Line("材料找得怎么样了？我可一直等着呢。", "How's the hunt for my materials going? I'm still waiting.")
            );
        else
            yield return Float(
                isDead
                    ? Line("我只求能回到北城。", "All I ask is to get back to the North City.")
                    : Line("至于我嘛，能回北城就心满意足了。", "As for me, the North City will do nicely.")
            );
        // Set last, so that the news counts as told only when the scene has run to its end, and is
        // not told again.
        SetMissionState(MISSION_FLOAT_TELLS_OF_DUKE, 2);
    }

    static IEnumerator FloatOnDukesDeath()
    {
        // Only a hero who saw Duke die can blame himself; one who was elsewhere has to be
        // surprised. The same answer is stored at the end as 1 for having been there and 2 for
        // hearing it from Float.
        bool wasThere = Is(MISSION_DUKE_ESCORT_SEEN, 1);
        yield return Float(
            Line(
                "听说了吗？杜克博士死了，破解密码的时候被僵尸围住了。",
                "Have you heard? Dr. Duke is dead. The zombies got him while he was at that password."
            )
        );
        yield return wasThere
            ? InTurn(
                Hero(Line("都怪我，没能救下他。", "It's all my fault. I couldn't save him.")),
                FloatShrugs(
                    Line(
                        "不怪你。说要保护他的是洛克，结果跑得比兔子还快。",
                        "Not yours. It was Loke who swore to protect him, and he ran like a rabbit."
                    )
                )
            )
            : InTurn(
                Hero(Line("什么？洛克答应过要保护他的。", "What? Loke promised to protect him.")),
                FloatShrugs(
                    Line(
                        "别提洛克了。光会耍嘴皮子，一出事跑得比兔子还快。",
                        "Don't talk to me about Loke. All mouth, and off like a rabbit at the first sign of trouble."
                    )
                )
            );
        yield return Hero(Line("洛克的话，还是别太当真。", "It doesn't do to take Loke at his word."));
        yield return FloatAdds(
            Line("我也看出来了，咱们得防着他点。", "So I've noticed. We'd better keep an eye on him.")
        );
        SetMissionState(MISSION_LEARNT_OF_DUKES_DEATH, wasThere ? 1 : 2);
    }

    /// <summary>
    /// Duke survived, so there is no death to record: this version sets no state of its own and
    /// leaves it to FloatTellsOfDuke to mark the news as told.
    /// </summary>
    static IEnumerator FloatOnDukesFailure() =>
        InTurn(
            Float(Line("你回来了。听说杜克博士没成功？", "You're back. I hear Dr. Duke had no luck.")),
            Hero(Line("是啊，十六位的密码，我们解不开。", "No. Sixteen digits is more than we can manage.")),
            FloatShrugs(
                Line(
                    "要不是你，那老头就没命了。某个说好要去的人连影子都没见着。",
                    "And without you the old man would be dead. A certain somebody who promised to go never turned up."
                )
            ),
            Hero(
                Line(
                    "得防着他。连杜克这么聪明的人都被他骗了。",
                    "We'll have to watch him. He fooled even a man like Duke."
                )
            ),
            FloatAdds(
                Line(
                    "杜克是聪明反被聪明误。太自负了，一激就去。",
                    "Too clever by half, Duke. One dig at his pride and off he went."
                )
            ),
            FloatAdds(Line("不说这个了。", "Anyway, enough of that."))
        );
}
