/*
 * Applies one override to an object just built from its template. The public Apply finds the
 * target node under the root and handles what belongs to the node itself; any other property path
 * goes to the private overload, for the component picked by class name and index. Values stay text
 * until they are applied, so one class can carry vectors, numbers, switches, names and resource
 * paths. PrefabBuilder sets the entry's pose first and then applies the modifications in array
 * order, so a later one wins over the pose and over an earlier one.
 */
namespace Duskhold.Game.World;

/// <summary>One property in which a built object differs from its template.</summary>
[Authored]
public sealed class PrefabModification
{
    public const string POSITION = "m_LocalPosition";
    public const string ROTATION = "m_LocalRotation";
    public const string SCALE = "m_LocalScale";
    /// <summary>
    /// PrefabBuildData.Name reads the first modification with this path, which lets BuildInclude
    /// match an entry by name before its object exists.
    /// </summary>
    public const string NAME = "m_Name";
    public const string ACTIVE = "m_IsActive";
    public const string LAYER = "m_Layer";
    public const string TAG = "m_TagString";
    public const string CENTER = "m_Center";
    public const string ENABLED = "m_Enabled";
    public const string MATERIAL = "m_Materials.Array.data[0]";
    public const string PARTICLE_SPEED = "InitialModule.startSpeed.scalar";
    public const string PARTICLE_SIZE = "InitialModule.startSize.scalar";
    public const string PARTICLE_LIFE = "InitialModule.startLifetime.scalar";
    public const string PARTICLE_DELAY = "startDelay.scalar";
    public const string PARTICLE_COUNT = "InitialModule.maxNumParticles";
    public const string PARTICLE_COLOR = "InitialModule.startColor.maxColor";

    /// <summary>One of the constants above; any other changes nothing.</summary>
    public string propertyPath = "";

    /// <summary>Vectors are numbers between commas. Only "0" switches something off.</summary>
    public string value = "";

    /// <summary>The path of the node within the object; empty for its root.</summary>
    public string target = "";

    /// <summary>For a component's property: its class name, and which one of that class on the node.</summary>
    public string type = "";
    /// <summary>
    /// Counts from zero among the components of that class alone, not among all on the node.
    /// </summary>
    public int index;

    bool IsOn => value != "0";
    float Number => Utils.ParseFloat(value);
    Vector3 Vector => new(Numbers(3));

    public void Apply(Node root)
    {
        if (Utils.FindPath(root, target) is not { } node)
        {
            Faults.Miss("child", $"{target} of {root.Name}");
            return;
        }
        switch (propertyPath)
        {
            case POSITION:
                node.LocalPosition = Vector;
                break;
            case ROTATION:
                node.LocalAngles = Vector;
                break;
            case SCALE:
                node.LocalScale = Vector;
                break;
            case NAME:
                node.Name = value;
                break;
            case ACTIVE:
                node.SetActive(IsOn);
                break;
            case LAYER:
                node.Layer = (int)Number;
                break;
            case TAG:
                node.Tag = value;
                break;
            default:
                // The class name must match exactly, so a subclass is passed over. When too few
                // match, the component is null and no case below takes it.
                Apply(node.GetAll<Component>().Where(each => each.GetType().Name == type).ElementAtOrDefault(index));
                break;
        }
    }

    void Apply(Component? component)
    {
        switch (propertyPath, component)
        {
            case (CENTER, Collider collider):
                collider.Center = Vector;
                break;
            case (ENABLED, not (null or Renderer)):
                component.Enabled = IsOn;
                break;
            case (MATERIAL, Renderer renderer):
                // A material that can't be loaded leaves the present one in place.
                renderer.Material = ResManager.Instance.Load<Material>(value) ?? renderer.Material;
                break;
            // Comes last because it takes whatever path is left; Changed hands the emitter back as
            // it was when it doesn't know the path.
            case (_, ParticleEffect effect):
                effect.Emitter = Changed(effect.Emitter);
                break;
        }
    }

    Emitter Changed(Emitter emitter) =>
        propertyPath switch
        {
            PARTICLE_SPEED => emitter with { Speed = Number },
            PARTICLE_SIZE => emitter with { Size = new(Number) },
            PARTICLE_LIFE => emitter with { Life = Number },
            PARTICLE_DELAY => emitter with { Delay = Number },
            PARTICLE_COUNT => emitter with { Count = (int)Number },
            PARTICLE_COLOR => emitter with { Color = Color.From(new Vector4(Numbers(4))) },
            _ => emitter,
        };

    /// <summary>
    /// The split stops at count parts: with a count of 3, "1,2,3" gives three numbers, while
    /// "1,2,3,4" leaves "3,4" as the last text to parse.
    /// </summary>
    float[] Numbers(int count) => Array.ConvertAll(value.Split(',', count), Utils.ParseFloat);
}
