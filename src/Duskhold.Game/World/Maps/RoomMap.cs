namespace Duskhold.Game.World;

/// <summary>The HUD's map of the room, with a marker for everybody whom the hero can sense. It follows him as he walks.</summary>
public sealed class RoomMap : ScrollView
{
    /// <summary>Layout units to a tile.</summary>
    public const float mapScale = 3;

    /// <summary>The most that the view scrolls in a frame, as a share of its range.</summary>
    const float FOLLOW_SPEED = 0.1f;

    const string HERO_POINT = "UI/Hero/PointHero";
    const string FRIEND_POINT = "UI/Hero/PointNPC";
    public const string ZOMBIE_POINT = "UI/Hero/PointZombie";
    const string STAIR_POINT = "UI/Hero/PointStair";

    /// <summary>The picture, which is also the scrolled content and the markers' parent.</summary>
    [Child]
    TextureImage img_RoomMap = null!;

    readonly List<Image> pointList = [];
    readonly Dictionary<string, Sprite?> spriteDict = [];

    public bool drag => IsDragging;

    /// <summary>Paints the room anew and jumps to the hero.</summary>
    public void Build()
    {
        LevelMap.Instance.GenerateRoomMap(ref img_RoomMap.Texture);
        img_RoomMap.Rect.Size = new Vector2(img_RoomMap.Texture.Width, img_RoomMap.Texture.Height) * mapScale;
        SetNormalizedPosition(1);
    }

    /// <summary>Scrolls towards the hero by at most that share on each axis.</summary>
    public void SetNormalizedPosition(float speed)
    {
        var (view, picture) = (Rect.Size, img_RoomMap.Rect.Size);
        var fromBottomLeft = OnPicture(Player.Instance.pos) + new Vector2(0, picture.Y);
        var range = Vector2.Max(picture - view, Vector2.One);
        var goal = Vector2.Clamp((fromBottomLeft - view / 2) / range, Vector2.Zero, Vector2.One);
        Position = new(Maths.MoveTowards(Position.X, goal.X, speed), Maths.MoveTowards(Position.Y, goal.Y, speed));
    }

    public void SetPoint(int index, string spritePath, Vector3 position, Quaternion rotation)
    {
        while (pointList.Count <= index)
            pointList.Add(ResManager.Instance.Instantiate("Prefabs/UI/MapPoint", img_RoomMap.Node)!.Get<Image>()!);
        if (!spriteDict.TryGetValue(spritePath, out var sprite))
            spriteDict[spritePath] = sprite = ResManager.Instance.Load<Sprite>(spritePath);

        var point = pointList[index];
        point.Node.SetActive(true);
        if (point.Sprite != sprite)
        {
            point.Sprite = sprite;
            point.UseNativeSize();
        }
        point.Rect.AnchoredPosition = OnPicture(position);
        point.Node.LocalAngles = new(0, 0, -rotation.Angles.Y);
    }

    public override void OnBeginDrag(PointerEvent pointer)
    {
        Player.Instance.DisableInput = true;
        base.OnBeginDrag(pointer);
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        Player.Instance.DisableInput = false;
        base.OnEndDrag(pointer);
    }

    protected override void OnFrame()
    {
        if (!LevelBuilder.HasInstance || LevelBuilder.instance is not { buildFinished: true, room: not null } level)
            return;
        var hero = Player.Instance;
        var radius = PlayerData.Instance.GetPerceptionRadius();
        var shown = 0;
        foreach (var role in LevelBuilder.roles)
        {
            if (role.Exists() && Vector3.Distance(role.pos, hero.pos) <= radius && MarkerOf(role) is { } marker)
                SetPoint(shown++, marker, role.pos, role.Node.Rotation);
        }
        foreach (var exit in level.GetRoomExitList())
            SetPoint(shown++, STAIR_POINT, exit, Quaternion.Identity);
        for (var i = shown; i < pointList.Count; i++)
            pointList[i].Node.SetActive(false);
        if (!drag && hero.IsMoving())
            SetNormalizedPosition(FOLLOW_SPEED);
    }

    /// <summary>The marker of somebody whom the hero senses, if he is shown at all.</summary>
    public static string? MarkerOf(Role role) =>
        role.Node.Tag switch
        {
            Tags.Enemy when role.Alive => role.behaviorTree == Role.AI_ANIMAL2 ? FRIEND_POINT : ZOMBIE_POINT,
            Tags.NPC when role.Node is { Layer: Layers.Role, ActiveInHierarchy: true } => FRIEND_POINT,
            Tags.Player => HERO_POINT,
            _ => null,
        };

    /// <summary>Where a world position lies, seen from the picture's upper left corner.</summary>
    static Vector2 OnPicture(Vector3 position)
    {
        LevelMap.Instance.Pos2tile(position, out float x, out float z);
        return new Vector2(x, -z) * mapScale;
    }
}
