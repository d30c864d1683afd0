/*
 * Places Miller in his mother's house and picks his talk there by the states of the missions. Init
 * ties two event names to the entry into the room and to the talk. The talk tests his death first,
 * then the last battle, then the two talks that are held once, and otherwise falls through to the
 * menu with its trade. Each one-time talk writes its own mission, and that write is what lets the
 * next visit get past it.
 */
namespace Duskhold.Game.Scripts;

/// <summary>The house in the North City where Miller grew up, and where he goes to ground after his move.</summary>
public sealed class House_203056 : NorthMillerScript
{
    protected override StoryLine ThanksForConsole =>
        Line(
            "哇，谢谢你！虽然不知道我还能玩多久……以后交易，我给你打折。",
            "Wow, thank you! I don't know how long I'll get to play it, though… From now on you get a discount."
        );

    public override void Init()
    {
        Bind("EnterRoom204561", EnterRoom204561);
        // The keys are plain text that the compiler cannot check, down to the space and the
        // capitals in this one. Renaming a method is harmless; changing a key cuts it off from its
        // event.
        Bind("DialogHunter MillerInRoom204561", DialogHUNTER_MILLER对话);
    }

    /// <summary>
    /// Runs the whole choice of talks again instead of opening the menu directly, so a mission that
    /// changed in between can lead to another talk.
    /// </summary>
    protected override IEnumerator BackToMenu() => DialogHUNTER_MILLER对话();

    protected override IEnumerator LeavesTheTeddy() =>
        InTurn(
            Miller(
                Line(
                    "能回到妈妈家就够了。泰迪熊你留着做纪念吧，可别忘了我。",
                    "Being back at Mum's is enough. You keep him, to remember me by. Don't forget me."
                )
            ),
            ToMiller(Line("我不会忘了你的。别说丧气话。", "I won't forget you. No gloomy talk, now."))
        );

    static IEnumerator EnterRoom204561()
    {
        // Endless mode shuts out the rest: at 2 the trigger is closed and Miller is not placed
        // here, even with MISSION_MILLER_HOME at 1. If neither test holds, nothing happens.
        if (Is(MISSION_ENDLESS_MODE, 2))
            CloseStoryPointTrigger();
        else if (Is(MISSION_MILLER_HOME, 1))
        {
            // Placed first and killed after, so that a dead Miller is there as a body to be
            // examined.
            Appear(Host, "MillerNewHome", 190);
            if (Is(MISSION_MILLER_FATE, DEAD))
                KillRole(Host);
            yield return null;
        }
    }

    /// <summary>Miller is spoken to.</summary>
    IEnumerator DialogHUNTER_MILLER对话() =>
        Is(MISSION_MILLER_FATE, DEAD) ? AtHisBody()
        : Is(MISSION_LAST_BATTLE, 4) ? TimeToLeave()
        : Is(MISSION_MILLERS_MOTHER_FIRST_TALK, 0) ? Sign_Miller妈妈家首次对话()
        : Is(MISSION_TALK_AFTER_TREATMENT, 1) ? Sign_Miller被Duke救后首次对话()
        : Menu(Sign_Miller妈妈家交易);

    static IEnumerator AtHisBody()
    {
        // The letter and the food each have a mission of their own, so one can be settled while
        // the other is still open. The remark between them has no guard and is spoken at each
        // visit.
        if (Is(MISSION_LETTER_TAKEN, 0))
        {
            yield return Alone(Line("他怎么死了？还有这封信……", "How did he die? And this letter…"));
            yield return GetAndUseThing(THING_信Miller遗书2);
            // Written after the letter has been got and used, so a talk broken off before this
            // point leaves it to be found again.
            SetMissionState(MISSION_LETTER_TAKEN, 1);
        }
        yield return Alone(
            Line("这个傻瓜，伤得这么重还……唉。", "The poor fool. Hurt that badly, and still… Oh, Miller.")
        );
        if (!Is(MISSION_FOOD_TAKEN, 0))
            yield break;
        // The list runs in pairs of item and count: 2 rabbit, 2 noodles, 1 bread and 1 stew, six
        // things in all. Keep it in step with the spoken line.
        yield return TakeMillersFood(
            MISSION_FOOD_TAKEN,
            Line("兔肉、方便面、面包，居然还有炖鼠肉。", "Rabbit, instant noodles, bread. Even a rat stew."),
            [THING_RABBIT_MEAT, 2, THING_食物方便面, 2, THING_食物精致面包, 1, THING_食物炖鼠肉, 1]
        );
        // Asked after the taking, because the achievement hangs on the mission having reached 1
        // and not on the call having been made.
        if (Is(MISSION_FOOD_TAKEN, 1))
            SetAchievement(Achic_MILLERS_LAST_HOARD);
    }

    /// <summary>
    /// Writes no mission, so it comes back at each talk while he lives and MISSION_LAST_BATTLE is
    /// 4. Neither the one-time talks nor the trade can be reached then.
    /// </summary>
    static IEnumerator TimeToLeave() =>
        InTurn(
            ToMiller(
                Line("出去的路打通了，快收拾东西跟我们走！", "The way out is open. Pack your things and come with us!")
            ),
            Miller(
                Line(
                    "好的……我藏了好多吃的，得仔细收拾一下……",
                    "Okay… I've got lots of food hidden. I have to pack it carefully…"
                )
            ),
            ToMiller(Line("……行吧，虽然那边应该不缺吃的。", "…Fine. Though there should be plenty to eat over there."))
        );

    /// <summary>He tells of his journey.</summary>
    static IEnumerator Sign_Miller妈妈家首次对话()
    {
        yield return ToMiller(
            Line(
                "你怎么搬到这儿来了？老大哥不是让你去疗养院吗？",
                "Why did you come here? Didn't Big Brother tell you to go to the sanatorium?"
            )
        );
        yield return Miller(
            Line(
                "不！我哪儿也不去。这是我妈妈家，我是在这儿长大的。",
                "No! I'm not going anywhere else. This is my mum's house. I grew up here."
            )
        );
        yield return ToMiller(Line("别激动，你这是怎么了？", "Easy. What's got into you?"));
        yield return Fidgeting(
            Miller(
                Line(
                    "反正我已经搬过来了，凶叔叔别想赶我走！",
                    "I've moved now, and the fierce man can't make me leave!"
                )
            )
        );
        yield return ToMiller(Line("冷静点，没人再逼你了。", "Calm down. Nobody's making you do anything."));
        yield return Miller(
            Line("对不起……我太害怕了。这次搬家就像一场噩梦……", "Sorry… I was so scared. Moving was a nightmare…")
        );
        yield return ToMiller(Line("你受伤了？", "Are you hurt?"));
        yield return Fidgeting(Miller(Line("一点点……一路上都像噩梦……", "A bit… The whole way was a nightmare…")));
        // Duke's fate splits the talk late: 1 records that he was alive at this point, 2 that he
        // was not. Both differ from the 0 by which the talk is chosen, so it is not held twice.
        // The write comes after the shared lines; a talk broken off before it starts over.
        if (IsAlive(MISSION_DUKE_FATE))
        {
            SetMissionState(MISSION_MILLERS_MOTHER_FIRST_TALK, 1);
            yield return ToMiller(
                Line(
                    "你说过了。伤口没事吧？要不要去找杜克博士看看？",
                    "So you said. How's the wound? Should you see Dr. Duke?"
                )
            );
            yield return Fidgeting(
                Miller(
                    Line(
                        "不用……我在这儿很安心，哪儿也不想去。",
                        "No… I feel at home here. I don't want to go anywhere."
                    )
                )
            );
            yield return ToMiller(Understood);
        }
        else
        {
            SetMissionState(MISSION_MILLERS_MOTHER_FIRST_TALK, 2);
            yield return ToMiller(
                Line("你说过了。伤口没事吧？要不要包扎一下？", "So you said. How's the wound? Does it need dressing?")
            );
            yield return Fidgeting(
                Miller(
                    Line("不用，医生叔叔给我留了药，我没事。", "No, the doctor uncle left me some medicine. I'm fine.")
                )
            );
            yield return ToMiller(Line("那就好……", "That's good…"));
        }
    }

    /// <summary>Duke has treated him.</summary>
    static IEnumerator Sign_Miller被Duke救后首次对话()
    {
        // Written first, unlike in the talk about his journey: once begun, this one counts as
        // held.
        SetMissionState(MISSION_TALK_AFTER_TREATMENT, 2);
        yield return ToMiller(Line("你最近气色不错。", "You're looking well."));
        // At 1 Miller knows of medicine left for him but has not seen Duke lately; otherwise he
        // tells of being treated and of a goodbye. Both branches end in the same question, so the
        // closing lines fit either.
        if (Is(MISSION_DUKE_ESCORT_RESULT, 1))
        {
            yield return Fidgeting(
                Miller(
                    Line("是啊，医生叔叔留给我的药很管用。", "Yes! The medicine the doctor uncle left me really works.")
                )
            );
            yield return Miller(
                Line(
                    "不过我最近都没见到他。你知道他去哪儿了吗？",
                    "I haven't seen him lately, though. Do you know where he went?"
                )
            );
        }
        else
        {
            yield return Fidgeting(
                Miller(
                    Line(
                        "前几天医生叔叔来给我治了伤。要不是他，我就挺不过来了。",
                        "The doctor uncle came and made me better. I wouldn't have pulled through without him."
                    )
                )
            );
            yield return Miller(
                Line(
                    "可后来他说他得走了。你知道他去哪儿了吗？",
                    "But then he said he had to go away. Do you know where he went?"
                )
            );
        }
        yield return ToMiller(
            Line("大概是找个清静的地方继续研究去了……", "Somewhere quiet, maybe, to get on with his research…")
        );
        yield return Fidgeting(
            Miller(
                Line(
                    "我也这么想。那么厉害的医生，一定在做很了不起的药！",
                    "That's what I think. A doctor that good must be making some really great medicine!"
                )
            )
        );
        yield return Alone(Line("杜克博士是真的很在乎米勒……", "Dr. Duke really does care about him…"));
    }

    /// <summary>A trade.</summary>
    static IEnumerator Sign_Miller妈妈家交易() =>
        Trade(Line("是啊。可是……谁知道我还能活多久呢……", "That's true. But… who knows how long I've got…"));
}
