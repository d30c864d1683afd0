namespace Duskhold.Game.Characters;

// The locked target, and what the attack and interaction buttons would reach.
public sealed partial class Player
{
    // How far beyond the edges of the view a target is kept, as shares of its width and height.
    const float SideMargin = 0.05f;
    const float TopMargin = 0.1f;

    /// <summary>The ring on the floor under the locked target.</summary>
    public GroundSpot? selector;

    HandleSetting handleSetting = null!;

    /// <summary>The enemy of the running fight action.</summary>
    public Enemy? enemy { get; set; }

    /// <summary>The locked target.</summary>
    public Enemy? focus
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Events.FireEvent(EventManager.EVENT_ID_ZOMBIE_CHANGED);
            selector?.Node.SetActive(value != null);
        }
    }

    /// <summary>The enemy whom the attack button would go for.</summary>
    public Enemy? overEnemy
    {
        get;
        set
        {
            if (field != value && value != null)
                overViewEnemy = value;
            field = value;
        }
    }

    /// <summary>The enemy on the HUD's panel while none is locked.</summary>
    public Enemy? overViewEnemy
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (value == null)
                Events.FireEvent(EventManager.EVENT_ID_ZOMBIE_CHANGED);
        }
    }

    /// <summary>The actor, container, door or building that the interaction button would use.</summary>
    public Component? overActor { get; private set; }

    public bool IsAnticipation(Component component) => component == overEnemy || component == overActor;

    /// <summary>Whether an enemy is in view, or only just outside it.</summary>
    public bool DoRoleInCamera(Enemy enemy) =>
        Camera.Main?.WorldToViewport(enemy.pos)
            is { X: >= -SideMargin and < 1 + SideMargin, Y: >= -TopMargin and < 1 + TopMargin };

    /// <summary>The best target by the first rule of a key type that suits the weapon and finds one.</summary>
    public Component? CheckHandleInput(int keyType)
    {
        var level = LevelBuilder.instance;
        if (keyType == HandleKey.KEY_TYPE_ATTACK)
            level.GetEnemyList();
        else
            level.GetINPCList(keyType);
        int weaponType = weapon.IsSwung ? HandleKey.WEAPON_TYPE_MELEE : HandleKey.WEAPON_TYPE_RANGE;
        foreach (var key in handleSetting.handleKeys)
        {
            if (key.keyType != keyType || (key.weaponType != HandleKey.WEAPON_TYPE_ALL && key.weaponType != weaponType))
                continue;
            if (level.GetActor(key.angleRange, key.distanceRange, key.decideType) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Dead, and done with falling.</summary>
    static bool IsGone(Enemy enemy) => !enemy.Exists() || (!enemy.Alive && !enemy.aiActive);

    void Anticipate()
    {
        if (overEnemy != null && IsGone(overEnemy))
            overEnemy = null;
        if (!Alive || autoMoveDir != Vector3.Zero)
            return;
        // A locked enemy that has been killed is no target, though its ring stays on it while it falls: the key goes
        // for whatever else is near, the one clawing at the hero from behind as he cut down the first.
        if (GetAction() is not ActionClickZombie)
            overEnemy =
                LevelBuilder.instance.isFight && focus is not { Alive: true }
                    ? CheckHandleInput(HandleKey.KEY_TYPE_ATTACK) as Enemy
                    : null;
        if (overViewEnemy != null && (IsGone(overViewEnemy) || !DoRoleInCamera(overViewEnemy)))
            overViewEnemy = null;
        // On a walk to what the player picked, by a click on its icon as by the key, that is what glows and what the
        // key would use: a door nearer the way must not take the key from the container the hero is going to.
        if (GetAction() is ActionClickNPC { NPC: Component pickedOut })
            overActor = pickedOut;
        else
            overActor =
                CheckHandleInput(HandleKey.KEY_TYPE_INTERACTION_OTHER)
                ?? CheckHandleInput(HandleKey.KEY_TYPE_INTERACTION_DOOR_AND_BOX);
    }

    void PlaceSelector()
    {
        if (selector == null || !focus.Exists())
            return;
        selector.Node.Position = focus.pos;
        selector.Radius = focus.projectorRadius;
    }
}
