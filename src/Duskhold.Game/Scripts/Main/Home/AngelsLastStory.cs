/*
 * Tells Angel's last story, asks the hero what the lion should do, and branches on the answer.
 * Sign_Angel的最后一个故事 marks the story as told, narrates it and opens a menu of three. Siding with
 * the sheep or with the hyenas leads to Disappoint, which plays one shared conversation around
 * four lines of the caller's and ends with Angel walking off. Rejecting both leads to a longer
 * exchange that hands over to Sign_隐藏结局.
 */
namespace Duskhold.Game.Scripts;

// Angel's last story is a test. Two answers send her away; the third opens the hidden ending.
public sealed partial class Sheltered_203000
{
    /// <summary>
    /// The three AddTalk calls and BeginTalk must all use this id, since it ties the answers to the
    /// menu that is opened.
    /// </summary>
    const int CHOOSE_AS_THE_LION = 505801;
    const int DIALOG_SIDE_WITH_SHEEP = 506811;
    const int DIALOG_SIDE_WITH_HYENAS = 506812;
    const int DIALOG_SIDE_WITH_NEITHER = 506813;

    /// <summary>The last story: the lion, the sheep and the hyenas.</summary>
    static IEnumerator Sign_Angel的最后一个故事()
    {
        // Written before the first line is spoken, so the story counts as told whatever the hero
        // answers. The sections for the sheep and the hyenas do not touch this state again: after
        // either of them it is still LastStoryTold.
        SetMissionState(MISSION_STORY_CYCLE, LastStoryTold);
        yield return Angel(Line("这是我的最后一个故事。", "This is my last story."));
        yield return Narrate(
            Line(
                "云端的草原上有一群羊。它们没有天敌，世世代代快乐地生活，越来越多。",
                "On a grassland in the clouds lived a flock of sheep. They had no enemies, and for generations they were happy and grew many."
            ),
            Line(
                "后来来了一群鬣狗和一头狮子。狮子想杀就杀，却并不开心，因为羊太肥了，不好吃。",
                "Then came a pack of hyenas and a lion. The lion killed as he pleased, but without joy, for the sheep were too fat to taste good."
            ),
            Line(
                "鬣狗只吃腐肉，狮子剩下的不够吃，它们就把羊群往狮子那边赶。",
                "The hyenas ate only carrion, and the lion left too little. So they drove the flock toward him."
            ),
            Line(
                "狮子被叫声吵得不耐烦，就拍死几只，鬣狗便有了吃的。",
                "Whenever the bleating wore out his patience he swatted a few dead, and the hyenas fed."
            ),
            Line(
                "许多羊还没等狮子动手就累死了。它们求狮子赶走鬣狗，愿意每天献上一只鲜美的羊羔。",
                "Many sheep died of exhaustion before he even struck. They begged him to drive the hyenas off, and offered a tender lamb every day."
            ),
            Line(
                "鬣狗却说，羊跑一跑肉才好吃，而它们吃的，不过是狮子剩下的。",
                "The hyenas answered that running made the meat taste better, and that they ate only what he left."
            )
        );
        yield return Angel(
            Line(
                "我想知道，如果你是狮子，你会怎么选。",
                "I would like to know what you would choose, if you were the lion."
            )
        );
        // The answers are added before BeginTalk opens the menu. The last number gives the place
        // in the list, higher ones first: 2 for the sheep, 1 for the hyenas, 0 for neither. The
        // section is passed as a method and not called, so none of its lines run unless its answer
        // is picked.
        AddTalk(
            CHOOSE_AS_THE_LION,
            DIALOG_SIDE_WITH_SHEEP,
            Line("我会答应羊群。", "I'd grant the sheep's plea."),
            Sign_Angel最后故事认同羊群,
            2
        );
        AddTalk(
            CHOOSE_AS_THE_LION,
            DIALOG_SIDE_WITH_HYENAS,
            Line("鬣狗说得有道理。", "The hyenas have a point."),
            Sign_Angel最后故事认同鬣狗,
            1
        );
        AddTalk(
            CHOOSE_AS_THE_LION,
            DIALOG_SIDE_WITH_NEITHER,
            Line("我有别的想法。", "I have another idea."),
            Sign_Angel最后故事都不认同,
            0
        );
        // Nothing follows the menu here; the scene goes on in the section of the chosen answer.
        yield return BeginTalk(CHOOSE_AS_THE_LION);
    }

    /// <summary>The hero sides with the sheep.</summary>
    static IEnumerator Sign_Angel最后故事认同羊群() =>
        Disappoint(
            Line("我要是狮子，当然会答应羊群。", "If I were the lion, of course I'd grant the sheep's plea."),
            Line(
                "每天都有鲜美的羊羔，何必跟鬣狗分？鬣狗多了只会添麻烦。",
                "With a lamb every day, why share with hyenas? More of them would only be trouble."
            ),
            Line("我明白了。可不再捕猎的狮子，还是狮子吗？", "I see. But is a lion that no longer hunts still a lion?"),
            Line(
                "那又怎样，过得舒服最要紧。我现在更关心的是你到底怎么了。",
                "What if it isn't? An easy life comes first. What worries me now is you."
            )
        );

    /// <summary>The hero sides with the hyenas.</summary>
    static IEnumerator Sign_Angel最后故事认同鬣狗() =>
        Disappoint(
            Line("我要是狮子，宁可把鬣狗都留下。", "If I were the lion, I'd keep the hyenas. All of them."),
            Line(
                "狮子用不着羊来进贡。再说，跑一跑对那些蠢羊也有好处。",
                "A lion needs no tribute from sheep. And the exercise does the silly things good."
            ),
            Line(
                "你不怕鬣狗越来越多，威胁到狮子吗？",
                "Are you not afraid that the hyenas will multiply and threaten the lion?"
            ),
            Line(
                "区区鬣狗也能威胁狮子？笑话。我现在只想知道你到底是谁。",
                "Hyenas, threaten a lion? Don't make me laugh. What I want to know is who you really are."
            )
        );

    /// <summary>
    /// The parameters stand in the order in which they are spoken. The hero says choice, reason and
    /// dismissal, and Angel says objection. All four are StoryLine, so the compiler will not notice
    /// if two are swapped; the words would simply come from the wrong mouth.
    /// </summary>
    static IEnumerator Disappoint(StoryLine choice, StoryLine reason, StoryLine objection, StoryLine dismissal)
    {
        yield return HeroTo(ANGEL, choice);
        yield return Angel(Line("为什么？", "Why?"));
        yield return Hero(reason);
        yield return Angel(objection);
        yield return Hero(dismissal);
        // From here on the words are the same for both answers, so they must fit a hero who
        // favoured the sheep as well as one who favoured the hyenas.
        yield return Angel(
            Line(
                "你不是我要找的人。我没什么可说的了，我该走了。",
                "You are not the one I am looking for. I have nothing more to say. I must go."
            )
        );
        yield return Hero(
            Line("你要去哪儿？我答应过你妈妈要照顾你。", "Go where? I promised your mother I'd look after you.")
        );
        yield return Angel(
            Line(
                "凯瑟琳算不上我的妈妈，我也不需要谁照顾。再见。",
                "Catherine was hardly my mother, and I need nobody's care. Goodbye."
            )
        );
        // The walk is yielded before the closing line, because that line is spoken with Alone and
        // makes sense only once Angel is on her way out.
        yield return Exit(NPC_ANGEL_SOLOMAN, "Zivov1", Stroll);
        yield return Alone(Line("这到底是怎么回事……", "What on earth is going on…"));
    }

    /// <summary>The hero sides with neither.</summary>
    static IEnumerator Sign_Angel最后故事都不认同()
    {
        // Begins much like Disappoint but cannot use it: Angel asks one question more, the hero
        // gives two reasons, and she does not leave at the end.
        yield return HeroTo(ANGEL, Line("这两种我都不选。", "I wouldn't do either."));
        yield return Angel(Line("那你会怎么做？", "Then what would you do?"));
        yield return Hero(
            Line(
                "很简单，隔一阵赶走一部分鬣狗，让鬣狗和羊的数量保持稳定。",
                "Drive off some of the hyenas now and then, and keep their numbers and the sheep's about steady."
            )
        );
        yield return Angel(Line("为什么？", "Why?"));
        // The two reasons answer the two rejected choices in turn. This one speaks against driving
        // all the hyenas off, the sheep's wish; the next speaks against keeping them all.
        yield return Hero(
            Line(
                "全赶走是能安逸一阵，可万一它们回来，狮子已经打不动了。",
                "Drive them all off and life is easy for a while. But if they ever came back, the lion would be too soft to fight."
            )
        );
        yield return Hero(
            Line(
                "全留下，鬣狗越来越多，羊越来越少。总有一天鬣狗会想要更多，狮子就挡不住了。",
                "Keep them all and they multiply while the sheep dwindle. One day they'd want more, and he couldn't stop them."
            )
        );
        yield return Angel(
            Line("被赶走的鬣狗不会回来报仇吗？", "Will the ones you drove off not come back for revenge?")
        );
        yield return Hero(
            Line(
                "只要草原上的鬣狗不超过定数就行。留下的是哪几只，让它们自己去争。",
                "All that matters is that there are never more than so many. Which ones is their own quarrel."
            )
        );
        yield return Angel(
            Line("原来如此。果然只有人类才能统治人类。", "I see. So only humans can rule humans, after all.")
        );
        yield return Hero(Line("现在，你是不是该解释一下了？", "Now isn't it time you explained yourself?"));
        yield return Angel(
            Line(
                "你就是我要找的人。是时候揭开真相了，我带你去个地方。",
                "You are the one I have been looking for. It is time for the truth. I will take you somewhere."
            )
        );
        // There is no Exit for Angel before this, unlike in Disappoint: she has just offered to
        // take the hero somewhere, and the hidden ending carries on from there.
        yield return Sign_隐藏结局();
    }
}
