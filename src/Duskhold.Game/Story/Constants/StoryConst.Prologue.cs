/*
 * Names the prologue's events as text for the script classes that derive from StoryConst, the DLC
 * base included. Each value repeats its constant's name after "EVENT_"; a misspelt value still
 * compiles, but names a different event.
 */
namespace Duskhold.Game.Story;

// The missions and progress marks of the prologue.
public abstract partial class StoryConst
{
    protected const string EVENT_MainStart_Prolog = "MainStart_Prolog";
    protected const string EVENT_Prolog_LeavingShelter_1 = "Prolog_LeavingShelter_1";
    protected const string EVENT_Prolog_Hospital_StuffMissing = "Prolog_Hospital_StuffMissing";
    protected const string EVENT_Prolog_LeavingHospital_2 = "Prolog_LeavingHospital_2";
    protected const string EVENT_Prolog_LeavingShelter_2 = "Prolog_LeavingShelter_2";
    protected const string EVENT_Prolog_Apart_StuffMissing = "Prolog_Apart_StuffMissing";
    protected const string EVENT_Prolog_LeavingApart = "Prolog_LeavingApart";
    protected const string EVENT_Show_PrologTollGate = "Show_PrologTollGate";
}
