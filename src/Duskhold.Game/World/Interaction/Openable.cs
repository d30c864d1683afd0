namespace Duskhold.Game.World;

/// <summary>The icon that floats over a door or a container. A click sends the hero to open it.</summary>
public sealed partial class Openable : Component, INPC
{
    const string TEMPLATE = "Prefabs/UI/Open";
    const string SPRITE_DIR = "UI/Search/";
    const float HOVER_HEIGHT = 0.4f;
    const float ICON_SCALE = 1.2f;
    const float HIGHLIGHT_TIME = 0.5f;

    [Child("Background")]
    Image bg = null!;

    [Child("Background/Fill")]
    Image fill = null!;

    [Child("Background/Foreground")]
    Image icon = null!;

    Action call = null!;
    Material? blurOutlineMat;

    /// <summary>It has been opened before, and opens faster now.</summary>
    bool searched;

    public BoxData data { get; private set; } = null!;

    /// <summary>The body of the furniture or door that it hangs over, where there is one.</summary>
    public Collider? ownerBody { get; private set; }
    public Vector3 standPoint { get; private set; }

    /// <summary>How close the hero comes to a carcass or a plant, which have no stand point.</summary>
    public float stopDistance { get; private set; }

    /// <summary>Seconds for which the object still glows after a click.</summary>
    public float highlightTimer { get; set; }

    public bool interactable => data.lockType != BoxData.LOCK_TYPE_SCRIPT;

    /// <summary>Hangs a pooled icon over a door or a piece of furniture.</summary>
    /// <param name="standPoint">The owner's child that the hero walks to.</param>
    public static Openable? Place(Node owner, string tag, int interactionWay, Action call, string standPoint)
    {
        if (GOPoolManager.Instance.Get(TEMPLATE)?.Get<Openable>() is not { } point)
            return null;
        var bounds = Utils.GetColliderBounds(owner);
        point.ownerBody = owner.GetInChildren<Collider>();
        point.Node.Tag = tag;
        point.Node.SetParent(owner, keepWorldPose: true);
        point.Node.Position = owner.Position.WithY(bounds.Center.Y + bounds.Size.Y / 2 + HOVER_HEIGHT);
        point.Init(interactionWay, call, (owner.Find(standPoint) ?? owner).Position);
        return point;
    }

    public void Init(int interactionWay, Action call, Vector3 standPoint)
    {
        (this.call, this.standPoint, searched, highlightTimer) = (call, standPoint, false, 0);
        var body = Box.IsCollect(interactionWay) ? Node.Parent?.Get<SphereCollider>() : null;
        stopDistance = body == null ? 0 : body.Radius + Player.Instance.agent.radius;
        blurOutlineMat = ResManager.Instance.Load<Material>("Materials/NPCColor");
        Node.Rotation = Quaternion.LookRotation(LevelBuilder.mainCamera.Forward);
        Node.LocalScale *= ICON_SCALE;

        Become(interactionWay);
        bg.LoadSprite(SPRITE_DIR + "OpenProgressBg");
        fill.Node.SetActive(false);
        var button = bg.Get<Button>()!;
        button.Interactable = interactable;
        button.SetListener(GotoAndOpen);
    }

    public void GotoAndOpen()
    {
        var hero = Player.Instance;
        if (hero.DisableInput || !interactable)
            return;
        if (!data.CheckKeys())
            UIManager.ShowToast(GameText.NEED_KEY);
        else if (Box.IsCollect(data.boxTypeID))
            hero.AddAction(hero.Get<ActionClickNPC>(stopDistance, this), true);
        else
            hero.AddAction(hero.Get<ActionClickNPC>(standPoint, this), true);
        hero.HoldCourse();
        if (!GameManager.hasJoystick)
            highlightTimer = HIGHLIGHT_TIME;
    }

    /// <summary>Takes on the look, and the kind, of something that has been opened.</summary>
    public void RefreshBox()
    {
        if (data.newBoxTypeID != 0)
            Become(data.newBoxTypeID);
        bg.LoadSprite(SPRITE_DIR + "OpenedProgressBg");
        searched = true;
    }

    public void CheckOpen(bool visible) =>
        Node.SetActive(visible && (data.iconDisplay == 0 || !Player.Instance.IsFighting()));

    /// <summary>One frame: shows or hides the icon, and makes its owner glow while it is clicked or aimed at.</summary>
    public void Present(bool visible, List<Renderer> owner)
    {
        // Seen through the hero's eyes, icons would hang in the air and show through walls.
        var isCloseUp = StoryManager.IsRunning && StoryManager.instance.GetFollowCamera() != null;
        CheckOpen(visible && !isCloseUp);
        var glows = IsRunning && (highlightTimer > 0 || (Player.Instance.IsAnticipation(this) && !IsOpening()));
        Outline.Show(owner, glows ? blurOutlineMat : null);
        if (highlightTimer > 0)
            highlightTimer -= Clock.Delta;
    }

    void Become(int boxTypeID)
    {
        var row = ResManager.Instance.GetData<DoorAndBox>().GetBoxData(boxTypeID);
        if (row == null)
            Faults.Miss("kind of door or container", $"{boxTypeID}");
        data = row ?? new BoxData();
        icon.LoadSprite(SPRITE_DIR + data.iconID);
    }
}
