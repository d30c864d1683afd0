/*
 * Runs the meeting with the wounded Miller in the park, from his plea for dressings to the choice
 * of his new home, or the finding of his body. The talk handler looks at the fate and adventure
 * states and hands over to one scene. The first talk moves the adventure from hurt to waiting;
 * later talks offer a choice, whose two answers are the last methods here. Handing over the
 * dressings closes the adventure, keeps the promise and records where he will live. The scenes
 * share nothing but these stored mission states, so each talk picks up where the last one left
 * them.
 */
namespace Duskhold.Game.Scripts;

// Miller has gone hunting, and an old wound has opened.
public sealed partial class Park_203002
{
    // The states of his adventure.
    const int MillerLiesHurt = 1;
    const int MillerNeedsNothing = 2;
    /// <summary>
    /// The adventure runs 1, 3, 2: hurt, waiting for dressings, then content. The numbers are not
    /// in story order, so test for equality and not for greater or less.
    /// </summary>
    const int MillerWaits = 3;

    /// <summary>
    /// Given becomes Kept when the dressings change hands. Broken becomes Rued at his body, so that
    /// step goes from 4 down to 3, and these values must not be compared by size either.
    /// </summary>
    const int PromiseGiven = 1;
    const int PromiseKept = 2;
    const int PromiseRued = 3;
    const int PromiseBroken = 4;

    const int CHOOSE_DRESS_MILLER = 505105;
    const int DIALOG_GIVE_DRESSINGS = 506151;
    const int DIALOG_NO_DRESSINGS = 506152;

    const int Achic_TOO_LATE_FOR_MILLER = 15;
    const int Achic_MILLER_BANDAGED = 53;

    /// <summary>
    /// The amount is asked of both things, so five bandages and five splints. Miller names the same
    /// numbers in his spoken request, in both languages, and those texts must change along with
    /// this value.
    /// </summary>
    const int DressingsNeeded = 5;

    /// <summary>
    /// Both answers to the choice lead to this plea when the hero leaves without having given the
    /// dressings.
    /// </summary>
    static StoryLine MillerPleads =>
        Line("求你快一点，今天走不了的话我就死定了。", "Please hurry. If I can't get away today, I'm done for.");

    static void PlaceMiller() => Appear(NPC_HUNTER_MILLER, "PartyCatherine", 30);

    static IEnumerator MillerFidgets(StoryLine line) => Gesturing(NPC_HUNTER_MILLER, "Relax", Miller(line));

    /// <summary>Miller, or his body.</summary>
    static IEnumerator Dialog_Miller的中央公园历险()
    {
        // Death is tested first because the adventure state may still say hurt or waiting when he
        // is dead, and the body must not talk. In an adventure state other than the three below,
        // nothing is said.
        if (Is(MISSION_MILLER_FATE, DEAD))
            yield return MillersBody();
        else if (Is(MISSION_MILLER_CENTRAL_PARK_ADVENTURE, MillerLiesHurt))
            yield return MillerAsksForHelp();
        else if (Is(MISSION_MILLER_CENTRAL_PARK_ADVENTURE, MillerNeedsNothing))
        {
            yield return Miller(
                Line("我再歇一会儿就好了，你不用担心。", "A bit more rest and I'll be fine. You needn't worry.")
            );
            yield return ToMiller(Line("好吧，可别再犯傻了。", "All right. But no more foolishness."));
        }
        else if (Is(MISSION_MILLER_CENTRAL_PARK_ADVENTURE, MillerWaits))
        {
            yield return Miller(
                Line(
                    "你总算回来了！绷带和夹板找够了吗？",
                    "You're back at last! Did you find enough bandages and splints?"
                )
            );
            // Both answers are added under the same choice number before BeginTalk opens that
            // choice. An answer added after it would come too late to be offered.
            AddTalk(
                CHOOSE_DRESS_MILLER,
                DIALOG_GIVE_DRESSINGS,
                Line("找够了，给你。", "Yes. Here you are."),
                SignMiller的中央公园历险给东西,
                1
            );
            AddTalk(
                CHOOSE_DRESS_MILLER,
                DIALOG_NO_DRESSINGS,
                Line("太多了，我得再想想办法。", "It's a lot. I'll have to find a way."),
                SignMiller的中央公园历险没给东西,
                0
            );
            yield return BeginTalk(CHOOSE_DRESS_MILLER);
        }
    }

    /// <summary>
    /// The promise decides what the hero says. Rued gives a short regret, Broken gives the shock
    /// once, and anything else, such as no promise at all or one that was kept, gives the discovery
    /// of the body.
    /// </summary>
    static IEnumerator MillersBody()
    {
        if (Is(MISSION_PROMISE_TO_MILLER, PromiseRued))
            yield return Alone(Line("我来得太晚了。都是我的错。", "I came too late. It's my fault."));
        else if (Is(MISSION_PROMISE_TO_MILLER, PromiseBroken))
        {
            yield return Alone(Line("他死了？该死，又晚了一步。", "He's dead? Damn it. Too late again."));
            // Moving on to Rued makes the next visit take the first branch, so this line and the
            // achievement come only once for a broken promise.
            SetMissionState(MISSION_PROMISE_TO_MILLER, PromiseRued);
            SetAchievement(Achic_TOO_LATE_FOR_MILLER);
        }
        else
        {
            yield return Alone(
                Line(
                    "米勒！他死了？浑身是伤……到底出了什么事？",
                    "Miller! Is he dead? Wounds all over… What happened here?"
                )
            );
            // The food is offered only while this state is 0. The state is also passed on to
            // TakeMillersFood together with the goods, three rabbit and three rat meat.
            if (Is(MISSION_MILLERS_GAME_TAKEN, 0))
                yield return TakeMillersFood(
                    MISSION_MILLERS_GAME_TAKEN,
                    Line("兔肉和鼠肉……他是出来打猎的？", "Rabbit, and rat. Was he out hunting?"),
                    [THING_RABBIT_MEAT, 3, THING_RAT_MEAT, 3]
                );
        }
    }

    static IEnumerator MillerAsksForHelp()
    {
        // Read once at the start, since two later lines depend on it: the hero's scolding and
        // Miller's story of how he got the wound. Both must tell the same past.
        bool wasSavedBefore = Is(MISSION_MILLER_PARK_RESULT, 1);
        yield return Miller(Line("你来了！谢天谢地，快帮帮我。", "You came! Oh, thank goodness. I need help."));
        yield return ToMiller(
            wasSavedBefore
                ? Line(
                    "你还真来了。怎么就是不听劝？你来这儿干什么？",
                    "So you really came here. Why won't you listen? What were you thinking?"
                )
                : Line("怎么回事？你怎么跑到这儿来了？", "What's going on? What are you doing out here?")
        );
        yield return MillerFidgets(
            Line(
                "我就想抓几只小动物，不然我们吃什么呀？",
                "I only wanted to catch some little animals. What else are we going to eat?"
            )
        );
        yield return ToMiller(
            Line(
                "傻瓜，没喂了僵尸算你命大。受伤了吗？",
                "You fool. You're lucky the zombies didn't eat you. Are you hurt?"
            )
        );
        yield return Miller(
            wasSavedBefore
                ? Line(
                    "上次在街心公园多亏了你。今天我摔了一跤，那天的伤口又裂开了。",
                    "Thank you for the other day, in the street park. I fell over today, and that cut came open again."
                )
                : Line(
                    "前几天我去街心公园，碰上一个好可怕的怪物，好不容易逃掉，可还是受了伤。刚才摔了一跤，伤口又裂开了。",
                    "I met a horrible monster in the street park the other day. I got away, but it hurt me. Now I've fallen over and the cut came open again."
                )
        );
        yield return Miller(
            Line(
                "伤得不重，包一下就好，可我忘了带东西。你能给我<color=#ff0000>五卷绷带和五副夹板</color>吗？",
                "It's not bad. It only needs wrapping up, but I forgot to bring anything. Could I have <color=#ff0000>five bandages and five splints</color>?"
            )
        );
        yield return ToMiller(Line("要这么多？", "That many?"));
        // From here on, the next talk offers the choice of giving the dressings instead of
        // repeating this scene. The promise is recorded in the same breath, so a waiting Miller
        // and a given promise go together.
        SetMissionState(MISSION_MILLER_CENTRAL_PARK_ADVENTURE, MillerWaits);
        SetMissionState(MISSION_PROMISE_TO_MILLER, PromiseGiven);
        yield return MillerFidgets(
            Line("那个……我块头有点大，用得多嘛。", "Well… there's quite a lot of me to go round.")
        );
        yield return ToMiller(Line("好吧，我去给你拿。", "All right. I'll bring them."));
        yield return Miller(
            Line("你可得快点，今晚回不了家我就死定了。", "Be quick, won't you? If I'm not home tonight, I'm dead.")
        );
    }

    /// <summary>The hero means to dress his wound.</summary>
    static IEnumerator SignMiller的中央公园历险给东西()
    {
        // When this fails, the scene ends without touching a mission state. Miller goes on
        // waiting, and the next talk offers the same choice again.
        if (!GiveItem(THING_BANDAGE, DressingsNeeded, THING_SPLINT, DressingsNeeded))
        {
            yield return ToMiller(
                Line("我身上现在没那么多，你再等等。", "I haven't that many on me. You'll have to wait.")
            );
            yield return Miller(MillerPleads);
            yield return ToMiller(Line("行了，我知道。", "Yes, yes. I know."));
            yield break;
        }
        yield return ToMiller(Line("拿去吧，我自己都不够用呢。", "Here. Not that I can spare them."));
        yield return HeroTakes();
        yield return Miller(
            Line(
                "太谢谢你了！包好了，歇一会儿我就能走了。",
                "Thank you ever so much! All wrapped up. A little rest and I can go."
            )
        );
        yield return ToMiller(
            Line("接下来有什么打算？别再干这种傻事了。", "What will you do now? Nothing as foolish as this, I hope.")
        );
        // With this state the room no longer places him as a living man on the next entry, since
        // it does so only for hurt and waiting. Until the hero leaves, talking to him gives the
        // short reassurance.
        SetMissionState(MISSION_MILLER_CENTRAL_PARK_ADVENTURE, MillerNeedsNothing);
        SetMissionState(MISSION_PROMISE_TO_MILLER, PromiseKept);
        SetAchievement(Achic_MILLER_BANDAGED);

        // Any value from 1 up sends him to his mother, and 0 sends him to the doctor. The answer
        // is kept because two of his lines and the stored plan must agree.
        bool wantsHisMother = GetMissionState(MISSION_MILLERS_WOUNDS) >= 1;
        yield return Miller(
            wantsHisMother
                ? Line(
                    "我要<color=#ff0000>搬去妈妈家</color>，只有那里让我安心。",
                    "I'm going to <color=#ff0000>live at my mum's house</color>. It's the only place I feel safe."
                )
                : Line(
                    "那个凶大叔让我<color=#ff0000>去和博士一起住</color>，我觉得挺好。",
                    "The fierce man wants me to <color=#ff0000>go and live with the doctor</color>. I'd like that."
                )
        );
        yield return ToMiller(
            Line("你伤得不轻，该让杜克博士看看。", "You're badly hurt. You should let Dr. Duke look at you.")
        );
        yield return Miller(
            wantsHisMother
                ? Line("不！我要妈妈，别的地方我哪儿也不去。", "No! I want my mum. I'm not going anywhere else.")
                : Line("嗯。你有空要来看我呀。", "I will. Come and see me when you have time.")
        );
        // The plan is 1 for his mother's house and 2 for the doctor's, matching what he has just
        // said. It is stored last, after the talk has run to its end.
        SetMissionState(MISSION_MILLERS_PLAN, wantsHisMother ? 1 : 2);
    }

    /// <summary>The hero puts him off.</summary>
    static IEnumerator SignMiller的中央公园历险没给东西() =>
        InTurn(
            ToMiller(
                Line(
                    "我现在没那么多，不过一定想办法给你带来。",
                    "I don't have that many yet. I'll get them somehow, I promise."
                )
            ),
            Miller(MillerPleads),
            ToMiller(Line("我知道，你再坚持一会儿。", "I know. Hold on a little longer."))
        );
}
