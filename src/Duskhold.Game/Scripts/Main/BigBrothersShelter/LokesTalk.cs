/*
 * Chooses between Loke's story talks and his shop. Dialog_与Loke对话 deals with victory and the
 * pending argument with Zivov, and leaves the rest to Sign_Loke默认对话, which looks for a grief not
 * yet voiced, then for gossip not yet told, and only then lets him sell. Each of those two talks
 * raises its own flag as it starts, so it plays once. With both waiting, the hero hears the grief
 * at the first visit, the gossip at the second and reaches the shop at the third.
 */
namespace Duskhold.Game.Scripts;

// Loke sells his medicines here too. He has one piece of gossip, and one grief.
public sealed partial class Sheltered_203003
{
    /// <summary>
    /// Used unless difficulty equals Difficulty_Hard, which selects SHOP_LOKE_HARD.
    /// </summary>
    const int SHOP_LOKE = 504010;
    const int SHOP_LOKE_HARD = 504019;

    /// <summary>
    /// A line from the hero to Loke; Loke's replies go through the Loke methods.
    /// </summary>
    static IEnumerator ToLoke(StoryLine line) => HeroTo(LOKE, line);

    /// <summary>
    /// Wraps the plain Loke(line) in a gesture of the figure Swindler. The number of arguments
    /// decides which of the two is called, so a line without a gesture leaves his pose as it was.
    /// </summary>
    static IEnumerator Loke(string gesture, StoryLine line) => Gesturing(Swindler, gesture, Loke(line));

    /// <summary>Loke is spoken to.</summary>
    static IEnumerator Dialog_与Loke对话() =>
        IsVictory
            ? InTurn(
                Loke(
                    Line(
                            "哥们儿，你的英雄事迹我都听说了。你可真不是一般的能打！",
                            "I've heard all about your heroics, buddy. You're no ordinary fighter!"
                        )
                        .Female(
                            "美女，你的英雄事迹我都听说了。你可真不是一般的能打！",
                            "I've heard all about your heroics, beautiful. You're no ordinary fighter!"
                        )
                ),
                Hero(Line("快收拾东西吧，我们要撤了。", "Hurry up and pack. We're pulling out."))
            )
        : Is(MISSION_LOKE_WORKS_ON_ZIVOV, 1) ? SignLoke劝Zivov离开()
        : Sign_Loke默认对话();

    /// <summary>Whatever he has not told yet, or else his shop.</summary>
    static IEnumerator Sign_Loke默认对话() =>
        Is(MISSION_LOKE_GRIEVED, 0) && Is(MISSION_BB_VISITS_ABOUT_CATHERINE, 2) ? Sign_Loke聊到Catherine之死()
        : Is(MISSION_LOKE_GOSSIPED, 0) && (Is(MISSION_LOKE_PLEADS, 2) || Is(MISSION_LOKE_WORKS_ON_ZIVOV, 2))
            ? Sign_Loke聊到BB和Zivov往事()
        : LokePeddles(difficulty == Difficulty_Hard ? SHOP_LOKE_HARD : SHOP_LOKE);

    /// <summary>The hero asks about BB and Zivov, going by what was overheard.</summary>
    static IEnumerator Sign_Loke聊到BB和Zivov往事()
    {
        // Raised before anything is said, so breaking off the talk does not bring it back. The
        // effect of having heard the story is separate, and waits for HearGossip at the very end.
        SetMissionState(MISSION_LOKE_GOSSIPED, 1);
        // The opening depends on what the hero has witnessed, and the scene with Zivov is tested
        // before the one with BB. A hero who saw both mentions only the first. The test reads the
        // "seen" state and not MISSION_ZIVOV_SWAYED, because the calendar may settle that one
        // without the hero, who would then have no hint to quote.
        if (GetMissionState(MISSION_ZIVOV_SWAYED_SEEN) > 0)
            yield return FollowUpHint(
                Line(
                    "你劝齐沃夫离开的时候，好像暗示她和老大哥之间有点什么。",
                    "When you were urging Zivov to leave, you hinted at something between her and Big Brother."
                ),
                Line(
                        "那我可得好好给你讲讲，哥们儿，这故事精彩着呢。",
                        "Then I'll tell it properly, buddy. It's quite a story."
                    )
                    .Female(
                        "那我可得好好给你讲讲，美女，这故事精彩着呢。",
                        "Then I'll tell it properly, beautiful. It's quite a story."
                    )
            );
        else if (GetMissionState(MISSION_LOKE_PLEA_SEEN) > 0)
            yield return FollowUpHint(
                Line(
                    "你跟老大哥谈话的时候，好像提到他和齐沃夫有段过去。",
                    "When you talked to Big Brother, you seemed to say that he and Zivov had a past."
                ),
                Line("何止是有段过去，这故事精彩着呢。", "A past? It's a whole saga.")
            );
        else
        {
            // Reached when the gossip is unlocked but neither scene was seen. For example,
            // MISSION_LOKE_PLEADS at 2 with MISSION_LOKE_PLEA_SEEN at 0 leads here. The hero can
            // name no source and speaks of a mere feeling, so this version does not use
            // FollowUpHint.
            yield return ToLoke(
                Line(
                    "最近总觉得老大哥和齐沃夫之间怪怪的。他们以前是不是有什么关系？",
                    "There's something odd between Big Brother and Zivov lately. Were they anything to each other before?"
                )
            );
            yield return Loke("Relax", Line("你不知道？", "You don't know?"));
            yield return Hero(Line("知道什么？我只是隐约有这种感觉。", "Know what? It's only a feeling."));
            yield return Loke(
                "Speak2",
                Line("何止是有关系，哥们儿，这故事精彩着呢。", "Anything? Oh, buddy, it's quite a story.")
                    .Female("何止是有关系，美女，这故事精彩着呢。", "Anything? Oh, beautiful, it's quite a story.")
            );
        }
        // The three openings meet here; the story is the same whichever way it was raised.
        yield return Sign_Loke聊到BB和Zivov往事2();
    }

    /// <summary>
    /// The four steps shared by the two openings that quote an overheard hint. The caller supplies
    /// the first line and the last, and the two between are fixed. The promise is passed in whole,
    /// so it may carry a Female wording, as the first caller's does, or go without one, as the
    /// second's does.
    /// </summary>
    static IEnumerator FollowUpHint(StoryLine hint, StoryLine promise) =>
        InTurn(
            ToLoke(hint),
            Loke("Relax", Line("你真的一点都不知道？", "You really don't know a thing?")),
            Hero(Line("知道什么？你这么一说，我倒好奇了。", "Know what? Now you've made me curious.")),
            Loke("Speak2", promise)
        );

    /// <summary>The gossip itself.</summary>
    static IEnumerator Sign_Loke聊到BB和Zivov往事2()
    {
        // Loke addresses the hero by a word that depends on gender, so such lines give a second
        // pair of texts through Female. Lines without that word need just one pair. Anyone who
        // adds a form of address has to supply both.
        yield return Loke(
            Line("哥们儿，他俩以前是干什么的，你总知道吧？", "You do know what those two used to be, buddy?")
                .Female("美女，他俩以前是干什么的，你总知道吧？", "You do know what those two used to be, beautiful?")
        );
        yield return Hero(
            Line("老大哥好像是黑帮头目。齐沃夫我就不清楚了。", "He ran a gang, I believe. About Zivov I've no idea.")
        );
        yield return Loke(
            "Speak",
            Line(
                    "哥们儿，你消息也太不灵通了。她可是州议员，权力大得很。",
                    "Where have you been, buddy? She was a state legislator, with real clout."
                )
                .Female(
                    "美女，你消息也太不灵通了。她可是州议员，权力大得很。",
                    "Where have you been, beautiful? She was a state legislator, with real clout."
                )
        );
        yield return Hero(Line("那又怎样？现在谁还在乎过去。", "So what? Who cares about the past now?"));
        // The same rule again: the gesture comes first, and the Female wording belongs to the line
        // inside, not to the gesture.
        yield return Loke(
            "Relax",
            Line("哥们儿，你这话说到点子上了。", "And there, buddy, you've put your finger on it.")
                .Female("美女，你这话说到点子上了。", "And there, beautiful, you've put your finger on it.")
        );
        yield return Hero(Line("怎么讲？", "How so?"));
        yield return Loke(
            Line(
                "齐沃夫可不是省油的灯，权力欲强得很。那时候，老大哥的帮派正横行霸道。",
                "Zivov's no lamb, and she's hungry for power. Back then his gang was running wild."
            )
        );
        yield return Loke(
            "Speak2",
            Line(
                "她一手让警察打压他，一手又拉拢他，最后把他收到了自己手下。",
                "So she set the police on him with one hand and beckoned with the other, until he was working for her."
            )
        );
        yield return Hero(Line("这么说，黑白两道都攥在她手里？", "So she had both sides of the law in her pocket?"));
        yield return Loke(
            "Speak",
            Line(
                "没错。那时候老大哥就是她的哈巴狗，叫干什么就干什么。",
                "Right. Back then he was her lapdog. She said fetch, he fetched."
            )
        );
        yield return Hero(Line("老大哥能甘心屈居人下？", "And he put up with that?"));
        yield return Loke(
            "Speak",
            Line(
                "当然不甘心。可还没等他动手，世界末日就来了。",
                "Course not. But before he could make his move, the world ended."
            )
        );
        yield return Hero(
            Line(
                "于是两人一下子掉了个个儿，现在轮到她看他的脸色过活。",
                "So the tables turned overnight, and now she lives at his mercy."
            )
        );
        yield return Loke(
            "Relax",
            Line("世事难料啊。你想想，她心里是什么滋味。", "Funny old life. Just think how that feels.")
        );
        yield return Hero(Silence);
        // Called only when the whole story has been told. If the talk stops earlier, the gossip is
        // marked as told but this step is not reached.
        HearGossip();
    }

    /// <summary>He grieves for Catherine.</summary>
    static IEnumerator Sign_Loke聊到Catherine之死()
    {
        // Raised at the start, so his grief is voiced once. It depends on
        // MISSION_BB_VISITS_ABOUT_CATHERINE being exactly 2, and being tested first in
        // Sign_Loke默认对话 it takes precedence over both the gossip and the shop.
        SetMissionState(MISSION_LOKE_GRIEVED, 1);
        yield return ToLoke(Line("凯瑟琳的事，你听说了吗？", "Have you heard about Catherine?"));
        // With MISSION_ANGEL_ADOPTED at 1, Loke thanks the hero for saving the girl. For any other
        // state he says nothing of her, since this talk does not check what became of her.
        yield return Loke(
            Is(MISSION_ANGEL_ADOPTED, 1)
                ? Line(
                    "听说了。幸好你及时赶到，救下了安琪儿。孩子跟着你，我放心。",
                    "I've heard. Good thing you got there in time for Angel. With you, I needn't worry about her."
                )
                : Line("听说了。没想到会是这样的结局。", "I've heard. I never thought it would end like this.")
        );
        yield return Loke(
            "Relax",
            Line("我敢打赌，齐沃夫脱不了干系。那个毒妇。", "Zivov had a hand in it. I'd bet on that. Poisonous woman.")
        );
        yield return Hero(Line("没有证据，别乱猜。", "There's no proof. Don't go guessing."));
        yield return Loke(
            Line(
                    "哥们儿，你真以为我是在猜？说到底，都怪我。",
                    "You really think I'm guessing, buddy? Anyway. It's all my fault."
                )
                .Female(
                    "美女，你真以为我是在猜？说到底，都怪我。",
                    "You really think I'm guessing, beautiful? Anyway. It's all my fault."
                )
        );
        yield return Hero(Line("别这么说，这不怪你。", "Don't say that. It isn't."));
        yield return Loke(Line("不，就是怪我。", "No. It is."));
        // Loke explains his part in events: he wanted Zivov gone and Catherine taken in. This is
        // the aim behind his work on Zivov in SignLoke劝Zivov离开, so a change to either text should
        // keep the two in line.
        yield return Loke(
            "Relax",
            Line(
                "我以为只要那个疯女人走了，老大哥再收留凯瑟琳，她们母女就能过上安生日子。没想到……",
                "I thought, get the madwoman out, get Big Brother to take them in, and the two of them could live in peace. I never saw this coming."
            )
        );
        yield return Hero(Line("你为什么这么在意凯瑟琳？", "Why do you care so much about Catherine?"));
        yield return Loke(
            "Speak",
            Line("怎么，在你眼里，我就只能是个卑鄙的骗子？", "What, can't I be anything but a dirty swindler?")
        );
        yield return Loke(
            "Relax",
            Line(
                "也难怪。我也有过幸福的家，有个疼我的妈妈。后来一场车祸把她带走了。",
                "Fair enough. I had a happy home once. A mother who loved me. Then a car crash took her."
            )
        );
        yield return Loke(
            Line(
                "从那以后，我爸成了酒鬼，我成了混混，最后成了骗子。",
                "Dad turned into a drunk. I turned into a tearaway, and then into this."
            )
        );
        yield return Hero(Silence);
        yield return Loke(
            Line(
                "凯瑟琳为了女儿什么都肯做。她让我想起我妈。",
                "Catherine would do anything for that girl. She reminded me of my mother."
            )
        );
        // Only the wording carries his sincerity. There is no choice for the player here, and the
        // hero's belief in him below is not stored anywhere in this talk.
        yield return Loke(
            "Speak2",
            Line(
                "我只是想为她们做点事，没有别的企图。怎么就成了这样？你一定要相信我。",
                "I just wanted to do something for them. No angle. How did it turn out like this? You have to believe me."
            )
        );
        yield return Hero(Line("我相信你。", "I believe you."));
        yield return Loke(
            Line(
                "为什么会这样……我爸说得对，我生来就是个扫把星。",
                "Why did it come to this… Dad was right. I was born a jinx."
            )
        );
        // The threat writes no mission state. The flag raised at the top is the only one that this
        // talk changes, so nothing later can tell from it that the threat was heard.
        yield return Loke(Line("我会让那个女人付出代价。", "I'll make that woman pay."));
        yield return Hero(Line("兄弟，别做傻事。", "Don't do anything stupid, brother."));
        // The talk ends here without opening the shop. To buy medicine the hero has to speak to
        // Loke again, and if the gossip is still waiting, that comes first.
        yield return Loke(
            "Speak2",
            Line(
                "放心，我这种扫把星死不了。反正我本来就是个多余的人。",
                "Don't worry. A jinx never dies. I'm only a spare, anyway."
            )
        );
    }
}
