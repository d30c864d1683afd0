namespace Duskhold.Game.Scripts;

/// <summary>The street park of the challenge mode.</summary>
public sealed class Park_2203001() : MarketScript(marketMission: 2500000, firstStall: 1);
