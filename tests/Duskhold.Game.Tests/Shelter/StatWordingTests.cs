using System.Text.RegularExpressions;

namespace Duskhold.Game.Tests;

public sealed class StatWordingTests
{
    /// <summary>
    /// What food and medicine give to the bar under the portrait is called by the bar's own name, in every language, with
    /// the amount that eating really gives.
    /// </summary>
    [Fact]
    public void ItemsNameTheLifeThatTheyGiveAsTheHudsBarDoes()
    {
        foreach (var (index, language) in Language.All.Index())
        {
            using var box = Sandbox.In("Hospital_203010", story: false, options: new() { Language = index });
            var life = box.Find("Txt_Life").Get<Label>()!.Text;
            var givers = ResManager
                .Instance.GetData<ItemEdible>()
                .itemEdibleDatas.SelectMany(food =>
                    food.functions.Where(effect => effect is { type: UseEffect.ChangeValue, paras: ["0", _] })
                        .Select(effect => (food.itemID, Amount: int.Parse(effect.paras[1])))
                )
                .ToList();
            Assert.NotEmpty(givers);
            foreach (var (item, amount) in givers)
            {
                var text = ThingManager.GetItemData(item)!.bewrite;
                var effects = text[(text.LastIndexOf('\n') + 1)..];
                Assert.True(
                    Regex.IsMatch(
                        effects,
                        $@"{Regex.Escape(life)}\s?{(amount < 0 ? "[-−]" : @"\+")}{Math.Abs(amount)}\b"
                    ),
                    $"{language.Code}: {ThingManager.GetItemData(item)!.name} says \"{effects}\", not {life} {amount:+0;-0}"
                );
            }
        }
    }
}
