/*
 * Plays the scene in which Loke and the hero try to get Float to go to the reserve plant, and
 * records how it ended. DueScene starts it by calling Sign骗Float去电厂, whose menu leads to one of
 * two follow-up sections; each of those has a menu of its own, so there are four endings. One
 * ending alone reports SchemeWorked, and it takes the vote for the password followed by the plea
 * to Float. No state is kept here: the result leaves through EndScheme, which each ending has to
 * reach once, since DueScene treats the scheme as pending while MISSION_LOKE_PARK_SCHEME is 0.
 */
namespace Duskhold.Game.Scripts;

// Duke would not come, so Loke works on Float.
public sealed partial class Park_203002
{
    /// <summary>
    /// First menu, and the one that matters most: 506318 still leaves both outcomes open, while
    /// 506319 leads to a menu where either answer fails.
    /// </summary>
    const int CHOOSE_PLAN_WITH_FLOAT = 505309;
    /// <summary>
    /// Follows the vote for the password. Answer 506320 is the way to SchemeWorked; 506321 gives
    /// the password up and ends in SchemeFailed.
    /// </summary>
    const int CHOOSE_SEND_FLOAT_AS_AGREED = 505310;
    /// <summary>
    /// Follows the vote for the bomb. Its two answers differ in what is said, not in the result:
    /// both run through LokeGivesUp and end in SchemeFailed.
    /// </summary>
    const int CHOOSE_SEND_FLOAT_AFTER_ALL = 505311;

    /// <summary>The council of three.</summary>
    static IEnumerator Sign骗Float去电厂() =>
        InTurn(
            JoinFloatAndLoke(),
            Loke(LokeHailsHero),
            Hero(WhatIsThePlan),
            FloatShrugs(
                Line(
                    "电网的电不是附近的发电站供的，而是来自一座备用电厂。",
                    "The fence doesn't get its power from the station nearby. It comes from a reserve plant."
                )
            ),
            LokeAdds(
                Line(
                    "那里的供电归电脑管，没密码关不掉。而密码，我们没有。",
                    "It's all run by computer. You need a password to shut it off, and we haven't got one."
                )
            ),
            Playing(Colin, "Speak"),
            Hero(IsItHopeless),
            LokeAdds("Relax", TwoPlans),
            FloatShrugs(BombsAreSimpler),
            LokeAdds("Relax", Line("炸掉也太鲁莽了。你说呢？", "A bit rash, a bomb. What do you say?")),
            Choose(
                CHOOSE_PLAN_WITH_FLOAT,
                new(506318, VoteForPassword, SignLoke忽悠Float去电厂赞同),
                new(506319, VoteForBomb, SignLoke忽悠Float去电厂反对)
            )
        );

    /// <summary>The hero is for the password.</summary>
    static IEnumerator SignLoke忽悠Float去电厂赞同() =>
        InTurn(
            ToFloat(KeepAWayBack),
            FloatShrugs(Line("那谁会破解？", "And who's going to crack it?")),
            Hero(Line("我可不会。", "I wouldn't know how.")),
            LokeAdds("Speak", Line("我就更不行了。", "And I'd know even less.")),
            FloatBalks(),
            Choose(
                CHOOSE_SEND_FLOAT_AS_AGREED,
                new(
                    506320,
                    Line("拜托了，任何机会都不能放过。", "Please. We can't pass up any chance."),
                    SignLoke忽悠Float去电厂成功
                ),
                new(
                    506321,
                    Line("那要怎么炸掉发电机？", "Then how would we blow up the generator?"),
                    SignLoke忽悠Float去电厂失败1
                )
            )
        );

    /// <summary>The hero is for the bomb.</summary>
    static IEnumerator SignLoke忽悠Float去电厂反对() =>
        InTurn(
            HeroTo(LOKE, PlantIsNoUse),
            LokeAdds(
                "Afraid",
                Line("北城什么样谁也不知道，还是两个办法都试试吧。", "Who knows what's up there? Better try both.")
            ),
            FloatShrugs(
                Line(
                    "你们能干什么？我会做炸弹，可是没有材料。",
                    "And what can you two do? I can build a bomb, but I've no materials."
                )
            ),
            Hero(HeroWillSearch),
            Between(
                LOKE,
                FLOAT,
                RIGHT,
                Line("那密码谁去破解？洛克，你会吗？", "And the password? Can you crack it, Loke?")
            ),
            LokeCutsIn("Speak", Line("我哪会啊。", "Me? Not a hope.")),
            Hero(Line("我也不会。", "Nor can I.")),
            FloatBalks(),
            Choose(
                CHOOSE_SEND_FLOAT_AFTER_ALL,
                new(
                    506322,
                    Line("大家都想活下去，你该出份力。", "We all want to live. You should help."),
                    SignLoke忽悠Float去电厂失败2
                ),
                new(
                    506323,
                    Line("算了，还是想想怎么炸发电机吧。", "Fine. Let's work out how to blow it up."),
                    SignLoke忽悠Float去电厂失败3
                )
            )
        );

    /// <summary>
    /// Plays just before both second menus. It is an iterator so that the turn waits for its place
    /// in the scene: InTurn's arguments are evaluated before it is called, and a plain method would
    /// turn Avery while the list was still being built, ahead of the earlier lines.
    /// </summary>
    static IEnumerator FloatBalks()
    {
        RoleFaceTo(Avery, 200);
        yield return FloatShrugs(
            Line("合着你们光动嘴，让我去冒险？我才不干。", "So you do the talking and I take the risk? Count me out.")
        );
    }

    /// <summary>
    /// Opens all four endings and undoes the turn made by FloatBalks: Avery goes from 200 to 160
    /// before the hero's line is heard. A new ending that skips it would leave Avery facing 200.
    /// </summary>
    static IEnumerator WinFloatBack(StoryLine line)
    {
        RoleFaceTo(Avery, 160);
        yield return ToFloat(line);
    }

    /// <summary>Float agrees to go with Loke.</summary>
    static IEnumerator SignLoke忽悠Float去电厂成功()
    {
        yield return WinFloatBack(
            Line(
                "放过任何机会都不明智。只能靠你了。",
                "It would be foolish to throw a chance away. We're counting on you."
            )
        );
        yield return FloatAdds(
            Line("我只是个新手啊。做炸弹我倒是在行。", "I'm only a beginner at that. Bombs, now, bombs I can do.")
        );
        yield return LokeCutsIn(
            "Speak2",
            Line(
                "不试试怎么知道自己有多厉害？我不会让你一个人去的，有我保护你。",
                "You never know your own strength until you try. And you won't be alone. I'll protect you."
            )
        );
        // The motion is started by a call of its own because FloatAdds is given only a line here,
        // whereas LokeCutsIn above takes "Speak2" along with its text.
        yield return Playing(Avery, "Relax");
        yield return FloatAdds(
            Line(
                "那好吧，不过别抱太大希望。炸弹还是得准备，以防万一。",
                "Oh, all right. But don't get your hopes up. We still need a bomb, just in case."
            )
        );
        yield return Float(
            Line(
                "你先去把材料找齐，万一我解不开，还有个退路。",
                "You get the materials together. Then if I can't crack it, we've something to fall back on."
            )
        );
        yield return Hero(Line("你需要什么材料？", "What do you need?"));
        // The briefing comes before EndScheme, so the hero has heard what to look for by the time
        // MISSION_BOMB becomes 1.
        yield return BombBriefing();
        // Sets MISSION_BOMB, MISSION_LOKE_PARK_SCHEME and MISSION_LOKE_SCHEME_ON_FLOAT to 1, the
        // last because SchemeWorked is 1. MISSION_LOKE_FAILED_DECEPTIONS is left alone. The two
        // lines that follow are talk only, and the states already hold while they play.
        EndScheme(MISSION_LOKE_SCHEME_ON_FLOAT, SchemeWorked);
        yield return FloatAdds(
            Line(
                "过几天我就和洛克去备用电厂。这段时间你去找材料。",
                "Loke and I will go to the reserve plant in a few days. Meanwhile, you find those materials."
            )
        );
        yield return LokeAdds("Speak2", Line("包在我们俩身上。", "Leave it to the two of us."));
    }

    /// <summary>The hero drops the password.</summary>
    static IEnumerator SignLoke忽悠Float去电厂失败1()
    {
        yield return WinFloatBack(
            Line(
                "既然破解密码是异想天开，那发电机要怎么炸？",
                "If the password is a pipe dream, how do we blow up the generator?"
            )
        );
        yield return FloatShrugs(
            Line(
                "那就简单了。你找齐定时炸弹的材料，剩下的交给我。发电机一毁，我们就能去北城。",
                "That's easy. You find the parts for a time bomb and I do the rest. Once the generator's gone, it's off to the North City."
            )
        );
        // BombBriefing is not used here, because Float has just proposed a time bomb and the
        // question about remote control follows from that. The same shared lines therefore come in
        // another order, with the materials last.
        yield return Hero(WhyNotRemote);
        yield return FloatAdds(RemotesFail);
        yield return Hero(Line("我去找。都需要些什么？", "I'll go and look. What's needed?"));
        yield return FloatAdds(BombMaterials);
        // With SchemeFailed the scheme's own state becomes 2 instead of 1, and
        // MISSION_LOKE_FAILED_DECEPTIONS is changed as well. The bomb mission starts just as it
        // does on success.
        EndScheme(MISSION_LOKE_SCHEME_ON_FLOAT, SchemeFailed);
        yield return Playing(Colin, "Speak");
        // The side goes with the speaker, not with the order of the names: LEFT accompanies Loke's
        // line here, while RIGHT accompanies Float's question to Loke in the vote for the bomb,
        // with LOKE and FLOAT passed in the same order both times.
        yield return Between(
            LOKE,
            FLOAT,
            LEFT,
            Line("看来你们定了。但愿别后悔。", "So that's settled, is it? I hope you won't regret it.")
        );
        yield return FloatAdds(
            Line(
                "有什么好后悔的？我就是北城来的，活得好好的。",
                "What's to regret? I come from the North City, and I do all right."
            )
        );
        yield return Float(MustHurry);
    }

    /// <summary>Float will not be shamed into it.</summary>
    static IEnumerator SignLoke忽悠Float去电厂失败2() =>
        InTurn(
            WinFloatBack(
                Line(
                    "大家都在拼命活下去。你有这个本事，就该帮一把。",
                    "We're all fighting to stay alive. If you can help, you should."
                )
            ),
            LokeCutsIn("Speak2", Line("就是，多一条路就多一分希望。", "Exactly. One more way, one more chance.")),
            FloatShrugs(
                Line(
                    "我只是个新手，解不开的。那地方又危险，我不去。",
                    "I'm a beginner. I couldn't crack it, and the place is dangerous. I'm not going."
                )
            ),
            LokeCutsIn("Relax", Line("再考虑考虑嘛，有我保护你。", "Think it over. I'd be there to protect you.")),
            FloatAdds(
                Line(
                    "用不着，我不去。有这力气不如去找炸弹材料。",
                    "No need, because I'm not going. Save your breath for finding my materials."
                )
            ),
            LokeGivesUp()
        );

    /// <summary>The hero gives in to Float.</summary>
    static IEnumerator SignLoke忽悠Float去电厂失败3() =>
        InTurn(
            WinFloatBack(Line("看来我们没得选了。", "It seems we have no choice.")),
            FloatShrugs(Line("没错，快去找炸弹材料吧。", "That's right. Off you go and find the materials.")),
            LokeGivesUp()
        );

    /// <summary>
    /// Shared close of the two endings after the vote for the bomb. It calls EndScheme itself, so a
    /// section that finishes with it must not call EndScheme again, or the failure would be counted
    /// a second time.
    /// </summary>
    static IEnumerator LokeGivesUp()
    {
        yield return LokeCutsIn("Speak", Line("那就随你吧。", "Suit yourself, then."));
        yield return Hero(Line("做炸弹需要什么？", "What goes into a bomb?"));
        yield return BombBriefing();
        EndScheme(MISSION_LOKE_SCHEME_ON_FLOAT, SchemeFailed);
        yield return FloatAdds(MustHurry);
    }
}
