namespace Duskhold.Game.Story;

// What more than one place knows of Zivov.
public abstract partial class StoryConst { }
