using Duskhold.Desktop.Windowing;

namespace Duskhold.Tools;

/// <summary>What one frame costs, in time and in garbage.</summary>
static class FrameBench
{
    const int LargestRoom = 4;
    const int Pack = 8;
    const int Pictures = 90;
    const int Frames = 1200;

    static readonly Key[] Round = [Key.A, Key.S, Key.D, Key.W];

    /// <param name="shots">Where to keep the last picture of each figure, if anywhere.</param>
    public static IEnumerable<Reading> Drawing(GameWindow window, string? shots)
    {
        yield return new("draw.good", Draw(window, 1, Setting.QUALITY_LEVEL_GOOD, Shot("good")), "ms");
        yield return new("draw.fastest", Draw(window, 1, Setting.QUALITY_LEVEL_FASTEST, Shot("fastest")), "ms");
        yield return new("draw.large", Draw(window, LargestRoom, Setting.QUALITY_LEVEL_GOOD, Shot("large")), "ms");

        string? Shot(string name) => shots is null ? null : Path.Combine(shots, $"draw.{name}.png");
    }

    /// <summary>Where the time of a frame goes, pass by pass, at the two qualities of <c>draw</c>.</summary>
    public static IEnumerable<Reading> Passes(GameWindow window)
    {
        foreach (
            var (name, quality) in new[]
            {
                ("good", Setting.QUALITY_LEVEL_GOOD),
                ("fastest", Setting.QUALITY_LEVEL_FASTEST),
            }
        )
        {
            using var ward = new BenchWard(1);
            ward.AddZombies(Pack);
            Picture.Quality = quality;
            for (int i = 0; i < Pictures; i++)
                Frame();
            window.Meter.IsOn = true;
            for (int i = 0; i < Pictures; i++)
                Frame();
            window.Meter.IsOn = false;
            var costs = window.Meter.Take();
            yield return new($"pass.{name}.cpu", costs.Sum(cost => cost.Cpu), "ms");
            yield return new($"pass.{name}.workers", costs.Sum(cost => cost.Workers), "ms");
            foreach (var cost in costs)
            {
                string pass = $"pass.{name}.{cost.Pass.Replace(' ', '-')}";
                yield return new($"{pass}.submit", cost.Submit, "ms");
                yield return new($"{pass}.cpu", cost.Cpu, "ms");
                yield return new($"{pass}.wait", cost.Wait, "ms");
                yield return new($"{pass}.workers", cost.Workers, "ms");
                yield return new($"{pass}.draws", cost.Draws, "");
                yield return new($"{pass}.programs", cost.Programs, "");
                yield return new($"{pass}.textures", cost.Textures, "");
                yield return new($"{pass}.triangles", cost.Triangles, "");
                yield return new($"{pass}.pixels", cost.Pixels, "");
                yield return new($"{pass}.garbage", cost.Bytes, "bytes");
            }

            void Frame()
            {
                ward.Step();
                window.DrawNow();
            }
        }
    }

    public static IEnumerable<Reading> Logic()
    {
        // The first rounds are slower, until the runtime has optimised the code.
        const int Rounds = 9;
        double many = Timing.Median(Rounds, () => Chase(120));
        yield return new("logic.30", Timing.Median(Rounds, () => Chase(30)), "ms");
        yield return new("logic.120", many, "ms");
    }

    /// <summary>
    /// Logic and drawing together, while the hero swings at the few zombies that come at him, and none falls. The whole heap is counted,
    /// the workers' allocations too, and so is what the main thread allocated in logic and in drawing. The zombies are of
    /// one kind, and the count begins once the fight is under way: the first sight of a kind makes its head for the HUD.
    /// </summary>
    /// <param name="explains">Plays as many frames again, which tell where the garbage came from: by pass, and by the
    /// runtime's samples of its types.</param>
    public static IEnumerable<Reading> Allocation(GameWindow window, bool explains)
    {
        const int Measured = Frames / 2;
        using var ward = new BenchWard(1);
        ward.AddZombies(3, kinds: 1);
        var hands = new Hands(ward.Box);
        Picture.Quality = Setting.QUALITY_LEVEL_GOOD;
        long heap = 0,
            logic = 0,
            drawing = 0;
        int effects = 0,
            enemies = 0;
        for (int frame = -Frames; frame < Measured; frame++)
        {
            Play(frame);
            long wholeBefore = GC.GetTotalAllocatedBytes(precise: true);
            long before = GC.GetAllocatedBytesForCurrentThread();
            ward.Step();
            long between = GC.GetAllocatedBytesForCurrentThread();
            window.DrawNow();
            long after = GC.GetAllocatedBytesForCurrentThread();
            long wholeAfter = GC.GetTotalAllocatedBytes(precise: true);
            if (frame < 0)
                continue;
            (heap, logic, drawing) = (
                heap + wholeAfter - wholeBefore,
                logic + between - before,
                drawing + after - between
            );
            effects += Stage.Live<ParticleEffect>().Count;
            enemies += LevelBuilder.roles.Count(role => role is Enemy { alive: true });
        }
        yield return new("alloc.frame", (double)heap / Measured, "bytes");
        yield return new("alloc.logic", (double)logic / Measured, "bytes");
        yield return new("alloc.draw", (double)drawing / Measured, "bytes");
        yield return new("alloc.effects", (double)effects / Measured, "live on average");
        yield return new("alloc.enemies", (double)enemies / Measured, "alive on average");
        if (!explains)
            yield break;

        using (var samples = new AllocationSamples())
        {
            window.Meter.IsOn = samples.Counting = true;
            for (int frame = Measured; frame < 2 * Measured; frame++)
            {
                Play(frame);
                ward.Step();
                window.DrawNow();
            }
            window.Meter.IsOn = samples.Counting = false;
            foreach (var cost in window.Meter.Take().Where(cost => cost.Bytes > 0))
                yield return new($"alloc.pass.{cost.Pass.Replace(' ', '-')}", cost.Bytes, "bytes");
            foreach (var (type, count) in samples.Take())
                yield return new($"alloc.type.{type}", count, "samples of about 100 KB");
        }

        // He stands his ground, so that no scenery comes into view that has yet to be baked, and his blows heal at once.
        void Play(int frame)
        {
            foreach (var role in LevelBuilder.roles)
            {
                if (role is Enemy { alive: true, roleData: { } row } enemy)
                    enemy.hp = row.hp;
            }
            if ((frame + Frames) % Clock.FramesPerSecond < Clock.FramesPerSecond / 2)
                hands.Hold(Key.Space);
            else
                hands.Hold();
        }
    }

    public static IEnumerable<Reading> Grid()
    {
        using var ward = new BenchWard(LargestRoom);
        yield return new("grid.large", Timing.Median(5, () => Timing.Of(Rasterise)), "ms");

        static void Rasterise()
        {
            for (var steps = LevelMap.Instance.GeneratePathGrid(LevelBuilder.instance.room!); steps.MoveNext(); ) { }
        }
    }

    static double Draw(GameWindow window, int cells, int quality, string? shot)
    {
        using var ward = new BenchWard(cells);
        ward.AddZombies(Pack);
        Picture.Quality = quality;
        double Frame()
        {
            ward.Step();
            return Timing.Of(window.DrawNow);
        }

        Timing.Median(Pictures, Frame); // The bake around the view, and the runtime's optimising, are over by then.
        double median = Timing.Median(Pictures, Frame);
        if (shot is not null)
        {
            ward.Step();
            window.Shoot().Save(shot);
        }
        return median;
    }

    static double Chase(int zombies)
    {
        using var ward = new BenchWard(2);
        ward.AddZombies(zombies);
        var hands = new Hands(ward.Box);
        double total = 0;
        for (int frame = 0; frame < Frames; frame++)
        {
            hands.Hold(Round[frame / (2 * Clock.FramesPerSecond) % Round.Length]);
            foreach (var enemy in LevelBuilder.roles.OfType<Enemy>().Where(enemy => !enemy.IsFighting()))
                enemy.SearchTarget(haveSeen: true);
            total += Timing.Of(ward.Step);
        }
        if (LevelBuilder.roles.Count(role => role is Enemy && role.target == Player.Instance) < zombies)
            throw ward.Box.Failure("Not all of the zombies are after the hero");
        return total / Frames;
    }
}
