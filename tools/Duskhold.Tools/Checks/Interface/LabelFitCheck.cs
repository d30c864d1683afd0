namespace Duskhold.Tools;

/// <summary>In every language, every label of a layout fits its box at a size that can be read.</summary>
public sealed class LabelFitCheck : IContentCheck
{
    public IEnumerable<string> FindProblems()
    {
        var labels = AllLayouts.Widgets<Label>().Where(IsInAFixedBox).ToList();
        var images = AllLayouts.Widgets<Image>().ToList();
        foreach (string language in Language.All.Select(each => each.Code))
        {
            Typesetting.Translate = new Labels(Content.Library, language).Translate;
            foreach (var label in labels.Where(label => label.Overflows))
                yield return $"{label.Node} overflows in {language}: \"{label.Text}\"";
            foreach (var image in images.Where(image => image.Caption?.Fits(image.Rect.Size) == false))
                yield return $"{image.Node} overflows in {language}: \"{image.Caption!.Characters}\"";
        }
    }

    /// <summary>A panel that only gets its size from the view it is put into cannot be judged alone.</summary>
    static bool IsInAFixedBox(Label label) =>
        label.Text != "" && !label.Paged && label.GetInParent<TextFitter>() is null && label.Rect.Width > 0;
}
