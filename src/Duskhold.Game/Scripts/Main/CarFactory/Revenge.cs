/*
 * Plays two alternative scenes before the battle, in which Catherine arrives with a gun. In one
 * Float dies by her shot and she falls to a second; in the other she shoots Zivov and then
 * herself. Each scene is a coroutine whose yields set the order of lines, moves and sounds, with
 * CatherineComes, DrawGuns and HeroStepsIn as shared steps. Mission states and achievements are
 * written after the deaths have played out, so a scene that stops halfway leaves them untouched.
 * Both scenes end in SetOutAfterRevenge, which records the fates they have in common and leads on
 * to the battle.
 */
namespace Duskhold.Game.Scripts;

// Catherine comes to the gate on the day of battle, to avenge her daughter.
public sealed partial class Factory_203035
{
    /// <summary>
    /// Handed to SetAchievement once the deaths have played: 34 for the scene that kills Float, 38
    /// for the one that kills Zivov.
    /// </summary>
    const int Achic_REVENGE_ON_FLOAT = 34;
    const int Achic_REVENGE_ON_ZIVOV = 38;
    /// <summary>
    /// Names Catherine's figure for the calls that move, turn or animate her. Her spoken lines go
    /// through the talker CATHERINE instead, so a change to her part usually touches both.
    /// </summary>
    const string Avenger = NPC_CATHERINE_SOLOMAN;

    /// <summary>
    /// Caption for Catherine's own death in both scenes. Being a property, it builds the line again
    /// on each read.
    /// </summary>
    static StoryLine LastWordsToAngel => Line("安琪儿，妈妈来陪你了……", "Angel… Mummy is coming.");

    static IEnumerator CatherineTo(Talker listener, StoryLine line) => Between(CATHERINE, listener, LEFT, line);

    /// <summary>
    /// Passes RIGHT where the other dialogue helpers here pass LEFT, and wraps the line in the
    /// "Angry" gesture so that callers supply words only.
    /// </summary>
    static IEnumerator ZivovRagesAtCatherine(StoryLine line) =>
        Gesturing(NPC_Zivov_Raziviz, "Angry", Between(CATHERINE, ZIVOV, RIGHT, line));

    static IEnumerator ZivovToBB(StoryLine line) => Between(ZIVOV, BB, LEFT, line);

    static IEnumerator ZivovToBB(string gesture, StoryLine line) =>
        Gesturing(NPC_Zivov_Raziviz, gesture, ZivovToBB(line));

    /// <summary>
    /// Expects the camera to be off already: callers switch it off before this and on again
    /// afterwards, because the caption does neither.
    /// </summary>
    static IEnumerator InTheDark(StoryLine words) => Caption(words, stay: 1.5f, size: 60, fade: 0.8f);

    /// <summary>Catherine has killed Zivov and comes for BB. Float takes the bullet.</summary>
    IEnumerator Sign决战时Catherine的复仇杀Float()
    {
        yield return ReportToBB("EndingHero");
        yield return FloatToBB(
            Line(
                "等等！就不能不去吗？干吗非去干这种九死一生的事？",
                "Wait! Can't we stay? Why go where hardly anyone comes back from?"
            )
        );
        Face(Elder, Younger);
        yield return BBTo(
            FLOAT,
            Line("你还要犹豫到什么时候？已经没有退路了。", "How long will you dither? There is no way back now.")
        );
        yield return FloatToBB(
            "Relax",
            Line(
                "我是来帮忙的，可咱们总该想个稳妥点的办法吧。",
                "I came to help, I did. But we could think of something safer."
            )
        );
        yield return BBTo(
            FLOAT,
            Line(
                "少废话。要么像个男人一样跟上，要么像个懦夫一样留下。",
                "Enough. Come along like a man, or stay behind like a coward."
            )
        );
        yield return FloatToBB(Line("你这也太强人所难了。", "That's asking too much."));
        // Float is the companion who turns to look at her, while she ends up facing BB, the man
        // she has come for. In the other scene Zivov fills both parts.
        yield return CatherineComes(
            Line("你就是个把自己的意志强加给所有人的暴君。", "You brute. You force your will on everyone."),
            Younger,
            target: Elder
        );
        yield return BBTo(CATHERINE, "Relax", Line("你来做什么？", "What have you come for?"));
        yield return Gesturing(Avenger, "Angry", CatherineTo(BB, Line("我来报仇。", "For revenge.")));
        yield return BBTo(
            CATHERINE,
            "IdleHandsBack",
            Line("报仇？你我之间有什么仇？", "Revenge? What feud is there between us?")
        );
        yield return CatherineTo(
            BB,
            Line(
                "要不是你逼我搬去北城，齐沃夫就不会因为嫉妒害我们，我的女儿就还活着。",
                "If you hadn't made me move north, Zivov would never have turned on us in her jealousy. My daughter would be alive."
            )
        );
        yield return CatherineTo(
            BB,
            Line("齐沃夫已经被我杀了。现在轮到你。", "I have already killed Zivov. Now it's your turn.")
        );
        yield return DrawGuns();
        yield return BBTo(CATHERINE, Line("你杀了齐沃夫！", "You killed Zivov!"));
        yield return HeroStepsIn();
        yield return Aside(FLOAT, Line("对对，先把枪放下！", "Yes! Guns down first, both of you!"));
        yield return BBTo(CATHERINE, Line("我冷静不了。你去死吧。", "I am past calming down. You die here."));
        yield return Aside(FLOAT, Line("不要啊！", "No, don't!"));
        yield return FloatTakesTheBullet();

        // Reached when the death scene has run to its end. Float's fate has to be set here,
        // because the shared ending records only Catherine's and Zivov's.
        SetMissionState(MISSION_REVENGE_ON_FLOAT, 2);
        SetMissionState(MISSION_FLOAT_FATE, DEAD);
        SetAchievement(Achic_REVENGE_ON_FLOAT);
        yield return SetOutAfterRevenge(Younger, lostAuthority: 3);
    }

    /// <summary>
    /// Two shots fall in here, and the camera is off for both. Float's wounded pose and Catherine's
    /// death are put in place in the dark, and each time the picture returns to a finished result.
    /// Every switch to false therefore needs its matching true before the next visible line.
    /// </summary>
    static IEnumerator FloatTakesTheBullet()
    {
        yield return MoveRole(Younger, Point("EndingHelp"), 2.6f);
        Face(Younger, Avenger);
        OnOffCamera(false);
        // Started without waiting while nothing can be seen, so Float is already wounded when the
        // picture comes back.
        Play(Younger, "IdleInjured");
        yield return Shot(1.2f);
        OnOffCamera(true);
        yield return CatherineTo(NOBODY, Line("怎么……怎么会这样？", "No… How could this happen?"));
        yield return Playing(Avenger, "PutDownGun", "");
        yield return BBTo(
            CATHERINE,
            Line("你竟敢朝我弟弟开枪。我绝不饶你。", "You dared to shoot my brother. I will never forgive that.")
        );
        OnOffCamera(false);
        PlaySound(SOUND_GUNSHOT);
        // Waits for the death clip before KillRole, and both happen before the camera returns, so
        // the change is never on view.
        yield return Playing(Avenger, "Dead");
        KillRole(Avenger);
        yield return InTheDark(LastWordsToAngel);
        OnOffCamera(true);
        yield return MoveRole(Elder, 180, 1.9f, 0.6f);
        Face(Elder, Younger);
        Face(PLAYER, Younger);
        yield return BBTo(FLOAT, Line("你不能死。我不准你死！", "You will not die. I forbid it!"));
        yield return FloatToBB("IdleInjured", Line("大哥，我不行了……", "I'm done for, big brother…"));
        yield return FloatToBB(
            "IdleInjured",
            Line("对不起……到最后也没帮上你的忙。", "Sorry… I never did get to help you.")
        );
        yield return Playing(Younger, "Dead");
        Play(Younger, "Dead", 1);
        yield return Playing(Elder, "RelaxHandsBack");
        yield return Aside(BB, Line("弟弟——！", "Avery!"));
        FaceEachOther(Elder);
        yield return BigBrother(
            Line("我究竟做了多少蠢事，才走到这一步？", "How many foolish things must I have done, to come to this?")
        );
        yield return ToBB(Line("我从没想过会是这样的结局。", "I never thought it would end like this."));
    }

    /// <summary>Catherine shoots Zivov, and then herself.</summary>
    IEnumerator Sign决战时Catherine的复仇杀Zivov()
    {
        yield return ReportToBB("EndingHero");
        yield return ZivovToBB(
            Line(
                "你不能去，这是九死一生的事。留下来，我们另想办法。",
                "You must not go. Hardly anyone returns from such an errand. Stay, and we shall find another way."
            )
        );
        Face(Elder, NPC_Zivov_Raziviz);
        yield return BBTo(
            ZIVOV,
            Line(
                "你不懂。这是男人的承诺，事到如今我不该退，也不能退。",
                "You do not understand. I gave my word. I should not back down now, and I cannot."
            )
        );
        yield return ZivovToBB(
            "Angry",
            Line(
                "我不懂什么承诺。人死了就什么都没了，世界末日里那种东西一文不值。",
                "I know nothing of your word. The dead lose everything, and at the end of the world a promise is worthless."
            )
        );
        // Zivov is both companion and target: she turns towards Catherine with the others, and
        // Catherine finishes her run facing her and not BB.
        yield return CatherineComes(
            Line("说到底，他就是个自私的暴君。", "So he's a selfish brute after all."),
            NPC_Zivov_Raziviz,
            target: NPC_Zivov_Raziviz
        );
        yield return ZivovRagesAtCatherine(Line("不可能！你怎么还活着？", "Impossible! How are you still alive?"));
        yield return Gesturing(
            Avenger,
            "Angry",
            CatherineTo(
                ZIVOV,
                Line(
                    "没想到你的诡计落空了？你害死了安琪儿，就得偿命。",
                    "Surprised that your scheme failed? You killed my Angel, and you'll pay for it."
                )
            )
        );
        yield return DrawGuns();
        yield return BBTo(CATHERINE, Line("把枪放下。这是怎么回事？", "Put the gun down. What is this about?"));
        yield return CatherineTo(
            BB,
            Line(
                "这个疯女人怕我抢了她的位置，引来僵尸围攻我家。我的安琪儿就……",
                "This madwoman was afraid I'd take her place. She lured the zombies to my home. And my Angel…"
            )
        );
        yield return BBTo(
            CATHERINE,
            Line("还是先把枪放下。那只是你的猜测。", "Put it down all the same. That is only your suspicion.")
        );
        yield return HeroStepsIn();
        yield return ZivovRagesAtCatherine(
            Line(
                "没错，我就是要你死，还有你那个小崽子。开枪啊，你也别想活。",
                "Yes, I wanted you dead, and your brat as well. Shoot, then. You will not live either."
            )
        );
        yield return BothWomenDie();

        // Zivov's fate is not set here, because SetOutAfterRevenge marks both women dead in either
        // scene.
        SetMissionState(MISSION_REVENGE_ON_ZIVOV, 2);
        SetAchievement(Achic_REVENGE_ON_ZIVOV);
        yield return SetOutAfterRevenge(NPC_Zivov_Raziviz, lostAuthority: 2);
    }

    /// <summary>
    /// The two deaths are staged differently. Zivov is only wounded by the first shot and must stay
    /// able to speak until Expire, after her farewell to BB. Catherine dies in between, by the
    /// second shot.
    /// </summary>
    static IEnumerator BothWomenDie()
    {
        OnOffCamera(false);
        PlaySound(SOUND_GUNSHOT);
        Play(NPC_Zivov_Raziviz, "IdleInjured");
        yield return InTheDark(Line("我本来就没打算活着回去。", "I never meant to go back alive."));
        OnOffCamera(true);
        Face(Avenger, Elder);
        yield return BBTo(
            CATHERINE,
            Line("你真的开枪了。马上把枪放下，不然……", "You fired. Put the gun down now, or else…")
        );
        yield return CatherineTo(BB, Line("不劳你动手。", "You needn't trouble yourself."));
        yield return Alone(Line("凯瑟琳，不要！", "Catherine, no!"));
        Play(Avenger, "KillSelf");
        // KillSelf is started without waiting, so this pause lets 1.1 of the clip show before the
        // cut to black and the gunshot. Changing the delay shifts the shot against the movement.
        yield return Delay(1.1f);
        OnOffCamera(false);
        PlaySound(SOUND_GUNSHOT);
        yield return InTheDark(LastWordsToAngel);
        OnOffCamera(true);
        yield return Playing(Elder, "PutDownGun");
        yield return MoveRole(Elder, 270, 1.9f, 1.2f);
        Face(Elder, NPC_Zivov_Raziviz);
        yield return BBTo(ZIVOV, Line("齐沃夫，你怎么样？", "Zivov. How bad is it?"));
        yield return ZivovToBB("IdleInjuredRelax", Line("我不行了……这是报应。", "I am finished… This is retribution."));
        yield return ZivovToBB(
            "IdleInjuredRelax",
            Line("答应我，活下去，好好活下去。", "Promise me that you will live. And live well.")
        );
        yield return Expire(NPC_Zivov_Raziviz);
        yield return Playing(Elder, "RelaxHandsBack");
        yield return Aside(BB, Silence);
        FaceEachOther(Elder);
        yield return BigBrother(
            Line(
                "都死了。活着已经是奢侈，为什么就没人珍惜？",
                "All dead. To be alive is luxury enough. Why did nobody treasure it?"
            )
        );
        yield return ToBB(Line("怎么会走到这一步……", "How did it come to this…"));
    }

    /// <summary>
    /// Brings Catherine in unseen at first: she appears at the entry point, speaks to nobody, and
    /// then runs up to the group. The companion is whoever stands with the hero and BB; the target
    /// is the person she stops in front of.
    /// </summary>
    static IEnumerator CatherineComes(StoryLine greeting, string companion, string target)
    {
        SetRoleVisible(Avenger, true, "EndingCatherinIN");
        yield return CatherineTo(NOBODY, greeting);
        AllTurn();
        yield return MoveRole(Avenger, Point("EndingCatherine"), 2.4f, move: MOVE_RUN);
        Face(Avenger, target);
        // Her run has changed where she stands, so the group must turn a second time.
        AllTurn();
        yield return Alone(Line("凯瑟琳？怎么是她？", "Catherine? What is she doing here?"));

        void AllTurn() => Array.ForEach([PLAYER, Elder, companion], role => Face(role, Avenger));
    }

    /// <summary>
    /// Catherine's draw is listed first and BB's second, so he answers her gun and does not start
    /// it.
    /// </summary>
    static IEnumerator DrawGuns() => InTurn(Playing(Avenger, "BringGun", ""), Playing(Elder, "BringGun", ""));

    static IEnumerator HeroStepsIn()
    {
        // Play does not wait, so the 0.8 pause is what keeps this pose on view before the "Idle"
        // gesture replaces it.
        Play(PLAYER, "StandSearch");
        yield return Delay(0.8f);
        yield return Gesturing(PLAYER, "Idle", Alone(Line("大家都冷静点！", "Everybody calm down!")));
    }

    /// <summary>
    /// Keeps the order that a death needs: the clip is played to its end first, and only then is
    /// the role passed to KillRole.
    /// </summary>
    static IEnumerator Expire(string role)
    {
        yield return Playing(role, "Dead");
        KillRole(role);
    }

    /// <summary>
    /// Expects a positive loss, which it negates: 3 for Float lowers BB's authority by 3, and 2 for
    /// Zivov by 2. Zivov is marked dead even when Float is the victim, since Catherine has said in
    /// that scene that she already killed her.
    /// </summary>
    static IEnumerator SetOutAfterRevenge(string victim, int lostAuthority)
    {
        BeginBattle();
        SetMissionState(MISSION_CATHERINE_FATE, DEAD);
        SetMissionState(MISSION_ZIVOV_FATE, DEAD);
        ChangeMissionState(MISSION_BB_AUTHORITY, -lostAuthority);
        LetTurn(false, victim, Avenger);
        // Chosen last, after the fates and the authority have been written, so a condition that
        // depends on them sees the new values.
        yield return HasBBLostHeart ? SignBB决战冲动参战() : SignBB跟随主角参战();
    }
}
