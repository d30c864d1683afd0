namespace Duskhold.Game.Characters;

// Seeing the hero, choosing a target, and losing it again.
public partial class Enemy
{
    /// <summary>Seconds between two searches for a better target during a chase.</summary>
    public const float SEARCH_TARGET_COOLDOWN = 2;

    /// <summary>The progress above which a half-seen hero is seen.</summary>
    public const float FIND_PLAYER_MAX = 1000;

    const float FrontHalf = 180;

    public float findPlayerProgress;

    bool _haveSeenTarget;
    float searchTargetTimer;

    /// <summary>From when the chase may time out; 0 for never.</summary>
    float chaseTargetTimer;

    /// <summary>Seconds for which there has been no trace of the target.</summary>
    float forceChaseTime;

    /// <summary>The enemy is in a fight.</summary>
    public bool haveSeenPlayer
    {
        get => _haveSeenTarget;
        set
        {
            if (value == _haveSeenTarget)
                return;
            _haveSeenTarget = value;
            if (value)
                BeginFight();
            else
                chaseTargetTimer = forceChaseTime = 0;
        }
    }

    /// <summary>Looks about, keeps the target up to date, and tells whether the enemy is in a fight.</summary>
    public bool HaveSeenPlayer()
    {
        if (!haveSeenPlayer)
        {
            SearchTarget(false);
            return haveSeenPlayer;
        }
        var before = target;
        if (target is not { Alive: true })
        {
            attack = attackSuccess = false;
            SearchTarget(true);
        }
        else if (!attack && searchTargetTimer < Now)
        {
            searchTargetTimer = Now + SEARCH_TARGET_COOLDOWN;
            SearchTarget(true);
        }
        if (target != before)
            moveTimer = 0;
        if (chaseTargetTimer > 0 && chaseTargetTimer < Now)
            CountTowardLosingTarget();
        return haveSeenPlayer;
    }

    /// <summary>Targets the nearest role in sight. A fight goes on even when nobody is in sight.</summary>
    public void SearchTarget(bool haveSeen)
    {
        haveSeenPlayer = haveSeen;
        float nearest = float.MaxValue;
        foreach (var role in LevelBuilder.roles)
        {
            if (role is Enemy || !role.Alive || skill?.IsTarget(role) != true || !HaveSeenTarget(role))
                continue;
            float squared = Vector3.DistanceSquared(pos, role.pos);
            if (squared >= nearest)
                continue;
            (nearest, target) = (squared, role);
            haveSeenPlayer = true;
        }
        if (!haveSeen)
            return;
        if (target is not { Alive: true })
            SetTarget();
        haveSeenPlayer = target is { Alive: true };
        if (target.Exists())
            soundSource = target.pos;
    }

    public bool HaveSeenTarget(Role? target)
    {
        if (!target.Exists() || roleData is not { } row)
            return false;
        float opening =
            HasReach(target.pos, row.visionC) ? FrontHalf
            : haveSeenPlayer ? row.visionAAngle
            : row.visionBAngle;
        return IsInView(target, row.visionB, opening);
    }

    /// <summary>Whether a role is in the outer cone, where it takes a while to be noticed.</summary>
    public bool HaveSeemToSeeTarget(Role? target) =>
        target is { Alive: true } && roleData is { } row && IsInView(target, row.visionA, row.visionAAngle);

    /// <summary>Targets the role that the enemy is set on, or else the hero.</summary>
    public void SetTarget() => target = LiveFocus() ?? (Player.HasInstance ? Player.Instance : null);

    /// <summary>Targets the hero or the nearest role of a tag, and tells whether there is one.</summary>
    public bool SetTarget(string tag)
    {
        var found = Player.Instance.Node.Tag == tag ? Player.Instance : GetNearestRole(tag, ANY_DISTANCE);
        target = found ?? target;
        return found != null;
    }

    /// <summary>Goes for the role that the enemy is set on, without a warning.</summary>
    public bool SetFocus()
    {
        if (LiveFocus() is not { } focus)
            return false;
        haveSeenPlayer = attackWarn = true;
        target = focus;
        return true;
    }

    public bool IsFocusInRange(string radiusKey) =>
        LiveFocus() is { } focus && Vector3.Distance(pos, focus.pos) < GetFloat(radiusKey);

    /// <summary>In a fight, and alive or still to burst.</summary>
    public bool IsFighting() => haveSeenPlayer && (Alive || (IsDeadAttack() && attack));

    public bool IsDogAttacking() => GetString(Dog.KEY_DOG_STATE).Length > 0;

    /// <summary>Whether the target is at the enemy's back or, for a body, whether the killer was.</summary>
    public bool IsOnBack() => alive ? target.Exists() && IsInFrontOf(target) : buildData is { onBack: true };

    public bool IsPlayerOpeningDoor() => Player.Instance.IsOpeningDoor();

    public bool IsPlayerMeleeAttack() => Player.Instance.weapon.IsMeleeWeapon();

    Role? LiveFocus() =>
        GetString(KEY_FOCUS) is { Length: > 0 } name && LevelBuilder.instance.GetRole(name) is { Alive: true } focus
            ? focus
            : null;

    bool IsInView(Role role, float reach, float opening) =>
        HasReach(role.pos, reach)
        && Vector3.Angle(Node.Forward, role.pos - pos) * 2 <= opening
        && !Raycast(role, eyeSee: this is not Boss);

    void BeginFight()
    {
        findPlayerProgress = 0;
        saveSoundData.Reset();
        buildData?.heardSound = true;
        if (roleData is { chaseTargetTime: > 0 })
            chaseTargetTimer = Now + roleData.chaseTargetTime;
        if (roleData is { forceChaseTime: > 0 })
            forceChaseTime = 0;
    }

    void CountTowardLosingTarget()
    {
        if (heardSound || attack || HaveSeenTarget(target) || IsDogAttacking())
        {
            forceChaseTime = 0;
            return;
        }
        forceChaseTime += Clock.Delta;
        if (forceChaseTime <= roleData?.forceChaseTime || !target.Exists())
            return;
        haveSeenPlayer = attackWarn = false;
        soundWarn = true;
        OnHeardSound(target.pos, SoundSourceType.PlayerSound);
        HeroShadow.Instance.Show(this, target.pos, target.Node.Rotation);
    }

    void UpdateFindPlayerProgress()
    {
        if (TimeManager.isPaused || haveSeenPlayer || roleData == null || !Player.HasInstance)
            return;
        if (!HaveSeemToSeeTarget(Player.Instance))
        {
            findPlayerProgress = MathF.Max(findPlayerProgress - Clock.Delta * roleData.findSubSpeed, 0);
            return;
        }
        findPlayerProgress += Clock.Delta * roleData.findAddSpeed;
        if (findPlayerProgress <= FIND_PLAYER_MAX)
            return;
        haveSeenPlayer = true;
        target = Player.Instance;
    }
}
