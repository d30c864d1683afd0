namespace Duskhold.Game.Ui;

/// <summary>The clear cover that takes all clicks while time is skipped or a script moves the characters.</summary>
public sealed class TimeLoadingView : BaseView;
