/*
 * Carries the story from the Plague's death to the day fixed for the last battle. SignBOSS疾病战后
 * sets the fog task and gives the blower, or notes that it is owed; SignBB默认对话拿吸风机 settles that
 * debt. Later SignBB默认对话准备出战 weighs how far the hero has got and, unless no fog has gone in while
 * the ventilators still work, asks him through AskAgain to confirm. Both ways of agreeing end in
 * FixTheDay, while both ways of putting it off change no state, so the hero can ask again.
 */
namespace Duskhold.Game.Scripts;

// BB's plan against Death, and the hero's word that it is time.
public sealed partial class Factory_203035
{
    const int Achic_PLAGUE_DEFEATED = 64;

    const int CHOOSE_SET_OUT = 505701;
    const int DIALOG_SET_OUT = 506710;
    const int DIALOG_NOT_YET = 506711;

    /// <summary>The hero is back from the Plague, and BB makes his plan.</summary>
    IEnumerator SignBOSS疾病战后()
    {
        // BB and the hero are put in their places before the camera moves and the hero runs up, so
        // that the scene opens with both already there.
        Appear(Elder, "BOSS3BB");
        Place(PLAYER, "BOSS3Out");
        CameraMove(HeroPosition);
        Face(PLAYER, Elder);
        Play(Elder, "IdleHandsBack");
        yield return RunTo("BOSS3Hero");
        FaceEachOther(Elder);
        // From here the boss room is built differently: TransRoomBOSS屋初始化 reads PlagueReported and
        // breaches the wall, where PlagueDead would have closed the web and shown the lingering
        // fog.
        SetMissionState(MISSION_PLAGUE, PlagueReported);
        SetMissionState(MISSION_FOG_TASK, 1);
        yield return BigBrother(
            Line(
                "怎么停电了？没有电网，那怪物随时会冲出来。",
                "Why is the power out? Without the grid, that monster may break loose."
            )
        );
        yield return ToBB(Line("散播毒雾的那个怪物已经死了。", "The one that spread the poison is dead."));
        yield return BigBrother(
            "RelaxHandsBack",
            Line(
                "没想到你有这等本事。那我们可以离开这里了。",
                "You are stronger than I took you for. Then we can leave this place."
            )
        );
        yield return ToBB(
            Line(
                "里面还有一个强得多的。它一下就能把我撕碎，我却伤不了它，差点没逃出来。",
                "There's a far worse one further in. One blow would tear me apart, and I can't scratch it. I barely got out."
            )
        );
        yield return BigBrother(
            "Relax",
            Line("更强的怪物。让它跑出来就麻烦了。", "A worse one. If it gets out, we have trouble.")
        );
        yield return ToBB(
            Line(
                "也没那么糟。它一靠近毒雾就没了办法，我就是这么脱身的。",
                "It's not all bad. It's helpless near the fog. That's how I got away."
            )
        );
        yield return BigBrother("IdleHandsBack", Line("那就用毒雾对付它。", "Then we use the fog against it."));
        yield return ToBB(Line("你有什么计划？", "What's your plan?"));
        yield return BigBrother(
            "RelaxHandsBack",
            Line(
                "分头行动。我留在这里修电网，盯着那个怪物。",
                "We split up. I mend the grid and watch the monster here."
            )
        );
        yield return BigBrother(
            Line(
                "你的任务更要紧。去<color=#ff0000>警察局</color>，启动那里的<color=#ff0000>备用发电机</color>，让工厂恢复供电。",
                "Your part matters more. Go to the <color=#ff0000>police station</color> and start the <color=#ff0000>spare generator</color>. The factory needs power."
            )
        );
        yield return BigBrother(
            "Relax",
            Line(
                "北城很多地方都有毒雾。我给你一台鼓风机，到<color=#ff0000>通风设备</color>那里去收集。",
                "Many places in the North City are full of fog. I will give you a blower. Collect it at the <color=#ff0000>ventilators</color>."
            )
        );
        yield return BigBrother(Line("能收多少就收多少，然后……", "Collect all you can. And then…"));
        // Shows the way in while BB describes it. The pan back to HeroPosition below returns the
        // view to the speakers before the hero answers.
        yield return Pan("OutHero", 2);
        yield return BigBrother(
            Line(
                "从这里进去，车间深处有一台更大的通风机，直通怪物的老巢。<color=#ff0000>把毒雾全部吹进去</color>。毒雾越多，它也许就越弱。",
                "Through here, deep in the workshop, a larger ventilator leads to its lair. <color=#ff0000>Blow all the fog in.</color> The more fog, the weaker it may be."
            )
        );
        yield return Pan(HeroPosition, 2);
        yield return ToBB(Line("应该行得通，就照你说的办。", "That should work. We'll do it your way."));
        // The test itself gives the item: GetItem puts one blower in the bag, or returns false
        // when there is no room. The blower is therefore already his when the words of the
        // handover are spoken, and a second call would try to give another.
        if (GetItem(THING_BLOWER, 1))
            yield return HandOverBlower(
                Line("这是鼓风机，剩下的就看你了。", "This is the blower. The rest is up to you.")
            );
        else
        {
            yield return ToBB(
                Line("我的背包满了，鼓风机暂时装不下。", "My bag is full. The blower won't fit just now.")
            );
            yield return BigBrother(Line("那就准备好了再来拿。", "Then fetch it when you are ready."));
            // Remembers the debt, so that the hero can fetch the blower later. SignBB默认对话拿吸风机 sets
            // it back to 0 once the blower fits in his bag.
            SetMissionState(MISSION_BLOWER_OWED, 1);
        }
        yield return BigBrother(
            "IdleHandsBack",
            Line(
                "一切就绪就来告诉我，我先把电网关掉。这一次，你不会孤军奋战。",
                "Tell me when all is ready, and I will switch off the grid. This time you will not fight alone."
            )
        );
        // A temporary value that goes at the next save, unlike the mission states around it, so
        // BB's work on the grid lasts no longer than that.
        SetTmpValue(TMP_BB_MENDS_GRID, 1, CLEAR_WHEN_SAVE);
        SetMissionState(MISSION_BOSS_ROOM_SHUT, 1);
        SetAchievement(Achic_PLAGUE_DEFEATED);
    }

    /// <summary>
    /// Shared by the first handover and the later fetch. It plays the words and the gesture but
    /// gives no item, so the caller must have had a true result from GetItem first.
    /// </summary>
    static IEnumerator HandOverBlower(StoryLine words) =>
        InTurn(BigBrother(words), HeroTakes(), ToBB(Line("我会尽快准备好。", "I'll be ready soon.")));

    /// <summary>The hero comes for the blower that did not fit.</summary>
    static IEnumerator SignBB默认对话拿吸风机()
    {
        // Tries to give the blower before a word is spoken, because the result decides which talk
        // follows. With a full bag the method ends early, the debt and the menu option stay as
        // they were, and the hero can come back after making room.
        if (!GetItem(THING_BLOWER, 1))
        {
            yield return ToBB(
                Line("我需要鼓风机，可背包还是没地方。", "I need the blower, but there's still no room in my bag.")
            );
            yield return BigBrother(
                Line(
                    "那你是在浪费我的时间。去干点有用的事。",
                    "Then you are wasting my time. Go and do something useful."
                )
            );
            yield break;
        }
        // The debt and its menu option are cleared together, right after the item is given and
        // before the talk, so the blower cannot be claimed twice.
        SetMissionState(MISSION_BLOWER_OWED, 0);
        DelTalk(CHOOSE_BB, DIALOG_FETCH_BLOWER);
        yield return ToBB(Line("我现在需要那台鼓风机。", "I need that blower now."));
        yield return HandOverBlower(Line("没问题，拿去。剩下的就看你了。", "Here it is. The rest is up to you."));
    }

    /// <summary>The hero wants to set out.</summary>
    static IEnumerator SignBB默认对话准备出战()
    {
        yield return ToBB(Line("我想我准备好了。", "I think I'm ready."));
        // Tested before the bottle count, and the order matters. With the ventilators dead and 0
        // bottles, the hero may still insist on going without fog. With the ventilators working
        // and 0 bottles, the next case sends him off with no choice. With 3 bottles, say, and
        // working ventilators, the last case asks whether that is enough.
        if (Is(MISSION_VENTILATORS_DEAD, 1))
        {
            yield return BigBrother(
                "Relax",
                Line(
                    "<color=#ff0000>警察局的备用发电机还没启动</color>，更别说<color=#ff0000>把毒雾吹进去</color>了。",
                    "<color=#ff0000>The police station's generator is not even running</color>, let alone any <color=#ff0000>fog blown in</color>."
                )
            );
            yield return AskAgain(
                Line("我有把握打败那个怪物。", "I'm sure I can beat it."),
                Sign二次确认同意出发无毒雾,
                Sign二次确认暂不出发无毒雾
            );
        }
        else if (Is(MISSION_BOTTLES_BLOWN_IN, 0))
        {
            // No AskAgain here, so the hero cannot agree to the battle from this case. The option
            // to set out is left in BB's menu for when a bottle has gone in.
            yield return BigBrother(
                "Relax",
                Line(
                    "<color=#ff0000>你连一瓶毒雾都还没吹进去</color>。",
                    "<color=#ff0000>You have not blown in one bottle of fog.</color>"
                )
            );
            yield return ToBB(Line("好吧，我确实还没准备好。", "True. I'm not prepared at all."));
            yield return BigBrother(
                Line(
                    "至少先去<color=#ff0000>右边的车间</color>吹一瓶进去，别白白送死。",
                    "Go to the <color=#ff0000>workshop on the right</color> and blow in one at least. Do not throw your life away."
                )
            );
            yield return WillGoSoon();
        }
        else
        {
            yield return BigBrother(
                "IdleHandsBack",
                Line("我知道你吹了些毒雾进去。可是，够了吗？", "I know some fog has gone in. But is it enough?")
            );
            // The first scene is the one for setting out and the second for putting it off.
            // Swapping them would fix the day for a hero who asked for more time.
            yield return AskAgain(
                Line("这些毒雾足够杀死它了。", "There's enough fog to kill it."),
                Sign二次确认同意出发,
                Sign二次确认暂不出发
            );
        }
    }

    static IEnumerator WillGoSoon() => ToBB(Line("我这就去办。", "I'll see to it soon."));

    /// <summary>
    /// Asks for the final word and leads to setOut or putOff. They are passed as functions because
    /// a scene built with InTurn puts its lines together as soon as it is called; this way that
    /// happens for the scene the hero picks. Resolve is the hero's wording for going ahead, which
    /// differs with and without fog.
    /// </summary>
    static IEnumerator AskAgain(StoryLine resolve, Func<IEnumerator> setOut, Func<IEnumerator> putOff)
    {
        yield return BigBrother(
            Line("想清楚。一旦决定，就没有回头路。", "Think well. Once it is decided, there is no going back.")
        );
        yield return ToBB(Line("这个嘛……", "Well…"));
        AddTalk(CHOOSE_SET_OUT, DIALOG_NOT_YET, Line("那我再准备准备。", "Then I'll prepare some more."), putOff, 1);
        AddTalk(CHOOSE_SET_OUT, DIALOG_SET_OUT, resolve, setOut, 0);
        // Both options must be added by now, since this call opens the choice and the chosen scene
        // follows from it.
        yield return BeginTalk(CHOOSE_SET_OUT);
    }

    /// <summary>The hero will fight without fog.</summary>
    static IEnumerator Sign二次确认同意出发无毒雾()
    {
        yield return ToBB(Line("就算没有毒雾，我也能打败它。", "I can beat it even without the fog."));
        yield return BigBrother(
            Line(
                "明明有更稳妥的办法，你哪来这份愚蠢的自信？",
                "There is a safer way. Where does this foolish confidence come from?"
            )
        );
        yield return ToBB(
            Line(
                "我有种感觉：不靠毒雾杀了它，也许会看到另一条出路。",
                "A feeling. Kill it without the fog, and we may find another way out."
            )
        );
        yield return BigBrother(Line("就凭感觉？！", "A feeling?!"));
        yield return ToBB(Line("对。值得冒这个险。", "Yes. And it's worth the risk."));
        yield return BigBrother(
            "Relax",
            Line(
                "失败了，所有人都得死。不过我在你眼里看到了决心，就陪你赌这一把。",
                "If you fail, we all die. But I see resolve in your eyes. I will gamble with you."
            )
        );
        yield return BigBrother(
            Line(
                "我也得做些准备。明天这个时候来这里，别迟到。",
                "I must prepare too. Here, this time tomorrow. Do not be late."
            )
        );
        // Reached after the whole talk has played, so the battle is not agreed until BB has named
        // the time.
        FixTheDay();
    }

    /// <summary>The hero has blown in fog enough.</summary>
    static IEnumerator Sign二次确认同意出发()
    {
        yield return ToBB(Line("我准备的毒雾已经够了。", "The fog I've prepared will do."));
        yield return BigBrother(Line("你确定不用再多弄一些？", "You are sure you need no more?"));
        yield return ToBB(Line("我的压力也很大，宜早不宜迟。", "It weighs on me too. Better soon than late."));
        yield return BigBrother(
            "Relax",
            Line("我在你眼里看到了决心，就陪你赌这一把。", "I see resolve in your eyes. I will gamble with you.")
        );
        yield return BigBrother(Line("明天这个时候来这里，别迟到。", "Here, this time tomorrow. Do not be late."));
        FixTheDay();
    }

    /// <summary>
    /// The one ending for both ways of agreeing. It does not record whether the hero goes with fog
    /// or without, so code that needs to know must read the ventilator and bottle states.
    /// </summary>
    static void FixTheDay()
    {
        SetMissionState(MISSION_LAST_BATTLE, LastBattleAgreed);
        SetMissionState(MISSION_FOG_TASK, 2);
        // Takes the option to set out off BB's menu, so that a day already agreed cannot be agreed
        // again.
        DelTalk(CHOOSE_BB, DIALOG_READY);
    }

    /// <summary>The hero will start the generator first.</summary>
    static IEnumerator Sign二次确认暂不出发无毒雾() =>
        InTurn(
            ToBB(Line("你说得对，我还没准备好。", "You're right. I'm not ready.")),
            BigBrother(
                Line(
                    "先去警察局启动备用发电机，别白白送死。",
                    "Start the generator at the police station first. Do not throw your life away."
                )
            ),
            WillGoSoon()
        );

    /// <summary>The hero will fetch more fog first.</summary>
    static IEnumerator Sign二次确认暂不出发() =>
        InTurn(
            ToBB(Line("保险起见，我再多准备些毒雾。", "I'll get more fog, to be safe.")),
            BigBrother(
                Line(
                    "对，不打无准备之仗。我们谁都输不起。",
                    "Good. Never fight unprepared. None of us can afford to lose."
                )
            )
        );
}
