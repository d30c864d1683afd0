/*
 * Sends the hero or another figure walking through one yard and checks where the walk ends and who
 * has been let go. xUnit builds the class anew for every case, so each starts in its own Yard,
 * which Dispose closes. A test places its figures, gives the order by script, click or key, steps
 * the yard's box for a time or until a condition holds, and then reads positions, the current
 * action or aiActive. Stranger makes the character that the talking and scripted walks need.
 */
using static Duskhold.Game.Tests.Yard;

namespace Duskhold.Game.Tests;

/// <summary>Walks that the story orders, and walks up to somebody.</summary>
public sealed class WalkingTests : IDisposable
{
    readonly Yard yard = new();

    public void Dispose() => yard.Dispose();

    /// <summary>
    /// The last number is how far from the goal the walk may end, with the agent's stopping
    /// distance on top. A goal at x = -30 with 32 allowed is met by a walker that gets to about x =
    /// 2 on the same z.
    /// </summary>
    [Theory]
    [InlineData(4, -15, 0.1f)]
    [InlineData(17.5f, -2.5f, 3)]
    [InlineData(16, -4, 1.5f)]
    [InlineData(-30, -10, 32)]
    [InlineData(10, -10, 1.5f)]
    [InlineData(6, -10, 0.1f)]
    public void AScriptedWalkEndsAsNearAsItCanGetEvenWhileTimeStands(float x, float z, float within)
    {
        var walker = Stranger(Middle + new Vector3(-4, 0, 0));
        var goal = new Vector3(x, 0, z);
        // Time is stopped before the routine starts, so the whole walk has to run without it; a
        // walk that waited for game time would leave Until waiting.
        TimeManager.Pause();

        walker.StartRoutine(walker.MoveAndFace(goal, speed: 3.2f, angle: 90));
        yard.Box.Until(() => !walker.IsAsyncRunning);

        Assert.InRange(Vector3.Distance(walker.pos, goal), 0, within + walker.agent.stoppingDistance);
    }

    [Fact]
    public void SteeringIntoAWallSlidesAlongIt()
    {
        TheHero.Trans(new Vector3(8, 0, -18));

        yard.Pilot.Hands.Hold(Key.S);
        yard.Box.StepSeconds(1);

        // The hero set out from x = 8, z = -18. One key must carry him at least 0.8 along x, while
        // z gives way by no more than 0.6, where the wall holds him.
        Assert.InRange(TheHero.pos.X, 5, 7.2f);
        Assert.InRange(TheHero.pos.Z, -18.6f, -18.4f);
    }

    [Fact]
    public void ACharacterWaitsForTheHeroAndThenGoesOnHoweverOftenItIsClicked()
    {
        var stranger = Stranger(Middle + new Vector3(-6, 0, 0));
        int talks = 0;
        // The argument talks++ is evaluated when the delegate is called, not when its enumerator
        // is advanced, so talks counts how often a conversation is begun.
        stranger.interactionWay = () => Array.Empty<int>().Prepend(talks++).GetEnumerator();

        TheHero.Interaction(stranger);
        yard.Box.Step(5);
        // This second click comes five frames into the walk. It must neither begin a second talk
        // nor set the stranger free before the hero arrives.
        TheHero.Interaction(stranger);
        Assert.False(stranger.aiActive);
        yard.Box.Until(() => TheHero.GetAction() == null);

        Assert.Equal((1, true), (talks, stranger.aiActive));
    }

    /// <summary>
    /// A walk to what the player clicked stops short of an enemy that was not before his eyes when he clicked, once it
    /// stands near in the hero's sight, and says why what was clicked is not opened; one that was already near then,
    /// which he walks past knowingly, lets it go on.
    /// </summary>
    [Theory]
    [InlineData(2.5f, -5, true)]
    [InlineData(2.5f, 0, false)]
    public void AWalkToAnIconStopsShortOfAnEnemyThatComesNear(float east, float north, bool stops)
    {
        var zombie = yard.Place(Zombie, east, north, yaw: 0);
        zombie.SetAI("");
        var gate = LevelBuilder.instance.GetDoor(Door.WORLDMAP_DOOR)!;

        gate.openable!.GotoAndOpen();
        // The wait ends when the action is gone or replaced, and also when it is still there but
        // no longer on the way, so it covers both a halt and an arrival.
        yard.Box.Until(() => TheHero.GetAction() is not ActionClickNPC { IsOnTheWay: true }, seconds: 15);

        // Being more than 3 units from the gate counts as having stopped short. Both checks
        // compare with stops, so the case that goes on must also show no such message.
        Assert.Equal(stops, Vector3.Distance(TheHero.pos, gate.Node.Position) > 3);
        Assert.Equal(stops, yard.Box.Shows("Toast2") && yard.Box.TextOf("Toast2") == GameText.WALK_HALTED_BY_ENEMY);
        if (stops)
            Assert.InRange(Vector3.Distance(TheHero.pos, zombie.pos), 2.5f, 4.2f);
    }

    [Fact]
    public void ACharacterIsLetGoWhenTheWalkToItNeverHappens()
    {
        var stranger = Stranger(Closet + new Vector3(0.7f, 0, 0.7f));
        TheHero.Interaction(stranger);
        yard.Box.Until(() => TheHero.GetAction() == null);
        Assert.True(stranger.aiActive, "there is no way");

        stranger.SetPosition(Middle + new Vector3(-6, 0, 0), Quaternion.Identity);
        // No frame is stepped between the click and the check, so Trans itself has to end the walk
        // and release the stranger.
        TheHero.Interaction(stranger);
        TheHero.Trans(Middle);
        Assert.True(stranger.aiActive, "the hero is moved away");

        // A blow that swings, or a reel from one, only holds the walk up.
        TheHero.AddAction(TheHero.Get<ActionAttackCannotBreak>(yard.PlaceDummy(north: 2), true));
        TheHero.Interaction(stranger);
        Assert.False(stranger.aiActive, "the walk waits for the blow");
        yard.Box.Until(() => TheHero.GetAction() is ActionClickNPC, seconds: 3);

        // The walk that followed the blow is broken off first, so that the reel is what the next
        // click meets.
        TheHero.BreakAction();
        TheHero.AddAction(TheHero.Get<ActionBeaten>(null));
        TheHero.Interaction(stranger);
        Assert.False(stranger.aiActive, "the walk waits for the reel");
    }

    [Fact]
    public void TheCameraKeepsOutOfTheCornersButAlwaysShowsTheHero()
    {
        foreach (var corner in (Vector3[])[new(1.6f, 0, -1.6f), new(1.6f, 0, -18.4f), new(18.4f, 0, -18.4f), Closet])
        {
            TheHero.Trans(corner);
            // The view is read straight after Trans, with no frame stepped, so the camera must
            // already have caught up with the hero.
            Assert.True(Camera.Main!.WorldToViewport(corner) is { X: > 0.2f and < 0.8f, Y: > 0.2f and < 0.8f });
        }
        var limit = LevelBuilder.instance.cameraLimitPoints.MinBy(point => point.X + point.Z);
        // An outermost limit point has to be pulled in by more than 1 unit, whereas a point above
        // Middle loses its height and is otherwise left where it was.
        Assert.True(Vector3.Distance(limit, CameraFollow.Instance!.LimitPos(limit)) > 1);
        Assert.Equal(Middle, CameraFollow.Instance.LimitPos(Middle + Vector3.Up));
    }

    /// <summary>
    /// Works through LevelBuilder.instance and not through a yard passed in, so a yard must be
    /// standing first; the field initializer sees to that.
    /// </summary>
    static NPC Stranger(Vector3 place)
    {
        var stranger = LevelBuilder.instance.CreateNPC("Duke Livingstone")!;
        stranger.SetPosition(place, Quaternion.Identity);
        stranger.SetAI("Stiller");
        return stranger;
    }
}
