namespace Duskhold.Game.Scripts;

// What Duke has to say about the zombies and their cause.
public abstract partial class DukeScript
{
    /// <summary>Where did the virus come from?</summary>
    static Topic Sign129() =>
        new(
            InTurn(
                Hero(
                    Line(
                        "你知道把人变成僵尸的病毒是怎么来的吗？",
                        "Do you know where the virus came from? The one that turns people?"
                    )
                ),
                Duke(
                    "Relax",
                    Line(
                        "那根本不是病毒。僵尸全身的细胞，包括脑细胞，全都癌变了。",
                        "Not a virus. Every cell in their bodies has turned cancerous, the brain included."
                    )
                ),
                Duke(
                    Line(
                        "癌细胞无限增殖，它们只凭本能捕食。",
                        "The cells multiply without end, and they hunt by pure instinct."
                    )
                ),
                Hero(
                    Line(
                        "可以前得癌症的人那么多，也没见谁变成僵尸。",
                        "Plenty of people had cancer before. None of them became a zombie."
                    )
                ),
                Duke(
                    Line(
                        "没错。但以前只是部分细胞癌变，这一次是全身同时癌变。",
                        "Correct. That affected some cells. This time it was all of them at once."
                    )
                ),
                Duke(
                    "Relax",
                    Line(
                        "真正的问题是，为什么所有人会在同一时间开始癌变。",
                        "The real question is why it began in everybody at the same moment."
                    )
                )
            ),
            Annoys(
                Line("你自己也解释不通吧。", "So you can't explain it either."),
                Hero(
                    Line(
                        "这比病毒还难理解，而且你自己也给不出合理的解释。",
                        "That's harder to swallow than a virus. And you can't explain it yourself."
                    )
                ),
                Duke("Relax", Line("你认为我在撒谎？", "You think I am lying?")),
                Hero(Line("那倒不是。可就算是真的，又能怎样？", "No. But even if it's true, so what?")),
                Duke(
                    "Relax",
                    Line("就算是真的？我以我的专业担保，句句属实。", "Even if? I stake my profession on every word.")
                ),
                Duke(Line("我明白了，你只想闲聊，并不关心真相。", "I see. You wanted idle talk, not the truth.")),
                Hero(Line("我只是好奇。", "I was only curious.")),
                Duke(
                    "Sad",
                    Line(
                        "那这场谈话就是浪费时间。你完全没抓住重点。",
                        "Then this has been a waste of time. You have missed the point entirely."
                    )
                )
            ),
            Pleases(
                Line("听起来很诡异。", "That's eerie."),
                Hero(Line("要真像你说的那样，也太诡异了。", "If it's as you say, that's eerie.")),
                Duke(
                    "Relax",
                    Line(
                        "这么多巧合，只能说明是人为的。这是唯一合理的解释。",
                        "So many coincidences mean that somebody caused it. No other explanation is sound."
                    )
                ),
                Hero(Line("太可怕了。", "That's horrible.")),
                Duke(Line("那么是谁干的？又是为了什么？", "So: who, and why?")),
                Hero(Line("不管为什么，都是疯了。", "Whatever the reason, it's madness.")),
                Duke("Happy", Line("对，这一切都是疯狂。", "Quite. All of it is madness.")),
                Duke(
                    Line(
                        "但这也是机会。找到源头，也许一切都能解决。",
                        "But it is also a chance. Find the source, and everything may be solved."
                    )
                ),
                Duke(Line("但愿这一切都会过去。", "I do hope that it will pass."))
            )
        );

    /// <summary>Can zombies live for ever?</summary>
    static Topic Sign141() =>
        new(
            InTurn(
                Hero(Line("我一直在想，僵尸能永生吗？", "I've been wondering. Can zombies live for ever?")),
                Duke("Sad", Line("愚蠢的问题。", "What a stupid question.")),
                Hero(Line("可癌细胞不是不死的吗？", "But aren't cancer cells immortal?")),
                Duke(Line("僵尸是完整的生物，不是单个细胞。", "A zombie is a whole organism, not a single cell.")),
                Duke(
                    "Relax",
                    Line(
                        "它们需要的食物比人多得多，而且只吃人肉或同类。",
                        "They need far more food than we do, and eat only human flesh or each other."
                    )
                ),
                Hero(Line("它们能繁殖吗？", "Can they breed?")),
                Duke(Line("目前来看，不能。", "As things stand, no.")),
                Hero(Line("我有个绝妙的主意！", "Then I have a brilliant idea!"))
            ),
            Pleases(
                Line("能不能把它们饿死？", "Could we starve them?"),
                Hero(Line("理论上，我们可以把僵尸活活饿死！", "In theory, we could starve them out!")),
                Duke("Relax", Line("也只是理论上。", "In theory only.")),
                Duke(
                    Line(
                        "没有人可吃，它们就会自相残杀，吞食同类。",
                        "With no people to eat, they turn on their own kind."
                    )
                ),
                Hero(Line("那僵尸不就越来越少了？", "So there'd be fewer and fewer?")),
                Duke(
                    "Happy",
                    Line(
                        "的确。但吃过同类的僵尸会变得更强，还能长时间不进食。",
                        "Indeed. But those that eat their own grow stronger, and can go a long time without food."
                    )
                ),
                Duke(
                    "Relax",
                    Line(
                        "时间一长，活下来的也许会变成极其强大的不死怪物。",
                        "In time, those that remain may become monsters of great power that do not die."
                    )
                ),
                Hero(Line("那就没办法了吗？", "Then there's nothing to be done?")),
                Duke(Line("办法总是有的，但光靠等可不行。", "There is always a way. It is never mere waiting.")),
                Hero(Line("也许吧。", "Maybe."))
            ),
            Annoys(
                Line("让它们自相残杀。", "Let them kill each other."),
                Hero(
                    Line(
                        "让僵尸自相残杀，问题不就解决了？",
                        "If we let them kill each other, wouldn't that solve everything?"
                    )
                ),
                Duke(
                    "Sad",
                    Line(
                        "僵尸不会照你的计划行事，而且那只会更糟。",
                        "They follow nobody's plan. And it would only make matters worse."
                    )
                ),
                Hero(Line("这是为什么？", "Why is that?")),
                Duke(
                    Line(
                        "据我观察，吃过同类的僵尸会变得更强，还能长时间不进食。",
                        "By my observation, those that eat their own grow stronger, and can go a long time without food."
                    )
                ),
                Duke(
                    "Relax",
                    Line(
                        "时间一长，活下来的也许会变成极其强大的不死怪物。",
                        "In time, those that remain may become monsters of great power that do not die."
                    )
                ),
                Hero(Line("你不能凭一点猜测就否定我的办法。", "You can't throw out my method on a hunch.")),
                Duke("Relax", Line("干等着也算办法？", "Sitting and waiting is not a method.")),
                Hero(Line("那你又打算怎么做？", "And what's your plan?")),
                Duke(Line("管好你自己的事吧。", "Mind your own business."))
            )
        );

    /// <summary>Can people live for ever?</summary>
    static Topic Sign150() =>
        new(
            InTurn(
                Hero(Line("你觉得人能永生吗？", "Do you think people could live for ever?")),
                Duke(
                    "Relax",
                    Line(
                        "一个朝不保夕的人问出这种问题，真是奇怪。",
                        "An odd question, from somebody who may not see tomorrow."
                    )
                ),
                Hero(
                    Line(
                        "你说僵尸是癌变造成的，而癌细胞是不死的，所以……",
                        "You said the zombies come from cancer, and cancer cells don't die, so…"
                    )
                ),
                Duke(
                    Line(
                        "所以你猜，是有人研究永生惹出了这场祸？想象力不错。",
                        "So somebody did this while researching immortality? What a detective you are."
                    )
                ),
                Duke(
                    "Happy",
                    Line(
                        "就算如此，一次失败的研究怎么能让这么多人同时改变？",
                        "Even so, how would one failed experiment change so many at once?"
                    )
                ),
                Hero(Line("而且你也说过，僵尸并不能永生……", "And you did say they aren't immortal…")),
                Duke("Relax", Line("僵尸只是不死，不是永生。", "They merely fail to die. That is not immortality.")),
                Duke(
                    Line(
                        "我自己也研究过。可惜这场灾难来得太不是时候。",
                        "I looked into it myself. The catastrophe came at the worst possible moment."
                    )
                ),
                Hero(Line("你真的研究过永生？", "You really researched immortality?")),
                Duke(Line("有何不可？", "Why ever not?"))
            ),
            Annoys(
                Line("说不定就是你的实验失败造成的。", "Then your experiment may have caused this."),
                Hero(
                    Line(
                        "这一切，该不会就是你的研究失败造成的吧？",
                        "Did all this come from your research going wrong?"
                    )
                ),
                Duke(Line("一派胡言！异想天开！", "Rubbish! Wild fantasy!")),
                Duke(
                    "Sad",
                    Line(
                        "我只是在研究癌症时提出过一个思路，证明行不通就放弃了。",
                        "I proposed one approach while working on cancer. It proved unworkable, and I dropped it."
                    )
                ),
                Hero(Line("然后有实验体跑了出去，再然后……", "And then some test subjects got out, and…")),
                Duke(
                    "Relax",
                    Line(
                        "够了！癌症不传染，那项研究也从没离开过我的笔记，根本没有药物。",
                        "Enough! Cancer is not contagious, and that work never left my notebook. There was no drug."
                    )
                ),
                Duke(Line("所以你的推论不成立！", "Your theory does not hold!")),
                Hero(Sorry),
                Duke("Sad", Line("别再来打扰我。", "Do not disturb me again."))
            ),
            Pleases(
                Line("永生对人真的是好事吗？", "Would that really be good for us?"),
                Hero(Line("永远活着，对我们真的是好事吗？", "Would living for ever really be good for us?")),
                Duke(
                    "Relax",
                    Line(
                        "未必。没有变化，就不会有文明。",
                        "Not necessarily. Without change there would be no civilisation."
                    )
                ),
                Hero(Line("这是为什么？", "Why is that?")),
                Duke(
                    Line(
                        "你以为人类生来就是现在这样？知道什么是进化吗？",
                        "Do you suppose people were always as they are? You have heard of evolution?"
                    )
                ),
                Duke(
                    "Relax",
                    Line(
                        "进化需要突变，而突变来自繁衍。",
                        "Evolution needs mutations, and those come with reproduction."
                    )
                ),
                Hero(Line("所以没有变化，就不再有进化。", "So no change, no more evolution.")),
                Duke(
                    "Happy",
                    Line(
                        "也许。不过有了永生，修改基因说不定会变得很容易。",
                        "Perhaps. Though with immortality, altering our genes might become easy."
                    )
                ),
                Hero(Line("修改基因……那永生更像是一种诅咒了。", "Altering them… That sounds more like a curse.")),
                Duke(Line("这样的诅咒，我倒不介意。", "It is a curse that I should not mind."))
            )
        );
}
