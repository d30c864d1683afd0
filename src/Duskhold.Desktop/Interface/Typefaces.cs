using System.Collections.Concurrent;
using System.Reflection;
using SkiaSharp;

namespace Duskhold.Desktop.Interface;

/// <summary>The game's own font, and the system's for the scripts that it lacks.</summary>
static class Typefaces
{
    static readonly Lazy<SKTypeface> Regular = new(() => Unpack("Inter-Medium.ttf"));
    static readonly Lazy<SKTypeface> Bold = new(() => Unpack("Inter-Bold.ttf"));
    static readonly ConcurrentDictionary<(int Character, bool Bold, string Language), SKTypeface> Chosen = [];
    static readonly ConcurrentDictionary<(string Family, bool Bold), SKTypeface?> Families = [];

    /// <param name="language">Chinese and Japanese write many of the same characters differently.</param>
    public static SKTypeface For(int character, bool bold, string language) =>
        Chosen.GetOrAdd((character, bold, language), static key => Choose(key.Character, key.Bold, key.Language));

    static SKTypeface Choose(int character, bool bold, string language)
    {
        var own = bold ? Bold.Value : Regular.Value;
        var families = FamiliesFor(language).Select(family => Families.GetOrAdd((family, bold), Open));
        return (IsSquare(character, language) ? families.Append(own) : families.Prepend(own)).FirstOrDefault(face =>
                Has(face, character)
            )
            ?? SKFontManager.Default.MatchCharacter(character)
            ?? own;
    }

    /// <summary>
    /// The ellipsis that Chinese and Japanese write fills a square, with its dots at mid-height; the Latin face would set
    /// it narrow and on the baseline.
    /// </summary>
    static bool IsSquare(int character, string language) =>
        character == '\u2026' && language is "zh" or "zh-Hant" or "ja";

    /// <summary>The usual families on Linux, Windows and macOS. Asking by language would give the Japanese face for all.</summary>
    static string[] FamiliesFor(string language) =>
        language switch
        {
            "ja" => ["Noto Sans CJK JP", "Yu Gothic UI", "Hiragino Sans"],
            "zh-Hant" => ["Noto Sans CJK TC", "Microsoft JhengHei", "PingFang TC"],
            _ => ["Noto Sans CJK SC", "Microsoft YaHei", "PingFang SC"],
        };

    static SKTypeface? Open((string Family, bool Bold) font) =>
        SKFontManager.Default.MatchFamily(font.Family, font.Bold ? SKFontStyle.Bold : SKFontStyle.Normal);

    static bool Has(SKTypeface? face, int character)
    {
        if (face is null)
            return false;
        using var font = new SKFont(face);
        return font.ContainsGlyph(character);
    }

    /// <summary>The font package holds one resource: the length of its index, a version, the index, then the files.</summary>
    static SKTypeface Unpack(string file)
    {
        var package = Assembly.LoadFile(Path.Combine(AppContext.BaseDirectory, "Inter.fonts"));
        using var reader = new BinaryReader(package.GetManifestResourceStream(package.GetManifestResourceNames()[0])!);
        int filesStart = sizeof(int) + reader.ReadInt32();
        reader.ReadInt32();
        for (int left = reader.ReadInt32(); left > 0; left--)
        {
            var (path, offset, length) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
            if (!path.EndsWith(file, StringComparison.Ordinal))
                continue;
            reader.BaseStream.Position = filesStart + offset;
            return SKTypeface.FromData(SKData.CreateCopy(reader.ReadBytes(length)));
        }
        throw new FileNotFoundException("The font package lacks a weight.", file);
    }
}
