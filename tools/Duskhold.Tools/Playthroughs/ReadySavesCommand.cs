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

    /// <summary>The least life, of 100, with which a player who skips the prologue starts the chapter.</summary>
    const int LifeAfterThePrologue = 80;

    /// <summary>
    /// The run that made the saves ends the prologue with whatever its fights left it, at times a few points of life; a
    /// player who skips it starts as one who came through on his feet.
    /// </summary>
    static object? LifeOnHisFeet(int chapterId, string key, object? value) =>
        key == "Power" && chapterId is 0 or 200001 && int.TryParse(value?.ToString(), out int life)
            ? Math.Max(life, LifeAfterThePrologue).ToString()
            : value;

    static IEnumerable<string> LinesOf(int chapterId)
    {
        Pilot.Expect(GameSave.IsExistSaveData(chapterId), $"the prologue has left the save {chapterId}");
        var store = new PlayerDataPrefs();
        Utils.LoadData(ref store, GameSave.SaveDataFilePath(chapterId));
        return store
            .Entries.Select(entry => (entry.Key, Value: LifeOnHisFeet(chapterId, entry.Key, entry.Value)))
            .Select(entry => $"{entry.Key}: {JsonSerializer.Serialize(entry.Value ?? "", Quoting)}")
            .Prepend(
                "# Written by the tools' ready-saves command. Run it again when the prologue or the world map changes."
            );
    }
}
