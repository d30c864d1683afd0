namespace Duskhold.Game.World;

/// <summary>What can befall the hero on the road at night.</summary>
public sealed class WorldNight : IAsset
{
    public List<ChapterNight> chapterNights = [];

    public List<ChapterNight> GetChapterNight(int chapterID) =>
        chapterNights.FindAll(row => row.chapterID == chapterID);
}

/// <summary>When the road is attacked in one chapter. The four event lists run side by side.</summary>
public sealed class ChapterNight
{
    public const int TRIGGER_ONCE = 0;
    public const int TRIGGER_EVERY = 1;

    public int chapterID;
    public int triggerCondition;

    /// <summary>The minute of the night, or the period in minutes.</summary>
    public int parameter;

    /// <summary>Percent. What they leave of 100 is a quiet stretch of road.</summary>
    public List<int> eventChances = [];
    public List<int> eventZombieNums = [];
    public List<int> eventHurtMins = [];
    public List<int> eventHurtMaxs = [];

    /// <param name="nightMinute">Minutes since 18:00; negative after midnight.</param>
    public bool FiresAt(int nightMinute) =>
        triggerCondition switch
        {
            TRIGGER_ONCE => nightMinute == parameter,
            TRIGGER_EVERY => nightMinute != 0 && parameter != 0 && nightMinute % parameter == 0,
            _ => false,
        };
}
