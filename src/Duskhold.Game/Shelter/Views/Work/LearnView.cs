namespace Duskhold.Game.Shelter;

/// <summary>The reading desk.</summary>
public sealed class LearnView : LessonView
{
    static readonly int[] LearnTypes =
    [
        LearnSystem.LEARN_TYPE_ALL,
        LearnSystem.LEARN_TYPE_TECHNOLOGY,
        LearnSystem.LEARN_TYPE_FIGHT,
        LearnSystem.LEARN_TYPE_LIFE,
        LearnSystem.LEARN_TYPE_EDIBLE,
        LearnSystem.LEARN_TYPE_FACILITIES,
        LearnSystem.LEARN_TYPE_BUILDING,
    ];

    protected override void FreshBg()
    {
        var type = LearnTypes[Math.Max(curTag, 0)];
        LearnSystem.GetLearnThings(learnThings, type);
        ListLessons(asChains: type == LearnSystem.LEARN_TYPE_TECHNOLOGY);
    }

    protected override void Begin()
    {
        AudioManager.PlaySound(AudioManager.SOUND_ID_LEARN);
        if (ThingManager.GetBuilding(BuildingPosition.READING_DESK) is { } desk)
            ThingManager.UseThing(desk);
    }

    protected override void Finish(LearnData lesson)
    {
        var isTechnology = lesson.type == LearnSystem.LEARN_TYPE_TECHNOLOGY;
        Toast(isTechnology ? GameText.FORMAT_LEARNED : GameText.FORMAT_LEARNED_MAKE_ITEM, lesson.name);
    }
}
