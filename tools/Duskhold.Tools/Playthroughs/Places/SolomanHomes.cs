namespace Duskhold.Tools;

/// <summary>The pilot's ways through Catherine's old home and the north police post. Each starts anywhere in the place.</summary>
public sealed class SolomanHomes(Pilot pilot)
{
    public const int OldHomeSpot = 203113;
    public const int NorthPostSpot = 203210;
    public const string OldHome = "PoliceOffice_203060";
    public const string NorthPost = "PoliceOffice_203061";
    public const int OldHomeRoom = 204603;
    public const int NorthPostRoom = 204612;
    public const string Catherine = "Catherine Soloman";
    public const string Angel = "Angel Soloman";

    const float BattleSeconds = 400;

    /// <summary>Zombies farther than this from Angel are waited for.</summary>
    const float GuardRadius = 6;

    const float ArmsLength = 2;

    readonly Forager forager = new(pilot);

    public static bool IsBattlePending =>
        IsAtOldHome
            ? Pilot.Mission(StoryConst.MISSION_ZIVOV_SCHEMES) == 2
                || Pilot.Mission(StoryConst.MISSION_OLD_HOME_LAST_BATTLE) == 1
            : Pilot.Mission(StoryConst.MISSION_NEW_HOME_LAST_BATTLE) == 1;

    static bool IsAtOldHome => Stage.SceneName == OldHome;

    public void GoIn() => forager.HeadFor(IsAtOldHome ? OldHomeRoom : NorthPostRoom);

    /// <summary>Goes in and talks to somebody, taking these options.</summary>
    public void Visit(string name, params int[] answers)
    {
        GoIn();
        pilot.TalkTo(name, answers);
    }

    /// <summary>Goes in and hears Catherine out, up to the first zombie.</summary>
    public void BeginBattle()
    {
        GoIn();
        pilot.Enter(IsAtOldHome ? "TimeStart" : "DefendStart");
    }

    /// <summary>Keeps by Angel and goes for whatever comes nearest to her, until the battle is over one way or the other.</summary>
    public void Guard()
    {
        var angel = Pilot.Level.GetNPC(Angel)!;
        pilot.Until(
            () => !IsBattlePending,
            "guard Angel",
            BattleSeconds,
            () =>
            {
                if (!pilot.Settle() && NextThreatTo(angel) is { } threat)
                    pilot.Fight(
                        threat,
                        () =>
                            NextThreatTo(angel) is { } next && next != threat && IsUponHero(next) && !IsUponHero(threat)
                    );
            }
        );
        pilot.Settle();
    }

    public void Leave()
    {
        while (!Pilot.IsOnMap)
        {
            Pilot.Expect(!IsBattlePending, "no battle bars the way out");
            pilot.GoThrough(Pilot.Level.GetDoor(Door.WORLDMAP_DOOR) ?? Pilot.DoorNamed("Police office_door_013"));
        }
    }

    static bool IsUponHero(Enemy enemy) => Pilot.DistanceTo(enemy.pos) < ArmsLength;

    /// <summary>One that is upon the hero, or else the nearest to Angel of those that are in her room.</summary>
    static Enemy? NextThreatTo(NPC angel) =>
        Pilot.Enemies.Where(IsUponHero).MinBy(enemy => Pilot.DistanceTo(enemy.pos))
        ?? Pilot
            .Enemies.Where(enemy =>
                Vector3.Distance(enemy.pos, angel.pos) < GuardRadius && !enemy.Raycast(angel, eyeSee: true)
            )
            .MinBy(enemy => Vector3.Distance(enemy.pos, angel.pos));
}
