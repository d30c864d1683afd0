/*
 * Tells the chapter's end in two parts. SignDLC结局 brings the brothers together and runs
 * FloatsStory and AfterDinner, then sets MISSION_DLC_ENDING to 2 and shows the bed's icon; in that
 * state Float can also be spoken to. TriggerDLC结局 plays the night: the talk in bed, BuryHamburg,
 * ClosingWords and the game over. The parts pass the camera on to each other, on or off, and
 * several move the clock, so changing their order means checking both.
 */
namespace Duskhold.Game.Scripts;

// Float is back, and the chapter's last night.
public sealed partial class Sheltered_1203003
{
    /// <summary>
    /// Minutes of the day: 1367 is 22 × 60 + 47, or 22:47.
    /// </summary>
    const int AfterDinnerMinute = 1367;
    /// <summary>
    /// 170 is 02:50, which lies past midnight, so the scene that sets it must raise the day as
    /// well.
    /// </summary>
    const int BurialMinute = 170;
    const int MinutesToDig = 45;
    const int SOUND_PARK_MUSIC = 104001;
    const int SOUND_DIGGING_GRAVE = 105113;
    /// <summary>
    /// Both pieces of ending music and the last fade-out name this slot. A fade-out on another slot
    /// would not reach the music.
    /// </summary>
    const int EndingMusicSlot = 1;
    const float EndingFade = 0.8f;

    /// <summary>The brothers meet again.</summary>
    static IEnumerator SignDLC结局()
    {
        SetMissionState(MISSION_ID_HAS_DOG, 0);
        // The icons stay hidden through the evening. At the end only the bed's comes back, and the
        // full set waits until just before the game over.
        SetIconVisible(false);
        HideHud(UI_出门按钮);
        // She has followed him home, and must now keep to her marks.
        LeaveTeam(NPC_Zivov_Raziviz);
        SetAI(NPC_Zivov_Raziviz, "");
        Place(NPC_AVERY_FLOAT, "DLCZivovHere1");
        Place(PLAYER, "DLCTakeHerb1");
        Place(NPC_Zivov_Raziviz, "DLCNo9Come");
        FaceEachOther(NPC_AVERY_FLOAT);
        Face(NPC_Zivov_Raziviz, PLAYER);
        CameraMove(HeroPosition);
        yield return Aside(FLOAT, Line("大哥？！", "Big brother?!"));
        yield return Pan(GetRolePosition(NPC_AVERY_FLOAT), 0.8f);
        // The walks here are waited for one after another, so each role has arrived before the
        // next line or walk begins.
        yield return MoveRole(NPC_AVERY_FLOAT, Point("DLCZivovAwake1"), Brisk);
        Face(NPC_AVERY_FLOAT, PLAYER);
        yield return Float(Line("你跑哪儿去了？", "Where have you been?"));
        yield return MoveRole(PLAYER, Point("DLCZivovAwake"), Stroll);
        yield return MoveRole(NPC_Zivov_Raziviz, Point("DLCFloatBack"), Brisk);
        yield return FloatsStory();
        yield return AfterDinner();
        // Set only after dinner is over. This value opens the talk with Float, which does nothing
        // in other states.
        SetMissionState(MISSION_DLC_ENDING, 2);
        SetIconVisible(BUILDING_POSITION_BED, true, "DLCEnd");
    }

    static IEnumerator FloatsStory()
    {
        FaceEachOther(NPC_AVERY_FLOAT);
        Face(NPC_Zivov_Raziviz, NPC_AVERY_FLOAT);
        yield return InTurn(
            ToFloat(Line("你是怎么回来的？", "How did you get back?")),
            Float(
                "Relax",
                Line(
                    "说来话长，那条河一路把我冲到了南城……",
                    "It's a long story. That river swept me all the way to the South City, and…"
                )
            ),
            Relaxed(ToFloat(Line("说重点。", "The point."))),
            Float(
                "IdleZombie",
                Line(
                    "我们弄坏了一座备用电厂的电机，电网就没电了。",
                    "We wrecked the motor of a backup power plant, and the fence went dead."
                )
            ),
            ToFloat(
                Line(
                    "原来发电机在南城。那混账把我耍得团团转。",
                    "So the generator was in the south. That bastard led me by the nose."
                )
            ),
            Float("Idle", Line("大哥，你说什么？", "What was that, brother?")),
            ToFloat(Line("没什么。", "Nothing.")),
            Zivov(
                "Coquetry",
                Line("你们兄弟俩慢慢聊，我去做晚饭。", "You two have much to talk about. I'll see to dinner.")
            )
        );
        // Both brothers watch Zivov leave for the kitchen. They are turned back to each other once
        // she has arrived, or they would go on talking towards her.
        Face(PLAYER, NPC_Zivov_Raziviz);
        Face(NPC_AVERY_FLOAT, NPC_Zivov_Raziviz);
        yield return MoveRole(NPC_Zivov_Raziviz, Point("DLCZivovHere"), Brisk);
        FaceEachOther(NPC_AVERY_FLOAT);
        yield return InTurn(
            Float("Relax", Line("嘿嘿，你们俩果然被我猜中了。", "Heh. So I guessed right about you two.")),
            Relaxed(ToFloat(Line("南城那边怎么样？", "What's it like in the south?"))),
            Float(
                Line(
                    "比这儿强多了，还有好几个幸存者。有个博士，听说在研究能逆转变异的疫苗。",
                    "Much better. There are several survivors. One's a doctor; they say he's working on a vaccine that undoes the mutation."
                )
            ),
            ToFloat(Line("疫苗？快，说仔细点！", "A vaccine? Tell me. Everything. Now.")),
            Float(Line("别急，听我慢慢说。", "Easy, brother. All in good time."))
        );
    }

    /// <summary>
    /// The camera is off while the clock jumps and the three change places, and the caption about
    /// the time covers the gap. The camera returns when all stand and face as they should.
    /// </summary>
    static IEnumerator AfterDinner()
    {
        OnOffCamera(false);
        // Only the minute changes, not the day, so the dinner falls on the day of the reunion.
        gameTime = AfterDinnerMinute;
        Place(PLAYER, "DLClifeback1");
        Place(NPC_AVERY_FLOAT, "DLClifeback2");
        Place(NPC_Zivov_Raziviz, "DLCZivovHere");
        Face(PLAYER, NPC_Zivov_Raziviz);
        Face(NPC_Zivov_Raziviz, NPC_AVERY_FLOAT);
        Face(NPC_AVERY_FLOAT, NPC_Zivov_Raziviz);
        CameraMove(GetRolePosition(NPC_Zivov_Raziviz));
        yield return Later(Line("很久以后……", "Much later…"));
        OnOffCamera(true);
        yield return Between(
            ZIVOV,
            FLOAT,
            RIGHT,
            Line("没想到议员女士的手艺这么好。", "Who'd have thought the councilwoman could cook like that?")
        );
        Play(NPC_Zivov_Raziviz, "Coquetry");
        yield return ToZivov(Line("她练了很久。", "She's had a lot of practice."));
        FaceEachOther(NPC_AVERY_FLOAT);
        Face(NPC_Zivov_Raziviz, PLAYER);
        yield return InTurn(
            Float("Relax", Line("大哥，你可真有福气。", "You're a lucky man, brother.")),
            Relaxed(ToFloat(Line("不早了，睡觉。", "It's late. Bed."))),
            Float(Line("那我睡哪儿？", "Where do I sleep?")),
            ToFloat(Line("外面。", "Outside.")),
            Float("IdleZombie", Line("啊？哦——懂了，懂了。", "Huh? Ohh. Got it, got it."))
        );
        // The last line left Float in another pose, so he is put back to standing idle.
        Play(NPC_AVERY_FLOAT, "Idle");
    }

    /// <summary>Float is spoken to.</summary>
    static IEnumerator Dialog_与Float对话()
    {
        // In other states he stays silent. The talk changes no state itself, so it can be repeated
        // as long as the value is 2.
        if (!Is(MISSION_DLC_ENDING, 2))
            yield break;
        yield return Float(
            Line("连那个女人都被你降服了，大哥真有一套。", "You tamed even that woman. How do you do it, brother?")
        );
        yield return Relaxed(ToFloat(Line("闭嘴，睡你的觉去。", "Shut up and go to sleep.")));
        yield return Float(
            Line("好好好。才刚回来就挨骂。", "All right, all right. Barely home, and shouted at already.")
        );
    }

    /// <summary>The last night.</summary>
    IEnumerator TriggerDLC结局()
    {
        SetIconVisible(BUILDING_POSITION_BED, false);
        // Both walk at once, each to a place of their own. The turning and the sound follow only
        // after the walks.
        yield return Parallel(Retire(NPC_AVERY_FLOAT, "DLCZivovAwake"), Retire(NPC_Zivov_Raziviz, "DLCZivovSleep"));
        RoleFaceTo(NPC_Zivov_Raziviz, -90);
        RoleFaceTo(PLAYER, 0);
        PlaySound(SOUND_GOING_TO_BED);
        yield return Parallel(Playing(PLAYER, "GoBed", ""), Playing(NPC_Zivov_Raziviz, "GoToBed2", ""));
        yield return InTurn(
            Zivov(Line("汉堡呢？", "Where is Hamburg?")),
            ToZivov(Line("死了。为了救我。", "Dead. He died saving me.")),
            Zivov(Line("到底出了什么事？", "What happened?")),
            ToZivov(Line("有些事，你还是不知道的好。", "Some things you're better off not knowing.")),
            Zivov(Line("我才刚刚喜欢上它……", "I had only just come to love him…")),
            ToZivov(
                Line(
                    "这年头连人都那么脆弱，何况一条狗。睡吧。",
                    "People break easily these days, let alone a dog. Go to sleep."
                )
            )
        );
        // The hero's thoughts are shown with the camera off. It stays off into BuryHamburg, which
        // needs the dark for its first steps and turns the camera on itself.
        OnOffCamera(false);
        yield return Thought(
            Line("人与人之间的信任，也一样脆弱。", "And trust between people breaks just as easily."),
            1.6f
        );
        yield return Delay(0.3f);
        yield return Thought(Line("我只需要明白一件事：", "There is only one thing I need to know:"), 1.2f);
        yield return Delay(0.3f);
        yield return Thought(Line("乱世，须用重典。", "Hard times call for a hard hand."), 1.2f, size: 60);
        yield return BuryHamburg();
        yield return ClosingWords();
        // Icons, camera and music are put back before the game over, since ClosingWords ends with
        // the camera off and the music fading.
        SetIconVisible(true);
        OnOffCamera(true);
        PlayBGM();
        yield return GameOver(GAMEOVER_START);

        // The exact-end flag is given because the two are next turned and animated on these spots.
        static IEnumerator Retire(string role, string storyPointName) =>
            MoveRole(role, Point(storyPointName), Brisk, moveFlags: MOVE_FLAG_EXACT_END);
    }

    /// <summary>
    /// Expects the camera to be off, and leaves it on. Float is laid down to sleep, the night
    /// passes in sound, and the hero gets up to bury the dog. What changes in the yard is changed
    /// during a second stretch of dark.
    /// </summary>
    static IEnumerator BuryHamburg()
    {
        Lay(NPC_AVERY_FLOAT, "DLCFloatSleep", 80, "FallDead");
        StopBGM();
        yield return Listen(SOUND_NIGHT_PASSING, 2.8f);
        yield return Delay(0.2f);
        // The clock goes back from 22:47 to 02:50 because midnight has passed. Raising the day
        // keeps time running forward: an evening on day 20 is followed by a burial on day 21.
        gameTime = BurialMinute;
        gameDay++;
        OnOffCamera(true);
        PlayMusicFadeIn(SOUND_PARK_MUSIC, 2, EndingMusicSlot);
        PlaySound(SOUND_GETTING_UP);
        yield return Playing(PLAYER, "GetUp");
        yield return Pan("DLCDogHouse", 1.2f);
        // He is moved only after the camera has gone over to the dog house, and then walks up to
        // it.
        Place(PLAYER, "DLCZivovHere");
        yield return MoveRole(PLAYER, Point("DLCDogHouse"), Stroll);
        RoleFaceTo(PLAYER, 0);
        Play(PLAYER, "SquatSearch");
        yield return Delay(1.8f);
        OnOffCamera(false);
        PlaySound(SOUND_DIGGING_GRAVE);
        // Twelve seconds of digging in the dark. Meanwhile he still squats, and everything below
        // up to the camera call happens unseen.
        yield return Delay(12);
        // 170 + 45 = 215, so it is 03:35 when the grave is done.
        gameTime += MinutesToDig;
        GiveItem(THING_KENNEL, 1);
        // The one block goes and the grave appears together, both before the camera returns, so
        // the change is not seen happening.
        SetDynamicBlockActive("Building18", false);
        SetDynamicBlockActive("Supplies/Grave", true);
        Play(PLAYER, "Idle");
        OnOffCamera(true);
        yield return Alone(Line("谢谢你，汉堡。安息吧。", "Thank you, Hamburg. Rest now."));
        PlayMusicFadeIn(SOUND_GOOD_ENDING_MUSIC, 3, EndingMusicSlot);
        yield return Delay(2.4f);
        yield return MoveRole(PLAYER, Point("DLCZivovHere"), Stroll);
    }

    /// <summary>
    /// Leaves the camera off when it ends; the caller turns it on.
    /// </summary>
    static IEnumerator ClosingWords()
    {
        const float Pause = 0.6f;
        OnOffCamera(false);
        yield return Thought(Line("南城的幸存者们……", "The survivors of the South City…"), 2.2f);
        yield return Delay(Pause);
        // The scene goes on after 1 second while this text stays 3.6, so the next one joins it on
        // the screen. That one stays 2.6, and 1 + 2.6 = 3.6, so with equal fades both vanish
        // together.
        yield return InputWords(
            600,
            400,
            50,
            COLOR_WHITE,
            Line("很好。", "Very well."),
            EndingFade,
            EndingFade,
            3.6f,
            1
        );
        yield return InputWords(
            1250,
            600,
            50,
            COLOR_WHITE,
            Line("我会和他们好好谈谈。", "We'll have a good talk."),
            EndingFade,
            EndingFade,
            2.6f,
            -1
        );
        yield return Delay(Pause);
        yield return Thought(Line("得让他们明白，谁说了算。", "They will learn who is in charge."), 2.5f);
        yield return Delay(Pause);
        // The colour may follow without a name because size stands in its own third place. Moving
        // size in the parameter list would break these calls.
        yield return Thought(Line("毕竟……", "After all…"), 1.8f, size: 60, COLOR_RED);
        yield return Thought(Line("这是我最后的机会。", "This is my last chance."), 2.6f, size: 60, COLOR_RED);
        // The fade-out is not waited for, so the music dies away beneath the last thought.
        PlayMusicFadeOut(SOUND_GOOD_ENDING_MUSIC, 3, EndingMusicSlot);
        yield return Thought(Line("南城，我来了。", "South City, here I come."), 3.6f, size: 60);
    }

    /// <summary>
    /// Gives the spoken thoughts one look: white, size 50 and the ending's fade, unless a call asks
    /// for another size or colour.
    /// </summary>
    static IEnumerator Thought(StoryLine text, float stay, int size = 50, int color = COLOR_WHITE) =>
        Caption(text, stay, size: size, color: color, fade: EndingFade);
}
