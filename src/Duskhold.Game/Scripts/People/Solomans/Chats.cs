/*
 * Plays Catherine's personal chats and decides which one comes next. Sign闲聊 tests its cases in a
 * fixed order: a chat already held, then favours not yet on, then the chat about Loke, and only
 * then the count in MISSION_CHATS_HELD. That count leads from Sign闲聊2 through Sign闲聊3 to Sign闲聊4,
 * after which she keeps the rest to herself. OpenChat starts a counted chat and moves the count
 * on, while the Loke chat stands outside the count. Each home supplies its own Sign闲聊4 and the end
 * of Sign闲聊3 through the two abstract methods.
 */
namespace Duskhold.Game.Scripts;

// What Catherine tells of herself, one chat between two saves. The two homes share the count.
public abstract partial class SolomanHomeScript
{
    /// <summary>The end of the chat about her clients, which depends on whether she has met Float's brother.</summary>
    protected abstract IEnumerator VerdictOnFloat();

    /// <summary>The chat about the future.</summary>
    protected abstract IEnumerator Sign闲聊4();

    /// <summary>The hero opens one of the personal chats, which counts as held from then on.</summary>
    protected static IEnumerator OpenChat(StoryLine line)
    {
        // The body of an iterator runs only as it is stepped, so building OpenChat as an argument
        // of InTurn changes nothing yet. The two notes below are made once the hero's line is
        // over.
        yield return ToCatherine(line);
        // Spent before she answers, so a chat that is broken off halfway still counts as held.
        UseUpChat();
        // Moves Sign闲聊 on to its next case. With 0 chats held Sign闲聊2 plays and the count becomes
        // 1, so the next chat is Sign闲聊3. A chat that skipped this step would come round again.
        ChangeMissionState(MISSION_CHATS_HELD, 1);
    }

    /// <summary>The next chat, if she is willing.</summary>
    IEnumerator Sign闲聊() =>
        HasChatted ? EnoughTalkForToday()
        : Is(MISSION_FAVOURS_ON, 0) ? NothingInCommon()
        : Is(MISSION_LOKE_VISITS_CATHERINE, 2) && Is(MISSION_CHATTED_ABOUT_LOKE, 0) ? Sign闲聊1()
        : GetMissionState(MISSION_CHATS_HELD) switch
        {
            0 => Sign闲聊2(),
            1 => Sign闲聊3(),
            2 => Sign闲聊4(),
            _ => KeepsTheRestToHerself(),
        };

    /// <summary>
    /// Played while MISSION_FAVOURS_ON is 0. It changes no state, so asking too early costs neither
    /// the chat nor a place in the count, and the hero can ask again at once.
    /// </summary>
    static IEnumerator NothingInCommon() =>
        InTurn(
            ToCatherine(Line("能跟你聊聊吗？", "Could we have a chat?")),
            Catherine(
                "Relax",
                Line(
                    "我们好像没什么可聊的吧？等有了共同话题再说。",
                    "What would we chat about? Ask me again when we have something in common."
                )
            ),
            Hero(WellAllRight)
        );

    /// <summary>The chat about Loke.</summary>
    static IEnumerator Sign闲聊1()
    {
        // This chat does not go through OpenChat, because it must leave MISSION_CHATS_HELD alone.
        // If one chat has been held when it plays, the count is still 1 afterwards and Sign闲聊3 is
        // not skipped.
        yield return ToCatherine(Line("你觉得洛克这个人怎么样？", "What do you make of Loke?"));
        // Sign闲聊 asks for 0 here, so this makes the chat play once only. Without it the Loke chat
        // would keep its place ahead of the counted ones and block them.
        SetMissionState(MISSION_CHATTED_ABOUT_LOKE, 1);
        // Though it is not counted, it uses up the hero's chat like the others, so a counted one
        // has to wait for its turn.
        UseUpChat();
        // Nothing from here on changes any state; the rest is talk, run as a single sequence.
        yield return InTurn(
            Catherine(
                "Relax",
                Line(
                    "你不是早有定论了吗？你想得没错，他就是个彻头彻尾的骗子。",
                    "Haven't you made up your mind? You were quite right. He's a swindler through and through."
                )
            ),
            Hero(
                Line(
                    "可看到他那样帮你，我又觉得他和我们想的不一样。",
                    "But after seeing how he helps you, I feel he isn't what we took him for."
                )
            ),
            Catherine(
                "Kiss",
                Line(
                    "听着真好笑。都这种世道了，好坏对错还那么要紧吗？",
                    "How quaint. Good and bad, right and wrong: do they still matter so much, in this world?"
                )
            ),
            Catherine(
                Line(
                    "他是骗子，也靠行骗过活。他会给人惹麻烦，甚至带来危险，可不骗人他早就死了。",
                    "He swindles for a living. It lands people in trouble, even in danger. But if he didn't, he'd be dead."
                )
            ),
            Hero(Line("就不能换种活法吗？", "Couldn't he live some other way?")),
            Catherine(
                "Relax",
                Line(
                    "你觉得他是寄生虫，对吧？可除了这样，他还能怎么活？",
                    "You think he's a parasite, don't you? But how else is he to stay alive?"
                )
            ),
            Hero(Line("好吧，随你怎么说。", "All right. If you say so.")),
            Catherine(
                Line(
                    "其实他也是个可怜人。他跟我讲过他的过去。",
                    "He's to be pitied, really. He once told me about his past."
                )
            ),
            Catherine(
                Line(
                    "他原本有个幸福的家。一场事故里，母亲为了护住他死了，父亲从此酗酒，他就浑浑噩噩地长大。也许他帮我就是因为这个。",
                    "He had a happy family. Then his mother died shielding him in an accident, his father took to drink, and he just drifted. Perhaps that's why he helps me."
                )
            ),
            Hero(Line("很有可能。", "That could well be."))
        );
    }

    /// <summary>The chat about Angel's father.</summary>
    static IEnumerator Sign闲聊2() =>
        InTurn(
            OpenChat(
                Line("对了，从没听你提过安琪儿的爸爸。", "By the way, I've never heard you mention Angel's father.")
            ),
            Catherine("Relax", Line("因为安琪儿没有爸爸。", "That's because she hasn't got one.")),
            Hero(Line("我是不是说错话了？", "Have I said something I shouldn't?")),
            Catherine(Line("没有。安琪儿其实是试管婴儿。", "Not at all. Angel was a test-tube baby.")),
            Hero(Line("真没想到你没结过婚。", "I'd never have guessed you hadn't been married.")),
            Catherine(
                "Kiss",
                Line(
                    "我其实是不婚主义者，以前还很讨厌男人。",
                    "I was against marriage, as it happens. I used to loathe men."
                )
            ),
            Hero(Line("那怎么会……", "Then how can you…")),
            Catherine(
                "Kiss",
                Line(
                    "没什么不可能的。都是为了活下去，不是吗？为了活下去。",
                    "Nothing is impossible. It's all to stay alive, isn't it? To stay alive."
                )
            )
        );

    /// <summary>The chat about her other clients.</summary>
    IEnumerator Sign闲聊3() =>
        InTurn(
            OpenChat(Line("我有点好奇，除了我，还有谁来找你？", "I'm curious. Who comes to see you, apart from me?")),
            Catherine(
                "Kiss",
                Line("呵呵，小弟弟吃醋了？", "Ha! Is my little brother jealous?")
                    .Female("呵呵，小妹妹吃醋了？", "Ha! Is my little sister jealous?")
            ),
            Hero(Line("呃……随便问问。", "Er… I only wondered.")),
            Catherine(
                Line(
                    "其实你认识的那些人都是我的客人，除了洛克。",
                    "Everyone you know is a client of mine. Except Loke."
                )
            ),
            Hero(Line("你说什么？", "You're joking.")),
            Catherine(
                "Relax",
                Line(
                    "别这么吃惊，连杜克那老头也来。看着一本正经，怪癖可不少，我都怕了他。",
                    "Don't look so shocked. Even old Duke comes. So upright, and so very particular. I quite dread him."
                )
            ),
            Hero(Silence),
            Catherine(
                "Kiss",
                Line(
                    "想不到吧？还有米勒，人憨了点，出手可真大方。我费了好大劲才让他明白，找我比自己揉强。",
                    "Surprised? And Miller. A little slow, but so generous. It was a job to convince him that I do it better than he does himself."
                )
            ),
            Hero(Line("真是看不出来……", "I would never have thought it…")),
            VerdictOnFloat(),
            Hero(Line("你看人还真准。", "You do have people's measure."))
        );
}
