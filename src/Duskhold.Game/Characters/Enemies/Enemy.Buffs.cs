/*
 * Keeps the list of buffs on an enemy and the effect node that belongs to each. AddBuff adds or
 * renews an entry; UpdateBuffs then walks the list, drops what has ended and lets skill buffs fire
 * whenever their cooldown is over. Buff is a struct, so a change has to be written back into
 * buffList.
 */
namespace Duskhold.Game.Characters;

// Buffs on an enemy, such as the fire that keeps hurting it.
public partial class Enemy
{
    /// <summary>The disable condition of buffs that run out with time.</summary>
    const int EndsWithTime = 4;

    /// <summary>The radius of the body that buff effects are made for.</summary>
    const float BuffEffectRadius = 0.4f;

    readonly List<Buff> buffList = [];
    readonly Dictionary<int, Node> buffEffectDict = [];

    public static BuffData? GetBuffData(int buffID) => PlayerData.Instance.GetBuffData(buffID);

    public bool HasBuff(int buffID) => buffList.Exists(buff => buff.buffID == buffID);

    /// <summary>Adds a buff, or starts its time afresh.</summary>
    public void AddBuff(int buffID)
    {
        if (GetBuffData(buffID) is not { } row)
            return;
        // A new buff drives out those that its row covers. Its own id is spared, so that a renewal
        // still finds its entry below.
        buffList.RemoveAll(buff => buff.buffID != buffID && row.coverBuffIDs.Contains(buff.buffID));
        if (buffList.FindIndex(buff => buff.buffID == buffID) is >= 0 and var index)
        {
            // The cooldown is carried over, so renewing a buff does not make its skill fire early.
            buffList[index] = new(buffID, row.duration, buffList[index].cooldownTimer);
            return;
        }
        buffList.Add(new(buffID, row.duration));
        if (row.effectPosID == 0 || buffEffectDict.ContainsKey(buffID))
            return;
        if (PlayEffect(row.effectPosID, row.effect) is not { } effect)
            return;
        // A body of radius 0.8 gets the effect at twice its size, 0.8 / 0.4.
        effect.LocalScale = new Vector3(agent.radius / BuffEffectRadius);
        buffEffectDict[buffID] = effect;
    }

    void UpdateBuffs()
    {
        for (int i = 0; i < buffList.Count; i++)
        {
            var buff = buffList[i];
            var row = GetBuffData(buff.buffID)!;
            // Death ends every buff, even one that does not run out with time.
            if (!alive || (row.disableCondition == EndsWithTime && Now > buff.timer))
            {
                // Stepping back keeps the next buff from being skipped: with entry 1 removed, the
                // old entry 2 moves to 1 and is looked at next.
                buffList.RemoveAt(i--);
                if (buffEffectDict.Remove(buff.buffID, out var effect))
                    GOPoolManager.Instance.Recycle(effect);
            }
            else if (row.addType == BUFF_ADDTYPE_SKILL && Now >= buff.cooldownTimer)
                FireBuffSkill(i, (int)row.addPara);
        }
    }

    void FireBuffSkill(int index, int skillID)
    {
        // Without a skill no cooldown is set, so the next update tries again.
        if (Skill.Get(this, skillID) is not { } fired)
            return;
        buffList[index] = buffList[index] with { cooldownTimer = Now + fired.data.attackCooldown };
        fired.Attack(Node, target);
        fired.Release();
    }
}
