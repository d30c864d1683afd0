/*
 * Runs the flight from Death as a chain of states in MISSION_ESCAPE. The final door starts
 * DeathComes when the way is open, which darkens the factory, brings in Death and sets Hunted. The
 * first fog then stops the boss, the FightAgain trigger brings it back from another side, and the
 * second fog ends the chase. Every stage enables the story point the next one needs, so state and
 * triggers must be changed together. Death's AI is switched off for the staged moves and given
 * back afterwards.
 */
namespace Duskhold.Game.Scripts;

// The final door refuses, the lights go out, and the hero runs from Death through two patches of fog.
public sealed partial class Factory_203035
{
    /// <summary>
    /// The values follow the order of the flight. The final door starts the chase from WayIsOpen,
    /// and the handlers of the fogs compare against the later ones.
    /// </summary>
    const int WayIsOpen = 1;
    const int Hunted = 2;
    const int PastFirstFog = 3;
    const int CutOff = 4;
    const int Escaped = 5;

    const int ENEMY_ID_DEATH_HUNTING = 100065;
    const int SOUND_CRACKLE = 104002;
    const int SOUND_WALL_STRUCK = 105033;
    const int SOUND_CARD_REFUSED = 109004;
    /// <summary>
    /// Must match the number of roles named CocoonS1, CocoonS2 and so on, as the names are built
    /// from this count.
    /// </summary>
    const int SmallCocoons = 13;
    /// <summary>
    /// Names the camera set up in DeathComes; Look turns the camera by the same name, so both must
    /// use this constant.
    /// </summary>
    const string HerosEyes = "LookDeath";

    /// <summary>Said in full once; a hero who tries the fog again is only run on, with a word in passing.</summary>
    static IEnumerator ToldNoGoingBack() => TellOnce(TMP_TOLD_NO_GOING_BACK, () => Alone(NoGoingBack), NoGoingBack);

    static StoryLine NoGoingBack =>
        Line("回去就是送死，快离开这里。", "Going back would be the end of me. I have to get out.");

    /// <summary>
    /// The camera goes off twice, each time to hide a change of view: first from the normal scene
    /// to the hero's eyes, then back again. Whatever the first cut takes away, such as the HUD, the
    /// second has to restore.
    /// </summary>
    IEnumerator DeathComes()
    {
        PlaySound(SOUND_CARD_REFUSED);
        yield return Delay(0.8f);
        yield return Alone(Line("这扇门需要身份卡。上哪儿去找呢？", "It wants an ID card. Where would I find one?"));
        PlaySound(SOUND_WALL_STRUCK);
        yield return Delay(1);
        OnOffCamera(false);
        SetMissionState(MISSION_FACTORY_DARK, 1);
        SetMissionState(MISSION_GATE_POWER, 1);
        SetMissionState(MISSION_VENTILATORS_DEAD, 1);
        // Hunted is set before the long scene plays. From here the final door no longer starts
        // DeathComes, and the first fog, enabled on the next line, leads to DeathStopsAtFog.
        SetMissionState(MISSION_ESCAPE, Hunted);
        SetStoryPointTriggerEnable("Poison1", true);
        SwitchCellLight(false);
        SwitchPlayerLight("Light", false);
        yield return Alone(Line("灯怎么灭了？出什么事了？", "The lights! What's happened?"));

        BreachWall();
        SwitchLightmap(BlackoutLighting);
        RoleFaceTo(PLAYER, 180);
        HideHud(SceneHud);
        // Puts the view at the hero's eyes while he is turned to 180. The far clip plane of 18
        // leaves anything more distant undrawn, which deepens the dark.
        SetCameraFollow(HerosEyes, new(0, 1.75f, 2.3f), new(22, 160, 0), farClipPlane: 18);
        OnOffCamera(true);
        yield return PeerIntoTheDark();
        // The boss has to exist before the calls below can turn, move and animate it by its role
        // name.
        CreateEnemy(ENEMY_ID_DEATH_HUNTING, "DeathIN");
        RoleFaceTo(BOSS_DEATH, 110);
        yield return Delay(2);
        yield return Alone(Line("这回又是什么？！", "What is it this time?!"));
        yield return MoveRole(PLAYER, 180, Pace, 2.1f);
        yield return Look(-15, 60, 3);
        yield return MoveRole(BOSS_DEATH, 90, Pace, 1.5f);
        Face(BOSS_DEATH, PLAYER);
        yield return Playing(BOSS_DEATH, "ChopAttack");
        yield return Alone(Line("这下麻烦大了，快跑！", "Now I'm in real trouble. Run!"));
        // Closing the eyes is not waited for by itself; the delay of the same length lets the lids
        // shut before the camera is cut.
        CloseEyes(1);
        yield return Delay(1);

        // Undoes the eye view behind a dark screen: the follow camera and eyelids go, the HUD
        // returns, and DarkLight replaces the light switched off earlier.
        OnOffCamera(false);
        PlayMusicFadeIn(SOUND_CHASE_MUSIC, 1.5f, FightMusicSlot);
        DelCameraFollow();
        SwitchPlayerLight("DarkLight", true);
        ShowHud(SceneHud);
        RemoveEyelids();
        OnOffCamera(true);
        yield return Delay(0.8f);
    }

    /// <summary>
    /// The looks are waited for one after another and last 7.9 seconds in all. The eyelid calls are
    /// not waited for, so they play over the turns; changing a look's length shifts it against the
    /// blinks.
    /// </summary>
    IEnumerator PeerIntoTheDark()
    {
        OpenEyes(1.2f);
        BlinkAfter(2.2f, 2.8f);
        yield return Look(0, 0, 1.8f);
        PlaySound(SOUND_CRACKLE);
        yield return Look(-8, -15, 1);
        yield return Look(-6, -8, 0.7f);
        yield return Look(0, 0, 0.4f);
        BlinkAfter(1.8f);
        yield return Look(0, 40, 3);
        yield return Look(-1, 3, 0.2f);
        yield return Look(0, 0, 0.8f);
    }

    /// <summary>
    /// Angles are down first, then right, so negative values look up and left: Look(-8, -15, 1)
    /// goes 8 up and 15 left in one second.
    /// </summary>
    IEnumerator Look(float down, float right, float seconds) => TurnCamera(HerosEyes, new(down, right, 0), seconds);

    /// <summary>The fog at the mouth of Death's hall, on the way in to the last fight or on the way out.</summary>
    IEnumerator Sign通过第一毒雾() =>
        Is(MISSION_LAST_BATTLE, LastBattleRaging) ? FaceDeath()
        : Is(MISSION_ESCAPE, Hunted) ? DeathStopsAtFog()
        : InTurn(
            RunOn(90, 0.6f),
            Is(MISSION_ESCAPE, PastFirstFog)
                ? ToldNoGoingBack()
                : Alone(Line("不管怎样，先离开这里。", "Whatever happens, I have to get out of here."))
        );

    /// <summary>
    /// Reached from the first fog while the state is Hunted.
    /// </summary>
    IEnumerator DeathStopsAtFog()
    {
        // An empty AI name leaves the boss to the script, so the walk and attacks below are not
        // mixed with a chase. Prowl gives it an AI again at the end.
        SetAI(BOSS_DEATH, "");
        Play(BOSS_DEATH, "Idle");
        // Changed before the first wait, so a second entry into the fog during this scene gets the
        // words about not going back instead of a second copy of the scene.
        SetMissionState(MISSION_ESCAPE, PastFirstFog);
        yield return RunOn(90, 1.8f);
        // Arms Sign死神再现, the next stage of the flight.
        SetStoryPointTriggerEnable("FightAgain", true);
        Face(PLAYER, BOSS_DEATH);
        yield return Pan(GetRolePosition(BOSS_DEATH), 1.8f);
        yield return WalkWithCamera(BOSS_DEATH, "Stop1");
        yield return Playing(BOSS_DEATH, "ClawAttack");
        yield return Playing(BOSS_DEATH, "ChopAttack");
        Prowl("Patrol");
        SwapBlocks("Spiderwall_02", "Spiderwall_01");
        yield return Pan(HeroPosition, 1);
        yield return Alone(Line("它好像怕毒雾。还是先走为妙。", "It seems to fear the fog. I'd better get away."));
        PlayMusicFadeOut(SOUND_CHASE_MUSIC, 6, FightMusicSlot);
    }

    /// <summary>
    /// The patrol centre is set before the AI, so the boss begins its patrol around the new point
    /// and not around an earlier one.
    /// </summary>
    static void Prowl(string storyPointName)
    {
        SetRolePatrolCenter(BOSS_DEATH, Point(storyPointName));
        SetAI(BOSS_DEATH, AI_Patrol);
    }

    /// <summary>Death has found a way round, and the hero must cut through the small cocoons.</summary>
    static IEnumerator Sign死神再现()
    {
        // Comes from the FightAgain trigger that DeathStopsAtFog enabled. Death is still prowling
        // then, so its AI is cleared before it is moved.
        PlaySound(SOUND_CRACKLE);
        SetAI(BOSS_DEATH, "");
        PlaySound(SOUND_WALL_STRUCK);
        yield return Delay(1.2f);
        SetDynamicBlockActive("CocoonSS/Colliders", false);
        yield return Alone(Startled);
        // The boss is put in place while the view is still on the hero, and the pan then finds it
        // already standing and facing him.
        Place(BOSS_DEATH, "BOSSAgain");
        FaceEachOther(BOSS_DEATH);
        Play(BOSS_DEATH, "Idle");
        yield return Pan(GetRolePosition(BOSS_DEATH), 1.2f);
        yield return Playing(BOSS_DEATH, "ChopAttack");
        yield return Delay(0.8f);
        yield return Pan(HeroPosition, 1.2f);
        yield return Alone(Line("该死，它又从这边追过来了。", "Damn it. It's coming at me from this side now."));
        // The trigger turns itself off so the ambush cannot repeat, then opens the second fog,
        // whose handler expects the CutOff state set here.
        SetStoryPointTriggerEnable("FightAgain", false);
        SetStoryPointTriggerEnable("Poison2", true);
        SetMissionState(MISSION_ESCAPE, CutOff);
        for (int cocoon = 1; cocoon <= SmallCocoons; cocoon++)
            SetRoleTag($"CocoonS{cocoon}", Tags.Enemy);
        // The boss's role name also serves as the name of its own AI, which replaces the patrol
        // and resumes the chase.
        SetAI(BOSS_DEATH, BOSS_DEATH);
        PlayMusicFadeIn(SOUND_CHASE_MUSIC, 2, FightMusicSlot);
    }

    /// <summary>The second patch of fog, behind which the hero is safe.</summary>
    IEnumerator Sign通过第二毒雾()
    {
        // The step from CutOff to Escaped is both the test and the change, so the farewell to
        // Death plays on the first passage. A hero who comes back finds the state at Escaped, is
        // run on along 180 and told there is no going back.
        if (!Advance(MISSION_ESCAPE, CutOff, Escaped))
        {
            yield return RunOn(180, 0.6f);
            yield return ToldNoGoingBack();
            yield break;
        }
        yield return RunTo("SaveOut");
        Face(PLAYER, BOSS_DEATH);
        // Gives the boss a patrol in place of the chase before the music fades, so that it stays
        // around BOSS3Hero.
        Prowl("BOSS3Hero");
        PlayMusicFadeOut(SOUND_CHASE_MUSIC, 3, FightMusicSlot);
        yield return Alone(Line("幸好这里有毒雾。趁现在快走。", "Lucky this fog is here. I'll go while I still can."));
    }
}
