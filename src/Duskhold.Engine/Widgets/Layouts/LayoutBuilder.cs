/*
 * Turns a layout's description into nodes in two phases. Build calls Make, which creates a node
 * and has Describe fill it, and Describe returns to Make through AddChildren, so the tree grows
 * depth first. What needs the finished tree is only noted on the way, in classes and finishing;
 * Finish then adds the class components, runs the noted steps and arranges the children, in that
 * order. These notes belong to a single tree, so Build makes a new builder for each root.
 */
namespace Duskhold.Engine.Widgets;

/// <summary>Builds a tree of widgets from a layout. A piece is applied first, and the widget's own properties over it.</summary>
sealed partial class LayoutBuilder(LayoutKit kit)
{
    /// <summary>Each node's class. A later word replaces an earlier, so they are only made at the end.</summary>
    readonly OrderedDictionary<Node, Yaml> classes = [];

    /// <summary>What may refer to any node of the tree, and so waits until all stand.</summary>
    readonly List<Action> finishing = [];

    /// <summary>A piece goes on knowing its children by the names that it gave them.</summary>
    readonly List<(string Name, Node Node)> formerNames = [];

    public static Node Build(LayoutKit kit, string key, Yaml description)
    {
        var builder = new LayoutBuilder(kit);
        var (name, piece) = LayoutKey.Parse(key);
        var root = builder.Make(name, piece, description, null);
        // A root whose own description names no class gets the widget type that shares its name,
        // if there is one. This also replaces a class that its piece has set.
        if (
            description["class"] is null
            && Content.Library.FindComponentType(name)?.IsAssignableTo(typeof(Widget)) == true
        )
            builder.classes[root] = new(description.File, description.Line, name);
        builder.Finish(root);
        return root;
    }

    void Finish(Node root)
    {
        // Classes come first because a finishing step may look for their components. The steps
        // must not add to the list they are run from, as changing it would break the loop.
        // Arranging waits for the steps that set alignment, padding and fit.
        foreach (var (node, name) in classes)
            ComponentOf(node, name.Text, name);
        foreach (var step in finishing)
            step();
        foreach (var arranger in root.GetAllInChildren<Arranger>(true))
            arranger.Arrange();
    }

    Node Make(string name, string? piece, Yaml description, Node? parent)
    {
        var node = new Node(name, parent);
        node.Add<Rect>();
        Describe(node, piece, description);
        return node;
    }

    void Describe(Node node, string? piece, Yaml description)
    {
        // The recursion reaches the innermost piece first, so each outer description writes over
        // what the pieces under it have set.
        if (piece is not null)
        {
            var (basePiece, inherited) = kit.Piece(piece, description);
            Describe(node, basePiece, inherited);
        }

        Placement.Apply(node.Rect, description);
        // Children are made before the properties are read, because words such as icon, text and
        // ink look for an image or a label below the node.
        foreach (var (key, value) in description.Entries.Where(entry => !LayoutKey.IsProperty(entry.Key)))
            AddChildren(node, LayoutKey.Parse(key), value);
        foreach (var (word, value) in description.Entries.Where(entry => LayoutKey.IsProperty(entry.Key)))
        {
            // The first setter that knows the word takes it and the later ones are not asked.
            // Placement's words were already applied above, so they are only let through.
            if (
                !Placement.Words.Contains(word)
                && !SetStructure(node, word, value)
                && !SetLook(node, word, value)
                && !SetControl(node, word, value)
            )
                throw value.Error($"unknown property '{word}'");
        }
    }

    void AddChildren(Node parent, LayoutKey key, Yaml description)
    {
        // A path is followed one child at a time: Card/Title/Icon steps into Card and goes on with
        // Title/Icon. At its end, a name without a piece changes a child that is already there,
        // while a name with a piece makes a new one.
        if (key.Name.Split('/', 2) is [var first, var rest])
            AddChildren(
                parent.Find(first) ?? throw description.Error($"'{parent.Name}' has no '{first}'"),
                key with
                {
                    Name = rest,
                },
                description
            );
        else if (description["count"] is { } count)
        {
            // The step is added to each copy's own position: with a step of 0, -60 the third copy
            // lies 120 lower than its description says. A count of 0 makes no children.
            var step = description["step"]?.As<Vector2>() ?? default;
            for (int i = 0; i < count.Int; i++)
                Make(Numbered(key.Name, i), key.Piece, Numbered(description, i), parent).Rect.AnchoredPosition +=
                    step * i;
        }
        else if (key.Piece is null && parent.Find(key.Name) is { } inherited)
            Describe(inherited, null, description);
        else
            Make(key.Name, key.Piece, description, parent);
    }

    /// <summary>
    /// For index 0, Slot$i becomes Slot0 and Slot$n becomes Slot1.
    /// </summary>
    static string Numbered(string text, int index) => text.Replace("$i", $"{index}").Replace("$n", $"{index + 1}");

    /// <summary>
    /// Copies the description with the numbers filled in at every depth, except in an entry that
    /// has a count of its own: its marks are left for that inner count to fill.
    /// </summary>
    static Yaml Numbered(Yaml value, int index) =>
        value.IsText ? new(value.File, value.Line, Numbered(value.Text, index))
        : value.IsList ? new(value.File, value.Line, [.. value.Items.Select(item => Numbered(item, index))])
        : new(
            value.File,
            value.Line,
            new OrderedDictionary<string, Yaml>(
                value.Entries.Select(entry =>
                    entry.Value.IsMap && entry.Value["count"] is not null
                        ? entry
                        : KeyValuePair.Create(Numbered(entry.Key, index), Numbered(entry.Value, index))
                )
            )
        );

    bool SetStructure(Node node, string word, Yaml value)
    {
        switch (word)
        {
            // AddChildren has already used these, but they are still in each copy's description
            // and must not be reported as unknown.
            case "count" or "step":
                break;
            case "name":
                // The old name is noted before it is replaced, so that Find still recognises the
                // node by it.
                formerNames.Add((node.Name, node));
                node.Name = value.Text;
                break;
            case "tag":
                node.Tag = value.Text;
                break;
            case "active":
                node.SetActive(value.Bool);
                break;
            case "scale":
                node.LocalScale = new(value.As<Vector2>(), 1);
                break;
            case "angle":
                node.LocalAngles = new(0, 0, value.Float);
                break;
            case "class":
                classes[node] = value;
                break;
            case "with":
                foreach (var (name, fields) in value.Entries)
                    Attach(node, name, fields);
                break;
            case "row" or "column":
                // Setting a row or column also resets the alignment, which is why gather waits for
                // Finish: its value holds wherever it is written.
                var line = node.GetOrAdd<LineArranger>();
                (line.Vertical, line.Gap, line.Align) = (
                    word == "column",
                    new(value.Float),
                    word == "column" ? new(0.5f, 1) : new(0, 0.5f)
                );
                break;
            case "grid":
                SetGrid(node.GetOrAdd<GridArranger>(), value);
                break;
            case "gather":
                finishing.Add(() => Needed<Arranger>(node, value).Align = Placement.Side(value));
                break;
            case "padding":
                finishing.Add(() => Needed<Arranger>(node, value).Padding = value.As<Vector2>());
                break;
            case "fit":
                finishing.Add(() => Needed<Arranger>(node, value).Fits = value.Bool);
                break;
            default:
                if (kit.Words.GetValueOrDefault(word) is not { } added)
                    return false;
                finishing.Add(() => added.Apply(node, value));
                break;
        }
        return true;
    }

    static void SetGrid(GridArranger grid, Yaml value)
    {
        // Exactly four words are taken: 3 120 80 10 gives 3 columns of cells 120 by 80, with a gap
        // of 10 both ways.
        if (value.Words() is not [var columns, var width, var height, var gap])
            throw value.Expected("columns, cell width, cell height and gap");
        (grid.Columns, grid.Cell, grid.Gap) = (columns.Int, new(width.Float, height.Float), new(gap.Float));
    }

    void Attach(Node node, string name, Yaml fields)
    {
        var component = ComponentOf(node, name, fields);
        var binder = new Binder((value, type) => Resolve(node, value, type));
        // Graphics and rectangles are filled at once, so properties read later write over these
        // fields. Other components wait, so their fields can name nodes that are made later.
        if (component is Graphic or Rect)
            binder.Fill(fields, component);
        else
            finishing.Add(() => binder.Fill(fields, component));
    }

    static Component ComponentOf(Node node, string name, Yaml askedBy)
    {
        var type = Content.Library.FindComponentType(name) ?? throw askedBy.Error($"unknown component '{name}'");
        // A component already on the node is reused, so class and with can name the same type and
        // share one instance.
        return node.Get(type) ?? node.Add(type);
    }

    /// <summary>A field that takes a node or a component names the nearest node, or else another layout.</summary>
    object? Resolve(Node own, Yaml value, Type type)
    {
        if (type == typeof(Color))
            return kit.ColorOf(value);
        if (!type.IsAssignableTo(typeof(Destructible)))
            return null;

        // The search starts at the node itself and widens by one ancestor at a time. A layout is
        // loaded only if the whole tree lacks the name, so a widget hides a layout of the same
        // name.
        var found = value.Text == "." ? own : null;
        for (var around = own; found is null && around is not null; around = around.Parent)
            found = Find(around, value.Text);
        found ??=
            Content.Load<Node>(LayoutImporter.Folder + value.Text)
            ?? throw value.Error($"there is no widget or layout {value}");
        return type == typeof(Node) ? found : found.Get(type) ?? throw value.Error($"{value} has no {type.Name}");
    }

    /// <summary>
    /// A direct child wins over a former name, and that over a deeper node. If no former name
    /// matches, the list gives a default pair whose node is null, and the search goes on.
    /// </summary>
    Node? Find(Node around, string name) =>
        around.Find(name)
        ?? formerNames.Find(former => former.Name == name && former.Node.IsWithin(around)).Node
        ?? around.FindDeep(name);

    /// <summary>The node's own component, or the first below it, so that a button takes the properties of its label.</summary>
    static T Needed<T>(Node node, Yaml askedBy)
        where T : class => node.GetInChildren<T>(true) ?? throw askedBy.Error($"'{node.Name}' has no {typeof(T).Name}");
}
