/*
 * Picks what Angel says when spoken to, and plays the long talk in which the hero wins her over.
 * Dialog_与ANGEL对话 looks at the state of the main story first, and only when Catherine has settled
 * in does it pass to Sign_Angel默认对话, which goes by MISSION_ANGEL_FORGIVES. That state is shared
 * with Catherine's chats: Sign闲聊2 sets it to TalkPromised, Sign_Angel的郁闷 here moves it to
 * AngelHasTalked, and Sign闲聊4 ends it with Forgiven.
 */
namespace Duskhold.Game.Scripts;

// Angel hates the new home, and blames her mother until the hero talks her round.
public sealed partial class Sheltered_203003
{
    /// <summary>
    /// Steps of MISSION_ANGEL_FORGIVES, in the order they are reached. The numbers are stored as
    /// mission state and compared directly, so a new step must not shift them.
    /// </summary>
    const int TalkPromised = 1;
    const int AngelHasTalked = 2;
    const int Forgiven = 3;

    /// <summary>
    /// Used both for her everyday grumble and for the start of the long talk, so the talk opens
    /// with words the player may know and then goes further.
    /// </summary>
    static StoryLine HatesItHere =>
        Line("妈妈为什么要搬到这里来？我讨厌这里。", "Why did Mummy move here? I hate it here.");

    /// <summary>Angel is spoken to.</summary>
    static IEnumerator Dialog_与ANGEL对话() =>
        IsVictory
            ? Angel(
                Line("叔叔，妈妈说你是大英雄！", "Mummy says you're a great big hero, Uncle!")
                    .Female("阿姨，妈妈说你是大英雄！", "Mummy says you're a great big hero, Auntie!")
            )
        : IsAftermath ? Sign对决后全死对话()
        : HasCatherineSettledIn ? Sign_Angel默认对话()
        : Angel(MovingIsScary);

    /// <summary>Her everyday talk.</summary>
    static IEnumerator Sign_Angel默认对话() =>
        GetMissionState(MISSION_ANGEL_FORGIVES) switch
        {
            TalkPromised => Sign_Angel的郁闷(),
            Forgiven => InTurn(
                Angel(Line("我现在懂妈妈了，不会再闹别扭了。", "I understand Mummy now. I won't sulk any more.")),
                Hero(Line("这就好。", "I'm glad."))
            ),
            _ => InTurn(Angel(HatesItHere), Hero(Silence)),
        };

    /// <summary>She tells the hero what is wrong.</summary>
    static IEnumerator Sign_Angel的郁闷()
    {
        // Moved on before the first line, so the long talk is no longer chosen when she is next
        // spoken to. It also makes Sign闲聊 pick Sign闲聊4, where Catherine tells how it turned out.
        SetMissionState(MISSION_ANGEL_FORGIVES, AngelHasTalked);
        yield return Angel("Angry", HatesItHere);
        yield return Hero(Line("能告诉我为什么吗？", "Can you tell me why?"));
        yield return Angel(
            Line(
                "那个总戴墨镜的大胡子好凶，老是发脾气。我怕他。",
                "The beardy man with the sunglasses is so fierce. He's always cross. I'm scared of him."
            )
        );
        // Played on its own and not through the line below, so she looks angry even when that line
        // is left out.
        Play(Daughter, "Angry");
        // The complaint is dropped only when both things hold: HasAngelsDress is true and the
        // visits state is 2. With the dress but the state at 1, for example, she still makes it.
        if (!HasAngelsDress || !Is(MISSION_BB_VISITS_ABOUT_ZIVOV, 2))
            yield return Angel(
                Line(
                    "还有那个黑皮肤的阿姨，天天说妈妈的坏话。我讨厌她。",
                    "And the dark-skinned lady says nasty things about Mummy every day. I hate her."
                )
            );
        yield return Hero(
            Line(
                "看来小安琪儿最近很不开心。可你想过妈妈为什么要搬来吗？",
                "You've been very unhappy, haven't you? But have you thought why Mummy moved here?"
            )
        );
        yield return Angel(
            Line(
                "洛克叔叔说这里更安全，可我觉得没什么不一样。",
                "Uncle Loke said it's safer. It seems just the same to me."
            )
        );
        yield return Hero(Line("那你觉得，妈妈现在开心吗？", "Do you think Mummy is happy now?"));
        yield return Angel(
            "Angry",
            Line("妈妈……也不开心。不对，她比我还不开心。", "Mummy… isn't happy either. No, she's even sadder than me.")
        );
        yield return Hero(Line("那她为什么还要来呢？", "Then why did she come?"));
        yield return Angel(Line("我也不明白。", "I don't know."));
        yield return Hero(
            Line(
                "妈妈爱你，为你做了很多事。你现在也许还不懂，可你闹别扭，只会让她更难过。",
                "She loves you, and she's done a great deal for you. You may not understand yet, but sulking only makes her sadder."
            )
        );
        yield return Angel(Line("我不想让妈妈难过。", "I don't want Mummy to be sad."));
        // Only the Chinese and English forms of address differ for a heroine. Both versions share
        // the animation and the state change made at the start, so the outcome is the same.
        yield return Angel(
            "Happy",
            Line("我明白了，以后不闹别扭了。谢谢叔叔。", "I see now. I won't sulk any more. Thank you, Uncle.")
                .Female("我明白了，以后不闹别扭了。谢谢阿姨。", "I see now. I won't sulk any more. Thank you, Auntie.")
        );
        yield return Hero(Line("真乖。", "Good girl."));
        yield return Angel(
            Line("不过，人类的想法可真难懂呀。", "Still, the way humans think is awfully hard to understand.")
        );
    }
}
