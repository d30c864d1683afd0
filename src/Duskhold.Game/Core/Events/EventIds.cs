/*
 * Holds the keys under which handlers are registered and events fired, grouped by the channel that
 * carries them. The group matters: each kind of argument has its own dictionary, so a handler
 * registered for an int is not reached by a firing without an argument, and nothing reports the
 * mismatch. The text is the key, not the constant's name, so within a channel each event needs a
 * text of its own.
 */
namespace Duskhold.Game.Core;

public sealed partial class EventManager
{
    // Fired with an int.
    public const string EVENT_ID_AREA_SPOT_CHANGED = "AreaSpotChanged";
    /// <summary>
    /// The text says more than the name; whoever registers or fires by plain text must use the
    /// text.
    /// </summary>
    public const string EVENT_ID_BUILDING_CHANGED = "BuildingDurableChanged";
    public const string EVNET_ID_CLOCK_VISIBLE = "ClockVisible";
    public const string EVENT_ID_COUNTDOWN_CHANGED = "CountdownChanged";
    public const string EVENT_ID_DIALOG_VISIBLE = "DialogVisible";
    public const string EVNET_ID_DISABLE_INPUT = "DisableInput";
    public const string EVENT_ID_JOYSTICK_CONNECTED = "JoystickConnected";
    /// <summary>
    /// Keyed as "LockScene", so a search for the constant's name won't find uses of the plain text.
    /// </summary>
    public const string EVENT_ID_LOCK_MODE = "LockScene";
    public const string EVENT_ID_MISSION_STATE_CHANGED = "MissionStateChanged";

    // Fired with a text.
    public const string EVENT_ID_BOSS_HP_CHANGED = "BossHPChanged";
    public const string EVENT_ID_SHOW_STATE_CHANGED = "ShowStateChanged";

    // Fired without an argument.
    public const string EVENT_ID_LOADING_START = "LoadingStart";
    public const string EVENT_ID_LOADING_FINISH = "LoadingFinish";
    public const string EVENT_ID_ENTER_SCRIPT = "EnterScript";
    public const string EVENT_ID_EXIT_SCRIPT = "ExitScript";
    public const string EVENT_ID_SLEEP = "Sleep";
    public const string EVENT_ID_TIME_CHANGED = "TimeChanged";
    public const string EVENT_ID_BUFF_CHANGED = "BuffChanged";
    public const string EVENT_ID_MAX_POWER_CHANGED = "MaxPowerChanged";
    public const string EVENT_ID_POWER_CHANGED = "PowerChanged";
    public const string EVENT_ID_BELLYFULL_CHANGED = "BellyfullChanged";
    public const string EVENT_ID_MOOD_CHANGED = "MoodChanged";
    public const string EVENT_ID_HEALTH_CHANGED = "HealthChanged";
    public const string EVENT_ID_ENERGY_CHANGED = "EnergyChanged";
    public const string EVENT_ID_FENCE_CHANGED = "FenceChanged";
    public const string EVENT_ID_CAR_CHANGED = "CarChanged";
    public const string EVENT_ID_STATE_COUNT_CHANGED = "StateCountChanged";
    public const string EVENT_ID_EQUIP_CHANGED = "EquipChanged";
    /// <summary>
    /// Weapon fires this once a use has been charged to the equipped item, and after a reload even
    /// if no round went in. Handlers run before the weapon updates its model.
    /// </summary>
    public const string EVENT_ID_WEAPON_CHANGED = "WeaponChanged";
    public const string EVENT_ID_MAP_CHANGED = "MapChanged";
    public const string EVENT_ID_RETRY = "Retry";
    public const string EVENT_ID_AUTO_CHANGED = "AutoChanged";
    public const string EVENT_ID_MANUAL_CHANGED = "ManualChanged";
    public const string EVENT_ID_SUPPLIES_CHANGED = "SuppliesChanged";
    public const string EVENT_ID_NOTE_CHANGED = "NoteChanged";
    public const string EVENT_ID_DOG_EXP_CHANGED = "DogExpChanged";
    public const string EVENT_ID_DOG_LEVEL_CHANGED = "DogLevelChanged";
    public const string EVENT_ID_NPC_CHANGED = "NPCChanged";
    public const string EVENT_ID_COLLECT_CHANGED = "CollectChanged";
    /// <summary>
    /// The key reads "SearchChanged", without the "ED" of the name.
    /// </summary>
    public const string EVENT_ID_SEARCHED_CHANGED = "SearchChanged";
    public const string EVENT_ID_ZOMBIE_CHANGED = "ZombieChanged";
    public const string EVENT_ID_DLCID_CHANGED = "DLCIdChanged";
}
