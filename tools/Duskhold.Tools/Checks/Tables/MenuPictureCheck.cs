/*
 * Builds the picture paths from the hero and chapter tables and reports each one that does not
 * load.
 */
namespace Duskhold.Tools;

/// <summary>Every hero and chapter has the pictures that the menus ask for by its row.</summary>
public sealed class MenuPictureCheck : IContentCheck
{
    /// <summary>
    /// The hero's role ID is appended to each name, so hero 3 needs "UI/Save/Photo_Small3".
    /// </summary>
    static readonly string[] HeroPictures =
    [
        "ChoosePlayer/Photo",
        "ChoosePlayer/PhotoBW",
        "ChoosePlayer/SixDimOrange",
        "ChoosePlayer/Fingerprint",
        "Save/Photo_Small",
    ];

    public IEnumerable<string> FindProblems()
    {
        var heroes = ResManager.Instance.GetData<HeroIntroduce>().roleIntroduces.Select(hero => hero.roleID).ToList();
        var covers =
            from chapter in ResManager.Instance.GetData<Chapters>().chapters
            from hero in heroes
            select $"ChooseChapter/{chapter.CoverFor(hero)}";
        // Union drops repeats, so a cover that several heroes share is loaded and reported once.
        return from picture in covers.Union(heroes.SelectMany(hero => HeroPictures.Select(name => name + hero)))
            where Content.Load<Sprite>("UI/" + picture) is null
            select $"the menus lack the picture UI/{picture}";
    }
}
