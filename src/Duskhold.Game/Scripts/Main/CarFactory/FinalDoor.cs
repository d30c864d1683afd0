/*
 * Decides what happens when the hero tries the final door, which depends on the ID card, on Loke's
 * fate and on the state of the escape. Without a card the door either starts Death's hunt or draws
 * a remark. With one, Loke may step in first: he warns the hero and dies, after which the door
 * must be tried again, or he takes the card once the hero is through. Both paths end in Sign_坏结局,
 * which reads MISSION_LOKE_AT_THE_DOOR to know what has already been played and then enters the
 * ending's area.
 */
namespace Duskhold.Game.Scripts;

// The door out of the city, and Loke, who may be waiting at it.
public sealed partial class Factory_203035
{
    /// <summary>
    /// Zero means Loke has not stepped in at the door. These values tell Sign_坏结局 which words still
    /// have to be said.
    /// </summary>
    const int LokeWarned = 1;
    const int LokeTookTheCard = 2;

    /// <summary>Foiled this often, Loke bears the hero a grudge.</summary>
    const int FailuresThatEmbitter = 5;

    const int Achic_LOKES_WARNING = 28;
    const int Achic_LOKE_TAKES_THE_CARD = 29;
    const int SOUND_CARD_ACCEPTED = 109003;
    const float Saunter = 1.9f;

    /// <summary>The final door. It never opens by itself.</summary>
    IEnumerator TriggerDoor最终之门()
    {
        // Holds back the door's ordinary change of scene, so that leaving is up to the branches
        // below.
        StopTransScene("Factory_Door_BadEnd");
        // Loke steps in if he is still MISSING and has not yet been at the door. With 5 failed
        // deceptions he takes the card, with 4 he comes to warn. His warning changes both states,
        // so the next try goes straight to the ending.
        if (HasItem(THING_ID_CARD, 1))
            yield return !Is(MISSION_LOKE_FATE, MISSING) || !Is(MISSION_LOKE_AT_THE_DOOR, 0) ? Sign_坏结局()
            : GetMissionState(MISSION_LOKE_FAILED_DECEPTIONS) >= FailuresThatEmbitter ? Sign_Loke的暗恨主角()
            : Sign_Loke劝主角而死();
        else if (Is(MISSION_ESCAPE, WayIsOpen))
            yield return DeathComes();
        else
            yield return Alone(
                Is(MISSION_LAST_BATTLE, LastBattleWon)
                    ? Line(
                        "这扇门好像需要身份卡。怪物身上那张应该能用，拿来试试。",
                        "It seems to want an ID card. The monster's should work. I'll fetch it and try."
                    )
                    : Line(
                        "这扇门好像需要身份卡。可哪里才有这种卡呢？",
                        "It seems to want an ID card. But where would there be one?"
                    )
            );
    }

    /// <summary>The door opens on the ending.</summary>
    static IEnumerator Sign_坏结局()
    {
        // Three cases meet here. After the warning the hero swipes the card and thinks of Loke; at
        // zero he has the plain, happy opening; when Loke took the card neither branch runs,
        // because that scene has already opened the door.
        if (Is(MISSION_LOKE_AT_THE_DOOR, LokeWarned))
        {
            yield return SwipeCard();
            yield return Alone(
                Line(
                    "这张卡果然能开门。洛克死得蹊跷，可我好不容易才走到这里，不能就这么放弃。",
                    "So the card does open it. Loke's death was uncanny, but I fought too hard for this to throw it away."
                )
            );
            yield return Alone(Line("把卡留在这儿吧，其他人来了也能用。", "I'll leave the card here, for the others."));
        }
        else if (Is(MISSION_LOKE_AT_THE_DOOR, 0))
            yield return OpenFinalDoor();
        // Reached in all three cases, after whatever words were due.
        EnterArea(Scene_普通结局场景, mapID: 205361, roomID: 204361, cellX: 1, cellY: 2, DIR_BOTTOM);
    }

    /// <summary>
    /// The pause lets the sound of the card be heard before anyone speaks.
    /// </summary>
    static IEnumerator SwipeCard()
    {
        PlaySound(SOUND_CARD_ACCEPTED);
        yield return Delay(0.5f);
    }

    /// <summary>
    /// Shared by the undisturbed ending and by Loke's grudge, where it plays before the hero
    /// disappears.
    /// </summary>
    static IEnumerator OpenFinalDoor() =>
        InTurn(
            SwipeCard(),
            Alone(
                Line(
                    "太好了，门开了！把卡留在这儿吧，其他人来了也能用。",
                    "It opens! I'll leave the card here, for the others."
                )
            ),
            Alone(Line("终于……新生活，我来了。", "At last. A new life. Here I come."))
        );

    /// <summary>
    /// Adds a gesture to the plain Loke line, in the same way as the helpers for BB and Float.
    /// </summary>
    static IEnumerator Loke(string gesture, StoryLine line) => Gesturing(NPC_COLIN_LOKE, gesture, Loke(line));

    /// <summary>Loke warns the hero, and drops dead.</summary>
    IEnumerator Sign_Loke劝主角而死()
    {
        // Both states are written before the scene's first wait. They are what makes the next use
        // of the door skip Loke and choose the words about his death.
        SetMissionState(MISSION_LOKE_AT_THE_DOOR, LokeWarned);
        SetMissionState(MISSION_LOKE_FATE, DEAD);
        SetRoleVisible(NPC_COLIN_LOKE, true, "EndingFloat");
        Face(NPC_COLIN_LOKE, PLAYER);
        yield return Loke(Line("请等一下。", "Wait. Please."));
        RoleFaceTo(PLAYER, 180);
        // Loke walks along 0 and the hero then runs along 180, so they close in from opposite
        // sides before they are turned to each other.
        yield return MoveRole(NPC_COLIN_LOKE, 0, Saunter, 2.4f);
        yield return RunOn(180, 1);
        FaceEachOther(NPC_COLIN_LOKE);
        yield return HeroTo(LOKE, Line("洛克？你怎么来了？", "Loke? Why have you come?"));
        yield return Loke(
            "Relax",
            Line("我不知道该怎么说。你最好别从那扇门出去。", "I hardly know how to say it. Don't go through that door.")
        );
        yield return HeroTo(LOKE, Line("为什么？你又在打什么主意？", "Why not? What are you up to this time?"));
        yield return Loke(
            "Afraid",
            Line(
                "这次我是真心的。你让我出过丑，可我还是佩服你。",
                "This time I mean it. You've made a fool of me before. I still admire you."
            )
        );
        yield return HeroTo(LOKE, Line("那就直说，到底怎么了？", "Then out with it. What's wrong?"));
        yield return Loke(
            "Speak",
            Line(
                "很难说清楚。我搜集了很多资料，全都表明这地方没我们想的那么简单。",
                "It's hard to put into words. I've gathered a lot of papers. They all say this place isn't as simple as we think."
            )
        );
        yield return HeroTo(
            LOKE,
            Line(
                "当然不简单。这是世界末日，每一刻都不好过。",
                "Of course it isn't. It's the end of the world. Every minute is hard."
            )
        );
        yield return Loke("Speak", Line("我不是这个意思。", "That's not what I mean."));
        yield return Loke(
            "Relax",
            Line(
                "你真的记得末日是怎么来的吗？记得自己是谁吗？记得今年是哪一年吗？",
                "Do you really remember how the world ended? Who you are? Even what year it is?"
            )
        );
        yield return HeroTo(LOKE, Line("你这话是什么意思？", "What are you getting at?"));
        yield return Loke(
            "Speak2",
            Line(
                "相信我，有什么地方不对。周围的一切都太不真实了，就好像……",
                "Believe me, something's wrong. None of this feels real. It's as if…"
            )
        );
        // The fall is waited for, so the hero starts towards him after he is down.
        yield return Playing(NPC_COLIN_LOKE, "Dead");
        Play(NPC_COLIN_LOKE, "Dead", 1);
        yield return RunOn(180, 0.5f);
        yield return HeroTo(LOKE, Line("洛克！你怎么了？！", "Loke! What's happened to you?!"));
        yield return Loke(Line("难道……我们只是……", "Could it be… we're only…"));
        yield return HeroTo(
            LOKE,
            Line("只是什么？说话啊！你到底怎么了？", "Only what? Talk to me! What's wrong with you?")
        );
        yield return Alone(Line("这究竟是怎么一回事？", "What on earth is going on here?"));
        // The body can still be spoken to through DialogLoke最终对话, and without this it would turn
        // to face the hero.
        LetTurn(false, NPC_COLIN_LOKE);
        // The scene ends without opening the door; the hero keeps control and has to use it again
        // to leave.
        SetAchievement(Achic_LOKES_WARNING);
    }

    /// <summary>Loke lets the hero go, and keeps the card.</summary>
    IEnumerator Sign_Loke的暗恨主角()
    {
        // Must come before the closing call to Sign_坏结局, which at zero would play the opening of
        // the door a second time.
        SetMissionState(MISSION_LOKE_AT_THE_DOOR, LokeTookTheCard);
        yield return OpenFinalDoor();
        // The hero has gone through, so he is hidden before Loke appears and the view leaves his
        // place.
        SetRoleVisible(PLAYER, false);
        SetRoleVisible(NPC_COLIN_LOKE, true, "EndingFloat");
        // Brings the view to Loke first, so the steps that carry the camera along with him start
        // from where he stands.
        yield return Pan(GetRolePosition(NPC_COLIN_LOKE), 1);
        yield return StepWithCamera(NPC_COLIN_LOKE, 0, Saunter, 3.5f);
        Play(NPC_COLIN_LOKE, "Relax");
        yield return Aside(
            LOKE,
            Line("蠢货。还真以为门那边是天堂？", "The fool. Really thought there was a paradise behind that door.")
        );
        yield return StepWithCamera(NPC_COLIN_LOKE, 0, Saunter, 2.2f);
        yield return Aside(
            LOKE,
            Line("这张卡归我了。我倒要看看它真正的用处。", "This card is mine now. I'll find out what it's really for.")
        );
        // Awarded before the ending is called, since that call takes the player out of this area.
        SetAchievement(Achic_LOKE_TAKES_THE_CARD);
        // With the state at LokeTookTheCard this adds no words and goes directly to the ending's
        // area.
        yield return Sign_坏结局();
    }

    /// <summary>At Loke's body.</summary>
    static IEnumerator DialogLoke最终对话() =>
        Alone(Line("洛克死了。到底发生了什么？", "Loke is dead. What on earth happened?"));
}
