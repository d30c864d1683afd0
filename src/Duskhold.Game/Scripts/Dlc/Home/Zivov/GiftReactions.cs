/*
 * Builds the short exchange that follows a gift, from a single friendship number. ReactionTo sorts
 * the number into bands and calls the one method whose band holds it; that method returns a
 * scripted talk in which Zivov's lines alternate with the hero's. Some kinds of gift have two
 * scripts, and Toss chooses between them while the talk is being built. Taking the gift and
 * counting it happen earlier, in Sign馈赠后反馈, which then asks ReactionTo for a talk and plays it if
 * there is one.
 */
namespace Duskhold.Game.Scripts;

// What Zivov says to a gift. What it is worth to her tells what kind of thing it is.
public sealed partial class Sheltered_1203003
{
    /// <summary>
    /// The bands don't overlap, so the order of the arms has no effect; if two ever did, the upper
    /// one would win. There are gaps between them, and a number in a gap falls to the last arm and
    /// gives null: 3 to 6 is men's clothes, 7 is nothing, 8 is a toy. Zero and anything above 150
    /// give null too, so the caller must test the result before yielding it. A gift's number has to
    /// lie in the band of its own kind, or she will speak of the wrong thing.
    /// </summary>
    static IEnumerator? ReactionTo(int friendship) =>
        friendship switch
        {
            <= -50 => ToSpoiledFood(),
            -49 => ToNarcotics(),
            >= -46 and <= -32 => ToWeapon(),
            >= -30 and <= -20 => ToTobacco(),
            >= -15 and <= -9 => ToMaterials(),
            >= -8 and <= -6 => ToLockpick(),
            >= -5 and <= -1 => ToMedicine(),
            2 => ToHandicraft(),
            >= 3 and <= 6 => ToMensClothes(),
            8 => ToToy(),
            >= 9 and <= 12 => ToIngredients(),
            >= 18 and <= 30 => ToMeal(),
            32 => ToLittleBox(),
            >= 36 and <= 40 => ToBook(),
            >= 41 and <= 60 => ToSnacks(),
            >= 61 and <= 65 => ToWine(),
            66 => ToRacyBook(),
            70 => ToSkinCare(),
            >= 75 and <= 80 => ToPerfume(),
            >= 90 and <= 120 => ToJewellery(),
            125 => ToUnderwear(),
            >= 130 and <= 150 => ToGem(),
            _ => null,
        };

    /// <summary>
    /// True when Roll returns 1, which selects the first script of a pair; any other result selects
    /// the second. The two-script reactions share the TMP_REACTION key, and only one of them runs
    /// for a gift, since ReactionTo evaluates a single arm. Their methods are not iterators, so the
    /// roll is made on the call itself and the choice is settled before the first line is spoken.
    /// </summary>
    static bool Toss() => Roll(TMP_REACTION, 2) == 1;

    /// <summary>
    /// The lowest band has no floor: -50 and -200 both end here. Either way the talk is three lines
    /// long and she has the last word, offended.
    /// </summary>
    static IEnumerator ToSpoiledFood() =>
        Toss()
            ? InTurn(
                Zivov(Line("好臭！这早就坏了吧。", "It stinks! This went bad long ago.")),
                ToZivov(
                    Line(
                        "是有点坏，但还能吃。这年头别挑三拣四。",
                        "It's a bit off, but it's food. These are no times for fussing."
                    )
                ),
                Zivov(
                    Line(
                        "挑三拣四？我宁可饿死也不吃。你这是在侮辱我。",
                        "Fussing? I would sooner starve. You insult me."
                    )
                )
            )
            : InTurn(
                Zivov(Line("你怎么能给我变质的东西！", "How can you give me rotten food!")),
                ToZivov(
                    Line(
                        "忍一忍，还能吃，不然就浪费了。",
                        "Put up with it. It's still edible, and it would go to waste."
                    )
                ),
                Zivov(
                    Line(
                        "所以就该我吃？我是你的垃圾桶吗？太过分了！",
                        "So I must eat it? Am I your dustbin? You go too far!"
                    )
                )
            );

    /// <summary>
    /// Answers to -49 alone, wedged between spoiled food at -50 and silence at -48, so a shift of
    /// one point in a drug's number changes or loses the talk. The second script is a line longer,
    /// because the hero replies once more.
    /// </summary>
    static IEnumerator ToNarcotics() =>
        Toss()
            ? InTurn(
                Zivov(Line("你知道这药是做什么用的吗？", "Do you know what this drug is for?")),
                ToZivov(Line("我怎么会知道。", "How would I?")),
                Zivov(
                    Line(
                        "那你还给我？就不怕把我毒死？",
                        "And you give it to me all the same? Aren't you afraid of poisoning me?"
                    )
                )
            )
            : InTurn(
                Zivov(Line("你确定要把这个给我？", "Are you sure that you want to give me this?")),
                ToZivov(Line("有问题吗？", "Is there a problem?")),
                Zivov(
                    Line(
                        "你不会看不出这是麻醉品吧？想害死我？",
                        "Surely you can see that it's a narcotic. Do you want me dead?"
                    )
                ),
                ToZivov(Line("我没留意。", "I hadn't noticed."))
            );

    /// <summary>
    /// Covers -46 to -32. The numbers just outside, -47 and -31, get no reply at all. The first
    /// script closes on her dark remark, the second on his answer to her reproach.
    /// </summary>
    static IEnumerator ToWeapon() =>
        Toss()
            ? InTurn(
                Zivov(Line("这武器是给我的？", "A weapon? For me?")),
                ToZivov(Line("留着，必要的时候防身。", "Keep it. Defend yourself if you have to.")),
                Zivov(
                    Line(
                        "真到了那一步，我只会用它了结自己。",
                        "If it ever comes to that, I shall only use it on myself."
                    )
                )
            )
            : InTurn(
                Zivov(Line("给我武器做什么？要我陪你去打僵尸？", "Why a weapon? Am I to fight zombies at your side?")),
                ToZivov(Line("我以为你也许用得上。", "I thought you might have a use for it.")),
                Zivov(
                    Line("你是嫌我没用，拿它来讽刺我吧。", "You think me useless, and this is your way of saying so.")
                ),
                ToZivov(Line("你也太敏感了。", "You're far too touchy."))
            );

    /// <summary>
    /// Covers -30 to -20 with one script, so no roll is made and TMP_REACTION is left alone. Next
    /// below, -31 is silent, and so are -19 to -16 above.
    /// </summary>
    static IEnumerator ToTobacco() =>
        InTurn(
            Zivov(Line("什么味道！快扔掉！", "What is that smell? Throw it away!")),
            ToZivov(Line("怎么了？这可是好烟。", "Why? That's good tobacco.")),
            Zivov(
                Line(
                    "我受不了这味道。忍着你抽已经是我最大的让步，现在还要我抽？",
                    "I cannot bear it. Enduring your smoke is my greatest concession, and now I am to smoke too?"
                )
            ),
            ToZivov(Line("很迷人的，你会喜欢。", "It has its charm. You'd come to like it.")),
            Zivov(Line("想都别想。", "Don't even think of it."))
        );

    /// <summary>
    /// Covers -15 to -9. Both scripts speak of materials in general and name none, so they suit
    /// whatever falls in the band. The hero ends each of them.
    /// </summary>
    static IEnumerator ToMaterials() =>
        Toss()
            ? InTurn(
                Zivov(
                    Line(
                        "对你来说也许是好材料，可我要它有什么用？",
                        "Fine materials for you, perhaps. They're of no use to me."
                    )
                ),
                ToZivov(Line("那就当替我收着。", "Then keep them for me."))
            )
            : InTurn(
                Zivov(
                    Line(
                        "收到礼物我本该高兴，可这些我实在用不上。",
                        "I ought to be glad of a present, but I really cannot use these."
                    )
                ),
                ToZivov(Line("你还挺挑。", "You're choosy."))
            );

    /// <summary>
    /// Covers -8 to -6 and touches its neighbours on both sides: -9 is materials, -5 is medicine.
    /// Widening this band means narrowing one of those, since an overlap would go to whichever arm
    /// stands higher. The lines name a lockpick outright, so nothing else can share these three
    /// numbers.
    /// </summary>
    static IEnumerator ToLockpick() =>
        InTurn(
            Zivov(Line("你给我的这是什么？", "What have you given me?")),
            ToZivov(Line("开锁器，明摆着的。", "A lockpick. Obviously.")),
            Zivov(
                Line(
                    "明摆着的……好吧，倒还精巧，可以当吊坠戴。你这种男人的品味，我永远不懂。",
                    "Obviously… Well, it's delicate. I might wear it as a pendant. I shall never understand your taste."
                )
            )
        );

    /// <summary>
    /// Covers -5 to -1, the last band below zero. Though the number is negative she takes it
    /// kindly, so the sign alone doesn't tell whether she will be cross.
    /// </summary>
    static IEnumerator ToMedicine() =>
        InTurn(
            Zivov(Line("我没病也没伤，给我药做什么？", "I am neither ill nor hurt. Why medicine?")),
            ToZivov(Line("留着，以防万一。", "Hold on to it. Just in case.")),
            Zivov(Line("你多虑了。不过，我知道你是好意。", "You worry too much. Still, I know that you mean well."))
        );

    /// <summary>
    /// Answers to 2 alone: 1 gets silence and 3 already means men's clothes. The hero is unsure
    /// himself what the thing is, which lets one script serve different ornaments.
    /// </summary>
    static IEnumerator ToHandicraft() =>
        InTurn(
            Zivov(Line("这是个什么东西？", "Whatever is this?")),
            ToZivov(Line("大概是件工艺品，我想你也许喜欢。", "Some kind of ornament. I thought you might like it.")),
            Zivov(Line("你的眼光还是那么怪。不过我喜欢。", "Your taste is as odd as ever. But I do like it."))
        );

    /// <summary>
    /// Covers 3 to 6. The joke depends on the clothes being a man's, so women's clothing must not
    /// be given a number in this band.
    /// </summary>
    static IEnumerator ToMensClothes() =>
        InTurn(
            Zivov(Line("给我的衣服？", "Clothes, for me?")),
            ToZivov(Line("不知道合不合身。", "I'm not sure they'll fit.")),
            Zivov(Line("显然不合身，这是男装。", "Clearly they won't. These are a man's.")),
            ToZivov(Line("那就扔了吧。", "Then throw them out.")),
            Zivov(Line("不，这是你送的。我改一改就能穿。", "No, they are your gift. I shall take them in."))
        );

    /// <summary>
    /// Answers to 8 alone, with silence at 7 below it and ingredients starting at 9 directly above.
    /// </summary>
    static IEnumerator ToToy() =>
        InTurn(
            Zivov(Line("小孩子的玩具？", "A child's toy?")),
            ToZivov(Line("免得你在家闷得慌。", "So you don't get bored here.")),
            Zivov(
                Line(
                    "我又不是小宝宝……不过当你的宝贝也不错。",
                    "I am not a baby… Though being yours wouldn't be so bad."
                )
            )
        );

    /// <summary>
    /// Covers 9 to 12. Raw food is kept apart from cooked by number: 12 has her practising her
    /// cooking, 18 has her eating a meal, and 13 to 17 bring no words.
    /// </summary>
    static IEnumerator ToIngredients() =>
        InTurn(
            Zivov(Line("这些是给我的？", "These are for me?")),
            ToZivov(Line("你吃得太少，我怕你饿着。", "You eat too little. I don't want you going hungry.")),
            Zivov(
                Line(
                    "谢谢。正好拿来练手，给你做更好吃的。",
                    "Thank you. I can practise on them, and cook you better meals."
                )
            ),
            ToZivov(Line("随你的便。", "As you please."))
        );

    /// <summary>
    /// Covers 18 to 30. In the first script the hero speaks first, in the second she does, so what
    /// plays before this must not count on either of them opening. The second also runs to five
    /// lines against four.
    /// </summary>
    static IEnumerator ToMeal() =>
        Toss()
            ? InTurn(
                ToZivov(Line("把这些吃了，你都瘦了。", "Eat this. You've got thin.")),
                Zivov(
                    Line("真的？我一直在注意身材，看来有效果。", "Have I? I've been watching my figure. So it works.")
                ),
                ToZivov(Line("都什么时候了，还节食？", "Dieting? At a time like this?")),
                Zivov(
                    Line(
                        "好啦，我吃。这是你特意给我留的嘛。谢谢，亲爱的。",
                        "Very well, I'll eat it, since you saved it for me. Thank you, dear."
                    )
                )
            )
            : InTurn(
                Zivov(Line("是我做得不够好吃吗？", "Is my cooking not good enough?")),
                ToZivov(Line("不是，我饱了。你别饿着。", "It's fine. I'm full. Don't you go hungry.")),
                Zivov(
                    Line(
                        "你今天吃得比平时少，可别为了我挨饿。",
                        "You ate less than usual. You mustn't starve for my sake."
                    )
                ),
                ToZivov(Line("真啰嗦。", "Such a fuss.")),
                Zivov(
                    Line("好，我吃。想不到你也有温柔的一面。", "I'll eat it. I never knew that you had a gentle side.")
                )
            );

    /// <summary>
    /// Answers to 32 alone; 31 and 33 to 35 are silent. She talks of putting things inside, so the
    /// number suits only something that can hold them.
    /// </summary>
    static IEnumerator ToLittleBox() =>
        InTurn(
            Zivov(Line("好漂亮的小盒子！", "What a pretty little box!")),
            ToZivov(Line("漂亮吗？", "Is it?")),
            Zivov(
                Line(
                    "多有格调啊，正好放些小东西。谢谢你。",
                    "It has such style. I shall keep my little things in it. Thank you."
                )
            ),
            ToZivov(Line("你也没什么特别的东西可放。", "You've nothing special to keep in it.")),
            Zivov(Line("你会送我的，对吧？", "But you'll give me something, won't you?")),
            ToZivov(Line("搞不懂你的品味。你喜欢就好。", "I don't understand your taste. As long as you like it."))
        );

    /// <summary>
    /// Covers 36 to 40, and the hero opens the talk. From 36 up to 66 the bands run on without a
    /// gap, so 40 is still a book while 41 is a snack.
    /// </summary>
    static IEnumerator ToBook() =>
        InTurn(
            ToZivov(Line("这本书你拿去看，省得无聊。", "Read this. It'll pass the time.")),
            Zivov(Line("如今读书可是奢侈的事。你不看吗？", "Reading is a luxury these days. Won't you have it?")),
            ToZivov(Line("我看过了，你比我更需要。", "I've read it. You need it more.")),
            Zivov(Line("也是，你有我就够了。我会好好报答你的。", "True. You have me. I shall repay you handsomely."))
        );

    /// <summary>
    /// Covers 41 to 60, the middle of that unbroken run. She talks as if eating at once, yet the
    /// script is only speech and uses nothing up.
    /// </summary>
    static IEnumerator ToSnacks() =>
        InTurn(
            Zivov(Line("真是给我的？太好了！", "Really for me? How marvellous!")),
            ToZivov(
                Line("见到零食就两眼放光，像个小姑娘。", "One sight of a treat and you light up like a little girl.")
            ),
            Zivov(Line("现在还能吃到这个，就是幸福。你要来一点吗？", "To eat this now is bliss. Will you have some?")),
            ToZivov(Line("都留给你吧。", "It's all yours.")),
            Zivov(Line("就是这个熟悉的味道……真怀念。", "That old familiar taste… How I've missed it."))
        );

    /// <summary>
    /// Covers 61 to 65. Both edges are shared: 60 is a snack and 66 the racy book, so a bottle one
    /// point off would be greeted as something quite different.
    /// </summary>
    static IEnumerator ToWine() =>
        InTurn(
            Zivov(Line("送我酒？你是不是别有用心？", "Wine? Do you have designs on me?")),
            ToZivov(Line("没那回事。", "None at all.")),
            Zivov(
                Line(
                    "以前为了保持清醒，我滴酒不沾。现在倒宁愿一直微醺着，感觉真好。",
                    "I never used to drink, for my judgement's sake. Now I'd rather stay a little tipsy. It feels good."
                )
            ),
            ToZivov(Line("那就喝吧，喝完睡个好觉。", "Then drink, and sleep well.")),
            Zivov(Line("要是时间能停在这一刻就好了。", "If only time would stop just here."))
        );

    /// <summary>
    /// Answers to 66 alone. Nothing but the number parts this from an ordinary book: at 36 to 40
    /// she is grateful for the reading, at 66 she teases him.
    /// </summary>
    static IEnumerator ToRacyBook() =>
        InTurn(
            Zivov(Line("你居然送我这种书！", "You give me a book like this!")),
            ToZivov(Line("别大惊小怪。", "Don't make a fuss.")),
            Zivov(Line("是想让我照着学吧？我可以的。", "You want me to study it. I can do that.")),
            ToZivov(Line("我没那个意思。", "It never crossed my mind.")),
            Zivov(Line("男人从来都不承认。我不会让你失望的。", "Men never admit it. I shan't disappoint you."))
        );

    /// <summary>
    /// Answers to 70 alone and stands by itself, with silence from 67 to 69 and from 71 to 74.
    /// </summary>
    static IEnumerator ToSkinCare() =>
        InTurn(
            Zivov(Line("这个……是给我的？", "Is this… for me?")),
            ToZivov(Line("当然，我又用不着。", "Of course. It's no use to me.")),
            Zivov(Line("我已经好久没保养过皮肤了。", "I haven't looked after my skin for an age.")),
            ToZivov(Line("我看不出有什么区别。", "I see no difference.")),
            Zivov(Line("女人可离不开这个。我真是爱死你了！", "A woman cannot do without it. I love you to death!"))
        );

    /// <summary>
    /// Covers 75 to 80. Her closing words match those for skin care except for one remark before
    /// them, so a change of wording there may be wanted here as well.
    /// </summary>
    static IEnumerator ToPerfume() =>
        InTurn(
            Zivov(Line("好香啊，是给我的吗？", "What a lovely scent. Is it for me?")),
            ToZivov(Line("当然，我可不会用。", "Of course. I won't be wearing it.")),
            Zivov(
                Line("这款男女都能用。你也试试，添点魅力。", "It suits men as well. You might try it, for your charm.")
            ),
            ToZivov(Line("不了，你留着。", "No. You keep it.")),
            Zivov(Line("我真是爱死你了！", "I love you to death!"))
        );

    /// <summary>
    /// Covers 90 to 120, the widest closed band, with silence at 81 to 89 and at 121 to 124. Both
    /// scripts have five lines and end on the same thanks, so the roll alters the way there and not
    /// the outcome.
    /// </summary>
    static IEnumerator ToJewellery() =>
        Toss()
            ? InTurn(
                Zivov(Line("好美的首饰！", "What beautiful jewellery!")),
                ToZivov(Line("你喜欢就好。", "I'm glad you like it.")),
                Zivov(Line("这么贵重的礼物，我太感动了。", "Such a precious gift. I'm quite overcome.")),
                ToZivov(Line("这种东西现在不值钱了。", "That stuff's worth little now.")),
                Zivov(Line("可它让我活得像个女人。谢谢你。", "But it lets me live like a woman. Thank you."))
            )
            : InTurn(
                Zivov(Line("这么美的首饰，是给我的？", "Such beautiful jewellery, for me?")),
                ToZivov(Line("除了你，我也没人可送。", "There's nobody else to give it to.")),
                Zivov(
                    Line("这么说，要是有别的女人，就轮不到我了？", "So with another woman about, I should get nothing?")
                ),
                ToZivov(Line("都给你，全都给你。", "It would all go to you. All of it.")),
                Zivov(
                    Line(
                        "这还差不多。它让我活得像个女人，谢谢你。",
                        "That's better. It lets me live like a woman. Thank you."
                    )
                )
            );

    /// <summary>
    /// Answers to 125 alone, between jewellery, which stops at 120, and gems, which start at 130.
    /// Both scripts have her promise to repay him, but that is only said: no state is set here.
    /// </summary>
    static IEnumerator ToUnderwear() =>
        Toss()
            ? InTurn(
                Zivov(Line("送我这么性感的内衣，是想让我穿给你看？", "Such daring underwear. Am I to model it?")),
                ToZivov(Line("你总不能一直穿同一套。", "You can't wear the one set for ever.")),
                Zivov(
                    Line(
                        "真体贴，尺码也正好。你很了解我的身材嘛。",
                        "How thoughtful. And my size, too. You know my figure well."
                    )
                ),
                ToZivov(Line("碰巧而已。", "Pure chance.")),
                Zivov(Line("别害羞嘛。我会报答你的，亲爱的。", "No need to be shy. I shall repay you, dear."))
            )
            : InTurn(
                Zivov(Line("怎么送内衣？你在想什么呢？", "Underwear? Whatever are you thinking of?")),
                ToZivov(Line("你脑子里都装的什么。", "What goes on in that head of yours?")),
                Zivov(
                    Line(
                        "反正我正需要，款式还这么性感。要我现在穿给你看吗？",
                        "Well, I do need it, and the cut is daring. Shall I show you now?"
                    )
                ),
                ToZivov(Line("又不是买的，哪有款式可挑。", "I didn't buy it. There was no choosing the cut.")),
                Zivov(
                    Line(
                        "你送什么我都喜欢。我会报答你的，亲爱的。",
                        "I like whatever you give me. I shall repay you, dear."
                    )
                )
            );

    /// <summary>
    /// Covers 130 to 150. Unlike the lowest band this one is closed at its outer end, so 151 gives
    /// null and she says nothing, however much the gift is worth. Both scripts run to six lines and
    /// leave the last word to the hero.
    /// </summary>
    static IEnumerator ToGem() =>
        Toss()
            ? InTurn(
                Zivov(Line("这么美的宝石，你在哪儿找到的！", "Wherever did you find such a stone!")),
                ToZivov(Line("比不上你从前那些。", "It's nothing to the ones you used to have.")),
                Zivov(
                    Line(
                        "那些日子都过去了。这是我这辈子见过最美的宝石……呜……",
                        "Those days are gone. This is the loveliest gem of my life… Oh…"
                    )
                ),
                ToZivov(Line("哭什么？", "What are you crying for?")),
                Zivov(
                    Line(
                        "我只是太感动了。我会好好珍藏，用生命守护它。",
                        "I'm moved, that's all. I shall treasure it, and guard it with my life."
                    )
                ),
                ToZivov(Line("那倒不至于。", "That's going too far."))
            )
            : InTurn(
                Zivov(Line("好美的宝石。你这是要向我求婚吗？", "What a beautiful stone. Are you proposing?")),
                ToZivov(Line("什么？", "What?")),
                Zivov(
                    Line(
                        "开玩笑的，瞧把你吓的。不过这样的宝石，拿来求婚正合适。",
                        "A joke. Look how frightened you are. Still, it would do nicely for a proposal."
                    )
                ),
                ToZivov(Line("现在没人在乎这个了。", "Nobody cares about that any more.")),
                Zivov(
                    Line(
                        "没人在乎？有些东西，值得用生命去守护。",
                        "Nobody? Some things are worth guarding with one's life."
                    )
                ),
                ToZivov(Line("那也得先活下去。", "First we have to stay alive."))
            );
}
