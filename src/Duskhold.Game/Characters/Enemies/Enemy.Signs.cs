/*
 * Shows a pooled warning sign above the enemy's head for an attack or a sound. AttackWarn and
 * SoundWarn set their flag at once, then start ShowSign, which switches the AI off, keeps the sign
 * over the head frame by frame and hands control back when the clip ends. signAnimator holds the
 * sign now on show.
 */
namespace Duskhold.Game.Characters;

// The warning signs over the head. The enemy stands still while one plays.
public partial class Enemy
{
    const float SignClearance = 0.2f;

    /// <summary>The attack warning has been shown, or need not be.</summary>
    public bool attackWarn;

    /// <summary>The anchor above the head.</summary>
    public Node? signPos;

    Animator? signAnimator;

    public void AttackWarn()
    {
        attackWarn = true;
        StartRoutine(ShowSign("Prefabs/Sign/AttackWarn"));
    }

    public void SoundWarn()
    {
        soundWarn = true;
        StartRoutine(ShowSign("Prefabs/Sign/SoundWarn"));
    }

    IEnumerator ShowSign(string path)
    {
        aiActive = false;
        StopMove();
        RemoveSign();
        if (GOPoolManager.Instance.Get(path)?.Get<Animator>() is { } sign)
        {
            sign.Node.SetParent(Node, keepWorldPose: true);
            sign.Enabled = true;
            signAnimator = sign;
            while (alive && !aiActive && sign.IsRunning && sign.Current().NormalizedTime < 1)
            {
                PlaceSign(sign.Node);
                yield return null;
                // A newer sign or a recycling took over during the wait. RemoveSign has already
                // pooled this one, so the routine leaves without touching aiActive.
                if (signAnimator != sign)
                    yield break;
            }
            RemoveSign();
        }
        // Also reached when the pool yields no sign, so the AI does not stay off for want of one.
        if (alive)
            aiActive = !beatening;
    }

    void PlaceSign(Node sign)
    {
        sign.Position = (signPos ?? Node).Position + Vector3.Up * SignClearance;
        if (Camera.Main is { } camera)
            sign.Rotation = Quaternion.LookRotation(-camera.Node.Forward.Flat);
    }

    void RemoveSign()
    {
        if (signAnimator.Exists())
        {
            signAnimator.Enabled = true;
            GOPoolManager.Instance.Recycle(signAnimator.Node);
        }
        signAnimator = null;
    }
}
