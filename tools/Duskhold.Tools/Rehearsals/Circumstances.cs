namespace Duskhold.Tools;

/// <summary>How things stand at home in a take. What is not named stays as a new game has it.</summary>
public sealed record Circumstances
{
    const int HoursInDay = 24;

    public float? Energy { get; init; }
    public float? Mood { get; init; }
    public float? Satiety { get; init; }
    public int? FenceDurability { get; init; }
    public int? DogExperience { get; init; }

    /// <summary>The home has been raided, once.</summary>
    public bool Raided { get; init; }

    public List<int> Lessons { get; init; } = [];

    /// <summary>Items of the starting kit that have been used up.</summary>
    public List<int> Lacks { get; init; } = [];

    public void Arrange()
    {
        var body = PlayerData.Instance;
        body.AddEnergy(Energy - body.curEnergy ?? 0);
        body.AddMood(Mood - body.curMood ?? 0);
        body.AddBellyfull(Satiety - body.curBellyfull ?? 0);
        if (FenceDurability is { } durability)
            ThingManager.GetBuilding(BuildingPosition.FENCE)!.durable = durability;
        if (DogExperience is { } experience)
            Dog.Instance!.SetExp(experience);
        while (Raided && !DefendSystem.Instance.IsFirstInvade())
            DefendSystem.Instance.CanInvade(HoursInDay);
        Lessons.ForEach(lesson => LearnSystem.AddLearn(lesson, lesson));
        Lacks.ForEach(item => ThingManager.DeleteThings(item, ThingManager.GetThingCount(item)));
    }
}
