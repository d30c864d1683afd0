/*
 * Lets the hero ask an unseen voice for supplies. The dialogue first checks AirdropRefusal; if
 * that holds a line, the voice speaks it and the talk ends there. Otherwise it greets him and
 * opens a menu, which is given one coroutine for each kind of box and one for turning the offer
 * down. The three gifts differ only in box and answer, and share Drop for the exchange and the
 * delivery.
 */
namespace Duskhold.Game.Scripts;

// After three deaths on the easy difficulty, a voice from above offers a supply box.
public sealed partial class Sheltered_1203003
{
    const int CHOOSE_AIRDROP = 1505002;
    const int DIALOG_PRAY_FOR_FOOD = 1506020;

    /// <summary>An airdrop is asked for.</summary>
    static IEnumerator Dialog_空降支援()
    {
        // The pattern matches when the refusal is not null and binds it in the same step. Null
        // means that nothing stands in the way of an airdrop.
        if (AirdropRefusal is { } refusal)
            yield return Says(UNSEEN, refusal);
        else
        {
            // The roll picks one of three greetings: 0 and 1 have lines of their own, and the last
            // arm takes whatever else comes, so the switch cannot fail on an unexpected number.
            yield return Says(
                UNSEEN,
                Roll(TMP_VOICES_GREETING, 3) switch
                {
                    0 => Line(
                        "我是这个游戏的神。你若肯祈祷，我也许会可怜你。",
                        "I am the god of this game. Pray, and I may take pity on you."
                    ),
                    1 => Line(
                        "我是这个世界的主宰。只要你祈祷，我还是会帮你的。",
                        "I am the lord of this world. Pray, and I will help you even now."
                    ),
                    _ => Line(
                        "我要是死神，一定乐得收下你的灵魂。还不快祈祷？",
                        "Were I Death, I would gladly reap your soul. You had better pray."
                    ),
                }
            );
            // The menu opens once the greeting is over. Its four choices are passed as methods,
            // not called, so no box is on its way until one is picked.
            yield return Sign空降选项();
        }
    }

    /// <summary>The airdrop's menu.</summary>
    static IEnumerator Sign空降选项() =>
        AirdropMenu(CHOOSE_AIRDROP, DIALOG_PRAY_FOR_FOOD, Sign空投食物, Sign空投武器, Sign空投材料, Sign空投放弃);

    /// <summary>Food is dropped.</summary>
    static IEnumerator Sign空投食物() =>
        Drop(
            FoodBox,
            Line(
                "念你心诚，这些吃的够你熬过去了。下不为例。",
                "Your prayer is sincere. This will see you through. Let there be no next time."
            )
        );

    /// <summary>Weapons are dropped.</summary>
    static IEnumerator Sign空投武器() =>
        Drop(
            WeaponBox,
            Line(
                "念你心诚，武器赐给你。但别只靠利器，也要记得战斗的技巧。",
                "Your prayer is sincere. Take these arms, but do not lean on them alone. Remember how to fight."
            )
        );

    /// <summary>Materials are dropped.</summary>
    static IEnumerator Sign空投材料() =>
        Drop(
            MaterialBox,
            Line(
                "念你心诚，材料赐给你。往后要学会省着用。",
                "Your prayer is sincere. Take these materials, and learn to ration them."
            )
        );

    /// <summary>
    /// The one box number chooses both the hero's plea and the delivery, so what he asks for is
    /// what he gets. The box is sent last, after the voice has answered.
    /// </summary>
    static IEnumerator Drop(int box, StoryLine answer)
    {
        yield return HeroTo(UNSEEN, AirdropPlea(box));
        yield return Says(UNSEEN, answer);
        yield return SendSupplyBox(box);
    }

    /// <summary>The hero will not pray.</summary>
    static IEnumerator Sign空投放弃()
    {
        // Only the two lines are spoken here. This path does not go through Drop, so no box is
        // sent.
        yield return HeroTo(
            UNSEEN,
            Line(
                "我不祈祷。一时失手而已，我能照顾好自己。",
                "I don't pray. It was a slip, no more. I look after myself."
            )
        );
        yield return Says(
            UNSEEN,
            Line("我欣赏你的倔强。希望下次你还能这样。", "I admire your stubbornness. Do keep it for next time.")
        );
    }
}
