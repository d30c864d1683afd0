/*
 * Shows a download prompt while the expansion's main file is missing, then loads the start scene.
 * OnStart goes there directly when the host has no expansion service; given a folder, it starts
 * WaitFor, which polls for the file. DownLoad only requests the file, so the two meet through its
 * presence alone.
 */
namespace Duskhold.Game.Core;

/// <summary>The first scene. It goes on to the menu at once, unless the host has yet to deliver the game's data.</summary>
public sealed class ObbDownload : Widget
{
    const float PollSeconds = 0.5f;
    const float StepSeconds = 0.01f;
    const int Steps = 20;

    [Child]
    Node downloadButton = null!;

    [Child]
    Label text_Button = null!;

    [Child]
    Label tips = null!;

    [Child]
    Label progress = null!;

    [Child]
    Slider progressBar = null!;

    /// <summary>The translations are part of the missing data, so this screen brings its own words.</summary>
    static (string Tip, string Button) Words =>
        Setting.LanguageOf(Launcher.Host.Culture) switch
        {
            Setting.LAN_PORTUGUESE_BRAZIL => ("Precisa fazer o download do recurso", "Começar a baixar"),
            Setting.LAN_TCHINESE => ("缺少資源需下載", "開始下載"),
            _ => ("need to dowload resouce", "start to download"),
        };

    public void DownLoad() => Launcher.Host.Expansion?.Fetch();

    protected override void OnStart()
    {
        if (Launcher.Host.Expansion is not { } expansion)
            Stage.LoadScene(Launcher.StartScene);
        else if (expansion.Folder is { Length: > 0 } expPath)
            StartRoutine(WaitFor(() => expansion.FindMainFile(expPath).Length > 0));
    }

    IEnumerator WaitFor(Func<bool> hasArrived)
    {
        // A file that is already there skips both the prompt and the progress bar.
        if (!hasArrived())
        {
            (tips.Text, text_Button.Text) = Words;
            downloadButton.SetActive(true);
            while (!hasArrived())
                yield return Wait.Seconds(PollSeconds);
            yield return ShowProgress();
        }
        Stage.LoadScene(Launcher.StartScene);
    }

    /// <summary>
    /// Runs once the file has arrived, so the bar follows a timer, not the transfer: 21 passes,
    /// with step 5 setting it to 0.25.
    /// </summary>
    IEnumerator ShowProgress()
    {
        tips.Text = "Loading……";
        downloadButton.SetActive(false);
        progressBar.Node.SetActive(true);
        for (var step = 0; step <= Steps; step++)
        {
            // Without the cast, integer division would hold the bar at 0 until step 20.
            progressBar.Value = (float)step / Steps;
            progress.Text = $"Loading data file... {100f * step / Steps:f2}%";
            yield return Wait.Seconds(StepSeconds);
        }
    }
}
