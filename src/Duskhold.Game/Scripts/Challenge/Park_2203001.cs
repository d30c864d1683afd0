namespace Duskhold.Game.Scripts;

/// <summary>The street park of the challenge mode.</summary>
public sealed class Park_2203001() : MarketScript(marketMission: MISSION_STREET_PARK_MARKET, firstStall: 1);
