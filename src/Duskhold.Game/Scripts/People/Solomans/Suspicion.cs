/*
 * Plays one exchange in which Catherine guesses at the culprit and the hero answers as firmly as
 * two mission states allow. Both states are only read, and each path ends with an angry line from
 * her.
 */
namespace Duskhold.Game.Scripts;

// However the first guard battle ended, the hero tells Catherine who was behind it.
public abstract partial class SolomanHomeScript
{
    protected static IEnumerator SuspicionFallsOnZivov()
    {
        const int CameWithAPlot = 2;
        yield return Catherine(
            "Angry",
            Line("那个疯女人找你干什么？难道是她？", "What did that madwoman want with you? You mean it was her?")
        );
        // Any value other than exactly 2 takes this unsure path and leaves at the break, so
        // MISSION_ZIVOV_ASKS_FOR_HELP is not looked at.
        if (!Is(MISSION_ZIVOV_ERRAND, CameWithAPlot))
        {
            yield return Hero(
                Line(
                    "我不确定。但她警告过我离你远点，恐怕是想对你不利。",
                    "I can't be sure. But she warned me to keep away from you. I think she means you harm."
                )
            );
            yield return Catherine(
                "Angry",
                Line(
                    "那一定是她了。就因为觉得我是威胁，就要我死？她疯了！",
                    "Then it was her. She wants me dead because she thinks I'm a threat? She's insane!"
                )
            );
            yield break;
        }

        // Reached only with the errand at 2. If the request for help is still at 0, he reports
        // that he was told not to interfere; any other value makes him say that his help was
        // wanted.
        yield return Hero(
            Is(MISSION_ZIVOV_ASKS_FOR_HELP, 0)
                ? Line(
                    "一定是她。她把你当成威胁，还叫我别多管闲事。",
                    "It must have been. She sees you as a threat. She even told me not to interfere."
                )
                : Line(
                    "一定是她。她把你当成威胁，甚至想让我帮她害你。",
                    "It must have been. She sees you as a threat. She even wanted my help to hurt you."
                )
        );
        yield return Catherine(
            "Angry",
            Line(
                "什么？就因为觉得我是威胁，就要我死？她疯了！",
                "What? She wants me dead because she thinks I'm a threat? She's insane!"
            )
        );
    }
}
