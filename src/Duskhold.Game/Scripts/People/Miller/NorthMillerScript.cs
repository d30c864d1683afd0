namespace Duskhold.Game.Scripts;

/// <summary>Either of Miller's homes in the North City, where BB keeps him in food and he can do without his teddy.</summary>
public abstract class NorthMillerScript : MillerScript
{
    /// <summary>His shop in the North City.</summary>
    const int SHOP_Miller北城交易 = 504009;

    /// <summary>His shop in the North City, at the hardest difficulty.</summary>
    const int SHOP_Miller北城交易困难 = 504018;

    /// <summary>What is said when he hands the teddy back.</summary>
    protected abstract IEnumerator LeavesTheTeddy();

    /// <summary>Here he lets the teddy go, whether it is found or not.</summary>
    protected override IEnumerator TalkOfTeddy()
    {
        if (!GiveItem(THING_任务泰迪熊, 1))
        {
            yield return NoTeddyYet();
            yield return Miller(
                Line(
                    "算了……能搬到这里我就很满足了。要是找到了，就送给你吧。",
                    "Never mind… I'm happy just to be here. If you find him, you can keep him."
                )
            );
            yield return ToMiller(Understood);
            SetMissionState(MISSION_MILLERS_TEDDY, TeddyGivenUp);
            DropTeddyOption();
            yield return BackToMenu();
            yield break;
        }

        yield return ToMiller(HereIsTheTeddy);
        yield return Miller(
            Line("谢谢你！我还奇怪它怎么不在妈妈家呢！", "Thank you! I wondered why he wasn't at Mum's!")
        );
        yield return ToMiller(GladToHelp);
        SetMissionState(MISSION_MILLERS_TEDDY, TeddyGivenUp);
        GetItem(THING_任务泰迪熊, 1);
        yield return LeavesTheTeddy();
        DropTeddyOption();
    }

    protected IEnumerator Menu(Func<IEnumerator> trade)
    {
        SetPrices();
        OfferTeddy();
        OfferConsole();
        OfferTrade(trade);
        yield return OpenMenu(JustSayingHello);
    }

    protected static IEnumerator Trade(StoryLine lastWord) =>
        InTurn(
            He(
                Line(
                    "凶叔叔对我也挺好的，给了我好多吃的。",
                    "The fierce man's nice to me too. He gave me lots of food."
                )
            ),
            Hero(Line("那你再也不用怕挨饿了。", "Then you need never be afraid of going hungry.")),
            Fidgeting(He(lastWord)),
            Shop(difficulty == Difficulty_Hard ? SHOP_Miller北城交易困难 : SHOP_Miller北城交易)
        );
}
