namespace Duskhold.Game.Characters;

// Effects at the role's anchors, its shadows and its outline.
public partial class Role
{
    protected const string EffectFolder = "Prefabs/Effect/";
    const float WallSplashReach = 10;
    const float WarmUpSeconds = 0.2f;

    /// <summary>The anchors of effects; the first is the body.</summary>
    public List<Node> effectPosList = [];

    public bool castShadow = true;
    public bool castBlobShadow = true;

    /// <summary>The radius of the blob shadow and of the target marker.</summary>
    public float projectorRadius;

    public bool IsVisible
    {
        get
        {
            foreach (var renderer in renderers)
                if (LevelBuilder.instance.isVisible(renderer))
                    return true;
            return false;
        }
    }

    /// <summary>The anchor of an index, or the role itself when it has no such anchor.</summary>
    public Node EffectAnchor(int effectPosID) =>
        effectPosID >= 0 && effectPosID < effectPosList.Count ? effectPosList[effectPosID] : Node;

    public Node? PlayEffect(int effectPosID, string effect) =>
        effectPosID == EFFECT_POS_WALL
            ? SplashWall(effect)
            : LevelBuilder.instance.PlayEffect(EffectAnchor(effectPosID), effect);

    /// <summary>Plays an effect on the body, turned toward where the blow came from.</summary>
    public void PlayHurtEffect(Node attacker, string effect)
    {
        if (PlayEffect(EFFECT_POS_BODY, effect) is { } played)
            played.Rotation = Utils.LookRotation(attacker.Position - EffectAnchor(EFFECT_POS_BODY).Position);
    }

    /// <summary>Returns the effects that hang on the anchors to their pools.</summary>
    public void ClearEffect()
    {
        foreach (var anchor in effectPosList)
            for (int i = anchor.Children.Count - 1; i >= 0; i--)
                if (anchor.Children[i] is { Tag: Tags.Effect or Tags.BloodEffect } effect && !KeepsEffect(effect))
                    GOPoolManager.Instance.Recycle(effect);
    }

    /// <summary>Fills the pools with the role's effects, so that the first blow does not stutter.</summary>
    public void PrepareEffect()
    {
        var effects = LevelBuilder.effectDict;
        CollectEffect(effects);
        foreach (var (name, count) in effects)
            for (int i = 0; i < count; i++)
                if (GOPoolManager.Instance.Get(EffectFolder + name) is { } effect)
                {
                    effect.SetActive(false);
                    GOPoolManager.Instance.Recycle(effect, WarmUpSeconds);
                }
        effects.Clear();
    }

    /// <summary>Enters each effect that the role may play, with the number of copies to keep ready.</summary>
    public virtual void CollectEffect(Dictionary<string, int> effectDict)
    {
        foreach (var sent in animator.Controller?.Events ?? [])
            if (
                TryReadAnchored(sent.Name, PlayEffectPrefix, out _, out string effect)
                || TryReadAnchored(sent.Name, SpawnBulletPrefix, out _, out effect)
            )
                effectDict[effect] = ROLE_EFFECT_COUNT;
        foreach (var owned in skills)
            if (!string.IsNullOrEmpty(owned.data.attackEffect))
                effectDict[owned.data.attackEffect] = SKILL_EFFECT_COUNT;
    }

    public static bool IsOnCharacterLayer(Renderer renderer) => (Layers.RenderMask & (1 << renderer.Node.Layer)) != 0;

    /// <summary>Whether an effect outlasts <see cref="ClearEffect"/>.</summary>
    protected virtual bool KeepsEffect(Node effect) => false;

    protected override void ShowOutline()
    {
        if (!Alive || !Player.HasInstance)
        {
            base.ShowOutline();
            return;
        }
        var hero = Player.Instance;
        if (hero.overEnemy != null)
            mouseOver = false;
        if (vl == null || vl.visible)
        {
            var material =
                IsHighlighted ? blurOutlineMat
                : LevelBuilder.IsSheltered(agent) ? hero.blurOutlineMat
                : null;
            Outline.Show(renderers, material);
        }
        CountDownHighlight();
    }

    Node? SplashWall(string effect)
    {
        if (!target.Exists())
            return null;
        var origin = target.pos.WithY(Player.Instance.shotPos.Position.Y);
        if (!Collisions.Raycast(origin, pos - target.pos, out var hit, WallSplashReach, Layers.BuildingMask))
            return null;
        var splash = LevelBuilder.instance.PlayEffect(hit.Collider.Node, effect);
        splash?.Position = hit.Point;
        return splash;
    }
}
