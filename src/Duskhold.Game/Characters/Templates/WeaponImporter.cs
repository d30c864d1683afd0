/*
 * Registers factories for the templates of each weapon that the YAML file describes. InHand and
 * Slung both go through AddPart, which ties a mesh to a single bone of the wearer, and differ in
 * the bone and the frame. InFlight uses no bones, as a thrown weapon has left the hero, and hangs
 * plain models under nested nodes. Only weapons marked as thrown get that third template.
 */
namespace Duskhold.Game.Characters;

/// <summary>Makes the templates of each weapon in "figures/weapons.yaml": in the hand, on the back and in flight.</summary>
sealed class WeaponImporter : IImporter
{
    const string HandBone = "Grip";

    /// <summary>A gun is modelled level, but lies along the fingers.</summary>
    static readonly Matrix4x4 AlongFingers = MeshBuilder.Placed(Vector3.Zero, pitch: 90);

    /// <summary>
    /// The keys are the values that "worn" accepts, and each frame is relative to its bone. A new
    /// entry is accepted at once and also appears in the error message of Slung.
    /// </summary>
    static readonly Dictionary<string, (string Bone, Matrix4x4 Frame)> Slings = new()
    {
        ["back"] = ("Chest", MeshBuilder.Placed(new Vector3(0.21f, 0.2f, -0.22f), yaw: 20, pitch: 98)),
        ["shoulder"] = ("Chest", MeshBuilder.Placed(new Vector3(0.21f, -0.2f, -0.2f), yaw: 180, pitch: -86)),
        ["belt"] = ("Hips", MeshBuilder.Placed(new Vector3(-0.22f, 0.04f, 0), pitch: 100)),
    };

    public void List(ContentLibrary library)
    {
        // Without the file there are simply no weapons.
        foreach (var (name, weapon) in library.File("figures/weapons.yaml")?.Yaml.Entries ?? [])
        {
            weapon.Only("part", "worn", "muzzle", "gun", "loaded", "unloaded", "thrown");
            library.Add($"Prefabs/Weapon/{name}", () => InHand(name, weapon));
            library.Add($"Prefabs/WeaponBack/{name}", () => Slung(name, weapon));
            if (weapon["thrown"]?.Bool == true)
                library.Add($"Prefabs/Weapon/{name} Bullet", () => InFlight(name, weapon));
        }
    }

    static Node InHand(string name, Yaml weapon)
    {
        var node = new Node(name);
        // One frame serves the part, both magazine states and the muzzle, which keeps them aligned
        // with each other.
        var frame = weapon["gun"]?.Bool == true ? AlongFingers : Matrix4x4.Identity;
        AddPart(node, weapon.Required("part"), HandBone, frame);
        // A weapon may have both a loaded and an unloaded part. Both are built here and neither is
        // hidden; their tags tell them apart.
        if (weapon["loaded"] is { } loaded)
            AddPart(node, loaded, HandBone, frame).Tag = Tags.LoadedWeapon;
        if (weapon["unloaded"] is { } unloaded)
            AddPart(node, unloaded, HandBone, frame).Tag = Tags.UnloadedWeapon;
        // A weapon without a muzzle, or a missing flash template, just leaves the weapon without a
        // flash.
        if (weapon["muzzle"] is { } muzzle && Content.Expect<Node>("Prefabs/Effect/MuzzleFlash") is { } template)
        {
            // The flash is no skinned mesh, so it hangs under a node that bears the bone's name.
            // It therefore needs the frame applied by hand, to position and rotation alike. It
            // stays inactive until it is switched on.
            var flash = template.Instantiate(new Node(HandBone, node));
            (flash.Name, flash.Tag) = ("AttackEffect", Tags.Untagged);
            flash.LocalPosition = Vector3.Transform(muzzle.As<Vector3>(), frame);
            flash.LocalRotation = Quaternion.CreateFromRotationMatrix(frame);
            flash.SetActive(false);
        }
        return node;
    }

    static Node Slung(string name, Yaml weapon)
    {
        var worn = weapon.Required("worn");
        // An unknown way of wearing fails with the list "back, shoulder, belt".
        if (!Slings.TryGetValue(worn.Text, out var sling))
            throw worn.Expected($"one of {string.Join(", ", Slings.Keys)}");
        var node = new Node(name);
        AddPart(node, weapon.Required("part"), sling.Bone, sling.Frame);
        return node;
    }

    static Node InFlight(string name, Yaml weapon)
    {
        var node = new Node($"{name} Bullet");
        // Two nested nodes let the flight and the spin be moved independently, with the model
        // under the inner one.
        var spinning = new Node("Spin", new Node("Flight", node));
        // Starts from the same Dice(0) as AddPart, so that the thrown weapon is built like the one
        // in the hand.
        spinning.AddModels(
            [FigureKit.Current.Part(weapon.Required("part"), new Dice(0))],
            scenery: false,
            solid: false
        );
        return node;
    }

    /// <summary>The mesh is in its bone's own space, so that it fits a hero of any build.</summary>
    static Node AddPart(Node weapon, Yaml part, string bone, Matrix4x4 frame)
    {
        // The frame goes into the model before the mesh is made. That is why the bone below can
        // have an identity matrix: the frame alone decides where the part sits on it.
        var model = FigureKit.Current.Part(part, new Dice(0)) with { Frame = frame };
        var shape = ModelNodes.MeshOf(part.Text, [model], scenery: false);
        var node = new Node(part.Text, weapon) { Layer = Layers.Player };
        node.Add<SkinnedRenderer>().Mesh = new Mesh(
            part.Text,
            () => shape.Data,
            new Bounds(Vector3.Up, new Vector3(2)),
            [new MeshBone(bone, Matrix4x4.Identity)]
        );
        return node;
    }
}
