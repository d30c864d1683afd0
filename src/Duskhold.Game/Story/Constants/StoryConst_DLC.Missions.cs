namespace Duskhold.Game.Story;

// The DLC chapter's road, in story order. Unless said otherwise, 1 is open and 2 is over.
public abstract partial class StoryConst_DLC
{
    // Each is 1 once it has happened.
    protected const int MISSION_DLC_OPENING = 1500100;
    protected const int MISSION_ZADI_MET = 1500101;
    protected const int MISSION_BROUGHT_HOME = 1500102;
    protected const int MISSION_ZIVOV_AWAKE = StoryManager.MISSION_ID_ZIVOV_WAKE_UP;
    protected const int MISSION_BANK_COLLAPSED = StoryManager.MISSION_DLC郊外台子塌0没有1塌;
    protected const int MISSION_BACKPACK_CHAT = StoryManager.MISSION_DLCZivov谈到背包1完成;
    protected const int MISSION_ZIVOV_COMPLAINED = 1500110;

    protected const int MISSION_BRING_HERB = 1500105;
    protected const int MISSION_MUTATION_NIGHT = 1500106;
    protected const int MISSION_MASK_TASK = 1500107;
    protected const int MISSION_HIVE_TASK = 1500109;
    protected const int MISSION_LARGE_BACKPACK = StoryManager.MISSION_DLCZivov学会大背包1开启2完成;
    protected const int MISSION_SPIDER_BATTLE = 1500111;

    /// <summary>The materials for the generator; 3 they no longer matter.</summary>
    protected const int MISSION_GENERATOR_PARTS = 1500112;

    protected const int MISSION_SECOND_COLLAPSE = 1500113;
    protected const int MISSION_CONFRONT_ZADI = 1500114;
    protected const int MISSION_POWER_REPAIR = 1500115;
    protected const int MISSION_PREPARE_AT_HOME = 1500116;

    /// <summary>The battle in his flat. Once it is over, the dog is dead.</summary>
    protected const int MISSION_ZADI_BATTLE = StoryManager.MISSION_DLC决战第九1开启2完成;

    /// <summary>Zivov is carried off: 1 it is happening, 2 the hero has read the note, 3 the fight for her is over.</summary>
    protected const int MISSION_ZIVOV_TAKEN = 1500118;

    /// <summary>1 the last fight is won, 2 the brothers have talked.</summary>
    protected const int MISSION_DLC_ENDING = 1500119;

    // Each is 1 while it holds.
    protected const int MISSION_ZADIS_HOME_ON_MAP = 1500005;
    protected const int MISSION_SUBURBS_ON_MAP = 1500006;
    protected const int MISSION_ONLY_SUBURBS = 1500900;
    protected const int MISSION_ONLY_HOME = 1500901;
    protected const int MISSION_DOG_IN_PARTY = StoryManager.MISSION_ID_HAS_DOG;
    protected const int MISSION_SUNGLASSES = StoryManager.MISSION_ID_HAS_GLASSES;
    protected const int MISSION_ZIVOV_LEARNS = StoryManager.MISSION_ID_ZIVOV_START_LEARN;

    // What Zivov's views hand over to the story.
    protected const int MISSION_GIFTS_WORTH = StoryManager.MISSION_ID_GIFT_FRIENDSHIP;
    protected const int MISSION_DISH_MADE = StoryManager.MISSION_ID_ZIVOV_COOK_DIALOG_ID;
    protected const int MISSION_DISH_GRADE = StoryManager.MISSION_ID_ZIVOV_COOK_LEVEL;

    // The game day on which each began.
    protected const int MISSION_DAY_OF_SPIDER_PLAN = 1500903;
    protected const int MISSION_DAY_OF_HIVE_TASK = 1500904;
    protected const int MISSION_DAY_OF_REPAIR = 1500908;

    /// <summary>How many hives are destroyed.</summary>
    protected const int MISSION_HIVES_DESTROYED = 1500007;
    protected const int AllHives = 3;

    /// <summary>Zivov's chat about her cooking.</summary>
    protected const int MISSION_COOKING_CHAT = 1500018;
}
