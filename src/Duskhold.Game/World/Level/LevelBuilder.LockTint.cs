namespace Duskhold.Game.World;

// While the hero aims in lock mode, the visible room turns blue, so that the enemies' outlines stand out.
public sealed partial class LevelBuilder
{
    /// <summary>What lock mode tints the visible room with.</summary>
    public Color LOCK_MODE_COLOR = new(103 / 255f, 111 / 255f, 217 / 255f, 1);

    /// <summary>The renderers that lock mode has tinted, and what they were before.</summary>
    readonly List<Renderer> mrList = [];
    readonly List<Color> mrColorList = [];

    public void OnLockMode(int value)
    {
        if (value == 0)
        {
            for (int i = 0; i < mrList.Count; i++)
                if (mrList[i].Exists())
                    mrList[i].Tint = mrColorList[i];
            mrList.Clear();
            mrColorList.Clear();
            return;
        }
        if (mrList.Count > 0 || !cellRoot.Exists() || !cellRoot.ActiveInHierarchy)
            return;
        foreach (var renderer in cellRoot.GetAllInChildren<MeshRenderer>())
        {
            if (!renderer.IsRunning || !isVisible(renderer))
                continue;
            mrList.Add(renderer);
            mrColorList.Add(renderer.Tint);
            renderer.Tint = LOCK_MODE_COLOR;
        }
    }
}
