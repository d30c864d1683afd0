namespace Duskhold.Game.Tests;

/// <summary>The interaction key at a door whose icon has been clicked, as the hero gets there and goes through.</summary>
public sealed class DoorKeyTests
{
    const string Workshop = "Factory_203030";
    const int RepairBay = 204301;
    const int Beyond = 204302;

    /// <summary>
    /// A player who has clicked the door's icon presses the key as the hero gets there, once or twice a moment apart,
    /// while the next room comes up or just after: the hero goes through once and stays in the room beyond. A press
    /// that came just after the cover lifted took him back through the door he had come in by, his back to it. Turned
    /// to that door, he goes back by the key.
    /// </summary>
    [Theory]
    [InlineData(0.0f, 0.3f)]
    [InlineData(0.5f, 0.9f)]
    [InlineData(1.0f, 0)]
    [InlineData(1.2f, 1.6f)]
    public void KeyPressesAsTheHeroGoesThroughTakeHimThroughOnce(float first, float second)
    {
        using var box = Sandbox.In(Workshop, story: false);
        foreach (var enemy in LevelBuilder.roles.OfType<Enemy>().ToList())
            enemy.hp = 0;
        box.StepSeconds(4);
        var hero = Player.Instance;
        var door = Pilot.DoorNamed("Door01").openable!;
        var away = (door.standPoint - door.Node.Position).WithY(0).Normalized;
        hero.Trans(door.standPoint + away * 3, Quaternion.LookRotation(away));
        box.StepSeconds(0.5f);

        box.Click(door.Node.FindDeep("Background")!);
        box.Until(() => LoadingView.Instance.Node.Active, seconds: 5);
        var rooms = new List<int> { RepairBay };
        void Watch(float seconds)
        {
            for (int frame = 0; frame < seconds * Clock.FramesPerSecond; frame++)
            {
                box.Step();
                if (LevelBuilder.instance.roomID != rooms[^1])
                    rooms.Add(LevelBuilder.instance.roomID);
            }
        }
        Watch(first);
        box.Press(Key.E);
        if (second > first)
        {
            Watch(second - first);
            box.Press(Key.E);
        }
        Watch(3);
        Assert.Equal([RepairBay, Beyond], rooms);
        Assert.False(LoadingView.Instance.Node.Active);

        var back = Pilot.DoorNamed("Door01").openable!;
        hero.Trans(hero.pos, Quaternion.LookRotation((back.Node.Position - hero.pos).WithY(0)));
        box.Step(3);
        Assert.Same(back, hero.overActor);
        box.Press(Key.E);
        box.Until(() => LevelBuilder.instance.roomID == RepairBay && !LoadingView.Instance.Node.Active, seconds: 5);
    }
}
