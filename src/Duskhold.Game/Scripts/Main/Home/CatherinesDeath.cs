/*
 * Plays the talk between BB and the hero once Catherine is dead. Two stored facts choose the
 * branch: whether MISSION_CATHERINE_HOME is other than 0, and the result of the battle at the home
 * that goes with it. The opening routine records the visit and an outcome from 1 to 5, then hands
 * over to one of five branches, which share their later steps through NoMoreTrade, BBsOwnPart and
 * NameTheCulprit. Zivov is named only where Catherine had moved; where she had not, either Angel
 * lives or BB ends the trade.
 */
namespace Duskhold.Game.Scripts;

// BB's visit after Catherine's death. It goes by where she lived, and by how her last battle went for the hero.
public sealed partial class Sheltered_203000
{
    /// <summary>
    /// Results are compared on both sides of this value. Below 1 mother and daughter are both
    /// reported dead, at exactly 1 Angel lives, and above 1 BB's answer depends on where Catherine
    /// lived.
    /// </summary>
    const int BattleWon = 1;

    static StoryLine ZivovIsSuspected =>
        Line("我敢肯定是齐沃夫在背后捣鬼。", "I am certain that Zivov is behind this.");
    static StoryLine ZivovIsAtLarge =>
        Line(
            "我不知道她在哪儿。只要那个毒妇还活着，谁都别想安生。",
            "I do not know where she is. While that viper lives, nobody can rest."
        );
    static StoryLine ZivovHasConfessed => Line("齐沃夫已经承认，是她干的。", "Zivov has confessed. It was her doing.");
    static StoryLine ZivovIsThrownOut =>
        Line(
            "那个毒妇。我已经把她赶走了，算是给大家一个交代。",
            "The viper. I have thrown her out. Everyone is owed that much."
        );
    /// <summary>
    /// Belongs only to the branches where Catherine had moved: AngelLives checks hadMoved before BB
    /// says it, and BBsOwnPart is reached from those branches alone.
    /// </summary>
    static StoryLine BBsRegret =>
        Line(
            "洛克劝过我收留凯瑟琳，我怕人说我贪图她的美色，没有答应。现在看来，正是这个害了她。",
            "Loke urged me to take her in. I refused, so that nobody would say I wanted her for her looks. That is what killed her."
        );

    /// <summary>Catherine is dead.</summary>
    IEnumerator SignBB因Catherine之死来访()
    {
        Appear(NPC_BIG_BROTHER, "LokeLeave1", 90);
        Play(NPC_BIG_BROTHER, "IdleHandsBack");
        if (Is(MISSION_ANGEL_ADOPTED, 1))
            ShowAngel("Angle2", 60);
        StartAt("Chapter2_2");
        yield return WalkIn(1.8f);
        // The visit is marked and BB's authority lowered before the talk divides, so both changes
        // hold whichever branch follows.
        SetMissionState(MISSION_BB_VISITS_ABOUT_CATHERINE, 2);
        ChangeMissionState(MISSION_BB_AUTHORITY, -1);
        yield return BigBrother(Silence);
        yield return Hero(Line("你来了。", "It's you."));
        Face(NPC_BIG_BROTHER, PLAYER);

        // Any state but 0 counts as moved, and decides which home's battle result is read.
        bool hadMoved = !Is(MISSION_CATHERINE_HOME, 0);
        int battle = GetMissionState(
            hadMoved ? MISSION_NEW_HOME_LAST_BATTLE_RESULT : MISSION_OLD_HOME_LAST_BATTLE_RESULT
        );
        if (battle < BattleWon)
        {
            SetMissionState(MISSION_CATHERINE_NEWS_OUTCOME, hadMoved ? 5 : 3);
            yield return BigBrother(
                Line(
                    "凯瑟琳和安琪儿死了。僵尸围攻了她们家。",
                    "Catherine and Angel are dead. The zombies overran their home."
                )
            );
            yield return Hero(Line("怎……怎么会这样？", "How… how can that be?"));
            yield return hadMoved ? NobodyForesawIt() : WhereWereYou();
            // Without this stop the second talk would follow and replace the outcome: a result of
            // 0 after a move would be stored as 5 and then overwritten with 4.
            yield break;
        }

        yield return BigBrother(Line("凯瑟琳的事，我都知道了。", "I know about Catherine."));
        yield return Hero(Line("对不起，我没能保护好她……", "I'm sorry. I couldn't protect her…"));
        // A result of 1 gives outcome 1 wherever she lived. A result of 2 gives 4 after a move and
        // 2 without one. The choice of scene below tests the same conditions in the same order, so
        // change the two together.
        SetMissionState(
            MISSION_CATHERINE_NEWS_OUTCOME,
            battle == BattleWon ? 1
                : hadMoved ? 4
                : 2
        );
        yield return battle == BattleWon ? AngelLives(hadMoved)
        : hadMoved ? YouDidYourBest()
        : SorryIsNoUse();
    }

    /// <summary>
    /// Reached with a result of exactly 1. A move changes BB's first line, and adds his regret, the
    /// naming of Zivov and the hero's closing thought.
    /// </summary>
    static IEnumerator AngelLives(bool hadMoved)
    {
        yield return BigBrother(
            "RelaxHandsBack",
            hadMoved
                ? Line(
                    "不怪你。要不是你，连安琪儿也活不下来。",
                    "It is not your fault. Without you, not even Angel would be alive."
                )
                : Line(
                    "至少安琪儿还活着，你也不算完全食言。",
                    "Angel is alive, at least. You have not quite broken your word."
                )
        );
        yield return Hero(
            Line(
                "凯瑟琳临终前托我照顾她女儿，我想把她留在这儿。",
                "Before she died she asked me to look after her daughter. I want to keep her here."
            )
        );
        yield return BigBrother(
            "Idle",
            Line("这是你对她的承诺，你必须做到。", "You gave her your promise. You will keep it.")
        );
        if (hadMoved)
            yield return BigBrother(BBsRegret);
        yield return StepAside(160);
        yield return BBWalksIn();
        Face(NPC_BIG_BROTHER, NPC_ANGEL_SOLOMAN);
        Face(NPC_ANGEL_SOLOMAN, NPC_BIG_BROTHER);
        Play(NPC_BIG_BROTHER, "IdleHandsBack");
        yield return Playing(NPC_ANGEL_SOLOMAN, "Angry");
        Face(PLAYER, NPC_BIG_BROTHER);
        yield return BigBrother(
            Line(
                "好好照顾她。她是这世上仅剩的孩子了。",
                "Take good care of her. She is the only child left in the world."
            )
        );
        if (hadMoved)
        {
            // BB has been facing Angel, so he is turned back before he speaks to the hero about
            // Zivov.
            Face(NPC_BIG_BROTHER, PLAYER);
            yield return NameTheCulprit();
        }
        yield return BBLeaves();
        if (hadMoved)
            yield return SoItWasZivov();
    }

    /// <summary>
    /// For a result below 1 at the old home.
    /// </summary>
    static IEnumerator WhereWereYou()
    {
        yield return BigBrother(
            "Relax",
            Line(
                "怎么会这样？现在问还有什么用。你当初是怎么答应我的？你打算怎么交代？",
                "How? What use is that now? What did you promise me, and how will you answer for it?"
            )
        );
        yield return NoMoreTrade(
            Line("我不想听借口。我要的是结果，不是努力。", "I do not want excuses. I want results, not efforts.")
        );
    }

    /// <summary>
    /// For a result above 1 at the old home. It shares its end with WhereWereYou, but passes a
    /// shorter verdict.
    /// </summary>
    static IEnumerator SorryIsNoUse()
    {
        yield return BigBrother(
            "Relax",
            Line("现在道歉有什么用？你早把承诺忘干净了。", "What use is sorry now? You forgot your promise long ago.")
        );
        yield return NoMoreTrade(Line("我要的是结果，不是努力。", "I want results, not efforts."));
    }

    /// <summary>
    /// The verdict is BB's reply to the hero's excuse, and the only line that differs between the
    /// two callers.
    /// </summary>
    static IEnumerator NoMoreTrade(StoryLine verdict)
    {
        yield return Hero(
            Line(
                "我是答应过，可谁也没法时时刻刻守在别人身边。这次我已经尽力了。",
                "I did promise. But nobody can stand guard every minute of the day. I did all I could."
            )
        );
        yield return BigBrother("IdleHandsBack", verdict);
        yield return StepAside(160);
        yield return BBWalksIn();
        Face(PLAYER, NPC_BIG_BROTHER);
        yield return BigBrother(
            "RelaxHandsBack",
            Line(
                "我们之间不会再有交易。我不跟不守信用的人做买卖。",
                "There will be no more trade between us. I do not deal with people who break their word."
            )
        );
        yield return BBLeaves();
        // Stored only after BB has left, while the outcome number was stored before the talk.
        SetMissionState(MISSION_BB_REFUSES_TRADE, 1);
        yield return Alone(Line("真是个霸道的家伙。", "What a tyrant."));
    }

    /// <summary>
    /// For a result above 1 after a move.
    /// </summary>
    static IEnumerator YouDidYourBest()
    {
        yield return BigBrother(
            "RelaxHandsBack",
            Line("不怪你，我知道你已经尽力了。", "It is not your fault. I know you did all you could.")
        );
        yield return Hero(Line("可就差那么一点……", "But it was so close…"));
        yield return BigBrother("Idle", Line("我的责任更大。", "The greater blame is mine."));
        yield return BBsOwnPart();
    }

    /// <summary>
    /// For a result below 1 after a move.
    /// </summary>
    static IEnumerator NobodyForesawIt()
    {
        yield return BigBrother("RelaxHandsBack", Line("我也没想到。", "I did not expect it either."));
        yield return BBsOwnPart();
    }

    /// <summary>
    /// The order matters: BB admits his own share before he names Zivov, and the hero draws his
    /// conclusion when BB is gone.
    /// </summary>
    static IEnumerator BBsOwnPart()
    {
        yield return BigBrother(BBsRegret);
        yield return Hero(Line("这种事谁也料不到。", "Nobody could have foreseen it."));
        yield return BBWalksIn();
        Play(NPC_BIG_BROTHER, "RelaxHandsBack");
        FaceEachOther(NPC_BIG_BROTHER);
        yield return NameTheCulprit();
        yield return StepAside(160);
        yield return BBLeaves();
        yield return SoItWasZivov();
    }

    /// <summary>BB lays it at Zivov's door, and throws her out unless she has gone already.</summary>
    static IEnumerator NameTheCulprit()
    {
        // Read once and kept, because the flag is set to 1 below. Reading it again for the last
        // line would pair Zivov's confession with the line that says she is still at large.
        bool hasLeft = Is(MISSION_ZIVOV_HAS_LEFT_BB, 1);
        yield return BigBrother(hasLeft ? ZivovIsSuspected : ZivovHasConfessed);
        if (!hasLeft)
        {
            SetMissionState(MISSION_ZIVOV_FATE, MISSING);
            SetMissionState(MISSION_ZIVOV_HAS_LEFT_BB, 1);
            // A second loss of authority in the same visit, 2 in all, and only when Zivov had not
            // left before. The flag set above keeps a later call from taking it again.
            ChangeMissionState(MISSION_BB_AUTHORITY, -1);
        }
        yield return BigBrother(hasLeft ? ZivovIsAtLarge : ZivovIsThrownOut);
    }

    static IEnumerator SoItWasZivov() => Alone(Line("果然是齐沃夫……", "So it was Zivov…"));
}
