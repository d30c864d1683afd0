namespace Duskhold.Game.Story;

// The missions of the chapters that more than one place knows of. Unless said otherwise, 1 is open and 2 is over.
public abstract partial class StoryConst
{
    /// <summary>1 the prologue is over, 2 Famine is dead, 3 the power plant is behind.</summary>
    protected const int MISSION_CHAPTER = 500000;

    /// <summary>The last chapter's save waits for the next homecoming.</summary>
    protected const int MISSION_LAST_CHAPTER_SAVE = 5009998;

    /// <summary>1 its scene is due at home, 2 the story is over.</summary>
    protected const int MISSION_ENDLESS_MODE = 500907;

    protected const int MISSION_FRED_ATTACKS = 500915;

    /// <summary>What BB resolved about Miller at the assembly: 1 murder, 2 persuasion, 3 it is done.</summary>
    protected const int MISSION_BB_PLAN_FOR_MILLER = 500903;

    // Miller.
    /// <summary>His teddy bear. Its states are the constants below.</summary>
    protected const int MISSION_MILLERS_TEDDY = 500105;
    protected const int TeddyWanted = 1;
    protected const int TeddyDelivered = 2;
    protected const int TeddyWentToAngel = 3;
    protected const int TeddyOnHisMind = 4;
    protected const int TeddyGivenUp = 5;

    /// <summary>Where he lives in the north city: 1 his mother's home, 2 with Duke.</summary>
    protected const int MISSION_MILLER_HOME = 500110;

    protected const int MISSION_MILLER_CENTRAL_PARK_ADVENTURE = 500109;
    protected const int MISSION_MILLER_LIES_IN_CENTRAL_PARK = 500115;
    protected const int MISSION_MILLER_PARK_ADVENTURE = 500108;
    protected const int MISSION_MILLER_LIES_IN_PARK = 500114;
    protected const int MISSION_MILLER_MET = 500117;

    /// <summary>1 he was saved, 2 he died or was left behind.</summary>
    protected const int MISSION_MILLER_PARK_RESULT = 5001140;

    // Duke.
    protected const int MISSION_DUKE_GROUND_FLOOR = 500202;

    /// <summary>3 it was dropped.</summary>
    protected const int MISSION_DUKE_LAB_EQUIPMENT = 500203;

    /// <summary>Its states come in the order of the constants below.</summary>
    protected const int MISSION_CAR = 500204;
    protected const int CarPartsWanted = 1;
    protected const int CarWaitsForDuke = 4;
    protected const int CarRepaired = 3;
    protected const int CarTaken = 2;

    /// <summary>1 Loke waits in the lab, 2 he has had his say, 3 he is gone.</summary>
    protected const int MISSION_LOKE_VISITS_DUKE = 500205;

    /// <summary>1 Duke agreed to move, 2 he refused.</summary>
    protected const int MISSION_DUKE_PERSUADED = 500206;

    /// <summary>1 Loke's scheme in the central park is over.</summary>
    protected const int MISSION_LOKE_PARK_SCHEME = 500207;

    protected const int MISSION_DUKE_ESCORT = 500209;

    /// <summary>1 Duke died, 2 he came through.</summary>
    protected const int MISSION_DUKE_ESCORT_RESULT = 500210;

    protected const int MISSION_FAMINE_FIGHT = 500215;
    protected const int MISSION_DUKE_SANATORIUM_SEARCH = 500217;
    protected const int MISSION_DUKE_NEWSPAPER = 500296;

    /// <summary>What the hero saw of Loke's visit: 1 it worked, 2 it failed.</summary>
    protected const int MISSION_DUKE_PERSUASION_SEEN = 500298;

    protected const int MISSION_DUKE_FIRST_MEETING = 500299;

    // Loke.
    /// <summary>1 he lodges at home, 2 he has left.</summary>
    protected const int MISSION_LOKE_LODGING = 500302;

    /// <summary>1 he was let in, 2 he was turned away.</summary>
    protected const int MISSION_LOKE_WELCOME = 500303;

    protected const int MISSION_LOKE_MOURNS_CATHERINE = 500305;

    /// <summary>1 prepared, 2 begun, 3 over.</summary>
    protected const int MISSION_BB_PUNISHES_LOKE = 500306;

    protected const int MISSION_LOKE_FLEES = 500320;

    // Float. Of an adventure, 1 is won and 2 is lost; 0 means that the hero was not there.
    /// <summary>1 prepared, 2 open, 3 over.</summary>
    protected const int MISSION_FLOAT_VISITS = 500412;

    protected const int MISSION_FLOAT_DISAPPEARS = 500413;
    protected const int MISSION_FLOAT_ESCORT_RESULT = 500499;
    protected const int MISSION_FLOAT_APARTMENT_RESULT = 5004111;

    // Catherine and Angel.
    protected const int MISSION_ANGELS_DRESS = 500503;
    protected const int MISSION_ANGELS_TOY = 500507;

    /// <summary>1 she moves to the north city, 2 she stays.</summary>
    protected const int MISSION_CATHERINE_MOVES = 500508;

    protected const int MISSION_BB_TAKES_CATHERINE_IN = 500512;

    /// <summary>0 her old home, 1 the north city, 2 with BB.</summary>
    protected const int MISSION_CATHERINE_HOME = 500522;

    protected const int MISSION_OLD_HOME_LAST_BATTLE_RESULT = 5005131;
    protected const int MISSION_NEW_HOME_LAST_BATTLE_RESULT = 5005141;
    protected const int MISSION_ANGEL_ADOPTED = 500802;

    // Zivov.
    /// <summary>After the assembly: 1 she threatens Catherine, 2 she plots against her.</summary>
    protected const int MISSION_ZIVOV_GRUDGE = 500601;

    /// <summary>She wants the hero's help against Catherine: 1 prepared, 2 under way, 3 over.</summary>
    protected const int MISSION_ZIVOV_ASKS_FOR_HELP = 500602;

    /// <summary>She acts alone: 1 prepared, 2 under way, 3 over.</summary>
    protected const int MISSION_ZIVOV_SCHEMES = 500603;

    protected const int MISSION_ZIVOV_HAS_LEFT_BB = 500608;

    /// <summary>What she came about: 1 a threat, 2 a plot.</summary>
    protected const int MISSION_ZIVOV_ERRAND = 500612;

    protected const int MISSION_DUEL_WITNESSED = 5006101;

    // BB.
    protected const int MISSION_BB_VISITS_ABOUT_ZIVOV = 500609;
    protected const int MISSION_BB_REFUSES_TRADE = 500702;
    protected const int MISSION_BB_VISITS_ABOUT_CATHERINE = 500703;
    protected const int MISSION_BB_ANNOUNCES_ASSEMBLY = StoryManager.Mission_BB二章后通知玩家参加集会1开启2结束;
    protected const int MISSION_ASSEMBLY = StoryManager.Mission_大集会1开启2结束;
    protected const int MISSION_BB_TAKES_REVENGE = StoryManager.Mission_大集会不去参加1BB的报复;
    protected const int MISSION_BB_VISITS_ABOUT_DUKE = 500904;

    protected static bool HasAngelsDress => GetMissionState(MISSION_ANGELS_DRESS) == 2;

    protected static bool Is(int missionID, int value) => GetMissionState(missionID) == value;
}
