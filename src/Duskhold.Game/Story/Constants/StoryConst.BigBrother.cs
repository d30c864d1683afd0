namespace Duskhold.Game.Story;

// What more than one place knows of BB.
public abstract partial class StoryConst
{
    protected const int MISSION_BB_VISITS_ABOUT_ZIVOV = 500609;
    protected const int MISSION_BB_REFUSES_TRADE = 500702;
    protected const int MISSION_BB_VISITS_ABOUT_CATHERINE = 500703;
    protected const int MISSION_BB_ANNOUNCES_ASSEMBLY = StoryManager.Mission_BB二章后通知玩家参加集会1开启2结束;
    protected const int MISSION_ASSEMBLY = StoryManager.Mission_大集会1开启2结束;
    protected const int MISSION_BB_TAKES_REVENGE = StoryManager.Mission_大集会不去参加1BB的报复;
    protected const int MISSION_BB_VISITS_ABOUT_DUKE = 500904;

    /// <summary>What BB resolved about Miller at the assembly: 1 murder, 2 persuasion, 3 it is done.</summary>
    protected const int MISSION_BB_PLAN_FOR_MILLER = 500903;

    /// <summary>BB breaks with a hero who ran: 1 due, 2 said with Float dead, 3 said with Float alive.</summary>
    protected const int MISSION_BB_BREAKS_OFF = 5004102;

    /// <summary>BB storms into the last battle ahead of the hero; 0 while he does not.</summary>
    protected const int MISSION_BB_CHARGES = 500910;

    // Counters.
    protected const int MISSION_BB_CHATS = 500707;
    const int MISSION_GOSSIP_HEARD = 5003220;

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
