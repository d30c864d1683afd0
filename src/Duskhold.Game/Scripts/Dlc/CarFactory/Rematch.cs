/*
 * Stages the return to the spider woman in two coroutines. The first, at the gate, trades
 * companions: Hamburg is sent off through SendDogHome and leaves the team, and No9 joins it with
 * an AI and role data of his own. SecondSight then builds the battle in her lair: it creates her,
 * places the hero and No9, walks them in and begins the fight. It gives No9 his battle role data
 * but sets neither his AI nor his undead flag, which come from the first scene.
 */
namespace Duskhold.Game.Scripts;

// With her hives gone, the hero and Vuveda Zadi come back for her.
public sealed partial class Factory_1203035
{
    /// <summary>
    /// The name the enemy is created under in SecondSight. Her facing, her AI property and the
    /// start of the battle find her by it, so they must use the same name.
    /// </summary>
    const string WeakenedSpider = "LowSpiderMonster";
    const int ENEMY_ID_WEAKENED_SPIDER_WOMAN = 100095;
    const int ROLE_ZADI_IN_TEAM = 100100;
    const int ROLE_ZADI_IN_BATTLE = 100074;
    const string ZadisMask = "Bip001 HeadNub/Gas Mask2";

    /// <summary>The two meet at the gate, and the dog is sent home.</summary>
    IEnumerator Sign备战蜘蛛女()
    {
        // Off for the scripted walk and on again after it. Leaving the scene between the two calls
        // would keep it off.
        SetPlayerAutoSwitchMove(false);
        yield return Parallel(
            MoveRole(PLAYER, Point("DLC_Begin01"), Stroll),
            CameraMove(Point("DLC_Begin01"), Stroll),
            MoveRole(NPC_HAMBURG, Point("DLC_BeginDog"), Pace, move: MOVE_RUN)
        );
        FaceEachOther(No9);
        Face(NPC_HAMBURG, No9);
        SetPlayerAutoSwitchMove(true);
        // The greeting depends on how long ago the plan was made. With the plan on day 10, day 11
        // gives 10 < 10 and the plain question; day 12 gives 10 < 11 and the complaint about
        // waiting.
        yield return InTurn(
            Zadi(
                "YesSir",
                GetMissionState(MISSION_DAY_OF_SPIDER_PLAN) < gameDay - 1
                    ? Line(
                        "老大，您可让我好等。都准备好了吗？",
                        "You've kept me waiting a good while, boss. Are you ready?"
                    )
                    : Line("老大，您准备好了吗？", "Are you ready, boss?")
            ),
            Relaxed(ToZadi(Line("是时候跟那怪物算账了。", "It is time I settled with that monster."))),
            Zadi("Praise", Line("有老大出马，那还不是手到擒来。", "With you on the job, boss, what could go wrong?")),
            ToZadi(
                Line(
                    "但愿吧。不过汉堡没必要冒这个险。",
                    "I hope you are right. But there is no call for Hamburg to risk it."
                )
            )
        );
        yield return SendDogHome();
        yield return Zadi(
            "Wave",
            Line("这狗可真机灵，还没开打就先跑了。", "Clever dog, boss. Gone before the first shot.")
        );
        Face(PLAYER, No9);
        yield return Relaxed(
            ToZadi(Line("这样也好，省得白白送命。走吧。", "Just as well. Nobody dies who need not. Move."))
        );
        SetStoryPointTriggerEnable("DLCMeetNo9", false);
        JoinTeam(No9);
        SetRoleData(No9, ROLE_ZADI_IN_TEAM);
        SetAI(No9, AI_Attacker);
        SetNPCUndead(No9, true);
    }

    static IEnumerator SendDogHome()
    {
        FaceEachOther(NPC_HAMBURG);
        yield return Alone(
            Line("汉堡，回家去。接下来的事，你帮不上忙。", "Go home, Hamburg. You cannot help with what comes next.")
        );
        Play(NPC_HAMBURG, "StandRelax2");
        // His hands are emptied for the gesture to the dog, and EquipWeapon brings the weapon back
        // once the animation is over.
        UseWeapon(THING_FISTS);
        yield return Playing(PLAYER, "Interact1");
        EquipWeapon();
        yield return Alone(Line("去吧，好孩子。", "Go on, good boy."));
        yield return Playing(NPC_HAMBURG, "StandRelax3");
        yield return MoveRole(NPC_HAMBURG, 180, Pace, 2.4f, MOVE_RUN);
        Face(PLAYER, NPC_HAMBURG);
        // Hamburg leaves the team only after his run, and the mission state is then cleared to
        // match. The two belong together.
        LeaveTeam(NPC_HAMBURG);
        SetMissionState(MISSION_ID_HAS_DOG, 0);
    }

    IEnumerator SecondSight()
    {
        const float Speed = 1.8f;
        const float Seconds = 4.5f;
        // She must exist before the calls below can turn her, change her AI or start the battle
        // with her.
        CreateEnemy(ENEMY_ID_WEAKENED_SPIDER_WOMAN, Lair, WeakenedSpider);
        RoleFaceTo(WeakenedSpider, 180);
        ShowPoisonFog();
        Place(PLAYER, "DLCBOSS3BBin");
        Place(No9, "DLCBOSS3No9in");
        SetRoleChildVisible(No9, ZadisMask, true);
        SetRoleData(No9, ROLE_ZADI_IN_BATTLE);
        SetPlayerAutoSwitchMove(false);
        // Both roles and the camera share one direction, speed and time, so they cover the same
        // 1.8 × 4.5 = 8.1 units and the picture keeps its framing.
        yield return Parallel(
            MoveRole(PLAYER, 0, Speed, Seconds),
            MoveRole(No9, 0, Speed, Seconds),
            CameraMove(0, Speed, Seconds)
        );
        SetPlayerAutoSwitchMove(true);
        // Her self-healing is switched off before BeginBattle, so this fight starts without it.
        SetAIProperty(WeakenedSpider, "SelfHealing", false);
        yield return Zadi(Line("老大，咱们一起上！", "Together, boss! Let's take her!"));
        yield return ToZadi(Line("你自己当心。", "Watch yourself."));
        BeginBattle(WeakenedSpider);
    }
}
