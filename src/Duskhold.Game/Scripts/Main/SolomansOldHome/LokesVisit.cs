/*
 * Stages Loke's visit to Catherine while MISSION_LOKE_VISITS_CATHERINE is 1, and plays the talk
 * that comes of it. On entry to the room, SignLoke来访的角色显示 places the pair and stops them turning
 * to the player. Speaking to either of them leads to Sign遇到Loke来访对话, which plays their exchange,
 * sends Loke off, runs HowLokeSavedThem and then stores state 2. That closes the visit, because
 * the room setup and Catherine's dialogue both test for 1. Setup and scene share the attentive
 * setting: the first turns it off, and the second must turn it on again.
 */
namespace Duskhold.Game.Scripts;

// Loke is caught doing a kindness, and Catherine tells why she trusts him.
public sealed partial class PoliceOffice_203060
{
    /// <summary>
    /// The same role that Sign默认角色显示 hides on an ordinary day, so a visit that has ended leaves no
    /// Loke behind at the next entry.
    /// </summary>
    const string Visitor = NPC_COLIN_LOKE;
    const int Achic_LOKES_OTHER_SIDE = 58;

    /// <summary>Loke and Catherine are deep in talk.</summary>
    static void SignLoke来访的角色显示()
    {
        // Everyone is put in place before the pair are turned, because a turn taken from another
        // spot would point the wrong way.
        ShowFamily();
        SetRoleVisible(Visitor, true, LokesPlace);
        TurnToOneAnother();
        SetAttentive(false);
    }

    static void TurnToOneAnother()
    {
        Face(Visitor, Mother);
        Face(Mother, Visitor);
    }

    /// <summary>
    /// Takes both roles together, so that neither of them breaks off the private talk to look at
    /// the player. Setup passes false, and the scene passes true once Loke has walked away.
    /// </summary>
    static void SetAttentive(bool value)
    {
        SetNPCCanFaceToPlayer(Mother, value);
        SetNPCCanFaceToPlayer(Visitor, value);
    }

    /// <summary>Loke is spoken to, which can happen only once.</summary>
    static IEnumerator Dialog_与LOKE对话仅一次() => Sign遇到Loke来访对话();

    /// <summary>The hero walks in on the visit.</summary>
    static IEnumerator Sign遇到Loke来访对话()
    {
        // The hero is walked in first, and the pair are then turned to each other again so that
        // the scene starts from a known pose.
        yield return MoveRole(PLAYER, Point(GuestsPlace), Pace);
        RoleFaceTo(PLAYER, 75);
        TurnToOneAnother();
        // The gesture is started but not waited for, so it runs while the next line is shown.
        Play(Visitor, "Speak2");
        // The side picks the speaker: LEFT is the first person named and RIGHT the second. Here
        // RIGHT gives the line to Loke, and LEFT below gives the answer to Catherine.
        yield return Between(
            CATHERINE,
            LOKE,
            RIGHT,
            Line("药要按时吃。我带来的吃的，你也收好。", "Take the medicine on time. And keep the food I brought.")
        );
        Play(Mother, "Kiss");
        yield return Between(CATHERINE, LOKE, LEFT, Line("我会的，谢谢你。", "I will. Thank you."));
        TurnToHero(Visitor, Mother);
        yield return Loke(Line("哟，你也来了。", "Oh. It's you."));
        yield return Hero(Line("你在这儿干什么？", "What are you doing here?"));
        yield return Gesturing(
            Visitor,
            "Afraid",
            Loke(
                Line(
                    "没……没什么，就是来看看她们。我这就走。",
                    "Me? Nothing! Just looking in on them. I was leaving anyway."
                )
            )
        );
        yield return Hero(Line("慢走，不送。", "Don't let me keep you."));
        // The walk is waited for, so Loke is hidden below after he has left and does not vanish in
        // mid-step.
        yield return MoveRole(Visitor, 255, 1.9f, 3.6f);
        // Undoes the false set at room setup. Without it Catherine would go on ignoring the player
        // after the visit.
        SetAttentive(true);
        SetRoleVisible(Visitor, false);
        Face(PLAYER, Mother);
        yield return HowLokeSavedThem();
        // Stored after the long talk, so a scene broken off earlier leaves the state at 1 and is
        // staged again at the next entry. From here on, Catherine's dialogue passes over the visit
        // and goes on to its later cases.
        SetMissionState(MISSION_LOKE_VISITS_CATHERINE, 2);
        SetMissionState(MISSION_LOKES_VISIT_SEEN, 1);
        SetAchievement(Achic_LOKES_OTHER_SIDE);
        yield return Catherine(
            "Kiss",
            Line(
                "大家都在挣扎求生。你可以看不惯他的做法，但不能剥夺他活下去的机会。",
                "We're all struggling to survive. Dislike his ways if you will, but don't deny him his chance to live."
            )
        );
        yield return Hero(Line("好吧，我懂你的意思。", "All right. I take your point."));
    }

    /// <summary>
    /// Speech and gestures alone, with no state changed. The caller does the recording once InTurn
    /// has run through the whole list.
    /// </summary>
    static IEnumerator HowLokeSavedThem() =>
        InTurn(
            ToCatherine(Line("那家伙来干什么？", "What did that man want?")),
            Catherine(Line("我感冒了，他来送药。", "I have a cold. He brought me medicine.")),
            Hero(Line("就这样？他有那么好心？", "That's all? Since when is he so kind?")),
            Catherine("Angry", Line("你好像对洛克很有成见。", "You seem to have something against Loke.")),
            Hero(
                Line(
                    "他撒谎连眼都不眨，别被他那张笑脸骗了。",
                    "He lies without blinking. Don't be taken in by that friendly face."
                )
            ),
            Catherine(
                "Relax",
                Line(
                    "我知道他灾难之前就是个骗子。可我也知道，他没有骗我。",
                    "I know he was a swindler before the disaster. I also know he has never deceived me."
                )
            ),
            Hero(Line("你凭什么这么肯定？", "How can you be so sure?")),
            Catherine(
                Line(
                    "末日之前我是销售总监。洛克想骗我，被我识破了。",
                    "Before the world ended I was a sales director. Loke tried one of his tricks on me, and I saw through it."
                )
            ),
            Catherine(
                "Angry",
                Line(
                    "我打算把他交给警察，他怎么求我都没理。",
                    "I was going to hand him to the police. He begged, and I wouldn't listen."
                )
            ),
            Hero(Line("那你现在怎么又信他了？", "Then why trust him now?")),
            Catherine(
                Line(
                    "就在那时，灾难爆发了。同事们都变成了僵尸，我和他一起逃进了储藏室。",
                    "That was the moment it all began. My colleagues turned into zombies. Loke and I ran, and hid in a storeroom."
                )
            ),
            Catherine(
                "Angry",
                Line(
                    "我求他帮我去救安琪儿。他反问：我刚才一点情面都不留，他凭什么帮我？",
                    "I begged him to help me save Angel. Why should he, he asked, when I had shown him no mercy?"
                )
            ),
            Hero(Line("这才像我认识的洛克。", "That's more like the Loke I know.")),
            Catherine(
                Line(
                    "光靠我一个人，根本救不了安琪儿。可我还有什么能给他的呢？",
                    "I could never have reached her alone. And what had I to offer him?"
                )
            ),
            Catherine(
                Line(
                    "我答应做他的情人。他接受了，还羞辱了我一番。",
                    "I promised to be his lover. He accepted, and he rubbed my nose in it."
                )
            ),
            Catherine(
                "Angry",
                Line(
                    "我从没那么屈辱过，除了哭什么也做不了。",
                    "I have never felt so humiliated. All I could do was cry."
                )
            ),
            Hero(Silence),
            Catherine(
                "Relax",
                Line("他忽然不说话了，就那么看着我。", "And suddenly he went quiet, and just looked at me.")
            ),
            Catherine(
                Line(
                    "然后他站起来说：走吧，去救你女儿。",
                    "Then he stood up and said, come on, let's go and get your daughter."
                )
            ),
            Catherine(
                "Relax",
                Line(
                    "他从没要我兑现那个承诺。没有他，我们母女早就死了。",
                    "He has never held me to that promise. Without him, we would both be dead."
                )
            ),
            Hero(
                Line(
                    "没想到洛克还有这一面。好人坏人，果然没有绝对的。",
                    "I didn't think Loke had it in him. Nobody is all good or all bad, I suppose."
                )
            )
        );
}
