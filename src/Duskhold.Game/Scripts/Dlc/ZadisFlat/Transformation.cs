/*
 * Stages the meeting on the upper floor, from the hero's entry to the start of the boss fight.
 * EnterRoom第九人家二楼初始化 drives it all: it places the two men, runs LastWordsAsAMan, plays the change,
 * swaps the man No9 for an enemy named FirstForm, and runs FirstWordsAsAMonster before it hands
 * over to the fight. The order matters, because the monster's talk, poses and boss view all reach
 * him by that name, which exists only once CreateEnemy has run. The two pieces of music share one
 * slot.
 */
namespace Duskhold.Game.Scripts;

// Upstairs, in the fog, he drops the mask.
public sealed partial class Apartment_1203043
{
    const string FirstForm = "No9_1";
    const int ENEMY_ID_ZADI_FIRST_FORM = 100096;

    const int SOUND_CHAPTER_THEME = 108000;
    /// <summary>
    /// One slot for both the chapter theme and the boss music, so the fade-out in
    /// FirstWordsAsAMonster and the fade-in at the end of the scene act on the same place.
    /// </summary>
    const int BattleMusicSlot = 2;

    /// <summary>The upper floor is entered.</summary>
    IEnumerator EnterRoom第九人家二楼初始化()
    {
        // Comes before the mission check, so the fog is shown on every entry and not only when the
        // fight is due.
        ShowPoisonFog();
        if (!Is(MISSION_DLC决战第九1开启2完成, 1))
            yield break;
        PlayMusic(SOUND_CHAPTER_THEME, BattleMusicSlot);
        UseWeapon(THING_HEAVY_PISTOL);
        Place(No9, "DLCNo9Battle");
        FaceEachOther(No9);
        // Switched off just for the scripted walk and given back right after it. An early exit
        // added between the two calls would leave the setting off.
        SetPlayerAutoSwitchMove(false);
        yield return Parallel(
            MoveRole(PLAYER, Point("DLCNo9Battle1"), Stroll),
            CameraMove(Point("DLCNo9Battle0"), 2.6f)
        );
        // The hero has walked to a new point since the first call, so the two must be turned to
        // each other again before they speak.
        FaceEachOther(No9);
        SetPlayerAutoSwitchMove(true);
        yield return LastWordsAsAMan();
        // The change and its sound run side by side, and the swap below waits for them, so the man
        // is not hidden halfway through turning.
        yield return Parallel(Playing(No9, "ChangeZombie"), Sign变身音效());
        SetRolesVisible(No9, false);
        // The enemy appears at the point where No9 was placed, just after he is hidden, so one
        // seems to become the other. The last argument is the name by which later calls find him.
        CreateEnemy(ENEMY_ID_ZADI_FIRST_FORM, "DLCNo9Battle", FirstForm);
        Face(FirstForm, PLAYER);
        yield return Delay(0.5f);
        yield return FirstWordsAsAMonster();
        // Left until the talk is over, so the boss view, the weapon and the boss music all come in
        // together as the fight begins.
        SwitchBossView(FirstForm, true);
        EquipWeapon();
        PlayMusicFadeIn(SOUND_LAST_BOSS_MUSIC, 12, BattleMusicSlot);
    }

    static IEnumerator LastWordsAsAMan() =>
        InTurn(
            Zadi("Angry", Line("你还真是不依不饶啊。", "You really won't let it go, will you?")),
            Drily(Line("我做事有始有终。今天，你得给我个交代。", "I finish what I start. Today you answer to me.")),
            Zadi(
                "Angry",
                Line(
                    "我可不怕你。如今我有了新的力量，该是你给我个交代！",
                    "I'm not afraid of you. With the power I have now, it's you who'll answer to me!"
                )
            ),
            TakeAim(),
            ToZadi(
                Line(
                    "你那点力量，不过是变异。你以为变异的只有你一个？",
                    "Your power is a mutation, nothing more. Did you think you were the only one?"
                )
            ),
            Zadi("Wave", Line("什么？难道你也……", "What? You mean that you too…")),
            ToZadi(
                Line(
                    "我只是不肯像你一样，丢了自己，丢了人性。",
                    "I simply refuse to lose myself, as you have. I stay a man."
                )
            ),
            Zadi(
                "ZombieIdle",
                Line("说得好。真高尚啊，我亲爱的大哥。", "Well said. How very noble, my dear big brother.")
            )
        );

    /// <summary>The sound of his turning.</summary>
    static IEnumerator Sign变身音效()
    {
        // Holds the sound back so that it falls inside the "ChangeZombie" animation, which starts
        // at the same moment. If that animation is retimed, this delay has to follow.
        yield return Delay(1.2f);
        PlaySound(SOUND_EGG_BREAKING);
    }

    /// <summary>
    /// Needs the FirstForm enemy to be in the room already, since it sets his skill and plays his
    /// animations by name.
    /// </summary>
    static IEnumerator FirstWordsAsAMonster()
    {
        const int AbsorbSkill = 7;
        yield return Monster(Line("你说的丢了人性……是像这样吗？", "And losing myself… would that be like this?"));
        yield return ToMonster(Line("老天，你变成什么东西了……", "Good God. What have you become?"));
        Play(PLAYER, "Idle");
        yield return Sneer(FirstForm);
        yield return Monster(
            Line("惊喜吧？我更强了，谁也打不倒我！", "A nice surprise, boss? I'm stronger now. Nobody can beat me!")
        );
        yield return Relaxed(ToMonster(Line("更强？只是更恶心了。", "Stronger? Only more disgusting.")));
        // The skill index is set before the animation starts. Play is not waited for, unlike a
        // yielded Playing, so his next line is spoken while he absorbs.
        SetSkillIndex(FirstForm, AbsorbSkill);
        Play(FirstForm, "Absorb");
        yield return Monster(
            Line("你自己也变异了，五十步笑百步。", "You've mutated too. The pot and the kettle, boss.")
        );
        yield return ToMonster(
            Line("但我不会放弃做人的身份和尊严。", "But I will not give up my name as a man, or my dignity.")
        );
        yield return Sneer(FirstForm);
        // The theme starts to fade while three lines are still to come, which clears the slot for
        // the boss music that the caller fades in after this talk.
        PlayMusicFadeOut(SOUND_CHAPTER_THEME, 6, BattleMusicSlot);
        yield return Monster(Line("等我宰了你，你再谈尊严吧。", "Tell me about dignity when I've butchered you."));
        yield return ToMonster(Line("我说过，我会亲手杀了你。", "I told you I would kill you with my own hands."));
        yield return Monster(Line("好大的口气！", "Big words!"));
    }
}
