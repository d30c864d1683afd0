namespace Duskhold.Game.Characters;

// The names and numbers that roles share with their animators, trees and table rows.
public partial class Role
{
    // Values of the animator's "Move".
    public const int IDLE = 0;
    public const int WALK = 1;
    public const int RUN = 2;
    public const int SNEAK = 3;

    public const string ANIMATOR_MOVE = "Move";
    public const string ANIMATOR_SKILL_INDEX = "SkillIndex";
    public const string ANIMATOR_RELAX_ID = "RelaxID";
    public const string ANIMATOR_TWO_HAND = "TwoHand";
    public const string ANIMATOR_SNEAK = "Sneak";
    public const string ANIMATOR_REBORN = "Reborn";
    public const string ANIMATOR_ATTACK = "Attack";
    public const string ANIMATOR_BEATEN = "Beaten";
    public const string ANIMATOR_RELAX = "Relax";
    public const string ANIMATOR_DEAD = "Dead";
    public const string ANIMATOR_DEAD2 = "Dead2";
    public const string ANIMATOR_DEAD3 = "Dead3";
    public const string ANIMATOR_DEAD4 = "Dead4";
    public const string ANIMATOR_WORRY_DEAD = "WorryDead";
    public const string ANIMATOR_BED_DEAD = "BedDead";
    public const string ANIMATOR_RELOAD = "Reload";
    public const string ANIMATOR_PUTDOWN = "PutDown";
    public const string ANIMATOR_TAKE_OFF_BAG = "TakeOffBag";
    public const string ANIMATOR_GO_BED = "GoBed";
    public const string ANIMATOR_GET_UP = "GetUp";
    public const string ANIMATOR_STRUGGLE = "Struggle";
    public const string ANIMATOR_PREPARE = "Prepare";
    public const string ANIMATOR_ATTACKING = "Attacking";
    public const string ANIMATOR_IDLE = "Idle";

    // Keys of the property store.
    public const string KEY_DONT_SAVE_REBORN = "DontSaveReborn";
    public const string KEY_REMAIN_BODY = "RemainBody";
    public const string KEY_REBORN_ID = "RebornID";
    public const string KEY_REBORN_MIN_TIME = "MinRebornTime";
    public const string KEY_REBORN_MAX_TIME = "MaxRebornTime";
    public const string KEY_REBORN_DISTANCE = "RebornDistance";
    public const string KEY_REBORN_TIME = "RebornTime";
    public const string KEY_REBORN_EFFECT = "RebornEffect";
    public const string KEY_FOCUS = "Focus";
    public const string KEY_DEAD_ATTACK = "DeadAttack";
    public const string KEY_RANGE_DEFEND = "RangeDefend";
    public const string KEY_MELEE_DEFEND = "MeleeDefend";
    public const string KEY_NO_DEFEND = "NoDefend";
    public const string KEY_FORMAT_BACK_DAMAGE_FACTOR = "Back{0}DamageFactor";
    public const string KEY_FORMAT_DAMAGE_REDUCTION = "{0}DamageReduction";
    public const string KEY_GUARD_ROLE = "GuardRole";
    public const string KEY_GUARD_STORYPOINT = "GuardStoryPoint";
    public const string KEY_GUARD_RADIUS_IN_FIGHT = "GuardRadiusInFight";
    public const string KEY_SEARCH_TARGET_RADIUS = "SearchTargetRadius";
    public const string KEY_WAVE_ID = "WaveID";
    public const string KEY_ENEMY_ID = "EnemyID";
    public const string KEY_SMELL_RADIUS = "SmellRadius";
    public const string KEY_MOVE = "Move";
    public const string KEY_GLIDE_SPEED = "GlideSpeed";
    public const string KEY_BEAT_BACK_SPEED = "BeatBackSpeed";
    public const string KEY_STRUGGLE_COUNT = "StruggleCount";
    public const string KEY_SKILL_RADIUS = "SkillRadius";
    public const string KEY_DONT_PLAY_BEATEN = "DontPlayBeaten";

    // What a buff adds to.
    public const int BUFF_ADDTYPE_CHARM = 1;
    public const int BUFF_ADDTYPE_INTELLIGENCE = 2;
    public const int BUFF_ADDTYPE_PERCEPTIONPRO = 3;
    public const int BUFF_ADDTYPE_ATTACK = 4;
    public const int BUFF_ADDTYPE_DEFEND = 5;
    public const int BUFF_ADDTYPE_SMELLDISTNANCE = 6;
    public const int BUFF_ADDTYPE_SKILL = 7;
    public const int BUFF_ADDTYPE_STILL = 8;
    public const int BUFF_ADDTYPE_ATTACK_CRIT_PRO = 9;
    public const int BUFF_ADDTYPE_SHOT_CRIT_PRO = 10;
    public const int BUFF_ADDTYPE_POWER = 11;
    public const int BUFF_ADDTYPE_REVIVE = 12;

    /// <summary>The tree of the animals that flee; the hero does not sneak for them.</summary>
    public const string AI_ANIMAL2 = "Animal2";

    /// <summary>The tag of animator states in which a character lies on the floor.</summary>
    public const string STATE_TAG_LYING = "NoProjector";

    // Indices into effectPosList.
    public const int EFFECT_POS_BODY = 0;
    public const int EFFECT_POS_NPC_FORMATION = 2;
    public const int EFFECT_POS_GLASSES = 3;

    /// <summary>Not an anchor: the wall that a blow would splash.</summary>
    public const int EFFECT_POS_WALL = 100;

    // Seconds between two decisions.
    public const float MOVE_TICK_DURATION = 1f / 6;
    public const float BYPASS_TICK_COUNT = 1f / 6;

    // Copies of an effect made ahead of need.
    public const int ROLE_EFFECT_COUNT = 1;
    public const int SKILL_EFFECT_COUNT = 3;

    // Slots of a character's sound player.
    public const int SLOT_CRUISING = 0;
    public const int SLOT_MOVING = 1;

    /// <summary>A search radius that covers any room.</summary>
    public const float ANY_DISTANCE = 9999;
}
