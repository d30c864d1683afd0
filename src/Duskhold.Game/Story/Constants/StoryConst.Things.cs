namespace Duskhold.Game.Story;

// The items and buildings that scripts test, give and take.
public abstract partial class StoryConst
{
    protected const int THING_READING_DESK = 602001;
    protected const int THING_BANDAGE = 604011;
    protected const int THING_SPLINT = 604012;
    protected const int THING_PAINKILLER = 605045;
    protected const int THING_ANTIBIOTIC = 605049;
    protected const int THING_GAS_MASK = 608016;
}
