using static Duskhold.Game.Tests.StoryState;
using static Duskhold.Tools.BigBrothersShelter;
using static Duskhold.Tools.SolomanHomes;

namespace Duskhold.Game.Tests;

/// <summary>Who is at home in BB's shelter, and what the hero's visits decide. States are given as the calendar writes them.</summary>
public sealed class BigBrothersShelterTests
{
    const string SolomansMovedIn = "500522=2";
    const string SolomansSettled = "500522=2, 500524=1";

    // Talk options.
    const int TradeWithLoke = 506302;
    const int TradeWithFloat = 506404;
    const int ChatWithCatherine = 506504;
    const int TradeWithCatherine = 506506;
    const int TradeWithZivov = 506641;
    const int ChatWithZivov = 506642;

    static readonly string[] Household = [BigBrother, Zivov, Float, Loke, Catherine, Angel];

    static IEnumerable<string> AtHome => Household.Where(name => Pilot.Level.GetNPC(name) is { IsRunning: true });

    static Sandbox Visit(string missions) => Sandbox.In(Scene, prepare: () => SetMissions(missions));

    static void ComeBack(Pilot pilot)
    {
        new BigBrothersShelter(pilot).Leave();
        pilot.Travel(Spot);
    }

    [Theory]
    [InlineData(SolomansMovedIn, Zivov, Float, Loke, Catherine, Angel)]
    [InlineData("500410=3, 500306=1", Zivov)]
    [InlineData("500906=4, 500600=2, 500400=1", BigBrother, Loke)]
    [InlineData("500604=1, 500606=1, 500522=2", Zivov, Float, Loke)]
    [InlineData("500604=1, 500600=2", Float, Loke)]
    [InlineData("500606=1, 500522=2", BigBrother, Zivov)]
    [InlineData("500606=1, 500700=1", Zivov, Float, Loke)]
    [InlineData("500610=1, 500600=2", Zivov, Catherine, Angel)]
    [InlineData("500610=1, 500910=1", Zivov, Float, Loke)]
    [InlineData("500907=1, 500522=2")]
    [InlineData("500907=2, 500610=1")]
    public void FatesAndDueScenesDecideWhoIsAtHome(string missions, params string[] expected)
    {
        using var box = Visit(missions);

        Assert.Equal(expected, AtHome);
    }

    [Theory]
    [InlineData(BBIsDangerous, FaceTheFacts, "500605=1, 5006051=1, 500301=0, 500607=1, 5006070=2, 500611=1")]
    [InlineData(BBIsDangerous, SheWentTooFar, "500605=1, 500607=2, 5006070=1, 500611=0")]
    [InlineData(StayWithBB, FaceTheFacts, "500605=2, 5006051=2, 500301=1, 500607=2, 5006070=1, 500611=0")]
    public void ZivovOnlyStaysIfLokeShookHerAndTheHeroSteadiesHer(int advice, int side, string outcome)
    {
        using var box = Visit($"MISSION_LOKE_WORKS_ON_ZIVOV=1");
        var pilot = new Pilot(box);

        pilot.TalkTo(Zivov, advice);
        Assert.DoesNotContain(Loke, AtHome);
        SetMissions($"MISSION_QUARREL=1");
        box.GoTo(Scene);
        pilot.TalkTo(BigBrother, side);

        AssertMissions($"MISSION_LOKE_WORKS_ON_ZIVOV=2, MISSION_QUARREL=2, {outcome}");
        Assert.Equal([Zivov], AtHome);
    }

    [Fact]
    public void TheDuelCannotBeWalkedPastAndLeavesThreeBodies()
    {
        using var box = Visit($"500901=2, 500003=1, 500204=2, {SolomansMovedIn}, MISSION_DUEL=1");
        var pilot = new Pilot(box);
        ComeBack(pilot);

        pilot.WalkTo(Pilot.Level.GetNPC(Angel)!.pos, within: 1);

        AssertMissions($"MISSION_DUEL=3, 5006101=1, 500800=1, 500500=1, 500600=1, 500305=1");
        AssertLaments();
        ComeBack(pilot);
        Assert.Equal([BigBrother], AtHome.Where(name => Pilot.Level.GetNPC(name)!.Alive));
        AssertLaments();

        void AssertLaments()
        {
            int laments = 0;
            pilot.Noted += note => laments += note.Contains("Three lives") ? 1 : 0;
            foreach (string body in (string[])[Angel, Zivov, Catherine])
            {
                pilot.TalkTo(body);
                Assert.Matches("Dead|KillSelf", Pilot.Level.GetNPC(body)!.GetInChildren<Animator>()!.Current(0).Name);
            }
            Assert.Equal(3, laments);
        }
    }

    [Fact]
    public void TheTwelfthVisitToTheGravesIsHonoured()
    {
        const int FaithfulMourner = 77;
        using var box = Visit($"MISSION_DUEL=2, 5006102=9");
        var pilot = new Pilot(box);

        pilot.TalkTo("Tombstone01");
        pilot.TalkTo("Tombstone02");
        Assert.False(GameHistory.HasAchievement(FaithfulMourner));
        pilot.TalkTo("Tombstone03");

        Assert.True(GameHistory.HasAchievement(FaithfulMourner));
    }

    [Theory]
    [InlineData(Zivov, TradeWithZivov, "5004102=1", 2.5f)]
    [InlineData(Zivov, TradeWithZivov, "5004102=3", 0)]
    [InlineData(Float, TradeWithFloat, "500419=1", 2.2f)]
    [InlineData(Float, TradeWithFloat, "500419=1, 5004102=1", 0)]
    [InlineData(Loke, TradeWithLoke, "500322=1, 500604=2", 1.85f)]
    [InlineData(Catherine, TradeWithCatherine, $"{SolomansSettled}, 500505-1", 2.2f)]
    [InlineData(Catherine, TradeWithCatherine, $"{SolomansSettled}, 500505=4", 1.5f)]
    public void EachTraderHasAPriceOrRefusesAHeroWhoRan(string trader, int option, string missions, float price)
    {
        using var box = Visit(missions);
        float asked = 0;
        var pilot = new Pilot(box) { Shopping = () => asked = TradeSystem.Instance.GetPriceRatio() };

        pilot.TalkTo(trader, option);

        Assert.Equal(price, asked);
    }

    [Fact]
    public void ZivovChatsOnceBetweenSavesAndSpeaksOfHerPeaceFirst()
    {
        using var box = Visit("500611=1");
        var pilot = new Pilot(box);

        pilot.TalkTo(Zivov, ChatWithZivov);
        pilot.TalkTo(Zivov, ChatWithZivov);
        AssertMissions("5006111=1, 500613=0");
        for (int day = 0; day < 4; day++)
        {
            ForgetAsOnSaving();
            pilot.TalkTo(Zivov, ChatWithZivov);
        }

        AssertMissions("5006111=1, 500613=3, 5003220=1");
    }

    [Fact]
    public void TheHeroCarriesWordBetweenCatherineAndAngel()
    {
        using var box = Visit($"{SolomansMovedIn}, 500504=1, 500525=1");
        var pilot = new Pilot(box);

        pilot.TalkTo(Catherine);
        pilot.TalkTo(Catherine, ChatWithCatherine);
        pilot.TalkTo(Angel);
        pilot.TalkTo(Catherine, ChatWithCatherine);
        AssertMissions("500504=0, 500803=2, 500505=0");
        ForgetAsOnSaving();
        pilot.TalkTo(Catherine, ChatWithCatherine);

        AssertMissions("500803=3, 500505=1, 500525=2");
    }
}
