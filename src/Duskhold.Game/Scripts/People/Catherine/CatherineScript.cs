namespace Duskhold.Game.Scripts;

/// <summary>A place where Catherine and Angel live. Her menu and her errands are the same wherever that is.</summary>
public abstract partial class CatherineScript : StoryConst
{
    protected const string Mother = NPC_CATHERINE_SOLOMAN;
    protected const string Daughter = NPC_ANGEL_SOLOMAN;

    protected const int OfferAccepted = 1;
    protected const int OfferRefused = 2;

    /// <summary>Her menu.</summary>
    protected const int CHOOSE_CATHERINE = 505501;

    const int DIALOG_CHAT = 506504;
    const int DIALOG_GOODBYE = 506505;

    protected static int Goodwill => GetMissionState(MISSION_CATHERINE_GOODWILL);
    protected static bool HasChatted => GetTmpValue(TMP_HAS_CHATTED) == 1;

    /// <summary>She has just been handed a present that she cannot repay.</summary>
    protected static bool IsDowncast => GetTmpValue(TMP_DOWNCAST) == 1;

    protected static StoryLine WellAllRight => Line("呃……那好吧。", "Well… all right, then.");
    protected static StoryLine MovingIsScary => Line("搬家什么的……好可怕。", "Moving house is ever so scary.");

    protected static StoryLine ThanksInAdvance =>
        Line("那我就先谢谢你了，小弟弟。", "Then I'll thank you in advance, little brother.")
            .Female("那我就先谢谢你了，小妹妹。", "Then I'll thank you in advance, little sister.");

    /// <summary>Catherine speaks with a gesture.</summary>
    protected static IEnumerator Catherine(string gesture, StoryLine line) =>
        Gesturing(Mother, gesture, Catherine(line));

    /// <summary>Angel speaks with a gesture.</summary>
    protected static IEnumerator Angel(string gesture, StoryLine line) => Gesturing(Daughter, gesture, Angel(line));

    protected static IEnumerator ToCatherine(StoryLine line) => HeroTo(CATHERINE, line);

    protected static IEnumerator ToAngel(StoryLine line) => HeroTo(ANGEL, line);

    protected static void ChangeGoodwill(int change) => ChangeMissionState(MISSION_CATHERINE_GOODWILL, change);

    /// <summary>There is one chat between two saves.</summary>
    protected static void UseUpChat() => SetTmpValue(TMP_HAS_CHATTED, 1, CLEAR_WHEN_SAVE);

    /// <summary>The two options at the foot of her menu.</summary>
    protected static void OfferChatAndGoodbye(Func<IEnumerator> chat)
    {
        AddTalk(CHOOSE_CATHERINE, DIALOG_CHAT, Line("我们聊聊天吧。", "Let's have a chat."), chat, 1);
        AddTalk(CHOOSE_CATHERINE, DIALOG_GOODBYE, Line("没事了，再见。", "Nothing. Goodbye."), Sign告别, 0);
    }

    /// <summary>Her answer to everything while she is downcast.</summary>
    protected static IEnumerator AsksToBeAlone() =>
        InTurn(
            Catherine(Line("不介意的话，我想一个人静一静。", "If you don't mind, I'd like to be on my own.")),
            Hero(Line("好吧，我能理解。", "All right. I do understand."))
        );

    /// <summary>She declines a second chat before the next save.</summary>
    protected static IEnumerator EnoughTalkForToday() =>
        InTurn(
            ToCatherine(Line("我们再聊点别的吧。", "Let's talk about something else.")),
            Catherine(
                "Relax",
                Line(
                    "今天说得够多了吧？早点回去，夜里不安全。",
                    "Haven't we said enough for one day? Go home early, dear. The nights aren't safe."
                )
            ),
            Hero(WellAllRight)
        );

    /// <summary>She has told all that she means to tell.</summary>
    protected static IEnumerator KeepsTheRestToHerself() =>
        InTurn(
            ToCatherine(Line("嘿，随便聊聊吧。", "Hey. How about a chat?")),
            Catherine(
                Line(
                    "说实话，我们聊得够多了，我不想再往深里说。给我留点隐私吧。",
                    "Frankly, we've chatted enough, and I'd rather not go any deeper. Leave a woman a few secrets."
                )
            ),
            Hero(Line("呃……好吧，我能理解。", "Well… all right. I understand."))
        );

    /// <summary>The goodbye.</summary>
    static IEnumerator Sign告别() =>
        InTurn(
            ToCatherine(Line("没别的事了，我先回去了。", "That's all. I'll be getting back.")),
            Catherine(Line("好，路上当心。", "All right. Mind how you go."))
        );
}
