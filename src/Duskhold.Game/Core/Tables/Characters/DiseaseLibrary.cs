namespace Duskhold.Game.Core;

/// <summary>The diseases and wounds that the hero can suffer.</summary>
public sealed class DiseaseLibrary
{
    public List<DiseaseData> diseaseDatas = [];

    public DiseaseData? GetDiseaseData(int diseaseID) => diseaseDatas.WithKey(diseaseID, row => row.diseaseID);
}

/// <summary>A disease; its arrays hold one entry for each level.</summary>
public sealed class DiseaseData
{
    /// <summary>The family that it belongs to.</summary>
    public int diseaseLib;

    [RowKey]
    public int diseaseID;

    /// <summary>Its highest level.</summary>
    public int calculateLimit;

    [Wording]
    public string[] names = [];
    public string[] icons = [];

    [Wording]
    public string[] describes = [];

    /// <summary>The health that each level takes.</summary>
    public int[] calculateParas = [];
    public int intervalTime;

    /// <summary>After this many intervals it stops worsening.</summary>
    public int intervalTimeUpperlimit;

    /// <summary>Its weight within the family.</summary>
    public int engenderProbability;
    public List<Prescription> prescriptions = [];
}

/// <summary>The drugs of one cure.</summary>
public sealed class Prescription
{
    public int[] drugs = [];
    public int[] numbers = [];
}
