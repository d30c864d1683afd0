namespace Duskhold.Engine.Modelling;

/// <summary>Lets a template show a model by name: a weapon, a trap, a dropped thing.</summary>
sealed class ModelShape : Component
{
    /// <summary>The model's name in the library.</summary>
    public string Model = "";

    /// <summary>Whether the model's colliders are wanted.</summary>
    public bool Solid;

    protected override void OnCreate()
    {
        if (Node.Get<MeshRenderer>() is not null)
            return;
        if (ModelLibrary.Current.Find(Model) is { } model)
            Node.AddModels([new ModelInstance(model)], scenery: false, Solid);
        else
            Faults.Miss("model", Model);
    }
}
