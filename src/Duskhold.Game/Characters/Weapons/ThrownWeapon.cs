/*
 * Flies a thrown weapon's model to its victim and applies the hit on arrival. Throw obtains the
 * skill and fixes the flight time, Fly moves the model frame by frame as a routine of the hero,
 * and Land deals the effects. The skill is released at the end of the flight, whether or not it
 * landed.
 */
namespace Duskhold.Game.Characters;

/// <summary>A weapon in flight. It homes in on its victim, who then casts its skill on all around.</summary>
sealed class ThrownWeapon(WeaponData row, Skill skill, Enemy victim)
{
    const float SpinDegreesPerSecond = 5 * 360;

    public static void Throw(WeaponData row, Node hand, Enemy victim, float arcHeight)
    {
        if (Skill.Get(victim, row.hitSkill) is not { } skill)
            return;
        var hero = Player.Instance;
        // Fixed at the throw: 10 units at speed 20 take 0.5 seconds, however the victim moves
        // meanwhile.
        float seconds = Vector3.Distance(hero.pos, victim.pos) / skill.data.fightingSpeed;
        hero.StartRoutine(new ThrownWeapon(row, skill, victim).Fly(hand.Position, seconds, arcHeight));
    }

    IEnumerator Fly(Vector3 from, float seconds, float arcHeight)
    {
        var goal = victim.EffectAnchor(Role.EFFECT_POS_BODY);
        var projectile = GOPoolManager.Instance.Get($"Prefabs/Weapon/{row.modelName} Bullet");
        var offset = from - goal.Position;
        for (float time = 0; time < seconds && victim.IsRunning; time += Clock.Delta)
        {
            float share = time / seconds;
            // If the model is gone, the flight is still timed and the hit still lands.
            if (projectile.Exists())
            {
                var flying = projectile.Children[0];
                projectile.Position = goal.Position;
                // The launch offset shrinks to nothing while the arc rises and falls. With
                // arcHeight 2 the lift is 1.5 at a quarter of the way, 2 halfway and 0 at the end.
                flying.Position =
                    goal.Position + offset * (1 - share) + Vector3.Up * (4 * arcHeight * share * (1 - share));
                flying.Rotation = Utils.LookRotation(-offset);
                flying.Children[0].LocalAngles = new Vector3(time * SpinDegreesPerSecond, 0, 0);
            }
            yield return null;
        }
        // A victim that has gone back to its pool belonged to a room that the hero has left.
        if (victim.IsRunning)
            Land(goal);
        skill.Release();
        if (projectile.Exists())
            GOPoolManager.Instance.Recycle(projectile);
    }

    void Land(Node goal)
    {
        skill.Attack(victim.Node, Player.Instance);
        AudioManager.PlaySound(skill.data.fightingSoundID);
        // The noise spreads from the victim's position, not the hero's.
        LevelBuilder.instance.NotifyEnemySound(victim.pos, SoundSourceType.PlayerWeaponSound, row.articulationRange);
        LevelBuilder.instance.PlayEffect(goal, row.effectID);
    }
}
