/*
 * Checks what an enemy keeps and drops as its state changes: properties when its row is replaced,
 * reach without a skill, time left on a paused deadline, and the reborn deadline after it rises.
 * xUnit builds the class anew for each test, so each gets its own yard, and time moves only when a
 * test steps the yard's box.
 */
using static Duskhold.Game.Tests.Yard;

namespace Duskhold.Game.Tests;

public sealed class RoleTests : IDisposable
{
    const int FogChanged = 100308;

    readonly Yard yard = new();

    public void Dispose() => yard.Dispose();

    [Fact]
    public void ANewRowLeavesNoneOfTheOldRowsProperties()
    {
        var enemy = yard.Place(FogChanged, 0, 8, yaw: 0);
        enemy.SetInt("SetByAScript", 1);
        Assert.True(enemy.ContainsKey(Role.KEY_REMAIN_BODY));

        // Changing the row drops the property that came with the old one, while the value set by
        // hand stays 1.
        enemy.InitRoleData(Zombie);

        Assert.Equal((false, 1), (enemy.ContainsKey(Role.KEY_REMAIN_BODY), enemy.GetInt("SetByAScript")));
    }

    [Fact]
    public void WithoutASkillAtItsIndexAnEnemyNeitherReachesNorHurts()
    {
        var enemy = yard.PlaceDummy(0.8f);
        float power = PlayerData.Instance.curPower;
        (enemy.target, enemy.skillIndex) = (TheHero, enemy.skills.Count);

        // An index equal to the count is one past the last skill, so the hero loses no power even
        // at 0.8.
        enemy.Attack();
        enemy.OnAttack();

        Assert.Equal((false, power), (enemy.IsInAttackRange(), PlayerData.Instance.curPower));
    }

    [Fact]
    public void APausedDeadlineKeepsWhatWasLeftOfIt()
    {
        var enemy = yard.PlaceDummy(8);
        enemy.SetFloat("Wait", 2);
        enemy.SetTime("Deadline", "Wait");
        yard.Box.StepSeconds(1);

        // One of the two seconds is left here. The three paused seconds don't count, so after
        // resuming 0.9 s is too early and 1.1 s is enough.
        enemy.PauseTime("Deadline");
        yard.Box.StepSeconds(3);
        Assert.False(enemy.CheckTime("Deadline"));
        enemy.ResumeTime("Deadline");

        yard.Box.StepSeconds(0.9f);
        Assert.False(enemy.CheckTime("Deadline"));
        yard.Box.StepSeconds(0.2f);
        Assert.True(enemy.CheckTime("Deadline"));
    }

    [Fact]
    public void ABodyThatHasRisenDoesNotCountTheOldDeadlineForItsNextLife()
    {
        var zombie = yard.Place(Zombie, 0, 8, yaw: 0);
        zombie.SetInt(Role.KEY_REBORN_ID, Zombie);
        Arena.Kill(zombie);
        // Death is awaited first, since the next wait would end at once on a body still alive.
        yard.Box.Until(() => !zombie.alive);
        yard.Box.Until(() => zombie.alive);

        zombie.SetInt(Role.KEY_REBORN_ID, FogChanged);
        yard.Box.StepSeconds(1);

        Assert.Same(zombie, Assert.Single(Arena.Named("")));
    }
}
