namespace Duskhold.Game.Scripts;

/// <summary>The motel: two lessons in stealth, the insect nest, and the partner's last stand.</summary>
public sealed partial class House_203990 : StoryConst
{
    const int MotelRoom = 203990;

    /// <summary>The training begins by 14:00 at the latest, so that dusk cannot cut into it.</summary>
    const int LatestStart = 14 * 60;

    /// <summary>
    /// The afternoon wears on no further than this while the training lasts: the hero wakes at dusk, at a quarter past six,
    /// and a clock that had run on through the lessons into the night would go back as he came round.
    /// </summary>
    const int LastLight = 17 * 60 + 45;

    public override int? LatestMinute => IsNestDestroyed ? null : LastLight;

    static int Training => GetMissionState(MISSION_PROLOGUE_TRAINING);
    static bool IsNestDestroyed => GetMissionState(MISSION_PROLOGUE_LAST_NIGHT) == 1;

    public override void Init()
    {
        Bind("EnterRoom203990", EnterRoom203990起始初始化);
        Bind("TriggerWorldMapDoorInRoom203990", TriggerWorldMapDoorInRoom203990);
        Bind("TriggerHeroEnterYardGateInRoom203990", SignAtTheGate);
        Bind("TriggerHeroExitYardGateInRoom203990", SignInFromTheGate);
        Bind("TriggerHeroEnterArtFightTriggerInRoom203990", Sign进阶教学1);
        Bind("TriggerHeroEnterADVFightTriggerInRoom203990", Sign进阶教学1禁通过);
        Bind("TriggerHeroEnterADVFightTrigger1InRoom203990", Sign进阶教学完);
        Bind("TriggerHeroEnterADVFightTrigger2InRoom203990", Sign教学BOSS);
        Bind("TriggerGBOSSDeadInRoom203990", Sign击杀BOSS);
        Bind("TriggerSearchedFurniture23InRoom203990", Sign开箱后续);
        Bind("TriggerEnemy0DeadInRoom203990", Sign利爪死亡);
        Bind("TriggerEnemy1DeadInRoom203990", Sign小僵尸死亡);
        Bind("TriggerEnemy2DeadInRoom203990", SignStrongOneDead);
        Bind($"Trigger{Guard}EnterArtFightSniffInRoom203990", SignGuardAtTheCabinet);
        Bind($"Trigger{HeroShadow.HERO_REACHED}ArtFight02InRoom203990", SignHiddenFromTheGuard);
        Bind($"Trigger{StrongOne}EnterADVFightLuredInRoom203990", SignStrongOneLured);
        Bind($"Trigger{HeroShadow.HERO_REACHED}ADVFight04InRoom203990", SignHidden);
        Bind($"Trigger{HeroShadow.HERO_REACHED}ADVFight08InRoom203990", SignOnTheWayAcross);
        Bind($"Trigger{HeroShadow.HERO_REACHED}ADVFight09InRoom203990", SignFurtherAcross);
        Bind("DialogBandage FreemasonInRoom203990", Dialog_与本体对话);
        Bind("DialogBandage SamsaraInRoom203990", Dialog_与本体对话);
        Bind("TriggerExitRoomInRoom203990", ExitRoom0);
    }

    /// <summary>The motel is entered. After a death in the escape, the last scene plays again.</summary>
    IEnumerator EnterRoom203990起始初始化()
    {
        if (IsNestDestroyed)
        {
            yield return Sign引导最终();
            yield break;
        }
        SaveRoom(MotelRoom);
        HideHud(UI_第几天);
        if (gameTime > LatestStart)
            gameTime = LatestStart;
        Place(PARTNER, "ArtFight04");
        SetEnemiesVisible(false);
        yield return null;
    }

    /// <summary>A retry after the nest plays the hero's collapse again, and gives him the keys when he wakes at dusk.</summary>
    public override int? ResumingTime(IReadOnlyList<StoryMission> missions) =>
        missions.Any(mission => mission.id == MISSION_PROLOGUE_LAST_NIGHT && mission.value == 1) ? WakingTime : null;

    /// <summary>The partner is spoken to.</summary>
    static IEnumerator Dialog_与本体对话() =>
        Training == 3 ? Partner(Line("去吧，自己试试，我在这儿等你。", "Go on, try it yourself. I'll wait here."))
        : Training == 6
            ? Partner(
                Line(
                    "杀掉弱的，弄出动静把壮的引开，再趁机溜过去。",
                    "Kill the weak one. The noise draws the strong one off, and that is when you slip past."
                )
            )
        : IsNestDestroyed
            ? Alone(
                Line("摩根已经死了……还是快走吧。", "Morgan is dead… I have to go.")
                    .Female("萨曼萨拉已经死了……还是快走吧。", "Samsara is dead… I have to go.")
            )
        : Partner(Line("跟我来，我教你几招。", "Come with me. I have a few tricks to teach you."));

    static IEnumerator TriggerWorldMapDoorInRoom203990()
    {
        if (IsNestDestroyed)
        {
            LogEvent(EVENT_Prolog_LeavingApart);
            yield return Alone(Line("对不起……", "I'm sorry…"));
            yield break;
        }
        LogEvent(EVENT_Prolog_Apart_StuffMissing, once: true);
        FaceEachOther(PARTNER);
        yield return Partner(
            Training == 7
                ? Line(
                    "别急着回去，最北头那间屋子我们还没进去过。",
                    "What's the hurry? We haven't been into the room at the far north end yet."
                )
                : Line("别急着回去，我还有几招没教你呢。", "What's the hurry? I haven't finished teaching you.")
        );
        StopTransScene("WorldMapDoor");
    }

    /// <summary>
    /// The hero who comes up to the fence goes to the gate and works it, whatever key he has, as a click on its icon
    /// sends him. In the run at dusk that takes him out: one who ran at the fence and did not stop on the spot to press
    /// the hand key slid on along it into a corner, with the horde behind. While the training lasts the partner tells him
    /// there why they are not leaving yet, where before he stood at the fence and nothing said why. He comes in through
    /// the gate, and that first walk away from it is no going back.
    /// </summary>
    static void SignAtTheGate()
    {
        if (IsNestDestroyed || GetTmpValue(TMP_STEPPED_IN_FROM_THE_GATE) != 0)
            UseDoor("WorldMapDoor");
    }

    static void SignInFromTheGate() => SetTmpValue(TMP_STEPPED_IN_FROM_THE_GATE, 1, CLEAR_WHEN_LEAVE_AREA);

    static IEnumerator ExitRoom0()
    {
        StopMusic(SOUND_NEST_BATTLE_MUSIC, 1);
        StopZombieWave(SpiderWave);
        yield return null;
    }
}
