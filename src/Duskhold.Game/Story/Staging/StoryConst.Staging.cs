namespace Duskhold.Game.Story;

// The turns of staging that every script uses.
public abstract partial class StoryConst
{
    /// <summary>The pace of the hero's scripted walks.</summary>
    protected const float Pace = 3.2f;

    const float QuickBlinkSeconds = 0.2f;

    /// <summary>The panels that make way when a scene is seen through the hero's eyes.</summary>
    protected static int[] SceneHud =>
        [
            UI_人物头像和体力槽,
            UI_人物四属性,
            UI_背包,
            UI_小地图,
            UI_装备框,
            UI_第几天,
            UI_时钟,
            UI_僵尸血条,
            UI_控制界面,
        ];

    protected static Vector3 HeroPosition => GetRolePosition(PLAYER);

    protected static Vector3 Point(string storyPointName) => GetStoryPointPosition(storyPointName);

    /// <summary>Puts a role on a story point at once, facing an angle.</summary>
    protected static void Place(string role, string storyPointName, float angle = 0)
    {
        MoveRole(role, Point(storyPointName));
        RoleFaceTo(role, angle);
    }

    /// <summary>Turns a role toward another.</summary>
    protected static void Face(string role, string other) => RoleFaceTo(role, GetRolePosition(other));

    /// <summary>Turns two roles toward each other.</summary>
    protected static void Confront(string one, string other)
    {
        Face(one, other);
        Face(other, one);
    }

    /// <summary>Turns the hero and a character toward each other.</summary>
    protected static void FaceEachOther(string role) => Confront(PLAYER, role);

    /// <summary>Glides the camera to a place in so many seconds.</summary>
    protected static IEnumerator Pan(Vector3 place, float seconds) => CameraMove(place, Derived, seconds);

    /// <inheritdoc cref="Pan(Vector3, float)"/>
    protected static IEnumerator Pan(string storyPointName, float seconds) => Pan(Point(storyPointName), seconds);

    protected static void ShowHud(params int[] panels) => Array.ForEach(panels, panel => SetPlayerMainUI(panel, true));

    protected static void HideHud(params int[] panels) => Array.ForEach(panels, panel => SetPlayerMainUI(panel, false));

    protected static void OpenEyes(float seconds) => Blink(1, 0, openTime: seconds);

    protected static void CloseEyes(float seconds) => Blink(1, 0, closeTime: seconds);

    /// <summary>Queues a quick blink after each of the delays.</summary>
    protected static void BlinkAfter(params float[] delays) =>
        Array.ForEach(delays, delay => Blink(1, delay, QuickBlinkSeconds, QuickBlinkSeconds));

    protected static void RemoveEyelids(float fadeSeconds = 0) => Blink(0, fadeSeconds);

    /// <summary>A caption in the middle of the screen.</summary>
    protected static IEnumerator Caption(
        StoryLine text,
        float stay,
        float goOn = -1,
        int size = 50,
        int color = COLOR_WHITE,
        float fade = 0.5f
    ) => InputWords(0, 0, size, color, text, fade, fade, stay, goOn);

    /// <summary>A thought of the hero's in the middle of a dark screen, under his name.</summary>
    protected static IEnumerator Thought(
        StoryLine text,
        float stay,
        float goOn = -1,
        int size = 50,
        int color = COLOR_WHITE,
        float fade = 0.5f
    ) => InputSpokenWords(NAME_PLAYER, size, color, text, fade, fade, stay, goOn);

    /// <summary>A typed row of a page of narration, which stays until the page is cleared.</summary>
    protected static IEnumerator TypeRow(float y, StoryLine text, float speed) =>
        InputSpeedWords(300, y, 40, COLOR_WHITE, text, speed, -1, -1);

    /// <summary>Walks a role to a story point while the camera keeps pace.</summary>
    protected IEnumerator WalkWithCamera(
        string role,
        string storyPointName,
        float speed = Pace,
        int move = MOVE_WALK
    ) =>
        Parallel(MoveRole(role, Point(storyPointName), speed, Derived, move), CameraMove(Point(storyPointName), speed));

    /// <summary>Walks a role in a direction while the camera keeps pace.</summary>
    protected IEnumerator StepWithCamera(string role, float angle, float speed, float time, int move = MOVE_WALK) =>
        Parallel(MoveRole(role, angle, speed, time, move), CameraMove(angle, speed, time));

    /// <summary>Walks the hero one unit back out of a trigger.</summary>
    protected IEnumerator TurnBack(float angle) => StepWithCamera(PLAYER, angle, 2, 0.5f);

    /// <summary>
    /// Plays the scene that tells the hero something once a visit. After that he only says a word in passing, which holds
    /// nobody up, so that trying the same thing again does not bring the same talk round again.
    /// </summary>
    /// <param name="told">The value that remembers the telling until the hero leaves.</param>
    protected static IEnumerator TellOnce(int told, Func<IEnumerator> telling, StoryLine remark)
    {
        if (GetTmpValue(told) != 0)
        {
            Remark(remark);
            yield break;
        }
        SetTmpValue(told, 1, CLEAR_WHEN_LEAVE_AREA);
        yield return telling();
    }

    /// <summary>Keeps the hero out of a trigger that he may not pass yet; the scene that tells him why turns him back itself.</summary>
    /// <inheritdoc cref="TellOnce"/>
    protected IEnumerator TurnBackOnce(int told, Func<IEnumerator> telling, float angle, StoryLine remark)
    {
        if (GetTmpValue(told) != 0)
            yield return TurnBack(angle);
        yield return TellOnce(told, telling, remark);
    }

    /// <summary>Turns the story camera where it is.</summary>
    protected IEnumerator TurnCamera(string name, Vector3 degrees, float seconds) =>
        MoveCameraFollow(name, Vector3.Zero, degrees, seconds);

    /// <summary>Goes back to the game's own camera, and leaves the story camera sharp for its next use.</summary>
    protected void EndCloseUp(string name)
    {
        SetCameraFollowBlur(name, false);
        DelCameraFollow();
    }

    /// <summary>Shows a character on a story point, facing an angle.</summary>
    protected static void Appear(string role, string storyPointName, float angle = 0)
    {
        SetRoleVisible(role, true);
        Place(role, storyPointName, angle);
    }

    /// <summary>Puts Angel into her old clothes (0) or her princess dress (1).</summary>
    protected static void ShowAngleSolomanCloth(int clothID)
    {
        SetRoleChildVisible(NPC_ANGEL_SOLOMAN, "Angel Soloman_01_03", clothID == 0);
        SetRoleChildVisible(NPC_ANGEL_SOLOMAN, "Angel Soloman_01_04", clothID == 0);
        SetRoleChildVisible(NPC_ANGEL_SOLOMAN, "Angel Soloman_02_01", clothID == 1);
        SetRoleChildVisible(NPC_ANGEL_SOLOMAN, "Angel Soloman_02_02", clothID == 1);
    }

    /// <summary>Angel wears the dress once she has it.</summary>
    protected static void DressAngel() => ShowAngleSolomanCloth(HasAngelsDress ? 1 : 0);

    /// <summary>Walks a character to a story point, where they are gone.</summary>
    protected static IEnumerator Exit(string role, string storyPointName, float speed)
    {
        yield return MoveRole(role, Point(storyPointName), speed);
        SetRoleVisible(role, false);
    }

    /// <summary>A character who stands with his back to the gate turns round, step by step.</summary>
    protected static IEnumerator TurnRound(string role)
    {
        foreach (float angle in (float[])[135, 180, 225])
        {
            RoleFaceTo(role, angle);
            yield return Delay(0.06f);
        }
        RoleFaceTo(role, 270);
    }

    /// <summary>The hero reaches out for something that is handed over.</summary>
    protected static IEnumerator HeroTakes()
    {
        Play(PLAYER, "StandSearch");
        yield return Delay(1);
        Play(PLAYER, "Idle");
    }

    /// <summary>The partner turns, fires once and takes aim again.</summary>
    protected static IEnumerator PartnerFires(float angle)
    {
        RoleFaceTo(PARTNER, angle);
        yield return Playing(PARTNER, "Attack");
        Play(PARTNER, "BringGun", 1);
    }

    /// <summary>A shot is heard, and then nothing for a while.</summary>
    protected static IEnumerator Shot(float pause)
    {
        PlaySound(SOUND_GUNSHOT);
        yield return Delay(pause);
    }

    /// <summary>Zombies are heard coming nearer, over so many seconds.</summary>
    protected static void HordeApproaches(float rippers, float infected)
    {
        PlayMusicFadeIn(SOUND_RIPPER_PATROL, rippers);
        PlayMusicFadeIn(SOUND_INFECTED_PATROL, infected, 1);
    }

    protected static void HordeFallsSilent()
    {
        StopMusic(SOUND_RIPPER_PATROL);
        StopMusic(SOUND_INFECTED_PATROL, 1);
    }
}
