/*
 * Chooses and plays the hero's private chats with Catherine. Sign闲聊 tests HasChatted first, then
 * whether Angel has had her talk, and only then the count in MISSION_CATHERINE_CHATS, which leads
 * through Sign闲聊1, 2 and 3. Those three begin with OpenChat, which asks the question, raises the
 * count and uses up the chat. Sign闲聊2 also starts the thread with Angel through
 * MISSION_ANGEL_FORGIVES, and Sign闲聊4 closes it without touching the count, so it can fall before
 * or after the third chat.
 */
namespace Duskhold.Game.Scripts;

// Three chats in order. The second sends the hero to Angel, and a fourth brings back her answer.
public sealed partial class Sheltered_203003
{
    /// <summary>The hero wants to chat.</summary>
    static IEnumerator Sign闲聊() =>
        HasChatted ? EnoughTalkForToday()
        : Is(MISSION_ANGEL_FORGIVES, AngelHasTalked) ? Sign闲聊4()
        : GetMissionState(MISSION_CATHERINE_CHATS) switch
        {
            0 => Sign闲聊1(),
            1 => Sign闲聊2(),
            2 => Sign闲聊3(),
            _ => KeepsTheRestToHerself(),
        };

    /// <summary>
    /// Common start of the three counted chats. As an iterator it does nothing when it is merely
    /// created, so Sign闲聊1 and Sign闲聊3 can pass it to InTurn as an argument: the count and the chat
    /// are used up when the step is played, not while the list is being built.
    /// </summary>
    static IEnumerator OpenChat(StoryLine question)
    {
        yield return ToCatherine(question);
        // The count names the next chat, so raising it from 0 to 1 makes Sign闲聊2 the next in line.
        // It moves as soon as the question is asked, before the answer, and after the third chat
        // it stands at 3, where Sign闲聊 falls through to KeepsTheRestToHerself.
        ChangeMissionState(MISSION_CATHERINE_CHATS, 1);
        UseUpChat();
    }

    /// <summary>About BB.</summary>
    static IEnumerator Sign闲聊1() =>
        InTurn(
            OpenChat(Line("老大哥对你怎么样？", "How does Big Brother treat you?")),
            Catherine(
                "Relax",
                Line(
                    "我和他之间还能怎么样？该做什么就做什么罢了。",
                    "What could there be between us? We do what has to be done."
                )
            ),
            Hero(Line("这……算了，当我没问。", "That's… Never mind. Forget I asked.")),
            Catherine(Line("我可懒得装害羞。", "I can't be bothered to play coy.")),
            Catherine(
                "Kiss",
                Line("不过，我还是更想你呢，小弟弟。", "I do miss you more, though, little brother.")
                    .Female("不过，我还是更想你呢，小妹妹。", "I do miss you more, though, little sister.")
            ),
            Hero(Line("你觉得他是个什么样的人？", "What sort of man do you think he is?")),
            Catherine(
                "Relax",
                Line(
                    "他是真心想带大家活下去。可控制欲太强，脾气也太暴。",
                    "He truly wants to bring us all through alive. But he has to control everything, and that temper…"
                )
            ),
            Hero(Line("确实，他容不得半点异议。", "True. He can't bear to be contradicted.")),
            Catherine(
                "Angry",
                Line(
                    "何止。不管在哪儿，他都要做主，从不收敛。",
                    "It's more than that. He has to be master everywhere, and he never lets up."
                )
            ),
            Catherine(
                Line(
                    "不管怎样，我们母女只能靠他了。倒是你要当心，好心未必有好报。",
                    "Still, he's all that Angel and I have. But you be careful, dear. Kindness isn't always repaid."
                )
            ),
            Hero(Line("我明白。", "Understood."))
        );

    /// <summary>About Angel's silence.</summary>
    static IEnumerator Sign闲聊2()
    {
        // Yielded directly, because this chat has to change the mission state between two lines
        // and so is written step by step and not as one InTurn list. From here the count is 2, and
        // Sign闲聊2 will not be chosen again.
        yield return OpenChat(Line("安琪儿最近很少说话。", "Angel's been very quiet lately."));
        yield return Catherine(
            "Angry",
            Line(
                "我也担心。这么小就一次次面对死亡，她怎么开朗得起来？",
                "It worries me too. So young, and so often close to death. How could she be cheerful?"
            )
        );
        yield return Hero(Line("你该多跟她聊聊。", "You should talk to her more."));
        yield return Catherine(Line("我试过，结果更糟。", "I've tried. It only made things worse."));
        yield return Hero(Line("怎么会？你是她妈妈啊。", "How can that be? You're her mother."));
        yield return Catherine(
            Line(
                "她不喜欢这里，也怨我跟了老大哥。",
                "She dislikes this place, and she resents my being with Big Brother."
            )
        );
        yield return Hero(
            Line("她还是个孩子，哪会懂这么多？", "She's only a child. How could she understand so much?")
        );
        yield return Catherine(
            "Angry",
            Line("如今的孩子都早熟，安琪儿又聪明。", "Children grow up early these days. And Angel is clever.")
        );
        yield return Catherine(
            Line(
                "我让她看到了太多人性的阴暗。是我这个当妈的对不起她。",
                "I've let her see too much of the worst in people. I have failed her."
            )
        );
        yield return Hero(
            Line(
                "别这么说，你是个了不起的母亲。我去跟她谈谈。",
                "Don't say that. You're a fine mother. I'll have a word with her."
            )
        );
        // Set right after the hero gives his word. It lets Sign_Angel默认对话 choose her long talk,
        // which in turn leads to Sign闲聊4. The count has already passed this chat, so if this step
        // were lost, asking again would not bring it back and the thread with Angel would not open
        // from here.
        SetMissionState(MISSION_ANGEL_FORGIVES, TalkPromised);
        yield return Catherine(
            "Kiss",
            Line(
                "谢谢你。我不求她原谅，只盼她别一辈子活在阴影里。",
                "Thank you. I don't ask to be forgiven. I just don't want her to live in the shadows for ever."
            )
        );
    }

    /// <summary>About the future.</summary>
    static IEnumerator Sign闲聊3() =>
        InTurn(
            OpenChat(
                Line("要是真到了人类据点，你有什么打算？", "If we really reach the stronghold, what are your plans?")
            ),
            Catherine(Line("打算？这种日子，过一天算一天吧。", "Plans, in times like these? One day at a time.")),
            Hero(Line("别这么悲观嘛。", "Don't be so gloomy.")),
            Catherine(
                Line(
                    "不是悲观。我总觉得，这一切没有看上去那么简单。",
                    "It isn't gloom. I have a feeling that none of this is as simple as it looks."
                )
            ),
            Hero(Line("再难也总得试试。", "However hard it is, we have to try.")),
            Catherine(
                Line(
                    "跟我说这些有什么用？我现在和外面的僵尸没什么两样。",
                    "Why tell me? I'm no different from the zombies out there now."
                )
            ),
            Catherine(
                "Relax",
                Line(
                    "不管将来怎样，希望你能替我照顾安琪儿。",
                    "Whatever happens, I hope you'll look after Angel for me."
                )
            ),
            Hero(
                Line(
                    "放心吧。不过，安琪儿还是更想有妈妈在身边。",
                    "Don't worry. But she'd still rather have her mother beside her."
                )
            ),
            Catherine(ThanksInAdvance),
            Playing(Mother, "Kiss")
        );

    /// <summary>Angel has made it up with her.</summary>
    static IEnumerator Sign闲聊4()
    {
        // Does not go through OpenChat, since that would raise the count and cost the player a
        // numbered chat. Suppose the count is 2 when Angel has had her talk: this chat comes
        // first, the count stays at 2, and Sign闲聊3 follows at the next chance. If the third chat
        // was held earlier, the count stays at 3 instead.
        yield return ToCatherine(
            Line(
                "我跟安琪儿谈过了。她很懂事，你不用担心。",
                "I've talked to Angel. She's a sensible girl. You needn't worry."
            )
        );
        // Takes the state off AngelHasTalked, which Sign闲聊 tests before the count. If it stayed
        // there, this chat would be picked again and again, and a third chat still to come would
        // be blocked. The same value gives Angel her contented lines in Sign_Angel默认对话.
        SetMissionState(MISSION_ANGEL_FORGIVES, Forgiven);
        // Called here by hand because OpenChat, which does it for the other chats, is not used.
        UseUpChat();
        yield return Catherine(
            Line(
                "昨天她跟我说了好多话，还一本正经地向我道歉呢，这傻孩子。",
                "She talked and talked to me yesterday. She even apologised, ever so solemnly, the silly child."
            )
        );
        yield return Catherine(
            "Kiss",
            Line(
                "谢谢你。要不是你，我真不知道怎么解开这个结。我这个妈妈太不称职了。",
                "Thank you. Without you I'd never have known how to mend it. I'm not fit to be a mother."
            )
        );
        // The gain is tied to this chat, and the chat is not chosen again once the state is
        // Forgiven, so the point is given for settling the quarrel and not for each later talk.
        ChangeGoodwill(1);
        yield return Hero(
            Line("别这么说，你是我见过的最伟大的母亲。", "Don't say that. You're the best mother I've ever met.")
        );
        yield return Catherine(
            "Relax",
            Line("你让我觉得，这世上到底还是有好男人的。", "You make me think there are some decent men after all.")
                .Female(
                    "你让我觉得，这世上到底还是有好女人的。",
                    "You make me think there are some decent women after all."
                )
        );
    }
}
