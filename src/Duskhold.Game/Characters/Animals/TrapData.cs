namespace Duskhold.Game.Characters;

/// <summary>A hunting trap that the player has set.</summary>
[Serializable]
public sealed class TrapData
{
    public int itemID;

    /// <summary>The game minute at which it was set.</summary>
    public long bornTime;
    public Vector3 position;

    /// <summary>The species that it has caught; 0 while it is empty.</summary>
    public int animalID;

    /// <summary>The items left to collect.</summary>
    public int dropNum;

    /// <summary>How many animals lived there when it was set.</summary>
    public int roomAnimalCount;

    /// <summary>The last day's chance of a catch, in percent.</summary>
    public int huntProbability;

    /// <summary>The game minute of the catch.</summary>
    public long checkTime;

    public bool HasCatch => animalID != 0;

    /// <summary>The index of this kind of trap in an animal's drops.</summary>
    public int DropIndex => Function.Int(0) - 1;

    /// <summary>The chance of a catch, per mille, that each day adds.</summary>
    public float Rate => Function.Float(1);

    /// <summary>A catch shows on the world map.</summary>
    public bool ShowsHint => Function.Int(2) != 0;

    ItemFunction Function => ThingManager.GetItemLifeData(itemID)!.functions[0];

    /// <summary>What using the trap does: it shows the catch, or the chance of one.</summary>
    public IEnumerator Show()
    {
        AudioManager.PlaySound(AudioManager.SOUND_ID_OPEN_MENU);
        UIManager.Instance.Push<TrapView>(UIType.TrapsView)?.SetInfo(this);
        yield break;
    }
}
