/*
 * Ties the named events of the sanatorium's rooms to the coroutines that play them. Init makes the
 * bindings, and the handlers run when their events are raised. Mission states carry progress from
 * one handler to the next: entering room 204122 arms the DukeGone trigger while Duke's search
 * stands at 1, and that trigger's handler moves the search to 2 once the supplies are taken.
 * Miller's talk is delegated to a MillerAtDukes object, while Duke's is handled by this same
 * class.
 */
namespace Duskhold.Game.Scripts;

/// <summary>The sanatorium: Duke's lab after the assembly, where Miller may join him, under two floors of poison fog.</summary>
public sealed partial class Hospital_203012 : DukeScript
{
    const int THING_ANTIDOTE_MEDICINE = 605051;
    const int THING_DUKES_NOTE_ON_MILLER = 607103;
    const int THING_DUKES_NOTE_ON_HIS_WORK = 607104;

    readonly MillerAtDukes miller = new();

    /// <summary>
    /// Both halves are needed: the move must stand at exactly 2 and he must be alive. The room's
    /// setup and Duke's news of him rest on this same test.
    /// </summary>
    static bool MillerLivesHere => Is(MISSION_MILLER_HOME, 2) && IsAlive(MISSION_MILLER_FATE);

    public override void Init()
    {
        Bind("EnterRoom204122", Duke新的研究室初始化);
        Bind("TransRoom204123", TransRoom疗养院毒雾初始化);
        Bind("TransRoom204125", TransRoom疗养院毒雾初始化);
        Bind("DialogFactory_Ventilation_01InRoom204125", Dialog通风机交互);
        Bind("DialogDuke LivingstoneInRoom204122", Dialog与DUKE对话);
        Bind("DialogHunter MillerInRoom204122", miller.Dialog与Miller对话);
        Bind("TriggerHeroEnterDukeGoneInRoom204122", SignDuke的失踪后);
    }

    /// <summary>The hero is in the lab.</summary>
    static IEnumerator Duke新的研究室初始化()
    {
        // The test's result is passed straight in, so every entry switches the trigger on or off
        // afresh. A hero who left with a full bag still has the search at 1 and finds it armed
        // again.
        SetStoryPointTriggerEnable("DukeGone", Is(MISSION_DUKE_SANATORIUM_SEARCH, 1));
        // Comes after the trigger is set and before anyone is placed, so in this state neither
        // Duke nor Miller appears.
        if (Is(MISSION_ENDLESS_MODE, 2))
        {
            CloseStoryPointTrigger();
            yield break;
        }
        if (Is(Mission_大集会1开启2结束, 2) && IsAlive(MISSION_DUKE_FATE))
            Appear(Doctor, "DukeNewHome", 300);
        if (MillerLivesHere)
            Appear(NPC_HUNTER_MILLER, "MillerNewHome2");
        yield return null;
    }

    /// <summary>One of the upper floors is being built. They share their fog.</summary>
    static IEnumerator TransRoom疗养院毒雾初始化()
    {
        ShowFog(MISSION_FOG_SANATORIUM);
        yield return null;
    }

    /// <summary>The ventilator is touched.</summary>
    static IEnumerator Dialog通风机交互() => UseVentilator(MISSION_FOG_SANATORIUM, "CloudHospital", 180);

    /// <summary>The hero looks round the lab that Duke has left.</summary>
    static IEnumerator SignDuke的失踪后()
    {
        yield return Alone(Line("杜克博士果然走了。", "So Dr. Duke really has gone."));
        SetStoryPointTriggerEnable("DukeGone", false);
        // The letter keeps a state of its own, so a second visit for the supplies goes straight on
        // to them.
        if (Is(MISSION_LETTER_READ, 0))
            yield return ReadHisLetter();
        yield return Alone(Line("老大哥说，他还给我留了些东西。", "Big Brother said he left some things for me, too."));
        // The arguments run in pairs of item and count. On false the search stays at 1, which lets
        // the next entry arm the trigger again.
        bool isTaken = GetItem(
            THING_FIRST_AID_MEDICINE,
            3,
            THING_BANDAGE,
            5,
            THING_SPLINT,
            5,
            THING_ANTIBIOTIC,
            3,
            THING_ANTIDOTE_MEDICINE,
            2
        );
        if (isTaken)
            SetMissionState(MISSION_DUKE_SANATORIUM_SEARCH, 2);
        yield return Alone(
            Line(
                "绷带、夹板、急救药、抗生素，还有解毒剂。他很清楚我需要什么。",
                "Bandages, splints, first aid, antibiotics, antidote. He knew just what I needed."
            )
        );
        yield return Alone(
            isTaken
                ? Line(
                    "杜克博士真是费心了。要是还能再见面，我一定要好好谢谢他。",
                    "He went to real trouble. If we ever meet again, I must thank him."
                )
                : Line("东西太多了，得先整理一下背包。", "It's more than I can carry. I'll have to sort my bag first.")
        );
    }

    static IEnumerator ReadHisLetter()
    {
        // Read once, so that the note handed over and the remark after it agree.
        bool mournsMiller = Is(MISSION_MILLER_FATE, DEAD);
        yield return Alone(Line("这应该就是他留下的信了。", "This must be the letter he left."));
        yield return GetAndUseThing(mournsMiller ? THING_DUKES_NOTE_ON_MILLER : THING_DUKES_NOTE_ON_HIS_WORK);
        SetMissionState(MISSION_LETTER_READ, 1);
        yield return Alone(
            mournsMiller
                ? Line("果然，他心里还是放不下米勒。", "I thought so. He never stopped caring about Miller.")
                : Line(
                    "他的研究想必很不顺利。我都能想象老大哥挥着手枪催他的样子。",
                    "His research must have gone badly. I can just see Big Brother waving a pistol to hurry him along."
                )
        );
    }
}
