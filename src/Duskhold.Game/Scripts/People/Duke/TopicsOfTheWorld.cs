namespace Duskhold.Game.Scripts;

// What Duke has to say about the world that ended, and what may be left of it.
public abstract partial class DukeScript
{
    /// <summary>How did the world end?</summary>
    static Topic Sign132() =>
        new(
            InTurn(
                Duke(
                    "Relax",
                    Line(
                        "老实说，我至今不明白末日怎么会来得这么突然。",
                        "Frankly, I still cannot understand how the end came so suddenly."
                    )
                ),
                Duke(
                    Line(
                        "我只记得大约一年前，它就那么发生了，然后一切都崩溃了。",
                        "I remember only that about a year ago it simply happened. And then everything fell apart."
                    )
                ),
                Hero(Line("是啊，实在太突然了。", "It was all far too quick.")),
                Duke(
                    "Relax",
                    Line(
                        "从前的记忆都模糊了，那个繁华的世界就像一场梦。",
                        "My older memories have blurred. That thriving world seems like a dream."
                    )
                ),
                Hero(Line("真怀念过去的日子。", "I miss the old days.")),
                Duke("Sad", Line("别做梦了，活着就该庆幸。", "Stop dreaming, and be glad that you are alive.")),
                Hero(Line("我们还能回到末日之前吗？", "Can we ever go back to how it was?")),
                Duke(
                    Line(
                        "那不是普通人能操心的事。你只管活下去。",
                        "That is beyond a layman. Confine yourself to surviving."
                    )
                )
            ),
            Pleases(
                Line("可这样活着太孤独了。", "But it's a lonely way to live."),
                Hero(
                    Line(
                        "人是需要同伴的，可现在每个人都孤零零的。",
                        "People need company, and now we're all on our own."
                    )
                ),
                Duke("Happy", Line("没想到你也能说出这么有哲理的话。", "How unexpectedly philosophical of you.")),
                Duke(
                    Line(
                        "不过，也许我能找到对付僵尸的办法。希望你能活到那一天。",
                        "Still, I may find a way to deal with them. I hope you live to see it."
                    )
                ),
                Hero(Line("真的吗？", "Really?")),
                Duke(
                    "Relax",
                    Line("有足够的实验器材的话，也许。可现在……", "With enough equipment, perhaps. But as things are…")
                ),
                Hero(Line("你可不能放弃！", "You mustn't give up!")),
                Duke(
                    "Relax",
                    Line("我不会放弃，但也不做任何保证。", "I shall not give up. Nor do I promise anything.")
                ),
                Duke(Line("哲学就谈到这儿。还有事吗？", "Enough philosophy. Anything else?"))
            ),
            Annoys(
                Line("这话也太刻薄了。", "That's rather harsh."),
                Hero(Line("你这么说实在太刻薄了。", "That's a very harsh thing to say.")),
                Duke(
                    "Relax",
                    Line(
                        "我的意思只是，先顾好自己的死活，再去同情别人。",
                        "I mean only that you should see to your own survival before you pity others."
                    )
                ),
                Duke(Line("怎么，你还想当救世主？", "Or did you fancy yourself a saviour?")),
                Hero(Line("可那样活着也太冷漠了。", "It's such a cold way to live.")),
                Duke(Line("冷漠，但是活着。活着就有希望。", "Cold, but alive. And life is hope.")),
                Duke("Sad", Line("请你离开吧。", "Kindly leave."))
            )
        );

    /// <summary>Are there still nations?</summary>
    static Topic Sign144() =>
        new(
            InTurn(
                NationsQuestion(),
                Duke(
                    Line(
                        "就算还有，那样的国家你也肯定不会喜欢。",
                        "And if there is one, you certainly would not like it."
                    )
                ),
                Hero(Line("这是为什么？", "Why is that?")),
                Duke(
                    "Happy",
                    Line(
                        "那种国家只会在表面上关心民众，不会给人任何自由。",
                        "Such a state would care for its people only on the surface, and allow no freedom at all."
                    )
                ),
                Duke(
                    Line(
                        "我想，你这样的普通人不会喜欢的。",
                        "I doubt that would appeal to an ordinary person like you."
                    )
                )
            ),
            Annoys(
                Line("可只有团结才能熬过末日。", "But we'll only get through this together."),
                Hero(
                    Line(
                        "只有大家团结起来，才能熬过末日，重新开始。",
                        "Only if we all stand together can we get through this and start again."
                    )
                ),
                Duke(
                    Line(
                        "团结在谁的手下？少数掌权的人可不在乎多数人的死活。",
                        "Together under whom? The few who lead care nothing for the many."
                    )
                ),
                Duke("Relax", Line("当心别成了炮灰。", "Take care that you do not end as cannon fodder.")),
                Hero(
                    Line(
                        "那也好过在僵尸堆里孤零零地过一天算一天。",
                        "Better that than scraping along alone among the zombies."
                    )
                ),
                Duke("Sad", Line("真是奴性十足。", "How very servile.")),
                Hero(Line("也许只是你自己融不进社会。", "Maybe it's you who can't fit in.")),
                Duke(
                    "Relax",
                    Line(
                        "我不需要社会。我这样的人才，哪个群体都会求着我加入。",
                        "I have no need of society. Any group would beg for a talent like mine."
                    )
                ),
                Hero(Line("呵呵。", "Ha.")),
                Duke(
                    "Sad",
                    Line("以你的智力，再谈下去也是徒劳。", "Given your intelligence, there is no point in going on.")
                )
            ),
            Pleases(
                Line("社会怎么会倒退成那样？", "How could society go back like that?"),
                Hero(Line("可那样的话，社会不就倒退了吗？", "Wouldn't that be society going backwards?")),
                Duke(
                    "Relax",
                    Line(
                        "社会形态没有先进落后之分，只有合不合时宜。",
                        "Forms of society are not advanced or backward. They suit their time, or they do not."
                    )
                ),
                Hero(Line("那也不能退回奴隶制吧。", "We can hardly go back to slavery.")),
                Duke(
                    Line(
                        "危难之中，人们会抱成一团，盼着一个英雄带他们脱离苦海。",
                        "In a crisis people huddle together, and long for a hero to lead them out of their misery."
                    )
                ),
                Duke("Happy", Line("最后，会有一个人夺得至高的权力。", "In the end, one man seizes supreme power.")),
                Hero(Line("独裁者？", "A dictator?")),
                Duke(
                    "Happy",
                    Line(
                        "你可以这么想，但多数人不会。他们会把他看作……",
                        "You may think so. Most will not. They will see him as…"
                    )
                ),
                Hero(Line("看作什么？", "As what?")),
                Duke("Relax", Line("他们的救世主！", "Their saviour!")),
                Hero(Line("怎么会……", "How could they…")),
                Duke(Line("身在其中，你也会一样狂热。", "Among them, you would be every bit as fanatical."))
            )
        );

    /// <summary>Once the hero has told him of the pickup point, the question is about the people there.</summary>
    static IEnumerator NationsQuestion() =>
        Is(MISSION_CAR, 0)
            ? InTurn(
                Hero(Line("你觉得人类的国家还存在吗？", "Do you think there are any countries left?")),
                Duke("Relax", Line("也许吧，我说不准。", "Perhaps. I cannot say."))
            )
            : InTurn(
                Hero(
                    Line(
                        "要来救我们的那些人，还有自己的国家吗？",
                        "The people who are coming to rescue us. Do they still have a country?"
                    )
                ),
                Duke(
                    "Relax",
                    Line(
                        "是救你，不是我们。而且没人会来，你得靠自己。他们有没有国家，我说不准。",
                        "You, not us. And nobody is coming. You must rescue yourself. Whether they have a country, I cannot say."
                    )
                )
            );
}
