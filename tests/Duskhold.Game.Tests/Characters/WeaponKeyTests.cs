using static Duskhold.Game.Tests.Yard;
using static Duskhold.Tools.Items;

namespace Duskhold.Game.Tests;

/// <summary>The keys that reload and change weapons: each press is carried out, or refused in words.</summary>
public sealed class WeaponKeyTests
{
    const int PetrolBomb = 606021;

    /// <summary>What may befall a reload begun on a pistol holding seven rounds.</summary>
    public enum Befalls
    {
        /// <summary>A claw lands just after the key.</summary>
        ABlowAfterTheKey,

        /// <summary>The key is pressed while the hero reels from a claw.</summary>
        TheKeyInTheReel,

        /// <summary>Something else breaks the reload off, and the key is pressed again.</summary>
        ABreakOff,
    }

    /// <summary>
    /// A claw that lands just after the reload key, or the key pressed while the hero reels from one, used to leave the
    /// gun as empty as before: the blow broke the reload off, and the reel refused the key, without a word either way.
    /// A blow no longer stops it; a reload that something else breaks off says so, and the full one after it says nothing.
    /// </summary>
    [Theory]
    [InlineData(Befalls.ABlowAfterTheKey)]
    [InlineData(Befalls.TheKeyInTheReel)]
    [InlineData(Befalls.ABreakOff)]
    public void AReloadGoesOnThroughABlowAndSaysSoWhenBrokenOff(Befalls befalls)
    {
        using var yard = new Yard();
        var row = ThingManager.GetWeaponData(Pistol)!;
        ThingManager.AddThings(new Thing(Pistol, 1, 0, row.durable, Thing.InBag, bullets: 7));
        ThingManager.UseThing(ThingManager.GetBagThing(Pistol)!, equip: 1);
        Give(PistolRounds, 24);
        yard.Box.Step(30);

        if (befalls == Befalls.ABreakOff)
        {
            yard.Box.Press(Key.R);
            yard.Box.Step(5);
            TheHero.BreakAction();
            yard.Box.Step();
            Assert.Equal(7, TheHero.weapon.bulletCount);
            Assert.Equal(GameText.RELOAD_BROKEN_OFF, yard.Box.TextOf("Toast2"));
            UIManager.HideToast2();
            yard.Box.Press(Key.R);
        }
        else
        {
            var zombie = yard.PlaceDummy(north: 1.5f);
            if (befalls == Befalls.ABlowAfterTheKey)
                yard.Box.Press(Key.R);
            yard.Box.Step(2);
            TheHero.Beaten(zombie, Skill.Get(zombie, 1));
            yard.Box.Step(2);
            Assert.IsType<ActionBeaten>(TheHero.GetAction());
            if (befalls == Befalls.TheKeyInTheReel)
                yard.Box.Press(Key.R);
        }

        yard.Box.Until(() => TheHero.weapon.bulletCount == 12 && TheHero.parellelAction == null, seconds: 4);
        Assert.False(yard.Box.Shows("Toast2"));
    }

    /// <summary>
    /// The weapons change hands in the middle of a clip, and until then the slots went on showing the old one in hand,
    /// so that a player who pressed the key while walking took it for lost and pressed it again, changing back. The
    /// weapon coming shows in hand from the press; a hold that breaks the change off puts the old one back there.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheWeaponComingShowsInHandFromThePress(bool brokenOff)
    {
        using var yard = new Yard();
        Arm(Machete, slot: 1);
        Arm(PetrolBomb, slot: 2, count: 3);
        yard.Box.Step(30);
        int InHand() =>
            yard
                .Box.Find("Panel_Weapon")
                .Children.Where(slot => slot.Get<WeaponView>() != null)
                .Single(slot => slot.Find("Img_InHand")!.Active)
                .Get<WeaponView>()!
                .equip;
        Assert.Equal(1, InHand());

        yard.Box.Press(Key.X);
        yard.Box.Step(2);
        Assert.Equal(Machete, TheHero.weapon.itemID);
        Assert.Equal(2, InHand());
        if (brokenOff)
            TheHero.BreakAction();
        yard.Box.StepSeconds(2);

        Assert.Equal(brokenOff ? Machete : PetrolBomb, TheHero.weapon.itemID);
        Assert.Equal(brokenOff ? 1 : 2, InHand());
    }
}
