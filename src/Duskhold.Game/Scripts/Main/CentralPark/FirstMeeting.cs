/*
 * Plays the scene in which the hero meets Float and Loke's story about the North City falls apart.
 * Sign首遇Float对话内容 runs it from start to end: it places the three roles, plays LokeIsFoundOut and
 * TalkOfTheWayOut, sends Loke off and leaves the hero alone with Float. Avery is the role that
 * plays Float and Colin the one that plays Loke. Whether the hero once let Loke in decides some of
 * the lines and also which mission state Loke's departure sets.
 */
namespace Duskhold.Game.Scripts;

// The hero meets Float, and Loke is found out.
public sealed partial class Park_203002
{
    /// <summary>
    /// Asked anew at each branch: for the hero's retort, for Loke's excuse and for the mission set
    /// when he leaves. The scene does not write MISSION_LOKE_WELCOME itself, so these choices agree
    /// with each other. Keep it that way, or Loke may say one thing and do another.
    /// </summary>
    static bool WasLokeLetIn => Is(MISSION_LOKE_WELCOME, 1);

    /// <summary>The first meeting with Float.</summary>
    static IEnumerator Sign首遇Float对话内容()
    {
        // Has to come first, since the following lines and gestures count on the three standing
        // together and turned to one another.
        yield return JoinFloatAndLoke();
        yield return Loke(Line("你……你怎么会在这儿？", "You… How did you get here?"));
        yield return Gesturing(
            Avery,
            "Relax",
            Float(
                Line(
                    "你就是洛克说的那个想去北城的人？我叫弗洛特。咱们目标一样，你肯定能帮上我。",
                    "So you're the one Loke mentioned, who wants to get to the North City? I'm Float. We want the same thing, so I'm sure you can help me."
                )
            )
        );
        yield return LokeIsFoundOut();
        yield return TalkOfTheWayOut();
        SetMissionState(MISSION_FLOAT_MET, 1);

        // A Loke who was let in merely excuses himself. Otherwise he announces his visit to Duke,
        // and the colour tag shows that plan in red, so the tag must stay closed in both
        // languages.
        yield return LokeAdds(
            WasLokeLetIn
                ? Line("你们先想想办法，我还有事，先走了。", "You two put your heads together. I must be off.")
                : Line(
                    "<color=#ff0000>明天我去找杜克聊聊</color>，他是个聪明人，也许有办法。",
                    "<color=#ff0000>Tomorrow I'll go and talk to Duke.</color> Clever man. He may know a way."
                )
        );
        // Hero and Float both turn to Loke before he goes, so that they watch him leave.
        // FaceEachOther brings the two back together afterwards.
        Face(PLAYER, Colin);
        Face(Avery, Colin);
        yield return LokeSlipsAway();
        // The same test that picked his parting words picks the mission that carries his story on.
        // Let in, he has MISSION_LOKE_FLEES set to 1; otherwise MISSION_LOKE_LODGING goes to 2,
        // matching his talk of seeing Duke tomorrow. Just one of the two is written here.
        if (WasLokeLetIn)
            SetMissionState(MISSION_LOKE_FLEES, 1);
        else
            SetMissionState(MISSION_LOKE_LODGING, 2);
        yield return ToFloat(Line("他溜得可真快。", "He didn't hang about."));

        FaceEachOther(Avery);
        yield return FloatAdds(
            Line(
                "这几天我就待在这儿，想办法过电网。要弹药什么的，尽管来找我。",
                "I'll be here for the next few days, working out that fence. If you need ammunition or the like, I'm your man."
            )
        );
        yield return ToFloat(Line("行，我记下了。", "I'll remember that."));
    }

    /// <summary>
    /// MoveRole is yielded, so the hero has finished walking before he is turned. The angles are
    /// fixed numbers, not worked out from positions: they fit only as long as the hero stops at
    /// EastMark and the two men stand where they do, and must be set again if a place changes.
    /// </summary>
    static IEnumerator JoinFloatAndLoke()
    {
        yield return MoveRole(PLAYER, Point(EastMark), Pace);
        RoleFaceTo(PLAYER, 285);
        RoleFaceTo(Avery, 160);
        RoleFaceTo(Colin, 80);
    }

    /// <summary>
    /// Lets Float contradict Loke step by step until Loke owns up. It changes no mission state; the
    /// lines alone carry it, so their order matters: Float's "nobody else" has to precede the
    /// confession.
    /// </summary>
    static IEnumerator LokeIsFoundOut()
    {
        // Play is started without a yield, so the hero turns and speaks straight away. Further
        // down, Playing is yielded for Loke's fright, which holds back his confession.
        Play(Avery, "Idle");
        Face(PLAYER, Avery);
        yield return Hero(Line("你为什么也想去北城？", "Why do you want to go to the North City?"));
        yield return FloatAdds(Line("准确地说，是回北城。", "Go back, to be exact."));
        yield return Hero(
            Line(
                "原来你也是北城来的。能跟我说说那边的据点吗？",
                "So you're from there too. What can you tell me about the stronghold?"
            )
        );
        yield return FloatAdds(
            Line(
                "什么据点？北城比这儿糟多了，僵尸更多，也更难缠。我看这电网就是用来关它们的。",
                "What stronghold? It's far worse than here. More zombies, and tougher ones. If you ask me, that fence was built to keep them in."
            )
        );
        yield return Hero(Line("洛克可不是这么说的。", "That's not what Loke said."));
        yield return FloatAdds(Line("洛克怎么会知道北城的事？", "What would Loke know about the North City?"));
        yield return Hero(Line("他不也是北城来的吗？", "Isn't he from there as well?"));
        yield return FloatAdds(
            Line(
                "你搞错了吧。那边只住着我大哥和他的女人，没别人。",
                "You've got that wrong. There's my big brother up there, and his woman. Nobody else."
            )
        );
        // The hero has been facing Float since the start of this talk and must turn before Loke
        // confesses.
        Face(PLAYER, Colin);
        yield return Playing(Colin, "Afraid");
        yield return Loke(
            Line(
                "好吧好吧，是我不对。我不过是顺着你的话说，就想找个地方过夜。",
                "All right, all right, my fault. I only went along with what you said. All I wanted was a bed for the night."
            )
        );
        // The retort has to match the hero's earlier choice: only a hero who let Loke in can have
        // swallowed the story.
        yield return Hero(
            WasLokeLetIn
                ? Line("该死，我居然就这么信了你的鬼话。", "Damn it. And I swallowed every word.")
                : Line("幸好我当时没信你的鬼话。", "I'm glad I didn't fall for it.")
        );
        // The Female wording changes just the way Loke addresses the hero, "buddy" or "beautiful";
        // the rest of the line is the same and should be edited in both.
        yield return LokeAdds(
            "Speak",
            Line(
                    "哥们儿，这可是世界末日啊。还是说说据点吧，大家是不是都有救了？",
                    "It's the end of the world, buddy. Let's talk about this stronghold instead. Can it save us all?"
                )
                .Female(
                    "美女，这可是世界末日啊。还是说说据点吧，大家是不是都有救了？",
                    "It's the end of the world, beautiful. Let's talk about this stronghold instead. Can it save us all?"
                )
        );
    }

    /// <summary>
    /// Explains why the hero needs Float and why the fence comes first. Like the talk before it, it
    /// sets no mission state; the caller marks the meeting once this has ended.
    /// </summary>
    static IEnumerator TalkOfTheWayOut()
    {
        yield return Gesturing(
            Avery,
            "Relax",
            Float(
                Line(
                    "我大哥好像也收到过类似的消息，只是还没弄清是怎么回事。",
                    "I think my big brother had a message like that. He hasn't got to the bottom of it yet."
                )
            )
        );
        Face(PLAYER, Avery);
        // Here the Female wording changes the dead friend, not the hero: "he" becomes "she". The
        // line about the coordinates below makes the same split, so the two must be changed
        // together or the friend switches from one to the other in mid-talk.
        yield return Hero(
            Line(
                    "一个朋友告诉我，北边有人类的据点，他就是那里救援队的。他们好像没法再来救人了，只能我们去找他们。",
                    "A friend told me there are people holding out in the north. He was on their rescue team. It seems they can't come for anyone now, so we have to find them."
                )
                .Female(
                    "一个朋友告诉我，北边有人类的据点，她就是那里救援队的。他们好像没法再来救人了，只能我们去找他们。",
                    "A friend told me there are people holding out in the north. She was on their rescue team. It seems they can't come for anyone now, so we have to find them."
                )
        );
        yield return FloatAdds(Line("那你这位朋友呢？", "And where's this friend?"));
        yield return Hero(
            Line(
                    "死了，为了救我。他留下一个坐标，说那里会有人接应。",
                    "Dead. He died saving me. He left coordinates for a place where someone will meet us."
                )
                .Female(
                    "死了，为了救我。她留下一个坐标，说那里会有人接应。",
                    "Dead. She died saving me. She left coordinates for a place where someone will meet us."
                )
        );
        yield return FloatAdds(Line("坐标？给我看看。", "Coordinates? Show me."));
        // Stands between the request for the coordinates and Float's answer, so that he is seen to
        // get them before he recognises the factory.
        yield return HeroTakes();
        yield return Playing(Avery, "Relax");
        yield return FloatAdds(
            Line(
                "这地方是那座工厂，危险得很。我大哥上次差点死在里面。",
                "That's the factory. Nasty place. My big brother nearly died there last time."
            )
        );
        yield return Loke(Line("所以他们才没法来救人？", "So that's why they can't come and rescue anybody?"));
        yield return FloatAdds(
            Line(
                "多半是。除了那儿，还没什么拦得住我大哥。看来咱们的目标真是一样的。",
                "Most likely. Nothing else ever stopped my brother. So we really do want the same thing."
            )
        );
        yield return Hero(Line("那我们这就出发！", "Then let's get going!"));
        yield return FloatAdds(
            Line("先得解决电网，不然根本过不去。", "Not until the fence is dealt with. There's no way past it.")
        );
        yield return Hero(Line("那你是怎么过来的？", "Then how did you get here?"));
        yield return FloatAdds(
            Line(
                "说来丢人。大哥带我去打猎，我掉进河里，被冲到下游来了。",
                "It's a bit embarrassing. My brother took me hunting, I fell in the river, and here I am."
            )
        );
        yield return Hero(Line("跟洛克编的借口一模一样。", "That's the very story Loke made up."));
        yield return LokeAdds("Speak", Line("巧合，纯属巧合。", "Coincidence. Pure coincidence."));
    }
}
