/*
 * Plays the meeting on the river bank, from the hero's first blurred sight of Zadi to Zadi's
 * leaving. ZadiFindsHim comes first: it shows the scene through the hero's eyes, then uses a
 * blackout to move everyone into place and bring the normal view back. OldHands is the talk
 * between the two men, and HamburgChooses gives the dog its part and sends Zadi off. Both rely on
 * the places and facings that ZadiFindsHim leaves behind.
 */
namespace Duskhold.Game.Scripts;

// The hero's old right hand finds him on the bank, and has a stray dog with him.
public sealed partial class Forest_1203080
{
    IEnumerator ZadiFindsHim()
    {
        const string Eyes = "DLCgetflower";
        // The fade-in is not waited for. The delay of 6 outlasts its 5, so the steps have swelled
        // fully before they are cut off and he speaks.
        PlayMusicFadeIn(SOUND_WALKING, 5);
        yield return Delay(6);
        StopMusic(SOUND_WALKING);
        yield return Aside(UNSEEN, Line("老大，您没事吧？", "Boss? Are you all right, boss?"));
        // The river close-up has to end before the camera is tied to the second pair of eyes
        // below.
        EndCloseUp(RiverEyes);
        Place(No9, "DLCFirstMeet");
        Face(No9, PLAYER);
        SetCameraFollow(Eyes, new(-0.2f, 0.8f, -0.6f), new(24, 180, 10), FarSight);
        // The camera now sits where the hero's own eyes would be, so his body is taken out of its
        // view.
        HideHeroFromCameraFollow();
        SetCameraFollowBlur(Eyes, true);
        yield return Glimpse();
        yield return TurnCamera(Eyes, new(-8, 40, 0), 4);
        yield return Alone(Line("唔……你……", "Mm… you…"));
        yield return BlackOut();

        // Everything from here to the next Glimpse happens after the blackout, so the roles can
        // change places without being seen to jump. Zadi moves from the spot where the hero
        // glimpsed him to the one where they talk.
        SetMissionState(MISSION_ID_HAS_DOG, 1);
        // The dog leaves the team before it is placed, because the scene moves it about as an
        // actor of its own.
        LeaveTeam(NPC_HAMBURG);
        Place(No9, "DLCFirstMeet1");
        Place(NPC_HAMBURG, "DLCFirstMeetDog");
        Face(NPC_HAMBURG, PLAYER);
        EndCloseUp(Eyes);
        SetCameraFollowBlur("", false);
        yield return Sounding(SOUND_BANDAGING, Delay(0.8f));
        Play(PLAYER, "Idle");
        FaceEachOther(No9);
        // Show everything first, then hide the one button. The other way round, the button would
        // come back with the rest.
        ShowHud(UI_全部);
        HideHud(UI_出门按钮);
        yield return Glimpse();
        // Taken away last, since the Glimpse just before still needs them.
        RemoveEyelids();
    }

    /// <summary>
    /// Not an iterator: it hands back the sequence built by InTurn. Zadi must already be standing
    /// in front of the hero, as nothing here places or turns anyone.
    /// </summary>
    static IEnumerator OldHands() =>
        InTurn(
            ToZadi(Line("扎迪？你怎么会在这儿？", "Zadi? What are you doing here?")),
            Zadi(
                Line(
                    "对不起，老大，我没能救下您弟弟。请您责罚。",
                    "Forgive me, boss. I couldn't save your brother. Punish me as you see fit."
                )
            ),
            Playing(No9, "YesSir"),
            ToZadi(
                Line(
                    "不怪你。那小子成事不足，败事有余。可他是我弟弟，我必须救他。",
                    "It is not your fault. That boy spoils whatever he touches. But he is my brother, and I will save him."
                )
            ),
            Zadi(
                "Wave",
                Line(
                    "水太急了，老大，根本追不上。我看他多半会被冲到南城去。",
                    "The river's too fast to follow, boss. I'd say it will carry him to the South City."
                )
            ),
            ToZadi(Line("唉，这个傻小子……", "Ah, that fool of a boy…")),
            Zadi("YesSir", Line("老大放心，我一定帮您把他找回来。", "I'll help you find him, boss. You have my word.")),
            ToZadi(Line("你还活着，很好。我又有左膀右臂了。", "I am glad you are alive. I have a right hand again."))
        );

    static IEnumerator HamburgChooses()
    {
        // Two runs one after the other, each waited for, so the dog goes by way of the second
        // point and ends at the first. Only then does it turn to the hero.
        yield return MoveRole(NPC_HAMBURG, Point("DLCFirstMeetDog2"), Pace, move: MOVE_RUN);
        yield return MoveRole(NPC_HAMBURG, Point("DLCFirstMeetDog1"), Pace, move: MOVE_RUN);
        Face(NPC_HAMBURG, PLAYER);
        yield return Playing(NPC_HAMBURG, "StandRelax3");
        Face(PLAYER, NPC_HAMBURG);
        Face(No9, NPC_HAMBURG);
        yield return Zadi("Wave", Line("汉堡！回来！", "Hamburg! Get back here!"));
        yield return ToZadi(Line("你什么时候养起宠物来了？", "Since when do you keep pets?"));
        Face(No9, PLAYER);
        yield return Zadi(
            Line("前几天捡的，老大。看它怪可怜的。", "Found him a few days ago, boss. I felt sorry for him.")
        );
        yield return Playing(NPC_HAMBURG, "SitRelax4");
        // Not waited for, so the dog and the hero play their halves of the petting together while
        // the talk goes on.
        Play(NPC_HAMBURG, "Interact2");
        // Empties his hands before he reaches for the dog. EquipWeapon below ends this once the
        // petting is over.
        UseWeapon(THING_FISTS);
        Play(PLAYER, "Interact2");
        yield return ToZadi(Line("你叫汉堡，是吗？", "Hamburg, is it?"));
        yield return Zadi(
            "Praise",
            Line(
                "老大要是喜欢，就收下它吧。总比跟着我这个粗人强。",
                "If you like him, boss, take him. He'd do better with you than with a roughneck like me."
            )
        );
        Face(PLAYER, No9);
        EquipWeapon();
        // Zadi's exit is the last item, so the scene is not over until he has gone. He leaves
        // towards the point where the floating companion is placed on entry.
        yield return InTurn(
            Relaxed(
                ToZadi(
                    Line("我正有此意。找我弟弟，它也许用得上。", "I meant to. He may be of use in finding my brother.")
                )
            ),
            Zadi(
                Line(
                    "天不早了，老大。先回去，再想救人的办法吧。",
                    "It's getting late, boss. Best go home, and think how to get him back."
                )
            ),
            ToZadi(Line("我上哪儿找你？", "Where do I find you?")),
            Zadi(
                "Praise",
                Line(
                    "我就住在您家东边的公寓里，老大。很快就会去拜见您。",
                    "In the flats just east of your house, boss. I'll call on you soon."
                )
            ),
            ToZadi(Line("那就靠你了。", "I am counting on you.")),
            Zadi(Line("那我先告退了，老大。", "Then I'll take my leave, boss.")),
            Playing(No9, "YesSir"),
            Exit(No9, "DLCteamFloat", Scuttle)
        );
    }
}
