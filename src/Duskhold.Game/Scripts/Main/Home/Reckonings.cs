/*
 * Plays the arrivals at home on which the story is settled: two shootings that finish in GameOver,
 * and one visit after which the game goes on in endless mode. EndingOrVisit picks one of them from
 * the mission states. All three open with FindWaiting, which brings the hero in behind a visitor
 * whose back is turned, and the visitor faces the hero only at TurnRound. The two shootings then
 * share ShootHero and WalkOverHero, in that order, since the second walks the gunman past a hero
 * already shot. Each step is yielded in turn, so the order of the lines is the order on the
 * screen.
 */
namespace Duskhold.Game.Scripts;

// Three who wait in the yard with their backs turned, for a hero who did not come when called.
public sealed partial class Sheltered_203000
{
    /// <summary>The bad ending: Fred shoots a hero who could have left the city and did not.</summary>
    static IEnumerator Sign_Fred来袭结局()
    {
        const string Him = NPC_Ender_Fred;
        StopBGM();
        // The music starts before the hero walks in and is faded out only after the closing
        // caption, so the start and the stop are a pair within this method.
        PlayMusicFadeIn(SOUND_SPECIAL_ENDING_MUSIC, 5, 1);
        yield return FindWaiting(Him, 1.2f, "IdleHandsBack");
        // Spoken as UNSEEN because the man still has his back turned. The name FRED is used from
        // his introduction onwards, after the hero has asked who he is.
        yield return Says(UNSEEN, Line("你回来了。", "You have come back."));
        yield return Hero(Line("你是谁？", "Who are you?"));
        yield return TurnRound(Him);
        Play(Him, "RelaxHandsBack");
        yield return Fred(
            Line("安德·弗雷德。不过人们更喜欢叫我老大哥。", "Ender Fred. Though people prefer to call me Big Brother.")
        );
        yield return Hero(Line("老大哥？你和他长得也太像了。", "Big Brother? You look just like him."));
        // The hero came in heading 90 and stopped behind the visitor, so a step at 270 brings the
        // gunman towards the hero. It has to follow TurnRound, or he would approach backwards.
        yield return MoveRole(Him, 270, 1.5f, 0.9f);
        Play(Him, "Relax");
        yield return Fred(Line("没什么好奇怪的，他不过是我的克隆体。", "Naturally. He is my clone, nothing more."));
        yield return Hero(Line("克隆体？这到底是怎么回事？", "Your clone? What is going on?"));
        yield return Fred(
            Line(
                "你先回答我。杀了“死亡”，拿到了身份卡，为什么不逃？",
                "You will answer me first. You killed Death. You have the card. Why did you not escape?"
            )
        );
        yield return Hero(Line("这一切都太古怪了，我有种不好的预感。", "It was all too strange. I had a bad feeling."));
        yield return Fred(Line("谢谢。你的预感是对的。", "Thank you. The feeling was correct."));
        yield return ShootHero(Him, Line("怎么会这样……", "How could this happen…"));
        yield return Fred(
            Line("死在我的枪下，你短暂的一生也不算白活。", "You die by my hand. Your short life was not wasted.")
        );
        // This remark speaks of the hero in the third person and so needs a Female variant. The
        // lines addressed to the hero say "you" and need none.
        yield return WalkOverHero(
            Him,
            FRED,
            Line(
                    "想必他搜集了不少那个多事的女人留下的情报，才起了疑心。",
                    "He must have gathered a good deal of what that meddling woman left behind, to grow so suspicious."
                )
                .Female(
                    "想必她搜集了不少那个多事的女人留下的情报，才起了疑心。",
                    "She must have gathered a good deal of what that meddling woman left behind, to grow so suspicious."
                )
        );

        // The camera goes off for the caption and comes on again only after the music has had its
        // time to fade, so the caption stands alone and nothing of the yard is seen behind it.
        OnOffCamera(false);
        AwardSurvivors();
        yield return Caption(Line("坏结局", "Bad ending"), 1.5f, size: 60, fade: 0.8f);
        SetAchievement(Achic_BAD_ENDING);
        PlayMusicFadeOut(SOUND_SPECIAL_ENDING_MUSIC, 3.5f, 1);
        // The wait equals the 3.5 seconds given to the fade-out above. The fade is not yielded, so
        // a shorter wait would let GameOver cut into the music. Change the two numbers together.
        yield return Delay(3.5f);
        OnOffCamera(true);
        ClearCustoms();
        yield return GameOver(GAMEOVER_START);

        static IEnumerator Fred(StoryLine line) => Says(FRED, line);
    }

    /// <summary>BB's revenge on a hero who stayed away from the assembly.</summary>
    static IEnumerator Sign不参加集会的报复()
    {
        const string Him = NPC_BIG_BROTHER;
        yield return FindWaiting(Him, 1.2f, "IdleHandsBack");
        yield return BigBrother(
            Line("你到底还是回来了。我还以为你会躲起来。", "So you came back. I thought you would hide.")
        );
        yield return Hero(Line("你想干什么？", "What do you want?"));
        yield return TurnRound(Him);
        Play(Him, "RelaxHandsBack");
        yield return BigBrother(
            Line(
                "现在知道怕了？昨天我请你参加集会，你却当耳旁风。",
                "Afraid now? I invited you to my assembly. You ignored me."
            )
        );
        yield return Hero(Line("别人怕你、听你的，我可不。", "The others may be scared enough to obey you. I'm not."));
        yield return MoveRole(Him, 270, 1.5f, 0.9f);
        Play(Him, "Relax");
        yield return BigBrother(
            Line(
                "我早看出你学不会服从。你有本事，我本想跟你合作，可你让我失望了。",
                "I saw long ago that you would never learn. You are capable. I wanted to work with you. You have disappointed me."
            )
        );
        yield return Hero(Line("所以……", "So…"));
        yield return ShootHero(Him, Line("怎么会是这样的结局……", "How could it end like this…"));
        // This finishes the sentence the hero began with "So…" before the shot. The line belongs
        // after ShootHero, and moving it forward would spoil the answer.
        yield return BigBrother(
            Line("所以你没用了。不合群的人只是累赘。", "So you are of no further use. A loner is a burden.")
        );
        yield return WalkOverHero(
            Him,
            BB,
            Line(
                    "可惜了他这身本事，不过死了就是死了。看看这里还有什么能用的。",
                    "A pity. He had talent. But dead is dead. Let us see what here can still be used."
                )
                .Female(
                    "可惜了她这身本事，不过死了就是死了。看看这里还有什么能用的。",
                    "A pity. She had talent. But dead is dead. Let us see what here can still be used."
                )
        );
        // The achievement is set before GameOver, as in the bad ending, so that it does not depend
        // on anything running after the game is over.
        SetAchievement(Achic_BBS_REVENGE);
        yield return GameOver(GAMEOVER_DEAD_OVERWRITE_SAVEDATA);
    }

    /// <summary>The hero stayed away from the last battle. Everybody is dead, and the game goes on without a story.</summary>
    static IEnumerator Sign_主角不去参加决战开启无尽模式()
    {
        const string Him = NPC_Chrirstian_Luke;
        // Luke is found in the pose "Idle", and the hero walks 1.7 seconds instead of 1.2. At the
        // pace Amble that is about 1.3 × 1.7 = 2.2 units against 1.6, so the hero stops closer to
        // where Luke stands.
        yield return FindWaiting(Him, 1.7f, "Idle");
        // He speaks without a name until he gives it himself. The hero first takes him for Loke,
        // and a name over this line would give the answer away.
        yield return Says(
            LUKE.Unnamed,
            Line(
                "胆小鬼回来了。我还以为你羞得躲起来了呢。",
                "The coward returns. I thought shame had sent you into hiding."
            )
        );
        yield return Hero(Line("你是谁？", "Who are you?"));
        yield return TurnRound(Him);
        // This one is yielded, so the movement comes before the hero's question. The plain Play
        // calls further down are not yielded, and the talk runs on over them.
        yield return Playing(Him, "Relax");
        yield return Hero(Line("洛克？", "Loke?"));
        yield return Luke(
            Line(
                "是卢克，克里斯蒂安·卢克。至于我是谁，你可以把我当成神。",
                "Luke. Christian Luke. As to who I am, you may think of me as a god."
            )
        );
        yield return Hero(
            Line("少故弄玄虚。你到底是谁？洛克在哪儿？", "Enough riddles. Who are you, and where is Loke?")
        );
        Play(Him, "Idle");
        yield return Luke(
            Line("那个可怜虫死了。确切地说，所有人都死了。", "The poor man is dead. As a matter of fact, everybody is.")
        );
        yield return Hero(Line("是你干的？你做了什么？", "Was it you? What have you done?"));
        Play(Him, "Speak");
        yield return Luke(
            Line(
                "你可不无辜。你答应和那个老头一起消灭“死亡”，却临阵脱逃了。",
                "You are hardly innocent. You promised to destroy Death with the old man, and you ran."
            )
        );
        yield return Hero(Line("那又怎样？", "What of it?"));
        Play(Him, "Speak");
        yield return Luke(
            Line(
                "老头一直等你等到最后。后来“死亡”冲了出来，没有一个人活下来。",
                "He waited for you to the very end. Then Death broke out, and nobody survived."
            )
        );
        yield return Hero(Line("那怪物现在在哪儿？", "Where is that monster now?"));
        Play(Him, "Speak2");
        yield return Luke(
            Line(
                "我已经清理掉了。拜你的懦弱所赐，我的主人终止了整个实验。",
                "I have cleared it away. And thanks to your cowardice, my master has ended the whole experiment."
            )
        );
        yield return Hero(Line("什么实验？", "What experiment?"));
        Play(Him, "Relax");
        yield return Luke(
            Line(
                "你只是个实验对象。所有幸存者都是克隆出来的实验对象。",
                "You are a test subject. All the survivors were. Clones, every one."
            )
        );
        yield return Hero(Line("不可能。", "That's impossible."));
        Play(Him, "Speak");
        yield return Luke(
            Line(
                "洛克就是我的克隆体，不然哪来一模一样的人？再说，你没发现自己已经死过无数次了吗？",
                "Loke was my own clone. Where else would identical people come from? And have you never noticed how often you die?"
            )
        );
        yield return Luke(Line("这里没我什么事了。", "There is nothing left for me to do here."));
        // The hero leaves the line between Luke and the gate before Luke sets off at 270, the way
        // the hero came in.
        yield return StepAside();
        yield return MoveRole(Him, 270, Stroll, 1.7f);
        yield return Luke(Line("对了，还有件事。", "One more thing."));
        // StepAside left the hero looking towards 0 and Luke was walking away, so both must be
        // turned again before he speaks.
        FaceEachOther(Him);
        Play(Him, "Relax");
        yield return Luke(
            Line(
                "实验结束了，这座城市归你了。就在这儿自生自灭吧。",
                "With the experiment over, the city is yours. Live here, and fend for yourself."
            )
        );
        yield return MoveRole(Him, 270, Stroll, 0.8f);
        yield return MoveRole(Him, 340, Stroll, 2.5f);
        SetRoleVisible(Him, false);

        // The states now agree with what Luke has said: whoever is listed in Fates counts as dead
        // from here on.
        foreach (int fate in Fates)
            SetMissionState(fate, DEAD);
        // State 1 made this scene due, and state 2 retires it. On the next arrival EnterRoom避难所初始化
        // tests for 2 before anything else and plays no scene. If it stayed at 1, Luke would come
        // back at every arrival.
        SetMissionState(MISSION_ENDLESS_MODE, 2);
        RoleFaceTo(PLAYER, 270);
        yield return Alone(Line("谁来告诉我，这一切都不是真的……", "Somebody tell me none of this is real…"));
        SetAchievement(Achic_ENDLESS_MODE);

        static IEnumerator Luke(StoryLine line) => Says(LUKE, line);
    }

    /// <summary>
    /// Visitor and hero both face 90, which is why the hero comes up behind the visitor's back. The
    /// caller sets how long the walk lasts, and the method ends only when the walk does.
    /// </summary>
    static IEnumerator FindWaiting(string visitor, float walkSeconds, string pose)
    {
        CameraMove(HeroPosition);
        Appear(visitor, "LokeLeave1", 90);
        Play(visitor, pose);
        Place(PLAYER, "Chapter2_2");
        yield return MoveRole(PLAYER, 90, Amble, walkSeconds);
    }

    /// <summary>
    /// The shot itself is heard and not seen: the camera is off from before the gunshot until the
    /// hero's last thought has been read.
    /// </summary>
    static IEnumerator ShootHero(string gunman, StoryLine lastThought)
    {
        yield return Playing(gunman, "BringGun", "");
        yield return Delay(1.2f);
        OnOffCamera(false);
        PlayMusic(SOUND_GUNSHOT);
        yield return Playing(gunman, "Attack", "");
        // The sound is stopped once the "Attack" movement is over, so the movement sets how long
        // it can last.
        StopMusic(SOUND_GUNSHOT);
        yield return Caption(lastThought, 1.5f, size: 60, color: COLOR_RED, fade: 0.8f);
        // The hero's power drops to 0 while the camera is still off, and only then does the
        // picture return, with the gunman putting the gun away.
        power = 0;
        OnOffCamera(true);
        yield return Playing(gunman, "PutDownGun");
    }

    /// <summary>The gunman goes on into the house, and the camera comes back to the body.</summary>
    static IEnumerator WalkOverHero(string gunman, Talker talker, StoryLine remark)
    {
        // He walks on at 90 in two legs, 1.5 and 2.5 seconds at one pace, and makes his remark
        // between them. He is hidden only after the second leg, when he has had 4 seconds to get
        // away from the body.
        yield return MoveRole(gunman, 90, 1.5f, 1.5f);
        yield return Aside(talker, remark);
        yield return MoveRole(gunman, 90, 1.5f, 2.5f);
        SetRoleVisible(gunman, false);
        yield return CameraMove(HeroPosition, 3.5f);
        yield return Delay(1);
    }
}
