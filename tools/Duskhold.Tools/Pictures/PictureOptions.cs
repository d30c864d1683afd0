/*
 * Turns the command line into the settings of the sandbox and the picture quality, with a default
 * for each option left out.
 */
namespace Duskhold.Tools;

/// <summary>The options that <c>shot</c> and <c>sheet</c> share.</summary>
sealed record PictureOptions(SandboxOptions Sandbox, int Quality)
{
    /// <summary>
    /// Arguments reads this text to learn the options: a letter after the name and a space marks
    /// one that takes a value, so the form matters.
    /// </summary>
    public const string Usage = "[--language N] [--size WxH] [--quality N] [--hero N]";

    public static PictureOptions From(Arguments arguments) =>
        new(
            new()
            {
                Language = arguments.Number("--language", Setting.LAN_ENGLISH),
                Hero = arguments.Number("--hero", PlayerData.ROLE_ID_FREEMAN),
                Size = arguments.Text("--size") is { } size ? Pair(size, 'x') : (1280, 720),
                FailsOnMiss = false,
            },
            arguments.Number("--quality", Setting.QUALITY_LEVEL_FANTASTIC)
        );

    /// <summary>
    /// Exactly two parts are accepted: "800x600" split at 'x' gives (800, 600), while "800" or
    /// "8x6x4" is a usage error.
    /// </summary>
    public static (int, int) Pair(string text, char separator) =>
        text.Split(separator) is [var first, var second]
            ? (Arguments.ToNumber(first), Arguments.ToNumber(second))
            : throw new UsageException($"'{text}' is not two numbers with '{separator}' between them.");
}
