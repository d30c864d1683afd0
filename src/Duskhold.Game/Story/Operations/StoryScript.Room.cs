namespace Duskhold.Game.Story;

// The story points, doors, blocks and lights of the current room. A door is named, or given by where it leads.
public abstract partial class StoryScript
{
    protected static Vector3 GetStoryPointPosition(string name) => FindStoryPoint(name).Position;

    protected static void SetStoryPointTriggerEnable(string name, bool value)
    {
        // A missing point stands for the level builder's own node, which must stay on.
        if (FindStoryPoint(name) is var point && point != Level.Node)
            point.SetActive(value);
    }

    protected static void CloseStoryPointTrigger() => Level.CloseStoryPointTrigger();

    /// <summary>Whether the containers of the room with these furniture numbers have all been opened.</summary>
    protected static bool AreSearched(params int[] furniture) =>
        Level.furnitureWithResourcesList.TrueForAll(box =>
            !furniture.Contains(box.furniturePointIndex) || box.buildData.hasSearched
        );

    /// <summary>
    /// Lets the emptied containers with these furniture numbers be opened again, for the noise that opening makes; or,
    /// with false, counts them as opened once more. A container that still holds something is offered either way.
    /// </summary>
    protected static void SetOpenAgain(bool again, params int[] furniture)
    {
        foreach (var box in Level.furnitureWithResourcesList)
            if (furniture.Contains(box.furniturePointIndex) && !box.buildData.HasResource())
                box.buildData.hasSearched = !again;
    }

    /// <summary>The nearest to the hero of the containers with these furniture numbers that are still unopened.</summary>
    protected static Vector3? NearestUnsearched(params int[] furniture) =>
        Level
            .furnitureWithResourcesList.Where(box =>
                furniture.Contains(box.furniturePointIndex) && !box.buildData.hasSearched
            )
            .Select(box => (Vector3?)box.gameObject.Position)
            .MinBy(place => Vector3.DistanceSquared(place!.Value, GetRolePosition(PLAYER)));

    protected static Vector3 GetDynamicsBlockPosition(string name) => Level.GetDynamicBlockPosition(name);

    protected static void SetDynamicBlockActive(string name, bool on) =>
        Level.SetDynamicBlockActive(name, on, refresh: true);

    /// <summary>Shows or hides the icon over a talkable block, which tells that it may be used now.</summary>
    protected static void SetUseMarkVisible(string name, bool visible)
    {
        if (Level.GetDynamicBlock(name)?.Find(name)?.Get<Actor>() is { } actor)
            UseMark.Show(actor, visible);
        else
            Faults.Miss("talkable block", name);
    }

    protected static void OpenDoor(string name) => FindDoor(name)?.Open();

    protected static void OpenDoor(int toCellX, int toCellY, string dir) => FindDoor(toCellX, toCellY, dir)?.Open();

    protected static void CloseDoor(string name) => FindDoor(name)?.Close();

    protected static void CloseDoor(int toCellX, int toCellY, string dir) => FindDoor(toCellX, toCellY, dir)?.Close();

    /// <summary>Sends the hero to a door to open it, as a click on its icon does.</summary>
    protected static void UseDoor(string name) => FindDoor(name)?.openable?.GotoAndOpen();

    /// <summary>From a door's own handler: keeps the hero in the room.</summary>
    protected static void StopTransScene(string name) => FindDoor(name)?.StopTransScene();

    /// <inheritdoc cref="StopTransScene(string)"/>
    protected static void StopTransScene(int toCellX, int toCellY, string dir) =>
        FindDoor(toCellX, toCellY, dir)?.StopTransScene();

    protected static void SetDoorIconVisible(string name, bool visible) => FindDoor(name)?.isIconVisible = visible;

    protected static void SetDoorIconVisible(int toCellX, int toCellY, string dir, bool visible) =>
        FindDoor(toCellX, toCellY, dir)?.isIconVisible = visible;

    /// <summary>Shows a bar for so many game minutes, after which the door's key fires.</summary>
    protected static void StartUnlockDoor(string name, int countdown) => FindDoor(name)?.Unlock(countdown);

    protected static void StopUnlockDoor(string name) => FindDoor(name)?.StopAllRoutines();

    protected static void SwitchCellLight(string state, bool on) => Level.SwitchCellLight(state, on);

    protected static void SwitchCellLight(bool on) => SwitchCellLight("", on);

    protected static void SwitchPlayerLight(string name, bool on) => Player.Instance.Node.Find(name)?.SetActive(on);

    /// <summary>Switches the room's lighting to a variant; the empty key is its ordinary one.</summary>
    protected static void SwitchLightmap(string key) => Level.SwitchLightmap(key);

    protected static void SupplyBox(int boxID) => Level.SupplyBox(boxID);

    protected static void DeleteSupplyBox() => Level.DeleteSupplyBox();

    static Node FindStoryPoint(string name) =>
        Expect(Level.HasStoryPoint(name) ? Level.GetStoryPoint(name) : null, "story point", name) ?? Level.Node;

    static Door? FindDoor(string name) => Expect(Level.GetDoor(name), "door", name);

    static Door? FindDoor(int toCellX, int toCellY, string dir) =>
        Expect(Level.GetDoor(toCellX, toCellY, dir), "door", $"to ({toCellX}, {toCellY}) {dir}");
}
