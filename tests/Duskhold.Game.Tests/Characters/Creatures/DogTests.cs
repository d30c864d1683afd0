/*
 * Tests the hero's dog: his attack, when he merely follows, his experience, and when he is present
 * at all. WithDog prepares most of the scenes by setting the mission state that brings him in and
 * moving the hero to Middle. The tests then reach him through TheDog, which reads the static
 * Dog.Instance. Mission state, data set and saved game are shared through statics too, so each
 * must be set before the step that relies on it.
 */
using static Duskhold.Game.Tests.Arena;
using static Duskhold.Game.Tests.Yard;

namespace Duskhold.Game.Tests;

public sealed class DogTests
{
    const int Labourer = 100003;
    const int ZombieDog = 100301;
    const int Bloater = 100306;

    /// <summary>
    /// Dog.Instance is read anew at each use, so a test that needs a dog after the instance is
    /// cleared must keep him in a local first.
    /// </summary>
    static Dog TheDog => Dog.Instance!;

    [Theory]
    [InlineData(Labourer, "Howl DogJumpOn DogAttack DogJumpDown")]
    [InlineData(ZombieDog, "Howl Stand2Worry Worry Worry2Stand")]
    public void HeBitesThroughTheWholeSequenceUntilHisPowerIsSpent(int id, string sequence)
    {
        using var arena = WithDog();
        var victim = arena.Place(id, 4);
        List<string> states = [];
        arena.Box.Stepped += () => states.Add(TheDog.animator.Current().Name);

        arena.Box.Until(victim.IsDogAttacking);
        // Taken as the bite begins: the sum must be unchanged when it ends, as a held victim
        // cannot hurt the hero, and must grow again once the victim is free.
        float suffered = arena.Suffered;
        arena.Box.Until(() => !victim.IsDogAttacking());

        // The list holds one name per step. What precedes the howl is dropped, repeats fall away
        // in order of first appearance, and four remain: Howl, Howl, DogJumpOn, DogAttack,
        // DogJumpDown gives the first row's sequence.
        Assert.Equal(sequence, string.Join(' ', states.SkipWhile(state => state != "Howl").Distinct().Take(4)));
        Assert.True(victim.hp < victim.roleData!.hp && TheDog.GetPower() < 5 && arena.Suffered == suffered);
        Assert.Equal(0, TheDog.pos.Y, 0.01f);
        arena.Box.Until(() => arena.Suffered > suffered);
    }

    [Theory]
    [InlineData("Dog", 1)]
    [InlineData("DogAttack", 0.5f)]
    public void HeOnlyFollowsOnThePeacefulTreeOrBelowFullPower(string tree, float powerShare)
    {
        using var arena = WithDog();
        TheDog.SetAI(tree);
        TheDog.power *= powerShare;
        // Seven units is outside the 3.3 tested below, so he has to walk to pass.
        TheDog.Node.Position = Middle + Vector3.Right * 7;
        arena.Place(Labourer, 3);

        Assert.DoesNotContain("Howl", arena.Watch(TheDog, 5));
        Assert.True(TheDog.HasReach(TheHero.pos, 3.3f));
    }

    [Fact]
    public void ABloaterThatDiesInHisLeapDoesNotBurstAndHeDropsBack()
    {
        using var arena = WithDog();
        var bloater = arena.Place(Bloater, 2.5f);
        arena.Box.Until(() => TheDog.IsPlaying("DogJumpOn"));
        float suffered = arena.Suffered;

        Kill(bloater);

        Assert.Superset(new HashSet<string> { "DogJumpDown", "Idle" }, arena.Watch(TheDog, 3));
        // The body stays visible and the hero unhurt, which together show that the bloater did not
        // burst.
        Assert.True(arena.Suffered == suffered && bloater.Node.Find("Body")!.Active && !bloater.IsDogAttacking());
    }

    /// <summary>
    /// The second level begins just above 300, and experience is capped, so 5000 is kept as 1000 at
    /// level 4.
    /// </summary>
    [Theory]
    [InlineData(300, 300, 1)]
    [InlineData(301, 301, 2)]
    [InlineData(5000, 1000, 4)]
    public void ExperienceGivesLevelsAndBonusesAndSurvivesASaveEvenOfHisDeath(int given, int kept, int level)
    {
        using var arena = WithDog();
        TheDog.SetExp(given);
        TheDog.feedCount = 1;
        Assert.Equal(0, Dog.AddBagGrid);
        StoryManager.instance.SetMissionState(StoryManager.MISSION_DLC郊外台子塌0没有1塌, 1);
        GameSave.SaveAllDatas(GameSave.RunningGame, false);
        // All that was saved is overwritten and the dog is killed, so the values checked after
        // loading can only come from the save.
        TheDog.SetExp(0);
        TheDog.feedCount = 0;
        TheDog.alive = false;
        TheDog.Dead();

        GameSave.LoadAllDatas(GameSave.RunningGame);

        Assert.Equal((kept, level, 1, level), (TheDog.exp, TheDog.level, TheDog.feedCount, Dog.AddBagGrid));
        Assert.True(TheDog.alive && TheDog.agent.Enabled);
    }

    [Fact]
    public void AtHomeHeIdlesAndOutsideHeFollowsAgain()
    {
        using var arena = WithDog(ResManager.DLC_ID_EM);
        arena.Box.GoTo(LevelBuilder.SCENE_SHELTERED);
        Assert.Contains(arena.Watch(TheDog, 40), state => state.Contains("Relax"));
        Assert.False(TheHero.InTeam(TheDog));

        arena.Box.GoTo(Scene);
        TheHero.Node.Position = Middle;

        arena.Box.Until(() => TheDog.HasReach(Middle, 3.3f));
        Assert.Equal(("DogAttack", true), (TheDog.behaviorTree, TheHero.InTeam(TheDog)));
    }

    [Fact]
    public void HeIsHiddenUntilHeJoinsAndGoneFromTheMainStory()
    {
        using var arena = new Arena(ResManager.DLC_ID_BB);
        // Kept in a local because Dog.Instance is null after Create runs under the main story,
        // while Exists is still asked of the old dog.
        var dog = TheDog;
        Assert.False(dog.Node.Active);

        ResManager.dlcId = ResManager.DLC_ID_MAIN;
        Dog.Create();
        arena.Box.Step();

        Assert.Equal((false, null, 0), (dog.Exists(), Dog.Instance, Dog.AddPerceptionRadius));
    }

    /// <summary>
    /// Without this mission state the dog's node stays inactive, as the test of the hidden dog
    /// shows with a plain arena.
    /// </summary>
    static Arena WithDog(int dataSet = ResManager.DLC_ID_BB)
    {
        var arena = new Arena(dataSet);
        StoryManager.instance.SetMissionState(StoryManager.MISSION_ID_HAS_DOG, 1);
        TheHero.Trans(Middle);
        return arena;
    }
}
