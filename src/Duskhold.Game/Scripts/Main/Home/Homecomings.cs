/*
 * Runs the hero's three returns to the shelter in the prologue, and the partner's answers when
 * spoken to in between. Each homecoming first hands out things and sets icons, HUD and positions,
 * then plays its talk; the first also teaches the HUD piece by piece, showing each part just
 * before it is needed. Progress is kept in mission states: the first homecoming sets
 * MISSION_序章用第二段 to 1 and the second sets MISSION_PROLOGUE_TRAINING to 1, and the dialogue reads
 * both to choose its reminder. The small staging routines at the end are shared, and the good
 * ending uses one of them too.
 */
namespace Duskhold.Game.Scripts;

// The prologue's three homecomings, and the partner's reminders between them.
public sealed partial class Sheltered_203000
{
    const int DISEASE_WOUND = 401002;

    /// <summary>The walking pace of the partner, and of the hero indoors.</summary>
    const float Stroll = 1.8f;

    /// <summary>The first homecoming: the partner looks the place over, feeds the hero and orders rest.</summary>
    IEnumerator Sign序章回家第一段()
    {
        GetItem(THING_READING_DESK, 1);
        // The whole HUD goes, and only the portrait returns. The attributes, the bag and the
        // controls are shown later, each when the talk reaches it.
        HideHud(UI_全部);
        ShowHud(UI_人物头像和体力槽);
        SetIconVisible(false);
        SetRaycastPlayerHead(true);
        StartAt("Angle1");
        Place(PARTNER, "Chapter2_1", 90);
        Face(PLAYER, PARTNER);
        OnOffCamera(true);
        yield return MoveRole(PARTNER, 110, Stroll, 1.5f);
        // The walk leaves the partner facing the way he went, so the two are turned to each other
        // again before they speak.
        FaceEachOther(PARTNER);

        yield return Introductions();
        yield return LookAtWound();
        yield return ShareFood();
        yield return OrderToBed();

        // Icons have been off since the start, and the bed's returns only now, so the hero cannot
        // go to sleep before the lessons are over. The callback is given by name, and must be
        // renamed here too if it changes.
        SetIconVisible(BUILDING_POSITION_BED, true, "BedCallback");
        SetMissionState(MISSION_序章用, 4);
        // This 1 is what makes the partner answer with the reminder to go to bed.
        SetMissionState(MISSION_序章用第二段, 1);
        // The controls come back last, after the states are set.
        ShowHud(UI_控制界面);
    }

    /// <summary>
    /// Talk and gestures only, apart from the hero's short walk. No item, HUD element or mission
    /// state changes here.
    /// </summary>
    static IEnumerator Introductions()
    {
        yield return Partner(
            Line("总算逃出来了。这就是你的避难所？够寒酸的。", "We made it. So this is your shelter? Not much, is it?")
        );
        yield return Reply(
            Line("没办法，有个地方躲僵尸就不错了。", "Beggars can't be choosers. It's somewhere to hide.")
        );
        Play(PARTNER, "ShakeHead");
        yield return Partner(
            Line("太天真了。住在这种地方，很难活下去。", "That's naive. Nobody lasts long in a place like this.")
        );
        yield return Reply(
            Line("你到底是什么人？看着不像普通人。", "Who are you, anyway? You don't look like the rest of us.")
        );
        yield return Partner(
            Line(
                "我来自一个还没失守的人类据点，是幸存者救援队的。",
                "I'm from a stronghold that is still standing. Survivor rescue team."
            )
        );
        yield return MoveRole(PLAYER, 180, Stroll, 0.4f);
        yield return Reply(Line("这么说，你能带我去据点？", "Then you can take me there?"));
        Play(PARTNER, "ShakeHead");
        yield return Partner(
            Line(
                "我自己还盼着人来救呢。小队在半路全军覆没，只剩我一个，总部不会再派人了。只能靠我们自己。",
                "I was hoping for a rescue myself. My team was wiped out on the way here, and headquarters won't send another. We're on our own."
            )
        );
        yield return Reply(Silence);
    }

    static IEnumerator LookAtWound()
    {
        yield return Partner(Line("你的脸色也不太好。", "You don't look too well yourself."));
        // The wound must exist before the hints below, which lead the player to the portrait and
        // then to an injury to read about.
        AddDisease(DISEASE_WOUND, 2, 400);
        // Role 1 starts the lesson at energy 55, fullness 45 and mood 55, and role 2 at 45, 50 and
        // 60. Any other role keeps the values it has. This leaves room for the food and drink that
        // follow to do some good.
        if (roleID is 1 or 2)
            (energy, bellfully, mood) = roleID == 1 ? (55, 45, 55) : (45, 50, 60);
        // Shown after the values are set, so the attributes first appear at the lowered figures.
        ShowHud(UI_人物四属性);
        yield return Partner(Line("先看看自己的状态，伤得重不重。", "Check yourself over. See how badly you're hurt."));
        yield return GuideToPortrait();
        // The two lines are one hint for two ways of playing, by mouse click or by a button drawn
        // with the sprite tag. The tag has to stay in each translation.
        yield return GuideToInjury(
            Line("点击伤病，查看详情。", "Click an injury to read about it."),
            Line("按<sprite=0>查看伤病详情。", "Press <sprite=0> to read about an injury.")
        );
        yield return GuideToCloseSheet(
            Line("药品不足，暂时无法治疗。点击关闭。", "You lack the medicine to treat it. Click to close."),
            Line(
                "药品不足，暂时无法治疗。按<sprite=1>关闭。",
                "You lack the medicine to treat it. Press <sprite=1> to close."
            )
        );
        yield return Partner(
            Line("伤得不轻，放着不管只会越来越糟。", "That's a bad wound. Leave it, and it will get worse.")
        );
    }

    static IEnumerator ShareFood()
    {
        yield return Partner(
            Line("看你又累又饿的，我这儿还有点吃的。", "And you're tired and starving. Here, I have some food.")
        );
        yield return HeroTakes();
        // Both things must be in the bag before it is opened: the first use hint asks for the meat
        // and the second for the vodka.
        GetItem(THING_CANNED_MEAT, 1);
        GetItem(THING_VODKA, 1);
        ShowHud(UI_背包);
        yield return GuideToBag();
        yield return GuideToUse(
            Line("吃掉肉罐头，可以恢复饱食度。", "Eat the canned meat to fill your stomach."),
            Line("长按<sprite=2>吃掉肉罐头，恢复饱食度。", "Hold <sprite=2> to eat the canned meat.")
        );
        yield return GuideToUse(
            Line("喝掉伏特加，可以恢复心情。", "Drink the vodka to lift your mood."),
            Line("长按<sprite=2>喝掉伏特加，恢复心情。", "Hold <sprite=2> to drink the vodka.")
        );
        // The bag lesson ends by leading the player out of the sheet, so the talk does not go on
        // behind it.
        yield return GuideOutOf(UI_PLAYER_INFO);
        yield return Reply(Line("谢谢。", "Thank you."));
    }

    IEnumerator OrderToBed()
    {
        yield return Partner(
            Line("吃完就去睡，你已经没力气了。", "You've eaten. Now sleep. You have nothing left in you.")
        );
        yield return Reply(Line("你不用休息吗？", "Don't you need to rest?"));
        yield return Partner(
            Line(
                "这里一点防御都没有，我得守夜，不然晚上僵尸来了就麻烦了。",
                "This place has no defences at all. Somebody has to keep watch, or tonight will be trouble."
            )
        );
        yield return Reply(Line("那我们一起守。", "Then we'll keep watch together."));
        Play(PLAYER, "Beaten");
        // The dizzy spell runs in three steps of blur: 2, then 1, then off, with 0.8 between them.
        // The hero is back on his feet at the second step. The last call is needed, or the blur
        // would stay.
        SetCameraFollowBlur("", true, 2, 1.5f);
        yield return Delay(0.8f);
        Play(PLAYER, "Idle");
        SetCameraFollowBlur("", true, 1, 1.2f);
        yield return Delay(0.8f);
        SetCameraFollowBlur("", false);
        yield return Partner(
            Line(
                "站都站不稳，僵尸来了你只会拖后腿。去休息，有事我叫你。",
                "You can barely stand. In a fight you'd only be in the way. Rest. I'll call if I need you."
            )
        );
        yield return Reply(Line("好吧，那我去睡了。", "All right. I'll go and lie down."));
    }

    /// <summary>The second homecoming: the hero brings the medicine, and hears of the pickup point.</summary>
    static IEnumerator Sign序章回家第二段()
    {
        // The arguments go in pairs of thing and count: one reading desk and one simple fence.
        GetItem(THING_READING_DESK, 1, THING_SIMPLE_FENCE, 1);
        SetMissionState(MISSION_序章用第三段, 5);
        // Makes the partner's reminder the one about the locker, provided that MISSION_序章用第二段 is
        // no longer 1 or 2.
        SetMissionState(MISSION_PROLOGUE_TRAINING, 1);
        HideHud(UI_第几天, UI_出门按钮);
        SetIconVisible(false);
        // The partner is laid down and the view moved to the yard before the hero walks up, so he
        // is found there already hurt.
        LayPartnerDown();
        Place(PLAYER, "Zivov1");
        CameraMove(Point("LokeLeave2"));
        yield return WalkUpToPartner();
        yield return Partner(Line("你总算回来了。", "Back at last."));
        yield return Reply(Line("药拿到了，我来给你包扎。", "I have the medicine. Let me see to that wound."));
        yield return DressPartnersWounds();
        yield return PickupPoint();

        yield return Partner(
            Line(
                "这是唯一的希望，得好好准备。我搜集的材料都放进储物柜了。",
                "It's the only hope we have, so we prepare. Everything I've gathered is in the locker."
            )
        );
        yield return Reply(Line("太谢谢你了。", "I can't thank you enough."));
        Play(PARTNER, "ShakeHead");
        yield return Partner(Line("物资永远不嫌多。", "There's no such thing as too many supplies."));
        // He turns to the spot first, so that the pointing gesture goes in the right direction.
        RoleFaceTo(PARTNER, Point("Chapter2_3"));
        Play(PARTNER, "Direct");
        yield return Partner(
            Line(
                "把背包里的材料也放进储物柜，腾出地方，留一把武器就够了。",
                "Put what you're carrying in there too, and free up your bag. Keep one weapon, no more."
            )
        );
        // The locker is offered only after he has explained what to put in it.
        SetIconVisible(BUILDING_POSITION_LOCKER, true, "LockerCallback");
        yield return MoveRole(PARTNER, 160, Stroll, 0.8f);
        Face(PARTNER, PLAYER);
    }

    static IEnumerator DressPartnersWounds()
    {
        GiveItem(THING_BANDAGE, 2);
        GiveItem(THING_SPLINT, 2);
        GiveItem(THING_ANTIBIOTIC, 1);
        // The dark covers the partner's change from lying to standing, which happens in one step.
        // The sound and the caption tell of the dressing instead.
        OnOffCamera(false);
        Play(PARTNER, "Idle");
        Face(PARTNER, PLAYER);
        PlayMusic(SOUND_BANDAGING);
        yield return Delay(1.8f);
        yield return Caption(
            roleID == 1
                ? Line("我为摩根包扎了伤口。", "I dressed Morgan's wounds.")
                : Line("我为萨曼萨拉包扎了伤口。", "I dressed Samsara's wounds."),
            2,
            size: 60
        );
        yield return Delay(2);
        // The sound is stopped by hand before the view returns, so it does not run on into the
        // talk.
        StopMusic(SOUND_BANDAGING);
        OnOffCamera(true);

        yield return Reply(Line("感觉怎么样？", "How does that feel?"));
        Play(PARTNER, "ShakeHead");
        yield return Delay(1.4f);
        Play(PARTNER, "Idle");
        yield return MoveRole(PARTNER, Point("LokeLeave1"), Stroll);
        Face(PLAYER, PARTNER);
        yield return Delay(0.5f);
        yield return MoveRole(PARTNER, 270, Stroll, 1);
        FaceEachOther(PARTNER);
        yield return Partner(Line("好多了，谢谢。", "Much better. Thanks."));
        yield return Reply(Line("你也救过我。", "You saved me first."));
    }

    /// <summary>
    /// The map is opened, enlarged and moved up for the partner's line, then moved down and
    /// removed. Each step is waited for, and the removal must come last, or the map would stay over
    /// the scene.
    /// </summary>
    static IEnumerator PickupPoint()
    {
        Play(PARTNER, "ShakeHead");
        yield return Partner(
            Line(
                "总部刚传来消息，他们彻底放弃这片区域了。",
                "I've just heard from headquarters. They have given this area up for good."
            )
        );
        yield return Reply(Line("终究还是这样了……那怎么办？", "So it's come to that. What do we do?"));
        yield return Partner(Line("别灰心，他们发来了一个坐标。", "Don't lose heart. They sent coordinates."));
        yield return SetMapUI(MAP_UI_SHOW);
        yield return SetMapUI(MAP_UI_ZOOM_IN);
        yield return SetMapUI(MAP_UI_MOVE_UP);
        yield return Partner(
            Line("只要到了这里，就会有人来接我们。", "If we can reach this spot, somebody will pick us up.")
        );
        yield return Reply(Line("这也太远了。", "That's a very long way."));
        yield return SetMapUI(MAP_UI_MOVE_DOWN);
        yield return SetMapUI(MAP_UI_REMOVE);
    }

    /// <summary>The third homecoming: the hero is alone.</summary>
    IEnumerator Sign序章回家第三段()
    {
        GetItem(THING_READING_DESK, 1, THING_SIMPLE_FENCE, 1);
        SetMissionState(MISSION_PROLOGUE_LAST_NIGHT, 3);
        HideHud(UI_第几天);
        SetIconVisible(false);
        // Has to follow the call that hides the icons, which would otherwise take the bed's away
        // as well. The bed is the one icon this homecoming offers.
        SetIconVisible(BUILDING_POSITION_BED, true, "BedCallback");
        RoleFaceTo(PLAYER, 270);
        yield return Delay(1.5f);
        yield return Alone(
            Line("都怪我……为什么我总在要紧关头犯晕？", "It's my fault. Why do I always go dizzy when it matters most?")
        );
        // The walk parts the two moods: the hero blames himself before it and steels himself after
        // it.
        yield return WalkIn(2.2f);
        RoleFaceTo(PLAYER, 270);
        yield return Alone(
            Line(
                    "振作起来。就算没有摩根，我也得活下去。",
                    "Pull yourself together. You have to go on living, even without Morgan."
                )
                .Female(
                    "振作起来。就算没有萨曼萨拉，我也得活下去。",
                    "Pull yourself together. You have to go on living, even without Samsara."
                )
        );
        RoleFaceTo(PLAYER, 90);
        yield return Alone(Line("今天真是累坏了，该睡了。", "What a day. I need to sleep."));
    }

    /// <summary>The partner is spoken to.</summary>
    static IEnumerator Dialog_与本体对话()
    {
        // The cases are tried in order and the first match wins, so a 1 or 2 in this state hides
        // both training reminders. If none matches, nothing is said. The talk changes no state, so
        // the same reminder can be heard again.
        if (Is(MISSION_序章用第二段, 1))
        {
            yield return Partner(
                Line("快去睡。你总该记得床在哪儿吧？", "Go to sleep. You do remember where your bed is?")
            );
            yield return Reply(
                Line("还没糊涂到那个地步。那就拜托你了。", "I'm not that far gone. I'm counting on you, then.")
            );
        }
        else if (Is(MISSION_序章用第二段, 2))
        {
            yield return Partner(
                Line("趁天还黑着，去学学怎么造栅栏。", "While it's dark, learn how to build a fence.")
            );
            yield return Reply(Line("你的伤真的没事吗？", "Are you sure that wound is all right?"));
            Play(PARTNER, "IdleInjuredRelax2");
            yield return Partner(Line("做你该做的事，我撑得住。", "Do what needs doing. I can hold on."));
        }
        else if (Is(MISSION_PROLOGUE_TRAINING, 1))
        {
            // Answers to the 1 that the second homecoming sets, and repeats its advice about the
            // locker and the bag.
            yield return Reply(Line("你竟然搜集了这么多物资！", "You gathered all this?"));
            yield return Partner(
                Line(
                    "都在储物柜里，以后再慢慢看。先把背包里的也放进去。",
                    "It's all in the locker. Admire it later. Put what's in your bag in there too."
                )
            );
            yield return Reply(Line("不用带点东西以防万一吗？", "Shouldn't I carry something, just in case?"));
            yield return Partner(Line("背包太小，还是空着好。", "That bag is too small. Better to keep it empty."));
        }
        else if (Is(MISSION_PROLOGUE_TRAINING, 2))
        {
            yield return Partner(
                Line(
                    "赶紧去搜搜附近的汽车旅馆，顺便教你点更高明的打法。",
                    "Let's search that motel. I'll teach you some real fighting while we're there."
                )
            );
            yield return Reply(Line("我一定好好学。", "I'll pay attention."));
        }
    }

    /// <summary>
    /// Takes effect at once, with no walk or fall to watch. The good ending therefore calls it only
    /// when the view has moved to the hero.
    /// </summary>
    static void LayPartnerDown()
    {
        Place(PARTNER, "Down", 270);
        Play(PARTNER, "IdleInjured2");
    }

    static IEnumerator WalkUpToPartner()
    {
        yield return MoveRole(PLAYER, Point("Chapter2_2"), Stroll);
        // Done after the walk, since walking sets the hero's facing.
        Face(PLAYER, PARTNER);
    }

    /// <summary>The camera goes out to the yard, and the hero runs after it.</summary>
    static IEnumerator RunOutToPartner(string storyPointName)
    {
        yield return Pan("LokeLeave2", 1.6f);
        // The hero is moved only when the pan is over and the view is on the yard, so the jump to
        // the starting point is not seen.
        Place(PLAYER, "Angle1");
        // Automatic switching of the movement is held off so that the run asked for below is kept
        // to the end. It must be turned on again after the run, or it would stay off in play.
        SetPlayerAutoSwitchMove(false);
        yield return MoveRole(PLAYER, Point(storyPointName), Pace, move: MOVE_RUN);
        Face(PLAYER, PARTNER);
        SetPlayerAutoSwitchMove(true);
    }

    /// <summary>The hero sets off, and is called back.</summary>
    static IEnumerator CalledBack(StoryLine call)
    {
        // The few steps away are finished before the partner calls, so the hero has to turn round
        // and walk back to him.
        yield return MoveRole(PLAYER, 0, Stroll, 1);
        Face(PLAYER, PARTNER);
        yield return Partner(call);
        yield return WalkUpToPartner();
    }
}
