namespace Duskhold.Game.Story;

// The missions that systems outside the level scripts read or write.
public sealed partial class StoryManager
{
    public const int MISSION_ID_HAS_GLASSES = 1500001;
    public const int MISSION_ID_ZIVOV_START_LEARN = 1500008;
    public const int MISSION_ID_ZIVOV_WAKE_UP = 1500108;
    public const int MISSION_ID_HAS_DOG = 1500912;

    /// <summary>The friendship that the gift just given adds.</summary>
    public const int MISSION_ID_GIFT_FRIENDSHIP = 1500500;

    /// <summary>The dialogue of the dish that Zivov has just cooked.</summary>
    public const int MISSION_ID_ZIVOV_COOK_DIALOG_ID = 1500501;

    /// <summary>That dish's index, plus 1.</summary>
    public const int MISSION_ID_ZIVOV_COOK_LEVEL = 1500502;

    /// <summary>Zivov learns the big bag: 1 begun, 2 done.</summary>
    public const int MISSION_DLCZivov学会大背包1开启2完成 = 1500035;

    /// <summary>Zivov has talked about the bag: 1 done.</summary>
    public const int MISSION_DLCZivov谈到背包1完成 = 1500040;

    /// <summary>The DLC chapter's final fight: 1 begun, 2 done.</summary>
    public const int MISSION_DLC决战第九1开启2完成 = 1500117;

    /// <summary>The platform in the outskirts: 0 standing, 1 fallen.</summary>
    public const int MISSION_DLC郊外台子塌0没有1塌 = 1500003;

    /// <summary>After chapter 2 the hero is told of the gathering: 1 begun, 2 over.</summary>
    public const int Mission_BB二章后通知玩家参加集会1开启2结束 = 500705;

    /// <summary>The big gathering: 1 begun, 2 over.</summary>
    public const int Mission_大集会1开启2结束 = 500901;

    /// <summary>The hero stayed away from the gathering: 1 the revenge follows.</summary>
    public const int Mission_大集会不去参加1BB的报复 = 500902;
}
