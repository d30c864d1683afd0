namespace Duskhold.Game.Story;

// What more than one place knows of BB.
public abstract partial class StoryConst
{
    const int Achic_ALL_GOSSIP_HEARD = 75;
    const int TellersOfGossip = 3;

    /// <summary>One more of Zivov, Loke and BB has told of BB's and Zivov's past.</summary>
    protected static void HearGossip()
    {
        ChangeMissionState(MISSION_GOSSIP_HEARD, 1);
        if (Is(MISSION_GOSSIP_HEARD, TellersOfGossip))
            SetAchievement(Achic_ALL_GOSSIP_HEARD);
    }
}
