/*
 * Checks how a scene's herd is seeded, breeds, loses an animal and moves to its next stage, and
 * how traps are placed, fill and are saved. The yard is built on a small animal table of two
 * stages, and AnimalsManager holds the herd and traps. Time moves by HerdOnDay, which sets the
 * clock and calls Update by hand, so the order of its calls matters.
 */
namespace Duskhold.Game.Tests;

public sealed class HuntingTests : IDisposable
{
    static readonly ContentLibrary Grounds = Sandbox.ContentWith([
        .. Yard.Files,
        (
            "main/tables/DictAnimals.yaml",
            $$"""
            defaults: { roomID: {{Yard.Scene}}, animalLimit: 5, breedRatioX: 10, breedRatioY: 3, parameterN: 1, animals: [Rat, Rabbit],
                        breeds: [5, 5], probabilitys: [50, 50], dropInfos: [{ dropNums: [1, 2] }, { dropNums: [3, 4] }] }
            rows:
              - { grownID: 0, animalNums: [2, 1], goType: 1, goParas: [20], goID: 1 }
              - { grownID: 1, animalNums: [0, 2] }
            """
        ),
    ]);

    readonly Yard yard = new(Grounds);
    readonly AnimalsManager hunt = AnimalsManager.Instance;

    IEnumerable<int> Herd => hunt.AnimalsOf(Yard.Scene).Select(animal => animal.id);

    public void Dispose() => yard.Dispose();

    [Fact]
    public void AHerdIsSeededOnceBreedsUpToItsLimitAndIsReplacedAtTheNextStage()
    {
        Assert.Equal([1, 1, 2], Herd);
        // From two rats and a rabbit the herd grows over six days and stops at the animalLimit of
        // 5.
        Assert.Equal([3, 4, 4, 5, 5, 5], Enumerable.Range(1, 6).Select(HerdOnDay));

        yard.Box.GoTo(Yard.Scene);
        Assert.Equal(5, Stage.Live<Animal>().Select(animal => animal.pos).Distinct().Count());

        HerdOnDay(19);
        Assert.Equal([2, 2], Herd);
    }

    [Fact]
    public void AnEatenAnimalLeavesTheHerd()
    {
        var rabbit = Stage.Live<Animal>().Single(animal => animal.Node.Name == "Rabbit");

        rabbit.Beaten(Yard.TheHero, null);

        Assert.Equal([1, 1], Herd);
        Assert.Equal((1, false), (hunt.GetBossEatCount(Yard.Scene), rabbit.Alive));
    }

    [Fact]
    public void TrapsKeepApartCatchMoreSurelyEachDayAndSurviveASave()
    {
        hunt.AddTraps(Items.Snare, 5, 0, -5);
        hunt.AddTraps(Items.Snare, 5.2f, 0, -5);
        var trap = hunt.TrapsOf(Yard.Scene)[0];
        // The second snare, asked for 0.2 from the first, is moved to stand 0.6 away.
        Assert.Equal(5.6f, hunt.TrapsOf(Yard.Scene)[1].position.X, 0.001f);

        hunt.Update();
        Assert.Equal((0, false), (trap.huntProbability, trap.HasCatch));
        HerdOnDay(15);
        // The catch yields the second of its dropNums: 2 for animal 1 and 4 for animal 2.
        Assert.Equal(2 * trap.animalID, trap.dropNum);
        Assert.True(trap is { HasCatch: true, huntProbability: >= 100 });

        GameSave.SaveAllDatas(GameSave.RunningGame, showIndicator: false);
        GameSave.LoadAllDatas(GameSave.RunningGame);
        // Loading may put new objects in the list, so the traps are compared by their values.
        Assert.Equivalent(trap, hunt.TrapsOf(Yard.Scene)[0]);
    }

    int HerdOnDay(int day)
    {
        TimeManager.instance.SetCurTime(day * 1440 + 400);
        hunt.Update();
        return Herd.Count();
    }
}
