namespace Duskhold.Game.Core;

/// <summary>How the hero picks a target by himself; the first row of an action that finds one wins.</summary>
public sealed class HandleSetting
{
    public List<HandleKey> handleKeys = [];
}

/// <summary>One search for a target.</summary>
public sealed class HandleKey
{
    // What the search is for. An interaction finds both what opens and whom to talk to.
    public const int KEY_TYPE_LOCK = 0;
    public const int KEY_TYPE_FAST_LOCK = 1;
    public const int KEY_TYPE_ATTACK = 2;
    public const int KEY_TYPE_INTERACTION = 3;
    public const int KEY_TYPE_INTERACTION_DOOR_AND_BOX = 4;
    public const int KEY_TYPE_INTERACTION_OTHER = 5;

    public const int WEAPON_TYPE_ALL = 0;
    public const int WEAPON_TYPE_MELEE = 1;
    public const int WEAPON_TYPE_RANGE = 2;

    // Which of several candidates wins: the nearest, or the one most nearly ahead.
    public const int DECIDE_TYPE_MIN_RANGE = 0;
    public const int DECIDE_TYPE_MIN_ANGLE = 1;

    public int keyType;
    public int weaponType;
    public int levelNum;
    public int angleRange;
    public float distanceRange;
    public int decideType;
}
