namespace Duskhold.Game.Story;

// What more than one place knows of Float.
public abstract partial class StoryConst
{
    /// <summary>1 prepared, 2 open, 3 over.</summary>
    protected const int MISSION_FLOAT_VISITS = 500412;

    protected const int MISSION_FLOAT_DISAPPEARS = 500413;

    // Of an adventure, 1 is won and 2 is lost; 0 means that the hero was not there.
    protected const int MISSION_FLOAT_ESCORT_RESULT = 500499;
    protected const int MISSION_FLOAT_APARTMENT_RESULT = 5004111;

    /// <summary>1 open, 2 won, 3 lost.</summary>
    protected const int MISSION_FLOAT_ESCORT = 500406;

    // What Float has to say after an escort: 1 due, 2 said.
    protected const int MISSION_FLOAT_REPROACHES = 500417;
    protected const int MISSION_FLOAT_TELLS_OF_DUKE = 500418;

    /// <summary>Float asks for medicine: 1 put off, 2 done.</summary>
    protected const int MISSION_FLOAT_FIRST_REQUEST = 500402;

    /// <summary>The ambush in BB's secret store: 1 open, 2 over, 3 the hero ran and it goes on.</summary>
    protected const int MISSION_STORE_AMBUSH = 500410;

    /// <summary>1 Float came through it, 2 he died.</summary>
    protected const int MISSION_STORE_AMBUSH_OUTCOME = 500411;

    protected const int MISSION_RAN_FROM_AMBUSH = 5004101;

    /// <summary>Float's fog errand: 1 he is trapped in the gas room, 2 rescued, 3 he fell on the way out.</summary>
    protected const int MISSION_FLOAT_TRAPPED = 500414;

    // His everyday talk, in the central park and under his brother's roof.
    protected const int TMP_FLOAT_GREETING = 501400;
    protected const int CHOOSE_FLOAT = 505401;
    protected const int DIALOG_TRADE_WITH_FLOAT = 506404;
    protected const int DIALOG_LEAVE_FLOAT = 506405;
    protected const float FloatsPrices = 2.2f;
}
