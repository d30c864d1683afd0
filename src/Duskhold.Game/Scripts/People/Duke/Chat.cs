namespace Duskhold.Game.Scripts;

// A chat tells the next of ten topics. Of the two answers to each, one cheers him and the other ends the talk.
public abstract partial class DukeScript
{
    // Each topic has the next menu, and the next two options.
    const int CHOOSE_DUKE_FIRST_TOPIC = 505210;
    const int DIALOG_DUKE_FIRST_ANSWER = 506206;

    static readonly Func<Topic>[] Topics =
    [
        Sign123,
        Sign126,
        Sign129,
        Sign132,
        Sign135,
        Sign138,
        Sign141,
        Sign144,
        Sign147,
        Sign150,
    ];

    /// <summary>The chat.</summary>
    protected IEnumerator Sign119()
    {
        UseUpChat();
        int told = GetMissionState(MISSION_DUKE_TOPIC);
        if (told >= Topics.Length)
            yield return Sign120();
        if (Topics.ElementAtOrDefault(told)?.Invoke() is not { } topic)
            yield break;

        SetMissionState(MISSION_DUKE_TOPIC, told + 1);
        yield return topic.Opening;
        int menu = CHOOSE_DUKE_FIRST_TOPIC + told;
        int option = DIALOG_DUKE_FIRST_ANSWER + told * 2;
        AddTalk(menu, option, topic.Upper.Option, () => Give(topic.Upper), 1);
        AddTalk(menu, option + 1, topic.Lower.Option, () => Give(topic.Lower), 0);
        yield return BeginTalk(menu);
    }

    /// <summary>The answer to his last topic has cheered him.</summary>
    protected virtual void OnLastTopicWelcomed() { }

    /// <summary>Every topic has been told.</summary>
    static IEnumerator Sign120() =>
        Roll(TMP_DUKE_TALKED_OUT, 2) == 0
            ? InTurn(
                Duke(Line("我跟你好像已经聊得够多了。", "I believe we have chatted quite enough.")),
                Hero(Line("是啊。", "I suppose so.")),
                Duke("Sad", Line("那就让我安安静静做研究吧。", "Then let me get on with my research in peace."))
            )
            : InTurn(Duke("Sad", Line("现在不是闲聊的时候。", "This is no time for chatting.")), Hero(Sorry));

    protected static StoryLine Sorry => Line("抱歉。", "I'm sorry.");

    static Answer Pleases(StoryLine option, params IEnumerator[] lines) => new(option, InTurn(lines), IsWelcome: true);

    static Answer Annoys(StoryLine option, params IEnumerator[] lines) => new(option, InTurn(lines), IsWelcome: false);

    IEnumerator Give(Answer answer)
    {
        yield return answer.Talk;
        ChangeMissionState(MISSION_DUKE_DEPRESSION, answer.IsWelcome ? -1 : 1);
        if (!answer.IsWelcome)
            yield break;
        if (Is(MISSION_DUKE_TOPIC, Topics.Length))
            OnLastTopicWelcomed();
        yield return BeginTalk(Hub.Menu);
    }

    sealed record Topic(IEnumerator Opening, Answer Upper, Answer Lower);

    sealed record Answer(StoryLine Option, IEnumerator Talk, bool IsWelcome);
}
