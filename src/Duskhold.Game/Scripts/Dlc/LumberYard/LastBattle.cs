/*
 * Carries the story from the first words of the last fight to Zadi's return. Sign最终决战 starts from
 * its trigger, holds the talk and only then lets the enemy loose. SignBOSS阵亡 clears up after the
 * fight, has WakeZivov bring the captive round and moves the mission states on. With those set,
 * the door handler runs ZadiRises as the hero leaves. The three scenes after the fight share the
 * spot "DLCFBDead", where the body is laid and to which the camera returns.
 */
namespace Duskhold.Game.Scripts;

// The last fight, Zivov's waking, and what happens behind their backs.
public sealed partial class Forest_1203080
{
    /// <summary>
    /// One slot for starting, fading and stopping the battle music, here and in ExitRoom郊外. If the
    /// numbers differed, the music would not be stopped where it was started.
    /// </summary>
    const int BattleMusicSlot = 3;
    const float WearyPace = 1.4f;

    /// <summary>The last battle begins.</summary>
    static IEnumerator Sign最终决战()
    {
        UseWeapon(THING_HEAVY_PISTOL);
        // He runs to the spot first, so that both men can then turn towards each other's place.
        yield return MoveRole(PLAYER, Point("DLCFBBB"), Pace, move: MOVE_RUN);
        RoleFaceTo(PLAYER, Point("DLCFinalBattle"));
        RoleFaceTo(SecondForm, Point("DLCFBBB"));
        yield return InTurn(
            Monster(Line("你到底还是来了，老大。", "So you came after all, boss.")),
            ToMonster(Line("你把她怎么样了？", "What have you done to her?")),
            Sneering(
                SecondForm,
                Monster(
                    Line(
                        "她死不了。真没想到，你会这么在乎这个女人，连自家兄弟都下得去手。",
                        "She'll live. Fancy you caring for that woman, boss. Enough to cut down your own men."
                    )
                )
            ),
            TakeAim(),
            ToMonster(
                Line(
                    "你不是我兄弟。你有野心，我一直知道，只是没想到你这么阴毒。",
                    "You are no man of mine. I always knew your ambition. I did not know your treachery."
                )
            ),
            Gloating(
                Monster(
                    Line(
                        "没人愿意当一辈子奴才。现在，尝尝我的怒火吧！",
                        "Nobody wants to bow for ever. Now you'll feel what I've been swallowing!"
                    )
                )
            ),
            Relaxed(
                ToMonster(
                    Line(
                        "我当你是左膀右臂。是你自己看不起自己。",
                        "I made you my right hand. It was you who thought yourself small."
                    )
                )
            ),
            Sneering(SecondForm, Monster(Line("废话少说，让枪来说话吧！", "Enough talk. Let the guns do it!")))
        );
        // Until this line he has the idle AI given to him in Sign最终决战前. Setting it earlier would
        // let him attack during the talk.
        SetAI(SecondForm, "BOSS5_II");
        SwitchBossView(SecondForm, true);
        // The battle has begun, so walking through the trigger again must not start the talk
        // afresh.
        SetStoryPointTriggerEnable("DLCInFB", false);
        SetNPCCanFaceToPlayer(Captive, false);
        EquipWeapon();
        // The ordinary music stops before the battle music fades in, so the two do not overlap.
        // SignBOSS阵亡 brings it back.
        StopBGM();
        PlayMusicFadeIn(SOUND_LAST_BOSS_MUSIC, 12, BattleMusicSlot);
    }

    /// <summary>The boss is dead.</summary>
    static IEnumerator SignBOSS阵亡()
    {
        PlayMusicFadeOut(SOUND_LAST_BOSS_MUSIC, 2, BattleMusicSlot);
        // The camera is off while hero and body are moved, so the jump is not seen. It comes back
        // on only after the pause, when it has been set on the hero.
        OnOffCamera(false);
        SwitchBossView(SecondForm, false);
        Place(PLAYER, "DLCFBNo9");
        Place(SecondForm, "DLCFBDead", 110);
        RoleFaceTo(PLAYER, Point("DLCFBBB"));
        yield return Delay(1.6f);
        CameraMove(HeroPosition);
        OnOffCamera(true);
        PlayBGM();
        yield return Alone(
            Line(
                "结束了。也许我一直都太心软。这种世道，不狠不行。",
                "It is over. Perhaps I was always too merciful. In times like these a man has to be ruthless."
            )
        );
        yield return Relaxed(Alone(Line("不知道我还剩多少时间……", "I wonder how long I have left…")));
        // Switched off for the slow scripted walks in WakeZivov and back on once she has joined
        // the team, so keep the two calls paired.
        SetPlayerAutoSwitchMove(false);
        yield return WakeZivov();
        JoinTeam(Captive);
        SetAI(Captive, AI_FOLLOWER);
        SetPlayerAutoSwitchMove(true);
        // The value 3 ends the battle branch on entry, and with the body still lying there it
        // makes the door handler play ZadiRises.
        SetMissionState(MISSION_ZIVOV_TAKEN, 3);
        SetMissionState(MISSION_DLC_ENDING, 1);
    }

    static IEnumerator WakeZivov()
    {
        yield return MoveRole(PLAYER, Point("DLCFBBB1"), WearyPace);
        Face(PLAYER, Captive);
        yield return ToZivov(Line("喂，醒醒。", "You. Wake up."));
        // Not waited for, so the sound runs along with the search clip below.
        PlaySound(SOUND_DRAGGING);
        yield return Playing(PLAYER, "SquatSearch");
        // The waking clip plays out before her first line, which goes with "SaneIdle". She keeps
        // to that until "Idle" further down, and only then turns to him.
        yield return Playing(Captive, "Sane");
        yield return Zivov("SaneIdle", Line("这是哪儿？我怎么会在这里？", "Where is this? However did I get here?"));
        yield return MoveRole(PLAYER, Point("DLCFBNo9"), WearyPace);
        Face(PLAYER, Captive);
        yield return Zivov(Line("那个怪物……是什么东西？", "And what, may I ask, is that monster?"));
        // Shows her the body, then the sequence below opens by panning back to "DLCFBNo9", where
        // the hero has just walked.
        yield return Pan("DLCFBDead", 1);
        yield return ToZivov(Line("你不记得了？", "You do not remember?"));
        Play(Captive, "Idle");
        Face(Captive, PLAYER);
        yield return InTurn(
            Pan("DLCFBNo9", 1),
            Zivov("Thinking", Line("我好像……忘了些什么。", "I do seem to have forgotten something.")),
            Relaxed(ToZivov(Line("有些事，忘了更好。", "Some things are better forgotten."))),
            Zivov(
                "Coquetry",
                Line("不过我看得出来，是你救了我。谢谢你。", "I can tell that you saved me, at any rate. Thank you.")
            ),
            ToZivov(Line("走，我们回家。", "Come. We are going home."))
        );
    }

    /// <summary>
    /// Plays at the door when the fight is won and the body is still there. It does not stop the
    /// hero's leaving, so the way out stays open afterwards.
    /// </summary>
    static IEnumerator ZadiRises()
    {
        // The pair are hidden before the camera moves, so that Zadi is alone when he gets up. The
        // hero is shown again at the end, before control goes back to the door handler.
        SetRolesVisible(PLAYER, false);
        SetRolesVisible(Captive, false);
        yield return Pan("DLCFBDead", 2);
        yield return Delay(1);
        yield return Playing(SecondForm, "Reborn");
        RoleFaceTo(SecondForm, 190);
        yield return Aside(
            MONSTER,
            Line("那条该死的狗，害得我好苦……", "That damned dog. All the trouble it has cost me…")
        );
        yield return Sneering(
            SecondForm,
            Aside(MONSTER, Line("我需要更多的力量。老大，咱们还没完。", "I need more power. We aren't finished, boss."))
        );
        SetRolesVisible(PLAYER, true);
    }
}
