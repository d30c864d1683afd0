/*
 * Plays the gas-mask topic of Zadi's talk menu: the hero either hands over the materials and gets
 * a mask, or is told where to search. Sign_防毒面具材料 is the handler that OfferTopics registers while
 * MISSION_MASK_TASK is 1, and HasItem picks the branch. With the materials in hand, three scenes
 * run in a fixed order and then the mission states move on, which changes the topics offered at a
 * later talk. Both branches end in BackToMenu, so the conversation goes on.
 */
namespace Duskhold.Game.Scripts;

// He makes two gas masks, and tells of the hives.
public sealed partial class Apartment_1203043
{
    const int THING_MEDICAL_MASK = 608006;
    const int THING_FILTER_CARTRIDGE = 608008;

    /// <summary>
    /// Pairs of item number and quantity: one medical mask, then two filter cartridges. The check
    /// in Sign_防毒面具材料 and the handover in MakeMasks both read this list, so what is asked for and
    /// what is taken cannot drift apart. Each read builds a new array.
    /// </summary>
    static int[] MaskMaterials => [THING_MEDICAL_MASK, 1, THING_FILTER_CARTRIDGE, 2];

    /// <summary>The materials for the gas mask.</summary>
    static IEnumerator Sign_防毒面具材料()
    {
        if (HasItem(MaskMaterials))
        {
            // MakeMasks and AskAfterHamburg are iterators, so their bodies wait until InTurn
            // reaches them. TellOfHives is a plain method: its lines are built at once, while
            // these arguments are evaluated.
            yield return InTurn(MakeMasks(), TellOfHives(), AskAfterHamburg());
            // The states change after the scenes have finished. At 2 the mask topic fails the test
            // for 1 in OfferTopics, so it is not offered again.
            SetMissionState(MISSION_MASK_TASK, 2);
            // This unlocks the hive topic, but BackToMenu does not run OfferTopics, so the topic
            // is added the next time he is spoken to.
            SetMissionState(MISSION_HIVE_TASK, 1);
            SetMissionState(MISSION_DAY_OF_HIVE_TASK, gameDay);
        }
        else
            yield return WhereToLook();
        // Drops the topic from the menu now open, even when the materials were missing. In that
        // case MISSION_MASK_TASK is still 1, so the hero can ask again at the next talk.
        yield return BackToMenu(DIALOG_MASK);
    }

    static IEnumerator WhereToLook()
    {
        yield return InTurn(
            ToZadi(Line("防毒面具的材料不好找。", "The makings of a gas mask are hard to come by.")),
            Zadi(
                "Wave",
                Line("不急，老大，您再到附近多转转。", "No hurry, boss. Have another look round the neighbourhood.")
            ),
            Drily(Line("你是不急。我弟弟可是命在旦夕。", "No hurry for you. My brother may be dying.")),
            Zadi(
                "YesSir",
                Line(
                    "对不起，老大，这点小事我都帮不上忙。您罚我吧。",
                    "Sorry, boss. A little thing like this, and I'm no help. Punish me, do."
                )
            ),
            ToZadi(Line("算了，这事与你无关。", "Forget it. It is none of your doing.")),
            Zadi(
                "Praise",
                Line(
                    "老大真是宅心仁厚。不妨去酒店、购物中心和警察局找找。",
                    "You're all heart, boss. You might try the hotel, the shopping centre and the police station."
                )
            )
        );
        // Comes after Zadi has named the hotel, the shopping centre and the police station, and
        // runs each time the hero asks without the materials.
        Advance(MISSION_MASK_HINT);
        yield return ToZadi(Line("我会去看看。", "I will look there."));
    }

    /// <summary>
    /// Swaps the materials for the mask. It does not check the inventory itself, so the caller must
    /// have passed HasItem first.
    /// </summary>
    static IEnumerator MakeMasks()
    {
        yield return InTurn(
            Drily(Line("材料都齐了。动手做防毒面具吧。", "I have everything. Get to work on that mask.")),
            HeroTakes(),
            Zadi("Praise", Line("正是这些！不愧是老大。", "The very things! Who but you, boss?")),
            Zadi("Relax", Line("您稍等，马上就好。", "One moment, boss. It won't take long."))
        );
        OnOffCamera(false);
        yield return Caption(Line("过了片刻……", "A short while later…"), 1.5f, size: 60, fade: 0);
        // The materials go while the camera is off, under the caption, so the work is never seen.
        // The half second that follows keeps the picture dark a little longer.
        GiveItem(MaskMaterials);
        yield return Delay(0.5f);
        OnOffCamera(true);
        yield return Zadi(
            "Praise",
            Line(
                "做好了。这个是老大的，另一个我得自己留着。",
                "All done. This one's yours, boss. The other I'll have to keep."
            )
        );
        yield return HeroTakes();
        yield return ToZadi(Line("那是自然。你毕竟是我的得力助手。", "Of course. You are a useful man, after all."));
        // The mask is added last, after the handover has been played and the hero has answered.
        GetItem(THING_CRUDE_GAS_MASK, 1);
    }

    static IEnumerator TellOfHives() =>
        InTurn(
            Zadi(Line("不过，老大，还有个麻烦。", "There is one more difficulty, boss.")),
            Drily(Line("有话就说。", "Out with it.")),
            Zadi(
                Line(
                    "我可能知道蜘蛛女为什么打不死了。<color=#ff0000>酒店三楼、超市二楼和疗养院二楼，有三个像巢穴的东西</color>。",
                    "I may know why the spider woman won't die. <color=#ff0000>There are three things like nests: on the hotel's third floor, the supermarket's second and the sanatorium's second.</color>"
                )
            ),
            Zadi(
                "Wave",
                Line(
                    "我怀疑它们在源源不断地给她供能。我试过毁掉它们，可本事不够。",
                    "I think they feed her, boss, and never stop. I tried to destroy them, but I'm not the man for it."
                )
            ),
            ToZadi(Line("那就由我来，一个不留。", "Then I will. Every one.")),
            Zadi(
                "Praise",
                Line(
                    "老大威武！不过毒雾让一些僵尸变了样。看着没什么两样，可死后躺上一会儿，就会变成蜘蛛似的东西。",
                    "Spoken like yourself, boss! But the fog has changed some of the dead. They look like the rest, yet let one lie a while and it gets up as a sort of spider."
                )
            ),
            ToZadi(Line("又是蜘蛛。肯定跟那蜘蛛女有关。", "Spiders again. That is her doing.")),
            Zadi(
                "Wave",
                Line(
                    "我怕那些新僵尸跑出来，把那几处都封上了。明天一早我就去开门。",
                    "I've sealed those places to keep the new ones in. I'll open up first thing tomorrow, boss."
                )
            ),
            ToZadi(Line("知道了，就这么办。", "Understood. Do that."))
        );

    static IEnumerator AskAfterHamburg()
    {
        // Automatic move switching is off just for the two short walks and is turned on again
        // straight after. An early exit added between the two calls would leave it off.
        SetPlayerAutoSwitchMove(false);
        yield return InTurn(TurnToGo(), Zadi("Wave", Line("老大……", "Boss…")), ComeBack());
        SetPlayerAutoSwitchMove(true);
        // ComeBack leaves the hero heading along 50 degrees, so the two are turned to each other
        // before they talk on.
        FaceEachOther(No9);
        yield return InTurn(
            ToZadi(Line("还有什么事，说。", "What else?")),
            Zadi("Praise", Line("汉堡在您那儿还好吧？", "Is Hamburg getting on well with you, boss?")),
            Drily(
                Line(
                    "没想到你还惦记它。小家伙能吃能睡，出门打僵尸还能帮上忙。",
                    "I did not think you cared. The little one eats, sleeps, and helps me kill zombies."
                )
            ),
            Zadi(
                "Relax",
                Line(
                    "那就好。我是想说，汉堡好像有点特别。",
                    "Good, good. I only meant to say there's something special about him."
                )
            ),
            ToZadi(Line("怎么个特别法？", "Special how?")),
            Zadi(
                "Wave",
                Line(
                    "据我观察，毒气伤不了它，反倒让它更精神。老大去尸巢可以带上它。",
                    "From what I've seen, the gas does him no harm. It perks him up, even. You can take him to the nests, boss."
                )
            ),
            Drily(Line("还有这种事？好。", "Is that so? Very well."))
        );
    }
}
