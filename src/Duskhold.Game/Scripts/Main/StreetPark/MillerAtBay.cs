/*
 * Runs Famine's return to the park, from Miller's cry for help to his rescue, his death or the
 * hero's choice to leave him. The opening scene starts the fight and marks it in
 * TMP_MILLERS_FIGHT, which then steers what Miller says and how the gate answers.
 * MISSION_MILLER_PARK_ADVENTURE is 1 while the matter is open; a rescue and a loss both move it to
 * 2 and record the result, 1 for saved and 2 for lost. Death in the fight and abandonment at the
 * gate share LoseMiller, so later visits find the same body after either.
 */
namespace Duskhold.Game.Scripts;

// Famine has healed, and has Miller cornered.
public sealed partial class Park_203001
{
    const int ENEMY_ID_FAMINE_RETURNED = 100031;

    /// <summary>
    /// Values of TMP_MILLERS_FIGHT. MillerIsSaved puts it back to 0, which is neither of them.
    /// </summary>
    const int FightWon = 1;
    const int FightRaging = 2;

    const int CHOOSE_LEAVE_MILLER = 505104;
    const int DIALOG_SAVE_MILLER = 506141;
    const int DIALOG_ABANDON_MILLER = 506142;

    /// <summary>Miller's first adventure begins.</summary>
    static IEnumerator SignMiller的第一公园冒险()
    {
        SetDynamicBlockActive(DYNAMIC_BLOCK_CAR01, false);
        // Miller and Famine are placed first, because the turn and the camera pans below look both
        // of them up by role.
        Appear(NPC_HUNTER_MILLER, "MillerPark", 180);
        CreateEnemy(ENEMY_ID_FAMINE_RETURNED, "Famineport1");
        RoleFaceTo(BOSS_FAMINE, 180);
        yield return Pan(GetRolePosition(NPC_HUNTER_MILLER), 1.6f);
        yield return Aside(MILLER, Line("救命啊！有怪物！谁来救救我！", "Help! There's a monster! Somebody help me!"));
        yield return Pan(GetRolePosition(BOSS_FAMINE), 0.8f);
        yield return Roar();
        yield return Pan(HeroPosition, 2);
        yield return Alone(Line("该死，这怪物又冒出来了。", "Damn it. That thing is back."));
        BeginFight();
        JoinTeam(NPC_HUNTER_MILLER);
        SetAI(NPC_HUNTER_MILLER, AI_Stiller);
        // While the adventure is still 1, entering the room plays this whole scene again and puts
        // the value back to FightRaging.
        SetTmpValue(TMP_MILLERS_FIGHT, FightRaging, CLEAR_WHEN_SAVE);
    }

    static IEnumerator DialogHunter_MillerInRoom0() =>
        Is(MISSION_MILLER_FATE, DEAD) ? MillersBody()
        : GetTmpValue(TMP_MILLERS_FIGHT) == FightWon ? MillerIsSaved()
        : InTurn(
            Miller(Line("别担心，我过会儿自己能回去。", "Don't worry. I can get home by myself in a bit.")),
            Hero(Line("那你小心点。", "Be careful, then."))
        );

    static IEnumerator MillerIsSaved()
    {
        yield return Miller(Line("哇，你居然把那个大家伙打倒了！", "Wow. You knocked the big one down!"));
        yield return Hero(Line("我们一起离开这儿吧。", "Let's get out of here together."));
        yield return Miller(
            Line(
                "我腿疼，歇一会儿再自己回去。<color=#ff0000>过两天我想去中央公园看看</color>。",
                "My leg hurts. I'll have a rest and go home by myself. <color=#ff0000>In two days I'm going to look at the central park.</color>"
            )
        );
        // Closing the adventure here, after the news has been told, also lifts the gate's reminder
        // to tell Miller and disarms his death scene, since both need state 1.
        SetMissionState(MISSION_MILLER_PARK_ADVENTURE, 2);
        SetMissionState(MISSION_MILLER_PARK_RESULT, 1);
        // With the value at 0, the next talk falls through to his plain "Don't worry" answer
        // instead of repeating this one.
        SetTmpValue(TMP_MILLERS_FIGHT, 0, CLEAR_WHEN_SAVE);
        SetAchievement(Achic_MILLER_SAVED_IN_PARK);
        yield return Hero(
            Line(
                "你最好早点搬去北城，你根本对付不了僵尸。",
                "You should move to the North City soon. You can't defend yourself out here."
            )
        );
        yield return Miller(Line("谢谢你提醒我。", "Thank you for telling me."));
        yield return Hero(
            Line(
                "就知道他不会听。改天得去中央公园看看，总觉得不对劲。",
                "He won't listen, of course. I'd better look in on the central park. Something feels wrong."
            )
        );
    }

    static IEnumerator MillersBody()
    {
        yield return Alone(
            Is(MISSION_MILLER_PARK_RESULT, 2)
                ? Line("都怪我。要是我拦住了那个怪物……", "It's my fault. If only I'd stopped that thing…")
                : Line(
                    "米勒死了，浑身是伤，大概是僵尸干的。这个傻瓜……",
                    "Miller is dead. Wounds all over. Zombies, I suppose. The poor fool…"
                )
        );
        // The body can't be searched while the fight is on. The value is read after the first line
        // has been spoken, not when the talk is chosen.
        if (GetTmpValue(TMP_MILLERS_FIGHT) == FightRaging)
        {
            yield return Alone(
                Line(
                    "他身上好像带着什么，不过得先替他报仇。",
                    "He seems to be carrying something. But first I'll avenge him."
                )
            );
            yield break;
        }
        if (Is(MISSION_MILLERS_FOOD_TAKEN, 0))
            yield return TakeMillersFood(
                MISSION_MILLERS_FOOD_TAKEN,
                Line("兔肉和鼠肉……他是出来打猎的？", "Rabbit, and rat. Was he out hunting?"),
                [THING_RABBIT_MEAT, 3, THING_RAT_MEAT, 3]
            );
    }

    /// <summary>Miller dies in the fight.</summary>
    static IEnumerator SignMiller死亡()
    {
        // A death that comes when the adventure isn't open changes nothing. LoseMiller sets state
        // 2 before the first yield, so a second trigger during the lines stops here too.
        if (!Is(MISSION_MILLER_PARK_ADVENTURE, 1))
            yield break;
        LoseMiller();
        LeaveTeam(NPC_HUNTER_MILLER);
        yield return Aside(MILLER, Line("好疼……我是不是要死了？妈妈……", "It hurts… Am I dying? Mum…"));
        yield return Alone(Line("终究还是没能救下他。", "I couldn't save him after all."));
        SetAchievement(Achic_MILLER_FALLS_IN_PARK);
    }

    /// <summary>
    /// Writes the four states that a lost Miller needs together: the adventure closed, the result 2
    /// for the hero's guilt in MillersBody, the body that EnterRoom0 lays out, and the death that
    /// picks the body's dialog.
    /// </summary>
    static void LoseMiller()
    {
        SetMissionState(MISSION_MILLER_PARK_ADVENTURE, 2);
        SetMissionState(MISSION_MILLER_PARK_RESULT, 2);
        SetMissionState(MISSION_MILLER_LIES_IN_PARK, 1);
        SetMissionState(MISSION_MILLER_FATE, DEAD);
    }

    static IEnumerator AskAboutLeavingMiller()
    {
        yield return Alone(
            Line("现在走了，米勒必死无疑。真要这样吗？", "If I leave now, Miller dies. Am I sure about this?")
        );
        AddTalk(
            CHOOSE_LEAVE_MILLER,
            DIALOG_ABANDON_MILLER,
            Line("反正我现在也帮不了他。", "I can't help him anyway."),
            SignMiller的第一公园冒险抛弃,
            1
        );
        AddTalk(
            CHOOSE_LEAVE_MILLER,
            DIALOG_SAVE_MILLER,
            Line("还是去救他吧。", "I'd better save him."),
            SignMiller的第一公园冒险救援,
            0
        );
        yield return BeginTalk(CHOOSE_LEAVE_MILLER);
    }

    /// <summary>Miller is left behind.</summary>
    static IEnumerator SignMiller的第一公园冒险抛弃()
    {
        yield return Alone(
            Line("我自身都难保，哪还顾得上他。走吧。", "I can barely look after myself, let alone him. Time to go.")
        );
        // The loss is the same as in the fight, but without the achievement. Unlike the rescue
        // option, this one doesn't call StopTransScene.
        LoseMiller();
    }

    /// <summary>The hero goes back to the fight.</summary>
    static IEnumerator SignMiller的第一公园冒险救援() =>
        Stay(Line("我得救他，又不是头一回对付这个大家伙。", "I have to save him. I've beaten that thing before."));
}
