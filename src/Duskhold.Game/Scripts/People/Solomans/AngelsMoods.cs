/*
 * Picks and plays what Angel says when she has no question to ask; TalkWithAngel is the way in.
 * Her anger is checked first, in the order HasHadItOut, IsApologyDue, IsOffended, then whether she
 * has her dress, and only then does Goodwill choose between the fond, friendly and polite talks.
 * Each of these three keeps its own mission state, which counts the long talks already heard; once
 * they are used up, a short line drawn by Either takes their place. Shyness and Either draw with
 * the same temporary value, TMP_ANGELS_REMARK.
 */
namespace Duskhold.Game.Scripts;

// Angel's everyday talk. She is shy until she has her dress; then she is as warm as her mother is.
public abstract partial class SolomanHomeScript
{
    protected static StoryLine RestInPeaceAngel => Line("可怜的安琪儿……安息吧。", "Poor little Angel… Rest in peace.");

    /// <summary>Her everyday talk.</summary>
    static IEnumerator Sign_Angel默认对话() =>
        HasHadItOut
            ? Angel("Angry", Line("走开，走开！我现在不想跟你说话！", "Go away, go away! I don't want to talk to you!"))
        : IsApologyDue
            ? Angel(
                "Angry",
                Line(
                    "你把妈妈弄哭了！不过妈妈说，做错事不要紧，真心道歉就还是好孩子。",
                    "You made Mummy cry! But Mummy says if you do something wrong and say sorry properly, you're good again."
                )
            )
        : IsOffended ? Angel(Line("我不喜欢你了！走开！", "I don't like you any more! Go away!"))
        : !HasAngelsDress ? Shyness()
        : Goodwill switch
        {
            > 2 => Sign_Angel心情对话1(),
            2 => Sign_Angel心情对话2(),
            _ => Sign_Angel心情对话3(),
        };

    /// <summary>
    /// Plays one of three openings while she has no dress. It changes no mission state, so these
    /// remarks can come round again as long as the dress is missing.
    /// </summary>
    static IEnumerator Shyness()
    {
        // A draw of 1 gives the frightened line alone, 0 gives the advice to ask her mother
        // followed by the line about strangers, and the remaining draw gives the line about
        // strangers alone.
        int remark = Roll(TMP_ANGELS_REMARK, 3);
        if (remark == 1)
        {
            // A line that calls the hero Uncle carries a second wording through Female that says
            // Auntie. A new line of that kind needs both, or a heroine would be addressed as a
            // man.
            yield return Angel(
                "Relax",
                Line("叔叔，我们还不太熟，我有点害怕……", "I don't know you very well yet, Uncle. I'm a bit scared…")
                    .Female(
                        "阿姨，我们还不太熟，我有点害怕……",
                        "I don't know you very well yet, Auntie. I'm a bit scared…"
                    )
            );
            // Without this stop the frightened line would run on into the one about strangers.
            yield break;
        }

        // There is no stop after this line on purpose of the flow: with a draw of 0 she goes on to
        // the next one as well.
        if (remark == 0)
            yield return Angel(
                Line("叔叔要是有事，还是去找妈妈吧。", "If you need something, Uncle, you'd better ask Mummy.")
                    .Female("阿姨要是有事，还是去找妈妈吧。", "If you need something, Auntie, you'd better ask Mummy.")
            );
        yield return Angel(
            Line("妈妈说，不能跟不认识的叔叔说话。", "Mummy says I mustn't talk to men I don't know.")
                .Female("妈妈说，不能跟不认识的阿姨说话。", "Mummy says I mustn't talk to ladies I don't know.")
        );
        yield return Hero(Silence);
    }

    /// <summary>
    /// A draw of 1 gives the first line and anything else the second. Both lines are arguments and
    /// so are built before the draw; only one of them is spoken.
    /// </summary>
    static StoryLine Either(StoryLine one, StoryLine other) => Roll(TMP_ANGELS_REMARK, 2) == 1 ? one : other;

    /// <summary>Her mother is fond of the hero.</summary>
    static IEnumerator Sign_Angel心情对话1() =>
        GetMissionState(MISSION_FOND_TALKS) switch
        {
            0 => MummysMedicine(),
            1 => OnlyADream(),
            _ => Sign_Angel心情对话1后续(),
        };

    /// <summary>
    /// The first of two fond talks, heard at state 0. The state then goes from 0 to 1 for
    /// OnlyADream and from 1 to 2 for the short lines, so the three come on separate visits to her.
    /// </summary>
    static IEnumerator MummysMedicine()
    {
        yield return Angel(
            "Happy",
            Line("叔叔，叔叔，你有没有发现妈妈最近变漂亮了？", "Uncle, Uncle! Have you noticed Mummy's got prettier?")
                .Female(
                    "阿姨，阿姨，你有没有发现妈妈最近变漂亮了？",
                    "Auntie, Auntie! Have you noticed Mummy's got prettier?"
                )
        );
        yield return Hero(Line("还真是。", "So she has."));
        yield return Angel(
            Line(
                    "我问妈妈是不是吃了变漂亮的药，妈妈说，那个药就是叔叔。",
                    "I asked if she'd had some pretty-medicine, and she said the medicine was you, Uncle."
                )
                .Female(
                    "我问妈妈是不是吃了变漂亮的药，妈妈说，那个药就是阿姨。",
                    "I asked if she'd had some pretty-medicine, and she said the medicine was you, Auntie."
                )
        );
        yield return Hero(Hesitation);
        yield return Angel(
            Line(
                    "可你一点也不像药呀，真奇怪。叔叔知道妈妈是什么意思吗？",
                    "But you don't look a bit like medicine. How funny. Do you know what she meant, Uncle?"
                )
                .Female(
                    "可你一点也不像药呀，真奇怪。阿姨知道妈妈是什么意思吗？",
                    "But you don't look a bit like medicine. How funny. Do you know what she meant, Auntie?"
                )
        );
        // From here on the talk counts as heard. If it breaks off earlier, the state stays 0 and
        // the next talk starts again from the first line.
        ChangeMissionState(MISSION_FOND_TALKS, 1);
        yield return Hero(Silence);
    }

    /// <summary>
    /// The second fond talk, reached only at state 1. It has no check of its own and relies on the
    /// switch in Sign_Angel心情对话1 to be called at the right time.
    /// </summary>
    static IEnumerator OnlyADream()
    {
        yield return Angel(
            "Relax",
            Line("叔叔，我们还能回到以前的日子吗？", "Uncle, will things ever go back to how they were?")
                .Female("阿姨，我们还能回到以前的日子吗？", "Auntie, will things ever go back to how they were?")
        );
        yield return Hero(Line("小安琪儿也想念从前了？", "Do you miss the old days too, Angel?"));
        yield return Angel(
            Line(
                "不是想念。我记得的从前，好像只是一场梦。我的家，我的朋友……",
                "Not miss them. When I remember them, they're like a dream. My house, and my friends…"
            )
        );
        yield return Hero(
            Line("是啊，那时候多好。现在每天都像在地狱里。", "Yes. Those were good days. Now every day is hell.")
        );
        yield return Angel(
            Line(
                "不，我不是打比方。我觉得那真的只是一场梦，别的什么也不是。",
                "No, I don't mean like a dream. I think it really was one. Just a dream, and nothing else."
            )
        );
        // Takes the state from 1 to 2, which falls to the last arm of the switch. The two lines
        // that follow are not needed for the talk to count.
        ChangeMissionState(MISSION_FOND_TALKS, 1);
        yield return Hero(Line("安琪儿，你怎么了？", "Angel? What's the matter?"));
        yield return Angel(Line("没什么，我没事。", "Nothing. I'm all right."));
    }

    /// <summary>What she says once the fond talks are over.</summary>
    static IEnumerator Sign_Angel心情对话1后续() =>
        Angel(
            "Happy",
            Either(
                Line("叔叔，安琪儿和妈妈都很想你。", "Mummy and I missed you, Uncle.")
                    .Female("阿姨，安琪儿和妈妈都很想你。", "Mummy and I missed you, Auntie."),
                Line("叔叔常来看我们，安琪儿就很开心了。", "I like it when you come to visit us, Uncle.")
                    .Female("阿姨常来看我们，安琪儿就很开心了。", "I like it when you come to visit us, Auntie.")
            )
        );

    /// <summary>Her mother thinks well of the hero.</summary>
    static IEnumerator Sign_Angel心情对话2()
    {
        // There is only one friendly talk, so a plain test for 0 does the work that the fond talks
        // need a switch for. The state is separate from theirs: when goodwill climbs from 2 to 3,
        // the fond talks start at their own 0, whether or not this one was heard.
        if (!Is(MISSION_FRIENDLY_TALKS, 0))
        {
            yield return Sign_Angel心情对话2后续();
            // Keeps the short line from being followed by the long talk below.
            yield break;
        }

        yield return Angel(
            "Relax",
            Line("叔叔，妈妈最近总是说起你。", "Mummy keeps talking about you, Uncle.")
                .Female("阿姨，妈妈最近总是说起你。", "Mummy keeps talking about you, Auntie.")
        );
        yield return Hero(Line("她都说些什么？", "What does she say?"));
        yield return Angel(
            Line("妈妈说你是个很温柔、很善良的好人。", "She says you're a very gentle, kind, good man.")
                .Female("妈妈说你是个很温柔、很善良的阿姨。", "She says you're a very gentle, kind lady.")
        );
        yield return Hero(
            Line(
                "哈哈，听着真高兴。可这年头，善良不能当饭吃。",
                "Ha, that's nice to hear. But kindness doesn't feed anybody these days."
            )
        );
        yield return Angel(
            Line(
                    "别这么说。至少因为叔叔，我做了一个重要的决定。",
                    "Don't say that, Uncle. It helped me decide something important."
                )
                .Female(
                    "别这么说。至少因为阿姨，我做了一个重要的决定。",
                    "Don't say that, Auntie. It helped me decide something important."
                )
        );
        // Marked as heard before her decision is told, so a talk broken off from here on is not
        // repeated and she moves on to the short lines.
        ChangeMissionState(MISSION_FRIENDLY_TALKS, 1);
        yield return Hero(Line("什么决定？", "What did you decide?"));
        yield return Angel(
            "Happy",
            Line(
                    "等我长成大人，只跟心肠好的人结婚，要像叔叔一样善良才行！",
                    "When I'm a grown-up, I'll only marry somebody kind. As kind as you, Uncle!"
                )
                .Female(
                    "等我长成大人，只跟心肠好的人结婚，要像阿姨一样善良才行！",
                    "When I'm a grown-up, I'll only marry somebody kind. As kind as you, Auntie!"
                )
        );
        yield return Hero(Silence);
    }

    /// <summary>What she says once the friendly talk is over.</summary>
    static IEnumerator Sign_Angel心情对话2后续() =>
        Angel(
            "Relax",
            Either(
                Line(
                        "叔叔要多来聊天呀，虽然我也不知道聊什么……",
                        "Come and talk more often, Uncle. I don't know what about, though…"
                    )
                    .Female(
                        "阿姨要多来聊天呀，虽然我也不知道聊什么……",
                        "Come and talk more often, Auntie. I don't know what about, though…"
                    ),
                Line(
                        "叔叔要常来呀，天天躲在这里好孤单。",
                        "Please come often, Uncle. It's lonely, hiding here all day."
                    )
                    .Female(
                        "阿姨要常来呀，天天躲在这里好孤单。",
                        "Please come often, Auntie. It's lonely, hiding here all day."
                    )
            )
        );

    /// <summary>Her mother hardly knows the hero.</summary>
    static IEnumerator Sign_Angel心情对话3()
    {
        // This talk serves goodwill that is neither 2 nor higher, such as 0 or 1. It too is heard
        // once: state 0 plays it, and a later call gets the short lines instead.
        if (!Is(MISSION_POLITE_TALKS, 0))
        {
            yield return Sign_Angel心情对话3后续();
            yield break;
        }

        // She can speak of the dress because Sign_Angel默认对话 sends her to Shyness until
        // HasAngelsDress is true. A call that went round that check could praise a dress she does
        // not have.
        yield return Angel(
            "Relax",
            Line("叔叔，安琪儿的裙子好看吗？", "Isn't my dress pretty, Uncle?")
                .Female("阿姨，安琪儿的裙子好看吗？", "Isn't my dress pretty, Auntie?")
        );
        yield return Hero(Line("好看，像个真正的小公主。", "Very. Fit for a proper princess."));
        yield return Angel(
            Line("为了让安琪儿开心，妈妈一定放弃了很多东西……", "Mummy must have given up a lot, to make me happy…")
        );
        yield return Hero(Hesitation);
        yield return Angel(
            "Relax",
            Line(
                "其实我常常觉得自己是个累赘，什么都不会做……",
                "Sometimes I think I'm only in the way. I can't do anything…"
            )
        );
        // Raises the state from 0 to 1 while the hero has yet to comfort her; the comfort itself
        // changes nothing further, goodwill included.
        ChangeMissionState(MISSION_POLITE_TALKS, 1);
        yield return Hero(
            Line(
                "才不是。就像你的名字，你是妈妈最宝贝的小天使，是她心里的支柱。",
                "Not at all. It's in your name: you're your mum's own little angel. You're what keeps her going."
            )
        );
        yield return Angel(
            Line("真的吗？安琪儿好受多了。谢谢叔叔。", "Really? I feel much better now. Thank you, Uncle.")
                .Female("真的吗？安琪儿好受多了。谢谢阿姨。", "Really? I feel much better now. Thank you, Auntie.")
        );
        // Yielded as a step of its own, so the hero's reply comes after the gesture and not along
        // with it.
        yield return Playing(Daughter, "Happy");
        yield return Hero(Line("这有什么好谢的。", "Don't mention it."));
    }

    /// <summary>What she says once the polite talk is over.</summary>
    static IEnumerator Sign_Angel心情对话3后续() =>
        Angel(
            Either(
                Line("叔叔又是来找妈妈的吧？", "You've come to see Mummy again, haven't you, Uncle?")
                    .Female("阿姨又是来找妈妈的吧？", "You've come to see Mummy again, haven't you, Auntie?"),
                Line("叔叔不是妈妈说的那种陌生人吧？", "You're not one of those strangers, are you, Uncle?")
                    .Female("阿姨不是妈妈说的那种陌生人吧？", "You're not one of those strangers, are you, Auntie?")
            )
        );
}
