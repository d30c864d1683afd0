namespace Duskhold.Engine.Animation;

public sealed partial class Animator
{
    private const float GroundSpeedEasing = 0.25f;

    /// <summary>Moves the bones in every frame, seen or not. For figures whose bones carry colliders.</summary>
    public bool AlwaysPose;

    public Footing? Footing;

    private Skeleton? _skeleton;
    private bool _isPosed;
    private Vector3? _lastPosition;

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
        if (_isPosed || Running is not { } machine)
            return;
        _isPosed = true;
        _skeleton ??= new Skeleton(Node);
        var restPosition = Footing is null ? default : _skeleton.RestPositionOf(Footing.Root);
        _skeleton.Pose(machine.Layers, machine.Values);
        Footing?.Settle(restPosition);
    }

    internal void RunFrame(float seconds)
    {
        MeasureGroundSpeed(seconds);
        Advance(seconds);
        if (AlwaysPose)
            ApplyPose();
    }

    private void MeasureGroundSpeed(float seconds)
    {
        if (LayerAt(0) is not { Leading.State.Clip.Pace: > 0 })
        {
            (_lastPosition, GroundSpeed) = (null, 0);
            return;
        }
        var position = Node.Position;
        if (_lastPosition is { } last && seconds > 0)
        {
            var speed = (position - last).Flat.Length() / seconds;
            GroundSpeed = GroundSpeed > 0 ? Maths.Lerp(GroundSpeed, speed, GroundSpeedEasing) : speed;
        }
        _lastPosition = position;
    }
}
