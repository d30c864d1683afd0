/*
 * Chooses what Zivov says when the hero wants to chat, and holds the chats themselves.
 * Sign_Zivov默认对话聊天 looks first at a temporary flag, then at whether her peace chat is due, then at
 * the count of ordinary chats, and returns the coroutine to play. Each chat begins with
 * UseUpZivovsChat, which raises its counter and sets the flag. The flag is cleared on saving, and
 * until then a further request is brushed off.
 */
namespace Duskhold.Game.Scripts;

// Zivov has three chats in her, and a fourth if she makes her peace. There is one between two saves.
public sealed partial class Sheltered_203003
{
    /// <summary>The hero wants to chat.</summary>
    static IEnumerator Sign_Zivov默认对话聊天()
    {
        // Tested first, so it holds back the peace chat as well as the ordinary ones. The method
        // returns coroutines and is not one itself: the choice is made when it is called, while a
        // chat is used up only once its coroutine starts to run.
        if (GetTmpValue(TMP_ZIVOV_HAS_CHATTED) == 1)
            return BrushOff(
                Line("也许我们可以再聊聊。", "Maybe we could talk some more."),
                Line(
                    "我在你身上浪费的口舌够多了。除了聊天，你就没别的事可做？",
                    "I have wasted enough breath on you. Have you nothing better to do than chatter?"
                )
            );
        // Comes before the ordinary count and leaves it untouched. If she is reconciled after one
        // ordinary chat, the peace chat plays next, and after a save the second ordinary chat
        // follows with the count still at 1.
        if (Is(MISSION_ZIVOV_SPOKE_OF_PEACE, 0) && Is(MISSION_ZIVOV_RECONCILED, 1))
            return Sign_Zivov放弃搞事情后对话();
        // The count of chats already had is the index of the next: 0 plays the first, 2 the third.
        // From 3 on she refuses for good, saved or not. A new chat needs its own case here, before
        // the refusal.
        return GetMissionState(MISSION_ZIVOV_CHATS) switch
        {
            0 => SignZivov聊天1(),
            1 => SignZivov聊天2(),
            2 => SignZivov聊天3(),
            _ => BrushOff(
                Line("我想问你点事。", "There's something I wanted to ask."),
                Line(
                    "我没什么好说的。别装得跟我很熟，我可不想让人误会。",
                    "I have nothing to say. And do stop behaving as though we were close. People will get ideas."
                )
            ),
        };
    }

    /// <summary>
    /// Shared by both refusals, the one until the next save and the lasting one. It does not call
    /// UseUpZivovsChat, so being refused costs nothing and moves no counter. The four lines are
    /// created together here and handed to InTurn in speaking order.
    /// </summary>
    static IEnumerator BrushOff(StoryLine request, StoryLine refusal) =>
        InTurn(
            ToZivov(request),
            ZivovSnaps(refusal),
            Hero(Line("好吧……", "All right…")),
            Zivov(Line("不送。", "Good day."))
        );

    /// <summary>
    /// The two writes belong together. Without the counter the same chat would come round again
    /// after a save; without the flag the next chat could follow at once. The counter defaults to
    /// the ordinary chats, and the peace chat passes its own.
    /// </summary>
    static void UseUpZivovsChat(int counter = MISSION_ZIVOV_CHATS)
    {
        ChangeMissionState(counter, 1);
        SetTmpValue(TMP_ZIVOV_HAS_CHATTED, 1, CLEAR_WHEN_SAVE);
    }

    /// <summary>Why the stores are hers to keep.</summary>
    static IEnumerator SignZivov聊天1()
    {
        // Used up before the first line, so the chat counts as had from its opening and not from
        // its end. The other chats do the same.
        UseUpZivovsChat();
        yield return Zivov(Line("怎么，想做交易？", "You wish to trade, I suppose?"));
        yield return Hero(
            Line(
                "我只是好奇，你哪来这么多物资？这些可不好弄。",
                "I was wondering where you get so many supplies. They're hard to come by."
            )
        );
        yield return ZivovSnaps(Line("你是明知故问，还是在挖苦我？", "Are you asking the obvious, or mocking me?"));
        yield return Zivov(
            Line(
                "你想说，没有老大哥，我根本弄不到这些。",
                "You mean that without Big Brother I should have none of it."
            )
        );
        yield return Hero(
            Line(
                "不，我只是没想到他会把这么重要的事交给你。",
                "No. I just didn't expect him to hand you something so important."
            )
        );
        yield return Zivov(
            Line(
                "那个莽夫打打杀杀还行，管物资却一窍不通。",
                "That brute is excellent at fighting. At keeping stores he is hopeless."
            )
        );
        // Uses the same state, 2, that places Catherine in the household, so Zivov complains of
        // sharing the stores only when Catherine has moved in. Otherwise she speaks as their sole
        // keeper.
        yield return ZivovSnaps(
            Is(MISSION_CATHERINE_HOME, 2)
                ? Line(
                    "何况他也没全交给我，凯瑟琳也分到不少。他吃准了我们不敢走。",
                    "Nor did he give me all of it. Catherine has a handsome share. He counts on our never daring to leave."
                )
                : Line(
                    "不交给我，他还能怎么办？他吃准了我不敢走。",
                    "So what choice had he but me? He counts on my never daring to leave."
                )
        );
        yield return Hero(Line("可他为什么不交给他弟弟？", "But why not give the job to his brother?"));
        yield return Zivov(
            Line(
                "这正是他精明的地方。物资名义上归我，可他弟弟整天盯着，我半点手脚也做不了。",
                "That is the cunning of it. The stores are mine in name, and his brother watches me all day. I could not pocket a nail."
            )
        );
        yield return ZivovSnaps(
            Line(
                "价钱还定得那么高。得罪人的是我，好名声全归他。",
                "And he sets the prices high. I make the enemies; he keeps his good name."
            )
        );
        yield return Hero(Silence);
        yield return Zivov(
            Line(
                "在这个弱肉强食的世道，女人的命真是可悲。",
                "In a world where the strong eat the weak, a woman's lot is a sorry one."
            )
        );
    }

    /// <summary>What she and BB once were.</summary>
    static IEnumerator SignZivov聊天2()
    {
        UseUpZivovsChat();
        // If Loke has already gossiped, the hero opens with what he told and she blames him for
        // it. Otherwise she lets it slip herself and takes it back.
        if (Is(MISSION_LOKE_GOSSIPED, 1))
        {
            yield return ToZivov(
                Line("你真的甘心听老大哥的？", "Are you really content to take Big Brother's orders?")
            );
            yield return ZivovSnaps(Line("你懂什么！", "What would you know about it!"));
            yield return Hero(
                Line(
                    "你们的事我听说了。没想到你以前那么有权势。",
                    "I've heard about the two of you. I had no idea you were once so powerful."
                )
            );
            yield return Zivov(Line("准是洛克那个大嘴巴告诉你的。", "That will be Loke and his great flapping mouth."));
        }
        else
        {
            yield return ToZivov(
                Line("你和老大哥的关系，好像有点微妙。", "Things between you and Big Brother seem… delicate.")
            );
            yield return ZivovSnaps(
                Line(
                    "是够微妙的。从前他得看我的脸色，如今我却事事都得听他的。",
                    "Delicate indeed. Once he had to watch my every mood. Now I must obey him in everything."
                )
            );
            yield return Hero(Line("怎么会变成这样？", "How did that come about?"));
            yield return Zivov(
                Line(
                    "当我没说。要是让他听见，我又有苦头吃了。",
                    "Forget that I spoke. If he hears of it, I shall suffer for it again."
                )
            );
        }
        // Both openings meet here, so the lines from this point on must make sense whether or not
        // the hero has heard Loke's story.
        yield return Zivov(
            Line("再说，提过去有什么用？徒增伤心罢了。", "Besides, what use is the past? It brings nothing but grief.")
        );
        yield return Hero(Line("能放下就最好了。", "Best to let it go."));
        yield return ZivovSnaps(
            Line(
                "说得轻巧。我要是放得下，还能让你看出来？",
                "Easily said. Had I let it go, you would not have noticed."
            )
        );
        yield return Zivov(
            Line(
                "说实话，他收留我的时候，我以为他会折磨我。可他没有。",
                "Frankly, when he took me in I expected him to torment me. He did not."
            )
        );
        yield return Zivov(
            Line(
                "不发火的时候，他其实是个不错的男人。霸道，但让人安心。",
                "When he is not in a rage he is rather a good man. Overbearing, but one feels safe."
            )
        );
        yield return Hero(Line("这么说，他待你还不错。", "So he treats you quite well."));
        yield return Zivov(
            Line("所以，我决不允许任何人毁了现在这一切！", "Which is why I will allow nobody to ruin what I have now!")
        );
        // Comes after the last line and outside the branches, so it runs at the end of this chat
        // whichever opening was played.
        HearGossip();
    }

    /// <summary>Whether she hopes for anything.</summary>
    static IEnumerator SignZivov聊天3()
    {
        // Takes the count from 2 to 3, which makes this the last ordinary chat: later requests
        // fall to the refusal in the switch.
        UseUpZivovsChat();
        yield return ToZivov(Line("如果我们能出去，你想做什么？", "If we got out, what would you do?"));
        yield return Zivov(Line("想“如果”有什么用。", "I have no use for “if”."));
        yield return Hero(Line("希望是唯一能让我们活下去的东西。", "Hope is the only thing keeping us alive."));
        yield return ZivovSnaps(Line("原来你还爱做白日梦。", "So you are a daydreamer."));
        yield return Zivov(
            Line(
                "靠希望活着的是你，不是“我们”。我不过是逆来顺受。",
                "It keeps you alive, not “us”. I merely take what comes."
            )
        );
        yield return Hero(Line("何必这么消极……", "There's no need to be so bleak…"));
        yield return Zivov(
            Line("其实，跟那个男人在一起，也不算太坏……", "Though life with that man is not so very bad…")
        );
        yield return Hero(Line("你刚才说什么？", "What was that?"));
        yield return Zivov(Line("没什么……", "Nothing…"));
    }

    /// <summary>She has given up her schemes.</summary>
    static IEnumerator Sign_Zivov放弃搞事情后对话()
    {
        // Raises the peace counter from 0 to 1 in place of the ordinary count, so the test for 0
        // fails from then on and this chat is not offered twice. The flag is set as well, so an
        // ordinary chat still has to wait for a save.
        UseUpZivovsChat(MISSION_ZIVOV_SPOKE_OF_PEACE);
        yield return ZivovSnaps(Line("你又想干什么？来看我的笑话？", "What is it now? Have you come to laugh at me?"));
        yield return Hero(Line("我还什么都没说呢。", "I haven't said anything yet."));
        // Relies on how this chat is reached: the quarrel sets MISSION_ZIVOV_RECONCILED together
        // with Stays, on the branch where the hero talked her round, so her thanks for being
        // persuaded fit what happened.
        yield return Zivov(
            Line(
                "也许是我太敏感了。要不是你劝我，我绝不会留下。",
                "Perhaps I am too touchy. But for you, I should never have stayed."
            )
        );
        yield return Hero(Line("那你现在说不定已经是具尸体了。", "And you might be a corpse by now."));
        yield return ZivovSnaps(
            Line(
                "好死不如赖活着，是吗？换了你从那么高摔下来，你能心平气和？",
                "Better a poor life than a good death, is it? Could you be so calm after such a fall?"
            )
        );
        yield return Hero(
            Line(
                "既然反抗不了，就接受吧。不管发生过什么，都过去了。",
                "If you can't fight it, accept it. Whatever happened, it's over."
            )
        );
        yield return Hero(
            Line("而且在我看来，老大哥待你不薄。", "And from where I stand, Big Brother treats you well.")
        );
        yield return ZivovSnaps(Line("你倒替他说起话来了？不过……", "You are his advocate now? Still…"));
        yield return Zivov(
            Line(
                "也有几分道理。他待我还算可以。以前没发觉，他其实挺有魅力的。",
                "There is something in that. He treats me well enough. I never noticed before, but he has a certain charm."
            )
        );
        yield return Hero(Line("那你还在烦恼什么？", "Then what's still eating you?"));
        yield return ZivovSnaps(
            Line(
                "我和他之间的事，外人是不会懂的。",
                "What lies between him and me is not for an outsider to understand."
            )
        );
        yield return Hero(Line("也许吧。可总闷在心里也没用。", "Maybe not. But brooding won't help."));
        yield return Zivov(Line("谢……谢谢你。", "Thank… thank you."));
        yield return Hero(Silence);
    }
}
