/*
 * Lets the hero bottle fog in the gas room and blow bottles through the ventilator to weaken the
 * boss. Using the ventilator leads, by the state of MISSION_FOG_TASK and the power, to a remark or
 * to the menu built by WorkVentilator. Each menu choice runs a Sign method; the two bottle choices
 * share BlowIn, which returns to the menu after success. The running total in
 * MISSION_BOTTLES_BLOWN_IN and the reset of MISSION_FOG_BOSS_ROOM are read by FaceDeath when the
 * fight starts.
 */
namespace Duskhold.Game.Scripts;

// The workshop whose ventilator feeds the boss room.
public sealed partial class Factory_203035
{
    const string AtVentilator = "CloudFactory";
    const float TowardVentilator = 270;

    const int CHOOSE_VENTILATOR = 505909;
    const int DIALOG_COLLECT_FOG = 506991;
    const int DIALOG_ONE_BOTTLE = 506992;
    const int DIALOG_THREE_BOTTLES = 506993;
    const int DIALOG_ENOUGH_FOG = 506994;

    /// <summary>The gas room is being built: its fog and its light.</summary>
    static IEnumerator TransRoom毒气屋初始化()
    {
        // The trigger starts switched off; EnterRoom毒气屋初始化 arms it only when a scene with Float or
        // BB is due.
        SetStoryPointTriggerEnable(FindingFloat, false);
        ShowFog(MISSION_FOG_GAS_ROOM);
        if (Is(MISSION_FACTORY_DARK, 1))
            Darken(BlackoutLighting);
        yield return null;
    }

    /// <summary>The ventilator is used.</summary>
    static IEnumerator Dialog通风机交互() =>
        Is(MISSION_FOG_TASK, 0)
            ? Alone(
                Line(
                    "像是一台通风设备，管道通向工厂的其他地方。",
                    "A ventilator, by the look of it. Its ducts run to other parts of the factory."
                )
            )
        : Is(MISSION_FOG_TASK, 2)
            ? Alone(
                Line(
                    "还是赶紧出发吧。但愿吹进去的毒雾足够削弱那个怪物。",
                    "Time to set out. I hope the fog that's gone in will weaken it enough."
                )
            )
        : Is(MISSION_VENTILATORS_DEAD, 1) ? Alone(VentilatorHasNoPower)
        : WorkVentilator();

    /// <summary>
    /// Has no yield, so it is a plain method: the choices are added as soon as it is called, and
    /// the caller receives the enumerator of BeginTalk to run.
    /// </summary>
    static IEnumerator WorkVentilator()
    {
        // Collecting is offered only while this room's fog is untouched, at state 0. The other
        // three choices are there in each case, and a lack of bottles is found out only in BlowIn.
        if (Is(MISSION_FOG_GAS_ROOM, 0))
            AddTalk(
                CHOOSE_VENTILATOR,
                DIALOG_COLLECT_FOG,
                Line("先收集一些毒雾。", "Collect some fog first."),
                Sign收集毒雾,
                3
            );
        AddTalk(
            CHOOSE_VENTILATOR,
            DIALOG_ONE_BOTTLE,
            Line("放入一瓶毒雾。", "Put in one bottle of fog."),
            Sign一瓶毒雾,
            2
        );
        AddTalk(
            CHOOSE_VENTILATOR,
            DIALOG_THREE_BOTTLES,
            Line("放入三瓶毒雾。", "Put in three bottles of fog."),
            Sign三瓶毒雾,
            1
        );
        AddTalk(CHOOSE_VENTILATOR, DIALOG_ENOUGH_FOG, Line("算了，先这样吧。", "Leave it at that."), Sign毒雾结束, 0);
        return BeginTalk(CHOOSE_VENTILATOR);
    }

    /// <summary>Bottles this room's own fog.</summary>
    static IEnumerator Sign收集毒雾()
    {
        yield return CollectFog(MISSION_FOG_GAS_ROOM, AtVentilator, TowardVentilator);
        // CollectFog can end without the fog being taken, so the state is checked again. The
        // choice goes only once the state is 1, and otherwise stays for another try.
        if (Is(MISSION_FOG_GAS_ROOM, 1))
            DelTalk(CHOOSE_VENTILATOR, DIALOG_COLLECT_FOG);
    }

    /// <summary>Blows in one bottle.</summary>
    static IEnumerator Sign一瓶毒雾() =>
        BlowIn(
            1,
            Line("我身上好像没带毒雾瓶。", "I don't seem to have a bottle of fog with me."),
            Line("得小心点，毒雾漏出来就危险了。", "Careful, now. A leak would be dangerous.")
        );

    /// <summary>Blows in three bottles.</summary>
    static IEnumerator Sign三瓶毒雾() =>
        BlowIn(
            3,
            Line("背包里没有那么多毒雾瓶。", "There aren't that many bottles in my bag."),
            Line(
                "得小心点，毒雾漏出来就危险了，何况是一次三瓶。",
                "Careful, now. A leak would be dangerous, with three at once."
            )
        );

    /// <summary>
    /// Shared path for one and three bottles; the callers supply the count and the two lines that
    /// depend on it.
    /// </summary>
    static IEnumerator BlowIn(int bottles, StoryLine tooFew, StoryLine warning)
    {
        // GiveItem takes the bottles out of the bag or returns false. On false the hero only
        // remarks on it and the talk ends, with no menu, no walk and no change of state.
        if (!GiveItem(THING_FOG_BOTTLE, bottles))
        {
            yield return Alone(tooFew);
            yield break;
        }
        yield return MoveRole(PLAYER, Point(AtVentilator), Pace);
        RoleFaceTo(PLAYER, TowardVentilator);
        yield return Alone(warning);
        yield return HeroTakes();
        PlayMusic(SOUND_BLOWER);
        // The blower sound plays for the length of this delay and is stopped by hand right after,
        // so start, delay and stop belong together.
        yield return Delay(BlowerSeconds);
        StopMusic(SOUND_BLOWER);
        // Adds to the total instead of setting it: one bottle and then three give 4. FaceDeath
        // turns that into a countdown of 4 × 20 = 80.
        ChangeMissionState(MISSION_BOTTLES_BLOWN_IN, bottles);
        // Any value but 1 makes FaceDeath create ENEMY_ID_DEATH_IN_FOG, so even a single bottle is
        // enough to change which Death the hero meets.
        SetMissionState(MISSION_FOG_BOSS_ROOM, 0);
        yield return Alone(Line("吹进去了。接下来呢？", "That's gone in. What next?"));
        // Reopens the menu without adding anything, relying on the choices that WorkVentilator
        // registered. That lets the hero blow in more bottles in one visit.
        yield return BeginTalk(CHOOSE_VENTILATOR);
    }

    /// <summary>Leaves the ventilator.</summary>
    static IEnumerator Sign毒雾结束() =>
        Alone(
            Line(
                "先这样吧。得抓紧多收集些毒雾，胜算才大。",
                "That'll do for now. The more fog I gather, the better our chances."
            )
        );
}
