using Duskhold.Newcomer;

namespace Duskhold.Tools;

/// <summary>Has the newcomer play a new game through the prologue and the first chapter, and says how it went.</summary>
public sealed class NewcomerCommand : ICommand
{
    const int LastNotes = 16;

    /// <summary>More game days than this in the first chapter, and a player would have lost his way: the run is lost.</summary>
    const int MostDays = 20;

    /// <summary>Hours of play within the chapter's days that only a game that hardly moves on could take.</summary>
    const float MostHours = 10;

    public string Name => "newcomer";

    public string Usage =>
        "[--seed N] [--seeds N] [--hero N] [--prologue] [--diary] [--losses] [--shots DIR] [--from chapter-one (skips the prologue, for development only)]";

    /// <summary>
    /// Fails only on a fault: a player may lose a game, out of lives or out of the chapter's days, and so may the
    /// newcomer; a breakdown or a standstill is no player's doing.
    /// </summary>
    public bool Execute(Arguments arguments)
    {
        int first = arguments.Number("--seed", 1);
        bool skips = arguments.Text("--from") switch
        {
            null => false,
            "chapter-one" => true,
            var other => throw new UsageException($"The newcomer cannot start from '{other}'."),
        };
        int count = arguments.Number("--seeds", 1);
        List<Ending> endings = [];
        for (int seed = first; seed < first + count; seed++)
            endings.Add(
                Play(
                    seed,
                    arguments.Number("--hero", PlayerData.ROLE_ID_FREEMAN),
                    arguments.Has("--diary"),
                    arguments.Text("--shots"),
                    arguments.Has("--prologue"),
                    skips,
                    arguments.Has("--losses")
                )
            );
        if (count > 1)
            Console.WriteLine(
                $"won {endings.Count(ending => ending == Ending.Won)} of {count}, {endings.Count(ending => ending == Ending.Fault)} faults"
            );
        return !endings.Contains(Ending.Fault);
    }

    enum Ending
    {
        Won,
        Lost,
        Fault,
    }

    /// <param name="prologueOnly">The run is won once the prologue is over.</param>
    /// <param name="ledger">Every loss of life is listed, with its source and the nearest enemy.</param>
    static Ending Play(int seed, int hero, bool tells, string? shots, bool prologueOnly, bool skips, bool ledger)
    {
        var options = new SandboxOptions
        {
            Seed = seed,
            Hero = hero,
            Difficulty = PlayerData.Difficulty_Normal,
            FailsOnMiss = false,
        };
        using var box = new Sandbox(options);
        box.SkipIntro();
        if (skips)
        {
            // The start menu offers to skip the prologue once it has been played in this profile.
            GameHistory.HasFinishPrologue = true;
            GameHistory.Save();
        }
        using var album = shots != null ? new Album(box, shots) : null;
        using var losses = ledger ? new LifeLosses() : null;
        var newcomer = new Newcomer.Newcomer(new ScreenEyes(), new SeatedHands(box), seed, hero)
        {
            SkipsPrologue = skips,
        };
        List<string> diary = [];
        var standstill = new Standstill();
        newcomer.Noted += note =>
        {
            if (!note.StartsWith(Newcomer.Newcomer.Staring))
                standstill.Did(Clock.RealTime);
            diary.Add($"{Clock.RealTime, 7:0.0} s  {note}  [{Pilot.Situation}{Haul}]");
            if (tells)
                Console.WriteLine(diary[^1]);
            album?.Add(note);
        };
        var deaths = new GameOvers();
        bool wasDead = false;
        // The clinic's run is against the clock: how much of it is left on the way out tells how fair it was.
        (bool InClinic, int? Left) clinic = (false, null);
        string? problem = null;
        (bool Was, bool Left) prologue = (false, skips);
        bool HasWonRun() => HasWon || (prologueOnly && prologue.Left);
        // Its turns are judged between them, and one that never ends would never be: the clock and the standstill are
        // watched frame by frame as well, and put an end to the run wherever it stands.
        string? halted = null;
        standstill.Watch(box, () => TooLong);
        try
        {
            newcomer.Play(() =>
            {
                bool isDead = Pilot.TopView is UIType.DeadView or UIType.MissionFailView;
                bool hasDied = isDead && !wasDead;
                if (hasDied)
                    deaths.Died(isPastPrologue: prologue.Left);
                wasDead = isDead;
                bool inClinic = Player.HasInstance && LevelBuilder.instance.roomID == Prologue.ClinicRoom;
                if (inClinic && ScreenEyes.Countdown() is { } left)
                    clinic.Left = left;
                if (clinic is { InClinic: true, Left: not null } && !inClinic && Pilot.IsOnMap)
                    Console.WriteLine(
                        $"seed {seed}: left the clinic with {clinic.Left / 60}:{clinic.Left % 60:00} of the countdown"
                    );
                if (clinic.InClinic && hasDied)
                    Console.WriteLine($"seed {seed}: failed in the clinic, {ClinicHaul}");
                clinic.InClinic = inClinic || (clinic.InClinic && !Pilot.IsOnMap);
                prologue.Was |= Player.HasInstance && Player.InPrologue;
                if (prologue is { Was: true, Left: false } && HasLeftPrologue)
                {
                    Console.WriteLine(
                        $"seed {seed}: finished the prologue on day {Day} after {deaths.InPrologue} deaths"
                    );
                    prologue.Left = true;
                }
                return HasWonRun()
                    || Day > MostDays
                    || deaths.HasGivenUp
                    || standstill.Fault(Clock.RealTime) != null
                    || TooLong != null
                    || box.Run.HasQuit;
            });
        }
        catch (HaltedException halt)
        {
            halted = halt.Message;
        }
        catch (Exception error)
        {
            problem = error.ToString();
        }
        bool won = HasWonRun();
        // A player may lose; anything else that ends the run short of a win is a fault.
        string? loss =
            won || problem != null ? null
            : deaths.HasGivenUp ? $"out of lives, {deaths.All} game overs ({deaths.InPrologue} in the prologue)"
            : Day > MostDays ? $"the chapter's time ran out on day {Day}"
            : null;
        string? fault =
            won || loss != null ? null
            : problem != null ? "it broke down"
            : (halted ?? standstill.Fault(Clock.RealTime) ?? TooLong) is { } still ? still
            : box.Run.HasQuit ? "the game closed"
            : "it stopped short of an end";
        if (!won)
        {
            diary.TakeLast(tells ? 0 : LastNotes).ToList().ForEach(Console.WriteLine);
            if (problem != null)
                Console.WriteLine(problem);
        }
        if (losses != null)
        {
            Console.WriteLine($"seed {seed}, hero {hero}: life lost");
            losses.Summary().ToList().ForEach(Console.WriteLine);
        }
        Console.WriteLine(
            $"seed {seed}, hero {hero}: the story got as far as {Reached}, with {(Player.HasInstance ? SelfCare.Larder : 0):0} satiety of wholesome food left"
        );
        string run = $"newcomer (seed {seed}, hero {hero}{(skips ? ", from chapter one" : "")})";
        string why = loss ?? fault ?? "";
        Console.WriteLine(
            $"{(won ? "WON" : fault != null ? "FAULT" : "LOST")} {run}: {(why.Length > 0 ? $"{why}; " : "")}day {Day}, {deaths.All} deaths ({deaths.InPrologue} in the prologue), "
                + $"{Clock.RealTime / 60:0.0} minutes of play; {Pilot.Situation}"
        );
        if (fault != null)
            Console.WriteLine($"To play it again: newcomer --seed {seed} --hero {hero} --diary");
        return won ? Ending.Won
            : fault != null ? Ending.Fault
            : Ending.Lost;
    }

    /// <summary>Said once the run has gone on for longer than any chapter could take.</summary>
    static string? TooLong =>
        Clock.RealTime > MostHours * 3600 ? $"{MostHours} hours of play went by without an end" : null;

    /// <summary>What the hero had found of Morgan's medicine, and how much of the clinic he had searched.</summary>
    static string ClinicHaul
    {
        get
        {
            var boxes = LevelBuilder.instance.furnitureWithResourcesList;
            return $"{ThingManager.GetThingCount(Items.Bandage)} bandages, {ThingManager.GetThingCount(Items.Splint)} splints, "
                + $"{ThingManager.GetThingCount(Items.Antibiotic)} antibiotics; "
                + $"{boxes.Count(each => each.buildData.hasSearched)} of {boxes.Count} containers opened";
        }
    }

    /// <summary>
    /// For the diary: the satiety that all the hero's wholesome food would give, how full the bag is, and how many of the
    /// room's containers still hold something.
    /// </summary>
    static string Haul
    {
        get
        {
            if (!Player.HasInstance || !LevelBuilder.HasInstance)
                return "";
            var boxes = LevelBuilder.instance.furnitureWithResourcesList;
            int left = boxes.Count(box => !box.buildData.hasSearched || box.buildData.HasResource());
            return $", larder {SelfCare.Larder:0}, bag {ThingManager.GetBagGridCount()}/{ThingManager.GetBagGridMax()}, {left} of {boxes.Count} containers left, {Role.GetEnemyCount()} foes on him";
        }
    }

    static bool HasLeftPrologue =>
        Player.HasInstance && !Player.InPrologue && Pilot.IsAtHome && Pilot.TopView != UIType.LoadingView;

    /// <summary>The last of the first chapter's steps that the hero has taken, as the referee reads the story.</summary>
    static string Reached =>
        !Player.HasInstance ? "the start menu"
        : Pilot.Mission(StoryConst.MISSION_FAMINE_FIGHT) == 2 ? "Famine's death"
        : Pilot.Mission(StoryConst.MISSION_FAMINE_FIGHT) == 1 ? "the fight with Famine"
        : Pilot.Mission(StoryConst.MISSION_CAR) > 0 ? "Duke's car task"
        : Pilot.Mission(StoryConst.MISSION_DUKE_GROUND_FLOOR) == 2 ? "the cleared ground floor"
        : Pilot.Mission(StoryConst.MISSION_DUKE_FIRST_MEETING) == 2 ? "Duke's first talk"
        : Pilot.Mission(StoryConst.MISSION_DUKE_FIRST_MEETING) == 1 ? "the meeting in the ward"
        : Pilot.Mission(StoryConst.MISSION_DUKE_NEWSPAPER) == 1 ? "the newspaper"
        : "the first morning";

    static bool HasWon => Player.HasInstance && TimeManager.instance.chapterId >= ChapterOne.SecondChapter;

    static int Day => Player.HasInstance ? TimeManager.instance.GetCurDay() + 1 : 0;
}
