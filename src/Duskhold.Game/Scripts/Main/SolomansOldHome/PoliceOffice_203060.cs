/*
 * Runs the house where Catherine and Angel live: it decides who stands where, and what is said
 * when someone is spoken to. Init ties event names to handlers, and after that the events drive
 * everything. On entry, EnterRoom204603场景初始化 picks one staging from the mission states. The
 * dialogue handlers read many of the same states to pick a matching talk, so a change to one
 * ladder usually needs a look at the others. In each ladder the first match wins, which puts
 * deaths and battles ahead of Loke's visit and ordinary talk. The street outside has its own
 * handler, for the meeting with Zivov.
 */
namespace Duskhold.Game.Scripts;

/// <summary>The old precinct house in the South City, where Catherine and Angel live behind a walled yard.</summary>
public sealed partial class PoliceOffice_203060 : SolomanHomeScript
{
    /// <summary>
    /// The item handed to the hero in FoundTooLate, when Angel's body is first examined.
    /// </summary>
    const int THING_ANGELS_LETTER = 607106;
    const int Achic_ZIVOVS_MEETING = 63;

    // In the living room.
    const string CatherinesPlace = "Catherine208609Start";
    const string AngelsPlace = "Angel208609Start";
    const string LokesPlace = "Loke208609Start";
    /// <summary>
    /// Where the hero is walked before the first meeting, both presents and Loke's visit, so that
    /// those scenes begin from the same spot.
    /// </summary>
    const string GuestsPlace = "Catherine_1";
    /// <summary>
    /// Serves two purposes: Angel is sent here after each present, and the base class gets it as
    /// BesideAngel.
    /// </summary>
    const string PlayCorner = "Catherine_2";
    /// <summary>
    /// Angel stands here until the hero has met her mother, and walks here to receive a present.
    /// </summary>
    const string AtMothersSide = "Catherine_4";
    const string BackRoomDoor = "InRoom1";

    protected override string BesideAngel => PlayCorner;
    protected override string WithinEarshot => "Catherine_3";

    /// <summary>
    /// Any state but 0 counts as met. Sign第一次遇到Catherine stores 1 at its end, which also moves
    /// Angel away from her mother's side and lets her talk to the hero.
    /// </summary>
    static bool HasMet => !Is(MISSION_CATHERINE_MET, 0);

    /// <summary>
    /// The names must match the raised events letter for letter, spaces included. They carry the
    /// room numbers 204603 and 204602, not the number in the class name.
    /// </summary>
    public override void Init()
    {
        Bind("EnterRoom204603", EnterRoom204603场景初始化);
        Bind("EnterRoom204602", Catherine家外初始化);
        Bind("DialogCatherine SolomanInRoom204603", Dialog_与Catherine对话);
        Bind("DialogAngel SolomanInRoom204603", Dialog_与ANGEL对话);
        Bind("DialogColin LokeInRoom204603", Dialog_与LOKE对话仅一次);
        Bind("TriggerHeroEnterTimeStartInRoom204603", Sign守卫战开始);
        Bind("TriggerTimedoor01InRoom204603", TriggerDoor完成守卫战);
        Bind("TriggerCatherine SolomanDeadInRoom204603", SignCatherine战败);
        Bind("TriggerAngel SolomanDeadInRoom204603", SignAngel守护死亡);
        Bind("TriggerPolice office_door_013InRoom204603", TriggerDoor守护战逃跑);
    }

    /// <summary>Places the people of the house.</summary>
    void EnterRoom204603场景初始化()
    {
        // Comes before the early returns, so the icon is hidden whichever staging follows.
        SetDoorIconVisible(TimedLock, false);
        // At state 2 of endless mode the story is shut off here and nobody is placed.
        // Catherine家外初始化 has the same guard for the street.
        if (Is(MISSION_ENDLESS_MODE, 2))
        {
            CloseStoryPointTrigger();
            return;
        }

        // Set at each entry with the current answer, so a trigger left on from a pending battle is
        // turned off once none is pending.
        SetStoryPointTriggerEnable(BattleTrigger, IsBattlePending);
        // The order matters. A pending battle comes before all else, and a MISSION_CATHERINE_HOME
        // above 0 then leaves the room without placing anyone. Bodies come before the visit: if
        // the first battle is SeenLost while MISSION_LOKE_VISITS_CATHERINE is still 1, Angel's
        // body is shown and Loke is not.
        if (IsBattlePending)
            LockThemOut();
        else if (GetMissionState(MISSION_CATHERINE_HOME) > 0)
            return;
        else if (Is(MISSION_FIRST_BATTLE_RESULT, SeenLost))
            SignAngel死亡();
        else if (Is(LastBattle.State, AngelSaved))
            SignCatherine死亡();
        else if (Is(LastBattle.State, AngelLost))
            SignAngelCatherine死亡();
        else if (Is(MISSION_LOKE_VISITS_CATHERINE, 1))
            SignLoke来访的角色显示();
        else
            Sign默认角色显示();
    }

    /// <summary>An ordinary day. Angel keeps close to her mother while the hero is a stranger.</summary>
    static void Sign默认角色显示()
    {
        ShowFamily();
        // Needed because the visit makes Loke visible, and a visit closed in some other way would
        // leave him standing here.
        SetRoleVisible(NPC_COLIN_LOKE, false);
        // Must follow ShowFamily, which has just put Angel at AngelsPlace; this moves her for as
        // long as the hero is a stranger.
        if (!HasMet)
            Place(Daughter, AtMothersSide, 250);
    }

    static void ShowFamily()
    {
        SetRoleVisible(Mother, true, CatherinesPlace);
        SetRoleVisible(Daughter, true, AngelsPlace);
        DressAngel();
    }

    /// <summary>Angel's body.</summary>
    static void SignAngel死亡() => LayOut(Daughter, AtTheLock, 90);

    /// <summary>Catherine's body.</summary>
    static void SignCatherine死亡() => LayOut(Mother, MidYard, 160);

    /// <summary>Both bodies.</summary>
    static void SignAngelCatherine死亡()
    {
        // Angel lies exactly as when she dies alone. Catherine keeps her spot in the yard too, but
        // with 150 in place of 160.
        SignAngel死亡();
        LayOut(Mother, MidYard, 150);
    }

    /// <summary>Catherine is spoken to.</summary>
    IEnumerator Dialog_与Catherine对话() =>
        Is(MISSION_CATHERINE_FATE, DEAD) ? CatherinesBody()
        : IsFirstBattleOver ? MovingTomorrow()
        : FellInFirstBattle || Is(LastBattle.Fallen, 1) ? Catherine(CallForHelp)
        : Is(MISSION_LOKE_VISITS_CATHERINE, 1) ? Sign遇到Loke来访对话()
        : HasMet ? Sign遇Catherine默认对话()
        : Sign第一次遇到Catherine();

    /// <summary>
    /// The wording is chosen when the method is called. If Catherine fell in the first battle she
    /// must rest, and otherwise she must pack.
    /// </summary>
    static IEnumerator MovingTomorrow() =>
        InTurn(
            Catherine(
                FellInFirstBattle
                    ? Line(
                        "我得歇一歇，明天一定搬走。谢谢你，你也早点回去休息吧。",
                        "I must rest. We move tomorrow, without fail. Thank you. Go home and get some rest yourself."
                    )
                    : Line(
                        "我得先收拾东西，明天一定搬走。谢谢你，你也早点回去休息吧。",
                        "I must pack. We move tomorrow, without fail. Thank you. Go home and get some rest yourself."
                    )
            ),
            Hero(Line("好，我这就走。", "All right. I'll be off."))
        );

    /// <summary>Angel is spoken to.</summary>
    IEnumerator Dialog_与ANGEL对话()
    {
        // Read once for the three cases of a dead Angel, each of which also needs a battle state.
        // The SEEN test stands before the RESULT test, so the letter in FoundTooLate is reached
        // when the loss is in the result but not yet marked as seen.
        bool isDead = Is(MISSION_ANGEL_FATE, DEAD);
        return isDead && Is(LastBattle.State, AngelLost) ? Alone(RestInPeaceAngel)
            : isDead && Is(MISSION_FIRST_BATTLE_SEEN, SeenLost)
                ? Alone(
                    Line(
                        "可怜的安琪儿，就这么走了。不知道凯瑟琳会怎样，但愿她别做傻事。",
                        "Poor Angel, gone just like that. What will become of Catherine? I hope she does nothing foolish."
                    )
                )
            : isDead && Is(MISSION_FIRST_BATTLE_RESULT, SeenLost) ? FoundTooLate()
            : IsFirstBattleOver
                ? InTurn(
                    Angel(Line("呜呜……僵尸好可怕。", "Those zombies were so scary…")),
                    Hero(Line("别怕，安琪儿，都过去了。", "Don't be afraid, Angel. It's all over."))
                )
            : !HasMet ? Angel(Line("妈妈说，不能跟陌生人说话。", "Mummy says I mustn't talk to strangers."))
            : TalkWithAngel();
    }

    static IEnumerator FoundTooLate()
    {
        // Once the letter has been found, examining the body again gives just the remark, so the
        // item is handed over a single time.
        if (!Is(MISSION_ANGELS_LETTER_FOUND, 0))
        {
            yield return Alone(
                Line(
                    "可怜的安琪儿……不知道凯瑟琳会怎样，但愿她别做傻事。",
                    "Poor Angel… What will become of Catherine? I hope she does nothing foolish."
                )
            );
            yield break;
        }

        yield return Alone(Line("可怜的安琪儿，怎么会这样……这是什么？", "Poor Angel. How could this… What's that?"));
        // Marked before the item is given, so that a scene broken off in between cannot give the
        // letter twice.
        SetMissionState(MISSION_ANGELS_LETTER_FOUND, 1);
        yield return GetAndUseThing(THING_ANGELS_LETTER);
        yield return Alone(
            Line(
                "不知道凯瑟琳会怎样，但愿她别做傻事。",
                "What will become of Catherine? I hope she does nothing foolish."
            )
        );
    }

    /// <summary>In the street Zivov may be waiting, as agreed.</summary>
    static IEnumerator Catherine家外初始化()
    {
        const string Plotter = NPC_Zivov_Raziviz;
        if (Is(MISSION_ENDLESS_MODE, 2))
        {
            CloseStoryPointTrigger();
            yield break;
        }
        // The scene goes on only if Advance returns true for the step from 2 to 3. At other
        // states, entering the street ends here.
        if (!Advance(MISSION_ZIVOV_ASKS_FOR_HELP, 2, 3))
            yield break;

        // Despite the name of the place, nobody is killed here: Zivov says he has changed his mind
        // and walks off.
        Appear(Plotter, "ZivovKillCatherine");
        FaceEachOther(Plotter);
        // These three changes are made before the first line is spoken, so the meeting counts as
        // kept even if the talk is broken off.
        SetMissionState(MISSION_ZIVOVS_MEETING_KEPT, 1);
        SetMissionState(MISSION_ZIVOV_SCHEMES, 1);
        ChangeMissionState(MISSION_BB_GOODWILL, 1);
        yield return InTurn(
            Gesturing(
                Plotter,
                "Angry",
                Zivov(
                    Line(
                        "你还真来了。我还以为被放了鸽子。",
                        "So you did come. I had begun to think I was being stood up."
                    )
                )
            ),
            Hero(Line("我来听听你的打算。", "I came to hear your plan.")),
            Zivov(
                Line(
                    "我改主意了。杀了那个女人，只会给我自己惹麻烦。",
                    "I have changed my mind. Killing that woman would only make trouble for me."
                )
            ),
            Hero(Line("那你想怎么样？", "Then what do you mean to do?")),
            Gesturing(
                Plotter,
                "Angry",
                Zivov(
                    Line(
                        "这你不必知道。她不是想搬家吗？说不定会搬到地狱去呢。呵呵。",
                        "That need not concern you. She wishes to move house, does she not? She may find that she has moved to hell. Ha."
                    )
                )
            ),
            MoveRole(Plotter, 30, Hurry, 1)
        );
        // Waits for the whole list above, whose last entry is Zivov's walk, so he is hidden after
        // he has moved away.
        SetAchievement(Achic_ZIVOVS_MEETING);
        SetRoleVisible(Plotter, false);
    }
}
