namespace Duskhold.Game.Characters;

/// <summary>
/// Offers each description under "characters" whose name has a folder, such as "Enemy/RipperA", as a template under
/// "Prefabs". The others are only there to be extended.
/// </summary>
sealed class CharacterImporter : IImporter
{
    const string HeroFolder = "Hero/Hero";

    static readonly Vector2 SmallHead = new(128);
    static readonly Vector2 BigHead = new(440, 520);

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
            ListPortraits(library, name, Describe());
            if (name.StartsWith(HeroFolder, StringComparison.Ordinal))
                ListWeaponSets(library, name[HeroFolder.Length..], Describe().Required("moves"));
        }
    }

    /// <summary>The head on a creature's bar, and beside its lines if it speaks, is a picture of its own model.</summary>
    static void ListPortraits(ContentLibrary library, string name, Yaml description)
    {
        if (description["portrait"] is not { } share)
            return;
        Add($"UI/Head_Small/{Path.GetFileName(name)}", SmallHead);
        if (description["speaker"] is { } speaker)
            Add($"UI/Head_Big/{speaker.Text}", BigHead);

        void Add(string path, Vector2 size) =>
            library.Add(
                path,
                () =>
                    new Sprite
                    {
                        Name = Path.GetFileName(path),
                        Size = size,
                        Model = new(
                            Content.Load<Figure>($"Figures/{name}")!.Bust(name, share.Float),
                            Yaw: 22,
                            Pitch: 8
                        ),
                    }
            );
    }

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
