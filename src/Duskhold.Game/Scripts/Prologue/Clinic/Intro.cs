/*
 * Stages the opening as five scenes joined into one sequence of waits, alternating close-ups with
 * captions on a dark screen. The scenes are lazy: the code of one runs only when the one before it
 * is used up, so each can rely on the camera, eyelids, music and darkness it was left with. A
 * separate routine handles a skip, stopping the sounds and captions that may be running at that
 * moment. Both ways end through the same two helpers, which set the hero in his bed and the
 * partner beside it.
 */
namespace Duskhold.Game.Scripts;

// The intro: the outbreak, the attack, the rescue and the waking.
public sealed partial class Hospital_203991
{
    /// <summary>The languages whose captions are long, and stay longer.</summary>
    static bool ReadsSlowly => language is Setting.LAN_ENGLISH or Setting.LAN_TURKISH or Setting.LAN_GERMAN;

    /// <summary>The intro as it plays. It passes on each wait of its scenes, so that a skip can come between any two.</summary>
    IEnumerator EnterRoom起始剧情() =>
        FirstGlimpse().Concat(Outbreak()).Concat(Flight()).Concat(Rescue()).Concat(Waking()).GetEnumerator();

    IEnumerable<IEnumerator> FirstGlimpse()
    {
        OnOffCamera(false);
        Place(PLAYER, "Begin001", 180);
        // This close-up outlasts the scene. Outbreak only puts pictures and words on the dark
        // screen, and Flight ends the close-up when it starts.
        SetCameraFollow("Begin000", new(0, 1.75f, 0.5f), new(36, 150, 0));
        Place(PARTNER, "Begin000");
        Face(PARTNER, PLAYER);
        PlayMusicFadeIn(SOUND_HEARTBEAT, 1);
        yield return Delay(2);

        OnOffCamera(true);
        OpenEyes(1.2f);
        BlinkAfter(2.2f, 2.8f);
        yield return TurnCamera("Begin000", Vector3.Zero, 1.8f);
        yield return TurnCamera("Begin000", new(-8, -15, 0), 1);
        SetCameraFollowBlur("Begin000", true, 2, 1.8f);
        yield return TurnCamera("Begin000", new(-6, -8, 0), 0.7f);
        yield return TurnCamera("Begin000", Vector3.Zero, 0.4f);
        // Leaves the screen dark for the captions of Outbreak, or for Flight in the languages that
        // have no Outbreak.
        OnOffCamera(false);
    }

    static IEnumerable<IEnumerator> Outbreak()
    {
        // For these three languages the scene yields nothing, and Flight follows at once.
        if (language is Setting.LAN_FRENCH or Setting.LAN_GERMAN or Setting.LAN_JAPANESE)
            yield break;
        bool isChinese = language is LANGUAGE_简体 or LANGUAGE_繁体;
        bool hangsLow = language is Setting.LAN_PORTUGUESE_BRAZIL or Setting.LAN_SPANISH or Setting.LAN_RUSSIAN;
        float rightX = isChinese ? 1450 : 1550;
        // One height for each call of Row, used from the top down. Chinese has five rows and the
        // other languages six, because their first sentence is split in two. The counts must match
        // the calls, since Dequeue throws on an empty queue.
        var rows = new Queue<float>(isChinese ? [450, 520, 660, 730, 800] : [450, 520, 590, 730, 800, 870]);

        yield return Picture(1, 700, 700, isChinese ? 5.6f : 8);
        if (isChinese)
            yield return Row(
                Line("2017年末，城里许多人变异成了僵尸。", "At the end of 2017, many in this city turned.")
            );
        else
        {
            yield return Row(Line("2017年末，", "At the end of 2017,"));
            yield return Row(Line("城里许多人变异成了僵尸。", "people in our city began to turn."));
        }
        yield return Delay(0.8f);
        yield return Picture(2, rightX, hangsLow ? 690 : 650, isChinese ? 4 : 5);
        yield return Row(Line("一个月后，整座城彻底沦陷。", "A month later, the city was lost."));
        yield return Delay(1.2f);
        yield return Picture(3, 800, 800, isChinese ? 6.4f : 6.8f);
        yield return Row(Line("我很走运，找到了一片安全区。", "I was lucky. I found a safe place."));
        yield return Delay(0.8f);
        yield return Row(Line("可如今，好运到头了。", "Now that luck has run out."));
        yield return Delay(0.8f);
        yield return Picture(4, rightX, hangsLow ? 690 : 630, 4.5f);
        PlayMusicFadeOut(SOUND_HEARTBEAT, 7);
        yield return Row(Line("附近的围墙，倒了。", "The wall has fallen."));
        yield return Delay(2.8f);
        yield return ClearAllInputWords(1.5f);

        // Takes its height as soon as it is called, so the order of the calls alone decides where
        // a row appears.
        IEnumerator Row(StoryLine text) => TypeRow(rows.Dequeue(), text, isChinese ? 6 : 8);

        static IEnumerator Picture(int number, float x, float y, float stay) =>
            InputImage(x, y, 0, $"UI/Prologue/Prologue{number}", 1.5f, stay, 1.5f, 0.1f);
    }

    IEnumerable<IEnumerator> Flight()
    {
        // Clears away the close-up and the eyelids of FirstGlimpse while the screen is still dark.
        EndCloseUp("Begin000");
        RemoveEyelids();
        // The two sounds play side by side under the numbers 1 and 2. The same numbers must be
        // passed to stop them, both below and in the skip.
        PlayMusicFadeIn(SOUND_INFECTED_PATROL, 36, 1);
        PlayMusicFadeIn(SOUND_RIPPER_PATROL, 40, 2);
        yield return Delay(1);
        yield return Caption(Line("僵尸来了！", "They're coming!"), 1.5f, size: 60, color: COLOR_RED, fade: 0.8f);
        yield return Delay(0.4f);

        Place(PLAYER, "Begin003", 270);
        SetCameraFollow("Begin003", new(1, 0.75f, 0.3f), new(34, 180, 0));
        OnOffCamera(true);
        // Switched off for the scripted run and on again after it. The skip switches it on as
        // well, because it may come between the two.
        SetPlayerAutoSwitchMove(false);
        yield return MoveRole(PLAYER, 270, 4, 3.8f, MOVE_RUN);

        StopMusic(SOUND_INFECTED_PATROL, 1);
        StopMusic(SOUND_RIPPER_PATROL, 2);
        OnOffCamera(false);
        DelCameraFollow();
        SetPlayerAutoSwitchMove(true);
        yield return Delay(0.3f);
        // The rest of the flight is only heard: running, then a door, with the screen dark.
        PlayMusicFadeIn(SOUND_世界地图跑步, 0.5f);
        yield return Delay(2.5f);
        StopMusic(SOUND_世界地图跑步);
        PlayMusic(SOUND_DOOR_OPENING, 1);
        yield return Delay(2.2f);
        StopMusic(SOUND_DOOR_OPENING, 1);
    }

    IEnumerable<IEnumerator> Rescue()
    {
        float goOn = ReadsSlowly ? 3 : 1.5f;
        var attacked = Line("我遭到了僵尸的袭击……", "The zombies caught me…");
        var saved = Line("一个陌生人救了我。", "A stranger saved my life.");
        // The second caption comes goOn seconds after this one. With 1.5, this one stays 3 seconds
        // and the second comes at 1.5 for 1.5, so they leave together. With 3, this one stays 4.5
        // seconds, and the second comes at 3 and stays until 6.
        yield return InputWords(
            language == Setting.LAN_GERMAN ? 800 : 700,
            400,
            50,
            COLOR_WHITE,
            attacked,
            0.8f,
            0.8f,
            goOn + 1.5f,
            goOn
        );
        yield return InputWords(ReadsSlowly ? 950 : 1200, 600, 50, COLOR_WHITE, saved, 0.8f, 0.8f, goOn, goOn);
        PlaySound(SOUND_GUNSHOT);
        yield return Delay(1.6f);

        // Both roles and the camera are set up before the screen is lit, so the scene opens with
        // the partner already holding the gun.
        Place(PARTNER, "Begin004", 240);
        Play(PARTNER, "BringGun", 1);
        Place(PLAYER, "Begin005");
        SetCameraFollow("Begin005", new(0.5f, 1.75f, 0.8f), new(24, -15, 0));
        SetCameraFollowBlur("Begin005", true);
        OnOffCamera(true);
        OpenEyes(1.2f);
        BlinkAfter(1.6f, 2.4f);
        yield return Delay(1.2f);
        yield return PartnerFires(250);
        yield return Delay(1);
        yield return PartnerFires(220);
        yield return Delay(1.2f);
        PlayMusicFadeIn(SOUND_HEARTBEAT, 20);
        yield return PartnerFires(200);
        CloseEyes(1.2f);
        yield return Delay(1.2f);

        // The eyelids have been shut for their full 1.2 seconds by now, so the jump of the camera
        // is not seen.
        EndCloseUp("Begin005");
        OnOffCamera(false);
        yield return Delay(0.5f);
        yield return Caption(
            Line("可我还是体力不支，昏了过去。", "But I had nothing left, and everything went dark."),
            ReadsSlowly ? 3.5f : 2.1f
        );
        yield return Delay(2.5f);
    }

    IEnumerable<IEnumerator> Waking()
    {
        PlayMusicFadeIn(SOUND_DUSK_WARNING, 1.2f);
        yield return Delay(1);
        yield return Caption(Line("醒醒！", "Wake up!"), 2.2f, goOn: 1, size: 60, color: COLOR_RED, fade: 0);
        PlayMusicFadeOut(SOUND_DUSK_WARNING, 1.2f);
        // The flight's loops took the room's own sound away; the ward is quiet, but not silent.
        PlayBGM();
        yield return Delay(1.2f);

        // This place and direction serve only the close-up. ShowHeroInBed puts the hero here again
        // later, turned to 270 and lying down.
        Place(PLAYER, "Begin001", 180);
        PutPartnerAtBedside();
        SetCameraFollow("Begin001", new(0, 0.75f, 0.5f), new(20, 125, 90));
        SetCameraFollowBlur("Begin001", true);
        OnOffCamera(true);
        OpenEyes(0.8f);
        BlinkAfter(1.8f, 2.4f);
        yield return TurnCamera("Begin001", new(0, 40, 0), 3);
        yield return TurnCamera("Begin001", new(-1, 3, 0), 0.2f);
        yield return TurnCamera("Begin001", Vector3.Zero, 0.8f);
        CloseEyes(1.2f);
        yield return Delay(1.2f);

        // The change from the hero's own view to the view of him in bed is made behind shut eyes
        // and a dark screen.
        OnOffCamera(false);
        EndCloseUp("Begin001");
        RemoveEyelids();
        ShowHeroInBed();
        yield return Delay(1.5f);
        OnOffCamera(true);
        OpenEyes(1.2f);
        yield return Delay(1.3f);
        // The wait of 1.3 seconds before this outlasts the 1.2 seconds of opening, so the lids are
        // not taken away halfway.
        RemoveEyelids(1);
        yield return Delay(1);
    }

    /// <summary>The intro is skipped: from wherever it was, this leaves what its end leaves.</summary>
    IEnumerator EnterRoom起始剧情跳过()
    {
        // The eyes close over whatever scene is playing, and the wait matches the 1.2 seconds they
        // need. All that follows is rearranged in the dark.
        CloseEyes(1.2f);
        yield return Delay(1.2f);
        OnOffCamera(false);
        yield return Delay(0.2f);

        ClearAllInputWords();
        // Stops each sound that the scenes start with PlayMusic or PlayMusicFadeIn, whether or not
        // it is playing now, since a skip can come at many points. A new one added to a scene
        // needs its stop here, with the same number.
        StopMusic(SOUND_世界地图跑步);
        StopMusic(SOUND_HEARTBEAT);
        StopMusic(SOUND_DUSK_WARNING);
        StopMusic(SOUND_DOOR_OPENING, 1);
        StopMusic(SOUND_INFECTED_PATROL, 1);
        StopMusic(SOUND_RIPPER_PATROL, 2);
        PlayBGM();
        EndCloseUp("Begin001");
        SetPlayerAutoSwitchMove(true);
        // The hero is laid down first, because the partner is then turned towards him.
        ShowHeroInBed();
        PutPartnerAtBedside();
        OnOffCamera(true);
        OpenEyes(1.2f);
        yield return Delay(1.2f);
        RemoveEyelids();
    }

    /// <summary>
    /// The last picture of the intro, shared by its normal end and the skip. The hero must be in
    /// bed before the camera moves, because HeroPosition is read at that moment. The HUD was hidden
    /// when the ward was entered, and this brings part of it back.
    /// </summary>
    static void ShowHeroInBed()
    {
        PutHeroToBed();
        CameraMove(HeroPosition);
        ShowHud(UI_人物头像和体力槽);
    }

    /// <summary>
    /// Needs the hero in his place already, because the partner is turned towards him; Place comes
    /// before Face for the same reason.
    /// </summary>
    static void PutPartnerAtBedside()
    {
        Place(PARTNER, "Begin002");
        Face(PARTNER, PLAYER);
        Play(PARTNER, "Idle");
    }
}
