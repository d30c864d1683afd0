/*
 * Plays the closing cutscene, in which the partner and Luke are seen staging the attack, the
 * partner is reprimanded, and the credits roll before the game ends. The opening routine sets the
 * stage for the first scene and runs the parts in turn, with the camera switched off between them
 * so that roles can be moved unseen. Music is shared across the parts: the dialogue music starts
 * here and fades in StagingTheAttack, and the ending music starts before Reprimand and fades in
 * ClosingCredits. Moving or dropping a part therefore also changes which music is left playing.
 */
namespace Duskhold.Game.Scripts;

// The second part of the good ending: the first night, as it really went.
public sealed partial class Sheltered_203000
{
    /// <summary>The good ending's second part, and the credits.</summary>
    static IEnumerator Sign_好结局第二段()
    {
        StopBGM();
        PlayMusicFadeIn(SOUND_DIALOGUE_MUSIC, 5, 1);
        LayCorpses();
        SetIconVisible(false);
        // The hero stays in bed through the first scene while the other two talk about him.
        Place(PLAYER, "Begin00");
        Play(PLAYER, "GoBed");
        Place(PARTNER, "LokeLeave1");
        Place(NPC_Chrirstian_Luke, "Chapter2_1");
        Face(PARTNER, NPC_Chrirstian_Luke);
        Face(NPC_Chrirstian_Luke, PLAYER);
        // The roles are placed and the view moved to the partner before the camera comes on below,
        // so the scene opens already arranged.
        CameraMove(GetRolePosition(PARTNER));
        yield return Delay(0.6f);
        yield return ClearAllInputWords(0.8f);
        OnOffCamera(true);
        yield return Delay(1.5f);
        yield return StagingTheAttack();

        yield return Pan(HeroPosition, 1.4f);
        // The partner drops from standing to lying in one step, so this waits until the pan has
        // brought the view to the hero.
        LayPartnerDown();
        PlayMusicFadeOut(SOUND_NIGHT_PASSING, 2.8f);
        yield return Delay(3);
        yield return FindPartnerWounded("LokeLeave2");

        StopBGM();
        // The camera stays off through the title, and Reprimand relies on that to rearrange the
        // roles before it switches it on again.
        OnOffCamera(false);
        PlayMusicFadeIn(SOUND_GOOD_ENDING_MUSIC, 3, 1);
        yield return Caption(
            Line("制作：Duskhold 项目", "Produced by the Duskhold project"),
            2.5f,
            size: 60,
            fade: 0.8f
        );
        yield return Reprimand();
        yield return ClosingCredits();
        // Comes last, after the credits have faded their music and turned the camera back on.
        yield return GameOver(GAMEOVER_START);
    }

    /// <summary>
    /// Needs the partner, Luke and the sleeping hero already in place. It ends the dialogue music
    /// that its caller started.
    /// </summary>
    static IEnumerator StagingTheAttack()
    {
        const string Him = NPC_Chrirstian_Luke;
        yield return Luke(Line("这样真的没问题吗？", "Are you quite sure about this?"));
        Face(Him, PARTNER);
        Play(PARTNER, "ShakeHead");
        // The female wording differs only in the pronoun for the sleeping hero. Each change of
        // text has to be made in both wordings and in both languages.
        yield return Self(
            Line(
                    "只要你植入的记忆管用就行。镇静剂还能让他再睡一会儿，摆了这么多僵尸，够逼真了。",
                    "As long as the memories you planted hold. The sedative will keep him down a while yet, and all these corpses should look real enough."
                )
                .Female(
                    "只要你植入的记忆管用就行。镇静剂还能让她再睡一会儿，摆了这么多僵尸，够逼真了。",
                    "As long as the memories you planted hold. The sedative will keep her down a while yet, and all these corpses should look real enough."
                )
        );
        // Luke's walk is waited for, so his gesture and next line come when he has arrived.
        yield return MoveRole(Him, Point("BBChapter3"), Stroll);
        Play(Him, "Speak2");
        yield return Luke(
            Line("老大哥的命令，是让你引导你的克隆体。", "Big Brother's order was that you guide your clone.")
        );
        Face(PARTNER, PLAYER);
        Play(PARTNER, "Direct");
        yield return Self(
            Line(
                "别人都不用引导自己的克隆体，凭什么我就得像带孩子一样伺候这个？",
                "Nobody else has to guide theirs. Why must I nurse this one like a baby?"
            )
        );
        Face(PARTNER, Him);
        Play(Him, "Relax");
        yield return Luke(Line("毕竟你的克隆体是主要实验对象。", "Yours is the main subject, after all."));
        yield return Self(
            Line("那就更该让他自己去经历末日。", "All the more reason to let him face the end of the world alone.")
                .Female(
                    "那就更该让她自己去经历末日。",
                    "All the more reason to let her face the end of the world alone."
                )
        );
        Play(Him, "Speak");
        yield return Luke(Line("随你。不过，老大哥在看着你。", "As you please. But Big Brother is watching you."));
        yield return MoveRole(Him, 270, Stroll, 2.5f);
        Face(PARTNER, Him);
        yield return Luke(Line("我先走了，你接着演你的重伤员吧。", "I'm off. Do go on being gravely wounded."));
        yield return Exit(Him, "Zivov1", Stroll);
        PlayMusicFadeOut(SOUND_DIALOGUE_MUSIC, 3, 1);
        // Spoken after Luke's exit, so the other side is NOBODY and the line reads as an aside.
        yield return Between(PARTNER_AS_SELF, NOBODY, LEFT, Line("又滑头又胆小的走狗。", "Sly, spineless lackey."));

        // Both helpers name the same pair, the partner on the left and Luke on the right. Only the
        // side that marks the speaker changes.
        static IEnumerator Self(StoryLine line) => Between(PARTNER_AS_SELF, LUKE, LEFT, line);
        static IEnumerator Luke(StoryLine line) => Between(PARTNER_AS_SELF, LUKE, RIGHT, line);
    }

    /// <summary>
    /// Expects the camera to be off on entry, and leaves it on.
    /// </summary>
    static IEnumerator Reprimand()
    {
        const string Him = NPC_Ender_Fred;
        Play(PARTNER, "Idle");
        Place(PLAYER, "Begin00");
        Appear(PARTNER, "LokeLeave2");
        Appear(Him, "LokeLeave1", 90);
        Face(PARTNER, Him);
        Play(Him, "IdleHandsBack");
        CameraMove(GetRolePosition(PARTNER));
        // Enemies are hidden while the view is still dark, so the partner and Fred have the place
        // to themselves when the camera comes on.
        SetEnemiesVisible(false);
        yield return Delay(0.3f);
        OnOffCamera(true);
        yield return Delay(0.4f);

        // Self and Master capture this variable, not its value at the start. Each call reads it
        // afresh, so assigning it later changes the speaker for both from then on.
        var master = UNSEEN;
        yield return Master(
            Line(
                "你竟敢让实验对象单独行动。耍这种小聪明偷懒，是在违抗我吗？",
                "You dared to let the subject go out alone. Is this clever shirking meant to defy me?"
            )
        );
        Play(PARTNER, "ShakeHead");
        yield return Self(
            Line(
                "不让克隆体面对真正的末日，得到的数据就不真实。",
                "Unless the clones face the real thing, the data will be false."
            )
        );
        Play(Him, "RelaxHandsBack");
        yield return Master(
            Line(
                "愚蠢。引导他们和让他们面对末日并不冲突。植入的假记忆代替不了真实的经历。",
                "Fool. Guiding them does not keep them from facing it. False memories are no substitute for experience."
            )
        );
        Play(Him, "Relax");
        yield return Master(
            Line(
                    "别再耍花样。等他回来，尽快完成引导，把目标地点也告诉他。",
                    "No more tricks. When he returns, finish the guidance quickly, and give him the target point."
                )
                .Female(
                    "别再耍花样。等她回来，尽快完成引导，把目标地点也告诉她。",
                    "No more tricks. When she returns, finish the guidance quickly, and give her the target point."
                )
        );
        yield return Self(Line("是。", "Yes."));
        yield return MoveRole(Him, 270, 1.7f, 1.2f);
        Face(Him, PARTNER);
        Play(Him, "Relax");

        // From here the speaker is FRED.Unnamed instead of UNSEEN, just after he has turned to
        // face the partner. The words "Big Brother" are held back until the partner's last line.
        master = FRED.Unnamed;
        // Here the two wordings differ in the name by which the partner is addressed, not in a
        // pronoun.
        yield return Master(
            Line(
                    "摩根，旧人类的社会已经不在了。我们在建造新人类的世界，如履薄冰，容不得差错。",
                    "The old society is gone, Morgan. We are building the world of the new humans, on thin ice. There is no room for error."
                )
                .Female(
                    "萨曼萨拉，旧人类的社会已经不在了。我们在建造新人类的世界，如履薄冰，容不得差错。",
                    "The old society is gone, Samsara. We are building the world of the new humans, on thin ice. There is no room for error."
                )
        );
        yield return Self(Silence);
        Play(Him, "IdleHandsBack");
        yield return Master(
            Line(
                "早点回到大家庭来，还有别的任务等着你。生存从来不是理所当然的，对永生者尤其如此。",
                "Come back to the family soon. Other duties await. Survival is never a given, least of all for the immortal."
            )
        );
        yield return Master(Line("别再让我失望。我在看着你。", "Do not disappoint me again. I am watching you."));
        Play(Him, "RelaxHandsBack");
        yield return Self(Line("是，老大哥。", "Yes, Big Brother."));

        // Not static, unlike the helpers in StagingTheAttack, because it needs the changing
        // master.
        IEnumerator Self(StoryLine line) => Between(PARTNER_AS_SELF, master, LEFT, line);
        IEnumerator Master(StoryLine line) => Between(PARTNER_AS_SELF, master, RIGHT, line);
    }

    static IEnumerator ClosingCredits()
    {
        OnOffCamera(false);
        // French and German put the music line at 730, which is 200 past the thanks at 530; other
        // languages leave 100.
        float musicRow = language is Setting.LAN_FRENCH or Setting.LAN_GERMAN ? 730 : 630;
        // The three calls make up one page. Their times of 4, 3.9 and 3.8 fall by the same 0.1
        // that the first two calls pass last, so adjust these numbers together.
        yield return InputWords(960, 420, 60, COLOR_WHITE, Line("特别鸣谢", "Special thanks"), 0.8f, 0.8f, 4, 0.1f);
        yield return InputWords(
            960,
            530,
            50,
            COLOR_WHITE,
            Line("每一位为 Duskhold 出过力的人", "Everyone who had a hand in Duskhold"),
            0.8f,
            0.8f,
            3.9f,
            0.1f
        );
        yield return InputWords(
            960,
            musicRow,
            50,
            COLOR_WHITE,
            Line("音乐：Duskhold 项目", "Music: the Duskhold project"),
            0.8f,
            0.8f,
            3.8f,
            -1
        );
        yield return Delay(0.4f);
        // The fade begins before the farewell caption, so the music dies away under the text and
        // not after it.
        PlayMusicFadeOut(SOUND_GOOD_ENDING_MUSIC, 5, 1);
        yield return Caption(
            Line(
                "感谢每一位热爱末日题材的玩家，\n谢谢你们的建议与帮助。",
                "To every player who loves the end of the world:\nthank you for your advice and your help."
            ),
            8,
            fade: 0.8f
        );
        yield return Delay(1);
        // Undoes the switch at the top of this routine, so the caller goes on to the game over
        // with the camera on.
        OnOffCamera(true);
    }
}
