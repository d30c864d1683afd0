namespace Duskhold.Game.Story;

// Showing, animating and directing the characters of a room. A role is named by its node's name, and during a story
// a character that is not in the room is made when it is named.
public abstract partial class StoryScript
{
    const float BlendSeconds = 0.2f;

    protected static bool IsRoleAlive(string roleID) => Level.GetRole(roleID) is { Alive: true };

    protected static bool IsFighting(string roleID) =>
        Level.GetRole(roleID) switch
        {
            Player hero => hero.IsFighting(),
            Enemy enemy => enemy.IsFighting(),
            _ => false,
        };

    /// <summary>Shows or hides a role; one that is shown can be placed at a story point.</summary>
    protected static void SetRoleVisible(string roleID, bool value, string storyPointName = "")
    {
        if (FindRole(roleID) is not { } role)
            return;
        role.Node.SetActive(value);
        if (value && storyPointName.Length > 0)
        {
            var point = FindStoryPoint(storyPointName);
            role.SetPosition(point.Position, point.Rotation);
        }
    }

    /// <summary>Shows or hides every role of a name.</summary>
    protected static void SetRolesVisible(string roleID, bool value) =>
        RolesNamed(roleID).ForEach(role => role.Node.SetActive(value));

    protected static void SetRoleChildVisible(string roleID, string childPath, bool value) =>
        FindRole(roleID)?.SetChildActive(childPath, value);

    /// <summary>Blends into an animator state or, given a time above 0, jumps to that point of it.</summary>
    protected static void Play(string roleID, string animationName, float normalizedTime = 0)
    {
        if (normalizedTime > 0)
            FindRole(roleID)?.Play(animationName, normalizedTime);
        else
            FindRole(roleID)?.CrossFade(animationName, BlendSeconds);
    }

    /// <summary>Plays a state to its end and blends back. With an empty <paramref name="backAnimation"/> the pose holds.</summary>
    protected static IEnumerator Playing(string roleID, string animationName, string backAnimation = "Idle")
    {
        return InBracket(Steps());

        IEnumerator Steps()
        {
            if (FindRole(roleID) is not { } role)
                yield break;
            role.CrossFade(animationName, BlendSeconds);
            yield return null;
            while (
                role.animator.Next().Name == animationName
                || (role.IsPlaying(animationName) && !role.IsPlayFinish(animationName))
            )
                yield return null;
            if (backAnimation.Length > 0)
                role.CrossFade(backAnimation, BlendSeconds);
            // The hero who gets up in a scene has got out of bed, as he does after a sleep.
            if (role is Player && animationName == Role.ANIMATOR_GET_UP && LevelBuilder.HasInstance)
                LevelBuilder.instance.RoseFromBed();
        }
    }

    /// <summary>Shows a ghost of the hero at a story point, frozen in an animator state.</summary>
    protected static void ShowHeroShadow(string storyPointName, string stateName = "", float normalizedTime = 0)
    {
        var point = FindStoryPoint(storyPointName);
        HeroShadow.Instance.Show(Player.Instance, point.Position, point.Rotation, stateName, normalizedTime);
        HeroShadow.Instance.StoryPoint = storyPointName;
    }

    protected static void HideHeroShadow() => HeroShadow.Instance.Hide();

    /// <summary>Plays an effect at one of a role's effect positions.</summary>
    protected static void PlayRoleEffect(string roleID, int effectPosID, string effect) =>
        FindRole(roleID)?.PlayEffect(effectPosID, effect);

    protected static void SetRoleTag(string roleID, string tag) => FindRole(roleID)?.Node.Tag = tag;

    protected static void KillRole(string roleID, bool instant = true)
    {
        if (FindRole(roleID) is not { } role)
            return;
        (role.hp, role.alive) = (0, false);
        if (instant)
            role.Dead();
    }

    protected static void ReliveRole(string roleID)
    {
        if (FindRole(roleID) is { } role)
            role.Relive(role.pos, role.Node.Rotation);
    }

    protected static void AddRoleHp(string roleID, int hp) => FindRole(roleID)?.hp += hp;

    /// <summary>Gives a role another row of the role table.</summary>
    protected static void SetRoleData(string roleID, int _roleID) => FindRole(roleID)?.SetRoleData(_roleID);

    /// <summary>Switches a role's behaviour tree; the empty name stops it.</summary>
    protected static void SetAI(string roleID, string AIName) => FindRole(roleID)?.SetAI(AIName);

    protected static void SetAIProperty(string roleID, string key, string value) =>
        FindRole(roleID)?.SetString(key, value);

    protected static void SetAIProperty(string roleID, string key, int value) => FindRole(roleID)?.SetInt(key, value);

    protected static void SetAIProperty(string roleID, string key, bool value) => FindRole(roleID)?.SetBool(key, value);

    protected static void SetAIProperty(string roleID, string key, float value) =>
        FindRole(roleID)?.SetFloat(key, value);

    protected static void SetNPCUndead(string roleID, bool value) => Level.GetNPC(roleID)?.SetUndead(value ? 1 : 0);

    protected static void SetNPCCanFaceToPlayer(string npcID, bool value) => FindNPC(npcID)?.canFaceToPlayer = value;

    protected static void JoinTeam(string npcID)
    {
        if (FindNPC(npcID) is { } npc)
            Player.Instance.JoinTeam(npc);
    }

    /// <summary>Does nothing for a character who is not there.</summary>
    protected static void LeaveTeam(string npcID) => Player.Instance.LeaveTeam(Level.GetNPC(npcID));

    protected static bool InTeam(string npcID) => Level.GetNPC(npcID) is { } npc && Player.Instance.InTeam(npc);

    static Role? FindRole(string name) => Expect(Level.GetRole(name), "role", name);

    static NPC? FindNPC(string name) => Expect(Level.GetNPC(name), "character", name);

    static List<Role> RolesNamed(string name) => LevelBuilder.roles.FindAll(role => role.Node.Name == name);
}
