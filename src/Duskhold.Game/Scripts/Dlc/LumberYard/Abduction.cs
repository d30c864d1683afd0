/*
 * Sets the yard up for the last battle and plays the talk between the captive and the changed Zadi
 * that leads to it. EnterRoom郊外初始化 runs ClearBattlefield and then Sign最终决战前 while
 * MISSION_ZIVOV_TAKEN is 2. The scene creates the enemy under the name SecondForm, and later
 * steps, the battle included, find him by that name. It leaves him idle at his post and her
 * unconscious, which is where Sign最终决战 takes over.
 */
namespace Duskhold.Game.Scripts;

// What Vuveda Zadi has to say to Zivov while he waits for the hero.
public sealed partial class Forest_1203080
{
    const string SecondForm = "No9_2";
    /// <summary>
    /// An alias, not a second role: what is done to Captive here is done to the NPC_Zivov_Raziviz
    /// of the house scenes.
    /// </summary>
    const string Captive = NPC_Zivov_Raziviz;
    const int ENEMY_ID_ZADI_SECOND_FORM = 100098;

    /// <summary>
    /// Each whole block in the first list has its wrecked twin in the second. Keep the lists
    /// paired, or a block will show in both forms or in neither.
    /// </summary>
    static void ClearBattlefield()
    {
        foreach (string whole in (string[])["zhalanL (1)", "zhalanR (1)", "feixu1"])
            SetDynamicBlockActive(whole, false);
        foreach (string wrecked in (string[])["zhalanL (2)", "zhalanR (2)", "feixu2"])
            SetDynamicBlockActive(wrecked, true);
        SetLivingZombieVisible(false);
        SetMissionState(MISSION_ID_HAS_DOG, 0);
        // Entering the yard has just switched this trigger off, so this must run after that. It
        // starts Sign最终决战, which switches it off again.
        SetStoryPointTriggerEnable("DLCInFB", true);
    }

    /// <summary>Before the last battle.</summary>
    static IEnumerator Sign最终决战前()
    {
        const int BlowSkill = 2;
        Place(Captive, "DLCFBZivov", 270);
        Play(Captive, "Bound");
        // Has to come before any step that addresses SecondForm, since the name is given here.
        CreateEnemy(ENEMY_ID_ZADI_SECOND_FORM, "DLCFinalBattle", SecondForm);
        RoleFaceTo(SecondForm, Point("DLCFBZivov"));
        CameraMove(Point("DLCFBNo9"));
        // The role that gestures need not be the one who speaks: near the end the "Idle" gesture
        // is his while the line is hers, which brings him out of "Tired".
        yield return InTurn(
            She(Line("你……你到底是什么人？", "Who… who are you?")),
            He(
                Line(
                    "尊敬的议员女士也会害怕？放心，你不会死。至少现在不会。",
                    "Is the honourable councillor frightened? Don't be. You won't die. Not yet."
                )
            ),
            She(
                Line("这个声音……扎迪？你怎么变成了这副样子？", "That voice… Zadi? What in the world has become of you?")
            ),
            Sneering(
                SecondForm,
                He(
                    Line(
                        "那老东西挑女人的眼光，可真不怎么样。",
                        "The old man's taste in women leaves much to be desired."
                    )
                )
            ),
            Sounding(SOUND_WALKING, MoveRole(SecondForm, Point("DLCFBNo9"), 1.4f)),
            She(
                Line(
                    "别过来！我一直怀疑你，却没想到你会变成怪物。",
                    "Keep away. I always had my doubts about you, but I never took you for a monster."
                )
            ),
            Gloating(
                He(
                    Line(
                        "没错，怪物。如今这世界，就是怪物的。",
                        "A monster, yes. And the world belongs to monsters now."
                    )
                )
            ),
            She(Line("你疯了。他绝不会放过你。", "You are quite mad. He will never spare you.")),
            Sneering(
                SecondForm,
                He(
                    Line(
                        "他从前是比我能打，比我会当老大。可现在他只剩你这个累赘，而我有了新的力量。该把那老东西踩在脚下了。",
                        "He was the better fighter once, and the better boss. Now he has you round his neck, and I have this power. Time the old man was under my heel."
                    )
                )
            ),
            She(Line("忘恩负义的畜生！", "You ungrateful wretch!")),
            Gloating(
                He(
                    Line(
                        "恩？他对我有什么恩？我不过是他的一条走狗。",
                        "Grateful? For what? I was his lackey, nothing more."
                    )
                )
            ),
            She(Line("要不是他，你早就被仇家杀了。", "But for him, your enemies would have buried you years ago.")),
            Gesturing(
                SecondForm,
                "Tired",
                He(Line("他只是想要个打手。少把利用说得那么好听。", "He wanted a thug. He used me. Don't dress it up."))
            ),
            Gesturing(
                SecondForm,
                "Idle",
                She(Line("那也请你别把卑鄙说得那么好听。", "Then kindly do not dress up your own baseness."))
            ),
            He(Line("给我闭嘴！", "Shut your mouth!"))
        );
        // The skill index is chosen before the clip that goes with it starts, as in Gloating.
        SetSkillIndex(SecondForm, BlowSkill);
        yield return Playing(SecondForm, "Attack2");
        yield return Playing(Captive, "Coma");
        Play(Captive, "ComaIdle");
        RoleFaceTo(SecondForm, Point("DLCFinalBattle"));
        // Holds him back until the talk in Sign最终决战 is over and "BOSS5_II" replaces this setting.
        SetAI(SecondForm, AI_Stiller);
        yield return Sneer(SecondForm);
        yield return Delay(1.6f);
        yield return Pan(HeroPosition, 2);
        // He walked over to her during the talk. He is put back at his starting point only after
        // the pan to the hero has finished.
        Place(SecondForm, "DLCFinalBattle", 220);

        // Both helpers name the same pair in the same order; only the side changes with the
        // speaker.
        static IEnumerator She(StoryLine line) => Between(ZIVOV, MONSTER, LEFT, line);
        static IEnumerator He(StoryLine line) => Between(ZIVOV, MONSTER, RIGHT, line);
    }

    /// <summary>He draws in his power as he speaks.</summary>
    static IEnumerator Gloating(IEnumerator line)
    {
        const int AbsorbSkill = 4;
        // This is an iterator, so the index is set when the line's turn comes. A plain method
        // returning Gesturing would set it while the arguments of InTurn are still being built,
        // before the first line is spoken.
        SetSkillIndex(SecondForm, AbsorbSkill);
        yield return Gesturing(SecondForm, "Absorb 1", line);
    }
}
