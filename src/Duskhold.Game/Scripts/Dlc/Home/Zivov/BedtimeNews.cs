/*
 * Holds the conversations among which StoryBedtimeTalk and HouseholdBedtimeTalk choose. The
 * methods here do not test whether they are due and do not mark themselves as told: Once or
 * OnNight has advanced the mission before it calls one, so a direct call would play a talk without
 * recording it. Nearly all just hand their lines to InTurn and change nothing else. The talk about
 * the shower is the exception, as it also raises friendshipValue. When a talk ends, control goes
 * back to Sign_Zivov睡前对话, which then works out the night's mood, so a change made during the talk
 * already counts.
 */
namespace Duskhold.Game.Scripts;

// The bedtime talks that are had once.
public sealed partial class Sheltered_1203003
{
    /// <summary>
    /// Measured against the steps of 250, 500 and 750 in Sign_Zivov睡前对话结束. The steps are 250 apart,
    /// so 30 can carry friendshipValue over one of them at most: 230 becomes 260 and reaches the
    /// second band, while 300 becomes 330 and stays in it. A much larger gift could skip a band.
    /// </summary>
    const int FriendshipForShower = 30;

    /// <summary>How Hamburg fetched her.</summary>
    static IEnumerator Sign_Zivov睡前对话汉堡救主() =>
        InTurn(
            Zivov(
                Line(
                    "说真的，那条狗比你聪明。它跑回来冲我直叫，还一个劲儿地拽我。",
                    "Frankly, that dog is cleverer than you. He came back barking, and would not stop tugging at me."
                )
            ),
            ToZivov(Line("它那时就察觉到不对了？", "He knew even then that something was wrong?")),
            Zivov(Line("谁知道呢。不过那条狗确实不一般。", "Who can say? But he is no ordinary dog."))
        );

    /// <summary>The first hive is dead.</summary>
    static IEnumerator Sign_Zivov睡前对话击杀一个虫巢() =>
        InTurn(
            Zivov(Line("你身上是什么味儿？", "What is that smell on you?")),
            ToZivov(Line("今天端了一座尸巢。那东西真恶心。", "I wiped out a hive today. Disgusting thing.")),
            Zivov(Line("我得承认，这味道不太友好。", "I must admit, it is not a friendly smell."))
        );

    /// <summary>All the hives are dead.</summary>
    static IEnumerator Sign_Zivov睡前对话完成虫巢任务() =>
        InTurn(
            ToZivov(
                Line(
                    "尸巢总算都解决了。那种脏东西我再也不想碰。",
                    "That's all the hives, at last. I never want to touch such filth again."
                )
            ),
            Zivov(
                Line(
                    "你不是还得对付蜘蛛女吗？她不是更恶心？",
                    "Haven't you still to face the spider woman? Isn't she worse?"
                )
            ),
            ToZivov(Line("我可以想象她从前是个美人。", "I can always imagine she was a beauty once."))
        );

    /// <summary>Vuveda Zadi is mutating.</summary>
    static IEnumerator Sign_Zivov睡前对话得知第九变异() =>
        InTurn(
            ToZivov(Line("我刚知道，扎迪开始变异了。", "I've just learned that Zadi has begun to mutate.")),
            Zivov(Line("变异？他成僵尸了？我一点也没看出来。", "Mutate? Is he a zombie? I saw nothing of it.")),
            ToZivov(Line("还不完全是。眼下他还没丧失人性。", "Not quite. He's still human, for now.")),
            Zivov(Line("那你可得当心。", "Then you must be careful.")),
            ToZivov(Line("我心里有数。", "I know what I'm doing."))
        );

    /// <summary>The crude gas mask.</summary>
    static IEnumerator Sign_Zivov睡前对话简陋防毒面具() =>
        InTurn(
            Zivov(Line("你带回来的那个防毒面具，也太简陋了。", "That gas mask of yours is terribly crude.")),
            ToZivov(Line("手工做的，能用就行。", "It's home-made. It only has to work.")),
            Zivov(Line("那就更得留神。万一失灵可就糟了。", "All the more reason to watch it. If it should fail…")),
            ToZivov(Line("我没那么倒霉。", "I'm not that unlucky."))
        );

    /// <summary>Her gas mask.</summary>
    static IEnumerator Sign_Zivov睡前对话改进防毒面具() =>
        InTurn(
            ToZivov(Line("对了，防毒面具的事，多亏了你。", "By the way. I owe you for the gas mask.")),
            Zivov(
                Line(
                    "难得听你道谢。能为你做点事，我很高兴。",
                    "Thanks, from you? How rare. I'm glad that I could do something."
                )
            )
        );

    /// <summary>The tools are handed over.</summary>
    static IEnumerator Sign_Zivov睡前对话交修理工具后() =>
        InTurn(
            ToZivov(
                Line(
                    "工具总算找齐了。但愿扎迪明天能修好发电机，但愿我那傻弟弟还活着。",
                    "I've found all the tools at last. I hope Zadi fixes the generator tomorrow. And that my fool of a brother is alive."
                )
            ),
            Zivov(Line("我总觉得不会这么顺利。", "I have a feeling that it won't go so smoothly.")),
            ToZivov(Line("别说丧气话，睡觉。", "No gloomy talk. Sleep."))
        );

    /// <summary>The first night.</summary>
    static IEnumerator Sign_Zivov睡前对话第一次() =>
        InTurn(
            Zivov(Line("那个……我……让我来服侍你吧。", "Er… I… Allow me to attend to you.")),
            ToZivov(Line("少来这套，睡觉。", "None of that. Go to sleep.")),
            Zivov(Line("哦……好吧。", "Oh… Very well."))
        );

    /// <summary>The second night.</summary>
    static IEnumerator Sign_Zivov睡前对话第二次() =>
        InTurn(
            Zivov(
                Line(
                    "你怎么睡觉还戴着墨镜？摘了多舒服。",
                    "Why wear sunglasses in bed? You'd be more comfortable without…"
                )
            ),
            ToZivov(Line("别碰我！", "Don't touch me!")),
            Zivov(Line("干嘛发这么大火……", "There's no need to shout…")),
            ToZivov(Line("不关你的事。我习惯了。", "It's none of your business. I'm used to them."))
        );

    /// <summary>The third night.</summary>
    static IEnumerator Sign_Zivov睡前对话第三次() =>
        InTurn(
            Zivov(Line("也许是我的错觉，你好像变年轻了。", "Perhaps I imagine it, but you seem to look younger.")),
            ToZivov(Line("就是错觉。哪有人越活越年轻的。", "You imagine it. Nobody gets younger."))
        );

    /// <summary>She does not trust the dog.</summary>
    static IEnumerator Sign_Zivov睡前对话汉堡话题一() =>
        InTurn(
            Zivov(Line("那条狗是哪儿来的？真的安全吗？", "Where did you get that dog? Is it quite safe?")),
            ToZivov(
                Line(
                    "兄弟托付给我的。你怕它？这年头，畜生比人安全。",
                    "A brother left it in my care. Afraid of it? These days a beast is safer than a man."
                )
            ),
            Zivov(Line("那好吧。", "If you say so."))
        );

    /// <summary>The dog comes closer.</summary>
    static IEnumerator Sign_Zivov睡前对话汉堡话题二() =>
        InTurn(
            Zivov(
                Line(
                    "那条狗怎么越睡离我们越近了？没关系吗？",
                    "Why does that dog sleep nearer to us every night? Is that all right?"
                )
            ),
            ToZivov(Line("说明它跟我们亲了，不用担心。", "It's getting fond of us. Nothing to worry about.")),
            Zivov(Line("希望是这样。", "I do hope so."))
        );

    /// <summary>She has come to like the dog.</summary>
    static IEnumerator Sign_Zivov睡前对话汉堡话题三() =>
        InTurn(
            Zivov(Line("那小狗真乖，我现在都不怎么怕它了。", "He really is a good puppy. I'm hardly afraid any more.")),
            ToZivov(
                Line(
                    "本来就没什么好怕的。你总担心些莫名其妙的事。",
                    "There never was anything to fear. You worry about the oddest things."
                )
            )
        );

    /// <summary>Her first meal.</summary>
    static IEnumerator Sign_Zivov睡前对话首次吃饭() =>
        InTurn(
            Zivov(Line("我做的饭合你口味吗？", "Is my cooking to your taste?")),
            ToZivov(
                Line("凑合。现在活命要紧，味道不重要。", "It'll do. What counts now is staying alive, not the taste.")
            ),
            Zivov(Line("可我得在乎。这是我撑下去的理由。", "But I have to care. It is what keeps me going."))
        );

    /// <summary>The first raid.</summary>
    static IEnumerator Sign_Zivov睡前对话僵尸来袭() =>
        InTurn(
            Zivov(Line("那天夜里，外面是不是有僵尸？", "The other night… Were there zombies outside?")),
            ToZivov(Line("只要栅栏还在，它们就进不来。", "As long as the fence holds, they can't get in.")),
            Zivov(Line("光听那声音就够吓人了，我一夜没合眼。", "The noise alone is dreadful. I didn't sleep a wink.")),
            ToZivov(Line("你得习惯。", "Get used to it."))
        );

    /// <summary>His first workout.</summary>
    static IEnumerator Sign_Zivov睡前对话首次锻炼() =>
        InTurn(
            Zivov(Line("你怎么想起来锻炼了？", "What made you take up exercise?")),
            ToZivov(Line("身体练结实点，才应付得了外面的厮杀。", "I need to be fitter for the fighting out there.")),
            Zivov(Line("那也让我感受一下你的力气嘛。", "Then do let me feel your strength as well."))
        );

    /// <summary>The better stove.</summary>
    static IEnumerator Sign_Zivov睡前对话高级灶台() =>
        InTurn(
            Zivov(
                Line(
                    "新灶台真好用，我对自己的厨艺又有信心了。",
                    "The new range is a joy. I have faith in my cooking again."
                )
            ),
            ToZivov(Line("我只希望少费点食材，做得再好吃点。", "All I want is better meals from fewer stores.")),
            Zivov(Line("我会尽力的。", "I shall do my best."))
        );

    /// <summary>The better shower.</summary>
    static IEnumerator Sign_Zivov睡前对话升级淋浴器()
    {
        // This method is an iterator, unlike the other talks, because it has work to do after its
        // last line. Calling it only creates the coroutine, and the first line plays when
        // Sign_Zivov睡前对话 yields it. By then Once has already advanced MISSION_TALKED_OF_SHOWER, so
        // the talk counts as told before a word is spoken.
        yield return Zivov(Line("终于能好好洗个澡了，真舒服！", "A proper shower at last. Heavenly!"));
        yield return ToZivov(
            Line(
                "你倒是舒服了，多费水啊。总在没必要的地方浪费。",
                "For you, maybe. All that water. Always wasting where there's no need."
            )
        );
        // Yielding each line separately makes the next step wait for it, so the friendship below
        // is added only once this apology has been heard. If the coroutine were stopped earlier,
        // the talk would be marked as told but the gift not given.
        yield return Zivov(
            Line("对……对不起。可这样我才能更好地服侍你呀。", "I-I'm sorry. But this way I can attend to you better.")
        );
        // Takes effect the same night, because Sign_Zivov睡前对话结束 reads friendshipValue after the
        // talk is over. From 480 it rises to 510, so the mood is raised with a period of 50
        // instead of 60. From 730 it rises to 760, and the amount goes from 5 to 7. The sum is not
        // limited here. The check in Once, on a mission of its own, is what keeps the gift from
        // being given every night that the better shower is owned.
        friendshipValue += FriendshipForShower;
    }

    /// <summary>The better bed.</summary>
    static IEnumerator Sign_Zivov睡前对话升级床() =>
        InTurn(
            Zivov(
                Line(
                    "终于有张舒服的床了！来，今晚让我好好伺候你。",
                    "A comfortable bed at last! Come, let me look after you tonight."
                )
            ),
            ToZivov(Silence)
        );
}
