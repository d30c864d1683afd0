/*
 * Plays the end of the story, from the walk down a dark corridor to the call to GameOver, in one
 * of two versions chosen by difficulty. Init ties two room events to handlers: one darkens the
 * screen and hides the HUD while the room is set up, the other runs the whole ending as one long
 * coroutine. That coroutine alternates short walks with captions, plays the capture or the shot,
 * then the matching talk, title and achievement. The handlers share camera, HUD and music: the HUD
 * hidden by the first comes back only at the end of the second, and the music begun in LastThought
 * is faded out by its caller.
 */
namespace Duskhold.Game.Scripts;

/// <summary>The corridor behind the final door, and what waits at its end. On the hardest difficulty the hero is spared.</summary>
public sealed class Factory_203036 : StoryConst
{
    const int SOUND_ENDING_MUSIC = 104016;
    const int SOUND_CORRIDOR_MUSIC = 104018;
    const int Achic_SHOT_AT_THE_DOOR = 1;
    const int Achic_BETTER_ENDING = 3;
    const string HerosEyes = "BadEnding2";
    const float Fade = 0.8f;
    const float Stay = 1.5f;

    /// <summary>
    /// Worked out afresh at each read, and the ending reads it four times: for the event, the talk,
    /// the title and the achievement. They agree only while difficulty stays the same throughout
    /// the scene.
    /// </summary>
    static bool IsSpared => difficulty == Difficulty_Hard;

    public override void Init()
    {
        Bind("EnterRoom204361", EnterRoom普通结局初始化);
        Bind("TransRoom204361", TransRoom普通结局初始化);
    }

    /// <summary>The corridor is being built, behind a black screen.</summary>
    static IEnumerator TransRoom普通结局初始化()
    {
        OnOffCamera(false);
        Place(PLAYER, "BadEnding");
        SwitchPlayerLight("Light", false);
        HideHud(SceneHud);
        yield return null;
    }

    /// <summary>The whole ending.</summary>
    IEnumerator EnterRoom普通结局初始化()
    {
        PlayMusicFadeIn(SOUND_CORRIDOR_MUSIC, 3);
        yield return Delay(1.5f);
        SetCameraFollow(HerosEyes, new(0, 1.75f, 0.6f), new(5, 360, 0), farClipPlane: 35);
        StoryLine[] thoughts =
        [
            Line("穿过漆黑的长廊", "Down the long, dark corridor"),
            Line("光明似乎就在前方", "The light seems to lie just ahead"),
            Line("我满怀希望，因为……", "I am full of hope, because…"),
        ];
        foreach (var thought in thoughts)
        {
            // WalkOn leaves the camera off, so each thought is read on a dark screen before the
            // next stretch of corridor is shown.
            yield return WalkOn();
            yield return Caption(thought, Stay, fade: Fade);
        }
        PlayMusicFadeOut(SOUND_CORRIDOR_MUSIC, 3);
        yield return WalkOn();
        yield return Delay(1);
        // LastThought is an iterator, so calling it here as an argument does not start its music.
        // That begins when InTurn reaches it, after the shot. Capture plays its own LastThought,
        // so both outcomes arrive at the talk with the ending music running.
        yield return IsSpared ? Capture() : InTurn(Shot(2), LastThought(COLOR_RED));
        DelCameraFollow();
        yield return IsSpared ? TalkOfTheCaptive() : TalkOfTheDead();
        // The left-hand speaker, UNSEEN through the whole talk, is now FRED, while RIGHT still
        // gives the line to Luke. This shows who the figure was, so it must stay after the talk.
        yield return Between(FRED, LUKE, RIGHT, Line("遵命，老大哥。", "As you command, Big Brother."));

        AwardSurvivors();
        yield return Caption(
            IsSpared ? Line("较好的结局", "The Better Ending") : Line("糟糕的结局", "The Bad Ending"),
            Stay,
            size: 60,
            fade: Fade
        );
        SetAchievement(IsSpared ? Achic_BETTER_ENDING : Achic_SHOT_AT_THE_DOOR);
        // The fade and the delay below are both 5, so the music has died away before the HUD and
        // camera return and the game ends.
        PlayMusicFadeOut(SOUND_ENDING_MUSIC, 5);
        yield return Delay(5);
        ShowHud(SceneHud);
        OnOffCamera(true);
        ClearCustoms();
        yield return GameOver(GAMEOVER_START);
    }

    static IEnumerator WalkOn()
    {
        OnOffCamera(true);
        // Heading 0 at speed 2.8 for 3 seconds, about 8.4 units a call. Three thoughts and the
        // walk after them make four calls, about 33.6 units in all.
        yield return MoveRole(PLAYER, 0, 2.8f, 3);
        OnOffCamera(false);
    }

    static IEnumerator Capture()
    {
        PlayMusic(SOUND_WALKING);
        yield return Delay(3);
        StopMusic(SOUND_WALKING);
        PlayMusic(SOUND_ALARM);
        yield return Delay(5);
        yield return LastThought(COLOR_WHITE);
        StopMusic(SOUND_ALARM);
    }

    static IEnumerator LastThought(int color)
    {
        PlayMusic(SOUND_ENDING_MUSIC);
        yield return InputWords(
            0,
            0,
            70,
            color,
            Line("我以为，那会是一个新世界", "I thought it would be a new world"),
            Fade,
            1.8f,
            Stay,
            -1
        );
    }

    /// <summary>
    /// Figure and Aide keep the same pair of speakers, and only the side changes: LEFT speaks for
    /// the first, RIGHT for the second. The opening line of each talk pairs UNSEEN with NOBODY, so
    /// Luke appears only when he answers.
    /// </summary>
    static IEnumerator Figure(StoryLine line) => Between(UNSEEN, LUKE, LEFT, line);

    static IEnumerator Aide(StoryLine line) => Between(UNSEEN, LUKE, RIGHT, line);

    static IEnumerator TalkOfTheCaptive() =>
        InTurn(
            Between(UNSEEN, NOBODY, LEFT, Line("抓捕顺利吗，卢克？", "Did the capture go well, Luke?")),
            Aide(
                Line(
                    "实验体已经抓到了。您真的打算让它取代本体？",
                    "We have the subject. Do you really mean to let it take the original's place?"
                )
            ),
            Figure(
                Line(
                    "能在那种环境里活下来的，万里挑一。我们要的是人才，不是庸才。",
                    "One in ten thousand survives such conditions. We want talent, not mediocrity."
                )
            ),
            Aide(
                Line(
                    "明白。只是有个女人对实验体说了太多，实验结果恐怕没那么可靠。",
                    "Understood. But a woman told the subject a great deal. It makes the result less certain."
                )
            ),
            Figure(
                Line(
                    "那个蠢女人必须除掉。做得隐蔽些，她毕竟曾是利文斯通的妻子。",
                    "That foolish woman must be removed. Discreetly: she was once Livingstone's wife."
                )
            ),
            Aide(Line("照您的意思办。实验还要继续吗？", "As you say. Shall the experiment go on?")),
            Figure(
                Line(
                    "可以继续，就当是选拔人才。但不许再用我的克隆体，他们让我蒙羞。",
                    "It may, as a way of finding talent. But never again with clones of mine. They shame me."
                )
            )
        );

    static IEnumerator TalkOfTheDead() =>
        InTurn(
            Between(UNSEEN, NOBODY, LEFT, Line("实验顺利吗，卢克？", "Did the experiment go well, Luke?")),
            Aide(
                Line(
                    "非常顺利。所有实验体刚刚处理完毕，下一批正在准备。",
                    "Very well. The subjects have just been disposed of, and the next series is being prepared."
                )
            ),
            Figure(
                Line(
                    "先暂停。有个女人对实验体说了太多，所幸什么都没泄露。",
                    "Pause it. A woman told the subjects a great deal. We are fortunate that nothing came out."
                )
            ),
            Aide(Line("我会尽快除掉她。", "I shall be rid of her shortly.")),
            Figure(Line("做得隐蔽些，她毕竟曾是利文斯通的妻子。", "Discreetly. She was once Livingstone's wife.")),
            Aide(Line("照您的意思办。", "Just as you say.")),
            Figure(
                Line(
                    "还有，实验里不许再用我的克隆体。他们是我的耻辱。",
                    "And no more clones of mine in the experiments. They are a disgrace."
                )
            )
        );
}
