namespace Duskhold.Game.Scripts;

// The four chats that come in a fixed order.
public sealed partial class Apartment_1203043
{
    /// <summary>His place, and what he has to sell.</summary>
    static IEnumerator Sign第九人聊天内容1() =>
        InTurn(
            Zadi("Praise", Line("老大，您看我这地方怎么样？", "What do you think of my place, boss?")),
            ToZadi(
                Line(
                    "看着还算安全。要不要搬到我那儿去？彼此有个照应。",
                    "It looks safe enough. Why not move in with me? We could watch each other's backs."
                )
            ),
            Zadi("YesSir", Line("老大这么关心我，真是受宠若惊。只是……", "You honour me, boss, you really do. Only…")),
            Drily(Line("只是什么？直说。", "Only what? Speak plainly.")),
            Zadi(
                "Wave",
                Line(
                    "我不明白您为什么收留齐沃夫。那女人不好惹，当年对您可没安过好心。",
                    "I can't see why you took Zivov in. She's a difficult woman, boss, and she was no friend to you."
                )
            ),
            ToZadi(
                Line(
                    "满街都是僵尸，过去的就过去了。她不再是高高在上的政客，我也不再是黑道之王。都只是幸存者，多一个总是好的。",
                    "With the dead in every street, the past is past. She is no grand politician now, and I am no king of the underworld. We are survivors, and one more is a good thing."
                )
            ),
            Zadi(
                "Praise",
                Line(
                    "老大真是好胸襟。我可做不到，住过去说不定一冲动就把她杀了。还是算了。",
                    "What a heart you have, boss. I haven't. Under one roof I might kill her on a whim. Better not."
                )
            ),
            ToZadi(Line("还是这么直。随你，自己注意安全。", "Blunt as ever. As you like. But keep yourself safe.")),
            Zadi("Praise", Line("这点本事我还是有的，老大。", "I'm up to that much, boss.")),
            Zadi(
                "Relax",
                Line(
                    "对了，我攒了不少东西。老大要是缺什么……不过这年头，活着也不容易……",
                    "By the way, I've put a few things by. If you should need any, boss… Though staying alive isn't cheap, these days…"
                )
            ),
            ToZadi(Line("我拿东西跟你换，不会让你吃亏。", "I will trade for them. You will not lose by it.")),
            Zadi("YesSir", Line("那就请老大多多关照了。", "Then I look forward to your custom, boss."))
        );

    /// <summary>The upper floor.</summary>
    static IEnumerator Sign第九人聊天内容2() =>
        InTurn(
            ToZadi(Line("这么大的地方，为什么用铁丝网隔开？", "All this space. Why fence part of it off?")),
            Zadi(
                "Wave",
                Line("那几处让我不踏实，老大，就封起来了。", "It didn't feel safe, boss, so I blocked it up.")
            ),
            ToZadi(Line("出过什么事？", "What happened there?")),
            Zadi(
                "Relax",
                Line(
                    "我本来觉得这儿是个好地方。可前阵子我去汽车工厂……",
                    "I thought this was a fine spot. But a while ago, when I went to the car factory…"
                )
            ),
            ToZadi(Line("就是你救我的那次？", "The time you saved me?")),
            Zadi(
                "Praise",
                Line(
                    "对，老大。我也是听说从那儿能逃出去。",
                    "That's it, boss. I'd heard there was a way out through it."
                )
            ),
            Drily(
                Line(
                    "有那蜘蛛女在，我们能全身而退就算走运了。",
                    "With that spider woman there, we were lucky to leave in one piece."
                )
            ),
            Zadi("Relax", Line("不过也幸亏我去了。", "Lucky I went, all the same.")),
            ToZadi(Line("可这跟这里有什么关系？", "What has that to do with this place?")),
            Zadi(
                "Wave",
                Line(
                    "我也说不准。从那以后，楼上就冒出些像卵的东西，后来慢慢有了毒雾。",
                    "I'm not sure. Since then things like eggs have turned up upstairs. And by and by, the fog."
                )
            ),
            Zadi(Line("我试过把卵毁掉，没什么用。", "I've tried smashing them, boss. It doesn't do much.")),
            Drily(Line("那你就该听我的，搬到我那儿去。", "Then do as I said, and move in with me.")),
            Zadi(
                "Praise",
                Line(
                    "谢谢老大。住久了，舍不得。再说卵只在楼上，碍不着我。",
                    "Thank you, boss, but I've grown fond of the place. And the eggs stay upstairs. They don't trouble me."
                )
            ),
            ToZadi(Line("随你。真出了事，别一个人硬撑。", "As you like. If anything happens, do not hold out alone.")),
            Zadi("YesSir", Line("是，老大。", "Yes, boss."))
        );

    /// <summary>The human stronghold.</summary>
    static IEnumerator Sign第九人聊天内容3() =>
        InTurn(
            Zadi(
                Line(
                    "老大，人类据点好像压根没打算救咱们。",
                    "That human stronghold doesn't seem to mean to rescue us, boss."
                )
            ),
            Drily(Line("他们说人手不够。你有别的看法？", "They say they lack the men. You think otherwise?")),
            Zadi(
                "Wave",
                Line(
                    "够不够，总得试了才知道，可他们一点动静都没有。所谓的接应点，还守着个特别厉害的蜘蛛女。感觉就像……",
                    "They'd have to try before they knew, and they haven't stirred. And at their pick-up point there sits the worst of monsters. It feels like…"
                )
            ),
            ToZadi(Line("像一场考验。", "Like a test.")),
            Zadi("Praise", Line("正是，老大！", "Exactly, boss!")),
            ToZadi(Line("考验什么？", "A test for what?")),
            Zadi(Line("您不觉得，这很像咱们当年收人的规矩吗？", "Doesn't it remind you of how we took on new men?")),
            ToZadi(Line("怎么讲？", "How so?")),
            Zadi(
                "Relax",
                Line(
                    "所谓据点，就是个高度集权的暴力组织。世界末日，只有这样才活得下去。",
                    "This stronghold is a gang, boss, with one fist at the top. That's how you last, at the end of the world."
                )
            ),
            Zadi(
                "Wave",
                Line(
                    "他们不养闲人。过了考验，才有资格进去卖命。",
                    "It feeds no idle mouths. Pass the test, and you may come in and serve."
                )
            ),
            ToZadi(Line("很有这个可能。", "That is quite possible.")),
            Zadi(
                "Wave",
                Line(
                    "咱们可不能给那帮杂碎卖命。我只服老大一个。不如早做准备，一有机会就把他们掀翻。",
                    "We'd never serve that scum. You're the only man I bow to, boss. Let's get ready, and topple them when the chance comes."
                )
            ),
            Drily(
                Line(
                    "连他们是谁、有多少人都不知道，就惦记上他们的位子了？",
                    "You do not know who they are, or how many, and already you want their seat?"
                )
            ),
            Zadi(
                "Praise",
                Line(
                    "所以才要等机会嘛。他们准是一群乌合之众，人心不齐。我只跟着老大干。",
                    "Hence the waiting, boss. They're bound to be a rabble, all at odds. I'll fight under you and nobody else."
                )
            ),
            Drily(
                Line(
                    "就我们两个，倒可以赌一把。可还有我那个傻弟弟，有齐沃夫，也许还有别人。不行。",
                    "The two of us might chance it. But there is my fool of a brother, and Zivov, and perhaps others. No."
                )
            ),
            Zadi(Line("什么？都这时候了，您还想着那个女人？", "What? At a time like this you think of that woman?")),
            ToZadi(
                Line(
                    "活下去才是第一位的。你总忘不了权力。",
                    "Staying alive comes first. You never stop thinking of power."
                )
            ),
            Zadi(
                "Wave",
                Line("可她当年为了对付您，什么手段都使过啊。", "But she used every trick there is against you, boss.")
            ),
            Drily(Line("就算如此，男人是这么报仇的吗？", "She did. And is that how a man takes his revenge?")),
            Zadi(Line("可是，老大……", "But, boss…")),
            ToZadi(Line("没有可是。到此为止。", "No buts. Leave it there.")),
            Drily(
                Line(
                    "眼下要做的是让更多人活下来，否则我就成了光杆司令。",
                    "What matters now is keeping people alive. Or I end up a general without an army."
                )
            ),
            Zadi("YesSir", Line("是……老大。", "Yes… boss."))
        );

    /// <summary>The missing brother.</summary>
    static IEnumerator Sign第九人聊天内容4() =>
        InTurn(
            Zadi(
                Line(
                    "老大，您弟弟失踪好些天了。咱们是不是该……",
                    "Your brother's been gone a good many days, boss. Shouldn't we…"
                )
            ),
            ToZadi(Line("你想说什么？直接点。", "What are you getting at? Say it.")),
            Zadi(
                "Wave",
                Line(
                    "怎么说呢……过了这么久，再加上他那点本事……",
                    "How shall I put it… After so long, and with his, er, abilities…"
                )
            ),
            Drily(
                Line(
                    "何必吞吞吐吐。我知道，就他那副软骨头，凶多吉少。",
                    "Do not hem and haw. I know. With no more spine than he has, his chances are poor."
                )
            ),
            Zadi(
                "Praise",
                Line(
                    "那咱们是不是先想想怎么逃出去？日子这么难，活人要紧啊。",
                    "Then shouldn't we think of getting out first, boss? Times are hard. The living come first."
                )
            ),
            ToZadi(Line("希望再小，我也不能当他死了。", "However poor they are, I will not take him for dead.")),
            Drily(
                Line(
                    "他是我亲弟弟，我不能丢下他。而且我有种感觉，那小子还活着。",
                    "He is my own brother. I cannot leave him. And I have a feeling the boy is alive."
                )
            ),
            Zadi(
                "YesSir",
                Line(
                    "是我失言了，老大。他很可能还活着，南城可比这儿强多了。",
                    "I spoke out of turn, boss. He may very well be. The South City's far better off than here."
                )
            ),
            ToZadi(
                Line(
                    "不用道歉。你一向看不起我那个好吃懒做的弟弟，何必藏着掖着。",
                    "Do not apologise. You always despised him, idle glutton that he is. Why hide it?"
                )
            ),
            Zadi(
                "Wave",
                Line("不是……我只是觉得，他有损老大的形象。", "No… I only felt he did your image no good, boss.")
            ),
            ToZadi(
                Line(
                    "他是他，我是我。你想得太多，做人爽快点。",
                    "He is one man and I am another. You think too much. Be straight with me."
                )
            ),
            Zadi("YesSir", Line("老大说得是。", "You're quite right, boss.")),
            Drily(
                Line(
                    "又来了。我知道你想走，尽管去准备。救出弟弟，我就来找你。",
                    "There you go again. I know you want out. Make your plans. I will come for you when I have my brother."
                )
            ),
            Zadi(
                "Wave",
                Line(
                    "我还是先帮您救人吧。之后咱们再齐心合力，一起逃出这个鬼地方。",
                    "I'd rather help you get him first, boss. Then we can put our backs into leaving this hole together."
                )
            ),
            ToZadi(Line("随你。不管怎样，这件事我得谢你。", "As you like. Either way, I owe you thanks for this.")),
            Zadi("Wave", Line("老大太客气了。", "You're too kind, boss."))
        );
}
