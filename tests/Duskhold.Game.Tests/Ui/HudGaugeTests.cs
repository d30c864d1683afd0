/*
 * Checks that the HUD's gauges follow the game's state, from the hero's needs, life and weapons to
 * companions, the clock, the airdrop, the boss and a locked enemy. Each test changes the shared
 * game data or an actor, fires the matching event where the change is made by hand, steps the
 * game, and reads the pictures, fill amounts and scales that result. The time stepped matters,
 * since several gauges move towards their value over some frames.
 */
namespace Duskhold.Game.Tests;

/// <summary>The bars, rings and dials of the HUD.</summary>
public sealed class HudGaugeTests : Clinic
{
    static Player Hero => Player.Instance;

    [Fact]
    public void AChangeOfAStateShowsItsArrowForASecond()
    {
        var arrow = Hud.GetInChildren<StateView>()!.Node.Children[SurvivalState.Mood].Image("Img_Arrow");
        var fall = string.Format(GameText.FORMAT_SHOW_STATE_CHANGED, SurvivalState.Mood, false);

        EventManager.Instance.FireEvent(EventManager.EVENT_ID_SHOW_STATE_CHANGED, fall);

        // The two steps add up to 1.1 seconds, so the looks fall on either side of the one second
        // that the arrow stays.
        box.StepSeconds(0.9f);
        Assert.Equal((true, "ArrowDown"), (arrow.Node.ActiveInHierarchy, arrow.Sprite!.Name));
        box.StepSeconds(0.2f);
        Assert.False(arrow.Node.Active);
    }

    [Fact]
    public void ThePowerBarShowsPowerWithinItsLoweredMaximum()
    {
        // Read before the maximum is lowered, since both shares below are taken of the full value.
        float full = PlayerData.Instance.GetMaxPower();

        PlayerData.Instance.SetMaxPower(0.8f * full);
        PlayerData.Instance.SetPower(0.3f * full);

        var bar = ImageOf("Panel_Hero/Img_HP");
        Assert.Equal(("InjuredBg", 0.8f), (bar.Sprite!.Name, bar.FillAmount));
        // The life is measured against the whole bar, not the lowered maximum: 0.3 of its width,
        // rather than 0.3 / 0.8 = 0.375.
        Assert.Equal(0.3f, box.Find("Panel_Hero/Mask").Rect.Width / bar.Rect.Width, 0.001f);
    }

    [Fact]
    public void AnEmptyStatePulsesUntilItIsRefilled()
    {
        PlayerData.Instance.SetMood(0);
        box.StepSeconds(0.2f);
        Assert.InRange(ImageOf("Item_Mood/Img_State").Alpha, 0.3f, 0.6f);
        Assert.Equal(1, ImageOf("Item_Energy/Img_State").Alpha);
        Assert.True(ImageOf("Img_NearDeath").Alpha > 0);

        PlayerData.Instance.SetMood(50);
        box.Step();
        Assert.Equal((1, 0), (ImageOf("Item_Mood/Img_State").Alpha, ImageOf("Img_NearDeath").Alpha));
        // A mood of 50 fills half the ring, so the ring counts to 100.
        Assert.Equal(("Stability", 0.5f), (ImageOf("Item_Mood").Sprite!.Name, ImageOf("Item_Mood").FillAmount));
    }

    [Fact]
    public void TheWeaponInHandTakesTheFirstPlaceAndShowsItsWearStepsAndTheAttackButtonWhatItDoes()
    {
        var row = ThingManager.GetWeaponData(Yard.Pistol)!;
        ThingManager.AddThings(new Thing(Yard.Pistol, 1, 0, row.durable / 2, Thing.InBag, bullets: 3));
        ThingManager.UseThing(ThingManager.GetBagThing(Yard.Pistol)!, equip: 2);
        box.StepSeconds(1);
        // X swaps the weapon in hand. It is pressed only if the first place is still the current
        // one, as it would otherwise put the pistol away.
        if (PlayerData.Instance.curEquip == 1)
            box.Press(Key.X);
        box.StepSeconds(2);

        var (pistol, empty) = (box.Find("Panel_Weapon/2"), box.Find("Panel_Weapon/1"));
        var steps = pistol.Find("Img_Durables")!.GetAllInChildren<Image>();
        Assert.True(pistol.Rect.ScreenCenter.X < empty.Rect.ScreenCenter.X && box.Shows("Btn_Reload"));
        Assert.Equal($"3/{row.maxBullet}", box.TextOf("2/Txt_Bullets"));
        // Half the wear leaves half the steps, the first of them partly used. With four entries in
        // damageByDurable that is 1 + 4 / 2 = 3 pictures, the first half full: 2.5 steps out of
        // five.
        Assert.Equal((1 + row.damageByDurable.Length / 2, 0.5f), (steps.Count, steps[0].FillAmount));
        Assert.Empty(empty.Find("Img_Durables")!.GetAllInChildren<Image>());

        // The attack button shows a shot for the pistol, a punch for the fists and a blow for a blade.
        Assert.Equal("Aim", ImageOf("Btn_Attack/Img_Icon").Sprite!.Name);
        box.Press(Key.X);
        box.StepSeconds(2);
        Assert.Equal("Fist", ImageOf("Btn_Attack/Img_Icon").Sprite!.Name);
        ThingManager.AddThings(Thing.Get(Duskhold.Tools.Items.Dagger, 1, Thing.InBag));
        // The dagger goes into the place now in hand, the one that showed the fists, so the button
        // changes without another swap.
        ThingManager.UseThing(
            ThingManager.GetBagThing(Duskhold.Tools.Items.Dagger)!,
            equip: PlayerData.Instance.curEquip
        );
        box.Step();
        Assert.Equal("Fight", ImageOf("Btn_Attack/Img_Icon").Sprite!.Name);
    }

    [Fact]
    public void ACompanionsPanelComesAndGoesWithHim()
    {
        var duke = LevelBuilder.instance.CreateNPC("Duke Livingstone")!;
        duke.hp = duke.roleData!.hp / 2;

        Hero.JoinTeam(duke);
        box.Step(2);
        // The tolerance allows for the whole-number division that halved his life.
        Assert.Equal(0.5f, ImageOf("Companion1/Bar/Img_HP").FillAmount, 0.02f);
        Assert.False(box.Shows("Companion2"));

        Hero.LeaveTeam(duke);
        // No step comes between leaving and this look: the panel must go at once.
        Assert.False(box.Shows("Companion1"));
    }

    [Fact]
    public void TheClockPulsesWhenItIsTimeToGoHomeAndComesToRest()
    {
        var dial = box.Find("Face/Img_Bg");
        // The resting scale is read before the pulse starts, to be compared with the one it
        // settles on.
        float rest = dial.LocalScale.X;

        LevelBuilder.instance.Viberate(1);
        EventManager.Instance.FireEvent(EventManager.EVENT_ID_TIME_CHANGED);
        box.StepSeconds(0.3f);
        Assert.Equal(1.1f, dial.LocalScale.X, 0.02f);

        box.StepSeconds(3);
        Assert.Equal(rest, dial.LocalScale.X, 0.001f);
    }

    /// <summary>The button lights up from the third death in a row, and says so once, until a box has been sent.</summary>
    [Fact]
    public void TheAirdropIsOfferedAtHomeFromTheThirdDeathUntilItsBoxWaits()
    {
        Assert.False(box.Shows("Btn_Supplies"));
        box.GoTo(LevelBuilder.SCENE_SHELTERED);
        string told = GameText.SUPPLIES_ON_OFFER;

        // The order of the counts matters, as each call changes the state that the next one meets:
        // two deaths leave the button gray, the third lights it and brings the toast, and a second
        // look at three brings no toast.
        Assert.Equal(
            [("SuppliesGray", null), ("Supplies", told), ("Supplies", null)],
            ((int[])[2, 3, 3]).Select(After)
        );
        box.GoTo(LevelBuilder.SCENE_SHELTERED);
        // Coming home again with the count still at three does not repeat the offer.
        Assert.Null(Told());
        LevelBuilder.instance.SupplyBox(1);
        Assert.Equal(("SuppliesGray", null), After(3));
        // Once the waiting box is gone, the same three deaths light the button and are told anew.
        LevelBuilder.instance.DeleteSupplyBox();
        Assert.Equal(("Supplies", told), After(3));

        (string, string?) After(int deaths)
        {
            // The count is set before the event is fired, so that the HUD reads the new number
            // when it refreshes.
            PlayerData.Instance.SetDeadCount(deaths);
            EventManager.Instance.FireEvent(EventManager.EVENT_ID_SUPPLIES_CHANGED);
            return (ImageOf("Btn_Supplies").Sprite!.Name, Told());
        }

        // The toast that has come up since the last look, taken down.
        string? Told()
        {
            if (!box.Shows("Toast"))
                return null;
            var words = box.TextOf("Toast");
            box.Find("Toast").SetActive(false);
            return words;
        }
    }

    /// <summary>
    /// The cases fit four layers of 250 points each. 600 is two full layers and 100 more, so the
    /// third layer from the last is showing, filled to 100 / 250 = 0.4. At exactly 250 the last
    /// layer is full rather than the one above it empty, and the number of layers is hidden.
    /// </summary>
    [Theory]
    [InlineData(600, "HP2", 0.4f, "3")]
    [InlineData(250, "HP4", 1, null)]
    [InlineData(0, "HP4", 0, null)]
    public void TheBossBarSettlesOnTheTrueValue(int points, string picture, float fill, string? layers)
    {
        Hud.bossView.Node.SetActive(true);
        Hud.bossView.Show(1000, 1000);
        box.Step(2);

        Hud.bossView.Show(points, 1000);
        box.Step();
        // One frame after the blow the bar is still on its way down, strictly between the old
        // value and the new one.
        Assert.InRange(Hud.bossView.curHp, points + 1, 999);
        box.StepSeconds(1);

        var bar = ImageOf("BossView/Frame/Img_HP");
        Assert.Equal((points, picture, fill), (Hud.bossView.curHp, bar.Sprite!.Name, bar.FillAmount));
        Assert.Equal(layers, box.Shows("Img_Layer") ? ImageOf("Img_Layer").Sprite!.Name : null);
    }

    [Fact]
    public void ALockedEnemysBarEmptiesWithItAndAnArrowShowsItsNotice()
    {
        var zombie = LockedZombie();
        zombie.findPlayerProgress = 500;
        box.Step(2);
        Assert.Equal(0.25f, ImageOf("Indicator/Img_Left").FillAmount, 0.01f);
        Assert.Equal(1, ImageOf("Img_HPBg/Img_HP").FillAmount);

        zombie.hp = 0;
        // The life was written straight to the zombie, so the test itself announces the change to
        // the HUD.
        EventManager.Instance.FireEvent(EventManager.EVENT_ID_ZOMBIE_CHANGED);
        box.StepSeconds(1);

        Assert.Equal(0, ImageOf("Img_HPBg/Img_HP").FillAmount);
    }

    /// <summary>
    /// The locked enemy's bar stands over its head, where the player's eyes are in a fight, and goes with it; it once stood
    /// at the top of the screen, far from an enemy at the side.
    /// </summary>
    [Fact]
    public void ALockedEnemysBarStandsOverItsHeadAndGoesWithIt()
    {
        var zombie = LockedZombie();
        EventManager.Instance.FireEvent(EventManager.EVENT_ID_ZOMBIE_CHANGED);
        // The zombie starts 3 to the hero's side; the second step takes it across to -1, so the
        // bar has to follow it past him.
        foreach (var step in (Vector3[])[Vector3.Zero, new(-4, 0, 1)])
        {
            zombie.SetPosition(zombie.pos + step, Quaternion.Identity);
            box.Step(2);
            // Both points are projected after the frames have run, with the camera as it then
            // stands.
            var (feet, head) = (OnScreen(zombie.pos), OnScreen(zombie.pos + Vector3.Up * 1.8f));
            var bar = box.Find("Img_HPBg").Rect.ScreenArea;
            Assert.InRange(bar.Center.X, feet.X - bar.Width, feet.X + bar.Width);
            // Screen heights count upwards, so the bar's lower edge must be at the head or above
            // it, by no more than two bar heights and 40 pixels.
            Assert.InRange(bar.Min.Y, head.Y, head.Y + 2 * bar.Height + 40);
        }

        static Vector2 OnScreen(Vector3 point) => Camera.Main!.WorldToScreen(point).AsVector2();
    }

    /// <summary>A zombie that stands still a little way to the hero's side, locked on to.</summary>
    static Enemy LockedZombie()
    {
        var zombie = LevelBuilder.instance.CreateEnemy(
            Yard.Zombie,
            Hero.pos + new Vector3(3, 0, 0),
            Quaternion.Identity
        )!;
        zombie.SetAI("");
        // The lock is set directly, so the tests need no click or aim to get the enemy's bar.
        Hero.focus = zombie;
        return zombie;
    }
}
