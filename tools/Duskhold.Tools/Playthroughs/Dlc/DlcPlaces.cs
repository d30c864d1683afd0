/*
 * Chooses the hero's next story step from the loaded scene and the values of the story's missions.
 * Move picks the handler for the scene, the handler reads the state and returns an action or null,
 * and Move runs what it got. A handler itself changes nothing, so a null means only that the story
 * has nothing to do here now. Each call takes one step, such as one door or one talk, and the next
 * call judges the state afresh; a fight runs inside its step until its end condition holds.
 */
namespace Duskhold.Tools;

/// <summary>The pilot's ways through the DLC chapter's factory, lumber yard, hives and flats.</summary>
public sealed partial class DlcPlaces(Pilot pilot, Forager forager)
{
    public const string Factory = "Factory_1203035";
    public const string LumberYard = "Forest_1203080";
    public const string Flats = "Apartment_1203043";
    public const string Hotel = "Apartment_1203042";
    public const string Supermarket = "Supermarket_1203022";
    public const string Sanatorium = "Hospital_1203012";

    public const string Zadi = "Vuveda Zadi";
    public const string Nest = "XX";
    public const string Stairs = "MapDoor";

    // Talk options.
    public const int AboutTheMask = 1506000;
    public const int AboutTheGenerator = 1506003;

    const int Hall = 1204352;
    const int UpperFloor = 1204432;

    /// <summary>
    /// The same ids as Items.MedicalMask, one needed, and Items.Filter, two needed.
    /// </summary>
    static bool HasMaskMaterials => Carries(608006, 1) && Carries(608008, 2);

    /// <summary>
    /// The same ids as Items.ElectriciansTools, one needed, and Items.Fuse, three needed.
    /// </summary>
    static bool HasGeneratorParts => Carries(608021, 1) && Carries(608020, 3);

    /// <summary>Takes the story's next step in the place where the hero is, and tells whether there was one.</summary>
    public bool Move()
    {
        Action? step = Stage.SceneName switch
        {
            Factory => InFactory(),
            LumberYard => InLumberYard(),
            Flats => InFlats(),
            Hotel => InHive(StoryConst_DLC.MISSION_HOTEL_NEST, 1204423),
            Supermarket => InHive(StoryConst_DLC.MISSION_SUPERMARKET_NEST, 1204222),
            Sanatorium => InHive(StoryConst_DLC.MISSION_SANATORIUM_NEST, 1204123),
            _ => null,
        };
        step?.Invoke();
        return step != null;
    }

    static bool Carries(int item, int count) => ThingManager.GetThingCount(item) >= count;

    /// <summary>
    /// The mission's value is itself a day number, and the test is strict: a day noted as 12 is
    /// past from day 13 on. An unset 0 would count as past too, so callers also test the mission
    /// that goes with it.
    /// </summary>
    static bool IsPast(int dayMission) => Pilot.Mission(dayMission) < TimeManager.instance.GetCurDay();

    static bool IsLive(string trigger) => Pilot.Level.GetStoryPoint(trigger).Active;

    /// <summary>
    /// There is a step here only before the hero has been brought home, or once the day of the
    /// spider plan is over and the spider battle stands at 1. The room is tested first, so that in
    /// the hall he fights until the scene changes instead of looking for a trigger or a door.
    /// </summary>
    Action? InFactory()
    {
        bool isRematchDay =
            Pilot.Mission(StoryConst_DLC.MISSION_SPIDER_BATTLE) == 1
            && IsPast(StoryConst_DLC.MISSION_DAY_OF_SPIDER_PLAN);
        return Pilot.Mission(StoryConst_DLC.MISSION_BROUGHT_HOME) != 0 && !isRematchDay ? null
            : Pilot.Level.roomID == Hall ? () => FightUntil(() => Stage.SceneName != Factory, "fight the spider woman")
            : IsLive("DLCMeetNo9") ? () => pilot.Enter("DLCMeetNo9")
            : () => pilot.GoThrough(Pilot.DoorNamed("Factory_Door_Final"));
    }

    /// <summary>
    /// Only the value 2 of the second mission calls for the battle. The trigger is entered while it
    /// is active, and after that the fight lasts until the value leaves 2.
    /// </summary>
    Action? InLumberYard() =>
        Pilot.Mission(StoryConst_DLC.MISSION_ZADI_MET) == 0 ? () => pilot.Enter("DLCriverTrigger")
        : Pilot.Mission(StoryConst_DLC.MISSION_ZIVOV_TAKEN) != 2 ? null
        : IsLive("DLCInFB") ? () => pilot.Enter("DLCInFB")
        : () => FightUntil(() => Pilot.Mission(StoryConst_DLC.MISSION_ZIVOV_TAKEN) != 2, "win the last battle");

    /// <summary>
    /// The arms are tried from the top, so the battle comes before the confrontation, and both
    /// before the two errands. Once the confrontation is noted, the errands are no longer offered,
    /// even with their materials in hand.
    /// </summary>
    Action? InFlats() =>
        Pilot.Mission(StoryManager.MISSION_DLC决战第九1开启2完成) switch
        {
            1 when Pilot.Level.roomID == UpperFloor => () =>
                FightUntil(() => Pilot.Mission(StoryManager.MISSION_DLC决战第九1开启2完成) != 1, "beat Vuveda Zadi"),
            1 => () => pilot.GoThrough(Pilot.DoorNamed(Stairs)),
            _ when Pilot.Mission(StoryConst_DLC.MISSION_CONFRONT_ZADI) == 1 => () => pilot.TalkTo(Zadi),
            _ when StoryManager.instance.GetStoryValue(StoryConst_DLC.TMP_CONFRONTED) == 1 => null,
            _ when Pilot.Mission(StoryConst_DLC.MISSION_MASK_TASK) == 1 && HasMaskMaterials => () =>
                pilot.TalkTo(Zadi, AboutTheMask),
            _ when Pilot.Mission(StoryConst_DLC.MISSION_GENERATOR_PARTS) == 1 && HasGeneratorParts => () =>
                pilot.TalkTo(Zadi, AboutTheGenerator),
            _ => null,
        };

    /// <summary>
    /// Needs a nest that is still at 0, a hive task that has begun, and a later day than the one
    /// noted for it. HeadFor goes one room at a time, so several calls may pass before the fight.
    /// </summary>
    Action? InHive(int nestMission, int nestRoom) =>
        Pilot.Mission(nestMission) != 0
        || Pilot.Mission(StoryConst_DLC.MISSION_HIVE_TASK) == 0
        || !IsPast(StoryConst_DLC.MISSION_DAY_OF_HIVE_TASK)
            ? null
        : Pilot.Level.roomID == nestRoom ? () => FightUntil(() => Pilot.Mission(nestMission) != 0, "destroy the nest")
        : () => forager.HeadFor(nestRoom);
}
