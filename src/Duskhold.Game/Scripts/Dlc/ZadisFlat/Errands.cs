/*
 * Holds Zadi's talks about the hero's errands: the nests still standing, the plan for the spider
 * woman, and the tools and fuses. Each entry method looks at the present state and gives either
 * the full talk or a variant that suits it. The first two go back to the dialogue menu, whereas
 * the talk about the parts does not. HandOverParts is the one with lasting results, since it sends
 * Zadi from his flat to the police station through three mission states.
 */
namespace Duskhold.Game.Scripts;

// The hives that are left, the eve of the re-match, and the parts for the generator.
public sealed partial class Apartment_1203043
{
    const int THING_INDUSTRIAL_FUSE = 608020;
    const int THING_INDUSTRIAL_TOOLS = 608021;

    /// <summary>
    /// Pairs of item and count in one flat list: one set of tools, then three fuses. HasItem and
    /// GiveItem are both given this list, so what is checked is also what is handed over.
    /// </summary>
    static int[] GeneratorParts => [THING_INDUSTRIAL_TOOLS, 1, THING_INDUSTRIAL_FUSE, 3];

    /// <summary>
    /// Chooses the pair of lines by the number of nests destroyed, then by which ones. With one
    /// gone, the supermarket and the hotel are tested and the sanatorium is what remains; with two
    /// gone, the tests look for the one still standing. For example, a count of 2 with the
    /// sanatorium at 1 and the hotel at 0 falls through to the last arm, which names the hotel. The
    /// count and the nest states must therefore be raised together, or the wrong nest is named.
    /// </summary>
    static (StoryLine Question, StoryLine Answer) HivesLeft =>
        GetMissionState(MISSION_HIVES_DESTROYED) switch
        {
            0 => (
                Line("那几个尸巢在哪儿来着？我记不清了。", "Where were those nests? It has slipped my mind."),
                Line(
                    "酒店三楼、超市二楼和疗养院二楼。我没用，只能仰仗老大了。",
                    "The hotel's third floor, the supermarket's second and the sanatorium's second. I'm useless, boss. It all rests on you."
                )
            ),
            1 when Is(MISSION_SUPERMARKET_NEST, 1) => (
                Line("超市的尸巢解决了。其他的在哪儿？", "The nest in the supermarket is dead. Where are the others?"),
                Line(
                    "了不起！另外两个在酒店三楼和疗养院二楼。全靠老大了。",
                    "Marvellous! The hotel's third floor and the sanatorium's second. It all rests on you, boss."
                )
            ),
            1 when Is(MISSION_HOTEL_NEST, 1) => (
                Line("酒店的尸巢解决了。其他的在哪儿？", "The nest in the hotel is dead. Where are the others?"),
                Line(
                    "了不起！另外两个在超市二楼和疗养院二楼。全靠老大了。",
                    "Marvellous! The supermarket's second floor and the sanatorium's second. It all rests on you, boss."
                )
            ),
            1 => (
                Line("疗养院的尸巢解决了。其他的在哪儿？", "The nest in the sanatorium is dead. Where are the others?"),
                Line(
                    "了不起！另外两个在超市二楼和酒店三楼。全靠老大了。",
                    "Marvellous! The supermarket's second floor and the hotel's third. It all rests on you, boss."
                )
            ),
            _ when Is(MISSION_SANATORIUM_NEST, 0) => (
                Line("酒店和超市的都解决了。还剩哪个？", "The hotel and the supermarket are done. Which is left?"),
                Line(
                    "只剩疗养院二楼了。真想不出您是怎么做到的。老大，您没受伤吧？",
                    "Only the sanatorium's second floor. I can't think how you do it, boss. You aren't hurt?"
                )
            ),
            _ when !Is(MISSION_HOTEL_NEST, 0) => (
                Line("疗养院和酒店的都解决了。还剩哪个？", "The sanatorium and the hotel are done. Which is left?"),
                Line(
                    "只剩超市二楼了。老大，您没受伤吧？",
                    "Only the supermarket's second floor. You aren't hurt, boss?"
                )
            ),
            _ => (
                Line(
                    "疗养院和超市的都解决了。还剩哪个？",
                    "The sanatorium and the supermarket are done. Which is left?"
                ),
                Line("只剩酒店三楼了。老大，您没受伤吧？", "Only the hotel's third floor. You aren't hurt, boss?")
            ),
        };

    /// <summary>Where the hives are.</summary>
    static IEnumerator Sign_虫巢任务()
    {
        // Read in the same call as HivesLeft, with no yield between, so the gesture and the reply
        // below fit the chosen lines. The gesture changes after the first nest, the hero's reply
        // only after the second.
        int destroyed = GetMissionState(MISSION_HIVES_DESTROYED);
        var (question, answer) = HivesLeft;
        return InTurn(
            ToZadi(question),
            Zadi(destroyed == 0 ? "YesSir" : "Praise", answer),
            Drily(
                destroyed is 0 or 1
                    ? Line(
                        "记下了。不必自责，这点小事我应付得来。",
                        "Noted. Do not blame yourself. I can manage a small thing like this."
                    )
                    : Line("放心，这点小事难不倒我。", "Do not fret. It takes more than that to stop me.")
            ),
            BackToMenu(DIALOG_HIVES)
        );
    }

    /// <summary>Getting ready for the spider woman.</summary>
    static IEnumerator Sign_蜘蛛女准备()
    {
        // The plan is discussed in full once; while the value is 1, a short exchange takes its
        // place. Both ways end in BackToMenu with DIALOG_SPIDER, differing only in Zadi's closing
        // line.
        if (GetTmpValue(TMP_BATTLE_TALKED) == 1)
        {
            yield return ToZadi(
                Line(
                    "既然你也准备好了，我就放心了。明天一早，我去汽车工厂找你。",
                    "If you are ready too, I am easy. I will find you at the car factory, early tomorrow."
                )
            );
            yield return BackToMenu(
                DIALOG_SPIDER,
                Line("没问题，老大。还有别的事吗？", "No trouble at all, boss. Anything else?")
            );
            // Without this the long talk would follow the short one.
            yield break;
        }
        yield return InTurn(
            ToZadi(
                Line(
                    "明天就要跟蜘蛛女决一死战了。你准备得怎么样？",
                    "Tomorrow we fight the spider woman to the death. How do you stand?"
                )
            ),
            Zadi("Relax", Line("还不错。老大您呢？", "Not badly. And you, boss?")),
            Drily(Line("够杀那怪物好几回的。", "Well enough to kill her several times over.")),
            Zadi(
                "Wave",
                Line(
                    "老大最好带些药。那怪物好像很会用毒。",
                    "Do take some medicine, boss. She seems handy with poison."
                )
            ),
            ToZadi(
                Line(
                    "最稳妥的办法是别被打中，那样什么毒都没用。",
                    "The surest cure is not to be hit. Then no poison works."
                )
            ),
            Zadi("Praise", Line("我可没有老大这份自信。", "I wish I had your confidence, boss.")),
            ToZadi(
                Line(
                    "都尽力吧。明天一早，我去汽车工厂找你。",
                    "We will both do our best. The car factory, early tomorrow."
                )
            )
        );
        // Set before the return to the menu, so that choosing the subject again from there already
        // gets the short exchange.
        SetTmpValue(TMP_BATTLE_TALKED, 1, CLEAR_WHEN_SAVE);
        yield return BackToMenu(DIALOG_SPIDER, Line("好的，老大。还有别的事吗？", "Very good, boss. Anything else?"));
    }

    /// <summary>The repair tools and the fuses. Either way the talk ends.</summary>
    static IEnumerator Sign_修理工具() =>
        HasItem(GeneratorParts)
            ? HandOverParts()
            : InTurn(
                ToZadi(
                    Line(
                        "修个东西而已，非得用这么难找的工具？",
                        "It is only a repair. Must the tools be so hard to find?"
                    )
                ),
                Zadi(
                    "Wave",
                    Line(
                        "那可是工业设备，老大，普通的工具和保险丝不顶用。",
                        "It's industrial plant, boss. Ordinary tools and fuses won't do."
                    )
                ),
                Drily(
                    Line(
                        "行，我再去找。但愿你这回没耍花样。",
                        "Very well, I will look again. No tricks this time, I hope."
                    )
                ),
                Zadi("Wave", Line("我哪儿敢啊，老大，您多虑了。", "Would I, boss? You worry too much."))
            );

    /// <summary>
    /// Reached only through Sign_修理工具, which has just found the parts complete; with two fuses
    /// instead of three, the hero is sent off to look again and no state changes. Nothing here
    /// repeats that check.
    /// </summary>
    static IEnumerator HandOverParts()
    {
        yield return Zadi(
            "Praise",
            Line("老大，修电力设备的东西找到了？", "Have you found what the power equipment needs, boss?")
        );
        yield return ToZadi(
            Line("找到了，费了不少工夫。你可以开工了。", "I have, and it was not easy. You can start now.")
        );
        // The gesture is played to its end before the parts leave the bag.
        yield return HeroTakes();
        GiveItem(GeneratorParts);
        yield return Zadi("Praise", Line("没问题，老大，我这就去。", "Leave it to me, boss. I'll go this minute."));
        // He leaves in two stages, 2 seconds in a fixed direction and then on to the exit point,
        // which gives the hero a moment to turn after him.
        yield return MoveRole(No9, 235, Scuttle, 2);
        Face(PLAYER, No9);
        yield return Exit(No9, "DLCNo9Home2", Scuttle);
        // Aims at the exit point and not at Zadi, who has already gone through it.
        RoleFaceTo(PLAYER, Point("DLCNo9Home2"));
        yield return Alone(Line("怎么突然这么着急？又想耍什么花招？", "Why the sudden hurry? Another trick?"));
        yield return Relaxed(
            Alone(
                Line(
                    "警察局是吧。我会盯着他。机会，我已经给过了。",
                    "The police station, then. I will keep an eye on him. He has had his chance."
                )
            )
        );
        // The three states belong together and are written with no yield between them. The 2 makes
        // IsOut true, so the flat is empty on the next visit.
        SetMissionState(MISSION_GENERATOR_PARTS, 2);
        // At 1, entering the police station places Zadi at the console.
        SetMissionState(MISSION_POWER_REPAIR, 1);
        // Gives Zadi the rest of this day for his pretence. If the day were not stored, the talk
        // at the station would find no match with gameDay and go straight to the quarrel.
        SetMissionState(MISSION_DAY_OF_REPAIR, gameDay);
    }
}
