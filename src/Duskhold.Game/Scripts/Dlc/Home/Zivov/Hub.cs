/*
 * Decides what happens when the hero speaks to Zivov. The ending is tested first, then her coma,
 * and only when neither applies does ZivovsMenu offer its choices. Each choice is tied to a
 * handler that runs when it is picked, such as Sign_Zivov馈赠 for a gift or Sign_Zivov离开 for the
 * parting words.
 */
namespace Duskhold.Game.Scripts;

// Speaking to Zivov.
public sealed partial class Sheltered_1203003
{
    const int CHOOSE_ZIVOV = 1505001;
    const int DIALOG_COOK = 1506010;
    const int DIALOG_GIVE = 1506011;
    const int DIALOG_CHAT = 1506012;
    const int DIALOG_LEAVE = 1506013;

    /// <summary>Zivov is spoken to.</summary>
    static IEnumerator Dialog_与Zivov对话() =>
        Is(MISSION_DLC_ENDING, 2)
            ? InTurn(
                Zivov(
                    Line(
                        "你弟弟平安回来了，真好。今晚你总算能睡个安稳觉。",
                        "How lucky that your brother is safe. Tonight you can sleep soundly."
                    )
                ),
                ToZivov(Line("但愿吧。", "I hope so."))
            )
        : Is(MISSION_ZIVOV_IN_COMA, 1) ? AtHerBedside()
        : ZivovsMenu();

    /// <summary>
    /// He talks to himself here, as she can't answer. Any state but 1 or 2, zero included, sends
    /// him for herbs.
    /// </summary>
    static IEnumerator AtHerBedside() =>
        Alone(
            GetMissionState(MISSION_ZIVOVS_MEDICINE) switch
            {
                1 => Line("烧好像退了，可她还是不醒。", "The fever seems gone, but she won't wake."),
                2 => Line(
                    "剩下的看她的命了。头好痛，我得先歇一歇。",
                    "The rest is up to her luck. My head is splitting. I need to lie down."
                ),
                _ => Line(
                    "先去郊外的伐木场采草药。我不能看着她死。",
                    "Herbs first, from the lumber yard in the suburbs. I won't watch her die."
                ),
            }
        );

    /// <summary>
    /// Not an iterator: the facing and the choices are set up on the call itself, and BeginTalk
    /// comes last because it opens the talk that the AddTalk calls have filled under CHOOSE_ZIVOV.
    /// </summary>
    static IEnumerator ZivovsMenu()
    {
        Face(NPC_Zivov_Raziviz, PLAYER);
        AddTalk(
            CHOOSE_ZIVOV,
            DIALOG_COOK,
            Line("我饿了，做点吃的。", "I'm hungry. Cook something."),
            Sign_Zivov做饭,
            3
        );
        // Giving is offered only once MISSION_FIRST_DISH is 1; until then the menu has three
        // choices.
        if (Is(MISSION_FIRST_DISH, 1))
            AddTalk(
                CHOOSE_ZIVOV,
                DIALOG_GIVE,
                Line("有点小东西给你。", "I have a little something for you."),
                Sign_Zivov馈赠,
                2
            );
        AddTalk(CHOOSE_ZIVOV, DIALOG_CHAT, Line("陪我说说话。", "Talk with me a while."), Sign_Zivov聊天, 1);
        AddTalk(CHOOSE_ZIVOV, DIALOG_LEAVE, Line("没你的事了。", "That will be all."), Sign_Zivov离开, 0);
        return BeginTalk(CHOOSE_ZIVOV);
    }

    /// <summary>The hero takes his leave.</summary>
    static IEnumerator Sign_Zivov离开() =>
        Roll(TMP_PARTING, 3) switch
        {
            0 => InTurn(
                ToZivov(Line("没别的了，就这样。", "Nothing else. That's it.")),
                Zivov("Coquetry", Line("不管什么事，都可以来找我。", "You may come to me for anything at all."))
            ),
            1 => InTurn(
                ToZivov(Line("我现在什么都不需要。", "I don't need anything just now.")),
                Zivov("Thinking", Line("那我趁这工夫多学几道菜。", "Then I shall use the time to learn another dish."))
            ),
            _ => InTurn(
                ToZivov(Line("没什么要你做的了。", "There's nothing more for you to do.")),
                Zivov("Coquetry", Line("我能做的事，还多着呢。", "Oh, there is plenty more that I can do."))
            ),
        };
}
