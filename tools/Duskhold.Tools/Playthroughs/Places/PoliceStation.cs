namespace Duskhold.Tools;

/// <summary>The pilot's errands in the police station. Each starts anywhere in it, and ends where it is done.</summary>
public sealed class PoliceStation(Pilot pilot)
{
    public const int Spot = 203208;
    public const string Scene = "PoliceOffice_203062";
    public const int Lobby = 204621;
    public const int LeftWing = 204623;
    public const int GeneratorRoom = 204624;

    /// <summary>The digits that are ringed in the four magazines.</summary>
    public const string Code = "7304";

    const int LastMagazine = 607204;
    const int RestorePower = 5069100;

    readonly Forager forager = new(pilot);

    public void GoTo(int room) =>
        Pilot.Persist(() => Pilot.Level.roomID == room, $"reach room {room}", () => forager.HeadFor(room));

    /// <summary>Fetches the last magazine from the lobby, and leaves the rest: the bag needs a free cell.</summary>
    public void SearchLobby()
    {
        GoTo(Lobby);
        Pilot.Persist(
            () => ThingManager.HasThing(LastMagazine, allPlace: true),
            "find the last magazine",
            () =>
                pilot.Search(
                    Pilot.Level.furnitureWithResourcesList.First(each =>
                        each.buildData.resourceList.Exists(thing => thing.id == LastMagazine)
                    ),
                    () => pilot.MoveByClicks(LastMagazine, "ScrollView_Locker")
                )
        );
    }

    public void StartGenerator()
    {
        GoTo(GeneratorRoom);
        pilot.TalkTo("Factory_Generator", RestorePower);
    }

    public void BottleFog()
    {
        GoTo(LeftWing);
        Pilot.Persist(
            () => Pilot.Mission(StoryConst.MISSION_FOG_POLICE_STATION) == 1,
            "bottle the fog",
            () => pilot.TalkTo("Factory_Ventilation_01")
        );
    }

    /// <summary>Tries the door to the secret base, and tells whether it let the hero through.</summary>
    public bool TryTruthDoor(string code = Code)
    {
        GoTo(GeneratorRoom);
        pilot.Code = code;
        return pilot.GoThrough(Pilot.DoorNamed("Truedoor"));
    }

    public void Leave()
    {
        GoTo(Lobby);
        Pilot.Persist(() => Pilot.IsOnMap, "leave the station", forager.Leave);
    }
}
