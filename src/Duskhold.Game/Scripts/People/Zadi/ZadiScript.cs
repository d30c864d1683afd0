namespace Duskhold.Game.Scripts;

/// <summary>What the places of Vuveda Zadi's story share: his turns, the hero's pistol, and the hero's fainting fits.</summary>
public abstract class ZadiScript : StoryConst_DLC
{
    protected const string No9 = NPC_Rividi_Zava;
    protected const string GEAR_POISON_FOG2 = "PoisonFog2";

    protected const int THING_FISTS = 606000;
    protected const int THING_HEAVY_PISTOL = 606024;

    protected const int SOUND_LAST_BOSS_MUSIC = 104019;
    const int SOUND_SNEER = 105114;

    protected const float LidSeconds = 1.2f;
    protected const float ThoughtSeconds = 2.1f;

    /// <summary>How far the hero sees while he lies on the ground.</summary>
    protected const float FarSight = 30;

    /// <summary>He waits at the factory, from the day after the plan was made.</summary>
    protected static bool IsRematchDay =>
        Is(MISSION_SPIDER_BATTLE, 1) && GetMissionState(MISSION_DAY_OF_SPIDER_PLAN) < gameDay;

    protected static Talker MONSTER => ZADI with { Head = "BOSS5" };

    protected static IEnumerator Monster(StoryLine line) => Says(MONSTER, line);

    protected static IEnumerator ToMonster(StoryLine line) => HeroTo(MONSTER, line);

    /// <summary>A monster throws back his head and laughs, while something else is played or said.</summary>
    protected static IEnumerator Sneering(string monster, IEnumerator line)
    {
        PlaySound(SOUND_SNEER);
        yield return Gesturing(monster, "Ecstasy", line);
    }

    /// <summary>A monster has his laugh out.</summary>
    protected static IEnumerator Sneer(string monster)
    {
        PlaySound(SOUND_SNEER);
        yield return Playing(monster, "Ecstasy");
    }

    /// <summary>The hero raises his pistol and keeps it there.</summary>
    protected static IEnumerator TakeAim()
    {
        yield return Playing(PLAYER, "PrepareAttack");
        HoldAim();
    }

    protected static void HoldAim() => Play(PLAYER, "PrepareAttack", 1);

    /// <summary>The hero doubles up, and stays so.</summary>
    protected static IEnumerator Stagger()
    {
        yield return Playing(PLAYER, "Injured");
        Play(PLAYER, "IdleInjured");
    }

    /// <summary>The hero's eyes fall shut, and the screen goes black.</summary>
    protected static IEnumerator BlackOut()
    {
        CloseEyes(LidSeconds);
        yield return Delay(LidSeconds);
        OnOffCamera(false);
    }

    protected static void ComeRound()
    {
        OnOffCamera(true);
        OpenEyes(LidSeconds);
    }

    /// <summary>What goes through the hero's head in the dark.</summary>
    protected static IEnumerator Thought(StoryLine line) => Caption(line, ThoughtSeconds);

    /// <summary>Loops a sound for as long as something else takes.</summary>
    protected static IEnumerator Sounding(int soundID, IEnumerator action)
    {
        PlayMusic(soundID);
        yield return action;
        StopMusic(soundID);
    }

    protected static void ShowPoisonFog() => SetRolesVisible(GEAR_POISON_FOG2, true);
}
