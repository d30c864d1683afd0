/*
 * Applies growth, breeding and trapping to the recorded herds, without spawning or removing nodes.
 * Update handles the animals first: a location whose row counts as grown takes the stage in goID
 * and a fresh herd, and any other breeds. The traps then draw from the herds that result.
 */
namespace Duskhold.Game.Characters;

// What a new day does to every location that has been visited.
public sealed partial class AnimalsManager
{
    // Values of a row's goType.
    const int GrowsOnDay = 1;
    const int GrowsOnMission = 2;

    public void Update()
    {
        UpdateAnimals();
        UpdateTraps();
    }

    void UpdateAnimals()
    {
        foreach (var (location, herd) in animalsDict)
        {
            if (GetRoomHunt(location) is not { } row)
                continue;
            if (IsGrown(row))
                Grow(location, herd, row.goID);
            else
                Breed(location, herd, row);
        }
    }

    void UpdateTraps()
    {
        foreach (var (location, set) in trapsDict)
            if (GetRoomHunt(location) is { } row)
                foreach (var trap in set)
                    Hunt(trap, animalsDict[location], row);
    }

    static void InitAnimals(List<AnimalData> herd, RoomHunt row)
    {
        herd.Clear();
        foreach (var (index, count) in row.animalNums.Index())
            herd.AddRange(Enumerable.Repeat(new AnimalData(index + 1, Now), count));
    }

    static bool IsGrown(RoomHunt row) =>
        row.goType switch
        {
            GrowsOnDay => Now / TimeManager.DAY + 1 >= row.goParas[0],
            GrowsOnMission => StoryManager.instance.GetMissionState(row.goParas[0]) == row.goParas[1],
            _ => false,
        };

    /// <summary>The index of a species, by weight. The first has one chance more than its weight, the last one fewer.</summary>
    static int DrawSpecies(RoomHunt row)
    {
        // Weights of 3 and 2 give rolls from 0 to 4: 0 to 3 stay at index 0, as 3 is not greater
        // than 3, and only 4 moves on to index 1.
        int roll = Rand.Range(0, row.probabilitys.Sum());
        int index = 0;
        for (; roll > row.probabilitys[index]; index++)
            roll -= row.probabilitys[index];
        return index;
    }

    /// <summary>A trap catches more surely with every day, and when the herd has grown since it was set.</summary>
    static void Hunt(TrapData trap, List<AnimalData> herd, RoomHunt row)
    {
        if (trap.HasCatch || herd.Count == 0)
            return;
        // Both times are cut to whole days first, so a trap set late counts one day as soon as the
        // day turns. On its own day it gets 0 and cannot catch.
        long days = Now / TimeManager.DAY - trap.bornTime / TimeManager.DAY;
        // Out of 1000: a Rate of 50 after 2 days, with 6 animals where there were 4, gives 50 * 2
        // * 3 = 300, kept as 30 percent. A herd that has shrunk still counts as 1.
        int chance = (int)(trap.Rate * days * Math.Max(herd.Count - trap.roomAnimalCount + 1, 1));
        trap.huntProbability = chance / 10;
        if (Rand.Range(0, 1000) >= chance)
            return;
        int caught = Rand.Range(0, herd.Count);
        trap.animalID = herd[caught].id;
        trap.dropNum = row.dropInfos[trap.animalID - 1].dropNums[trap.DropIndex];
        trap.checkTime = Now;
        herd.RemoveAt(caught);
    }

    void Grow(string location, List<AnimalData> herd, int stage)
    {
        // The stage has to be stored first, as GetRoomHunt looks the row up by it.
        grownDict[location] = stage;
        if (GetRoomHunt(location) is not { } row)
            return;
        InitAnimals(herd, row);
        if (CanHunt && location == sceneName)
            roomHunt = row;
    }

    void Breed(string location, List<AnimalData> herd, RoomHunt row)
    {
        if (herd.Count >= row.animalLimit)
            return;
        float reserve = remainBreedDict.GetValueOrDefault(location);
        float offPeak = Math.Abs(row.breedRatioX - reserve) / row.breedRatioX;
        reserve += row.breedRatioY * (row.parameterN - row.parameterM * offPeak);
        // Each birth draws its species anew, and a draw that the reserve cannot pay for ends the
        // loop, even if another species costs less. What is left carries over.
        while (herd.Count < row.animalLimit && DrawSpecies(row) is var species && reserve >= row.breeds[species])
        {
            herd.Add(new AnimalData(species + 1, Now));
            reserve -= row.breeds[species];
        }
        remainBreedDict[location] = reserve;
    }
}
