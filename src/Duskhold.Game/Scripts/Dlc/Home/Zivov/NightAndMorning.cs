/*
 * Holds the talks at either end of the night. Each bedtime talk is a script that doesn't check its
 * own occasion, so the caller must already know that the fence is worn or the larder empty; only
 * the default one varies, by a roll among five. The morning talk runs in two steps: Sign_Zivov起床对话
 * greets by the clock, then HowHeLooks adds a remark on his energy and mood. The two are joined by
 * isOddHour, which keeps the second remark in tune with the greeting.
 */
namespace Duskhold.Game.Scripts;

// The bedtime talks that can come again, and what she says on waking.
public sealed partial class Sheltered_1203003
{
    /// <summary>
    /// Compared with mood, and strictly: 59 counts as irritable, 60 does not.
    /// </summary>
    const float Irritable = 60;
    /// <summary>
    /// Compared with energy, also strictly, and only after Low and Irritable have been ruled out.
    /// It therefore marks the milder tiredness that lies from Low up to just under 80.
    /// </summary>
    const float Drowsy = 80;

    /// <summary>The fence is worn.</summary>
    static IEnumerator Sign_Zivov睡前对话栅栏耐久低() =>
        InTurn(
            Zivov(Line("栅栏都破成那样了，不要紧吗？", "The fence is in a dreadful state. Does that matter?")),
            ToZivov(Line("当然要紧，可我没材料修。", "Of course it does. I've nothing to mend it with.")),
            Zivov(Line("万一僵尸来了怎么办？", "And if the zombies come?")),
            ToZivov(Line("那就祈祷它们今晚别来。", "Then pray they don't come tonight."))
        );

    /// <summary>His mood is low.</summary>
    static IEnumerator Sign_Zivov睡前对话心情值低() =>
        InTurn(
            Zivov(Line("你最近好像很烦躁，不开心吗？", "You have been so irritable lately. Are you unhappy?")),
            ToZivov(Line("没什么，我自己能应付。", "It's nothing. I can handle it.")),
            Zivov(
                Line(
                    "别这么说。别的我也许帮不上，哄你开心总还是可以的。",
                    "Don't say that. I may be good for little else, but I can at least cheer you up."
                )
            )
        );

    /// <summary>He is hungry.</summary>
    static IEnumerator Sign_Zivov睡前对话饱腹值低() =>
        InTurn(
            Zivov(Line("睡前不吃点东西吗？", "Won't you eat something before you sleep?")),
            ToZivov(
                Line(
                    "那也得有东西吃。忍一忍，明天我去找。",
                    "There'd have to be something to eat. Hold on. I'll look tomorrow."
                )
            )
        );

    /// <summary>He is worn out.</summary>
    static IEnumerator Sign_Zivov睡前对话精力值低() =>
        InTurn(
            Zivov(Line("你看起来累坏了。", "You look worn out.")),
            ToZivov(Line("没错，累得要死。所以快让我歇着！", "I am. Dead tired. So let me rest!"))
        );

    /// <summary>There is nothing to cook.</summary>
    static IEnumerator Sign_Zivov睡前对话没有食材() =>
        InTurn(
            Zivov(
                Line(
                    "家里的食材都用完了。你得想想办法，不然我们要挨饿了。",
                    "The larder is empty. You must think of something, or we shall go hungry."
                )
            ),
            ToZivov(Line("行了，我知道，不用你操心。", "All right, I know. Don't you worry about it."))
        );

    /// <summary>There is nothing to shoot with.</summary>
    static IEnumerator Sign_Zivov睡前对话没有弹药() =>
        InTurn(
            Zivov(Line("你的弹药是不是用光了？", "Have you run out of ammunition?")),
            ToZivov(Line("是啊，得想办法，不然只能肉搏了。", "Yes. I have to find some, or it's close quarters.")),
            Zivov(
                Line("说不定你现在赤手空拳也能打死僵尸呢。", "Perhaps by now you could kill them with your bare fists.")
            )
        );

    /// <summary>Nothing is the matter.</summary>
    static IEnumerator Sign_Zivov睡前对话默认() =>
        Roll(TMP_BEDTIME_TALK, 5) switch
        {
            0 => InTurn(
                Zivov(Line("你最近老说梦话，是没睡好吗？", "You talk in your sleep lately. Are you sleeping badly?")),
                ToZivov(Line("我说什么了？！", "What did I say?!")),
                Zivov(Line("别激动，我也没听清。", "Calm yourself. I couldn't make it out."))
            ),
            1 => InTurn(
                Zivov(
                    Line(
                        "我总梦见你把我赶了出去，然后我死在了外面。",
                        "I keep dreaming that you throw me out, and I die out there."
                    )
                ),
                ToZivov(Line("别胡思乱想。", "Stop imagining things.")),
                Zivov(Line("我这么没用，只是你的累赘吧？", "I'm so useless. Am I not just a burden to you?")),
                ToZivov(
                    Line(
                        "我说了，别胡思乱想。别让我说第三遍。",
                        "I said, stop imagining things. I won't say it a third time."
                    )
                )
            ),
            2 => InTurn(
                Zivov(Line("我有什么做得不够好的地方吗？", "Is there anything that I don't do well enough?")),
                ToZivov(Line("什么意思？我没听懂。", "What do you mean? I don't follow.")),
                Zivov(
                    Line("我总怕自己做错事，心里不踏实。", "I'm always afraid of doing wrong. It makes me feel unsafe.")
                ),
                ToZivov(Line("少唠叨几句，你就踏实了。", "You'd feel safer if you nagged less."))
            ),
            3 => InTurn(
                Zivov(Line("你说，我给你生个孩子怎么样？", "What if I gave you a child?")),
                ToZivov(
                    Line(
                        "什么？！你疯了？我们连自己都顾不过来。",
                        "What?! Are you mad? We can barely look after ourselves."
                    )
                ),
                Zivov(Line("随口说说而已，干嘛这么生气。", "It was only talk. There's no need to be so cross."))
            ),
            _ => InTurn(
                ToZivov(Line("今晚怎么这么安静？", "Why so quiet tonight?")),
                Zivov(Line("我怕话太多，惹你烦。", "I'm afraid of talking too much, and annoying you.")),
                ToZivov(Line("也没那么烦。算了，睡吧。", "It's not that bad. Never mind. Sleep.")),
                Zivov(Silence)
            ),
        };

    /// <summary>Both have got up.</summary>
    static IEnumerator Sign_Zivov起床对话()
    {
        FaceEachOther(NPC_Zivov_Raziviz);
        // The clock is read once, before anything is said. The greeting and isOddHour then agree
        // on the hour, even if gameTime moves on while she is speaking.
        int minute = gameTime;
        // True for the hours at which the switch below remarks on an unusual time: before 6:00,
        // and from 10:30 on, counting minutes from midnight. The limits 360 and 630 repeat those
        // of the switch, so they have to be changed together, or her second remark will no longer
        // follow from the first.
        bool isOddHour = minute is < 360 or >= 630;
        // The arms are tried from the top, so each upper limit also relies on the ones before it:
        // 300 is not below 240 but is below 360, and gets the early riser's line. What is left for
        // the last arm is 630 to 1320, that is 10:30 to 22:00; at 1321 the night owl's line takes
        // over. 510 to 629 asks about oversleeping but doesn't count as an odd hour.
        yield return minute switch
        {
            >= 1321 => Zivov(
                Line("这个点起床，你是想当夜猫子吗？", "Getting up now? Do you mean to become a night owl?")
            ),
            < 240 => Zivov(Line("天还没亮呢，你怎么就起来了？", "It isn't even light. Why are you up?")),
            < 360 => Zivov(Line("起得真早，不再睡一会儿吗？", "You're up early. Won't you sleep a little longer?")),
            < 510 => InTurn(Zivov(Line("早上好呀！", "Good morning to you!")), ToZivov(Line("早。", "Morning."))),
            < 630 => Zivov(Line("几点了……我们是不是睡过头了？", "What time is it… Have we overslept?")),
            _ => Zivov(
                Line("看看都几点了，我们是不是日夜颠倒了？", "Look at the time. Haven't we turned the day upside down?")
            ),
        };
        // Called only when the greeting is over, so energy and mood are read at that point and not
        // when he got up.
        yield return HowHeLooks(isOddHour);
    }

    /// <summary>
    /// The first condition that holds wins: great tiredness, then bad mood, then mild tiredness,
    /// then a rolled remark. With energy at 70, and Low no higher than that, a mood of 50 gives the
    /// question about his temper, while a mood of 60 gives the one about sleep. In the first three,
    /// isOddHour changes only the linking words, \"And besides\" after an odd hour and \"But, you
    /// know\" after an ordinary one. In the last it picks the set of three remarks, where the
    /// discard arms catch any roll but 1 or 2.
    /// </summary>
    static IEnumerator HowHeLooks(bool isOddHour) =>
        energy < Low
            ? InTurn(
                Zivov(isOddHour ? Line("而且呀……", "And besides…") : Line("可是呀……", "But, you know…")),
                Zivov(
                    Line(
                        "你的脸色太差了。得多睡一会儿，不然撑不住的。",
                        "You look dreadful. You must sleep longer, or you won't last."
                    )
                ),
                ToZivov(Line("你说得对，我觉得自己随时都会倒下。", "You're right. I could drop at any moment."))
            )
        : mood < Irritable
            ? InTurn(
                Zivov(isOddHour ? Line("难道说……", "Could it be…") : Line("不过嘛……", "Although…")),
                Zivov(
                    Line("是我做错什么了吗？你怎么这么烦躁？", "Have I done something wrong? Why do you look so cross?")
                ),
                ToZivov(Line("跟你没关系，我在烦别的事。", "It's nothing to do with you. Other things are on my mind."))
            )
        : energy < Drowsy
            ? InTurn(
                Zivov(isOddHour ? Line("你这样子……", "The state of you…") : Line("怎么了这是……", "What's the matter…")),
                Zivov(Line("没睡好吗？看你还是很困。", "Didn't you sleep well? You still look drowsy.")),
                ToZivov(Line("也许吧，可我还有很多事要做。", "Maybe. But I have a lot to do."))
            )
        : Zivov(
            (isOddHour, Roll(TMP_MORNING_REMARK, 3)) switch
            {
                (true, 2) => Line("真希望你能好好睡一觉。", "I do wish that you could sleep properly."),
                (true, 1) => Line("你得注意作息才行。", "You ought to mind your hours."),
                (true, _) => Line("你这样真的没问题吗？", "Are you really all right like this?"),
                (false, 2) => Line("看来你休息得不错。", "You look well rested."),
                (false, 1) => Line(
                    "这种世道你还能睡得好，真让人安心。",
                    "It's a comfort that you can still sleep well in times like these."
                ),
                (false, _) => Line(
                    "我知道你又要去忙了，不过作息还是要规律。",
                    "I know that you're off to work again. But do keep regular hours."
                ),
            }
        );
}
