namespace Duskhold.Game.Story;

/// <summary>The base of the main story's and the challenge mode's scripts. Its files name the story's ids, by theme.</summary>
public abstract partial class StoryConst : StoryScript
{
    protected const int CHAPTER_ID_200000 = 200000;
    protected const int CHAPTER_ID_200001 = 200001;
    protected const int CHAPTER_ID_200002 = 200002;
    protected const int CHAPTER_ID_200003 = 200003;
    protected const int CHAPTER_ID_200004 = 200004;

    /// <summary>The hospital where Duke lives.</summary>
    protected const string Scene_史密斯医院 = "Hospital_203010";

    /// <summary>The secret base of the good ending.</summary>
    protected const string Scene_好结局秘密基地 = "Hospital_203013";

    /// <summary>The scene of the ordinary ending.</summary>
    protected const string Scene_普通结局场景 = "Factory_203036";

    /// <summary>The prologue's clinic.</summary>
    protected const string Scene_序章诊所 = "Hospital_203991";

    protected const string BOSS_FAMINE = "Famine";
    protected const int ENEMY_ID_SKULL_SPIDER = 100064;
}
