namespace Duskhold.Game.Scripts;

// Angel's six stories. At the second telling she sounds less and less like a child.
public sealed partial class Sheltered_203000
{
    /// <summary>The first story: the shepherd and the king.</summary>
    static IEnumerator Sign_Angel的第一个故事() =>
        Tell(
            [
                Line(
                    "从前有个好牧羊人，把羊群照顾得无微不至。",
                    "Once there was a good shepherd, who took great care of his sheep."
                ),
                Line("有一天，他看见一位华丽的国王骑马经过。", "One day he saw a splendid king go riding by."),
                Line(
                    "他想：国王这么气派，国王的羊一定也穿金戴银。",
                    "He thought: if the king is so fine, how finely the king's sheep must be dressed!"
                ),
                Line(
                    "于是他花光了所有的钱，把自己的羊打扮得漂漂亮亮。",
                    "So he spent all his money on ribbons and jewels for his own flock."
                ),
                Line("从此以后，他过得像国王一样快活。", "And ever after he was as happy as a king."),
            ],
            [
                Line("这故事真有意思。", "That's a funny story."),
                Line("我觉得那个牧羊人好傻呀。", "I think the shepherd was very silly."),
            ],
            [
                Line("这个你不是讲过了吗？", "Haven't you told me that one before?"),
                Line(
                    "也许吧。我常常怀疑，另一个物种是否真能理解人类的想法。",
                    "Perhaps. I often doubt whether another species can really understand human thought."
                ),
                Line("你在想什么呢？", "What are you thinking about?"),
                Line("没什么。", "Nothing."),
            ]
        );

    /// <summary>The second story: the witch's pet.</summary>
    static IEnumerator Sign_Angel的第二个故事() =>
        Tell(
            [
                Line(
                    "迷雾森林深处住着一个女巫，她养了一只像小山那么大的宠物。",
                    "Deep in the misty forest lived a witch, with a pet as big as a hill."
                ),
                Line(
                    "它长着狼的牙齿、狮子的爪子，还会像龙一样喷火。",
                    "It had a wolf's teeth and a lion's claws, and it breathed fire like a dragon."
                ),
                Line(
                    "年年都有英雄去挑战，年年都失败。在他们嘴里，它一年比一年厉害。",
                    "Every year heroes went to fight it, and every year they failed. In their tales it grew mightier and mightier."
                ),
                Line(
                    "有个男孩找遍了整座森林，回来说根本没有女巫，也没有宠物。大人们骂了他，把他关了起来。",
                    "One boy searched the whole forest and found no witch and no pet. They scolded him and locked him up."
                ),
                Line(
                    "后来男孩不见了。大家都说，他被那只宠物吃掉了。",
                    "Then the boy was gone. Everybody said the pet had eaten him."
                ),
            ],
            [
                Line("谢谢你，讲得真好。", "Thank you. You told it very well."),
                Line("男孩好可怜，宠物好吓人，我有点害怕。", "The poor boy. And that horrible pet. I'm a bit scared."),
                Line("别怕，只是个故事。", "Don't be. It's only a story."),
            ],
            [
                Line("又是讲过的故事。", "Another one I've heard."),
                Line(
                    "我在想，那只宠物真的存在过吗？男孩又是怎么消失的？",
                    "I wonder whether the pet ever existed. And how the boy disappeared."
                ),
                Line("小孩子怎么会想这些？", "Why would a child think of that?"),
                Line("因为孩子看到的，才是最真实的。", "Because what a child sees is the most real."),
            ]
        );

    /// <summary>The third story: the Sea of Love.</summary>
    static IEnumerator Sign_Angel的第三个故事() =>
        Tell(
            [
                Line(
                    "匕首湾有一片湖，叫爱之海。恋人喝了湖水就会永远相爱，背叛的人会淹死在湖里。",
                    "At Dagger Bay there is a lake called the Sea of Love. Sweethearts who drink from it love for ever, and whoever betrays the other drowns in it."
                ),
                Line(
                    "石心王子爱上了一个女巫师。传说她有四百岁，靠吃掉爱她的人的心保持年轻。",
                    "Prince Stoneheart loved a sorceress. People said she was four hundred years old, and stayed young by eating the hearts of men who loved her."
                ),
                Line(
                    "直到两个人都喝了湖水，国王才答应他们在一起。",
                    "The king gave his blessing only when they had both drunk from the lake."
                ),
                Line(
                    "有一年天气很热，湖干了。国王下令处死她，她却杀死了国王。",
                    "One hot year the lake dried up. The king ordered her death, and she killed him."
                ),
                Line(
                    "湖水又涨满的时候，她逃进湖里，再也没有人见过她。",
                    "When the lake filled again she fled into it, and was never seen any more."
                ),
                Line("而王子，成了扎瓦·石心。", "And the prince became Zava Stoneheart."),
            ],
            [
                Line("真是个伤心的故事。", "What a sad story."),
                Line(
                    "王子好可怜。他那么爱她，却失去了最爱的两个人。",
                    "The poor prince. He loved her so much, and he lost the two people he loved best."
                ),
            ],
            [
                Line("你好像要把每个故事都重讲一遍。", "You seem to be telling them all again."),
                Line(
                    "我有很多疑问。石心的心，真的能被吃掉吗？",
                    "I have many questions. Could Stoneheart's heart really be eaten?"
                ),
                Line("也许那只是个名字。", "Maybe it's only a name."),
                Line(
                    "那么，需要爱之海来担保的爱，还算是爱吗？",
                    "And is a love that needs the Sea of Love really love?"
                ),
                Line("你的问题越来越不像小孩子了。", "You sound less like a child every day."),
            ]
        );

    /// <summary>The fourth story: the richest vagrant.</summary>
    static IEnumerator Sign_Angel的第四个故事() =>
        Tell(
            [
                Line(
                    "暴食之海的岛上有个国家，那里的人活着就是为了赚钱。",
                    "On an island in the Sea of Gluttony was a country where people lived to make money."
                ),
                Line(
                    "来了一个流浪汉，是个做生意的天才，慢慢地赚走了全国所有的钱。",
                    "Along came a tramp who was a genius at business, and in time he owned all the money there was."
                ),
                Line(
                    "变穷的人们伺候他，把他当成神来崇拜。",
                    "The people were poor now. They served him and worshipped him as a god."
                ),
                Line(
                    "他站在顶上觉得很孤单，就出钱资助了一些能干的年轻人。",
                    "It was lonely at the top, so he gave money to some clever young people."
                ),
                Line(
                    "又赔光了的那些人跑来，要他对所有人一视同仁。",
                    "The ones who lost it all again came back and demanded that he treat everybody the same."
                ),
                Line(
                    "后来他死了，没人知道是怎么死的。他的钱被抢光，国家又变回了老样子。",
                    "Then he died, and nobody knows how. His riches were carried off, and the country went back to its old ways."
                ),
            ],
            [
                Line("这故事真耐人寻味。", "That makes you think."),
                Line(
                    "流浪汉把钱都拿走，太贪心了。可他死了，我还是很难过。",
                    "He was greedy to take all the money. But it's still sad that he died."
                ),
            ],
            [
                Line("我想听听你的看法。", "Tell me what you make of it."),
                Line(
                    "钱是他凭本事赚的，神是别人捧的。他真的有错吗？",
                    "He earned the money by his own ability, and it was others who called him a god. Was he really wrong?"
                ),
                Line(
                    "错的是那些年轻人，得了资助还不知足。",
                    "The young people were. He helped them, and it still wasn't enough."
                ),
                Line("不，错的是流浪汉。", "No. The fault was his."),
                Line("你真的是安琪儿吗？", "Are you really Angel?"),
                Line("别担心，我还是安琪儿。", "Do not worry. I am still Angel."),
            ]
        );

    /// <summary>The fifth story: the Kingdom of Laughter.</summary>
    static IEnumerator Sign_Angel的第五个故事() =>
        Tell(
            [
                Line(
                    "冰封的北方有个欢笑王国，最后一位国王叫扎瓦·直背。",
                    "In the frozen north lay the Kingdom of Laughter. Its last king was Zava Straightback."
                ),
                Line(
                    "他从来没有笑过，直到两个小丑逗得他直不起腰。",
                    "He had never laughed in his life, until two clowns made him double right up."
                ),
                Line("于是他下令，所有人都只许讲笑话。", "So he ordered his people to speak nothing but jokes."),
                Line(
                    "可他再也没有笑过，就决定惩罚不听话的人。",
                    "But he never laughed again, and he decided to punish whoever disobeyed."
                ),
                Line(
                    "人们开始互相告发，谁不讲笑话就告发谁。",
                    "Then people began to tell on everybody who wasn't joking."
                ),
                Line(
                    "最后王国失去了笑声，消失在雪原里。",
                    "In the end the kingdom had no laughter left, and it vanished into the snow."
                ),
            ],
            [
                Line("讲得真好，跟真的一样。", "You tell it so well, it feels true."),
                Line(
                    "我能想象出那个板着脸、从来不笑的国王。",
                    "I can just see him. A cross old king who never laughs."
                ),
            ],
            [
                Line("然后呢？", "And?"),
                Line("一句话好不好笑，标准是什么？", "By what standard is a remark funny?"),
                Line("没有标准，每个人的笑点都不一样。", "There isn't one. People laugh at different things."),
                Line(
                    "所以，这样的标准可以变成审判别人的武器？",
                    "So such a standard can become a weapon with which to judge others?"
                ),
                Line("我越来越看不懂你了。这到底是怎么回事？", "I understand you less and less. What is going on?"),
                Line("可我的故事还没讲完，不是吗？", "But my stories are not finished yet, are they?"),
            ]
        );

    /// <summary>The sixth story: the Eternal Painter.</summary>
    static IEnumerator Sign_Angel的第六个故事() =>
        Tell(
            [
                Line("永恒画师有一支定格画笔。", "The Eternal Painter had a brush that could stop time."),
                Line(
                    "他每年只画三个人。被他画过的人会永远活着，永远是画里的样子。",
                    "He painted three people a year. They lived for ever, and always looked just as he had painted them."
                ),
                Line("他只画心地善良的人。", "He only ever painted the kind-hearted."),
                Line(
                    "有一天，他在田野里遇见一个可爱的小女孩，就为她画了一幅像。",
                    "One day he met a sweet little girl in a field, and he painted her picture."
                ),
                Line(
                    "可小女孩一听说画笔的本事，就把画撕掉了。",
                    "But when she heard what the brush did, she tore the picture up."
                ),
                Line(
                    "因为妈妈说过，她会越长越漂亮。她才不要一直是现在的样子。",
                    "Her mummy had said she would grow up even prettier, and she didn't want to stay as she was."
                ),
            ],
            [
                Line("安琪儿就像故事里的小女孩。", "You're just like that little girl."),
                Line("才不像呢！", "I am not!"),
                Line("那你会收下画师的画吗？", "Would you keep the picture?"),
                Line("我不知道。", "I don't know."),
            ],
            [
                Line("这该是最后一个故事了吧。", "That must be the last one."),
                Line(
                    "一成不变的永恒，和五彩斑斓的瞬间，哪一个更好？",
                    "Which is better: an eternity without change, or moments of many colours?"
                ),
                Line(
                    "这不重要。你到底怎么了？或者说，你到底是谁？",
                    "That doesn't matter. What has happened to you? Or rather, who are you?"
                ),
                Line("我还有一个故事，你一定想听。", "I have one more story. You will want to hear it."),
                Silence,
            ],
            endsCycle: true
        );
}
