namespace Duskhold.Game.Story;

// What more than one place knows of Loke.
public abstract partial class StoryConst { }
