using Items = Duskhold.Tools.Items;

namespace Duskhold.Game.Tests;

/// <summary>The supply box that a hero who keeps dying asks for at home, as the player sees it come.</summary>
public sealed class AirdropTests
{
    static LevelBuilder Level => LevelBuilder.instance;

    /// <summary>
    /// Called from the bed, where the yard is out of sight, the flare, the parachute and the landed crate with its icon
    /// each come before the camera; then the hero is the player's again, and the crate stays.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void TheDropComesDownBeforeTheCamera(int hero)
    {
        using var box = CallFromTheBed(hero);
        var (flare, parachute) = (
            Block(LevelBuilder.DYNAMIC_BLOCK_PARACHUTE_SIGN),
            Block(LevelBuilder.DYNAMIC_BLOCK_PARACHUTE)
        );
        Assert.False(OnScreen(flare.Position), "the yard is in sight of the bed");
        var seen = new HashSet<string>();

        ChooseABox(box);
        for (
            int frame = 0;
            frame < 30 * Clock.FramesPerSecond && (StoryManager.IsRunning || !Level.SupplyBoxStands);
            frame++
        )
        {
            if (flare.ActiveInHierarchy && OnScreen(flare.Position))
                seen.Add("flare");
            if (parachute.ActiveInHierarchy && OnScreen(parachute.FindDeep("Crate")!.Position))
                seen.Add("parachute");
            if (CrateIcon() is { } icon && OnScreen(icon))
                seen.Add("crate's icon");
            box.Step();
        }

        Assert.Equal(["flare", "parachute", "crate's icon"], seen);
        Assert.False(StoryManager.IsRunning || Player.Instance.DisableInput);
        Assert.True(Level.SupplyBoxStands);
    }

    /// <summary>A player who skips the watch gets the hero back at once, and the box lands all the same.</summary>
    [Fact]
    public void TheWatchCanBeSkipped()
    {
        using var box = CallFromTheBed(1);
        ChooseABox(box);
        box.Press(Key.Space);
        box.Until(() => box.Shows("Btn_Skip"));

        box.Press(Key.Enter);
        // At once, within the glide to the yard.
        box.Until(() => !StoryManager.IsRunning, seconds: 2);
        Assert.False(Level.SupplyBoxStands);

        box.StepSeconds(15);
        Assert.True(Level.SupplyBoxStands);
    }

    /// <summary>
    /// The skip's button lay over the clock and the day's box, which stay on the screen through the watch. On windows of
    /// each shape that layouts are made for, it lies over no part of the HUD that shows, and wholly on the screen.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1280, 800)]
    [InlineData(1024, 768)]
    [InlineData(3440, 1440)]
    public void TheSkipButtonLeavesTheHudInSight(int width, int height)
    {
        using var box = CallFromTheBed(1, (width, height));
        ChooseABox(box);
        box.Press(Key.Space);
        box.Until(() => box.Shows("Btn_Skip"));
        box.Step(2);

        var skip = box.Find("Btn_Skip").Rect.ScreenArea;
        Assert.True(skip.Intersect(new(Vector2.Zero, Screen.Size)) == skip, $"the skip at {skip} leaves the screen");
        var covered = box.Find(UIType.PlayerStateView)
            .SelfAndDescendants()
            .Where(node =>
                node.ActiveInHierarchy
                && node.Get<Graphic>() is { Alpha: > 0 } and not HitArea
                && node.Get<Label>() is not { Text: "" }
                && HudTests.Seen(node) > 0
            )
            .Where(node => node.Rect.ScreenArea.Intersect(skip) is { Width: > 1, Height: > 1 })
            .Select(node => node.Name);
        Assert.Empty(covered);
    }

    /// <summary>
    /// Whenever in the watch the skip is pressed, in the glide to the yard, while the crate comes down or once it stands,
    /// the hero is the player's again within a moment, as a skip promises.
    /// </summary>
    [Theory]
    [InlineData(0.3f)]
    [InlineData(3)]
    [InlineData(6)]
    public void TheWatchEndsAtOnceWhenSkipped(float secondsIn)
    {
        using var box = CallFromTheBed(2);
        ChooseABox(box);
        box.StepSeconds(secondsIn);
        Assert.True(StoryManager.IsRunning, "the watch was over before the skip");
        box.Press(Key.Space);
        box.Until(() => box.Shows("Btn_Skip"));

        box.Press(Key.Enter);
        box.StepSeconds(0.2f);

        Assert.False(StoryManager.IsRunning || Player.Instance.DisableInput);
        Assert.False(UIManager.Instance.IsUIActive(UIType.TimeLoadingView));
    }

    /// <summary>
    /// A player who knows the menu presses its number as the line before it is let go, in the same frame or with the
    /// key that lets it go still held. The menu, laid out only once the line was gone, missed that press.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ANumberPressedAsTheLineBeforeTheMenuIsLetGoChooses(bool spaceStillHeld)
    {
        using var box = CallFromTheBed(1);
        box.Click("Btn_Supplies");
        box.Until(() => box.Shows("Panel_Arrow"));
        box.StepSeconds(0.5f);

        Controls.Send(new KeyEvent(Key.Space, IsDown: true));
        box.Step();
        if (spaceStillHeld)
        {
            Controls.Send(new KeyEvent(Key.D2, IsDown: true));
            box.Step(3);
            Controls.Send(new KeyEvent(Key.Space, IsDown: false));
        }
        else
        {
            Controls.Send(new KeyEvent(Key.Space, IsDown: false));
            Controls.Send(new KeyEvent(Key.D2, IsDown: true));
        }
        box.Step(3);
        Controls.Send(new KeyEvent(Key.D2, IsDown: false));

        // The hero begs for the second kind of box, weapons.
        box.Until(() => box.Shows("Txt_Context") && box.TextOf("Txt_Context").Contains("cope"), seconds: 5);
    }

    /// <summary>
    /// Deaths in the prologue do not count towards the airdrop: a player who had died four times in a row on the way
    /// home from the motel was told, at home, that an airdrop needs three deaths in a row, and took the game for wrong.
    /// The refusal says so, in every language, with the word for the prologue that the handbook uses.
    /// </summary>
    [Theory]
    [InlineData(Setting.LAN_ENGLISH, "prologue")]
    [InlineData(Setting.LAN_SCHINESE, "序章")]
    [InlineData(Setting.LAN_TCHINESE, "序章")]
    [InlineData(Setting.LAN_PORTUGUESE_BRAZIL, "prólogo")]
    [InlineData(Setting.LAN_SPANISH, "prólogo")]
    [InlineData(Setting.LAN_RUSSIAN, "пролог")]
    [InlineData(Setting.LAN_TURKISH, "giriş bölüm")]
    [InlineData(Setting.LAN_FRENCH, "prologue")]
    [InlineData(Setting.LAN_GERMAN, "Prolog")]
    [InlineData(Setting.LAN_JAPANESE, "序章")]
    public void TheRefusalSaysThatDeathsInThePrologueDoNotCount(int language, string prologue)
    {
        using var box = Sandbox.In(LevelBuilder.SCENE_HOME, options: new() { Language = language });
        box.UntilLoaded();
        Assert.Equal(0, PlayerData.Instance.GetDeadCount());
        box.StepSeconds(1);

        box.Click("Btn_Supplies");
        box.Until(() => box.Shows("Txt_Context") && box.TextOf("Txt_Context").Length > 0, seconds: 5);
        // The line is typed out before it is whole.
        for (string typed = ""; typed != box.TextOf("Txt_Context"); box.StepSeconds(0.5f))
            typed = box.TextOf("Txt_Context");
        Assert.Contains(prologue, box.TextOf("Txt_Context"), StringComparison.OrdinalIgnoreCase);
        Assert.False(Level.HasSupplyBox());
    }

    /// <summary>
    /// The weapons crate brought a machete, a pistol, rounds, bottles and bandages: what a hero who has come as far as
    /// the hospital already carries, so that one who kept dying there went back to die the same way. It brings a harder
    /// blow than the machete's, a gun that hits harder than the pistol with shells for it, a vest against the claws and
    /// medicine that heals within a fight.
    /// </summary>
    [Fact]
    public void TheWeaponsCrateBringsMoreThanTheKitOfOneWhoKeepsDying()
    {
        using var box = Sandbox.In(LevelBuilder.SCENE_HOME, story: false);
        var crate = ResManager
            .Instance.GetData<Supplies>()
            .GetSupplyBox(1)!
            .datas.Chunk(2)
            .ToDictionary(pair => pair[0], pair => pair[1]);
        var (machete, pistol) = (ThingManager.GetWeaponData(Items.Machete)!, ThingManager.GetWeaponData(Yard.Pistol)!);
        var weapons = crate.Keys.Select(ThingManager.GetWeaponData).OfType<WeaponData>().ToList();

        Assert.Contains(weapons, row => row.IsMeleeWeapon && !row.IsThrowWeapon && row.damage > machete.damage);
        Assert.Contains(
            weapons,
            row =>
                !row.IsMeleeWeapon
                && row.damage > pistol.damage
                && crate.GetValueOrDefault(row.consumeItemID) >= 2 * Math.Max(row.maxBullet, 5)
        );
        Assert.Contains(RiotVest, crate.Keys);
        Assert.Contains(Items.FirstAid, crate.Keys);
    }

    const int RiotVest = 604025;

    static Sandbox CallFromTheBed(int hero, (int, int)? size = null)
    {
        var box = Sandbox.In(
            LevelBuilder.SCENE_HOME,
            options: new() { Hero = hero, Size = size ?? new SandboxOptions().Size }
        );
        box.UntilLoaded();
        Player.Instance.Trans(BuildingMenu.At(BuildingPosition.BED)!.standPoint.Position);
        PlayerData.Instance.SetDeadCount(3);
        EventManager.Instance.FireEvent(EventManager.EVENT_ID_SUPPLIES_CHANGED);
        box.StepSeconds(2);
        return box;
    }

    /// <summary>Asks for the box by its button and takes the first kind on offer.</summary>
    static void ChooseABox(Sandbox box)
    {
        box.Click("Btn_Supplies");
        box.Until(() => box.Shows(UIType.DialogView));
        var dialog = box.Find(UIType.DialogView).Get<DialogView>()!;
        while (dialog.Options is not { Count: > 0 })
        {
            box.Press(Key.Space);
            box.StepSeconds(0.5f);
        }
        box.Press(Key.D1);
        while (!Level.HasSupplyBox())
        {
            box.Press(Key.Space);
            box.StepSeconds(0.5f);
        }
    }

    static Node Block(string name) => Level.GetDynamicBlock(name)!;

    static Vector2? CrateIcon() =>
        Level
            .furnitureWithResourcesList.Find(box => box.gameObject == Block(LevelBuilder.DYNAMIC_BLOCK_SUPPLY_BOX))
            ?.openable?.Node
            is { ActiveInHierarchy: true } icon
        && icon.FindDeep("Background") is { ActiveInHierarchy: true } face
            ? face.Rect.ScreenCenter
            : null;

    static bool OnScreen(Vector3 place) =>
        Camera.Main!.WorldToScreen(place) is { Z: > 0 } point && OnScreen(point.AsVector2());

    static bool OnScreen(Vector2 point) =>
        point.X >= 0 && point.Y >= 0 && point.X <= Screen.Width && point.Y <= Screen.Height;
}
