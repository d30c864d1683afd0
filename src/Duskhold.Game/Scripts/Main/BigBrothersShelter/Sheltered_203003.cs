/*
 * Ties the room's events to their handlers and, on each arrival, picks one staging of the shelter
 * from the mission states. The staging only places and shows people; the dialogue handlers read
 * the mission states again when the hero speaks to someone. An argument is staged in two halves:
 * SetArgument stops the pair from turning to the hero, and JoinArgument allows it again once the
 * hero has walked up.
 */
namespace Duskhold.Game.Scripts;

/// <summary>BB's shelter. Each arrival sets out his household as their fates have left them.</summary>
public sealed partial class Sheltered_203003 : CatherineScript
{
    const string Boss = NPC_BIG_BROTHER;
    const string Storekeeper = NPC_Zivov_Raziviz;
    const string Younger = NPC_AVERY_FLOAT;
    const string Swindler = NPC_COLIN_LOKE;

    const string BBsPlace = "BBHomeBB";
    const string ZivovsPlace = "BBHomeZivov";
    const string CatherinesPlace = "BBHomeCatherine";

    /// <summary>Where the hero stands to hear two people out.</summary>
    const string Sidelines = "BBHomeHero1";
    const string WayOut = "BBHomeLeave";

    const float Stroll = 1.9f;

    static bool IsVictory => Is(MISSION_LAST_BATTLE, LastBattleWon);

    public override void Init()
    {
        // Events are matched by plain strings, so a misspelt key still compiles. Each must agree
        // exactly with the name the room raises.
        Bind("EnterRoom0", EnterRoomBB庇护所初始化);
        Bind("DialogColin LokeInRoom0", Dialog_与Loke对话);
        Bind("DialogRidiz AduvevoInRoom0", Dialog_与Zivov对话);
        Bind("DialogAvery FloatInRoom0", Dialog_与Float对话);
        Bind("DialogAdolph FloatInRoom0", Dialog_与BB对话);
        Bind("DialogCatherine SolomanInRoom0", Dialog_与Catherine对话);
        Bind("DialogAngel SolomanInRoom0", Dialog_与ANGEL对话);
        Bind("TriggerHeroEnterZivov&CatherineInRoom0", SignZivov和Catherine对决);
        // The stones are not numbered in the order of these lines: 01 is Angel's, 02 Zivov's and
        // 03 Catherine's.
        Bind("DialogTombstone03InRoom0", Dialog_Catherine墓碑对话);
        Bind("DialogTombstone01InRoom0", Dialog_Angel墓碑对话);
        Bind("DialogTombstone02InRoom0", Dialog_Zivov墓碑对话);
    }

    /// <summary>The hero arrives.</summary>
    static void EnterRoomBB庇护所初始化()
    {
        if (Is(MISSION_DUEL, DuelBuried))
            RaiseTombstones();
        // Switched off before the cases are tried, so a case that needs the duel trigger has to
        // enable it afterwards.
        SetStoryPointTriggerEnable(DuelTrigger, false);

        // The first match wins, so the order is a priority. With a duel due, no charges against BB
        // and the quarrel at 1, the duel is staged and the quarrel keeps its 1 for a later
        // arrival.
        if (Is(MISSION_ENDLESS_MODE, 2))
            CloseStoryPointTrigger();
        else if (IsAftermath)
            SetAftermath();
        else if (Is(MISSION_DUEL, DuelDue) && Is(MISSION_BB_CHARGES, 0))
            SetDuel();
        else if (Is(MISSION_LOKE_WORKS_ON_ZIVOV, 1) && IsAlive(MISSION_ZIVOV_FATE))
        {
            SetArgument(Storekeeper, Swindler);
            if (IsAlive(MISSION_FLOAT_FATE))
                ShowFloat();
        }
        else if (Is(MISSION_QUARREL, 1) && IsAlive(MISSION_ZIVOV_FATE) && IsAlive(MISSION_BB_FATE))
            SetArgument(Boss, Storekeeper);
        else
            SetHousehold();
    }

    static void SetHousehold()
    {
        if (Is(MISSION_CATHERINE_HOME, 2) && IsAlive(MISSION_CATHERINE_FATE))
        {
            SetRoleVisible(Daughter, true, "BBHomeAngel");
            SetRoleVisible(Mother, true, CatherinesPlace);
            DressAngel();
            Confront(Daughter, Mother);
        }
        if (IsAlive(MISSION_ZIVOV_FATE))
            Appear(Storekeeper, ZivovsPlace, 240);
        // States 1 and 3 of the ambush keep Float away; with 0 or 2 he is shown if he is alive.
        if (IsAlive(MISSION_FLOAT_FATE) && GetMissionState(MISSION_STORE_AMBUSH) is not (1 or 3))
            ShowFloat();
        if (IsAlive(MISSION_LOKE_FATE) && GetMissionState(MISSION_BB_PUNISHES_LOKE) < 1)
            Appear(Swindler, "BBHomeLoke", 60);
        if (IsAlive(MISSION_BB_FATE) && IsVictory)
            Appear(Boss, BBsPlace, 270);

        // Has to come last, because it hides again whoever was shown above. State 2 is caught
        // earlier on arrival, so this mainly serves state 1.
        if (GetMissionState(MISSION_ENDLESS_MODE) >= 1)
            foreach (string role in (string[])[Younger, Boss, Swindler, Storekeeper, Daughter, Mother])
                SetRolesVisible(role, false);
    }

    static void ShowFloat() => Appear(Younger, "BBHomeFloat", 330);

    /// <summary>Two people stand in the middle of the hall, with eyes only for each other.</summary>
    static void SetArgument(string one, string other)
    {
        // Places go by argument order, not by person. For Zivov and Loke, Zivov stands on BB's
        // spot and Loke on hers.
        SetRoleVisible(one, true, BBsPlace);
        SetRoleVisible(other, true, ZivovsPlace);
        Confront(one, other);
        LetTurn(false, one, other);
    }

    /// <summary>The hero steps up to the two who are arguing.</summary>
    static IEnumerator JoinArgument(string one, string other)
    {
        yield return MoveRole(PLAYER, Point(Sidelines), Pace);
        RoleFaceTo(PLAYER, 50);
        LetTurn(true, one, other);
    }

    /// <summary>Whether these people turn to a hero who speaks to them.</summary>
    static void LetTurn(bool turns, params string[] roles) =>
        Array.ForEach(roles, role => SetNPCCanFaceToPlayer(role, turns));

    /// <summary>BB is spoken to. He is only at home when something has happened.</summary>
    static IEnumerator Dialog_与BB对话()
    {
        // If none of the three cases holds, as when the quarrel has moved on to 2, the coroutine
        // ends without a word.
        if (IsVictory)
        {
            yield return BigBrother(
                Line(
                    "好消息我已经告诉大家了，现在得尽快撤离。出口找到了吗？",
                    "I have told the others the good news. Now we get out, and fast. Have you found the way?"
                )
            );
            yield return Hero(
                Line(
                    "那怪物身上有张身份卡，应该就是那扇门的钥匙。",
                    "That monster had an ID card on it. It must be the key to the door."
                )
            );
            yield return BigBrother(
                Line("很好。你先走，把卡给我们留下。", "Good. You go first. Leave the card for us.")
            );
        }
        else if (IsAftermath)
        {
            yield return BigBrother(Line("让我一个人待着。", "Leave me be."));
            yield return BigBrother(PromiseOfBurial);
        }
        else if (Is(MISSION_QUARREL, 1))
            yield return SignZivov与BB吵架();
    }
}
