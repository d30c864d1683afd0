namespace Duskhold.Game.Story;

// What BB speaks of at the car factory's gate, and other places know of too.
public abstract partial class StoryConst
{
    /// <summary>Loke wants a word with BB: 1 due, 2 over.</summary>
    protected const int MISSION_LOKE_PLEADS = 500511;

    /// <summary>What the hero saw of it: 1 BB will consider Catherine, 2 he will not, 3 it was aimed at Zivov.</summary>
    protected const int MISSION_LOKE_PLEA_SEEN = 5005111;

    /// <summary>Loke's scheme against Float: 1 it worked, 2 it failed.</summary>
    protected const int MISSION_LOKE_SCHEME_ON_FLOAT = 500405;

    /// <summary>Float asks for medicine: 1 put off, 2 done.</summary>
    protected const int MISSION_FLOAT_FIRST_REQUEST = 500402;

    /// <summary>The ambush in BB's secret store: 1 open, 2 over, 3 the hero ran and it goes on.</summary>
    protected const int MISSION_STORE_AMBUSH = 500410;

    /// <summary>1 Float came through it, 2 he died.</summary>
    protected const int MISSION_STORE_AMBUSH_OUTCOME = 500411;

    protected const int MISSION_RAN_FROM_AMBUSH = 5004101;

    /// <summary>BB breaks with a hero who ran: 1 due, 2 said with Float dead, 3 said with Float alive.</summary>
    protected const int MISSION_BB_BREAKS_OFF = 5004102;

    /// <summary>Float's fog errand: 1 he is trapped in the gas room, 2 rescued, 3 he fell on the way out.</summary>
    protected const int MISSION_FLOAT_TRAPPED = 500414;

    /// <summary>BB storms into the last battle ahead of the hero; 0 while he does not.</summary>
    protected const int MISSION_BB_CHARGES = 500910;

    protected const int MISSION_DUKE_VANISHED = 500216;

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
