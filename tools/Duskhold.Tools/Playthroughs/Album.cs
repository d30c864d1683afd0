using Duskhold.Desktop.Windowing;

namespace Duskhold.Tools;

/// <summary>Numbered pictures of a playthrough: one at each of the pilot's notes, and more while it has nothing to say.</summary>
sealed class Album : IDisposable
{
    const float SilentSeconds = 4;
    const int CaptionLength = 40;

    readonly Photographer photographer = new();
    readonly string folder;
    int count;
    float lastTime;

    public Album(Sandbox box, string folder)
    {
        this.folder = Directory.CreateDirectory(folder).FullName;
        box.Stepped += () =>
        {
            if (Clock.RealTime - lastTime > SilentSeconds)
                Add(Stage.SceneName);
        };
    }

    public void Add(string caption)
    {
        string words = string.Concat(
            caption.Take(CaptionLength).Select(letter => char.IsLetterOrDigit(letter) ? letter : '-')
        );
        photographer.Take().Save(Path.Combine(folder, $"{++count:0000}-{words.Trim('-')}.png"));
        lastTime = Clock.RealTime;
    }

    public void Dispose() => photographer.Dispose();
}
