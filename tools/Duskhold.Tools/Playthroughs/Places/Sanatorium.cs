namespace Duskhold.Tools;

/// <summary>The pilot's errands in the sanatorium. Each starts anywhere in it, and ends where it is done.</summary>
public sealed class Sanatorium(Pilot pilot)
{
    public const int Spot = 203203;
    public const string Scene = "Hospital_203012";
    public const int Lab = 204122;
    public const int DayRoom = 204123;
    public const int LungWard = 204125;
    public const string Duke = "Duke Livingstone";
    public const string Miller = "Hunter Miller";

    readonly Forager forager = new(pilot);

    public void Visit(string resident, params int[] answers)
    {
        GoTo(Lab);
        pilot.TalkTo(resident, answers);
    }

    /// <summary>Reads the letter that Duke has left, and takes his supplies if they fit.</summary>
    public void SearchLab()
    {
        GoTo(Lab);
        pilot.Enter("DukeGone");
    }

    public void BottleFog()
    {
        GoTo(LungWard);
        Pilot.Persist(
            () => Pilot.Mission(StoryConst.MISSION_FOG_SANATORIUM) == 1,
            "bottle the fog",
            () => pilot.TalkTo("Factory_Ventilation_01")
        );
    }

    public void Leave() => Pilot.Persist(() => Pilot.IsOnMap, "leave the sanatorium", forager.Leave);

    public void GoTo(int room) =>
        Pilot.Persist(() => Pilot.Level.roomID == room, $"reach room {room}", () => forager.HeadFor(room));
}
