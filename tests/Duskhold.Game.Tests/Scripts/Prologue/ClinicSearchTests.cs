namespace Duskhold.Game.Tests;

/// <summary>Searching the clinic with its dead about.</summary>
public sealed class ClinicSearchTests
{
    /// <summary>The clinic's south-west corner, from which its places are counted.</summary>
    static readonly Vector3 Corner = new(20, 0, -40);

    /// <summary>
    /// The search key, pressed at the pharmacy's cabinet while the zombie of the pharmacy is upon the hero, says that she
    /// must be fought off first: a fight puts the container's icon out. It used to say that there was nothing to use,
    /// and a player kept pressing it under her claws. Away from any container it still says so.
    /// </summary>
    [Fact]
    public void TheSearchKeyBesideAContainerInAFightSaysThatTheZombieComesFirst()
    {
        using var box = Sandbox.In("Hospital_203991", 203991, story: false);
        var cabinet = LevelBuilder.instance.furnitureWithResourcesList.Single(each =>
            (each.gameObject.Position - Corner - new Vector3(17.4f, 0, 19)).Flat.Length() < 1
        );
        var nurse = LevelBuilder.roles.OfType<Enemy>().Single(enemy => enemy.roleData?.id == 100347);
        var stand = cabinet.openable!.standPoint;
        Player.Instance.Trans(stand);
        nurse.SetPosition(stand + new Vector3(1.5f, 0, 0), Quaternion.Yaw(270));
        box.Until(nurse.IsFighting, seconds: 5);

        box.Press(Pilot.UseKey);
        Assert.Equal(GameText.SEARCH_IN_FIGHT, box.TextOf("Toast2"));

        Player.Instance.Trans(Corner + new Vector3(10, 0, 4));
        box.StepSeconds(3);
        box.Press(Pilot.UseKey);
        Assert.Equal((true, GameText.NO_TARGET), (nurse.IsFighting(), box.TextOf("Toast2")));
    }

    /// <summary>
    /// The steel door in the pharmacy's east wall is opened from the pharmacy: its stand point is a step in front of
    /// it on that side, and a click on its icon from the corridor's gap walks the hero straight across the pharmacy to
    /// it, never back through the gap.
    /// </summary>
    [Fact]
    public void TheSteelDoorIsWalkedToTheShortWayAcrossThePharmacy()
    {
        using var box = Sandbox.In("Hospital_203991", 203991, story: false);
        var door = LevelBuilder.instance.GetDoor("World01MapDoor")!;
        var stand = door.openable!.standPoint;
        Assert.Equal((18.15f, 14.8f), (MathF.Round(stand.X - Corner.X, 2), MathF.Round(stand.Z - Corner.Z, 2)));

        // The pharmacy's nurse would halt a walk that comes near her; the way is what is looked at here.
        foreach (var enemy in LevelBuilder.roles.OfType<Enemy>())
        {
            enemy.SetAI("");
            enemy.SetPosition(Corner + new Vector3(2, 0, 2), enemy.Node.Rotation);
        }
        Player.Instance.Trans(Corner + new Vector3(10, 0, 14));
        box.Step(2);
        door.openable.GotoAndOpen();
        var lowest = float.MaxValue;
        box.Until(
            () =>
            {
                lowest = MathF.Min(lowest, Player.Instance.pos.Z - Corner.Z);
                return Player.Instance.GetAction() is not ActionClickNPC { IsOnTheWay: true };
            },
            seconds: 6
        );

        Assert.True(lowest > 13.2f, $"the walk went back through the gap, to {lowest:0.00}");
        Assert.InRange(Vector3.Distance(Player.Instance.pos.Flat, stand.Flat), 0, 0.1f);
    }
}
