/*
 * Carries Duke's escort from the failed password to one of four endings: he is left at the
 * console, falls in the yard, is left at the gate, or gets out. The core dialog makes him a
 * companion, entering the yard starts DukeSetsOut, and the triggers for his death, his arrival and
 * the hero's exit decide the rest. MISSION_DUKE_ESCORT is 1 while the escort is open and 2 once it
 * is closed. MISSION_DUKE_ESCORT_RESULT is 1 if he was lost and 2 if he was saved.
 */
namespace Duskhold.Game.Scripts;

// Duke at the plant. He follows at once, and if he falls or is left behind he is dead.
public sealed partial class Factory_203034
{
    const int Achic_DUKE_FALLS_AT_PLANT = 7;
    const int Achic_DUKE_ESCORTED = 47;

    static IEnumerator Duke(string gesture, StoryLine line) => Gesturing(Doctor, gesture, Duke(line));

    /// <summary>
    /// The third line is used just when the generator has not been seen before; AtTheConsole stops
    /// after the second otherwise.
    /// </summary>
    IEnumerator DukeAtTheConsole() =>
        AtTheConsole(
            Doctor,
            DUKE,
            Line(
                "该死，十六位的密码！这根本是不可能完成的任务。",
                "Confound it. Sixteen digits! The task is simply impossible."
            ),
            Line(
                "杜克博士已经在破解密码了，可怎么只有他一个人？最好去帮帮他。",
                "Dr. Duke's already at the password. But he's on his own. I'd better help."
            ),
            Line(
                "那就是他们想炸掉的发电机吧。先去看看杜克博士怎么样了。",
                "So that's the generator they want to blow up. First I'll see how Dr. Duke is doing."
            )
        );

    /// <summary>Duke is spoken to in the core.</summary>
    static IEnumerator Dialog电厂核心与DUKE对话() =>
        !Is(MISSION_DUKE_ESCORT_RESULT, 1) ? DukeTriesOnceMore()
        : Is(MISSION_DUKE_ESCORT_SEEN, 1)
            ? Alone(
                Line(
                    "就差那么一点，还是没能救下他……没想到他撑到了这里。",
                    "I came so close to saving him… And he held out as far as this."
                )
            )
        : Alone(
            Line(
                "没想到他会死在这里。真不该相信洛克。",
                "I never thought he'd die here. It was a mistake to trust Loke."
            )
        );

    /// <summary>
    /// Played while he has not been lost. Once MISSION_DUKE_ESCORT_RESULT is 1, the dialog above
    /// gives the hero's thoughts over him, and MISSION_DUKE_ESCORT_SEEN tells a Duke who got as far
    /// as the yard from one left at the console.
    /// </summary>
    static IEnumerator DukeTriesOnceMore()
    {
        yield return HeroTo(DUKE, Line("怎么样，有希望吗？", "Well? Is there any hope?"));
        yield return Duke(
            Line(
                "希望？只有绝望。十六位的密码是破解不了的。",
                "Hope? Only despair. A password of sixteen digits cannot be broken."
            )
        );
        yield return Hero(WhereIsLoke);
        Face(Doctor, PLAYER);
        yield return Duke(
            "Sad",
            Line("来是来了。一看情况不妙，他就跑了。", "He came. And the moment things looked bad, he ran.")
        );
        yield return Hero(
            Line("果然。来都来了，再试一次吧，我替你望风。", "Of course he did. Still, try once more. I'll keep watch.")
        );
        yield return Duke("Happy", Line("也好，我就再试一次。", "Very well. One more attempt."));
        RoleFaceTo(Doctor, 0);
        yield return Delay(1.5f);
        yield return Playing(Doctor, "Relax");
        // Changes the core's lights at once and also records the dark plant, so the yard is built
        // without power when the two of them step out.
        RaiseAlarm();
        yield return HeroTo(DUKE, Line("怎么回事？成功了吗？", "What happened? Did it work?"));
        Face(Doctor, PLAYER);
        yield return Duke(
            Line(
                "系统启动了防御机制，自行关闭了。现在只剩一个办法：<color=#ff0000>炸掉发电机</color>。",
                "The system has raised its defences and shut itself down. One way remains: <color=#ff0000>blow up the generator</color>."
            )
        );
        yield return Hero(WhyIsItDark);
        yield return Duke(
            "Relax",
            Line(
                "系统关了，所以这里没电。可发电机还在转，什么问题都没解决。",
                "The system is off, so this place is dark. The generator is still running. We have solved nothing."
            )
        );
        yield return Hero(
            Line(
                "那外面电网里的僵尸不就跑出来了？我们得马上走！",
                "Then the zombies behind the fences outside are loose. We have to go, now!"
            )
        );
        yield return Duke(Line("没错，先离开再说。", "Correct. Let us leave first."));
        // Until this point TMP_COMPANION is CompanionSeen and the core door asks about leaving
        // him. Now it is CompanionJoined: the door lets both through, and entering the yard starts
        // DukeSetsOut.
        LeaveConsole(Doctor);
    }

    /// <summary>
    /// Asked from the core door while Duke is still at the console. Staying stops the hero's
    /// passage; leaving does not touch it, so he goes on out.
    /// </summary>
    static IEnumerator AskAboutLeavingDuke() =>
        InTurn(
            Alone(Line("就这样把杜克博士一个人丢在这里，好吗？", "Can I really leave Dr. Duke alone in here?")),
            ChooseAtCoreDoor(
                Line("算了，多一事不如少一事。", "Forget it. The less trouble, the better."),
                Sign不管Duke,
                Line("还是去看看怎么回事吧。", "I'll go and see what's happening."),
                Sign保护Duke
            )
        );

    /// <summary>The hero turns back to Duke.</summary>
    static IEnumerator Sign保护Duke() =>
        StayInCore(
            Line("还是过去看看吧，万一出事就糟了。", "I'd better go and look. It would be bad if anything happened.")
        );

    /// <summary>The hero leaves Duke at the console.</summary>
    static IEnumerator Sign不管Duke()
    {
        yield return Alone(
            Line(
                "多一事不如少一事，我还是去忙自己的吧。",
                "The less trouble, the better. I have my own business to see to."
            )
        );
        // Closes the escort before the yard is entered, so DukeIsHere is false there and
        // DukeSetsOut cannot start. MISSION_DUKE_ESCORT_SEEN is not set on this path, which gives
        // the core dialog its line about trusting Loke.
        LoseDuke();
        LeaveHimInCore();
    }

    /// <summary>
    /// Common to the three endings in which Duke is lost. The two that happen in the yard also set
    /// MISSION_DUKE_ESCORT_SEEN to 1 themselves. Closing the escort also lifts the generator's
    /// refusal to be blown up while he is here.
    /// </summary>
    static void LoseDuke()
    {
        SetMissionState(MISSION_DUKE_ESCORT, 2);
        SetMissionState(MISSION_DUKE_ESCORT_RESULT, 1);
        SetMissionState(MISSION_DUKE_FATE, DEAD);
        SetMissionState(MISSION_FLOAT_TELLS_OF_DUKE, 1);
    }

    static IEnumerator DukeSetsOut()
    {
        StepIntoYard(Doctor);
        // From now on the gate asks before the hero may leave without him. He has been in the team
        // since LeaveConsole, so nothing more is needed to make him follow.
        Remember(TMP_DUKE_FOLLOWS, 1);
        yield return HeroTo(
            DUKE,
            Line(
                "外面也停电了。我们得<color=#ff0000>避开僵尸</color>悄悄溜出去，跟紧我。",
                "The power's out here too. We'll have to sneak out and <color=#ff0000>keep clear of the zombies</color>. Stay close."
            )
        );
        yield return Duke(Line("明白，你带路。", "Agreed. Lead on."));
    }

    /// <summary>Duke has reached the gate.</summary>
    IEnumerator Sign护送Duke到指定位置()
    {
        // The escort is closed just below, before the walk begins, so if the trigger fires again
        // during the scene it ends here.
        if (!DukeIsHere)
            yield break;
        SetMissionState(MISSION_FLOAT_TELLS_OF_DUKE, 1);
        SetMissionState(MISSION_DUKE_ESCORT, 2);
        SetMissionState(MISSION_DUKE_ESCORT_RESULT, 2);
        SetMissionState(MISSION_DUKE_ESCORT_SEEN, 2);
        // Without this the gate would still ask about waiting for a man who is already out.
        Remember(TMP_DUKE_FOLLOWS, 0);
        // DukesThanks is an iterator, so calling it here runs none of it. ReachGate starts it
        // after the walk, and the achievement comes then.
        yield return ReachGate(Doctor, DukesThanks());
    }

    static IEnumerator DukesThanks()
    {
        SetAchievement(Achic_DUKE_ESCORTED);
        yield return Duke(
            Line("总算出来了，多亏了你。我们快走吧。", "Out at last, and I have you to thank. Let us not linger.")
        );
    }

    /// <summary>Duke has fallen in the yard.</summary>
    static IEnumerator SignDuke护送中死亡()
    {
        // The outcome is recorded before the farewell is spoken, so the gate and the core already
        // treat him as lost while the lines play.
        LoseDuke();
        SetMissionState(MISSION_DUKE_ESCORT_SEEN, 1);
        Remember(TMP_DUKE_FOLLOWS, 0);
        // Read by the gate trigger, which lets him turn to the hero again after Fall has switched
        // that off.
        Remember(TMP_DUKE_FELL, 1);
        Fall(Doctor);
        yield return Duke(Line("我走不动了……你自己走吧。", "I can go no farther… You must go on."));
        yield return Hero(Line("别放弃！我们一起冲出去！", "Don't give up! We'll break out together!"));
        yield return Duke(
            Line(
                "是真的不行了。以前给你添的麻烦，请你原谅……快走。",
                "I truly cannot. Forgive me the trouble I have given you, and… Go."
            )
        );
        yield return Hero(Line("该死，该死！", "Damn it. Damn it!"));
        SetAchievement(Achic_DUKE_FALLS_AT_PLANT);
    }

    /// <summary>Duke is spoken to where he lies.</summary>
    static IEnumerator DialogDUKE告别对话() =>
        InTurn(
            Duke(Line("我再也走不动了……快走，快。", "I shall not walk again… Go. Quickly.")),
            Hero(Line("对不起，博士……", "I'm sorry, Doctor…"))
        );

    /// <summary>
    /// Asked at the gate while TMP_DUKE_FOLLOWS is 1, that is, after he set out and before he
    /// arrives, falls or the plant is left.
    /// </summary>
    static IEnumerator AskAboutWaitingForDuke() =>
        InTurn(
            Alone(
                Line(
                    "杜克博士还没跟上来，真的要丢下他吗？",
                    "Dr. Duke hasn't caught up. Am I really going to leave him?"
                )
            ),
            ChooseAtGate(
                Line("这里太危险了，马上离开。", "It's too dangerous here. Leave at once."),
                Sign放弃Duke救援,
                Line("再等他一会儿。", "Wait for him a little longer."),
                Sign继续Duke救援
            )
        );

    /// <summary>The hero waits for Duke.</summary>
    static IEnumerator Sign继续Duke救援() =>
        StayInYard(Line("还是等等他吧，就差最后一步了。", "I'll wait for him. It's only the last few steps."));

    /// <summary>The hero goes through the gate without Duke.</summary>
    static IEnumerator Sign放弃Duke救援()
    {
        // The passage through the gate is not stopped here, so the hero leaves once the thought is
        // over. TMP_DUKE_FOLLOWS may stay at 1, since it lasts no longer than the visit.
        LoseDuke();
        SetMissionState(MISSION_DUKE_ESCORT_SEEN, 1);
        LeaveTeam(Doctor);
        yield return Alone(
            Line("自己的命都快保不住了，哪还顾得上别人。", "With my own life at stake, I've no time for anyone else's.")
        );
    }
}
