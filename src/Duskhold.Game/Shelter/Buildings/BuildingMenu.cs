// The engine's outline, under another name: the building has an operation called Outline of its own.
using RendererOutline = Duskhold.Engine.Graphics.Outline;

namespace Duskhold.Game.Shelter;

/// <summary>The icon over a building or a poster. Tapping it walks the hero there and opens the view that serves it.</summary>
public sealed partial class BuildingMenu : Component, INPC
{
    const string NamePrefix = "BuildingButton";
    const float HighlightSeconds = 0.5f;
    const float IconScale = 1.2f;

    /// <summary>The view to open.</summary>
    public string uiType = "";

    /// <summary>A story trigger that the next tap fires instead of opening the view.</summary>
    public string triggerID = "";

    /// <summary>Which poster it shows.</summary>
    public string arg = "";

    /// <summary>What the outline is drawn around.</summary>
    public List<Renderer> renderers = [];

    Material? blurOutlineMat;
    float highlightTimer;

    /// <summary>Its key in the registry: a building's position, or a number from 1001 up.</summary>
    public int buildingPosition { get; private set; }
    public Node standPoint => Node.Find("StandPoint")!;

    public static Dictionary<int, BuildingMenu> menuDict => Run.State<Registry>().Menus;

    Node Icon => Node.Children[0];
    bool IsBuilding => Node.Tag == Tags.Building;

    /// <summary>The menu of a position, while the home is built.</summary>
    public static BuildingMenu? At(int position) => menuDict.GetValueOrDefault(position);

    /// <summary>Shows or hides every icon, but leaves alone those of buildings that the player does not own.</summary>
    public static void SetIconVisible(bool value)
    {
        foreach (var position in menuDict.Keys)
            SetIconVisible(position, value);
    }

    public static BuildingMenu? SetIconVisible(int position, bool value)
    {
        var menu = At(position);
        if (menu is not null && (!menu.IsBuilding || ThingManager.GetBuilding(position) is not null))
        {
            menu.Icon.SetActive(value);
            menu.isPutOut = !value;
        }
        return menu;
    }

    /// <summary>Whether its icon has been put out, as the story does to leave only what is to be done next.</summary>
    bool isPutOut;

    /// <summary>How near the hero stands to a piece of furniture that the key is pressed at.</summary>
    const float Reach = 2.6f;

    /// <summary>
    /// Whether the hero stands at a piece of furniture whose icon has been put out: in the prologue only the one thing
    /// that is to be done next shows its icon, and a player who presses the key at the locker is told why it does
    /// nothing there.
    /// </summary>
    public static bool IsPutOutNear(Player hero)
    {
        foreach (var menu in menuDict.Values)
        {
            if (menu.isPutOut && !menu.IsIconVisible() && (menu.Node.Position - hero.pos).Flat.Length() < Reach)
                return true;
        }
        return false;
    }

    public bool IsIconVisible() => Icon.ActiveInHierarchy;

    /// <summary>Makes the outline follow what is now built in the block.</summary>
    public void Outline(Node block)
    {
        ClearOutline();
        renderers.Refill(block.GetAllInChildren<Renderer>());
    }

    protected override void OnCreate()
    {
        Icon.LocalScale *= new Vector3(IconScale, IconScale, 1);
        Icon.Find("Background")!.Get<Button>()!.SetListener(GotoAndOpen);
        blurOutlineMat = ResManager.Instance.Load<Material>("Materials/NPCColor");
        if (IsBuilding)
        {
            buildingPosition = int.Parse(Node.Name[NamePrefix.Length..]);
            Icon.SetActive(false);
            EventManager.Instance.RegistEvent(EventManager.EVENT_ID_BUILDING_CHANGED, OnBuildingChanged);
        }
        else
            buildingPosition = ++Run.State<Registry>().OtherBuildingId;
        menuDict[buildingPosition] = this;
    }

    protected override void OnDestroy()
    {
        EventManager.Instance.RemoveRegistEvent(EventManager.EVENT_ID_BUILDING_CHANGED, OnBuildingChanged);
        ClearOutline();
        if (At(buildingPosition) == this)
            menuDict.Remove(buildingPosition);
    }

    protected override void OnFrame()
    {
        if (!LevelBuilder.instance.buildFinished)
            return;
        var isAimedAt = Player.Instance.IsAnticipation(this) && !TimeManager.isPaused;
        RendererOutline.Show(renderers, highlightTimer > 0 || isAimedAt ? blurOutlineMat : null);
        highlightTimer = MathF.Max(0, highlightTimer - Clock.Delta);
    }

    void ClearOutline() => RendererOutline.Clear(renderers);

    sealed class Registry
    {
        public readonly Dictionary<int, BuildingMenu> Menus = [];

        /// <summary>The last key given to something that is not a building.</summary>
        public int OtherBuildingId = 1000;
    }
}
