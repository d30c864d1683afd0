/*
 * Runs the ambush at the store as a small state machine kept in MISSION_STORE_AMBUSH. On entering
 * a floor, the handlers read that state and set the stage: enemies hidden and a locked door before
 * it, BB's plea once it is sprung, BB lying wounded while the rescue is under way. Sign开始救援任务
 * moves the state on to the rescue, and EndAmbush closes it. Float's fate and whether the hero has
 * walked out are kept apart, and they decide what the street door does and what BB says.
 */
namespace Duskhold.Game.Scripts;

/// <summary>The Eastside Flats: BB's secret store, where one day he lies wounded and Float is trapped upstairs.</summary>
public sealed partial class Apartment_203043 : StoryConst
{
    const string Boss = NPC_BIG_BROTHER;
    const string Avery = NPC_AVERY_FLOAT;
    const string StreetDoor = "WorldMapDoor";
    /// <summary>
    /// The same name is part of the key "TriggerAvery FloatEnterHelpEndInRoom204431" in Init, so
    /// the two must change together.
    /// </summary>
    const string SafetyTrigger = "HelpEnd";
    const string BesideBB = "HelpHero";

    // The states of the ambush.
    const int AmbushSprung = 1;
    const int AmbushOver = 2;
    /// <summary>
    /// The numbers do not follow the story, which goes 0, 1, 3, 2. Test them for equality, not with
    /// greater or less than.
    /// </summary>
    const int RescueUnderWay = 3;

    const int CHOOSE_RUN_FROM_STORE = 505702;
    const int DIALOG_SAVE_FLOAT = 506721;
    const int DIALOG_ABANDON_FLOAT = 506720;

    const int THING_ASSASSINATION_DAGGER = 606020;

    static bool IsRescuing => Is(MISSION_STORE_AMBUSH, RescueUnderWay);

    /// <summary>
    /// Stays true after the ambush is over, which is how BB still holds it against the hero in
    /// later talks.
    /// </summary>
    static bool IsFloatDead => Is(MISSION_FLOAT_FATE, DEAD);

    /// <summary>
    /// Holds only until the rescue is settled, as EndAmbush sets the state back to 0.
    /// </summary>
    static bool HasRunAway => Is(MISSION_RAN_FROM_AMBUSH, 1);

    public override void Init()
    {
        Bind("TransRoom204431", TransRoomBB秘密仓库初始化);
        Bind("EnterRoom204431", EnterRoomBB秘密仓库初始化);
        Bind("EnterRoom204432", EnterRoomBB秘密仓库二楼初始化);
        Bind("DialogAvery FloatInRoom204431", Dialog一楼Float对话);
        Bind("DialogAvery FloatInRoom204432", Dialog二楼Float对话);
        Bind("DialogAdolph FloatInRoom204431", DialogBB对话);
        // Float can fall on either floor while he follows the hero, so both rooms lead to the same
        // handler.
        Bind("TriggerAvery FloatDeadInRoom204431", SignFloat护送中死亡);
        Bind("TriggerAvery FloatDeadInRoom204432", SignFloat护送中死亡);
        Bind("TriggerAvery FloatEnterHelpEndInRoom204431", Sign护送Float到指定位置);
        Bind("TriggerWorldMapDoorInRoom204431", TriggerDoor离开小公寓);
    }

    /// <summary>From the ambush on, the store stands open.</summary>
    static void TransRoomBB秘密仓库初始化()
    {
        // Any state but 0 opens the store, so it stays open after the rescue is settled too.
        if (Is(MISSION_STORE_AMBUSH, 0))
            return;
        // The closed door goes, the open one comes, and the lighting is switched to the set that
        // bears the open door's name.
        SetDynamicBlockActive("DoorClose0", false);
        SetDynamicBlockActive("DoorOpen1", true);
        SwitchLightmap("DoorOpen1");
    }

    /// <summary>The ground floor is entered.</summary>
    IEnumerator EnterRoomBB秘密仓库初始化()
    {
        // In this mode the story triggers are closed and the handler stops before it can stage any
        // part of the ambush.
        if (Is(MISSION_ENDLESS_MODE, 2))
        {
            CloseStoryPointTrigger();
            yield break;
        }
        // Set afresh on entry. When the plea is heard during this visit the trigger is still off,
        // but Float is on the floor above, so the hero has to come in again before he can bring
        // him to it.
        SetStoryPointTriggerEnable(SafetyTrigger, IsRescuing);
        if (IsRescuing)
            LayBBDown();
        else if (Is(MISSION_STORE_AMBUSH, AmbushSprung))
            yield return Sign开始救援任务();
        else if (Is(MISSION_STORE_AMBUSH, 0))
        {
            // Before the ambush the enemies are hidden on each visit, while the sign is read on
            // the first one only. State 2 matches no branch, so a settled ambush stages nothing
            // here.
            SetEnemiesVisible(false);
            if (Is(MISSION_STORE_DOOR_SEEN, 0))
                yield return ReadTheSign();
        }
    }

    /// <summary>The upper floor is entered.</summary>
    static void EnterRoomBB秘密仓库二楼初始化()
    {
        if (Is(MISSION_ENDLESS_MODE, 2))
            CloseStoryPointTrigger();
        else if (IsRescuing && !IsFloatDead)
        {
            // Float is put in his hiding place only while he can still be rescued. He holds the
            // "IdleZombie" pose until FloatIsFound gives him "Idle".
            SetRoleVisible(Avery, true, "HelpFloat");
            Play(Avery, "IdleZombie");
        }
    }

    /// <summary>
    /// Used both for the plea and for a return during the rescue, so BB lies the same way each
    /// time. Turning to the player is off, or talking to him would spin the wounded man round.
    /// </summary>
    static void LayBBDown()
    {
        SetRoleVisible(Boss, true, "HelpBB");
        RoleFaceTo(Boss, 180);
        Play(Boss, "Injured");
        SetNPCCanFaceToPlayer(Boss, false);
    }

    IEnumerator ReadTheSign()
    {
        yield return WalkWithCamera(PLAYER, "Nohelp");
        RoleFaceTo(PLAYER, 270);
        // Marks the sign as seen, so that the next visit skips this walk.
        SetMissionState(MISSION_STORE_DOOR_SEEN, 1);
        yield return Alone(Line("门锁着，上面好像写着什么。", "Locked. There's something written on it."));
        yield return Alone(
            Line(
                "“老大哥的仓库，禁止入内。”他准备得可真够周全的。",
                "“Big Brother's store. Keep out.” He does think of everything."
            )
        );
    }

    /// <summary>BB asks for help.</summary>
    IEnumerator Sign开始救援任务()
    {
        LayBBDown();
        yield return WalkWithCamera(PLAYER, BesideBB);
        Face(PLAYER, Boss);
        yield return ToBB(Line("你怎么伤成这样？", "What's happened to you?"));
        yield return BigBrother(Line("快，去救我弟弟！", "My brother. Go and get him. Now!"));
        yield return ToBB(Line("到底怎么回事？你伤得重不重？", "What's going on? How badly are you hurt?"));
        yield return BigBrother(
            Line(
                "别管我。<color=#ff0000>弗洛特就躲在这栋公寓里，请你把他带出来</color>，别的以后再说。",
                "Never mind me. <color=#ff0000>Float is hiding somewhere in these flats. Get him out. Please.</color> The rest can wait."
            )
        );
        yield return ToBB(Line("这……好吧，我去。", "Well… all right."));
        yield return MoveRole(PLAYER, 220, Pace, 0.8f);
        yield return BigBrother(Line("喂，等等……", "You. Wait…"));
        // The step at 220 degrees took the hero off his mark, so he walks back to it before BB
        // hands anything over.
        yield return MoveRole(PLAYER, Point(BesideBB), Pace);
        Face(PLAYER, Boss);
        // The condition does the giving: GetItem tries to put the dagger in the bag, and its
        // result picks the line. With a full bag there is no dagger, and the rescue starts all the
        // same.
        yield return BigBrother(
            GetItem(THING_ASSASSINATION_DAGGER, 1)
                ? Line("拿着这把刀，用得上。", "Take this knife. You will need it.")
                : Line("背包塞得这么满，武器想必是带够了。", "With a bag that full, I take it you are armed.")
        );
        yield return BigBrother(
            Line("只许成功，明白吗？我不想听到别的消息。", "You will succeed. Understood? I want no other news.")
        );
        // Set last. Until then the state is still AmbushSprung, so a plea that was cut short plays
        // again on the next entry.
        SetMissionState(MISSION_STORE_AMBUSH, RescueUnderWay);
    }

    /// <summary>The street door, while Float is not yet safe.</summary>
    static IEnumerator TriggerDoor离开小公寓()
    {
        // Three cases. With Float dead the door is barred until BB is told; with Float alive the
        // hero must choose, once; otherwise neither branch runs and the door works as usual.
        if (IsRescuing && IsFloatDead)
        {
            StopTransScene(StreetDoor);
            yield return Alone(
                Line(
                    "还是把弗洛特的死讯告诉老大哥吧。一走了之，他会报复的。",
                    "I'd better tell Big Brother that Float is dead. If I just walk off, he'll come after me."
                )
            );
        }
        else if (IsRescuing && !HasRunAway)
        {
            Face(PLAYER, Boss);
            yield return BigBrother(Line("你要去哪儿？快去救我弟弟！", "Where are you going? Get my brother!"));
            yield return ToBB(Line("这个嘛……", "Well…"));
            yield return BigBrother(
                Line("你要是敢走，我绝不放过你。", "Walk out of that door and I will not forget it.")
            );
            // Both answers are added under one choice before BeginTalk offers it. The scene change
            // is not stopped here: Sign救Float cancels it, while Sign不救Float lets it go ahead.
            AddTalk(
                CHOOSE_RUN_FROM_STORE,
                DIALOG_SAVE_FLOAT,
                Line("好，我这就去。", "All right. I'm going."),
                Sign救Float,
                1
            );
            AddTalk(
                CHOOSE_RUN_FROM_STORE,
                DIALOG_ABANDON_FLOAT,
                Line("我现在顾不上这个。", "I can't deal with this now."),
                Sign不救Float,
                0
            );
            yield return BeginTalk(CHOOSE_RUN_FROM_STORE);
        }
    }

    /// <summary>The hero turns back.</summary>
    static IEnumerator Sign救Float()
    {
        StopTransScene(StreetDoor);
        yield return ToBB(Line("好吧，我去找他。", "All right. I'll go and find him."));
        yield return BigBrother(
            Line("快去。我那个蠢弟弟就交给你了。", "Hurry. My fool of a brother is in your hands.")
        );
    }

    /// <summary>The hero walks out.</summary>
    static IEnumerator Sign不救Float()
    {
        yield return ToBB(
            Line("我自身都难保，实在没这个力气。", "I can barely look after myself. I haven't the strength for this.")
        );
        yield return BigBrother(Line("好，很好。你不去，我自己去！", "Very well. If you will not go, I will!"));
        yield return ToBB(Line("那你多保重……", "Take care, then…"));
        yield return BigBrother(Line("少在这儿假惺惺！", "Spare me your concern!"));
        // From now on the door no longer asks, and BB's lines turn bitter. The ambush stays at
        // RescueUnderWay, so the hero can still come back and save Float.
        SetMissionState(MISSION_RAN_FROM_AMBUSH, 1);
    }
}
