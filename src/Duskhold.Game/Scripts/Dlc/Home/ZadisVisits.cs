/*
 * Plays two turning points around Zadi: his visit after the hives are destroyed, and the hero's
 * discovery that Zivov has gone. DueScene starts each of them on arrival. The first lets Zadi
 * speak and leave, hands over to ZivovsDoubts for the quarrel about him, and only then writes the
 * states that open the battle. The second has no Zadi on stage: the hero searches the house, reads
 * the note and moves MISSION_ZIVOV_TAKEN on. Both rely on story points for where the roles stand,
 * so the placing at the start and the later walks belong together.
 */
namespace Duskhold.Game.Scripts;

// Vuveda Zadi comes once to flatter, and once to take Zivov.
public sealed partial class Sheltered_1203003
{
    const int THING_ZADIS_NOTE = 607119;

    /// <summary>With the three hives dead, he fixes the day of the battle.</summary>
    IEnumerator Sign三虫巢后第九人来()
    {
        // PlaceZivov has already run for this arrival and may have put Zivov elsewhere. These
        // placings set the stage afresh, with Zivov at the point from which ZivovsDoubts later
        // brings him over.
        Place(NPC_Rividi_Zava, "DLCNo9Come");
        Place(NPC_Zivov_Raziviz, "DLCZivovAwake");
        Face(NPC_Rividi_Zava, PLAYER);
        yield return WalkWithCamera(PLAYER, "DLCNo9Come1", Stroll);
        FaceEachOther(NPC_Rividi_Zava);
        yield return Playing(NPC_Rividi_Zava, "YesSir");
        yield return InTurn(
            Zadi(
                "Praise",
                Line("您真的做到了，老大！也只有您才办得到！", "You really did it, boss! Only you could have, boss!")
            ),
            Relaxed(ToZadi(Line("没你说的那么难。", "It was easier than you made out."))),
            Zadi("Relax", Line("这下我们就能干掉蜘蛛女了，老大。", "Now we can kill the spider woman, boss.")),
            ToZadi(Line("那可是九死一生。你也要去？", "It's as good as certain death. Are you coming too?")),
            Zadi(
                "YesSir",
                Line(
                    "怎么能让老大一个人去？兄弟齐心，一定宰了那怪物。",
                    "Let you go alone, boss? Never. Brothers together, we'll slay the monster."
                )
            ),
            Relaxed(ToZadi(Line("好兄弟。", "Good man. A true brother."))),
            Zadi(
                "Praise",
                Line(
                    "有您这句话就够了，老大。<color=#e2574c>明天一早，工厂门口</color>见。",
                    "You move me, boss. Let's meet <color=#e2574c>at the factory gate, early tomorrow</color>."
                )
            ),
            Zadi("Relax", Line("真像回到了从前啊，老大。", "It's just like the old days, boss.")),
            ToZadi(Line("明天见。", "See you tomorrow.")),
            Zadi(Line("那我就先告辞了，老大。", "Then I'll take my leave, boss."))
        );
        yield return Playing(NPC_Rividi_Zava, "YesSir");
        yield return MoveRole(NPC_Rividi_Zava, 290, Scuttle, 3.8f);
        // Zadi has to be gone before ZivovsDoubts starts, since that talk is about him behind his
        // back.
        SetRolesVisible(NPC_Rividi_Zava, false);
        yield return ZivovsDoubts();
        // The states are written after both talks, so the battle opens only when the whole scene
        // has been seen.
        SetMissionState(MISSION_SPIDER_BATTLE, 1);
        // Does three things at once: DueScene no longer finds the visit due, PlaceZivov no longer
        // has Zivov waiting on account of the hives, and the bedtime talk about all the hives
        // becomes due.
        SetMissionState(MISSION_HIVE_TASK, 2);
        // Keeps the day of the agreement, so that "tomorrow" in the dialogue can be told from
        // today by comparing it with gameDay.
        SetMissionState(MISSION_DAY_OF_SPIDER_PLAN, gameDay);
        SaveChapter(CHAPTER_ID_200007);
    }

    /// <summary>
    /// Expects the hero at the end of his walk in the calling scene and Zadi out of sight. It
    /// changes no mission state, so it can be reworded or retimed without touching the progress of
    /// the story.
    /// </summary>
    static IEnumerator ZivovsDoubts()
    {
        // Slower than Brisk (2.6), with which Zivov comes over: the approach is quick, and both
        // parts of the way back are slow.
        const float Reluctant = 2.4f;
        yield return MoveRole(NPC_Zivov_Raziviz, Point("DLCNo9Come2"), Brisk);
        FaceEachOther(NPC_Zivov_Raziviz);
        yield return InTurn(
            Zivov("Discontent", Line("你真信那个人？", "Do you believe that man?")),
            Zivov(
                "Thinking",
                Line(
                    "以前什么事都推给你，如今倒忽然积极起来了。",
                    "He used to leave everything to you, and suddenly he's all eagerness."
                )
            ),
            Relaxed(
                ToZivov(
                    Line(
                        "他只是想去北边的人类据点，那儿会有人接应。",
                        "He only wants to reach the stronghold in the north. Someone will fetch us from there."
                    )
                )
            ),
            ToZivov(
                Line(
                    "可唯一的出口是那座工厂，里面的怪物又太强。",
                    "But the factory is the only way out, and that monster is too strong."
                )
            ),
            Zivov("Angry", Line("那你还跟他称兄道弟！", "And you let him prattle about brotherhood!")),
            ToZivov(
                Line(
                    "供电设备也许真在那儿。怪物一死，你也能去据点避难。",
                    "The power may really be there. And with the monster dead, you can take shelter in the stronghold."
                )
            ),
            Zivov("Thinking", Line("要是不在那儿呢？", "And if it isn't there?")),
            Relaxed(ToZivov(Line("弟弟我一定要救，没得商量。", "I save my brother. No discussion."))),
            Zivov(
                "Discontent",
                Line("那我也不去什么据点，没得商量。", "Then I am going to no stronghold. No discussion.")
            ),
            ToZivov(Line("你不怕死在这儿？", "Aren't you afraid of dying here?")),
            Zivov(
                Line("怕得要命。可没有你，我只会死得更快。", "Terribly. But without you I should die all the sooner.")
            ),
            Zivov(
                "Thinking",
                Line("所以就算为了我，明天你也得活着回来。", "So you will survive tomorrow, for my sake.")
            ),
            Relaxed(ToZivov(Line("我不是去送死的。", "I'm not going there to die."))),
            ToZivov(Line("还有，别把自己看得太重要。", "And don't think yourself so important."))
        );
        // The way back is split in two, so that the last line falls after Zivov has already turned
        // away and before the walk to the resting point.
        yield return MoveRole(NPC_Zivov_Raziviz, 170, Reluctant, 1.26f);
        yield return Zivov(
            Line("可对我来说，现在最重要的就是你。", "But to me, you are now the most important thing there is.")
        );
        yield return MoveRole(NPC_Zivov_Raziviz, Point("DLCZivovAwake1"), Reluctant);
    }

    /// <summary>Zivov is gone, and there is a note.</summary>
    static IEnumerator SignZivov被抓()
    {
        // He keeps his scripted gait until the last fight is over.
        SetPlayerAutoSwitchMove(false);
        yield return MoveRole(PLAYER, Point("DLCNo9Come"), 1.6f);
        RoleFaceTo(PLAYER, 170);
        yield return Alone(Line("扎迪去哪儿了？我有种不祥的预感。", "Where did Zadi go? I don't like this."));
        yield return Alone(Line("齐沃夫！齐沃夫！", "Zivov! Zivov!"));
        yield return MoveRole(PLAYER, Point("DLCZivovHere"), Pace, Derived, MOVE_RUN);
        // The hero looks one way and then the other, 0.6 seconds each, 1.2 in all. The cast is
        // needed because a collection expression has no type of its own for foreach to use.
        foreach (float angle in (float[])[40, 100])
        {
            RoleFaceTo(PLAYER, angle);
            yield return Delay(0.6f);
        }
        yield return Alone(Line("地上这是什么？", "What's this on the floor?"));
        yield return Playing(PLAYER, "SquatSearch");
        // Waited for, so that the hero's answer to the note comes after it has been dealt with.
        yield return GetAndUseThing(THING_ZADIS_NOTE);
        RoleFaceTo(PLAYER, 240);
        yield return Alone(Line("竟然这么下作。我会让他好看。", "So that's how low he's sunk. I'll teach him."));
        // With 2, DueScene does not start this scene again and also holds back the ending scene.
        // PlaceZivov treats 1 and 2 alike, so Zivov stays hidden.
        SetMissionState(MISSION_ZIVOV_TAKEN, 2);
        yield return Relaxed(
            Alone(
                Line(
                    "他已经成了怪物，只会更难对付。得好好准备。",
                    "He's a monster now, and harder to kill. I have to go prepared."
                )
            )
        );
    }
}
