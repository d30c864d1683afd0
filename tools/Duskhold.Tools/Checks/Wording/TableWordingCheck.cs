namespace Duskhold.Tools;

/// <summary>Every table's wording is there in Chinese, and no language translates a row that does not exist.</summary>
public sealed class TableWordingCheck : IContentCheck
{
    public IEnumerable<string> FindProblems()
    {
        var sources = TableImporter.Sources(Content.Library).Where(source => TableTranslation.HasWording(source.Type));
        foreach (var source in sources)
        foreach (var language in Language.All.Where(language => language != Language.English))
        {
            var translation = new TableTranslation(source, language.Code);
            translation.Apply(source.ReadAsWritten());
            if (language == Language.Chinese)
            {
                foreach (var gap in translation.Gaps)
                    yield return $"{source.DataSet} {source.Name}: {gap} has no Chinese";
            }

            // Another data set shares the main one's translations without having all of its rows.
            if (source.DataSet != ContentLibrary.MainSet)
                continue;
            foreach (var stray in translation.Strays)
                yield return $"{stray.File}:{stray.Line}: {source.Name} has no such row";
        }
    }
}
