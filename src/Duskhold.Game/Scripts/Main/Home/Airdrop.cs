/*
 * Lets the hero ask the dead partner's voice for a supply box. Dialog_空降支援 either gives the reason
 * for a refusal and stops, or plays a scolding and opens the menu. The three sections that grant
 * something go through Drop, which needs only the box and the partner's answer; the fourth lets
 * the hero decline and sends nothing.
 */
namespace Duskhold.Game.Scripts;

// After three deaths on the easy difficulty, the dead partner's voice offers a supply box.
public sealed partial class Sheltered_203000
{
    const int CHOOSE_AIRDROP = 505911;
    /// <summary>
    /// The one answer id handed to AirdropMenu, although four sections go with it. The sections are
    /// passed in the order food, weapons, materials, refusal.
    /// </summary>
    const int DIALOG_BEG_FOR_FOOD = 5069110;

    /// <summary>An airdrop is asked for.</summary>
    static IEnumerator Dialog_空降支援()
    {
        // The pattern matches when AirdropRefusal is not null, and keeps that one reading for the
        // line to be spoken. Drop does not ask again, so this test has to come before the menu.
        if (AirdropRefusal is { } refusal)
            yield return Says(UNSEEN, refusal);
        else
        {
            // Results 0 and 1 have lines of their own and anything else takes the third, so the
            // switch always finds an arm. If the 3 were raised without adding arms, the extra
            // results would all land on that third line.
            yield return Partner(
                Roll(TMP_SCOLDING, 3) switch
                {
                    0 => Line(
                        "普通难度都能死得这么惨，害我死不瞑目。求我吧，求我就帮你。",
                        "On Normal, and you die like that? I can't even rest in peace. Beg, and I'll help."
                    ),
                    1 => Line(
                        "这么急着下来陪我？行吧，你求求我，没准我能匀你点东西。",
                        "So eager to keep me company? Fine. Beg, and I may spare you something."
                    ),
                    _ => Line(
                        "你一次次送死，是想把我气活吗？来都来了，求我一声，也许有赏。",
                        "Are you dying on purpose, to annoy me out of my grave? Well, here I am. Begging might earn you a present."
                    ),
                }
            );
            yield return Sign空降选项();
        }
    }

    /// <summary>The airdrop's menu.</summary>
    static IEnumerator Sign空降选项() =>
        AirdropMenu(CHOOSE_AIRDROP, DIALOG_BEG_FOR_FOOD, Sign空投食物, Sign空投武器, Sign空投材料, Sign空投放弃);

    /// <summary>Food is dropped.</summary>
    static IEnumerator Sign空投食物() =>
        Drop(
            FoodBox,
            Line(
                "看你这么诚心，给你些吃的，够你熬过去了。但愿没有下次。",
                "Such sincerity. Here's enough food to see you through. Let there be no next time."
            )
        );

    /// <summary>Weapons are dropped.</summary>
    static IEnumerator Sign空投武器() =>
        Drop(
            WeaponBox,
            Line(
                "武器给你。可别光靠武器，我教你的打法都忘了？",
                "Weapons, then. But don't lean on them. Have you forgotten everything I taught you?"
            )
        );

    /// <summary>Materials are dropped.</summary>
    static IEnumerator Sign空投材料() =>
        Drop(
            MaterialBox,
            Line(
                "材料给你。学着精打细算，不然还得缺。",
                "Materials, then. Learn to use them wisely, or you'll run short again."
            )
        );

    /// <summary>
    /// The same box number picks the hero's plea and the supplies, so what is begged for and what
    /// is sent cannot differ.
    /// </summary>
    static IEnumerator Drop(int box, StoryLine answer)
    {
        yield return Reply(AirdropPlea(box));
        yield return Partner(answer);
        // Sent last, once plea and answer have been played; a scene broken off before this point
        // sends no box.
        yield return SendSupplyBox(box);
    }

    /// <summary>The hero will not beg.</summary>
    static IEnumerator Sign空投放弃()
    {
        yield return Reply(
            Line(
                "我才不求你。只是一时大意，我能照顾好自己。",
                "I won't beg. I was careless, that's all. I can look after myself."
            )
        );
        yield return Partner(
            Line(
                "我就喜欢你这股倔劲儿，但愿下次你还这么硬气。",
                "Stubborn. I like that. I hope it lasts until next time."
            )
        );
    }
}
