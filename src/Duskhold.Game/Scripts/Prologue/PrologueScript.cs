namespace Duskhold.Game.Scripts;

/// <summary>A script in which the hero is with the bandaged partner. Both portraits stay up while they talk.</summary>
public abstract class PrologueScript : StoryConst
{
    /// <summary>The bandaged partner, as a role.</summary>
    protected static string PARTNER => NPC_Originals_other;

    protected static IEnumerator Partner(StoryLine line) => Converse(RIGHT, line);

    /// <summary>The hero speaks to the partner.</summary>
    protected static IEnumerator Reply(StoryLine line) => Converse(LEFT, line);

    /// <summary>The hero thinks aloud, with nobody shown beside.</summary>
    protected static IEnumerator Alone(StoryLine line) => InputDialog(NAME_PLAYER, Head_Hero, "", "", LEFT, line);

    /// <summary>The partner turns, fires once and takes aim again.</summary>
    protected static IEnumerator PartnerFires(float angle)
    {
        RoleFaceTo(PARTNER, angle);
        yield return Playing(PARTNER, "Attack");
        Play(PARTNER, "BringGun", 1);
    }

    static IEnumerator Converse(int speaker, StoryLine line) =>
        InputDialog(NAME_PLAYER, Head_Hero, NAME_Originals_other, Head_Originals_other, speaker, line);
}
