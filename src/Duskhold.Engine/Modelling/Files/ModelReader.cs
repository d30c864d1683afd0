/*
 * Builds a Model from the list of lines under its name, on behalf of ModelLibrary.Find. Some
 * opening words change the model itself, and any other word adds a ModelLine. Naming another model
 * calls Find again in the middle of reading, which is where a model made of itself is caught. Each
 * line must be used up entirely, and colour names are checked once all lines are in.
 */
namespace Duskhold.Engine.Modelling;

/// <summary>Turns the lines of a model file into a model.</summary>
sealed class ModelReader(Model model)
{
    public static Model Read(string name, Yaml lines, ModelLibrary library)
    {
        var model = new Model(name, library);
        var reader = new ModelReader(model);
        foreach (var text in lines.Items)
        {
            var line = new Phrase(text);
            reader.Read(line);
            line.End();
        }
        // Waits until the end because a line may use a colour that a later "colours" line defines.
        reader.CheckColours();
        return model;
    }

    void Read(Phrase line)
    {
        switch (line.Word("a shape or a model"))
        {
            case "extends":
                Extend(line);
                break;
            case "colours":
                SetColours(line);
                break;
            case "on":
                model.Lines.Add(new BoneLine(line.Word("a bone or a region")));
                break;
            case "loose":
                model.Solidity = Solidity.Listed;
                break;
            case "group":
                model.Solidity = Solidity.Group;
                break;
            case var word:
                // The place may be left out, but not in part: "chair" stands at the origin, "chair
                // 1 0" fails, and "chair 1 0 2 90" is also turned by 90 degrees.
                model.Lines.Add(ReadPlaced(word, line, line.NumbersLeft > 0 ? line.Triple("a place") : Vector3.Zero));
                break;
        }
    }

    ModelLine ReadPlaced(string word, Phrase line, Vector3 place)
    {
        // A first collider line ends the single box round everything; a group stays a group.
        if (word == "solid" && model.Solidity == Solidity.Boxed)
            model.Solidity = Solidity.Listed;
        // Shape words are tried before models, so a model that shares a shape's name cannot be
        // nested by it.
        return word switch
        {
            "solid" => new SolidLine(line, place),
            "lamp" => new LampLine(line, place),
            "node" => new NodeLine(line, place, model.Library),
            _ when ShapeWords.Read(word, line, place) is { } drawer => new ShapeLine(line, place, drawer),
            _ => new NestedLine(
                new Copies(line, place, line.OptionalNumber() ?? 0),
                new ModelUse(word, line, model.Library)
            ),
        };
    }

    void Extend(Phrase line)
    {
        var name = line.Word("a model");
        var parent = model.Library.Find(name) ?? throw line.Error($"unknown model '{name}'");
        model.Parent = parent;
        model.Lines.AddRange(parent.Lines);
        // Replaces what earlier lines have set, so a "group" above "extends" is lost, while one
        // below it holds.
        model.Solidity = parent.Solidity;
        foreach (var (key, colour) in parent.Colours)
            model.Colours[key] = colour;
        // Comes after the parent's colours so that options on this line override them.
        SetColours(line);
    }

    /// <summary>
    /// A palette name is refused because a model's own colours only fill in names that the palette
    /// lacks, so it would never take effect.
    /// </summary>
    void SetColours(Phrase line)
    {
        foreach (var (key, colour) in Palette.ReadChanges(line))
            model.Colours[key] = model.Library.Palette.Find(key) is null
                ? colour
                : throw line.Error($"'{key}' is a colour of the palette");
    }

    void CheckColours()
    {
        foreach (var swatch in model.Lines.SelectMany(line => line.Swatches).Concat(model.Colours.Values))
        foreach (var name in swatch.Names)
            if (!model.Colours.ContainsKey(name) && model.Library.Palette.Find(name) is null)
                throw swatch.Line.Error($"unknown colour '{name}'");
    }
}
