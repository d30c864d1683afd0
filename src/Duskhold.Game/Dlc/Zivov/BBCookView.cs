namespace Duskhold.Game.Dlc;

/// <summary>The DLC home's cooker. Meals are Zivov's business, so the hero only brews medicine there.</summary>
public sealed class BBCookView : BrazierView
{
    protected override bool NeedsFire => false;

    protected override void ListRecipes() =>
        MakeSystem.GetCookThings(things, MakeSystem.MAKE_TYPE_DRUG, MakeSystem.PRODUCE_TYPE_HERO);
}
