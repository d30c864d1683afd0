namespace Duskhold.Game.Characters;

/// <summary>The hero's survival: who is played, the five values and their decay, diseases, buffs and value rules.</summary>
public sealed partial class PlayerData : Singleton<PlayerData>
{
    public const int ROLE_ID_FREEMAN = 1;
    public const int ROLE_ID_SAMANTHA = 2;
    public const int ROLE_ID_BIG_BROTHER = 3;

    public const int Difficulty_Normal = 1;
    public const int Difficulty_Difficult = 2;

    /// <summary>The harder of the challenge mode's two difficulties.</summary>
    public const int Difficulty_Expert = 2;
    public const int Difficulty_Hell = 3;

    public const int MAX_ZIVOV_FRIENDSHIP = 999;

    ValueEffect valueEffect = null!;
    DiseaseLibrary dictDiseaseLibrary = null!;
    HeroIntroduce dictHeroIntroduce = null!;
    Buffs dictBuffs = null!;
    TypeIcon typeIcon = null!;
    string fileName = "";
    string head = "";
    string suffix = "";
    string name = "";
    int deadCount;
    int zivovFriendship;
    bool zivovSleep;

    PlayerData()
    {
        roleId = ROLE_ID;
        OnDLCIdChanged();
        Events.RegistEvent(EventManager.EVENT_ID_DLCID_CHANGED, OnDLCIdChanged);
        Events.RegistEvent(EventManager.EVENT_ID_SLEEP, () => UpdateBuff(BuffOccasion.Sleep));
        GameManager.sceneUnloaded += _ => UpdateBuff(BuffOccasion.SceneUnloaded);
        GameSave.OnLoad += LoadData;
        GameSave.OnSave += SaveData;
    }

    /// <summary>The default hero of the current data set.</summary>
    public static int ROLE_ID => ResManager.dlcId == ResManager.DLC_ID_BB ? ROLE_ID_BIG_BROTHER : ROLE_ID_FREEMAN;

    /// <summary>The hero's own copy of the table row, which workouts change.</summary>
    public HeroData heroData { get; } = new();

    public int roleId { get; private set; }

    public int difficulty { get; private set; }

    /// <summary>The weapon slot in hand, 1 or 2.</summary>
    public int curEquip { get; private set; } = 1;

    /// <summary>The weapon slot on the back.</summary>
    public int OtherEquip => 3 - curEquip;

    public bool male => GetIntroduce()?.male ?? true;

    static EventManager Events => EventManager.Instance;

    bool WearsGlasses =>
        ResManager.dlcId switch
        {
            ResManager.DLC_ID_EM => roleId == ROLE_ID_BIG_BROTHER,
            ResManager.DLC_ID_BB => StoryManager.instance.GetMissionState(StoryManager.MISSION_ID_HAS_GLASSES) == 1,
            _ => false,
        };

    public void SetRoleId(int id)
    {
        roleId = id;
        fileName = $"Hero{id}";
        head = AppendRoleId("Player");
        suffix = id > ROLE_ID_FREEMAN ? $"_{id}" : "";
    }

    /// <summary>The path of the hero's own variant of a picture.</summary>
    public string AppendRoleId(string path) =>
        WearsGlasses ? $"{path}{roleId}_{StoryManager.MISSION_ID_HAS_GLASSES}" : $"{path}{roleId}";

    /// <summary>The name of the hero's template.</summary>
    public string GetFileName() => fileName;

    /// <summary>The name of the hero's portrait.</summary>
    public string GetHead() => head;

    /// <summary>What the names of the hero's animation sets end in.</summary>
    public string GetSuffix() => suffix;

    public string GetName() => name;

    public RoleIntroduce? GetIntroduce() => dictHeroIntroduce.GetRoleIntroduce(roleId);

    /// <summary>Also takes the hero's base values afresh from the table, with the workouts done so far.</summary>
    public void SetDifficulty(int value)
    {
        difficulty = value;
        if (ResManager.Instance.GetData<Hero>().GetHeroData(roleId, difficulty) is { } row)
            heroData.Copy(row);
        name = GetIntroduce()?.name ?? "";
        SetExerciseProperty();
    }

    public void SetEquip(int slot)
    {
        curEquip = slot;
        Events.FireEvent(EventManager.EVENT_ID_EQUIP_CHANGED);
    }

    /// <summary>Whether a slot's weapon is in hand or on the back.</summary>
    public int GetWeaponType(int slot) => slot == curEquip ? Weapon.TYPE_HAND : Weapon.TYPE_BAG;

    /// <summary>The retries since the last airdrop.</summary>
    public int GetDeadCount() => deadCount;

    public void AddDeadCount() => SetDeadCount(deadCount + 1);

    public void ResetDeadCount() => SetDeadCount(0);

    public void SetDeadCount(int count)
    {
        deadCount = count;
        Events.FireEvent(EventManager.EVENT_ID_SUPPLIES_CHANGED);
    }

    public void AddZivovFriendship(int value) =>
        zivovFriendship = Math.Clamp(zivovFriendship + value, 0, MAX_ZIVOV_FRIENDSHIP);

    public int GetZivovFriendship() => zivovFriendship;

    public bool GetZivovSleep() => zivovSleep;

    public void SetZivovSleep(bool value) => zivovSleep = value;

    /// <summary>The colour bands of the state icon of an index.</summary>
    public TypeIconData? GetStateIconData(int index)
    {
        foreach (var row in typeIcon.typeIconDatas)
            if ((row.roleID == -1 || row.roleID == roleId) && row.type == index + 1)
                return row;
        return null;
    }

    void OnDLCIdChanged()
    {
        var tables = ResManager.Instance;
        valueEffect = tables.GetData<ValueEffect>();
        dictDiseaseLibrary = tables.GetData<DiseaseLibrary>();
        dictHeroIntroduce = tables.GetData<HeroIntroduce>();
        dictBuffs = tables.GetData<Buffs>();
        typeIcon = tables.GetData<TypeIcon>();
    }
}
