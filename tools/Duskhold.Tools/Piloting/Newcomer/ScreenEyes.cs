using Duskhold.Newcomer;
using Kind = Duskhold.Newcomer.Kind;
using Thing = Duskhold.Newcomer.Thing;
using Widget = Duskhold.Newcomer.Widget;

namespace Duskhold.Tools;

/// <summary>
/// Lends the newcomer its sight of the window: the widgets that are shown, and in the room only what the camera sees.
/// Nothing else of the game reaches it: no story value, no container's contents, no enemy out of view.
/// </summary>
public sealed class ScreenEyes : IEyes
{
    static readonly string[] Blank = [UIType.LoadingView, UIType.TimeLoadingView];

    public Sight Look()
    {
        string? view = UIManager.HasInstance ? UIManager.Instance.PeekOrNull() : null;
        var scenery = SceneryOf(view);
        bool inPlay = scenery is Scenery.Home or Scenery.Room && Player.HasInstance;
        return new Sight
        {
            Seconds = Clock.RealTime,
            Scenery = scenery,
            Window = new(Screen.Width, Screen.Height),
            View = view == UIType.PlayerStateView ? null : view,
            Widgets = scenery == Scenery.Nothing ? [] : Widgets(),
            Things = inPlay ? Things() : [],
            Hero = inPlay ? Hero() : null,
            Countdown = inPlay ? Countdown() : null,
            Plan = inPlay ? Plan() : null,
            SearchLeft = inPlay ? SearchLeft() : null,
            Spotlight =
                view == UIType.GuideView && Pilot.View(view).Get<GuidView>() is { Hole: var hole }
                    ? hole.Rect.ScreenCenter
                    : null,
        };
    }

    static Scenery SceneryOf(string? view) =>
        view == null || Blank.Contains(view) ? Scenery.Nothing
        : Stage.SceneName == Launcher.StartScene ? Scenery.Menu
        : !Player.HasInstance ? Scenery.Nothing
        : Pilot.IsOnMap ? Scenery.Map
        : Pilot.IsAtHome ? Scenery.Home
        : Scenery.Room;

    static bool IsOnScreen(Vector2 point) =>
        point.X >= 0 && point.Y >= 0 && point.X <= Screen.Width && point.Y <= Screen.Height;

    /// <summary>The middle of the part of an area that lies on the screen, if any does.</summary>
    static Vector2? OnScreen(Bounds2 area)
    {
        var part = new Bounds2(
            Vector2.Max(area.Min, Vector2.Zero),
            Vector2.Min(area.Max, new(Screen.Width, Screen.Height))
        );
        return part.IsEmpty ? null : part.Center;
    }

    /// <summary>The controls that take a click, with what is written on them, and the texts that stand alone.</summary>
    static List<Widget> Widgets()
    {
        List<Widget> shown = [];
        var rects = Stage.Live<Rect>();
        foreach (var rect in rects)
        {
            var node = rect.Node;
            if (
                !node.ActiveInHierarchy
                || node.GetInParent<Openable>() != null
                || node.GetInParent<BuildingMenu>() != null
            )
                continue;
            var centre = rect.ScreenCenter;
            bool isControl = Pointers.HandlerOf(node, PointerAction.Click) == node;
            if (!IsOnScreen(centre))
            {
                // A long text, such as a document's page, reaches off the screen: it is read where it is shown.
                if (isControl || node.Get<Label>() == null || OnScreen(rect.ScreenArea) is not { } shownPart)
                    continue;
                centre = shownPart;
            }
            if (isControl)
                shown.Add(
                    new(node.Name, TextIn(node), centre, Pointers.CanClick(node))
                    {
                        Bar = BarIn(node),
                        Badge = BadgeIn(node),
                        Picked =
                            node.Get<Image>()?.Sprite?.Name.EndsWith(PickedFrame, StringComparison.Ordinal) == true,
                    }
                );
            else if (node.Get<Label>() is { } label && Pointers.HandlerOf(node, PointerAction.Click) == null)
            {
                string text = Utils.GetPureString(label.Text).ToString().Trim();
                if (text.Length > 0)
                    shown.Add(new(node.Name, text, centre, false));
            }
        }
        // A boss's bar across the top of the HUD, as far as it is drawn full.
        if (
            Player.HasInstance
            && UIManager.Instance.GetSingleUI(UIType.PlayerStateView)?.Get<PlayerStateView>()?.bossView
                is { Node.ActiveInHierarchy: true } boss
        )
            shown.Add(new("BossBar", "", boss.Node.Get<Rect>()!.ScreenCenter, false) { Bar = boss.Shown });
        return shown;
    }

    /// <summary>The fill of the progress bar drawn on a control, such as a map spot's bar of what is left to search.</summary>
    static float? BarIn(Node control) =>
        control.FindDeep("Img_SearchProgress") is { ActiveInHierarchy: true } bar && bar.Get<Image>() is { } drawn
            ? drawn.FillAmount
            : null;

    /// <summary>The picture of the frame round a grid's picked cell.</summary>
    const string PickedFrame = "GridSelected";

    /// <summary>The picture of the mark in a cell's corner, such as the slot number of an equipped weapon.</summary>
    static string? BadgeIn(Node control) =>
        control.FindDeep("Img_Equip") is { ActiveInHierarchy: true } mark && mark.Get<Image>()?.Sprite is { } picture
            ? picture.Name[(picture.Name.LastIndexOf('/') + 1)..]
            : null;

    static string TextIn(Node control) =>
        string.Join(
            " ",
            control
                .GetAllInChildren<Label>()
                .Where(label => label.Node.ActiveInHierarchy)
                .Select(label => Utils.GetPureString(label.Text).ToString().Trim())
                .Where(text => text.Length > 0)
        );

    static Body Hero()
    {
        var hero = Player.Instance;
        var (health, reach) = (1f, 1f);
        if (UIManager.Instance.GetSingleUI(UIType.PlayerStateView) is { } hud)
        {
            var (bar, mask) = (hud.FindDeep("Img_HP"), hud.FindDeep("Mask"));
            if (bar is { ActiveInHierarchy: true } && mask != null && bar.Rect.Width > 0)
                health = mask.Rect.Width / bar.Rect.Width;
            // The bar's colour is drawn only as far as the hero's greatest life allows now.
            if (bar?.Get<Image>() is { } drawn)
                reach = drawn.FillAmount;
        }
        bool busy = hero.DisableInput || hero.GetAction() is ActionClickNPC;
        return new(Flat(hero.pos), ToScreen(hero.pos), health, busy, Mark()) { Gauges = Gauges(), Reach = reach };
    }

    /// <summary>The HUD's rings of the hero's condition, as full as each is drawn.</summary>
    static Dictionary<string, float> Gauges()
    {
        Dictionary<string, float> rings = [];
        if (UIManager.Instance.GetSingleUI(UIType.PlayerStateView)?.FindDeep("Panel_States") is not { } states)
            return rings;
        foreach (var ring in states.Children)
            if (ring.ActiveInHierarchy && ring.Get<Image>() is { } drawn)
                rings[ring.Name.Replace("Item_", "")] = drawn.FillAmount;
        return rings;
    }

    /// <summary>The hero's mark on the HUD's map of the room, in the picture's pixels, while the map is shown.</summary>
    static Vector2? Mark()
    {
        if (
            UIManager.Instance.GetSingleUI(UIType.PlayerStateView)?.FindDeep("RoomMap")
            is not { ActiveInHierarchy: true } map
        )
            return null;
        if (map.FindDeep("Img_RoomMap")?.Get<TextureImage>() is not { Texture: { } texture } picture)
            return null;
        var hero = picture
            .Node.Children.Select(child => child.Get<Image>())
            .FirstOrDefault(point =>
                point is { Node.ActiveInHierarchy: true, Sprite.Name: var name } && name.EndsWith(HeroPoint)
            );
        return hero == null ? null : OnPicture(picture, texture, hero.Rect.ScreenCenter);
    }

    const string HeroPoint = "PointHero";

    /// <summary>A point of the screen as the pixel of a drawn picture that lies under it, from the picture's bottom left.</summary>
    static Vector2 OnPicture(TextureImage picture, Texture texture, Vector2 screen)
    {
        var area = picture.Rect.ScreenArea;
        return (screen - area.Min) / (area.Max - area.Min) * new Vector2(texture.Width, texture.Height);
    }

    /// <summary>The place map, while it is open: the room's picture pixel by pixel, and where the hero's mark is on it.</summary>
    static Plan? Plan()
    {
        var minimap = UIManager
            .Instance.GetSingleUI(UIType.PlayerInfoView)
            ?.GetAllInChildren<Minimap>()
            .FirstOrDefault(each => each.Node.ActiveInHierarchy);
        if (minimap?.Node.FindDeep("Room")?.Get<TextureImage>() is not { Texture: { } texture } picture)
            return null;
        if (minimap.Node.FindDeep("Hero") is not { ActiveInHierarchy: true } mark)
            return null;
        var (width, height) = (texture.Width, texture.Height);
        var tiles = new Tile[width * height];
        for (int y = 0; y < height; y++)
        for (int x = 0; x < width; x++)
            tiles[y * width + x] = TileOf(texture[x, y]);
        return new(width, height, tiles, OnPicture(picture, texture, mark.Rect.ScreenCenter));
    }

    static Tile TileOf(Color colour) =>
        colour == LevelMap.COLOR_ROOM_BLOCK ? Tile.Block
        : colour == LevelMap.COLOR_ROOM_DOOR ? Tile.Door
        : colour == LevelMap.COLOR_WORLDMAP_DOOR ? Tile.Exit
        : Tile.Open;

    /// <summary>The fill of the HUD's ring of what is left to search, while it is shown.</summary>
    static float? SearchLeft() =>
        UIManager.Instance.GetSingleUI(UIType.PlayerStateView)?.FindDeep("Img_SearchProgress")?.Get<Image>()
            is { Node.ActiveInHierarchy: true } ring
            ? ring.FillAmount
            : null;

    /// <summary>What the HUD's countdown reads, if it is shown.</summary>
    public static int? Countdown() =>
        UIManager.Instance.GetSingleUI(UIType.PlayerStateView)?.Get<PlayerStateView>()?.countdownView
            is { Node.ActiveInHierarchy: true } shown
            ? shown.countdown
            : null;

    static Vector2 Flat(Vector3 place) => new(place.X, place.Z);

    static Vector2 Facing(Vector3 forward) =>
        Flat(forward) is { } flat && flat.LengthSquared() > 1e-6f ? Vector2.Normalize(flat) : default;

    static Vector2 ToScreen(Vector3 place) => Camera.Main!.WorldToScreen(place).AsVector2();

    static List<Thing> Things()
    {
        List<Thing> seen = [];
        foreach (var role in LevelBuilder.roles)
        {
            if (!role.IsRunning || !role.IsVisible || role == Player.Instance)
                continue;
            var middle = Middle(role);
            if (!IsOnScreen(middle))
                continue;
            bool clickable = Pointers.TopHit(middle) == null;
            if (role is Enemy enemy)
            {
                if (enemy is not { Alive: true, Node.Tag: Tags.Enemy })
                    continue;
                bool striking = enemy is { attack: true, attackSuccess: false, skill: not null };
                seen.Add(
                    new(
                        Id(enemy),
                        Kind.Enemy,
                        enemy is Boss ? "boss" : enemy.Node.Name,
                        Flat(enemy.pos),
                        middle,
                        clickable,
                        enemy.IsFighting() && enemy.target == Player.Instance,
                        striking,
                        Facing(enemy.Node.Forward)
                    )
                );
            }
            else if (role is NPC { Alive: true })
                seen.Add(new(Id(role), Kind.Person, role.Node.Name, Flat(role.pos), middle, clickable));
        }
        // Things that can be spoken to without being anybody, such as a car: their outline shows under the pointer.
        foreach (var actor in Stage.Live<Actor>())
        {
            if (
                actor is Role
                || !actor.IsRunning
                || !actor.Node.ActiveInHierarchy
                || actor.roleCollider is not { } body
            )
                continue;
            var middle = ToScreen(body.Bounds.Center);
            if (IsOnScreen(middle))
                seen.Add(
                    new(
                        Id(actor),
                        Kind.Person,
                        actor.Node.Name,
                        Flat(body.Bounds.Center),
                        middle,
                        Pointers.TopHit(middle) == null
                    )
                );
        }
        foreach (var icon in Stage.Live<Openable>())
        {
            if (!icon.Node.ActiveInHierarchy || icon.Node.FindDeep("Background") is not { } face)
                continue;
            var centre = face.Rect.ScreenCenter;
            if (!IsOnScreen(centre))
                continue;
            var kind = icon.Node.Parent?.Get<Door>() != null ? Kind.Door : Kind.Container;
            var owner = icon.Node.Parent ?? icon.Node;
            seen.Add(new(Id(icon), kind, icon.data.iconID, Flat(owner.Position), centre, Pointers.CanClick(face)));
        }
        foreach (var menu in Stage.Live<BuildingMenu>())
        {
            if (!menu.IsIconVisible())
                continue;
            var face = menu.Node.Children[0];
            var centre = face.Rect.ScreenCenter;
            if (IsOnScreen(centre))
                seen.Add(
                    new(
                        Id(menu),
                        Kind.Building,
                        // An icon that opens no view of its own (the brazier, the fence) is known by its picture.
                        menu.uiType
                            is { Length: > 0 } view
                            ? view
                            : Pictured(face),
                        Flat(menu.standPoint.Position),
                        centre,
                        face.GetAllInChildren<Rect>().Any(rect => Pointers.CanClick(rect.Node))
                    )
                );
        }
        return seen;
    }

    static int Id(Component component) => component.Node.GetHashCode();

    /// <summary>The name of an icon's picture ("UI/Menu/Brazier" shows a brazier).</summary>
    static string Pictured(Node face) => face.Find("Background")?.Get<Image>()?.Sprite?.Name.Split('/')[^1] ?? "";

    static Vector2 Middle(Role role)
    {
        var body = role.GetAllInChildren<Collider>().FirstOrDefault(collider => collider.IsRunning)?.Bounds;
        return ToScreen(body?.Center ?? role.pos);
    }
}
