namespace Duskhold.Game.Tests;

/// <summary>The interaction key at a door whose icon has been clicked, as the hero gets there and goes through.</summary>
public sealed class DoorKeyTests
{
    /// <summary>
    /// A player who has clicked the door's icon presses the key as the hero gets there, once or twice a moment apart,
    /// while the next room comes up or just after: the hero goes through once and stays in the room beyond. A press
    /// that came just after the cover lifted took him back through the door he had come in by, his back to it. Turned
    /// to that door, he goes back by the key.
    /// </summary>
    [Theory]
    [InlineData("Factory_203030", "Door01", 0.0f, 0.3f)]
    [InlineData("Factory_203030", "Door01", 0.5f, 0.9f)]
    [InlineData("Factory_203030", "Door01", 1.0f, 0)]
    [InlineData("Factory_203030", "Door01", 1.2f, 1.6f)]
    [InlineData("Hospital_203010", "LabDoor", 0.5f, 0.9f)]
    [InlineData("Hospital_203010", "LabDoor", 1.2f, 1.6f)]
    public void KeyPressesAsTheHeroGoesThroughTakeHimThroughOnce(string scene, string name, float first, float second)
    {
        using var box = Sandbox.In(scene, story: false);
        var level = LevelBuilder.instance;
        foreach (var enemy in LevelBuilder.roles.OfType<Enemy>().ToList())
            enemy.hp = 0;
        box.StepSeconds(4);
        var hero = Player.Instance;
        var door = Pilot.DoorNamed(name).openable!;
        var away = (door.standPoint - door.Node.Position).WithY(0).Normalized;
        hero.Trans(door.standPoint + away * 3, Quaternion.LookRotation(away));
        box.StepSeconds(0.5f);

        int from = level.roomID;
        box.Click(door.Node.FindDeep("Background")!);
        box.Until(() => LoadingView.Instance.Node.Active, seconds: 5);
        var rooms = new List<int> { from };
        void Watch(float seconds)
        {
            for (int frame = 0; frame < seconds * Clock.FramesPerSecond; frame++)
            {
                box.Step();
                if (level.roomID != rooms[^1])
                    rooms.Add(level.roomID);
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
        Assert.Equal(2, rooms.Count);
        Assert.NotEqual(from, rooms[1]);
        Assert.False(LoadingView.Instance.Node.Active);

        var back = LevelBuilder
            .doorList.Select(each => each.openable!)
            .MinBy(each => Pilot.DistanceTo(each.standPoint))!;
        hero.Trans(hero.pos, Quaternion.LookRotation((back.Node.Position - hero.pos).WithY(0)));
        box.Step(3);
        Assert.Same(back, hero.overActor);
        box.Press(Key.E);
        box.Until(() => level.roomID == from && !LoadingView.Instance.Node.Active, seconds: 5);
    }
}
