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
}
