/*
 * Runs the talk around Zivov's cooking, from the first request to her verdict on a finished dish.
 * A request goes through stages: the first starts her learning, later ones are put off while
 * simple cooking is at 0, and from then on the kitchen opens after a short talk. That talk
 * announces a newly learnt skill if there is one, moving it from 1 to 2, and is a random opener
 * otherwise. The verdict is separate: it reads the dish and the grade from mission states, which
 * must be set before SignZivov做完饭 runs, and turns them into one line or none.
 */
namespace Duskhold.Game.Scripts;

// Zivov learns to cook and to sew, announces each new skill, and judges what she has made.
public sealed partial class Sheltered_1203003
{
    /// <summary>
    /// Tested with an amount of 1 in the first request and in the later refusals, to decide whether
    /// she asks for a stove.
    /// </summary>
    const int THING_STOVE = 602014;

    /// <summary>In the order in which she announces them.</summary>
    static readonly IReadOnlyList<(int Mission, Func<IEnumerator> Talk)> Skills =
    [
        (MISSION_SIMPLE_COOKING, CanBake),
        (MISSION_DLCZivov学会大背包1开启2完成, CanSew),
        (MISSION_HUGE_BACKPACK, CanSewBetter),
        (MISSION_CIGARETTES, CanRoll),
        (MISSION_FINE_CIGARETTES, CanRollBetter),
        (MISSION_MEAT_DISHES, CanCookMeat),
        (MISSION_FINE_DINNER, CanCookDinner),
    ];

    /// <summary>Zivov is asked to cook.</summary>
    static IEnumerator Sign_Zivov做饭() =>
        Is(MISSION_ID_ZIVOV_START_LEARN, 0) ? FirstRequest()
        : Is(MISSION_SIMPLE_COOKING, 0) ? NotReadyYet()
        : OfferToCook();

    /// <summary>
    /// Reached while MISSION_ID_ZIVOV_START_LEARN is 0. It does not open the kitchen, because she
    /// has yet to learn.
    /// </summary>
    static IEnumerator FirstRequest()
    {
        yield return ToZivov(Line("我有点饿了，能给我弄点吃的吗？", "I'm a bit hungry. Can you get me something?"));
        yield return Zivov(Line("你要我……给你做饭？", "You want me… to cook for you?"));
        yield return Relaxed(ToZivov(Line("怎么，不应该？", "Any reason why you shouldn't?")));
        yield return Zivov(
            "Panic",
            Line(
                "当然应该。只是我几乎没下过厨，我怕……",
                "None at all. It's just that I have hardly ever cooked, and I'm afraid…"
            )
        );
        yield return ToZivov(Line("那就学。这种事我可做不来。", "Then learn. I'm no use at it."));
        yield return Zivov("Panic", Line("我会尽快学会的。", "I shall learn as fast as I can."));
        yield return Relaxed(ToZivov(Line("我要求不高，能吃就行。", "I don't ask much. It only has to be edible.")));
        // The state is set before the stove is looked for, because the method may end right below.
        // At the very end it would be skipped for a player who has a stove already, and he would
        // hear this first request every time.
        SetMissionState(MISSION_ID_ZIVOV_START_LEARN, 1);
        if (HasItem(THING_STOVE, 1))
            yield break;
        yield return Zivov(
            Line(
                "可火盆实在没法做饭。你能先搭个<color=#e2574c>炉灶</color>吗？",
                "But I really cannot cook on a brazier. Could you build a <color=#e2574c>stove</color> first?"
            )
        );
        yield return ToZivov(Line("行，我来搭。", "Fine. I'll build one."));
    }

    /// <summary>
    /// No state is changed here, so the refusal repeats at each request until simple cooking leaves
    /// 0.
    /// </summary>
    static IEnumerator NotReadyYet()
    {
        yield return Relaxed(ToZivov(Line("怎么样，能给我做点什么了吗？", "Well? Can you make me something yet?")));
        // The stove is looked for at each request, so her answer changes from asking for one to
        // not being ready as soon as it is there.
        yield return HasItem(THING_STOVE, 1)
            ? InTurn(
                Zivov("Panic", Line("对不起，我还没学会。", "I'm sorry. I'm not ready yet.")),
                ToZivov(Line("算了，我自己想办法。", "Never mind. I'll find something myself."))
            )
            : InTurn(
                Zivov(
                    "Panic",
                    Line(
                        "你能先搭个<color=#e2574c>炉灶</color>吗？那个火盆我真的不会用。",
                        "Could you build a <color=#e2574c>stove</color> first? I cannot use that brazier."
                    )
                ),
                ToZivov(Line("我给忘了。这就去。", "I forgot. I'll see to it now."))
            );
    }

    /// <summary>
    /// Simple cooking is at 1 or beyond here. On the first visit it is still 1, so it heads the
    /// list of skills and is announced before the kitchen opens for the first time.
    /// </summary>
    static IEnumerator OfferToCook()
    {
        // A skill at 1 is learnt but not yet announced. If there is none, FirstOrDefault gives a
        // tuple whose Talk is null, and the pattern fails on that null. Only the first match is
        // taken: with sewing and cigarettes both at 1, this request announces sewing and the next
        // one cigarettes.
        if (Skills.FirstOrDefault(skill => Is(skill.Mission, 1)) is (var mission, { } announce))
        {
            yield return announce();
            // Set after the announcement, so that one broken off is heard again. Without it, this
            // skill would be found at each request and would block those after it in the list.
            SetMissionState(mission, 2);
        }
        else
            yield return AskWhatHeWants();
        // Both branches lead here, so an announcement takes the place of the opener but not of the
        // cooking.
        yield return OpenKitchen();
    }

    /// <summary>
    /// The last arm takes any roll other than 0 and 1. Another opener needs both a higher number in
    /// the call to Roll and an arm of its own before the last.
    /// </summary>
    static IEnumerator AskWhatHeWants() =>
        Roll(TMP_COOKING_OPENER, 3) switch
        {
            0 => InTurn(
                Zivov(Line("饿了吗？要不要我给你做点什么？", "Are you hungry? Shall I make you something?")),
                ToZivov(Line("有点。看看你能做什么。", "A little. Let's see what you can do."))
            ),
            1 => InTurn(
                Zivov(Line("想吃点什么？", "What will you have?")),
                ToZivov(Line("我看看都有什么。", "Let me see what there is."))
            ),
            _ => InTurn(
                Zivov(Line("有什么我能效劳的吗？", "Is there something I can do for you?")),
                ToZivov(Line("弄点吃的，我有点饿。", "Get me something to eat. I'm a bit hungry."))
            ),
        };

    /// <summary>
    /// Like the other announcements this only speaks. OfferToCook marks the skill afterwards, so a
    /// call from elsewhere would leave it at 1, to be announced again.
    /// </summary>
    static IEnumerator CanBake() =>
        InTurn(
            Zivov(
                "Coquetry",
                Line(
                    "我现在会烤些简单的东西了，要尝尝吗？",
                    "I can bake something simple now. Would you care to try it?"
                )
            ),
            Relaxed(ToZivov(Line("好啊，尝尝你的手艺。", "Gladly. Let's taste your cooking."))),
            Zivov(Line("我会尽力的。", "I shall do my best."))
        );

    /// <summary>
    /// Its mission is also one that the selector of chats reads: once it has left 0, she no longer
    /// offers to sew a backpack.
    /// </summary>
    static IEnumerator CanSew() =>
        InTurn(
            Zivov(
                "Coquetry",
                Line(
                    "我琢磨出大背包的做法了。只要有材料，就能给你做一个。",
                    "I have worked out how to make a large backpack. Bring me the materials and it's yours."
                )
            ),
            Relaxed(ToZivov(Line("我还以为你只会做饭。", "I thought you could only cook."))),
            Zivov(
                "Discontent",
                Line(
                    "什么都值得一试。别以为我在家里闲着。",
                    "Everything is worth a try. Don't imagine that I sit idle here."
                )
            ),
            ToZivov(Line("只是没想到。这正是我需要的。", "I didn't expect it, that's all. It's just what I need.")),
            Zivov("Thinking", Line("我早就发现你的背包太小了。", "I had noticed that yours is too small."))
        );

    /// <summary>
    /// Tied to MISSION_HUGE_BACKPACK, a state apart from that of the first backpack. If both stand
    /// at 1, the list puts this one second.
    /// </summary>
    static IEnumerator CanSewBetter() =>
        InTurn(
            Zivov(Line("把你的背包给我。", "Give me your backpack.")),
            Relaxed(ToZivov(Line("你又想干什么？", "What are you up to now?"))),
            Zivov(
                "Coquetry",
                Line(
                    "我改进了做法，现在能装下好多好多东西。不想试试？",
                    "I've improved the pattern. It holds an enormous amount. Don't you want to try it?"
                )
            ),
            ToZivov(Line("听着不错，不过材料肯定少不了。", "Sounds good. It'll take plenty of material, though.")),
            Zivov("Thinking", Line("那倒是。需要的时候，随时来找我。", "That's true. Come to me whenever you want it."))
        );

    static IEnumerator CanRoll() =>
        InTurn(
            Zivov("Coquetry", Line("我学会卷烟了，要试试吗？", "I have learned to roll cigarettes. Will you try one?")),
            Relaxed(ToZivov(Line("你不是讨厌烟味吗？", "Don't you hate the smell?"))),
            Zivov(
                "Discontent",
                Line(
                    "还不是为了你这个大烟鬼。再讨厌也得试试，卷得不好可别嫌弃。",
                    "It's for you, you chimney. I loathe it, but I had to try. Don't mind if they're poor."
                )
            ),
            ToZivov(Line("难为你了。", "That can't have been easy."))
        );

    /// <summary>
    /// Follows CanRoll in the list, so her first cigarettes are announced before the finer ones
    /// even if both were learnt between two requests.
    /// </summary>
    static IEnumerator CanRollBetter() =>
        InTurn(
            Zivov(
                "Coquetry",
                Line("我做出了更好的烟，是在我自己腿上卷的哦。", "I've made finer cigarettes. Rolled on my own thigh.")
            ),
            Relaxed(
                ToZivov(
                    Line(
                        "你当是古巴雪茄？再说你也不是什么少女了。",
                        "What are they, Cuban cigars? And you're no young girl."
                    )
                )
            ),
            Zivov(
                "Discontent",
                Line(
                    "我当然不是少女。你要是嫌弃，就把我赶出去。",
                    "Of course I am no girl. If you object, throw me out."
                )
            ),
            ToZivov(Line("当我没说。让我尝尝你的上等古巴雪茄。", "I take it back. Let me try your fine Cuban cigar."))
        );

    static IEnumerator CanCookMeat() =>
        InTurn(
            Zivov(
                "Coquetry",
                Line(
                    "我终于什么肉都会做了。只是收拾鼠肉的感觉不太好。",
                    "At last I can cook any kind of meat. Though handling rat is not agreeable."
                )
            ),
            ToZivov(Line("别把它当老鼠，就容易多了。", "Don't think of it as rat. That makes it easier.")),
            Zivov("Thinking", Line("有道理。你怎么不早说？", "How true. Why didn't you tell me sooner?")),
            ToZivov(Line("你也没问。来吧，让我尝尝。", "You never asked. Now let me have a taste."))
        );

    /// <summary>
    /// Last in the list, so it is heard only when no other skill is waiting to be announced.
    /// </summary>
    static IEnumerator CanCookDinner() =>
        InTurn(
            Zivov(
                "Coquetry",
                Line("我终于学会做精致的法式晚餐了。", "I have finally learned to make a proper French dinner.")
            ),
            ToZivov(Line("吃的东西用不着那么复杂。", "Food needn't be that complicated.")),
            Zivov(
                "Discontent",
                Line("你不懂，那种味道就叫幸福。不过……", "You don't understand. That taste is happiness. However…")
            ),
            Relaxed(ToZivov(Line("不过什么？", "However what?"))),
            Zivov(
                "Thinking",
                Line(
                    "我不能保证每次都成功，只能保证尽力。",
                    "I cannot promise that it will always succeed. Only that I'll do my best."
                )
            )
        );

    /// <summary>A dish is done, and she says how it came out.</summary>
    static IEnumerator SignZivov做完饭()
    {
        // This happens for every finished dish, before the verdict is sought and whether or not
        // there is one.
        Advance(MISSION_FIRST_DISH);
        // The casts do not check their numbers, so a state outside the enums passes through and is
        // sorted out by Verdict. Dish 3 with grade 3 is the best bread and gets a line, while dish
        // 3 with grade 0 gives null and she says nothing.
        if (
            Verdict(
                (Dish)GetMissionState(MISSION_ID_ZIVOV_COOK_DIALOG_ID),
                (Grade)GetMissionState(MISSION_ID_ZIVOV_COOK_LEVEL)
            ) is
            { } line
        )
            yield return Between(ZIVOV, NOBODY, LEFT, line);
    }

    /// <summary>
    /// Seven dishes have a line for each of the three grades. The backpack has one line whatever
    /// its grade, so it is announced even with a grade of 0. A new dish without arms here is
    /// finished in silence, as the last arm returns null.
    /// </summary>
    static StoryLine? Verdict(Dish dish, Grade grade) =>
        (dish, grade) switch
        {
            (Dish.Wine, Grade.Best) => Line(
                "一次就酿出这么多酒，我真是超常发挥！",
                "So much wine from one brewing. I have outdone myself!"
            ),
            (Dish.Wine, Grade.Fair) => Line(
                "一点没浪费，我酿酒的手艺还不错吧。",
                "Nothing wasted. I'm not a bad brewer."
            ),
            (Dish.Wine, Grade.Poor) => Line(
                "对不起，糟蹋了好多大麦，才酿出这么点。",
                "I'm sorry. All that barley, and so little wine."
            ),
            (Dish.Cigarettes, Grade.Best) => Line(
                "一下子卷了这么多支，高兴吧？",
                "So many at once. Aren't you pleased?"
            ),
            (Dish.Cigarettes, Grade.Fair) => Line(
                "一点没浪费，我卷得还不错吧。",
                "Nothing wasted. I don't roll badly."
            ),
            (Dish.Cigarettes, Grade.Poor) => Line(
                "对不起，糟蹋了好多烟叶，才卷出这么几支。",
                "I'm sorry. All that tobacco, and so few cigarettes."
            ),
            (Dish.Bread, Grade.Best) => Line(
                "快看这面包！发得正好，烤得也正好。",
                "Look at this loaf! Perfectly risen, perfectly baked."
            ),
            (Dish.Bread, Grade.Fair) => Line("瞧，我也烤得出松软的面包。", "You see? I too can bake a soft loaf."),
            (Dish.Bread, Grade.Poor) => Line("这次面没发起来，对不起。", "The dough didn't rise this time. I'm sorry."),
            (Dish.Roast, Grade.Best) => Line(
                "我的手艺肯定进步了，看着就好吃。",
                "I have certainly improved. It looks delicious."
            ),
            (Dish.Roast, Grade.Fair) => Line(
                "火候应该正好，味道不会差。",
                "The heat should have been right. It ought to taste fine."
            ),
            (Dish.Roast, Grade.Poor) => Line("好像有点烤焦了，对不起。", "It looks a little burnt. I'm sorry."),
            (Dish.FineRoast, Grade.Best) => Line(
                "这次的味道特别好，你一定要尝尝。",
                "This one is especially good. You must try it."
            ),
            (Dish.FineRoast, Grade.Fair) => Line(
                "总算成功了，这种烤法对我来说可不容易。",
                "A success at last. This kind of roast asks a lot of me."
            ),
            (Dish.FineRoast, Grade.Poor) => Line(
                "这种烤法太难了，也许是香料放多了。",
                "This roast is too difficult. Too much spice, perhaps."
            ),
            (Dish.Stew, Grade.Best) => Line(
                "真不敢相信是我做的，太香了！",
                "I can't believe that I made this. It smells wonderful!"
            ),
            (Dish.Stew, Grade.Fair) => Line(
                "这就算成功了吧，炖肉可不简单。",
                "I shall call that a success. Meat is not easy."
            ),
            (Dish.Stew, Grade.Poor) => Line(
                "炖肉对我来说还是太难了，味道不太好。",
                "Even a plain stew is beyond me. It doesn't taste good."
            ),
            (Dish.FineDinner, Grade.Best) => Line(
                "色香味俱全，我简直是烹饪天才！",
                "Colour, scent and taste, all perfect. I am a genius!"
            ),
            (Dish.FineDinner, Grade.Fair) => Line(
                "好险，勉强成功了，看着还行。",
                "A narrow victory. It looks quite presentable."
            ),
            (Dish.FineDinner, Grade.Poor) => Line(
                "这么复杂的菜我做不来，看着就没胃口。",
                "I cannot manage anything so elaborate. It looks dreadful."
            ),
            (Dish.Backpack, _) => Line("好了，你现在有更大的背包了。", "There. Now you have a bigger backpack."),
            _ => null,
        };

    /// <summary>What the table of her recipes calls a dialogID.</summary>
    enum Dish
    {
        /// <summary>
        /// The members count up from 1 to 8 and are cast from a stored number, so their order is
        /// part of the data. A new dish belongs at the end, since one put in between would shift
        /// the verdicts of those after it.
        /// </summary>
        Wine = 1,
        Cigarettes,
        Bread,
        Roast,
        FineRoast,
        Stew,
        FineDinner,
        Backpack,
    }

    /// <summary>
    /// Cast from MISSION_ID_ZIVOV_COOK_LEVEL in the same way, and matched by name only, never
    /// compared as higher or lower.
    /// </summary>
    enum Grade
    {
        /// <summary>
        /// Starting at 1 leaves 0 without a name, so a grade that is still 0 fits no graded dish.
        /// Fair is 2 and Best is 3.
        /// </summary>
        Poor = 1,
        Fair,
        Best,
    }
}
