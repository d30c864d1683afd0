/*
 * Checks how the language and the picture quality are chosen when the game starts: from the host's
 * culture, graphics tier and memory when nothing is stored, otherwise from the stored numbers.
 * Both are settled while the Sandbox starts, so a test prepares the host or the preferences first
 * and reads the result afterwards.
 */
using System.Globalization;

namespace Duskhold.Game.Tests;

public sealed class SettingTests
{
    [Theory]
    [InlineData("pt-BR", Setting.LAN_PORTUGUESE_BRAZIL)]
    [InlineData("zh-CN", Setting.LAN_SCHINESE)]
    [InlineData("zh-TW", Setting.LAN_TCHINESE)]
    [InlineData("zh-Hant-HK", Setting.LAN_TCHINESE)]
    [InlineData("tr-TR", Setting.LAN_TURKISH)]
    [InlineData("ja-JP", Setting.LAN_ENGLISH)]
    public void AFirstStartTakesTheSystemsLanguage(string locale, int language)
    {
        using var box = new Sandbox(new() { Host = new HeadlessHost { Culture = new CultureInfo(locale) } });

        Assert.Equal(Language.All[language], ResManager.Instance.language);
    }

    /// <summary>
    /// Little memory outweighs a good graphics tier: High with 1024 megabytes gets 0, while an
    /// unknown tier with 4096 gets 3.
    /// </summary>
    [Theory]
    [InlineData(GraphicsTier.Low, 4096, 1)]
    [InlineData(GraphicsTier.Unknown, 4096, 3)]
    [InlineData(GraphicsTier.High, 1024, 0)]
    public void TheFirstQualityFollowsTheMachine(GraphicsTier tier, long memory, int quality)
    {
        using var box = new Sandbox(
            new()
            {
                Host = new HeadlessHost { GraphicsTier = tier, MemoryMegabytes = memory },
            }
        );

        Assert.Equal(quality, Picture.Quality);
    }

    /// <summary>
    /// One number is stored for both settings: 12 ends at the top of each range, 9 and 3, and -3
    /// ends at 0.
    /// </summary>
    [Theory]
    [InlineData(12, 9, 3)]
    [InlineData(-3, 0, 0)]
    public void StoredNumbersOutOfRangeAreClamped(int stored, int language, int quality)
    {
        using var box = new Sandbox();
        Prefs.SetInt(Setting.KEY_LANGUAGE, stored);
        Prefs.SetInt(Setting.KEY_QUALITY_LEVEL, stored);

        box.Relaunch();

        Assert.Equal((language, quality), (Setting.Instance.language, Picture.Quality));
    }
}
