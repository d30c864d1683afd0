namespace Duskhold.Game.Scripts;

/// <summary>The script of a fixture area. It notes what it hears in mission states.</summary>
public sealed class Factory_203999 : StoryConst
{
    /// <summary>Set to 1 when heard in an unfinished room, and to 2 in a finished one.</summary>
    public const int HeardTransRoom = 1;
    public const int HeardEnterRoom = 2;

    /// <summary>Counted up each time.</summary>
    public const int HeardDoor = 3;
    public const int HeardWaveEnd = 4;

    /// <summary>While this is 1, the door refuses.</summary>
    public const int DoorBarred = 5;

    public override void Init()
    {
        Bind("TransRoom204992", () => NoteMoment(HeardTransRoom));
        Bind("EnterRoom204992", () => NoteMoment(HeardEnterRoom));
        Bind("TriggerDoor01InRoom204991", OnDoor);
        Bind("TriggerKillAllInMonsterWave9InRoom204991", () => ChangeMissionState(HeardWaveEnd, 1));
    }

    static void NoteMoment(int mission) => SetMissionState(mission, LevelBuilder.instance.buildFinished ? 2 : 1);

    static void OnDoor()
    {
        ChangeMissionState(HeardDoor, 1);
        if (GetMissionState(DoorBarred) == 1)
            LevelBuilder.instance.GetDoor(2, 1, CellSide.LEFT)!.StopTransScene();
    }
}
