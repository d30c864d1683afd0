namespace Duskhold.Tools;

/// <summary>
/// The pilot's errands at the reserve power plant. Each begins in the yard, whose zombies are slow and too many to stop
/// for, so the pilot runs from them.
/// </summary>
public sealed class PowerPlant(Pilot pilot)
{
    public const int Spot = 203112;
    public const string Scene = "Factory_203034";
    public const int Yard = 204341;
    public const int Core = 204342;
    public const string Duke = "Duke Livingstone";
    public const string Float = "Avery Float";
    public const string WayIn = "Factory_Door_02";
    public const string WayBack = "Factory_Door_BOSS";
    public const string Gate = "WorldMapDoor";
    public const int TimeBomb = 608015;

    const int WarDead = 3;
    const int BlowItUp = 506911;

    /// <summary>Seconds that a companion is given to catch up.</summary>
    const float Patience = 10;

    readonly Forager forager = new(pilot);

    /// <summary>
    /// A salvo of rockets takes half of the hero's power at once. On Hell War outlasts the doses that a dose taken so
    /// early wastes, so the hero takes them later and risks the salvo.
    /// </summary>
    readonly BossFight fight = new(pilot, lowPower: Scarcity.IsScarce ? 50 : 62) { StrikesInRests = Scarcity.IsScarce };

    public static bool IsEscortDue =>
        Pilot.Mission(StoryConst.MISSION_DUKE_ESCORT) == 1 || Pilot.Mission(StoryConst.MISSION_FLOAT_ESCORT) == 1;

    public static int Kills => Pilot.Level.GetMapEnemyKillCount(Pilot.Level.mapID);

    /// <summary>Watches the last try at the password, and comes out into the dark yard with whoever made it.</summary>
    public void FetchCompanion()
    {
        GoTo(Core);
        pilot.TalkTo(Pilot.Mission(StoryConst.MISSION_DUKE_ESCORT) == 1 ? Duke : Float);
        GoTo(Yard);
    }

    public void ThinOut(int kills)
    {
        while (Kills < kills)
        {
            if (fight.NeedsFirstAid())
                pilot.TryUseItem(BossFight.FirstAid);
            Pilot.Expect(forager.Kill(), "another zombie can be reached");
        }
    }

    public void LeadToGate() =>
        pilot.Fleeing(() => Pilot.Persist(() => !IsEscortDue, "bring him to the gate", WaitAtGate));

    /// <summary>Sets the bomb, kills War and gets out to the world map.</summary>
    public void BlowUp()
    {
        SetBomb();
        KillWar();
        GoTo(Yard);
        Leave();
    }

    public void SetBomb()
    {
        GoTo(Core);
        pilot.TalkTo("Factory_Generator", BlowItUp);
    }

    public void KillWar()
    {
        Pass(WayBack);
        fight.Until(() => Pilot.Mission(StoryConst.MISSION_WAR) == WarDead, "kill War");
    }

    public void Leave() => pilot.Fleeing(() => Pilot.Persist(() => Pilot.IsOnMap, "leave the plant", forager.Leave));

    public bool Pass(string door) => pilot.GoThrough(Pilot.DoorNamed(door));

    public void GoTo(int room) =>
        pilot.Fleeing(() =>
            Pilot.Persist(() => Pilot.Level.roomID == room, $"reach room {room}", () => forager.HeadFor(room))
        );

    void WaitAtGate()
    {
        if (pilot.WalkTo(Pilot.Level.GetStoryPoint("FactoryEnd").Position, within: 1))
            pilot.Try(() => !IsEscortDue, Patience, () => pilot.Settle());
        pilot.Settle();
    }
}
