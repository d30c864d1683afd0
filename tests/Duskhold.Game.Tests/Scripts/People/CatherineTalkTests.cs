/*
 * Talks to Catherine and Angel in a sandboxed game and checks what each answer does to mission
 * states, items, mood and the clock. A test prepares the state, puts a `Pilot` on the sandbox and
 * names the talk options by their ids, in the order they are to be picked. `OffersFavour` finds
 * out whether the favour is on offer by holding a talk of its own, so where it is called matters.
 * `ForgetAsOnSaving` then stands for the save that brings the offer back.
 */
using static Duskhold.Game.Tests.StoryState;
using static Duskhold.Tools.SolomanHomes;

namespace Duskhold.Game.Tests;

/// <summary>What Catherine takes and gives, and how she comes to think of the hero.</summary>
public sealed class CatherineTalkTests
{
    // Items.
    const int Dress = 608014;
    const int Teddy = 608013;
    const int BlackBread = 605015;
    const int Coat = 604023;

    // Talk options.
    const int AboutDress = 506501;
    const int AboutToy = 506502;
    const int AskFavour = 506503;
    const int PayFood = 506510;
    const int PayCloth = 506511;
    const int RefuseOffer = 506521;
    const int TellTruth = 506530;
    const int Lie = 506531;
    const int BeFrank = 506540;
    const int Insult = 506551;
    const int Apologise = 506570;
    const int Persist = 506571;

    /// <summary>
    /// The three fixed states are set after the caller's, so a value passed for one of those
    /// missions would be overwritten.
    /// </summary>
    static Sandbox AsClient(params (int Mission, int State)[] missions) =>
        Sandbox.In(
            OldHome,
            OldHomeRoom,
            () =>
            {
                foreach (
                    var (mission, state) in missions.Concat([
                        (StoryConst.MISSION_CATHERINE_MET, 1),
                        (StoryConst.MISSION_ANGELS_DRESS, 2),
                        (StoryConst.MISSION_FAVOURS_ON, 1),
                    ])
                )
                    StoryManager.instance.SetMissionState(mission, state);
            }
        );

    /// <summary>
    /// Holds a whole talk, picking the least insistent option each time, and reports whether the
    /// favour was in a menu. The chooser stays on the pilot afterwards.
    /// </summary>
    static bool OffersFavour(Pilot pilot)
    {
        bool isOffered = false;
        pilot.Chooser = menu =>
        {
            // A talk may show several menus, so a sighting in an early one must outlast later
            // menus without the option.
            isOffered |= menu.Any(option => option.dialogID == AskFavour);
            return Pilot.LeastInsistent(menu);
        };
        pilot.TalkTo(Catherine);
        return isOffered;
    }

    [Fact]
    public void TheDressIsAskedForAndWornAndOpensHerTrade()
    {
        using var box = Sandbox.In(OldHome, prepare: () => Yard.Give(Dress));
        var pilot = new Pilot(box);
        var homes = new SolomanHomes(pilot);

        // A visit without chosen options comes first, to show that the favour is not on offer
        // before the dress is handed over.
        homes.Visit(Catherine);
        Assert.False(OffersFavour(pilot));
        homes.Visit(Catherine, AboutDress, RefuseOffer);

        Assert.Equal(
            (2, 1, false),
            (
                Pilot.Mission(StoryConst.MISSION_ANGELS_DRESS),
                Pilot.Mission(StoryConst.MISSION_CATHERINE_GOODWILL),
                ThingManager.HasThing(Dress)
            )
        );
        // The wearing is checked by the active model node under Angel, since the mission state
        // alone would not show it.
        Assert.True(Pilot.Level.GetNPC(Angel)!.Node.FindDeep("Angel Soloman_02_01")!.Active);
        Assert.True(OffersFavour(pilot));
    }

    /// <summary>
    /// The hero holds exactly the price, so a count of zero means that all of it was taken, while
    /// the other goods must stay untouched. The cheer in the rows fits 40 + 4 × goodwill: -1 gives
    /// 36, 2 gives 48 and 5 gives 60.
    /// </summary>
    [Theory]
    [InlineData(PayFood, BlackBread, 1, Items.Potato, 5, -1, 36)]
    [InlineData(PayFood, Items.Potato, 5, Items.Cloth, 10, 2, 48)]
    [InlineData(PayCloth, Items.Cloth, 10, Coat, 2, 5, 60)]
    public void AMassageCostsOnePaymentAndFortyMinutesOnceBetweenSaves(
        int payment,
        int paid,
        int price,
        int kept,
        int count,
        int goodwill,
        int cheer
    )
    {
        const float Mood = 20;
        using var box = AsClient((StoryConst.MISSION_CATHERINE_GOODWILL, goodwill));
        var pilot = new Pilot(box);
        Yard.Give(kept, count);
        Yard.Give(paid, price);
        // This talk comes before the mood is set and the clock read, so that nothing it changes is
        // counted as the massage's.
        pilot.TalkTo(Catherine);
        // `AddMood` takes a difference, so this brings the mood to 20 from wherever it stood.
        PlayerData.Instance.AddMood(Mood - PlayerData.Instance.curMood);
        long start = TimeManager.instance.curTime;

        pilot.TalkTo(Catherine, AskFavour, payment);

        Assert.Equal(
            (0, count, 1),
            (
                ThingManager.GetThingCount(paid),
                ThingManager.GetThingCount(kept),
                Pilot.Mission(StoryConst.MISSION_FAVOURS_GRANTED)
            )
        );
        Assert.Equal(Mood + cheer, PlayerData.Instance.curMood, tolerance: 1);
        Assert.InRange(TimeManager.instance.curTime - start, 40, 41);
        // The offer is gone right after the massage and returns only once the state kept between
        // saves is forgotten.
        Assert.False(OffersFavour(pilot));
        ForgetAsOnSaving();
        Assert.True(OffersFavour(pilot));
    }

    /// <summary>
    /// Each row misses by one: four potatoes where five are the price, at 9:00, and five potatoes
    /// at 16:01.
    /// </summary>
    [Theory]
    [InlineData(4, 9 * 60)]
    [InlineData(5, 16 * 60 + 1)]
    public void TooLittleOrTooLateCostsNothing(int potatoes, int minute)
    {
        using var box = AsClient();
        var pilot = new Pilot(box);
        Yard.Give(Items.Potato, potatoes);
        TimeManager.instance.SetCurTime(minute);

        pilot.TalkTo(Catherine, AskFavour, PayFood);

        Assert.Equal(
            (potatoes, 0),
            (ThingManager.GetThingCount(Items.Potato), Pilot.Mission(StoryConst.MISSION_FAVOURS_GRANTED))
        );
        // A failed attempt does not use up the offer, which still shows in the menu even at the
        // late hour.
        Assert.True(OffersFavour(pilot));
    }

    /// <summary>
    /// With Miller's state at 0 the teddy is handed over and goodwill ends at 2. With it at 2 the
    /// hero keeps his teddy and the errand ends at 3 either way, but the truth leaves goodwill at 1
    /// and the lie at -1.
    /// </summary>
    [Theory]
    [InlineData(0, TellTruth, 2, 2, 0)]
    [InlineData(2, TellTruth, 3, 1, 1)]
    [InlineData(2, Lie, 3, -1, 1)]
    public void SheAsksForATeddyThatMillerMayHaveHadFirst(int millers, int answer, int errand, int goodwill, int left)
    {
        using var box = AsClient((StoryConst.MISSION_FAVOURS_GRANTED, 6), (StoryConst.MISSION_MILLERS_TEDDY, millers));
        var pilot = new Pilot(box);
        Yard.Give(Teddy);

        pilot.TalkTo(Catherine);
        pilot.TalkTo(Catherine, AboutToy, answer);

        Assert.Equal(
            (errand, goodwill, left),
            (
                Pilot.Mission(StoryConst.MISSION_ANGELS_TOY),
                Pilot.Mission(StoryConst.MISSION_CATHERINE_GOODWILL),
                ThingManager.GetThingCount(Teddy)
            )
        );
    }

    /// <summary>
    /// The apology is tried at once and again after leaving the house and coming back, where the
    /// same words no longer help.
    /// </summary>
    [Theory]
    [InlineData(Apologise, false, true)]
    [InlineData(Persist, false, false)]
    [InlineData(Apologise, true, false)]
    public void OnlyAnApologyOnTheSpotMendsTheInsult(int answer, bool walksOutFirst, bool isForgiven)
    {
        using var box = AsClient((StoryConst.MISSION_FAVOURS_GRANTED, 4));
        var pilot = new Pilot(box);

        pilot.TalkTo(Angel, BeFrank, Insult);
        if (walksOutFirst)
        {
            new SolomanHomes(pilot).Leave();
            box.GoTo(OldHome, OldHomeRoom);
        }
        pilot.TalkTo(Catherine, answer);
        // Even a forgiven hero gets no offer yet, so the state must be forgotten before the rows
        // can differ.
        Assert.False(OffersFavour(pilot));
        ForgetAsOnSaving();

        // Goodwill is -4 in all the rows, forgiven or not, so only the offer tells them apart. The
        // tuple runs left to right, so goodwill is read after that last talk.
        Assert.Equal((isForgiven, -4), (OffersFavour(pilot), Pilot.Mission(StoryConst.MISSION_CATHERINE_GOODWILL)));
    }
}
