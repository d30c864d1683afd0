namespace Duskhold.Game.Characters;

// Buffs are passing changes to the hero's abilities. They do not stack.
public sealed partial class PlayerData
{
    List<PlayerBuff> playerBuffList = [];

    /// <summary>The rows of the active buffs.</summary>
    public IEnumerable<BuffData> ActiveBuffs => playerBuffList.Select(buff => RowOf(buff.buffID));

    public static int GetBuffAddType(PlayerProperty key) =>
        key switch
        {
            PlayerProperty.Defend => Role.BUFF_ADDTYPE_DEFEND,
            PlayerProperty.Attack => Role.BUFF_ADDTYPE_ATTACK,
            PlayerProperty.SmellDistance => Role.BUFF_ADDTYPE_SMELLDISTNANCE,
            PlayerProperty.Charm => Role.BUFF_ADDTYPE_CHARM,
            PlayerProperty.Perceptionpro => Role.BUFF_ADDTYPE_PERCEPTIONPRO,
            PlayerProperty.Intelligence => Role.BUFF_ADDTYPE_INTELLIGENCE,
            PlayerProperty.AttackCritPro => Role.BUFF_ADDTYPE_ATTACK_CRIT_PRO,
            PlayerProperty.ShotCritPro => Role.BUFF_ADDTYPE_SHOT_CRIT_PRO,
            _ => -1,
        };

    public int GetBuffCount() => playerBuffList.Count;

    /// <summary>Whether an active buff has the hero act it out, which a blow does not cut short. Asked at every blow.</summary>
    public bool HasActingBuff()
    {
        foreach (var buff in playerBuffList)
        {
            if (RowOf(buff.buffID).action.Length > 0)
                return true;
        }
        return false;
    }

    public PlayerBuff GetBuff(int index) => playerBuffList[index];

    /// <summary>The row of a buff; a missing one is reported, and whatever asked for it goes on without it.</summary>
    public BuffData? GetBuffData(int id)
    {
        var row = dictBuffs.GetBuffData(id);
        if (row is null)
            Faults.Miss("buff", $"{id}");
        return row;
    }

    /// <summary>The row of an active buff. Only buffs with a row are ever started, and loading drops the rest.</summary>
    BuffData RowOf(int id) => dictBuffs.GetBuffData(id)!;

    /// <summary>What the first active buff that touches a value adds to it.</summary>
    public float GetBuffValue(PlayerProperty key)
    {
        foreach (var buff in playerBuffList)
            if (RowOf(buff.buffID).TryGetAddPara(GetBuffAddType(key), out float value))
                return value;
        return 0;
    }

    /// <summary>Starts a buff in place of those that it covers, or renews it.</summary>
    public void AddBuff(int id)
    {
        if (GetBuffData(id) is not { } row)
            return;
        if (row.TryGetAddPara(Role.BUFF_ADDTYPE_POWER, out float power))
            AddPower(power);
        if (row.TryGetAddPara(Role.BUFF_ADDTYPE_REVIVE, out _))
            Player.Instance.Relive();
        for (int i = 0; i < playerBuffList.Count; i++)
        {
            if (playerBuffList[i].buffID == id)
            {
                playerBuffList[i] = new(id, row.duration);
                return;
            }
            if (row.coverBuffIDs.Contains(playerBuffList[i].buffID))
                EndBuff(i--);
        }
        playerBuffList.Add(new(id, row.duration));
        Player.Instance.PlayBuffEffect(row);
        Events.FireEvent(EventManager.EVENT_ID_BUFF_CHANGED);
    }

    public void RemoveBuff(int id)
    {
        if (playerBuffList.FindIndex(buff => buff.buffID == id) is >= 0 and var index)
            EndBuff(index);
    }

    public void ClearBuff()
    {
        while (playerBuffList.Count > 0)
            EndBuff(0);
    }

    /// <summary>Ends the buffs that are spent and wait for this occasion, and all of them when the hero is dead.</summary>
    public void UpdateBuff(BuffOccasion occasion)
    {
        for (int i = 0; i < playerBuffList.Count; i++)
        {
            var buff = playerBuffList[i];
            if (
                IsAlive()
                && (buff.restTime > 0 || dictBuffs.GetBuffData(buff.buffID)?.disableCondition != (int)occasion)
            )
                playerBuffList[i] = buff with { restTime = buff.restTime - 1 };
            else
                EndBuff(i--);
        }
        Events.FireEvent(EventManager.EVENT_ID_BUFF_CHANGED);
    }

    void EndBuff(int index)
    {
        // The row is missing when the buff is left over from a game of another data set.
        var row = dictBuffs.GetBuffData(playerBuffList[index].buffID);
        playerBuffList.RemoveAt(index);
        if (row != null && Player.HasInstance)
            Player.Instance.RemoveBuffEffect(row);
    }
}
