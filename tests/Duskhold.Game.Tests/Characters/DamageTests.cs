/*
 * Checks what a blow costs and shows: the hurt that CalHurt reckons, the power that Beaten takes
 * off the hero, and the sounds, lock finish and flames that go with them. Each test has its own
 * Yard, built before the hero's data is read and disposed of afterwards. The table of hits goes
 * through HurtOf, which makes a Blow, lets the case alter it, arms the hero with it and reads
 * weapon.hurt back.
 */
using static Duskhold.Game.Tests.Yard;
using static Duskhold.Tools.Items;

namespace Duskhold.Game.Tests;

public sealed class DamageTests : IDisposable
{
    readonly Yard yard = new();
    readonly HeroData body = PlayerData.Instance.heroData;

    public void Dispose() => yard.Dispose();

    /// <summary>
    /// A critical blow cries out with one of a few sounds, each made the first time that it is asked for: the room
    /// makes them as it is built, and the first blow to draw each of them out in a fight makes nothing.
    /// </summary>
    [Fact]
    public void EachCriticalBlowsSoundIsReadyBeforeTheFight()
    {
        var zombie = yard.Place(Zombie, east: 2, north: 2, yaw: 180);
        // The mixer has voices to lend for as many sounds at once.
        for (int i = 0; i < 3; i++)
            zombie.PlaySound(AudioManager.SOUND_ID_HURT);
        zombie.StopSound();
        yard.Box.Step();
        var garbage = new Garbage();
        for (int sound = AudioManager.SOUND_ID_CRIT_MIN; sound < AudioManager.SOUND_ID_CRIT_MAX; sound++)
        {
            garbage.Begin();
            zombie.PlaySound(sound);
            garbage.End();
            Assert.NotNull(ResManager.Instance.GetAudioClip(sound));
        }

        Assert.Equal(0, garbage.Bytes);
        // A total of zero would also come from measuring nothing, so the count has to be above
        // zero too.
        Assert.NotEqual(0, garbage.Counted);
    }

    /// <summary>
    /// Locking on to one zombie and then the other shows each one's head and puts on the lock's finish, from paths that
    /// are joined once: turn after turn makes nothing new.
    /// </summary>
    [Fact]
    public void LockingOnToZombieAfterZombieMakesNoGarbage()
    {
        Enemy[] pair = [yard.PlaceDummy(north: 2), yard.Place(Zombie, east: 2, north: 2, yaw: 180)];
        var head = PlayerStateView.Instance.zombieView.Node.FindDeep("Img_Head")!.Get<Image>()!;
        void Turn()
        {
            foreach (var zombie in pair)
            {
                TheHero.focus = zombie;
                EventManager.Instance.FireEvent(EventManager.EVENT_ID_ZOMBIE_CHANGED);
                zombie.OnLockMode(1);
            }
        }
        // One turn goes round before the measure, so that first-time loading and joining of paths
        // is not counted.
        Turn();

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int turn = 0; turn < 10; turn++)
            Turn();
        long garbage = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, garbage);
        Assert.NotNull(head.Sprite);
        var locked = ResManager.Instance.Load<Material>("Materials/EnemySelectedShadow");
        Assert.All(pair[1].Renderers, renderer => Assert.Same(locked, renderer.Material));
        // Assert.All passes on an empty list, so this proves that there was a renderer to check.
        Assert.NotEmpty(pair[1].Renderers);
    }

    /// <summary>
    /// The plain blow is 90 from the weapon and 10 from body.attack. Durable 50 falls in the 70 per
    /// cent band, giving 70. Where the bonus fades out between 2 and 6, a dummy at 4 takes half of
    /// the 0.5, giving 125. A critical is 100 x 1.5 x 2 = 300. A shot counts body.shot instead and
    /// loses 20 per cent: 95 x 0.8 = 76. Eight attackTimes make 12.5, which rounds to 12.
    /// </summary>
    [Fact]
    public void AHitIsShapedByWearRangeLevelsLuckAndTheEnemysWeakSpots()
    {
        (string Case, int Hurt, Action<Blow> Change)[] cases =
        [
            ("plain", 100, _ => { }),
            ("three levels above", 115, blow => blow.Row.powerLevel += 3),
            ("a level below", 90, blow => blow.Row.powerLevel -= 1),
            ("worn", 70, blow => blow.Durable = 50),
            ("nearly gone", 40, blow => blow.Durable = 10),
            ("point blank", 150, blow => blow.Row.consumeResultParas = [5, 6, 0.5f]),
            ("half way out", 125, blow => blow.Row.consumeResultParas = [2, 6, 0.5f]),
            ("beyond the bonus", 100, blow => blow.Row.consumeResultParas = [1, 3, 0.5f]),
            ("critical", 300, blow => (body.attackCritPro, blow.Row.criticalStrikeBonus) = (1000, 2)),
            ("from behind", 400, blow => blow.Yaw = 0),
            ("fists from behind", 100, blow => (blow.Yaw, blow.Row.itemID) = (0, Fists)),
            ("a shot at armour", 76, blow => blow.Row.damageType = DamageType.RangeWeaponDamage),
            ("a half rounds to even", 12, blow => blow.Row.attackTimes = 8),
            ("thrown", 0, blow => blow.Row.type = WeaponType.TrowWeapon),
        ];
        var dummy = yard.PlaceDummy(north: 4);
        dummy.properties.DeleteAll();
        dummy.SetFloat("BackMeleeDamageFactor", 4);
        dummy.SetFloat("RangeDamageReduction", 20);
        (body.attack, body.shot, body.shotCritPro, body.attackCritRatio) = (10, 5, 0, 1.5f);

        Assert.Equal(
            cases.Select(each => (each.Case, each.Hurt)),
            cases.Select(each => (each.Case, HurtOf(each.Change, dummy)))
        );
    }

    /// <summary>
    /// A hit is 40 / 2 = 20. Defence of 2 and the buff's 5 leave 13, so power falls from 100 to 87;
    /// in the fog only the 2 counts, 18 gets through and 82 is left. An invincible hero loses
    /// nothing, yet still reels.
    /// </summary>
    [Theory]
    [InlineData(1, false, 87)]
    [InlineData(Skill.POISON_FOG_SKILL_ID, false, 82)]
    [InlineData(1, true, 100)]
    public void DefenceIsTakenOffEachHitButABuffIsNoUseInFog(int skillID, bool invincible, int power)
    {
        const int FiveMoreDefence = 800103;
        var zombie = yard.PlaceDummy(north: 1);
        zombie.skill!.data = new SkillData
        {
            id = skillID,
            _attack = 40,
            attackTimes = 2,
            injuredActionID = InjuredAction.Beaten,
        };
        body.defend = 2;
        PlayerData.Instance.AddBuff(FiveMoreDefence);
        TheHero.invincible = invincible;

        TheHero.Beaten(zombie, zombie.skill);

        Assert.Equal(power, PlayerData.Instance.curPower);
        Assert.IsType<ActionBeaten>(TheHero.GetAction());
        yard.Box.Until(() => TheHero.GetAction() == null, seconds: 3);
    }

    [Fact]
    public void FlamesOnABodyBurnUprightHoweverItLies()
    {
        var zombie = yard.PlaceDummy(north: 3);
        var flames = zombie.PlayEffect(Role.EFFECT_POS_BODY, "Burning")!;

        zombie.Node.Rotation = Quaternion.Euler(0, 40, 90);
        yard.Box.Step();

        Assert.Equal(1, Vector3.Dot(flames.Up, Vector3.UnitY), 3);
        // The body must really be tilted, or upright flames would prove nothing.
        Assert.NotEqual(1, Vector3.Dot(zombie.Node.Up, Vector3.UnitY), 3);
    }

    int HurtOf(Action<Blow> change, Enemy dummy)
    {
        var blow = new Blow();
        // The levels start equal, so what a case adds or takes away is the whole difference.
        blow.Row.powerLevel = dummy.roleData!.levelsOfProtection;
        // The critical case writes to the hero's data, which the cases share, so its chance is
        // cleared before each one.
        body.attackCritPro = 0;
        change(blow);
        dummy.Node.Rotation = Quaternion.Yaw(blow.Yaw);
        TheHero.weapon.Init(blow.Row, blow.Durable, 0);
        TheHero.CalHurt(dummy);
        return TheHero.weapon.hurt;
    }

    sealed class Blow
    {
        /// <summary>
        /// damageByDurable reads as pairs of a lower bound and a percentage: 85 gives 100, 50 gives
        /// 70 and 10 gives 40.
        /// </summary>
        public readonly WeaponData Row = new()
        {
            itemID = Dagger,
            damage = 90,
            attackTimes = 1,
            damageByDurable = [80, 100, 30, 70, 0, 40],
        };
        public int Durable = 85;
        public float Yaw = 180;
    }
}
