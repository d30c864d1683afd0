namespace Duskhold.Game.Scripts;

// What all guard battles share. Catherine fights, Angel cannot, and the battle is lost when Angel dies.
public abstract partial class SolomanHomeScript
{
    protected const int SlotOfHorde = 1;

    const float EyelidSeconds = 1.8f;

    protected static StoryLine CallForHelp => Line("快，先救我女儿！", "Quick! Save my daughter first!");
    protected static StoryLine AreYouHurt => Line("你没受伤吧？", "Are you hurt?");

    /// <summary>She hears the horde before anybody else does.</summary>
    protected static IEnumerator HearsThem()
    {
        PlayMusicFadeIn(SOUND_INFECTED_PATROL, 40, SlotOfHorde);
        yield return Catherine(Line("等等……你听见了吗？", "Wait… Do you hear that?"));
    }

    protected static IEnumerator Plea() =>
        Catherine(
            Line(
                "<color=#ff0000>不管发生什么，请你一定保护好我的孩子！</color>",
                "<color=#ff0000>Whatever happens, protect my child!</color>"
            )
        );

    protected static void TakeSides()
    {
        JoinTeam(Mother);
        JoinTeam(Daughter);
        SetAI(Daughter, AI_Stiller);
        SetAI(Mother, AI_Attacker);
    }

    /// <summary>The way out, which leads west into the street, stays shut.</summary>
    protected static IEnumerator ExitIsBlocked(int streetX, int streetY)
    {
        yield return Alone(Line("该死，门被僵尸堵住了吗？", "Damn it. Have the zombies blocked the gate?"));
        StopTransScene(streetX, streetY, DIR_RIGHT);
    }

    /// <summary>Catherine is struck down, and the battle goes on without her.</summary>
    protected static IEnumerator CatherineFalls(int fallenMission, StoryLine comfort, StoryLine plea)
    {
        // The battle may end while they speak, and its ending asks for this.
        SetMissionState(fallenMission, 1);
        Face(Daughter, Mother);
        yield return Between(ANGEL, NOBODY, LEFT, Line("妈妈！", "Mummy!"));
        yield return MotherToAngel(comfort);
        LeaveTeam(Mother);
        RoleFaceTo(Daughter, 90);
        yield return Catherine(plea);
    }

    /// <summary>The eyes close on a battle, and the last of it is only heard.</summary>
    protected IEnumerator CloseBattle(int wave)
    {
        CloseEyes(EyelidSeconds);
        yield return Delay(EyelidSeconds);
        OnOffCamera(false);
        StopZombieWave(wave);
        foreach (string role in (string[])[Daughter, Mother])
        {
            LeaveTeam(role);
            SetAI(role, "");
        }
        ClearBattlefield();
        yield return InTurn(Shot(1.2f), Shot(0.4f), Shot(1.5f));
    }

    /// <summary>Changes the room, in the dark, once a battle is over.</summary>
    protected virtual void ClearBattlefield() { }

    protected static IEnumerator ComeTo()
    {
        OnOffCamera(true);
        OpenEyes(EyelidSeconds);
        yield return Delay(EyelidSeconds);
        RemoveEyelids();
    }

    /// <summary>Stands the three up in the dark after a victory, each on a story point.</summary>
    protected static void GatherSurvivors(string angel, string catherine, string hero)
    {
        ReliveRole(Mother);
        ReliveRole(Daughter);
        PlaceAll(angel, catherine, hero);
        TurnToHero(Daughter, Mother);
    }

    /// <summary>Puts Catherine and the hero beside Angel in the dark, each on a story point.</summary>
    protected static void GatherMourners(string angel, string catherine, string hero)
    {
        ReliveRole(Mother);
        PlaceAll(angel, catherine, hero);
        Face(Mother, Daughter);
        SetNPCCanFaceToPlayer(Daughter, false);
    }

    protected static IEnumerator Grief() =>
        InTurn(
            ComeTo(),
            Catherine("Angry", Line("安琪儿！不！", "Angel! No!")),
            Hero(Line("对不起……我没能保护好她。", "I'm sorry… I couldn't protect her."))
        );

    /// <summary>Somebody lies dead on a story point.</summary>
    protected static void LayOut(string role, string storyPointName, float angle)
    {
        Appear(role, storyPointName, angle);
        if (role == Daughter)
            DressAngel();
        KillRole(role);
        SetNPCCanFaceToPlayer(role, false);
    }

    static void PlaceAll(string angel, string catherine, string hero)
    {
        Place(Daughter, angel);
        Place(Mother, catherine);
        Place(PLAYER, hero);
        Face(PLAYER, Mother);
        Play(Mother, "Idle");
        Play(PLAYER, "Idle");
        CameraMove(HeroPosition);
    }
}
