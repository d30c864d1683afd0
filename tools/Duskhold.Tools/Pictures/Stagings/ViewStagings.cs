/*
 * Builds a sandbox that shows one view, picked by name from a table of stagings. Each staging
 * pairs a name with a way to start the game and, where needed, a step that arranges the screen.
 * Open looks the name up, starts the sandbox, then arranges or pushes, since both act on the
 * running game, and hands the sandbox to its caller.
 */
namespace Duskhold.Tools;

/// <summary>Brings each view onto the screen with something in it. A name with a dot is one state of a view.</summary>
public static partial class ViewStagings
{
    public static IEnumerable<string> Names => All.Select(staging => staging.Name);

    /// <summary>
    /// Built anew on each read; Open takes the first staging whose name matches, so a repeated name
    /// would hide the later one.
    /// </summary>
    static IEnumerable<Staging> All =>
        [.. OfTheMenu, .. OfPlay, .. OfTheStory, .. OfTheMap, .. OfTheShelter, .. OfCompanions];

    static UIManager Views => UIManager.Instance;

    static Staging[] OfTheMenu =>
        [
            new(UIType.StartView, Sandbox.AtMenu, _ => { }),
            new("StartView.Slots", Sandbox.AtMenu, box => box.Click("Btn_Save")),
            new("StartView.Continue", AtMenuWithASave, _ => { }),
            new("StartView.Chapters", AtMenuWithASave, box => box.Click("Btn_Chapters")),
            new("StartView.Restart", AtMenuWithASave, box => box.Click("Btn_Restart")),
            new(UIType.ChoosePlayerView, Sandbox.AtMenu),
            new(UIType.ChooseDifficultyView, Sandbox.AtMenu),
            new(UIType.SettingView, Sandbox.AtMenu),
            new(
                "SettingView.Languages",
                Sandbox.AtMenu,
                _ => Views.Push(UIType.SettingView)!.Node.Part<Dropdown>("Dropdown_Language").Open()
            ),
            new(UIType.AboutView, Sandbox.AtMenu),
            new(UIType.DocumentView, Sandbox.AtMenu),
            new("DocumentView.Question", AtMenuWithASave, box => Click(box, "Btn_iCloud", "Btn_UpLoad")),
            new(
                UIType.WaittingView,
                Sandbox.AtMenu,
                _ => Views.Push<WaittingView>(UIType.WaittingView).SetText(GameText.ICLOUD_LOAD)
            ),
            new(UIType.LoadingView, AtHome, _ => LoadingView.Instance.LoadScene(Home, Endless())),
        ];

    public static Sandbox Open(string name, SandboxOptions options)
    {
        var staging =
            All.FirstOrDefault(each => each.Name == name) ?? throw new UsageException($"There is no view '{name}'.");
        var box = staging.Start(options);
        // An empty arrangement is not a missing one: with it, as for StartView, nothing is pushed.
        // A dotted name needs an arrangement, or the whole name would be pushed as a view.
        if (staging.Arrange is null)
            Views.Push(name);
        else
            staging.Arrange(box);
        box.Step();
        box.Send(new MoveEvent(Vector2.Zero));
        return box;
    }

    static Sandbox AtMenuWithASave(SandboxOptions options)
    {
        // Play has to begin before there is a game to save; the relaunch then starts the menu with
        // that save in place.
        var box = AtHome(options);
        GameSave.SaveAllDatas(0, false);
        box.Relaunch();
        box.SkipIntro();
        return box;
    }

    static IEnumerator Endless()
    {
        while (true)
            yield return null;
    }

    /// <param name="Arrange">Without it, the view of that name is pushed.</param>
    sealed record Staging(string Name, Func<SandboxOptions, Sandbox> Start, Action<Sandbox>? Arrange = null);
}
