namespace Duskhold.Game.Characters;

/// <summary>
/// Offers each description under "characters" whose name has a folder, such as "Enemy/RipperA", as a template under
/// "Prefabs". The others are only there to be extended.
/// </summary>
sealed class CharacterImporter : IImporter
{
    const string HeroFolder = "Hero/Hero";
    const float PortraitSide = 128;

    public void List(ContentLibrary library)
    {
        var files = library.Files("characters").ToList();
        var characters = new Lineage(files);
        foreach (var (name, own) in files.SelectMany(file => file.Yaml.Entries).Where(entry => entry.Key.Contains('/')))
        {
            // A list, since a name may hold spaces.
            Yaml Describe() => characters.Resolve(new Yaml(own.File, own.Line, [new Yaml(own.File, own.Line, name)]));

            library.Add($"Figures/{name}", () => new Figure(name, Describe(), FigureKit.Current));
            library.Add(
                $"Prefabs/{name}",
                () =>
                    CharacterTemplate.Build(
                        Path.GetFileName(name),
                        Describe(),
                        Content.Load<Figure>($"Figures/{name}")!
                    )
            );
            if (Describe()["portrait"] is { IsEmpty: false } portrait)
                library.Add($"UI/Head_Small/{Path.GetFileName(name)}", () => Portrait(name, portrait.Float));
            if (name.StartsWith(HeroFolder, StringComparison.Ordinal))
                ListWeaponSets(library, name[HeroFolder.Length..], Describe().Required("moves"));
        }
    }

    /// <summary>The head on a creature's bar is a picture of its own model.</summary>
    static Sprite Portrait(string name, float share) =>
        new()
        {
            Name = Path.GetFileName(name),
            Size = new Vector2(PortraitSide),
            Model = new ModelView(Content.Load<Figure>($"Figures/{name}")!.Bust(name, share), Yaw: 22, Pitch: 8),
        };

    /// <summary>A hero has a controller for each class of weapon: the class's moves laid over his or her own.</summary>
    static void ListWeaponSets(ContentLibrary library, string hero, Yaml moves)
    {
        string suffix = hero == "1" ? "" : $"_{hero}";
        foreach (var (weaponClass, set) in library.File("animations/people/weapons.yaml")?.Yaml.Entries ?? [])
            library.Add(
                $"Prefabs/Hero/Animators/{weaponClass}{suffix}",
                () => FigureKit.Current.Controller(new Yaml(set.File, set.Line, $"{moves.Text} {weaponClass}"))
            );
    }
}
