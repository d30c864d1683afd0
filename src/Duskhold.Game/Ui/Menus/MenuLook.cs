/*
 * Marks a menu's selected entry, by text colour or by swapping a button's sprite; it keeps no
 * state, so callers restyle the old entry and the new one.
 */
namespace Duskhold.Game.Ui;

/// <summary>How the menus mark the gamepad's place.</summary>
static class MenuLook
{
    public static Color menuSelectedColor => new(0.8745098f, 0.6f, 0.039215688f);
    public static Color menuDefaultColor => Color.White;

    public static Color TextColor(bool selected) => selected ? menuSelectedColor : menuDefaultColor;

    public static void Highlight(Node button, bool highlighted) =>
        button
            .Get<Image>()!
            .LoadSprite(highlighted ? "UI/ChooseDifficulty/Btn_Highlight" : "UI/ChooseDifficulty/Btn_Normal");
}
