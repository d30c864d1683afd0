namespace Duskhold.Game.Scripts;

// The two lessons. The hero's ghost shows where to stand and what to do there.
public sealed partial class House_203990
{
    /// <summary>The room's own name of the first lesson's guard.</summary>
    const string Guard = "RipperB";

    /// <summary>The room's own names of the second lesson's two zombies.</summary>
    const string WeakOne = "OrdinaryInfectedPersonA";

    const string StrongOne = "JuniorDefenderB";

    /// <summary>The cabinet whose noise lures the guard of the first lesson.</summary>
    const int NoisyCabinet = 23;

    static void GhostSearches(string point) => ShowHeroShadow(point, "StandSearch", 0.4f);

    static void GhostRuns(string point) => ShowHeroShadow(point, "Run", 0.5f);

    static void GhostStrikes(string point) => ShowHeroShadow(point, "Attack", 0.25f);

    /// <summary>
    /// The hero's breath back. Each lesson begins with it, so that one who arrives hurt gets the same chance as a fresh
    /// one, and the bar fills as the partner starts to explain. One who fought the guard rather than luring it comes out
    /// of the first lesson with little life left, and the strong one of the second kills such a hero in two blows if
    /// it finds him; on a retry he fought his way through the first lesson again and came to the second as hurt as
    /// before.
    /// </summary>
    static IEnumerator CatchBreath() => RecoverPower(5);

    /// <summary>The first lesson: lure a guard with noise, and strike it from behind.</summary>
    IEnumerator Sign进阶教学1()
    {
        SetEnemiesVisible(true);
        yield return WalkWithCamera(PLAYER, "ArtFight03");
        FaceEachOther(PARTNER);
        yield return CatchBreath();
        yield return Reply(Line("这些绿油油的是什么东西？真恶心。", "What are these green things? They're revolting."));
        yield return Partner(
            Line("虫卵，暂时不碍事。先教你几招。", "Insect eggs. Harmless, for now. First, a few tricks.")
        );
        Play(PARTNER, "Direct");
        RoleFaceTo(PLAYER, 0);
        yield return Partner(Line("那只僵尸占了个好位置。", "That one has picked itself a good spot."));
        yield return Pan("ArtFight01", 1.5f);
        yield return Reply(
            Line(
                "它要是一直不动，就没法从背后下手了。难道要硬拼？",
                "If it never moves, I can't get behind it. Do I go at it head-on?"
            )
        );
        yield return Partner(
            Line(
                "问得好。不用硬拼，这时候就要<color=#ff0000>利用声音</color>。",
                "Good question. No. You <color=#ff0000>use sound</color>."
            )
        );
        GhostSearches("ArtFight01");
        yield return Partner(Line("看见那个柜子了吗？过去搜一搜。", "See that cabinet? Go and search it."));
        yield return Reply(
            Line(
                "那不是找死吗？<color=#ff0000>僵尸会听见</color>的吧？",
                "Isn't that suicide? <color=#ff0000>It'll hear me</color>, won't it?"
            )
        );
        yield return Partner(
            Line(
                "就是要它听见。不过盯紧它，别让它看见你。",
                "That is the point. But keep an eye on it, and don't let it see you."
            )
        );
        yield return Pan("ArtFight02", 0.8f);
        GhostRuns("ArtFight02");
        yield return Partner(
            Line(
                "等它循声过来，你就<color=#ff0000>躲到这个柜子后面</color>。",
                "When it comes for the noise, <color=#ff0000>hide behind this cabinet</color>."
            )
        );
        yield return Pan("ADVFight01", 0.5f);
        GhostStrikes("ADVFight01");
        yield return Partner(
            Line(
                "趁它查看柜子，<color=#ff0000>从背后狠狠给它一下</color>。",
                "While it sniffs at the cabinet, <color=#ff0000>hit it hard from behind</color>."
            )
        );
        Face(PLAYER, PARTNER);
        yield return Pan(HeroPosition, 0.8f);
        yield return Reply(Line("厉害，你是怎么想到的？", "That's clever. How did you think of it?"));
        yield return Partner(
            Line(
                "在这种世道里不动脑子，我早死好几回了。",
                "I use my head. Otherwise I'd have died several times by now."
            )
        );
        Play(PARTNER, "Direct");
        yield return Partner(Line("去吧，自己试试，我在这儿等你。", "Go on, try it yourself. I'll wait here."));

        SetMissionState(MISSION_PROLOGUE_TRAINING, 3);
        GhostSearches("ArtFight01");
        SetStoryPointTriggerEnable("ArtFightTrigger", false);
    }

    /// <summary>
    /// The cabinet has been searched: the ghost shows the hiding place. Until the guard is dead the cabinet can be
    /// searched again, so that a player whose guard went back before he got behind it can rattle it and lure it once more.
    /// </summary>
    static IEnumerator Sign开箱后续()
    {
        if (Training == 3)
        {
            GhostRuns("ArtFight02");
            SetOpenAgain(true, NoisyCabinet);
        }
        yield return null;
    }

    /// <summary>
    /// The guard has come down beside the wardrobes to the noise, facing the hiding place. It turns to the cabinet to
    /// sniff at it, so that its back is to the wardrobes and to one who comes out from behind them, whichever way round
    /// he takes; before it turned, a player who went straight at it from the hiding place walked into its face.
    /// </summary>
    static IEnumerator SignGuardAtTheCabinet()
    {
        if (Training == 3 && IsRoleAlive(Guard) && !IsFighting(Guard))
        {
            RoleFaceToOnArrival(Guard, TheCabinet, 3);
            ShowTheStrike();
        }
        yield return null;
    }

    /// <summary>The hero has stepped onto the first hiding place's ghost.</summary>
    static IEnumerator SignHiddenFromTheGuard()
    {
        ShowTheStrike();
        yield return null;
    }

    /// <summary>
    /// The hiding place's ghost goes as the hero steps onto it, and the spot to strike from was shown only in the
    /// partner's talk. Once the hero hides and the guard sniffs at the cabinet, the ghost shows that spot at its back.
    /// </summary>
    static void ShowTheStrike()
    {
        bool hides = Vector3.Distance(HeroPosition, Point("ArtFight02")) < InHiding;
        bool sniffs =
            IsRoleAlive(Guard) && Vector3.Distance(GetRolePosition(Guard), Point("ArtFight01")) < AtTheCabinet;
        if (Training == 3 && hides && sniffs && !IsFighting(Guard))
            GhostStrikes("ADVFight01");
    }

    /// <summary>The cabinet stands a step west of where the hero searches it.</summary>
    static Vector3 TheCabinet => Point("ArtFight01") + new Vector3(-1, 0, 0);

    /// <summary>How near the cabinet's stand the guard comes that has come to the noise.</summary>
    const float AtTheCabinet = 1.2f;

    /// <summary>There is no going on before the first lesson is done.</summary>
    IEnumerator Sign进阶教学1禁通过()
    {
        var lure = Line(
            "照我说的做：用柜子的声音把它引开，再从背后干掉它。",
            "Do as I said. Lure it with the cabinet, then kill it from behind."
        );
        return TurnBackOnce(TMP_TOLD_OF_THE_LURE, () => NoBarging(lure), 180, lure);
    }

    IEnumerator NoBarging(StoryLine lure)
    {
        yield return Partner(Line("你去哪儿？硬闯可不行。", "Where do you think you're going? Barging in won't work."));
        yield return TurnBack(180);
        yield return Reply(Line("我只是想看看。", "I only wanted a look."));
        yield return Partner(lure);
    }

    /// <summary>
    /// The guard is dead. The second lesson: draw a strong zombie off, and sneak past. The partner calls the hero on
    /// before the walk to it, or the hero is taken off across the motel the moment the guard falls, which a player took
    /// for a fault, or for a death.
    /// </summary>
    IEnumerator Sign利爪死亡()
    {
        SetStoryPointTriggerEnable("ADVFightTrigger", false);
        SetStoryPointTriggerEnable("ADVFightTrigger1", false);
        SetOpenAgain(false, NoisyCabinet);
        yield return CatchBreath();
        yield return Partner(Line("干得好。跟我来，到休息厅去。", "Good. Now come with me, through to the lounge."));
        yield return Parallel(
            MoveRole(PLAYER, Point("ArtFight07"), Pace),
            CameraMove(Point("ArtFight07"), Pace),
            MoveRole(PARTNER, Point("ArtFight05"), 1.8f)
        );
        FaceEachOther(PARTNER);
        SetMissionState(MISSION_PROLOGUE_TRAINING, 4);
        yield return Reply(Line("怎么样，还不赖吧？", "Not bad, eh?"));
        Play(PARTNER, "ShakeHead");
        yield return Partner(Line("马马虎虎，没什么好得意的。", "Passable. Nothing to be proud of."));
        RoleFaceTo(PARTNER, Point("ADVFight03"));
        Play(PARTNER, "Direct");
        yield return Delay(1);
        yield return Partner(Line("那边还有个更难缠的在等你。", "There's a tougher one waiting for you over there."));
        yield return Pan("ArtFight06", 1.6f);
        yield return Reply(Line("那家伙看起来可不好对付。", "That one looks like hard work."));
        yield return Pan("ADVFight07", 0.8f);
        GhostStrikes("ADVFight03");
        yield return Partner(Line("先把那只瘦的干掉。", "Kill the skinny one first."));
        yield return Reply(
            Line(
                "为什么？它又不碍事，你不是说能不打就不打吗？",
                "Why? It's doing no harm. You said no fights we don't need."
            )
        );
        yield return Partner(
            Line("你没看见另一边那只壮的有多危险？", "Did you not see the big one on the other side?")
        );
        yield return Reply(Line("看见了，是挺吓人的。", "I saw. It looks tough."));
        yield return Partner(
            Line(
                "所以先杀弱的，<color=#ff0000>打斗声会把壮的吸引过去</color>。",
                "So we kill the weak one, and <color=#ff0000>the noise of the fight draws the big one</color>."
            )
        );
        yield return Pan("ADVFight04", 0.8f);
        GhostRuns("ADVFight04");
        yield return Partner(
            Line(
                "这时候你就<color=#ff0000>躲在这里，等大块头被引过去</color>。",
                "Meanwhile you <color=#ff0000>hide here until it has been drawn off</color>."
            )
        );
        GhostRuns("ADVFight05");
        yield return Pan("ADVFight05", 1);
        yield return Partner(
            Line(
                "然后<color=#ff0000>避开它的视线</color>摸到这儿，就不用跟它动手了。",
                "Then you slip over here, <color=#ff0000>out of its sight</color>, and never fight it at all."
            )
        );
        yield return Pan(HeroPosition, 1.2f);
        Face(PLAYER, PARTNER);
        yield return Reply(Line("我还真没想到。那你呢？", "I'd never have thought of that. What about you?"));
        yield return Partner(
            Line(
                "我在另一头等你。这一套我比你熟多了。",
                "I'll be waiting on the other side. I know this game far better than you."
            )
        );

        SetMissionState(MISSION_PROLOGUE_TRAINING, 6);
        GhostStrikes("ADVFight03");
    }

    /// <summary>The weak zombie is dead, and the way across opens.</summary>
    static IEnumerator Sign小僵尸死亡()
    {
        SetStoryPointTriggerEnable("ADVFightTrigger1", true);
        Place(PARTNER, "ADVFight06", 90);
        SetDynamicBlockActive("Obstacles01", false);
        GhostRuns(IsRoleAlive(StrongOne) ? "ADVFight04" : "ADVFight05");
        yield return null;
    }

    /// <summary>The hero has stepped onto the hiding place's ghost.</summary>
    static IEnumerator SignHidden()
    {
        ShowTheWayAcross(
            lured: IsRoleAlive(StrongOne) && Vector3.Distance(GetRolePosition(StrongOne), Point("ADVFight03")) < Near
        );
        yield return null;
    }

    /// <summary>The strong one has stepped round the wine racks on its way to the noise.</summary>
    static IEnumerator SignStrongOneLured()
    {
        ShowTheWayAcross(lured: true);
        yield return null;
    }

    /// <summary>The hero has reached the first stretch of the way across: the ghost shows the next, in the window.</summary>
    static IEnumerator SignOnTheWayAcross()
    {
        if (IsWaitingToCross)
            GhostRuns("ADVFight09");
        yield return null;
    }

    /// <summary>The hero has reached the second stretch, from which the far side is in sight.</summary>
    static IEnumerator SignFurtherAcross()
    {
        if (IsWaitingToCross)
            GhostRuns("ADVFight05");
        yield return null;
    }

    /// <summary>
    /// The hiding place's ghost goes as the hero steps onto it, and the way on was shown only once, in the partner's
    /// talk. Once the hero is in hiding and the strong one has come round the wine racks to the noise, with its back to
    /// the way across, the ghost shows the first stretch of that way, in sight of the hiding place; reached, it shows the
    /// next, and then the far side.
    /// </summary>
    static void ShowTheWayAcross(bool lured)
    {
        bool hides = Vector3.Distance(HeroPosition, Point("ADVFight04")) < InHiding;
        if (IsWaitingToCross && hides && lured && !IsFighting(StrongOne))
            GhostRuns("ADVFight08");
    }

    /// <summary>How near the hiding place one stands who has stepped onto its ghost.</summary>
    const float InHiding = 2;

    /// <summary>How near the noise the strong one stands once it is west of the wine racks.</summary>
    const float Near = 3.5f;

    /// <summary>The skinny one is dead and the hero has yet to reach the far side.</summary>
    static bool IsWaitingToCross => Training == 6 && !IsRoleAlive(WeakOne);

    /// <summary>
    /// The strong one has died before the hero got past it, in a fight or to the partner's gun. There is nothing left to
    /// hide from, so the ghost shows the far side, where the lesson ends, once the way there is open.
    /// </summary>
    static IEnumerator SignStrongOneDead()
    {
        if (Training == 6 && !IsRoleAlive(WeakOne))
            GhostRuns("ADVFight05");
        yield return null;
    }

    /// <summary>The hero is across, and the lessons are over: the ghost has nothing left to show.</summary>
    static IEnumerator Sign进阶教学完()
    {
        SetStoryPointTriggerEnable("ADVFightTrigger1", false);
        SetMissionState(MISSION_PROLOGUE_TRAINING, 7);
        HideHeroShadow();
        yield return Reply(Line("吓我一跳！你是怎么过来的？", "You made me jump! How did you get over here?"));
        yield return Partner(
            Line("早说了，这一套我比你熟。别浪费时间。", "I told you I know it better. Stop wasting time.")
        );
        yield return Partner(
            Line(
                "这里应该还有些有用的东西，每间屋子都去看看，最北头那间也别落下。",
                "There should be more worth taking here. Try every room, right up to the one at the far north end."
            )
        );
        JoinTeam(PARTNER);
        SetAI(PARTNER, "Guider");
        SetAIProperty(PARTNER, "AIState", 3);
    }
}
