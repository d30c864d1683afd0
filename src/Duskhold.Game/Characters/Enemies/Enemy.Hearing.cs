namespace Duskhold.Game.Characters;

// Choosing a reaction to a sound, and the walks that follow from it.
public partial class Enemy
{
    public const string KEY_CHASE_SOUND_TIME = "ChaseSoundTime";
    public const string KEY_FACE_SOUND_TIME = "FaceSoundTime";

    /// <summary>Two sounds this close together count as one place.</summary>
    public const float SOUND_REACH = 0.4f;

    public SoundData soundData;

    /// <summary>A patrol that a newer sound has interrupted.</summary>
    public SoundData saveSoundData;

    public bool heardSound
    {
        get => soundData.heardSound;
        set => soundData.heardSound = value;
    }

    public bool soundWarn
    {
        get => soundData.soundWarn;
        set => soundData.soundWarn = value;
    }

    public Vector3 soundSource
    {
        get => soundData.position;
        set => soundData.position = value;
    }

    public SoundFeedbackType soundFeedback
    {
        get => soundData.feedbackType;
        set => soundData.feedbackType = value;
    }

    public float soundFeedbackArg
    {
        get => soundData.feedbackArg;
        set => soundData.feedbackArg = value;
    }

    bool HasSavedSound => saveSoundData.sourceType != SoundSourceType.None;

    /// <summary>A reaction of higher priority is put aside, not lost, when a lower one interrupts it.</summary>
    public static int GetFeedbackPriority(SoundFeedbackType feedback) =>
        feedback is SoundFeedbackType.PatrolSound or SoundFeedbackType.PatrolSoundThenBack ? 1 : 0;

    public void OnHeardSound(Vector3 source, SoundSourceType type)
    {
        if (!Alive)
            return;
        if (!heardSound || type != soundData.sourceType)
        {
            ChooseReaction(type);
            soundData.sourceType = type;
            if (soundFeedback == SoundFeedbackType.ChaseSound)
                SetTime_(KEY_CHASE_SOUND_TIME, soundFeedbackArg);
        }
        if (soundFeedback == SoundFeedbackType.FaceToSound)
            SetTime_(KEY_FACE_SOUND_TIME, soundFeedbackArg);
        soundSource = source;
        heardSound = true;
        buildData?.heardSound = true;
    }

    /// <summary>Whether the enemy is on its way to a place, or will take that way up again.</summary>
    public bool WillMoveToSoundSource(Vector3 source) =>
        heardSound
        && (
            Vector3.Distance(source, soundSource) < SOUND_REACH
            || (HasSavedSound && Vector3.Distance(source, saveSoundData.position) < SOUND_REACH)
        );

    /// <summary>Takes up an interrupted patrol, if there is one.</summary>
    public bool BackSaveSoundData()
    {
        if (!Alive || !HasSavedSound)
            return false;
        soundData = saveSoundData;
        saveSoundData.Reset();
        return true;
    }

    public void MoveToSound(Vector3 source)
    {
        if (roleData != null && MoveGuard())
            MoveTo(source, roleData.alertSpeed, WALK, useAgent: this is not Boss);
    }

    /// <summary>Strolls around a place; a negative radius means the row's own, and 0 stands at the place.</summary>
    public void Patrol(Vector3 source, float radius, bool slow)
    {
        if (roleData is not { } row)
            return;
        float speed = slow ? row.cruisingSpeed : row.alertSpeed;
        if (radius != 0)
            RandomPatrol(source, radius < 0 ? row.randomMoveRange : radius, speed);
        else if (!HasReach(source, SOUND_REACH))
        {
            if (!moving)
                MoveTo(source, speed);
        }
        else if (moving)
            StopMove();
    }

    public override void RandomPatrol(Vector3 source, float radius, float speed) =>
        base.RandomPatrol(source, radius, speed < 0 ? roleData?.alertSpeed ?? 0 : speed);

    public void FaceSound() =>
        Node.Rotation = Quaternion.Blend(Node.Rotation, Utils.LookRotation(soundSource - pos), rotationSpeed);

    /// <summary>Alarms the other enemies, as a shot would.</summary>
    public void NotifyEnemySound(string radiusKey) =>
        LevelBuilder.instance.NotifyEnemySound(pos, SoundSourceType.PlayerWeaponSound, GetFloat(radiusKey));

    /// <summary>Sets a deadline so many unpaused seconds ahead.</summary>
    public void SetTime_(string key, float duration) => SetFloat(key, Now + duration);

    void ForgetSounds()
    {
        soundData.Reset();
        saveSoundData.Reset();
    }

    void ChooseReaction(SoundSourceType type)
    {
        if (type == SoundSourceType.PlayerSound || roleData == null)
        {
            (soundFeedback, soundFeedbackArg) = (SoundFeedbackType.PatrolSound, 0);
            saveSoundData.Reset();
            return;
        }
        if (DrawReaction(roleData.soundFeedbacks, type) is not { } chosen)
            return;
        if (GetFeedbackPriority(soundFeedback) > GetFeedbackPriority(chosen.feedback))
            saveSoundData = soundData;
        else
            saveSoundData.Reset();
        (soundFeedback, soundFeedbackArg) = (chosen.feedback, chosen.arg);
    }

    static SoundFeedback? DrawReaction(SoundFeedback[] reactions, SoundSourceType type)
    {
        int total = 0;
        foreach (var reaction in reactions)
            if (reaction.source == type)
                total += reaction.probability;
        int roll = Rand.Range(0, total);
        foreach (var reaction in reactions)
            if (reaction.source == type && (roll -= reaction.probability) < 0)
                return reaction;
        return null;
    }
}
