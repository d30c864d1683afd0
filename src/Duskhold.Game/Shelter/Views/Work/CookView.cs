/*
 * Lists the cooking recipes of the open tab: entering or clicking a tab sets curTag through
 * SetNextTag, and ListRecipes uses it as an index into makeTypes.
 */
namespace Duskhold.Game.Shelter;

/// <summary>The cooker, whose recipes are on tabs.</summary>
public class CookView : BrazierView
{
    static readonly int[] makeTypes = [MakeSystem.MAKE_TYPE_ALL, MakeSystem.MAKE_TYPE_DRUG, MakeSystem.MAKE_TYPE_FOOD];

    [Child]
    protected Node panel_Tags = null!;

    protected int curTag = -1;

    protected override bool NeedsFire => false;

    public override void OnEnter()
    {
        // Comes before base.OnEnter because curTag starts at -1, which ListRecipes cannot use as
        // an index.
        SetNextTag(panel_Tags, ref curTag, 0);
        base.OnEnter();
    }

    public void OnBtn_TagClick(Node tab)
    {
        AudioManager.PlaySound(AudioManager.SOUND_ID_TOUCHTAG);
        if (SetNextTag(panel_Tags, ref curTag, tab.SiblingIndex))
            ShowFromTop();
    }

    protected override void ListRecipes() =>
        MakeSystem.GetCookThings(things, makeTypes[curTag], MakeSystem.PRODUCE_TYPE_HERO);
}
