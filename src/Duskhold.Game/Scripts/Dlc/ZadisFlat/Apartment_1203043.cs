/*
 * Sets up the two floors of Zadi's building and handles what the hero sets off there. Init binds
 * the handlers to event keys; they keep no fields and decide by mission states alone. IsGateOpen
 * and IsOut settle together whether Zadi is at home, while the gate state also governs the fence
 * blocks, the hint about the open door and both ends of the stairs. One-time scenes write a state
 * for later visits and switch off their trigger for the present one.
 */
namespace Duskhold.Game.Scripts;

/// <summary>The flats where Vuveda Zadi lives and trades, and on whose upper floor he turns.</summary>
public sealed partial class Apartment_1203043 : ZadiScript
{
    const string Stairs = "MapDoor";

    /// <summary>He is calling on the hero, waiting at the factory, or at work in the police station.</summary>
    static bool IsOut =>
        (Is(MISSION_HIVES_DESTROYED, AllHives) && Is(MISSION_HIVE_TASK, 1))
        || IsRematchDay
        || Is(MISSION_GENERATOR_PARTS, 2);

    /// <summary>
    /// True for 1 and everything above it, so the gate stays open once the state has moved past 1.
    /// The two stair handlers are narrower and act at exactly 1.
    /// </summary>
    static bool IsGateOpen => GetMissionState(MISSION_DLC决战第九1开启2完成) > 0;

    public override void Init()
    {
        Bind("TransRoom1204431", TransRoom第九人家初始化);
        Bind("EnterRoom1204431", EnterRoom第九人家初始化);
        Bind("EnterRoom1204432", EnterRoom第九人家二楼初始化);
        Bind("DialogVuveda ZadiInRoom1204431", Dialog一楼第九人对话);
        Bind("TriggerHeroEnterDLCNo9SecretInRoom1204431", Sign拾取手枪);
        Bind("TriggerHeroEnterDLCNo9TriggerInRoom1204431", Sign引导去门);
        // MapDoor exists on both floors. Only the room number tells the keys apart, 1204431 for
        // the way up and 1204432 for the way down.
        Bind("TriggerMapDoorInRoom1204431", TriggerDoor关于吸风机);
        Bind("TriggerMapDoorInRoom1204432", TriggerDoor不能离开);
        Bind("TriggerBossDeadInRoom1204432", SignBOSS阵亡);
    }

    /// <summary>The ground floor is being built.</summary>
    static void TransRoom第九人家初始化()
    {
        if (!IsGateOpen)
            return;
        // The two blocks are swapped as a pair, since they stand for one gate, open or shut.
        SetDynamicBlockActive("tiewangmen1", true);
        SetDynamicBlockActive("tiewangmen0", false);
    }

    /// <summary>The ground floor is entered.</summary>
    static void EnterRoom第九人家初始化()
    {
        // Written on every entry, with true or false, so the hint is armed only while the gate is
        // open and the hint has not been given.
        SetStoryPointTriggerEnable("DLCNo9Trigger", IsGateOpen && Is(MISSION_DOOR_HINT, 0));
        if (Is(MISSION_HEAVY_PISTOL_FOUND, 1))
            SetStoryPointTriggerEnable("DLCNo9Secret", false);
        // An open gate hides him even if no errand has called him away. Only when both tests fail
        // is he put in his place.
        if (IsGateOpen || IsOut)
            SetRolesVisible(No9, false);
        else
            Place(No9, "DLCNo9Home", 240);
    }

    /// <summary>The hero finds the pistol that he once gave away. It is offered only once.</summary>
    static IEnumerator Sign拾取手枪()
    {
        yield return Alone(Line("嗯？这是……", "Hm? What is this…"));
        yield return MoveRole(PLAYER, Point("DLC_No9Secret"), Pace);
        RoleFaceTo(PLAYER, 60);
        yield return Playing(PLAYER, "SquatSearch");
        // Recorded before the item is granted, so a full bag uses up the find as well.
        SetMissionState(MISSION_HEAVY_PISTOL_FOUND, 1);
        // False when the pistol could not be taken. The result also picks the closing lines, and
        // EquipWeapon is called only if UseWeapon was.
        bool isTaken = GetItem(THING_HEAVY_PISTOL, 1);
        if (isTaken)
            UseWeapon(THING_HEAVY_PISTOL);
        yield return Alone(
            Line(
                "看背面的刻字，是我当年送给扎迪的那把重型手枪。",
                "I know that engraving. This is the heavy pistol I once gave Zadi."
            )
        );
        yield return Alone(
            Line("把它扔在这儿，是要跟我一刀两断了？", "And he leaves it lying here. So that is the end between us?")
        );
        Play(PLAYER, "Relax");
        if (isTaken)
        {
            yield return Alone(
                Line("也好。我就用这把枪，教训教训那个混蛋。", "So be it. I will teach the bastard his lesson with it.")
            );
            EquipWeapon();
        }
        else
            yield return Alone(
                Line(
                    "反正背包也满了。这种伤心的东西，不看也罢。",
                    "My bag is full anyway. And I have no wish to see the sorry thing again."
                )
            );
        SetStoryPointTriggerEnable("DLCNo9Secret", false);
    }

    /// <summary>The hero notices that the way up is open.</summary>
    static IEnumerator Sign引导去门()
    {
        RoleFaceTo(PLAYER, 20);
        yield return Delay(1.2f);
        yield return Pan("DLCNo9Home1", 0.8f);
        yield return Alone(Line("扎迪不在？", "Zadi is not here?"));
        yield return Pan("DLCDoor", 0.8f);
        yield return Alone(
            Line(
                "这扇门怎么开了？他一定在里面。去看看。",
                "Why is that gate open? He must be in there. I will go and see."
            )
        );
        // The state stops later entries from arming the trigger; the next call disarms it for this
        // visit.
        SetMissionState(MISSION_DOOR_HINT, 1);
        SetStoryPointTriggerEnable("DLCNo9Trigger", false);
    }

    /// <summary>The stairs up. Before the battle the dog is left at their foot.</summary>
    static IEnumerator TriggerDoor关于吸风机()
    {
        // In any other state the handler ends at once, without lines and with the dog still in the
        // team.
        if (!Is(MISSION_DLC决战第九1开启2完成, 1))
            yield break;
        if (HasItem(THING_BLOWER, 1))
            yield return Alone(
                Line(
                    "扎迪弄来一台鼓风机，想干什么？我有种不好的预感。",
                    "What did Zadi want with a blower? I do not like this."
                )
            );
        FaceEachOther(NPC_HAMBURG);
        yield return Alone(
            Line(
                "汉堡，上面有场硬仗，你在这儿等着。你也不想再见到那个混蛋吧。",
                "It will be a hard fight, Hamburg. Wait here. You have no wish to see that bastard again either."
            )
        );
        yield return Playing(NPC_HAMBURG, "StandRelax3");
        LeaveTeam(NPC_HAMBURG);
        // Kept in step with LeaveTeam, so that the mission state and the team agree about the dog.
        SetMissionState(MISSION_ID_HAS_DOG, 0);
    }

    /// <summary>The stairs down, which the hero will not take in mid-battle.</summary>
    static IEnumerator TriggerDoor不能离开()
    {
        if (!Is(MISSION_DLC决战第九1开启2完成, 1))
            yield break;
        RoleFaceTo(PLAYER, 270);
        yield return Alone(Line("逃跑不是我的作风，何况是在扎迪面前。", "I do not run. Least of all from Zadi."));
        // Reached only while the state is 1, so the stairs down are refused during the battle and
        // at no other time.
        StopTransScene(Stairs);
    }
}
