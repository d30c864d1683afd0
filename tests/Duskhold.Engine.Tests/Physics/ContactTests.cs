/*
 * Moves a capsule past or into a thin trigger volume and reads which contacts the probes on both
 * nodes heard. Contacts are found in fixed steps, so a test moves the body and then steps the run
 * before it looks.
 */
namespace Duskhold.Engine.Tests;

public sealed class ContactTests : IDisposable
{
    /// <summary>
    /// A frame is shorter than a fixed step, so one may pass without any, but two hold at least
    /// one.
    /// </summary>
    const int FramesWithAStep = 2;

    readonly Run run = new();
    readonly Node volume = new("Volume");
    readonly Node body = new("Body") { Position = new(-0.7f, 0, 0) };

    public ContactTests()
    {
        var box = volume.Add<BoxCollider>();
        (box.IsTrigger, box.Size) = (true, new(0.1f, 2, 2));
        body.Add<CapsuleCollider>().Radius = 0.2f;
        volume.Add<Probe>();
        body.Add<Probe>();
        run.Step(FramesWithAStep);
    }

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(0, "enter")]
    [InlineData(0.7f, "enter exit")]
    [InlineData(30, "")]
    public void ASprintTouchesWhatItPassesAndATeleportDoesNot(float x, string expected)
    {
        body.Position = new(x, 0, 0);
        run.Step(2 * FramesWithAStep);
        Assert.Equal((expected, expected), (Contacts(volume), Contacts(body)));
    }

    [Fact]
    public void AVolumeThatIsSwitchedOffAndOnFiresAgainWithoutAnExit()
    {
        body.Position = default;
        run.Step(FramesWithAStep);
        volume.SetActive(false);
        volume.SetActive(true);
        run.Step(FramesWithAStep);
        Assert.Equal("enter enter", Contacts(body));
    }

    /// <summary>
    /// Only contact hooks contain a space, as in 'enter Body', so this drops 'create' and the like
    /// and keeps the first word.
    /// </summary>
    static string Contacts(Node node) =>
        string.Join(' ', node.Get<Probe>()!.Heard.Where(hook => hook.Contains(' ')).Select(hook => hook.Split(' ')[0]));
}
