/*
 * Checks the plain ObjectPool and the node pools of GOPoolManager: what is handed out again, in
 * which state, and when a pool is emptied. The node tests open a sandbox on two small templates,
 * one for the world and one for the interface, and take nodes out and recycle them. Where a node
 * may have been destroyed, a frame is stepped before its existence is checked.
 */
namespace Duskhold.Game.Tests;

public sealed class PoolTests
{
    const string Crate = "Prefabs/Test/Crate";
    const string Badge = "Prefabs/UI/TestBadge";

    static readonly SandboxOptions WithTemplates = new()
    {
        Content = Sandbox.ContentWith(
            ($"main/templates/{Crate}.yaml", "position: 1 2 3"),
            ($"main/templates/{Badge}.yaml", "tag: UI")
        ),
    };

    static GOPoolManager Pools => GOPoolManager.Instance;

    [Fact]
    public void PlainObjectsComeBackLastInFirstOutThroughTheCallbacks()
    {
        // The first callback runs on Get, the second on Release. The second list gets a 1, is
        // cleared, and gets a 1 again, so it ends as [1] and not [1, 1].
        var pool = new ObjectPool<List<int>>(list => list.Add(1), list => list.Clear());
        var (first, second) = (pool.Get(), pool.Get());

        pool.Release(first);
        pool.Release(second);
        // Releasing null must leave the counts alone: two lists made, one out and one waiting.
        pool.Release(null);

        Assert.Same(second, pool.Get());
        Assert.Equal([1], second);
        Assert.Equal((2, 1, 1), (pool.countAll, pool.countActive, pool.countInactive));
    }

    [Fact]
    public void ARecycledNodeComesBackAsItsTemplateIs()
    {
        using var box = new Sandbox(WithTemplates);
        var crate = Pools.Get(Crate)!;
        (crate.Name, crate.LocalPosition, crate.LocalScale) = ("Used", Vector3.Zero, new(2));
        crate.SetParent(new Node("Shelf"));

        Assert.True(Pools.Recycle(crate));
        Assert.False(crate.Active);
        // A node already in its pool is refused, and so is one fetched with direct: true;
        // accepting the first would let the same node be handed out twice.
        Assert.False(Pools.Recycle(crate));
        Assert.False(Pools.Recycle(Pools.Get(Crate, direct: true)));

        Assert.Same(crate, Pools.Get(Crate));
        Assert.Equal(
            ("Crate", new Vector3(1, 2, 3), Vector3.One, true, null),
            (crate.Name, crate.Position, crate.Scale, crate.Active, crate.Parent)
        );
        // The crate is out again at this point, so the pool has to supply a different one.
        Assert.NotSame(crate, Pools.Get(Crate));
    }

    [Fact]
    public void OnlyPoolsOfTheWorldWithNothingOutAreUnloaded()
    {
        using var box = new Sandbox(WithTemplates);
        var (parked, used, badge) = (Pools.Get(Crate), Pools.Get(Crate), Pools.Get(Badge));
        Pools.Recycle(parked);
        Pools.Recycle(badge);

        // One crate is still out, which keeps the whole pool, including the parked one. Once both
        // are back they go, while the idle badge stays because it belongs to the interface.
        Pools.UnloadUnusedPools();
        box.Step();
        Assert.True(parked.Exists());

        Pools.Recycle(used);
        Pools.UnloadUnusedPools();
        box.Step();
        Assert.Equal((false, false, true), (parked.Exists(), used.Exists(), badge.Exists()));
    }

    [Fact]
    public void ADelayedRecycleWaitsWhileTimeStandsStill()
    {
        using var box = new Sandbox(WithTemplates);
        var crate = Pools.Get(Crate)!;
        Clock.Scale = 0;

        // The delay is counted in game time: two seconds stepped at scale 0 use up none of it, and
        // 1.1 s at scale 1 runs past it.
        Pools.Recycle(crate, seconds: 1);
        box.StepSeconds(2);
        Assert.True(crate.Active);

        Clock.Scale = 1;
        box.StepSeconds(1.1f);
        Assert.False(crate.Active);
    }

    [Fact]
    public void DestroyingChildrenRecyclesThePooledOnesAndSkipsNone()
    {
        using var box = new Sandbox(WithTemplates);
        var shelf = new Node("Shelf");
        // A node of no pool stands between pooled ones. Children leave the shelf while it is being
        // emptied, so a loop that lost its place would leave some behind. The pooled ones live on
        // in their pool, and the other is destroyed.
        Node[] children = [Pools.Get(Crate)!, Pools.Get(Crate)!, new("Own"), Pools.Get(Crate)!];
        Array.ForEach(children, child => child.SetParent(shelf));

        shelf.DestroyChildren();

        Assert.Empty(shelf.Children);
        box.Step();
        Assert.Equal([true, true, false, true], children.Select(child => child.Exists()));
    }
}
