namespace Duskhold.Engine.Modelling;

/// <summary>Puts models into a scene or a template.</summary>
public static class ModelNodes
{
    /// <summary>Gives the node one renderer for all the models, and their colliders, lamps and child nodes.</summary>
    /// <param name="scenery">The models stand still and upright: they are baked, and need no undersides.</param>
    /// <param name="solid">Whether their colliders are wanted.</param>
    public static MeshRenderer AddModels(
        this Node node,
        IReadOnlyList<ModelInstance> models,
        bool scenery,
        bool solid = true
    )
    {
        var renderer = node.Add<MeshRenderer>();
        renderer.Static = scenery;
        renderer.Mesh = MeshOf(node.Name, models, scenery);

        var fittings = new Fittings();
        foreach (var model in models)
            model.Fit(fittings, solid);
        fittings.Extras.ForEach(make => make(node));
        fittings.Solids.ForEach(box => box.AddTo(node));
        return renderer;
    }

    /// <summary>The models' shapes as one mesh, which is built when it is first drawn.</summary>
    public static Mesh MeshOf(string name, IReadOnlyList<ModelInstance> models, bool scenery) =>
        new(
            name,
            () =>
            {
                var mesh = new MeshBuilder { SkipsUndersides = scenery };
                foreach (var model in models)
                    model.Draw(mesh);
                return mesh.ToData();
            },
            models is [var only] && only.Frame.IsIdentity ? only.Model.Bounds : null
        );
}
