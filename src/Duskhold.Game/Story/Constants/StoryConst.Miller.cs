namespace Duskhold.Game.Story;

// What more than one place knows of Miller.
public abstract partial class StoryConst
{
    /// <summary>His teddy bear. Its states are the constants below.</summary>
    protected const int MISSION_MILLERS_TEDDY = 500105;
    protected const int TeddyWanted = 1;
    protected const int TeddyDelivered = 2;
    protected const int TeddyWentToAngel = 3;
    protected const int TeddyOnHisMind = 4;
    protected const int TeddyGivenUp = 5;

    /// <summary>Where he lives in the north city: 1 his mother's home, 2 with Duke.</summary>
    protected const int MISSION_MILLER_HOME = 500110;

    protected const int MISSION_MILLER_CENTRAL_PARK_ADVENTURE = 500109;
    protected const int MISSION_MILLER_LIES_IN_CENTRAL_PARK = 500115;
    protected const int MISSION_MILLER_PARK_ADVENTURE = 500108;
    protected const int MISSION_MILLER_LIES_IN_PARK = 500114;
    protected const int MISSION_MILLER_MET = 500117;

    /// <summary>1 he was saved, 2 he died or was left behind.</summary>
    protected const int MISSION_MILLER_PARK_RESULT = 5001140;
}
