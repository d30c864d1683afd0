/*
 * Checks each weapon row of each data set for its numbers, its flying skill, its templates and
 * sounds, and then its animations. TemplatesOf decides which models a weapon must have, and one
 * controller per hero suffix is searched for the attack state, whose clip events are counted
 * against attackTimes.
 */
namespace Duskhold.Tools;

/// <summary>A weapon needs its models and sounds, and for every hero an attack that hits as often as its row says.</summary>
public sealed class WeaponCheck : IContentCheck
{
    static readonly string[] HeroSuffixes = ["", "_2", "_3"];

    public IEnumerable<string> FindProblems() =>
        DataSetTables.ProblemsInEach(() => ResManager.Instance.GetData<Weapons>().weaponDatas.SelectMany(ProblemsOf));

    static IEnumerable<string> ProblemsOf(WeaponData row)
    {
        if (row is not { durable: > 0, consumeNum.Length: 3, consumeResultParas.Count: 3, soundIDs.Count: > 0 })
            yield return $"weapon {row.itemID} lacks its durability, a sound, or one of its triples";
        // Either the list is empty or its second-to-last number is 0: 50, 2, 0, 1 passes, while
        // 50, 2, 10, 1 or a single number is reported.
        if (row.damageByDurable is not ([] or [.., 0, _]))
            yield return $"the last wear threshold of weapon {row.itemID} is not 0";
        if (
            row.IsThrowWeapon
            && ResManager
                .Instance.GetData<Skills>()
                .skillDatas.All(skill => skill.id != row.hitSkill || skill.fightingSpeed <= 0)
        )
            yield return $"weapon {row.itemID} has no skill with a speed to fly at";
        foreach (string template in TemplatesOf(row))
            Content.Expect<Node>(template);
        foreach (int sound in row.soundIDs.Concat(row.reloadSoundIDs))
            Content.Expect<Sound>($"Audio/{sound}");
        foreach (string suffix in HeroSuffixes)
        {
            var set = Content.Expect<AnimatorController>($"Prefabs/Hero/Animators/{row.actionClassification}{suffix}");
            // Only events with exactly this name count as hits, without the cutting at underscores
            // that ClipEventCheck does.
            int? hits = set
                ?.FindState(Role.ANIMATOR_ATTACK)
                ?.Clip.Events.Count(sent => sent.Name == Role.ANIMATOR_ATTACK);
            // A missing attack state leaves hits null, which differs from any number and is shown
            // as 0 hits; a missing controller is left to Content.Expect.
            if (set != null && hits != row.attackTimes)
                yield return $"weapon {row.itemID} should hit {row.attackTimes} times, but {set.Name} hits {hits ?? 0} times";
        }
    }

    static IEnumerable<string> TemplatesOf(WeaponData row)
    {
        yield return $"Prefabs/Effect/{row.effectID}";
        // The boxing entry needs its effect only, so no weapon models are asked for.
        if (row.itemID == ThingManager.BOXING_ID)
            yield break;
        yield return $"Prefabs/Weapon/{row.modelName}";
        yield return $"Prefabs/WeaponBack/{row.modelName}";
        if (row.IsThrowWeapon)
            yield return $"Prefabs/Weapon/{row.modelName} Bullet";
    }
}
