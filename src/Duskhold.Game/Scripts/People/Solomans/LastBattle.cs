/*
 * Settles the second guard battle and plays what follows from it. WinLastBattle or LoseLastBattle
 * records the result and closes the battle in the dark; SendAngelAway, Collapse and LastWords then
 * tell the victory, and FollowsAngel the defeat. Later CatherinesBody reads the same missions to
 * choose between Zivov's letter, her bag and a last farewell. The ids come from LastBattle, which
 * each home defines for itself, so the shared code must not name a battle's missions directly.
 */
namespace Duskhold.Game.Scripts;

// The second guard battle, which Catherine does not survive, and what is left of her afterwards.
public abstract partial class SolomanHomeScript
{
    // The states of the battle.
    protected const int HordeComing = 1;
    /// <summary>
    /// Either result replaces HordeComing in State, so IsLastBattlePending turns false whichever
    /// way the battle ends.
    /// </summary>
    protected const int AngelSaved = 2;
    protected const int AngelLost = 3;

    // How a battle ended before the hero's eyes.
    protected const int SeenWon = 1;
    /// <summary>
    /// Seen stays 0 for a hero who was not there, which is why it is kept apart from State.
    /// CatherinesBody tests for that 0 first.
    /// </summary>
    protected const int SeenLost = 2;

    // What lies in her bag.
    const int LeftAmmunition = 0;
    /// <summary>
    /// LastWords writes this value when Catherine was never struck down. Otherwise Bequest is left
    /// alone, and as long as it is 0 it reads as LeftAmmunition, so that constant has to remain 0.
    /// </summary>
    const int LeftWeapon = 1;
    const int LeftNothing = 2;

    const int THING_PISTOL_AMMUNITION = 606010;
    const int THING_CATHERINES_WEAPON = 606018;
    const int THING_ZIVOVS_LETTER = 607107;
    const int RoundsLeft = 50;

    const int Achic_LAST_GUARD_BATTLE_LOST = 20;
    const int Achic_LAST_GUARD_BATTLE_WON = 21;

    /// <summary>The ids of the second guard battle in this home.</summary>
    protected abstract BattleIds LastBattle { get; }

    protected bool IsLastBattlePending => Is(LastBattle.State, HordeComing);

    /// <summary>
    /// False for a lost battle and also for one the hero missed, since it reads Seen and not State.
    /// </summary>
    bool SawAngelSaved => Is(LastBattle.Seen, SeenWon);

    /// <summary>
    /// Chosen at each use from how the battle ended, because a promise to look after Angel makes
    /// sense only if she lives.
    /// </summary>
    StoryLine LastRespects =>
        SawAngelSaved
            ? Line("我会好好照顾安琪儿的。安息吧。", "I'll take good care of Angel. Rest in peace.")
            : RestInPeaceCatherine;

    static StoryLine RestInPeaceCatherine => Line("安息吧，凯瑟琳。", "Rest in peace, Catherine.");

    /// <summary>
    /// Angel lives. This and <see cref="LoseLastBattle"/> settle the battle before they wait for anything, since Angel's
    /// fall and the victory can come within the same blink.
    /// </summary>
    protected IEnumerator WinLastBattle()
    {
        // IsLastBattlePending is false from here on, although CloseBattle still has to stop the
        // wave and empty the teams.
        SetMissionState(LastBattle.State, AngelSaved);
        yield return CloseBattle(LastBattle.Wave);
        // CloseBattle has finished by now. The missions from here down are set with no wait
        // between them, so no other step can find only some of them changed.
        SetMissionState(LastBattle.Seen, SeenWon);
        // Recorded before her last scene, which still has her speaking. The outcome therefore does
        // not depend on that scene being played to its end.
        SetMissionState(MISSION_CATHERINE_FATE, DEAD);
        SetMissionState(MISSION_ANGEL_ADOPTED, 1);
        SetMissionState(MISSION_BB_VISITS_ABOUT_CATHERINE, 1);
        SetNPCCanFaceToPlayer(Mother, false);
    }

    /// <summary>Angel is dead.</summary>
    protected IEnumerator LoseLastBattle()
    {
        SetMissionState(LastBattle.State, AngelLost);
        yield return CloseBattle(LastBattle.Wave);
        SetMissionState(LastBattle.Seen, SeenLost);
        // Both deaths are stored together, although Catherine still has her lines in FollowsAngel.
        // MISSION_ANGEL_ADOPTED is left alone here, unlike after a victory.
        SetMissionState(MISSION_ANGEL_FATE, DEAD);
        SetMissionState(MISSION_CATHERINE_FATE, DEAD);
        SetMissionState(MISSION_BB_VISITS_ABOUT_CATHERINE, 1);
        SetNPCCanFaceToPlayer(Mother, false);
    }

    /// <summary>Catherine makes light of her wound, and sends Angel off in a direction.</summary>
    protected static IEnumerator SendAngelAway(float angle)
    {
        // CloseBattle leaves the screen dark, and this lights it again. The three must be in their
        // places before this call, or the hero would see them jump.
        yield return ComeTo();
        yield return Catherine(Line("总算结束了！", "It's over at last!"));
        yield return Hero(AreYouHurt);
        yield return Catherine("Kiss", Line("没事，一点小伤，不要紧。", "I'm fine. A scratch, nothing serious."));
        Face(Mother, Daughter);
        Face(Daughter, Mother);
        yield return MotherToAngel(
            Line(
                    "安琪儿，去叔叔的车里等着，妈妈马上就来。",
                    "Angel, go and wait in Uncle's car. Mummy will be along soon."
                )
                .Female(
                    "安琪儿，去阿姨的车里等着，妈妈马上就来。",
                    "Angel, go and wait in Auntie's car. Mummy will be along soon."
                )
        );
        yield return AngelToMother(Line("可是我害怕……", "But I'm scared…"));
        Play(Mother, "Angry");
        yield return MotherToAngel(
            Line("已经没有僵尸了。快去，听话！", "There are no zombies left. Go. Do as you're told!")
        );
        Play(Daughter, "Angry");
        yield return AngelToMother(Line("呜……妈妈好凶。", "Oh… Mummy's cross with me."));
        // Waited for, so that Angel is seen walking off before the next line hides her.
        yield return MoveRole(Daughter, angle, Toddle, 3.2f);
        // Angel has to be gone before Catherine falls, since her last words say that she did not
        // want to die in front of her.
        SetRoleVisible(Daughter, false);
        FaceEachOther(Mother);
        yield return ToCatherine(Line("你为什么对她那么凶？", "Why were you so hard on her?"));
        // Her sentence breaks off here on purpose for the fall. Collapse and LastWords carry the
        // scene on, in that order.
        yield return Catherine(Line("因为我……", "Because I…"));
    }

    protected static IEnumerator Collapse()
    {
        // The fall is waited for, while the animation after it is only started, so the talk that
        // follows finds her on the ground.
        yield return Playing(Mother, "NotBeatenFalldown", "");
        Play(Mother, "Falldown", 1);
    }

    protected IEnumerator LastWords()
    {
        Face(PLAYER, Mother);
        yield return InTurn(
            ToCatherine(Line("凯瑟琳！你怎么了？", "Catherine! What's the matter?")),
            Catherine(Line("我不想……死在安琪儿面前。", "I didn't want… to die in front of Angel.")),
            Hero(Line("可你说只是小伤。", "But you said it was a scratch.")),
            Catherine(Line("哄孩子的话，你也信。", "That was for the child. And you believed it.")),
            Catherine(Line("替我照顾好安琪儿，不然我死也不能瞑目。", "Look after Angel for me, or I'll never rest.")),
            Hero(Line("我向你保证。", "You have my word.")),
            Catherine(Line("谢谢……你……", "Thank… you…"))
        );
        SetAchievement(Achic_LAST_GUARD_BATTLE_WON);
        // She leaves her weapon only if she was never struck down. With Fallen at 1 Bequest keeps
        // its 0, and the hero will find 50 rounds instead.
        if (Is(LastBattle.Fallen, 0))
            SetMissionState(LastBattle.Bequest, LeftWeapon);
    }

    /// <summary>Catherine, who turns to an angle, outlives Angel by a minute.</summary>
    protected static IEnumerator FollowsAngel(float angle)
    {
        // Grief opens the eyes itself, so this scene too has to start in the dark with everybody
        // in place.
        yield return Grief();
        RoleFaceTo(Mother, angle);
        yield return Catherine(Line("不怪你，都怪我。", "It isn't your fault. It's mine."));
        Play(Mother, "Beaten");
        yield return Hero(Line("你这是怎么了？", "What's wrong with you?"));
        yield return Catherine(Line("我……", "I…"));
        yield return Collapse();
        yield return Catherine(
            Line("我要去陪我的安琪儿了……可我不甘心啊……", "I'm going to my Angel… But it isn't fair… It isn't…")
        );
        yield return Hero(Line("凯瑟琳！该死！", "Catherine! Damn it!"));
        yield return Alone(
            Line("我答应过要保护她们，却没做到。我真没用。", "I promised to protect them, and I failed. I'm useless.")
        );
        // Bequest is not written on this path, so a 0 leads to TakeAmmunition. That method has
        // words for a dead Angel, and TakeWeapon has none.
        SetAchievement(Achic_LAST_GUARD_BATTLE_LOST);
    }

    /// <summary>The hero stands by Catherine's body.</summary>
    protected IEnumerator CatherinesBody() =>
        Is(LastBattle.Seen, 0)
            ? ZivovsLetter()
            : GetMissionState(LastBattle.Bequest) switch
            {
                LeftAmmunition => TakeAmmunition(),
                LeftWeapon => TakeWeapon(),
                _ => Alone(LastRespects),
            };

    /// <summary>
    /// For the hero who missed the battle. The first visit gives him the letter and later ones only
    /// a remark; neither leads to her bag.
    /// </summary>
    IEnumerator ZivovsLetter()
    {
        if (Is(LastBattle.LetterRead, 1))
        {
            yield return Alone(
                Line(
                    "因为嫉妒就滥杀无辜。这末日里，人比僵尸还可怕。",
                    "Innocent people, killed out of jealousy. In this world the living are worse than the zombies."
                )
            );
            yield return Alone(RestInPeaceCatherine);
            yield break;
        }

        yield return Alone(
            Line(
                "凯瑟琳……这里出了什么事？等等，她身上有封信。",
                "Catherine… What happened here? Wait, there's a letter on her."
            )
        );
        yield return GetAndUseThing(THING_ZIVOVS_LETTER);
        // Set only after the letter has been used, so a visit broken off before that starts again
        // from the discovery.
        SetMissionState(LastBattle.LetterRead, 1);
        yield return Alone(
            Line(
                "这笔迹，这口气，是齐沃夫。因为嫉妒就杀人，人比僵尸还可怕。",
                "That hand, that tone: it's Zivov. She killed out of jealousy. The living are worse than the zombies."
            )
        );
        yield return Alone(
            Line(
                "两条人命就这么没了。凯瑟琳，安琪儿，安息吧。",
                "Two lives, gone just like that. Catherine, Angel, rest in peace."
            )
        );
    }

    /// <summary>
    /// Not an iterator, so GetItem runs as soon as CatherinesBody is called and its result picks
    /// the scene. If it fails, Bequest is unchanged and the next visit tries again.
    /// </summary>
    IEnumerator TakeAmmunition() =>
        GetItem(THING_PISTOL_AMMUNITION, RoundsLeft)
            ? Inherit(
                SawAngelSaved
                    ? Line(
                        "她包里有不少子弹。我会用它们替你保护安琪儿。",
                        "There's plenty of ammunition in her bag. I'll use it to protect Angel in your place."
                    )
                    : Line(
                        "她包里有不少子弹。我会用你的子弹替你报仇。",
                        "There's plenty of ammunition in her bag. I'll avenge you with your own bullets."
                    )
            )
            : Alone(
                Line(
                    "她包里有些子弹，可我的背包快满了，回头再来拿吧。",
                    "There's ammunition in her bag, but mine is nearly full. I'll come back for it."
                )
            );

    /// <summary>
    /// Works like TakeAmmunition, with a single item. The vow can speak of a living Angel because
    /// only LastWords, the scene after a victory, sets LeftWeapon.
    /// </summary>
    IEnumerator TakeWeapon() =>
        GetItem(THING_CATHERINES_WEAPON, 1)
            ? Inherit(
                Line(
                    "她包里有把好武器。我会用你留下的东西，替你保护安琪儿。",
                    "There's a fine weapon in her bag. I'll use what you left to protect Angel in your place."
                )
            )
            : Alone(
                Line(
                    "她包里有把好武器，可我的背包快满了，回头再来拿吧。",
                    "There's a fine weapon in her bag, but mine is nearly full. I'll come back for it."
                )
            );

    /// <summary>
    /// Returns a sequence but is not an iterator itself, so the bag is marked empty in the same
    /// step in which GetItem succeeds. With a yield in this method the mark would wait for the
    /// first step, and a second call before it could hand out the things again.
    /// </summary>
    IEnumerator Inherit(StoryLine vow)
    {
        // LeftNothing falls to the last case in CatherinesBody, so later visits bring only the
        // farewell.
        SetMissionState(LastBattle.Bequest, LeftNothing);
        return InTurn(Alone(vow), Alone(LastRespects));
    }

    /// <summary>A battle's zombie wave and its missions.</summary>
    /// <param name="Seen">How it ended, or 0 if the hero was not there.</param>
    /// <param name="Fallen">1 once Catherine has been struck down in it.</param>
    /// <param name="Bequest">What lies in her bag afterwards.</param>
    /// <param name="LetterRead">1 once a hero who came too late has read Zivov's letter.</param>
    protected sealed record BattleIds(int Wave, int State, int Seen, int Fallen, int Bequest, int LetterRead);
}
