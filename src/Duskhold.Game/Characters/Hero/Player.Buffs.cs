namespace Duskhold.Game.Characters;

// How buffs show on the hero, and which effects are kept ready.
public sealed partial class Player
{
    const float BuffActionFade = 0.2f;

    readonly Dictionary<int, Node> buffEffectDict = [];

    /// <summary>Shows a buff. One whose effect cannot be made neither holds the hero nor plays its action.</summary>
    public void PlayBuffEffect(BuffData buff)
    {
        if (buffEffectDict.ContainsKey(buff.buffID))
            return;
        var effect = ShowsAnchor(buff) ? effectPosList[buff.effectPosID] : PlayEffect(buff.effectPosID, buff.effect);
        if (effect == null)
            return;
        effect.SetActive(true);
        buffEffectDict[buff.buffID] = effect;
        if (buff.addType == BuffData.ADD_TYPE_STILL)
            DisableInput = true;
        if (buff.action.Length > 0)
            CrossFade(buff.action, BuffActionFade);
    }

    public void RemoveBuffEffect(BuffData buff)
    {
        if (!buffEffectDict.Remove(buff.buffID, out var effect))
            return;
        if (ShowsAnchor(buff))
            effect.SetActive(false);
        else
            GOPoolManager.Instance.Recycle(effect);
        if (buff.addType == BuffData.ADD_TYPE_STILL)
            DisableInput = false;
        if (buff.action.Length > 0)
            CrossFade(ANIMATOR_IDLE, BuffActionFade);
    }

    public void RebuildBuffEffect()
    {
        foreach (var buff in Data.ActiveBuffs)
            PlayBuffEffect(buff);
    }

    public bool IsPlayingBuffAction() => Data.HasActingBuff();

    public override void CollectEffect(Dictionary<string, int> effectDict)
    {
        base.CollectEffect(effectDict);
        foreach (var thing in new[] { HandThing, BackThing })
            if (thing != null && FindWeapon(thing.id) is { effectID.Length: > 0 } row)
                effectDict[row.effectID] = SKILL_EFFECT_COUNT;
        effectDict[BACK_STAB_EFFECT] = SKILL_EFFECT_COUNT;
    }

    protected override bool KeepsEffect(Node effect) => buffEffectDict.ContainsValue(effect);

    /// <summary>Whether the buff is shown by switching on a part of the hero, such as a pair of glasses.</summary>
    static bool ShowsAnchor(BuffData buff) => buff.effectPosID != EFFECT_POS_BODY && buff.effect.Length == 0;
}
