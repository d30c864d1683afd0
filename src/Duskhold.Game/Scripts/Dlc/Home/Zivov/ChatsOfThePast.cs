/*
 * Tells the shared past of the hero and Zivov in four conversations that come in a fixed order.
 * Each hands its lines to LongChat, which plays them and then moves the counter of long chats, the
 * flag of the topic, the total of all chats and the day of the last chat. Sign_Zivov聊天 reads that
 * counter to find the next conversation, so the order lives there and not in the topic flags.
 * After the first one, the stored day lets at most one more be told per day. The last conversation
 * also adds friendship once LongChat is done.
 */
namespace Duskhold.Game.Scripts;

// The four long chats, each of which leaves a note in the journal.
public sealed partial class Sheltered_1203003
{
    /// <summary>
    /// Goes with the fourth chat alone, as LongChat itself gives no friendship. With 10 for each of
    /// the two earned chats, the six counted chats bring 45 in all.
    /// </summary>
    const int FriendshipForHisStory = 25;

    /// <summary>
    /// The selector must call the chats in step with MISSION_LONG_CHATS, because this method raises
    /// the counter by one whatever the topic is. Playing one out of turn would skip the chat whose
    /// number is passed over. The first three chats build their lines as soon as the selector calls
    /// them, before this body starts, so a line cannot react to a state that is changed while the
    /// chat is playing.
    /// </summary>
    static IEnumerator LongChat(int topic, params IEnumerator[] lines)
    {
        // All four changes below wait for the conversation, provided that the runner finishes a
        // yielded enumerator before it resumes this one. If the chat is broken off here, the
        // counter has not moved and the same chat is offered again.
        yield return InTurn(lines);
        // The value is the number of long chats told and so also picks the next: after the second
        // chat it goes from 1 to 2, and the selector's arm for 2 returns the third. At 4 no arm of
        // its own is left and small talk takes over.
        ChangeMissionState(MISSION_LONG_CHATS, 1);
        // The flag says which story was told, not how many. The selector does not look at it, so
        // setting it alone would not advance the chats.
        SetMissionState(topic, 1);
        // This is a second counter beside MISSION_LONG_CHATS, and it also takes in the cooking and
        // gift chats. With all four long chats told it stands between 4 and 6, and only 6 marks
        // the chats as exhausted. The call stores today as well, so that the next long chat has to
        // wait for another day.
        CountChat(MISSION_ALL_CHATS);
    }

    /// <summary>Why he took her in.</summary>
    static IEnumerator SignZivov聊天内容1() =>
        LongChat(
            MISSION_TOLD_WHY,
            Zivov("Thinking", Line("没想到，过去的事你这么不计较。", "I never expected you to be so forgiving.")),
            Relaxed(
                ToZivov(
                    Line(
                        "不然呢？把你扔给僵尸，还是羞辱你一番给自己出气？",
                        "What should I do? Throw you to the zombies? Humiliate you, for my pride?"
                    )
                )
            ),
            Zivov("Panic", Line("我只是……害怕。", "I am only… afraid.")),
            ToZivov(Line("你以前可从来不怕。", "You never used to be.")),
            Zivov("Discontent", Line("那时我有权力。现在我只有你。", "Then I had power. Now I have only you.")),
            Relaxed(ToZivov(Line("这话真让人倒胃口。", "That leaves a bad taste."))),
            Zivov(
                "Thinking",
                Line(
                    "其实我早就注意到你了。一个有野心的外乡人，几年工夫就统一了全城的黑道。",
                    "I noticed you long ago, you know. An ambitious outsider, who united the city's underworld in a few years."
                )
            ),
            Zivov(
                Line(
                    "我需要你替我做脏活。你是我最重要的……",
                    "I needed you for the dirty work. You were my most important…"
                )
            ),
            ToZivov(
                Line(
                    "棋子。我本来也想利用你，可你对棋子下手太狠了。",
                    "Pawn. I meant to use you too. But you went too far with your pawn."
                )
            ),
            Zivov(
                "Coquetry",
                Line(
                    "我承认，把强悍的男人踩在脚下让我很愉快。可如今不同了。",
                    "I admit that I enjoyed keeping a strong man down. But things have changed."
                )
            ),
            ToZivov(
                Line(
                    "如今拳头比你丢掉的权力管用，所以你低头了。",
                    "Now fists count for more than the power you lost. So you bow your head."
                )
            ),
            Zivov(
                "Coquetry",
                Line(
                    "为了活下去，我什么都肯做。任你摆布，我反而觉得安心。",
                    "I will do anything to survive. At your mercy, I feel quite safe."
                )
            ),
            Relaxed(ToZivov(Line("真可悲。", "Pathetic.")))
        );

    /// <summary>His fear of turning.</summary>
    static IEnumerator SignZivov聊天内容2() =>
        LongChat(
            MISSION_TOLD_OF_MUTATION,
            Zivov("Thinking", Line("你好像心不在焉。", "You seem far away.")),
            ToZivov(Line("我好得很。", "I'm fine.")),
            Zivov("Coquetry", Line("女人的第六感可不这么说。", "A woman's sixth sense says otherwise.")),
            Relaxed(ToZivov(Line("有些事，不能让任何人知道。", "Some things nobody can know."))),
            Zivov("Discontent", Line("我又不是长舌妇。", "I am no gossip.")),
            ToZivov(Line("你说，那些僵尸以前是什么人？", "Those zombies. What were they, before?")),
            Zivov("Angry", Line("憋了半天，就问这个？", "All that brooding, and that is your question?")),
            Zivov(
                "Thinking",
                Line(
                    "亲人、朋友、邻居、仇人，或者陌生人。现在，是一个新物种。",
                    "Relatives, friends, neighbours, enemies, strangers. And now a new species."
                )
            ),
            ToZivov(Line("我们也会变成那样吗？", "Could we end up like that?")),
            Zivov(Line("也许吧。没人知道变异的原因。", "Perhaps. Nobody knows what causes it.")),
            Relaxed(ToZivov(Line("要是我变成了僵尸，你会怎么办？", "If I turned, what would you do?"))),
            Zivov("Panic", Line("我不愿意去想。", "I don't wish to think about it.")),
            ToZivov(Line("也是，问了个蠢问题。", "No. Stupid question.")),
            Zivov("Thinking", Line("我想，你会杀了我吧。", "I expect that you would kill me.")),
            ToZivov(Line("你说什么？！", "What did you say?!")),
            Zivov(
                Line(
                    "没有你保护，我反正也活不成。倒不如死在你手里。",
                    "Without your protection I should die anyway. Better by your hand."
                )
            ),
            Zivov("Discontent", Line("不过，但愿永远不会有那一天。", "But I hope that the day never comes.")),
            ToZivov(Line("嗯，不会有的。", "It won't.")),
            Alone(Line("……真的不会吗？", "…Won't it?"))
        );

    /// <summary>Her political family.</summary>
    static IEnumerator SignZivov聊天内容3() =>
        LongChat(
            MISSION_TOLD_OF_HER_FAMILY,
            ToZivov(Line("听说你家是政治世家。", "They say your family is a political dynasty.")),
            Zivov("Discontent", Line("那可不是什么福气。", "It was no blessing.")),
            Relaxed(ToZivov(Line("至少让你少奋斗了很多年。", "It spared you years of struggle."))),
            Zivov("Thinking", Line("政治是很肮脏的。", "Politics is a dirty business.")),
            ToZivov(Line("所以你把脏活都留给了我。", "So you left the dirt to me.")),
            Zivov("Coquetry", Line("这么记仇，可不像你。", "Resentment? That doesn't sound like you.")),
            Relaxed(
                ToZivov(Line("我在想，人类据点里是不是也有政治。", "I wonder if the stronghold has its politics too."))
            ),
            Zivov(
                "Thinking",
                Line(
                    "有人的地方就有政治。那是让别人为你效力的艺术。",
                    "Wherever there are people. It is the art of making others serve you."
                )
            ),
            ToZivov(Line("我再也不会给任何人当狗。", "I will never be anyone's dog again.")),
            Zivov("Coquetry", Line("我们联手，可以走得很远。", "Together we could go far.")),
            Zivov(
                "Thinking",
                Line("这种世道，政治靠的就是暴力和权谋。", "In times like these, politics rests on force and cunning.")
            ),
            Relaxed(ToZivov(Line("你又想让我当你的打手？", "You want me as your thug again?"))),
            Zivov("Coquetry", Line("不。当我的王。", "No. As my king."))
        );

    /// <summary>His family.</summary>
    static IEnumerator SignZivov聊天内容4()
    {
        // This method is an iterator, unlike the three chats before it, because it has something
        // to do after LongChat has ended. Its lines are therefore built when it starts to run and
        // not when the selector calls it.
        yield return LongChat(
            MISSION_TOLD_OF_HIS_FAMILY,
            Zivov("Thinking", Line("我从没听你提起过家里人。", "I have never heard you speak of your family.")),
            ToZivov(
                Line(
                    "没根没底的移民。所以我们兄弟才过着刀口舔血的日子。",
                    "Immigrants, with no roots. That's why we two lived on a knife's edge."
                )
            ),
            Zivov(Line("可我的调查员说，你家是中产。", "My investigator said middle class.")),
            Relaxed(ToZivov(Line("那你问你的调查员去。", "Then ask your investigator."))),
            Zivov("Panic", Line("对不起，我只是对你好奇。", "Forgive me. I'm only curious about you.")),
            ToZivov(Line("过去的事有什么意义？", "What is the past worth?")),
            Zivov("Coquetry", Line("对我来说，很有意义。", "To me, a great deal.")),
            Relaxed(
                ToZivov(
                    Line(
                        "靠父亲的事业，家里是宽裕过。后来就败了。",
                        "My father's work made us well off. Then came the fall."
                    )
                )
            ),
            Zivov(
                "Thinking",
                Line(
                    "他的公司经营得很好，家庭也和睦，他却自杀了。半年后，你母亲也一样。",
                    "His firm was sound and his family happy, yet he killed himself. Half a year later your mother did the same."
                )
            ),
            ToZivov(Line("是“差不多”，不是“一样”。", "Something like it. Not the same.")),
            ToZivov(
                Line(
                    "警察对疑点不闻不问。母亲走投无路，是用死告诉他们：父亲绝不是自杀。",
                    "The police ignored every doubt. She was desperate, and her death was to tell them that he never killed himself."
                )
            ),
            Zivov("Panic", Line("那到底是为什么？", "But why, then?")),
            Relaxed(
                ToZivov(
                    Line(
                        "我也不知道。不过能让警察装聋作哑的，一定不是小人物。",
                        "I don't know either. But whoever can make the police look away is no small man."
                    )
                )
            ),
            Zivov(
                "Thinking",
                Line("你父亲是因为知道了什么秘密，被灭口的？", "Was your father silenced for some secret?")
            ),
            ToZivov(Line("你说过的，政治很肮脏。", "As you said. Politics is a dirty business.")),
            Zivov(Silence)
        );
        // By now the counters and the day have been written, so the reward comes once: the counter
        // stands at 4 and the selector no longer returns this chat. Moving the line above the
        // yield would reward a conversation that is broken off and then played again.
        friendshipValue += FriendshipForHisStory;
    }
}
