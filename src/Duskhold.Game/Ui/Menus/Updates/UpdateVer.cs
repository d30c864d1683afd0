using System.Text.Json;

namespace Duskhold.Game.Ui;

/// <summary>Asks an update service about this version. The game has no network of its own: a host lends it the means.</summary>
public sealed class UpdateVer
{
    public const int NoReply = -1;
    public const int Failed = 0;
    public const int Required = 2;
    public const int Optional = 3;

    const string mode = "1";
    const string platform = "desktop";

    public static UpdateVer Instance => Run.State<UpdateVer>();

    public int code { get; private set; } = NoReply;

    /// <summary>Where the new version is to be had.</summary>
    public string url { get; private set; } = "";

    /// <param name="get">Gives the service's reply to a path and query, or null when there is none.</param>
    public void CheckUpdate(string appid, Func<string, string?> get)
    {
        var query =
            $"appid={Uri.EscapeDataString(appid)}&codeversion={GameVersion.VERSION}&mode={mode}&platform={platform}";
        var reply = Read(get("/zombie/check_version?" + query));
        (code, url) = (reply?.code ?? Failed, reply?.dl_url ?? "");
        UIManager.Instance.GetView<StartView>(UIType.StartView).ShowUpdate(code);
    }

    /// <summary>Leaves the game for the new version's page, if the service has named one.</summary>
    public void GoUpdate()
    {
        if (url.Length == 0)
            return;
        Launcher.Host.OpenAddress(url);
        SDKManager.Instance.SDKDoQuit("");
    }

    static updateState? Read(string? reply)
    {
        try
        {
            return reply is null ? null : JsonSerializer.Deserialize<updateState>(reply);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    sealed record updateState(string? dl_url, int code);
}
