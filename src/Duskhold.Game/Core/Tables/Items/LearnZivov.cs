namespace Duskhold.Game.Core;

/// <summary>What Zivov can learn in the DLC chapter.</summary>
public sealed class LearnZivov
{
    public List<LearnZivovData> learnDatas = [];

    public LearnZivovData? GetLearnData(int learningID) => learnDatas.WithKey(learningID, row => row.learningID);
}

/// <summary>A learning that moves a mission on.</summary>
public sealed class LearnZivovData : LearnData
{
    /// <summary>A mission (0 for none) and the state that it takes once this is learned.</summary>
    public int[] missionValue = [];
}
