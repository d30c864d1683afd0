/*
 * Plays single scenes of one house script through a Rehearsal and checks how faults come out: a
 * bad scene makes Play throw, while a camera left away from the hero lets Play return and is read
 * from CameraAway afterwards.
 */
namespace Duskhold.Game.Tests;

public sealed class RehearsalTests
{
    /// <summary>
    /// The folder name and the script name given to each Rehearsal come from the same nameof, and
    /// room 204981 must agree in the floor, the entrance and its own file name.
    /// </summary>
    static readonly ContentLibrary withStudio = Sandbox.ContentWith(
        (
            $"main/areas/{nameof(Scripts.House_203998)}/area.yaml",
            "{ floors: [{ id: 205998, name: Home, rooms: [204981] }], entrance: 204981 }"
        ),
        (
            $"main/areas/{nameof(Scripts.House_203998)}/204981.yaml",
            "{ name: Home, spaces: [shelter 1 1 9 9], doors: [WorldMapDoor 5 1 steel-door] }"
        )
    );

    [Theory]
    [InlineData("Role", "Nobody At All")]
    [InlineData("Point", "Nowhere")]
    [InlineData("State", "Juggle")]
    [InlineData("Sound", "199999")]
    [InlineData("Picture", "No Face")]
    [InlineData("Endless", "end of a scene")]
    [InlineData("Blackout", "black screen")]
    public void ARehearsalFailsOnABadScene(string trigger, string complaint)
    {
        var rehearsal = new Rehearsal(nameof(Scripts.House_203998), new() { Keys = [$"Trigger{trigger}"] }, withStudio);
        // ThrowsAny accepts every exception type, so only the message fragment tells the expected
        // failure from another.
        Assert.Contains(complaint, Assert.ThrowsAny<Exception>(rehearsal.Play).Message);
    }

    /// <summary>A scene that hands the keys back with the camera away from the hero is named, with how far it stood.</summary>
    [Fact]
    public void ARehearsalNamesASceneThatEndsWithTheCameraAwayFromTheHero()
    {
        var rehearsal = new Rehearsal(nameof(Scripts.House_203998), new() { Keys = ["TriggerAdrift"] }, withStudio);
        rehearsal.Play();

        // Single fails on an empty list as well as on a second entry.
        var away = Assert.Single(rehearsal.CameraAway);
        Assert.Contains("TriggerAdrift", away);
        Assert.Contains("the camera stands", away);
    }
}
