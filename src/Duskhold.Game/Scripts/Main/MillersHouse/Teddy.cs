/*
 * Carries MISSION_MILLERS_TEDDY from TeddyOnHisMind through TeddyWanted to TeddyDelivered.
 * TellsOfLokesVisit leads into the request, which the hero accepts without being given a choice;
 * TalkOfTeddy later either takes the bear or sends the hero back to the menu. Handing it over also
 * moves MISSION_BB_PERSUADES on, unless that has already reached 4.
 */
namespace Duskhold.Game.Scripts;

// With his teddy bear, Miller would dare the road north.
public sealed partial class House_203050
{
    static IEnumerator TellsOfLokesVisit() =>
        InTurn(
            Miller(Line("前几天洛克来劝过我……", "Loke came the other day, to talk me into it…")),
            ToMiller(Line("然后呢？", "And?")),
            SignMiller的小熊任务()
        );

    /// <summary>He asks for his teddy bear.</summary>
    static IEnumerator SignMiller的小熊任务()
    {
        yield return Fidgeting(
            Miller(
                Line(
                    "其实我也想搬去北城，大家在一起感觉更好。",
                    "I do want to move north, really. It's nicer when everyone's together."
                )
            )
        );
        yield return ToMiller(Line("那你还犹豫什么？", "Then what's stopping you?"));
        yield return Miller(
            Line(
                "我就是害怕。我连门都不太敢出，现在还要搬家。我怕死在外面。",
                "I'm scared. I hardly dare go outside, and now I have to move house. What if I die out there?"
            )
        );
        // From here on the dispatcher in DialogHUNTER_MILLERInRoom204501 no longer finds
        // TeddyOnHisMind, so the request is not made twice.
        SetMissionState(MISSION_MILLERS_TEDDY, TeddyWanted);
        yield return ToMiller(Line("那你打算怎么办？", "So what will you do?"));
        yield return Fidgeting(
            Miller(
                Line(
                    "我妈妈家也在北城。小时候我不敢一个人睡，妈妈就送了我一只泰迪熊陪着我。",
                    "My mum's house is in the North City too. When I was little I was scared to sleep alone, so she gave me a teddy to keep me company."
                )
            )
        );
        yield return ToMiller(Line("所以，你想让我把泰迪熊拿回来？", "And you want me to fetch the teddy."));
        yield return Miller(
            Line(
                "对对，你真聪明！不过要快点，凶叔叔没给我多少时间。",
                "That's it! You're so clever. But be quick. The fierce man didn't give me long."
            )
        );
        yield return ToMiller(Line("现在知道着急了……好吧，我答应你。", "Now you're in a hurry… All right. I promise."));
        yield return Miller(Line("谢谢你！", "Thank you!"));
    }

    protected override IEnumerator TalkOfTeddy()
    {
        // GiveItem is both the test and the handover: its result decides whether the delivery goes
        // ahead.
        if (!GiveItem(THING_任务泰迪熊, 1))
        {
            yield return NoTeddyYet();
            yield return Miller(
                Line("请你快一点，凶叔叔没给我多少时间。", "Please hurry. The fierce man didn't give me long.")
            );
            yield return ToMiller(Understood);
            // Dropped before the menu opens again, so that the same question is not on it.
            // OfferTeddy gets its next turn in Sign110.
            DropTeddyOption();
            yield return BackToMenu();
            yield break;
        }

        // Kept in a local because the talk pauses before the second use: his words and the states
        // set below then rest on the same answer. At 4 he says he has already promised, and the
        // mission stays at 4; otherwise it goes to 3 and MISSION_DECISION to 1. Without the guard
        // a 4 would fall back to 3.
        bool hasToldBoss = Is(MISSION_BB_PERSUADES, 4);
        yield return ToMiller(HereIsTheTeddy);
        yield return Miller(
            hasToldBoss
                ? Line(
                    "我的泰迪熊！太谢谢你了。我已经答应凶叔叔搬去北城了，有它在我就不怕了。",
                    "My teddy! Thank you, thank you! I already promised the fierce man I'd move, and with Teddy I'm not scared."
                )
                : Line(
                    "我的泰迪熊！太谢谢你了，有它在我就不怕了。下次见到凶叔叔，我就告诉他我要搬去北城。",
                    "My teddy! Thank you, thank you! With Teddy I'm not scared. Next time I see the fierce man, I'll tell him I'm moving north."
                )
        );
        yield return ToMiller(GladToHelp);
        SetMissionState(MISSION_MILLERS_TEDDY, TeddyDelivered);
        if (!hasToldBoss)
        {
            SetMissionState(MISSION_BB_PERSUADES, 3);
            SetMissionState(MISSION_DECISION, 1);
        }
        SetAchievement(Achic_TEDDY_DELIVERED);
        yield return Miller(OffToThePark);
        DropTeddyOption();
    }
}
