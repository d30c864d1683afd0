namespace Duskhold.Game.Core;

/// <summary>
/// The words of layouts and pictures in one language, by their English. They lie in "text/…/labels"; an empty one is
/// yet to be translated.
/// </summary>
public sealed class Labels : IAsset
{
    public const string Path = "Data/Labels";

    readonly Dictionary<string, string> words = [];

    public Labels(ContentLibrary library, string language)
    {
        foreach (var file in library.Files($"text/{language}/labels"))
        {
            foreach (var (english, translation) in file.Yaml.Entries)
                if (!translation.IsEmpty)
                    words.TryAdd(english, translation.Text);
        }
    }

    public bool Has(string english) => words.ContainsKey(english);

    /// <summary>The translation, or else the English itself.</summary>
    public string Translate(string english) => words.GetValueOrDefault(english, english);

    /// <summary>
    /// The word for a count of <paramref name="n"/>. A translation may give three forms, split by "|", for a count
    /// ending in one, in two to four, and in anything else (as Russian has them); or two, for exactly one and for any
    /// other count (as German has them); any other gives one form for all.
    /// </summary>
    public string Counted(string english, int n) => CountedForm(Translate(english), n);

    /// <summary>As <see cref="Counted"/>, for forms already at hand, such as a text formatted with the count.</summary>
    public static string CountedForm(string forms, int n)
    {
        var form = forms.Split('|');
        if (form.Length == 2)
            return Math.Abs(n) == 1 ? form[0] : form[1];
        if (form.Length != 3)
            return forms;
        var (last, lastTwo) = (Math.Abs(n) % 10, Math.Abs(n) % 100);
        return lastTwo is >= 11 and <= 14 ? form[2]
            : last == 1 ? form[0]
            : last is >= 2 and <= 4 ? form[1]
            : form[2];
    }
}
