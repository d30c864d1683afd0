using System.Runtime.InteropServices;

namespace Duskhold.Game.World;

public sealed partial class LevelBuilder
{
    const string EFFECT_DIR = "Prefabs/Effect/";
    const float PREPARE_EFFECT_TIME = 0.2f;
    const int WARNING_SIGN_COUNT = 2;

    /// <summary>Effects warm up this high above the room, out of sight.</summary>
    const float WARM_UP_HEIGHT = 100;

    /// <summary>An effect's ground part lies this far above the floor, so that the two do not flicker.</summary>
    const float GROUND_PART_HEIGHT = 0.02f;

    /// <summary>The effects that are showing, each until its time is up. A list, as every blow plays one.</summary>
    readonly List<DestroyEffectData> destroyEffectDataList = [];

    /// <summary>The template of each effect by its name, made once, as every blow plays one.</summary>
    readonly Dictionary<string, string> effectPaths = [];

    /// <summary>Plays a pooled effect at a node. It goes back to its pool when it has run out.</summary>
    public Node? PlayEffect(Node effectPoint, string effect)
    {
        if (string.IsNullOrEmpty(effect) || GOPoolManager.Instance.Get(EffectPath(effect)) is not { } go)
            return null;
        if (go.Tag == Tags.BloodEffect)
        {
            GOPoolManager.Instance.Recycle(go);
            return null;
        }
        go.SetParent(effectPoint);
        var lifeTime = Utils.GetMaxLifeTime(go);
        var ground = go.Find("Ground");
        var entry = new DestroyEffectData(
            go,
            ground,
            ground?.LocalPosition ?? default,
            ground?.LocalRotation ?? default,
            Clock.TickAfter(lifeTime)
        );
        if (ground != null)
        {
            ground.SetParent(null, keepWorldPose: true);
            ground.Position = effectPoint.Position.WithY(GROUND_PART_HEIGHT);
            ground.Rotation = Quaternion.Yaw(ground.Angles.Y);
        }
        if (lifeTime > 0)
            destroyEffectDataList.Add(entry);
        return go;
    }

    string EffectPath(string effect)
    {
        ref var path = ref CollectionsMarshal.GetValueRefOrAddDefault(effectPaths, effect, out _);
        return path ??= EFFECT_DIR + effect;
    }

    public void RecycleEffect()
    {
        foreach (var entry in destroyEffectDataList)
            Recycle(entry);
        destroyEffectDataList.Clear();
    }

    static void Recycle(DestroyEffectData entry)
    {
        if (entry.ground.Exists() && entry.go.Exists())
        {
            entry.ground.SetParent(entry.go);
            (entry.ground.LocalPosition, entry.ground.LocalRotation) = (entry.localPosition, entry.localRotation);
        }
        GOPoolManager.Instance.Recycle(entry.go);
    }

    /// <summary>Sends back to their pools the effects whose time is up.</summary>
    void EndEffects()
    {
        for (int i = 0; i < destroyEffectDataList.Count; i++)
        {
            var entry = destroyEffectDataList[i];
            if (!Clock.HasReached(entry.ends))
                continue;
            destroyEffectDataList.RemoveAt(i--);
            Recycle(entry);
        }
    }

    /// <summary>Fills the pools with the effects that the room's characters may play, so that none is made in a fight.</summary>
    IEnumerator PrepareEffect()
    {
        foreach (var role in roles.FindAll(role => role.Alive))
            role.CollectEffect(effectDict);
        // A critical blow cries out with one of a few sounds, and each is made the first time that it is asked for:
        // here, rather than at a blow in the middle of a fight.
        for (int sound = AudioManager.SOUND_ID_CRIT_MIN; sound < AudioManager.SOUND_ID_CRIT_MAX; sound++)
            ResManager.Instance.GetAudioClip(sound);
        if (isFight)
        {
            effectDict["Prefabs/Sign/SoundWarn"] = effectDict["Prefabs/Sign/AttackWarn"] = WARNING_SIGN_COUNT;
            HeroShadow.Instance.Show(Player.Instance, Vector3.Up * WARM_UP_HEIGHT, Quaternion.Identity, "", 0);
        }
        var effectGoList = effectDict
            .SelectMany(effect => Enumerable.Repeat(effect.Key, effect.Value))
            .Select(path => path.StartsWith("Prefabs", StringComparison.Ordinal) ? path : EFFECT_DIR + path)
            .Select(path => GOPoolManager.Instance.Get(path))
            .OfType<Node>()
            .ToList();
        effectDict.Clear();
        foreach (var go in effectGoList)
            go.Position = go.Position.WithY(WARM_UP_HEIGHT);
        yield return Wait.Seconds(PREPARE_EFFECT_TIME);

        foreach (var go in effectGoList)
            GOPoolManager.Instance.Recycle(go);
        if (isFight)
            HeroShadow.Instance.Hide();
    }
}
