/*
 * Plays the hero's two awakenings at home. Awakening and SignBB再次昏迷 are built on the same three
 * steps, which must keep their order: ComeRound lays him down and opens his eyes, DriftOff closes
 * them and turns the camera off, and GetToHisFeet sets up the next picture in that dark and turns
 * the camera on again. The talk is laid between and after these steps. Each scene writes its
 * mission states near its end, once the story has been told.
 */
namespace Duskhold.Game.Scripts;

// Twice the hero is carried home from the car factory, and comes round on the floor.
public sealed partial class Sheltered_1203003
{
    /// <summary>
    /// Minutes of the day: 860 is 14 × 60 + 20, or 14:20.
    /// </summary>
    const int AwakeningMinute = 860;
    const int PowerFromRest = 180;
    const int FriendshipForRescue = 20;
    const float EyelidSeconds = 1.2f;

    IEnumerator Awakening()
    {
        OnOffCamera(false);
        // The clock is set, not moved forward, so it does not carry into the next day by itself.
        // That is why the day is raised by hand below.
        gameTime = AwakeningMinute;
        gameDay++;
        // Added to what he has left, with no upper limit applied here.
        power += PowerFromRest;
        // Float and Zivov are put in their places while the camera is off; ComeRound turns it on.
        Place(NPC_AVERY_FLOAT, "DLClifeback1");
        LayZivovDown();
        yield return ComeRound();
        Face(NPC_AVERY_FLOAT, PLAYER);
        yield return Alone(Line("我……没死？", "I'm… not dead?"));
        yield return DriftOff();
        yield return Aside(FLOAT, Line("大哥，你可算醒了！", "Brother! You're awake at last!"));
        yield return GetToHisFeet(NPC_AVERY_FLOAT, lookAt: NPC_AVERY_FLOAT);
        yield return Float(Line("你没事吧？吓死我了！", "Are you all right? You scared me to death!"));
        yield return WhoSavedThem();

        SaveChapter(0);
        // From here on the outcome is written down, after the talk that explains it: he is home,
        // Zivov is in a coma, and the suburbs are on the map.
        SetMissionState(MISSION_BROUGHT_HOME, 1);
        SetMissionState(MISSION_ZIVOV_IN_COMA, 1);
        SetMissionState(MISSION_SUBURBS_ON_MAP, 1);
        SetMissionState(MISSION_ONLY_SUBURBS, 1);
        // Float becomes a companion only now. During the scene he is placed and turned by the
        // script, and the follower AI takes over afterwards.
        JoinTeam(NPC_AVERY_FLOAT);
        SetAI(NPC_AVERY_FLOAT, AI_FOLLOWER);
        SetIconVisible(BUILDING_POSITION_FENCE, true);
    }

    static IEnumerator WhoSavedThem()
    {
        yield return Relaxed(ToFloat(Line("是你救了我？", "Was it you who got me out?")));
        yield return Float("Relax", Line("不是我。我想……是那个女人。", "Not me. I think… it was that woman."));
        // Both brothers turn to Zivov before the camera moves to her, so the look leads the
        // picture. They are turned back to each other further down, and the camera returns to
        // Float.
        Face(PLAYER, NPC_Zivov_Raziviz);
        Face(NPC_AVERY_FLOAT, NPC_Zivov_Raziviz);
        yield return Pan(GetRolePosition(NPC_Zivov_Raziviz), 0.8f);
        yield return Float(
            Line(
                "躺在那儿的，是你的老对头，齐沃夫·拉齐维兹。",
                "The one lying there. It's your old enemy, Zivov Raziviz."
            )
        );
        Face(PLAYER, NPC_AVERY_FLOAT);
        yield return ToFloat(Line("到底怎么回事？说。", "What happened? Talk."));
        yield return Pan(GetRolePosition(NPC_AVERY_FLOAT), 0.8f);
        FaceEachOther(NPC_AVERY_FLOAT);
        yield return Float(
            "Relax",
            Line(
                "我也不知道！我在外面等你，等着等着就晕过去了。",
                "I don't know! I was waiting for you outside, and I passed out."
            )
        );
        yield return Float(
            Line("醒来就在这儿了，你和她都躺在我旁边。", "I woke up here, with the two of you lying next to me.")
        );
        yield return Float(Line("她烧得厉害，一直没醒。", "She's burning up. She hasn't stirred."));
        yield return Relaxed(
            ToFloat(
                Line(
                    "郊外的<color=#e2574c>伐木场</color>应该有草药。去试试，看能不能救她。",
                    "There should be herbs at the <color=#e2574c>lumber yard</color> in the suburbs. We try to save her."
                )
            )
        );
        yield return Float(
            "Relax",
            Line(
                "她把你害成那样，你倒以德报怨？大哥什么时候成圣人了？",
                "After what she did to you? Since when are you a saint?"
            )
        );
        yield return ToFloat(Line("救一条命，用不着那么多理由。", "Saving a life doesn't need many excuses."));
        yield return Float(Line("好吧好吧，都听你的。", "All right, all right. You're the boss."));
    }

    /// <summary>After the spider woman's death it is Zivov who has brought him home.</summary>
    IEnumerator SignBB再次昏迷()
    {
        // The camera is off while Zivov is placed, and ComeRound turns it on.
        OnOffCamera(false);
        GiveItem(THING_CRUDE_GAS_MASK, 1);
        Place(NPC_Zivov_Raziviz, "DLClifeback", 170);
        yield return ComeRound();
        yield return Zivov(Line("你总算醒了。", "So you're awake at last."));
        yield return ToZivov(Line("这是我第几次昏过去了……", "How many times have I passed out now…"));
        yield return DriftOff();
        yield return Zivov(Line("你该庆幸，汉堡及时把我叫了过去。", "Be glad that Hamburg fetched me in time."));
        // The nurse is Zivov, but the camera rests on the hero. In the first awakening nurse and
        // view are both Float.
        yield return GetToHisFeet(NPC_Zivov_Raziviz, lookAt: PLAYER);
        yield return InTurn(
            Zivov(
                "Discontent",
                Line(
                    "你那位好兄弟，只顾着给自己找出路呢。",
                    "Your so-called brother was far too busy looking for a way out."
                )
            ),
            Relaxed(ToZivov(Line("扎迪呢？他去人类据点了？", "Where is Zadi? Did he get to the stronghold?"))),
            Zivov(
                "Thinking",
                Line(
                    "幸好没有，出口那扇门好像要身份卡。他那副尽在掌握的样子真叫人恶心。",
                    "Happily not. The exit seems to want an ID card. That air of having everything in hand is quite sickening."
                )
            ),
            ToZivov(Line("这笔账我会找他算。还有……谢谢。", "I'll settle with him. And… thank you.")),
            Zivov("Coquetry", Line("哎呀，原来你也会说谢谢。", "Well. So you do know the words.")),
            Relaxed(ToZivov(Line("你不怕毒雾？", "Weren't you afraid of the fog?"))),
            Zivov(
                "Thinking",
                Line(
                    "我怕他害你，就自己做了一个防毒面具，还和他做的比了比。",
                    "I was afraid he'd harm you. So I made a gas mask myself, and compared it with his."
                )
            ),
            Zivov(Line("这是我的配方。这个做好的，给你。", "Here is how it's made. And this finished one is yours."))
        );
        yield return HeroTakes();
        // Nothing else gives the mask, so a full bag must not refuse it.
        ForceItem(THING_GAS_MASK, 1);
        // The finished mask is already in the bag at this point; the instructions are received and
        // used in one step.
        yield return GetAndUseThing(THING_GAS_MASK_INSTRUCTIONS);
        yield return InTurn(
            ToZivov(Line("材料你是从哪儿弄来的？", "Where did you find the materials?")),
            Zivov("Discontent", Line("你从来不收拾自己的车库吗？", "Do you never tidy your garage?")),
            ToZivov(Line("什么？", "What?")),
            Zivov(
                Line(
                    "全在你自己的车库里。亏你还在外面找了那么久。",
                    "It was all in your own garage, while you searched half the city."
                )
            ),
            Relaxed(ToZivov(Line("……我先去找扎迪。", "…I'm going to find Zadi.")))
        );
        yield return MoveRole(PLAYER, 265, Stroll, 1.8f);
        // The states change after the talk and the walk. One closes the collapse at 2, the other
        // opens the business with Zadi.
        SetMissionState(MISSION_SECOND_COLLAPSE, 2);
        SetMissionState(MISSION_CONFRONT_ZADI, 1);
        friendshipValue += FriendshipForRescue;
        yield return Alone(Line("扎迪，你到底在打什么主意？", "What are you playing at, Zadi?"));
        // Brings back the icons that ComeRound hid.
        SetIconVisible(true);
    }

    /// <summary>
    /// The pose, the camera position, the blur and the hidden icons are all set before the camera
    /// goes on, so the first picture is already right. The icons stay hidden when this returns, and
    /// showing them again is left to the caller.
    /// </summary>
    IEnumerator ComeRound()
    {
        Lay(PLAYER, "DLCgetdown", 270, "Deadonce");
        CameraMove(HeroPosition);
        Blur(1);
        SetIconVisible(false);
        OnOffCamera(true);
        OpenEyes(EyelidSeconds);
        // Slightly longer than the 1.2 seconds the eyelids take, so they are open before the next
        // line is spoken.
        yield return Delay(1.3f);
    }

    /// <summary>
    /// The wait is as long as the lids take to close. Without it the camera would cut out while
    /// they were still moving.
    /// </summary>
    static IEnumerator DriftOff()
    {
        CloseEyes(EyelidSeconds);
        yield return Delay(EyelidSeconds);
        OnOffCamera(false);
    }

    /// <summary>His wounds are dressed in the dark, and he opens his eyes facing his nurse.</summary>
    IEnumerator GetToHisFeet(string nurse, string lookAt)
    {
        // Heard while the camera is off, which DriftOff has seen to. The sounds tell of the care
        // he gets and give cover for the changes below.
        yield return Listen(SOUND_BANDAGING, 0.8f);
        yield return Listen(SOUND_WALKING, 2.8f);
        SetCameraFollowBlur("", false);
        MoveRole(PLAYER, Point("DLClifeback2"), useEndY: true);
        Place(nurse, "DLClifeback1");
        // Ends the lying pose that ComeRound left him in.
        Play(PLAYER, "Idle");
        CameraMove(GetRolePosition(lookAt));
        // Comes after the placing, because the direction to face depends on where the two stand.
        FaceEachOther(nurse);
        OnOffCamera(true);
        OpenEyes(EyelidSeconds);
        yield return Delay(EyelidSeconds);
        // The lids are taken away only when they have had their full time to open.
        RemoveEyelids();
    }
}
