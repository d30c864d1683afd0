/*
 * Opens a view by name in a new sandbox, started at the menu for the views listed here and in a
 * room for any other name.
 */
namespace Duskhold.Tools;

/// <summary>Brings each view onto the screen with something in it.</summary>
static class ViewStagings
{
    static readonly string[] OverTheMenu =
    [
        UIType.SettingView,
        UIType.AboutView,
        UIType.DocumentView,
        UIType.ChoosePlayerView,
        UIType.ChooseDifficultyView,
    ];

    public static IEnumerable<string> Names => [UIType.StartView, .. OverTheMenu, UIType.PlayerStateView];

    public static Sandbox Open(string name, SandboxOptions options)
    {
        var box = name == UIType.StartView || OverTheMenu.Contains(name) ? Sandbox.AtMenu(options) : Sandbox.In("Sheltered_203000", story: false, options: options);
        // A view already on top is not pushed twice; a null from Push is reported as an unknown
        // name.
        if (box.TopView != name && UIManager.Instance.Push(name) is null)
            throw new UsageException($"There is no view '{name}'.");
        return box;
    }
}
