namespace Duskhold.Game.Scripts;

/// <summary>A park of the challenge mode, where the story's survivors hold a market on some days.</summary>
/// <param name="marketMission">It is 1 while the traders are here.</param>
/// <param name="firstStall">The number of the first of the six shop points.</param>
public abstract class MarketScript(int marketMission, int firstStall) : StoryConst
{
    static readonly float[] priceRatios = [1.6f, 1.7f, 1.8f, 1.9f, 2];

    /// <summary>The step, counted from 0. One that is out of range counts as the last.</summary>
    static int Step => GetMissionState(MISSION_SHOP_STEP) is >= 1 and <= 4 and var step ? step - 1 : 4;

    public override void Init()
    {
        Bind("EnterRoom0", EnterRoom0);
        Bind("DialogCatherine SolomanInRoom0", Dialog_与Catherine对话);
        Bind("DialogRidiz AduvevoInRoom0", Dialog_与Zivov对话);
        Bind("DialogAvery FloatInRoom0", Dialog_与Float对话);
        Bind("DialogHunter MillerInRoom0", Dialog_与Miller对话);
        Bind("DialogDuke LivingstoneInRoom0", Dialog_与Duke对话);
        Bind("DialogColin LokeInRoom0", Dialog_与Loke对话);
    }

    /// <summary>Catherine's shop.</summary>
    static IEnumerator Dialog_与Catherine对话() => Sell(NAME_CATHERINE_SOLOMAN, NPC_CATHERINE_SOLOMAN, 2504000);

    /// <summary>Zivov's shop.</summary>
    static IEnumerator Dialog_与Zivov对话() =>
        Sell(NAME_Zivov_Raziviz, NPC_Zivov_Raziviz, 2504001, 2504001, 2504006, 2504006, 2504006);

    /// <summary>Float's shop.</summary>
    static IEnumerator Dialog_与Float对话() =>
        Sell(NAME_AVERY_FLOAT, NPC_AVERY_FLOAT, 2504002, 2504002, 2504007, 2504007, 2504010);

    /// <summary>Miller's shop.</summary>
    static IEnumerator Dialog_与Miller对话() =>
        Sell(NAME_HUNTER_MILLER, NPC_HUNTER_MILLER, 2504003, 2504003, 2504008, 2504008, 2504011);

    /// <summary>Duke's shop.</summary>
    static IEnumerator Dialog_与Duke对话() =>
        Sell(NAME_DR_DUKE, NPC_DUKE_LIVINGSTONE, 2504004, 2504004, 2504004, 2504009, 2504009);

    /// <summary>Loke's shop.</summary>
    static IEnumerator Dialog_与Loke对话() =>
        Sell(NAME_COLIN_LOKE, NPC_COLIN_LOKE, 2504005, 2504005, 2504005, 2504005, 2504005);

    /// <param name="shops">The trader's shop at each step, for as long as they trade.</param>
    static IEnumerator Sell(string name, string role, params int[] shops)
    {
        if (Step >= shops.Length)
            yield break;
        SetPriceRatio(priceRatios[Step]);
        yield return BeginShop(name, role, shops[Step]);
    }

    IEnumerator EnterRoom0()
    {
        if (!Is(marketMission, 1))
            yield break;
        string[] traders =
        [
            NPC_CATHERINE_SOLOMAN,
            NPC_Zivov_Raziviz,
            NPC_AVERY_FLOAT,
            NPC_HUNTER_MILLER,
            NPC_DUKE_LIVINGSTONE,
            NPC_COLIN_LOKE,
        ];
        // Catherine only comes at the first step.
        foreach (var (stall, trader) in traders.Index().Skip(Step == 0 ? 0 : 1))
        {
            MoveRole(trader, Point($"EMShop{firstStall + stall}"));
            Face(trader, PLAYER);
        }
        SetNPCCanFaceToPlayer(NPC_HUNTER_MILLER, false);
        yield return null;
    }
}
