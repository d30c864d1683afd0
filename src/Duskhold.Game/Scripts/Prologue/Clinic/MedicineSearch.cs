/*
 * Runs the clinic from the hero's entry to his leaving or running out of time. Entering advances
 * the missions and opens the countdown; searching containers then leads to the wound-dressing
 * lesson or to the remark that the partner's medicine is complete. Both outer doors go through
 * LeaveWithMedicine, which weighs the items carried against the third-stage mission and either
 * refuses or closes the countdown. That mission state and the DonotGo trigger are what the
 * handlers share, so a change to either affects how far in the hero may go and when he may leave.
 */
namespace Duskhold.Game.Scripts;

// The search for medicine, against the clock.
public sealed partial class Hospital_203991
{
    /// <summary>
    /// In game minutes: 330 is five and a half hours, which the line spoken over the dead zombie
    /// rounds to "a little over five hours". Change the two together.
    /// </summary>
    const int SearchMinutes = 330;

    /// <summary>
    /// The arguments are pairs of item and count. This set holds more splints and bandages than the
    /// partner's below, 6 and 3 against 2 and 2, because the hero treats himself out of it and
    /// keeps the rest.
    /// </summary>
    static bool HasOwnMedicine => HasItem(THING_SPLINT, 6, THING_BANDAGE, 3, THING_PAINKILLER, 1);
    static bool HasPartnersMedicine => HasItem(THING_SPLINT, 2, THING_BANDAGE, 2, THING_ANTIBIOTIC, 1);

    /// <summary>The clinic is entered, and the countdown begins.</summary>
    IEnumerator EnterRoom203991起始初始化()
    {
        // Only state 3 lets the scene play. It moves the mission on to 4 itself, so coming in
        // again does not replay it or open a second countdown.
        if (GetMissionState(MISSION_序章用第二段) != 3)
            yield break;
        SaveRoom(ClinicRoom);
        EnableKey(true);
        ShowHud(UI_小地图, UI_装备框);
        SetMissionState(MISSION_序章用第二段, 4);
        // This mission is the clinic's own progress: 1 on entry, 2 with the countdown, 3 once the
        // hero starts dressing his wound, and 4 when he may leave. Dressing the wound can be
        // skipped, so 2 may go straight to 4.
        SetMissionState(MISSION_序章用第三段, 1);
        HideHud(UI_第几天);
        yield return StepWithCamera(PLAYER, 0, 1.5f, 0.8f, MOVE_RUN);

        RoleFaceTo(PLAYER, -30);
        yield return Alone(
            Line(
                "一进门就有僵尸……还好它没看见我。冷静，冷静。",
                "A zombie, right inside the door. It hasn't seen me. Stay calm."
            )
        );
        yield return Alone(
            Line(
                "绕是绕不过去了。不如试试战斗指南里的那招：<color=#ff0000>从背后重击</color>。",
                "No way around it. Time to try that trick from the combat guide: <color=#ff0000>one hard blow from behind</color>."
            )
        );
        yield return ShowHandbook(HANDBOOK_RULE_战斗);
        SetMissionState(MISSION_序章用第三段, 2);
        // Opened last, after the talk and the handbook page, so that reading them costs none of
        // the 330 minutes.
        OpenCountdown(SearchMinutes);
    }

    /// <summary>The zombie by the entrance is dead.</summary>
    static IEnumerator Sign小僵尸死亡()
    {
        yield return Alone(
            Line(
                    "解决了。还有<color=#ff0000>五个多小时</color>可以给我和摩根找药，但愿来得及。",
                    "Got it. That leaves <color=#ff0000>a little over five hours</color> to find medicine for Morgan and me. I hope it's enough."
                )
                .Female(
                    "解决了。还有<color=#ff0000>五个多小时</color>可以给我和萨曼萨拉找药，但愿来得及。",
                    "Got it. That leaves <color=#ff0000>a little over five hours</color> to find medicine for Samsara and me. I hope it's enough."
                )
        );
        yield return null;
    }

    /// <summary>
    /// The hero is turned back until the wound is dressed, while the rooms behind him hold medicine he has not looked for.
    /// A hero who has searched them all and treated himself, or used the medicine up, is let through. The camera shows
    /// him the nearest container of them that he has not opened, wherever it stands, the first time; after that he
    /// only turns toward it and says a word in passing.
    /// </summary>
    IEnumerator Sign不治疗情况()
    {
        // A null result means that no healing furniture is left unsearched. The trigger is then
        // switched off for good measure of passage: he walks through now and is not stopped here
        // again.
        if (NearestUnsearched(HealingFurniture) is not { } unsearched)
        {
            SetStoryPointTriggerEnable("DonotGo", false);
            yield break;
        }
        // The scene is passed as a lambda, so ShowUnsearched is built only if TurnBackOnce calls
        // for it. On later visits the short line is used with the same turn of 180.
        yield return TurnBackOnce(
            TMP_TOLD_TO_TURN_BACK,
            () => ShowUnsearched(unsearched),
            180,
            Line("还不能往里走，先找到我自己的药。", "Not further in yet. My own medicine first.")
        );
        // Needed after the short version, which leaves him facing back the way he came and not
        // toward the container.
        RoleFaceTo(PLAYER, unsearched);
    }

    /// <summary>
    /// He is walked back before the camera leaves him, so that the pan in PointOut starts and ends
    /// at his new position.
    /// </summary>
    IEnumerator ShowUnsearched(Vector3 unsearched)
    {
        yield return TurnBack(180);
        yield return PointOut(
            unsearched,
            0.8f,
            Line(
                "这边还没搜过，我要的药也许就在这儿。",
                "I haven't searched over here yet. The medicine I need might be there."
            )
        );
    }

    /// <summary>A container was searched: the lesson in healing, or the partner's medicine is complete.</summary>
    static IEnumerator Sign治疗教学()
    {
        // The hero's own set is tested first and wins when both are complete: with 6 splints, 3
        // bandages, a painkiller and an antibiotic he dresses his wound, and the partner's remark
        // waits for a later search. That remark sets its own mission to 1, which keeps it from
        // being spoken twice.
        if (HasOwnMedicine)
            yield return DressWound();
        else if (HasPartnersMedicine && GetMissionState(MISSION_序章拿齐药) == 0)
        {
            yield return Alone(
                Line(
                        "太好了，这些应该够治好摩根了。该回去了。",
                        "Good. This should be enough to put Morgan right. Time to head back."
                    )
                    .Female(
                        "太好了，这些应该够治好萨曼萨拉了。该回去了。",
                        "Good. This should be enough to put Samsara right. Time to head back."
                    )
            );
            SetMissionState(MISSION_序章拿齐药, 1);
        }
    }

    /// <summary>
    /// Each step waits for the one before, since the next guide points at something the last click
    /// opened: portrait, injury, treatment, then closing the screen. The guides carry two texts,
    /// one for clicking and one for pressing a button.
    /// </summary>
    static IEnumerator DressWound()
    {
        yield return Alone(
            Line(
                    "太好了，先把我的伤包扎一下，剩下的留给摩根。",
                    "Good. I'll dress my own wound first and keep the rest for Morgan."
                )
                .Female(
                    "太好了，先把我的伤包扎一下，剩下的留给萨曼萨拉。",
                    "Good. I'll dress my own wound first and keep the rest for Samsara."
                )
        );
        SetMissionState(MISSION_序章用第三段, 3);
        yield return GuideToPortrait();
        yield return GuideToInjury(
            Line("点击伤病，查看治疗所需的药品。", "Click the injury to see what its treatment needs."),
            Line("按<sprite=0>查看治疗所需的药品。", "Press <sprite=0> to see what the treatment needs.")
        );
        yield return Guide(
            UI_PLAYER_INFO,
            "Btn_Treat",
            X,
            Line("药品足够，点击立即治疗。", "You have all of it. Click to treat the injury."),
            Line("药品足够，按<sprite=0>立即治疗。", "You have all of it. Press <sprite=0> to treat the injury."),
            new(1, 0),
            new(30, -20)
        );
        yield return GuideToCloseSheet(
            Line("治疗完毕，点击关闭人物界面。", "That's done. Click to close this screen."),
            Line("治疗完毕，按<sprite=1>关闭人物界面。", "That's done. Press <sprite=1> to close this screen.")
        );
        // The camera shows where the antibiotic is to be had, as the exit beside it would.
        yield return PointOut(
            "FistFight02",
            1,
            Line("舒服多了。再找到一瓶抗生素就能回去了。", "Much better. One bottle of antibiotics, and I can go back.")
        );
        // With the wound dressed there is no reason left to turn him back, even if containers
        // remain unsearched.
        SetStoryPointTriggerEnable("DonotGo", false);
    }

    /// <summary>Every container has been emptied.</summary>
    static IEnumerator Sign全部拿齐()
    {
        yield return Alone(Line("需要的东西都找齐了，该走了。", "That's everything I need. Time to get out."));
        // State 4 alone satisfies LeaveWithMedicine, so from here on the doors no longer count
        // what he carries.
        SetMissionState(MISSION_序章用第三段, 4);
    }

    /// <summary>
    /// Builds the refusal beforehand and hands it over; LeaveWithMedicine plays it only if he has
    /// to stay. One antibiotic in hand is enough to drop the camera move and leave the bare line.
    /// </summary>
    static IEnumerator TriggerWorldMapDoorInRoom203991()
    {
        var refusal = Line(
            "两个人的药还没找够，现在回去也没用。",
            "I need enough medicine for both of us. There's no sense going back now."
        );
        // Without the antibiotic, the camera shows where it is to be had.
        return LeaveWithMedicine(
            "WorldMapDoor",
            HasItem(THING_ANTIBIOTIC, 1) ? Alone(refusal) : PointOut("FistFight02", 1, refusal)
        );
    }

    /// <summary>
    /// Unlike the other door, this one points to the same spot whether or not he has the
    /// antibiotic.
    /// </summary>
    static IEnumerator TriggerWorldMapDoor01InRoom203991()
    {
        var hint = Line(
                "这边还没搜过，摩根要的药也许就在这儿。",
                "I haven't searched over here yet. Morgan's medicine might be there."
            )
            .Female(
                "这边还没搜过，萨曼萨拉要的药也许就在这儿。",
                "I haven't searched over here yet. Samsara's medicine might be there."
            );
        return LeaveWithMedicine("World01MapDoor", PointOut("FistFight02", 1, hint));
    }

    /// <summary>
    /// He may go if the mission stands at 4 or he carries the partner's full set. With an
    /// antibiotic and 2 splints but a single bandage, for example, the set is incomplete and he is
    /// refused.
    /// </summary>
    static IEnumerator LeaveWithMedicine(string door, IEnumerator refusal)
    {
        // Read once at the start, because the branch below sets the mission to 4 and the choice of
        // farewell depends on how it stood before.
        bool isDone = GetMissionState(MISSION_序章用第三段) == 4;
        if (!isDone && !HasPartnersMedicine)
        {
            LogEvent(EVENT_Prolog_Hospital_StuffMissing, once: true);
            yield return refusal;
            // Cancels the room change that the door would otherwise carry out. The path that lets
            // him go makes no such call.
            StopTransScene(door);
            yield break;
        }

        LogEvent(EVENT_Prolog_LeavingHospital_2);
        if (isDone)
            yield return Alone(Line("走吧，离开这个鬼地方。", "Right. Out of this awful place."));
        else
        {
            yield return Alone(Line("好，药够了，得赶紧回去。", "That's enough medicine. I'd better hurry back."));
            SetMissionState(MISSION_序章用第三段, 4);
        }
        // Must happen on both ways out, or the countdown could still run out and end the game
        // after he has the medicine.
        CloseCountdown();
    }

    static IEnumerator PointOut(string spot, float seconds, StoryLine remark) => PointOut(Point(spot), seconds, remark);

    /// <summary>
    /// The camera takes the given seconds each way, so 0.8 means 1.6 of panning plus the remark.
    /// The last pan brings it back to the hero; without it the view would stay on the spot.
    /// </summary>
    static IEnumerator PointOut(Vector3 spot, float seconds, StoryLine remark)
    {
        RoleFaceTo(PLAYER, spot);
        yield return Pan(spot, seconds);
        yield return Alone(remark);
        yield return Pan(HeroPosition, seconds);
    }

    /// <summary>
    /// No state or item is tested, so this door refuses him every time.
    /// </summary>
    static IEnumerator TriggerDoor01InRoom203991()
    {
        yield return Alone(
            Line(
                "对面那间昨天搜过了，除了僵尸什么都没有，还是算了。",
                "I searched that room yesterday. Nothing but zombies. Better not."
            )
        );
        StopTransScene(1, 2, DIR_RIGHT);
    }

    /// <summary>The countdown has run out.</summary>
    static IEnumerator Trigger倒计时()
    {
        yield return Alone(
            Line(
                    "我怎么浪费了这么多时间，摩根撑不住了……该死！",
                    "How did I waste so much time? Morgan can't hold out this long… Damn it!"
                )
                .Female(
                    "我怎么浪费了这么多时间，萨曼萨拉撑不住了……该死！",
                    "How did I waste so much time? Samsara can't hold out this long… Damn it!"
                )
        );
        // What he has gathered does not count here: time running out fails the mission even if the
        // medicine is complete.
        yield return GameOver(GAMEOVER_MISSION_FAIL);
    }
}
