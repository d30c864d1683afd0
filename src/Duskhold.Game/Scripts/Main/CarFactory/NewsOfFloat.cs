/*
 * Plays the conversations in which the hero and BB learn what became of Float: the break after the
 * ambush, his death, his turning into a zombie, and BB's plea to search for him. The scenes are
 * iterators whose yielded steps run one after another, so a mission state written between two
 * yields changes only once the dialogue has got that far. They do not call one another or test
 * whether their moment has come, so whoever starts one must pick the right one. Some lines depend
 * on mission states read while the scene runs.
 */
namespace Duskhold.Game.Scripts;

// What BB and the hero have to tell each other about Float.
public sealed partial class Factory_203035
{
    /// <summary>The hero ran from the ambush, and BB breaks with him.</summary>
    static IEnumerator Sign_BB告知公寓历险逃跑结果()
    {
        yield return ToBB(Line("上次的事，真的很抱歉。", "About last time. I'm truly sorry."));
        yield return BigBrother(
            "IdleHandsBack",
            Line("现在想起来假惺惺地可怜我了？", "So now you remember to come and pity me.")
        );
        yield return ToBB(Line("我只想知道弗洛特得救了没有。", "I only want to know whether Float got out."));
        // Float's fate is read once and kept, so BB's answer, the hero's reply and the stored
        // state agree. If Float lives, BB says he can protect his own brother, the hero is
        // relieved and 3 is stored; if not, BB speaks FloatIsDead, the hero is shocked and 2 is
        // stored.
        bool isSaved = IsAlive(MISSION_FLOAT_FATE);
        yield return BigBrother(
            "Relax",
            isSaved
                ? Line(
                    "我的弟弟我自己护得住，用不着你操心。",
                    "I can protect my own brother. It is no concern of yours."
                )
                : FloatIsDead
        );
        yield return ToBB(
            isSaved
                ? Line("那就好。我当时也很挣扎，对不起。", "That's good. I was torn, back there. I'm sorry.")
                : Line(
                    "怎么会这样……我当时也很挣扎，对不起。",
                    "How could it come to that… I was torn, back there. I'm sorry."
                )
        );
        // The break is recorded midway, after Float's fate is known but before BB says that he is
        // done with the hero. A scene cut short during the farewell has therefore already stored
        // it.
        SetMissionState(MISSION_BB_BREAKS_OFF, isSaved ? 3 : 2);
        yield return BigBrother(
            "RelaxHandsBack",
            Line(
                "不用道歉，你没做错。那种时候只顾自己，不算过错。",
                "I need no apology. You did nothing wrong. To think of yourself at such a time is no fault."
            )
        );
        yield return ToBB(Line("谢谢你能体谅。", "Thank you for understanding."));
        yield return BigBrother(
            "Relax",
            Line(
                "你不需要我的体谅。从今往后我们再无瓜葛，以前也不过是互相利用。",
                "You do not need my understanding. From now on we are nothing to each other. We only ever used each other."
            )
        );
        yield return ToBB(Line("别这么绝情。", "Don't be so heartless."));
        yield return BigBrother(
            Line(
                "不用你教我做人。我不会再跟你交易，我的人也不会。走。",
                "I need no lessons in manners. I will not trade with you again, nor will my people. Go."
            )
        );
        yield return ToBB(Silence);
    }

    /// <summary>
    /// Shared by the escape scene above and the death scene below, so BB breaks the news in the
    /// same words. Being a property, it calls Line afresh at each use.
    /// </summary>
    static StoryLine FloatIsDead => Line("我弟弟死了。", "My brother is dead.");

    /// <summary>Float died in the ambush, and the hero was not there.</summary>
    static IEnumerator Sign_BB告知公寓历险Float死亡()
    {
        // Written before the first line is spoken, so starting the scene is enough to count as
        // having been told, even if the dialogue does not play to its end.
        SetMissionState(MISSION_TOLD_OF_FLOATS_DEATH, 1);
        yield return ToBB(Line("最近没见到弗洛特，他还好吗？", "I haven't seen Float lately. Is he well?"));
        yield return BigBrother("IdleHandsBack", FloatIsDead);
        yield return ToBB(Line("什么？怎么死的？", "What? How did he die?"));
        yield return BigBrother(
            "Idle",
            Line(
                "上次吵完，我决心带着他，让他成器。由着他游手好闲，他一个人在这世道活不下去。",
                "After our quarrel I resolved to take him along and make something of him. Idle and alone, he would not have lasted."
            )
        );
        yield return ToBB(Line("你的担心有道理。", "You were right to worry."));
        yield return BigBrother(
            "Relax",
            Line("你当时要是这么说，也许就不会是这个结果。", "Had you said so then, it might have ended differently.")
        );
        yield return ToBB(Line("这跟我有什么关系？", "What has it to do with me?"));
        // BB quotes the answer offered in SignFloat被BB训斥 that leads to Sign赞同Float. The words fit
        // only a hero who took Float's side there, and this scene does not look at
        // MISSION_SIDE_IN_QUARREL itself.
        yield return BigBrother(
            "RelaxHandsBack",
            Line(
                "我那个傻弟弟只记住了你那句“多给他一些机会”，越发跟我对着干。",
                "You said I should give him more chances. That was all the fool remembered, and he fought me all the harder."
            )
        );
        yield return BigBrother(
            Line(
                "我没料到存货的地方会挤满僵尸。他却觉得，露一手的时候到了。",
                "I never thought my store would be swarming with zombies. He thought his moment had come."
            )
        );
        yield return BigBrother(
            "Idle",
            Line(
                "他冲进去抢物资。怎么可能成？连我也没能把他救出来。",
                "He rushed in for the supplies. How could he succeed? Not even I could get him out."
            )
        );
        yield return ToBB(Line("他是为了你才那么做的。", "He did it for you."));
        yield return BigBrother(
            Line(
                "我知道。再不成器，他也是我的孪生弟弟。我心里空了一块。",
                "I know. Worthless or not, he was my twin. I feel hollow."
            )
        );
        yield return ToBB(Line("请节哀。", "I'm sorry for your loss."));
    }

    /// <summary>The hero tells BB that Float has turned.</summary>
    IEnumerator Sign_BB在得知Float变僵尸后的对话()
    {
        // One heading serves both of BB's walks at the end: the short one that makes the hero call
        // after him, and the final WalkOff. Keeping them equal lets him resume the same way after
        // he has turned back.
        const float TowardWorkshop = 300;
        // The walk has to finish before the two are turned to each other, since a direction taken
        // earlier would no longer fit once the hero stands at End1.
        yield return WalkWithCamera(PLAYER, "End1");
        FaceEachOther(Elder);
        SetMissionState(MISSION_BB_KNOWS_FLOAT_TURNED, 1);
        yield return ToBB(Line("有件事我必须告诉你。", "There's something I have to tell you."));
        yield return BigBrother("Relax", Line("怎么了？你脸色很差。", "What is it? You are pale."));
        yield return ToBB(Line("是弗洛特的事。", "It's about Float."));
        yield return BigBrother(SoYouFoundHim);
        yield return ToBB(FoundHimBut);
        yield return BigBrother(
            "Relax",
            Line("你在考验我的耐心？别再吞吞吐吐！", "Are you testing my patience? Out with it!")
        );
        yield return ToBB(
            Line(
                "我在工厂的通风机那里找到了他。我去晚了，眼看着他变成了僵尸。",
                "He was at the factory's ventilator. I came too late. I watched him turn into a zombie."
            )
        );
        yield return BigBrother(
            Line("你确定？杜克说过，这种变异不会传染。", "You are sure? Duke said the mutation cannot be passed on.")
        );
        yield return ToBB(Line("我确定。他最后跟我说了很多话。", "I'm sure. He said a lot to me, at the end."));
        yield return BigBrother("IdleHandsBack", Line("他说了什么？", "What did he say?"));
        yield return ToBB(
            Line(
                "他一直想向你证明自己不是废物。最后一刻，他只盼你在身边。",
                "That he always wanted to show you he wasn't useless. And at the end, he wished you were with him."
            )
        );
        yield return BigBrother("RelaxHandsBack", FoolishBrother);
        yield return BigBrother("Idle", Line("他还在工厂里？", "He is in the factory?"));
        // Only the exact value 1 counts as killed; with any other value the hero says he has not
        // touched the zombie yet. BB's reaction and the state written next are the same either
        // way, so he sets off in both cases.
        yield return ToBB(
            Is(MISSION_ZOMBIE_FLOAT_KILLED, 1)
                ? Line("是，就在通风机那里。可我不得不杀了它。", "Yes, by the ventilator. But I had to kill it.")
                : Line("是，就在通风机那里。我还没对它下手。", "Yes, by the ventilator. I haven't killed it yet.")
        );
        SetMissionState(MISSION_BB_GOES_TO_FLOAT, 1);
        yield return BigBrother(
            Line("你没做错什么。谁能想到会这样！", "You did nothing wrong. Who could have thought it!")
        );
        yield return MoveRole(Elder, TowardWorkshop, 1.8f, 1.2f);
        yield return AskWhereBBGoes();
        // BB is still turned the way he was walking, so he is brought round to hear the warning
        // and give his thanks before he leaves.
        Face(Elder, PLAYER);
        yield return ToBB(
            Line("小心毒雾。我怀疑他的变异跟那东西有关。", "Beware of the fog. I suspect it's what changed him.")
        );
        yield return BigBrother(Line("多谢提醒。", "Thank you for the warning."));
        yield return WalkOff(Elder, TowardWorkshop, 1.8f, 3.5f);
    }

    static StoryLine SoYouFoundHim => Line("这么说你找到他了？他在哪儿？", "So you found him. Where is he?");

    static StoryLine FoundHimBut => Line("找是找到了，可是……", "I found him, but…");

    static StoryLine FoolishBrother => Line("我这个傻弟弟……", "My foolish brother…");

    static IEnumerator AskWhereBBGoes()
    {
        // BB has moved since the two were turned to each other, so the hero is turned towards his
        // new position. BB himself is left as he is: he answers while still looking ahead, and the
        // caller turns him afterwards.
        Face(PLAYER, Elder);
        yield return ToBB(Line("老大哥，你去哪儿？", "Big Brother, where are you going?"));
        yield return BigBrother(Line("去看看他。", "To see him."));
    }

    /// <summary>BB asks the hero to look for Float.</summary>
    static IEnumerator Sign_BB告知Float失踪()
    {
        // Set as the scene opens and not when BB makes his request, so a check made during the
        // talk already finds 1.
        SetMissionState(MISSION_TOLD_FLOAT_IS_MISSING, 1);
        yield return ToBB(Line("最近很少见到你，在忙什么？", "You've been scarce lately. What's kept you?"));
        yield return BigBrother("IdleHandsBack", Line("你见过我弟弟吗？", "Have you seen my brother?"));
        yield return ToBB(
            Line(
                "前几天他来找我聊过，抱怨你总是瞧不起他。",
                "He came for a talk a few days ago. He complained that you always look down on him."
            )
        );
        yield return BigBrother("Idle", Line("他还说了什么？", "What else did he say?"));
        yield return ToBB(Line("说要向所有人证明他不是废物。", "That he'd show everyone he isn't useless."));
        yield return BigBrother("Relax", Line("你为什么不早告诉我！", "Why did you not tell me sooner!"));
        yield return ToBB(
            Line(
                "我用不着事事向你汇报吧。到底出什么事了？",
                "I don't have to report every step to you. What's happened?"
            )
        );
        yield return BigBrother(
            "RelaxHandsBack",
            Line(
                "那个傻瓜不见了。我找了几天，一无所获。这么大一座城，叫我怎么找？",
                "The fool has vanished. Days of searching, and nothing. How am I to search a whole city?"
            )
        );
        yield return ToBB(Line("他该不会真的跑去证明自己了吧……", "Surely he hasn't really gone off to prove himself…"));
        // Pose and words belong to different people here: BB takes the pose while the hero speaks.
        // BigBrother with a pose name animates the speaker himself, so the hero's step is wrapped
        // in Gesturing instead.
        yield return Gesturing(Elder, "Idle", ToBB(Line("一定是这样。", "That must be it.")));
        yield return BigBrother(
            Line(
                "帮我找找他，行吗？再不成器，他也是我的亲弟弟。",
                "Will you help me find him? Worthless or not, he is my own brother."
            )
        );
        yield return ToBB(Line("一见到他，我马上告诉你。", "If I see him, you'll hear at once."));
        yield return BigBrother(Line("拜托你了。", "Please do."));
    }
}
