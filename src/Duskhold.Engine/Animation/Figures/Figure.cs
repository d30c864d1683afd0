namespace Duskhold.Engine.Animation;

/// <summary>A body ready to be put on a node: a build, its animator, and its meshes. See docs/adding-a-creature.md.</summary>
public sealed class Figure : IAsset
{
    /// <summary>The child that shows what the figure <c>wears</c>.</summary>
    public const string BodyName = "Body";

    readonly Physique physique;
    readonly List<(string Path, Mesh Mesh, bool Shown)> pieces = [];

    public Figure(string name, Yaml description, FigureKit kit)
    {
        var moves = description.Required("moves");
        Controller = kit.Controller(moves);
        Size = description["size"]?.Float ?? 1;
        var rig = kit.RigOf(moves) ?? throw moves.Error("these moves name no rig");
        physique = new Physique(rig, Size, description["build"]);

        var dice = new Dice(Dice.SeedOf(name));
        var palette = kit.Parts.Palette;
        if (description["colours"] is { } colours)
            palette = palette.With(Palette.ReadChanges(new Phrase(colours)), dice);
        var weathering = new Weathering(
            palette.Find("stain") ?? default,
            description["stains"]?.Float ?? 0,
            dice.Range(0, 100)
        );

        // Wide enough for the figure lying down, since the box does not follow the bones.
        float reach = rig.Bones.Index().Max(entry => physique.Place(entry.Index, entry.Item.Tip).Length());
        var bounds = new Bounds(Vector3.UnitY * reach / 2, new Vector3(reach));

        void AddPiece(string path, Yaml parts, bool shown)
        {
            ModelInstance[] models = [.. parts.Items.Select(part => kit.Part(part, dice, palette))];
            pieces.Add((path, Skin.Of($"{name}/{path}", physique, models, weathering, bounds), shown));
        }

        if (description["wears"] is { } body)
            AddPiece(BodyName, body, shown: true);
        foreach (var (path, parts) in description["pieces"]?.Entries ?? [])
            AddPiece(path, parts, shown: true);
        foreach (var (path, parts) in description["hidden"]?.Entries ?? [])
            AddPiece(path, parts, shown: false);
    }

    /// <summary>The keys of a description that a figure reads.</summary>
    public static IReadOnlyList<string> Keys { get; } =
    ["moves", "size", "build", "colours", "stains", "wears", "pieces", "hidden"];

    public AnimatorController Controller { get; }

    public float Size { get; }

    /// <summary>Gives a node the bones, the meshes and the animator.</summary>
    public Animator AddTo(Node node)
    {
        var animator = node.Add<Animator>();
        animator.Controller = Controller;
        animator.Footing = physique.AddBones(node);
        foreach (var (path, mesh, shown) in pieces)
        {
            var piece = path.Split('/').Aggregate(node, (parent, name) => parent.Find(name) ?? NewChild(parent, name));
            piece.Add<SkinnedRenderer>().Mesh = mesh;
            piece.SetActive(shown);
        }
        return animator;
    }

    /// <summary>A square cut from the figure at rest, from a share of its height up to its top.</summary>
    public Mesh Bust(string name, float share) => new(name, () => MeshData.FromTriangles(CutBust(share)));

    List<Vertex> CutBust(float share)
    {
        var triangles = pieces
            .Where(piece => piece.Shown)
            .SelectMany(piece => piece.Mesh.Data.Indices.Select(index => piece.Mesh.Data.Vertices[index]).Chunk(3))
            .ToList();
        float top = triangles.Max(triangle => triangle.Max(corner => corner.Position.Y));
        float halfWidth = top * (1 - share) / 2;
        var (min, max) = (new Vector3(-halfWidth, top * share, -top), new Vector3(halfWidth, top, top));
        Vector3 Clamped(Vertex corner) => Vector3.Clamp(corner.Position, min, max);
        return
        [
            .. from triangle in triangles
            where triangle.Any(corner => Clamped(corner) == corner.Position)
            from corner in triangle
            select corner with
            {
                Position = Clamped(corner),
                Bone = 0,
                OtherBone = 0,
                OtherWeight = 0,
            },
        ];
    }

    static Node NewChild(Node parent, string name) => new(name, parent) { Layer = parent.Layer };
}
