/*
 * Holds the four scenes in which BB calls on Miller: a five-day warning, Miller's consent, and two
 * shootings. PendingVisit picks at most one when the room is entered, and the scene then runs from
 * start to finish without a choice by the player. Each begins with StageBoss, brings the hero in
 * part of the way through, sends BB out, and records the result in mission states. Those writes
 * matter as much as the words: they move the state that started the scene past its trigger value,
 * and other scenes and the talk at Miller's body read them later. The two shootings share one
 * script, Shooting, and one ending, Aftermath, and differ in their lines and states.
 */
namespace Duskhold.Game.Scripts;

// BB wants Miller in the North City, and comes with words or with a gun.
public sealed partial class House_203050
{
    /// <summary>
    /// Boss is the role that is placed, moved and animated on the set, while BB is the speaker
    /// handed to Between and HeroTo. A line with a gesture needs both.
    /// </summary>
    const string Boss = NPC_BIG_BROTHER;
    const float BossPace = 1.8f;

    /// <summary>
    /// Spoken in the five-day warning and again before the shooting for absence. BB's reply picks
    /// up the word "forgot" both times, so a new wording here has to suit both scenes.
    /// </summary>
    static StoryLine IJustForgot => Line("先生，我不是故意的，我只是忘了。", "I didn't mean to, sir. I just forgot.");
    static StoryLine IWillThinkHard => Line("是的，先生，我会认真考虑的。", "Yes, sir. I'll think about it very hard.");

    static StoryLine OffToThePark =>
        Line(
            "这几天我要<color=#ff0000>去附近的公园找吃的</color>，多半不在家，之后就尽快搬去北城。我跟你说过了吗？",
            "For a few days I'll be <color=#ff0000>in the park nearby, looking for food</color>, so I won't be home much. Then I'll move north as quick as I can. Did I tell you already?"
        );

    /// <summary>
    /// Miller holds the left place and BB the right in both directions of this talk. RIGHT
    /// therefore makes BB the speaker, and MillerToBoss differs only in passing LEFT.
    /// </summary>
    static IEnumerator BossToMiller(StoryLine line) => Between(MILLER, BB, RIGHT, line);

    static IEnumerator BossToMiller(string gesture, StoryLine line) => Gesturing(Boss, gesture, BossToMiller(line));

    static IEnumerator MillerToBoss(StoryLine line) => Between(MILLER, BB, LEFT, line);

    /// <summary>BB gives him five days.</summary>
    static IEnumerator SignMiller被BB劝说搬家()
    {
        StageBoss();
        yield return BossToMiller(
            "IdleHandsBack",
            Line(
                "白痴。要不是有人替你求情，我早就狠狠教训你了。",
                "Idiot. If someone had not begged for you, you would be learning a hard lesson now."
            )
        );
        yield return MillerToBoss(IJustForgot);
        yield return BossToMiller(Line("忘了？也对，你本来就是个傻子。", "Forgot. Of course you did. You are a fool."));
        yield return BossToMiller(
            "Idle",
            Line(
                "<color=#ff0000>五天之内，你必须搬到北城。</color>别把我的仁慈当成纵容，不要再违抗我。",
                "<color=#ff0000>In five days you will be living in the North City.</color> Do not mistake my mercy for licence. Do not defy me again."
            )
        );
        yield return MillerToBoss(IWillThinkHard);
        yield return BossToMiller(
            "Relax",
            Line("给我记进你的猪脑子里，别再忘了。", "Fix it in that pig's brain of yours. No more forgetting.")
        );
        yield return HeroArrives();
        // BB has faced Miller since StageBoss, and HeroArrives moves only the hero, so BB has to
        // be turned before the two of them talk.
        Face(Boss, PLAYER);
        yield return HeroTo(BB, Line("你们俩……", "You two…"));
        yield return BigBrother(
            Line(
                "放心，看在你的面子上，我饶他这一次。他有五天时间，你多提醒提醒这个傻子。",
                "Relax. I am sparing him this once, as a favour to you. He has five days. Remind the fool often."
            )
        );
        yield return BossTakesLeave(Line("下一次，我不会再手软。", "Next time I will not be lenient."));
        // BB_PERSUADES leaves 1, the value on which PendingVisit plays this scene, so it does not
        // come round again. Loke's first visit is raised only to 1, and PendingVisit waits for 2
        // before it brings him in.
        SetMissionState(MISSION_BB_PLAN_FOR_MILLER, 3);
        SetMissionState(MISSION_BB_PERSUADES, 2);
        SetMissionState(MISSION_PERSUASION_SEEN, 1);
        SetMissionState(MISSION_LOKES_FIRST_VISIT, 1);
        // Adds to a running total instead of setting it. This warning gives 1, and backing Loke at
        // both visits adds 2 each time, 5 in all. Distrusting him first and mocking him later
        // gives 1 + 0 - 1 = 0.
        ChangeMissionState(MISSION_RESOLVE_TO_MOVE, 1);
        yield return ToMiller(Line("老大哥没伤着你吧？", "Did he hurt you?"));
        yield return Miller(
            Line(
                "没有，他只是要我搬去北城。可我不想搬，我喜欢住这儿。",
                "No. He only wants me to move north. But I don't want to. I like it here."
            )
        );
        yield return ToMiller(
            Line(
                "有些事由不得你。你有五天时间准备，别做傻事。",
                "Some things aren't up to you. You have five days to get ready. Don't do anything silly."
            )
        );
        yield return Miller(
            Line("嗯，五天。我会想想的，谢谢你关心我。", "Five days. Right. I'll have a think. Thank you for caring.")
        );
        yield return ToMiller(Line("但愿五天后你还记得。", "Let's hope you still remember in five days."));
    }

    /// <summary>He tells BB that he will move.</summary>
    static IEnumerator SignMiller告知BB近期搬家()
    {
        StageBoss();
        yield return BossToMiller("IdleHandsBack", Line("决定好了？", "Have you decided?"));
        yield return MillerToBoss(Line("是的，先生，我会搬去北城。", "Yes, sir. I'm going to move to the North City."));
        yield return BossToMiller(Line("很好，看来你还没那么蠢。", "Good. Not so stupid after all."));
        yield return BossToMiller(
            "Idle",
            Line(
                "搬去疗养院吧，杜克在那儿有间实验室。你们住在一起，也好互相照应。",
                "Go to the sanatorium. Duke has a laboratory there. You can look after each other."
            )
        );
        yield return MillerToBoss(IWillThinkHard);
        yield return BossToMiller("Relax", Line("那就好。", "See that you do."));
        yield return HeroArrives();
        Face(Boss, PLAYER);
        yield return BigBrother(
            Line(
                "你来得正好。米勒同意搬去北城了，看看他有什么需要帮忙的。",
                "Good timing. Miller has agreed to move north. See what help he needs."
            )
        );
        yield return HeroTo(BB, Line("行……", "Sure…"));
        yield return BossTakesLeave(
            Line("你该明白，听话的人，我从不为难。", "You see how it is. I make no trouble for those who obey.")
        );
        // ANSWER_TO_BB leaves 1, which started this scene, and BB_PERSUADES goes to 4, beyond the
        // 1 that would start the five-day warning. Without these writes PendingVisit would find
        // the same visit waiting at the next entry.
        SetMissionState(MISSION_ANSWER_TO_BB, 3);
        SetMissionState(MISSION_BB_PERSUADES, 4);
        SetMissionState(MISSION_CONSENT_SEEN, 1);
        yield return ToMiller(Line("你真的决定搬了？", "So you're really moving?"));
        // The teddy changes only why Miller says he is moving and how the hero answers. The states
        // are already written, and both branches meet again at the park line.
        if (Is(MISSION_MILLERS_TEDDY, TeddyDelivered))
        {
            yield return Fidgeting(
                Miller(
                    Line(
                        "嗯，你带来的泰迪熊给了我勇气。谢谢你。",
                        "Yes. The teddy you brought makes me brave. Thank you."
                    )
                )
            );
            yield return ToMiller(Line("不用谢我。", "No need to thank me."));
        }
        else
        {
            yield return Fidgeting(
                Miller(Line("我没得选，那个凶叔叔太吓人了。", "I have no choice. The fierce man scares me."))
            );
            yield return ToMiller(Line("至少你选对了。", "At least you chose right."));
        }
        yield return Miller(OffToThePark);
        yield return ToMiller(Line("知道了。有什么需要就告诉我。", "Got it. If you need anything, say so."));
        yield return Miller(Line("好的，没问题。", "Okay. I will."));
    }

    /// <summary>BB shoots him for missing the assembly.</summary>
    static IEnumerator SignMiller因不去集会被BB枪杀()
    {
        // The threat is handed over as an enumerator and played inside Shooting, after BB has
        // drawn his gun. The other arguments are single lines, spoken at fixed points of that
        // script.
        yield return Shooting(
            threat: InTurn(
                BossToMiller(Line("连你这种傻子，也敢跟我作对？", "A fool like you dares to cross me?")),
                MillerToBoss(IJustForgot),
                BossToMiller(Line("忘了？真是个好借口。", "Forgot. What a fine excuse."))
            ),
            alarm: Line("出什么事了……", "What's going on…"),
            shrug: Line("给他个教训而已，别大惊小怪。", "A lesson, that is all. Do not make a fuss."),
            lastWords: Line("我好冷……妈妈……", "I'm cold… Mum…"),
            outcry: Line("这叫给个教训？！", "You call that a lesson?!"),
            epitaph: Line(
                "呃……一个只会吃的废物，死了就死了。",
                "Well… He ate a lot and was good for nothing. Dead is dead."
            )
        );
        // The SEEN state tells AtHisBody that the hero was present, so he finds no note there.
        // SHOT_FOR_ABSENCE at 2 does two jobs: it stops PendingVisit from repeating the scene, and
        // it keeps the body in this house even if Miller's home state says he has moved.
        SetMissionState(MISSION_SHOT_FOR_ABSENCE_SEEN, 1);
        SetMissionState(MISSION_SHOT_FOR_ABSENCE, 2);
        SetMissionState(MISSION_BB_PLAN_FOR_MILLER, 3);
        yield return Aftermath(Achic_MILLER_SHOT_FOR_ABSENCE);
    }

    /// <summary>BB shoots him for refusing to move.</summary>
    static IEnumerator SignMiller告知BB拒绝搬家()
    {
        yield return Shooting(
            threat: InTurn(
                BossToMiller(Line("这么说，你这傻子是真要违抗我了？", "So the fool really means to defy me.")),
                MillerToBoss(Line("我太害怕了。求求你，先生。", "I'm so scared. Please, sir.")),
                BossToMiller(Line("害怕？死人就什么都不怕了。", "Scared? The dead fear nothing."))
            ),
            alarm: Line("有枪声……", "That was a gunshot…"),
            shrug: Line("那又怎样？", "What of it?"),
            lastWords: Line("妈妈……我好怕……", "Mum… I'm so scared…"),
            outcry: Line("你连个傻子都不放过，还有没有人性？", "You wouldn't even spare him? Have you no humanity?"),
            epitaph: Line(
                "人性？这世道适者生存。一个没用的饭桶，死了就死了。",
                "Humanity? This world is for the fittest. He was a useless glutton. Dead is dead."
            )
        );
        SetMissionState(MISSION_ANSWER_TO_BB, 3);
        // The value 2 means that the hero saw it. AtHisBody treats 1 or more as a shooting for
        // refusal, but only 2 as a witnessed one.
        SetMissionState(MISSION_SHOT_FOR_REFUSAL, 2);
        SetMissionState(MISSION_BB_PERSUADES, 4);
        yield return Aftermath(Achic_MILLER_SHOT_FOR_REFUSAL);
    }

    /// <summary>
    /// The script common to both shootings. It leaves the mission states to its callers, which
    /// write their own and then run Aftermath, so a new caller must do the same or Miller will
    /// still count as alive.
    /// </summary>
    static IEnumerator Shooting(
        IEnumerator threat,
        StoryLine alarm,
        StoryLine shrug,
        StoryLine lastWords,
        StoryLine outcry,
        StoryLine epitaph
    )
    {
        StageBoss();
        yield return Playing(Boss, "BringGun", "");
        yield return threat;

        // The camera is off from before the shot until BB's excuse has been read, so the player
        // hears the gun but does not see it fired. The sound is stopped once the attack animation
        // has finished.
        OnOffCamera(false);
        PlayMusic(SOUND_GUNSHOT);
        yield return Playing(Boss, "Attack");
        StopMusic(SOUND_GUNSHOT);
        yield return Caption(Line("该死，枪走火了。", "Damn it. The gun went off."), stay: 1.5f, fade: 0.8f);
        OnOffCamera(true);
        // Play is not waited for, so BB lowers the gun while Miller's injured pose is being
        // played.
        Play(Boss, "PutDownGun");
        yield return Playing(Host, "RelaxInjured", "");

        yield return HeroArrives();
        yield return Alone(alarm);
        yield return HeroTo(BB, Line("天哪，你杀了他？！", "My God. You've killed him?!"));
        yield return BigBrother(shrug);
        yield return Between(MILLER, NOBODY, LEFT, lastWords);
        // The dying animation is waited for before KillRole, so Miller's last words and his fall
        // are over by the time the role is marked as dead.
        yield return Playing(Host, "Dead");
        KillRole(Host);
        yield return HeroTo(BB, outcry);
        yield return Gesturing(Boss, "IdleHandsBack", BigBrother(epitaph));

        // Read once and used for both the hero's question and BB's answer, so the two lines always
        // speak of the same case: Duke alive, or Duke gone.
        bool dukeLives = IsAlive(MISSION_DUKE_FATE);
        yield return HeroTo(
            BB,
            dukeLives
                ? Line(
                    "杜克一直说米勒长得像他儿子。他要是知道了会怎么想？",
                    "Duke always said Miller looked like his son. What will he think when he hears?"
                )
                : Line(
                    "要是其他人知道你随便杀人，会怎么想？",
                    "What will the others think when they hear you kill whoever you like?"
                )
        );
        Play(Boss, "Idle");
        Face(Boss, PLAYER);
        yield return BigBrother(
            dukeLives
                ? Line(
                    "杜克博士要研究僵尸疫苗，谁都不许打扰他。所以，你知道该怎么做。",
                    "Dr. Duke has a vaccine to work on, and nobody is to disturb him. So you know what to do."
                )
                : Line(
                    "我们还得一起逃出去，你也需要我帮忙。该怎么做，不用我教你吧。",
                    "We still have to get out of here together, and you need my help. I do not have to tell you what to do."
                )
        );
        yield return HeroTo(BB, Silence);
        yield return BigBrother(Line("别做傻事。", "Do not do anything foolish."));
        yield return BossLeaves();
    }

    /// <summary>
    /// Comes last in both shootings. With the fate at DEAD, EnterRoom204501 shows the body and no
    /// longer plays any visit, even one that is still pending.
    /// </summary>
    static IEnumerator Aftermath(int achievement)
    {
        SetMissionState(MISSION_MILLER_FATE, DEAD);
        ChangeMissionState(MISSION_BB_AUTHORITY, -1);
        yield return Alone(Line("该死的混蛋！", "Damn him!"));
        SetAchievement(achievement);
    }

    /// <summary>
    /// The camera target is taken from BB's current position, so he must be put in his place before
    /// it is read.
    /// </summary>
    static void StageBoss()
    {
        StandFaceToFace(Boss);
        CameraMove(GetRolePosition(Boss));
    }

    /// <summary>
    /// The first move has no speed and is not waited for: it puts the hero at the entrance. The two
    /// that follow are walked, to a named point and then for 0.6 seconds on heading 270. BB is not
    /// turned here, so callers do that themselves.
    /// </summary>
    static IEnumerator HeroArrives()
    {
        MoveRole(PLAYER, Point(Entrance));
        yield return MoveRole(PLAYER, Point("Miller&Hreo2"), Pace);
        yield return MoveRole(PLAYER, 270, Pace, 0.6f);
    }

    /// <summary>BB has a last word on his way out, and the hero takes his place.</summary>
    static IEnumerator BossTakesLeave(StoryLine lastWord)
    {
        // Heading 90 at 1.8 for 2.2 seconds, about 4 units, which takes BB away from Miller before
        // he speaks. That also leaves VisitorsPlace empty, where StageBoss had put him, for the
        // hero to step into afterwards.
        yield return MoveRole(Boss, 90, BossPace, 2.2f);
        yield return Gesturing(Boss, "IdleHandsBack", BigBrother(lastWord));
        yield return BossLeaves();
        yield return MoveRole(PLAYER, Point(VisitorsPlace), Pace);
        Face(PLAYER, Host);
    }

    static IEnumerator BossLeaves() => ShowOut(Boss, BossPace, 1.2f);
}
