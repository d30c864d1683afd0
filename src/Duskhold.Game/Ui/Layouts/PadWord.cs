namespace Duskhold.Game.Ui;

/// <summary>A layout's <c>pad</c>: enters a widget in the gamepad map that is nearest above it.</summary>
sealed class PadWord : ILayoutWord
{
    public string Word => "pad";

    public void Apply(Node node, Yaml value)
    {
        var owner = node;
        while (owner.Parent is not null && owner.Get<JoystickView>() is null)
            owner = owner.Parent;
        var map = owner.GetOrAdd<JoystickView>();
        map.buttonInfos.RemoveAll(info => info.target == node);
        map.buttonInfos.AddRange(
            value
                .Words()
                .Select(button => new JoystickButtonInfo { button = button.As<JoystickButton>(), target = node })
        );
    }
}
