/*
 * Plays three scenes at home as coroutines: the return with the herb, the night and morning after
 * it, and the building of the kennel. DueScene starts the first on arrival, and that scene ends by
 * arming the bed. The bed then runs FeverNight, RedEyes and ZadisFirstCall in that order, and only
 * after them are the mission states for the next stage written. One of those states makes
 * BuildKennel due on a later arrival. The scenes share gameTime, gameDay, the blur and the
 * camera's on or off state, so a step often relies on what the one before left behind.
 */
namespace Duskhold.Game.Scripts;

// The herb is brought home, the hero's eyes turn red overnight, and Vuveda Zadi calls with a plan.
public sealed partial class Sheltered_1203003
{
    /// <summary>
    /// Minutes of the day, on the same scale as Noon (720), so 520 is 8:40 in the morning.
    /// </summary>
    const int MorningAfterMinute = 520;
    const int MinutesToFindGlasses = 30;
    const int SOUND_BUILDING_KENNEL = 105109;

    /// <summary>The herb is brought home.</summary>
    IEnumerator Sign带药回家()
    {
        SetIconVisible(false);
        Place(PLAYER, "DLCTakeHerb1", 180);
        CameraMove(HeroPosition);
        // DueScene picks this scene while the state is 1, so moving it to 2 keeps the next arrival
        // from playing it again.
        SetMissionState(MISSION_BRING_HERB, 2);
        SetMissionState(MISSION_ZIVOVS_MEDICINE, 2);
        yield return WalkWithCamera(PLAYER, "DLCTakeHerb2", Stroll);
        Face(PLAYER, NPC_Zivov_Raziviz);
        yield return Alone(Line("还是烧得厉害。", "Still burning up."));
        yield return Playing(PLAYER, "SquatSearch");
        GiveItemAllPlace(THING_HERB, 1);
        yield return Alone(Line("但愿管用。剩下的就看她的命了。", "Let's hope it works. The rest is up to her luck."));
        yield return StepWithCamera(PLAYER, 90, Stroll, 1.5f);
        Blur(1);
        yield return Delay(0.8f);
        Blur(2);
        yield return Delay(0.8f);
        yield return Alone(Line("我这是怎么了……头好痛。", "What's happening to me… My head."));
        yield return StepWithCamera(PLAYER, 80, Stroll, 1.5f);
        yield return Alone(Line("不行，得先睡一觉。", "No good. I have to sleep first."));
        // The blur is left on when the scene ends, so the hero stays dizzy until he uses the bed.
        // FeverNight is what turns it off.
        Blur(1.6f);
        // With this button hidden and the other icons switched off at the start, the bed is what
        // the scene leaves to use. TriggerBedCallbackDLCInRoom0 brings both back.
        HideHud(UI_出门按钮);
        // The callback name is the middle of the event name "TriggerBedCallbackDLCInRoom0" that
        // Init binds, so the two have to change together.
        SetIconVisible(BUILDING_POSITION_BED, true, "BedCallbackDLC");
        SetMissionState(MISSION_MUTATION_NIGHT, 1);
    }

    /// <summary>
    /// Runs the night, the morning and the visit one after the other, then opens the next stage of
    /// the story. The states wait until the end because they depend on the new gameDay and describe
    /// what the scenes have just shown.
    /// </summary>
    IEnumerator TriggerBedCallbackDLCInRoom0()
    {
        // The bed reacts only between the herb scene, which sets 1, and the end of this method,
        // which sets 2. Using it at another state does nothing here.
        if (!Is(MISSION_MUTATION_NIGHT, 1))
            yield break;
        yield return FeverNight();
        yield return RedEyes();
        yield return ZadisFirstCall();
        SetIconVisible(true);
        ShowHud(UI_出门按钮);
        SetMissionState(MISSION_MUTATION_NIGHT, 2);
        // Takes the state back from the 2 that Sign带药回家 set. PlaceZivov lets Zivov come round only
        // while it is 1.
        SetMissionState(MISSION_ZIVOVS_MEDICINE, 1);
        SetMissionState(MISSION_MASK_TASK, 1);
        // FeverNight has already raised gameDay, so this holds the morning after. If the hero lies
        // down on day 5, it stores 6, and IsPast first answers true on day 7. Storing the day
        // before the night ran would bring Zivov's waking forward by a day.
        SetMissionState(MISSION_DAY_OF_MEDICINE, gameDay);
        SetMissionState(MISSION_ONLY_HOME, 0);
        SetMissionState(MISSION_HEALING_NOTE, 1);
        // Makes the kennel scene possible, but DueScene also wants gameTime above 720, and the
        // clock stands at 550 here.
        SetMissionState(MISSION_KENNEL, 1);
        // Called after the last state is written, so that the whole new stage is in place when the
        // chapter is saved.
        SaveChapter(0);
    }

    IEnumerator FeverNight()
    {
        yield return HeroFallsAsleep();
        // Ends the blur that Sign带药回家 left on, while the hero is asleep.
        SetCameraFollowBlur("", false);
        StopBGM();
        PlayMusicFadeIn(SOUND_HEARTBEAT, 3);
        yield return Delay(1.4f);
        yield return Caption(Line("我的头……", "My head…"), 1.8f, goOn: 3);
        PlaySound(SOUND_HERO_IN_PAIN);
        yield return Caption(Line("痛死了！", "It hurts!"), 1.2f, goOn: 2.4f, size: 60, color: COLOR_RED);
        PlayMusicFadeOut(SOUND_HEARTBEAT, 2.8f);
        // Lasts as long as the fade-out above, so the heartbeat is gone before the sounds of the
        // night begin.
        yield return Delay(2.8f);
        yield return Listen(SOUND_NIGHT_PASSING, 2.2f);
        // The clock is set, not advanced, so the hero wakes at the same minute however late he lay
        // down. The day has to go up with it, as every IsPast check compares against gameDay.
        gameTime = MorningAfterMinute;
        gameDay++;
        OnOffCamera(true);
        PlayBGM();
        OpenEyes(EyelidSeconds);
        // OpenEyes is not waited for, so this pause gives the lids time to part before they are
        // removed.
        yield return Delay(1.3f);
        RemoveEyelids();
        PlaySound(SOUND_GETTING_UP);
        yield return Playing(PLAYER, "GetUp", "");
    }

    static IEnumerator RedEyes()
    {
        yield return RedEyed(Line("我的身体……出了什么事？", "What has happened to my body?"));
        yield return MoveRole(PLAYER, 350, Stroll, 2.8f);
        RoleFaceTo(PLAYER, 90);
        yield return RedEyed(Line("我的眼睛！难道……我变异了？", "My eyes! Have I… turned?"));
        RoleFaceTo(PLAYER, 225);
        yield return RedEyed(
            Line(
                "不，我不能变成那种怪物。我还要救弗洛特，带他离开这里。",
                "No. I will not become one of those things. I have to save Float and get us out."
            )
        );
        yield return Relaxed(RedEyed(Line("得想办法把眼睛遮起来。", "I need something to cover these eyes.")));
        // The camera stays off past the end of this method. ZadisFirstCall moves the roles in the
        // dark and turns it on again, so it has to follow directly.
        OnOffCamera(false);
        // From 520 this brings the clock to 550, which is 9:10.
        gameTime += MinutesToFindGlasses;
        yield return Later(Line("过了一会儿……", "A little later…"));
        SetMissionState(MISSION_ID_HAS_GLASSES, 1);

        // The with expression makes a changed copy, so HERO keeps its usual head and only the
        // lines spoken through this function show the red eyes.
        static IEnumerator RedEyed(StoryLine line) => Between(HERO with { Head = Head_RedEye }, NOBODY, LEFT, line);
    }

    /// <summary>
    /// Expects the camera to be off, as RedEyes leaves it, so that both roles can be placed unseen.
    /// It writes no mission state: the mask that Zadi asks for becomes a task when the caller sets
    /// MISSION_MASK_TASK.
    /// </summary>
    static IEnumerator ZadisFirstCall()
    {
        Place(PLAYER, "DLClifeback2", 90);
        CameraMove(HeroPosition);
        Place(NPC_Rividi_Zava, "DLCTakeHerb1", 180);
        OnOffCamera(true);
        yield return Alone(Line("这样也许能行。", "This might do."));
        RoleFaceTo(PLAYER, 270);
        yield return Delay(0.8f);
        yield return Aside(ZADI, Line("老大！老大，您在家吗？", "Boss! Boss, are you in?"));
        yield return MoveRole(NPC_Rividi_Zava, Point("DLCNo9In"), Scuttle);
        FaceEachOther(NPC_Rividi_Zava);
        yield return InTurn(
            Zadi(
                "YesSir",
                Line(
                    "老大，有件事得跟您商量。您气色不太好？",
                    "Boss, there's something we must discuss. You don't look well, boss."
                )
            ),
            Relaxed(ToZadi(Line("是你啊，扎迪。我没事，说吧。", "It's you, Zadi. I'm fine. Go on."))),
            Zadi(
                "Wave",
                Line(
                    "这座城已经是灾区了，老大。一道电网把南城和北城彻底隔开了。",
                    "The city is a disaster zone, boss. An electric fence cuts the north off from the south."
                )
            ),
            Zadi(
                Line(
                    "要救您弟弟，就得切断电网的电。可没人知道电是从哪儿来的。",
                    "To save your brother we must cut its power, boss. But nobody knows where that comes from."
                )
            ),
            ToZadi(Line("我会找到的。活要见人，死要见尸。", "I'll find it. I get my brother back, alive or dead.")),
            Zadi(
                "Praise",
                Line(
                    "跟这儿比，南城简直是天堂。老大的弟弟一定没事。",
                    "The South City is heaven compared with this, boss. He'll be fine."
                )
            ),
            Relaxed(ToZadi(Line("但愿。你有什么线索？", "He'd better be. What have you got?"))),
            Zadi(
                "Relax",
                Line("我怀疑发电机就在汽车厂里，老大。", "I suspect the generator is in the car factory, boss.")
            ),
            Zadi(
                Line(
                    "可守在那儿的，就是上次差点要了您命的蜘蛛女。",
                    "But it's guarded by the spider woman who so nearly killed you, boss."
                )
            ),
            ToZadi(Line("上次的事，你怎么知道？", "How do you know about that?")),
            Zadi(
                "YesSir",
                Line("那天把你们救回来的，就是我呀，老大。", "Why, it was I who brought you all home, boss.")
            ),
            Relaxed(ToZadi(Line("原来是你。干得好。", "So it was you. Well done."))),
            Zadi(
                "Wave",
                Line(
                    "那一仗之后，大半个城都罩在毒雾里。您得先有个防毒面具，老大。",
                    "Since that fight, much of the city lies under poison fog. You need a gas mask first, boss."
                )
            ),
            ToZadi(Line("上哪儿弄？", "Where do I get one?")),
            Zadi(
                "Praise",
                Line(
                    "只要老大带来<color=#e2574c>一个医用口罩</color>和<color=#e2574c>两个空气滤芯</color>，我就能做出面具，陪您一起去。",
                    "Bring me <color=#e2574c>one medical mask</color> and <color=#e2574c>two air filters</color>, boss, and I can make masks and go with you."
                )
            ),
            ToZadi(Line("好，交给我。", "Fine. Leave it to me.")),
            Zadi(Line("那我就先告辞了，老大。", "Then I'll take my leave, boss."))
        );
        yield return Playing(NPC_Rividi_Zava, "YesSir");
        yield return MoveRole(NPC_Rividi_Zava, Point("DLCTakeHerb1"), Scuttle);
        yield return MoveRole(NPC_Rividi_Zava, 300, Scuttle, 2);
        // He is hidden only after the walk above has finished, so he does not vanish in the middle
        // of the room.
        SetRolesVisible(NPC_Rividi_Zava, false);
        yield return Alone(Line("得抓紧了，但愿还来得及。", "I have to hurry. I hope it's not too late."));
    }

    IEnumerator BuildKennel()
    {
        // Keeps the dog's own movement from interfering with the scripted walk and poses. It is
        // switched on again at the end, and an early exit added in between would have to do that
        // too.
        SetNPCAutoSwitchMove(NPC_HAMBURG, false);
        yield return Alone(
            Line(
                "这小家伙还挺有用。先给它搭个窝吧。",
                "The pup earns its keep after all. I'd better make it a home first."
            )
        );
        yield return WalkWithDog("DLCDogHouse", "DLCDogHouse1");
        RoleFaceTo(PLAYER, 0);
        RoleFaceTo(NPC_HAMBURG, -20);
        yield return Alone(Line("就这儿吧。", "Right here."));
        // Play does not hold up the scene as Playing does, so the hero is still crouching when the
        // screen goes dark.
        Play(PLAYER, "SquatSearch");
        yield return Delay(2.2f);
        OnOffCamera(false);
        yield return Listen(SOUND_BUILDING_KENNEL, 3.8f);
        // The kennel, the hero's pose and the dog's place all change while the camera is off, so
        // the finished kennel is simply there when the picture returns.
        ForceItem(THING_KENNEL, 1);
        Play(PLAYER, "Idle");
        Place(NPC_HAMBURG, "DLCDogHouse1", -50);
        OnOffCamera(true);
        yield return Alone(Line("差不多了。汉堡，喜欢吗？", "That should do. Like it, Hamburg?"));
        Face(NPC_HAMBURG, PLAYER);
        yield return Playing(NPC_HAMBURG, "StandRelax3");
        Face(PLAYER, NPC_HAMBURG);
        Play(NPC_HAMBURG, "StandRelax2");
        yield return Playing(PLAYER, "Interact1");
        yield return Alone(Line("喜欢就好。", "Good. Glad you do."));
        SetNPCAutoSwitchMove(NPC_HAMBURG, true);
        // Leaves the value 1 that DueScene looks for, so the kennel is built once.
        SetMissionState(MISSION_KENNEL, 2);
    }
}
