namespace Duskhold.Game.Shelter;

/// <summary>The reading desk.</summary>
public sealed class LearnView : LessonView
{
    /// <summary>How long the word of a lesson learned stays.</summary>
    const float WordSeconds = 3;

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

    /// <summary>
    /// The lesson leaves the list as it is learned, so the word is all that says what came of the time spent: it stays
    /// long enough to be read even when a guide comes up at the same moment, as the first lesson's does.
    /// </summary>
    protected override void Finish(LearnData lesson)
    {
        var isTechnology = lesson.type == LearnSystem.LEARN_TYPE_TECHNOLOGY;
        var word = isTechnology ? GameText.FORMAT_LEARNED : GameText.FORMAT_LEARNED_MAKE_ITEM;
        UIManager.ShowToast(string.Format(word, lesson.name), showTime: WordSeconds);
    }
}
