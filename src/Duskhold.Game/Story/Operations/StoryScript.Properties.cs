namespace Duskhold.Game.Story;

// The hero's values, the clock and the settings. A survival value is written as a change, so its rules still apply.
public abstract partial class StoryScript
{
    protected static string NAME_PLAYER => HeroData.GetName();

    /// <summary>The hero's name as a role.</summary>
    protected static string PLAYER => HeroData.GetFileName();

    protected static string Head_Hero => HeroData.GetHead();
    protected static int roleID => HeroData.roleId;
    protected static bool male => HeroData.male;
    protected static int difficulty => HeroData.difficulty;
    protected static int deadCount => HeroData.GetDeadCount();
    protected static int language => Setting.Instance.language;
    protected static bool HasJoystick => GameManager.hasJoystick;
    protected static bool HasSupplyBox => Level.HasSupplyBox();

    protected static float power
    {
        get => HeroData.curPower;
        set => HeroData.AddPower(value - power);
    }

    protected static float bellfully
    {
        get => HeroData.curBellyfull;
        set => HeroData.AddBellyfull(value - bellfully);
    }

    protected static float energy
    {
        get => HeroData.curEnergy;
        set => HeroData.AddEnergy(value - energy);
    }

    protected static float mood
    {
        get => HeroData.curMood;
        set => HeroData.AddMood(value - mood);
    }

    protected static float health
    {
        get => HeroData.curHealth;
        set => HeroData.AddHealth(value - health);
    }

    /// <summary>The minute of the day. Writing one beyond the day's end moves on into the next.</summary>
    protected static int gameTime
    {
        get => TimeManager.instance.GetCurDayTime();
        set => TimeManager.instance.SetCurTime((long)gameDay * TimeManager.DAY + value);
    }

    /// <summary>Before six in the morning or from six in the evening.</summary>
    protected static bool IsNight => TimeManager.instance.IsNight();

    /// <summary>The day, counted from 0.</summary>
    protected static int gameDay
    {
        get => TimeManager.instance.GetCurDay();
        set => TimeManager.instance.SetCurTime((long)value * TimeManager.DAY + gameTime);
    }

    /// <summary>The days that the hero has lived through, from 1, the prologue's nights counted.</summary>
    protected static int livedDay => TimeManager.instance.GetLivedDay();

    protected static int curMapEnemyKillCount => Level.GetMapEnemyKillCount(Level.mapID);

    /// <summary>The floor of the place that the hero is on.</summary>
    protected static int curMapID => Level.mapID;

    /// <summary>The room of that floor that the hero is in.</summary>
    protected static int curRoomID => Level.roomID;

    /// <summary>From 0 to 100, or -100 without a fence.</summary>
    protected static float fenceDurablePercent => ThingManager.GetFenceDurablePercent() * 100;

    /// <summary>The speed of time; the pitch of the sounds follows it.</summary>
    protected static float timeScale
    {
        get => Clock.Scale;
        set => AudioManager.Instance.SetSoundPitch(Clock.Scale = value);
    }

    protected static bool HasExercised() => LearnSystem.HasExercised();

    protected static bool IsFirstInvade() => DefendSystem.Instance.IsFirstInvade();
}
