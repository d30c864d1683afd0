namespace Duskhold.Game.Shelter;

/// <summary>The button that starts a piece of work, and the bar that takes its place while the time passes.</summary>
public sealed class WorkPanel : Component
{
    /// <summary>In game minutes at their normal pace of 1.5 seconds each.</summary>
    public const int UsualLapse = 3;

    [Child]
    Node panel_Start = null!;

    [Child]
    Node panel_Working = null!;

    [Child]
    Image img_Progress = null!;

    /// <summary>Shows the button, or nothing when there is no work to start.</summary>
    public void Offer(bool canStart = true)
    {
        panel_Start.SetActive(canStart);
        panel_Working.SetActive(false);
    }

    /// <summary>Lets so many game minutes pass.</summary>
    /// <param name="onClick">Takes a click on the cover meanwhile, at its place on the screen.</param>
    public IEnumerator Work(int minutes, int lapse = UsualLapse, Action<Vector2>? onClick = null)
    {
        panel_Start.SetActive(false);
        panel_Working.SetActive(true);
        img_Progress.FillAmount = 0;
        yield return UIManager.ShowTimeLoading(minutes, lapse, progress => img_Progress.FillAmount = progress, onClick);
        Offer();
    }
}
