/*
 * Runs the talks with Duke in his lab as coroutines that pick their course from mission states.
 * Dialog与DUKE对话 tests for Loke's visit first, then for the uncleared ground floor, and otherwise
 * goes to Sign103, which fills the menu to suit the equipment task. That task moves from 0 to 1 at
 * the end of Sign104 and from 1 to 2 at the end of Sign112, after which trade replaces the
 * hand-in. Chats start at Sign115, which plays the talk about Miller once and otherwise leaves the
 * word to Sign119.
 */
namespace Duskhold.Game.Scripts;

// Talking to Duke in his lab. The equipment that he asks for opens his shop.
public sealed partial class Hospital_203010
{
    const int CHOOSE_ABOUT_MILLER = 505201;
    const int DIALOG_ACCUSE_DUKE = 506204;
    const int DIALOG_ASK_ABOUT_MILLER = 506205;

    /// <summary>Duke is spoken to.</summary>
    IEnumerator Dialog与DUKE对话() =>
        Is(MISSION_LOKE_VISITS_DUKE, 1) ? SignLoke来访对话()
        : Is(MISSION_DUKE_GROUND_FLOOR, 1) ? Sign100()
        : Sign103();

    /// <summary>The ground floor has not been cleared.</summary>
    IEnumerator Sign100()
    {
        // Reached at state 1. When the lab is entered, the room's routine raises the ground floor
        // to 2 if at least 5 kills are counted on the map: 4 kills leave it at 1 and Duke refuses
        // to chat, 5 let the talk through to Sign103.
        yield return BrushOff(
            Line(
                "有工夫闲聊，不如去把<color=#ff0000>一楼的僵尸</color>解决掉。",
                "If you have time to chat, you have time for <color=#ff0000>the zombies on the ground floor</color>."
            ),
            Line(
                "抱歉，请你先履行约定，杀掉<color=#ff0000>一楼的僵尸</color>。",
                "Forgive me, but I should like you to keep your word and kill <color=#ff0000>the zombies on the ground floor</color>."
            )
        );
        TellTheCountInTheLab();
    }

    /// <summary>His introduction or, from then on, his menu.</summary>
    IEnumerator Sign103()
    {
        // There is no yield in this method, so the offers are made at once and only the returned
        // coroutine plays later. The chat is offered before the task is looked at, and so in all
        // its states. Sign115 is passed uncalled: its tests are made when the chat is chosen, not
        // now.
        OfferChat(Sign115);
        if (Is(MISSION_DUKE_LAB_EQUIPMENT, 0))
            return Sign104();
        // At 1 there is equipment to hand in and no trade yet; after the hand-in it is the other
        // way round.
        if (Is(MISSION_DUKE_LAB_EQUIPMENT, 1))
            OfferLabEquipment(Sign112);
        else
            OfferTrade();
        return Sign105();
    }

    /// <summary>He gives his name, and a task.</summary>
    static IEnumerator Sign104()
    {
        yield return OldMan(
            "Happy",
            Line("附近的僵尸清理得差不多了，你手脚还挺麻利。", "The place is more or less clear. You work briskly.")
        );
        yield return Duke(Line("你可以叫我杜克博士。", "You may call me Dr. Duke."));
        yield return Hero(Line("我叫……", "My name is…"));
        yield return Duke(
            "Relax",
            Line(
                "我不关心你叫什么，反正活人也没剩几个。",
                "Of no interest to me. There are few enough of the living to tell apart."
            )
        );
        yield return Hero(Line("还有别的人？", "There are others?"));
        yield return Duke(
            Line("这有什么奇怪的。还是谈点有用的吧。", "Naturally. Let us talk of something more useful.")
        );
        yield return Duke(
            "Relax",
            Line(
                "我需要<color=#ff0000>新的实验器材</color>来拓展研究，<color=#ff0000>这家医院里</color>应该有不少。",
                "I need <color=#ff0000>new lab equipment</color> to widen my research. There should be plenty <color=#ff0000>in this hospital</color>."
            )
        );
        yield return Hero(Silence);
        yield return Duke(
            "Happy",
            Line(
                "别不情愿，我不会让你白干。比如说，<color=#ff0000>公平的交易</color>。我做了不少药。",
                "Do not look so reluctant. I shall make it worth your while. <color=#ff0000>Fair trade</color>, for instance. I have made a good deal of medicine."
            )
        );
        yield return Hero(Line("好吧。那器材长什么样？", "All right. What does this equipment look like?"));
        yield return Duke(
            Line(
                "说了术语你也不懂。拿来就是，我自会判断。",
                "The terms would mean nothing to you. Bring it, and I shall judge."
            )
        );
        // Set last, so a talk broken off earlier leaves 0 and the introduction starts again from
        // the top. From 1 on, Sign103 skips it and opens the menu.
        SetMissionState(MISSION_DUKE_LAB_EQUIPMENT, 1);
        SetAchievement(Achic_LAB_TASK_GIVEN);
    }

    /// <summary>The equipment is handed in.</summary>
    IEnumerator Sign112()
    {
        // The result of GiveItem is the test for carrying the equipment. On false the state stays
        // 1, so the hand-in is offered again at the next talk.
        if (!GiveItem(THING_LAB_EQUIPMENT, 1))
        {
            yield return Sign113();
            yield break;
        }
        yield return HeroTo(DUKE, Line("我想，这就是你说的器材吧。", "I think this is what you meant."));
        yield return Duke(
            "Happy",
            Line(
                "让我看看……没错，就是它。你比我想的聪明。",
                "Let me see… Yes, that is it. You are cleverer than I expected."
            )
        );
        yield return Duke(
            Line(
                "这下研究可以继续了。按照约定，今后你可以跟我交易。",
                "Now I can go on with my work. As promised, you may trade with me from now on."
            )
        );
        yield return Hero(Line("谢谢。", "Thank you."));
        yield return Duke(
            "Relax",
            Line(
                "我要去附近的公园找合适的样本。想找我，就<color=#ff0000>下午再来</color>。",
                "I shall be looking for samples in the park nearby. If you want me here, <color=#ff0000>come in the afternoon</color>."
            )
        );
        yield return Playing(Doctor, "Sad");
        yield return Duke(
            Line("你怎么还在？走吧，我要开始研究了。", "Why are you still here? Off you go. I have research to do.")
        );
        SetAchievement(Achic_LAB_TASK_DONE);
        // Opens trade in Sign103 and also changes his hours: SignDuke在家的规律 shows him at any time
        // while this is 1 or less, but from 2 on only when gameTime is above 720. At 720 he is
        // still away, at 721 he is in.
        SetMissionState(MISSION_DUKE_LAB_EQUIPMENT, 2);
        // Sign103 filled this menu while the state was 1, and the new state alone does not empty
        // it. Without the removal the hand-in could still be picked.
        DelTalk(Hub.Menu, DIALOG_LAB_EQUIPMENT);
    }

    /// <summary>There is nothing to hand in.</summary>
    IEnumerator Sign113() =>
        InTurn(
            Duke("Relax", Line("器材找到了？", "You have found it?")),
            Hero(Line("我不知道你指的是哪些东西。", "I don't know which things you mean.")),
            Duke(
                "Sad",
                Line(
                    "反正你身上这些都不是。你就不能动动脑子？",
                    "None of what you are carrying, at any rate. Do you ever think?"
                )
            ),
            AnythingElse()
        );

    /// <summary>A chat. The first after the hero has met Miller is about him.</summary>
    IEnumerator Sign115() => !Is(MISSION_ASKED_ABOUT_MILLER, 1) && Is(MISSION_MILLER_MET, 1) ? Sign116() : Sign119();

    /// <summary>He warns the hero off Miller.</summary>
    IEnumerator Sign116()
    {
        // Both calls come before the first line, so the talk counts as held even if it is broken
        // off. With the state at 1, Sign115 goes to Sign119 from then on.
        UseUpChat();
        SetMissionState(MISSION_ASKED_ABOUT_MILLER, 1);
        yield return Duke(
            "Relax",
            Line("你最近是不是见过那个叫米勒的家伙？", "You have met that fellow Miller, have you not?")
        );
        yield return Hero(Line("见过。", "I have."));
        yield return Duke(Line("我劝你别跟他走得太近。", "I advise you not to get too close to him."));
        yield return Hero(Line("这是为什么？", "Why is that?"));
        yield return Duke(
            Line("他脑子不好使，比你这样的普通人还差。", "His mind works poorly. Worse even than yours.")
        );
        yield return Duke(
            "Relax",
            Line("他是吃东西吃傻的，你也当心点。", "He ate himself stupid. Take care that you do not.")
        );
        // Both replies are entered before BeginTalk opens the menu, along with the method to run
        // if chosen. They lead to the same story of the fever, but accusing him raises his
        // depression by 1 and asking lowers it by 1.
        AddTalk(
            CHOOSE_ABOUT_MILLER,
            DIALOG_ACCUSE_DUKE,
            Line("你是想独吞他的食物吧。", "You just want his food for yourself."),
            Sign117,
            1
        );
        AddTalk(
            CHOOSE_ABOUT_MILLER,
            DIALOG_ASK_ABOUT_MILLER,
            Line("吃东西怎么会吃傻？", "How can food make you stupid?"),
            Sign118,
            0
        );
        yield return BeginTalk(CHOOSE_ABOUT_MILLER);
    }

    /// <summary>The hero accuses him.</summary>
    static IEnumerator Sign117()
    {
        yield return HeroTo(
            DUKE,
            Line(
                "你这么说，不过是想独吞米勒囤的食物。",
                "You're only saying that to keep Miller's stores for yourself."
            )
        );
        yield return Duke(
            "Relax",
            Line(
                "想象力真丰富。不是人人都像你想的那么卑劣。",
                "What a lively imagination. Not everybody is as base as you suppose."
            )
        );
        yield return Duke(
            Line(
                "他吃了太多变质的食物，高烧烧坏了脑子，是我把他救回来的。",
                "He ate too much spoiled food. The fever damaged his brain, and I pulled him through."
            )
        );
        yield return Hero(Line("真的吗？", "Really?"));
        yield return Duke(
            "Sad",
            Line(
                "我没必要向你证明。末日里人人都会变得自私，但人人也都有自己的原则。",
                "I owe you no proof. These days everybody turns selfish, but everybody keeps some principles."
            )
        );
        yield return Hero(Sorry);
        yield return Duke(
            "Relax",
            Line(
                "不必。我也没那么无私，救他只是因为他长得像我死去的儿子。",
                "No need. I am not so selfless. I saved him because he looks like my dead son."
            )
        );
        yield return Duke(
            "Sad",
            Line("所以对你，我可没这份好心。你可以走了。", "You do not, so expect no such kindness. You may go.")
        );
        // ChangeMissionState takes a step where SetMissionState takes a value, so this adds to
        // what other talks have left. The talk then ends without AnythingElse, as Duke has just
        // sent the hero away.
        ChangeMissionState(MISSION_DUKE_DEPRESSION, 1);
    }

    /// <summary>The hero is curious.</summary>
    IEnumerator Sign118()
    {
        yield return HeroTo(DUKE, Line("吃东西吃傻了，什么意思？", "Ate himself stupid? What do you mean?"));
        yield return Duke(
            "Relax",
            Line(
                "那个傻瓜以为囤够食物就能活下去，可他没法保存，食物当然会坏。",
                "The fool thought that hoarding food would keep him alive. With no means of preserving it, it was bound to spoil."
            )
        );
        yield return Duke(Line("他又舍不得扔，全给吃了。", "He could not bear to throw it away, so he ate it all."));
        yield return Hero(Line("后来呢？", "And then?"));
        yield return Duke(
            Line(
                "连着几天高烧。要不是我及时发现，他早没命了，可还是落下了病根。",
                "Days of high fever. He would have died had I not found him, and it left its mark."
            )
        );
        yield return Hero(Silence);
        yield return Duke("Relax", Line("怎么这副表情？不信？", "Why that face? You do not believe me?"));
        yield return Hero(Line("也许有一点。", "Not entirely."));
        yield return Duke(
            "Sad",
            Line(
                "也难怪，如今人人都自私。可那家伙太像我儿子了，我不想看着他死。",
                "Reasonable. Everybody is selfish now. But he looks so like my son, and I could not watch him…"
            )
        );
        yield return Hero(Sorry);
        // Takes 1 off the counter that Sign117 raises. From a start of 2, this branch leaves 1 and
        // the other 3.
        ChangeMissionState(MISSION_DUKE_DEPRESSION, -1);
        // Duke has not dismissed the hero here, so the talk goes on, as it does in Sign113.
        yield return AnythingElse();
    }
}
