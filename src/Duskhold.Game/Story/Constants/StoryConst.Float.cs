namespace Duskhold.Game.Story;

// What more than one place knows of Float.
public abstract partial class StoryConst
{
    // His everyday talk, in the central park and under his brother's roof.
    protected const int CHOOSE_FLOAT = 505401;
    protected const int DIALOG_TRADE_WITH_FLOAT = 506404;
    protected const int DIALOG_LEAVE_FLOAT = 506405;
    protected const float FloatsPrices = 2.2f;
}
