/*
 * Plays the good ending as one coroutine: typed captions, a briefing at the hero's bed, credits,
 * the partner's last preparations, more credits, and the way home. The caller darkens the screen
 * before each block of captions and each scene lights it again, so roles and furniture are changed
 * out of sight. The scenes lean on one another: the second takes over the hero in his bed and the
 * music from the first. All captions of the credits go through one helper that works out their
 * timing.
 */
namespace Duskhold.Game.Scripts;

// The good ending's epilogue: how the first morning was staged.
public sealed partial class Hospital_203991
{
    /// <summary>The furniture that the home has on the day when it all began.</summary>
    static readonly int[] FirstFurniture = [602004, 602005, 602007, 602017, THING_READING_DESK];

    /// <summary>The good ending.</summary>
    static IEnumerator Sign_好结局()
    {
        // Darkness comes first, so that the hero and both speakers are put in their places unseen.
        OnOffCamera(false);
        UnloadWeapon();
        GiveItem(THING_GAS_MASK, 1);
        ClearBuff();
        PutHeroToBed();
        // Each Face call waits until both roles have their places, because the direction depends
        // on where they stand. The hero is already in bed by now.
        Place(NPC_Originals, "Begin000");
        Face(NPC_Originals, PLAYER);
        Place(NPC_Chrirstian_Luke, "Guide01");
        Face(NPC_Chrirstian_Luke, NPC_Originals);
        yield return TheProject();
        yield return Briefing();

        // The briefing leaves the screen lit, so it is darkened again for the credits and for the
        // change of roles that follows them.
        OnOffCamera(false);
        yield return Credits(
            4.2f,
            fadeOut: 0.8f,
            lastGoOn: -1,
            (600, 350, Line("程序", "Programming")),
            (600, 420, Makers),
            (1400, 350, Line("美术", "Art")),
            (1400, 420, Makers),
            (600, 700, Line("测试", "Testing")),
            (600, 770, Makers)
        );
        yield return IntoTheRole();

        OnOffCamera(false);
        // The furniture is set while the screen is dark and before GoHome, so it is there when the
        // hero arrives.
        foreach (int building in FirstFurniture)
            SetBuildings(building, 1);
        // The last caption stays 5.8 seconds but hands on after 1.5, so the way home begins while
        // the captions still have time left.
        yield return Credits(
            6.2f,
            fadeOut: 0,
            lastGoOn: 1.5f,
            (600, 350, Line("主策划", "Lead design")),
            (600, 420, Makers),
            (1400, 700, Line("策划", "Design")),
            (1400, 770, Makers),
            (1400, 840, Line("及其贡献者", "and its contributors"))
        );
        HideLoading();
        GoHome();
    }

    static IEnumerator TheProject()
    {
        // The last row depends on roleID. Any value other than 1 or 2 gives null, and the loop
        // below then types nothing for it.
        StoryLine?[] rows =
        [
            Line("{0}天以前", "{0} days earlier").With(livedDay),
            Line("2025年10月，理想国方舟计划。", "October 2025. The Ideal Nation's Ark project."),
            Line("这座城市被选为实验场地。", "The city is chosen as the test site."),
            roleID switch
            {
                1 => Line(
                    "救援队员弗雷梅森·摩根的克隆体被选为主要实验对象。",
                    "The main subject: a clone of rescue worker Mason Morgan."
                ),
                2 => Line(
                    "救援队员萨曼萨拉·艾琳的克隆体被选为主要实验对象。",
                    "The main subject: a clone of rescue worker Samsara Irene."
                ),
                _ => null,
            },
        ];
        // The index sets the height, 70 apart: 900, 970, 1040 and 1110. A null row still takes its
        // pause of 0.8 seconds.
        foreach (var (index, row) in rows.Index())
        {
            if (row is not null)
                yield return TypeRow(900 + 70 * index, row, 4);
            yield return Delay(0.8f);
        }
        yield return ClearAllInputWords(1.5f);
    }

    static IEnumerator Briefing()
    {
        // The camera is moved and the HUD hidden before the screen is lit, so neither change
        // shows.
        CameraMove(GetRolePosition(NPC_Originals));
        HideHud(UI_全部);
        OnOffCamera(true);
        // Still playing when this scene ends; IntoTheRole fades it out just before the partner
        // gets into character.
        PlayMusicFadeIn(SOUND_SPECIAL_ENDING_MUSIC, 16);
        Play(NPC_Chrirstian_Luke, "Speak2");
        yield return Luke(
            Line(
                    "克隆体的记忆植入完成了。从现在起，你就是他的救命恩人。",
                    "The clone's memories are in. From now on, you are the one who saved his life."
                )
                .Female(
                    "克隆体的记忆植入完成了。从现在起，你就是她的救命恩人。",
                    "The clone's memories are in. From now on, you are the one who saved her life."
                )
        );
        // Until now this role has faced the hero in bed; it turns to the other speaker for the
        // answer.
        Face(NPC_Originals, NPC_Chrirstian_Luke);
        Play(NPC_Originals, "Relax");
        yield return Unmasked(
            Line("哈，好一个救命恩人。我该怎么称呼这位？", "Ha. Some saviour. And what do I call this one?")
        );
        yield return Luke(Line("雷克斯·卡洛威。", "Rex Calloway.").Female("诺拉·维尔。", "Nora Vale."));
        yield return Unmasked(
            Line("哟，旧时代的电影明星。你这是在怀念过去？", "A film star from the old days. Feeling nostalgic?")
        );
        Play(NPC_Chrirstian_Luke, "Speak");
        yield return Luke(
            Line(
                "别多想，克隆体用的都是旧时代艺人的名字。还有，老大哥在看着你。",
                "Don't read into it. Every clone is named for some old entertainer. And remember: Big Brother is watching."
            )
        );
        yield return Unmasked(
            Line("拜托，别再拿这个老笑话吓人了。", "Please. That joke stopped being frightening years ago.")
        );
        yield return Luke(
            Line(
                "时间差不多了，克隆体就快醒了。接下来看你的。",
                "It's nearly time. The clone will wake soon. The rest is up to you."
            )
        );

        // Both helpers name the same pair in the same order, and the side picks the speaker: LEFT
        // for UNMASKED_PARTNER, RIGHT for LUKE.
        static IEnumerator Unmasked(StoryLine line) => Between(UNMASKED_PARTNER, LUKE, LEFT, line);
        static IEnumerator Luke(StoryLine line) => Between(UNMASKED_PARTNER, LUKE, RIGHT, line);
    }

    static IEnumerator IntoTheRole()
    {
        // Expects a dark screen, which the caller provides before the credits. PARTNER then
        // appears at Begin000, the spot where NPC_Originals stood during the briefing.
        SetRolesVisible(NPC_Chrirstian_Luke, false);
        SetRolesVisible(NPC_Originals, false);
        Place(PARTNER, "Begin000", 30);
        CameraMove(HeroPosition);
        OnOffCamera(true);
        yield return Bandaged(
            Line("脑袋缠成这样，连我都快认不出自己了。", "With all this on my head I hardly know myself.")
        );
        // Started before the walk and stopped when MoveRole is done, so the steps last exactly as
        // long as the way to Begin002. Both calls must pass the same 1.
        PlayMusic(SOUND_WALKING, 1);
        yield return MoveRole(PARTNER, Point("Begin002"), 1.8f);
        StopMusic(SOUND_WALKING, 1);
        RoleFaceTo(PARTNER, -25);
        yield return Bandaged(
            Line(
                "看着和自己一模一样的克隆体躺在床上，真像灵魂出窍。",
                "My own face, lying in that bed. It's like leaving my body."
            )
        );
        Play(PARTNER, "ShakeHead");
        PlayMusicFadeOut(SOUND_SPECIAL_ENDING_MUSIC, 3);
        yield return Bandaged(Line("好了，该入戏了。", "Right. Time to get into character."));

        // The same sound and the same words wake the hero in Waking, so the two scenes should be
        // changed together.
        PlayMusicFadeIn(SOUND_DUSK_WARNING, 1.2f, 1);
        yield return Delay(1.2f);
        yield return Bandaged(Line("醒醒！", "Wake up!"));
        PlayMusicFadeOut(SOUND_DUSK_WARNING, 1.2f, 1);
        yield return Delay(1.2f);
        // From here the lines go through Partner instead of Bandaged: the asides are over and the
        // hero is being spoken to.
        yield return Partner(
            Line(
                "你总算醒了。天不早了，赶紧离开这里。",
                "Awake at last. It's getting late. We have to get out of here."
            )
        );
        yield return GetUpAndAnswer();
        Play(PLAYER, "Relax");
        yield return Reply(Line("勉强能走。太谢谢你了……", "Just about. Thank you…"));

        static IEnumerator Bandaged(StoryLine line) => Aside(PARTNER_AS_SELF, line);
    }

    /// <summary>Brings captions up one after the other, each for a little less time, so that they all leave together.</summary>
    static IEnumerator Credits(
        float stay,
        float fadeOut,
        float lastGoOn,
        params (float X, float Y, StoryLine Text)[] captions
    )
    {
        const float Stagger = 0.1f;
        // Each caption starts 0.1 seconds after the one before and stays 0.1 seconds less. Six
        // captions with a stay of 4.2 stay 4.2, 4.1 and so on down to 3.7. The last has none to
        // wait for, so lastGoOn decides when the caller goes on.
        foreach (var (index, (x, y, text)) in captions.Index())
            yield return InputWords(
                x,
                y,
                50,
                COLOR_WHITE,
                text,
                0.8f,
                fadeOut,
                stay - Stagger * index,
                index < captions.Length - 1 ? Stagger : lastGoOn
            );
    }
}
