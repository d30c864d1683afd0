/*
 * Plays the end of the rematch, from the boss's death to the hero's return home. SignBOSS阵亡 is the
 * entry: it settles the battle, runs the talk and three scenes in a fixed order, then writes the
 * story's progress and gives the camera and the interface back. The scenes lean on each other:
 * ZadiLooksAway sets up the camera named by Eyes, DogFindsHim turns it further, and ZivovFindsHim
 * frames it anew and removes the eyelids.
 */
namespace Duskhold.Game.Scripts;

// She is dead, and the hero's mask fails. What follows is seen through his eyes, from the floor.
public sealed partial class Factory_1203035
{
    /// <summary>
    /// Names both the point where the hero is laid and the camera view from it. SetCameraFollow,
    /// TurnCamera and EndCloseUp must all be given the same name.
    /// </summary>
    const string Eyes = "DLCBOSS3BBDown";
    const int SOUND_BARK = 103041;
    const int SOUND_HIGH_HEELS = 105107;

    /// <summary>
    /// Shared by both camera set-ups, so that the eyes stay in one place while only the angles
    /// differ.
    /// </summary>
    static Vector3 EyesOnTheFloor => new(0, 0.8f, -0.6f);

    /// <summary>The boss is dead.</summary>
    IEnumerator SignBOSS阵亡()
    {
        SetAI(No9, "");
        Play(No9, "Idle");
        Play(PLAYER, "Idle");
        PlayMusicFadeOut(SOUND_PLAGUE_BATTLE_MUSIC, 2.5f, BattleMusicSlot);
        // Closes the view that was opened under this same name.
        SwitchBossView(WeakenedSpider, false);
        SetNPCUndead(No9, false);
        LeaveTeam(No9);
        FaceEachOther(No9);
        // The scene methods are iterators, so building this list runs none of their code. Each
        // starts only when its turn comes, after the blackout before it.
        yield return InTurn(
            ToZadi(Line("总算是解决了。", "It is finally done.")),
            Zadi(Line("不愧是老大，太厉害了！", "Magnificent, boss! Nobody else could have done it.")),
            ToZadi(Line("等等……我的防毒面具不对劲……", "Wait… Something is wrong with my mask…")),
            Stagger(),
            Zadi(Line("老大？老大？", "Boss? Boss?")),
            BlackOut(),
            ZadiLooksAway(),
            DogFindsHim(),
            ZivovFindsHim()
        );
        // Progress is written only once the scenes are over. With MISSION_SPIDER_BATTLE at 2, the
        // hall's door no longer takes the battle for a running one, and the closed grid shows as
        // dead at the gate.
        SetMissionState(MISSION_GRID_CLOSED, 1);
        SetMissionState(MISSION_SPIDER_BATTLE, 2);
        SetMissionState(MISSION_SECOND_COLLAPSE, 1);
        JoinTeam(NPC_HAMBURG);
        SetPlayerMainUI(UI_全部, true, onTheBlackScreen: true);
        EndCloseUp(Eyes);
        // Undoes the OnOffCamera(false) of DogFindsHim, and has to come before the hero is sent
        // home.
        OnOffCamera(true);
        GoHome();
    }

    IEnumerator ZadiLooksAway()
    {
        // Everything up to ComeRound is arranged behind the preceding blackout, so that nobody is
        // seen jumping into place.
        HideHud(UI_全部);
        Place(WeakenedSpider, "BOSS3Down", 160);
        Place(PLAYER, "DLCBOSS3BBDown", -10);
        Place(No9, "BOSS3No9");
        RoleFaceTo(No9, Point("BOSS3Down"));
        SetRoleChildVisible(No9, ZadisMask, false);
        SetCameraFollow(Eyes, EyesOnTheFloor, new(16, 10, 3), FarSight);
        HideHeroFromCameraFollow();
        ComeRound();
        yield return MoveRole(No9, Point("BOSS3No91"), 1.8f);
        Play(No9, "Relax");
        // The sight is blurred in two steps a second apart, 0.5 and then 2, before it goes dark.
        SetCameraFollowBlur(Eyes, true, blurScale: 0.5f);
        yield return Delay(1);
        SetCameraFollowBlur(Eyes, true, blurScale: 2);
        yield return BlackOut();
        yield return Thought(Line("扎迪……你这是怎么了……", "Zadi… what is the matter with you…"));
        // Hidden while the screen is dark, so that Zadi is gone when the hero next comes round.
        SetRolesVisible(No9, false);
    }

    IEnumerator DogFindsHim()
    {
        var glance = new Vector3(-5, -8, 0);
        PlaySound(SOUND_BARK);
        yield return Delay(1.8f);
        // Set in the middle of the scene, before the dog is placed; joining the team waits until
        // the scenes have ended.
        SetMissionState(MISSION_ID_HAS_DOG, 1);
        yield return Caption(Line("？！？！", "?!?!"), ThoughtSeconds, size: 60, color: COLOR_RED);
        Place(NPC_HAMBURG, "DLCBOSS3Dogin");
        ComeRound();
        yield return MoveRole(NPC_HAMBURG, Point("DLCBOSS3Dogin1"), Pace, move: MOVE_RUN);
        RoleFaceTo(NPC_HAMBURG, 160);
        yield return Playing(NPC_HAMBURG, "StandRelax3");
        yield return TurnCamera(Eyes, glance, 2.8f);
        CloseEyes(LidSeconds);
        // CloseEyes is not waited for. Turning to the angle already reached holds the view still
        // for just as long as the lids take to fall.
        yield return TurnCamera(Eyes, glance, LidSeconds);
        OnOffCamera(false);
        yield return Thought(Line("是……汉堡吗……", "Is that… Hamburg…?"));
    }

    IEnumerator ZivovFindsHim()
    {
        yield return Sounding(SOUND_HIGH_HEELS, Delay(4.6f));
        // She is heard before she is seen: the speaker is UNSEEN here, and becomes ZIVOV once she
        // has been placed and the eyes have opened.
        yield return Between(
            UNSEEN,
            NOBODY,
            LEFT,
            Line("天哪，怎么弄成这个样子！", "Good heavens, look at the state of him!")
        );
        // Frames the view afresh from the same spot, since the last scene left the camera turned
        // by its glance.
        SetCameraFollow(Eyes, EyesOnTheFloor, new(14, 10, 2), FarSight);
        Place(NPC_Zivov_Raziviz, "DLCBOSS3Zivovin");
        Face(NPC_Zivov_Raziviz, PLAYER);
        ComeRound();
        yield return TurnCamera(Eyes, new(-7.8f, 0, 0), 3.2f);
        yield return Between(
            ZIVOV,
            NOBODY,
            LEFT,
            Line("还好，我们来得还算及时。", "How fortunate. We appear to be just in time.")
        );
        yield return BlackOut();
        // The eyes do not open again in these scenes, so the lids go now, and the last two lines
        // need no view.
        RemoveEyelids();
        yield return Thought(Line("得救了……", "Saved…"));
        yield return Caption(Line("扎迪……果然有问题。", "Zadi… so you are up to something."), 3.2f, color: COLOR_RED);
    }
}
