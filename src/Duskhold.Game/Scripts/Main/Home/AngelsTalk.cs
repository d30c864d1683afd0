/*
 * Runs the hero's conversations with Angel as coroutines that hand over one spoken line after
 * another. The dialogue entry either plays the first talk or opens a choice between asking for a
 * story and saying goodbye. A request checks the day, then the payment, then how many rounds of
 * stories have ended, and picks what to play from that. Tell is the shared frame for a story: it
 * moves the counters for stories begun and rounds ended, and those steer the next request.
 */
namespace Duskhold.Game.Scripts;

// Angel lives here once her mother is dead. She tells one story a day, for a fine baked potato.
public sealed partial class Sheltered_203000
{
    /// <summary>
    /// Tell raises the cycle from 0 to 1 and from 1 to 2 when a round ends, so after two rounds the
    /// next paid request gets the last story instead of one of the six.
    /// </summary>
    const int LastStoryDue = 2;
    /// <summary>
    /// With the cycle here, a paid request goes to NextStory again, and Tell stops right after the
    /// narration because its closings cover only cycles 0 and 1.
    /// </summary>
    const int LastStoryTold = 3;

    const int CHOOSE_ANGEL = 505800;
    const int DIALOG_ASK_FOR_STORY = 506801;
    const int DIALOG_LEAVE_ANGEL = 506802;

    /// <summary>
    /// The caller chooses the spot and the angle. Angel is dressed after Appear has put her there.
    /// </summary>
    static void ShowAngel(string storyPointName, float angle)
    {
        Appear(NPC_ANGEL_SOLOMAN, storyPointName, angle);
        DressAngel();
    }

    /// <summary>Angel speaks with a gesture.</summary>
    static IEnumerator Angel(string gesture, StoryLine line) => Gesturing(NPC_ANGEL_SOLOMAN, gesture, Angel(line));

    /// <summary>Angel is spoken to.</summary>
    static IEnumerator Dialog_与ANGEL对话()
    {
        // A true result means the first talk is due now, and the break below keeps the ordinary
        // choice out of that visit.
        if (Advance(MISSION_ANGEL_FIRST_TALK))
        {
            yield return Sign_Angel被收养的首次对话();
            yield break;
        }
        // Line holds the wording with Uncle and Female the one with Auntie, each with Chinese
        // first and English second, so a change in meaning has to reach all four texts.
        yield return Angel(
            "Relax",
            Line("叔叔，找我有事吗？", "Did you want me, Uncle?")
                .Female("阿姨，找我有事吗？", "Did you want me, Auntie?")
        );
        // Both replies are added to the same choice before BeginTalk opens it. They are passed as
        // methods and not called, so neither starts here.
        AddTalk(
            CHOOSE_ANGEL,
            DIALOG_ASK_FOR_STORY,
            Line("给你好吃的，讲个故事吧。", "Something tasty for a story?"),
            Sign_Angel讲故事,
            1
        );
        AddTalk(CHOOSE_ANGEL, DIALOG_LEAVE_ANGEL, Line("没什么。", "Nothing."), Sign_Angel结束对话, 0);
        yield return BeginTalk(CHOOSE_ANGEL);
    }

    /// <summary>The first talk after she was taken in.</summary>
    static IEnumerator Sign_Angel被收养的首次对话()
    {
        yield return Angel("Relax", Line("呜……我要妈妈……", "I want my mummy…"));
        yield return Hero(Line("呃……对不起……", "I… I'm sorry…"));
        yield return Angel("Relax", Line("呜呜……妈妈……", "Mummy…"));
        yield return Hero(Line("哄孩子可真不容易。", "I'm no good at this."));
        yield return Angel(
            Line("叔叔别担心，我不哭了，我是好孩子。", "Don't worry, Uncle. I've stopped crying. I'm a good girl.")
                .Female(
                    "阿姨别担心，我不哭了，我是好孩子。",
                    "Don't worry, Auntie. I've stopped crying. I'm a good girl."
                )
        );
        yield return Hero(Line("真乖，谢谢你。", "You are. Thank you."));
        yield return Angel(
            "Relax",
            Line(
                    "该我谢谢叔叔才对。没有你，我就活不成了。",
                    "I should say thank you, Uncle. Without you I wouldn't be alive."
                )
                .Female(
                    "该我谢谢阿姨才对。没有你，我就活不成了。",
                    "I should say thank you, Auntie. Without you I wouldn't be alive."
                )
        );
        yield return Angel(
            Line("可我还是想妈妈。妈妈做的烤土豆可好吃了。", "But I miss Mummy. She made the best baked potatoes.")
                .Female(
                    "可我还是想妈妈。阿姨能给我做妈妈那种烤土豆吗？",
                    "But I miss Mummy. Could you make me her special baked potato, please, Auntie?"
                )
        );
        yield return Hero(
            Line("我试试吧，不知道合不合你的口味。", "I'll try. I can't promise it will taste the same.")
        );
        yield return Angel(
            "Happy",
            Line("谢谢叔叔！那我给你讲故事，好不好？", "Thank you, Uncle! And I'll tell you stories.")
                .Female("谢谢阿姨！那我给你讲故事，好不好？", "Thank you, Auntie! And I'll tell you stories.")
        );
        yield return Hero(Line("故事？", "Stories?"));
        yield return Angel("Happy", Line("妈妈每天睡觉前都给我讲故事。", "Mummy always told me one at bedtime."));
        yield return Hero(Line("好，一言为定。", "It's a deal."));
    }

    /// <summary>The hero only looked in.</summary>
    static IEnumerator Sign_Angel结束对话()
    {
        yield return HeroTo(
            ANGEL,
            Line("叔叔就是来看看你缺不缺什么。", "I just came to see if you need anything.")
                .Female("阿姨就是来看看你缺不缺什么。", "I just came to see if you need anything.")
        );
        yield return Angel(
            "Happy",
            Line("我很好，谢谢叔叔。叔叔也要开心哦。", "I'm fine, thank you, Uncle. You cheer up too.")
                .Female("我很好，谢谢阿姨。阿姨也要开心哦。", "I'm fine, thank you, Auntie. You cheer up too.")
        );
        yield return Hero(Line("好的，小安琪儿。", "I will, little Angel."));
    }

    /// <summary>A story is asked for.</summary>
    static IEnumerator Sign_Angel讲故事()
    {
        // The day is checked before GiveItem is tried, so a second request on the same day cannot
        // cost another potato.
        if (Is(MISSION_LAST_STORY_DAY, gameDay))
        {
            yield return Angel(
                "Angry",
                Line("今天的故事讲完啦，叔叔明天再来吧。", "Today's story is finished, Uncle. Come back tomorrow.")
                    .Female(
                        "今天的故事讲完啦，阿姨明天再来吧。",
                        "Today's story is finished, Auntie. Come back tomorrow."
                    )
            );
            yield return Hero(Line("好吧，谁让你的故事那么好听呢。", "All right. It's only that they're so good."));
        }
        else if (GiveItem(THING_FINE_BAKED_POTATO, 1))
        {
            // Noted before the story starts, so the day counts as used from here on. After a story
            // on day 12, a request on day 12 is refused and one on day 13 passes.
            SetMissionState(MISSION_LAST_STORY_DAY, gameDay);
            yield return Is(MISSION_STORY_CYCLE, LastStoryDue) ? Sign_Angel的最后一个故事() : NextStory();
        }
        else if (HasItem(THING_PLAIN_BAKED_POTATO, 1))
        {
            // The plain potato is only looked for with HasItem, and the day is not noted, so the
            // hero can come back with the right one on the same day.
            yield return Angel(
                "Angry",
                Line("这种烤土豆闻着好难受，我不吃。", "That kind smells funny. I don't want it.")
            );
            yield return Hero(Line("那我换个做法试试。", "I'll try cooking it another way."));
        }
        else
        {
            yield return Angel(
                Line("叔叔，好吃的烤土豆呢？", "Where's my baked potato, Uncle?")
                    .Female("阿姨，好吃的烤土豆呢？", "Where's my baked potato, Auntie?")
            );
            yield return Hero(Line("还没做好呢，先讲个故事吧。", "It isn't ready yet. Story first?"));
            yield return Angel("Angry", Line("别看我小，我可不上当。", "I may be little, but you can't trick me."));
            yield return Hero(Line("好吧好吧。", "All right, all right."));
        }
    }

    /// <summary>
    /// Plays the story whose place in the list equals the number already begun: with 2 begun, the
    /// third one. The caller has settled the payment and the day beforehand.
    /// </summary>
    static IEnumerator NextStory()
    {
        yield return Angel(
            "Happy",
            Line("真好吃，就是这个味道！谢谢叔叔。", "Yum! It's just how I remember. Thank you, Uncle.")
                .Female("真好吃，就是这个味道！谢谢阿姨。", "Yum! It's just how I remember. Thank you, Auntie.")
        );
        yield return Hero(Line("你喜欢就好。", "I'm glad you like it."));
        yield return Angel(
            Line("准备好了吗？我要开始了，不许打断我哦。", "Are you ready? I'm starting now. No interrupting.")
        );
        yield return Hero(Line("准备好了。", "Ready."));
        Func<IEnumerator>[] stories =
        [
            Sign_Angel的第一个故事,
            Sign_Angel的第二个故事,
            Sign_Angel的第三个故事,
            Sign_Angel的第四个故事,
            Sign_Angel的第五个故事,
            Sign_Angel的第六个故事,
        ];
        // A count outside 0 to 5 gives null instead of an exception, and the pattern then plays
        // nothing.
        if (stories.ElementAtOrDefault(GetMissionState(MISSION_STORIES_BEGUN)) is { } story)
            yield return story();
    }

    /// <summary>Tells a story, and closes with the talk of this cycle. In a closing she and the hero take turns.</summary>
    static IEnumerator Tell(
        StoryLine[] story,
        StoryLine[] firstClosing,
        StoryLine[] secondClosing,
        bool endsCycle = false
    )
    {
        // Counted before the first line is told. NextStory has read the old count by then, so the
        // choice of the current story is not disturbed.
        ChangeMissionState(MISSION_STORIES_BEGUN, 1);
        yield return Narrate(story);
        // Kept in a local because the stored value may rise below. When the first round ends, the
        // state becomes 1 while this stays 0, so the first closing is still the one played.
        int cycle = GetMissionState(MISSION_STORY_CYCLE);
        // In later cycles the story ends here, without closing talk, counter reset or comfort.
        if (cycle is not (0 or 1))
            yield break;
        if (endsCycle)
        {
            // The next round starts again from the first story, one cycle further on.
            SetMissionState(MISSION_STORIES_BEGUN, 0);
            SetMissionState(MISSION_STORY_CYCLE, cycle + 1);
        }

        yield return cycle == 0
            ? Angel("Happy", Line("我的故事讲完啦！", "And that's the end of my story!"))
            : Angel(Line("我的故事讲完了。", "That is the end of my story."));
        // Turns count from 0, so even places belong to the hero and odd ones to Angel. A closing
        // must therefore begin with a line of the hero and alternate strictly.
        foreach (var (turn, line) in (cycle == 0 ? firstClosing : secondClosing).Index())
            yield return turn % 2 == 0 ? Hero(line) : Angel(line);
        yield return Sign故事结束效果();
    }

    static IEnumerator Narrate(params StoryLine[] story)
    {
        foreach (var line in story)
            yield return Aside(ANGEL, line);
    }

    /// <summary>A story does the hero good.</summary>
    static IEnumerator Sign故事结束效果()
    {
        const int Comfort = 16;
        mood += Comfort;
        energy += Comfort;
        // The work is done by now; the single empty step makes this an iterator that callers can
        // wait for like the spoken scenes.
        yield return null;
    }
}
