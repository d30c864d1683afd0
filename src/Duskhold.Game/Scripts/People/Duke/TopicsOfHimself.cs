namespace Duskhold.Game.Scripts;

// What Duke has to say about himself.
public abstract partial class DukeScript
{
    /// <summary>Was he a doctor?</summary>
    static Topic Sign123() =>
        new(
            InTurn(
                Hero(Line("我早就想问了，你以前是医生吗？", "I've been meaning to ask. Were you a doctor?")),
                Duke(
                    "Happy",
                    Line(
                        "医生？不。严格地说，我是医学界的学术权威。",
                        "A doctor? No. Strictly speaking, I am an academic authority on medicine."
                    )
                ),
                Hero(Line("呃，好吧。", "Er. Right.")),
                Duke(Line("不必敷衍我，我看得出你不信。", "Do not humour me. I can see that you do not believe it."))
            ),
            Pleases(
                Line("不，我相信你。", "No, I believe you."),
                Hero(Line("我相信你不是信口开河的人。", "You don't strike me as a man who talks idly.")),
                Duke(
                    "Happy",
                    Line(
                        "哈，一个普通人的信任，竟然让我挺高兴。",
                        "Ha! To think that a layman's trust should cheer me."
                    )
                ),
                Hero(Silence),
                Duke(
                    "Relax",
                    Line("比起当年的名望，我如今可真是落魄。", "It is a long way down from where I once stood.")
                ),
                Duke(
                    Line(
                        "再说，要不是这场灾难，我肯定早就攻克癌症了。",
                        "But for this catastrophe I should certainly have conquered cancer by now."
                    )
                ),
                Hero(Line("那可真了不起。", "That's remarkable.")),
                Duke(Line("呵，多谢夸奖。", "Thank you. So it would have been.")),
                Duke(
                    "Sad",
                    Line(
                        "世界都完了，这些还有什么意义。只有工作能让我不去想。",
                        "None of it matters at the end of the world. Only work keeps my mind off it."
                    )
                )
            ),
            Annoys(
                Line("听起来是有点夸张。", "It does sound a bit exaggerated."),
                Hero(Line("好吧，不过听起来确实有点夸张。", "All right, but it does sound a bit exaggerated.")),
                Duke(
                    "Relax",
                    Line(
                        "夸张？要不是这场灾难，我肯定已经攻克癌症了。",
                        "Exaggerated? But for this catastrophe I should have conquered cancer."
                    )
                ),
                Hero(Line("这就更夸张了。", "That sounds even more exaggerated.")),
                Duke(
                    Line(
                        "也对，我现在什么都证明不了，炫耀过去毫无意义。",
                        "True, I can prove nothing now, and past glories are pointless."
                    )
                ),
                Duke(Line("但总有一天，你会为怀疑我而羞愧。", "But one day you will be ashamed of having doubted me.")),
                Hero(Line("我不是怀疑，只是……", "I don't doubt you, it's just…")),
                Duke("Sad", Line("收起你廉价的安慰吧。今天到此为止。", "Spare me the comfort. That will do for today."))
            )
        );

    /// <summary>How does he cope with the zombies?</summary>
    static Topic Sign126() =>
        new(
            InTurn(
                Duke("Relax", Line("你为什么这样看着我？", "Why are you looking at me like that?")),
                Hero(Line("我在想，你是怎么跟僵尸搏斗的。", "I was wondering how you fight the zombies.")),
                Duke("Relax", Line("我才不会蠢到去跟它们搏斗。", "I should never be so foolish as to fight them.")),
                Duke(
                    Line("啊，你是说灾难前留下的那些物资。", "Ah. You mean, to get at the supplies left from before.")
                ),
                Hero(Line("对，想拿到就得跟僵尸动手。", "Yes. You can't get at them without a fight.")),
                Duke(Line("你所谓的物资，在我看来都是垃圾。", "What you call supplies, I call rubbish.")),
                Duke(
                    "Relax",
                    Line(
                        "我靠知识和智慧生存。这一套未必适合你。",
                        "I survive by knowledge and wisdom. The method may not suit you."
                    )
                )
            ),
            Annoys(
                Line("僵尸可不管你有没有智慧。", "Zombies don't care how wise you are."),
                Hero(
                    Line(
                        "僵尸扑上来的时候，知识和智慧有什么用？",
                        "What use are knowledge and wisdom when they come at you?"
                    )
                ),
                Duke("Happy", Line("它们根本不会扑向我。", "They do not come at me.")),
                Hero(Line("可万一……", "But what if…")),
                Duke(Line("我足够了解它们，完全可以避免冲突。", "I know them well enough to avoid any encounter.")),
                Duke(
                    "Relax",
                    Line(
                        "我不需要你那些物资。我手里的资源，才是人人都需要的。",
                        "I need none of your supplies. What I have is what everybody needs."
                    )
                ),
                Hero(Line("什么资源？", "And what is that?")),
                Duke(
                    "Sad",
                    Line("真是对牛弹琴，我不想再解释了。", "Oh, this is hopeless. I shall explain no further.")
                ),
                Hero(Silence)
            ),
            Pleases(
                Line("能教教我吗？", "Could you teach me?"),
                Hero(Line("能不能教我一点？我尽量听懂。", "Could you teach me a little? I'll try to keep up.")),
                Duke("Happy", Line("很好，那我就讲得简单些。", "Very well. I shall keep it simple.")),
                Hero(Line("谢谢。", "Thank you.")),
                Duke(
                    Line(
                        "把僵尸当成原始的动物。它们能看、能听，甚至能闻，但这些感官都退化了。",
                        "Think of them as primitive animals. They see, hear and even smell, but all those senses have decayed."
                    )
                ),
                Duke(
                    "Relax",
                    Line("所以它们虽然凶，却很容易避开。", "So, aggressive as they are, they are easily avoided.")
                ),
                Hero(Line("要是避不开呢？", "And when they can't be?")),
                Duke(
                    Line(
                        "那就打。我用不着，我的资源在户外，白天很安全。你的却在屋里。",
                        "Then fight. I never need to. My resources lie outdoors, which is safe by day. Yours lie indoors."
                    )
                ),
                Duke(
                    "Sad",
                    Line(
                        "天黑前记得回家，那时的僵尸你对付不了。",
                        "And be home before dark. You are no match for them then."
                    )
                )
            )
        );

    /// <summary>Who was he before?</summary>
    static Topic Sign135() =>
        new(
            InTurn(
                Hero(Line("能说说灾难之前的你吗？", "Would you tell me about yourself? From before?")),
                Duke(
                    "Relax",
                    Line(
                        "没什么好说的，一家公司的首席技术官而已。",
                        "There is nothing to tell. I was chief technology officer of a company, that is all."
                    )
                ),
                Hero(Line("什么公司？", "Which company?")),
                Duke(
                    Line(
                        "造物主生命医药研究公司，一家大集团的分支。",
                        "Creator Life Sciences and Pharmaceutical Research. A branch of a larger corporation."
                    )
                ),
                Duke("Sad", Line("你总该听说过吧。", "Surely you have heard of it.")),
                Hero(Line("名字是有点耳熟，只不过……", "The name rings a bell, only…"))
            ),
            Annoys(
                Line("听着像个自以为是上帝的地方。", "It sounds as if it took itself for God."),
                Hero(
                    Line(
                        "这名字听着就像把自己当成了上帝。",
                        "With a name like that, it must have taken itself for God."
                    )
                ),
                Duke(
                    "Happy",
                    Line(
                        "我们做的本来就是上帝的工作。癌症疫苗只差一步。",
                        "We did a god's work. We came within an inch of a cancer vaccine."
                    )
                ),
                Hero(Line("可终究没做出来，而且……", "But you never finished it. And besides…")),
                Duke(Line("而且什么？", "Besides what?")),
                Hero(
                    Line(
                        "你说过僵尸也是癌变造成的，我不禁要想……",
                        "You said the zombies come from cancer too. It makes me wonder…"
                    )
                ),
                Duke(
                    "Relax",
                    Line("你是在怀疑我们，还是怀疑我们的研究？", "Is it us that you doubt, or our research?")
                ),
                Hero(Line("不，只是一种说不清的感觉。", "Neither. It's just a feeling I can't put a name to.")),
                Duke(Line("我绝不会拿人类的命运做实验。", "I would never experiment with the fate of mankind.")),
                Duke("Sad", Line("你的猜疑荒谬透顶。", "Your suspicion is absurd."))
            ),
            Pleases(
                Line("我听说过。", "I've heard of it."),
                Hero(Line("好像听说过，是家很大的药企。", "I think I have. A big drug company.")),
                Duke(
                    "Happy",
                    Line(
                        "我的实验室研究的是永久预防癌症，差一点就成功了。",
                        "My laboratory worked on preventing cancer for good. We very nearly succeeded."
                    )
                ),
                Hero(Line("你说过僵尸是癌变造成的，会不会……", "You said the zombies come from cancer. Could it be…")),
                Duke(
                    "Sad",
                    Line("不可能。我的研究根本没进入临床试验。", "Impossible. My work never reached clinical trials.")
                ),
                Duke(Line("我可不想以恶魔的名声流传后世。", "I have no wish to be remembered as a monster.")),
                Hero(Sorry),
                Duke("Happy", Line("我也一定要查清到底发生了什么。", "I too mean to find out what happened.")),
                Duke(Line("还有别的事吗？", "Was there anything else?"))
            )
        );

    /// <summary>The photograph of his wife.</summary>
    static Topic Sign138() =>
        new(
            InTurn(
                Duke("Relax", Line("你在看什么？", "What are you looking at?")),
                Hero(Line("你桌上那张照片，是你妻子吗？", "That photograph on your desk. Is she your wife?")),
                Duke(Line("能不谈这个吗？", "Must we talk about that?")),
                Duke("Sad", Line("……对，是我妻子，卡拉。她十年前去世了。", "…Yes. Kara. She died ten years ago.")),
                Hero(Sorry),
                Duke(
                    Line(
                        "她是我最有天分的助手。是她劝我去寻找治愈癌症的办法，最后却死于癌症。",
                        "She was my most gifted assistant. She urged me to seek a cure for cancer. And then cancer took…"
                    )
                ),
                Duke(
                    "Sad",
                    Line("幸运的是，她至少没有变成僵尸。", "Fortunately, she was at least spared becoming one of them.")
                )
            ),
            Annoys(
                Line("这怎么能算幸运？", "How can that be fortunate?"),
                Hero(Line("人都死了，怎么能算幸运？", "She's dead. How can you call that fortunate?")),
                Duke(
                    "Happy",
                    Line("有尊严地死去，总好过变成怪物。", "A dignified death is better than life as a monster.")
                ),
                Hero(Line("可你终究没能治好她。", "But you never did cure her.")),
                Duke(
                    "Relax",
                    Line(
                        "对，我没治好她。但我没有放弃，我还在研究。",
                        "No. I did not. But I have not given up. I am working on it still."
                    )
                ),
                Duke("Sad", Line("那你呢？你的家人如今又在哪里？", "And you? Where is your family now?")),
                Hero(Silence),
                Duke(Line("别站在一旁对别人指手画脚。", "Do not stand by and judge other people.")),
                Duke("Relax", Line("卡拉一定会回来的。", "Kara will come back. I am sure of it."))
            ),
            Pleases(
                Line("真让人难过。", "How sad."),
                Hero(Line("对不起，让你想起了伤心事。", "I'm sorry to have reminded you.")),
                Duke(Line("我不会沉湎于过去。", "I do not dwell on the past.")),
                Duke(
                    "Happy",
                    Line("我会战胜癌症，结束这场灾难。", "I shall defeat cancer, and I shall end this catastrophe.")
                ),
                Hero(Line("真心希望你能成功。", "I truly hope you do.")),
                Duke(Line("等我成功了，就去找我心爱的卡拉。", "And when I have, I shall go to my Kara.")),
                Hero(Line("你该不会……", "You don't mean…")),
                Duke("Relax", Line("我不会自杀。", "I do not mean suicide.")),
                Duke(
                    Line(
                        "我把她冷冻起来了。等攻克了癌症，也许就能救她。",
                        "I had her frozen. Once cancer is beaten, I may yet save her."
                    )
                )
            )
        );

    /// <summary>His dreams of death.</summary>
    static Topic Sign147() =>
        new(
            InTurn(
                Duke(
                    "Relax",
                    Line(
                        "最近我常梦见自己死了，被装在一个小罐子里。",
                        "Lately I keep dreaming that I am dead, and shut in a little jar."
                    )
                ),
                Hero(Line("我好像也做过类似的梦。", "I think I've had a dream like that.")),
                Duke(
                    Line(
                        "我们为什么会做一样的梦？心理学不是我的专长。",
                        "Why should we dream alike? Psychology is not my field."
                    )
                ),
                Hero(Line("也许只是巧合。", "Coincidence, maybe.")),
                Duke(
                    Line(
                        "别什么都推给巧合，那是自欺欺人。",
                        "Do not put everything down to coincidence. That is self-deception."
                    )
                ),
                Duke(
                    "Happy",
                    Line(
                        "也许是我们都怕死，那个罐子象征着我们被困住的处境。",
                        "It may be our fear of death, with the jar standing for our confinement."
                    )
                ),
                Hero(Line("有道理。你也怕死吗？", "That makes sense. Are you afraid of dying too?")),
                Duke(
                    "Relax",
                    Line(
                        "我希望这颗优秀的大脑能继续运转。这没什么可耻的。",
                        "I should like this excellent brain to go on working. There is no shame in that."
                    )
                )
            ),
            Pleases(
                Line("是啊，谁都不想死。", "True. Nobody wants to die."),
                Hero(Line("面对死亡，谁能毫无畏惧呢？", "Who isn't afraid, when it comes to it?")),
                Duke(
                    Line(
                        "可正是死亡，教会我们珍惜所拥有的。",
                        "And yet it is death that teaches us to value what we have."
                    )
                ),
                Hero(Line("我宁愿活在一个没有僵尸的世界里。", "I'd still rather live in a world without zombies.")),
                Duke(
                    "Happy",
                    Line(
                        "同感。现在的日子就像在原始森林里求生。",
                        "So would I. This is like surviving in a primeval forest."
                    )
                ),
                Hero(
                    Line(
                        "可我们随时都有危险，我真怕哪天自己也变成僵尸。",
                        "But we're never safe. I'm afraid I'll turn into one myself some day."
                    )
                ),
                Duke(
                    "Relax",
                    Line(
                        "这不是病毒引起的。到现在还没变的人，以后也不会变。",
                        "There is no virus. Whoever has not turned by now never will."
                    )
                ),
                Hero(Line("但愿如此。我宁可死，也不想变成那样。", "I hope so. I'd rather die."))
            ),
            Annoys(
                Line("你应该有办法保住自己的命吧。", "Surely you can keep yourself alive."),
                Hero(
                    Line(
                        "你不是什么危机都能应付吗？死亡怎么威胁得了你？",
                        "I thought you could handle anything. How could death threaten you?"
                    )
                ),
                Duke(Line("我从没说过自己不会死。", "I never claimed to be safe from death.")),
                Duke(
                    "Relax",
                    Line(
                        "我只是用知识和智慧避开危险，做到别人做不到的事。",
                        "I merely use knowledge and wisdom to avoid danger, and to do what others cannot."
                    )
                ),
                Hero(Line("那就少吹点牛。", "Then you might brag a bit less.")),
                Duke(Line("多谢指教，真是醍醐灌顶。", "How illuminating. Thank you so much.")),
                Duke("Sad", Line("去陪你亲爱的僵尸吧。", "Run along and keep your dear zombies company."))
            )
        );
}
