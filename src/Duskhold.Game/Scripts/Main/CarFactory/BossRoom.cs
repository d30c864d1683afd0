/*
 * Builds the boss room and fills it to match the story, then handles a boss's death and the hero's
 * leaving. TransRoomBOSS屋初始化 sets triggers, fog, light and walls from the Plague's state;
 * EnterRoomBOSS屋初始化 then adds what belongs to the last battle, turning on again some triggers the
 * build turned off. SignBOSS阵亡 passes a death on to the scene of the fight under way.
 */
namespace Duskhold.Game.Scripts;

// The assembly halls, as the story has left them.
public sealed partial class Factory_203035
{
    const int SOUND_CHASE_MUSIC = 104011;
    const int SOUND_DEATH_BATTLE_MUSIC = 104014;
    const int FightMusicSlot = 1;

    const string DeathsCorpse = "Death2";

    /// <summary>The boss room is being built: its triggers, fog, light and walls.</summary>
    static IEnumerator TransRoomBOSS屋初始化()
    {
        // These start closed on each build. EnterRoomBOSS屋初始化 opens Poison1 and FinalTrigger again
        // when the battle calls for them, so it has to run after this.
        foreach (string trigger in (string[])["FinalTrigger", "Poison2", "Poison1", "FightAgain"])
            SetStoryPointTriggerEnable(trigger, false);
        SetStoryPointTriggerEnable("BOSS3Begin", Is(MISSION_PLAGUE, PlagueUnmet));
        SetStoryPointTriggerEnable("IDCard", Is(MISSION_CARD_LEFT_BEHIND, 1));
        ShowFog(MISSION_FOG_BOSS_ROOM);
        if (Is(MISSION_FACTORY_DARK, 1))
        {
            SwitchCellLight(false);
            SwitchPlayerLight("DarkLight", true);
            SwitchLightmap(BlackoutLighting);
        }

        if (Is(MISSION_PLAGUE, PlagueDead))
        {
            ShowLingeringFog();
            SetDynamicBlockActive("Cocoons", false);
            CloseWeb();
        }
        else if (Is(MISSION_PLAGUE, PlagueReported))
        {
            SetDynamicBlockActive("Cocoons", false);
            BreachWall();
        }
        // Hidden in the PlagueReported state alone. While the Plague is merely dead, Cocoons are
        // gone but CocoonSS still stands.
        SetDynamicBlockActive("CocoonSS", !Is(MISSION_PLAGUE, PlagueReported));
        yield return null;
    }

    /// <summary>The hero is in the boss room: places those who fight the last battle, or fell in it.</summary>
    static IEnumerator EnterRoomBOSS屋初始化()
    {
        // Comes first, so endless mode places no fighters or bodies, whatever the last battle's
        // state.
        if (Is(MISSION_ENDLESS_MODE, 2))
            CloseStoryPointTrigger();
        else if (Is(MISSION_LAST_BATTLE, LastBattleRaging))
        {
            SetStoryPointTriggerEnable("Poison1", true);
            if (Is(MISSION_FOG_BOSS_ROOM, 0))
                ShowBigBrotherGas(true);
            if (Is(MISSION_BB_CHARGES, Charging))
            {
                SetStoryPointTriggerEnable("FinalTrigger", true);
                PlaceFallen("IdleInjured", withZivov: Is(MISSION_ZIVOV_FATE, MISSING));
            }
        }
        else if (Is(MISSION_LAST_BATTLE, LastBattleWon))
        {
            Appear(DeathsCorpse, "DeathDead");
            Play(DeathsCorpse, "Dead", 1);
            if (GetMissionState(MISSION_BB_CHARGES) is FellWithZivov or FellAlone)
                PlaceFallen("Dead", withZivov: Is(MISSION_BB_CHARGES, FellWithZivov));
        }
        yield break;
    }

    /// <summary>
    /// Lays BB, and Zivov if asked, in the given animation: wounded during the battle, dead after
    /// it.
    /// </summary>
    static void PlaceFallen(string state, bool withZivov)
    {
        Lay(Elder, "FinalBB", 180);
        if (withZivov)
            Lay(NPC_Zivov_Raziviz, "FinalZivov", 70);

        void Lay(string role, string storyPointName, float angle)
        {
            Appear(role, storyPointName, angle);
            Play(role, state);
            // Turning is switched off, so the body keeps the angle it was laid at.
            LetTurn(false, role);
        }
    }

    static void CloseWeb() => SwapBlocks("Spiderwall_01", "Spiderwall_02");

    static void BreachWall() => SwapBlocks("Wallstate01", "Wallstate02");

    static void ShowLingeringFog()
    {
        const int Patches = 4;
        // The zero is part of the name, giving PoisonFogSmall01 to PoisonFogSmall04. Ten patches
        // or more would need another format.
        for (int patch = 1; patch <= Patches; patch++)
            SetDynamicBlockActive($"PoisonFogSmall0{patch}", true);
    }

    /// <summary>A boss has died.</summary>
    static IEnumerator SignBOSS阵亡()
    {
        // If neither fight is under way, a boss's death plays nothing here.
        if (Is(MISSION_LAST_BATTLE, LastBattleRaging))
            yield return DeathFalls();
        else if (Is(MISSION_PLAGUE, PlagueFighting))
            yield return PlagueFalls();
    }

    static IEnumerator ExitRoom204352()
    {
        // Stops all three tracks without asking which one is playing, so leaving in the middle of
        // a fight is covered too.
        foreach (int music in (int[])[SOUND_PLAGUE_BATTLE_MUSIC, SOUND_DEATH_BATTLE_MUSIC, SOUND_CHASE_MUSIC])
            StopMusic(music, FightMusicSlot);
        SwitchBossView(BOSS_DEATH, false);
        SwitchBossView(BOSS_PLAGUE, false);
        yield return null;
    }
}
