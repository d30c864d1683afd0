/*
 * Plays BB's death in the passage before the last fight. Sign最终战BB先闯入 picks one of two scenes by
 * Zivov's fate; both record the deaths first, bring the hero to the spot, share BBsLastWords and
 * end with an achievement. The states they write are read by EnterRoomBOSS屋初始化, which lays out the
 * bodies once the battle is won. The two dialogs at the end answer a hero who speaks to BB or to
 * Zivov's body.
 */
namespace Duskhold.Game.Scripts;

// BB went in alone, and the hero finds him dying in the passage.
public sealed partial class Factory_203035
{
    const int Achic_BB_DIES_ALONE = 36;
    const int Achic_BB_AND_ZIVOV_DIE = 39;

    /// <summary>The hero catches up with BB.</summary>
    IEnumerator Sign最终战BB先闯入()
    {
        // Switched off before the scene starts, so that crossing it again cannot start a second
        // death scene while the lines are playing.
        SetStoryPointTriggerEnable("FinalTrigger", false);
        // EnterRoomBOSS屋初始化 makes the same MISSING test when it places the wounded. Keep the two
        // alike, or the hero would talk to a Zivov who was never laid there.
        yield return Is(MISSION_ZIVOV_FATE, MISSING) ? SignZivov和BB双双殉情() : SignBB战死();
    }

    /// <summary>BB dies alone.</summary>
    IEnumerator SignBB战死()
    {
        // Leaving the Charging state also keeps EnterRoomBOSS屋初始化 from enabling FinalTrigger again
        // if the room is entered once more during the battle.
        SetMissionState(MISSION_BB_CHARGES, FellAlone);
        SetMissionState(MISSION_BB_FATE, DEAD);
        yield return RunTo("FinalHero");
        Face(PLAYER, Elder);
        yield return ToBB(Line("老大哥！你还好吗？", "Big Brother! Are you all right?"));
        yield return BigBrother(Line("老了……不是那怪物的对手。", "Too old… I was no match for it."));
        yield return BBsLastWords(
            Line("你要活下去。带着我的遗愿，活下去。", "You must live. That is my last wish. Carry it with you.")
        );
        yield return Alone(Line("老大哥……我答应你。", "Big Brother… I promise."));
        SetAchievement(Achic_BB_DIES_ALONE);
    }

    /// <summary>Zivov followed him in, and they die together.</summary>
    IEnumerator SignZivov和BB双双殉情()
    {
        // Zivov's fate turns from MISSING to DEAD just below, so the test that chose this scene no
        // longer holds afterwards. FellWithZivov is what later tells the room to lay two bodies
        // and not one.
        SetMissionState(MISSION_BB_CHARGES, FellWithZivov);
        SetMissionState(MISSION_BB_FATE, DEAD);
        SetMissionState(MISSION_ZIVOV_FATE, DEAD);
        yield return RunTo("FinalHero");
        Face(PLAYER, Elder);
        yield return ZivovToBB(
            "IdleInjuredRelax",
            Line(
                "我见不得你受伤。能做你的女人，我已经知足了。",
                "I could not bear to see you hurt. I have been yours, and I am content."
            )
        );
        yield return ZivovToBB("IdleInjuredRelax", Line("对不起……我得先走一步了。", "Forgive me… I must go first."));
        // She dies before the hero turns to BB, since his next lines already speak of her death.
        yield return Expire(NPC_Zivov_Raziviz);
        yield return ToBB(Line("怎么会出这种事？", "How did this happen?"));
        yield return BigBrother(
            Line(
                "这个傻女人，不知怎么溜了进来，以为能救我。",
                "The foolish woman slipped in somehow. She thought she could save me."
            )
        );
        yield return BigBrother(Line("结果搭上了自己的命。", "And it cost her her life."));
        yield return BBsLastWords(Line("我要去陪齐沃夫了。", "I am going to join Zivov."));
        yield return Alone(Line("愿你们安息。", "Rest in peace, both of you."));
        SetAchievement(Achic_BB_AND_ZIVOV_DIE);
    }

    /// <summary>
    /// The part both deaths share. Only the farewell differs, and Expire stays last because BB has
    /// to speak it first.
    /// </summary>
    static IEnumerator BBsLastWords(StoryLine farewell) =>
        InTurn(
            ToBB(Line("我背你出去治伤。", "I'll carry you out. We'll get you treated.")),
            BigBrother(
                Line(
                    "我没多少时间了。我已经伤了它，去，杀了它。",
                    "I have little time left. I wounded it. Go and finish it."
                )
            ),
            BigBrother(farewell),
            Expire(Elder)
        );

    /// <summary>BB is spoken to in the boss room.</summary>
    static IEnumerator DialogBB最终对话() =>
        Is(MISSION_BB_FATE, DEAD)
            ? Alone(Line("我会带着你的遗愿活下去。", "I'll live, as you wished."))
            : BigBrother(Line("我帮不了你了。别停下，杀了它。", "I can help you no more. Push on, and kill it."));

    /// <summary>At Zivov's body in the boss room.</summary>
    static IEnumerator DialogZivov最终对话() =>
        Alone(Line("愿你在天堂得到幸福。", "I hope you find happiness in heaven."));
}
