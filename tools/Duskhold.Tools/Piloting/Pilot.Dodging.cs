namespace Duskhold.Tools;

// Stepping out of a blow that is seen coming.
public sealed partial class Pilot
{
    const float DodgeMargin = 0.25f;
    const float DodgeStride = 1.2f;
    const float Earshot = 13;

    /// <summary>How far from the mark on the ground a shot that lands there still hurts.</summary>
    const float BlastRadius = 1.7f;

    /// <summary>The pilot also steps out of ordinary enemies' blows, as a practised player does. A boss's it always avoids.</summary>
    public bool Dodges { get; set; }

    /// <summary>The pilot leaves a narrow blow by its side, which is quicker than backing out of a long one.</summary>
    public bool Sidesteps { get; set; }

    /// <summary>In a boss's room there is no one left to wake, so every blow and every shot is stepped out of.</summary>
    public bool InBossFight { get; set; }

    /// <summary>
    /// The pilot steps out of the blows of an enemy that the weapon in hand hardly dents, however many would hear: in a
    /// place of one room that is cheaper than a trade of blows, but in a larger one the noise brings the rooms around.
    /// </summary>
    public bool DodgesArmour { get; set; }

    static bool IsWindingUp(Enemy enemy) => enemy is { attack: true, attackSuccess: false, skill: not null };

    /// <summary>How far inside the reach of an enemy's blow a place is, or would be if it struck now.</summary>
    float Depth(Enemy enemy, Vector3 place)
    {
        if (enemy.skill is not { } blow)
            return 0;
        float reach = blow.attackRangeType == AttackRangeType.Circle ? blow.attackRange : blow.attackJudgeRange;
        var way = (place - enemy.pos).Flat;
        float depth = reach - way.Length();
        if (Sidesteps && blow is { attackRangeType: AttackRangeType.Fan, backward: false })
        {
            float inside = blow.attackJudgeAngle / 2 - Vector3.Angle(enemy.Node.Forward, way);
            depth = Math.Min(depth, inside * Maths.Deg2Rad * way.Length());
        }
        return reach > ThreatRadius ? 0 : Math.Max(0, depth + DodgeMargin);
    }

    /// <summary>How far inside the blast of the shots in flight a place is, by the marks where they will land.</summary>
    static float Blast(Vector3 place) =>
        Stage
            .Live<Bullet>()
            .Select(shot => (shot.endEffect ?? shot.Node).Position)
            .Sum(mark => Math.Max(0, BlastRadius + DodgeMargin - (place - mark).Flat.Length()));

    /// <summary>The enemy's armour is above the power of the weapon in the hero's hand.</summary>
    static bool IsArmouredAgainst(Enemy enemy) =>
        (enemy.roleData?.levelsOfProtection ?? 0) > (Hero.weapon.data?.powerLevel ?? 0);

    static bool IsOpenFloor(Vector3 way) =>
        ((float[])[0.4f, 0.7f, 1]).All(share => !LevelMap.Instance.IsBlock(Hero.pos + way * share));

    /// <summary>Backs away while a blow is on its way, and tells whether there is one to keep clear of.</summary>
    bool TryDodge(Enemy opponent)
    {
        // Running in a fight is heard a long way off, and would bring whoever is not in it yet.
        bool mustDodge = opponent is Boss || (Dodges && (InBossFight || (DodgesArmour && IsArmouredAgainst(opponent))));
        bool wouldBeHeard = Enemies.Any(enemy => !enemy.IsFighting() && DistanceTo(enemy.pos) < Earshot);
        if (!mustDodge && (!Dodges || wouldBeHeard))
            return false;
        var near = Enemies.Where(enemy => DistanceTo(enemy.pos) < ThreatRadius).ToList();
        var striking = near.FindAll(IsWindingUp);
        // A boss's shots land where the hero stood, and are left by the mark on the ground.
        float Blasted(Vector3 place) => opponent is Boss || (InBossFight && Dodges) ? Blast(place) : 0;
        if (!striking.Exists(enemy => Depth(enemy, Hero.pos) > 0) && Blasted(Hero.pos) == 0)
        {
            // Going back in before the blow has fallen would be walking into it.
            bool waits = striking.Exists(enemy => Depth(enemy, enemy.pos) > 0);
            if (waits)
                Hands.LetGo();
            return waits;
        }
        var ways = PlayerStateView
            .WalkingChords.Select(chord => ActionHandMove.ToWorld(chord.Way).Normalized * DodgeStride)
            .Where(IsOpenFloor)
            .ToList();
        if (ways.Count == 0)
            return false;
        float Danger(Vector3 place) => near.Sum(enemy => Depth(enemy, place)) + Blasted(place);
        Steer(ways.MinBy(way => Danger(Hero.pos + way / 2) + Danger(Hero.pos + way)));
        return true;
    }
}
