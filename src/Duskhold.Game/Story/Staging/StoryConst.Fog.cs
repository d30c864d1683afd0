/*
 * Keeps the state of the poison fog in one mission per room, where 1 means that the room's fog is
 * gone. ShowFog reads that state to show or hide the fog. UseVentilator tests it first, so a
 * cleared room gets its own remark whatever the rest of the plan has come to. It hands over to
 * CollectFog only if MISSION_FOG_TASK is neither 0 nor 2 and the ventilators are not dead.
 * CollectFog then sets the state that the other two read.
 */
namespace Duskhold.Game.Story;

// BB's plan for the last battle: bottle the poison fog at six ventilators, and blow it into the car factory.
public abstract partial class StoryConst
{
    protected const int LastBattleAgreed = 1;
    protected const int LastBattleDue = 2;
    protected const int LastBattleRaging = 3;
    protected const int LastBattleWon = 4;

    protected const int THING_BLOWER = 608009;
    protected const int THING_FOG_BOTTLE = 608010;
    protected const int THING_ID_CARD = 608017;
    protected const int SOUND_BLOWER = 109006;
    /// <summary>
    /// Times the blower's sound and the wait before the fog is hidden, so the two end together.
    /// </summary>
    protected const float BlowerSeconds = 3.8f;
    protected const string GEAR_POISON_FOG = "PoisonFog";

    const int Achic_ALL_FOG_CLEARED = 67;

    /// <summary>
    /// The achievement needs state 1 in each of these missions; a room whose mission is not listed
    /// has no say in it.
    /// </summary>
    static readonly IReadOnlyList<int> FogSources =
    [
        MISSION_FOG_SANATORIUM,
        MISSION_FOG_HOTEL,
        MISSION_FOG_SUPERMARKET,
        MISSION_FOG_SHOPPING_CENTRE,
        MISSION_FOG_POLICE_STATION,
        MISSION_FOG_GAS_ROOM,
    ];

    /// <summary>
    /// Spoken when a caller of UseVentilator passes no line of its own for a dead ventilator.
    /// </summary>
    protected static StoryLine VentilatorHasNoPower =>
        Line(
            "通风机没电。得尽快去警察局，把备用电源打开。",
            "The ventilator has no power. I must get to the police station and switch on the backup supply."
        );

    /// <summary>Fills the room with its fog, unless that is gone.</summary>
    protected static void ShowFog(int fogMission) => SetRolesVisible(GEAR_POISON_FOG, !Is(fogMission, 1));

    /// <summary>A ventilator at which fog can be collected, and nothing else.</summary>
    protected static IEnumerator UseVentilator(
        int fogMission,
        string storyPointName,
        float angle,
        StoryLine? noPower = null
    ) =>
        Is(fogMission, 1)
            ? Alone(
                Line("这里的毒雾已经清干净了，去别处看看吧。", "The fog here is all gone. I'd better look elsewhere.")
            )
        : Is(MISSION_FOG_TASK, 2)
            ? Alone(
                Line(
                    "已经说好要出发了，再收集毒雾也没有意义。",
                    "We've agreed to set out. Gathering more fog is no use now."
                )
            )
        : Is(MISSION_FOG_TASK, 0)
            ? Alone(
                Line(
                    "像是一台通风设备。要是有鼓风机，也许能把这里的毒雾清干净。",
                    "A ventilator, by the look of it. With a blower I might clear all this fog."
                )
            )
        : Is(MISSION_VENTILATORS_DEAD, 1) ? Alone(noPower ?? VentilatorHasNoPower)
        : CollectFog(fogMission, storyPointName, angle);

    /// <summary>Sucks the room's fog into a bottle, if the hero has the blower and room for it.</summary>
    protected static IEnumerator CollectFog(int fogMission, string storyPointName, float angle)
    {
        if (!HasItem(THING_BLOWER, 1))
        {
            yield return Alone(
                Line(
                    "用鼓风机就能收集毒雾，不过得先把它拿来。",
                    "The blower would gather this fog. I have to fetch it first."
                )
            );
            yield break;
        }
        // This both tests for room and hands over the bottle, so it comes after the blower check:
        // a hero without the blower must not get a bottle.
        if (!GetItem(THING_FOG_BOTTLE, 1))
        {
            yield return Alone(
                Line(
                    "用鼓风机就能收集毒雾，可背包满了，得先腾出地方。",
                    "The blower would gather this fog, but my bag is full. I have to make room first."
                )
            );
            yield break;
        }

        yield return MoveRole(PLAYER, Point(storyPointName), Pace);
        RoleFaceTo(PLAYER, angle);
        yield return Alone(Line("用鼓风机就能收集毒雾。开始吧。", "The blower will gather this fog. Here goes."));
        // Set before the last check below, which counts this room too.
        SetMissionState(fogMission, 1);
        PlayMusic(SOUND_BLOWER);
        CloseGear(GEAR_POISON_FOG);
        yield return Delay(BlowerSeconds);
        StopMusic(SOUND_BLOWER);
        // Leaves the room as ShowFog would show it for state 1.
        SetRolesVisible(GEAR_POISON_FOG, false);
        // With five rooms at 1 and one at 0 this is false; the last room cleared, whichever it is,
        // makes it true.
        if (FogSources.All(source => Is(source, 1)))
            SetAchievement(Achic_ALL_FOG_CLEARED);
    }
}
