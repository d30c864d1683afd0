/*
 * Gives the scripts that derive from StoryConst, the DLC chapter's among them, one int id for each
 * item or building they name. Buildings, food, weapons and papers share that plain type, so the
 * compiler can't catch an id of the wrong kind.
 */
namespace Duskhold.Game.Story;

// The items and buildings that scripts test, give and take.
public abstract partial class StoryConst
{
    protected const int THING_WOOD = 601002;
    protected const int THING_READING_DESK = 602001;
    protected const int THING_CAR = 602022;
    protected const int THING_SIMPLE_FENCE = 603006;
    /// <summary>
    /// Dressings are numbered 604xxx, but painkillers, antibiotics and first aid medicine stand
    /// among the food in 605xxx.
    /// </summary>
    protected const int THING_BANDAGE = 604011;
    protected const int THING_SPLINT = 604012;
    protected const int THING_BARLEY = 605001;
    protected const int THING_POTATO = 605002;
    protected const int THING_RAT_MEAT = 605008;
    protected const int THING_RABBIT_MEAT = 605009;
    /// <summary>
    /// Raw, plain baked and fine baked potatoes are three ids (605002, 605018, 605021), so a
    /// comparison with one doesn't match the others.
    /// </summary>
    protected const int THING_PLAIN_BAKED_POTATO = 605018;
    protected const int THING_FINE_BAKED_POTATO = 605021;
    protected const int THING_CANNED_MEAT = 605034;
    protected const int THING_VODKA = 605036;
    protected const int THING_PAINKILLER = 605045;
    protected const int THING_ANTIBIOTIC = 605049;
    protected const int THING_FIRST_AID_MEDICINE = 605053;
    protected const int THING_IRON_BAR = 606002;
    protected const int THING_CROWBAR = 606003;
    protected const int THING_DAGGER = 606004;
    protected const int THING_MACHETE = 606005;
    /// <summary>
    /// Shares 606xxx with the weapons: 606999 / 1000 gives 606, as 606004 does for the dagger, so
    /// the thousands alone don't mark a weapon.
    /// </summary>
    protected const int THING_COMBAT_GUIDE = 606999;
    protected const int THING_GAS_MASK_INSTRUCTIONS = 607000;
    protected const int THING_DUKES_THIRD_LETTER = 607105;
    protected const int THING_ZIVOVS_SECOND_NOTE = 607109;
    protected const int THING_NEWSPAPER = 607120;
    protected const int THING_ENGINE_PARTS = 608001;
    protected const int THING_REPAIR_TOOLS = 608002;
    protected const int THING_LAB_EQUIPMENT = 608011;
    protected const int THING_TIME_BOMB = 608015;
    /// <summary>
    /// The mask itself; its instructions are 607000, and the DLC chapter's crude mask has its own
    /// id, 608019.
    /// </summary>
    protected const int THING_GAS_MASK = 608016;

    /// <summary>BB's note on Miller's body.</summary>
    protected const int THING_信BB杀Miller = 607100;

    /// <summary>The letter of a Miller who starved.</summary>
    protected const int THING_信Miller遗书 = 607101;

    /// <summary>The letter of a Miller who died in his mother's home.</summary>
    protected const int THING_信Miller遗书2 = 607102;

    /// <summary>The handheld console.</summary>
    protected const int THING_任务掌机 = 608012;

    /// <summary>The teddy bear.</summary>
    protected const int THING_任务泰迪熊 = 608013;

    /// <summary>Instant noodles.</summary>
    protected const int THING_食物方便面 = 605039;

    /// <summary>Fine bread.</summary>
    protected const int THING_食物精致面包 = 605016;

    /// <summary>Rat stew.</summary>
    protected const int THING_食物炖鼠肉 = 605025;
}
