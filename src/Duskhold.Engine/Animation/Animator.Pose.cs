namespace Duskhold.Engine.Animation;

public sealed partial class Animator
{
    const float GroundSpeedEasing = 0.25f;

    /// <summary>Moves the bones in every frame, seen or not. For figures whose bones carry colliders.</summary>
    public bool AlwaysPose;

    public Footing? Footing;

    Skeleton? skeleton;

    [NotCopied]
    bool isPosed;

    [NotCopied]
    Vector3? lastPosition;

    /// <summary>How fast the figure covers ground while a gait plays, in its own units a second.</summary>
    internal float GroundSpeed { get; private set; }

    /// <summary>Brings the bones of all running animators up to date. Call it before drawing.</summary>
    public static void ApplyAllPoses()
    {
        foreach (var animator in Stage.Live<Animator>())
            animator.ApplyPose();
    }

    /// <summary>Brings the bones up to date. Whatever is done to them afterwards stands until the next step.</summary>
    public void ApplyPose()
    {
        if (isPosed || Running is not { } running)
            return;
        isPosed = true;
        skeleton ??= new Skeleton(Node);
        if (Footing is not null)
            skeleton.Include(Footing.Root);
        skeleton.Pose(running.Layers, running.Values);
        Footing?.Settle();
    }

    internal void RunFrame(float seconds)
    {
        MeasureGroundSpeed(seconds);
        Advance(seconds);
        if (AlwaysPose)
            ApplyPose();
    }

    void MeasureGroundSpeed(float seconds)
    {
        if (LayerAt(0) is not { Leading.State.Clip.Pace: > 0 })
        {
            (lastPosition, GroundSpeed) = (null, 0);
            return;
        }
        var position = Node.Position;
        if (lastPosition is { } last && seconds > 0)
        {
            var speed = (position - last).Flat.Length() / seconds;
            GroundSpeed = GroundSpeed > 0 ? Maths.Lerp(GroundSpeed, speed, GroundSpeedEasing) : speed;
        }
        lastPosition = position;
    }
}
