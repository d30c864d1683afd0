namespace Duskhold.Tools;

/// <summary>
/// The pilot's ways through the car factory, in the story's order. Each begins at the gate and, but for the last, ends there.
/// </summary>
public sealed class CarFactory(Pilot pilot)
{
    public const int Spot = 203202;
    public const string Scene = "Factory_203035";
    public const int Gate = 204351;
    public const int BossRoom = 204352;
    public const int GasRoom = 204353;

    public const string BB = "Adolph Float";
    public const string WayIn = "Factory_Door_Final";
    public const string WayBack = "Factory_Door_Leave";
    public const string FinalDoor = "Factory_Door_BadEnd";
    public const string GasRoomDoor = "Factory_Door_02";

    const string Ventilator = "Factory_Ventilation_01";
    const int FogBottle = 608010;

    // Talk options.
    const int SideWithBB = 506451;
    const int Ready = 506701;
    const int SetOut = 506710;
    const int CollectFog = 506991;
    const int OneBottle = 506992;

    /// <summary>Sits through the brothers' quarrel, which earns the instructions for a gas mask.</summary>
    public void MeetBB() => pilot.TalkTo(BB, SideWithBB);

    /// <summary>
    /// Kills the Plague, tries the final door, runs from Death, and hears BB's plan. A retry after the Plague's death puts
    /// the hero back in its hall, where the web has closed the way back: then the final door is the only way on.
    /// </summary>
    public void Reconnoitre()
    {
        const int PlagueDead = 2;
        const int Hunted = 2;
        if (Pilot.Mission(StoryConst.MISSION_PLAGUE) < PlagueDead)
            KillPlague();
        else if (Pilot.Level.roomID != BossRoom)
            Pass(WayIn);
        if (Pilot.Mission(StoryConst.MISSION_ESCAPE) < Hunted)
        {
            CatchBreath();
            Pass(FinalDoor);
        }
        FleeFromDeath();
    }

    /// <summary>
    /// On the hardest difficulty, gets some strength back in the Plague's empty hall before the final door, behind
    /// which Death gives chase; the day is over by dusk, or at the latest by the hour at which the way home is still safe.
    /// </summary>
    void CatchBreath()
    {
        const float Strong = 60;
        const int LatestRest = TimeManager.DUSK - 2 * TimeManager.HOUR;
        const float Nap = 10;
        const int MostNaps = 60;
        if (!Scarcity.IsScarce || PlayerData.Instance.curPower >= Strong || Outing.Now >= LatestRest)
            return;
        pilot.Note("catch breath");
        // The clock stands still while a view is open over the game.
        for (int nap = 0; nap < MostNaps && PlayerData.Instance.curPower < Strong && Outing.Now < LatestRest; nap++)
        {
            if (Pilot.TopView != UIType.PlayerStateView)
                pilot.CloseView();
            else if (!pilot.Settle())
                pilot.Wait(Nap);
        }
    }

    public void KillPlague()
    {
        Pass(WayIn);
        pilot.Enter("BOSS3Begin");
        new BossFight(pilot) { HuntsHead = Scarcity.IsScarce }.Until(
            () => Pilot.Mission(StoryConst.MISSION_PLAGUE) > 1,
            "kill the Plague"
        );
    }

    public void FleeFromDeath() =>
        pilot.Fleeing(() =>
        {
            pilot.Enter("Poison1");
            pilot.Enter("FightAgain");
            // The chute's west side is the farthest from Death, and two cocoons deep.
            foreach (string name in (string[])["CocoonS1", "CocoonS5"])
            {
                var cocoon = Pilot.Level.GetEnemy(name)!;
                pilot.Fight(cocoon);
                pilot.WalkTo(cocoon.pos);
            }
            pilot.Enter("Poison2");
            Pass(WayBack);
        });

    /// <summary>Bottles the gas room's own fog, and blows in all the bottles that the bag holds.</summary>
    public void BlowInFog()
    {
        Pass(GasRoomDoor);
        if (Pilot.Mission(StoryConst.MISSION_FOG_GAS_ROOM) == 0)
            pilot.TalkTo(Ventilator, CollectFog);
        pilot.TalkTo(Ventilator, [.. Enumerable.Repeat(OneBottle, ThingManager.GetThingCount(FogBottle))]);
        Pass(GasRoomDoor);
    }

    /// <summary>Finds Float trapped in the gas room, and brings him to his brother.</summary>
    public void RescueFloat()
    {
        Pass(GasRoomDoor);
        pilot.Enter("FloatZIN");
        Pass(GasRoomDoor);
    }

    public void AgreeToSetOut() => pilot.TalkTo(BB, Ready, SetOut);

    /// <summary>On the day of battle: goes in and kills Death. This ends in the boss room, with the card.</summary>
    public void KillDeath()
    {
        const int Won = 4;
        FaceDeath();
        new BossFight(pilot).Until(() => Pilot.Mission(StoryConst.MISSION_LAST_BATTLE) == Won, "kill Death");
    }

    public void FaceDeath()
    {
        pilot.Enter("EndingStart");
        Pass(WayIn);
        // BB may lie dying on the way.
        for (int scene = 0; scene < 2 && Pilot.Level.GetStoryPoint("Poison1").Active; scene++)
            pilot.Enter("Poison1");
    }

    /// <summary>Goes through the final door and watches the ending. Loke may hold the hero up once.</summary>
    public void TakeFinalDoor()
    {
        if (!Pass(FinalDoor))
            Pass(FinalDoor);
    }

    public bool Pass(string door) => pilot.GoThrough(Pilot.DoorNamed(door));
}
