/*
 * Stages the fatal quarrel between Catherine and Zivov, and the room as it stands before and after
 * it. SetDuel arms the trigger with Angel already dead; SetAftermath rebuilds the room with three
 * bodies and BB at the threshold. The scene itself runs four parts in turn: the stand-off, Zivov's
 * death, Catherine's death and BB's regret. The outcome is written at the end of the third part,
 * and from then on IsAftermath sends talk with Catherine to the hero's short lament.
 */
namespace Duskhold.Game.Scripts;

// Zivov has killed Angel, and Catherine has a gun. Nothing that the hero says changes the end.
public sealed partial class Sheltered_203003
{
    /// <summary>
    /// These states are not numbered in the order of events: fought is 3 and buried is 2. Test them
    /// for equality, as IsAftermath does, and not with greater or less than.
    /// </summary>
    const int DuelDue = 1;
    const int DuelFought = 3;
    const int DuelBuried = 2;

    /// <summary>
    /// SetDuel switches this trigger on and ZivovFalls switches it off, so both must use the same
    /// name.
    /// </summary>
    const string DuelTrigger = "Zivov&Catherine";
    /// <summary>
    /// BB walks to this point during the duel, and SetAftermath puts him straight onto it.
    /// </summary>
    const string BBsThreshold = "BBHomeBB3";
    const int Achic_DUEL_WITNESSED = 22;

    /// <summary>From Catherine's turning the gun on herself to the shot.</summary>
    const float LastShotSeconds = 1.1f;

    /// <summary>
    /// True for state 3 alone. Once the state moves to DuelBuried this turns false again.
    /// </summary>
    static bool IsAftermath => Is(MISSION_DUEL, DuelFought);

    /// <summary>
    /// A property, so the line is built afresh at each read.
    /// </summary>
    static StoryLine PromiseOfBurial =>
        Line(
            "回头我会把她们都葬在院子里。你可以来看看她们。",
            "I will bury them in the yard, all three. You may come and see them."
        );

    /// <summary>
    /// Shared by both stagings, so that they cannot drift apart. Nobody stands at her own place:
    /// Zivov takes Catherine's, Catherine takes BB's and Angel lies at Zivov's. Confront comes
    /// last, when both women have been given their positions.
    /// </summary>
    static void PlaceTheThree()
    {
        SetRoleVisible(Storekeeper, true, CatherinesPlace);
        SetRoleVisible(Mother, true, BBsPlace);
        Appear(Daughter, ZivovsPlace, 240);
        DressAngel();
        Confront(Mother, Storekeeper);
    }

    /// <summary>
    /// The room before the fight. Angel is only put into her death pose here, while SetAftermath
    /// passes all three to KillRole.
    /// </summary>
    static void SetDuel()
    {
        SetStoryPointTriggerEnable(DuelTrigger, true);
        PlaceTheThree();
        Play(Daughter, "Dead", 1);
    }

    /// <summary>
    /// The room when the fight is over. It leaves the trigger alone, since nothing is left to
    /// start.
    /// </summary>
    static void SetAftermath()
    {
        PlaceTheThree();
        Appear(Boss, BBsThreshold, 100);
        // Overrides the facing that Confront gave her in PlaceTheThree: she was turned to BB, not
        // to Zivov, when she shot herself.
        Face(Mother, Boss);
        KillRole(Daughter);
        KillRole(Mother);
        KillRole(Storekeeper);
        LetTurn(false, Daughter, Mother, Storekeeper);
    }

    /// <summary>The duel.</summary>
    static IEnumerator SignZivov和Catherine对决() => InTurn(StandOff(), ZivovFalls(), CatherineFalls(), BBIsLeft());

    /// <summary>
    /// Holds the quarrel up to the hero's failed attempt to calm her. Play is not waited for, so a
    /// gesture runs under the line that follows it, whereas a yielded Playing holds the scene until
    /// the gesture is done; that is why the gun is out before Catherine makes her threat.
    /// </summary>
    static IEnumerator StandOff()
    {
        yield return CameraMove(GetRolePosition(Mother), 6.2f);
        Play(Mother, "Angry");
        yield return CatherineToZivov(
            Line("你这个畜生！连孩子都下得了手！", "You monster! A child! You could do that to a child!")
        );
        Play(Storekeeper, "Angry");
        yield return ZivovToCatherine(
            Line("那个小崽子竟敢咬我。她活该。", "The brat had the nerve to bite me. She got what she deserved.")
        );
        yield return Playing(Mother, "BringGun", "");
        yield return CatherineToZivov(Line("我要你血债血偿。", "You will pay for her in blood."));
        yield return MoveRole(PLAYER, Point("BBHomeHero2"), Pace);
        yield return ToCatherine(Line("等等！", "Wait!"));
        Face(Mother, PLAYER);
        yield return Catherine(Line("站在那儿，别动！", "Stay there. Don't move!"));
        Face(PLAYER, Mother);
        // The hero freezes for 0.8 seconds at her order, then returns to the idle pose before
        // answering.
        Play(PLAYER, "StandSearch");
        yield return Delay(0.8f);
        Play(PLAYER, "Idle");
        yield return ToCatherine(Line("好，好……你冷静一点……", "All right, all right… Just calm down…"));
        yield return Catherine(
            Line("冷静？！我女儿死了，你叫我怎么冷静！", "Calm?! My daughter is dead! How am I to be calm?")
        );
    }

    static IEnumerator ZivovFalls()
    {
        yield return ZivovToCatherine(
            Line(
                "我不是故意的。谁知道那丫头这么不禁碰……",
                "I did not mean to. How was I to know the girl was so frail…"
            )
        );
        // StandOff left her facing the hero, so she must be turned back to Zivov before she fires.
        Face(Mother, Storekeeper);
        yield return CatherineToZivov(Line("你还敢狡辩？！", "Still making excuses?!"));
        Play(Storekeeper, "Angry");
        yield return ZivovToCatherine(
            Line(
                "没错，我就是看不惯你。你私藏枪支，老大哥绝不会饶了你。再敢动我一下，他就会除掉你。",
                "Very well: I cannot abide you. You have been hiding a gun, and Big Brother will never forgive that. Touch me again and he will be rid of you."
            )
        );
        yield return CatherineToZivov(Line("这些我都知道……可是……", "I know all that… but…"));
        // The camera stays off through the shot and the fall, and comes back with Zivov already
        // dead. Each switch off needs its switch on, or the player would be left without a
        // picture.
        OnOffCamera(false);
        PlaySound(SOUND_GUNSHOT);
        yield return Playing(Mother, "AttackOther", "");
        // Puts the raised gun back in her hands while the camera is off, ready for BB's entrance.
        Play(Mother, "BringGun", 1);
        SetStoryPointTriggerEnable(DuelTrigger, false);
        yield return Playing(Storekeeper, "Dead");
        KillRole(Storekeeper);
        OnOffCamera(true);
        yield return Aside(CATHERINE, Line("你也必须死！", "You had to die too!"));
        yield return ToCatherine(Line("你……你杀了她……", "You… you killed her…"));
    }

    /// <summary>
    /// Brings BB in, lets him fail to disarm her, and records the outcome of the whole duel.
    /// </summary>
    static IEnumerator CatherineFalls()
    {
        SetRoleVisible(Boss, true, "BBHomeBB2");
        yield return BBToAll(Line("吵什么？", "What is all this noise?"));
        yield return MoveRole(Boss, Point(BBsThreshold), Stroll);
        Face(Boss, Mother);
        yield return BBToAll(Line("这是怎么回事！", "What has happened here!"));
        Face(Mother, Boss);
        yield return Playing(Boss, "BringGun", "");
        yield return ToCatherine(Line("凯瑟琳，别冲动……", "Catherine, don't do anything rash…"));
        yield return BBToAll(Line("谁来告诉我，到底出了什么事？", "Will somebody tell me what happened?"));
        yield return CatherineToBB(
            Line("齐沃夫杀了我的女儿，所以她必须死！！", "Zivov killed my daughter. So she had to die!!")
        );
        yield return BBToCatherine(Line("你们这些女人都疯了！", "You women are mad!"));
        yield return CatherineToBB(Line("疯了？是你把我逼疯的！", "Mad? You are the one who drove me to it!"));
        yield return BBToCatherine(Line("把枪放下。马上。", "Put the gun down. Now."));
        yield return Catherine(
            Line(
                "先让我道个谢。谢谢你一直照顾我们母女。也替我谢谢洛克。",
                "First, my thanks. You looked after the two of us all this time. Thank Loke for me, too."
            )
        );
        yield return BBToCatherine(Line("你要干什么？把枪放下，否则……", "What are you doing? Put it down, or else…"));
        yield return CatherineToBB(Line("这就不劳你费心了。", "You needn't trouble yourself."));
        yield return Alone(Line("不要！", "No!"));
        Play(Mother, "KillSelf");
        // Gives the KillSelf gesture time to reach the shot before the picture goes and the sound
        // plays.
        yield return Delay(LastShotSeconds);
        OnOffCamera(false);
        PlaySound(SOUND_GUNSHOT);
        yield return Caption(
            Line("安琪儿，妈妈这就来陪你……", "Angel, Mummy's coming…"),
            stay: 1.5f,
            size: 60,
            fade: 0.8f
        );
        OnOffCamera(true);
        // All the results are written together, after the last shot. A scene abandoned earlier
        // leaves the story where it was, with IsAftermath still false. Angel's death is recorded
        // here too, although she was dead before the quarrel began.
        SetMissionState(MISSION_DUEL, DuelFought);
        SetMissionState(MISSION_DUEL_WITNESSED, 1);
        SetMissionState(MISSION_ANGEL_FATE, DEAD);
        SetMissionState(MISSION_CATHERINE_FATE, DEAD);
        SetMissionState(MISSION_ZIVOV_FATE, DEAD);
        SetMissionState(MISSION_LOKE_MOURNS_CATHERINE, 1);
    }

    /// <summary>
    /// The outcome is already stored when this part starts, so the talk here changes no mission
    /// state; only the achievement is still to come, after the last line.
    /// </summary>
    static IEnumerator BBIsLeft()
    {
        yield return Playing(Boss, "PutDownGun");
        yield return MoveRole(Boss, 100, Stroll, 1.6f);
        yield return Playing(Boss, "RelaxHandsBack");
        yield return Aside(BB, Silence);
        FaceEachOther(Boss);
        yield return BigBrother(
            Line(
                "都死了……如今光是活着就够奢侈了，为什么就没人肯珍惜……",
                "All dead… Just to be alive is a luxury now. Why will nobody hold on to it…"
            )
        );
        yield return Hero(
            Line(
                "一个是为了孩子什么都能忍的母亲，一个是从高处跌下来、受尽屈辱的女人。也许这都是注定的。",
                "A mother who'd bear anything for her child. A woman who stood so high, brought so low. Maybe it was always going to end like this."
            )
        );
        yield return Playing(Boss, "Relax");
        // He blames himself for a different lapse in each case: ignoring Zivov's threat if she had
        // left, or moving Catherine in beside her if she had not.
        yield return BigBrother(
            Is(MISSION_ZIVOV_HAS_LEFT_BB, 1)
                ? Line(
                    "是我疏忽了。齐沃夫走之前就明说了要对付凯瑟琳，我没当回事。",
                    "I was careless. Before she left, Zivov made it plain that she meant Catherine harm. I paid no heed."
                )
                : Line(
                    "是我疏忽了。齐沃夫一直容不下凯瑟琳，我却还是让她搬了进来。",
                    "I was careless. Zivov always hated Catherine, and still I made her move in."
                )
        );
        yield return Hero(
            Line("世上没有后悔药，谁也没法预知将来。", "There's no cure for regret. And nobody can see what's coming.")
        );
        yield return BigBrother(Line("你走吧。我想一个人待着。", "Go. I want to be alone."));
        yield return Hero(Line("好吧……", "All right…"));
        yield return MoveRole(PLAYER, 270, Pace, 0.8f);
        yield return BigBrother(PromiseOfBurial);
        // The hero has already started to walk off when BB makes his promise, and turns back to
        // answer it.
        Face(PLAYER, Boss);
        LetTurn(false, Daughter, Mother, Storekeeper);
        yield return Hero(Line("我会来看她们的。", "I will."));
        SetAchievement(Achic_DUEL_WITNESSED);
    }

    /// <summary>The hero stands over one of the bodies.</summary>
    static IEnumerator Sign对决后全死对话() =>
        Alone(
            Line(
                "三条人命，就这么没了。人心的阴暗，有时比僵尸还可怕。",
                "Three lives, just like that. What's dark in people can be worse than any zombie."
            )
        );

    /// <summary>
    /// In this helper and the next, BB is named first and Catherine second whoever speaks; only the
    /// side changes, LEFT for him and RIGHT for her. Swapping the names would make the two trade
    /// places in mid-talk.
    /// </summary>
    static IEnumerator BBToCatherine(StoryLine line) => Between(BB, CATHERINE, LEFT, line);

    static IEnumerator CatherineToBB(StoryLine line) => Between(BB, CATHERINE, RIGHT, line);

    static IEnumerator BBToAll(StoryLine line) => Between(BB, NOBODY, LEFT, line);
}
