namespace Duskhold.Game.Shelter;

// A raid is played in rounds: the zombies strike the fence, then the traps and the wall strike back.
public sealed partial class DefendSystem
{
    readonly List<ZombieData> zombieDatas = [];
    RaidScene? scene;

    /// <summary>Plays the decided raid over so many seconds, until the horde is gone or the fence falls.</summary>
    public IEnumerator Invade(float duration, bool shortInvade)
    {
        zombieDatas.Refill(Horde());
        if (zombieDatas.Count == 0)
            yield break;
        scene = duration > 0 ? RaidScene.Open(zombieDatas.Count) : null;
        var rounds = zombieDatas.Max(zombie => zombie.attackTimes);
        for (var round = 0; round < rounds && zombieDatas.Count > 0; round++)
        {
            if (duration > 0)
                yield return Wait.Seconds(duration / rounds);

            // The hero may have died meanwhile, and his home gone with the retry.
            if (scene is not null && !scene.Exists())
                yield break;
            if (round == 0)
                SoundAlarm(shortInvade);
            if (BreakThroughFence())
            {
                AudioManager.StopBackgroundMusic(AudioManager.SOUND_ID_SLEEP, 0);
                ShowDefences();
                scene?.Cut();
                LevelBuilder.instance.StartRoutine(LevelBuilder.instance.ZombieSiege());
                yield break;
            }
            SpringTraps();
            StrikeFromWall();
            ShowDefences();
        }
        scene?.Close();
    }

    static void SoundAlarm(bool isShort) =>
        AudioManager.PlaySound(
            isShort ? AudioManager.SOUND_ID_ZOMBIE_SHORT_INVADE : AudioManager.SOUND_ID_ZOMBIE_LONG_INVADE
        );

    static void ShowDefences()
    {
        foreach (var position in (int[])[BuildingPosition.FENCE, BuildingPosition.TRAP, BuildingPosition.WALL])
            ThingManager.ResetBuilding(ThingManager.GetBuilding(position));
    }

    // Traps and walls have the parameters: percent chance of a hit, least damage, bound of the damage.
    static bool Hits(ItemFunction defence) => Draw.Percent(defence.Int(0));

    static int Damage(ItemFunction defence) => Rand.Range(defence.Int(1), defence.Int(2));

    IEnumerable<ZombieData> Horde() =>
        defendData
            .zombies.SelectMany(kind => Enumerable.Repeat(kind, kind.zombieNum))
            .Select((kind, number) => new ZombieData(kind, number));

    /// <summary>Each zombie strikes, and leaves after its last round. Without a fence the first blow gets in.</summary>
    bool BreakThroughFence()
    {
        var fence = ThingManager.GetBuilding(BuildingPosition.FENCE);
        foreach (var zombie in zombieDatas.Where(zombie => zombie.attackTimes > 0).ToList())
        {
            scene?.Strike(zombie.Number);
            if (Draw.PerMille(zombie.Kind.attackChance))
            {
                var damage = Rand.Range(zombie.Kind.attackMin, zombie.Kind.attackMax);
                fence?.durable = Math.Max(0, fence.durable - damage);
                if (fence is not { durable: > 0 })
                    return true;
            }
            if (--zombie.attackTimes == 0)
                zombieDatas.Remove(zombie);
        }
        return false;
    }

    void SpringTraps()
    {
        for (var slot = 0; slot < trapStates.Length && zombieDatas.Count > 0; slot++)
        {
            ref var trap = ref trapStates[slot];
            if (!trap.IsArmed || ThingManager.GetItemBuildData(trap.id)?.function is not { } bite || !Hits(bite))
                continue;
            trap.used = true;
            if (ThingManager.GetBuildingThing(trap.id) is { } stock)
            {
                // Shown first: once the last trap is spent, no building is left to redraw the slots.
                ThingManager.ResetBuilding(stock);
                ThingManager.UseThing(stock);
            }
            Wound(Draw.Any(zombieDatas), Damage(bite));
        }
    }

    void StrikeFromWall()
    {
        if (zombieDatas.Count == 0 || ThingManager.GetBuilding(BuildingPosition.WALL) is not { durable: not 0 } wall)
            return;
        var spikes = ThingManager.GetItemBuildData(wall.id)!.function;
        foreach (var zombie in zombieDatas.ToList())
        {
            if (Hits(spikes))
                Wound(zombie, Damage(spikes));
        }
        ThingManager.UseThing(wall);
    }

    void Wound(ZombieData zombie, int damage)
    {
        zombie.hp -= damage;
        if (zombie.hp > 0)
            return;
        zombieDatas.Remove(zombie);
        scene?.Fall(zombie.Number);
    }

    sealed class ZombieData(DefendZombie kind, int number)
    {
        public readonly DefendZombie Kind = kind;
        public readonly int Number = number;
        public int hp = kind.zombieHP;
        public int attackTimes = kind.attackTimes;
    }
}
