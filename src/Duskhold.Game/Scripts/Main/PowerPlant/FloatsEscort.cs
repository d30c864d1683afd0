/*
 * Carries Float's escort, which differs from Duke's in that he stops inside the yard and has to be
 * talked to again before he follows. TMP_FLOATS_WAY holds where he stands: waiting, following or
 * down. The kill count of the map moves him from the first to the second, and his trigger for
 * falling moves him to the third. MISSION_FLOAT_ESCORT is 1 while the escort is open, 2 when he is
 * out and 3 when he was failed. The gate and the dialogs choose their lines from these two values.
 */
namespace Duskhold.Game.Scripts;

// Float at the plant. He will not cross the yard until it is nearly clear. The worst that he comes to is a wound.
public sealed partial class Factory_203034
{
    /// <summary>
    /// Values of TMP_FLOATS_WAY. At 0 he has not reached the yard or is already out, and the gate
    /// asks nothing about him.
    /// </summary>
    const int FloatWaits = 1;
    const int FloatFollows = 2;
    const int FloatDown = 3;

    /// <summary>
    /// Compared with at least, so at 13 kills he still refuses and at 14 he comes along.
    /// </summary>
    const int KillsBeforeFloatFollows = 14;

    static int FloatsWay => GetTmpValue(TMP_FLOATS_WAY);

    /// <summary>
    /// Pairs the spoken line with the gesture he uses for his complaints, in the same way as Duke's
    /// version that takes a gesture.
    /// </summary>
    static IEnumerator Shrugging(StoryLine line) => Gesturing(Younger, "Relax", Float(line));

    /// <summary>
    /// Played from the core's entry when Duke does not need the scene, because the entry handler
    /// looks at Duke first.
    /// </summary>
    IEnumerator FloatAtTheConsole() =>
        AtTheConsole(
            Younger,
            FLOAT,
            Line(
                "凭什么派我来？这种差事根本没人办得到！",
                "Why did it have to be me? Nobody could do this job. Nobody!"
            ),
            Line(
                "弗洛特已经在破解密码了，可怎么只有他一个人？最好去帮帮他。",
                "Float's already at the password. But he's on his own. I'd better help."
            ),
            Line(
                "那就是他们想炸掉的发电机吧。先去看看弗洛特怎么样了。",
                "So that's the generator they want to blow up. First I'll see how Float is doing."
            )
        );

    /// <summary>Float is spoken to in the core.</summary>
    static IEnumerator Dialog电厂核心与Float对话() =>
        !Is(MISSION_FLOAT_ESCORT, 3) ? FloatSlips()
        : GetTmpValue(TMP_FLOAT_TOLD_OF_WOUND) != 1 ? FloatTellsOfHisWound()
        : InTurn(
            HeroTo(FLOAT, Line("你真的不用我帮忙？", "You really don't want any help?")),
            Float(Line("我根本动不了。你走吧，洛克会来的。", "I can't move an inch. Go on. Loke will come.")),
            Hero(Line("但愿他会来。", "Let's hope he does."))
        );

    /// <summary>
    /// Played once MISSION_FLOAT_ESCORT is 3, when the hero comes back to the man he left. After it
    /// has been told, the dialog above gives a shorter exchange instead.
    /// </summary>
    static IEnumerator FloatTellsOfHisWound()
    {
        yield return HeroTo(FLOAT, Line("你把密码破解了？", "Did you crack the password?"));
        yield return Float(
            Line(
                "怎么可能！十六位，你来试试？我是被硬拉来的。",
                "As if! Sixteen digits. You try it! I was dragged into this."
            )
        );
        yield return Hero(Line("那是出什么事了？你受伤了？", "Then what happened? Are you hurt?"));
        yield return Float(
            Line(
                "我不小心碰响了警报，有东西炸了，这条腿暂时动不了。",
                "I set off the alarm. By accident! Something blew up, and now my leg won't move."
            )
        );
        yield return Hero(Line("看来密码这条路走不通了。", "So the password's a dead end."));
        yield return Float(
            Line(
                "系统锁死了，只能把它炸掉。我一开始就是这么说的。",
                "The system's locked. The only way is to blow it up. Which is what I said in the first place."
            )
        );
        // Set before the last lines, when the story of the wound is already out. It is cleared on
        // a save and not on leaving the plant, unlike the values kept with Remember.
        SetTmpValue(TMP_FLOAT_TOLD_OF_WOUND, 1, CLEAR_WHEN_SAVE);
        yield return Hero(Line("你还能动吗？我背你出去。", "Can you move at all? I'll carry you out."));
        yield return Float(Line("免了，洛克很快就会来。", "Forget it. Loke will be here any minute."));
        yield return Hero(Line("那好，随你。", "All right. Suit yourself."));
    }

    /// <summary>
    /// Played while the escort has not failed. It runs the same course as Duke's attempt: the try
    /// at the password, the alarm, the talk of the generator, and then LeaveConsole.
    /// </summary>
    static IEnumerator FloatSlips()
    {
        yield return HeroTo(FLOAT, Line("怎么样，你搞得定吗？", "Well? Can you manage it?"));
        Face(Younger, PLAYER);
        yield return Shrugging(Line("十六位的密码？门儿都没有。", "A sixteen-digit password? Not a chance."));
        yield return Hero(WhereIsLoke);
        yield return Float(
            Line(
                "他看这里危险，回去拿武器了，说是马上就来。",
                "He saw how dangerous it was and went to get weapons. He'll be right back."
            )
        );
        yield return Hero(Line("你就不怕他是跑了？", "You're not afraid he's run off?"));
        yield return Shrugging(
            Line(
                "他敢！我告诉过我哥我在这儿，我哥饶不了他。",
                "He wouldn't dare. I told my brother where I am, and my brother would skin him."
            )
        );
        yield return Hero(Line("那就再试一次密码吧。", "Then give the password one more try."));
        yield return Playing(Younger, "Beaten");
        // Raised between the animation and the hero's question, so the lights and the siren change
        // at the moment he slips.
        RaiseAlarm();
        yield return HeroTo(FLOAT, Line("喂，出什么事了？", "Hey! What just happened?"));
        yield return Float(Line("我……我脚滑了一下。", "My, er… my foot slipped."));
        yield return Hero(Line("你碰到什么了？", "What did you touch?"));
        RoleFaceTo(Younger, 0);
        yield return Float(
            Line(
                "好像触发了防御机制，系统自己关掉了。",
                "Looks like I set off the defence mechanism. The system's shut down."
            )
        );
        yield return Hero(WhyIsItDark);
        Face(Younger, PLAYER);
        yield return Shrugging(
            Line(
                "系统关了，这里当然没电。可发电机还转着呢，到头来还是得<color=#ff0000>炸了它</color>。",
                "No system, no lights. But the generator's still going, so it has to be <color=#ff0000>blown up</color> after all."
            )
        );
        yield return Float(
            Line(
                "外面的电网也拦不住僵尸了。快带我出去，快点！",
                "And those fences outside won't hold anything now. Get me out of here! Quick!"
            )
        );
        yield return Hero(Line("跟紧我，别掉队。", "Stay close, and keep up."));
        // TMP_COMPANION becomes CompanionJoined, so the core door stops asking and the yard opens
        // with FloatDigsInHisHeels. He is put in the team here and taken out again there.
        LeaveConsole(Younger);
    }

    /// <summary>
    /// Reached from the core door when TMP_COMPANION is CompanionSeen and Duke's escort is not
    /// open.
    /// </summary>
    static IEnumerator AskAboutLeavingFloat() =>
        InTurn(
            Alone(
                Line(
                    "弗洛特一个人应付不来。他要是出了事，他那位大名鼎鼎的哥哥不会善罢甘休。",
                    "Float can't cope alone. If anything happens to him, that famous brother of his won't let it go."
                )
            ),
            ChooseAtCoreDoor(
                Line(
                    "算了，仗势欺人的家伙该吃点苦头。",
                    "Forget it. A bully who hides behind his brother can suffer a little."
                ),
                Sign不管Float,
                Line("还是帮帮他吧，不然不好交代。", "Better help him, or I'll have some explaining to do."),
                Sign保护Float
            )
        );

    /// <summary>The hero turns back to Float.</summary>
    static IEnumerator Sign保护Float() =>
        StayInCore(
            Line("先过去看看吧，不然不好交代。", "I'll take a look first. Otherwise I'll have some explaining to do.")
        );

    /// <summary>The hero leaves Float at the console.</summary>
    static IEnumerator Sign不管Float()
    {
        yield return Alone(Line("管他哥哥是谁，随他去吧。", "Who cares who his brother is? Let him be."));
        // Closes the escort with 3 before the yard is entered, so FloatIsHere is false there. On a
        // return to the core he lies wounded and FloatTellsOfHisWound is played.
        FailFloat();
        LeaveHimInCore();
    }

    /// <summary>
    /// Common to the three ways of failing him: left in the core, fallen in the yard, or left at
    /// the gate. The two in the yard also set MISSION_FLOAT_ESCORT_RESULT to 2.
    /// </summary>
    static void FailFloat()
    {
        SetMissionState(MISSION_FLOAT_ESCORT, 3);
        // This is a change and not a fixed value, so a second call would take another 2. The paths
        // exclude each other: once he is down the gate no longer asks, and a man left in the core
        // never reaches the yard.
        ChangeMissionState(MISSION_BB_GOODWILL, -2);
        SetMissionState(MISSION_FLOAT_REPROACHES, 1);
    }

    static IEnumerator FloatDigsInHisHeels()
    {
        StepIntoYard(Younger);
        // Takes effect before the talk, so the yard dialog and the gate already treat him as
        // waiting.
        Remember(TMP_FLOATS_WAY, FloatWaits);
        // Undoes what LeaveConsole did a moment ago. If he stayed in the team with the follower's
        // AI, he would walk after the hero in spite of his refusal.
        LeaveTeam(Younger);
        SetAI(Younger, "");
        yield return Float(
            Line("这里也停电了……我都听见僵尸的声音了。", "It's dark out here too… I can hear the zombies.")
        );
        yield return Hero(Line("那就赶紧出去。", "Then let's get out, fast."));
        yield return Float(
            Line(
                "黑成这样怎么走？你先<color=#ff0000>把这些僵尸杀了</color>，我再跟你走。",
                "How? I can't see a thing! You <color=#ff0000>kill those zombies</color> first. Then I'll come."
            )
        );
        yield return Hero(Line("你不怕我把你丢在这儿？", "Aren't you afraid I'll leave you here?"));
        yield return Float(
            Line(
                "反正洛克会来。你要是敢走，我就告诉我哥。",
                "Loke's coming anyway. And if you walk off, I'm telling my brother."
            )
        );
        yield return Hero(Line("行，我去对付僵尸，你在这里等着。", "Fine. I'll deal with the zombies. You wait here."));
    }

    /// <summary>Float is spoken to in the yard.</summary>
    static IEnumerator DialogFloat对话()
    {
        // There is no case for FloatFollows, so talking to him on the way brings nothing.
        if (FloatsWay == FloatWaits)
        {
            // Read once and kept, so the change of state and the line he speaks rest on the same
            // count even if another enemy dies meanwhile.
            bool isQuiet = curMapEnemyKillCount >= KillsBeforeFloatFollows;
            if (isQuiet)
            {
                // Both steps are needed: the state changes what the gate and this dialog say, and
                // Follow puts him back in the team and sets him walking.
                Remember(TMP_FLOATS_WAY, FloatFollows);
                Follow(Younger);
            }
            yield return Float(
                isQuiet
                    ? Line("僵尸的声音好像少多了，我们走吧。", "Sounds like there are fewer of them now. Let's go.")
                    : Line(
                        "先把附近的僵尸杀了，不然我可不敢走。",
                        "Kill the ones round here first. I'm not taking a step till you do."
                    )
            );
            yield return Hero(Silence);
        }
        else if (FloatsWay == FloatDown)
        {
            // He is beyond help from here on. These lines change no state and can be played again.
            yield return Float(Line("快扶我起来！", "Help me up!"));
            yield return Hero(Line("等洛克来吧，我帮不了你。", "Wait for Loke. I can't help you."));
            yield return Float(Line("你会后悔的，我保证！", "You'll be sorry for this. I swear you will!"));
        }
    }

    /// <summary>Float has reached the gate.</summary>
    IEnumerator Sign护送Float到指定位置()
    {
        // The escort is set to 2 right below, so a trigger that fires again, or fires after he was
        // failed, goes no further.
        if (!FloatIsHere)
            yield break;
        SetMissionState(MISSION_FLOAT_ESCORT, 2);
        // The numbers run the other way round from Duke's: for Float 1 means he got out and 2
        // means he did not, while for Duke 1 means lost and 2 saved. Do not share code that
        // compares them.
        SetMissionState(MISSION_FLOAT_ESCORT_RESULT, 1);
        // Back to 0 so that the gate lets the hero leave without asking about him.
        Remember(TMP_FLOATS_WAY, 0);
        yield return ReachGate(
            Younger,
            Float(
                Line(
                    "快走快走！我当初就不该答应来这个鬼地方。",
                    "Come on, come on! I should never have agreed to come to this dump."
                )
            )
        );
    }

    /// <summary>Float has fallen in the yard.</summary>
    static IEnumerator SignFloat护送中死亡()
    {
        // Recorded before the quarrel, so FloatIsHere is already false and his arrival at the gate
        // can no longer count as a rescue.
        FailFloat();
        SetMissionState(MISSION_FLOAT_ESCORT_RESULT, 2);
        // Switches the yard dialog to his cries for help and takes him out of the gate's question
        // about waiting.
        Remember(TMP_FLOATS_WAY, FloatDown);
        Remember(TMP_FLOAT_FELL, 1);
        // He leaves the team and stops turning to the hero, so he stays where he fell while the
        // lines play.
        Fall(Younger);
        yield return Float(Line("哎哟！你是怎么保护我的？", "Ow! You call that protecting me?"));
        yield return Hero(Line("快起来，别磨蹭。", "Get up. Stop dawdling."));
        yield return Float(Line("我起不来了，救救我！", "I can't get up. Help me!"));
        yield return Hero(
            Line(
                "这里太危险了。要么站起来跟上，要么等洛克来。",
                "It's too dangerous. Stand up and follow me, or wait for Loke."
            )
        );
        yield return Float(Line("你会为此付出代价的！", "You'll pay for this!"));
    }

    /// <summary>
    /// The gate comes here for a Float who waits as well as for one who follows, so each thought
    /// has a version for both. If he has yet to move, the hero complains about the zombies;
    /// otherwise, that he is lagging behind.
    /// </summary>
    static IEnumerator AskAboutWaitingForFloat()
    {
        yield return Alone(
            FloatsWay == FloatWaits
                ? Line(
                    "不把僵尸清干净，弗洛特就不肯走。我真是受够了。",
                    "Float won't budge until the zombies are cleared. I've had about enough."
                )
                : Line("弗洛特还没跟上来。我真是受够了。", "Float hasn't caught up. I've had about enough.")
        );
        // Picking the first choice fails the escort, and picking the second stops the passage
        // through StayInYard and leaves his state as it was.
        yield return ChooseAtGate(
            Line("没错，让他自生自灭吧。", "Right. Let him fend for himself."),
            Sign放弃Float救援,
            Line("还是能帮就帮吧。", "Better help him as far as I can."),
            Sign继续Float救援
        );
    }

    /// <summary>The hero waits for Float.</summary>
    static IEnumerator Sign继续Float救援() =>
        StayInYard(
            FloatsWay == FloatWaits
                ? Line(
                    "真麻烦。不过杀几只僵尸也不是头一回了。",
                    "What a nuisance. Still, I've killed a few zombies before."
                )
                : Line("都走到这一步了，就等等他吧。", "I've come this far. I'll wait for him.")
        );

    /// <summary>The hero goes through the gate without Float.</summary>
    static IEnumerator Sign放弃Float救援()
    {
        FailFloat();
        // Marks him as not brought out. Leaving him in the core does not set this, so the value
        // tells the two apart.
        SetMissionState(MISSION_FLOAT_ESCORT_RESULT, 2);
        LeaveTeam(Younger);
        // TMP_FLOATS_WAY is not reset on this path, so it still tells whether he was waiting or
        // following when the hero gave him up. Clearing it earlier would change the thought.
        yield return Alone(
            FloatsWay == FloatWaits
                ? Line(
                    "我又不是谁的保姆，他是死是活与我无关。",
                    "I'm nobody's nursemaid. What becomes of him is none of my business."
                )
                : Line("他自己跟不上，那就怪不得我了。", "If he can't keep up, so be it.")
        );
    }
}
