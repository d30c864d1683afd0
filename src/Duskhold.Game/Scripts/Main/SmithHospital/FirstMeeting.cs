/*
 * Plays the first meeting with Duke, whose progress is kept in MISSION_DUKE_FIRST_MEETING: 0
 * before it, 1 once he has called the hero out of the ward, 2 after their talk. Duke首遇初始化 stages
 * the ward full of zombies, lets Duke lead the hero out, and moves the hero to the lab. FirstTalk
 * plays there, opens the errand on the ground floor, and at once tells the player how far it has
 * got. Both figures are hidden when the ward is left, and FirstTalk brings them back.
 */
namespace Duskhold.Game.Scripts;

// Duke gets the hero out of his ward, and sets them to work.
public sealed partial class Hospital_203010
{
    /// <summary>
    /// The same map as GroundFloor, so the lab lies on the very floor whose dead Duke counts.
    /// </summary>
    const int LabMap = 205101;
    /// <summary>
    /// Where the hero comes out of the ward. TellTheCount also compares the current room with it,
    /// to tell a player already in the lab to step out and back in.
    /// </summary>
    const int LabRoom = 204102;

    /// <summary>His subjects: "Z1" stands at "Zombie1", and so on.</summary>
    static readonly (int EnemyID, float Facing)[] Subjects =
    [
        (100000, 190),
        (100001, 150),
        (100000, 260),
        (100001, 20),
        (100003, 120),
        (100001, 210),
        (100005, 0),
        (100000, 320),
    ];

    static IEnumerator EmptyLab()
    {
        // The hero can recognise the lab only if MISSION_DUKE_NEWSPAPER is 1; otherwise he merely
        // sees that somebody lives here.
        yield return Alone(
            Is(MISSION_DUKE_NEWSPAPER, 1)
                ? Line("这里应该就是报纸上说的实验室了。", "This must be the lab from the newspaper.")
                : Line("看样子有人在这里住过。", "It looks as if somebody has been living here.")
        );
        yield return Pan("First2", 1.2f);
        yield return Alone(Line("那边好像有动静，去看看。", "Was that a noise, over there? I'd better take a look."));
    }

    /// <summary>The ward is entered: the first meeting.</summary>
    IEnumerator Duke首遇初始化()
    {
        // Any state but 0 means the meeting has begun, so a later visit finds the ward without
        // Duke and plays nothing.
        if (!Is(MISSION_DUKE_FIRST_MEETING, 0))
        {
            SetRoleVisible(Doctor, false);
            yield break;
        }
        yield return WardFullOfZombies();

        // Set once the zombies have been shown and before Duke calls. From here on the ward's
        // scene will not start again.
        SetMissionState(MISSION_DUKE_FIRST_MEETING, 1);
        Appear(Doctor, "Duke208114Start", 90);
        // The door is named by the same three values when it is closed behind the hero, so change
        // them in both calls.
        OpenDoor(3, 2, DIR_RIGHT);
        yield return OldMan(Line("到这边来，快！", "Over here. Quickly!"));
        yield return CameraMove(GetRolePosition(Doctor), 8);
        RoleFaceTo(PLAYER, 270);
        yield return Playing(Doctor, "Wave");
        yield return MoveRole(PLAYER, 270, Pace, 1.2f, MOVE_RUN);
        // Automatic switching of the hero's movement is off during this scene, so he is put into
        // "Idle" by hand after the run.
        Play(PLAYER, "Idle");
        yield return OldMan(Line("先离开这儿再说。", "Out of here first. Questions later."));
        yield return MoveRole(Doctor, 270, 2.4f, 0.8f);
        SetRoleVisible(Doctor, false);
        yield return MoveRole(PLAYER, 260, Pace, 1, MOVE_RUN);
        SetRoleVisible(PLAYER, false);
        // Gives back what WardFullOfZombies switched off. It must happen before the area changes,
        // or the player would arrive in the lab without it.
        SetPlayerAutoSwitchMove(true);
        CloseDoor(3, 2, DIR_RIGHT);
        EnterArea(Scene_史密斯医院, LabMap, LabRoom, 3, 2, DIR_RIGHT);
    }

    IEnumerator WardFullOfZombies()
    {
        // Index counts from 0, so the first entry becomes "Z1" at "Zombie1" and the eighth "Z8" at
        // "Zombie8". The moves below use these names by hand: the table needs at least eight
        // entries, and a new order changes which enemy makes which move.
        foreach (var (index, (enemyID, facing)) in Subjects.Index())
        {
            CreateEnemy(enemyID, $"Zombie{index + 1}", $"Z{index + 1}", needSave: true);
            RoleFaceTo($"Z{index + 1}", facing);
        }
        Place(PLAYER, "FirstMeet0");
        CameraMove(HeroPosition);
        // Keeps the sneaking and running ordered by the scene from being switched automatically.
        // Duke首遇初始化 turns it on again before leaving.
        SetPlayerAutoSwitchMove(false);
        // The same target and the same speed of 1.5 keep the camera on the hero as he creeps
        // forward.
        yield return Parallel(
            MoveRole(PLAYER, Point("FirstMeet1"), 1.5f, move: MOVE_SNEAK),
            CameraMove(Point("FirstMeet1"), 1.5f)
        );
        yield return Alone(Line("天哪，怎么会有这么多僵尸……", "Oh no. There are so many of them…"));
        yield return CameraMove(90, Pace, 2.2f);
        // All eight stir at once. The first four go to marks of their own, while the others just
        // move off at an angle, so they need no marks in the room.
        yield return Parallel(
            MoveRole("Z1", Point("Zombie1_1"), 0.6f),
            MoveRole("Z2", Point("Zombie2_1"), 0.5f),
            MoveRole("Z3", Point("Zombie3_1"), 0.6f),
            MoveRole("Z4", Point("Zombie4_1"), 0.5f),
            MoveRole("Z5", 100, 0.5f, 6.5f),
            MoveRole("Z6", 220, 0.5f, 6.5f),
            MoveRole("Z7", 0, 0.5f, 6.5f),
            MoveRole("Z8", 320, 0.6f, 6.5f)
        );
    }

    IEnumerator FirstTalk()
    {
        // Both were hidden as they left the ward, so they have to be shown again before either
        // moves or speaks.
        SetRoleVisible(PLAYER, true);
        SetRoleVisible(Doctor, true, "First1");
        FaceEachOther(Doctor);
        CameraMove(HeroPosition);
        yield return WalkWithCamera(PLAYER, "First2");
        // Repeated because the walk to "First2" has turned the hero and changed the angle between
        // the two.
        FaceEachOther(Doctor);

        yield return OldMan(
            "Relax",
            Line("小子，你跑到那里面干什么？", "What were you doing in there, boy?")
                .Female("丫头，你跑到那里面干什么？", "What were you doing in there, girl?")
        );
        yield return Hero(Line("吓死我了，那屋里全是僵尸！", "That room is full of zombies! I nearly died of fright."));
        yield return OldMan(Line("那只是我的实验对象。", "Those are merely my subjects."));
        yield return Hero(Line("拿僵尸做实验？", "You experiment on zombies?"));
        yield return OldMan(
            "Relax",
            Line(
                "没什么好奇怪的。倒是你终于肯出门了，让我很意外。",
                "There is nothing surprising in that. What surprises me is that you have finally come out."
            )
        );
        yield return Hero(Line("我们认识吗？", "Do we know each other?"));
        yield return OldMan(
            Line("我认识你。你一直躲在家里。", "I know you. You are the one who has been hiding at home.")
        );
        yield return OldMan(
            "Happy",
            Line(
                "坐吃山空可不是长久之计，不过你至少没在等死。",
                "One cannot live on stores for ever. Still, at least you are not waiting to die."
            )
        );
        yield return Hero(Silence);
        yield return OldMan(
            "Relax",
            Line(
                "既然出来了，就做点有用的事：<color=#ff0000>把一楼的僵尸清理掉</color>。",
                "Since you are out, make yourself useful. <color=#ff0000>Clear the zombies off the ground floor.</color>"
            )
        );
        yield return Hero(Line("我凭什么帮你？你自己不是会抓僵尸吗？", "Why should I? You catch them yourself."));
        yield return OldMan("Happy", Line("哈哈，我只是没工夫干这种杂活。", "Ha! I simply have no time for chores."));
        yield return OldMan(
            "Relax",
            Line(
                "这里的东西你随便拿，搜刮的时候顺手杀几只僵尸就行，很公平。",
                "You may take whatever you find here, and kill a few while you are at it. That is fair."
            )
        );
        yield return Hero(
            Line("是啊，真公平。那些物资你自己怎么不去拿？", "Oh, very fair. Why don't you take the supplies yourself?")
        );
        yield return OldMan(
            Line("我自有办法，也不适合冒这种险。", "I have my own methods, and I am not built for such risks.")
        );
        yield return OldMan(
            "Sad",
            Line(
                "最好别去招惹我养的那些，它们很凶。去吧，别烦我这个老头子了。",
                "And do not provoke the ones I keep. They are aggressive. Now go, and leave an old man in peace."
            )
        );
        yield return Hero(Line("真是个怪人。", "What a strange man."));

        SetMissionState(MISSION_DUKE_FIRST_MEETING, 2);
        // Must come before the count is told: IsCountingForDuke asks for this state to be 1, and
        // without it TellTheCountInTheLab returns without a word.
        SetMissionState(MISSION_DUKE_GROUND_FLOOR, 1);
        SetAchievement(Achic_MEET_DUKE);
        // Zombies killed before the errand count as well. If five already lie on this floor, the
        // player is told of five now, toldKills becomes 5, and the next message comes with the
        // sixth.
        TellTheCountInTheLab();
    }
}
