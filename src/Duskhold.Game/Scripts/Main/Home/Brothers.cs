/*
 * Plays two visits by the twin brothers, each as one long coroutine that places the roles, walks
 * the hero in, runs the talk and takes the visitor away. Earlier results change only part of the
 * dialogue, and both versions then meet again in the same ending. The mission states that carry
 * the story onward are written near the end, after the visitor's last words.
 */
namespace Duskhold.Game.Scripts;

// BB announces his assembly, and his twin comes to pour his heart out.
public sealed partial class Sheltered_203000
{
    /// <summary>BB summons the hero to the assembly, which ends the second chapter.</summary>
    IEnumerator SignBB通知玩家参加集会()
    {
        // Both scenes keep their visitor in a local constant of this name, here BB and in the next
        // one Float, so lines copied between them act on another role.
        const string Him = NPC_BIG_BROTHER;
        // BB is in place, facing away, before the hero walks in, because the scene opens with him
        // already waiting.
        Appear(Him, "BBChapter3", 90);
        Play(Him, "IdleHandsBack");
        Place(PLAYER, "Chapter2_2");
        yield return WalkIn(3.2f);
        // Spoken under the unnamed form of the speaker, since BB introduces himself only after
        // turning round. Later lines use BigBrother.
        yield return Says(
            BB.Unnamed,
            Line("你总算回来了。我等了很久。", "You are back. I have been waiting a long time.")
        );
        yield return Hero(Line("你是谁？", "Who are you?"));
        yield return TurnRound(Him);
        // Play starts a gesture and goes straight on, so the line below is spoken during it.
        Play(Him, "RelaxHandsBack");
        yield return BigBrother(
            Line("阿道夫·弗洛特。不过你最好叫我老大哥。", "Adolph Float. You will call me Big Brother.")
        );
        yield return Hero(Line("你就是弗洛特的哥哥？", "You're Float's brother?"));
        Play(Him, "IdleHandsBack");
        yield return BigBrother(
            Line(
                "对。艾弗里都告诉我了。多亏你帮忙，南北两城之间的屏障终于打通了。我该谢谢你。",
                "Yes. Avery told me everything. With your help the barrier between south and north is down at last. I owe you thanks."
            )
        );
        yield return Hero(Line("不用谢。", "There's no need."));
        yield return MoveRole(Him, 270, 1.5f, 0.8f);
        Play(Him, "Idle");
        yield return BigBrother(
            Line(
                "<color=#ff0000>明天我在中央公园召开集会</color>。所有幸存者都会来商量活路，包括你说的那个人类据点。",
                "<color=#ff0000>Tomorrow I hold an assembly in the central park.</color> Every survivor will be there. We will discuss how to stay alive, and this stronghold of yours."
            )
        );
        yield return Hero(Line("知道了。", "Understood."));
        yield return BigBrother(
            Line(
                "准时到。你要是敢不来，我会让你付出承受不起的代价。",
                "Be on time. Stay away, and it will cost you more than you can pay."
            )
        );
        // Playing is waited for, unlike Play, so the hero answers only after the gesture.
        yield return Playing(Him, "Relax");
        yield return HeroTo(BB, Line("我会去的。", "I'll be there."));
        yield return BigBrother(Line("请让一让。", "Step aside."));
        // The hero has to clear the way before BB's next move, which goes past him into the room.
        yield return StepAside();
        yield return MoveRole(Him, 270, 1.5f, 1.8f);
        Play(Him, "IdleHandsBack");
        yield return BigBrother(
            Line("这避难所还像个样子。你懂得怎么活下去。", "A decent shelter. You know how to survive.")
        );
        Play(Him, "Idle");
        Face(Him, PLAYER);

        // Result 2 means that the hero abandoned Float, and BB adds a warning. Any other result
        // gets the polite farewell. In both cases he says that he is leaving, which the shared
        // exit below relies on.
        if (Is(MISSION_FLOAT_ESCORT_RESULT, 2))
        {
            yield return BigBrother(
                Line(
                    "你们之间的事我弟弟说了。他再没用，也轮不到你把他丢下。",
                    "My brother told me what happened between you. Useless as he is, he is not yours to abandon."
                )
            );
            yield return Playing(Him, "Relax");
            yield return BigBrother(
                Line(
                    "这次就算了，下不为例。希望你是个聪明人，我们还能合作。我走了。",
                    "This once, I let it pass. Never again. Be clever, and we can still work together. I am leaving."
                )
            );
        }
        else
            yield return BigBrother(
                Line(
                    "不必紧张，希望我们合作愉快。我走了。",
                    "No need to be nervous. I expect we will work well together. I am leaving."
                )
            );
        // He walks off in two legs with a turn between them and is hidden only after the second.
        // The hero then speaks alone.
        yield return MoveRole(Him, 270, 1.5f, 2.2f);
        yield return MoveRole(Him, 330, 1.5f, 1.5f);
        SetRoleVisible(Him, false);
        RoleFaceTo(PLAYER, 270);
        yield return Alone(
            Line(
                "话说得客气，却压得人喘不过气。明天的集会还是去一趟吧。",
                "Perfectly polite, and I could hardly breathe. I'd better be at that assembly tomorrow."
            )
        );
        SaveChapter(CHAPTER_ID_200003);
        // By the name of this state 1 opens the visit and 2 ends it, so this marks it as finished.
        SetMissionState(Mission_BB二章后通知玩家参加集会1开启2结束, 2);
    }

    /// <summary>Float's visit, after which he goes missing.</summary>
    IEnumerator SignFloat来访()
    {
        const string Him = NPC_AVERY_FLOAT;
        // Hidden for the whole scene and shown again in the last step. An early exit added in
        // between would have to show the icons itself.
        SetIconVisible(false);
        // Float stands waiting when the hero starts his walk. They are turned to each other again
        // afterwards, because the walk has changed where the hero stands.
        Appear(Him, "Zivov2");
        StartAt("Zivov1");
        Face(Him, PLAYER);
        yield return WalkIn(1.8f);
        FaceEachOther(Him);
        yield return HeroTo(FLOAT, Line("你找我？什么事？", "Looking for me? What is it?"));
        Play(Him, "Relax");
        // From 1 upwards Float thanks the hero for coming to his aid. Below that the hero was not
        // there and has to be told what happened. Both versions end with the hero finding the
        // visit unlike him.
        if (GetMissionState(MISSION_FLOAT_APARTMENT_RESULT) >= 1)
        {
            yield return Float(
                Line(
                    "昨天的事，谢了。要不是你及时赶到，我就死定了。",
                    "Thanks for yesterday. If you hadn't turned up, I'd be dead."
                )
            );
            yield return Hero(Line("你是来道谢的？这可不像你。", "You came to say thank you? That's not like you."));
        }
        else
        {
            yield return Float(
                Line(
                    "昨天我哥带我出去找物资，出了岔子，我差点没命。",
                    "My brother took me out for supplies yesterday. It went wrong. I nearly died."
                )
            );
            yield return Hero(Line("出什么事了？", "What happened?"));
            Play(Him, "Relax");
            yield return Float(
                Line(
                    "我们被僵尸围住了。我哥一直觉得我没用，昨天我又证明了一回。",
                    "We got surrounded. He's always thought I was useless, and I went and proved it again."
                )
            );
            yield return Hero(
                Line("你来就为了说这个？这可不像你。", "You came just to tell me that? That's not like you.")
            );
        }
        yield return Float(Line("你是不是也觉得我是个废物？", "You think I'm good for nothing too, don't you?"));
        yield return Hero(Silence);
        yield return Float(
            Line(
                "我知道你在想什么：老大哥的孪生弟弟，怎么会这么窝囊。",
                "I know what you're thinking. How can Big Brother's own twin be such a coward?"
            )
        );
        yield return Hero(Line("你想多了。", "You're imagining things."));
        Play(Him, "Relax");
        yield return Float(
            Line(
                "明明是双胞胎，他却处处跟我划清界限。在他眼里，我就是个耻辱。",
                "We're twins, and he does everything he can to be different. To him I'm a disgrace."
            )
        );
        yield return Float(Line("我不甘心！", "I won't have it!"));
        yield return Hero(
            Line(
                "别胡思乱想。他天生霸道，兄弟之间有摩擦很正常，这正说明他在乎你。",
                "You're overthinking it. He's bossy by nature. Brothers always clash. If anything, it shows he cares."
            )
        );
        Play(Him, "Relax");
        yield return Float(
            Line("算了，我也不知道为什么要跟你说这些。", "Forget it. I don't know why I'm telling you this.")
        );
        // He walks to the point where the hero came in, and the hero turns after him, so the last
        // exchange takes place with Float on his way out.
        yield return MoveRole(Him, Point("Zivov1"), 3);
        RoleFaceTo(Him, 270);
        Face(PLAYER, Him);
        yield return Float(
            Line(
                "我会做件大事，让所有人看看我不是废物。",
                "I'm going to do something. Then everyone will see I'm not useless."
            )
        );
        yield return Hero(Line("你可别乱来！", "Don't do anything rash!"));
        Play(Him, "Relax");
        yield return Float(Line("知道啦！", "Yeah, yeah!"));

        // Written together once the talk is over: the visit is noted, Float's fate becomes missing
        // and his disappearance is started. Other scenes may read any of them, so they should
        // change together.
        SetMissionState(MISSION_FLOAT_VISITS, 3);
        SetMissionState(MISSION_FLOAT_FATE, MISSING);
        SetMissionState(MISSION_FLOAT_DISAPPEARS, 1);
        // He vanishes where he stands, without a walk, and before the hero's closing thought,
        // which is spoken alone.
        SetRoleVisible(Him, false);
        yield return Alone(Line("我总觉得他要出事。", "I have a bad feeling about him."));
        SetIconVisible(true);
    }
}
