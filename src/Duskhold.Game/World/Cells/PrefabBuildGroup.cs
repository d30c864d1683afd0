namespace Duskhold.Game.World;

/// <summary>Objects that a cell builds under one of its nodes.</summary>
[Authored]
public sealed class PrefabBuildGroup
{
    public Node parent = null!;

    /// <summary>The parent's place among its siblings, restored after every build.</summary>
    public int siblingIndex;
    public List<PrefabBuildData> buildDatas = [];
}

/// <summary>One object of a cell: its template, its pose and what it overrides.</summary>
[Authored]
public sealed class PrefabBuildData
{
    /// <summary>The template, under "Prefabs/".</summary>
    public string path = "";
    public Vector3 localPosition;

    /// <summary>Euler angles in degrees.</summary>
    public Vector3 localRotation;
    public Vector3 localScale = Vector3.One;
    public PrefabModification[] modifications = [];

    /// <summary>The name that the object will have once built.</summary>
    public string Name =>
        Array.Find(modifications, change => change.propertyPath == PrefabModification.NAME)?.value
        ?? path[(path.LastIndexOf('/') + 1)..];
}
