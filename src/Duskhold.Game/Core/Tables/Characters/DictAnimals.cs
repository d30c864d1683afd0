namespace Duskhold.Game.Core;

/// <summary>The animals that live in a scene, stage by stage.</summary>
public sealed class DictAnimals
{
    public List<RoomHunt> dictAnimals = [];
}

/// <summary>A scene's animals at one stage; the lists hold one entry for each kind.</summary>
public sealed class RoomHunt
{
    public string roomID = "";
    public int grownID;

    /// <summary>The next stage comes on day goParas[0] (1), or when mission goParas[0] has state goParas[1] (2).</summary>
    public int goType;
    public int[] goParas = [];
    public int goID;
    public float breedRatioX;
    public float breedRatioY;
    public float parameterM;
    public float parameterN;
    public int animalLimit;
    public List<string> animals = [];
    public List<int> animalNums = [];
    public List<DropInfo> dropInfos = [];

    /// <summary>The breeding points that a new animal costs.</summary>
    public List<int> breeds = [];
    public List<int> probabilitys = [];
}

/// <summary>What a caught animal gives, by the kind of trap.</summary>
public sealed class DropInfo
{
    public int[] animalDrops = [];
    public int[] dropNums = [];
}
