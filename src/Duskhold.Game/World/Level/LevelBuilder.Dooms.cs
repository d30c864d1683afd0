/*
 * Ends the hero's run in an emptied, dark room, either in a ring of zombies or in a string of
 * explosions. Both endings are coroutines that first run DarkScreen, which clears the room, moves
 * the hero to the middle of the map, turns his input off and moves the camera in. Only then do
 * they place zombies or blasts, since these are set around the hero's new position.
 */
namespace Duskhold.Game.World;

public sealed partial class LevelBuilder
{
    /// <summary>The share of its distance by which the camera closes in on the hero, and the seconds that it takes.</summary>
    const float CLOSE_IN_SHARE = 0.25f;
    const float CLOSE_IN_TIME = 0.5f;

    public const string SIEGE_TREE = "Zombie";
    const int SIEGE_MIN_ZOMBIES = 4;
    const int SIEGE_MAX_ZOMBIES = 7;
    const float SIEGE_RADIUS = 3;

    const int BLAST_COUNT = 5;
    const float BLAST_MAX_PAUSE = 0.2f;
    const float BLAST_SCATTER = 4.5f;
    const float BLAST_MIN_SIZE = 3;
    const float BLAST_MAX_SIZE = 5;

    /// <summary>The hero is ringed by zombies that cannot be killed, and fights them until he falls.</summary>
    public IEnumerator ZombieSiege()
    {
        var hero = Player.Instance;
        UIManager.Instance.Push(UIType.TimeLoadingView);
        RecycleEnemy();
        config.isFight = true;
        hero.EquipWeapon();
        hero.Play(Role.ANIMATOR_IDLE);
        yield return DarkScreen();

        ShowEnemyRoot();
        RingWithZombies(hero.pos);
        // DarkScreen has turned the player's input off, so the hero has to strike by himself.
        hero.autoAttack = true;
        UIManager.Instance.Pop(UIType.TimeLoadingView);
    }

    public IEnumerator ExplosionDead()
    {
        var hero = Player.Instance;
        UIManager.Instance.Push(UIType.TimeLoadingView);
        yield return DarkScreen();

        PlayerData.Instance.AddPower(int.MinValue);
        for (var i = 0; i < BLAST_COUNT; i++)
        {
            // Five pauses of at most 0.2 seconds keep the whole series within one second.
            yield return Wait.Seconds(Rand.Range(0, BLAST_MAX_PAUSE));
            BlastNear(hero);
        }
        // This method does not play the death animation itself. The death view comes up only once
        // that animation has finished, so something must have started it by now.
        while (!hero.IsPlayFinish(Role.ANIMATOR_DEAD))
            yield return null;
        UIManager.Instance.Pop(UIType.TimeLoadingView);
        UIManager.Instance.Push(UIType.DeadView);
    }

    /// <summary>Takes the room away and leaves the hero alone in the dark, with the camera closing in.</summary>
    public IEnumerator DarkScreen()
    {
        var (hero, grid) = (Player.Instance, LevelMap.Instance);
        RecycleNPC(saveTeam: false);
        RecycleEnemy();
        RecycleCell();
        cellRoot?.SetActive(false);
        // A refresh still pending would stamp blocks of the recycled cells into the grid that is
        // cleared next.
        grid.needRefreshDynamicBlocks = false;
        grid.ClearTiles();
        UIManager.Instance.PopAll();
        hero.Trans(grid.Tile2pos(grid.mapHeight / 2, grid.mapWidth / 2));
        hero.DisableInput = true;
        TimeManager.Resume();
        yield return null;

        var camera = mainCamera.Node;
        var from = camera.Position;
        // A camera 8 units from the hero moves 2 units along its own line of sight.
        var to = from + camera.Forward * CLOSE_IN_SHARE * Vector3.Distance(from, hero.pos);
        for (var t = 0f; t < CLOSE_IN_TIME; t += Clock.Delta)
        {
            camera.Position = Vector3.Lerp(from, to, t / CLOSE_IN_TIME);
            yield return null;
        }
        // The loop's last step falls short of the full time, so the end position is set exactly.
        camera.Position = to;
        CameraFollow.Instance?.Enabled = false;
    }

    void RingWithZombies(Vector3 centre)
    {
        var kinds = ResManager.Instance.GetData<Roles>().roleDatas.FindAll(row => row.behaviorTree == SIEGE_TREE);
        if (kinds.Count == 0)
        {
            Faults.Miss("role", $"with the tree {SIEGE_TREE}");
            return;
        }
        var count = Draw.Between(SIEGE_MIN_ZOMBIES, SIEGE_MAX_ZOMBIES);
        var turn = Rand.Range(0f, 360f);
        for (var slot = 0; slot < count; slot++)
        {
            // Slots share the circle evenly from a random start: with 4 zombies and a turn of 30,
            // they stand at 30, 120, 210 and 300 degrees, facing inward.
            var outward = Quaternion.Yaw(turn + slot * 360f / count) * Vector3.Forward;
            var place = centre + outward * SIEGE_RADIUS;
            if (CreateEnemy(Draw.Any(kinds).id, place, Quaternion.LookRotation(-outward)) is not { } zombie)
                continue;
            zombie.haveSeenPlayer = true;
            zombie.attackWarn = zombie.soundWarn = zombie.heardSound = true;
            zombie.invincible = true;
        }
    }

    void BlastNear(Player hero)
    {
        AudioManager.PlaySound(AudioManager.SOUND_ID_FACTORY_EXPLOSION);
        if (PlayEffect(hero.Node, "BiochemistryExplosion") is not { } blast)
            return;
        var offset = Rand.InUnitDisc() * BLAST_SCATTER;
        // The effect starts out as the hero's child, so its position is overwritten to scatter it
        // up to 4.5 units away at his height.
        blast.Position = hero.pos + new Vector3(offset.X, 0, offset.Y);
        blast.LocalScale *= Rand.Range(BLAST_MIN_SIZE, BLAST_MAX_SIZE);
    }
}
