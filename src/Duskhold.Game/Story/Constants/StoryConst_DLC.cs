namespace Duskhold.Game.Story;

/// <summary>The base of the DLC chapter's scripts, with the ids that they share.</summary>
public abstract class StoryConst_DLC : StoryScript
{
    protected const int HomeSpot = 1203502;
    protected const int LumberYardSpot = 1203506;
}
