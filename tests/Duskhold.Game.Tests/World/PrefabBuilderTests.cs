/*
 * Checks that PrefabBuilder holds back the entries under a named path and builds them later on
 * request. The one test fills two groups, runs Build with DynamicBlocks left out, then asks for a
 * single entry and at last for the whole path. The order matters, since each step is judged by the
 * children that the earlier ones left behind.
 */
namespace Duskhold.Game.Tests;

public sealed class PrefabBuilderTests
{
    const string Crate = "Furniture/crate";

    static PrefabModification Change(string property, string value, string type = "") =>
        new()
        {
            propertyPath = property,
            value = value,
            type = type,
        };

    /// <summary>
    /// The name goes in as a modification ahead of the others, and the last part of a BuildInclude
    /// path picks the entry by it.
    /// </summary>
    static PrefabBuildData Named(string name, params PrefabModification[] more) =>
        new() { path = Crate, modifications = [Change(PrefabModification.NAME, name), .. more] };

    [Fact]
    public void WhatIsLeftOutIsBuiltLaterOneEntryAtATimeAndOnlyOnce()
    {
        using var box = OnTheMap.Start();
        var cell = new Node("Cell");
        var (props, bed) = (new Node("Props", cell), new Node("Building4", new Node("DynamicBlocks", cell)));
        var builder = cell.Add<PrefabBuilder>();
        builder.groups =
        [
            new() { parent = props, buildDatas = [new() { path = Crate, localPosition = Vector3.UnitX }] },
            new()
            {
                parent = bed,
                buildDatas =
                [
                    Named("602007"),
                    Named(
                        "602011",
                        Change(PrefabModification.ACTIVE, "0"),
                        Change(PrefabModification.CENTER, "1,2,3.5", nameof(BoxCollider))
                    ),
                ],
            },
        ];

        builder.StartRoutine(builder.Build("DynamicBlocks"));
        Assert.Equal(Vector3.UnitX, Assert.Single(props.Children).LocalPosition);
        Assert.Empty(bed.Children);

        builder.BuildInclude("DynamicBlocks/Building4/602011");
        builder.BuildInclude("DynamicBlocks/Building4/602011");
        var built = Assert.Single(bed.Children);
        Assert.Equal(
            ("602011", false, new Vector3(1, 2, 3.5f)),
            (built.Name, built.Active, built.Get<BoxCollider>()!.Center)
        );

        // 602011 already stands, so only 602007 is added, and it comes second although its group
        // lists it first.
        builder.BuildInclude("DynamicBlocks");
        Assert.Equal(["602011", "602007"], bed.Children.Select(child => child.Name));
    }
}
