/*
 * Fits a weapon's skinned model to the hero and switches its parts on and off. Equip fetches or
 * builds a Fitting and makes its parts current; the other methods act on those parts alone. With
 * no model the array is empty and the effect null, so they do nothing.
 */
namespace Duskhold.Game.Characters;

// The weapon's model, bound to the hero's bones.
public sealed partial class Weapon
{
    readonly Dictionary<string, Fitting> fittings = [];
    SkinnedRenderer[] smrs = [];
    Node? attackEffect;

    /// <summary>The bone that carries the model.</summary>
    public Node? rootBone => smrs is [{ Bones: [var first, ..] }, ..] ? first : null;

    /// <summary>Shows the model on the hero. It is fitted the first time, and kept.</summary>
    public void Equip(Node hero, Dictionary<string, Node> bones)
    {
        (smrs, attackEffect) = ([], null);
        // Bare fists have no model. The fields were emptied first, so the previous parts are out
        // of reach from here on and are not hidden by this method.
        if (data == null || itemID == ThingManager.BOXING_ID)
            return;
        if (!fittings.TryGetValue(data.modelName, out var fitting))
            fittings[data.modelName] = fitting = Fit(equipDir + data.modelName, hero, bones);
        (smrs, attackEffect) = fitting;
        SetActive(true);
        // Must follow SetActive, which turns on the loaded and unloaded parts alike; this leaves
        // the one that matches bulletCount.
        UpdateModel();
    }

    public void SetActive(bool active)
    {
        foreach (var part in smrs)
        {
            part.Node.SetActive(active);
            if (!active)
                part.Outline = null;
        }
        attackEffect?.SetActive(active && IsThrowWeapon());
    }

    /// <summary>
    /// Switches renderers rather than nodes, so the choice between loaded and unloaded parts
    /// survives hiding.
    /// </summary>
    public void SetVisible(bool visible)
    {
        foreach (var part in smrs)
            part.Enabled = visible;
        attackEffect?.SetActive(visible && IsThrowWeapon());
    }

    public void SetBulletVisible(bool visible)
    {
        foreach (var part in smrs)
            if (part.Node.Tag == Tags.Bullet)
                part.Enabled = visible;
    }

    public void PlayAttackEffect()
    {
        // Switching it off first makes an effect that is already active start again.
        attackEffect?.SetActive(false);
        attackEffect?.SetActive(true);
    }

    /// <summary>A single-shot weapon shows whether it is loaded.</summary>
    public void UpdateModel()
    {
        if (data is not { maxBullet: 1 })
            return;
        foreach (var part in smrs)
            if (part.Node.Tag is Tags.LoadedWeapon or Tags.UnloadedWeapon)
                part.Node.SetActive(part.Node.Tag == (bulletCount > 0 ? Tags.LoadedWeapon : Tags.UnloadedWeapon));
    }

    static Fitting Fit(string path, Node hero, Dictionary<string, Node> bones)
    {
        // The empty result is cached as well, so a missing model is not looked up again on the
        // next Equip.
        if (ResManager.Instance.Load<Node>(path)?.Instantiate() is not { } model)
            return new([], null);
        var effect = model.FindDeep("AttackEffect");
        // Moved before the model is destroyed, to the hero's bone named like its old parent, or to
        // the hero if there is none.
        effect?.SetParent(bones.GetValueOrDefault(effect.Parent!.Name, hero));
        SkinnedRenderer[] parts = [.. model.GetAllInChildren<SkinnedRenderer>(true).Where(Role.IsOnCharacterLayer)];
        foreach (var part in parts)
        {
            part.Bind(hero);
            part.Node.SetParent(hero);
        }
        // If the root is itself a part, it now hangs on the hero and must stay; otherwise it is a
        // leftover shell.
        if (model.Parent != hero)
            model.Destroy();
        return new(parts, effect);
    }

    sealed record Fitting(SkinnedRenderer[] Parts, Node? AttackEffect);
}
