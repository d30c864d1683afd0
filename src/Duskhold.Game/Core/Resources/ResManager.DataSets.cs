namespace Duskhold.Game.Core;

// One number picks the tables, scenes, story ids and saves: the main story, the DLC chapter or the challenge mode.
public sealed partial class ResManager
{
    public const int DLC_ID_MAIN = 0;
    public const int DLC_ID_BB = 1;
    public const int DLC_ID_EM = 2;
    public const string DLC_BB_SUBFFIX = "bb";
    public const string DLC_EM_SUBFFIX = "em";
    public const string KEY_DLC_ID = "DLCID";

    /// <summary>The current data set. A change is announced, and remembered for the next start.</summary>
    public static int dlcId
    {
        get => Run.State<CurrentSet>().Number;
        set
        {
            if (value == dlcId)
                return;
            Instance.Use(value);
            EventManager.Instance.FireEvent(EventManager.EVENT_ID_DLCID_CHANGED);
            Prefs.SetInt(KEY_DLC_ID, value);
        }
    }

    public static string dlcSubffix =>
        dlcId switch
        {
            DLC_ID_BB => DLC_BB_SUBFFIX,
            DLC_ID_EM => DLC_EM_SUBFFIX,
            _ => "",
        };

    /// <summary>The folder under which the current data set's saves lie.</summary>
    public static string DLCPath
    {
        get
        {
            if (dlcId == DLC_ID_MAIN)
                return DataFolder.Path;
            var root = $"{DataFolder.Path}/DLC{dlcSubffix}";
            SaveFiles.CreateFolder(root);
            return root;
        }
    }

    /// <summary>Goes back to the DLC chapter if the last run ended there. The challenge mode is never resumed.</summary>
    public void Initialize() =>
        Use(Prefs.GetInt(KEY_DLC_ID) == DLC_ID_BB && HasDataSet(DLC_ID_BB) ? DLC_ID_BB : DLC_ID_MAIN);

    /// <summary>Whether a data set can be played, which it can once it has a hero of its own.</summary>
    public bool HasDataSet(int number) =>
        catalogue.Maps[number].Find(TranslatePath(PathsOf<HeroIntroduce>.Table)) is not null;

    void Use(int number)
    {
        Run.State<CurrentSet>().Number = number;
        Content.DataSet = ContentLibrary.DataSets[number];
        Reload();
    }

    sealed class CurrentSet
    {
        public int Number;
    }
}
