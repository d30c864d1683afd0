namespace Duskhold.Game.Story;

// What more than one place knows of Duke.
public abstract partial class StoryConst
{
    protected const int MISSION_DUKE_GROUND_FLOOR = 500202;

    /// <summary>3 it was dropped.</summary>
    protected const int MISSION_DUKE_LAB_EQUIPMENT = 500203;

    /// <summary>Its states come in the order of the constants below.</summary>
    protected const int MISSION_CAR = 500204;
    protected const int CarPartsWanted = 1;
    protected const int CarWaitsForDuke = 4;
    protected const int CarRepaired = 3;
    protected const int CarTaken = 2;

    /// <summary>1 Loke waits in the lab, 2 he has had his say, 3 he is gone.</summary>
    protected const int MISSION_LOKE_VISITS_DUKE = 500205;

    /// <summary>1 Duke agreed to move, 2 he refused.</summary>
    protected const int MISSION_DUKE_PERSUADED = 500206;

    /// <summary>1 Loke's scheme in the central park is over.</summary>
    protected const int MISSION_LOKE_PARK_SCHEME = 500207;

    protected const int MISSION_DUKE_ESCORT = 500209;

    /// <summary>1 Duke died, 2 he came through.</summary>
    protected const int MISSION_DUKE_ESCORT_RESULT = 500210;

    protected const int MISSION_FAMINE_FIGHT = 500215;
    protected const int MISSION_DUKE_SANATORIUM_SEARCH = 500217;
    protected const int MISSION_DUKE_NEWSPAPER = 500296;

    /// <summary>What the hero saw of Loke's visit: 1 it worked, 2 it failed.</summary>
    protected const int MISSION_DUKE_PERSUASION_SEEN = 500298;

    protected const int MISSION_DUKE_FIRST_MEETING = 500299;

    /// <summary>What the hero saw of Duke's escort: 1 he died, 2 he came through.</summary>
    protected const int MISSION_DUKE_ESCORT_SEEN = 500297;

    protected const int MISSION_DUKE_VANISHED = 500216;
}
