/*
 * Stages the start and the end of the fight with the Plague. SignBOSS3开启 shuts the hero in, brings
 * on the boss and sets MISSION_PLAGUE to PlagueFighting; PlagueFalls sets it to PlagueDead, ends
 * the music and boss view begun there, lifts the fog and lets a spider break open the way out. The
 * fight itself lies between the two, so what the first switches on stays on until the second runs.
 */
namespace Duskhold.Game.Scripts;

// The source of the poison fog.
public sealed partial class Factory_203035
{
    const int ENEMY_ID_PLAGUE = 100019;
    const string FleeingSpider = "HeadSpider2";
    /// <summary>
    /// The cocoons are addressed by name, from Cocoon1 to Cocoon7, so this number has to match the
    /// objects in the scene.
    /// </summary>
    const int LargeCocoons = 7;

    /// <summary>A chapter saved later in the day would leave no time to get home.</summary>
    const int LatestChapterSave = 15 * 60 + 30;

    /// <summary>The web closes behind the hero, and the Plague comes.</summary>
    IEnumerator SignBOSS3开启()
    {
        // Given back only by the last line of the scene, so an early exit added in between would
        // have to restore it as well.
        SetPlayerAutoSwitchMove(false);
        yield return RunTo("BOSS3Hero");
        RoleFaceTo(PLAYER, 270);
        yield return CameraMove(270, 4, 0.8f);
        CloseWeb();
        yield return Alone(Line("这是什么东西？", "What is this stuff?"));
        CreateEnemy(ENEMY_ID_PLAGUE, "BOSS3IN");
        RoleFaceTo(BOSS_PLAGUE, 180);
        RoleFaceTo(PLAYER, 0);
        yield return Alone(Startled);
        yield return Pan("BOSS3IN", 2.5f);
        yield return Playing(BOSS_PLAGUE, "TentacleForwardAttack");
        yield return Delay(0.2f);
        yield return StepWithCamera(BOSS_PLAGUE, 180, 1.6f, 6);
        yield return Playing(BOSS_PLAGUE, "TentacleForwardAttack");
        yield return Pan(HeroPosition, 2);
        yield return Alone(
            Line("这就是毒雾的源头吧。这一仗可不好打。", "So that's where the fog comes from. This won't be easy.")
        );
        PlayMusicFadeIn(SOUND_PLAGUE_BATTLE_MUSIC, 20, FightMusicSlot);
        SwitchBossView(BOSS_PLAGUE, true);
        SetStoryPointTriggerEnable("BOSS3Begin", false);
        SetMissionState(MISSION_PLAGUE, PlagueFighting);
        SetPlayerAutoSwitchMove(true);
    }

    static StoryLine Startled => Line("什么——！", "What the—!");

    static IEnumerator LiftFog()
    {
        Play(PLAYER, "Idle");
        CloseGear(GEAR_POISON_FOG);
        yield return Delay(1.8f);
        SetRolesVisible(GEAR_POISON_FOG, false);
    }

    /// <summary>
    /// The mission states are all written before the first yield, so the victory stands before any
    /// waiting or dialogue begins.
    /// </summary>
    static IEnumerator PlagueFalls()
    {
        SetMissionState(MISSION_PLAGUE, PlagueDead);
        SetMissionState(MISSION_FOG_BOSS_ROOM, 1);
        SetMissionState(MISSION_ESCAPE, WayIsOpen);
        PlayMusicFadeOut(SOUND_PLAGUE_BATTLE_MUSIC, 6, FightMusicSlot);
        SwitchBossView(BOSS_PLAGUE, false);
        yield return LiftFog();
        yield return Alone(
            Line("这里的毒雾散了，赶紧离开吧。", "The fog has cleared. I'd better get out of here, fast.")
        );
        yield return SpiderBreaksThrough();
        yield return Pan(HeroPosition, 2);
        yield return Alone(
            Line("跑得倒快，不过它替我把路打通了。", "It was quick to run. But it's cleared the way for me.")
        );
        // Decided last, when the states are set and the way is open, so a chapter save includes
        // them. At 930 the chapter is still saved; at 931 only the mission state is set.
        if (gameTime > LatestChapterSave)
            SetMissionState(MISSION_LAST_CHAPTER_SAVE, 1);
        else
            SaveChapter(CHAPTER_ID_200004);
    }

    static IEnumerator SpiderBreaksThrough()
    {
        const float Scuttle = 2.4f;
        CreateEnemy(ENEMY_ID_SKULL_SPIDER, "BOSS3IN", FleeingSpider);
        RoleFaceTo(FleeingSpider, 270);
        yield return Pan("SpiderGo", 2);
        RoleFaceTo(PLAYER, Point("SpiderGo"));
        yield return MoveRole(FleeingSpider, Point("SpiderGo"), Scuttle);
        yield return Playing(FleeingSpider, "Attack");
        PlaySound(SOUND_EGG_BREAKING);
        for (int cocoon = 1; cocoon <= LargeCocoons; cocoon++)
            Play($"Cocoon{cocoon}", "Dead");
        ShowLingeringFog();
        // The cocoons get time to die before the block is removed, so the passage does not open
        // while they still look whole.
        yield return Delay(2);
        SetDynamicBlockActive("Cocoons", false);
        yield return MoveRole(FleeingSpider, 270, Scuttle, 4.5f);
        // Only after its run has ended is the spider moved to SpiderDead and killed there, so the
        // hero sees it flee and can come upon the body later.
        Place(FleeingSpider, "SpiderDead", 110);
        KillRole(FleeingSpider);
        Play(FleeingSpider, "Dead", 1);
    }
}
