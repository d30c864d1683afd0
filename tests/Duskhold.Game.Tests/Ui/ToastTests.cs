namespace Duskhold.Game.Tests;

/// <summary>
/// The short messages that the prologue and the first chapter can show, in every language, at the widest and the
/// narrowest shape of window that layouts are made for: each fits its plate on the screen, leaves the HUD's buttons,
/// bars and words uncovered, and falls into rows of about one length.
/// </summary>
public sealed class ToastTests
{
    /// <summary>The interface texts that the game shows as a toast.</summary>
    internal static readonly string[] Toasts =
    [
        nameof(GameText.BAG_FULL),
        nameof(GameText.BAG_FULL_MAKE_ROOM),
        nameof(GameText.BAG_FULL_USE_LOCKER),
        nameof(GameText.CANNOT_GO_TO),
        nameof(GameText.CANNOT_MOVE_EQUIP_THING),
        nameof(GameText.CANNOT_TRADE),
        nameof(GameText.CUR_LEVEL_GREENHOUSE_CANNOT_PLANT),
        nameof(GameText.DURABLE_IS_ZERO),
        nameof(GameText.FORMAT_COOK_SUCCESS),
        nameof(GameText.FORMAT_FILE_KEPT),
        nameof(GameText.FORMAT_GO_BAD),
        nameof(GameText.FORMAT_LEARNED),
        nameof(GameText.FORMAT_MAKE_SUCCESS),
        nameof(GameText.FORMAT_MAX_HOUR),
        nameof(GameText.FORMAT_MAX_ID_TIP),
        nameof(GameText.FORMAT_MAX_TRAP_HINT),
        nameof(GameText.FORMAT_NOT_ENOUGH),
        nameof(GameText.FORMAT_REPAIR_SUCCESS),
        nameof(GameText.FORMAT_START_COOK),
        nameof(GameText.FORMAT_STORAGE_WATER_COUNT),
        nameof(GameText.FORMAT_TREAT_SUCCESS),
        nameof(GameText.GO_OUT_HINT),
        nameof(GameText.NEED_KEY),
        nameof(GameText.NIGHT_AT_HOME),
        nameof(GameText.NIGHT_AT_HOME_AWAKE),
        nameof(GameText.LIFE_LOW_AT_HOME),
        nameof(GameText.PUT_AWAY_AT_HOME),
        nameof(GameText.NOT_COLLECTED),
        nameof(GameText.NOT_LEARN),
        nameof(GameText.NOT_OPEN_YET),
        nameof(GameText.OPERATE_FAIL),
        nameof(GameText.PLEASE_SELECT_BURN_TIME),
        nameof(GameText.PLEASE_SELECT_HARVEST_ITEM),
        nameof(GameText.PLEASE_SELECT_TIME),
        nameof(GameText.SAVE_DAMAGED),
        nameof(GameText.SAVE_FAILED),
        nameof(GameText.SLEEP_END),
        nameof(GameText.STAY_HOME),
        nameof(GameText.SUPPLIES_ON_OFFER),
        nameof(GameText.THING_NO_DURABLE),
        nameof(GameText.TRAP_CAN_ONLY_USE_IN_PARK),
        nameof(GameText.WATER_NOT_ENOUGH),
        nameof(GameText.WOOD_NOT_ENOUGH),
        nameof(GameText.ZOMBIES_TIP),
        nameof(GameText.ZOMBIE_INVADE_TIP),
    ];

    /// <summary>The hero's own small troubles, shown low over the scene.</summary>
    static readonly string[] HerosToasts =
    [
        nameof(GameText.GAIT_CHOSEN_BY_HERO),
        nameof(GameText.BREATH_CAUGHT),
        nameof(GameText.SEARCH_IN_FIGHT),
        nameof(GameText.REELING),
        nameof(GameText.BEHIND_WALL),
        nameof(GameText.WALK_HALTED_BY_ENEMY),
        nameof(GameText.CANNOT_REACH),
        nameof(GameText.NO_TARGET),
        nameof(GameText.OUT_OF_REACH),
        nameof(GameText.NO_CLEAR_LINE),
        nameof(GameText.FORMAT_NOT_ENOUGH2),
        nameof(GameText.STRUCK_BEHIND_A_WINDOW),
        nameof(GameText.SLEPT_HUNGRY),
    ];

    /// <summary>The hero's word in passing at the ward's door, the one remark of the prologue.</summary>
    const string WardDoor = "这扇门我不开了，那间屋子我不会再进去。";

    /// <summary>A row of a message that wraps holds at least this share of its longest row.</summary>
    const float EvenRows = 0.5f;

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1280, 960)]
    public void EveryToastFitsOnItsOwnPlaceInEveryLanguage(int width, int height)
    {
        var problems = Enumerable
            .Range(Setting.LAN_ENGLISH, Setting.LAN_JAPANESE + 1)
            .AsParallel()
            .SelectMany(language =>
                Problems("PlayerStateView", language, (width, height))
                    .Concat(Problems("PlayerStateView.Gait", language, (width, height)))
            );

        string report = string.Join(Environment.NewLine, problems.Distinct());
        Assert.True(report == "", report);
    }

    /// <summary>
    /// A message that comes while a window is open leaves the window whole: one lay over the search's finds, under the
    /// header of the window, where the player was choosing what to take. Windows of every height, in every language, at
    /// each shape of window that layouts are made for.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1280, 800)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void AToastLeavesAnOpenWindowWhole(int width, int height)
    {
        string[] windows = [UIType.SearchView, UIType.LockerView, UIType.MakeView, UIType.BagView, UIType.ShopView];
        var problems = Enumerable
            .Range(Setting.LAN_ENGLISH, Setting.LAN_JAPANESE + 1)
            .AsParallel()
            .SelectMany(language => windows.SelectMany(window => OverWindows(window, language, (width, height))));

        string report = string.Join(Environment.NewLine, problems.Distinct());
        Assert.True(report == "", report);
    }

    /// <summary>
    /// A word at home lay over the workbench's icon, which the player meant to click: half faded, it still hid it. From
    /// before each building, a toast steps off every icon over the room.
    /// </summary>
    [Fact]
    public void AToastLeavesTheIconsOverTheRoomInSight()
    {
        using var home = new Household();
        string[] words = [GameText.GO_OUT_HINT, GameText.NIGHT_AT_HOME, GameText.LIFE_LOW_AT_HOME];
        List<string> found = [];
        foreach (var (position, building) in BuildingMenu.menuDict)
        {
            Player.Instance.Trans(
                building.standPoint.Position,
                Quaternion.LookRotation(building.Node.Position - building.standPoint.Position)
            );
            home.Box.StepSeconds(1);
            foreach (string text in words)
            {
                UIManager.ShowToast(text, showTime: 6);
                home.Box.StepSeconds(0.5f);
                var plate = home.Box.Find("Toast/Plate").Rect.ScreenArea;
                foreach (var menu in BuildingMenu.menuDict.Values)
                {
                    var icon = menu.Node.Children[0].Find("Background")!;
                    if (!icon.ActiveInHierarchy || HudTests.Seen(icon) < 1)
                        continue;
                    if (plate.Intersect(icon.Rect.ScreenArea) is { Width: > 1, Height: > 1 })
                        found.Add($"from {position}, \"{text}\" lies over the icon of {menu.Node.Name}");
                }
            }
        }
        Assert.True(found.Count == 0, string.Join(Environment.NewLine, found.Distinct()));
    }

    /// <summary>
    /// The word that a file was kept lay over a zombie coming at the heroine from the stairs, and it struck before she
    /// saw it. A toast keeps off the hero and the enemies as it does the icons, and shows whole where it stands; one
    /// that finds no such place fades over them and lets the clicks through.
    /// </summary>
    [Theory]
    [InlineData("zombie")]
    [InlineData("a file of zombies")]
    public void AToastLeavesTheHeroAndTheEnemiesInSight(string under)
    {
        using var yard = new Yard();
        UIManager.ShowToast(Format(nameof(GameText.FORMAT_FILE_KEPT), "The night nurse's log"), showTime: 6);
        yard.Box.StepSeconds(0.5f);
        var plate = yard.Box.Find("Toast/Plate");
        var hung = plate.Rect.ScreenArea;
        var camera = Camera.Viewer!;
        Vector3 Ground(Vector2 screen)
        {
            var ray = camera.ScreenRay(screen);
            return ray.At(-ray.Origin.Y / ray.Direction.Y);
        }
        // A figure's box rises from its feet: feet a little below the toast's middle put it across the toast.
        var below = hung.Center - new Vector2(0, hung.Height / 4);
        List<Role> figures = [Player.Instance];
        for (int row = 0; row < (under == "zombie" ? 1 : 24); row++)
        {
            var zombie = yard.Place(Yard.Zombie, 0, 0, yaw: 180);
            zombie.SetAI("");
            zombie.Node.Position = Ground(new(below.X, row * Screen.Size.Y / 24 + (under == "zombie" ? below.Y : 0)));
            figures.Add(zombie);
        }
        yard.Box.StepSeconds(0.5f);

        var area = plate.Rect.ScreenArea;
        var covered = figures.Where(figure =>
            GivesWay.Figure(camera, figure.pos) is { } box && box.Intersect(area) is { Width: > 1, Height: > 1 }
        );
        if (under == "a file of zombies")
            Assert.True(
                HudTests.Seen(plate) <= GivesWay.Faded && !Pointers.CanClick(plate),
                $"over {covered.Count()} zombies the toast is {HudTests.Seen(plate):0.00} seen"
            );
        else
        {
            Assert.True(!covered.Any(), $"the toast at {area} lies over {covered.FirstOrDefault()?.Node.Name}");
            Assert.Equal(1, HudTests.Seen(plate));
            Assert.True(
                area.Intersect(new(Vector2.Zero, Screen.Size)) == area,
                $"the toast at {area} leaves the screen"
            );
        }
    }

    /// <summary>
    /// A trade fills the screen's height, and its header takes only the shorter words. These two longest come only
    /// from a container and from the HUD after a death at home, never while a trade is open.
    /// </summary>
    static readonly string[] NeverInATrade =
    [
        nameof(GameText.BAG_FULL_MAKE_ROOM),
        nameof(GameText.BAG_FULL_USE_LOCKER),
        nameof(GameText.SUPPLIES_ON_OFFER),
    ];

    static List<string> OverWindows(string staging, int language, (int Width, int Height) size)
    {
        using var box = ViewStagings.Open(
            staging,
            new()
            {
                FailsOnMiss = false,
                Language = language,
                Size = size,
            }
        );
        box.StepSeconds(0.5f);
        string sample = ThingManager.Item(Items.Dagger).name;
        List<string> found = [];
        foreach (string name in Toasts.Except(staging == UIType.ShopView ? NeverInATrade : []))
        {
            UIManager.ShowToast(Format(name, sample));
            box.Step(2);
            var label = box.Find("Toast").GetInChildren<Label>()!;
            var plate = label.Node.Parent!.Rect.ScreenArea;
            if (UIManager.Instance.TopView?.Node.Find("Window") is not { ActiveInHierarchy: true } window)
                return [$"{staging} shows no window"];
            // The window's own plate may take it, in its header, but nothing drawn on the plate.
            var covered = window
                .SelfAndDescendants()
                .Where(node =>
                    node != window && node.ActiveInHierarchy && node.Get<Graphic>() is { } graphic && graphic.Alpha > 0
                )
                .Where(node => node.Get<Label>() is not { Text: "" })
                .FirstOrDefault(node => Seen(node).Intersect(plate) is { Width: > 1, Height: > 1 });
            if (covered is not null)
                found.Add($"{Setting.Instance.language} {size.Width}x{size.Height} {name} lies over {covered.Name}");
            if (label.Overflows)
                found.Add($"{Setting.Instance.language} {size.Width}x{size.Height} {name} overflows its plate");
            if (plate.Intersect(new(Vector2.Zero, Screen.Size)) != plate)
                found.Add($"{Setting.Instance.language} {size.Width}x{size.Height} {name} leaves the screen");
        }
        return found;
    }

    /// <summary>Without balanced rows the gait's message leaves its last words alone under a full row.</summary>
    [Fact]
    public void UnevenRowsAreFound()
    {
        string path = "ui/layouts/Overlays.yaml";
        string text = Sandbox.RealContent.File(path)!.Text;
        Assert.Contains(", Balances: true", text);
        var options = new SandboxOptions
        {
            FailsOnMiss = false,
            Content = Sandbox.ContentWith((path, text.Replace(", Balances: true", ""))),
        };

        Assert.Contains(
            Problems("PlayerStateView.Gait", Setting.LAN_ENGLISH, (1280, 720), options),
            problem => problem.Contains("rows of", StringComparison.Ordinal)
        );
    }

    /// <summary>
    /// The word on the prologue's gait is a whole sentence: in Chinese and Japanese it has few characters, yet takes as
    /// long to read, and must not be gone before it is read.
    /// </summary>
    [Theory]
    [InlineData(Setting.LAN_SCHINESE)]
    [InlineData(Setting.LAN_JAPANESE)]
    public void TheGaitsWordStaysToBeRead(int language)
    {
        using var box = ViewStagings.Open("PlayerStateView.Gait", new() { FailsOnMiss = false, Language = language });

        box.StepSeconds(2.5f);

        Assert.True(box.Shows("Toast2"));
        Assert.Equal(GameText.GAIT_CHOSEN_BY_HERO, box.TextOf("Toast2"));
    }

    /// <summary>What is seen of a widget: a label's letters, and of a cell in a scrolled list only what the list shows.</summary>
    static Bounds2 Seen(Node node)
    {
        var area = node.Get<Label>() is { } label ? label.InkArea : node.Rect.ScreenArea;
        for (var each = node.Parent; each is not null; each = each.Parent)
            if (each.Get<Mask>() is { Enabled: true })
                area = area.Intersect(each.Rect.ScreenArea);
        return area;
    }

    static IEnumerable<string> Problems(
        string staging,
        int language,
        (int Width, int Height) size,
        SandboxOptions? options = null
    )
    {
        using var box = ViewStagings.Open(
            staging,
            (options ?? new() { FailsOnMiss = false }) with
            {
                Language = language,
                Size = size,
            }
        );
        box.StepSeconds(1);
        string sample = ThingManager.Item(Items.Dagger).name;
        List<(string Name, string Text, bool Heros)> messages =
        [
            .. Toasts.Select(name => (name, Format(name, sample), false)),
            .. HerosToasts.Select(name => (name, Format(name, sample), true)),
            ("the ward's door", StoryManager.instance.GetTranslate(WardDoor), true),
        ];
        var hud = Covered(box);
        List<string> found = [];
        foreach (var (name, text, heros) in messages)
        {
            if (heros)
                UIManager.ShowToast2(text, richText: true);
            else
                UIManager.ShowToast(text);
            box.Step(2);
            var toast = box.Find(heros ? "Toast2" : "Toast");
            var label = toast.GetInChildren<Label>()!;
            var plate = label.Node.Parent!.Rect.ScreenArea;
            string where = $"{Setting.Instance.language} {size.Width}x{size.Height} {name}";
            if (label.Overflows)
                found.Add($"{where} overflows its plate");
            if (plate.Intersect(new(Vector2.Zero, Screen.Size)) != plate)
                found.Add($"{where} leaves the screen");
            foreach (var (part, area) in hud)
            {
                var shared = plate.Intersect(area);
                if (shared.Width > 1 && shared.Height > 1)
                    found.Add($"{where} covers {part}");
            }
            var rows = label.Layout.Rows;
            if (rows.Count > 1 && rows.Min(row => row.Width) < EvenRows * rows.Max(row => row.Width))
                found.Add($"{where} falls into rows of {string.Join(", ", rows.Select(row => (int)row.Width))}");
        }
        return found;
    }

    /// <summary>What the HUD shows that a message must leave free: its buttons, its bars and its words.</summary>
    static List<(string Part, Bounds2 Area)> Covered(Sandbox box) =>
        [
            .. from node in box.Find(UIType.PlayerStateView).SelfAndDescendants()
            where node.ActiveInHierarchy
            where node.Get<Button>() is not null || node.Get<Label>() is { Text: not "" } || node.Name == "Panel_Map"
            let area = node.Rect.ScreenArea
            where area.Width > 0 && area.Width < Screen.Width / 2f
            select (node.Name, area),
        ];

    static string Format(string name, string sample)
    {
        string text = (string)typeof(GameText).GetProperty(name)!.GetValue(null)!;
        return string.Format(System.Globalization.CultureInfo.InvariantCulture, text, sample, 10, 10);
    }
}
