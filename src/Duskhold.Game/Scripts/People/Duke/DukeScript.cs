namespace Duskhold.Game.Scripts;

/// <summary>A place where Dr. Duke is met. His manners, his trade and his ten topics are the same wherever that is.</summary>
public abstract partial class DukeScript : StoryConst
{
    protected const string Doctor = NPC_DUKE_LIVINGSTONE;

    protected const int DIALOG_LAB_EQUIPMENT = 506201;
    const int SHOP_DUKE = 504001;
    const int SHOP_DUKE_HARD = 504015;

    /// <summary>The ids of his menu in this place.</summary>
    protected abstract HubIds Hub { get; }

    /// <summary>The shop that he keeps in this place.</summary>
    protected virtual int Stock => ByDifficulty(SHOP_DUKE, SHOP_DUKE, SHOP_DUKE_HARD);

    /// <summary>Duke speaks with a gesture.</summary>
    protected static IEnumerator Duke(string gesture, StoryLine line) => Gesturing(Doctor, gesture, Duke(line));

    /// <summary>Duke speaks before he has given his name.</summary>
    protected static IEnumerator OldMan(StoryLine line) => Says(DUKE.Unnamed, line);

    protected static IEnumerator OldMan(string gesture, StoryLine line) => Gesturing(Doctor, gesture, OldMan(line));

    /// <summary>He has no time for a stranger, and says so in one of two ways.</summary>
    protected static IEnumerator BrushOff(StoryLine one, StoryLine other)
    {
        var answer = Roll(TMP_DUKE_BRUSH_OFF, 2) == 0 ? one : other;
        yield return Hero(Line("那个……你好？", "Er… hello?"));
        yield return OldMan("Sad", answer);
    }

    protected void OfferChat(Func<IEnumerator> chat)
    {
        if (GetTmpValue(TMP_DUKE_HAS_CHATTED) != 1)
            AddTalk(Hub.Menu, Hub.Chat, Line("我想我们可以聊聊。", "I thought we might have a chat."), chat, 1);
    }

    protected void OfferLabEquipment(Func<IEnumerator> talk) =>
        AddTalk(Hub.Menu, DIALOG_LAB_EQUIPMENT, AboutTheEquipment, talk, 2);

    protected static StoryLine AboutTheEquipment => Line("关于实验器材……", "About the lab equipment…");

    protected void OfferTrade(int order = 2) =>
        AddTalk(Hub.Menu, Hub.Trade, Line("我想跟你做笔交易。", "I'd like to trade."), Sign114, order);

    /// <summary>There is one chat between two saves.</summary>
    protected void UseUpChat()
    {
        SetTmpValue(TMP_DUKE_HAS_CHATTED, 1, CLEAR_WHEN_SAVE);
        DelTalk(Hub.Menu, Hub.Chat);
    }

    /// <summary>His greeting, and then the menu with whatever has been offered.</summary>
    protected IEnumerator Sign105()
    {
        AddTalk(Hub.Menu, Hub.Leave, Line("那我就不打扰了。", "I won't keep you."), Sign109, 0);
        yield return Duke(
            Roll(Hub.Greeting, 3) switch
            {
                0 => Line("有什么事？", "What is it?"),
                1 => Line("希望你不是没事来打扰我。", "I trust you are not disturbing me for nothing."),
                _ => Line(
                    "你该明白，对我这样的人来说，时间很宝贵。",
                    "You do understand that the time of a man like me is precious?"
                ),
            }
        );
        yield return BeginTalk(Hub.Menu);
    }

    protected IEnumerator AnythingElse()
    {
        yield return Duke(Line("还有别的事吗？", "Was there anything else?"));
        yield return BeginTalk(Hub.Menu);
    }

    /// <summary>His parting words.</summary>
    static IEnumerator Sign109() =>
        Duke(
            Roll(TMP_DUKE_PARTING, 2) == 0
                ? Line("知道适可而止，很好。", "You know when to stop. Good.")
                : Line("不浪费别人的时间是一种美德。", "Not wasting other people's time is a virtue.")
        );

    /// <summary>His shop. The gloomier he is, the more he asks.</summary>
    IEnumerator Sign114()
    {
        SetPriceRatio(
            GetMissionState(MISSION_DUKE_DEPRESSION) switch
            {
                <= -7 => 1.45f,
                <= -3 => 1.5f,
                <= 0 => 1.6f,
                <= 3 => 1.7f,
                _ => 1.9f,
            }
        );
        yield return BeginShop(NAME_DR_DUKE, Doctor, Stock);
        yield return Duke(Line("可以的话，我想一个人待会儿。", "If at all possible, I should like to be left alone."));
        yield return BeginTalk(Hub.Menu);
    }

    /// <summary>His menu, three of its options, and the value that holds the draw of his greeting.</summary>
    protected sealed record HubIds(int Menu, int Chat, int Trade, int Leave, int Greeting);
}
