/*
 * Runs the gas-room story of Float from the hero's arrival to BB's mourning. EnterRoom毒气屋初始化 reads
 * mission states and temporary flags, then places Float, the dead zombie or BB and arms the
 * FindingFloat trigger. SignFloat再救援或变异 picks the scene whose state is 1, and that scene moves its
 * state on so that it does not replay. Later events, such as Float's death on the way out or the
 * zombie's, record their outcome in mission states that the talks with BB and the scenes at the
 * gate read.
 */
namespace Duskhold.Game.Scripts;

// Float went into the gas room to prove himself. The hero finds him in time, too late, or mourned by BB.
public sealed partial class Factory_203035
{
    /// <summary>
    /// Values of MISSION_FLOAT_TRAPPED after the encounter. While it is 1, Float waits in the gas
    /// room to be freed; FreeFloat sets 2 and SignFloat死亡 sets 3.
    /// </summary>
    const int FloatRescued = 2;
    const int FloatFell = 3;

    const int ENEMY_ID_ZOMBIE_FLOAT = 100061;
    const int Achic_FLOAT_TURNS = 33;
    const string ZombieFloat = "Avery FloatZ";
    const string FindingFloat = "FloatZIN";

    static StoryLine AboutTheBottle =>
        Line(
            "这瓶子……你收集了毒雾？就为了证明自己不是废物？",
            "This bottle… You gathered fog? To prove you're not useless?"
        );

    static StoryLine AboutProvingHimself =>
        Line("你是想靠这个证明自己不是废物？", "Was this to prove you're not useless?");

    /// <summary>The hero is in the gas room: places Float, or his body and BB.</summary>
    static IEnumerator EnterRoom毒气屋初始化()
    {
        // Float waits alive only while MISSION_LAST_BATTLE is 0. Once the battle state moves on,
        // the two waiting branches are skipped even if his own state is still 1, and only the
        // mourning or body branches can place anyone.
        bool isBeforeBattle = Is(MISSION_LAST_BATTLE, 0);
        if (Is(MISSION_ENDLESS_MODE, 2))
            CloseStoryPointTrigger();
        else if (isBeforeBattle && Is(MISSION_FLOAT_TRAPPED, 1))
            AwaitHero();
        else if (isBeforeBattle && Is(MISSION_FLOAT_TURNS, 1))
        {
            AwaitHero();
            // AwaitHero has just placed him facing 270; switching turning off keeps him in that
            // direction while he plays the injured pose.
            LetTurn(false, Younger);
            Play(Younger, "IdleInjured");
        }
        else if (Is(MISSION_BB_GOES_TO_FLOAT, 1) || GetTmpValue(TMP_BB_MOURNS) == 1)
        {
            // This branch covers both the scene still to come and its aftermath. The trigger is
            // armed only for state 1; when just TMP_BB_MOURNS holds it here, BB and the body are
            // shown but the scene cannot start again.
            SetStoryPointTriggerEnable(FindingFloat, Is(MISSION_BB_GOES_TO_FLOAT, 1));
            LayOutZombie();
            PlaceMourner();
        }
        else if (GetTmpValue(TMP_BROTHERS_GONE) == GoneToTheBody)
        {
            // Here Float himself lies dead, unturned, so his own role is shown in the fallen pose
            // instead of the zombie enemy that LayOutZombie uses.
            SetRoleVisible(Younger, true, "FloatZ");
            LetTurn(false, Younger);
            Play(Younger, "FallDead", 1);
            PlaceMourner();
        }
        yield break;
    }

    /// <summary>
    /// Shared by the rescue and the turning: both start from the same trigger and the same spot,
    /// and SignFloat再救援或变异 tells them apart by mission state.
    /// </summary>
    static void AwaitHero()
    {
        SetStoryPointTriggerEnable(FindingFloat, true);
        Appear(Younger, "FloatZ", 270);
    }

    /// <summary>
    /// Puts exactly one dead zombie at the spot. It is created only if missing, but placed and
    /// killed on each call, so a body found elsewhere, or one just created alive, ends up the same.
    /// </summary>
    static void LayOutZombie()
    {
        // The room forgets its dead when it is restocked.
        if (!HasEnemy(ZombieFloat))
            CreateEnemy(ENEMY_ID_ZOMBIE_FLOAT, "FloatZ", ZombieFloat);
        Place(ZombieFloat, "FloatZ");
        KillRole(ZombieFloat);
    }

    static void PlaceMourner()
    {
        Appear(Elder, "FloatZBB", 85);
        ShowBigBrotherGas(true);
    }

    /// <summary>The hero comes upon Float.</summary>
    IEnumerator SignFloat再救援或变异()
    {
        // The checks run in order and at most one scene plays. If none of the three states is 1,
        // the trigger does nothing.
        if (Is(MISSION_FLOAT_TRAPPED, 1))
            yield return FreeFloat();
        else if (Is(MISSION_FLOAT_TURNS, 1))
            yield return FloatTurns();
        else if (Is(MISSION_BB_GOES_TO_FLOAT, 1))
            yield return BBMourns();
    }

    IEnumerator FreeFloat()
    {
        ReliveRole(Younger);
        // Automatic movement switching is off for the scripted run and talk, and has to be
        // switched on again at the end of each scene; a new early exit would leave it off.
        SetPlayerAutoSwitchMove(false);
        yield return RunOn(180, 1);
        Face(PLAYER, Younger);
        yield return ToFloat(Line("弗洛特？你怎么会在这儿？", "Float? How did you get here?"));
        // GetItem both hands over the bottle and reports whether it was accepted. On failure the
        // talk explains the missing bottle with a broken one, so the story holds either way and
        // the hero is not asked to come back.
        if (GetItem(THING_FOG_BOTTLE, 1))
        {
            yield return Float(
                Line(
                    "这个给你。僵尸把我堵在这儿了，你可得把我弄出去！",
                    "Here, take this. The zombies have me trapped. You've got to get me out!"
                )
            );
            yield return HeroTakes();
            yield return ToFloat(AboutTheBottle);
            yield return Float(
                Line(
                    "那又怎样？至少我还是能干成点事的，对吧？",
                    "So what if it was? At least I can get something done, can't I?"
                )
            );
        }
        else
        {
            yield return Float(
                Line(
                    "别问了。我想收集点毒雾，结果瓶子碎了，还被僵尸堵住了。",
                    "Don't ask. I came for some fog, the bottle broke, and the zombies trapped me."
                )
            );
            yield return ToFloat(AboutProvingHimself);
            yield return Float(Line("算是吧。到头来还是搞砸了。", "Sort of. And I messed it up anyway."));
        }
        // Chooses the line by whether the hero has been told that Float is missing: if so he
        // speaks of the brother's worry, otherwise he works it out on the spot.
        yield return ToFloat(
            Is(MISSION_TOLD_FLOAT_IS_MISSING, 1)
                ? Line("傻瓜，你知道你大哥有多担心吗？", "You fool. Do you know how worried your brother is?")
                : Line(
                    "傻瓜。难怪这几天见不到老大哥，他肯定找你找疯了。",
                    "You fool. So that's why nobody's seen Big Brother. He must be searching like mad."
                )
        );
        yield return Float(
            Line("好了好了，别唠叨了，先带我出去。", "All right, all right, stop nagging. Get me out first.")
        );
        yield return ToFloat(Line("走，先出去再说。", "Come on. Out of here first."));
        // Leaving 1 stops the rescue from replaying. MISSION_BB_MEETS_FLOAT at 1 is what
        // EnterRoom最终工厂门口初始化 tests first, so the brothers' meeting comes before the other scenes
        // at the gate.
        SetMissionState(MISSION_FLOAT_TRAPPED, FloatRescued);
        SetMissionState(MISSION_FLOAT_FATE, ALIVE);
        SetMissionState(MISSION_FLOAT_DISAPPEARS, 2);
        SetMissionState(MISSION_BB_MEETS_FLOAT, 1);
        // Float joins the team and follows, which makes his death on the way out possible;
        // SignFloat死亡 then overwrites the rescued state and fate set above.
        JoinTeam(Younger);
        SetAI(Younger, AI_FOLLOWER);
        SetPlayerAutoSwitchMove(true);
    }

    IEnumerator FloatTurns()
    {
        SetPlayerAutoSwitchMove(false);
        yield return RunOn(180, 1);
        Face(PLAYER, Younger);
        yield return ToFloat(Line("天哪，你这是怎么了？", "Good God. What happened to you?"));
        yield return Float(Line("你来晚了……我快不行了。", "You're too late… I'm dying."));
        yield return ToFloat(Line("我去叫你大哥，你得马上治疗。", "I'll fetch your brother. You need treatment, now."));
        yield return Float(Line("不用了，来不及了。", "Don't bother. It's too late."));
        // Two bottles are offered here against one in FreeFloat. As there, a refused item switches
        // the talk to the version in which he gathered nothing.
        if (GetItem(THING_FOG_BOTTLE, 2))
        {
            yield return Float(Line("我有东西要给你。", "I've got something for you."));
            yield return Playing(PLAYER, "SquatSearch");
            yield return ToFloat(AboutTheBottle);
            yield return Float(Line("是啊……至少我干成了一件事。", "Yeah… At least I got one thing done."));
        }
        else
        {
            yield return Float(
                Line(
                    "我是来收集毒雾的。事没办成，命倒搭上了。",
                    "I came to gather fog. Didn't manage it, and threw my life away."
                )
            );
            yield return ToFloat(AboutProvingHimself);
            yield return Float(Line("是啊……到头来还是搞砸了。", "Yeah… And I messed it up anyway."));
        }
        yield return ToFloat(
            Line(
                "你到底在想什么？你以为你大哥愿意看到你这样？",
                "What were you thinking? Do you imagine your brother wants to see you like this?"
            )
        );
        yield return Float(
            Line(
                "我在这儿想了很多。我一直懒得做事，什么都让大哥去摆平，难怪他觉得我没用。",
                "I've done a lot of thinking in here. I was always too lazy. I let him sort out everything. No wonder he thinks I'm useless."
            )
        );
        yield return Float(
            Line(
                "我确实没用。不过少了个没用的弟弟，他会轻松些。",
                "And I am. But he'll have it easier without a useless little brother."
            )
        );
        yield return ToFloat(Line("别说了，先离开这里。", "That's enough. Let's get you out of here."));
        yield return Float(Line("我……呃……", "I… ngh…"));
        yield return Playing(Younger, "ChangeZombie");
        yield return Gesturing(
            Younger,
            "IdleZombie",
            Float(Line("好想……回到大哥身边……", "I want… to go back… to my brother…"))
        );
        // State 2 is what DialogBB对话 looks for, together with MISSION_BB_KNOWS_FLOAT_TURNED at 0,
        // to let the hero bring BB the news. It also keeps this scene from starting again.
        SetMissionState(MISSION_FLOAT_TURNS, 2);
        SetMissionState(MISSION_FLOAT_DISAPPEARS, 2);
        yield return ToFloat(Line("弗洛特，你怎么了？", "Float, what's happening to you?"));
        yield return Float(Line("杀了我……我控制不住了……", "Kill me… I can't hold it back…"));
        SetAchievement(Achic_FLOAT_TURNS);
        // The person is hidden before the enemy appears at the same point, so the two are never
        // shown together. Control and the trigger are settled first too, because the zombie is the
        // last thing the scene leaves behind.
        SetRoleVisible(Younger, false);
        SetStoryPointTriggerEnable(FindingFloat, false);
        SetPlayerAutoSwitchMove(true);
        CreateEnemy(ENEMY_ID_ZOMBIE_FLOAT, "FloatZ", ZombieFloat, needSave: true);
    }

    /// <summary>
    /// BB and the body already stand in place from EnterRoom毒气屋初始化, so the scene only moves the
    /// hero and talks. It ends on the line that BB also gives when he is spoken to afterwards.
    /// </summary>
    IEnumerator BBMourns()
    {
        SetPlayerAutoSwitchMove(false);
        yield return RunOn(180, 0.6f);
        yield return BigBrother(Line("他真是个傻瓜，对吧？", "He was a fool, was he not?"));
        yield return ToBB(Silence);
        yield return BigBrother(
            Line(
                "我比他更傻。我从来压不住火，只会骂他、怪他，从没想过他的感受。我不配当大哥。",
                "I was the bigger fool. I never kept my temper. I scolded, I blamed, and never once asked how he felt. I was no big brother."
            )
        );
        yield return DialogBB哀悼对话();
        SetStoryPointTriggerEnable(FindingFloat, false);
        // State 2 ends the scene for good, while the temporary flag keeps BB beside the body when
        // the room is entered again. IsBBAway reads the same flag, so he is not also placed at his
        // post by the gate.
        SetMissionState(MISSION_BB_GOES_TO_FLOAT, 2);
        SetTmpValue(TMP_BB_MOURNS, 1, CLEAR_WHEN_SAVE);
        SetPlayerAutoSwitchMove(true);
    }

    /// <summary>BB is spoken to at his brother's body.</summary>
    static IEnumerator DialogBB哀悼对话() =>
        BigBrother(Line("你走吧。我想一个人再看看他。", "Go. I want to look at him a while longer. Alone."));

    /// <summary>Float falls on the way out.</summary>
    static IEnumerator SignFloat死亡()
    {
        yield return Float(Line("我撑不住了……救我……", "I can't go on… Help me…"));
        yield return Alone(Line("该死，我太大意了！", "Damn it. I was careless!"));
        // Replaces FloatRescued and the ALIVE fate from the rescue. MISSION_BB_MEETS_FLOAT is not
        // touched, so if it is still 1 the gate scene is still due, now with Float dead.
        SetMissionState(MISSION_FLOAT_TRAPPED, FloatFell);
        SetMissionState(MISSION_FLOAT_FATE, DEAD);
        // He leaves the team first, then turning is switched off so that the body stays as it
        // lies.
        Dismiss(Younger);
        LetTurn(false, Younger);
    }

    /// <summary>What Float turned into is killed.</summary>
    static IEnumerator SignFloat僵尸死亡()
    {
        // Plays once, and only if it is still news: it stops when the kill is already recorded or
        // when BB already knows that Float turned.
        if (!Is(MISSION_ZOMBIE_FLOAT_KILLED, 0) || Is(MISSION_BB_KNOWS_FLOAT_TURNED, 1))
            yield break;
        yield return Alone(
            Line(
                "不可能……弗洛特居然变成了僵尸。得马上告诉老大哥。",
                "It can't be. Float, a zombie… I have to tell Big Brother at once."
            )
        );
        SetMissionState(MISSION_ZOMBIE_FLOAT_KILLED, 1);
    }

    /// <summary>At Float's body in the gas room.</summary>
    static IEnumerator DialogFloat死亡对话()
    {
        // Nothing is said unless Float's fate is DEAD. State 2 of MISSION_BB_MEETS_FLOAT gives the
        // short farewell; any other value gives the line that dreads telling BB.
        if (Is(MISSION_FLOAT_FATE, DEAD))
            yield return Alone(
                Is(MISSION_BB_MEETS_FLOAT, 2)
                    ? Line("安息吧，弗洛特。", "Rest in peace, Float.")
                    : Line(
                        "已经没有呼吸了。我该怎么跟老大哥交代……该死。",
                        "He's stopped breathing. How will I ever tell Big Brother? Damn it."
                    )
            );
    }
}
