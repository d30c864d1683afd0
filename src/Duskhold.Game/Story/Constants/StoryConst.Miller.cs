namespace Duskhold.Game.Story;

// What more than one place knows of Miller.
public abstract partial class StoryConst
{
    protected const int TeddyWanted = 1;
    protected const int TeddyDelivered = 2;
    protected const int TeddyWentToAngel = 3;
    protected const int TeddyOnHisMind = 4;
    protected const int TeddyGivenUp = 5;
}
