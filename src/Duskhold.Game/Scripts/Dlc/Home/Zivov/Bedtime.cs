/*
 * Chooses one talk for the night and then applies its effect on the hero's mood. Three groups are
 * tried in order: story events, household firsts, and everyday remarks on the state of the house
 * and the hero. The first two give null when nothing is due, while the last has a default and so
 * gives a talk whatever the values are. Once and OnNight record a talk through Advance in the same
 * step that picks it.
 */
namespace Duskhold.Game.Scripts;

// Which talk they have in bed, and how well he sleeps after it.
public sealed partial class Sheltered_1203003
{
    const int THING_BETTER_BED = 602011;
    const int THING_BETTER_STOVE = 602015;
    const int THING_BETTER_SHOWER = 602032;

    /// <summary>
    /// At 19 for each day's first arrival and nothing else, a dog starting from 0 passes 301 on the
    /// 16th day (304) and 701 on the 37th (703).
    /// </summary>
    const int FriendlyDogExperience = 301;
    const int GoodDogExperience = 701;
    const float WornFencePercent = 35;

    /// <summary>Below this, a survival value shows.</summary>
    const float Low = 40;

    /// <summary>For how many minutes of the sleep her company cheers him.</summary>
    const int CheerfulMinutes = 240;

    static readonly IReadOnlyList<int> Ingredients = [THING_BARLEY, THING_POTATO, THING_RABBIT_MEAT, THING_RAT_MEAT];
    static readonly IReadOnlyList<int> Ammunition = [606010, 606013, 606015, 606017];

    /// <summary>Both have lain down.</summary>
    static IEnumerator Sign_Zivov睡前对话()
    {
        // The ?? operator stops at the first group that gives a talk, so later groups are not
        // asked and their missions stay untouched for another night.
        yield return StoryBedtimeTalk() ?? HouseholdBedtimeTalk() ?? EverydayBedtimeTalk();
        Sign_Zivov睡前对话结束();
    }

    static IEnumerator? StoryBedtimeTalk() =>
        Once(MISSION_TALKED_OF_DOGS_WARNING, Is(MISSION_SPIDER_BATTLE, 2), Sign_Zivov睡前对话汉堡救主)
        ?? Once(
            MISSION_TALKED_OF_FIRST_HIVE,
            GetMissionState(MISSION_HIVES_DESTROYED) >= 1,
            Sign_Zivov睡前对话击杀一个虫巢
        )
        ?? Once(MISSION_TALKED_OF_ALL_HIVES, Is(MISSION_HIVE_TASK, 2), Sign_Zivov睡前对话完成虫巢任务)
        ?? Once(MISSION_TALKED_OF_ZADIS_MUTATION, Is(MISSION_CONFRONT_ZADI, 2), Sign_Zivov睡前对话得知第九变异)
        ?? Once(MISSION_TALKED_OF_CRUDE_MASK, Is(MISSION_MASK_TASK, 2), Sign_Zivov睡前对话简陋防毒面具)
        ?? Once(MISSION_TALKED_OF_HER_MASK, Is(MISSION_SECOND_COLLAPSE, 2), Sign_Zivov睡前对话改进防毒面具)
        ?? Once(MISSION_TALKED_OF_TOOLS, Is(MISSION_POWER_REPAIR, 1), Sign_Zivov睡前对话交修理工具后);

    /// <summary>
    /// The order is the priority, and a talk that is passed over remains due. The three OnNight
    /// talks count themselves, not the nights: if a story talk fills the first night, the talk for
    /// night 0 waits for the next one.
    /// </summary>
    static IEnumerator? HouseholdBedtimeTalk() =>
        OnNight(0, Sign_Zivov睡前对话第一次)
        ?? Once(MISSION_TALKED_OF_STRANGE_DOG, Is(MISSION_ZADIS_HOME_ON_MAP, 1), Sign_Zivov睡前对话汉堡话题一)
        ?? Once(MISSION_TALKED_OF_FIRST_MEAL, Is(MISSION_FIRST_DISH, 1), Sign_Zivov睡前对话首次吃饭)
        ?? Once(MISSION_TALKED_OF_RAID, IsFirstInvade(), Sign_Zivov睡前对话僵尸来袭)
        ?? OnNight(1, Sign_Zivov睡前对话第二次)
        ?? Once(MISSION_TALKED_OF_WORKOUT, HasExercised(), Sign_Zivov睡前对话首次锻炼)
        ?? OnNight(2, Sign_Zivov睡前对话第三次)
        ?? Once(MISSION_TALKED_OF_FRIENDLY_DOG, dogExp >= FriendlyDogExperience, Sign_Zivov睡前对话汉堡话题二)
        ?? Once(MISSION_TALKED_OF_STOVE, HasItem(THING_BETTER_STOVE, 1), Sign_Zivov睡前对话高级灶台)
        ?? Once(MISSION_TALKED_OF_SHOWER, HasItem(THING_BETTER_SHOWER, 1), Sign_Zivov睡前对话升级淋浴器)
        ?? Once(MISSION_TALKED_OF_BED, HasItem(THING_BETTER_BED, 1), Sign_Zivov睡前对话升级床)
        ?? Once(MISSION_TALKED_OF_GOOD_DOG, dogExp >= GoodDogExperience, Sign_Zivov睡前对话汉堡话题三);

    /// <summary>
    /// The comparisons are strict, so a fence at exactly 35 or a value at exactly 40 brings no
    /// remark.
    /// </summary>
    static IEnumerator EverydayBedtimeTalk() =>
        fenceDurablePercent < WornFencePercent ? Sign_Zivov睡前对话栅栏耐久低()
        : mood < Low ? Sign_Zivov睡前对话心情值低()
        : bellfully < Low ? Sign_Zivov睡前对话饱腹值低()
        : energy < Low ? Sign_Zivov睡前对话精力值低()
        : IsOutOf(Ingredients) ? Sign_Zivov睡前对话没有食材()
        : IsOutOf(Ammunition) ? Sign_Zivov睡前对话没有弹药()
        : Sign_Zivov睡前对话默认();

    /// <summary>
    /// The condition is tested first, so Advance is not called, and the talk not used up, before
    /// its time.
    /// </summary>
    static IEnumerator? Once(int mission, bool isDue, Func<IEnumerator> talk) =>
        isDue && Advance(mission) ? talk() : null;

    static IEnumerator? OnNight(int night, Func<IEnumerator> talk) =>
        Advance(MISSION_FIRST_NIGHTS, night, night + 1) ? talk() : null;

    /// <summary>
    /// True only when not one of the items is found anywhere. A single potato is enough for the
    /// ingredients not to count as missing.
    /// </summary>
    static bool IsOutOf(IReadOnlyList<int> items) => !items.Any(item => HasAnyItemAllPlace(item, 1));

    /// <summary>The fonder she is of him, the more the night lifts his mood.</summary>
    static void Sign_Zivov睡前对话结束()
    {
        // The arms are tried from the top, so 250 falls in the second, 500 in the third, and 750
        // and above in the last.
        var (period, addMood) = friendshipValue switch
        {
            < 250 => (60, 4),
            < 500 => (60, 5),
            < 750 => (50, 5),
            _ => (60, 7),
        };
        AddMoodTime(CheerfulMinutes, period, addMood);
    }
}
