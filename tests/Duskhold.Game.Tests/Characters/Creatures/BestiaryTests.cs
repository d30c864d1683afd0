/*
 * Puts each enemy from the role tables into an arena, lets it fight by its own behavior tree, then
 * kills it and counts the events its death fires. The tree's name decides what is expected:
 * repeated attacks, a single harmful act, or no damage at all. A second test builds one
 * deliberately broken creature and expects the content checks to name its fault.
 */
using static Duskhold.Game.Tests.Arena;
using static Duskhold.Game.Tests.Yard;

namespace Duskhold.Game.Tests;

/// <summary>Every row of the bestiary, on its real template.</summary>
public sealed class BestiaryTests
{
    /// <summary>
    /// Seconds. An attack may take up to 30 to begin and 15 to end, and 5 pass between one attack
    /// and the next.
    /// </summary>
    const float Round = 15;

    /// <summary>The trees that end themselves, or that never attack.</summary>
    static readonly string[] Harmless = ["Cocoon", "HiveCocoon", "HiveCocoon2", "MiniHive", "Stiller", "Animal2"];
    /// <summary>
    /// Kept apart from Harmless because these must hurt the hero, but are not asked to attack three
    /// times.
    /// </summary>
    static readonly string[] Suicidal = ["BlastB", "Spider"];

    public static TheoryData<int, int> Enemies()
    {
        // The tables are read inside a sandbox that is disposed before the cases run; each case
        // then opens its own arena.
        using var box = new Sandbox();
        var ids = ResManager
            .Instance.GetData<Roles>()
            .roleDatas.Where(row => Content.Load<Node>($"Prefabs/{row.model}")!.Tag == Tags.Enemy)
            .Select(row => (ResManager.DLC_ID_MAIN, row.id));
        // Distinct matters because several rows may share an id, which would repeat a case. The
        // last entry is added by hand, since the query covers only the main data set.
        return [.. ids.Distinct(), (ResManager.DLC_ID_BB, 100019)];
    }

    [Theory]
    [MemberData(nameof(Enemies))]
    public void AnEnemyKeepsAttackingUntilItIsKilledAndItsDeathIsToldOnce(int dataSet, int id)
    {
        using var arena = new Arena(dataSet);
        var enemy = arena.Place(id, north: 2.2f);
        string tree = enemy.behaviorTree;
        // Taken while the enemy is alive, so the final count does not depend on its node after
        // death.
        string deathKey = enemy is Boss ? "BossDead" : enemy.Node.Name + "Dead";
        if (Suicidal.Contains(tree))
            arena.Box.Until(() => arena.Suffered > 0);
        else if (!Harmless.Contains(tree))
            for (int round = 0; round < 3; round++)
            {
                // An attack that ends shows that the enemy has not frozen.
                arena.Box.Until(() => enemy.attack, Round * 2);
                // A transition also counts as the end, so an enemy that chains attacks without the
                // flag dropping between them still passes.
                arena.Box.Until(() => !enemy.attack || enemy.animator.InTransition(), Round);
                arena.Box.StepSeconds(Round / 3);
            }
        // Checks both directions: a harmless tree must have caused no damage, and any other must
        // have caused some.
        Assert.Equal(!Harmless.Contains(tree), arena.Suffered > 0);

        enemy.invincible = false;
        Kill(enemy);
        // Leaves time for the death to play out, and for a second, unwanted event to show up.
        arena.Box.StepSeconds(4);

        Assert.Equal(1, arena.Fired(deathKey));
    }

    [Theory]
    [InlineData(typeof(RoleRowCheck), "behaviorTree: Hive1", "lacks the argument T1")]
    [InlineData(typeof(RoleRowCheck), "behaviorTree: Dancer", "unknown tree")]
    [InlineData(typeof(RoleRowCheck), "skills: [999]", "no usable skill 999")]
    [InlineData(typeof(RoleRowCheck), "args: [RebornID, 5]", "unknown role 5")]
    [InlineData(typeof(RoleTemplateCheck), "behaviorTree: Plague", "lacks the state KneelDown")]
    [InlineData(typeof(RoleTemplateCheck), "behaviorTree: Spider", "lacks the child Body_Explosion")]
    [InlineData(typeof(ClipEventCheck), "behaviorTree: ZombieDog", "no attack state for skill 1")]
    [InlineData(typeof(ClipEventCheck), "behaviorTree: Zombie", "never sends Dead in Dead3")]
    [InlineData(typeof(ClipEventCheck), "behaviorTree: Zombie", "never sends SprintFinish in Attack")]
    public void ABrokenCreatureIsFound(Type check, string field, string problem)
    {
        // The three files form a chain: the row uses the model Enemy/Broken, whose template takes
        // its moves from the set named broken. That set empties the events of Dead3 and leaves
        // Attack with only Sprint, so one creature serves every case and only the row's field
        // changes.
        var found = ContentChecks.Problems(
            check,
            ("main/tables/Roles/broken.yaml", $"- {{id: 1, model: Enemy/Broken, {field}}}"),
            ("characters/broken.yaml", "Enemy/Broken: {extends: Enemy/RipperA, moves: broken}"),
            (
                "animations/broken.yaml",
                "broken: {extends: zombie, states: {Dead3: {events: ''}, Attack: {events: .1 Sprint}}}"
            )
        );

        Assert.Contains(found, line => line.Contains(problem));
    }
}
