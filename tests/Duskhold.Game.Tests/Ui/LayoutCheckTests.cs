/*
 * Gives a content check one deliberately broken layout per case and expects the problem to be
 * named in its report. The layout goes in as ui/layouts/Broken.yaml, the sandbox starts at the
 * menu, and the check is created from its type.
 */
namespace Duskhold.Game.Tests;

public sealed class LayoutCheckTests
{
    [Theory]
    [InlineData(
        typeof(LayoutWiringCheck),
        "Broken view: { Go button: { click: OnNothing } }",
        "Broken/Go calls OnNothing"
    )]
    [InlineData(
        typeof(LayoutWiringCheck),
        "Broken view: { class: ToastView }",
        "txt_Info (Label) of ToastView on Broken"
    )]
    [InlineData(
        typeof(LabelFitCheck),
        "Broken view: { Word label: { size: 70 30, text: Cancel } }",
        "Broken/Word overflows in de"
    )]
    [InlineData(
        typeof(MainKeyCheck),
        "Broken view: { Go primary: { text: Go, key: Space }, Stay button: { text: Cancel, key: Enter } }",
        "Broken/Stay takes Enter, the key of the main button Broken/Go"
    )]
    public void ABrokenLayoutIsFound(Type check, string layout, string problem)
    {
        using var box = Sandbox.AtMenu(
            new() { Content = Sandbox.ContentWith(("ui/layouts/Broken.yaml", layout)), FailsOnMiss = false }
        );

        // ToList runs the check to its end before Faults.Misses is read below, so misses recorded
        // during the search count as well.
        var problems = ((IContentCheck)Activator.CreateInstance(check)!).FindProblems().ToList();

        Assert.Contains(problem, string.Join('\n', [.. problems, .. Faults.Misses]));
    }
}
