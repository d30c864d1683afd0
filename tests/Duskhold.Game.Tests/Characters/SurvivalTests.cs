/*
 * Checks how the hero's power, satiety, mood, energy and health change with time, disease, buffs
 * and threshold rules, and how saves and records keep them. Small tables replace the game's, so
 * expected results can be worked out by hand from the rows. A test sets values, calls the hero's
 * methods and lets minutes go by through Pass, which ticks the hero directly. The tables are
 * shared by the tests, but the sandbox is made anew for each case.
 */
namespace Duskhold.Game.Tests;

/// <summary>The hero's values, diseases, buffs and value rules, on tables with round numbers.</summary>
public sealed class SurvivalTests : IDisposable
{
    /// <summary>
    /// These match diseaseID and diseaseLib in the disease table: carried diseases are looked up by
    /// the first, while food and bites name the second.
    /// </summary>
    const int Ailment = 1;
    const int Family = 7;

    static readonly ContentLibrary Tables = Sandbox.ContentWith(
        (
            "main/tables/Hero.yaml",
            """
            - { name: Test, heroID: 1, difficulty: 1, power: 100, bellyfull: 100, mood: 100, health: 100, energy: 100,
                powerRegainTime: 30, powerRegainNum: 5, powerDevalueTime: 10, powerDevalue: 3, attack: 4, defend: 2,
                bellyfullDevalueTime: 45, bellyfullDevalue: 2, moodDevalueTime: 60, moodDevalue: 1,
                energyDevalueTime: 60, energyDevalue: 4, intelligence: 1, dietDiseasePara: [50, 100, 0, 300, 1000],
                battleDiseasePara: 1000, battleDiseaseProbabilityPara: 0.5 }
            """
        ),
        (
            "main/tables/DiseaseLibrary.yaml",
            """
            - { diseaseID: 1, diseaseLib: 7, engenderProbability: 100, calculateLimit: 3, calculateParas: [10, 20, 30],
                intervalTime: 60, intervalTimeUpperlimit: 1, names: [a, b, c], icons: [Cut, Cut, Cut] }
            """
        ),
        (
            "main/tables/Buffs.yaml",
            """
            - { buffID: 1, disableCondition: 4, duration: 3, addTypes: [4], addParas: [10] }
            - { buffID: 2, disableCondition: 1, duration: 2, addTypes: [4, 5], addParas: [20, 3] }
            - { buffID: 3, disableCondition: 4, duration: 9, addTypes: [11], addParas: [15], coverBuffIDs: [1] }
            """
        ),
        (
            "main/tables/ValueEffect.yaml",
            """
            defaults: { fitRole: 1, difficulty: 1, decideType: 1, calculateType: 1 }
            columns: [id, type, causeType, parameter, resultType, calculatePara, calculateTime, stopType, stopParameter]
            rows:
              - [1, 0, 2, 30, 0, 20, -1, 2, 50]
              - [2, 1, 5, 40, 3, 1, 5, 0, 0]
              - [3, 1, 5, 20, 3, 10, 5, 0, 0]
            """
        )
    );

    readonly Sandbox box = Sandbox.In(Household.Scene, story: false, options: new() { Content = Tables });
    /// <summary>
    /// Field initialisers run in written order, so the instance is read only after the sandbox has
    /// been made.
    /// </summary>
    readonly PlayerData hero = PlayerData.Instance;

    public SurvivalTests()
    {
        // The sums below start from these full values, so a test that needs another start sets it
        // afterwards.
        hero.SetPower(100);
        hero.SetBellyfull(100);
        hero.SetMood(100);
        hero.SetEnergy(100);
    }

    public void Dispose() => box.Dispose();

    [Theory]
    [InlineData(50, 100, 29, "50 100 100 100")]
    [InlineData(50, 100, 180, "80 92 97 88")]
    [InlineData(98, 100, 60, "100 98 99 96")]
    [InlineData(50, 0, 60, "32 0 99 96")]
    public void MinutesWearTheValuesDownAndPowerReturnsUnlessOneIsGone(
        int power,
        int satiety,
        int minutes,
        string after
    )
    {
        hero.SetPower(power);
        hero.SetBellyfull(satiety);

        // In 180 minutes power gains 5 six times, satiety loses 2 four times, mood 1 and energy 4
        // three times. With satiety at 0 power loses 3 every 10 minutes instead, so 50 falls to 32
        // in an hour.
        Pass(minutes);

        Assert.Equal(after, $"{hero.curPower} {hero.curBellyfull} {hero.curMood} {hero.curEnergy}");
    }

    [Fact]
    public void ValuesStayBetweenTheFloorAndTheirMaximum()
    {
        hero.SetMaxPower(60);
        Assert.Equal(60, hero.AddPower(30));
        Assert.Equal(0, hero.AddMood(-500));

        // An undead hero's power stops at 1, where mood above went down to 0.
        hero.SetUndead(true);
        Assert.Equal(1, hero.AddPower(-500));
    }

    [Fact]
    public void ADiseaseCostsHealthLevelByLevelAndACureGivesItBack()
    {
        // The levels cost 10, 20 and 30 in turn, and a fourth catch costs nothing because
        // calculateLimit is 3. The cure returns all 60 at once.
        float[] health = [.. Enumerable.Range(0, 4).Select(_ => Catch())];
        Assert.Equal([90, 70, 40, 40], health);

        hero.RemoveDisease(Ailment);
        Assert.Equal((0, 100), (hero.GetDiseaseCount(), hero.curHealth));
    }

    [Theory]
    [InlineData(0, 59, 70)]
    [InlineData(0, 60, 40)]
    [InlineData(0.5f, 30, 70)]
    [InlineData(0.5f, 31, 90)]
    [InlineData(0.5f, 61, 100)]
    public void ADiseaseWorsensWithTimeUnlessTheHeroHeals(float selfHealing, int minutes, int health)
    {
        hero.heroData.selfhealingPara = selfHealing;
        // Two catches leave level 2 and health 70. Without healing the 60th minute brings level 3
        // and health 40; at 0.5 one level is gone by minute 31 and the disease by minute 61.
        Catch();
        Catch();

        Pass(minutes);

        Assert.Equal(health, hero.curHealth);
        Assert.Equal(health < 100, hero.HasDisease(Ailment));
    }

    /// <summary>
    /// In a fight each bite that takes hold worsens the disease that the hero carries, and the game asks after his
    /// diseases as it goes: finding a carried one makes no garbage. The first bites, which take it to its worst and
    /// start the rule of low health, are not counted.
    /// </summary>
    [Fact]
    public void ABiteThatWorsensACarriedDiseaseMakesNoGarbage()
    {
        Catch();
        var garbage = new Garbage(settling: 2);
        for (int bite = 0; bite < 12; bite++)
        {
            garbage.Begin();
            Catch();
            hero.HasDisease(Ailment);
            garbage.End();
        }

        Assert.Equal(0, garbage.Bytes);
        // Zero bytes would prove nothing if no round had been measured.
        Assert.NotEqual(0, garbage.Counted);
        Assert.Equal((1, 3), (hero.GetDiseaseCount(), hero.GetDisease(0).level));
    }

    [Fact]
    public void ADiseaseStopsWorseningAfterItsLastInterval()
    {
        Catch();
        Pass(600);
        // There are three levels, but intervalTimeUpperlimit is 1, so time alone adds a single
        // level even in 600 minutes.
        Assert.Equal(2, hero.GetDisease(0).level);
    }

    [Fact]
    public void BadFoodAndBitesAddUpToADisease()
    {
        // A total of 300 is not yet enough and 301 is. The 49 that follows does not worsen the
        // disease.
        hero.AddDietDisease(300, Family);
        Assert.False(hero.HasDisease(Ailment));
        hero.AddDietDisease(1, Family);
        Assert.Equal(1, hero.GetDisease(0).level);
        hero.AddDietDisease(49, Family);
        Assert.Equal(1, hero.GetDisease(0).level);

        // Bites add up apart from food: 1997 alone changes nothing, and the three amounts together
        // raise the level just once.
        hero.AddZombieDisease(1997, Family);
        Assert.Equal(1, hero.GetDisease(0).level);
        hero.AddZombieDisease(1, Family);
        hero.AddZombieDisease(1997, Family);
        Assert.Equal(2, hero.GetDisease(0).level);
    }

    [Fact]
    public void OnlyTheFirstBuffCountsAndEachEndsOnItsOwnOccasion()
    {
        var fists = Player.Instance.weapon;
        hero.AddBuff(1);
        hero.AddBuff(2);
        Pass(3);
        // Both buffs raise attack, but only the first counts: 4 + 10 = 14. Defence is raised by
        // the second alone, 2 + 3 = 5.
        Assert.Equal((14, 5, 2), (hero.GetBaseDamage(fists), hero.GetDefend(), hero.GetDefend(ignoreBuff: true)));

        // Time ends buff 1, which lets buff 2 show: 4 + 20 = 24. Buff 2 outlasts its duration of 2
        // and goes only at the sleep event.
        Pass(20);
        Assert.Equal(24, hero.GetBaseDamage(fists));

        EventManager.Instance.FireEvent(EventManager.EVENT_ID_SLEEP);
        Assert.Equal(4, hero.GetBaseDamage(fists));
    }

    [Fact]
    public void ABuffIsRenewedOrCoveredButNeverDoubled()
    {
        hero.SetPower(50);
        hero.AddBuff(1);
        Pass(2);
        // One minute was left; adding the buff again resets it to 3 and makes no second entry.
        hero.AddBuff(1);
        Assert.Equal((1, 3), (hero.GetBuffCount(), hero.GetBuff(0).restTime));

        // Buff 3 lists buff 1 in coverBuffIDs, so it takes its place, and it adds 15 to the power
        // of 50.
        hero.AddBuff(3);
        Assert.Equal((1, 3, 65), (hero.GetBuffCount(), hero.GetBuff(0).buffID, hero.curPower));
    }

    [Theory]
    [InlineData(35, -10, 80)]
    [InlineData(25, -5, 100)]
    [InlineData(35, -35, 100)]
    public void ARuleStartsOnlyOnCrossingItsThresholdAndIsTakenBack(int satiety, int change, int mostPower)
    {
        hero.SetBellyfull(satiety);
        // The rule's threshold is 30. Going from 35 to 25 crosses it and takes 20 off the maximum;
        // 25 to 20 starts below it, and a fall right to 0 doesn't start it either.
        hero.AddBellyfull(change);
        Pass(3);
        Assert.Equal(mostPower, hero.curMaxPower);

        // Satiety ends at 60 or more in all three cases, above the rule's stop value of 50.
        hero.AddBellyfull(60);
        Pass(1);
        Assert.Equal(100, hero.curMaxPower);
    }

    [Fact]
    public void OfAGroupOnlyTheHighestRuleRuns()
    {
        // Energy 30 is under the threshold of 40 only, and that rule takes 1 mood twice in six
        // minutes.
        hero.AddEnergy(-70);
        Pass(6);
        Assert.Equal(98, hero.curMood);

        // Energy goes to 15, 65 and 35. The last fall crosses only 40, yet the rule begun at 20
        // keeps running and takes 10 twice: 98 becomes 78.
        hero.AddEnergy(-15);
        hero.AddEnergy(50);
        hero.AddEnergy(-30);
        Pass(6);
        Assert.Equal(78, hero.curMood);
    }

    [Fact]
    public void ASaveKeepsValuesDiseasesBuffsAndRules()
    {
        Catch();
        hero.AddBuff(2);
        hero.AddBellyfull(-75);
        Pass(1);
        GameSave.SaveAllDatas(GameSave.RunningGame, showIndicator: false);
        // Everything saved is undone before loading, so the values checked can only come from the
        // save. The disease's time of 1 is the single minute passed before it.
        hero.ForceHealth();
        hero.ClearBuff();
        hero.AddBellyfull(75);
        Pass(1);

        GameSave.LoadAllDatas(GameSave.RunningGame);

        Assert.Equal((25, 90, 80), (hero.curBellyfull, hero.curHealth, hero.curMaxPower));
        Assert.Equal((1, 2, true), (hero.GetDisease(0).time, hero.GetBuff(0).buffID, hero.IsSameId(1)));
    }

    [Fact]
    public void AWorkoutRaisesTheMaximumAndThePresentValueAlike()
    {
        hero.SetMood(50);
        var workout = new WorkoutData { resultType = WorkoutData.RESULT_TYPE_MOOD, resultParas = ["120", "2", "30"] };

        hero.SetExerciseProperty(workout, apply: true);
        // The maximum rises by 20 and so does the present value, 50 to 70; the new wear of 2 per
        // 30 minutes then leaves 68.
        Pass(30);

        Assert.Equal((120, 68), (hero.heroData.mood, hero.curMood));
        // The workout must change the hero's own data, not the table row that other tests read
        // too.
        Assert.Equal(100, ResManager.Instance.GetData<Hero>().heroDatas[0].mood);
    }

    [Fact]
    public void OnlyALongerSurvivalReplacesTheRecord()
    {
        // The order matters, as each death is compared with the record left by the one before.
        long[] records = [.. new long[] { 5000, 4000, 6000 }.Select(RecordAfterDyingAt)];

        Assert.Equal([5000, 5000, 6000], records);
        Assert.Equal([-1, 0, 2, 3], new[] { 29, 30, 89, 200 }.Select(PlayerData.GetScore));
    }

    long RecordAfterDyingAt(long minute)
    {
        TimeManager.instance.SetCurTime(minute);
        PlayerData.SaveBattleScore();
        PlayerData.GetBattleScore(hero.difficulty, out _, out long record, out _);
        return record;
    }

    float Catch()
    {
        // Adding a disease already carried raises its level instead of adding a second one.
        hero.AddDisease(new PlayerDisease(Ailment));
        return hero.curHealth;
    }

    void Pass(int minutes)
    {
        for (int minute = 0; minute < minutes; minute++)
            hero.Tick();
    }
}
