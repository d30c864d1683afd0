namespace Duskhold.Game.Story;

// The missions and progress marks of the prologue.
public abstract partial class StoryConst
{
    /// <summary>The first chapter's map: 0 open, 1 hidden. While it is not 0 the prologue runs.</summary>
    protected const int Mission_第一章地图开启0开启1隐藏 = 500005;

    /// <summary>The way home: 1 awake in the ward, 2 taught to crouch, 3 on the map, 4 home.</summary>
    protected const int MISSION_序章用 = 500999;

    /// <summary>The first day: 1 home, 2 shown the bed, 3 sent to the clinic, 4 in the clinic.</summary>
    protected const int MISSION_序章用第二段 = 5009991;

    /// <summary>The clinic: 1 entered, 2 counting down, 3 wound dressed, 4 medicine found, 5 home again.</summary>
    protected const int MISSION_序章用第三段 = 5009992;

    /// <summary>The hero has remarked that the partner's medicine is complete: 1.</summary>
    protected const int MISSION_序章拿齐药 = 5009990;

    /// <summary>
    /// The training: 1 medicine delivered, 2 sent to the motel, 3 first lesson given, 4 guard killed, 6 second lesson given, 7 across, 8 at the nest.
    /// </summary>
    protected const int MISSION_PROLOGUE_TRAINING = 5009993;

    /// <summary>The last night: 1 nest destroyed, 3 home alone, 4 gone to bed.</summary>
    protected const int MISSION_PROLOGUE_LAST_NIGHT = 5009994;

    /// <summary>The good ending: 1 its epilogue is due.</summary>
    protected const int MISSION_结局完美 = 5009995;

    protected const string EVENT_MainStart_Prolog = "MainStart_Prolog";
    protected const string EVENT_Prolog_LeavingShelter_1 = "Prolog_LeavingShelter_1";
    protected const string EVENT_Prolog_Hospital_StuffMissing = "Prolog_Hospital_StuffMissing";
    protected const string EVENT_Prolog_LeavingHospital_2 = "Prolog_LeavingHospital_2";
    protected const string EVENT_Prolog_LeavingShelter_2 = "Prolog_LeavingShelter_2";
    protected const string EVENT_Prolog_Apart_StuffMissing = "Prolog_Apart_StuffMissing";
    protected const string EVENT_Prolog_LeavingApart = "Prolog_LeavingApart";
    protected const string EVENT_Show_PrologTollGate = "Show_PrologTollGate";
}
