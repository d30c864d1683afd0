/*
 * Plays Float's part in the bomb errand as coroutine scenes, steered by the state of
 * MISSION_BOMB_MAKING. The menu option leads to SignFloat造炸弹, which puts the hero off, hands the
 * bomb over, takes the materials or sends him to look for them. Taking the materials moves the
 * state to BombUnderWay, and the handover is reached only from BombReady. The scenes for missing
 * materials and for a full bag change no state, so the hero can ask again later.
 */
namespace Duskhold.Game.Scripts;

// Float builds the bomb that will bring the fence down.
public sealed partial class Park_203002
{
    /// <summary>
    /// States of MISSION_BOMB_MAKING. In any state but BombUnderWay and BombReady, asking about the
    /// bomb makes SignFloat造炸弹 try to take the materials.
    /// </summary>
    const int BombUnderWay = 1;
    const int BombReady = 2;
    const int BombHandedOver = 3;

    const int THING_DETONATORS = 608003;
    const int THING_MOBILE_PHONE = 608004;
    const int THING_CIRCUIT_BOARDS = 608005;

    /// <summary>
    /// Opens both the handover and the scene with the full bag, so the wording has to suit either
    /// outcome.
    /// </summary>
    static StoryLine HereIsTheBomb => Line("你来啦。给，你要的定时炸弹。", "There you are. One time bomb, as ordered.");

    static StoryLine IfYouSaySo => Line("好吧……", "All right…");

    /// <summary>The hero asks about the bomb.</summary>
    static IEnumerator SignFloat造炸弹()
    {
        // Tested before GiveItem, so that materials already handed in are not demanded a second
        // time. GetItem and GiveItem do their work while they are tested as conditions: the bomb
        // has been received before the handover scene begins. When GetItem fails, the state stays
        // at BombReady and the next visit tries again.
        if (Is(MISSION_BOMB_MAKING, BombUnderWay))
        {
            yield return Float(Line("我说了明天再来，你听不懂吗？", "I said tomorrow. Which part of that was hard?"));
            yield return Hero(IfYouSaySo);
        }
        else if (Is(MISSION_BOMB_MAKING, BombReady))
            yield return GetItem(THING_TIME_BOMB, 1) ? FloatHandsOverBomb() : Sign无法获得炸弹();
        else if (GiveItem(THING_MOBILE_PHONE, 1, THING_DETONATORS, 1, THING_CIRCUIT_BOARDS, 1))
            yield return FloatTakesMaterials();
        else
            yield return SignFloat造炸弹材料不足();
    }

    /// <summary>
    /// The materials are gone from the bag before the first line is spoken. What the scene adds is
    /// the state change near its end, which sends later visits to the "come back tomorrow" branch.
    /// </summary>
    static IEnumerator FloatTakesMaterials()
    {
        yield return ToFloat(Line("我找到些材料，你看能用吗？", "I've found some things. Are they any use?"));
        yield return FloatAdds(Line("拿来我瞧瞧。", "Let's see them."));
        yield return HeroTakes();
        yield return FloatAdds(Line("就是这些，干得不错！", "That's the very stuff. Well done!"));
        yield return Hero(Line("炸弹什么时候能做好？", "When will the bomb be ready?"));
        yield return FloatAdds(
            Line(
                "别急。这东西危险，我可不想一不小心去见上帝。明天再来吧。",
                "Don't rush me. One slip and I meet my maker. Come back tomorrow."
            )
        );
        SetMissionState(MISSION_BOMB_MAKING, BombUnderWay);
        yield return Hero(Line("好，明天这个时候我再来。", "Right. Same time tomorrow."));
    }

    static IEnumerator FloatHandsOverBomb()
    {
        yield return Float(HereIsTheBomb);
        yield return HeroTakes();
        yield return Hero(
            Line(
                "我还是头一回拿这种东西，真紧张。万一炸了……",
                "I've never held one before. My hands are shaking. What if it goes off…"
            )
        );
        yield return FloatAdds(
            Line(
                "放心，我的手艺没得挑。不启动引爆器就不会炸，引爆器就是这个红的。",
                "Relax. My work is flawless. It can't go off until you start the detonator. That's this red part."
            )
        );
        yield return Hero(
            Line("那时间怎么设？这不是定时炸弹吗？", "And how do I set the time? It is a time bomb, isn't it?")
        );
        yield return FloatAdds(
            Line("做计时器太麻烦，我直接把时间定死了。", "A dial was too much bother. I've fixed the time for you.")
        );
        yield return FloatAdds(
            Line(
                "你去备用电厂，把它装在最里面那台发电机上，再启动引爆器。",
                "Go to the reserve power plant, put it on the innermost generator, and start the detonator."
            )
        );
        yield return Hero(Silence);
        yield return FloatAdds(
            Line("我定的时间肯定够你跑出来。", "You'll have plenty of time to get out. Definitely.")
        );
        yield return Hero(IfYouSaySo);
        // These three steps close the errand together. MISSION_BOMB at 2 makes IsBombWanted false,
        // so the menu stops adding the option; BombHandedOver replaces BombReady, so no second
        // bomb is given; DelTalk takes out the option that is already in the menu.
        SetMissionState(MISSION_BOMB, 2);
        SetMissionState(MISSION_BOMB_MAKING, BombHandedOver);
        DelTalk(CHOOSE_FLOAT, DIALOG_ASK_ABOUT_BOMB);
    }

    /// <summary>Some of the materials are missing.</summary>
    static IEnumerator SignFloat造炸弹材料不足() =>
        InTurn(
            ToFloat(
                Line(
                    "你要的东西太难找了，有没有别的能代替？",
                    "What you want is hard to find. Wouldn't something else do?"
                )
            ),
            FloatAdds(
                Line(
                    "这是炸弹，不是玩具，哪能随便拿个零件凑合。",
                    "It's a bomb, not a toy. You can't use any old part."
                )
            ),
            FloatAdds(Line("有工夫抱怨，不如赶紧去找。", "Less complaining and more looking.")),
            Hero(Line("你就不能一起去找吗？", "Couldn't you come and look too?")),
            FloatAdds(Line("我的信条：做好自己的事，别的少管。", "My motto: do your own job and let the rest be.")),
            Hero(Silence)
        );

    /// <summary>The bomb does not fit into the bag.</summary>
    static IEnumerator Sign无法获得炸弹() =>
        InTurn(
            Float(HereIsTheBomb),
            Hero(Line("我的背包好像装不下了。", "I don't think there's room in my bag.")),
            FloatAdds(
                Line("你这人真是……收拾好背包再来。", "Honestly, some people. Come back when you've sorted it out.")
            ),
            Hero(IfYouSaySo)
        );
}
