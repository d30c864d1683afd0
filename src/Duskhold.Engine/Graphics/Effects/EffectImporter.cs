/*
 * Registers a loader in the library for each entry of the effect YAML, under a key made of a fixed
 * prefix and the entry's own name, not its file's.
 */
namespace Duskhold.Engine.Graphics;

/// <summary>Offers the materials, and the emitters that effects and props share.</summary>
sealed class EffectImporter : IImporter
{
    public void List(ContentLibrary library)
    {
        // A missing file counts as having no entries. The material's name is its YAML key.
        foreach (var (name, material) in library.File("effects/materials.yaml")?.Yaml.Entries ?? [])
            library.Add($"Materials/{name}", () => material.As<Material>() with { Name = name });
        foreach (var (name, emitter) in library.File("effects/emitters.yaml")?.Yaml.Entries ?? [])
            library.Add($"Emitters/{name}", emitter.As<Emitter>);
        foreach (var (name, effect) in library.Files("effects/templates").SelectMany(file => file.Yaml.Entries))
            library.Add($"Prefabs/Effect/{name}", () => TemplateBuilder.Build(name, effect));
    }
}
