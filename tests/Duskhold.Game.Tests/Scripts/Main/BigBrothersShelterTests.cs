/*
 * Checks who lives in BB's shelter under given missions, and how talks, the duel, graves and trade
 * change those missions. Visit opens the scene with its missions prepared, a Pilot talks or walks,
 * and the results are read through AtHome and AssertMissions. The household is settled when the
 * scene is entered, so a test that changes missions midway goes to the scene again.
 * ForgetAsOnSaving stands for a save between talks, which lets a person speak anew.
 */
using static Duskhold.Game.Tests.StoryState;
using static Duskhold.Tools.BigBrothersShelter;
using static Duskhold.Tools.SolomanHomes;

namespace Duskhold.Game.Tests;

/// <summary>Who is at home in BB's shelter, and what the hero's visits decide. States are given as the calendar writes them.</summary>
public sealed class BigBrothersShelterTests
{
    const string SolomansMovedIn = "MISSION_CATHERINE_HOME=2";
    const string SolomansSettled = "MISSION_CATHERINE_HOME=2, MISSION_CATHERINE_SETTLED_IN=1";

    // Talk options.
    const int TradeWithLoke = 506302;
    const int TradeWithFloat = 506404;
    const int ChatWithCatherine = 506504;
    const int TradeWithCatherine = 506506;
    const int TradeWithZivov = 506641;
    const int ChatWithZivov = 506642;

    /// <summary>
    /// AtHome keeps this order, so the expected names in the tests must follow it too.
    /// </summary>
    static readonly string[] Household = [BigBrother, Zivov, Float, Loke, Catherine, Angel];

    /// <summary>
    /// Evaluated anew each time it is enumerated, so it tells who is here now. Someone missing from
    /// the level or not running is left out.
    /// </summary>
    static IEnumerable<string> AtHome => Household.Where(name => Pilot.Level.GetNPC(name) is { IsRunning: true });

    static Sandbox Visit(string missions) => Sandbox.In(Scene, prepare: () => SetMissions(missions));

    /// <summary>
    /// Goes out through the shelter's own exit and travels back, where GoTo would jump straight
    /// into the scene.
    /// </summary>
    static void ComeBack(Pilot pilot)
    {
        new BigBrothersShelter(pilot).Leave();
        pilot.Travel(Spot);
    }

    /// <summary>
    /// A scene that is due overrides the usual household. Catherine and Angel are home with
    /// MISSION_CATHERINE_HOME=2, but not while the quarrel is due; Zivov's fate of 2 removes her in
    /// one row, yet the due duel brings her back in another. The endless mode rows name nobody,
    /// which gives an empty array.
    /// </summary>
    [Theory]
    [InlineData(SolomansMovedIn, Zivov, Float, Loke, Catherine, Angel)]
    [InlineData("MISSION_STORE_AMBUSH=3, MISSION_BB_PUNISHES_LOKE=1", Zivov)]
    [InlineData("MISSION_LAST_BATTLE=4, MISSION_ZIVOV_FATE=2, MISSION_FLOAT_FATE=1", BigBrother, Loke)]
    [InlineData("MISSION_LOKE_WORKS_ON_ZIVOV=1, MISSION_QUARREL=1, MISSION_CATHERINE_HOME=2", Zivov, Float, Loke)]
    [InlineData("MISSION_LOKE_WORKS_ON_ZIVOV=1, MISSION_ZIVOV_FATE=2", Float, Loke)]
    [InlineData("MISSION_QUARREL=1, MISSION_CATHERINE_HOME=2", BigBrother, Zivov)]
    [InlineData("MISSION_QUARREL=1, MISSION_BB_FATE=1", Zivov, Float, Loke)]
    [InlineData("MISSION_DUEL=1, MISSION_ZIVOV_FATE=2", Zivov, Catherine, Angel)]
    [InlineData("MISSION_DUEL=1, MISSION_BB_CHARGES=1", Zivov, Float, Loke)]
    [InlineData("MISSION_ENDLESS_MODE=1, MISSION_CATHERINE_HOME=2")]
    [InlineData("MISSION_ENDLESS_MODE=2, MISSION_DUEL=1")]
    public void FatesAndDueScenesDecideWhoIsAtHome(string missions, params string[] expected)
    {
        using var box = Visit(missions);

        Assert.Equal(expected, AtHome);
    }

    /// <summary>
    /// Each row holds the advice to Zivov, the side taken in the quarrel and the outcome. Only
    /// BBIsDangerous followed by FaceTheFacts gives MISSION_ZIVOVS_CHOICE=1; changing either answer
    /// gives 2.
    /// </summary>
    [Theory]
    [InlineData(
        BBIsDangerous,
        FaceTheFacts,
        "MISSION_ZIVOV_SWAYED=1, MISSION_ZIVOV_SWAYED_SEEN=1, MISSION_LOKE_FAILED_DECEPTIONS=0, MISSION_ZIVOVS_CHOICE=1, MISSION_QUARREL_SEEN=2, MISSION_ZIVOV_RECONCILED=1"
    )]
    [InlineData(
        BBIsDangerous,
        SheWentTooFar,
        "MISSION_ZIVOV_SWAYED=1, MISSION_ZIVOVS_CHOICE=2, MISSION_QUARREL_SEEN=1, MISSION_ZIVOV_RECONCILED=0"
    )]
    [InlineData(
        StayWithBB,
        FaceTheFacts,
        "MISSION_ZIVOV_SWAYED=2, MISSION_ZIVOV_SWAYED_SEEN=2, MISSION_LOKE_FAILED_DECEPTIONS=1, MISSION_ZIVOVS_CHOICE=2, MISSION_QUARREL_SEEN=1, MISSION_ZIVOV_RECONCILED=0"
    )]
    public void ZivovOnlyStaysIfLokeShookHerAndTheHeroSteadiesHer(int advice, int side, string outcome)
    {
        using var box = Visit($"MISSION_LOKE_WORKS_ON_ZIVOV=1");
        var pilot = new Pilot(box);

        pilot.TalkTo(Zivov, advice);
        Assert.DoesNotContain(Loke, AtHome);
        SetMissions($"MISSION_QUARREL=1");
        // The quarrel was set from outside the story, so the scene is entered again for it to take
        // place.
        box.GoTo(Scene);
        pilot.TalkTo(BigBrother, side);

        AssertMissions($"MISSION_LOKE_WORKS_ON_ZIVOV=2, MISSION_QUARREL=2, {outcome}");
        // Zivov is still here right after the quarrel in all three rows; what tells them apart is
        // her choice in the outcome.
        Assert.Equal([Zivov], AtHome);
    }

    [Fact]
    public void TheDuelCannotBeWalkedPastAndLeavesThreeBodies()
    {
        using var box = Visit(
            $"Mission_大集会1开启2结束=2, MISSION_NORTH_CITY_OPEN=1, MISSION_CAR=2, {SolomansMovedIn}, MISSION_DUEL=1"
        );
        var pilot = new Pilot(box);
        ComeBack(pilot);

        // Coming within 1 of Angel is enough to set off the duel, which runs from 1 to 3 without a
        // talk.
        pilot.WalkTo(Pilot.Level.GetNPC(Angel)!.pos, within: 1);

        AssertMissions(
            $"MISSION_DUEL=3, MISSION_DUEL_WITNESSED=1, MISSION_ANGEL_FATE=1, MISSION_CATHERINE_FATE=1, MISSION_ZIVOV_FATE=1, MISSION_LOKE_MOURNS_CATHERINE=1"
        );
        AssertLaments();
        ComeBack(pilot);
        // The dead may still stand among those at home, so only the living are counted.
        Assert.Equal([BigBrother], AtHome.Where(name => Pilot.Level.GetNPC(name)!.Alive));
        // Repeated after coming back, to prove that the bodies and their laments outlast the
        // visit.
        AssertLaments();

        void AssertLaments()
        {
            int laments = 0;
            // Each call adds a handler with a counter of its own, so the second call also counts 3
            // and not 6.
            pilot.Noted += note => laments += note.Contains("Three lives") ? 1 : 0;
            foreach (string body in (string[])[Angel, Zivov, Catherine])
            {
                pilot.TalkTo(body);
                // The pose is read from the animator's first layer; either a death or a suicide
                // will do.
                Assert.Matches("Dead|KillSelf", Pilot.Level.GetNPC(body)!.GetInChildren<Animator>()!.Current(0).Name);
            }
            Assert.Equal(3, laments);
        }
    }

    [Fact]
    public void TheTwelfthVisitToTheGravesIsHonoured()
    {
        const int FaithfulMourner = 77;
        // Nine visits are behind him, so the first two stones make ten and eleven, and the third
        // makes the twelfth.
        using var box = Visit($"MISSION_DUEL=2, MISSION_GRAVE_VISITS=9");
        var pilot = new Pilot(box);

        pilot.TalkTo("Tombstone01");
        pilot.TalkTo("Tombstone02");
        Assert.False(GameHistory.HasAchievement(FaithfulMourner));
        pilot.TalkTo("Tombstone03");

        Assert.True(GameHistory.HasAchievement(FaithfulMourner));
    }

    /// <summary>
    /// A price of 0 means that the trader refused: Shopping never ran, and asked kept its starting
    /// value. Zivov still sells at 2.5 when MISSION_BB_BREAKS_OFF is 1 and refuses at 3, while
    /// Float refuses at 1 already.
    /// </summary>
    [Theory]
    [InlineData(Zivov, TradeWithZivov, "MISSION_BB_BREAKS_OFF=1", 2.5f)]
    [InlineData(Zivov, TradeWithZivov, "MISSION_BB_BREAKS_OFF=3", 0)]
    [InlineData(Float, TradeWithFloat, "MISSION_FLOAT_SETTLED_IN=1", 2.2f)]
    [InlineData(Float, TradeWithFloat, "MISSION_FLOAT_SETTLED_IN=1, MISSION_BB_BREAKS_OFF=1", 0)]
    [InlineData(Loke, TradeWithLoke, "MISSION_LOKE_GOSSIPED=1, MISSION_LOKE_WORKS_ON_ZIVOV=2", 1.85f)]
    [InlineData(Catherine, TradeWithCatherine, $"{SolomansSettled}, MISSION_CATHERINE_GOODWILL-1", 2.2f)]
    [InlineData(Catherine, TradeWithCatherine, $"{SolomansSettled}, MISSION_CATHERINE_GOODWILL=4", 1.5f)]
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
        using var box = Visit("MISSION_ZIVOV_RECONCILED=1");
        var pilot = new Pilot(box);

        pilot.TalkTo(Zivov, ChatWithZivov);
        // No save lies between the two talks, so the second adds nothing: she has spoken of her
        // peace, and her chats are still at 0.
        pilot.TalkTo(Zivov, ChatWithZivov);
        AssertMissions("MISSION_ZIVOV_SPOKE_OF_PEACE=1, MISSION_ZIVOV_CHATS=0");
        // Four talks, each after a save, bring the chats to 3 and not 4; MISSION_GOSSIP_HEARD is
        // set along the way.
        for (int day = 0; day < 4; day++)
        {
            ForgetAsOnSaving();
            pilot.TalkTo(Zivov, ChatWithZivov);
        }

        AssertMissions("MISSION_ZIVOV_SPOKE_OF_PEACE=1, MISSION_ZIVOV_CHATS=3, MISSION_GOSSIP_HEARD=1");
    }

    [Fact]
    public void TheHeroCarriesWordBetweenCatherineAndAngel()
    {
        using var box = Visit($"{SolomansMovedIn}, MISSION_FAVOURS_ON=1, MISSION_CATHERINE_CHATS=1");
        var pilot = new Pilot(box);

        pilot.TalkTo(Catherine);
        // Chatting before Angel has been seen must not settle the favour, nor may the chat right
        // after it: the goodwill is still 0 with MISSION_ANGEL_FORGIVES at 2.
        pilot.TalkTo(Catherine, ChatWithCatherine);
        pilot.TalkTo(Angel);
        pilot.TalkTo(Catherine, ChatWithCatherine);
        AssertMissions("MISSION_FAVOURS_ON=0, MISSION_ANGEL_FORGIVES=2, MISSION_CATHERINE_GOODWILL=0");
        ForgetAsOnSaving();
        // Only after the save does the chat deliver Angel's word, which takes
        // MISSION_ANGEL_FORGIVES from 2 to 3, earns 1 goodwill and raises the chats from 1 to 2.
        pilot.TalkTo(Catherine, ChatWithCatherine);

        AssertMissions("MISSION_ANGEL_FORGIVES=3, MISSION_CATHERINE_GOODWILL=1, MISSION_CATHERINE_CHATS=2");
    }
}
