namespace Duskhold.Game.Story;

// What more than one place knows of Duke.
public abstract partial class StoryConst
{
    protected const int CarPartsWanted = 1;
    protected const int CarWaitsForDuke = 4;
    protected const int CarRepaired = 3;
    protected const int CarTaken = 2;
}
