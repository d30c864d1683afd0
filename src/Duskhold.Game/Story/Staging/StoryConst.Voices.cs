namespace Duskhold.Game.Story;

// Who speaks. The hero stands on the left and everybody else on the right, unless a scene says otherwise.
public abstract partial class StoryConst
{
    protected static Talker HERO => new(NAME_PLAYER, Head_Hero);
    protected static Talker NOBODY => new("", "");
    protected static Talker UNSEEN => new(NAME_UNKNOWN, Head_Silhouette);
    protected static Talker BANDAGED_PARTNER => new(NAME_Originals_other, Head_Originals_other);
    protected static Talker UNMASKED_PARTNER => new(NAME_Originals, Head_Originals);

    /// <summary>The partner in bandages, but out of the role.</summary>
    protected static Talker PARTNER_AS_SELF => new(NAME_Originals, Head_Originals_other);

    protected static Talker BB => new(NAME_BIG_BROTHER, Head_BigBrother);
    protected static Talker CATHERINE => new(NAME_CATHERINE_SOLOMAN, Head_CatherineSoloman);
    protected static Talker DUKE => new(NAME_DR_DUKE, Head_DukeLivingstone);
    protected static Talker FLOAT => new(NAME_AVERY_FLOAT, Head_AveryFloat);
    protected static Talker FRED => new(NAME_Ender_Fred, Head_EnderFred);
    protected static Talker LOKE => new(NAME_COLIN_LOKE, Head_ColinLoke);
    protected static Talker LUKE => new(NAME_Chrirstian_Luke, Head_ChrirstianLuke);
    protected static Talker MILLER => new(NAME_HUNTER_MILLER, Head_HunterMiller);
    protected static Talker ZIVOV => new(NAME_Zivov_Raziviz, Head_ZivovRaziviz);
    protected static Talker ANGEL => new(NAME_ANGEL_SOLOMAN, HasAngelsDress ? Head_AngelSoloman2 : Head_AngelSoloman1);

    /// <summary>The name that the credits give.</summary>
    protected static StoryLine Makers => Line("Duskhold 项目", "The Duskhold project");

    protected static IEnumerator Partner(StoryLine line) => Says(BANDAGED_PARTNER, line);

    protected static IEnumerator Angel(StoryLine line) => Says(ANGEL, line);

    protected static IEnumerator BigBrother(StoryLine line) => Says(BB, line);

    protected static IEnumerator Catherine(StoryLine line) => Says(CATHERINE, line);

    protected static IEnumerator Duke(StoryLine line) => Says(DUKE, line);

    protected static IEnumerator Float(StoryLine line) => Says(FLOAT, line);

    protected static IEnumerator Loke(StoryLine line) => Says(LOKE, line);

    protected static IEnumerator Miller(StoryLine line) => Says(MILLER, line);

    protected static IEnumerator Zivov(StoryLine line) => Says(ZIVOV, line);

    protected static IEnumerator ToBB(StoryLine line) => HeroTo(BB, line);

    protected static IEnumerator ToFloat(StoryLine line) => HeroTo(FLOAT, line);

    protected static IEnumerator ToMiller(StoryLine line) => HeroTo(MILLER, line);

    protected static IEnumerator ToZivov(StoryLine line) => HeroTo(ZIVOV, line);

    protected static IEnumerator BBTo(Talker listener, StoryLine line) => Between(listener, BB, RIGHT, line);

    protected static IEnumerator ZivovToCatherine(StoryLine line) => Between(ZIVOV, CATHERINE, LEFT, line);

    protected static IEnumerator CatherineToZivov(StoryLine line) => Between(ZIVOV, CATHERINE, RIGHT, line);

    /// <summary>Somebody speaks to the hero.</summary>
    protected static IEnumerator Says(Talker talker, StoryLine line) => Between(HERO, talker, RIGHT, line);

    /// <summary>A character makes a gesture, and the line goes with it.</summary>
    protected static IEnumerator Gesturing(string role, string gesture, IEnumerator line)
    {
        Play(role, gesture);
        yield return line;
    }

    /// <summary>A stretch of plain talk.</summary>
    protected static IEnumerator InTurn(params IEnumerator[] lines) => lines.GetEnumerator();

    /// <summary>The hero speaks to somebody. <c>Hero</c> alone keeps whoever was shown last.</summary>
    protected static IEnumerator HeroTo(Talker listener, StoryLine line) => Between(HERO, listener, LEFT, line);

    /// <summary>The hero speaks to the partner.</summary>
    protected static IEnumerator Reply(StoryLine line) => HeroTo(BANDAGED_PARTNER, line);

    /// <summary>The hero thinks aloud.</summary>
    protected static IEnumerator Alone(StoryLine line) => HeroTo(NOBODY, line);

    /// <summary>Somebody speaks with the hero out of the picture.</summary>
    protected static IEnumerator Aside(Talker talker, StoryLine line) => Between(NOBODY, talker, RIGHT, line);

    protected static IEnumerator Between(Talker left, Talker right, int speaker, StoryLine line) =>
        InputDialog(left.Name, left.Head, right.Name, right.Head, speaker, line);

    protected static StoryLine Silence => Line("……", "…");

    /// <summary>A name and a portrait.</summary>
    protected readonly record struct Talker(string Name, string Head)
    {
        /// <summary>The same face, before the hero knows whose it is.</summary>
        public Talker Unnamed => this with { Name = NAME_UNKNOWN };
    }
}
