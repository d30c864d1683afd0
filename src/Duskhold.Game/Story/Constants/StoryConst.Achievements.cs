/*
 * Numbers the achievements that story code hands to SetAchievement. The numbers have gaps and
 * follow no order of events, so a new one must be checked against all of them. AwardSurvivors
 * gives out those for survival at an ending, and one ending can earn several.
 */
namespace Duskhold.Game.Story;

// The achievements that the story awards.
public abstract partial class StoryConst
{
    protected const int Achic_SPECIAL_ENDING = 2;
    protected const int Achic_BAD_ENDING = 5;
    protected const int Achic_ENDLESS_MODE = 6;
    protected const int Achic_BLAMED_FOR_DUKE = 8;
    protected const int Achic_DUKE_HAS_LEFT = 9;
    protected const int Achic_DUKE_SURVIVES = 10;
    protected const int Achic_MILLER_SHOT_FOR_ABSENCE = 13;
    protected const int Achic_MILLER_FALLS_IN_PARK = 14;
    protected const int Achic_MILLER_SHOT_FOR_REFUSAL = 16;
    protected const int Achic_MILLERS_LAST_HOARD = 17;
    protected const int Achic_MILLER_SURVIVES = 18;
    protected const int Achic_ZIVOV_SURVIVES = 24;
    /// <summary>
    /// Takes both Angel and Catherine alive; one of them is not enough.
    /// </summary>
    protected const int Achic_SOLOMANS_SURVIVE = 25;
    protected const int Achic_LOKES_FAREWELL = 26;
    protected const int Achic_LOKE_SURVIVES = 30;
    protected const int Achic_FLOAT_SURVIVES = 35;
    protected const int Achic_BB_SURVIVES = 37;
    /// <summary>
    /// Needs each of the eight fates to be DEAD: seven dead and one MISSING do not earn it.
    /// </summary>
    protected const int Achic_NOBODY_SURVIVES = 40;
    /// <summary>
    /// Needs each fate to be ALIVE, so the awards for single survivors are earned along with it.
    /// </summary>
    protected const int Achic_ALL_SURVIVE = 41;
    protected const int Achic_MEET_DUKE = 42;
    protected const int Achic_LAB_TASK_GIVEN = 43;
    protected const int Achic_LAB_TASK_DONE = 44;
    protected const int Achic_DUKES_CONFESSION = 45;
    protected const int Achic_LOKE_COURTS_DUKE = 46;
    protected const int Achic_LOKE_TRIES_TWICE = 50;
    protected const int Achic_TEDDY_DELIVERED = 51;
    protected const int Achic_MILLER_SAVED_IN_PARK = 52;
    protected const int Achic_LOKE_MOVES_IN = 57;
    protected const int Achic_BBS_REVENGE = 78;

    /// <summary>The letter of a Miller who starved is read.</summary>
    protected const int Achic_弹尽粮绝 = 12;

    /// <summary>Miller is met.</summary>
    protected const int Achic_末日吃货 = 48;

    /// <summary>Miller has his console.</summary>
    protected const int Achic_宅男的爱 = 49;
}
