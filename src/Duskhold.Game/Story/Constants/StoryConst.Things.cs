namespace Duskhold.Game.Story;

// The items and buildings that scripts test, give and take.
public abstract partial class StoryConst
{
    protected const int THING_WOOD = 601002;
    protected const int THING_READING_DESK = 602001;
    protected const int THING_CAR = 602022;
    protected const int THING_SIMPLE_FENCE = 603006;
    protected const int THING_BANDAGE = 604011;
    protected const int THING_SPLINT = 604012;
    protected const int THING_BARLEY = 605001;
    protected const int THING_POTATO = 605002;
    protected const int THING_RAT_MEAT = 605008;
    protected const int THING_RABBIT_MEAT = 605009;
    protected const int THING_PLAIN_BAKED_POTATO = 605018;
    protected const int THING_FINE_BAKED_POTATO = 605021;
    protected const int THING_CANNED_MEAT = 605034;
    protected const int THING_VODKA = 605036;
    protected const int THING_PAINKILLER = 605045;
    protected const int THING_ANTIBIOTIC = 605049;
    protected const int THING_IRON_BAR = 606002;
    protected const int THING_CROWBAR = 606003;
    protected const int THING_DAGGER = 606004;
    protected const int THING_MACHETE = 606005;
    protected const int THING_COMBAT_GUIDE = 606999;
    protected const int THING_DUKES_THIRD_LETTER = 607105;
    protected const int THING_ZIVOVS_SECOND_NOTE = 607109;
    protected const int THING_NEWSPAPER = 607120;
    protected const int THING_ENGINE_PARTS = 608001;
    protected const int THING_REPAIR_TOOLS = 608002;
    protected const int THING_LAB_EQUIPMENT = 608011;
    protected const int THING_GAS_MASK = 608016;
}
