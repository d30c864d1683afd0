using Duskhold.Desktop.Gpu;
using Duskhold.Desktop.Windowing;

namespace Duskhold.Tools;

/// <summary>What it costs to go from room to room, and to have been in many.</summary>
static class TravelBench
{
    const string Clinic = "Hospital_203991";
    const int FewChanges = 10;
    const int ManyChanges = 100;
    const int PicturesInARoom = 8;
    const int MostFramesToSettle = 60 * Clock.FramesPerSecond;
    const double Megabyte = 1024 * 1024;

    static readonly SandboxOptions Options = new() { FailsOnMiss = false };

    /// <summary>
    /// Memory is read once a room stands and its bake is done, when the window has handed back what building and baking
    /// it took, as it is while the hero walks about; and also as it is only a few pictures into the last room.
    /// </summary>
    public static IEnumerable<Reading> Memory(GameWindow window)
    {
        using var box = Sandbox.In(Clinic, story: false, options: Options);
        var rooms = Rooms();
        double early = 0;
        long busy = 0;
        for (int change = 1; change <= ManyChanges; change++)
        {
            Visit(box, rooms[change % rooms.Count]);
            for (int i = 0; i < PicturesInARoom; i++)
            {
                window.AwaitFrame();
                box.Step();
            }
            busy = Environment.WorkingSet;
            if (change == FewChanges)
                early = Settled(window, box);
        }
        long resident = Settled(window, box);
        yield return new("memory", resident / Megabyte, "MB");
        yield return new("memory.growth", resident / early, "times");
        yield return new("memory.busy", busy / Megabyte, "MB");
        var heap = GC.GetGCMemoryInfo();
        yield return new("memory.heap", heap.HeapSizeBytes / Megabyte, "MB");
        yield return new("memory.heap.free", heap.FragmentedBytes / Megabyte, "MB");
        yield return new("memory.pictures", GpuTexture.LiveBytes / Megabyte, "MB");
        yield return new("memory.meshes", GpuMesh.LiveBytes / Megabyte, "MB");
        foreach (var reading in MemoryKinds.Count())
            yield return reading;
    }

    /// <summary>The working set a second after the window has handed back the room's build and bake.</summary>
    static long Settled(GameWindow window, Sandbox box)
    {
        for (int frame = 0; !window.IsSettled; frame++)
        {
            if (frame == MostFramesToSettle)
                throw box.Failure("The room's bake was never done");
            Play();
        }
        for (int frame = 0; frame < Clock.FramesPerSecond; frame++)
            Play();
        return Environment.WorkingSet;

        void Play()
        {
            window.AwaitFrame();
            box.Step();
        }
    }

    /// <summary>
    /// From the moment the door between the clinic's two rooms opens until the hero can be moved again, at the pace of
    /// the real window, and until the room is on the screen without its cover. The game's own clock gives the length
    /// that the cover, the bar and the fade have when no frame is late; whatever the door takes beyond that is lost to
    /// frames that took too long. Each stretch of the build is timed by itself.
    /// </summary>
    /// <param name="shots">Where to keep the picture of the room once it is shown, if anywhere.</param>
    public static IEnumerable<Reading> Door(GameWindow window, string? shots)
    {
        using var box = Sandbox.In(Clinic, story: false, options: Options);
        var phases = new DoorPhases(window);
        box.Stepped += phases.AwaitFrame;
        box.StepSeconds(1);
        int from = LevelBuilder.instance.roomID;
        var door = LevelBuilder.doorList.First(each => each.Node.Name == "Door01");
        int start = Clock.Frame;
        int collections = GC.CollectionCount(GC.MaxGeneration);
        var paused = GC.GetTotalPauseDuration();
        phases.Begin();
        double real = Timing.Of(() =>
        {
            door.TransScene();
            box.Until(() => LevelBuilder.instance.roomID != from && HasControl());
        });
        phases.End();
        double shown = real + Timing.Of(() => window.ShowRoom());
        if (shots is not null)
            window.Shoot().Save(Path.Combine(shots, "door.png"));
        double prescribed = (Clock.Frame - start) * 1000.0 / Clock.FramesPerSecond;
        yield return new("door", real, "ms");
        yield return new("door.shown", shown, "ms");
        yield return new("door.prescribed", prescribed, "ms");
        yield return new("door.over", real - prescribed, "ms");
        yield return new("door.ratio", real / prescribed, "times");
        yield return new("door.collections", GC.CollectionCount(GC.MaxGeneration) - collections, "");
        yield return new("door.pauses", (GC.GetTotalPauseDuration() - paused).TotalMilliseconds, "ms");
        foreach (var reading in phases.Readings())
            yield return reading;
    }

    /// <summary>The room is built, its cover has gone and the game runs: the hero takes orders.</summary>
    static bool HasControl() =>
        LevelBuilder.instance.buildFinished
        && UIManager.Instance.PeekOrNull() != UIType.LoadingView
        && !TimeManager.isPaused
        && !Player.Instance.DisableInput;

    public static IEnumerable<Reading> Saving()
    {
        using var box = Sandbox.In(Clinic, story: false, options: Options);
        foreach (var room in Rooms())
            Visit(box, room);
        yield return new("save", Timing.Median(9, () => Timing.Of(SaveAndLoad)), "ms");

        void SaveAndLoad()
        {
            if (!GameSave.SaveAllDatas(0, showIndicator: false))
                throw box.Failure("The game was not saved");
            GameSave.LoadAllDatas(0);
        }
    }

    static void Visit(Sandbox box, (string Scene, int Room) place)
    {
        box.GoTo(place.Scene, place.Room);
        if (Stage.SceneName != place.Scene || LevelBuilder.instance.roomID != place.Room)
            throw box.Failure($"Room {place.Room} of {place.Scene} was not reached");
    }

    /// <summary>Every room of the main story.</summary>
    static List<(string Scene, int Room)> Rooms() =>
        [
            .. from entry in Content.Library.Entries
            where entry.Kind == typeof(AreaPlan) && entry.DataSet == ContentLibrary.MainSet
            let area = Content.Load<AreaPlan>(entry.Path)!
            from room in area.Rooms
            select (area.Scene, room.Id),
        ];
}
