/*
 * Chooses and plays Miller's conversation at the sanatorium. Dialog与Miller对话 tests its cases in a
 * fixed order: the won battle, the first talk, his questions after Duke has vanished, a wish that
 * is due, and otherwise the trade menu. The two one-time scenes each set their own mission state,
 * so a later call passes them by and reaches the next case. The wish differs from them in running
 * on into the menu within the same talk. The overrides give the inherited script this place's
 * lines and its way back to the menu.
 */
namespace Duskhold.Game.Scripts;

/// <summary>Miller's share of the sanatorium's script, which binds his talk.</summary>
sealed class MillerAtDukes : NorthMillerScript
{
    /// <summary>
    /// Supplies only the words. The discount he speaks of is not applied here.
    /// </summary>
    protected override StoryLine ThanksForConsole =>
        Line(
            "哇，谢谢你！这下我就不会无聊了。以后跟我交易，我给你打折。",
            "Wow, thank you! I won't be bored now. From now on you get a discount when we trade."
        );

    /// <summary>Miller is spoken to.</summary>
    public IEnumerator Dialog与Miller对话() =>
        Is(MISSION_LAST_BATTLE, LastBattleWon) ? HeStaysBehind()
        : Is(MISSION_MILLER_AT_DUKES_FIRST_TALK, 0) ? Sign_MillerDuke新家首次对话()
        : Is(MISSION_ASKED_AFTER_DUKE, 0) && Is(MISSION_DUKE_VANISHED, 1) ? Sign_Miller在Duke失踪后对话()
        : IsAboutToWish ? InTurn(Sign126(), Menu(Sign_Miller在Duke新家交易))
        : Menu(Sign_Miller在Duke新家交易);

    /// <summary>
    /// Goes back through the whole choice and not straight to the menu, so a scene that has fallen
    /// due in the meantime is played first. If MISSION_DUKE_VANISHED has become 1 and he has not
    /// yet asked, for example, coming back plays his questions.
    /// </summary>
    protected override IEnumerator BackToMenu() => Dialog与Miller对话();

    /// <summary>
    /// Speech alone: his line, then the hero's answer, with no state changed here.
    /// </summary>
    protected override IEnumerator LeavesTheTeddy() =>
        InTurn(
            Miller(
                Line(
                    "不过我现在已经很满足了。泰迪熊你留着吧，就当是我们友谊的见证。",
                    "But I've got all I want now. You keep him, because we're friends."
                )
            ),
            ToMiller(Line("我会好好珍惜它的。", "I'll treasure him."))
        );

    /// <summary>
    /// Sets no state, and its case is tested before the others, so once the battle is won he gives
    /// this answer at every talk and the trade menu is no longer reached through Dialog与Miller对话.
    /// </summary>
    static IEnumerator HeStaysBehind() =>
        InTurn(
            ToMiller(Line("出路打通了，收拾一下，跟我们走吧。", "The way out is open. Pack up and come with us.")),
            Miller(
                Line("不了，我要留下来陪医生叔叔，他需要我。", "No. I'm staying with the doctor uncle. He needs me.")
            ),
            ToMiller(
                Line(
                    "也好，杜克博士确实需要人照顾。我们以后再回来接你们。",
                    "All right. He does need looking after. We'll come back for you both."
                )
            )
        );

    /// <summary>The first talk after his move.</summary>
    static IEnumerator Sign_MillerDuke新家首次对话()
    {
        // Set before the first line is spoken, so the scene counts as played even if it is broken
        // off. The next talk then falls through to the later cases.
        SetMissionState(MISSION_MILLER_AT_DUKES_FIRST_TALK, 1);
        yield return ToMiller(Line("你总算搬过来了，真不容易。", "So you got here at last. That wasn't easy."));
        yield return Miller(Line("是啊，多亏了你，不然我早就死了。", "No. It's thanks to you, or I'd be dead."));
        yield return ToMiller(
            Line(
                "你也真够倔的。搬家就搬家，为什么还要到处找吃的？",
                "You are stubborn, though. Moving is one thing. Why go looking for food on top of it?"
            )
        );
        yield return Fidgeting(
            Miller(
                Line(
                    "不然呢？现在没有比吃的更要紧的了。吃饱了，怎么会活不下去呢？",
                    "What else would I do? Nothing matters more than food. How can you die with a full tummy?"
                )
            )
        );
        yield return Miller(
            Line(
                "而且搬来以后，凶叔叔给了我好多吃的，我再也不怕挨饿了。",
                "And since I came, the fierce man's given me ever so much. I'll never be hungry again."
            )
        );
        yield return ToMiller(
            Line("早知道这样，你就不用冒那个险了。", "If you'd known that, you needn't have taken the risk.")
        );
        yield return Fidgeting(
            Miller(
                Line(
                    "那不一样。没有吃的，我可能半路就饿死了，这可马虎不得。",
                    "That's different. I might have starved on the way. You can't be too careful."
                )
            )
        );
        yield return ToMiller(Line("你不会饿死，只会笨死。", "You won't die of hunger, Miller. Only of foolishness."));
        // Only the closing exchange depends on Duke's fate. If he is not alive, the hero evades
        // the question and Miller is told nothing. Neither ending opens the menu, so trading takes
        // another talk.
        if (IsAlive(MISSION_DUKE_FATE))
        {
            yield return Miller(
                Line(
                    "嘿嘿，医生叔叔也这么说。反正我现在挺好的，有他照顾我，他人可好了。",
                    "Hee hee! The doctor uncle says that too. Anyway, I'm fine now. He looks after me. He's kind."
                )
            );
            yield return ToMiller(Line("那我就不用担心你的安全了。", "Then I needn't worry about you."));
        }
        else
        {
            yield return Miller(
                Line(
                    "嘿嘿，你不是第一个这么说的。反正我挺好的。可是医生叔叔去哪儿了？",
                    "Hee hee! You're not the first to say so. Anyway, I'm fine. But where's the doctor uncle gone?"
                )
            );
            yield return ToMiller(Line("你还是先照顾好自己吧。", "You just look after yourself for now."));
        }
    }

    /// <summary>He misses Duke.</summary>
    static IEnumerator Sign_Miller在Duke失踪后对话()
    {
        // Together with the test for 0 in Dialog与Miller对话, this makes the scene play once. It also
        // waits its turn: if Duke has vanished before Miller's first talk, the first talk comes
        // now, this scene at the second, and the wish or the menu from the third on.
        SetMissionState(MISSION_ASKED_AFTER_DUKE, 1);
        yield return Fidgeting(
            Miller(
                Line(
                    "凶叔叔说医生叔叔也住在这里，可我好久没见到他了。",
                    "The fierce man said the doctor uncle would be here too. But I haven't seen him for ages."
                )
            )
        );
        yield return ToMiller(Line("他一定是有要紧的事。", "He must have something important to do."));
        yield return Miller(
            Line(
                "能有什么要紧事？这里有吃有喝又安全，为什么要出去呢？",
                "What could be that important? There's food here, and drink, and it's safe. Why go outside?"
            )
        );
        yield return ToMiller(Line("我听说，他去找他的妻子了。", "I heard he went to look for his wife."));
        yield return Fidgeting(Miller(Line("哦，那听起来是挺要紧的。", "Oh. That does sound important.")));
        yield return Miller(
            Line(
                "那我又是一个人了。你要常来看我呀，我有好多好多吃的。",
                "So I'm all on my own again. You'll visit a lot, won't you? I've got lots and lots of food."
            )
        );
        yield return ToMiller(Line("我保证，会常来的。", "I'll come often. I promise."));
    }

    /// <summary>A trade.</summary>
    static IEnumerator Sign_Miller在Duke新家交易() => Trade(Line("是啊，他也是个好人。", "Yeah. He's a good man too."));
}
