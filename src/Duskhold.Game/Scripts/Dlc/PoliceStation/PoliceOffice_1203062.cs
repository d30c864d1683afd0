/*
 * Runs the police station room: Zadi at the console, the door with the code lock, and the talk
 * that ends in his flight. Init ties each handler to an event key, and the handlers share no
 * fields, only mission states, one temporary value and the game day. MISSION_POWER_REPAIR at 1
 * puts him in the room, and MISSION_DAY_OF_REPAIR decides whether he still pretends to work.
 * DropTheMask closes the episode by moving the repair to 2, after which entering the room no
 * longer places him.
 */
namespace Duskhold.Game.Scripts;

/// <summary>The police station, where Vuveda Zadi claims to be mending the fence's power.</summary>
public sealed class PoliceOffice_1203062 : StoryConst_DLC
{
    const float ConsoleAngle = 60;
    /// <summary>
    /// Half a turn from ConsoleAngle (60 + 180 = 240), so he runs off directly away from the way he
    /// faces at work.
    /// </summary>
    const float EscapeAngle = 240;

    public override void Init()
    {
        // Each key joins an event, an object's name and a room number. The object's name has to be
        // spelt as it is used elsewhere, as with Truedoor in StopTransScene, and the space in the
        // dialogue key belongs to it.
        Bind("EnterRoom1204624", EnterRoom警局初始化);
        Bind("TriggerTruedoorInRoom1204624", TriggerDoor真实之门交互);
        Bind("DialogVuveda ZadiInRoom1204624", Dialog第九人对话);
    }

    /// <summary>He is at the console for as long as the repair lasts.</summary>
    static IEnumerator EnterRoom警局初始化()
    {
        if (Is(MISSION_POWER_REPAIR, 1))
        {
            Place(NPC_Rividi_Zava, "DLCMachine", ConsoleAngle);
            // Keeps him turned to the console when the hero comes near. The dialogues turn him by
            // hand with Face, and BackToWork turns him back.
            SetNPCCanFaceToPlayer(NPC_Rividi_Zava, false);
        }
        yield return null;
    }

    /// <summary>The sealed door is tried.</summary>
    static IEnumerator TriggerDoor真实之门交互()
    {
        // The passage is stopped before the line is spoken. No state is written, so every try
        // gives the same answer.
        StopTransScene("Truedoor");
        yield return Alone(Line("这扇门通到哪儿？居然还有密码锁。", "Where does this lead? It even has a code lock."));
    }

    /// <summary>Vuveda Zadi is spoken to.</summary>
    static IEnumerator Dialog第九人对话()
    {
        yield return MoveRole(PLAYER, Point("DLCMachine1"), Pace);
        Face(PLAYER, NPC_Rividi_Zava);
        // The day is tested first, so on any day but that of the repair the mask drops, whether or
        // not he was asked before. If the parts were handed over on day 12, the first talk on day
        // 12 gives AtWork, a second one StillAtWork, and a talk on day 13 DropTheMask.
        yield return !Is(MISSION_DAY_OF_REPAIR, gameDay) ? DropTheMask()
        : GetTmpValue(TMP_ASKED_TODAY) == 1 ? StillAtWork()
        : AtWork();
    }

    static IEnumerator AtWork()
    {
        yield return ToZadi(Line("修得怎么样了？", "How is it going?"));
        Face(NPC_Rividi_Zava, PLAYER);
        yield return Zadi(
            "Wave",
            Line(
                "还是很棘手啊，老大。今天是修不完了，您明天再来吧。",
                "Still very tricky, boss. It won't be done today. Come back tomorrow."
            )
        );
        yield return Relaxed(
            ToZadi(Line("这设备看着没坏。你在鼓捣什么？", "It doesn't look broken. What are you fiddling with?"))
        );
        yield return Zadi(
            "Praise",
            Line(
                "老大好眼力！供电当然没问题，我修的是控制台。",
                "What an eye, boss! The supply is fine, of course. It's the console I'm mending."
            )
        );
        yield return ToZadi(
            Line(
                "这些我不懂。不用赶，天晚了就回去。",
                "I know nothing about these things. No hurry. Go home if it gets late."
            )
        );
        // Set only after the lines have played, and it is what turns the next talk of the day into
        // StillAtWork. MISSION_SEEN_AT_WORK beside it is an ordinary mission state.
        SetTmpValue(TMP_ASKED_TODAY, 1, CLEAR_WHEN_SAVE);
        SetMissionState(MISSION_SEEN_AT_WORK, 1);
        yield return BackToWork();
    }

    static IEnumerator StillAtWork()
    {
        Face(NPC_Rividi_Zava, PLAYER);
        yield return Zadi(
            "Wave",
            Line("挺麻烦的，老大。您明天再来吧。", "It's rather troublesome, boss. Do come back tomorrow.")
        );
        yield return ToZadi(Line("好。不用赶，天晚了就回去。", "All right. No hurry. Go home if it gets late."));
        yield return BackToWork();
    }

    static IEnumerator BackToWork()
    {
        yield return Playing(NPC_Rividi_Zava, "YesSir");
        yield return Zadi(Line("您就放心吧，老大。", "Rest assured, boss."));
        // Undoes the Face from the start of the talk, which would otherwise leave him with his
        // back to his work.
        RoleFaceTo(NPC_Rividi_Zava, ConsoleAngle);
    }

    static IEnumerator DropTheMask()
    {
        // Puts the pistol in the hero's hand for the scene. EquipWeapon at the end is its
        // counterpart, so an early exit added between them must call it too.
        UseWeapon(THING_PISTOL);
        yield return ToZadi(Line("现在进展如何？", "Where do we stand?"));
        yield return Zadi(
            "ZombieIdle",
            Line("怎么还要密码……我到底哪一步错了……", "Why does it still want a password… Where did I go wrong…")
        );
        yield return ToZadi(
            Line("怎么回事？这东西到底能不能控制电网？", "What's the matter? Can that thing control the fence or not?")
        );
        yield return Zadi(Line("要是能……可是没时间了……", "If only I… But there's no time…"));
        yield return Relaxed(ToZadi(Line("把手里的东西放下，回答我。", "Put that down and answer me.")));
        Play(NPC_Rividi_Zava, "Idle");
        Face(NPC_Rividi_Zava, PLAYER);
        yield return Zadi(Line("别烦我！", "Stop pestering me!"));
        yield return ToZadi(Line("你……", "You…"));
        yield return Zadi(
            "Angry",
            Line(
                "我没空管你那点破事，“老大”！我从来没想过救你的蠢弟弟，我只想离开这鬼地方！",
                "I have no time for your troubles, boss! I never meant to save your stupid brother. I want out of this place!"
            )
        );
        yield return Playing(PLAYER, "PrepareAttack");
        Play(PLAYER, "PrepareAttack", 1);
        yield return ToZadi(Line("混账，你一直在耍我。", "You bastard. You played me for a fool."));
        yield return Zadi(
            "BringGun",
            Line(
                "不然怎么使唤得动你这头犟驴？结果全白忙了。",
                "How else does one get work out of a mule like you? And all for nothing."
            )
        );
        yield return Zadi(
            "Angry",
            Line(
                "明明已经破解了，怎么还要密码！叫我上哪儿找去！",
                "I cracked it! How can it still want a password? Where am I to find that?"
            )
        );
        yield return ToZadi(
            Line("什么密码？你是鬼迷了心窍，欠收拾。", "What password? You're out of your mind. You need a lesson.")
        );
        yield return Zadi(
            "Relax",
            Line("来啊，让我见识见识老大哥的本事。", "Come on, then. Show me what the great Big Brother can do.")
        );
        yield return ToZadi(Line("我会让你付出代价。", "You will pay for this."));
        yield return Playing(NPC_Rividi_Zava, "Angry");
        Play(PLAYER, "Relax");
        yield return Zadi("ZombieIdle", Line("该死……偏偏在这个时候……", "Damn it… Why now, of all times…"));
        // Must come before the states below: Flee hides him, and from then on the state of 2 keeps
        // EnterRoom警局初始化 from placing him again.
        yield return Flee();
        SetMissionState(MISSION_POWER_REPAIR, 2);
        SetMissionState(MISSION_PREPARE_AT_HOME, 1);
        EquipWeapon();
    }

    static IEnumerator Flee()
    {
        // Two legs in the same direction, 1.6 + 1.2 = 2.8 seconds in all, split so that the hero
        // can turn after him between them. The cast gives the collection expression a type,
        // without which foreach cannot loop over it.
        foreach (float seconds in (float[])[1.6f, 1.2f])
        {
            yield return MoveRole(NPC_Rividi_Zava, EscapeAngle, Scuttle, seconds);
            Face(PLAYER, NPC_Rividi_Zava);
        }
        // He vanishes only after the second leg, and the hero's next line, asking where he hides,
        // depends on it.
        SetRolesVisible(NPC_Rividi_Zava, false);
        yield return Alone(Line("懦夫，躲哪儿去了？", "Where are you hiding, coward?"));
        yield return Relaxed(
            Alone(
                Line(
                    "他越来越古怪了，多半是逃回了家。他跑不掉。",
                    "He gets stranger by the day. He'll have run home. He won't get away."
                )
            )
        );
        yield return Alone(
            Line(
                "不过我有种不好的预感，也许该先回家准备一下。",
                "But I have a bad feeling. Maybe I should go home first and get ready."
            )
        );
    }
}
