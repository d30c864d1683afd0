/*
 * Plays the end of the boss scene after the hero is caught: the taunting, the dog's attack and
 * death, the monster's flight and the burial. SignBOSS阵亡 runs AtHisMercy, HamburgToTheRescue,
 * ZadiFlees and Burial in that order, and each relies on the places, poses and camera the one
 * before has left. The first two are seen through the hero's eyes by way of Look, and ZadiFlees
 * returns to the ordinary camera. Both tentacles must already have been created by RaiseTentacle.
 */
namespace Duskhold.Game.Scripts;

// The hero hangs in the tentacle and watches his dog die for him.
public sealed partial class Apartment_1203043
{
    /// <summary>
    /// The name under which the first-person shots set and move the follow camera. The shots from
    /// outside use Onlooker instead.
    /// </summary>
    const string Eyes = "New1";
    const float Eyeshot = 20;

    const int SOUND_DOG_BITING = 103042;
    const int SOUND_DOG_HURT = 105115;

    /// <summary>
    /// Look passes this same offset each time, so the head turns and zooms without moving. The fall
    /// at the end of HamburgToTheRescue passes its own lower offset.
    /// </summary>
    static Vector3 EyeLevel => new(0, 1.7f, 0.1f);

    /// <summary>The hero turns his head.</summary>
    IEnumerator Look(float pitch, float yaw, float seconds, float fieldOfView = 70) =>
        MoveCameraFollowDst(Eyes, EyeLevel, new(pitch, yaw, 0), seconds, Eyeshot, fieldOfView);

    /// <summary>
    /// Sets the stage with the camera off, then plays the taunts. The hero and the second tentacle
    /// share one point and one facing, so that it appears wound about him.
    /// </summary>
    IEnumerator AtHisMercy()
    {
        OnOffCamera(false);
        Place(PLAYER, "DLCNo9Battle5", 180);
        Place(SecondTentacle, "DLCNo9Battle5", 180);
        Place(FirstForm, "DLCNo9Battle6");
        Face(FirstForm, PLAYER);
        Play(PLAYER, "TwineIdle1");
        Play(SecondTentacle, "Attack");
        // The follow camera still belongs to Onlooker from the struggle before, so it is removed
        // before the one for the hero's eyes is set.
        DelCameraFollow();
        // He starts with his head hanging, at pitch 52. The first Look brings it to 5 at the same
        // yaw, a lift of 47 degrees in 2.6 seconds, with the blink timed around its end.
        SetCameraFollow(Eyes, EyeLevel, new(52, 128, 0), Eyeshot, 80);
        HideHeroFromCameraFollow();
        ComeRound();
        BlinkAfter(2.2f, 2.8f);
        yield return InTurn(
            Look(5, 128, 2.6f),
            Sneer(FirstForm),
            Monster(
                Line(
                    "大哥？你还敢摆大哥的架子？看看你，弱得像条虫。再看看我！",
                    "Big brother? You dare play the big brother still? Look at you, weak as a worm. And look at me!"
                )
            ),
            ToMonster(Line("可恶……动不了……", "Damn… I can't move…")),
            Sounding(SOUND_WALKING, Parallel(MoveRole(FirstForm, Point("DLCNo9Battle7"), 1.4f), Look(5, 152, 1.4f)))
        );
        // The walk to DLCNo9Battle7 has changed the angle between them, so he must be turned to
        // the hero again.
        Face(FirstForm, PLAYER);
        Play(FirstForm, "Absorb");
        yield return Monster(
            Line(
                "很无助吧？你也可以吸这毒气，变得和我一样强，甚至更强。来啊，试试看！",
                "Helpless, boss? You could breathe it too, and be as strong as I am. Stronger. Go on, try it!"
            )
        );
        yield return ToMonster(Line("你休想。", "Never."));
        yield return Playing(FirstForm, "Attack2");
        // The blow has already played through once. Playing it again with 1 holds its end pose
        // while he speaks.
        Play(FirstForm, "Attack2", 1);
        yield return Monster(Line("那就让小弟送您一程……去死吧！", "Then let your humble servant see you off… Die!"));
    }

    IEnumerator HamburgToTheRescue()
    {
        // Set whatever the value was before. Burial puts it back to 0.
        SetMissionState(MISSION_ID_HAS_DOG, 1);
        Place(NPC_HAMBURG, "DLCNo9Battle8");
        RoleFaceTo(NPC_HAMBURG, Point("DLCNo9Battle7"));
        // The last step runs the dog, the monster and the hero's gaze together. The gaze swings
        // from yaw 260 to 180 and on to 150, 110 degrees in 0.7 seconds, to end near the 152 at
        // which the monster was last seen.
        yield return InTurn(
            Playing(NPC_HAMBURG, "Howl"),
            Delay(0.5f),
            Look(19, 260, 0.6f),
            Look(19, 260, 0.2f, 50),
            Delay(0.6f),
            Playing(NPC_HAMBURG, "Howl1"),
            Parallel(Sign汉堡动作(), SignNo9动作2(), InTurn(Look(19, 180, 0.5f), Look(5, 150, 0.2f)))
        );
        // He lands where he came in, which is where the hero looks next.
        Place(NPC_HAMBURG, "DLCNo9Battle8", 90);
        Play(NPC_HAMBURG, "ShookOff", 1);
        yield return Look(25, 270, 0.8f, 50);
        yield return Parallel(Sign汉堡动作2(), Sign枪声());
        yield return Delay(1);
        PlayMusicFadeIn(SOUND_CHAPTER_THEME, 10, BattleMusicSlot);
        Play(FirstForm, "Tired2");
        yield return Look(5, 152, 1.6f, 65);
        yield return ToMonster(Line("混蛋……你竟敢杀了汉堡……", "You bastard… You killed Hamburg…"));
        // The eyes sink from 1.7 to 0.9 as the tentacle lets go, which leads into the kneeling
        // pose that ZadiFlees gives the hero.
        yield return Parallel(
            Playing(SecondTentacle, "Hide"),
            MoveCameraFollowDst(Eyes, new(-0.3f, 0.9f, 0.51f), new(60, 152, 0), 0.7f, Eyeshot, 65)
        );
    }

    /// <summary>The dog leaps, bites and is flung off.</summary>
    static IEnumerator Sign汉堡动作()
    {
        SetNPCAutoSwitchMove(NPC_HAMBURG, false);
        yield return MoveRole(NPC_HAMBURG, Point("DLCNo9Battle12"), 3.6f, move: MOVE_RUN);
        RoleFaceTo(NPC_HAMBURG, Point("DLCNo9Battle7"));
        // Given before the bite starts, so that the struggle in SignNo9动作2 begins with it. Without
        // this cue that track would wait for ever.
        Give(Cue.DogHasHim);
        yield return Sounding(SOUND_DOG_BITING, Playing(NPC_HAMBURG, "Bite"));
        PlaySound(SOUND_DOG_HURT);
        yield return Playing(NPC_HAMBURG, "ShookOff");
    }

    /// <summary>The monster struggles with the dog.</summary>
    static IEnumerator SignNo9动作2() =>
        InTurn(Await(Cue.DogHasHim), Playing(FirstForm, "Struggle"), Playing(FirstForm, "ShookOff"));

    /// <summary>The dog is shot.</summary>
    static IEnumerator Sign汉堡动作2()
    {
        yield return Playing(NPC_HAMBURG, "ShootDead");
        KillRole(NPC_HAMBURG);
        // Poses him again at the end of the clip after KillRole, so that he stays lying as he
        // fell.
        Play(NPC_HAMBURG, "ShootDead", 1);
    }

    /// <summary>The shot.</summary>
    static IEnumerator Sign枪声()
    {
        // The death clip starts at the same moment in the parallel track, so this second sets
        // where in the clip the shot is heard. Change the two together.
        yield return Delay(1);
        PlaySound(SOUND_HEAVY_PISTOL);
        PlaySound(SOUND_DOG_HURT);
    }

    /// <summary>
    /// Leaves the first-person view and rebuilds the scene while the camera is off. The roof that
    /// Sign镜头1 switched on is switched off again here.
    /// </summary>
    IEnumerator ZadiFlees()
    {
        OnOffCamera(false);
        ShowLimbs(SecondTentacle, false);
        ShowLimbs(FirstTentacle, false);
        Place(PLAYER, "DLCNo9Battle9");
        Place(FirstForm, "DLCNo9Battle2");
        DelCameraFollow();
        SetDynamicBlockActive("Roof", false);
        FaceEachOther(FirstForm);
        Place(NPC_HAMBURG, "DLCNo9Battle11", 70);
        Play(NPC_HAMBURG, "ShootDead", 1);
        Play(PLAYER, "KneelIdle");
        Play(FirstForm, "Tired2");
        RemoveEyelids();
        // The camera is sent to the hero's point and given 0.6 seconds before the picture returns,
        // so the move is not seen.
        CameraMove(Point("DLCNo9Battle9"));
        yield return Delay(0.6f);
        OnOffCamera(true);
        yield return InTurn(
            Monster(
                Line(
                    "我的力量在流失……那畜生对我做了什么……",
                    "My power… it's draining away… What has that animal done to me?"
                )
            ),
            SignNo9吸毒(),
            Gesturing(
                FirstForm,
                "Tired2",
                Monster(Line("该死……怎么会这样……我这是怎么了？", "Damn it… This can't be… What's happening to me?"))
            ),
            ToMonster(Line("多行不义必自毙。", "Evil digs its own grave.")),
            Monster(Line("今天先饶了你。咱们没完！", "I'll spare you for today. We're not done!")),
            MoveRole(FirstForm, Point("DLCNo9Battle10"), 4, move: MOVE_RUN),
            Delay(1.6f)
        );
        RoleFaceTo(FirstForm, 90);
        yield return Delay(0.5f);
        // He is hidden, not killed, once he has run to DLCNo9Battle10 and turned away.
        SetRolesVisible(FirstForm, false);
        yield return Delay(1.2f);
    }

    static IEnumerator Burial()
    {
        yield return Playing(PLAYER, "StandUp");
        // ZadiFlees hid the two limb parts of each tentacle. Here the whole roles are hidden.
        SetRolesVisible(FirstTentacle, false);
        SetRolesVisible(SecondTentacle, false);
        SetPlayerAutoSwitchMove(false);
        yield return MoveRole(PLAYER, Point("DLCNo9Battle3"), Stroll);
        RoleFaceTo(PLAYER, 230);
        SetPlayerAutoSwitchMove(true);
        yield return Alone(
            Line(
                "汉堡……谢谢你。我当作左膀右臂的人，竟是个阴险小人。人，还不如狗。",
                "Hamburg… thank you. The man I took for my right hand was a snake. He was not worth the dog."
            )
        );
        PlaySound(SOUND_DRAGGING);
        Play(PLAYER, "SquatSearch");
        yield return Delay(1.2f);
        // The dog is given up halfway through the search pose, with 1.2 seconds on either side,
        // while the dragging sound covers the burial.
        SetMissionState(MISSION_ID_HAS_DOG, 0);
        yield return Delay(1.2f);
        Play(PLAYER, "Idle");
        PlayMusicFadeOut(SOUND_CHAPTER_THEME, 8, BattleMusicSlot);
        yield return Alone(Line("我和扎迪之间，不可能善了了。", "This cannot end well now, between Zadi and me."));
        yield return Relaxed(
            Alone(Line("可那家伙变成了那样的怪物……我也会吗？", "But to become a thing like that… Will I?"))
        );
    }
}
