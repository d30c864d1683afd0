namespace Duskhold.Game.Tests;

/// <summary>Starts a game on the world map, where the clock stands still until a test moves it.</summary>
static class OnTheMap
{
    public const int Home = 203000;

    public static TimeManager Time => TimeManager.instance;
    public static WorldMapSystem Spots => WorldMapSystem.Instance;

    public static Sandbox Start(
        Action? prepare = null,
        int dataSet = 0,
        int seed = 1,
        ContentLibrary? content = null,
        int language = Setting.LAN_ENGLISH
    ) =>
        Sandbox.In(
            dataSet == ResManager.DLC_ID_BB ? "WorldMap_DLC_mobile" : "WorldMap_mobile",
            prepare: prepare,
            options: new SandboxOptions
            {
                DataSet = dataSet,
                Seed = seed,
                Content = content,
                Language = language,
            }
        );

    public static Yaml Text(string text) => new("test", 1, text);

    /// <summary>Jumps to the last minute of each day, and lets the clock tick into the next.</summary>
    public static void PassMidnights(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Time.SetCurTime((Time.GetCurDay() + 1L) * TimeManager.DAY - 1);
            for (var ticks = Time.TicksFor(1); ticks > 0; ticks--)
                Time.Tick();
        }
    }

    public static void SaveAndLoad()
    {
        GameSave.SaveAllDatas(0, false);
        GameSave.LoadAllDatas(0);
    }
}
