namespace Duskhold.Game.Scripts;

/// <summary>The central park of the challenge mode.</summary>
public sealed class Park_2203002() : MarketScript(marketMission: MISSION_CENTRAL_PARK_MARKET, firstStall: 21);
