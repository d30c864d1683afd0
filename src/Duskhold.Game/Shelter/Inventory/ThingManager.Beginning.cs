/*
 * Turns the rows of the Beginning table into the hero's first belongings and survival values. A
 * row applies to one role or to all of them, and its type chooses between a thing and a value.
 * PlayerData's roleId must therefore be set before InitBeginningThings runs.
 */
namespace Duskhold.Game.Shelter;

// What a new game starts with.
public static partial class ThingManager
{
    const int EveryHero = -1;
    const int BeginningValue = 0;
    const int BeginningItem = 1;
    /// <summary>
    /// These kinds count energy as 1 and satiety as 2, while the item effects have them the other
    /// way round.
    /// </summary>
    const int BeginningEnergy = 1;
    const int BeginningSatiety = 2;
    const int BeginningMood = 3;

    public static void InitBeginningThings()
    {
        foreach (var row in ResManager.Instance.GetData<Beginning>().beginningDatas)
        {
            if (row.roleId != EveryHero && row.roleId != PlayerData.Instance.roleId)
                continue;
            if (row.type == BeginningItem)
                GiveBeginningItem(row);
            else if (row.type == BeginningValue)
                SetBeginningValue(row.parameter1, row.parameter2);
        }
    }

    static void GiveBeginningItem(BeginningData row)
    {
        var thing = Thing.Get(row.parameter1, row.parameter2, row.locker ? Thing.InLocker : Thing.InBag);
        thing.equip = row.equ;
        // Only a weapon that starts in a slot is loaded here, up to its maxBullet.
        if (row.equ != 0 && GetWeaponData(thing.id) is { } weapon)
            thing.bullets = weapon.maxBullet;
        AddThings(thing, checkBagFull: false);
    }

    static void SetBeginningValue(int kind, int value)
    {
        var hero = PlayerData.Instance;
        if (kind == BeginningEnergy)
            hero.SetEnergy(value);
        else if (kind == BeginningSatiety)
            hero.SetBellyfull(value);
        else if (kind == BeginningMood)
            hero.SetMood(value);
    }
}
