/*
 * Plays the scripted side of a small two-room area: barred and timed doors, zombie waves,
 * documents, key locks and a deadly explosion. Enter starts a sandbox on the shared WithShed
 * content, the tests act through the current LevelBuilder, and what the story heard is read back
 * as mission values through Pilot.Mission. The sandbox is stepped between an act and its check,
 * because doors, locks and waves take time to play out.
 */
using static Duskhold.Game.Scripts.Factory_203999;
using static Duskhold.Game.Tests.OnTheMap;
using static Duskhold.Game.Tests.StoryState;

namespace Duskhold.Game.Tests;

public sealed class RoomStoryTests
{
    const string Shed = nameof(Scripts.Factory_203999);
    const int Lockpick = 604032;

    /// <summary>
    /// Door01 is on the right of room 204991 and on the left of 204992, which joins the two. Room
    /// 204991 has two wave points while wave 9 also names position 3, so that entry, with its delay
    /// of 60, has no point to come from.
    /// </summary>
    internal static readonly ContentLibrary WithShed = Sandbox.ContentWith(
        (
            $"main/areas/{Shed}/area.yaml",
            "{ floors: [{ id: 205999, name: Home, rooms: [204991, 204992] }], entrance: 204991 }"
        ),
        (
            $"main/areas/{Shed}/204991.yaml",
            """
            name: Home
            spaces: [shelter 12 1 19 19]
            doors: [WorldMapDoor 16 1 steel-door, Door01 19 4 steel-door side=Right]
            furniture: [crate 13 4 90, crate 13 6 90]
            loot: { tables: litter, draws: 0 }
            documents: 607009 607010
            wave points: [14 17, 17 17]
            """
        ),
        (
            $"main/areas/{Shed}/204992.yaml",
            "{ name: Home, cell: 2 1, spaces: [shelter 1 1 8 8], doors: [Door01 1 4 steel-door side=Left] }"
        ),
        (
            "main/tables/MonsterWave.yaml",
            """
            - waveID: 9
              monsterDatas:
                - { positionID: 1, monsterID: 100000, delayTime: 2 }
                - { positionID: 3, monsterID: 100000, delayTime: 60 }
                - { positionID: 2, monsterID: 100000 }
            """
        )
    );

    static LevelBuilder Level => LevelBuilder.instance;
    /// <summary>
    /// Looked up at each use, so it is the Door01 of whichever room stands at that moment.
    /// </summary>
    static Door InnerDoor => Level.GetDoor("Door01")!;

    static Sandbox Enter() => Sandbox.In(Shed, options: new SandboxOptions { Content = WithShed });

    [Fact]
    public void TheStoryMayBarADoorAndHearsOfTheNextRoomWhileItIsBuiltAndAfter()
    {
        using var box = Enter();
        SetMissions($"{DoorBarred}=1");
        InnerDoor.openable!.GotoAndOpen();
        box.Until(() => Pilot.Mission(HeardDoor) == 1);
        // The story has heard of the door by now; the extra two seconds give a room change that
        // was wrongly let through time to show.
        box.StepSeconds(2);
        Assert.Equal((204991, 0), (Level.roomID, Pilot.Mission(HeardTransRoom)));

        SetMissions($"{DoorBarred}=0");
        InnerDoor.openable.GotoAndOpen();
        box.Until(() => Pilot.Mission(HeardEnterRoom) > 0);
        Assert.Equal((204992, 1, 2), (Level.roomID, Pilot.Mission(HeardTransRoom), Pilot.Mission(HeardEnterRoom)));
    }

    [Fact]
    public void ATimedLockRunsOnlyWithTheClockAndThenFiresWithoutLettingThrough()
    {
        using var box = Enter();
        InnerDoor.Unlock(4);
        box.StepSeconds(3);
        TimeManager.Pause();
        box.StepSeconds(10);
        TimeManager.Resume();
        // The lock has now had 3 + 2.8 = 5.8 seconds of running time and must still hold. Had the
        // ten paused seconds counted, it would stand at 15.8, past the 8.8 by which it must have
        // fired.
        box.StepSeconds(2.8f);
        Assert.Equal(0, Pilot.Mission(HeardDoor));
        box.StepSeconds(3);
        Assert.Equal((1, 204991), (Pilot.Mission(HeardDoor), Level.roomID));
    }

    [Fact]
    public void AWaveSkipsMissingPointsAndReportsWhenItsLastZombieFalls()
    {
        using var box = Enter();
        Level.StartZombieWave(9, notifyWhenAllZombieKilled: true);
        box.StepSeconds(2.5f);
        var zombies = LevelBuilder.roles.OfType<Enemy>().ToList();
        // The entries with no delay and with a delay of 2 have both come by 2.5 seconds.
        Assert.Equal(2, zombies.Count);
        zombies[0].hp = 0;
        box.StepSeconds(4);
        Assert.Equal(0, Pilot.Mission(HeardWaveEnd));
        zombies[1].hp = 0;
        // At most 11.5 seconds have passed since the wave began, so its end cannot have waited for
        // the skipped entry's 60.
        box.Until(() => Pilot.Mission(HeardWaveEnd) == 1, seconds: 5);
    }

    [Fact]
    public void EachDocumentTurnsUpOnceInASaveAndInItsOrder()
    {
        using var box = Enter();
        // Offers a hundred new crates in turn and lists what they receive, so a repeated document
        // or a wrong order shows in the list.
        List<int> Found() =>
            [
                .. Enumerable
                    .Range(0, 100)
                    .SelectMany(_ =>
                    {
                        var crate = new FurnitureBuildData(1, 0, isResourcePoint: true);
                        Level.GenerateInfoFile(crate);
                        return crate.resourceList.Select(thing => thing.id);
                    }),
            ];
        Assert.Equal([607009, 607010], Found());

        SaveAndLoad();
        // With the area's stored rooms dropped, only what was saved about the documents can keep
        // them from turning up again.
        Level.RemoveAreaBuildData(LevelBuilder.areaInstanceID);
        box.GoTo(Shed);
        Assert.Empty(Found());
    }

    [Fact]
    public void ALockNeedsItsKeyOnceAndUsesItUp()
    {
        const int Padlocked = 14;
        using var box = Enter();
        var (lid, opened) = (Level.furnitureWithResourcesList[0].openable!, 0);
        // Puts the lock on the crate and swaps its opening for a counter, while the hero's
        // standing point stays as it was.
        lid.Init(Padlocked, () => opened++, lid.standPoint);
        lid.GotoAndOpen();
        box.Step();
        Assert.Equal(GameText.NEED_KEY, box.TextOf("Toast"));

        ThingManager.AddThings(Thing.Get(Lockpick, 2, Thing.InBag));
        for (var time = 1; time <= 2; time++)
        {
            lid.GotoAndOpen();
            box.Until(() => opened == time);
            // The first opening uses one of the two lockpicks; the second needs none, so one is
            // left both times.
            Assert.Equal(1, ThingManager.GetThingCount(Lockpick));
        }
    }

    [Fact]
    public void AnExplosionEndsOnTheDeathView()
    {
        using var box = Enter();
        Level.StartRoutine(Level.ExplosionDead());
        box.Until(() => box.TopView == UIType.DeadView, seconds: 15);
        Assert.False(PlayerData.Instance.IsAlive() || UIManager.Instance.IsUIActive(UIType.TimeLoadingView));
    }
}
