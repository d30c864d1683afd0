namespace Duskhold.Engine.Widgets;

/// <summary>
/// Marks a card that comes up in the middle of play. For a moment after it is shown it takes no press, by pointer or by
/// key: a press that comes down then was aimed at what lay under it before the card was there, and the player has not
/// yet seen what the card offers.
/// </summary>
public sealed class PressGuard : Component
{
    /// <summary>Longer than a person takes to see that something new has come up and to stop a click already on its way.</summary>
    public const float Seconds = 0.5f;

    float shownAt = float.NegativeInfinity;

    protected override void OnEnable() => shownAt = Clock.RealTime;

    /// <summary>Whether a press on this node now would fall on a card that has only just come up.</summary>
    public static bool Holds(Node? node) =>
        node?.GetInParent<PressGuard>() is { IsRunning: true } card && Clock.RealTime - card.shownAt < Seconds;
}
