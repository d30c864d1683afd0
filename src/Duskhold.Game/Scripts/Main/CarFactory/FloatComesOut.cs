/*
 * Plays the meeting outside the gas room and settles what it means for BB. SignFloat鼓风机事件逃出后
 * places BB and chooses by Float's fate: the brothers go home together, or BB hears of the death
 * and leaves for the body. Both paths write the same mission states with different results, and
 * leave in TMP_BROTHERS_GONE where the brothers went. The changes to goodwill and authority made
 * here carry over into later scenes, among them BB's choice on the day of battle.
 */
namespace Duskhold.Game.Scripts;

// BB waits outside the gas room, from which the hero brings his brother, or the news of his death.
public sealed partial class Factory_203035
{
    const int GoneHome = 1;
    const int GoneToTheBody = 2;

    const int Achic_FLOAT_LOST = 32;
    const int Achic_FLOAT_RESCUED = 66;

    /// <summary>The hero comes out of the gas room after freeing Float.</summary>
    IEnumerator SignFloat鼓风机事件逃出后()
    {
        // BB is placed before the choice because both scenes move or turn towards him.
        Appear(Elder, "OutBB", 60);
        // Any state other than FloatRescued counts as his loss, so the rescue must be recorded
        // before this is called.
        yield return Is(MISSION_FLOAT_TRAPPED, FloatRescued) ? BrothersGoHome() : BBHearsOfHisFall();
    }

    IEnumerator BrothersGoHome()
    {
        const float Homeward = 240;
        // Switched off for the length of the scene and on again after the brothers have walked
        // away; a new early exit in between would have to restore it too.
        SetPlayerAutoSwitchMove(false);
        // Float may still be following as a companion, so he is released before the script walks
        // him to his place.
        Dismiss(Younger);
        yield return MoveRole(Younger, Point("OutFloat"), 2.4f);
        Face(Younger, Elder);
        yield return RunTo("OutHero");
        Face(PLAYER, Elder);
        Face(Elder, Younger);
        yield return BBTo(FLOAT, Line("你在这里干什么？", "What are you doing here?"));
        yield return FloatToBB("Relax", Line("我……那个……", "I… well…"));
        yield return ToBB(
            Line("你弟弟进去收集毒雾了，他想证明自己。", "He went in to collect fog. He wanted to prove himself.")
        );
        yield return BBTo(
            FLOAT,
            "Relax",
            Line("胡闹！你以为自己有几条命？", "Madness! How many lives do you think you have?")
        );
        yield return FloatToBB(
            Line("对不起，大哥。可我不能一辈子靠你。", "Sorry, big brother. But I can't lean on you for ever.")
        );
        yield return BBTo(
            FLOAT,
            "RelaxHandsBack",
            Line("你活着，对我来说就够了。伤得怎么样？", "Stay alive. That is enough for me. How bad is the wound?")
        );
        yield return FloatToBB("Relax", Line("擦破点皮而已。", "It's only a scratch."));
        yield return BBTo(FLOAT, Line("回家，我给你包扎。", "Come home. I will dress it."));
        yield return FloatToBB(Line("嗯，回家！", "Home. Yes, please!"));
        yield return MoveRole(Younger, 270, 2.4f, 0.8f);
        Face(Younger, PLAYER);
        Face(Elder, PLAYER);
        // The rescue pays one of two rewards. If BB was refusing to trade, the quarrel is lifted
        // and goodwill stays as it was; otherwise goodwill rises by 2.
        if (Is(MISSION_BB_REFUSES_TRADE, 1))
        {
            yield return BigBrother(
                Line(
                    "干得好。我们的过节一笔勾销，你随时可以再来找我交易。",
                    "You did well. Our quarrel is over. Trade with me whenever you like."
                )
            );
            SetMissionState(MISSION_BB_REFUSES_TRADE, 0);
        }
        else
        {
            yield return BigBrother(Line("这件事你干得好。", "You did well today."));
            ChangeMissionState(MISSION_BB_GOODWILL, 2);
        }
        // Both outcomes set this to 2; the errand's result below tells them apart, 1 for the
        // rescue and 2 for the loss.
        SetMissionState(MISSION_BB_MEETS_FLOAT, 2);
        SetMissionState(MISSION_FOG_ERRAND_RESULT, 1);
        SetAchievement(Achic_FLOAT_RESCUED);
        SetTmpValue(TMP_BROTHERS_GONE, GoneHome, CLEAR_WHEN_SAVE);
        // Float goes at 2.4 for 2.4 and BB at 1.8 for 3.2, which is 5.76 units for both, with
        // Float there first. The scene waits for the slower one before hiding the pair.
        yield return Parallel(MoveRole(Younger, Homeward, 2.4f, 2.4f), MoveRole(Elder, Homeward, 1.8f, 3.2f));
        SetPlayerAutoSwitchMove(true);
        SetRoleVisible(Younger, false);
        SetRoleVisible(Elder, false);
    }

    /// <summary>
    /// The way out when Float was not rescued. No companion needs releasing here, so the hero
    /// simply runs to where Float would have stood.
    /// </summary>
    IEnumerator BBHearsOfHisFall()
    {
        yield return RunTo("OutFloat");
        FaceEachOther(Elder);
        yield return BigBrother(
            Line("里面出什么事了？你闹出的动静不小。", "What happened in there? You made quite a noise.")
        );
        yield return ToBB(
            Line("我得告诉你一件事，是关于你弟弟的。", "I have to tell you something. It's about your brother.")
        );
        yield return BigBrother("Relax", SoYouFoundHim);
        yield return ToBB(FoundHimBut);
        yield return BigBrother("Relax", Line("别再吞吞吐吐。", "No more hedging."));
        yield return ToBB(
            Line(
                "我在工厂的通风机那里找到了他，却没能把他活着带出来。",
                "He was at the factory's ventilator. I didn't get him out alive."
            )
        );
        yield return BigBrother(Line("……我明白了。", "…I understand."));
        yield return ToBB(Line("真的很对不起。", "I'm so very sorry."));
        yield return BigBrother(
            "IdleHandsBack",
            Line("不怪你。他去那里做什么？", "It is not your fault. What was he doing there?")
        );
        yield return ToBB(
            Line(
                "收集毒雾。他一直想向你证明，他不是废物。",
                "Collecting fog. He always wanted to show you he wasn't useless."
            )
        );
        yield return BigBrother("RelaxHandsBack", FoolishBrother);
        yield return BigBrother(
            "Idle",
            Line("我几乎找遍了每个角落，偏偏漏了那里。", "I searched nearly every corner. All but that one.")
        );
        SetMissionState(MISSION_BB_MEETS_FLOAT, 2);
        SetMissionState(MISSION_FOG_ERRAND_RESULT, 2);
        // These are added to the present values, not written over them. An authority of -2 becomes
        // -4 and counts as lost heart on the day of battle, while -1 becomes -3 and does not.
        ChangeMissionState(MISSION_BB_GOODWILL, -1);
        ChangeMissionState(MISSION_BB_AUTHORITY, -2);
        // Recorded before he sets off, so the question about where he is going is asked with the
        // destination already stored.
        SetTmpValue(TMP_BROTHERS_GONE, GoneToTheBody, CLEAR_WHEN_SAVE);
        yield return MoveRole(Elder, 85, 1.8f, 2.2f);
        RoleFaceTo(Elder, 90);
        // Asked between two parts of his walk, while he is still visible; WalkOff then takes him
        // 0.9 units further and hides him.
        yield return AskWhereBBGoes();
        yield return WalkOff(Elder, 90, 1.8f, 0.5f);
        SetAchievement(Achic_FLOAT_LOST);
    }
}
