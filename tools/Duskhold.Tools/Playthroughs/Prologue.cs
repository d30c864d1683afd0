/*
 * Plays the opening stretch one move at a time: the inherited play loop calls the move method
 * until the chapter id reaches the first chapter. Each move looks at where the hero is, then at
 * the mission states, and does a single errand there, so no progress is kept in fields and a retry
 * simply picks up from the state of the game. On the world map those same mission states choose
 * the next destination. Lessons that need an enemy drawn off share one routine for hiding and
 * waiting.
 */
namespace Duskhold.Tools;

/// <summary>From the hospital bed to the first chapter's save: the ward, the clinic, the motel, and home in between.</summary>
public sealed class Prologue(Pilot pilot) : Playthrough(pilot)
{
    public const int FirstChapter = 200001;
    public const int WardRoom = 203992;
    public const int ClinicRoom = 203991;
    public const int MotelRoom = 203990;

    const int ClinicSpot = 203601;
    const int MotelSpot = 203602;
    const int NoisyCabinet = 23;

    public override bool IsFinished => TimeManager.instance.chapterId >= FirstChapter;

    /// <summary>
    /// The play loop gives up once retries exceed this, so the sixth game over ends the run.
    /// </summary>
    protected override int Patience => 5;

    /// <summary>
    /// The motel is tested first, so with training at 2 and the last night at 0 it wins even if the
    /// clinic's condition holds too. When neither holds, the way leads home.
    /// </summary>
    static int NextSpot =>
        Mission(StoryConst.MISSION_PROLOGUE_LAST_NIGHT) == 0 && Mission(StoryConst.MISSION_PROLOGUE_TRAINING) >= 2
            ? MotelSpot
        : Mission(StoryConst.MISSION_序章用第二段) >= 3 && Mission(StoryConst.MISSION_序章用第三段) < 4 ? ClinicSpot
        : WorldMapSystem.AREA_SPOT_SHELTERED;

    protected override void Move()
    {
        // Running home turns this on, and it would otherwise carry over into later moves.
        Pilot.Flees = false;
        if (Pilot.IsOnMap)
            Pilot.Travel(NextSpot);
        else if (Pilot.IsAtHome)
            DoAsTold();
        else if (Pilot.Level.roomID == WardRoom)
            SneakOut();
        else if (Pilot.Level.roomID == ClinicRoom)
            FetchMedicine();
        else
            Train();
    }

    /// <summary>
    /// Gives null when no listed enemy has that id, which the callers take as their cue to go on to
    /// the next step.
    /// </summary>
    static Enemy? RoomEnemy(int index) =>
        Pilot.Enemies.FirstOrDefault(enemy => enemy.GetString(Role.KEY_ENEMY_ID) == $"{index}");

    /// <summary>At home the story shows the icon of the one building that is to be used next.</summary>
    void DoAsTold()
    {
        // With no such building the hero leaves home, and the next move picks a destination from
        // the map.
        var asked = Stage
            .Live<BuildingMenu>()
            .FirstOrDefault(menu => menu.IsIconVisible() && menu.triggerID is { Length: > 0 });
        if (asked != null)
            Pilot.Use(asked.buildingPosition);
        else
            Pilot.LeaveHome();
    }

    void SneakOut()
    {
        if (Mission(StoryConst.MISSION_序章用) < 2)
            Pilot.Enter("GuideTrigger");
        else
            Leave();
    }

    void FetchMedicine()
    {
        Pilot.Shunned.Add("DonotGo");
        if (RoomEnemy(4) is { } doorman)
            Pilot.Stab(doorman);
        else if (HasPartnersMedicine() || Mission(StoryConst.MISSION_序章用第三段) == 4)
            Leave();
        else
            Pilot.Search(Pilot.Nearest(Pilot.Unsearched) ?? throw Pilot.Stuck("find the medicine"));

        // Below stage 3 the supplies alone don't count; at stage 4 the caller leaves whatever the
        // bag holds.
        static bool HasPartnersMedicine() =>
            Mission(StoryConst.MISSION_序章用第三段) >= 3
            && ThingManager.GetThingCount(Items.Bandage) >= 2
            && ThingManager.GetThingCount(Items.Splint) >= 2
            && ThingManager.HasThing(Items.Antibiotic);
    }

    void Train()
    {
        Pilot.Shunned.Add("ADVFightTrigger");
        if (Mission(StoryConst.MISSION_PROLOGUE_LAST_NIGHT) > 0)
            RunHome();
        else if (Mission(StoryConst.MISSION_PROLOGUE_TRAINING) < 3)
            Pilot.Enter("ArtFightTrigger");
        else if (RoomEnemy(0) is { } guard)
            Lure(guard);
        else if (Mission(StoryConst.MISSION_PROLOGUE_TRAINING) == 6 && RoomEnemy(1) is { } weakling)
            Distract(weakling);
        else if (Mission(StoryConst.MISSION_PROLOGUE_TRAINING) == 6)
            Pilot.Enter("ADVFightTrigger1");
        else if (Mission(StoryConst.MISSION_PROLOGUE_TRAINING) == 7)
            Pilot.Enter("ADVFightTrigger2");
        else if (Pilot.Enemies.FirstOrDefault(enemy => enemy.Node.Name == "GBOSS") is { } nest)
            Pilot.Fight(nest);
        else
            // The last one is still falling, and its scene follows.
            Pilot.Wait(0.5f);
    }

    /// <summary>The first lesson: rattle the cabinet, hide, and strike when the guard has come to look.</summary>
    void Lure(Enemy guard)
    {
        var cabinet = Pilot.Container(NoisyCabinet);
        // A cabinet already searched, or a guard already fighting, makes the lure pointless, so
        // the hero goes straight for the stab.
        if (!cabinet.buildData.hasSearched && !guard.IsFighting())
        {
            Pilot.Search(cabinet);
            Hide("ArtFight02", from: guard, untilAt: "ArtFight01", within: 2.8f);
        }
        // The wait also ends if the guard dies, so he may be gone by now.
        if (guard.Alive)
            Pilot.Stab(guard);
    }

    /// <summary>The second lesson: kill the weak one, and hide until the strong one has come to the noise.</summary>
    void Distract(Enemy weakling)
    {
        Pilot.Stab(weakling);
        // If the weak one survives, the next move finds him again and repeats the lesson.
        if (weakling.Alive || RoomEnemy(2) is not { } brute)
            return;
        Hide("ADVFight04", from: brute, untilAt: "ADVFight03", within: 1.8f);
    }

    /// <summary>Waits at a story point until an enemy has almost got to another.</summary>
    void Hide(string storyPoint, Enemy from, string untilAt, float within)
    {
        const float PatienceSeconds = 10;
        var (cover, bait) = (
            Pilot.Level.GetStoryPoint(storyPoint).Position,
            Pilot.Level.GetStoryPoint(untilAt).Position
        );
        // A walk that is cut short is taken up again until the hero is in cover or the enemy is
        // dead; the ten seconds limit only the wait that follows.
        while (!Pilot.WalkTo(cover) && from.Alive) { }
        Pilot.Try(() => !from.Alive || from.IsFighting() || from.HasReach(bait, within), PatienceSeconds);
    }

    void RunHome()
    {
        Pilot.Flees = true;
        Leave();
    }

    void Leave()
    {
        // Doors without a cell are taken as the ways out, and the one that costs least to reach is
        // used.
        var exits = LevelBuilder.doorList.Where(door => door.cell == null);
        Pilot.GoThrough(
            exits.MinBy(door => Pilot.CostTo(door.openable!.standPoint)) ?? throw Pilot.Stuck("find the way out")
        );
    }
}
