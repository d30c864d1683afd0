namespace Duskhold.Game.World;

/// <summary>The zombie waves that level scripts start.</summary>
public sealed class MonsterWave : IAsset
{
    public List<WaveData> waveDatas = [];

    /// <summary>The wave's volleys, in the order they are played.</summary>
    public List<WaveData> GetMonsterWave(int waveID) => waveDatas.FindAll(row => row.waveID == waveID);
}

/// <summary>One volley of a wave.</summary>
public sealed class WaveData
{
    public int waveID;
    public List<WaveMonsterData> monsterDatas = [];

    /// <summary>Seconds to wait after the volley.</summary>
    public float waveDelayTime;
}

/// <summary>One monster of a volley.</summary>
public sealed class WaveMonsterData
{
    /// <summary>The room's wave point, counted from 1.</summary>
    public int positionID;
    public int monsterID;

    /// <summary>Seconds to wait after it.</summary>
    public float delayTime;
}
