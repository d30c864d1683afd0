namespace Duskhold.Game.Ui;

/// <summary>Arrows from the hero towards the enemies that are noticing him. Each fills in two halves, its children.</summary>
public sealed class ZombieFindView : BaseView
{
    const float FullNotice = 1000;

    /// <summary>How far along the way to the enemy an arrow stands.</summary>
    public float t = 0.75f;

    /// <summary>The height above the floor at which the way is drawn.</summary>
    public float height = 1;

    protected override void OnLateFrame()
    {
        int shown = 0;
        if (Player.HasInstance && Camera.Main is { } camera)
        {
            foreach (var role in LevelBuilder.roles)
            {
                if (role is Enemy { findPlayerProgress: > 0, Alive: true } enemy && enemy.Exists())
                    Point(
                        shown++,
                        OnScreen(camera, Player.Instance),
                        OnScreen(camera, enemy),
                        enemy.findPlayerProgress / FullNotice
                    );
            }
        }
        for (int i = shown; i < Node.Children.Count; i++)
            Node.Children[i].SetActive(false);
    }

    Vector2 OnScreen(Camera camera, Role role) => camera.WorldToScreen(role.pos with { Y = height }).AsVector2();

    void Point(int index, Vector2 hero, Vector2 enemy, float notice)
    {
        var arrow = index < Node.Children.Count ? Node.Children[index] : Node.Children[0].Instantiate(Node);
        arrow.SetActive(true);
        foreach (var half in arrow.Children)
            half.Get<Image>()!.FillAmount = notice / 2;
        arrow.Rect.ScreenPosition = Vector2.Lerp(hero, enemy, Maths.Clamp01(t));
        arrow.LocalAngles = new(0, 0, MathF.Atan2(hero.X - enemy.X, enemy.Y - hero.Y) * Maths.Rad2Deg);
    }
}
