using Duskhold.Desktop.Interface;

namespace Duskhold.Tools;

/// <summary>The views in which a language's wording is hardest pressed: where it is seen first, and where it is longest.</summary>
sealed class WordingFamily : IFamily
{
    public string Name => "wording";

    public IEnumerable<string> Members() =>
        [
            UIType.StartView,
            UIType.ChoosePlayerView,
            "DialogView.Long",
            "BagView.Long",
            UIType.SurvivalHandbookView,
            UIType.NoteView,
            UIType.DeadView,
        ];

    public Raster Draw(string member, Shoot shoot) => shoot.View(member);
}
