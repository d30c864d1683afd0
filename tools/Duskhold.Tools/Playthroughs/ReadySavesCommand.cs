using System.Text.Encodings.Web;
using System.Text.Json;

namespace Duskhold.Tools;

/// <summary>Makes the saves that skipping the prologue installs, by playing it with each hero on each difficulty.</summary>
public sealed class ReadySavesCommand : ICommand
{
    static readonly JsonSerializerOptions Quoting = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public string Name => "ready-saves";

    public string Usage => "";

    public bool Execute(Arguments arguments)
    {
        string folder = Path.Combine(ContentLibrary.LocateFolder()!, "main", "saves");
        int written = 0;
        for (int hero = PlayerData.ROLE_ID_FREEMAN; hero <= PlayerData.ROLE_ID_SAMANTHA; hero++)
        for (int difficulty = PlayerData.Difficulty_Normal; difficulty <= PlayerData.Difficulty_Hell; difficulty++)
        {
            using var box = new Sandbox(new SandboxOptions { Hero = hero, Difficulty = difficulty });
            var campaign = new Campaign(box);
            campaign.Begin();
            campaign.PlayThrough("prologue");
            var slot = Directory.CreateDirectory(Path.Combine(folder, $"Save{hero}_{difficulty}"));
            foreach (int id in ChoosePlayerView.SKIP_PROLOGUE_CHAPTER_IDs)
            {
                File.WriteAllLines(Path.Combine(slot.FullName, $"SaveData{id}.yaml"), LinesOf(id));
                written++;
            }
        }
        Console.WriteLine($"Wrote {written} saves under {folder}");
        return true;
    }

    static IEnumerable<string> LinesOf(int chapterId)
    {
        Pilot.Expect(GameSave.IsExistSaveData(chapterId), $"the prologue has left the save {chapterId}");
        var store = new PlayerDataPrefs();
        Utils.LoadData(ref store, GameSave.SaveDataFilePath(chapterId));
        return store
            .Entries.Select(entry => $"{entry.Key}: {JsonSerializer.Serialize(entry.Value ?? "", Quoting)}")
            .Prepend(
                "# Written by the tools' ready-saves command. Run it again when the prologue or the world map changes."
            );
    }
}
