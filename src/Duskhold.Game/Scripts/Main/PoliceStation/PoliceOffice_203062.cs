/*
 * Hangs the station's generator and its door on one mission, MISSION_BACKUP_POWER. The generator's
 * talk goes by MISSION_FOG_TASK and offers the start at 1; saying yes writes the power mission,
 * clears two factory states and turns the lamp red. The door reads the same mission at each touch,
 * and asks for the card and then the code while the generator is off. The fog and the ventilator
 * go by MISSION_FOG_POLICE_STATION instead.
 */
namespace Duskhold.Game.Scripts;

/// <summary>
/// The police station. Its backup generator brings the ventilators back to life, but takes the power of the door to the
/// secret base for good: the hero can have the one or the other.
/// </summary>
public sealed class PoliceOffice_203062 : StoryConst
{
    const int CHOOSE_GENERATOR = 505910;
    const int DIALOG_START_GENERATOR = 5069100;
    const int DIALOG_LEAVE_GENERATOR = 5069101;

    const int TruthDoorsPassword = 1;
    const string Indicator = "LightOn";

    /// <summary>
    /// Read from the mission at each use and not kept in a field, so lamp, generator and door agree
    /// as soon as it is written.
    /// </summary>
    static bool IsGeneratorRunning => Is(MISSION_BACKUP_POWER, 1);

    public override void Init()
    {
        Bind("TransRoom204622", TransRoom警察局右侧初始化);
        Bind("TransRoom204623", TransRoom警察局左侧初始化);
        Bind("EnterRoom204624", EnterRoom真实之门开关);
        Bind("DialogFactory_Ventilation_01InRoom204623", Dialog通风机交互);
        Bind("DialogFactory_GeneratorInRoom204624", Dialog备用发电机交互);
        Bind("TriggerTruedoorInRoom204624", TriggerDoor真实之门交互);
    }

    /// <summary>The fog of the right wing.</summary>
    static void TransRoom警察局右侧初始化() => ShowFog(MISSION_FOG_POLICE_STATION);

    /// <summary>The fog of the left wing.</summary>
    static void TransRoom警察局左侧初始化() => ShowFog(MISSION_FOG_POLICE_STATION);

    /// <summary>The lamp over the door is red once the door has lost its power.</summary>
    static void EnterRoom真实之门开关()
    {
        // With the generator off, the lamps are left as they are. The method runs on entering the
        // room and again right after the start, because the hero is already in the room by then.
        if (!IsGeneratorRunning)
            return;
        SetDynamicBlockActive("LightGreen", false);
        SetDynamicBlockActive("LightRed", true);
    }

    /// <summary>The ventilator.</summary>
    static IEnumerator Dialog通风机交互() =>
        UseVentilator(
            MISSION_FOG_POLICE_STATION,
            "CloudpoliceOffice",
            0,
            Line(
                "通风机没电。得先把这里的备用电源打开。",
                "The ventilator has no power. I have to switch on the backup supply here first."
            )
        );

    /// <summary>The generator.</summary>
    static IEnumerator Dialog备用发电机交互() =>
        Is(MISSION_FOG_TASK, 2) ? Alone(Line("这里已经没什么可查的了。", "There's nothing more to look into here."))
        : !Is(MISSION_FOG_TASK, 1)
            ? Alone(
                Line(
                    "警察局里居然有发电机？它管的是哪里的电？",
                    "A generator, in a police station? I wonder what it powers."
                )
            )
        : IsGeneratorRunning
            ? Alone(
                Line(
                    "汽车工厂的电力应该全部恢复了，得尽快把收集到的毒雾灌进通风机。",
                    "The car factory should have full power again. I must pour the fog I collect into the ventilators soon."
                )
            )
        : AskAboutGenerator();

    /// <summary>
    /// Reached with MISSION_FOG_TASK at 1 and the generator still off. At 2 the hero finds nothing
    /// more to do, at other values he just wonders at the machine, and once it runs he is reminded
    /// of the ventilators.
    /// </summary>
    static IEnumerator AskAboutGenerator()
    {
        yield return Alone(
            Line(
                "这应该就是老大哥说的备用发电机了。现在就启动吗？",
                "This must be the backup generator Big Brother meant. Do I start it now?"
            )
        );
        AddTalk(
            CHOOSE_GENERATOR,
            DIALOG_START_GENERATOR,
            Line("现在就恢复工厂的电力。", "Restore the factory's power now."),
            Sign开启备用电源,
            1
        );
        AddTalk(
            CHOOSE_GENERATOR,
            DIALOG_LEAVE_GENERATOR,
            Line("还是先等等看。", "Better wait and see."),
            Sign暂不开启备用电源,
            0
        );
        yield return BeginTalk(CHOOSE_GENERATOR);
    }

    /// <summary>The generator is started.</summary>
    static IEnumerator Sign开启备用电源()
    {
        yield return Alone(
            Line(
                "这下汽车工厂的电力应该全部恢复了，可以往通风机里灌毒雾了。",
                "That should give the car factory full power. Now the fog can go into the ventilators."
            )
        );
        // The three states change with no yield between them, so the talk does not pause with the
        // generator running and the factory still dark.
        SetMissionState(MISSION_BACKUP_POWER, 1);
        SetMissionState(MISSION_FACTORY_DARK, 0);
        SetMissionState(MISSION_VENTILATORS_DEAD, 0);
        // Must follow the write of MISSION_BACKUP_POWER: before it, this call would return at its
        // first test and leave the lamp unchanged.
        EnterRoom真实之门开关();
        RoleFaceTo(PLAYER, Point(Indicator));
        yield return Pan(Indicator, 1);
        yield return Alone(
            Line("那盏灯好像变了。一定发生了什么。", "That lamp has changed colour. Something has happened.")
        );
        // Brings the view back to the hero after the look at the lamp.
        yield return Pan(HeroPosition, 1);
    }

    /// <summary>The generator is left alone.</summary>
    static IEnumerator Sign暂不开启备用电源() =>
        Alone(
            Line(
                "还是先等等吧。这台机器好像连着什么重要的东西。",
                "I'd better wait. This machine seems to be tied to something important."
            )
        );

    /// <summary>The door to the secret base wants power, the ID card and the code.</summary>
    static IEnumerator TriggerDoor真实之门交互()
    {
        // This method has no yield, so the call runs as soon as the trigger fires and not when the
        // returned talk is stepped. The way through is then left to EnterArea in TryTheKeypad. A
        // yield added here would put the call off.
        StopTransScene("Truedoor");
        // Power is asked about before the card, so with the generator running neither card nor
        // code helps.
        if (IsGeneratorRunning)
            return Alone(
                Line(
                    "门上有读卡器，可是断了电，没法用。这扇门通向哪里呢？",
                    "The door has a card reader, but its power is cut. I wonder where it leads."
                )
            );
        // Checks for the card without giving it up; TryTheKeypad does not take it either.
        return HasItem(THING_ID_CARD, 1)
            ? TryTheKeypad()
            : Alone(
                Line(
                    "门上有读卡器和密码盘，看来身份卡和密码缺一不可。这扇门通向哪里呢？",
                    "A card reader and a keypad. It takes both an ID card and a code. I wonder where it leads."
                )
            );
    }

    static IEnumerator TryTheKeypad()
    {
        yield return Alone(
            Line("读卡器和密码盘……手上这张身份卡应该能用。", "A card reader and a keypad… This ID card should work.")
        );
        // IsPasswordOK is read after this yield, once the hero has had the keypad before him.
        yield return OpenPasswordView(TruthDoorsPassword);
        if (!IsPasswordOK())
        {
            yield return Alone(
                Line(
                    "密码不对。得找到正确的密码，留意一下带数字的东西。",
                    "Wrong code. I need the right one. I should look out for anything with numbers in it."
                )
            );
            // Leaves before EnterArea. No failed try is counted or written here, so the hero can
            // touch the door and try again.
            yield break;
        }

        yield return Alone(
            Line(
                "密码对了！果然和那本周刊有关。门后会是什么呢？",
                "That's the code! So it was that weekly magazine after all. Now, what's behind this door?"
            )
        );
        EnterArea(Scene_好结局秘密基地, mapID: 205113, roomID: 204131, cellX: 1, cellY: 1, DIR_LEFT);
    }
}
