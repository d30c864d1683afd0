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

    // Missions.
    const int ZadiMet = 1500101;
    const int BroughtHome = 1500102;
    const int MaskTask = 1500107;
    const int HiveTask = 1500109;
    const int SpiderBattle = 1500111;
    const int GeneratorParts = 1500112;
    const int ConfrontZadi = 1500114;
    const int ZadiBattle = 1500117;
    const int ZivovTaken = 1500118;
    const int DayOfSpiderPlan = 1500903;
    const int DayOfHiveTask = 1500904;
    const int HotelNest = 1500905;
    const int SupermarketNest = 1500906;
    const int SanatoriumNest = 1500907;

    /// <summary>The temporary value that keeps Vuveda Zadi from talking until the next save.</summary>
    const int Confronted = 1501002;

    static bool HasMaskMaterials => Carries(608006, 1) && Carries(608008, 2);

    static bool HasGeneratorParts => Carries(608021, 1) && Carries(608020, 3);

    /// <summary>Takes the story's next step in the place where the hero is, and tells whether there was one.</summary>
    public bool Move()
    {
        Action? step = Stage.SceneName switch
        {
            Factory => InFactory(),
            LumberYard => InLumberYard(),
            Flats => InFlats(),
            Hotel => InHive(HotelNest, 1204423),
            Supermarket => InHive(SupermarketNest, 1204222),
            Sanatorium => InHive(SanatoriumNest, 1204123),
            _ => null,
        };
        step?.Invoke();
        return step != null;
    }

    static bool Carries(int item, int count) => ThingManager.GetThingCount(item) >= count;

    static bool IsPast(int dayMission) => Pilot.Mission(dayMission) < TimeManager.instance.GetCurDay();

    static bool IsLive(string trigger) => Pilot.Level.GetStoryPoint(trigger).Active;

    Action? InFactory()
    {
        bool isRematchDay = Pilot.Mission(SpiderBattle) == 1 && IsPast(DayOfSpiderPlan);
        return Pilot.Mission(BroughtHome) != 0 && !isRematchDay ? null
            : Pilot.Level.roomID == Hall ? () => FightUntil(() => Stage.SceneName != Factory, "fight the spider woman")
            : IsLive("DLCMeetNo9") ? () => pilot.Enter("DLCMeetNo9")
            : () => pilot.GoThrough(Pilot.DoorNamed("Factory_Door_Final"));
    }

    Action? InLumberYard() =>
        Pilot.Mission(ZadiMet) == 0 ? () => pilot.Enter("DLCriverTrigger")
        : Pilot.Mission(ZivovTaken) != 2 ? null
        : IsLive("DLCInFB") ? () => pilot.Enter("DLCInFB")
        : () => FightUntil(() => Pilot.Mission(ZivovTaken) != 2, "win the last battle");

    Action? InFlats() =>
        Pilot.Mission(ZadiBattle) switch
        {
            1 when Pilot.Level.roomID == UpperFloor => () =>
                FightUntil(() => Pilot.Mission(ZadiBattle) != 1, "beat Vuveda Zadi"),
            1 => () => pilot.GoThrough(Pilot.DoorNamed(Stairs)),
            _ when Pilot.Mission(ConfrontZadi) == 1 => () => pilot.TalkTo(Zadi),
            _ when StoryManager.instance.GetStoryValue(Confronted) == 1 => null,
            _ when Pilot.Mission(MaskTask) == 1 && HasMaskMaterials => () => pilot.TalkTo(Zadi, AboutTheMask),
            _ when Pilot.Mission(GeneratorParts) == 1 && HasGeneratorParts => () =>
                pilot.TalkTo(Zadi, AboutTheGenerator),
            _ => null,
        };

    Action? InHive(int nestMission, int nestRoom) =>
        Pilot.Mission(nestMission) != 0 || Pilot.Mission(HiveTask) == 0 || !IsPast(DayOfHiveTask) ? null
        : Pilot.Level.roomID == nestRoom ? () => FightUntil(() => Pilot.Mission(nestMission) != 0, "destroy the nest")
        : () => forager.HeadFor(nestRoom);
}
