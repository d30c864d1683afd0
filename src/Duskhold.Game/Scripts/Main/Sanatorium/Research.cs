/*
 * Plays Duke's account of his failing research and the one choice that follows, which shifts
 * MISSION_DUKE_DEPRESSION. DialogDUKE追加聊天 is the handler given to the chat topic: it tells the
 * story the first time and falls back on the inherited Sign119 afterwards. The story ends by
 * opening a choice of two answers, each with its own handler. Doubt adds 2 and ends the talk,
 * while belief takes off 2, checks for an achievement and returns to Duke's menu. That check is
 * shared with an inherited hook.
 */
namespace Duskhold.Game.Scripts;

// The first chat here: whenever Duke comes near the truth, he forgets it.
public sealed partial class Hospital_203012
{
    /// <summary>
    /// This is the id of the choice itself. The two below it are the answers added under it.
    /// </summary>
    const int CHOOSE_ANSWER_RESEARCH = 505221;
    const int DIALOG_TELL_BB = 506226;
    const int DIALOG_ONLY_AN_ILLUSION = 506227;
    const int Achic_FAITH_IN_DUKE = 71;
    const int LeastGloomForFaith = -13;

    /// <summary>A chat.</summary>
    IEnumerator DialogDUKE追加聊天() => Is(MISSION_TOLD_OF_RESEARCH, 1) ? Sign119() : DialogDUKE谈及科研进度();

    /// <summary>He tells of his research.</summary>
    IEnumerator DialogDUKE谈及科研进度()
    {
        // The chat is used up and the story marked as told before a word is spoken, so breaking
        // off does not bring it back. The choice at its end therefore comes only once too, and its
        // effect on Duke's mood cannot be gathered again by repeating the chat.
        UseUpChat();
        SetMissionState(MISSION_TOLD_OF_RESEARCH, 1);
        yield return HeroTo(DUKE, Line("你的研究进展如何？", "How is the research going?"));
        yield return Duke(
            "Relax",
            Line(
                "说实话，很糟。每当我觉得接近真相，一切就又回到原点。",
                "Frankly, badly. Whenever I feel close to the truth, I find myself back at the start."
            )
        );
        yield return Hero(Line("回到原点？什么意思？", "Back at the start? How do you mean?"));
        yield return Duke(
            Line(
                "说来你也许不信。每次研究有了进展，我就会一阵眩晕，然后……",
                "You will hardly believe it. Each time I make progress I grow dizzy, and then…"
            )
        );
        yield return Duke("Relax", Line("……然后就忘了自己的思路。", "…and then I have lost my train of thought."));
        yield return Hero(Line("怎么会忘？你不做研究笔记吗？", "How can you lose it? Don't you keep notes?"));
        yield return Duke(
            "Happy",
            Line(
                "我当然会翻笔记，可上面根本没有任何突破。",
                "Naturally I consult my notes. They contain no breakthrough whatever."
            )
        );
        yield return Hero(
            Line(
                "也就是说，所谓的突破只是你的感觉，没有任何证据？",
                "So the breakthrough is just a feeling. There's no evidence?"
            )
        );
        yield return Duke(Line("也可以这么说。", "One might put it so."));
        // Both answers must be in place before BeginTalk opens their id. This one's handler can be
        // static, as it never returns to the menu, while the other needs the instance for
        // Hub.Menu.
        AddTalk(
            CHOOSE_ANSWER_RESEARCH,
            DIALOG_ONLY_AN_ILLUSION,
            Line("那只是你的错觉。", "You're only imagining it."),
            Sign_Duke科研进程嘲讽,
            1
        );
        AddTalk(
            CHOOSE_ANSWER_RESEARCH,
            DIALOG_TELL_BB,
            Line("应该让老大哥查一查。", "Have Big Brother look into it."),
            Sign_Duke科研进程赞赏,
            0
        );
        // Opens the choice under its own id, apart from the topics of Duke's menu. The story ends
        // here, and the handler of the chosen answer carries the talk on.
        yield return BeginTalk(CHOOSE_ANSWER_RESEARCH);
    }

    /// <summary>The hero does not believe him.</summary>
    static IEnumerator Sign_Duke科研进程嘲讽()
    {
        yield return HeroTo(
            DUKE,
            Line("既然没有证据，那就都是你的错觉。", "If there's no evidence, it's all in your head.")
        );
        yield return Duke("Relax", Line("你是在质疑我？", "Are you doubting me?"));
        yield return Hero(
            Line(
                "我只是实话实说。你一定是太累了，该歇歇了。",
                "I'm only stating facts. You must be worn out. Get some rest."
            )
        );
        yield return Duke(
            Line(
                "没时间歇了。我必须尽快找到办法，结束这一切。",
                "There is no time for rest. I must find a solution, and soon, and put an end to all this."
            )
        );
        yield return Hero(Line("还不如想办法逃出去。", "We'd do better to find a way out."));
        yield return Duke(
            "Sad",
            Line(
                "又是那个聚集地？你想得太简单了，不会那么顺利的。",
                "That rally point again? You think too simply. It will not go so smoothly."
            )
        );
        yield return Hero(
            Line("总比建立在幻想上的研究靠得住。", "It's still a safer bet than research built on fancies.")
        );
        yield return Duke(
            "Sad",
            Line(
                "幻想？真是无知者无畏。请你离开，别耽误一个老头子和他所谓的幻想。",
                "Fancies? How fearless ignorance is. Go, and stop delaying an old man and his so-called fancies."
            )
        );
        // The change is relative, so earlier shifts are kept: from 0 it gives 2, and from -4 it
        // gives -2. The two answers thus end 4 apart. No achievement is checked on this path, and
        // the menu stays closed because Duke has just sent the hero away.
        ChangeMissionState(MISSION_DUKE_DEPRESSION, 2);
        yield return Hero(Silence);
    }

    /// <summary>The hero takes him seriously.</summary>
    IEnumerator Sign_Duke科研进程赞赏()
    {
        yield return HeroTo(
            DUKE,
            Line(
                "这太奇怪了，应该让老大哥查查是怎么回事。",
                "That's very strange. Big Brother ought to find out what's going on."
            )
        );
        yield return Duke(
            "Happy",
            Line(
                "没错，我早就告诉他了。我们连监控都装了，还是不知道发生了什么。",
                "Quite. I told him long ago. We even put up cameras, and still we do not know what happens."
            )
        );
        yield return Duke(
            Line(
                "我也怀疑过那是劳累过度的幻觉，可它们太真实，也太频繁了。",
                "I did suspect hallucinations, brought on by exhaustion. But they are too real, and too frequent."
            )
        );
        yield return Hero(Line("就像做梦一样？", "Like a dream?"));
        yield return Duke(
            "Relax",
            Line(
                "不，更像是某种神秘的力量，偏偏在那一刻抹去了我的记忆。",
                "Not a dream. It is as if some unknown force erased my memory, at that very moment."
            )
        );
        yield return Hero(Line("这怎么可能？那笔记呢？", "How could that be? And what about the notes?"));
        yield return Duke(
            "Relax",
            Line(
                "我确信没人动过笔记，可那一刻的灵感，我再也找不回来。",
                "Nobody has touched them, I am certain. Yet I can never recover the insight of that moment."
            )
        );
        yield return Duke(
            Line(
                "就算换个方向，每到快成功的时候也是一样，前功尽弃。",
                "I try another approach. I come close. The same thing happens, and the work is lost again."
            )
        );
        yield return Hero(Line("我不知道该说什么，这也太玄了。", "I don't know what to say. It sounds uncanny."));
        yield return Duke(
            "Sad",
            Line(
                "我也有同感，仿佛有位神明不许我接近真相。",
                "So it seems to me. As though a god were keeping me from the truth."
            )
        );
        yield return Hero(Line("那我们该怎么办？", "Then what do we do?"));
        yield return Duke(
            "Happy",
            Line(
                "我不会放弃。如果真有神明，我就趁他不注意的时候找出真相。",
                "I shall not give up. If there is a god, I shall find the truth while he is not looking."
            )
        );
        yield return Hero(Line("我相信你做得到。", "I believe you will."));
        // Must come before RewardFaith, which reads the state as it then stands. From 0, the value
        // it compares is -2.
        ChangeMissionState(MISSION_DUKE_DEPRESSION, -2);
        RewardFaith();
        // Belief keeps the conversation open: the hero is back among Duke's topics and need not
        // speak to him again.
        yield return BeginTalk(Hub.Menu);
    }

    /// <summary>
    /// A second way to the same achievement, through the inherited script. Duke's mood is not
    /// changed here, only compared as it stands.
    /// </summary>
    protected override void OnLastTopicWelcomed() => RewardFaith();

    /// <summary>
    /// Reads the state afresh at each call and keeps no record of its own, so an earlier call that
    /// gave nothing does not rule out a later one.
    /// </summary>
    static void RewardFaith()
    {
        if (GetMissionState(MISSION_DUKE_DEPRESSION) >= LeastGloomForFaith)
            SetAchievement(Achic_FAITH_IN_DUKE);
    }
}
