/*
 * Runs the quarrel between the brothers, from placing the figures to the gas mask instructions.
 * DialogFloat对话 starts the scolding while MISSION_FLOAT_SCOLDED is 0; the scolding ends by
 * offering two answers, and the chosen one continues in Sign赞同BB or Sign赞同Float. Both branches
 * meet again in FloatStalksOff, which records the side and the change in goodwill, and then in
 * TellOfTheFog. The placing is a separate step that has to come first, because the scolding
 * expects the figures to be standing there.
 */
namespace Duskhold.Game.Scripts;

// The first visit: BB scolds his brother, and the hero must take a side.
public sealed partial class Factory_203035
{
    const int WithBB = 1;
    const int WithFloat = 2;

    /// <summary>
    /// The talk that both answers are registered under and that BeginTalk then opens, so the same
    /// id has to be used in all three calls.
    /// </summary>
    const int CHOOSE_SIDE = 505406;
    const int DIALOG_SIDE_WITH_BB = 506451;
    const int DIALOG_SIDE_WITH_FLOAT = 506452;

    /// <summary>The angle at which Float stalks off.</summary>
    const float Sulk = 175;

    /// <summary>Places the three for the quarrel.</summary>
    static IEnumerator SignFloat被BB训斥站位()
    {
        SetRoleVisible(Elder, true, "End2");
        SetRoleVisible(Younger, true, "End3");
        SetRoleVisible(NPC_COLIN_LOKE, true, "End1");
        FaceEachOther(Elder, Younger);
        Face(NPC_COLIN_LOKE, Elder);
        // Turning is switched off so that the three hold the poses just given them. SignFloat被BB训斥
        // switches it on again for the same three, so a figure added to one list belongs in the
        // other too.
        LetTurn(false, Elder, Younger, NPC_COLIN_LOKE);
        // There is nothing to wait for, but a method that returns IEnumerator without building one
        // needs at least one yield to be an iterator.
        yield return null;
    }

    /// <summary>Float is spoken to at the gate.</summary>
    static IEnumerator DialogFloat对话()
    {
        // Death is tested first, so a dead Float gets the hero's remark even if the scolding never
        // took place. If he is alive and already scolded, neither branch applies and the dialogue
        // ends without a word.
        if (Is(MISSION_FLOAT_FATE, DEAD))
            yield return Alone(
                Line(
                    "他刚打算改变自己，人就没了。世事难料。",
                    "Gone, just when he was ready to change. Nobody sees these things coming."
                )
            );
        else if (Is(MISSION_FLOAT_SCOLDED, 0))
            yield return SignFloat被BB训斥();
    }

    /// <summary>BB scolds Float.</summary>
    static IEnumerator SignFloat被BB训斥()
    {
        // Undoes the lock set when the figures were placed; the scene turns BB and Float several
        // times from here on.
        LetTurn(true, Elder, Younger, NPC_COLIN_LOKE);
        yield return MoveRole(PLAYER, Point("End4"), Pace);
        RoleFaceTo(PLAYER, 0);
        yield return LokeToBB(
            Line(
                "二位兄弟有话要谈，我就不在这儿碍事了。",
                "You brothers have things to talk over. I won't get in the way."
            )
        );
        yield return BBTo(LOKE, "IdleHandsBack", Line("随你的便。", "As you please."));
        yield return LokeToBB(
            Line(
                "那我<color=#ff0000>明天再来找您</color>，有件事想跟您商量。",
                "Then <color=#ff0000>I'll drop by again tomorrow</color>. I've a little matter to put to you."
            )
        );
        yield return WalkOff(NPC_COLIN_LOKE, 160, 1.9f, 2.2f);
        yield return ToBB(Line("那我也不打扰你们了。", "I won't disturb you either, then."));
        // BB now addresses the hero. He is turned by hand whenever his attention shifts: to the
        // hero here, to Float for the reproaches, and back to the hero for the final question.
        Face(Elder, PLAYER);
        yield return BigBrother(
            "Idle",
            Line(
                "你等等。我这个没出息的弟弟不服管教，你来帮我让他清醒清醒。",
                "Wait. My good-for-nothing brother defies me. Help me bring him to his senses."
            )
        );
        yield return FloatToBB(
            "Relax",
            Line(
                "你骂我也就算了，还找个外人来教训我？",
                "You telling me off is one thing. Now you fetch an outsider to lecture me?"
            )
        );
        Face(Elder, Younger);
        yield return BBTo(
            FLOAT,
            "RelaxHandsBack",
            Line(
                "打着我的名号欺负人的时候呢？现在知道丢脸了？",
                "You were glad enough to bully people in my name. Suddenly you are ashamed?"
            )
        );
        yield return FloatToBB(
            "Relax",
            Line(
                "你是我大哥，你不罩着我谁罩着我？这有什么？",
                "You're my big brother! Who else is going to cover for me? So what?"
            )
        );
        yield return BBTo(
            FLOAT,
            "Relax",
            Line(
                "蠢货。以前别人放过你，是因为怕我。你指望僵尸也给我面子？",
                "Fool. People spared you because they feared me. Will the zombies do the same?"
            )
        );
        Face(Elder, PLAYER);
        yield return BigBrother(Line("你不该也说两句吗？", "Have you nothing to say?"));
        // Set before the answers are offered, so from this point DialogFloat对话 no longer starts
        // the scolding, whichever answer follows. The side taken is stored separately and later,
        // in FloatStalksOff.
        SetMissionState(MISSION_FLOAT_SCOLDED, 1);
        // The branch is handed over as a method and not started here. The option shows a short
        // wording, and the branch opens with the hero saying it in full.
        AddTalk(
            CHOOSE_SIDE,
            DIALOG_SIDE_WITH_BB,
            Line("弗洛特确实有点仗势欺人。", "Float does throw his weight around."),
            Sign赞同BB,
            1
        );
        AddTalk(
            CHOOSE_SIDE,
            DIALOG_SIDE_WITH_FLOAT,
            Line("你该多给他一些机会。", "You should give him more chances."),
            Sign赞同Float,
            0
        );
        // Comes after both AddTalk calls, since the talk needs its answers in place when it opens.
        yield return BeginTalk(CHOOSE_SIDE);
    }

    /// <summary>The hero sides with BB.</summary>
    static IEnumerator Sign赞同BB()
    {
        yield return ToBB(
            Line("我得说，弗洛特是有点仗势欺人。", "I have to say, Float does rather throw his weight around.")
        );
        Face(Younger, PLAYER);
        yield return Gesturing(Younger, "Relax", Float(Line("别胡说！我干什么了？", "Rubbish! What did I ever do?")));
        Face(PLAYER, Younger);
        // Any stage from 1 upwards means that Float has already come asking for medicine, so the
        // test is for "at least" and not for one exact value. At 0 the hero falls back on a
        // reproach that needs no such meeting.
        yield return ToFloat(
            GetMissionState(MISSION_FLOAT_FIRST_REQUEST) >= 1
                ? Line(
                    "你来找我要急救药的时候，可不是这个态度。",
                    "That wasn't your tone when you came to me for medicine."
                )
                : Line("你可没少拿你大哥的名号吓唬我们。", "You've threatened us with your brother often enough.")
        );
        yield return Float(Silence);
        // The hero and Float were turned to each other for their exchange, so the brothers are set
        // face to face again before BB takes over.
        FaceEachOther(Elder, Younger);
        RoleFaceTo(PLAYER, 0);
        yield return Playing(Elder, "Relax");
        yield return BBTo(
            FLOAT,
            Line(
                "还有什么话说？这几天我有事要办，办完你就<color=#ff0000>跟我去我管的那栋公寓</color>。你太欠磨练了。",
                "Anything more to say? I have business these next days. Then <color=#ff0000>you come with me to my block of flats</color>. You badly need toughening."
            )
        );
        yield return FloatToBB(
            Line(
                "什么都是你一个人说了算！我才不要你的磨练。",
                "You always decide everything! I don't want your toughening."
            )
        );
        // Float has had his last word here and turns only then. In Sign赞同Float he turns first and
        // speaks over his shoulder. Both use the angle at which FloatStalksOff walks him away, so
        // he does not swing round as he sets off.
        RoleFaceTo(Younger, Sulk);
        yield return FloatStalksOff(WithBB, goodwill: 1);
        yield return ToBB(
            Line("他毕竟是你弟弟，这样对他呼来喝去……", "He is your brother, after all. Ordering him about like that…")
        );
        yield return BigBrother(
            "Relax",
            Line(
                "还不是因为他不成器。不说他了。过几天我非带他去磨练不可，不然他就废了。",
                "Only because he is worthless. Enough of him. In a few days I take him along, or he will never be good for anything."
            )
        );
        yield return TellOfTheFog();
    }

    /// <summary>The hero sides with Float.</summary>
    static IEnumerator Sign赞同Float()
    {
        yield return ToBB(Line("我觉得你应该多给弗洛特一些机会。", "I think you should give Float more chances."));
        yield return FloatToBB(
            "Relax",
            Line(
                "明眼人都看得出来！你整天对我呼来喝去，我能干成什么？",
                "See? Anyone with eyes can tell! You order me about all day. What am I meant to do?"
            )
        );
        Face(Elder, Younger);
        yield return Playing(Elder, "Relax");
        yield return BBTo(
            FLOAT,
            Line(
                "那就给你机会。这几天我有事要办，办完你就<color=#ff0000>跟我去我管的那栋公寓</color>。你太欠磨练了。",
                "A chance, then. I have business these next days. Then <color=#ff0000>you come with me to my block of flats</color>. You badly need toughening."
            )
        );
        yield return FloatToBB(
            Line("我要的机会，不是你自作主张的磨练！", "I meant a chance, not your idea of toughening!")
        );
        yield return BBTo(FLOAT, Line("我要的也不是你光说不练。", "And I want more from you than talk."));
        RoleFaceTo(Younger, Sulk);
        yield return FloatToBB(Line("你简直不可理喻。", "You're impossible."));
        // Siding with Float costs goodwill with BB, where siding with BB earns it: the two
        // branches pass -1 and 1.
        yield return FloatStalksOff(WithFloat, goodwill: -1);
        yield return ToBB(Line("他毕竟是你弟弟……", "He is your brother, after all…"));
        yield return BigBrother(
            "Relax",
            Line(
                "别替他说话，那只会让他更放肆。不说他了。过几天我非带他去磨练不可，不然他就废了。",
                "Do not speak up for him. It makes him bolder. Enough of him. In a few days I take him along, or he will never be good for anything."
            )
        );
        yield return TellOfTheFog();
    }

    /// <summary>
    /// Shared ending of both branches. The caller must already have turned Float to Sulk, and must
    /// go on to TellOfTheFog afterwards, because the gas mask state is set here, before BB has
    /// handed over the instructions.
    /// </summary>
    static IEnumerator FloatStalksOff(int side, int goodwill)
    {
        yield return BBTo(FLOAT, Line("你去哪儿？给我回来！", "Where are you going? Come back here!"));
        yield return WalkOff(Younger, Sulk, 3, 1.4f);
        // Written only when Float has finished walking off. The side is stored outright, while
        // goodwill is passed as a change, so it adds to what other events have left there.
        SetMissionState(MISSION_SIDE_IN_QUARREL, side);
        ChangeMissionState(MISSION_BB_GOODWILL, goodwill);
        SetMissionState(MISSION_TOLD_OF_GAS_MASK, 1);
        // Float is gone, so BB is turned from him to the hero for the rest of the talk.
        FaceEachOther(Elder);
        yield return BigBrother(Line("这臭小子，又在考验我的耐心。", "That brat is trying my patience again."));
    }

    /// <summary>
    /// Not an iterator itself: the steps are all created at the call and handed to InTurn in the
    /// order they are to play. A plain statement such as a state change cannot be slipped between
    /// them; it would have to become a step of its own, as the handing over of the instructions is.
    /// </summary>
    static IEnumerator TellOfTheFog() =>
        InTurn(
            BigBrother(
                "IdleHandsBack",
                Line(
                    "说点别的。你一路走到这里，应该见过不少满是毒雾的地方。",
                    "To other matters. On your way here you will have seen places full of poison fog."
                )
            ),
            ToBB(Line("那些地方进去就是死，根本没法搜。", "Death traps. There's no searching them.")),
            BigBrother(
                "RelaxHandsBack",
                Line(
                    "<color=#ff0000>这座工厂深处有一个很强的怪物</color>。我敢打赌，毒雾就是它弄出来的。",
                    "<color=#ff0000>Deep in this factory lives a very strong monster.</color> I would bet that it makes the fog."
                )
            ),
            BigBrother(
                "Relax",
                Line(
                    "这是<color=#ff0000>防毒面具的做法</color>，好好研究。有了它，毒雾就伤不了你。",
                    "This is <color=#ff0000>how to make a gas mask</color>. Study it. With one, the poison cannot touch you."
                )
            ),
            GetAndUseThing(THING_GAS_MASK_INSTRUCTIONS),
            ToBB(Line("好，我会研究的。", "I'll study it.")),
            BigBrother(Line("等你做好了面具，我们再商量下一步。", "When you have the mask, we plan the next step.")),
            BigBrother(
                Line(
                    "还有，被毒雾侵蚀的僵尸会再次变异，<color=#ff0000>死后会变成另一种怪物</color>。小心点。",
                    "One more thing. Zombies that the fog has eaten into mutate further. <color=#ff0000>Killed, they turn into something else.</color> Take care."
                )
            )
        );
}
