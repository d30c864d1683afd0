namespace Duskhold.Game.Story;

// The plan against the electric fence, which is made in the central park and carried out at the power plant.
public abstract partial class StoryConst
{
    /// <summary>1 Float wants materials, 2 he has handed the bomb over.</summary>
    protected const int MISSION_BOMB = 500001;

    /// <summary>1 the fence is down.</summary>
    protected const int MISSION_NORTH_CITY_OPEN = 500003;

    /// <summary>What the hero saw of Duke's escort: 1 he died, 2 he came through.</summary>
    protected const int MISSION_DUKE_ESCORT_SEEN = 500297;

    /// <summary>1 open, 2 won, 3 lost.</summary>
    protected const int MISSION_FLOAT_ESCORT = 500406;

    // What Float has to say after an escort: 1 due, 2 said.
    protected const int MISSION_FLOAT_REPROACHES = 500417;
    protected const int MISSION_FLOAT_TELLS_OF_DUKE = 500418;

    protected const int THING_TIME_BOMB = 608015;
}
