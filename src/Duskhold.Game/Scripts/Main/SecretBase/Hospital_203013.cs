/*
 * Plays the secret base from the hero's arrival to the good ending. Init ties four room events to
 * coroutines: the arrival, the locked door, the talk at Duke's body, and the spot that starts the
 * ending. MISSION_DUKE_VANISHED decides on arrival whether the body is there to be found. The
 * ending runs as five coroutines in a fixed order, and each takes over the camera, poses and
 * places the one before it left behind. Once the last has finished, Sign触发好结局 puts the screen back
 * in order, records the ending and moves the player to the clinic.
 */
namespace Duskhold.Game.Scripts;

/// <summary>The secret base behind the police station's door. The partner waits there, and the good ending is the only way out.</summary>
public sealed class Hospital_203013 : StoryConst
{
    const string Doctor = NPC_DUKE_LIVINGSTONE;
    const int THING_DUKES_WILL = 607108;
    const int Achic_GOOD_ENDING = 4;
    const int Achic_DUKES_WILL = 11;
    const float Stroll = 1.8f;
    const float FlickerSeconds = 0.3f;
    const float Fade = 0.8f;

    static string Original => NPC_Originals;

    /// <summary>
    /// The line is used twice: the partner says it with the gun drawn, and LastWords writes it on
    /// the dark screen after the two have changed places. Any new wording has to fit both speakers.
    /// </summary>
    static StoryLine NoQualms =>
        Line("杀了你，我不会有丝毫的负罪感。", "Killing you won't weigh on my conscience at all.");

    public override void Init()
    {
        // The keys are plain strings made of event, object and room number, so the compiler won't
        // catch one that no longer matches its room.
        Bind("EnterRoom204131", EnterRoom好结局初始化);
        Bind("TriggerWorldMapDoorInRoom204131", TriggerDoor离开不能);
        Bind("DialogDuke LivingstoneInRoom204131", Dialog_Duke的遗书);
        Bind("TriggerHeroEnterTrueEndStartInRoom204131", Sign触发好结局);
    }

    /// <summary>The hero has come through the door.</summary>
    static IEnumerator EnterRoom好结局初始化()
    {
        PlayMusicFadeIn(SOUND_DIALOGUE_MUSIC, 6);
        // Read once into a local, so the body and the remark about it further down cannot
        // disagree.
        bool dukeCameFirst = Is(MISSION_DUKE_VANISHED, 1);
        if (dukeCameFirst)
        {
            // Duke is put in place first and killed there. Turning to the player is then switched
            // off, so that the corpse does not swing round when the hero speaks to it.
            Appear(Doctor, "DukeEnd", 190);
            KillRole(Doctor);
            SetNPCCanFaceToPlayer(Doctor, false);
        }
        Appear(Original, "TrueEndOther");
        yield return Alone(Line("这里是什么地方？", "What is this place?"));
        if (dukeCameFirst)
            yield return Alone(Line("等等，那是……杜克博士？", "Wait. Is that… Dr. Duke?"));
    }

    /// <summary>There is no way back.</summary>
    static IEnumerator TriggerDoor离开不能()
    {
        // Cancels the door's own scene change before the remark is spoken. Without this the hero
        // would leave the room instead of finding it locked.
        StopTransScene("WorldMapDoor");
        yield return Alone(Line("门被锁死了。", "The door has locked behind me."));
    }

    /// <summary>The hero finds Duke's will.</summary>
    static IEnumerator Dialog_Duke的遗书()
    {
        // A later talk gets the short answer and ends here, so the letter is not handed over and
        // opened a second time.
        if (GetTmpValue(TMP_WILL_READ) == 1)
        {
            yield return Alone(
                Line(
                    "杜克博士，这就是你的选择吗？我不会走这条路的。",
                    "So this was your choice, Doctor. I won't take that path."
                )
            );
            yield break;
        }
        yield return Alone(
            Line("杜克博士怎么会死在这里……等等，有一封信。", "Why would Dr. Duke die here… Wait. There's a letter.")
        );
        yield return GetAndUseThing(THING_DUKES_WILL);
        yield return Alone(
            Line(
                "是遗书……这就是你的选择吗，杜克博士？我不会走这条路的。",
                "It's a will… So this was your choice, Doctor. I won't take that path."
            )
        );
        // The mark is set after the letter has been read and the hero has spoken, so a talk that
        // never gets this far leaves the letter to be found again.
        SetTmpValue(TMP_WILL_READ, 1, CLEAR_WHEN_SAVE);
        SetAchievement(Achic_DUKES_WILL);
    }

    /// <summary>The good ending, up to its epilogue in the clinic.</summary>
    IEnumerator Sign触发好结局()
    {
        // The order matters. Unmasking ends with the gun drawn, OneOfThemFalls starts by cutting
        // the picture, TheOtherWalksAway ends with the camera off, and LastWords writes on that
        // darkness.
        yield return Meeting();
        yield return Unmasking();
        yield return OneOfThemFalls();
        yield return TheOtherWalksAway();
        yield return LastWords();
        // TheOtherWalksAway left the eyes closed and the camera off. Both are undone before the
        // move, or the epilogue would begin in the dark.
        RemoveEyelids();
        OnOffCamera(true);
        ClearCustoms();
        SetMissionState(MISSION_结局完美, 1);
        EnterArea(Scene_序章诊所, mapID: 205991, roomID: 203992, cellX: 1, cellY: 2, DIR_RIGHT);
    }

    IEnumerator Meeting()
    {
        // The hero ends on "TrueEndHero" and the partner on "TrueEndOther2". OneOfThemFalls swaps
        // them between these same two marks, so moving a mark changes both scenes.
        yield return WalkWithCamera(PLAYER, "TrueEndHero", Pace, MOVE_RUN);
        Face(PLAYER, Original);
        yield return Pan(GetRolePosition(Original), 2);
        PlayMusic(SOUND_WALKING, 1);
        yield return WalkWithCamera(Original, "TrueEndOther2", Stroll);
        StopMusic(SOUND_WALKING, 1);
        FaceEachOther(Original);
    }

    static IEnumerator Unmasked(StoryLine line) => Says(UNMASKED_PARTNER, line);

    /// <summary>
    /// Same speaker as Unmasked, but the partner's figure also makes the "Relax" gesture during the
    /// line.
    /// </summary>
    static IEnumerator Sneering(StoryLine line) => Gesturing(Original, "Relax", Unmasked(line));

    static IEnumerator Unmasking()
    {
        // The partner takes the name that fits the hero's sex, as the hero is a clone with the
        // same face.
        yield return Unmasked(
            Line(
                    "很荣幸见到你。我叫弗雷梅森·摩根，而你，是用我克隆出来的。",
                    "An honour to meet you. My name is Mason Morgan. You were cloned from me."
                )
                .Female(
                    "很荣幸见到你。我叫萨曼萨拉·艾琳，而你，是用我克隆出来的。",
                    "An honour to meet you. My name is Samsara Irene. You were cloned from me."
                )
        );
        yield return Hero(Line("我也很荣幸，能再次见到你。", "The honour's mine. To see you again."));
        yield return Sneering(Line("看来你已经猜到了。", "So you've guessed."));
        yield return Hero(
            Line(
                "如果周围的一切都是骗局，第一个告诉我末日来临的人一定在说谎。何况只有你一直用绷带遮着脸。",
                "If all of this is a sham, the first one who told me the world had ended was lying. And nobody else kept their face bandaged."
            )
        );
        yield return Unmasked(
            Line(
                "不愧是我的克隆体，总给人讨厌的惊喜。我都怀疑是不是把你教得太好了。",
                "A clone worthy of me. Full of unwelcome surprises. I almost wonder if I taught you too well."
            )
        );
        yield return Hero(
            Line(
                "没有你的悉心指导，我走不到今天。你假装为我而死的时候，我难过了很久。",
                "I'd never have got this far without your lessons. When I thought you'd died for me, I grieved for a long time."
            )
        );
        yield return Sneering(
            Line(
                "怎么，想要我道歉？我更关心你知道多少。",
                "Do you want an apology? I'm more interested in what you know."
            )
        );
        yield return Hero(
            Line(
                "不多。比如，我就不知道你们为什么要做这种实验。",
                "Not much. I don't know why you'd run an experiment like this, for one thing."
            )
        );
        yield return Sneering(
            Line("很简单：用最小的代价，救最多的人。", "Simple. To save the most people at the least cost.")
        );
        yield return Hero(
            Line(
                "救人？死了那么多人，你还敢说是救人？",
                "Save people? With so many dead, you dare talk of saving people?"
            )
        );
        // Not waited for: the music that began on arrival fades while the partner delivers the
        // threat, so the gun comes out as it dies away.
        PlayMusicFadeOut(SOUND_DIALOGUE_MUSIC, 5);
        yield return Unmasked(
            Line("他们只是克隆体而已。而你，已经成了麻烦。", "They're only clones. And you have become a nuisance.")
        );
        yield return Playing(Original, "BringGun", "");
        yield return Unmasked(NoQualms);
    }

    /// <summary>A shot in the dark. The picture flickers, and the two have changed places: they have the same face.</summary>
    static IEnumerator OneOfThemFalls()
    {
        // The shot is only heard. The screen is dark for 1.2 seconds before it and 2 after, 3.2 in
        // all, and the partner is put in the "Dead" pose meanwhile, so he already lies there when
        // the picture returns.
        OnOffCamera(false);
        yield return Delay(1.2f);
        PlaySound(SOUND_GUNSHOT);
        PlayMusicFadeIn(SOUND_GOOD_ENDING_MUSIC, 3, 1);
        Play(Original, "Dead", 1);
        yield return Delay(2);
        OnOffCamera(true);
        OpenEyes(1.2f);
        yield return Delay(1.2f);
        yield return Flicker();
        // Flicker leaves the camera on, so it is cut again before the swap. No wait comes between
        // here and the next Flicker, which itself starts dark, so the change of places and poses
        // is not seen.
        OnOffCamera(false);
        Play(Original, "Idle");
        Place(Original, "TrueEndHero");
        Place(PLAYER, "TrueEndOther2");
        FaceEachOther(Original);
        Play(PLAYER, "Dead", 1);
        // Hidden for the hero's apparent death. TheOtherWalksAway shows it again once the picture
        // is gone.
        HideHud(SceneHud);
        yield return Flicker();
        yield return Delay(1);
    }

    /// <summary>
    /// One blink is 0.3 seconds dark and 0.3 lit, so three take 1.8 seconds. It ends with the
    /// camera on, and the walk that follows the second call needs that to be seen.
    /// </summary>
    static IEnumerator Flicker()
    {
        for (int blink = 0; blink < 3; blink++)
        {
            OnOffCamera(false);
            yield return Delay(FlickerSeconds);
            OnOffCamera(true);
            yield return Delay(FlickerSeconds);
        }
    }

    IEnumerator TheOtherWalksAway()
    {
        // Shared by the closing eyes and the walk, so that the view shuts just as the figure
        // stops. At Stroll speed that is 1.8 × 7.5 = 13.5 units of ground.
        const float Seconds = 7.5f;
        yield return Playing(Original, "Relax");
        yield return Delay(0.4f);
        CloseEyes(Seconds);
        PlayMusic(SOUND_WALKING, 2);
        yield return StepWithCamera(Original, 95, Stroll, Seconds);
        StopMusic(SOUND_WALKING, 2);
        OnOffCamera(false);
        ShowHud(SceneHud);
    }

    static IEnumerator LastWords()
    {
        yield return Caption(Line("你说得没错", "You were right"), 1.9f, fade: Fade);
        yield return InputWords(0, 0, 70, COLOR_RED, NoQualms, Fade, 1.8f, 2.8f, -1);
        AwardSurvivors();
        yield return Caption(Line("完美的结局", "The Good Ending"), 1.8f, size: 60, fade: Fade);
        SetAchievement(Achic_GOOD_ENDING);
        PlayMusicFadeOut(SOUND_GOOD_ENDING_MUSIC, 5, 1);
        // Matches the five seconds of the fade. A shorter wait would let the caller change the
        // area while the music is still dying away.
        yield return Delay(5);
    }
}
