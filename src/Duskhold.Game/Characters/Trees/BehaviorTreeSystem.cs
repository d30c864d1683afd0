/*
 * Maps tree names to functions that start the tree on an actor. Each tree property is read once,
 * when the dictionary is initialised, so all actors with the same tree share one root and Start is
 * called on it per actor. Entry adds the check of the actor's class, and Start turns either kind
 * of failure into a report and a null.
 */
namespace Duskhold.Game.Characters;

/// <summary>Finds a behaviour tree by the name that table rows and level scripts give it.</summary>
public static class BehaviorTreeSystem
{
    /// <summary>
    /// Names are matched exactly, including case, and must agree with the table rows and scripts. A
    /// repeated key would silently replace the earlier entry instead of throwing. All trees are
    /// built together, so an exception in one of them makes the whole class unusable. "ZombieDead"
    /// is a branch of other trees that can also run on its own.
    /// </summary>
    static readonly Dictionary<string, Func<Actor, TreeRun?>> Trees = new()
    {
        ["Zombie"] = Entry(ZombieTrees.Zombie),
        ["ZombieBeaten"] = Entry(ZombieTrees.ZombieBeaten),
        ["ZombieAttack"] = Entry(ZombieTrees.ZombieAttack),
        ["ZombieHeard"] = Entry(ZombieTrees.ZombieHeard),
        ["ZombieIdle"] = Entry(ZombieTrees.ZombieIdle),
        ["Patrol"] = Entry(ZombieTrees.Patrol),
        ["ZombieDog"] = Entry(SpecialZombieTrees.ZombieDog),
        ["FocusZombie"] = Entry(SpecialZombieTrees.FocusZombie),
        ["LongTongued"] = Entry(SpecialZombieTrees.LongTongued),
        ["Biochemistry"] = Entry(SpecialZombieTrees.Biochemistry),
        ["BlastA"] = Entry(SpecialZombieTrees.BlastA),
        ["BlastB"] = Entry(SpecialZombieTrees.BlastB),
        ["BlastDead"] = Entry(SpecialZombieTrees.BlastDead),
        ["Spider"] = Entry(SpiderTrees.Spider),
        ["HeadSpider"] = Entry(SpiderTrees.HeadSpider),
        ["HeadSpider2"] = Entry(SpiderTrees.HeadSpider2),
        ["HeadSpider3"] = Entry(SpiderTrees.HeadSpider3),
        ["Hive1"] = Entry(HiveTrees.Hive1),
        ["Hive2"] = Entry(HiveTrees.Hive2),
        ["Hive3"] = Entry(HiveTrees.Hive3),
        ["MiniHive"] = Entry(HiveTrees.MiniHive),
        ["HiveCocoon"] = Entry(HiveTrees.HiveCocoon),
        ["HiveCocoon2"] = Entry(HiveTrees.HiveCocoon2),
        ["Cocoon"] = Entry(HiveTrees.Cocoon),
        ["Famine"] = Entry(FamineTrees.Famine),
        ["FocusFamine"] = Entry(FamineTrees.FocusFamine),
        ["Plague"] = Entry(PlagueTrees.Plague),
        ["Plague2"] = Entry(PlagueTrees.Plague2),
        ["Death"] = Entry(DeathTrees.Death),
        ["War"] = Entry(WarTrees.War),
        ["WarBagHole"] = Entry(WarTrees.WarBagHole),
        ["BOSS5_I"] = Entry(LastBossTrees.BOSS5_I),
        ["BOSS5_II"] = Entry(LastBossTrees.BOSS5_II),
        ["Tentacle"] = Entry(LastBossTrees.Tentacle),
        ["Attacker"] = Entry(CompanionTrees.Attacker),
        ["Follower"] = Entry(CompanionTrees.Follower),
        ["Guider"] = Entry(CompanionTrees.Guider),
        ["ZombieDead"] = Entry(AnimalTrees.ZombieDead),
        ["Stiller"] = Entry(AnimalTrees.Stiller),
        ["Animal"] = Entry(AnimalTrees.Animal),
        ["Animal2"] = Entry(AnimalTrees.Animal2),
        ["Dog"] = Entry(DogTrees.Dog),
        ["DogAttack"] = Entry(DogTrees.DogAttack),
        ["DogSheltered"] = Entry(DogTrees.DogSheltered),
    };

    /// <summary>
    /// These are the dictionary's own keys, so a tree added above shows up here without further
    /// work.
    /// </summary>
    public static IEnumerable<string> Names => Trees.Keys;

    /// <summary>Sets a tree to work; none for an unknown name, or for an actor of a class that it cannot drive.</summary>
    public static TreeRun? Start(string name, Actor actor)
    {
        // Null has two causes: no entry under the name, so nothing is invoked, or an entry whose
        // class test failed. "Follower", for example, is a tree for NPC and gives null for any
        // other actor.
        var run = Trees.GetValueOrDefault(name)?.Invoke(actor);
        // A miss is reported, but null is still returned, so callers must cope with an actor that
        // has no tree.
        if (run == null)
            Faults.Miss("behaviour tree", $"{name} on {actor.Node.Name}");
        return run;
    }

    /// <summary>
    /// The agent's class is inferred from the root, so an entry cannot name the wrong one. A tree
    /// for Role, such as "Animal", accepts any role.
    /// </summary>
    static Func<Actor, TreeRun?> Entry<TAgent>(Node<TAgent> root) =>
        actor => actor is TAgent agent ? root.Start(agent) : null;
}
