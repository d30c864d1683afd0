namespace Duskhold.Game.Story;

// The parts of the interface that scripts name.
public abstract partial class StoryScript
{
    /// <summary>The whole HUD.</summary>
    protected const int UI_全部 = 0;

    /// <summary>The portrait and the power bar.</summary>
    protected const int UI_人物头像和体力槽 = 1;

    /// <summary>The four survival values.</summary>
    protected const int UI_人物四属性 = 2;

    /// <summary>The bag button.</summary>
    protected const int UI_背包 = 3;

    /// <summary>The minimap.</summary>
    protected const int UI_小地图 = 4;

    /// <summary>The weapon slots.</summary>
    protected const int UI_装备框 = 5;

    /// <summary>The go-out button.</summary>
    protected const int UI_出门按钮 = 6;

    /// <summary>The day number.</summary>
    protected const int UI_第几天 = 7;

    /// <summary>The clock.</summary>
    protected const int UI_时钟 = 8;

    /// <summary>The zombie's health bar.</summary>
    protected const int UI_僵尸血条 = 9;

    /// <summary>The companion's health bar.</summary>
    protected const int UI_NPC血条 = 10;

    /// <summary>The move pad and the action buttons.</summary>
    protected const int UI_控制界面 = 11;

    protected const string UI_LEARN = UIType.LearnView;
    protected const string UI_MAKE = UIType.MakeView;
    protected const string UI_BAG = UIType.BagView;
    protected const string UI_HERO = UIType.HeroView;
    protected const string UI_LOCKER = UIType.LockerView;
    protected const string UI_PLAYER_STATE = UIType.PlayerStateView;
    protected const string UI_PLAYER_INFO = UIType.PlayerInfoView;

    /// <summary>The handbook's rule on moving.</summary>
    protected const int HANDBOOK_RULE_移动 = 8;

    /// <summary>The handbook's rule on sneaking.</summary>
    protected const int HANDBOOK_RULE_潜行 = 9;

    /// <summary>The handbook's rule on fighting.</summary>
    protected const int HANDBOOK_RULE_战斗 = 10;

    // The gamepad button that a guide asks for.
    protected const int STICK_LEFT = InputExt.STICK_LEFT;
    protected const int STICK_RIGHT = InputExt.STICK_RIGHT;
    protected const int STICK_UP = InputExt.STICK_UP;
    protected const int STICK_DOWN = InputExt.STICK_DOWN;
    protected const int Square = InputExt.Square;
    protected const int X = InputExt.X;
    protected const int Circle = InputExt.Circle;
    protected const int Triangle = InputExt.Triangle;
    protected const int L1 = InputExt.L1;
    protected const int R1 = InputExt.R1;
    protected const int L2 = InputExt.L2;
    protected const int R2 = InputExt.R2;

    protected const int BUILDING_POSITION_READING_DESK = 1;
    protected const int BUILDING_POSITION_LOCKER = 2;
    protected const int BUILDING_POSITION_BED = 4;
    protected const int BUILDING_POSITION_WORKBENCH = 7;
    protected const int BUILDING_POSITION_FENCE = 15;
}
