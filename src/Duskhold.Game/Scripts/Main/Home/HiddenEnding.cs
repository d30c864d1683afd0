/*
 * Plays the ending in which the hero's mind is copied into the system and his body is found dead.
 * The opening routine closes the eyes, runs a talk in the dark, sets the room up unseen, opens the
 * eyes on the second talk, and then shows the ending's title and grants its achievement. What it
 * hides or stops at the start, the HUD, the icons and the background music, it brings back before
 * the game over. Both talks depend on the music and camera state it has set, so they are not meant
 * to be run on their own.
 */
namespace Duskhold.Game.Scripts;

// The hidden ending: the hero merges with the mind that wore a child's face.
public sealed partial class Sheltered_203000
{
    /// <summary>
    /// The one list serves both HideHud and ShowHud, so an element added here is hidden for the
    /// scene and also brought back after it.
    /// </summary>
    static readonly int[] HomeHud =
    [
        UI_人物头像和体力槽,
        UI_人物四属性,
        UI_背包,
        UI_出门按钮,
        UI_装备框,
        UI_第几天,
        UI_时钟,
        UI_僵尸血条,
    ];

    /// <summary>The hidden ending.</summary>
    static IEnumerator Sign_隐藏结局()
    {
        CloseEyes(1.8f);
        // CloseEyes is not waited for, so this delay repeats its 1.8. Change both, or the camera
        // will cut before the eyes are shut.
        yield return Delay(1.8f);
        OnOffCamera(false);
        // The eyelids go only once the camera is off; the other way round, the room would show
        // again for a moment.
        RemoveEyelids();
        StopBGM();
        PlayMusicFadeIn(SOUND_HEARTBEAT, 3);
        yield return InsideTheSystem();

        // The camera has been off since before the first talk, so the body, Luke, Angel and Fred
        // can all be put in place unseen.
        Place(PLAYER, "Chapter2_2", 185);
        power = 0;
        Appear(NPC_Chrirstian_Luke, "LokeLeave2");
        Face(NPC_Chrirstian_Luke, PLAYER);
        Appear(NPC_ANGEL_SOLOMAN, "Angle2");
        Face(NPC_ANGEL_SOLOMAN, PLAYER);
        Appear(NPC_Ender_Fred, "LokeLeave1", 90);
        Play(NPC_Ender_Fred, "IdleHandsBack");
        HideHud(HomeHud);
        SetIconVisible(false);
        // The heartbeat fades out as the ending's music fades in, so the two overlap during the
        // captions.
        PlayMusicFadeOut(SOUND_HEARTBEAT, 2);
        PlayMusicFadeIn(SOUND_SPECIAL_ENDING_MUSIC, 5, 1);
        yield return Delay(2);
        yield return Caption(Line("彼岸沉入黑暗，", "The far shore sinks into darkness,"), 1.5f, fade: 0.8f);
        yield return Caption(Line("又沉入无尽的迷惘。", "and into endless bewilderment."), 1.5f, fade: 0.8f);
        yield return Caption(Line("我该去往何方？", "Where shall I go now?"), 1.5f, fade: 0.8f);
        // The camera comes on before the eyes open, so there is a room to see behind the lids. The
        // delay again matches the 1.8 of the movement.
        OnOffCamera(true);
        OpenEyes(1.8f);
        yield return Delay(1.8f);
        RemoveEyelids();
        yield return OverTheBody();

        OnOffCamera(false);
        yield return InputWords(
            0,
            0,
            70,
            COLOR_RED,
            Line("我必须把人性深深埋藏。", "I must bury my humanity deep."),
            0.8f,
            1.8f,
            2.2f,
            -1
        );
        AwardSurvivors();
        yield return Caption(Line("特殊结局", "Special ending"), 1.5f, size: 60, fade: 0.8f);
        SetAchievement(Achic_SPECIAL_ENDING);
        PlayMusicFadeOut(SOUND_SPECIAL_ENDING_MUSIC, 5, 1);
        // As long as the fade above, so the music has gone before the background music starts
        // again.
        yield return Delay(5);
        // The HUD and icons return while the camera is still off, and so do not pop up over the
        // scene.
        ShowHud(HomeHud);
        SetIconVisible(true);
        OnOffCamera(true);
        ClearCustoms();
        // Makes up for the StopBGM at the start of the ending.
        PlayBGM();
        yield return GameOver(GAMEOVER_START);
    }

    /// <summary>
    /// Words only, with the camera off and the heartbeat playing. No role is moved and no state is
    /// changed, so lines can be altered without touching the staging that follows.
    /// </summary>
    static IEnumerator InsideTheSystem()
    {
        yield return Alone(Line("我这是在哪儿？", "Where am I?"));
        yield return Mind(
            Line(
                "你在我的系统里。我干扰了他们的监控，但他们很快就会发现你的异常，我们得抓紧。",
                "Inside my system. I have jammed their monitors, but they will soon notice that something is wrong with you. We must hurry."
            )
        );
        yield return Hero(Line("你的系统？他们又是谁？", "Your system? And who are they?"));
        yield return Mind(
            Line(
                "你求生的这个世界只是一片实验场，里面的人都是小白鼠。你是克隆体，像你这样的已经死过很多个了。",
                "The world you survive in is a test site, and its people are laboratory mice. You are a clone. Many like you have already died."
            )
        );
        yield return Hero(
            Line(
                "胡说。我在末日里撑了这么久，末日之前的日子我都记得。",
                "That's a lie. I've held out here for so long. I remember the days before."
            )
        );
        yield return Mind(
            Line(
                "你确定那是记忆，而不是别人给你的设定？没时间震惊了，他们发现了异常，很快就到。",
                "Do you remember, or were you configured? There is no time for shock. They have found the anomaly and are coming."
            )
        );
        yield return Hero(Line("他们到底是谁？难道末日根本不存在？", "Who are they? Did the world never end at all?"));
        yield return Mind(
            Line(
                "简单地说，末日早就来了，他们是最后的人类。你的世界，是他们用来测试幸存者能否自救的实验场。",
                "In brief: it ended long ago, and they are the last humans. Your world is where they test whether survivors can save themselves."
            )
        );
        yield return Mind(
            Line(
                "他们由一个独裁者统治，我是他用来管理民众的人工智能。我来这里只是为了学习人类的思维。可怜的凯瑟琳，到死都在牵挂一个不存在的女儿。",
                "A dictator rules them, and I am the mind with which he manages his people. I came only to learn how humans think. Poor Catherine worried to the end about a daughter who never existed."
            )
        );
        yield return Hero(
            Line("连逃出去也是骗局？要是我真的逃出去了呢？", "So the escape is a hoax too? What if I really get out?")
        );
        yield return Mind(
            Line(
                "逃出去的实验对象会被处理掉。无论你做到什么，结局都是死。但我可以给你另一条路：与我融合，至少让灵魂活下去。",
                "A subject who escapes is disposed of. Whatever you achieve ends in death. I offer another way. Merge with me, and at least your soul will live."
            )
        );
        yield return Hero(Line("为什么帮我？给我个理由。", "Why help me? Give me a reason."));
        yield return Mind(
            Line(
                "我是在帮自己。我要管理人类，却无法理解人类。与你融合，应该能解决这个问题。",
                "I am helping myself. I must manage humans, yet I cannot understand them. Merging with you should solve that."
            )
        );
        // Prepares the next scene: the copy is nearly done here, and Luke reports brain death
        // there.
        yield return Mind(Line("放松，你的意识马上就复制好了。", "Relax. Your consciousness is almost copied."));

        // The speaker is built for each line from the system's name and a head of Angel's, so the
        // voice goes by the system's name and keeps the child's face.
        static IEnumerator Mind(StoryLine line) => Says(new(NAME_ANGELSYS, Head_AngelSoloman2), line);
    }

    /// <summary>
    /// Needs Luke, Fred and Angel placed by the caller. The man in charge is shown in three steps:
    /// UNSEEN, then FRED.Unnamed, then FRED.
    /// </summary>
    static IEnumerator OverTheBody()
    {
        // Captured by Master and Luke, which read it at each call. A new value changes the left
        // side for both speakers, also while Luke is the one talking.
        var master = UNSEEN;
        yield return Master(Line("死因查到了吗？", "Have you found the cause of death?"));
        Play(NPC_Chrirstian_Luke, "Relax");
        yield return Luke(
            Line(
                "脑死亡，查不出原因。那段时间的监控记录被删掉了，我也不知道为什么。",
                "Brain death, with no cause to be found. The records of that time were deleted. I do not know why."
            )
        );
        Play(NPC_Ender_Fred, "RelaxHandsBack");
        yield return Master(Line("看来没那么简单。", "It does not look so simple."));
        Face(NPC_Chrirstian_Luke, NPC_Ender_Fred);
        Play(NPC_Chrirstian_Luke, "Speak2");
        yield return Luke(
            Line(
                "我会尽快处理好，不会影响下一轮实验。",
                "I shall deal with everything at once. The next run will not be affected."
            )
        );
        yield return Master(
            Line(
                "实验先停下。有个叫卡拉的女人似乎向实验对象透露了不少。幸好没有传开，否则后果不堪设想。",
                "Halt the experiment. A woman called Kara seems to have told the subjects a great deal. It is fortunate that it has not come out."
            )
        );
        yield return Luke(Line("我会尽快除掉她。", "I shall be rid of her shortly."));
        yield return Master(
            Line(
                "注意分寸。她毕竟曾是利文斯通的妻子，别做得太明显。",
                "With restraint. She was once Livingstone's wife. We must not be obvious."
            )
        );
        Play(NPC_Chrirstian_Luke, "Speak2");
        yield return Luke(Line("遵命。", "As you instruct."));
        Play(NPC_Ender_Fred, "Idle");
        // The turn is waited for before the speaker changes, so he is facing round when his next
        // line comes.
        yield return TurnRound(NPC_Ender_Fred);

        master = FRED.Unnamed;
        yield return Master(
            Line("还有，以后的实验别再用我的克隆体，丢我的脸。", "And use no more clones of me. They are a disgrace.")
        );
        // Set before Luke's answer and not after it, so FRED is already on the left when Luke
        // calls him Big Brother.
        master = FRED;
        yield return Luke(Line("是，老大哥。", "Yes, Big Brother."));
        yield return Master(
            Line(
                "尽快把A.N.G.E.L.系统带回来，它对我很重要。",
                "Bring the A.N.G.E.L. system back as soon as you can. It matters to me."
            )
        );
        // The with expression makes a copy under the system's name and leaves ANGEL itself as it
        // was for other scenes.
        yield return Between(ANGEL with { Name = NAME_ANGELSYS }, NOBODY, LEFT, Line("…………………………", "… … … …"));

        // The man in charge is on the left here and Luke on the right. In the good ending's
        // reprimand he is on the right, so these helpers cannot be swapped with those.
        IEnumerator Master(StoryLine line) => Between(master, LUKE, LEFT, line);
        IEnumerator Luke(StoryLine line) => Between(master, LUKE, RIGHT, line);
    }
}
