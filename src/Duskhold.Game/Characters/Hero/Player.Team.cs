namespace Duskhold.Game.Characters;

// The characters who go wherever the hero goes.
public sealed partial class Player
{
    const int DogPlace = 2;

    public List<NPC> npcList { get; } = [];

    public void JoinTeam(NPC npc)
    {
        if (InTeam(npc))
            return;
        npcList.Add(npc);
        npc.OnEnterTeam();
    }

    public void LeaveTeam(NPC? npc)
    {
        if (npc.Exists() && npcList.Remove(npc))
            npc.OnExitTeam();
    }

    public bool InTeam(NPC npc) => npcList.Contains(npc);

    /// <summary>Whether no member who is about is still on the way to the hero from further than so far.</summary>
    public bool IsTeamAtHand(float within) =>
        npcList.TrueForAll(npc =>
            !npc.Node.Active || !npc.Alive || !npc.moving || Vector3.Distance(npc.pos, pos) <= within
        );

    public NPC? GetNPC(int index) => index < npcList.Count ? npcList[index] : null;

    /// <summary>A member's place beside the hero, or the next one that is clear of walls, or the hero's own.</summary>
    public Vector3 GetFormationPosition(int index)
    {
        var places = effectPosList[EFFECT_POS_NPC_FORMATION].Children;
        for (int j = 0; j < places.Count; j++)
        {
            var place = places[(index + j) % places.Count].Position;
            if (!Collisions.CheckSphere(place, agent.radius, Layers.BuildingMask))
                return place;
        }
        return pos;
    }

    public void Trans(Vector3 position) => Trans(position, Node.Rotation);

    /// <summary>Puts the hero somewhere at once, with the camera and the team.</summary>
    public void Trans(Vector3 position, Quaternion rotation)
    {
        var chosenOnTheWay = gaitForNextRoom;
        Clear(true);
        if (chosenOnTheWay is { } runs && !autoSwitchMove)
            lastRunOrSneak = runs;
        SetPosition(position, rotation);
        agent.Enabled = true;
        Node.OnNavMesh();
        CameraFollow.Instance?.FollowPosition(position.Flat);
        for (int k = 0; k < npcList.Count; k++)
        {
            npcList[k].Node.SetActive(true);
            npcList[k].SetPosition(GetFormationPosition(k), rotation);
        }
        if (ResManager.dlcId == ResManager.DLC_ID_MAIN || Dog.Instance is not { } dog)
            return;
        dog.Clear();
        if (InShelter)
            dog.SetPosition(GetFormationPosition(DogPlace), rotation);
    }
}
