namespace Duskhold.Game.Scripts;

// The two chats that the story unlocks.
public sealed partial class Apartment_1203043
{
    /// <summary>Why the hero puts up with Zivov.</summary>
    static IEnumerator Sign第九人聊天容忍Zivov内容() =>
        InTurn(
            Zadi(
                "Relax",
                Line("老大，您对那个女人还是多提防些好。", "You should be more careful of that woman, boss.")
            ),
            Drily(Line("她又怎么了？", "What is it this time?")),
            Zadi(
                "Praise",
                Line(
                    "我最近怀疑，当年那桩毒品案就是她干的。她一肚子心眼，得的好处也最多。",
                    "I've begun to suspect the drug affair was her doing. She's full of schemes, and she gained the most by it."
                )
            ),
            ToZadi(Line("不用怀疑，就是她。", "You need not suspect. It was.")),
            Zadi("Wave", Line("什么？老大您早就知道？", "What? You knew, boss?")),
            Drily(
                Line(
                    "也不算。原先只是猜，前阵子才碰巧知道了真相。",
                    "Not quite. I guessed. The truth came out by chance, a while ago."
                )
            ),
            Zadi("Relax", Line("那您还容得下她？", "And still you put up with her?")),
            ToZadi(
                Line(
                    "我收留她，不是因为蠢到不知道她干过什么。知道了，也一样。",
                    "I did not take her in because I was too stupid to know what she had done. Knowing changes nothing."
                )
            ),
            Zadi(
                "Wave",
                Line(
                    "老大太仁慈了。就不怕她再算计您？",
                    "You're too merciful, boss. Aren't you afraid she'll plot again?"
                )
            ),
            Drily(
                Line(
                    "我活着，她才能活。我死了，她一个人撑不下去。她是聪明人，不会干傻事。",
                    "While I live, she lives. If I die, she cannot last alone. She is clever. She will do nothing foolish."
                )
            ),
            Zadi("Wave", Line("可防人之心不可无啊。", "Still, one can't be too careful, boss.")),
            ToZadi(
                Line(
                    "你什么都好，就是疑心太重。有点心机是好事，小算盘打得太多，会害了自己。",
                    "You have every virtue but trust. A little cunning is good. Too many little schemes, and one of them turns on you."
                )
            ),
            Zadi(Silence),
            Zadi("YesSir", Line("老大说得是。", "You're quite right, boss."))
        );

    /// <summary>What the fog does to a man.</summary>
    static IEnumerator Sign第九人聊天变异内容() =>
        InTurn(
            Zadi(
                Line(
                    "老大，恕我多嘴。那次您在毒雾里昏倒之后，有没有什么特别的感觉？",
                    "If I may ask, boss. After you fainted in the fog, did you feel anything special?"
                )
            ),
            ToZadi(Line("哪一次？", "Which time?")),
            Zadi("Wave", Line("就是咱们一起打败蜘蛛女那次。", "When we beat the spider woman together.")),
            Drily(Line("那又怎样？有问题吗？", "What of it? Is something wrong?")),
            Zadi(
                "Praise",
                Line(
                    "我怀疑我的变异就是毒雾闹的。老大您进毒雾也不止一回了……",
                    "I think it was the fog that changed me. And you've been in it more than once, boss…"
                )
            ),
            ToZadi(Line("我很好，什么事都没有。", "I am well. There is nothing wrong with me.")),
            Zadi(
                "Wave",
                Line(
                    "我没别的意思，只是想找个压住变异的法子。",
                    "I mean nothing by it, boss. I only want a way to hold it back."
                )
            ),
            Drily(Line("我说得很清楚了，我没事。", "I have made myself clear. Nothing is wrong.")),
            Zadi(
                "Wave",
                Line(
                    "老大有所不知，变异初期看不出什么，反而会让人力气大增。",
                    "You may not know, boss, that it hardly shows at first. It even makes a man much stronger."
                )
            ),
            ToZadi(Line("你有完没完？我没觉得有任何异样。", "How long will you go on? I feel nothing unusual.")),
            Zadi(Line("真的，这种变异能让战斗力大大提升。", "Truly, it does wonders for a fighter.")),
            Zadi(
                "Relax",
                Line(
                    "要是能得到这份力量，又不变成僵尸，岂不是妙计？",
                    "If we could have that power and not turn into zombies, wouldn't that be a fine thing?"
                )
            ),
            ToZadi(Line("这想法很危险。你最好别玩火。", "A dangerous thought. Do not play with fire.")),
            Zadi(
                "Praise",
                Line(
                    "可将来要拿下人类据点，总得有力量啊。值得一试，老大。",
                    "But we'll need power to take that stronghold one day. It's worth a try, boss."
                )
            ),
            Drily(
                Line(
                    "试？怎么试？失败了，你就跟外面那些怪物一样。",
                    "A try? How? Fail, and you are one of those things outside."
                )
            ),
            Zadi(
                Line(
                    "既然老大没有不良反应，也许能从您身上找到驯服毒雾的办法。有时候就得赌一把。",
                    "It does you no harm, boss, so perhaps the way to tame it lies in you. Sometimes a man has to gamble."
                )
            ),
            ToZadi(Line("人心不足蛇吞象。你会撑死的。", "That is a snake swallowing an elephant. You will burst.")),
            Zadi("YesSir", Line("我会加倍小心的，老大。", "I'll be twice as careful, boss.")),
            Drily(
                Line(
                    "记住我的话。你要是变成那种怪物，我会亲手了结你。",
                    "Remember what I said. Turn into one of them, and I will finish you myself."
                )
            ),
            Zadi(Silence),
            Zadi("Wave", Line("您放心，老大。不会有那一天的。", "Never fear, boss. That day will never come."))
        );
}
