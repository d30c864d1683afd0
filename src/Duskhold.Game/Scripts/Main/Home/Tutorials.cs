/*
 * Leads the hero through the furniture of the home in two chains. The reading desk teaches the
 * fence and reveals the workbench; building there leads on to SendToClinic, which arms the hero
 * and points to the door. Later the locker lesson opens the way out with the partner, and the door
 * button then ends in LeaveArea. Each lesson opens a screen, guides the player to one button and
 * guides them out again before the talk goes on. The icons and HUD buttons shown at the end of a
 * lesson are what make the next step possible.
 */
namespace Duskhold.Game.Scripts;

// The furniture teaches itself: each lesson plays once, in place of the building's own view.
public sealed partial class Sheltered_203000
{
    const int FenceLesson = 600306;

    /// <summary>Long enough for a lesson or a piece of work to pass on the screen.</summary>
    const float WorkSeconds = 4.5f;

    static IEnumerator TriggerReadingDeskCallbackInRoom0()
    {
        OpenUI(UI_LEARN, FenceLesson);
        // Guide takes one text for the mouse and one for the pad. The sprite in the pad text has
        // to show the button passed beside it: 0 goes with X, 2 with Square, 3 with Triangle and 9
        // with R2.
        yield return Guide(
            UI_LEARN,
            "Btn_Learn",
            X,
            Line("点击这里，花些时间学习制作栅栏。", "Click to spend some time learning to build a fence."),
            Line("长按<sprite=0>学习制作栅栏。", "Hold <sprite=0> to learn to build a fence."),
            new(1, 1),
            new(-120, 20)
        );
        yield return Delay(WorkSeconds);
        // As at the workbench, the player leaves the desk before the hero speaks, so that no line lies over it.
        yield return GuideOutOf(UI_LEARN);
        // The desk's icon goes and the workbench's comes only after the lesson, so the player
        // cannot reach the workbench before the fence has been taught.
        SetIconVisible(BUILDING_POSITION_READING_DESK, false);
        yield return Alone(Line("这下可以去旁边的工作台造栅栏了。", "Now I can build the fence at the workbench."));
        SetIconVisible(BUILDING_POSITION_WORKBENCH, true, "WorkbenchCallback");
    }

    static IEnumerator TriggerWorkbenchCallbackInRoom0()
    {
        // A hero with 20 wood or more gets nothing; one with 19 is given 5 and has 24. The wood
        // must come before the screen opens, so that it is there to be spent.
        if (!HasAnyItemAllPlace(THING_WOOD, 20))
            GetItem(THING_WOOD, 5);

        // No recipe makes a desk, so the first of the list stays selected: the fence.
        OpenUI(UI_MAKE, THING_READING_DESK);
        // The state moves on as soon as the workbench opens, not when the fence is finished.
        SetMissionState(MISSION_序章用第二段, 3);
        yield return Guide(
            UI_MAKE,
            "Btn_Make",
            X,
            Line("点击这里，花些材料和时间制作简易栅栏。", "Click to spend materials and time on a simple fence."),
            Line("长按<sprite=0>制作简易栅栏。", "Hold <sprite=0> to build a simple fence."),
            new(1, 1),
            new(-120, 20)
        );
        yield return Delay(WorkSeconds);
        yield return GuideOutOf(UI_MAKE);
        yield return Alone(Line("这样应该就行了。", "That ought to do it."));
        yield return Aside(BANDAGED_PARTNER, Line("你还在那儿发什么呆？", "What are you daydreaming about?"));
        Face(PLAYER, PARTNER);
        yield return RunOutToPartner("Chapter2_2");
        // The talk outside is a method of its own, yielded last, so this lesson is not over until
        // the hero has been sent to the clinic.
        yield return SendToClinic();
    }

    /// <summary>
    /// The order matters here: the dagger is handed over before the player is told to equip it, and
    /// the door button appears only when the partner has said what he needs.
    /// </summary>
    static IEnumerator SendToClinic()
    {
        yield return Reply(Line("栅栏总算造好了，看着还不错。", "The fence is up at last. It doesn't look bad."));
        // The desk and the workbench take their time, and a slow player gets here after sunrise.
        yield return Partner(
            IsNight
                ? Line(
                    "天快亮了。去昨天那家诊所多带些药回来，我们俩的伤都拖不得。",
                    "It's nearly dawn. Go back to that clinic and bring plenty of medicine. Neither of us can wait long."
                )
                : Line(
                    "天已经亮了。去昨天那家诊所多带些药回来，我们俩的伤都拖不得。",
                    "It's already light. Go back to that clinic and bring plenty of medicine. Neither of us can wait long."
                )
        );
        yield return Reply(Line("我马上去。", "I'm on my way."));
        // The hero has already said goodbye and is called back, which is how the dagger and the
        // guide come into the talk.
        yield return CalledBack(Line("你就打算空着手去？", "Empty-handed?"));
        yield return Partner(Line("拿上我的匕首。", "Take my dagger."));
        GetItem(THING_DAGGER, 1);
        yield return EquipDagger();
        yield return Partner(
            Line("还有这本战斗指南，好好看看。打僵尸可是门手艺。", "And read this guide. Fighting them is a craft.")
        );
        yield return GetAndUseThing(THING_COMBAT_GUIDE);

        // His watch says a quarter past six, unless the morning has already gone further.
        gameTime = Math.Max(gameTime, 6 * 60 + 15);
        // The clock counts minutes from midnight, so a quarter past six is 6 × 60 + 15 = 375.
        // Taking the larger value never turns time back: 350 becomes 375, while 400, or 6:40,
        // stays 400.
        yield return Partner(
            Line("留意时间，回来的路上也得花上一阵子。", "Watch the time. The way back takes a while too.")
        );
        yield return Reply(Line("我还真是什么都不懂。", "I really don't know anything, do I?"));
        yield return Partner(Line("你只是运气好。", "You've just been lucky."));
        yield return Partner(
            Line(
                "中午之前带药回来，再晚我就撑不住了。我需要两卷绷带、两副夹板和一瓶抗生素。",
                "Be back before noon. I won't last longer. I need two bandages, two splints and a bottle of antibiotics."
            )
        );
        yield return Reply(Line("中午之前一定回来。", "Back before noon. I promise."));
        ShowHud(UI_出门按钮, UI_NPC血条, UI_僵尸血条);
        // One frame passes between showing the HUD and pointing at Btn_Door on it, so that the
        // button is there when the guide looks for it.
        yield return null;
        yield return Guide(
            UI_PLAYER_STATE,
            "Btn_Door",
            R2,
            Line("点击这里离开避难所，前往城市地图。", "Click to leave the shelter for the city map."),
            Line("长按<sprite=9>前往城市地图。", "Hold <sprite=9> to go to the city map."),
            new(0, 0),
            new(30, -50)
        );
        LogEvent(EVENT_Prolog_LeavingShelter_1);
    }

    /// <summary>
    /// With the mouse one click on "Btn_Equip1" does it. With a pad it takes two steps, "Btn_Use"
    /// and then "Btn_EquipSlot1", so the second Guide runs only when there is a joystick.
    /// </summary>
    static IEnumerator EquipDagger()
    {
        var tip = Line("把匕首装备到1号武器栏。", "Put the dagger in weapon slot 1.");
        var padTip = Line("按<sprite=2>装备匕首。", "Press <sprite=2> to equip the dagger.");
        yield return GuideToBag();
        yield return Guide(
            UI_PLAYER_INFO,
            HasJoystick ? "Btn_Use" : "Btn_Equip1",
            Square,
            tip,
            padTip,
            new(1, 1),
            new(150, -120)
        );
        if (HasJoystick)
            yield return Guide(
                UI_PLAYER_INFO,
                "Btn_EquipSlot1",
                X,
                tip,
                Line("按<sprite=0>装备到1号武器栏。", "Press <sprite=0> for weapon slot 1."),
                new(1, 0),
                new(0, -30)
            );
        yield return GuideOutOf(UI_PLAYER_INFO);
    }

    static IEnumerator TriggerLockerCallbackInRoom0()
    {
        OpenUI(UI_LOCKER);
        // Set when the locker opens, before the player has put anything away.
        SetMissionState(MISSION_PROLOGUE_TRAINING, 2);
        yield return Guide(
            UI_LOCKER,
            "Btn_PutinQuickly",
            Triangle,
            Line(
                "点击这里，把背包里的物资一次性放进储物柜。",
                "Click to put the supplies from your bag into the locker."
            ),
            Line("长按<sprite=3>把物资放进储物柜。", "Hold <sprite=3> to put your supplies into the locker."),
            new(1, 1),
            new(150, -120)
        );
        // The partner is moved while the locker still covers the view, so he is already standing
        // there when the player closes it.
        Place(PARTNER, "Angle1");
        Face(PARTNER, PLAYER);
        yield return GuideOutOf(UI_LOCKER);

        // The icons are cleared for the talk, and the fence's is shown again at the end, together
        // with the door button.
        SetIconVisible(false);
        Face(PLAYER, PARTNER);
        yield return Partner(
            Line(
                "可以出发了。附近还有家汽车旅馆没搜过，搜完就得往更远处走了。",
                "Now we can go. There's a motel nearby that we haven't searched. After that we'll have to go further out."
            )
        );
        yield return Reply(Line("你也去？你的伤怎么办？", "You're coming? With that wound?"));
        yield return Partner(
            Line(
                "不碍事。正好再教你点更高明的打法。",
                "It's nothing. And you still have a lot to learn about fighting."
            )
        );
        ShowHud(UI_出门按钮);
        // The button is tied to "Btn_DoorCallback", which reaches TriggerBtn_DoorCallbackInRoom0
        // through the name bound in Init. Without this the click would not lead to that method.
        SetUICallback("Btn_Door", "Btn_DoorCallback");
        SetIconVisible(BUILDING_POSITION_FENCE, true);
    }

    /// <summary>
    /// Nothing here has to be waited for, so this is a plain method and no coroutine. The event is
    /// logged before the hero leaves the area.
    /// </summary>
    static void TriggerBtn_DoorCallbackInRoom0()
    {
        LogEvent(EVENT_Prolog_LeavingShelter_2);
        LeaveArea();
    }
}
