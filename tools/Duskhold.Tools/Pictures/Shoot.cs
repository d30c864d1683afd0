using Duskhold.Desktop.Interface;
using Duskhold.Desktop.Windowing;

namespace Duskhold.Tools;

/// <summary>A series of pictures, each of a run of its own, and what was missing in those runs.</summary>
sealed class Shoot(PictureOptions options) : IDisposable
{
    /// <summary>Long enough for fades and tweens to end and for the camera to arrive.</summary>
    const float SettlingSeconds = 1.5f;

    readonly Lazy<Photographer> photographer = new();

    public PictureOptions Options => options;
    public Photographer Photographer => photographer.Value;
    public SortedSet<string> Problems { get; } = [];

    /// <summary>A room as the hero finds it on walking in.</summary>
    /// <param name="arrange">Changes the scene before the picture is taken.</param>
    public Raster Room(string scene, int room, Action<RoomPlan>? arrange = null)
    {
        using var box = Sandbox.In(
            scene,
            room,
            story: false,
            options: options.Sandbox with
            {
                DataSet = DataSetOf(scene),
            }
        );
        box.StepSeconds(SettlingSeconds);
        return Take(box, () => arrange?.Invoke(AreaPlan.Of(scene)[LevelBuilder.instance.roomID]));
    }

    /// <summary>The data set whose area files hold a scene.</summary>
    public static int DataSetOf(string scene)
    {
        var area =
            Sandbox.RealContent.Entries.FirstOrDefault(entry => entry.Path == AreaPlan.PathOf(scene))
            ?? throw new UsageException($"There is no area '{scene}'.");
        return ContentLibrary.DataSets.ToList().IndexOf(area.DataSet);
    }

    public Raster View(string name)
    {
        using var box = ViewStagings.Open(name, options.Sandbox);
        box.StepSeconds(SettlingSeconds);
        return Take(box);
    }

    /// <summary>Prints the problems and the result, and says whether there were none.</summary>
    public bool Report(string file)
    {
        foreach (string problem in Problems)
            Console.WriteLine(problem);
        Console.WriteLine($"Wrote {file}, with {Problems.Count} problems");
        return Problems.Count == 0;
    }

    public void Dispose()
    {
        if (photographer.IsValueCreated)
            Photographer.Dispose();
    }

    Raster Take(Sandbox box, Action? arrange = null)
    {
        Picture.Quality = options.Quality;
        box.Step();
        if (arrange is not null)
        {
            arrange();
            // The icons over the room step clear of the HUD in the frames after the camera has moved.
            box.Step(2);
        }
        var picture = Photographer.Take();
        Problems.UnionWith(Faults.Misses.Select(miss => $"missing {miss}"));
        return picture;
    }
}
