/*
 * Carries the prologue through its nights and adds two later daytime scenes in the yard. Using the
 * bed leads to TriggerBedCallbackInRoom0, which looks at the last-night state: 3 runs LastNight,
 * anything else runs FirstNight and then FirstMorning. The nights are told through sounds and
 * captions, and the hero's shared values (energy, mood, bellfully, gameTime) are changed before
 * the hero gets up or the clock appears. LastNight moves the story on to chapter 1 and saves,
 * while FirstMorning sends the hero to the desk. The newspaper and fence scenes stand apart and
 * share just the story points and helpers.
 */
namespace Duskhold.Game.Scripts;

// The prologue's two nights, and the mornings that point the way afterwards.
public sealed partial class Sheltered_203000
{
    /// <summary>The zombies that lie around the shelter after the first night, each named as its story point.</summary>
    static readonly (int EnemyID, string Point)[] Corpses =
    [
        (100002, "ZB04"),
        (100003, "ZB05"),
        (100015, "ZB06"),
        (100000, "ZB07"),
        (100005, "ZB08"),
    ];

    static IEnumerator TriggerBedCallbackInRoom0()
    {
        // Read before the hero falls asleep, so the branch depends on the state at the moment the
        // bed was used. LastNight then raises the state to 4, which no longer matches this test.
        bool isLastNight = Is(MISSION_PROLOGUE_LAST_NIGHT, 3);
        yield return HeroFallsAsleep();
        if (isLastNight)
            yield return LastNight();
        else
        {
            yield return FirstNight();
            yield return FirstMorning();
        }
    }

    static IEnumerator FirstNight()
    {
        // The background music stays off for the whole night. FirstMorning starts it again with
        // PlayBGM, so the two must run one after the other.
        StopBGM();
        PlayMusicFadeIn(SOUND_NIGHT_PASSING, 3);
        yield return Delay(2.4f);
        StopMusic(SOUND_NIGHT_PASSING);
        // Each HordeApproaches here is closed by a HordeFallsSilent further down. The noise comes
        // twice, with the wound dealt just before the first silence.
        HordeApproaches(20, 16);
        yield return Delay(0.5f);
        yield return Caption(Line("什么声音？僵尸？", "What's that noise? Zombies?"), 1.5f, 1, 60, COLOR_RED);
        AddDisease(DISEASE_WOUND, 1, 0);
        HordeFallsSilent();
        yield return Shot(1.6f);
        HordeApproaches(20, 16);
        yield return Caption(Line("我得起来，跟它们拼了……", "I have to get up and fight…"), 1.8f, 1);
        yield return Shot(0.4f);
        HordeFallsSilent();
        yield return Shot(1.5f);
        yield return Caption(Line("可是……", "But…"), 1.2f, 1);
        yield return Shot(1.3f);
        yield return Caption(Line("身体动不了……", "I can't move…"), 1.2f);
        PlayMusicFadeOut(SOUND_NIGHT_PASSING, 2.6f);
        // Sets energy outright, whatever it was: 75 for role 1 and 65 for role 2. Other roles keep
        // their value. LastNight differs in that it never lowers it.
        if (roleID is 1 or 2)
            energy = roleID == 1 ? 75 : 65;
        // At 2.8 this wait outlasts the 2.6 of the fade-out, so the night sound has died away
        // before the morning begins.
        yield return Delay(2.8f);
    }

    static IEnumerator FirstMorning()
    {
        // Partner, corpses and light are all arranged before OnOffCamera(true), so the player does
        // not see them being put in place.
        LayPartnerDown();
        // A partner lying wounded should not turn towards the hero as he moves about.
        SetNPCCanFaceToPlayer(PARTNER, false);
        LayCorpses();
        // It is still dark, although the clock is only set once the hero has been given a watch.
        SwitchLightmap(Nightfall.Variant);
        OnOffCamera(true);
        PlayBGM();
        yield return FindPartnerWounded("Chapter2_2");
        yield return Reply(Line("我这就去找药！", "I'll go and find medicine!"));
        yield return CalledBack(
            Line(
                "等等！天还没亮，正是僵尸最狂暴的时候，现在出去就是送死。",
                "Wait. It isn't dawn yet, and they are at their worst. Going out now is suicide."
            )
        );
        yield return Reply(Line("那现在怎么办？", "Then what do I do?"));
        yield return Partner(Line("这块表你拿着。", "Take this watch."));
        // Minutes since midnight: 5 * 60 + 1 = 301, or 5:01, which fits the warning that it is not
        // dawn yet. Set before the clock is shown, so the clock does not first appear with an
        // older time.
        gameTime = 5 * 60 + 1;
        ShowHud(UI_时钟);
        yield return Partner(
            Line("一点危机意识都没有，你是怎么活到现在的？", "No sense of danger at all. How are you still alive?")
        );
        // The callback is given by name as text, so the compiler does not check it: renaming that
        // method means changing this string as well. The icon is switched on before the camera
        // pans, ready to be seen.
        SetIconVisible(BUILDING_POSITION_READING_DESK, true, "ReadingDeskCallback");
        yield return Pan("Zombiefirst_2", 1);
        yield return Partner(
            Line(
                "先去书桌学习，再造一道栅栏，晚上才睡得安稳。",
                "Study at that desk, then build a fence. After that you can sleep at night."
            )
        );
        yield return Pan(HeroPosition, 1);
        yield return Reply(Line("你的伤不要紧吗？", "What about your wound?"));
        Play(PARTNER, "IdleInjuredRelax2");
        yield return Partner(
            Line(
                "还撑得住。快去，再来这么一晚，我们俩都得完蛋。",
                "It will keep. Hurry. One more night like that and we're both finished."
            )
        );
        SetMissionState(MISSION_序章用第二段, 2);
    }

    static void LayCorpses()
    {
        // Another corpse needs just a row in Corpses, as long as its story point exists. The point
        // is passed twice because it serves as both name and place.
        foreach (var (enemyID, point) in Corpses)
            CreateEnemy(enemyID, point, point, alive: false);
    }

    static IEnumerator FindPartnerWounded(string storyPointName)
    {
        yield return GetUp();
        yield return Alone(Line("发生什么事了？", "What happened?"));
        yield return RunOutToPartner(storyPointName);
        yield return Reply(Line("这是怎么回事？", "What's going on?"));
        Play(PARTNER, "IdleInjuredRelax2");
        yield return Partner(
            Line(
                "咳咳……半夜僵尸果然来了，都被我解决了。闹出这么大动静，你倒好，躺着一动不动。",
                "(Coughs.) They came at midnight, as I feared. I killed them. And you slept through all of it."
            )
        );
    }

    static IEnumerator GetUp()
    {
        // The sound is started without waiting, so it plays along with the movement, and callers
        // resume when the movement ends.
        PlaySound(SOUND_GETTING_UP);
        yield return Playing(PLAYER, "GetUp");
    }

    static IEnumerator LastNight()
    {
        // Changed from 3 to 4 at the very start, before the first caption, so the night counts as
        // begun even while it is still being told.
        SetMissionState(MISSION_PROLOGUE_LAST_NIGHT, 4);
        SetMissionState(Mission_第一章地图开启0开启1隐藏, 0);
        EnableKey(true);
        SetPlayerAutoSwitchMove(true);
        ShowHud(UI_第几天, UI_出门按钮);
        SetIconVisible(true);
        yield return Caption(Line("又熬过了一天。", "One more day alive."), 1.2f, size: 60, fade: 0.8f);
        yield return Delay(0.3f);
        yield return Caption(
            Line("现在唯一的希望，就是那个接应点。", "The pick-up point is the only hope I have left."),
            1.8f,
            fade: 0.8f
        );
        yield return Delay(0.3f);
        yield return Caption(
            Line("我一定要活着离开这里。", "I am going to get out of here."),
            1.5f,
            size: 60,
            fade: 0.8f
        );

        if (roleID is 1 or 2)
        {
            // Raises low values to a floor and leaves higher ones alone: bellfully 20 becomes 60,
            // while 80 stays 80.
            bellfully = MathF.Max(bellfully, 60);
            mood = MathF.Max(mood, roleID == 1 ? 60 : 65);
            // The floor applies first and the 35 is added afterwards, so a well-rested hero gains
            // too. Role 1 with energy 40 gets 70 + 35 = 105; role 2 with 80 gets 80 + 35 = 115.
            energy = MathF.Max(energy, roleID == 1 ? 70 : 60) + 35;
        }
        PlayMusic(SOUND_NIGHT_PASSING);
        yield return Delay(3.8f);
        StopMusic(SOUND_NIGHT_PASSING);
        PlayMusic(SOUND_ALARM_CLOCK);
        yield return Delay(1.5f);
        StopMusic(SOUND_ALARM_CLOCK);
        yield return Delay(0.2f);

        // Gives 120, in the same unit as the 301 of the first morning. Time and chapter are set
        // before the camera comes on and before the save at the end, which therefore records the
        // new chapter's start.
        gameTime = 2 * 60;
        SetMissionState(MISSION_CHAPTER, 1);
        OnOffCamera(true);
        yield return GetUp();
        LogEvent(EVENT_Show_PrologTollGate);
        SaveChapter(CHAPTER_ID_200001);
    }

    /// <summary>A newspaper has blown into the yard, and points to Duke's hospital.</summary>
    IEnumerator Sign_Duke报纸引导()
    {
        const string Newspaper = "Supplies/HiddenPoster";
        // The newspaper is a block of the scene, switched on for this walk and off again once the
        // hero has searched the ground, so it seems to be picked up. Both calls must use the same
        // path.
        SetDynamicBlockActive(Newspaper, true);
        SetMissionState(MISSION_DUKE_NEWSPAPER, 1);
        yield return MoveRole(PLAYER, Point("ZB06"), Amble);
        RoleFaceTo(PLAYER, 220);
        yield return Delay(0.5f);
        yield return Playing(PLAYER, "SquatSearch");
        SetDynamicBlockActive(Newspaper, false);
        yield return Alone(
            Line("哪儿来的报纸？看看写了些什么。", "Where did this newspaper come from? Let's have a look.")
        );
        // Yielded, so the hero's thoughts about the hospital wait until this step with the
        // newspaper is over.
        yield return GetAndUseThing(THING_NEWSPAPER);
        yield return WalkWithCamera(PLAYER, "BBChapter3", Amble);
        RoleFaceTo(PLAYER, 90);
        yield return Alone(
            Line(
                "报上说的医院离这儿不远。都过去一年了，杜克博士还在那儿吗？",
                "That hospital isn't far. It's been a year, though. Could Dr. Duke still be there?"
            )
        );
        RoleFaceTo(PLAYER, 270);
        yield return Alone(Line("但愿能找到别的幸存者。", "It would be good to find somebody else alive."));
    }

    /// <summary>The morning after the first raid, the hero inspects the fence.</summary>
    static IEnumerator Trigger第一次僵尸来袭()
    {
        RoleFaceTo(PLAYER, 250);
        yield return Alone(Line("昨晚是不是有僵尸来过？", "Did they come in the night?"));
        // Automatic switching of the gait is off during this run so that it does not override
        // MOVE_RUN. It has to come back on straight after, since the setting would otherwise
        // outlast the scene.
        SetPlayerAutoSwitchMove(false);
        yield return MoveRole(PLAYER, Point("Zombiefirst"), Pace, move: MOVE_RUN);
        SetPlayerAutoSwitchMove(true);
        yield return Alone(
            Line("栅栏被抓得伤痕累累，幸好造了它。", "The fence is clawed all over. Good thing I built it.")
        );
        yield return Alone(
            Line(
                "防御可不能马虎。栅栏一破，我就成了它们的盘中餐。",
                "I have to take this seriously. If the fence goes, I'm their dinner."
            )
        );
        RoleFaceTo(PLAYER, 110);
        yield return Alone(Line("得尽快把栅栏修一修。", "I should repair it soon."));
        yield return MoveRole(PLAYER, Point("Zombiefirst_1"), Stroll);
        RoleFaceTo(PLAYER, 90);
        yield return Alone(
            Line("有条件就升级防御，千万别忘了修栅栏。", "Build it stronger when I can. And never forget to mend it.")
        );
    }
}
