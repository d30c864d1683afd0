/*
 * Plays the chapter's opening as a single coroutine. Opening darkens the picture, puts the hero
 * and Float on their marks, and waits for Dedication to show its two texts. Only then do the
 * camera, the music and the brothers' talk start. Steps behind a yield return hold the scene until
 * they are done, while the plain calls between them take effect at once, so the order of the lines
 * is the timing of the scene. The last step hands the player over to the hall.
 */
namespace Duskhold.Game.Scripts;

// The chapter's first scene: the dedication, and the brothers part at the gate.
public sealed partial class Factory_1203035
{
    const int HallMap = 1205351;
    const int Hall = 1204352;

    /// <summary>The dedication takes longer to read in these languages, and more room.</summary>
    static bool HasLongDedication =>
        language is Setting.LAN_ENGLISH or Setting.LAN_TURKISH or Setting.LAN_FRENCH or Setting.LAN_GERMAN;

    static IEnumerator Opening()
    {
        // The camera stays off until the dedication is over, so the placing of the two roles is
        // not seen.
        OnOffCamera(false);
        StopBGM();
        Place(PLAYER, "DLC_Begin00");
        Play(PLAYER, "Relax");
        Place(NPC_AVERY_FLOAT, "DLC_Begin02", 10);
        yield return Dedication();

        CameraMove(HeroPosition);
        PlayBGM();
        ComeRound();
        yield return Delay(1.3f);
        RemoveEyelids();
        yield return Float(Line("大哥，等等我！", "Wait, brother! Wait for me!"));
        Face(PLAYER, NPC_AVERY_FLOAT);
        yield return MoveRole(NPC_AVERY_FLOAT, Point("DLC_Begin01"), 2.6f);
        FaceEachOther(NPC_AVERY_FLOAT);
        yield return InTurn(
            ToFloat(Line("胆小鬼。别挡我的路，回去。", "Coward. Get out of my way, and go back.")),
            Float("Relax", Line("咱们再商量商量，好不好？", "Couldn't we talk it over first?")),
            Relaxed(
                ToFloat(
                    Line(
                        "电台给的就是这个坐标。冲出去，就有人接应。我不会烂在这个鬼地方。",
                        "The radio gave us these coordinates. We break out, and somebody meets us. I will not rot in this place."
                    )
                )
            ),
            Float(
                Line("那里面的怪物怎么办？你这是去送死啊！", "And the monster in there? You're walking to your death!")
            ),
            ToFloat(
                Line(
                    "没有别的路了，只能拼个你死我活。怕死就回去。",
                    "There is no other way. It dies or I do. Go back, if you are afraid."
                )
            ),
            Playing(PLAYER, "Relax"),
            ToFloat(Line("我要是活下来，会回来接你。", "If I live, I will come back for you."))
        );
        RoleFaceTo(NPC_AVERY_FLOAT, 5);
        yield return MoveRole(PLAYER, 0, Pace, 3.4f);
        Face(NPC_AVERY_FLOAT, PLAYER);
        PlaySound(SOUND_DOOR_OPENING);
        yield return Delay(1.5f);
        Play(NPC_AVERY_FLOAT, "Relax");
        yield return Aside(FLOAT, Line("完了完了……这下我可怎么办啊……", "Oh no. Oh no, no… What do I do now?"));
        // The area is named after this class through nameof, so renaming the class also changes
        // the name passed here.
        EnterArea(nameof(Factory_1203035), HallMap, Hall, 3, 2, DIR_BOTTOM);
    }

    static IEnumerator Dedication()
    {
        const float Fade = 1.2f;
        const float Lag = 0.1f;
        // The signature starts Lag after the dedication and stays Lag less, so the two fade out
        // together. In English that is a stay of 4.8 - 0.1 = 4.7 seconds. The last argument adds
        // both fades, 4.7 + 2.4 = 7.1, and so holds Opening until the signature is gone. In the
        // shorter languages the same sums give 2.7 and 5.1.
        var (stay, height) = HasLongDedication ? (4.8f, 800) : (2.8f, 700);
        yield return Caption(
            Line("谨以此作，献给所有支持独立游戏的玩家", "For every player who stands by independent games"),
            stay,
            goOn: Lag,
            size: 60,
            fade: Fade
        );
        var signature = Line("—— {0}", "— {0}").With(T(Makers));
        yield return InputWords(
            1400,
            height,
            50,
            COLOR_WHITE,
            signature,
            Fade,
            Fade,
            stay - Lag,
            stay - Lag + 2 * Fade
        );
    }
}
