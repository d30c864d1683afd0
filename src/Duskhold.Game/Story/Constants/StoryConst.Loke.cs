namespace Duskhold.Game.Story;

// What more than one place knows of Loke.
public abstract partial class StoryConst
{
    /// <summary>1 he lodges at home, 2 he has left.</summary>
    protected const int MISSION_LOKE_LODGING = 500302;

    /// <summary>1 he was let in, 2 he was turned away.</summary>
    protected const int MISSION_LOKE_WELCOME = 500303;

    protected const int MISSION_LOKE_MOURNS_CATHERINE = 500305;

    /// <summary>1 prepared, 2 begun, 3 over.</summary>
    protected const int MISSION_BB_PUNISHES_LOKE = 500306;

    protected const int MISSION_LOKE_FLEES = 500320;

    /// <summary>Loke wants a word with BB: 1 due, 2 over.</summary>
    protected const int MISSION_LOKE_PLEADS = 500511;

    /// <summary>What the hero saw of it: 1 BB will consider Catherine, 2 he will not, 3 it was aimed at Zivov.</summary>
    protected const int MISSION_LOKE_PLEA_SEEN = 5005111;

    /// <summary>Loke's scheme against Float: 1 it worked, 2 it failed.</summary>
    protected const int MISSION_LOKE_SCHEME_ON_FLOAT = 500405;
}
