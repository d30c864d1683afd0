/*
 * Shows an enemy's state by swapping whole materials on its renderers. The critical-hit and lock
 * looks are passing: both end by putting back `mats`, which pairs with the renderers by index. A
 * lasting finish comes from a cache shared between enemies and is not written into `mats`.
 */
namespace Duskhold.Game.Characters;

// The materials that show a critical hit, a burnt body and the locked target.
public partial class Enemy
{
    const string MaterialFolder = "Materials/";

    /// <summary>The material that each renderer was made with.</summary>
    List<Material> mats = [];

    /// <summary>Seconds left of the critical-hit look.</summary>
    float critTimer;

    static Dictionary<string, Material> matEffectDict => Run.State<EffectMaterials>().ByName;

    public void PlayCrit(float maxCritTime)
    {
        PlaySound(Rand.Range(AudioManager.SOUND_ID_CRIT_MIN, AudioManager.SOUND_ID_CRIT_MAX));
        // A hit during a running look does not dress the body again but resets the time: with 0.2
        // s left, a new 0.5 s leaves 0.5, not 0.7.
        if (critTimer <= 0)
            WearMaterial("Crit");
        critTimer = maxCritTime;
    }

    /// <summary>Lays a lasting finish over each renderer's present material.</summary>
    public void ApplyEffectMaterial(string effectName)
    {
        if (LoadMaterial(effectName) is not { } effect)
            return;
        foreach (var renderer in renderers)
        {
            // A finished material's name ends in the effect's, as "Skin" becomes "SkinBurned", so
            // a second call leaves it alone instead of making "SkinBurnedBurned".
            if (renderer.Material.Name.EndsWith(effectName, StringComparison.Ordinal))
                continue;
            string key = renderer.Material.Name + effectName;
            matEffectDict.TryAdd(key, effect with { Name = key });
            renderer.Material = matEffectDict[key];
        }
    }

    public void OnLockMode(int value)
    {
        // A dead body keeps what it wears, so releasing the lock does not strip a burnt finish.
        if (!Alive)
            return;
        if (value == 0)
            RestoreMaterials();
        else
            WearMaterial(Player.Instance.focus == this ? "EnemySelectedShadow" : "EnemyShadow");
    }

    static Material? LoadMaterial(string name) =>
        ResManager.Instance.Load<Material>(ResManager.Instance.Join(MaterialFolder, name));

    void WearMaterial(string name)
    {
        if (LoadMaterial(name) is not { } material)
            return;
        foreach (var renderer in renderers)
            renderer.Material = material;
    }

    void RestoreMaterials()
    {
        for (int i = 0; i < mats.Count; i++)
            renderers[i].Material = mats[i];
    }

    void CountDownCrit()
    {
        if (critTimer <= 0)
            return;
        critTimer -= Clock.Delta;
        if (critTimer <= 0)
            RestoreMaterials();
    }

    sealed class EffectMaterials
    {
        public Dictionary<string, Material> ByName { get; } = [];
    }
}
