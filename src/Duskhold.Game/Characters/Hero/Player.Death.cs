namespace Duskhold.Game.Characters;

// The blows that the hero takes, death, and revival.
public sealed partial class Player
{
    const string CompanionName = "Ridiz Aduvevo";
    const string CompanionPlace = "DLCZivovHere";
    const float CompanionYaw = 240;

    /// <summary>Hits cost no power.</summary>
    public bool invincible;

    /// <summary>The name of whatever dealt the blow that took the hero's last power, until the hero next falls.</summary>
    string? killingBlow;

    /// <summary>The name of whatever dealt the blow of which the hero lies dead; empty when no blow killed him.</summary>
    public string Killer { get; private set; } = "";

    /// <summary>Something that is no role, such as the dead on the road at night, has taken the hero's last power.</summary>
    public void FelledBy(string cause) => Killer = cause;

    /// <summary>Seconds between two warnings of the nest's spores, which it breathes out at every few blows.</summary>
    const float SporeWarningSeconds = 12;

    /// <summary>When the nest's spores may next be named to the player.</summary>
    double sporeWarningTime;

    public override void Beaten(Role attacker, Skill? skill)
    {
        if (!Alive || skill == null)
            return;
        this.attacker = attacker;
        if (!invincible && !StoryManager.IsRunning)
        {
            // The blow may fell the hero before it returns.
            killingBlow = attacker.roleData?.name;
            float before = Data.curPower;
            Suffer(skill);
            if (Data.IsAlive())
                killingBlow = null;
            if (skill.data.id == Skill.SPORE_CLOUD_SKILL_ID && Data.curPower < before)
                WarnOfSpores();
            if (Data.IsAlive() && Data.curPower < before)
                WarnOfBlowBehindAWindow();
        }
        if (TimeManager.isPaused || !skill.needPlayBeaten)
            return;
        PlaySound(AudioManager.SOUND_ID_HURT);
        if (!Data.IsAlive())
            OnDead();
        else if (!IsPlayingBuffAction() && !GetBool(KEY_DONT_PLAY_BEATEN))
            Flinch(attacker);
    }

    /// <summary>
    /// A blow that was on its way as a window opened over play still lands, unheard and unseen behind it; one who had
    /// opened the map at a zombie's swing closed it on a hero near death. The window is told of each such blow, with
    /// the life left.
    /// </summary>
    void WarnOfBlowBehindAWindow()
    {
        if (TimeManager.isPaused && UIManager.Instance.GetUICount() > 1)
            UIManager.ShowToast2(
                string.Format(GameText.STRUCK_BEHIND_A_WINDOW, Maths.RoundToInt(Data.GetPowerPercent() * 100)),
                showTime: 3
            );
    }

    /// <summary>
    /// A nest's cloud is pale among the weeds that grow about it, and one who stands striking the nest saw his life
    /// run out with no one at him. He is told what burns him and how to keep out of it, again whenever he goes on
    /// standing in it.
    /// </summary>
    void WarnOfSpores()
    {
        if (TimeManager.time < sporeWarningTime)
            return;
        sporeWarningTime = TimeManager.time + SporeWarningSeconds;
        UIManager.ShowToast2(GameText.SPORES_BURN, showTime: 4);
    }

    /// <summary>
    /// A blow makes the hero reel, which breaks off what he was doing; but a walk to a door, a container or a person
    /// that he is still on is taken up again once he has his feet, so that a player who makes for the way out under
    /// the blows of a crowd is not left standing where he was. So is an attack that was asked for and not yet under
    /// way, or still winding up: a bomb that a crowd knocks out of the throw is thrown once the hero stands again,
    /// as it is when the key is pressed during the reel.
    /// </summary>
    void Flinch(Role attacker)
    {
        var onTheWay = GetAction() is ActionClickNPC { IsOnTheWay: true } walk ? walk.Order : default;
        var asked = GetAction() switch
        {
            ActionClickZombie going => going.zombie,
            ActionAttackCanBreak { cannotBreak: false } winding => winding.zombie,
            _ => null,
        };
        AddAction(Get<ActionBeaten>(attacker, enemy));
        if (GetAction() is not ActionBeaten)
            return;
        if (onTheWay.Second is not null)
            AddAction(Get<ActionClickNPC>(onTheWay.First, onTheWay.Second));
        else if (asked is { Alive: true })
            AddAction(Get<ActionClickZombie>(asked));
    }

    /// <summary>Runs in every frame in which the hero has no power.</summary>
    public void OnDead()
    {
        if (alive)
            Die();
        else if (IsPlaying(ANIMATOR_IDLE) && !animator.InTransition() && !InScene(LevelBuilder.SCENE_WORLDMAP))
            // Something has reset the animator: come to life, to fall again in the next frame.
            alive = true;
        StopHeartbeat();
    }

    /// <summary>Gets up from where the hero fell, free of all buffs.</summary>
    public void Relive()
    {
        Data.ClearBuff();
        StandUp();
        agent.Enabled = true;
        if (ThingManager.GetBuilding(BuildingPosition.BED) is { costTime: not 0 } bed)
            LeaveBed(bed);
    }

    static void Suffer(Skill skill)
    {
        if (skill.diseaseLibID > 0)
            Data.AddZombieDisease(skill.GetDiseaseProbability(Data.GetLiveColor()), skill.diseaseLibID);
        foreach (int buffID in skill.data.buffIDs)
            Data.AddBuff(buffID);
        int defence = Data.GetDefend(ignoreBuff: skill.data.id == Skill.POISON_FOG_SKILL_ID);
        Data.AddPower(-Math.Max(0, skill.hurt - defence));
    }

    static void LeaveBed(Thing bed)
    {
        bed.costTime = 0;
        BuildingMenu.SetIconVisible(true);
        AudioManager.StopBackgroundMusic(AudioManager.SOUND_ID_SLEEP, 0);
        var level = LevelBuilder.instance;
        if (ResManager.dlcId == ResManager.DLC_ID_BB && level.GetNPC(CompanionName) is { Alive: true } companion)
        {
            companion.SetPosition(level.GetStoryPoint(CompanionPlace).Position, Quaternion.Yaw(CompanionYaw));
            companion.Play(ANIMATOR_IDLE);
        }
        if (ResManager.dlcId != ResManager.DLC_ID_MAIN && !Dog.dead)
            Dog.Instance?.Play(ANIMATOR_GET_UP);
    }

    void Die()
    {
        // A hero who falls again, after something has reset his animator, keeps what killed him.
        if (killingBlow is not null)
            (Killer, killingBlow) = (killingBlow, null);
        UIManager.Instance.PopAll();
        if (InScene(LevelBuilder.SCENE_WORLDMAP))
            UIManager.Instance.Push(UIType.DeadView);
        else
            Fall();
        if (ResManager.dlcId == ResManager.DLC_ID_EM)
        {
            PlayerData.SaveBattleScore();
            if (Data.difficulty == PlayerData.Difficulty_Expert)
                GameSave.DeleteSaveDatas(true);
        }
        alive = false;
    }

    void Fall()
    {
        BreakAction();
        Clear(true);
        castBlobShadow = false;
        animator.ResetTrigger(ANIMATOR_ATTACK);
        animator.ResetTrigger(ANIMATOR_BEATEN);
        animator.ResetTrigger(ANIMATOR_STRUGGLE);
        if (IsPlaying(ANIMATOR_GO_BED))
        {
            castShadow = false;
            animator.SetTrigger(ANIMATOR_BED_DEAD);
            return;
        }
        OpenDyingCollider();
        animator.SetTrigger(ANIMATOR_DEAD);
    }

    void OnFallen()
    {
        if (alive || StoryManager.IsRunning || !IsRoomBuilt || InStartMenu || Data.IsAlive())
            return;
        // Whatever a key opened while the hero fell would lie under the card, and outlast the retry.
        UIManager.Instance.PopAll();
        UIManager.Instance.Push(UIType.DeadView);
    }

    void StandUp()
    {
        liveColor = NoLiveColor;
        Clear(true);
        alive = true;
        Killer = "";
        animator.ResetTrigger(ANIMATOR_DEAD);
        Play(ANIMATOR_IDLE);
        StopMove();
    }
}
