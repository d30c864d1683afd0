namespace Duskhold.Game.Characters;

/// <summary>Shows a <see cref="Bullet"/>: the shot arcs to its mark as the clip runs, and gives way to the impact.</summary>
public sealed class BulletFlight : Component
{
    /// <summary>How far above the straight line the shot rises.</summary>
    public float Arc;

    public int ImpactSound;

    [Child]
    Node shot = null!;

    [Child]
    Node mark = null!;

    [Child]
    Node impact = null!;

    protected override void OnEnable() => ShowLanded(false);

    protected override void OnLateFrame()
    {
        if (impact.Active)
            return;
        float share = Get<Animator>()!.Current().NormalizedTime;
        var place = Vector3.Lerp(Node.Position, impact.Position, share) + Vector3.Up * (4 * Arc * share * (1 - share));
        shot.Rotation = Quaternion.LookRotation(place - shot.Position);
        shot.Position = place;
        if (share < 1)
            return;
        ShowLanded(true);
        AudioManager.PlaySound(ImpactSound);
    }

    void ShowLanded(bool landed)
    {
        shot.SetActive(!landed);
        mark.SetActive(!landed);
        impact.SetActive(landed);
    }
}
