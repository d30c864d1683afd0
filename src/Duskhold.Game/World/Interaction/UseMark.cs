namespace Duskhold.Game.World;

/// <summary>
/// The icon that the story hangs over a thing that may now be used, such as a car that has been mended. A click
/// sends the hero to it, as a click on the thing itself does.
/// </summary>
public sealed class UseMark : Component
{
    const string TEMPLATE = "Prefabs/UI/Use";
    const float HOVER_HEIGHT = 0.4f;
    const float ICON_SCALE = 1.2f;

    [Child("Background")]
    Image bg = null!;

    Actor actor = null!;

    /// <summary>Shows or hides the icon over a talkable thing, hanging one there the first time.</summary>
    public static void Show(Actor actor, bool visible)
    {
        var mark = actor.Node.Find(nameof(UseMark))?.Get<UseMark>();
        if (mark == null && visible && GOPoolManager.Instance.Get(TEMPLATE, direct: true) is { } node)
        {
            node.Name = nameof(UseMark);
            mark = node.Get<UseMark>()!;
            mark.Hang(actor);
        }
        mark?.Node.SetActive(visible);
    }

    void Hang(Actor owner)
    {
        actor = owner;
        var bounds = Utils.GetColliderBounds(owner.Node);
        Node.SetParent(owner.Node, keepWorldPose: true);
        Node.Position = owner.Node.Position.WithY(bounds.Center.Y + bounds.Size.Y / 2 + HOVER_HEIGHT);
        Node.Rotation = Quaternion.LookRotation(LevelBuilder.mainCamera.Forward);
        Node.LocalScale *= ICON_SCALE;
        bg.Get<Button>()!.SetListener(GoToIt);
    }

    protected override void OnFrame()
    {
        // Seen through the hero's eyes, icons would hang in the air and show through walls.
        var isCloseUp = StoryManager.IsRunning && StoryManager.instance.GetFollowCamera() != null;
        bg.Node.SetActive(!isCloseUp);
    }

    void GoToIt()
    {
        var hero = Player.Instance;
        if (!hero.DisableInput && !TimeManager.isPaused)
            hero.Interaction(actor);
    }
}
