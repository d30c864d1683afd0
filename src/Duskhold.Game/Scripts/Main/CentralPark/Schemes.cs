namespace Duskhold.Game.Scripts;

// Loke wants the plant's password cracked, by somebody else. This is what his two schemes share.
public sealed partial class Park_203002
{
    const int SHOP_LOKE = 504006;

    // How a scheme ends.
    const int SchemeWorked = 1;
    const int SchemeFailed = 2;

    static bool IsSchemeDue => Is(MISSION_LOKE_PARK_SCHEME, 0) && Is(MISSION_LOKE_VISITS_DUKE, 3);

    static bool IsDukeTheMark => Is(MISSION_DUKE_PERSUADED, 1);

    static StoryLine LokeHailsHero =>
        Line("哥们儿，你可来了！大家都等着你呢。", "There you are, buddy! We've all been waiting.")
            .Female("美女，你可来了！大家都等着你呢。", "There you are, beautiful! We've all been waiting.");

    static StoryLine WhatIsThePlan => Line("你们商量出什么了？", "What have you come up with?");

    static StoryLine IsItHopeless => Line("那就是没办法了？", "So there's nothing we can do?");

    static StoryLine TwoPlans =>
        Line(
            "弗洛特想直接炸掉。我倒想破解密码，这样电厂以后还能用。",
            "Float wants to blow it up. Me, I'd crack the password and keep a working power plant."
        );

    static StoryLine BombsAreSimpler =>
        Line("密码谁也不敢保证解得开，炸掉多省事。", "Nobody can promise to crack it. A bomb is simpler.");

    static StoryLine VoteForPassword => Line("还是先试试破解密码吧。", "Let's try the password first.");

    static StoryLine VoteForBomb => Line("我赞成炸掉。", "I say we blow it up.");

    static StoryLine KeepAWayBack =>
        Line("先试着破解吧，给自己留条后路。", "Try cracking it first. That leaves us a way back.");

    static StoryLine PlantIsNoUse =>
        Line(
            "反正我们要去北城找人类据点，电厂留着也没用，炸了吧。",
            "We're going north to find the stronghold. What use is the plant to us? Blow it up."
        );

    static StoryLine HeroWillSearch =>
        Line("材料我去找，可我不知道需要些什么。", "I'll look for the materials, but I don't know what's needed.");

    static StoryLine BombMaterials =>
        Line(
            "要做威力够大的定时炸弹，我需要一部手机、一些雷管，还有电路板。",
            "For a time bomb with a proper kick I need a mobile phone, some detonators and circuit boards."
        );

    static StoryLine WhyNotRemote => Line("为什么不做遥控的？", "Why not set it off by remote control?");

    static StoryLine RemotesFail =>
        Line("遥控的太容易失灵，我可不冒这个险。", "Remotes fail too often. I won't risk it.");

    static StoryLine MustHurry => Line("得抓紧，不然整个计划都要耽误。", "And be quick, or the whole plan is held up.");

    /// <summary>What plays first, whether it is Float or Loke who is spoken to.</summary>
    static IEnumerator? DueScene() =>
        Is(MISSION_FLOAT_MET, 0) ? Sign首遇Float对话内容()
        : !IsSchemeDue ? null
        : IsDukeTheMark ? Sign骗Duke去电厂()
        : Sign骗Float去电厂();

    /// <summary>Loke is spoken to.</summary>
    static IEnumerator Dialog_Loke对话内容() => DueScene() ?? SignLoke默认对话();

    /// <summary>Loke offers his wares, unless Float has something to say first.</summary>
    static IEnumerator SignLoke默认对话() =>
        Is(MISSION_FLOAT_REPROACHES, 1) ? FloatReproaches(urgesBomb: true) : LokePeddles(SHOP_LOKE);

    /// <summary>Duke is spoken to. He has something to say only while the scheme against him is pending; at the assembly he
    /// waits for BB like everyone else.</summary>
    static IEnumerator Dialog_Duke对话内容()
    {
        if (Is(MISSION_LOKE_PARK_SCHEME, 0))
            yield return Sign骗Duke去电厂();
    }

    static IEnumerator BombBriefing() =>
        InTurn(Float(BombMaterials), Hero(WhyNotRemote), FloatAdds(RemotesFail), Hero(Line("明白了。", "Understood.")));

    /// <summary>However a scheme ends, Float wants his materials.</summary>
    static void EndScheme(int scheme, int outcome)
    {
        SetMissionState(MISSION_BOMB, 1);
        SetMissionState(MISSION_LOKE_PARK_SCHEME, 1);
        SetMissionState(scheme, outcome);
        if (outcome == SchemeFailed)
            ChangeMissionState(MISSION_LOKE_FAILED_DECEPTIONS, 1);
    }

    /// <summary>Opens a menu of two answers, of which the first is listed first.</summary>
    static IEnumerator Choose(int menu, Answer first, Answer second)
    {
        AddTalk(menu, first.Id, first.Text, first.Section, 1);
        AddTalk(menu, second.Id, second.Text, second.Section, 0);
        yield return BeginTalk(menu);
    }

    sealed record Answer(int Id, StoryLine Text, Func<IEnumerator> Section);
}
